using System.Numerics;

namespace Lumbrix.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen; positions are screen pixels with the origin at the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>Keys the game reads. The back key of a phone is <see cref="Escape"/>; <see cref="Control"/> is either control key.</summary>
public enum Key
{
    None,
    Escape, Backspace, Enter, Space, Tab,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Delete, Home, End, Control,
    /// <summary>Either shift key.</summary>
    Shift,
}

/// <summary>The gamepad's buttons, by place: <see cref="A"/> is the bottom face button, <see cref="B"/> the right one.</summary>
public enum PadButton { A, B, X, Y, Up, Down, Left, Right, Start, Select }
