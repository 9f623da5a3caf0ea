using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The toilet visit: a dirty pet entering the bathroom goes to the toilet behind the sliding
/// door, comes out clean a few seconds later and starts its cleanliness gain.
/// </summary>
internal sealed class ToiletVisit(KontrolaMacke pet)
{
    public const float UntilClean = 2.8f, UntilOut = 1.0f, FlashSeconds = 1.0f;

    private static readonly WaitForSeconds WaitClean = new(UntilClean);
    private static readonly WaitForSeconds WaitOut = new(UntilOut);
    private static readonly WaitForSeconds WaitFlash = new(FlashSeconds);

    private Coroutine? visit;
    private Vector3 placeBefore;

    private bool Running => visit is { IsDone: false };

    public void Try()
    {
        if (!PetFlags.TraziDaSeKupa || Running) return;
        Behaviour.SendMessage("LevelKontroler", "PovecajPoene", KontrolaMacke.ToiletPoints);
        visit = pet.StartCoroutine(pet.PiskiMuSePusti());
    }

    public void Stop()
    {
        if (!Running) return;
        pet.StopCoroutine(visit);
        visit = null;
        ComeOut();
        KontrolaMacke.Show(pet.BeloSve, false);
        PetFlags.Piski = false;
    }

    public IEnumerator Visit()
    {
        PetFlags.Piski = true;
        var whole = pet.CelaMacka;
        if (whole != null)
        {
            placeBefore = whole.Transform.Position;
            whole.Transform.Position = KontrolaMacke.ToiletPlace;
        }
        pet.PustiAnimaciju(Reaction.Idle);
        pet.VrataAnim?.SetBool(KontrolaMacke.DoorOpenParameter, false);
        pet.PustiZvuk(BathroomSounds.ToiletDoor);
        yield return Waits.Moment;
        pet.PustiAnimaciju(Reaction.OnToilet);
        // Over the door the pet's face shows: it strains until it comes out, not only for the reaction's own length.
        pet.Idle.Restart(UntilClean + UntilOut);
        yield return WaitClean;
        PetFlags.TraziDaSeKupa = false;
        PetFlags.DaLiJeOkupana = true;
        yield return WaitOut;
        KontrolaMacke.Show(pet.BeloSve, true);
        ComeOut();
        pet.Idle.Stop();
        pet.SetReaction(Reaction.LeavesToilet);
        pet.PustiZvuk(BathroomSounds.Flush);
        // Straight to the player: the flush plays on under the pet's sigh.
        pet.ctrlZvuka?.PustiZvuk(BathroomSounds.LeaveToilet);
        yield return WaitFlash;
        KontrolaMacke.Show(pet.BeloSve, false);
        PetFlags.Piski = false;
        visit = null;
        // The way out of the toilet ends in the idle pose; from there the pet goes on as usual.
        pet.Idle.Restart(0.5f);
    }

    private void ComeOut()
    {
        pet.VrataAnim?.SetBool(KontrolaMacke.DoorOpenParameter, true);
        if (pet.CelaMacka != null) pet.CelaMacka.Transform.Position = placeBefore;
    }
}
