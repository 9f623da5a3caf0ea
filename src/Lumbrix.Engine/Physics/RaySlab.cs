namespace Lumbrix.Engine;

/// <summary>Clips a ray's parameter range against one pair of parallel planes of a box.</summary>
internal static class RaySlab
{
    /// <summary>
    /// Narrows [near, far] to where the ray lies within ±<paramref name="half"/> of the centre on one
    /// axis; <paramref name="axis"/> becomes <paramref name="index"/> when this axis sets the entry.
    /// </summary>
    public static bool Clip(float offset, float direction, float half, int index, ref float near, ref float far, ref int axis)
    {
        if (MathF.Abs(direction) < 1e-9f) return MathF.Abs(offset) <= half;
        float t1 = (-half - offset) / direction, t2 = (half - offset) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > near)
        {
            near = t1;
            axis = index;
        }
        if (t2 < far) far = t2;
        return near <= far;
    }
}
