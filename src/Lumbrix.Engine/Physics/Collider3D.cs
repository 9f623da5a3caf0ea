/*
 * Keeps a 3D collider's world shape, a sphere or a box, and answers overlap and ray queries with
 * the matching shape test. Changing the center marks the shape dirty, and both queries call
 * EnsureShape before reading the world fields.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A collider in space, placed by <see cref="Center"/> in the object's local space.</summary>
public abstract class Collider3D : Collider
{
    private Vector3 center;

    private protected Collider3D() { }

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeDirty();
        }
    }

    internal override bool Is2D => false;

    // The world shape, written by BuildShape: a sphere or a box.
    private protected bool IsSphere;
    private protected Vector3 WorldCenter;
    private protected float WorldRadius;
    private protected OrientedBox3 WorldBox;

    /// <summary>
    /// Does not call EnsureShape itself, so it is only as current as the last build. A box with
    /// half sizes (3, 1, 2) gives 1.
    /// </summary>
    internal override float SmallestExtent =>
        IsSphere ? WorldRadius : MathF.Min(WorldBox.Half.X, MathF.Min(WorldBox.Half.Y, WorldBox.Half.Z));

    internal override bool Overlap(Collider other, float skin, out Manifold manifold)
    {
        // Both colliders must be 3D or the cast throws. Each shape is then brought up to date,
        // since either may have changed.
        var b = (Collider3D)other;
        EnsureShape();
        b.EnsureShape();
        if (IsSphere)
        {
            return b.IsSphere
                ? Shapes3D.SphereSphere(WorldCenter, WorldRadius, b.WorldCenter, b.WorldRadius, skin, out manifold)
                : Shapes3D.SphereBox(WorldCenter, WorldRadius, b.WorldBox, skin, out manifold);
        }
        if (!b.IsSphere) return Shapes3D.BoxBox(WorldBox, b.WorldBox, skin, out manifold);
        // SphereBox wants the sphere first, so the pair goes in swapped. Without the flip below,
        // the normal would push this box into the sphere instead of out of it.
        bool touching = Shapes3D.SphereBox(b.WorldCenter, b.WorldRadius, WorldBox, skin, out manifold);
        manifold = manifold.Flipped();
        return touching;
    }

    /// <summary>A ray of unit direction.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        EnsureShape();
        return IsSphere
            ? Shapes3D.RaySphere(origin, direction, maxDistance, WorldCenter, WorldRadius, out distance, out normal)
            : Shapes3D.RayBox(origin, direction, maxDistance, WorldBox, out distance, out normal);
    }
}
