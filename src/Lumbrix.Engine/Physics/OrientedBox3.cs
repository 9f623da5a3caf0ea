/*
 * Represents a rotated, scaled box by its centre, axes and half sizes, so shape tests can work in
 * the box's own frame. From builds it from a world matrix; the other methods carry points and
 * directions in and out of that frame or measure the box along an axis.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A box in space: a centre, three unit axes and the half size along each.</summary>
internal struct OrientedBox3
{
    public Vector3 Center;
    public Vector3 U0;
    public Vector3 U1;
    public Vector3 U2;
    public Vector3 Half;

    public static OrientedBox3 From(in Matrix4x4 world, Vector3 center, Vector3 size)
    {
        // Rows of the world matrix are the local axes in world space, and their lengths are the
        // scale.
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        float sx = x.Length(), sy = y.Length(), sz = z.Length();
        // An axis scaled to almost nothing falls back to a world axis, which avoids dividing by
        // zero. Taking the absolute size keeps Half from going negative, as ClosestPoint's clamp
        // needs: size (2, -4, 6) at scale (3, 1, 1) gives (3, 2, 3).
        return new OrientedBox3
        {
            Center = Vector3.Transform(center, world),
            U0 = sx > 1e-6f ? x / sx : Vector3.UnitX,
            U1 = sy > 1e-6f ? y / sy : Vector3.UnitY,
            U2 = sz > 1e-6f ? z / sz : Vector3.UnitZ,
            Half = Vector3.Abs(size) * 0.5f * new Vector3(sx, sy, sz),
        };
    }

    /// <summary>
    /// Half sizes of the world-aligned box around this one, found by summing each axis's absolute
    /// share.
    /// </summary>
    public readonly Vector3 Extents => new(
        Half.X * MathF.Abs(U0.X) + Half.Y * MathF.Abs(U1.X) + Half.Z * MathF.Abs(U2.X),
        Half.X * MathF.Abs(U0.Y) + Half.Y * MathF.Abs(U1.Y) + Half.Z * MathF.Abs(U2.Y),
        Half.X * MathF.Abs(U0.Z) + Half.Y * MathF.Abs(U1.Z) + Half.Z * MathF.Abs(U2.Z));

    public readonly Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, U0), Vector3.Dot(d, U1), Vector3.Dot(d, U2));
    }

    /// <summary>
    /// Directions have no position, so the centre is not subtracted.
    /// </summary>
    public readonly Vector3 LocalDirection(Vector3 d) => new(Vector3.Dot(d, U0), Vector3.Dot(d, U1), Vector3.Dot(d, U2));
    public readonly Vector3 ToWorld(Vector3 local) => Center + LocalToWorldDirection(local);
    public readonly Vector3 LocalToWorldDirection(Vector3 local) => U0 * local.X + U1 * local.Y + U2 * local.Z;

    /// <summary>
    /// Any index other than 0 or 1 gives U2.
    /// </summary>
    public readonly Vector3 Axis(int i) => i == 0 ? U0 : i == 1 ? U1 : U2;

    public readonly float Radius(Vector3 axis) =>
        Half.X * MathF.Abs(Vector3.Dot(U0, axis)) + Half.Y * MathF.Abs(Vector3.Dot(U1, axis)) + Half.Z * MathF.Abs(Vector3.Dot(U2, axis));

    /// <summary>
    /// Clamps in the box's frame, so a point inside comes back as itself; with half sizes of 1,
    /// local (3, 0.5, 0) becomes (1, 0.5, 0).
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 p) => ToWorld(Vector3.Clamp(ToLocal(p), -Half, Half));
}
