using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>Filled polygons of a <see cref="Canvas"/>, row by row.</summary>
public sealed partial class Canvas
{
    /// <summary>
    /// Pixels nearer an edge than this are measured exactly; the rest are inside or outside by the
    /// crossings of their row, so a polygon costs its rows and its outline, not its area times its
    /// points.
    /// </summary>
    private const float Near = 2f;

    /// <summary>A filled polygon (any simple outline, points in order).</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        int n = points.Length;
        if (n < 3) return;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        int ix0 = Math.Max(0, (int)MathF.Floor(minX - 1)), iy0 = Math.Max(0, (int)MathF.Floor(minY - 1));
        int ix1 = Math.Min(Target.Width - 1, (int)MathF.Ceiling(maxX + 1)), iy1 = Math.Min(Target.Height - 1, (int)MathF.Ceiling(maxY + 1));
        if (ix0 > ix1 || iy0 > iy1) return;

        int width = ix1 - ix0 + 1;
        Span<float> crossings = n <= 256 ? stackalloc float[n] : new float[n];
        Span<int> near = n <= 256 ? stackalloc int[n] : new int[n];
        Span<bool> close = width <= 1024 ? stackalloc bool[width] : new bool[width];
        var pixels = Target.Pixels;
        for (int y = iy0; y <= iy1; y++)
        {
            float yc = y + 0.5f;
            int crossingCount = 0, nearCount = 0;
            close.Clear();
            for (int i = 0, j = n - 1; i < n; j = i++)
            {
                Vector2 a = points[j], b = points[i];
                if ((a.Y > yc) != (b.Y > yc)) crossings[crossingCount++] = a.X + (yc - a.Y) * (b.X - a.X) / (b.Y - a.Y);
                if (MathF.Max(a.Y, b.Y) < yc - Near || MathF.Min(a.Y, b.Y) > yc + Near) continue;
                near[nearCount++] = i;
                MarkClose(close, ix0, a, b, yc);
            }
            crossings[..crossingCount].Sort();

            int row = y * Target.Width, next = 0;
            bool inside = false;
            for (int x = ix0; x <= ix1; x++)
            {
                float xc = x + 0.5f;
                while (next < crossingCount && crossings[next] < xc)
                {
                    inside = !inside;
                    next++;
                }
                float coverage;
                if (close[x - ix0])
                {
                    float d = NearestEdge(points, near[..nearCount], new Vector2(xc, yc));
                    coverage = Math.Clamp(0.5f - (inside ? -d : d), 0f, 1f);
                }
                else coverage = inside ? 1f : 0f;
                if (coverage > 0) Put(ref pixels[row + x], color, coverage);
            }
        }
        Target.Apply();
    }

    /// <summary>Marks the pixels of a row that an edge passes within <see cref="Near"/> of.</summary>
    private static void MarkClose(Span<bool> close, int x0, Vector2 a, Vector2 b, float yc)
    {
        float lo = yc - Near, hi = yc + Near;
        float from, to;
        if (MathF.Abs(b.Y - a.Y) < 1e-6f)
        {
            from = MathF.Min(a.X, b.X);
            to = MathF.Max(a.X, b.X);
        }
        else
        {
            // The edge's x where it is inside the band of rows round this one.
            float ta = Math.Clamp((lo - a.Y) / (b.Y - a.Y), 0, 1), tb = Math.Clamp((hi - a.Y) / (b.Y - a.Y), 0, 1);
            float xa = a.X + (b.X - a.X) * ta, xb = a.X + (b.X - a.X) * tb;
            from = MathF.Min(xa, xb);
            to = MathF.Max(xa, xb);
        }
        int c0 = Math.Max(0, (int)MathF.Floor(from - Near) - x0), c1 = Math.Min(close.Length - 1, (int)MathF.Ceiling(to + Near) - x0);
        for (int c = c0; c <= c1; c++) close[c] = true;
    }

    /// <summary>The distance from a point to the nearest of the given edges (edge i runs from point i − 1 to point i).</summary>
    private static float NearestEdge(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> edges, Vector2 p)
    {
        float best = float.MaxValue;
        foreach (int i in edges)
        {
            var a = points[i == 0 ? points.Length - 1 : i - 1];
            var ab = points[i] - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0, 1);
            best = Math.Min(best, (p - (a + ab * t)).LengthSquared());
        }
        return MathF.Sqrt(best);
    }
}
