using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// Paints shapes into a <see cref="Texture"/> with smooth edges, for art made by code. Coordinates
/// are pixels from the top left; colours blend over what is already there. A pixel's coverage is
/// its signed distance to the shape's edge, clamped over one pixel: inside pixels of an opaque
/// colour are written straight, and only the edge is blended.
/// </summary>
public sealed partial class Canvas
{
    public Canvas(Texture target) => Target = target;

    public Texture Target { get; }

    public void Clear(Color color)
    {
        Array.Fill(Target.Pixels, color.ToRgba32());
    }

    public void FillRect(float x, float y, float width, float height, Color color) =>
        FillRoundedRect(x, y, width, height, 0, color);

    public void FillRoundedRect(float x, float y, float width, float height, float radius, Color color)
    {
        float hx = width / 2, hy = height / 2;
        var box = new RoundedBox(new Vector2(x + hx, y + hy), new Vector2(hx, hy), Math.Clamp(radius, 0, Math.Min(hx, hy)));
        Fill(x - 1, y - 1, x + width + 1, y + height + 1, box, new Solid(color));
    }

    public void FillCircle(float cx, float cy, float radius, Color color) => FillEllipse(cx, cy, radius, radius, color);

    public void FillEllipse(float cx, float cy, float rx, float ry, Color color) =>
        Fill(cx - rx - 1, cy - ry - 1, cx + rx + 1, cy + ry + 1, new Oval(new Vector2(cx, cy), rx, ry), new Solid(color));

    /// <summary>A ring between two radii.</summary>
    public void FillRing(float cx, float cy, float inner, float outer, Color color) =>
        Fill(cx - outer - 1, cy - outer - 1, cx + outer + 1, cy + outer + 1, new Band(new Vector2(cx, cy), (inner + outer) / 2, (outer - inner) / 2), new Solid(color));

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Color color)
    {
        float r = width / 2;
        Fill(Math.Min(a.X, b.X) - r - 1, Math.Min(a.Y, b.Y) - r - 1, Math.Max(a.X, b.X) + r + 1, Math.Max(a.Y, b.Y) + r + 1,
            new Capsule(a, b, r), new Solid(color));
    }

    /// <summary>A rectangle whose colour runs from top to bottom.</summary>
    public void FillVerticalGradient(float x, float y, float width, float height, Color top, Color bottom)
    {
        float hx = width / 2, hy = height / 2;
        var box = new RoundedBox(new Vector2(x + hx, y + hy), new Vector2(hx, hy), 0);
        Fill(x - 1, y - 1, x + width + 1, y + height + 1, box, new Vertical(top, bottom, y, Math.Max(height, 1e-3f)));
    }

    /// <summary>A disc whose colour runs from the centre outwards.</summary>
    public void FillRadialGradient(float cx, float cy, float radius, Color inner, Color outer)
    {
        var centre = new Vector2(cx, cy);
        Fill(cx - radius - 1, cy - radius - 1, cx + radius + 1, cy + radius + 1, new Oval(centre, radius, radius),
            new Radial(inner, outer, centre, Math.Max(radius, 1e-3f)));
    }

    /// <summary>Paints the pixels of a rectangle by the shape's distance and the paint's colour at each.</summary>
    private void Fill<TShape, TPaint>(float x0, float y0, float x1, float y1, in TShape shape, in TPaint paint)
        where TShape : struct, IDistance where TPaint : struct, IPaint
    {
        int ix0 = Math.Max(0, (int)MathF.Floor(x0)), iy0 = Math.Max(0, (int)MathF.Floor(y0));
        int ix1 = Math.Min(Target.Width - 1, (int)MathF.Ceiling(x1)), iy1 = Math.Min(Target.Height - 1, (int)MathF.Ceiling(y1));
        var pixels = Target.Pixels;
        for (int y = iy0; y <= iy1; y++)
        {
            int row = y * Target.Width;
            for (int x = ix0; x <= ix1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = Math.Clamp(0.5f - shape.Distance(p), 0f, 1f);
                if (coverage > 0) Put(ref pixels[row + x], paint.At(p), coverage);
            }
        }
        Target.Apply();
    }

    /// <summary>One pixel of a colour at a coverage: written straight when it hides what is there, else blended over it.</summary>
    private static void Put(ref uint dst, Color c, float coverage)
    {
        if (coverage >= 1f && c.A >= 1f) dst = c.ToRgba32();
        else Blend(ref dst, c.WithAlpha(c.A * coverage));
    }

    private static void Blend(ref uint dst, Color src)
    {
        float da = (dst >> 24) / 255f;
        float dr = (dst & 0xFF) / 255f, dg = ((dst >> 8) & 0xFF) / 255f, db = ((dst >> 16) & 0xFF) / 255f;
        float a = src.A + da * (1 - src.A);
        if (a <= 0)
        {
            dst = 0;
            return;
        }
        float Mix(float s, float d) => (s * src.A + d * da * (1 - src.A)) / a;
        dst = new Color(Mix(src.R, dr), Mix(src.G, dg), Mix(src.B, db), a).ToRgba32();
    }
}
