using System.Numerics;
using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Drawing;

/// <summary>What a batch's fragment does with a vertex's local point and shape settings.</summary>
internal enum VertexKind
{
    /// <summary>The texture at the local point, tinted by the first colour.</summary>
    Textured = 0,

    /// <summary>
    /// A rounded box: half size in the shape's x and y, corner radius in z, outline width in w (a
    /// line is a box as long as need be, its local x the distance across).
    /// </summary>
    Box = 1,

    /// <summary>An ellipse: radii in x and y, outline width in w; the inner edge is the ellipse of the radii less it.</summary>
    Ellipse = 2,

    /// <summary>A polygon's edge: the local x is the signed distance to the edge; outline width in w.</summary>
    Edge = 3,
}

/// <summary>What is drawn of a shape's edges: the inside, the inside with an outline over its edge, or the outline band alone (a ring).</summary>
internal enum EdgeMode { Fill = 0, FillAndOutline = 1, Band = 2 }

/// <summary>
/// One vertex of the batch, as the batch's shaders read it: the position in the camera's view,
/// the point in the shape's own units (or the texture's), the shape's settings, the gradient's
/// place (1 at the top), the kind, the cutoff (below 0: none) and 1 for a band drawn alone, and
/// three colours: the fill's top and bottom (or a texture's tint) and the outline.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct BatchVertex
{
    public const int Stride = 64;

    public Vector3 Position;
    public Vector2 Local;
    public Vector4 Shape;
    public Vector4 Misc;
    public Rgba Top;
    public Rgba Bottom;
    public Rgba Outline;
}

/// <summary>A colour as the bytes the batch stores.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(Lumbrix.Engine.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float x) => (byte)Math.Clamp((int)MathF.Round(x * 255f), 0, 255);
}
