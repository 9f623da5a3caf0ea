/*
 * Plays the refusal and then shows what the pet needs. Play closes the gate
 * jednomPustiDaNecedaSeIgra, and the Refuse routine opens it again in its last step. Calls in
 * between return without effect.
 */
using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>The refusal of a pet that is not content: at most once in 2.5 s, then it shows the mood it is in.</summary>
internal sealed class Refusal(KontrolaMacke pet)
{
    public void Play()
    {
        if (!pet.jednomPustiDaNecedaSeIgra) return;
        pet.jednomPustiDaNecedaSeIgra = false;
        pet.MozeSlushanje = false;
        pet.StartCoroutine(Refuse());
    }

    private IEnumerator Refuse()
    {
        pet.SetReaction(Reaction.Idle);
        yield return Waits.For(0.1f);
        pet.PustiAnimaciju(Reaction.RefusesToPlay);
        pet.PustiZvukSakashnjenjem(0.4f, PetSounds.Refuses);
        yield return Waits.For(1.9f);
        // The first flag that is set wins: a pet both dirty and hungry asks for the bath. With
        // none set, no further reaction is asked for.
        if (PetFlags.TraziDaSeKupa)
        {
            pet.PustiAnimaciju(Reaction.AsksForBath);
            pet.PustiZvukSakashnjenjem(0.3f, PetSounds.AsksForBath);
            KontrolaMacke.Show(pet.Muve, true);
        }
        else if (PetFlags.GladnaMacka)
        {
            pet.PustiAnimaciju(Reaction.AsksForFood);
            pet.PustiZvukSakashnjenjem(0.1f, PetSounds.Hungry);
        }
        else if (PetFlags.SpavaJojSe) pet.PustiAnimaciju(Reaction.Sleepy);
        else if (PetFlags.hoceDaseIgra) pet.SetReaction(Reaction.BoredIdle);
        pet.MozeSlushanje = true;
        yield return Waits.For(0.5f);
        // Nothing else in the class reopens the gate, so an early exit added above must set it
        // too.
        pet.jednomPustiDaNecedaSeIgra = true;
    }
}
