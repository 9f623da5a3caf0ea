using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>The taps of a game's screen: the press-and-release rule with the pressed button's held look.</summary>
public sealed class ScreenTaps
{
    private readonly TapTracker taps = new();

    /// <summary>The name of the last object pressed.</summary>
    public string Pressed { get; private set; } = "";

    public void Forget() => taps.Forget();

    /// <summary>Reads this frame's finger through the camera; the name of the button tapped this frame, or "".</summary>
    public string Read(Camera? camera)
    {
        taps.Track(camera);
        if (taps.Pressed != null) Pressed = taps.Pressed.Name;
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        return taps.Tapped;
    }
}
