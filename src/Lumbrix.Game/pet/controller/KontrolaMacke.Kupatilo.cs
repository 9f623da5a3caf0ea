using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The toilet visit: a dirty pet entering the bathroom goes to the toilet behind the sliding
/// door, comes out clean a few seconds later and starts its cleanliness gain.
/// </summary>
public partial class KontrolaMacke
{
    public const string DoorOpenParameter = "VrataOtvorena";
    public const int ToiletPoints = 50;

    /// <summary>Where the pet sits on the toilet, behind the door.</summary>
    public static readonly Vector3 ToiletPlace = new(0.22f, 0.2f, 0.82f);

    public const float UntilClean = 2.8f, UntilOut = 1.0f, FlashSeconds = 1.0f;

    private static readonly WaitForSeconds WaitClean = new(UntilClean);
    private static readonly WaitForSeconds WaitOut = new(UntilOut);
    private static readonly WaitForSeconds WaitFlash = new(FlashSeconds);

    private Coroutine? toiletVisit;
    private Vector3 placeBeforeToilet;

    /// <summary>The bathroom was shown: a pet that asks for a bath goes to the toilet first.</summary>
    public void ProbajPishanje()
    {
        if (!PetFlags.TraziDaSeKupa || ToiletVisitRunning) return;
        SendMessage("LevelKontroler", "PovecajPoene", ToiletPoints);
        toiletVisit = StartCoroutine(PiskiMuSePusti());
    }

    /// <summary>The room changes: the visit ends where it is, the pet back in its place and the door open.</summary>
    public void ZaustaviPisanje()
    {
        if (!ToiletVisitRunning) return;
        StopCoroutine(toiletVisit);
        toiletVisit = null;
        LeaveToilet();
        Show(BeloSve, false);
        PetFlags.Piski = false;
    }

    private bool ToiletVisitRunning => toiletVisit is { IsDone: false };

    private IEnumerator PiskiMuSePusti()
    {
        PetFlags.Piski = true;
        if (CelaMacka != null)
        {
            placeBeforeToilet = CelaMacka.Transform.Position;
            CelaMacka.Transform.Position = ToiletPlace;
        }
        PustiAnimaciju(Reaction.Idle);
        VrataAnim?.SetBool(DoorOpenParameter, false);
        PustiZvuk(BathroomSounds.ToiletDoor);
        yield return Waits.Moment;
        PustiAnimaciju(Reaction.OnToilet);
        // Over the door the pet's face shows: it strains until it comes out, not only for the reaction's own length.
        StartIdleWait(UntilClean + UntilOut);
        yield return WaitClean;
        PetFlags.TraziDaSeKupa = false;
        PetFlags.DaLiJeOkupana = true;
        yield return WaitOut;
        Show(BeloSve, true);
        LeaveToilet();
        StopIdleWait();
        SetReaction(Reaction.LeavesToilet);
        PustiZvuk(BathroomSounds.Flush);
        // Straight to the player: the flush plays on under the pet's sigh.
        ctrlZvuka?.PustiZvuk(BathroomSounds.LeaveToilet);
        yield return WaitFlash;
        Show(BeloSve, false);
        PetFlags.Piski = false;
        toiletVisit = null;
        // The way out of the toilet ends in the idle pose; from there the pet goes on as usual.
        StartIdleWait(0.5f);
    }

    private void LeaveToilet()
    {
        VrataAnim?.SetBool(DoorOpenParameter, true);
        if (CelaMacka != null) CelaMacka.Transform.Position = placeBeforeToilet;
    }
}
