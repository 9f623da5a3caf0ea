using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>A box in the XY plane: a centre, two unit axes and the half size along each.</summary>
internal struct OrientedBox2
{
    public Vector2 Center;
    public Vector2 U;
    public Vector2 V;
    public Vector2 Half;

    /// <summary>The box of <paramref name="size"/> around <paramref name="offset"/> in local space, carried into the world.</summary>
    public static OrientedBox2 From(in Matrix4x4 world, Vector2 offset, Vector2 size)
    {
        var center = Vector3.Transform(new Vector3(offset, 0f), world);
        // Rows of the world matrix are the local axes in world space; their length is the scale.
        var x = new Vector2(world.M11, world.M12);
        var y = new Vector2(world.M21, world.M22);
        float sx = x.Length(), sy = y.Length();
        var u = sx > 1e-6f ? x / sx : (sy > 1e-6f ? new Vector2(y.Y, -y.X) / sy : Vector2.UnitX);
        var v = sy > 1e-6f ? y / sy : new Vector2(-u.Y, u.X);
        return new OrientedBox2
        {
            Center = new Vector2(center.X, center.Y),
            U = u,
            V = v,
            Half = new Vector2(MathF.Abs(size.X) * 0.5f * sx, MathF.Abs(size.Y) * 0.5f * sy),
        };
    }

    public readonly Vector2 Extents => new(
        Half.X * MathF.Abs(U.X) + Half.Y * MathF.Abs(V.X),
        Half.X * MathF.Abs(U.Y) + Half.Y * MathF.Abs(V.Y));

    public readonly Vector2 ToLocal(Vector2 p)
    {
        var d = p - Center;
        return new Vector2(Vector2.Dot(d, U), Vector2.Dot(d, V));
    }

    public readonly Vector2 ToWorld(Vector2 local) => Center + U * local.X + V * local.Y;
    public readonly Vector2 LocalToWorldDirection(Vector2 local) => U * local.X + V * local.Y;

    /// <summary>Half the length of the box's shadow on a unit axis.</summary>
    public readonly float Radius(Vector2 axis) => Half.X * MathF.Abs(Vector2.Dot(U, axis)) + Half.Y * MathF.Abs(Vector2.Dot(V, axis));

    public readonly Vector2 ClosestPoint(Vector2 p) => ToWorld(Vector2.Clamp(ToLocal(p), -Half, Half));

    public readonly bool Contains(Vector2 p)
    {
        var l = ToLocal(p);
        return MathF.Abs(l.X) <= Half.X && MathF.Abs(l.Y) <= Half.Y;
    }
}
