using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;
using EngineColor = Lumbrix.Engine.Color;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws a <see cref="ShapeRenderer"/> in its object's local space as triangles. Closed shapes fill
/// as a fan (a polygon from its first point, so polygons must be convex); an outline lies inside
/// the shape's edge; a line is a mitred strip of the outline width centred on its points; a ring is
/// the ellipse of <see cref="ShapeRenderer.Size"/> less the outline width inside it. A gradient
/// runs from <see cref="Renderer.Color"/> at the top of the shape's bounds to the bottom colour.
/// Every edge fades out over one screen pixel, so shapes stay smooth without multisampling. A
/// material's texture covers the shape's bounds, repeated by its texture scale, tinted by the fill.
/// </summary>
internal sealed class ShapeDrawer(TextureCache textures)
{
    private readonly PathBuffer a = new();
    private readonly PathBuffer b = new();
    private readonly PathBuffer c = new();
    private readonly PathBuffer d = new();

    /// <param name="pixelsPerUnit">Screen pixels per local unit, for the edge fade and how finely curves are cut.</param>
    private UvMap uv;

    public void Draw(ShapeRenderer s, float pixelsPerUnit, int frame)
    {
        pixelsPerUnit = MathF.Max(pixelsPerUnit, 1e-3f);
        float fade = 0.5f / pixelsPerUnit;
        float outline = MathF.Max(s.OutlineWidth, 0);
        var half = s.Size * 0.5f;
        var fill = new Gradient(s.Color, s.BottomColor ?? s.Color, -half.Y, half.Y);
        if (s.Kind is ShapeKind.Polygon or ShapeKind.Line) fill = fill.Over(s.Points);
        var shape = new Outline(s.Kind, half, s.CornerRadius, s.Points, Segments(s, half, pixelsPerUnit));

        var texture = s.HasMaterial ? s.Material.MainTexture : null;
        uv = texture == null ? default : Bounds(s, half, s.Material.TextureScale);
        Quads.Begin(texture == null ? Rlgl.GetTextureIdDefault() : textures.Get(texture, frame).Id);
        switch (s.Kind)
        {
            case ShapeKind.Line:
                if (s.Points.Length >= 2 && outline > 0) Line(s.Points, outline * 0.5f, fade, fill);
                break;
            case ShapeKind.Ring:
                if (outline > 0) Band(shape, 0, outline, fade, fill);
                break;
            case ShapeKind.Polygon when s.Points.Length < 3:
                break;
            default:
                bool fromCentre = s.Kind != ShapeKind.Polygon;
                if (outline <= 0)
                {
                    shape.Build(a, fade);
                    shape.Build(b, -fade);
                    Fan(a, fill, fromCentre);
                    Strip(a, b, fill, 1, 0, closed: true);
                }
                else
                {
                    // The fill reaches under the outline's inner fade.
                    shape.Build(a, outline > 2 * fade ? outline - fade : outline);
                    Fan(a, fill, fromCentre);
                    Band(shape, 0, outline, fade, new Gradient(s.OutlineColor, s.OutlineColor, 0, 1));
                }
                break;
        }
        Quads.End();
    }

    /// <summary>The band between two insets of the outline, with faded edges.</summary>
    private void Band(Outline shape, float from, float to, float fade, Gradient g)
    {
        if (to - from <= 2 * fade)
        {
            shape.Build(a, from);
            shape.Build(b, to);
            Strip(a, b, g, 1, 1, closed: true);
            return;
        }
        shape.Build(a, from - fade);
        shape.Build(b, from + fade);
        Strip(a, b, g, 0, 1, closed: true);
        shape.Build(c, to - fade);
        Strip(b, c, g, 1, 1, closed: true);
        shape.Build(d, to + fade);
        Strip(c, d, g, 1, 0, closed: true);
    }

    private void Line(ReadOnlySpan<Vector2> points, float halfWidth, float fade, Gradient g)
    {
        float solid = MathF.Max(halfWidth - fade, 0), edge = halfWidth + fade;
        a.Clear();
        b.Clear();
        c.Clear();
        d.Clear();
        int n = points.Length;
        for (int i = 0; i < n; i++)
        {
            var n0 = ShapePaths.LeftNormal(i > 0 ? points[i] - points[i - 1] : points[1] - points[0]);
            var n1 = i < n - 1 ? ShapePaths.LeftNormal(points[i + 1] - points[i]) : n0;
            var unit = ShapePaths.Miter(n0, n1, 1f);
            a.Add(points[i] + unit * edge);
            b.Add(points[i] + unit * solid);
            c.Add(points[i] - unit * solid);
            d.Add(points[i] - unit * edge);
        }
        Strip(a, b, g, 0, 1, closed: false);
        Strip(b, c, g, 1, 1, closed: false);
        Strip(c, d, g, 1, 0, closed: false);
    }

    private static UvMap Bounds(ShapeRenderer s, Vector2 half, Vector2 scale)
    {
        if (s.Kind is not (ShapeKind.Polygon or ShapeKind.Line) || s.Points.Length == 0) return UvMap.Over(-half, half, scale);
        Vector2 min = s.Points[0], max = s.Points[0];
        foreach (var p in s.Points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return UvMap.Over(min, max, scale);
    }

    private void Fan(PathBuffer path, Gradient g, bool fromCentre)
    {
        int n = path.Count;
        if (n < 3) return;
        var centre = fromCentre ? Vector2.Zero : path[0];
        var cc = g.At(centre.Y, 1);
        for (int i = fromCentre ? 0 : 1; i < (fromCentre ? n : n - 1); i++)
        {
            var p = path[i];
            var q = path[(i + 1) % n];
            Quads.Triangle(centre, cc, p, g.At(p.Y, 1), q, g.At(q.Y, 1), uv);
        }
    }

    /// <summary>The band between two outlines of the same length, each side with its own opacity.</summary>
    private void Strip(PathBuffer from, PathBuffer to, Gradient g, float alphaFrom, float alphaTo, bool closed)
    {
        int n = from.Count;
        for (int i = 0; i < (closed ? n : n - 1); i++)
        {
            int j = (i + 1) % n;
            Vector2 f0 = from[i], f1 = from[j], t0 = to[i], t1 = to[j];
            Quads.Quad(f0, g.At(f0.Y, alphaFrom), f1, g.At(f1.Y, alphaFrom), t1, g.At(t1.Y, alphaTo), t0, g.At(t0.Y, alphaTo), uv);
        }
    }

    private static int Segments(ShapeRenderer s, Vector2 half, float pixelsPerUnit) => s.Kind switch
    {
        ShapeKind.RoundedRectangle => Math.Clamp((int)(s.CornerRadius * pixelsPerUnit / 3f), 2, 16),
        ShapeKind.Ellipse or ShapeKind.Ring =>
            Math.Clamp((int)(MathF.Tau * MathF.Sqrt((half.X * half.X + half.Y * half.Y) * 0.5f) * pixelsPerUnit / 4f), 16, 160),
        _ => 0,
    };

    /// <summary>A closed shape's outline at any inset (negative: outside it).</summary>
    private readonly ref struct Outline(ShapeKind kind, Vector2 half, float radius, ReadOnlySpan<Vector2> points, int segments)
    {
        private readonly ReadOnlySpan<Vector2> points = points;

        public void Build(PathBuffer path, float inset)
        {
            switch (kind)
            {
                case ShapeKind.Rectangle: ShapePaths.Rectangle(path, half, inset); break;
                case ShapeKind.RoundedRectangle: ShapePaths.RoundedRectangle(path, half, radius, inset, segments); break;
                case ShapeKind.Polygon: ShapePaths.Polygon(path, points, inset); break;
                default: ShapePaths.Ellipse(path, half, inset, segments); break;
            }
        }
    }

    /// <summary>Colour by height: <see cref="Top"/> at <see cref="MaxY"/>, <see cref="Bottom"/> at <see cref="MinY"/>.</summary>
    private readonly record struct Gradient(EngineColor Top, EngineColor Bottom, float MinY, float MaxY)
    {
        public Rgba At(float y, float alpha)
        {
            var color = Top == Bottom || MaxY <= MinY ? Top : EngineColor.Lerp(Bottom, Top, (y - MinY) / (MaxY - MinY));
            return Rgba.From(alpha == 1 ? color : color with { A = color.A * alpha });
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
