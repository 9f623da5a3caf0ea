using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Fast fills for the large shapes of the splash pictures: a scanline rasteriser with four
/// sub-rows per pixel row and exact coverage across, so edges stay smooth while the inside of a
/// shape costs one blend per pixel. Small details go through the engine's canvas.
/// </summary>
internal static class SplashCanvas
{
    private const int SubRows = 4;

    /// <summary>Full-width opaque rows from <paramref name="y0"/> to <paramref name="y1"/>, top colour to bottom colour.</summary>
    public static void Band(Texture t, int y0, int y1, Color top, Color bottom)
    {
        y0 = Math.Max(0, y0);
        y1 = Math.Min(t.Height, y1);
        for (int y = y0; y < y1; y++)
        {
            uint c = Color.Lerp(top, bottom, (y - y0 + 0.5f) / Math.Max(1, y1 - y0)).ToRgba32();
            Array.Fill(t.Pixels, c, y * t.Width, t.Width);
        }
        t.Apply();
    }

    /// <summary>A rectangle on whole pixels, its colour running from top to bottom.</summary>
    public static void Rectangle(Texture t, int x, int y, int width, int height, Color top, Color bottom)
    {
        int x0 = Math.Max(0, x), x1 = Math.Min(t.Width, x + width);
        for (int row = Math.Max(0, y); row < Math.Min(t.Height, y + height); row++)
        {
            uint c = Color.Lerp(top, bottom, (row - y + 0.5f) / Math.Max(1, height)).ToRgba32();
            for (int col = x0; col < x1; col++) Blend(ref t.Pixels[row * t.Width + col], c, 255);
        }
        t.Apply();
    }

    /// <summary>A glow: a disc whose colour runs from the centre outwards.</summary>
    public static void Shine(Texture t, float cx, float cy, float radius, Color inner, Color outer)
    {
        int y0 = Math.Max(0, (int)(cy - radius)), y1 = Math.Min(t.Height - 1, (int)(cy + radius) + 1);
        int x0 = Math.Max(0, (int)(cx - radius)), x1 = Math.Min(t.Width - 1, (int)(cx + radius) + 1);
        var ramp = new uint[256];
        for (int i = 0; i < ramp.Length; i++) ramp[i] = Color.Lerp(inner, outer, i / 255f).ToRgba32();
        float r2 = radius * radius;
        for (int y = y0; y <= y1; y++)
        {
            float dy = y + 0.5f - cy;
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - cx;
                float d2 = dx * dx + dy * dy;
                if (d2 >= r2) continue;
                Blend(ref t.Pixels[y * t.Width + x], ramp[(int)(MathF.Sqrt(d2 / r2) * 255)], 255);
            }
        }
        t.Apply();
    }

    public static void Ellipse(Texture t, float cx, float cy, float rx, float ry, Color color)
    {
        Fill(t, cy - ry, cy + ry, cx - rx, cx + rx, color, (y, spans) =>
        {
            float v = (y - cy) / ry;
            if (v * v >= 1) return;
            float half = rx * MathF.Sqrt(1 - v * v);
            spans.Add(cx - half);
            spans.Add(cx + half);
        });
    }

    /// <summary>A rectangle with round corners of radius <paramref name="r"/>, from its top left corner.</summary>
    public static void RoundedRectangle(Texture t, float x, float y, float width, float height, float r, Color color)
    {
        r = Math.Clamp(r, 0, Math.Min(width, height) / 2);
        const int steps = 8;
        var points = new Vector2[4 * (steps + 1)];
        var corners = new[] { new Vector2(x + width - r, y + r), new Vector2(x + width - r, y + height - r), new Vector2(x + r, y + height - r), new Vector2(x + r, y + r) };
        for (int c = 0; c < 4; c++)
        for (int i = 0; i <= steps; i++)
        {
            float a = (c - 1 + i / (float)steps) * MathF.PI / 2;
            points[c * (steps + 1) + i] = corners[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        Polygon(t, points, color);
    }

    /// <summary>Any simple polygon, points in order; the inside is what the even-odd rule says.</summary>
    public static void Polygon(Texture t, Vector2[] points, Color color)
    {
        if (points.Length < 3) return;
        float minY = float.MaxValue, maxY = float.MinValue, minX = float.MaxValue, maxX = float.MinValue;
        foreach (var p in points)
        {
            minY = Math.Min(minY, p.Y);
            maxY = Math.Max(maxY, p.Y);
            minX = Math.Min(minX, p.X);
            maxX = Math.Max(maxX, p.X);
        }
        Fill(t, minY, maxY, minX, maxX, color, (y, spans) =>
        {
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[j];
                var b = points[i];
                if ((a.Y > y) == (b.Y > y)) continue;
                spans.Add(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }
            spans.Sort();
        });
    }

    /// <summary>Fills between pairs of crossings that <paramref name="crossings"/> gives for each sub-row height.</summary>
    private static void Fill(Texture t, float minY, float maxY, float minX, float maxX, Color color, Action<float, List<float>> crossings)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(minX)), x1 = Math.Min(t.Width - 1, (int)MathF.Ceiling(maxX));
        if (x1 < x0) return;
        var coverage = new float[x1 - x0 + 2];
        uint packed = color.ToRgba32();
        var spans = new List<float>(8);
        for (int row = Math.Max(0, (int)MathF.Floor(minY)); row <= Math.Min(t.Height - 1, (int)MathF.Ceiling(maxY)); row++)
        {
            Array.Clear(coverage);
            for (int sub = 0; sub < SubRows; sub++)
            {
                spans.Clear();
                crossings(row + (sub + 0.5f) / SubRows, spans);
                for (int k = 0; k + 1 < spans.Count; k += 2) Span(coverage, spans[k] - x0, spans[k + 1] - x0);
            }
            int rowStart = row * t.Width + x0;
            for (int i = 0; i <= x1 - x0; i++)
                if (coverage[i] > 0) Blend(ref t.Pixels[rowStart + i], packed, (int)(Math.Min(1f, coverage[i]) * 255 + 0.5f));
        }
        t.Apply();
    }

    private static void Span(float[] coverage, float a, float b)
    {
        a = Math.Clamp(a, 0, coverage.Length - 1);
        b = Math.Clamp(b, 0, coverage.Length - 1);
        if (b <= a) return;
        const float w = 1f / SubRows;
        int ia = (int)a, ib = (int)b;
        if (ia == ib)
        {
            coverage[ia] += (b - a) * w;
            return;
        }
        coverage[ia] += (ia + 1 - a) * w;
        for (int i = ia + 1; i < ib; i++) coverage[i] += w;
        coverage[ib] += (b - ib) * w;
    }

    /// <summary>Blends a packed colour over a pixel, its own alpha scaled by a coverage of 0–255.</summary>
    private static void Blend(ref uint dst, uint src, int coverage)
    {
        int a = (int)(src >> 24) * coverage / 255;
        if (a <= 0) return;
        if (a >= 255)
        {
            dst = src;
            return;
        }
        uint d = dst;
        uint Mix(int shift) => (uint)((int)((d >> shift) & 0xFF) + ((int)((src >> shift) & 0xFF) - (int)((d >> shift) & 0xFF)) * a / 255) << shift;
        uint da = d >> 24;
        dst = Mix(0) | Mix(8) | Mix(16) | ((da + (255 - da) * (uint)a / 255) << 24);
    }
}
