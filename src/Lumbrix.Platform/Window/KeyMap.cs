/*
 * Pairs Raylib's key and button codes with the engine's in two tables, filled once for the whole
 * run. WindowInput walks both on each poll and passes on key and button changes only for the rows
 * listed. Several keyboard keys may share one engine key, which WindowInput then holds down until
 * the last of them is released.
 */
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>The keyboard keys and gamepad buttons the game hears, and the engine key or button each one is.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A keyboard key may appear in one row only, since WindowInput replays its queued presses once
    /// per row, and its code must stay below 512.
    /// </summary>
    public static readonly (KeyboardKey Keyboard, Key Engine)[] Keys = Build();

    public static readonly (GamepadButton Pad, PadButton Engine)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.MiddleLeft, PadButton.Select),
    ];

    private static (KeyboardKey, Key)[] Build()
    {
        var keys = new List<(KeyboardKey, Key)>
        {
            // Backspace is also the phone's back key, except in a text field (the game decides).
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End),
            (KeyboardKey.LeftControl, Key.Control),
            (KeyboardKey.RightControl, Key.Control),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.Shift),
            (KeyboardKey.RightShift, Key.Shift),
        };
        // Needs the letters numbered consecutively in both enums: i = 3 pairs D with D.
        for (int i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, Key.A + i));
        // Only the top-row digits; those of the keypad are not mapped.
        for (int i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        return [.. keys];
    }
}
