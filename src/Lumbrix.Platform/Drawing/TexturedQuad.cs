using System.Numerics;

namespace Lumbrix.Platform.Drawing;

/// <summary>A textured rectangle into the batch: sprites, glyphs and the baked layers.</summary>
internal static class TexturedQuad
{
    /// <summary>From (x0, y0) to (x1, y1) in local units, y up; v0 belongs to y1 (the top).</summary>
    public static void Emit(DrawBatch batch, uint texture, in Matrix4x4 view, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Rgba tint, float cutoff)
    {
        var q = batch.Quad(texture);
        var misc = new Vector4(0, (float)VertexKind.Textured, cutoff, 0);
        Set(ref q[0], view, x0, y1, u0, v0, misc, tint);
        Set(ref q[1], view, x0, y0, u0, v1, misc, tint);
        Set(ref q[2], view, x1, y0, u1, v1, misc, tint);
        Set(ref q[3], view, x1, y1, u1, v0, misc, tint);
    }

    private static void Set(ref BatchVertex v, in Matrix4x4 view, float x, float y, float u, float t, Vector4 misc, Rgba tint)
    {
        v.Position = ShapeEmitter.At(view, new Vector2(x, y));
        v.Local = new Vector2(u, t);
        v.Shape = default;
        v.Misc = misc;
        v.Top = tint;
        v.Bottom = tint;
        v.Outline = tint;
    }
}
