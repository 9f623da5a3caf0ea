/*
 * Keeps a 2D collider's world shape, a circle or a box, and answers overlap, point and ray queries
 * by choosing the shape test that fits. Setting the offset marks the shape dirty, and each query
 * calls EnsureShape before it reads the world fields.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A collider in the XY plane, placed by <see cref="Offset"/> in the object's local space.</summary>
public abstract class Collider2D : Collider
{
    private Vector2 offset;

    private protected Collider2D() { }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            MarkShapeDirty();
        }
    }

    internal override bool Is2D => true;

    // The world shape, written by BuildShape: a circle or a box.
    private protected bool IsCircle;
    private protected Vector2 WorldCenter;
    private protected float WorldRadius;
    private protected OrientedBox2 WorldBox;
    private protected float WorldZ;

    /// <summary>
    /// Reads the world fields as they stand, without EnsureShape, so the shape has to be built
    /// first. A box with half sizes (2, 0.5) gives 0.5.
    /// </summary>
    internal override float SmallestExtent => IsCircle ? WorldRadius : MathF.Min(WorldBox.Half.X, WorldBox.Half.Y);

    internal override bool Overlap(Collider other, float skin, out Manifold manifold)
    {
        // The cast throws for a 3D collider; PhysicsWorld keeps the two kinds in separate
        // simulations, so pairs share a kind.
        var b = (Collider2D)other;
        EnsureShape();
        b.EnsureShape();
        bool touching;
        if (IsCircle)
        {
            touching = b.IsCircle
                ? Shapes2D.CircleCircle(WorldCenter, WorldRadius, b.WorldCenter, b.WorldRadius, skin, out manifold)
                : Shapes2D.CircleBox(WorldCenter, WorldRadius, b.WorldBox, skin, out manifold);
        }
        else if (b.IsCircle)
        {
            // CircleBox takes the circle first, so here the other collider plays A. Flipping the
            // result makes the normal point from the other collider towards this one again.
            touching = Shapes2D.CircleBox(b.WorldCenter, b.WorldRadius, WorldBox, skin, out manifold);
            manifold = manifold.Flipped();
        }
        else touching = Shapes2D.BoxBox(WorldBox, b.WorldBox, skin, out manifold);
        // The 2D tests work in XY only, so the contact point takes its depth from this collider,
        // not from the other.
        manifold.Point.Z = WorldZ;
        return touching;
    }

    internal bool OverlapsPoint(Vector2 point)
    {
        EnsureShape();
        // Compares squares to avoid a root; a point exactly on the edge counts as inside.
        return IsCircle ? Vector2.DistanceSquared(point, WorldCenter) <= WorldRadius * WorldRadius : WorldBox.Contains(point);
    }

    internal bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        EnsureShape();
        return IsCircle
            ? Shapes2D.RayCircle(origin, direction, maxDistance, WorldCenter, WorldRadius, out distance, out normal)
            : Shapes2D.RayBox(origin, direction, maxDistance, WorldBox, out distance, out normal);
    }

    internal float Z
    {
        get
        {
            EnsureShape();
            return WorldZ;
        }
    }
}
