using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Puts a <see cref="ShapeRenderer"/> into the batch in its object's local space. Rectangles,
/// rounded rectangles, ellipses and rings are one quad each, a pixel larger than the shape, whose
/// fragments find the edge by distance; a polygon is a fan of one triangle per edge from its
/// centre (so it must be convex), each knowing its distance to its own edge; a line is a mitred
/// strip of its outline width centred on its points, a box across each segment. An outline lies
/// inside the shape's edge; a ring is the ellipse of the size less the outline width inside it. A
/// gradient runs from <see cref="Renderer.Color"/> at the top of the shape's bounds to the bottom
/// colour. Every edge fades out over one screen pixel.
/// </summary>
internal static class ShapeEmitter
{
    private const int MaxMiter = 4;

    /// <summary>An outline width that puts the inner edge out of reach: the fill alone.</summary>
    private const float NoBand = -1e6f;

    /// <summary>Half the length of the box a line segment is, far past its ends.</summary>
    private const float LineLength = 1e4f;

    /// <param name="view">The object's local space to the camera's view.</param>
    /// <param name="pixelsPerUnit">The camera's screen pixels per world unit, for the pixel of room round the shape.</param>
    public static void Emit(DrawBatch batch, ShapeRenderer s, in Matrix4x4 view, float pixelsPerUnit, float cutoff)
    {
        var half = s.Size * 0.5f;
        float outline = MathF.Max(s.OutlineWidth, 0);
        var style = new Style(Rgba.From(s.Color), Rgba.From(s.BottomColor ?? s.Color), Rgba.From(s.OutlineColor), cutoff);
        switch (s.Kind)
        {
            case ShapeKind.Line:
                if (s.Points.Length >= 2 && outline > 0) Line(batch, s.Points, outline * 0.5f, view, Margin(view, pixelsPerUnit), style);
                break;
            case ShapeKind.Polygon:
                if (s.Points.Length >= 3) Polygon(batch, s.Points, outline, view, Margin(view, pixelsPerUnit), style);
                break;
            case ShapeKind.Ring:
                if (outline > 0) Quad(batch, VertexKind.Ellipse, EdgeMode.Band, half, new Vector4(half, 0, outline), view, pixelsPerUnit, style);
                break;
            case ShapeKind.Ellipse:
                Quad(batch, VertexKind.Ellipse, Mode(outline), half, new Vector4(half, 0, outline), view, pixelsPerUnit, style);
                break;
            default:
                float radius = s.Kind == ShapeKind.RoundedRectangle ? Math.Clamp(s.CornerRadius, 0, MathF.Min(half.X, half.Y)) : 0;
                Quad(batch, VertexKind.Box, Mode(outline), half, new Vector4(half, radius, outline), view, pixelsPerUnit, style);
                break;
        }
    }

    private static EdgeMode Mode(float outline) => outline > 0 ? EdgeMode.FillAndOutline : EdgeMode.Fill;

    /// <summary>The quad round a shape of half size <paramref name="half"/>, a pixel bigger on every side.</summary>
    private static void Quad(DrawBatch batch, VertexKind kind, EdgeMode mode, Vector2 half, Vector4 shape, in Matrix4x4 view, float pixelsPerUnit, in Style style)
    {
        // A pixel of room along each local axis, however the object is scaled.
        float mx = 1f / MathF.Max(pixelsPerUnit * new Vector2(view.M11, view.M12).Length(), 1e-6f);
        float my = 1f / MathF.Max(pixelsPerUnit * new Vector2(view.M21, view.M22).Length(), 1e-6f);
        float x = half.X + mx, y = half.Y + my;
        float range = MathF.Max(2 * half.Y, 1e-6f);
        if (mode == EdgeMode.Fill) shape.W = NoBand;
        var q = batch.Quad();
        Corner(ref q[0], view, new Vector2(-x, y), shape, (y + half.Y) / range, kind, mode, style);
        Corner(ref q[1], view, new Vector2(-x, -y), shape, (-y + half.Y) / range, kind, mode, style);
        Corner(ref q[2], view, new Vector2(x, -y), shape, (-y + half.Y) / range, kind, mode, style);
        Corner(ref q[3], view, new Vector2(x, y), shape, (y + half.Y) / range, kind, mode, style);
    }

    private static void Polygon(DrawBatch batch, ReadOnlySpan<Vector2> points, float outline, in Matrix4x4 view, float margin, in Style style)
    {
        int n = points.Length;
        var centre = Vector2.Zero;
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            centre += p;
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        centre /= n;
        float range = MathF.Max(maxY - minY, 1e-6f);
        float outward = SignedArea(points) >= 0 ? -1f : 1f;
        var mode = Mode(outline);
        var shape = new Vector4(0, 0, 0, mode == EdgeMode.Fill ? NoBand : outline);
        for (int i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var a = points[i];
            var b = points[(i + 1) % n];
            var after = points[(i + 2) % n];
            var normal = LeftNormal(b - a) * outward;
            var a1 = a + Miter(LeftNormal(a - prev) * outward, normal, margin);
            var b1 = b + Miter(normal, LeftNormal(after - b) * outward, margin);
            float inside = Vector2.Dot(centre - a, normal);
            var q = batch.Quad();
            Edge(ref q[0], view, centre, inside, shape, (centre.Y - minY) / range, mode, style);
            Edge(ref q[1], view, a1, margin, shape, (a1.Y - minY) / range, mode, style);
            Edge(ref q[2], view, b1, margin, shape, (b1.Y - minY) / range, mode, style);
            q[3] = q[2];
        }
    }

    private static void Line(DrawBatch batch, ReadOnlySpan<Vector2> points, float halfWidth, in Matrix4x4 view, float margin, in Style style)
    {
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        float range = MathF.Max(maxY - minY, 1e-6f);
        float edge = halfWidth + margin;
        var shape = new Vector4(halfWidth, LineLength, 0, NoBand);
        int n = points.Length;
        var from = Joint(points, 0);
        for (int i = 0; i < n - 1; i++)
        {
            var to = Joint(points, i + 1);
            var q = batch.Quad();
            Across(ref q[0], view, points[i] + from * edge, edge, shape, (points[i].Y - minY) / range, style);
            Across(ref q[1], view, points[i] - from * edge, -edge, shape, (points[i].Y - minY) / range, style);
            Across(ref q[2], view, points[i + 1] - to * edge, -edge, shape, (points[i + 1].Y - minY) / range, style);
            Across(ref q[3], view, points[i + 1] + to * edge, edge, shape, (points[i + 1].Y - minY) / range, style);
            from = to;
        }
    }

    /// <summary>The mitred direction (to the left, a unit across each side) of a line's joint.</summary>
    private static Vector2 Joint(ReadOnlySpan<Vector2> points, int i)
    {
        int n = points.Length;
        var n0 = LeftNormal(i > 0 ? points[i] - points[i - 1] : points[1] - points[0]);
        var n1 = i < n - 1 ? LeftNormal(points[i + 1] - points[i]) : n0;
        return Miter(n0, n1, 1f);
    }

    private static void Corner(ref BatchVertex v, in Matrix4x4 view, Vector2 local, Vector4 shape, float t, VertexKind kind, EdgeMode mode, in Style style)
    {
        v.Position = At(view, local);
        v.Local = local;
        v.Shape = shape;
        v.Misc = new Vector4(t, (float)kind, style.Cutoff, mode == EdgeMode.Band ? 1 : 0);
        v.Top = style.Top;
        v.Bottom = style.Bottom;
        v.Outline = style.Outline;
    }

    private static void Edge(ref BatchVertex v, in Matrix4x4 view, Vector2 at, float distance, Vector4 shape, float t, EdgeMode mode, in Style style)
    {
        Corner(ref v, view, at, shape, t, VertexKind.Edge, mode, style);
        v.Local = new Vector2(distance, 0);
    }

    private static void Across(ref BatchVertex v, in Matrix4x4 view, Vector2 at, float across, Vector4 shape, float t, in Style style)
    {
        Corner(ref v, view, at, shape, t, VertexKind.Box, EdgeMode.Fill, style);
        v.Local = new Vector2(across, 0);
    }

    /// <summary>A local point in the camera's view.</summary>
    public static Vector3 At(in Matrix4x4 m, Vector2 p) =>
        new(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42, p.X * m.M13 + p.Y * m.M23 + m.M43);

    /// <summary>A screen pixel in local units, as the shape's average scale makes it.</summary>
    private static float Margin(in Matrix4x4 view, float pixelsPerUnit)
    {
        float scale = MathF.Sqrt(MathF.Max(MathF.Abs(view.M11 * view.M22 - view.M12 * view.M21), 1e-12f));
        return 1f / MathF.Max(pixelsPerUnit * scale, 1e-6f);
    }

    /// <summary>The offset of a joint between two edges with unit normals, for edges moved out by <paramref name="distance"/>.</summary>
    private static Vector2 Miter(Vector2 n0, Vector2 n1, float distance)
    {
        var sum = n0 + n1;
        if (sum.LengthSquared() < 1e-8f) return n0 * distance;
        var m = Vector2.Normalize(sum);
        float cos = MathF.Max(Vector2.Dot(m, n0), 1f / MaxMiter);
        return m * (distance / cos);
    }

    private static Vector2 LeftNormal(Vector2 edge)
    {
        float len = edge.Length();
        return len < 1e-9f ? Vector2.Zero : new Vector2(-edge.Y / len, edge.X / len);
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

    private readonly record struct Style(Rgba Top, Rgba Bottom, Rgba Outline, float Cutoff);
}
