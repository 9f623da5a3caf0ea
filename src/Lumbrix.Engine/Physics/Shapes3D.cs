using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// Overlap and ray tests of spheres and oriented boxes. Normals point from B towards A. Rays that
/// start inside a shape do not hit it, as on the platform the game was made for.
/// </summary>
internal static class Shapes3D
{
    // Edge axes must be clearly shallower than a face axis to win, so resting boxes push along faces.
    private const float EdgeBias = 1e-3f;

    public static bool SphereSphere(Vector3 a, float ra, Vector3 b, float rb, float skin, out Manifold m)
    {
        var d = a - b;
        float distance = d.Length();
        var n = distance > 1e-6f ? d / distance : Vector3.UnitY;
        m = new Manifold { Normal = n, Depth = ra + rb - distance, Point = b + n * rb };
        return m.Depth >= -skin;
    }

    /// <summary>A sphere (A) against a box (B).</summary>
    public static bool SphereBox(Vector3 c, float r, in OrientedBox3 box, float skin, out Manifold m)
    {
        var p = box.ToLocal(c);
        var q = Vector3.Clamp(p, -box.Half, box.Half);
        if (q == p)
        {
            // The centre is inside: leave through the nearest face.
            var gap = box.Half - Vector3.Abs(p);
            int axis = gap.X <= gap.Y && gap.X <= gap.Z ? 0 : gap.Y <= gap.Z ? 1 : 2;
            float sign = p[axis] < 0 ? -1 : 1;
            var face = p;
            face[axis] = sign * box.Half[axis];
            m = new Manifold { Normal = box.Axis(axis) * sign, Depth = r + gap[axis], Point = box.ToWorld(face) };
            return true;
        }
        var outward = p - q;
        float distance = outward.Length();
        m = new Manifold { Normal = box.LocalToWorldDirection(outward / distance), Depth = r - distance, Point = box.ToWorld(q) };
        return m.Depth >= -skin;
    }

    /// <summary>Separating axes of two boxes (three faces each and nine edge pairs).</summary>
    public static bool BoxBox(in OrientedBox3 a, in OrientedBox3 b, float skin, out Manifold m)
    {
        var d = a.Center - b.Center;
        float best = float.MaxValue;
        var normal = Vector3.UnitY;
        bool touching = true;
        for (int i = 0; i < 3 && touching; i++) touching = Axis(a.Axis(i), 0, a, b, d, skin, ref best, ref normal);
        for (int i = 0; i < 3 && touching; i++) touching = Axis(b.Axis(i), 0, a, b, d, skin, ref best, ref normal);
        for (int i = 0; i < 3 && touching; i++)
        {
            for (int j = 0; j < 3 && touching; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                float length = axis.Length();
                if (length > 1e-4f) touching = Axis(axis / length, EdgeBias, a, b, d, skin, ref best, ref normal);
            }
        }
        var onB = b.ClosestPoint(a.Center);
        m = new Manifold { Normal = normal, Depth = best, Point = (onB + a.ClosestPoint(onB)) * 0.5f };
        return touching;
    }

    private static bool Axis(Vector3 axis, float bias, in OrientedBox3 a, in OrientedBox3 b, Vector3 d, float skin, ref float best, ref Vector3 normal)
    {
        float distance = Vector3.Dot(d, axis);
        float overlap = a.Radius(axis) + b.Radius(axis) - MathF.Abs(distance);
        if (overlap + bias < best)
        {
            best = overlap;
            normal = distance < 0 ? -axis : axis;
        }
        return overlap >= -skin;
    }

    /// <summary>A ray of unit direction against a sphere.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, float maxDistance, Vector3 c, float r, out float distance, out Vector3 normal)
    {
        var m = origin - c;
        float b = Vector3.Dot(m, direction);
        float c2 = Vector3.Dot(m, m) - r * r;
        float disc = b * b - c2;
        distance = -b - MathF.Sqrt(MathF.Max(disc, 0));
        normal = default;
        if (c2 <= 0 || b > 0 || disc < 0 || distance > maxDistance) return false;
        normal = Vector3.Normalize(origin + direction * distance - c);
        return true;
    }

    public static bool RayBox(Vector3 origin, Vector3 direction, float maxDistance, in OrientedBox3 box, out float distance, out Vector3 normal)
    {
        var o = box.ToLocal(origin);
        var d = box.LocalDirection(direction);
        float near = float.MinValue, far = float.MaxValue;
        int axis = -1;
        distance = 0;
        normal = default;
        if (!RaySlab.Clip(o.X, d.X, box.Half.X, 0, ref near, ref far, ref axis)
            || !RaySlab.Clip(o.Y, d.Y, box.Half.Y, 1, ref near, ref far, ref axis)
            || !RaySlab.Clip(o.Z, d.Z, box.Half.Z, 2, ref near, ref far, ref axis))
            return false;
        if (near < 0 || near > maxDistance || axis < 0) return false;
        distance = near;
        normal = box.Axis(axis) * -MathF.Sign(d[axis]);
        return true;
    }
}
