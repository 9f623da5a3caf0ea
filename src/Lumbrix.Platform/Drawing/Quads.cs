using System.Numerics;
using Raylib_cs;
using EngineColor = Lumbrix.Engine.Color;

namespace Lumbrix.Platform.Drawing;

/// <summary>A colour as the bytes Raylib's batch takes.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float x) => (byte)Math.Clamp((int)MathF.Round(x * 255f), 0, 255);
}

/// <summary>
/// Vertices into Raylib's batch. Everything goes in as quads (a triangle repeats its last corner):
/// Raylib resets a draw call's texture when the primitive kind changes, so one kind keeps it.
/// </summary>
internal static class Quads
{
    public static void Begin(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Vertex(float x, float y, Rgba c, float u, float v)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(x, y, 0f);
    }

    /// <summary>A triangle with a colour per corner, its texture coordinates from <paramref name="uv"/>.</summary>
    public static void Triangle(Vector2 a, Rgba ca, Vector2 b, Rgba cb, Vector2 c, Rgba cc, in UvMap uv)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(a, ca, uv);
        Vertex(b, cb, uv);
        Vertex(c, cc, uv);
        Vertex(c, cc, uv);
    }

    /// <summary>A quad with a colour per corner, corners in order around it, its texture coordinates from <paramref name="uv"/>.</summary>
    public static void Quad(Vector2 a, Rgba ca, Vector2 b, Rgba cb, Vector2 c, Rgba cc, Vector2 d, Rgba cd, in UvMap uv)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(a, ca, uv);
        Vertex(b, cb, uv);
        Vertex(c, cc, uv);
        Vertex(d, cd, uv);
    }

    private static void Vertex(Vector2 p, Rgba c, in UvMap uv) => Vertex(p.X, p.Y, c, (p.X - uv.Left) * uv.U, (uv.Top - p.Y) * uv.V);

    /// <summary>A textured rectangle from (x0, y0) to (x1, y1) in local units, y up; v0 belongs to y1 (the top).</summary>
    public static void Textured(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Rgba tint)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(x0, y1, tint, u0, v0);
        Vertex(x0, y0, tint, u0, v1);
        Vertex(x1, y0, tint, u1, v1);
        Vertex(x1, y1, tint, u1, v0);
    }
}

/// <summary>
/// Texture coordinates over a shape's bounds: u runs from the left edge, v down from the top edge,
/// each repeating its scale times across the bounds. The default maps every point to (0, 0).
/// </summary>
internal readonly record struct UvMap(float Left, float Top, float U, float V)
{
    public static UvMap Over(Vector2 min, Vector2 max, Vector2 scale) =>
        new(min.X, max.Y, scale.X / MathF.Max(max.X - min.X, 1e-6f), scale.Y / MathF.Max(max.Y - min.Y, 1e-6f));
}
