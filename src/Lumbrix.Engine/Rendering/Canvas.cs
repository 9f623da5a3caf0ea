using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// Paints shapes into a <see cref="Texture"/> with smooth edges, for art made by code. Coordinates
/// are pixels from the top left; colours blend over what is already there.
/// </summary>
public sealed class Canvas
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
        var centre = new Vector2(x + hx, y + hy);
        radius = Math.Clamp(radius, 0, Math.Min(hx, hy));
        Paint(x - 1, y - 1, x + width + 1, y + height + 1, p =>
        {
            var q = Vector2.Abs(p - centre) - new Vector2(hx - radius, hy - radius);
            return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - radius;
        }, _ => color);
    }

    public void FillCircle(float cx, float cy, float radius, Color color) => FillEllipse(cx, cy, radius, radius, color);

    public void FillEllipse(float cx, float cy, float rx, float ry, Color color)
    {
        var centre = new Vector2(cx, cy);
        float scale = Math.Min(rx, ry);
        Paint(cx - rx - 1, cy - ry - 1, cx + rx + 1, cy + ry + 1, p =>
        {
            var d = (p - centre) / new Vector2(Math.Max(rx, 1e-3f), Math.Max(ry, 1e-3f));
            return (d.Length() - 1f) * scale;
        }, _ => color);
    }

    /// <summary>A ring between two radii.</summary>
    public void FillRing(float cx, float cy, float inner, float outer, Color color)
    {
        var centre = new Vector2(cx, cy);
        float mid = (inner + outer) / 2, half = (outer - inner) / 2;
        Paint(cx - outer - 1, cy - outer - 1, cx + outer + 1, cy + outer + 1,
            p => MathF.Abs((p - centre).Length() - mid) - half, _ => color);
    }

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Color color)
    {
        float r = width / 2;
        var ab = b - a;
        float len2 = Math.Max(ab.LengthSquared(), 1e-6f);
        Paint(Math.Min(a.X, b.X) - r - 1, Math.Min(a.Y, b.Y) - r - 1, Math.Max(a.X, b.X) + r + 1, Math.Max(a.Y, b.Y) + r + 1, p =>
        {
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1);
            return (p - (a + ab * t)).Length() - r;
        }, _ => color);
    }

    /// <summary>A filled polygon (any simple outline, points in order).</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        var pts = points.ToArray();
        float minX = pts.Min(p => p.X), minY = pts.Min(p => p.Y), maxX = pts.Max(p => p.X), maxY = pts.Max(p => p.Y);
        Paint(minX - 1, minY - 1, maxX + 1, maxY + 1, p => PolygonDistance(pts, p), _ => color);
    }

    /// <summary>A rectangle whose colour runs from top to bottom.</summary>
    public void FillVerticalGradient(float x, float y, float width, float height, Color top, Color bottom)
    {
        float hx = width / 2, hy = height / 2;
        var centre = new Vector2(x + hx, y + hy);
        Paint(x - 1, y - 1, x + width + 1, y + height + 1, p =>
        {
            var q = Vector2.Abs(p - centre) - new Vector2(hx, hy);
            return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0);
        }, p => Color.Lerp(top, bottom, (p.Y - y) / Math.Max(height, 1e-3f)));
    }

    /// <summary>A disc whose colour runs from the centre outwards.</summary>
    public void FillRadialGradient(float cx, float cy, float radius, Color inner, Color outer)
    {
        var centre = new Vector2(cx, cy);
        Paint(cx - radius - 1, cy - radius - 1, cx + radius + 1, cy + radius + 1,
            p => (p - centre).Length() - radius, p => Color.Lerp(inner, outer, (p - centre).Length() / Math.Max(radius, 1e-3f)));
    }

    private void Paint(float x0, float y0, float x1, float y1, Func<Vector2, float> distance, Func<Vector2, Color> colour)
    {
        int ix0 = Math.Max(0, (int)MathF.Floor(x0)), iy0 = Math.Max(0, (int)MathF.Floor(y0));
        int ix1 = Math.Min(Target.Width - 1, (int)MathF.Ceiling(x1)), iy1 = Math.Min(Target.Height - 1, (int)MathF.Ceiling(y1));
        var pixels = Target.Pixels;
        for (int y = iy0; y <= iy1; y++)
        {
            for (int x = ix0; x <= ix1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = Math.Clamp(0.5f - distance(p), 0f, 1f);
                if (coverage <= 0) continue;
                var c = colour(p);
                Blend(ref pixels[y * Target.Width + x], c.WithAlpha(c.A * coverage));
            }
        }
        Target.Apply();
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

    private static float PolygonDistance(Vector2[] pts, Vector2 p)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[j];
            var b = pts[i];
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0, 1);
            best = Math.Min(best, (p - (a + ab * t)).LengthSquared());
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
