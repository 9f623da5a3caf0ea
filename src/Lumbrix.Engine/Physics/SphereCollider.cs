/*
 * Derives a sphere's world centre, radius and bounds from its local settings; changing the radius
 * only marks the shape dirty, and BuildShape does the work.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A sphere of <see cref="Radius"/>, scaled by the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider3D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeDirty();
        }
    }

    private protected override Bounds BuildShape(in Matrix4x4 world)
    {
        // Row lengths are the axis scales: (1, 2, 3) with radius 0.5 gives 1.5.
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        IsSphere = true;
        WorldCenter = Vector3.Transform(Center, world);
        // Abs keeps a negative radius from producing a negative size.
        WorldRadius = MathF.Abs(radius) * scale;
        return new Bounds(WorldCenter, new Vector3(WorldRadius));
    }
}
