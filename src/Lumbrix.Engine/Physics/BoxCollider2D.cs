/*
 * Gives Collider a flat, turned rectangle to cache: setting Size only marks the shape dirty, and
 * BuildShape runs at the next EnsureShape.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A rectangle of <see cref="Size"/>, scaled and turned about z with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeDirty();
        }
    }

    private protected override Bounds BuildShape(in Matrix4x4 world)
    {
        IsCircle = false;
        WorldBox = OrientedBox2.From(world, Offset, size);
        WorldCenter = WorldBox.Center;
        // Depth comes from transforming the offset centre, and the bounds have no thickness along
        // z.
        WorldZ = Vector3.Transform(new Vector3(Offset, 0f), world).Z;
        return new Bounds(new Vector3(WorldCenter, WorldZ), new Vector3(WorldBox.Extents, 0f));
    }
}
