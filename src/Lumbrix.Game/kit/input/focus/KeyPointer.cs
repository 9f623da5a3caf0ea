using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Finger 0 worked from the keys, through the same queue as the mouse: held down on a point while
/// a key is, carried onto a point over half a second as a drag is, or rubbed to and fro over a box
/// while a key is held. Each step's events reach the screens on the next frame, as the mouse's do.
/// </summary>
internal sealed class KeyPointer
{
    public const float DragSeconds = 0.5f;

    // A rub first carries the tool to the middle of the box, then traces a figure of eight over it.
    private const float ReachSeconds = 0.3f, RubPeriod = 0.9f, RubWidth = 0.3f, RubHeight = 0.2f;

    private enum Gesture { None, Hold, Drag, Rub }

    private Gesture gesture;
    private Vector2 from, to;
    private ScreenBox area;
    private float elapsed;

    public bool Busy => gesture != Gesture.None;

    /// <summary>Where these steps last put finger 0.</summary>
    public Vector2 At { get; private set; } = new(float.NaN);

    /// <summary>True from a press put down until the frame it reaches the screens.</summary>
    public bool PressPending { get; private set; }

    /// <summary>True when finger 0 was sent somewhere since the last step: next frame it is at <see cref="At"/>.</summary>
    public bool Sent { get; private set; }

    public void Hold(InputState input, Vector2 point)
    {
        Down(input, point);
        gesture = Gesture.Hold;
    }

    public void Drag(InputState input, Vector2 start, Vector2 end)
    {
        Down(input, start);
        from = start;
        to = end;
        elapsed = 0;
        gesture = Gesture.Drag;
    }

    public void Rub(InputState input, Vector2 tool, ScreenBox over)
    {
        Down(input, tool);
        from = tool;
        area = over;
        elapsed = 0;
        gesture = Gesture.Rub;
    }

    /// <summary>Lifts a held or rubbing finger; a drag ends by itself.</summary>
    public void Lift(InputState input)
    {
        if (gesture is not (Gesture.Hold or Gesture.Rub)) return;
        input.PointerUp(0, At);
        Sent = true;
        gesture = Gesture.None;
    }

    /// <summary>Ends whatever gesture is going, lifting the finger where it is: the mouse has taken over.</summary>
    public void Cancel(InputState input)
    {
        if (gesture == Gesture.None) return;
        input.PointerUp(0, At);
        gesture = Gesture.None;
    }

    /// <summary>The frame's step; call it once a frame, before starting anything new.</summary>
    public void Step(InputState input, float seconds)
    {
        PressPending = false;
        Sent = false;
        switch (gesture)
        {
            case Gesture.Drag:
                elapsed += seconds;
                float t = Math.Min(1f, elapsed / DragSeconds);
                Move(input, Vector2.Lerp(from, to, t));
                if (t < 1f) return;
                input.PointerUp(0, to);
                gesture = Gesture.None;
                return;
            case Gesture.Rub:
                elapsed += seconds;
                Move(input, RubPoint());
                return;
        }
    }

    private Vector2 RubPoint()
    {
        var middle = area.Center;
        if (elapsed < ReachSeconds) return Vector2.Lerp(from, middle, elapsed / ReachSeconds);
        float turn = MathF.Tau * (elapsed - ReachSeconds) / RubPeriod;
        return middle + new Vector2(RubWidth * area.Width * MathF.Sin(turn), RubHeight * area.Height * MathF.Sin(2 * turn));
    }

    private void Down(InputState input, Vector2 point)
    {
        input.PointerDown(0, point);
        At = point;
        PressPending = Sent = true;
    }

    private void Move(InputState input, Vector2 point)
    {
        if (point == At) return;
        input.PointerMove(0, point);
        At = point;
        Sent = true;
    }
}
