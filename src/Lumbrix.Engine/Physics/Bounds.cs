using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lumbrix.Engine;

/// <summary>An axis-aligned box in world space.</summary>
public readonly struct Bounds
{
    // Kept as corners: the overlap test in the physics step's inner loop is then six comparisons.
    private readonly Vector3 min;
    private readonly Vector3 max;

    public Bounds(Vector3 center, Vector3 extents)
    {
        var e = Vector3.Abs(extents);
        min = center - e;
        max = center + e;
    }

    public Vector3 Center => (min + max) * 0.5f;

    /// <summary>Half the size on each axis.</summary>
    public Vector3 Extents => (max - min) * 0.5f;

    public Vector3 Size => max - min;
    public Vector3 Min => min;
    public Vector3 Max => max;

    public bool Contains(Vector3 point) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    public bool Intersects(Bounds other) => Intersects(other, 0f);

    /// <summary>Whether the boxes overlap or lie within <paramref name="margin"/> of each other on every axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Intersects(in Bounds other, float margin) =>
        other.min.X - margin <= max.X && other.max.X + margin >= min.X
        && other.min.Y - margin <= max.Y && other.max.Y + margin >= min.Y
        && other.min.Z - margin <= max.Z && other.max.Z + margin >= min.Z;

    /// <summary>Whether a ray of unit direction meets the box within <paramref name="maxDistance"/>.</summary>
    internal bool IntersectsRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        float near = 0f, far = maxDistance;
        return Clip(origin.X, direction.X, min.X, max.X, ref near, ref far)
               && Clip(origin.Y, direction.Y, min.Y, max.Y, ref near, ref far)
               && Clip(origin.Z, direction.Z, min.Z, max.Z, ref near, ref far);
    }

    private static bool Clip(float origin, float direction, float low, float high, ref float near, ref float far)
    {
        if (MathF.Abs(direction) < 1e-9f) return origin >= low && origin <= high;
        float t1 = (low - origin) / direction, t2 = (high - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        near = MathF.Max(near, t1);
        far = MathF.Min(far, t2);
        return near <= far;
    }

    public override string ToString() => $"Center {Center}, Extents {Extents}";
}
