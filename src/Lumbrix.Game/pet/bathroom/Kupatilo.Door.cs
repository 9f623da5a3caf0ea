using Lumbrix.Engine;
using static Lumbrix.Game.pet.BathroomRules;

namespace Lumbrix.Game.pet;

/// <summary>The door that slides over the toilet, and the tap.</summary>
public sealed partial class Kupatilo
{
    /// <summary>How fast the door shuts while the pet is on the toilet.</summary>
    public const float DoorClosingStep = 0.05f;

    private void GrabDoor()
    {
        PoceoVrata = true;
        ctrlZvuka?.PustiZvuk(BathroomSounds.Door);
    }

    /// <summary>Dragged, the door follows the finger; let go, it slides open again; during a toilet visit it stays shut.</summary>
    private void MoveDoor()
    {
        if (VrataCela == null) return;
        var t = VrataCela.Transform;
        var place = t.Position;
        if (!DoorOpen) place.X = TowardsX(place.X, DoorShutX, DoorClosingStep);
        else if (PoceoVrata) place.X = Math.Clamp(UnderFinger(DoorDepth).X, DoorOpenX, DoorShutX);
        else place.X = TowardsX(place.X, DoorOpenX, DoorStep);
        t.Position = place;
    }

    /// <summary>The visit's own flag on the door's state machine ("VrataOtvorena"); open when there is none.</summary>
    private bool DoorOpen => SkriptaMacka?.VrataAnim is not { } anim || anim.GetBool(KontrolaMacke.DoorOpenParameter);

    /// <summary>The tap runs until it is touched again or the room goes.</summary>
    private void ToggleTap()
    {
        tapRunning = !tapRunning;
        if (tapRunning) ctrlZvuka?.PustiLoop(BathroomSounds.Tap);
        else ctrlZvuka?.ZaustaviLoop(BathroomSounds.Tap);
        tapStream?.SetActive(tapRunning);
    }

    private static float TowardsX(float from, float target, float step) =>
        MathF.Abs(target - from) <= step ? target : from + MathF.Sign(target - from) * step;
}
