using System.Numerics;

namespace Lumbrix.Platform.Drawing;

/// <summary>A textured rectangle into the batch: sprites and glyphs, plain or cut out.</summary>
internal static class TexturedQuad
{
    /// <summary>From (x0, y0) to (x1, y1) in local units, y up; v0 belongs to y1 (the top). A cutoff of 0 or more cuts out.</summary>
    public static void Emit(DrawBatch batch, uint texture, in Matrix4x4 view, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Rgba tint, float cutoff)
    {
        Vector3 a = ShapeEmitter.At(view, new Vector2(x0, y1)), b = ShapeEmitter.At(view, new Vector2(x0, y0));
        Vector3 c = ShapeEmitter.At(view, new Vector2(x1, y0)), d = ShapeEmitter.At(view, new Vector2(x1, y1));
        if (cutoff < 0)
        {
            batch.Plain(texture, a, new Vector2(u0, v0), b, new Vector2(u0, v1), c, new Vector2(u1, v1), d, new Vector2(u1, v0), tint);
            return;
        }
        var q = batch.Cutout(texture);
        var misc = new Vector4(0, (float)VertexKind.Textured, cutoff, 0);
        Set(ref q[0], a, u0, v0, misc, tint);
        Set(ref q[1], b, u0, v1, misc, tint);
        Set(ref q[2], c, u1, v1, misc, tint);
        Set(ref q[3], d, u1, v0, misc, tint);
    }

    private static void Set(ref BatchVertex v, Vector3 at, float u, float t, Vector4 misc, Rgba tint)
    {
        v.Position = at;
        v.Local = new Vector2(u, t);
        v.Shape = default;
        v.Misc = misc;
        v.Top = tint;
        v.Bottom = tint;
        v.Outline = tint;
    }
}
