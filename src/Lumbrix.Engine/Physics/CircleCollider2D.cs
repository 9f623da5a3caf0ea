/*
 * Gives Collider a world-space circle to cache, rebuilt at the next EnsureShape after the radius
 * or transform changes.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A circle of <see cref="Radius"/>, scaled by the larger of its object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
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
        var center = Vector3.Transform(new Vector3(Offset, 0f), world);
        // The matrix's first two rows are the object's x and y axes, so their lengths in the x–y
        // plane give the scales: at 2 by 3, radius 0.5 becomes 1.5.
        float scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        IsCircle = true;
        WorldCenter = new Vector2(center.X, center.Y);
        WorldZ = center.Z;
        WorldRadius = MathF.Abs(radius) * scale;
        return new Bounds(center, new Vector3(WorldRadius, WorldRadius, 0f));
    }
}
