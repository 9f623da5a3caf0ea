using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Paints a splash picture in the coordinates of its 9:16 middle (540 × 960 pixels, from the top
/// left), into a texture large enough for every window: the middle sits in its centre and the
/// scenery around it is painted at coordinates outside 0…540 and 0…960.
/// </summary>
internal sealed class SplashPainter(Texture target)
{
    public const int MiddleWidth = 540, MiddleHeight = 960;

    public Texture Target { get; } = target;
    public Canvas Canvas { get; } = new(target);

    /// <summary>Where the middle's top left corner is in the texture.</summary>
    public float OffsetX { get; } = (target.Width - MiddleWidth) / 2;
    public float OffsetY { get; } = (target.Height - MiddleHeight) / 2;

    /// <summary>The painted picture's edges, in the middle's coordinates.</summary>
    public float Left => -OffsetX;
    public float Right => MiddleWidth + OffsetX;
    public float Top => -OffsetY;
    public float Bottom => MiddleHeight + OffsetY;

    public Vector2 At(float x, float y) => new(x + OffsetX, y + OffsetY);

    public Vector2 At(Vector2 p) => At(p.X, p.Y);

    /// <summary>Full-width rows from <paramref name="y0"/> to <paramref name="y1"/>, top colour to bottom colour.</summary>
    public void Band(float y0, float y1, Color top, Color bottom) =>
        SplashCanvas.Band(Target, (int)(y0 + OffsetY), (int)(y1 + OffsetY), top, bottom);

    public void Rectangle(float x, float y, float width, float height, Color top, Color bottom) =>
        SplashCanvas.Rectangle(Target, (int)(x + OffsetX), (int)(y + OffsetY), (int)width, (int)height, top, bottom);

    public void Shine(float cx, float cy, float radius, Color inner, Color outer) =>
        SplashCanvas.Shine(Target, cx + OffsetX, cy + OffsetY, radius, inner, outer);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color) =>
        SplashCanvas.Ellipse(Target, cx + OffsetX, cy + OffsetY, rx, ry, color);

    public void RoundedRectangle(float x, float y, float width, float height, float r, Color color) =>
        SplashCanvas.RoundedRectangle(Target, x + OffsetX, y + OffsetY, width, height, r, color);

    public void Polygon(Vector2[] points, Color color)
    {
        var moved = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) moved[i] = At(points[i]);
        SplashCanvas.Polygon(Target, moved, color);
    }

    public void Line(Vector2 a, Vector2 b, float width, Color color) => Canvas.Line(At(a), At(b), width, color);

    public void FillRect(float x, float y, float width, float height, Color color) => Canvas.FillRect(x + OffsetX, y + OffsetY, width, height, color);
}
