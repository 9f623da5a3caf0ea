/*
 * Turns a requested number into animation, sound and props for the pet. Play first cancels a
 * running butterfly or fart, then picks the case; the play numbers go on to PlayForContentPet or
 * to the refusal. Two fields carry state between calls: butterflyOrFart holds the running routine,
 * and pet.Spavanje tells whether the pet is lying down or asleep. A number without a case only
 * cancels.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The special animations other screens ask for by number: plain reactions, sleep, the bathroom
/// poses, the piano and the play animation, the butterfly and the fart. The last four only for a
/// content pet; one that is not content refuses them.
/// </summary>
internal sealed class SpecialAnimations(KontrolaMacke pet)
{
    private Coroutine? butterflyOrFart;

    public void Play(int anim)
    {
        pet.StopCoroutine(butterflyOrFart);
        butterflyOrFart = null;
        switch (anim)
        {
            // In Reaction these are Idle, WantsToPlay, WakeUp, RefusesToPlay, NewClothes,
            // StillDirty and MorningStretch. They need nothing beyond the animation and the end of
            // sleep.
            case 1 or 5 or 8 or 13 or 18 or 43 or 47:
                pet.Spavanje = false;
                pet.PustiAnimaciju(anim);
                break;
            case Reaction.Sleepy:
                pet.Spavanje = false;
                pet.PustiZvukSakashnjenjem(0.3f, PetSounds.Sleepy);
                pet.PustiAnimaciju(Reaction.Sleepy);
                break;
            case Reaction.LieDown:
                // Must come before AfterLyingDown starts, because that routine goes on to Sleeping
                // only while Spavanje is true.
                FallAsleep();
                pet.SetReaction(Reaction.LieDown);
                pet.StartCoroutine(AfterLyingDown());
                break;
            case Reaction.AsksForFood:
                pet.Spavanje = false;
                pet.PustiAnimaciju(Reaction.AsksForFood);
                pet.PustiZvukSakashnjenjem(0.1f, PetSounds.Hungry);
                break;
            case Reaction.AsksForBath:
                pet.Spavanje = false;
                // The delayed sound first: it silences whatever plays, so it must not cut the one that starts now.
                pet.PustiZvukSakashnjenjem(0.3f, PetSounds.AsksForBath);
                // This sound lasts at most 0.3 s, until the delayed one stops it and takes over.
                // During a toilet visit Piski is set and only the delayed one is asked for.
                if (!PetFlags.Piski) pet.PustiZvuk(PetSounds.AsksForBathIdle);
                KontrolaMacke.Show(pet.Muve, true);
                pet.PustiAnimaciju(Reaction.AsksForBath);
                break;
            case Reaction.BathroomPose:
                KontrolaMacke.Show(pet.SlushanjeObjekat, false);
                // Stopped so that a wait left from an earlier reaction cannot pull the pet out of
                // the bathroom pose.
                pet.Idle.Stop();
                pet.SetReaction(Reaction.BathroomPose);
                break;
            case Reaction.HappyAfterShower:
                KontrolaMacke.Show(pet.SlushanjeObjekat, false);
                pet.Idle.Stop();
                pet.Spavanje = false;
                pet.PustiAnimaciju(Reaction.HappyAfterShower);
                // The applause is queued first because queuing silences the player at once; the
                // other way round it would cut off AfterShower. As it stands, AfterShower has up
                // to 1.5 s before the applause replaces it.
                pet.PustiZvukSakashnjenjem(1.5f, PetSounds.Applause);
                pet.PustiZvuk(PetSounds.AfterShower);
                break;
            case Reaction.Piano or Reaction.SpecialPlay or Reaction.Butterfly or Reaction.Fart:
                // Spavanje is cleared inside PlayForContentPet, so this case does not clear it
                // when the pet refuses.
                if (PetFlags.DaliHoceDaSeIgra) PlayForContentPet(anim);
                else pet.PustiAnimacijuKadNeceDaSeIgra();
                break;
            case Reaction.Sleeping:
                FallAsleep();
                pet.SetReaction(Reaction.Sleeping);
                break;
            case Reaction.Special:
                pet.Spavanje = false;
                pet.SetReaction(Reaction.Special);
                break;
            case Reaction.RubEnd:
                // RubEnd is 161, a request and not a pose: it starts the delayed end of the rub
                // and is not written to the animator here.
                pet.Belly.StartEnd();
                break;
        }
    }

    private void PlayForContentPet(int anim)
    {
        pet.Spavanje = false;
        switch (anim)
        {
            case Reaction.Piano:
                pet.PustiAnimaciju(Reaction.Piano);
                pet.PustiZvuk(PetSounds.Piano);
                break;
            case Reaction.SpecialPlay:
                pet.PustiAnimaciju(Reaction.SpecialPlay);
                break;
            case Reaction.Butterfly:
                pet.mozeanimacija = false;
                pet.PustiZvuk(PetSounds.Butterfly);
                butterflyOrFart = pet.StartCoroutine(FlyButterfly());
                break;
            // Play lets four numbers through and three have their own case, so this one is Fart. A
            // number added to that list needs a case here, or it would play the fart.
            default:
                butterflyOrFart = pet.StartCoroutine(Fart());
                break;
        }
    }

    /// <summary>Lying down or asleep: no wait back to idle, no listening, and the meals of the day forgotten.</summary>
    private void FallAsleep()
    {
        pet.Spavanje = true;
        // Without this a wait already running could end the sleep with the idle pose.
        pet.Idle.Stop();
        KontrolaMacke.Show(pet.SlushanjeObjekat, false);
        pet.Feeding.ForgetMeals();
    }

    private IEnumerator AfterLyingDown()
    {
        // Gives the lying down 0.75 s to show before the sleeping pose replaces it.
        yield return Waits.For(0.75f);
        // A wake-up within the lying down must not leave the pet asleep.
        if (pet.Spavanje) pet.SetReaction(Reaction.Sleeping);
    }

    private IEnumerator FlyButterfly()
    {
        // The short idle step makes the butterfly reaction a fresh change even if it was showing
        // already.
        pet.PustiAnimaciju(Reaction.Idle);
        yield return Waits.Moment;
        pet.PustiAnimaciju(Reaction.Butterfly);
        yield return Waits.For(ButterflyFlight.Delay);
        KontrolaMacke.Show(pet.Leptir, true);
        yield return Waits.For(ButterflyFlight.Duration);
        KontrolaMacke.Show(pet.Leptir, false);
        // The routine is over, so the next Play has nothing left to cancel.
        butterflyOrFart = null;
    }

    private IEnumerator Fart()
    {
        pet.PustiAnimaciju(Reaction.Idle);
        yield return Waits.Moment;
        pet.PustiAnimaciju(Reaction.Fart);
        // Sound and effect come in half a second after the animation starts; the effect stays 0.8
        // s, so the whole routine takes about 1.31 s.
        yield return Waits.For(0.5f);
        pet.PustiZvuk(PetSounds.Fart);
        KontrolaMacke.Show(pet.PrdezEfekat, true);
        yield return Waits.For(0.8f);
        KontrolaMacke.Show(pet.PrdezEfekat, false);
        butterflyOrFart = null;
    }
}
