/*
 * Computes contact normal, depth and point for overlapping shapes, and distance and normal for
 * rays, keeping no state between calls. The overlap tests fill the manifold even when they return
 * false: a gap shows as negative depth, accepted while it is no wider than skin. CircleBox and
 * RayBox work in the box's own axes and turn their results back to world space. BoxBox stays in
 * world space and lets Axis narrow one shared shallowest overlap.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>Overlap and ray tests of circles and boxes in the XY plane. Normals point from B towards A.</summary>
internal static class Shapes2D
{
    public static bool CircleCircle(Vector2 a, float ra, Vector2 b, float rb, float skin, out Manifold m)
    {
        var d = a - b;
        float distance = d.Length();
        // Coincident centres give no direction, so a fixed up normal avoids dividing by zero.
        var n = distance > 1e-6f ? d / distance : Vector2.UnitY;
        m = Make(n, ra + rb - distance, b + n * rb);
        return m.Depth >= -skin;
    }

    /// <summary>A circle (A) against a box (B).</summary>
    public static bool CircleBox(Vector2 c, float r, in OrientedBox2 box, float skin, out Manifold m)
    {
        var p = box.ToLocal(c);
        var q = Vector2.Clamp(p, -box.Half, box.Half);
        // Clamp leaves an inside or edge point unchanged, so exact equality is enough, and the
        // division by distance below never sees zero.
        if (q == p)
        {
            // The centre is inside: leave through the nearest face.
            float dx = box.Half.X - MathF.Abs(p.X), dy = box.Half.Y - MathF.Abs(p.Y);
            // With half (2, 1) and p (1.5, 0.2), dx is 0.5 and dy 0.8, so the exit is +X at face
            // (2, 0.2) with depth r + 0.5. Ties go to Y.
            var n = dx < dy ? new Vector2(p.X < 0 ? -1 : 1, 0) : new Vector2(0, p.Y < 0 ? -1 : 1);
            var face = dx < dy ? new Vector2(n.X * box.Half.X, p.Y) : new Vector2(p.X, n.Y * box.Half.Y);
            m = Make(box.LocalToWorldDirection(n), r + MathF.Min(dx, dy), box.ToWorld(face));
            return true;
        }
        var outward = p - q;
        float distance = outward.Length();
        m = Make(box.LocalToWorldDirection(outward / distance), r - distance, box.ToWorld(q));
        return m.Depth >= -skin;
    }

    /// <summary>Separating axes of two boxes; the shallowest axis gives the normal.</summary>
    public static bool BoxBox(in OrientedBox2 a, in OrientedBox2 b, float skin, out Manifold m)
    {
        var d = a.Center - b.Center;
        float best = float.MaxValue;
        var normal = Vector2.UnitY;
        // The chain stops at the first separating axis, so after a miss best and normal cover only
        // the axes tried.
        bool touching = Axis(a.U, a, b, d, skin, ref best, ref normal)
                        && Axis(a.V, a, b, d, skin, ref best, ref normal)
                        && Axis(b.U, a, b, d, skin, ref best, ref normal)
                        && Axis(b.V, a, b, d, skin, ref best, ref normal);
        var onB = b.ClosestPoint(a.Center);
        m = Make(normal, best, (onB + a.ClosestPoint(onB)) * 0.5f);
        return touching;
    }

    /// <summary>
    /// Overlap is the sum of both projected radii less the centre distance: 1 + 1 - 1.5 gives 0.5.
    /// Ties keep the earlier axis, and flipping by the sign of distance keeps the normal towards A.
    /// </summary>
    private static bool Axis(Vector2 axis, in OrientedBox2 a, in OrientedBox2 b, Vector2 d, float skin, ref float best, ref Vector2 normal)
    {
        float distance = Vector2.Dot(d, axis);
        float overlap = a.Radius(axis) + b.Radius(axis) - MathF.Abs(distance);
        if (overlap < best)
        {
            best = overlap;
            normal = distance < 0 ? -axis : axis;
        }
        return overlap >= -skin;
    }

    /// <summary>A ray of unit direction; one that starts inside hits at distance 0, facing back along the ray.</summary>
    public static bool RayCircle(Vector2 origin, Vector2 direction, float maxDistance, Vector2 c, float r, out float distance, out Vector2 normal)
    {
        var m = origin - c;
        float c2 = Vector2.Dot(m, m) - r * r;
        if (c2 <= 0)
        {
            distance = 0;
            normal = -direction;
            return true;
        }
        float b = Vector2.Dot(m, direction);
        float disc = b * b - c2;
        // The nearer root: from (-5, 0) along +X at a unit circle on the origin, b = -5 and disc =
        // 1 give 4. Max avoids NaN on a miss, when distance means nothing.
        distance = -b - MathF.Sqrt(MathF.Max(disc, 0));
        normal = default;
        if (b > 0 || disc < 0 || distance > maxDistance) return false;
        normal = Vector2.Normalize(origin + direction * distance - c);
        return true;
    }

    public static bool RayBox(Vector2 origin, Vector2 direction, float maxDistance, in OrientedBox2 box, out float distance, out Vector2 normal)
    {
        var o = box.ToLocal(origin);
        var d = new Vector2(Vector2.Dot(direction, box.U), Vector2.Dot(direction, box.V));
        float near = float.MinValue, far = float.MaxValue;
        int axis = -1;
        distance = 0;
        normal = default;
        if (!RaySlab.Clip(o.X, d.X, box.Half.X, 0, ref near, ref far, ref axis) || !RaySlab.Clip(o.Y, d.Y, box.Half.Y, 1, ref near, ref far, ref axis))
            return false;
        // A negative far puts the box wholly behind the origin; near at or below zero then means
        // starting inside or on it.
        if (far < 0 || near > maxDistance) return false;
        if (near <= 0)
        {
            normal = -direction;
            return true;
        }
        distance = near;
        // The entry face opposes the ray's travel on the axis entered last.
        normal = axis == 0 ? box.U * -MathF.Sign(d.X) : box.V * -MathF.Sign(d.Y);
        return true;
    }

    private static Manifold Make(Vector2 normal, float depth, Vector2 point) =>
        new() { Normal = new Vector3(normal, 0f), Depth = depth, Point = new Vector3(point, 0f) };
}
