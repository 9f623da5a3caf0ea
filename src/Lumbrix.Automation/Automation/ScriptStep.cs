using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Automation;

/// <summary>One line of an automation script.</summary>
public abstract record ScriptStep(int Line);

public sealed record WaitStep(int Line, double Seconds) : ScriptStep(Line);
public sealed record FramesStep(int Line, int Count) : ScriptStep(Line);

/// <summary>Runs frames until the named object is active, failing after <paramref name="Seconds"/>.</summary>
public sealed record WaitForStep(int Line, string Target, double Seconds) : ScriptStep(Line)
{
    public const double DefaultSeconds = 20;
}
public sealed record TapStep(int Line, string Target) : ScriptStep(Line);
public sealed record PressStep(int Line, string Target) : ScriptStep(Line);
public sealed record ReleaseStep(int Line) : ScriptStep(Line);

/// <summary>A drag from an object to a world point or onto another object.</summary>
public sealed record DragStep(int Line, string Target, Vector2? WorldPoint, string? OntoTarget) : ScriptStep(Line);

/// <summary>Finger 0 at screen pixels, counted from the top left as in a screenshot.</summary>
public sealed record TouchStep(int Line, Vector2 Pixel) : ScriptStep(Line);
public sealed record MoveStep(int Line, Vector2 Pixel) : ScriptStep(Line);
public sealed record LiftStep(int Line) : ScriptStep(Line);
public sealed record KeyStep(int Line, Key Key) : ScriptStep(Line);

/// <summary>A key pressed and kept down, or let go: several held together play a chord on the piano.</summary>
public sealed record KeyHoldStep(int Line, Key Key, bool Down) : ScriptStep(Line);
/// <summary>
/// Characters typed into the text field that has the keyboard. The log shows only how many: what
/// is typed may be a player's name or address.
/// </summary>
public sealed record TypeStep(int Line, string Text) : ScriptStep(Line)
{
    protected override bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append($"Line = {Line}, Characters = {Text.Length}");
        return true;
    }
}

public sealed record PadStep(int Line, PadButton Button) : ScriptStep(Line);
public sealed record PadHoldStep(int Line, PadButton Button, bool Down) : ScriptStep(Line);

/// <summary>The gamepad's left stick held at a tilt (each axis −1 to 1, y up) until the next stick step.</summary>
public sealed record StickStep(int Line, Vector2 Tilt) : ScriptStep(Line);
public sealed record PauseStep(int Line) : ScriptStep(Line);
public sealed record ResumeStep(int Line) : ScriptStep(Line);
public sealed record ScreenshotStep(int Line, string Path) : ScriptStep(Line);
public sealed record DumpStep(int Line, string Path) : ScriptStep(Line);
