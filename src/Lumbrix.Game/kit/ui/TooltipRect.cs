using System.Numerics;

namespace Lumbrix.Game.kit;

/// <summary>
/// Where a tooltip goes on the screen, in pixels from the bottom left: below and to the right of
/// the pointer, clear of the arrow; to the left when that would leave the window on the right,
/// above when it would leave it at the bottom.
/// </summary>
public readonly record struct TooltipRect(float X, float Y, float Width, float Height)
{
    /// <summary>The pointer's arrow reaches about this far right of and below its tip.</summary>
    public const float Right = 14f, Below = 24f;

    /// <summary>The gap to the pointer's tip on the sides where the arrow is not.</summary>
    public const float Gap = 6f;

    /// <summary>The least room kept to the window's edges.</summary>
    public const float Margin = 6f;

    public float Left => X;
    public float Bottom => Y;
    public float RightEdge => X + Width;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= RightEdge && p.Y >= Y && p.Y <= Top;

    /// <summary>
    /// The place for a label of <paramref name="size"/> pixels next to <paramref name="pointer"/>
    /// in a window of <paramref name="screen"/> pixels. Only a window too small for the label on
    /// either side of the pointer pushes it over the pointer, and never out of the window.
    /// </summary>
    public static TooltipRect Place(Vector2 pointer, Vector2 size, Vector2 screen)
    {
        float x = pointer.X + Right;
        if (x + size.X > screen.X - Margin) x = pointer.X - Gap - size.X;
        float y = pointer.Y - Below - size.Y;
        if (y < Margin) y = pointer.Y + Gap;
        x = Fit(x, size.X, screen.X);
        y = Fit(y, size.Y, screen.Y);
        return new TooltipRect(x, y, size.X, size.Y);
    }

    // Inside the margins where there is room, else against the low edge.
    private static float Fit(float at, float size, float room) =>
        Math.Max(0, Math.Min(Math.Max(at, Margin), room - Margin - size));
}
