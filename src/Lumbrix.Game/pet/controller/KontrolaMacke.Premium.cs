/*
 * Maps a requested number to the pose, sounds, effects and sleep state that go with it.
 * PremiumAnimacije first stops a running butterfly or fart routine, then handles the number
 * itself; the four play animations go to PlaySpecial if the pet wants to play, and to the refusal
 * if not. The cases share Spavanje: FallAsleep sets it, the waking cases clear it, and
 * AfterLyingDown reads it after its wait to decide whether the sleeping pose still applies.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The special animations other screens ask for by number.</summary>
public partial class KontrolaMacke
{
    /// <summary>
    /// One handle is enough for both routines: PremiumAnimacije stops the old one before
    /// PlaySpecial can store a new one.
    /// </summary>
    private Coroutine? butterflyOrFart;

    public void PremiumAnimacije(int anim)
    {
        StopCoroutine(butterflyOrFart);
        butterflyOrFart = null;
        // A number without a case plays nothing, yet it has already ended a running butterfly or
        // fart.
        switch (anim)
        {
            case 1 or 5 or 8 or 13 or 18 or 43 or 47:
                Spavanje = false;
                PustiAnimaciju(anim);
                break;
            case Reaction.Sleepy:
                Spavanje = false;
                PustiZvukSakashnjenjem(0.3f, PetSounds.Sleepy);
                PustiAnimaciju(Reaction.Sleepy);
                break;
            case Reaction.LieDown:
                FallAsleep();
                // SetReaction and not PustiAnimaciju, which would bring the pet back to idle when
                // the reaction's time is up.
                SetReaction(Reaction.LieDown);
                StartCoroutine(AfterLyingDown());
                break;
            case Reaction.AsksForFood:
                Spavanje = false;
                PustiAnimaciju(Reaction.AsksForFood);
                PustiZvukSakashnjenjem(0.1f, PetSounds.Hungry);
                break;
            case Reaction.AsksForBath:
                Spavanje = false;
                // The delayed sound first: it silences whatever plays, so it must not cut the one that starts now.
                PustiZvukSakashnjenjem(0.3f, PetSounds.AsksForBath);
                if (!PetFlags.Piski) PustiZvuk(PetSounds.AsksForBathIdle);
                Show(Muve, true);
                PustiAnimaciju(Reaction.AsksForBath);
                break;
            case Reaction.BathroomPose:
                Show(SlushanjeObjekat, false);
                StopIdleWait();
                SetReaction(Reaction.BathroomPose);
                break;
            case Reaction.HappyAfterShower:
                Show(SlushanjeObjekat, false);
                StopIdleWait();
                Spavanje = false;
                PustiAnimaciju(Reaction.HappyAfterShower);
                // Scheduled before the AfterShower sound for the same reason as with the bath:
                // scheduling stops whatever is playing.
                PustiZvukSakashnjenjem(1.5f, PetSounds.Applause);
                PustiZvuk(PetSounds.AfterShower);
                break;
            case Reaction.Piano or Reaction.SpecialPlay or Reaction.Butterfly or Reaction.Fart:
                if (PetFlags.DaliHoceDaSeIgra) PlaySpecial(anim);
                else PustiAnimacijuKadNeceDaSeIgra();
                break;
            case Reaction.Sleeping:
                FallAsleep();
                SetReaction(Reaction.Sleeping);
                break;
            case Reaction.Special:
                Spavanje = false;
                SetReaction(Reaction.Special);
                break;
            case Reaction.RubEnd:
                StartRubEnd();
                break;
        }
    }

    private void PlaySpecial(int anim)
    {
        Spavanje = false;
        switch (anim)
        {
            case Reaction.Piano:
                PustiAnimaciju(Reaction.Piano);
                PustiZvuk(PetSounds.Piano);
                break;
            case Reaction.SpecialPlay:
                PustiAnimaciju(Reaction.SpecialPlay);
                break;
            case Reaction.Butterfly:
                // Keeps touches from starting a belly rub, a swipe or an awake pet's head gesture.
                // FlyButterfly does not set it back; OmoguciKlik does.
                mozeanimacija = false;
                PustiZvuk(PetSounds.Butterfly);
                butterflyOrFart = StartCoroutine(FlyButterfly());
                break;
            // Only Fart arrives here, since the caller passes just the four play numbers.
            default:
                butterflyOrFart = StartCoroutine(Fart());
                break;
        }
    }

    private void FallAsleep()
    {
        Spavanje = true;
        // A return to idle still pending from an earlier reaction would otherwise pull the pet out
        // of its sleeping pose.
        StopIdleWait();
        Show(SlushanjeObjekat, false);
        ForgetMeals();
    }

    private IEnumerator AfterLyingDown()
    {
        yield return Waits.For(0.75f);
        // A wake-up within the lying down must not leave the pet asleep.
        if (Spavanje) SetReaction(Reaction.Sleeping);
    }

    private IEnumerator FlyButterfly()
    {
        PustiAnimaciju(Reaction.Idle);
        yield return Waits.Moment;
        PustiAnimaciju(Reaction.Butterfly);
        yield return Waits.For(ButterflyFlight.Delay);
        Show(Leptir, true);
        yield return Waits.For(ButterflyFlight.Duration);
        Show(Leptir, false);
        butterflyOrFart = null;
    }

    private IEnumerator Fart()
    {
        PustiAnimaciju(Reaction.Idle);
        yield return Waits.Moment;
        PustiAnimaciju(Reaction.Fart);
        yield return Waits.For(0.5f);
        // Sound and effect start together, half a second into the reaction; the effect stays for
        // 0.8 s.
        PustiZvuk(PetSounds.Fart);
        Show(PrdezEfekat, true);
        yield return Waits.For(0.8f);
        Show(PrdezEfekat, false);
        butterflyOrFart = null;
    }
}
