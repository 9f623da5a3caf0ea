using System.Numerics;

namespace Lumbrix.Platform.Drawing;

/// <summary>A reusable list of outline points.</summary>
internal sealed class PathBuffer
{
    private Vector2[] points = new Vector2[64];

    public int Count { get; private set; }
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, Count);
    public Vector2 this[int i] => points[i];

    public void Clear() => Count = 0;

    public void Add(Vector2 p)
    {
        if (Count == points.Length) Array.Resize(ref points, points.Length * 2);
        points[Count++] = p;
    }
}

/// <summary>
/// Closed outlines of the built-in shapes, centred on the origin, counter-clockwise. An inset
/// outline has the same number of points as the outer one, so the two bound an outline strip.
/// </summary>
internal static class ShapePaths
{
    private const int MaxMiter = 4;

    public static void Rectangle(PathBuffer path, Vector2 half, float inset)
    {
        path.Clear();
        float x = MathF.Max(half.X - inset, 0), y = MathF.Max(half.Y - inset, 0);
        path.Add(new Vector2(-x, -y));
        path.Add(new Vector2(x, -y));
        path.Add(new Vector2(x, y));
        path.Add(new Vector2(-x, y));
    }

    public static void RoundedRectangle(PathBuffer path, Vector2 half, float radius, float inset, int cornerSegments)
    {
        path.Clear();
        float hx = MathF.Max(half.X - inset, 0), hy = MathF.Max(half.Y - inset, 0);
        float outer = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        float r = Math.Clamp(outer - inset, 0, MathF.Min(hx, hy));
        // Corner centres of the outer shape moved in, so the strip between the two keeps its width.
        float cx = MathF.Max(half.X - outer, 0), cy = MathF.Max(half.Y - outer, 0);
        cx = MathF.Min(cx, hx);
        cy = MathF.Min(cy, hy);
        Corner(path, new Vector2(cx, -cy), r, -MathF.PI / 2, cornerSegments);
        Corner(path, new Vector2(cx, cy), r, 0, cornerSegments);
        Corner(path, new Vector2(-cx, cy), r, MathF.PI / 2, cornerSegments);
        Corner(path, new Vector2(-cx, -cy), r, MathF.PI, cornerSegments);
    }

    public static void Ellipse(PathBuffer path, Vector2 radii, float inset, int segments)
    {
        path.Clear();
        float rx = MathF.Max(radii.X - inset, 0), ry = MathF.Max(radii.Y - inset, 0);
        for (int i = 0; i < segments; i++)
        {
            float a = MathF.Tau * i / segments;
            path.Add(new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry));
        }
    }

    /// <summary>The polygon's points moved inward by <paramref name="inset"/> along mitred edge normals.</summary>
    public static void Polygon(PathBuffer path, ReadOnlySpan<Vector2> points, float inset)
    {
        path.Clear();
        int n = points.Length;
        if (inset == 0 || n < 3)
        {
            foreach (var p in points) path.Add(p);
            return;
        }
        // Inward is to the left of each edge for a counter-clockwise polygon.
        float inward = SignedArea(points) >= 0 ? 1f : -1f;
        for (int i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var p = points[i];
            var next = points[(i + 1) % n];
            var n0 = LeftNormal(p - prev) * inward;
            var n1 = LeftNormal(next - p) * inward;
            path.Add(p + Miter(n0, n1, inset));
        }
    }

    /// <summary>The offset of a joint between two edges with unit normals, for edges moved out by <paramref name="distance"/>.</summary>
    public static Vector2 Miter(Vector2 n0, Vector2 n1, float distance)
    {
        var sum = n0 + n1;
        if (sum.LengthSquared() < 1e-8f) return n0 * distance;
        var m = Vector2.Normalize(sum);
        float cos = MathF.Max(Vector2.Dot(m, n0), 1f / MaxMiter);
        return m * (distance / cos);
    }

    public static Vector2 LeftNormal(Vector2 edge)
    {
        float len = edge.Length();
        return len < 1e-9f ? Vector2.Zero : new Vector2(-edge.Y / len, edge.X / len);
    }

    private static void Corner(PathBuffer path, Vector2 centre, float r, float start, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float a = start + MathF.PI / 2 * i / segments;
            path.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
    }

    private static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area * 0.5f;
    }
}
