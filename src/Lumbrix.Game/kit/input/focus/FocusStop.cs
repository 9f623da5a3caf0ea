using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>A box on the screen in pixels, from the bottom left.</summary>
public readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);
    public float Width => Right - Left;
    public float Height => Top - Bottom;

    public bool Covers(ScreenBox other) => Left <= other.Left && Bottom <= other.Bottom && Right >= other.Right && Top >= other.Top;

    public ScreenBox Clip(ScreenBox to) =>
        new(Math.Max(Left, to.Left), Math.Max(Bottom, to.Bottom), Math.Min(Right, to.Right), Math.Min(Top, to.Top));

    public static ScreenBox Lerp(ScreenBox a, ScreenBox b, float t) =>
        new(a.Left + (b.Left - a.Left) * t, a.Bottom + (b.Bottom - a.Bottom) * t, a.Right + (b.Right - a.Right) * t, a.Top + (b.Top - a.Top) * t);
}

/// <summary>
/// One place the focus can stand: a collider a tap can hit now, the screen point where a tap hits
/// it, the camera that tap goes through, and its box on the screen. A backdrop covers its camera's
/// view; a wall spans it from side to side or top to bottom (a backdrop, or a strip that holds taps
/// back from a list's ends): no button is ever that wide.
/// </summary>
public readonly record struct FocusStop(Collider Collider, Camera Camera, Vector2 Point, ScreenBox Box, bool Backdrop, bool Wall)
{
    public GameObject Target => Collider.GameObject;
}
