/*
 * Plays a refusal and then shows what the pet wants instead. PustiAnimacijuKadNeceDaSeIgra closes
 * the jednomPustiDaNecedaSeIgra gate and starts Refuse, which opens it again as its last step;
 * calls in between are dropped.
 */
using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>The refusal of a pet that is not content: at most once in 2.5 s, then the mood it is in.</summary>
public partial class KontrolaMacke
{
    public void PustiAnimacijuKadNeceDaSeIgra()
    {
        if (!jednomPustiDaNecedaSeIgra) return;
        jednomPustiDaNecedaSeIgra = false;
        MozeSlushanje = false;
        StartCoroutine(Refuse());
    }

    private IEnumerator Refuse()
    {
        SetReaction(Reaction.Idle);
        yield return Waits.For(0.1f);
        PustiAnimaciju(Reaction.RefusesToPlay);
        PustiZvukSakashnjenjem(0.4f, PetSounds.Refuses);
        yield return Waits.For(1.9f);
        // The first need that is set wins: a pet that is both dirty and hungry asks only for the
        // bath.
        if (PetFlags.TraziDaSeKupa)
        {
            PustiAnimaciju(Reaction.AsksForBath);
            PustiZvukSakashnjenjem(0.3f, PetSounds.AsksForBath);
            Show(Muve, true);
        }
        else if (PetFlags.GladnaMacka)
        {
            PustiAnimaciju(Reaction.AsksForFood);
            PustiZvukSakashnjenjem(0.1f, PetSounds.Hungry);
        }
        else if (PetFlags.SpavaJojSe) PustiAnimaciju(Reaction.Sleepy);
        else if (PetFlags.hoceDaseIgra) SetReaction(Reaction.BoredIdle);
        // Listening comes back after 2.0 s (0.1 + 1.9), the gate 0.5 s later.
        MozeSlushanje = true;
        yield return Waits.For(0.5f);
        jednomPustiDaNecedaSeIgra = true;
    }
}
