/*
 * Routes a tap by the name of the object it landed on. Tap offers the name to TapProp first, and a
 * true result ends the tap there. Otherwise a content pet answers through TapBody, and one that is
 * not content refuses, unless the name or an open screen rules that out.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Taps: a release over the object the finger went down on.</summary>
public partial class KontrolaMacke
{
    /// <summary>Names a tap on a pet that is not content leaves alone: room furniture, tools and the interface.</summary>
    private static readonly string[] NotBody = ["Dugme", "pod", "Tus", "Sundjer", "GameObject", "blokada", "Col", "Slavina", "Krevet"];

    private void Tap(string name)
    {
        if (TapProp(name)) return;
        if (PetFlags.DaliHoceDaSeIgra) TapBody(name);
        else if (name.Length > 0 && !ContainsNotBody(name) && name != "Pishanje"
                 && !PetFlags.AktivanSettingsEkran && !PetFlags.aktivnidodatniekrani && !PetFlags.DaLiJeUDressUPSoba)
            PustiAnimacijuKadNeceDaSeIgra();
    }

    /// <summary>The toaster, the cup and the TV answer whatever the pet's mood.</summary>
    private bool TapProp(string name)
    {
        switch (name)
        {
            case ToasterCollider:
                PustiZvuk(PetSounds.Toaster);
                return true;
            case CupCollider:
                PustiZvuk(PetSounds.Cup);
                return true;
            case TvButton:
                // The sound and the screen both read TVUpaljen before it flips: with the TV on,
                // TvOff plays and the screen is hidden.
                PustiZvuk(TVUpaljen ? PetSounds.TvOff : PetSounds.TvOn);
                Show(TvEkran, !TVUpaljen);
                TVUpaljen = !TVUpaljen;
                return true;
            default:
                return false;
        }
    }

    private void TapBody(string name)
    {
        switch (name)
        {
            case FootCollider:
                PustiAnimaciju(Reaction.Foot);
                // The delayed call silences the current sound at once; the new one comes 0.7 s
                // into the foot animation.
                PustiZvukSakashnjenjem(0.7f, PetSounds.Foot);
                break;
            case LeftPawCollider:
                PustiAnimaciju(Reaction.LeftPaw);
                PustiZvukSakashnjenjem(0.2f, PetSounds.Paw);
                break;
            case RightPawCollider:
                PustiAnimaciju(Reaction.RightPaw);
                PustiZvukSakashnjenjem(0.2f, PetSounds.Paw);
                break;
            // A sleeping pet's belly matches no case, so that tap does nothing.
            case BellyCollider when !PetFlags.DaliSpava:
                StartCoroutine(TapBelly());
                PoceoStomak = false;
                break;
        }
    }

    private IEnumerator TapBelly()
    {
        PustiAnimaciju(Reaction.Idle);
        // Idle is asked for first and held for 0.01 s, so a repeated tap changes the reaction
        // twice instead of asking for the one already showing.
        yield return Waits.Moment;
        if (Rng.Range(0, 1) == 0)
        {
            PustiAnimaciju(Reaction.BellyGiggle);
            PustiZvukSakashnjenjem(0.2f, PetSounds.BellyGiggle);
        }
        else
        {
            PustiAnimaciju(Reaction.BellyOof);
            PustiZvuk(PetSounds.BellyOof);
        }
    }

    /// <summary>
    /// A part matches anywhere in the name and by exact case: "Col" rules out "DoorCol" but not
    /// "StomakKol".
    /// </summary>
    private static bool ContainsNotBody(string name)
    {
        foreach (var part in NotBody)
            if (name.Contains(part, StringComparison.Ordinal)) return true;
        return false;
    }
}
