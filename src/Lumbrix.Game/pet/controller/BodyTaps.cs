using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Taps, a release over the object the finger went down on: the props answer whatever the pet's
/// mood, a content pet reacts to taps on its paws, foot and belly, and a pet that is not content
/// refuses a tap on its body.
/// </summary>
internal sealed class BodyTaps
{
    /// <summary>Names a tap on a pet that is not content leaves alone: room furniture, tools and the interface.</summary>
    private static readonly string[] NotBody = ["Dugme", "pod", "Tus", "Sundjer", "GameObject", "blokada", "Col", "Slavina", "Krevet"];

    private readonly KontrolaMacke pet;
    private readonly Action<int> bellyAnswer;

    public BodyTaps(KontrolaMacke pet)
    {
        this.pet = pet;
        bellyAnswer = _ => BellyAnswer();
    }

    public void Tap(string name)
    {
        if (TapProp(name)) return;
        if (PetFlags.DaliHoceDaSeIgra) TapBody(name);
        else if (name.Length > 0 && !ContainsNotBody(name) && name != "Pishanje"
                 && !PetFlags.AktivanSettingsEkran && !PetFlags.aktivnidodatniekrani && !PetFlags.DaLiJeUDressUPSoba)
            pet.PustiAnimacijuKadNeceDaSeIgra();
    }

    /// <summary>The toaster, the cup and the TV.</summary>
    private bool TapProp(string name)
    {
        switch (name)
        {
            case KontrolaMacke.ToasterCollider:
                pet.PustiZvuk(PetSounds.Toaster);
                return true;
            case KontrolaMacke.CupCollider:
                pet.PustiZvuk(PetSounds.Cup);
                return true;
            case KontrolaMacke.TvButton:
                pet.PustiZvuk(pet.TVUpaljen ? PetSounds.TvOff : PetSounds.TvOn);
                KontrolaMacke.Show(pet.TvEkran, !pet.TVUpaljen);
                pet.TVUpaljen = !pet.TVUpaljen;
                return true;
            default:
                return false;
        }
    }

    private void TapBody(string name)
    {
        switch (name)
        {
            case KontrolaMacke.FootCollider:
                pet.PustiAnimaciju(Reaction.Foot);
                pet.PustiZvukSakashnjenjem(0.7f, PetSounds.Foot);
                break;
            case KontrolaMacke.LeftPawCollider:
                pet.PustiAnimaciju(Reaction.LeftPaw);
                pet.PustiZvukSakashnjenjem(0.2f, PetSounds.Paw);
                break;
            case KontrolaMacke.RightPawCollider:
                pet.PustiAnimaciju(Reaction.RightPaw);
                pet.PustiZvukSakashnjenjem(0.2f, PetSounds.Paw);
                break;
            case KontrolaMacke.BellyCollider when !PetFlags.DaliSpava:
                TapBelly();
                pet.PoceoStomak = false;
                break;
        }
    }

    private void TapBelly()
    {
        if (!pet.Delays.CanStart) return;
        pet.PustiAnimaciju(Reaction.Idle);
        pet.Delays.After(Waits.Moment.Seconds, bellyAnswer);
    }

    /// <summary>A giggle or an oof, with equal chance.</summary>
    private void BellyAnswer()
    {
        if (Rng.Range(0, 1) == 0)
        {
            pet.PustiAnimaciju(Reaction.BellyGiggle);
            pet.PustiZvukSakashnjenjem(0.2f, PetSounds.BellyGiggle);
        }
        else
        {
            pet.PustiAnimaciju(Reaction.BellyOof);
            pet.PustiZvuk(PetSounds.BellyOof);
        }
    }

    private static bool ContainsNotBody(string name)
    {
        foreach (var part in NotBody)
            if (name.Contains(part, StringComparison.Ordinal)) return true;
        return false;
    }
}
