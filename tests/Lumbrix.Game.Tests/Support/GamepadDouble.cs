using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Support;

/// <summary>
/// A gamepad in the player's hands: its buttons and left stick reach the world's input as the
/// window's reading of a real pad does (changes only). Frames must run for them to be seen.
/// </summary>
public sealed class GamepadDouble(World world)
{
    /// <summary>Down for one frame, up on the next.</summary>
    public void Press(PadButton button) => world.Input.PadButtonTap(button);

    public void Hold(PadButton button) => world.Input.PadButtonDown(button);

    public void LetGo(PadButton button) => world.Input.PadButtonUp(button);

    /// <summary>The stick held at a tilt (−1 to 1, y up) until tilted again; (0, 0) is at rest.</summary>
    public void Tilt(float x, float y) => world.Input.PadStick = new System.Numerics.Vector2(x, y);
}
