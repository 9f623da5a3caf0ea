using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws a <see cref="ShapeRenderer"/> in its object's local space as triangles. Closed shapes fill
/// as a fan (a polygon from its first point, so polygons must be convex); an outline lies inside
/// the shape's edge; a line is a mitred strip of the outline width centred on its points; a ring is
/// the ellipse of <see cref="ShapeRenderer.Size"/> less the outline width inside it. A gradient
/// runs from <see cref="Renderer.Color"/> at the top of the shape's bounds to the bottom colour.
/// </summary>
internal sealed class ShapeDrawer
{
    private readonly PathBuffer outer = new();
    private readonly PathBuffer inner = new();

    /// <param name="pixelsPerUnit">Screen pixels per local unit, to choose how finely to cut curves.</param>
    public void Draw(ShapeRenderer s, float pixelsPerUnit)
    {
        var half = s.Size * 0.5f;
        float outline = MathF.Max(s.OutlineWidth, 0);
        var gradient = new Gradient(s.Color, s.BottomColor ?? s.Color, -half.Y, half.Y);
        Quads.Begin(Rlgl.GetTextureIdDefault());
        switch (s.Kind)
        {
            case ShapeKind.Rectangle:
                ShapePaths.Rectangle(outer, half, 0);
                ShapePaths.Rectangle(inner, half, outline);
                FillAndOutline(s, gradient, outline, fromCentre: true);
                break;
            case ShapeKind.RoundedRectangle:
            {
                int corner = Math.Clamp((int)(s.CornerRadius * pixelsPerUnit / 3f), 2, 16);
                ShapePaths.RoundedRectangle(outer, half, s.CornerRadius, 0, corner);
                ShapePaths.RoundedRectangle(inner, half, s.CornerRadius, outline, corner);
                FillAndOutline(s, gradient, outline, fromCentre: true);
                break;
            }
            case ShapeKind.Ellipse:
            {
                int segments = EllipseSegments(half, pixelsPerUnit);
                ShapePaths.Ellipse(outer, half, 0, segments);
                ShapePaths.Ellipse(inner, half, outline, segments);
                FillAndOutline(s, gradient, outline, fromCentre: true);
                break;
            }
            case ShapeKind.Ring:
            {
                int segments = EllipseSegments(half, pixelsPerUnit);
                ShapePaths.Ellipse(outer, half, 0, segments);
                ShapePaths.Ellipse(inner, half, outline, segments);
                if (outline > 0) Strip(outer, inner, gradient, closed: true);
                break;
            }
            case ShapeKind.Polygon:
            {
                var points = s.Points;
                if (points.Length < 3) break;
                gradient = gradient.Over(points);
                ShapePaths.Polygon(outer, points, 0);
                ShapePaths.Polygon(inner, points, outline);
                FillAndOutline(s, gradient, outline, fromCentre: false);
                break;
            }
            case ShapeKind.Line:
                if (s.Points.Length >= 2 && outline > 0) Line(s.Points, outline, gradient.Over(s.Points));
                break;
        }
        Quads.End();
    }

    private void FillAndOutline(ShapeRenderer s, Gradient gradient, float outline, bool fromCentre)
    {
        var fill = outline > 0 ? inner : outer;
        Fan(fill, gradient, fromCentre);
        if (outline > 0) Strip(outer, inner, new Gradient(s.OutlineColor, s.OutlineColor, 0, 1), closed: true);
    }

    private static void Fan(PathBuffer path, Gradient g, bool fromCentre)
    {
        int n = path.Count;
        if (n < 3) return;
        if (fromCentre)
        {
            var centre = Vector2.Zero;
            var cc = g.At(0);
            for (int i = 0; i < n; i++)
            {
                var a = path[i];
                var b = path[(i + 1) % n];
                Quads.Triangle(centre, cc, a, g.At(a.Y), b, g.At(b.Y));
            }
            return;
        }
        var first = path[0];
        var cf = g.At(first.Y);
        for (int i = 1; i < n - 1; i++)
        {
            var a = path[i];
            var b = path[i + 1];
            Quads.Triangle(first, cf, a, g.At(a.Y), b, g.At(b.Y));
        }
    }

    /// <summary>The band between two outlines of the same length.</summary>
    private static void Strip(PathBuffer a, PathBuffer b, Gradient g, bool closed)
    {
        int n = a.Count;
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % n;
            Vector2 a0 = a[i], a1 = a[j], b0 = b[i], b1 = b[j];
            Quads.Quad(a0, g.At(a0.Y), a1, g.At(a1.Y), b1, g.At(b1.Y), b0, g.At(b0.Y));
        }
    }

    private void Line(ReadOnlySpan<Vector2> points, float width, Gradient g)
    {
        outer.Clear();
        inner.Clear();
        int n = points.Length;
        float half = width * 0.5f;
        for (int i = 0; i < n; i++)
        {
            var n0 = i > 0 ? ShapePaths.LeftNormal(points[i] - points[i - 1]) : ShapePaths.LeftNormal(points[1] - points[0]);
            var n1 = i < n - 1 ? ShapePaths.LeftNormal(points[i + 1] - points[i]) : n0;
            var offset = ShapePaths.Miter(n0, n1, half);
            outer.Add(points[i] + offset);
            inner.Add(points[i] - offset);
        }
        Strip(outer, inner, g, closed: false);
    }

    private static int EllipseSegments(Vector2 radii, float pixelsPerUnit)
    {
        float circumference = MathF.Tau * MathF.Sqrt((radii.X * radii.X + radii.Y * radii.Y) * 0.5f) * pixelsPerUnit;
        return Math.Clamp((int)(circumference / 4f), 16, 160);
    }

    /// <summary>Colour by height: <see cref="Top"/> at <see cref="MaxY"/>, <see cref="Bottom"/> at <see cref="MinY"/>.</summary>
    private readonly record struct Gradient(Lumbrix.Engine.Color Top, Lumbrix.Engine.Color Bottom, float MinY, float MaxY)
    {
        public Rgba At(float y)
        {
            if (Top == Bottom || MaxY <= MinY) return Rgba.From(Top);
            return Rgba.From(Lumbrix.Engine.Color.Lerp(Bottom, Top, (y - MinY) / (MaxY - MinY)));
        }

        public Gradient Over(ReadOnlySpan<Vector2> points)
        {
            float min = float.MaxValue, max = float.MinValue;
            foreach (var p in points)
            {
                min = MathF.Min(min, p.Y);
                max = MathF.Max(max, p.Y);
            }
            return this with { MinY = min, MaxY = max };
        }
    }
}
