/*
 * Carries the wash from soaping to reward, driven by the room's press, release and per-frame
 * update. A press reaches TakeSponge or TakeShower through TakeTool, Update then calls the Move
 * methods, and OnRelease ends with the matching Put method. The flags poceoSundjer and poceoTus
 * say which tool is held, while koristioSundjer and laidFoam remember progress between tools. They
 * last until CompleteWash or until the room is disabled, so soaping and rinsing may take several
 * grabs.
 */
using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.pet.BathroomRules;

namespace Lumbrix.Game.pet;

/// <summary>The sponge and the shower: held, they follow the finger; let go, they go back; put down, they end a step of the wash.</summary>
public sealed partial class Kupatilo
{
    public const int WashPoints = 15;
    public const int AfterShowerScreen = 15;
    public const float TutorialDelay = 3.0f, OfferDelay = 1.5f;

    private static readonly WaitForSeconds TutorialWait = new(TutorialDelay);
    private static readonly WaitForSeconds OfferWait = new(OfferDelay);

    /// <summary>
    /// TakeTool has already turned away a pet that asks for a bath or is on the toilet, so nothing
    /// is checked here.
    /// </summary>
    private void TakeSponge()
    {
        spongeAnimator?.Play(SpongeIdle);
        koristioSundjer = true;
        poceoSundjer = true;
        // Soaping marks the pet unwashed until CompleteWash sets this back to true.
        PetFlags.DaLiJeOkupana = false;
        HideHints();
        TellFlies("SmanjiMuve");
    }

    private void TakeShower()
    {
        poceoTus = true;
        vodaTus?.SetActive(true);
        HideHints();
        if (koristioSundjer)
        {
            TellFlies("SmanjiMuve");
            TellFlies("SmanjiStroku");
        }
        ctrlZvuka?.PustiLoop(BathroomSounds.Shower);
    }

    private void MoveSponge()
    {
        if (Sundjer == null) return;
        var t = Sundjer.Transform;
        if (!poceoSundjer)
        {
            t.Position = Towards(t.Position, pocPozSundjer, SpongeStep);
            t.Rotation = Quaternion.Slerp(t.Rotation, pocRotSundjer, SpongeTurnBack);
            return;
        }
        var finger = UnderFinger(ToolDepth);
        // Only the height is limited; sideways the sponge goes wherever the finger does.
        var place = new Vector3(finger.X, Math.Clamp(finger.Y, SpongeLowest, SpongeHighest), finger.Z);
        t.Position = place;
        var target = EulerMath.FromEulerDegrees(SpongeAngles(place.X));
        t.Rotation = Quaternion.Slerp(t.Rotation, target, SpongeTurn);
        if (SpongeOverPet(place.X, place.Y)) LayFoam(place, target, finger);
    }

    /// <summary>One blob a frame where the sponge rubs the pet.</summary>
    private void LayFoam(Vector3 place, Quaternion rotation, Vector3 finger)
    {
        // Goes up by one per blob and feeds both the blob's scale and the choice of which blobs
        // come with sound and bubbles.
        brojacPena++;
        float depth = Rng.Range(DepthRange(place.X, place.Y), 0f) + PetDepth;
        pena?.Lay(new Vector3(place.X, place.Y, depth), rotation, BlobScale(place.X, brojacPena));
        laidFoam = true;
        if (BubblesWith(brojacPena))
        {
            ctrlZvuka?.PustiZvuk(BathroomSounds.Foam);
            // Bubbles start at the finger itself, which can be above or below the sponge when its
            // height is clamped.
            mehurici?.Play(new Vector3(finger.X, finger.Y, -2f));
        }
        BathPose();
    }

    private void MoveShower()
    {
        if (Tus == null) return;
        var t = Tus.Transform;
        if (!poceoTus)
        {
            t.Position = Towards(t.Position, pocPozTus, ShowerStep);
            return;
        }
        var finger = UnderFinger(ToolDepth);
        t.Position = new Vector3(finger.X, Math.Clamp(finger.Y, ShowerLowest, ShowerHighest), finger.Z);
        if (ShowerOverPet(finger.X)) BathPose();
    }

    /// <summary>The bathroom pose, once per use of a tool.</summary>
    private void BathPose()
    {
        // Contact calls this on each frame; without the flag the animation would be requested
        // again every time. Both Put methods arm it again.
        if (!animacijaJednom) return;
        animacijaJednom = false;
        SkriptaMacka?.PremiumAnimacije(Reaction.BathroomPose);
    }

    private void PutSpongeDown()
    {
        SendMessage(KontrolaEnergija.ObjectName, "KupatiloUgasheno");
        poceoSundjer = false;
        SkriptaMacka?.PremiumAnimacije(Reaction.RubEnd);
        animacijaJednom = true;
        vecKoristioSundjer = true;
        // Turns on entry 2 of deloviTutorijala and turns the others off, pointing to the next
        // step.
        ShowHint(only: HintShower);
        TellFlies("StaniSmanjiStroku");
    }

    private void PutShowerDown()
    {
        ctrlZvuka?.ZaustaviLoop(BathroomSounds.Shower);
        SendMessage(KontrolaEnergija.ObjectName, "KupatiloUgasheno");
        poceoTus = false;
        vodaTus?.SetActive(false);
        animacijaJednom = true;
        SkriptaMacka?.OnemoguciKlik();
        // HasFoam reads the pool's live count, so a single blob left on the pet keeps the wash
        // open.
        if (HasFoam || !koristioSundjer || !laidFoam)
        {
            SkriptaMacka?.PremiumAnimacije(Reaction.RubEnd);
            return;
        }
        CompleteWash();
    }

    /// <summary>Soaped and rinsed: the pet is happy and clean, and its cleanliness starts to rise.</summary>
    private void CompleteWash()
    {
        if (PetFlags.TraziDaSeKupa) SendMessage("LevelKontroler", "PovecajPoene", WashPoints);
        // With both flags down, another shower without soap ends in RubEnd instead of a second
        // wash.
        koristioSundjer = false;
        laidFoam = false;
        SkriptaMacka?.PremiumAnimacije(Reaction.HappyAfterShower);
        PetFlags.TraziDaSeKupa = false;
        PetFlags.DaLiJeOkupana = true;
        CareTally.Count(CareAction.Washed);
        HideHints();
        StartCoroutine(TellTutorial());
        ctrlZvuka?.ZaustaviLoop(BathroomSounds.Stink);
        TellFlies("UgasiMuve");
        // Without this stored key only the tutorial message follows the wash.
        if (GameObject.World.Store.HasKey("zavrsioCeoTut")) StartCoroutine(OfferVideo());
        vecKoristioSundjer = false;
    }

    private static IEnumerator TellTutorial()
    {
        yield return TutorialWait;
        SendMessage("Glavni", "ProveriTutorijal", 0);
    }

    private static IEnumerator OfferVideo()
    {
        yield return OfferWait;
        SendMessage("KontrolaEkrana", "UpaliEkran", AfterShowerScreen);
    }

    private static Vector3 Towards(Vector3 from, Vector3 target, float step)
    {
        var difference = target - from;
        float d = difference.Length();
        // From (0, 0, 0) to (3, 4, 0) with step 1, d is 5 and the result is (0.6, 0.8, 0); with
        // step 5 or more it is the target. The zero test keeps the division from running on a zero
        // length.
        return d <= step || d == 0f ? target : from + difference / d * step;
    }
}
