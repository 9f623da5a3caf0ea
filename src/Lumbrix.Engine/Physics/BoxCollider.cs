using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A box of <see cref="Size"/>, scaled, turned and placed with its object (an oriented box).</summary>
public sealed class BoxCollider : Collider3D
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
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
        IsSphere = false;
        WorldBox = OrientedBox3.From(world, Center, size);
        WorldCenter = WorldBox.Center;
        return new Bounds(WorldCenter, WorldBox.Extents);
    }
}
