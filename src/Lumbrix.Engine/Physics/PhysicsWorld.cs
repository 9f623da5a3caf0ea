using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// The physics of one world: 2D and 3D colliders and bodies, stepped at the fixed step, and the
/// ray and point queries. 2D and 3D never meet. Queries allocate nothing.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Simulation flat = new();
    private readonly Simulation space = new();
    private int nextColliderId;

    internal PhysicsWorld(World world) => World = world;

    public World World { get; }

    public Vector2 Gravity2D { get; set; } = new(0f, -9.81f);
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The 3D colliders, the ones hit tests cast against, in registration order (active or not).</summary>
    public IReadOnlyList<Collider> Colliders3D => space.Colliders;

    internal void Step(float dt)
    {
        flat.Step(dt, this);
        space.Step(dt, this);
    }

    internal void Add(Collider c)
    {
        c.Id = ++nextColliderId;
        Of(c.Is2D).Add(c);
    }

    internal void Remove(Collider c) => Of(c.Is2D).Remove(c);
    internal void Add(PhysicsBody b) => Of(b.Is2D).Add(b);
    internal void Remove(PhysicsBody b) => Of(b.Is2D).Remove(b);

    /// <summary>
    /// The nearest active, enabled 3D collider (triggers too) on a layer in the mask that the ray
    /// enters within <paramref name="maxDistance"/>. A collider around the ray's origin is not hit.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, int layerMask = -1)
    {
        hit = default;
        float length = ray.Direction.Length();
        if (length < 1e-9f || !(maxDistance > 0)) return false;
        var origin = ray.Origin;
        var direction = ray.Direction / length;

        Collider3D? best = null;
        float nearest = maxDistance;
        var bestNormal = Vector3.Zero;
        var colliders = space.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not Collider3D c || !c.Accepts(layerMask) || !c.Bounds.IntersectsRay(origin, direction, nearest)) continue;
            if (!c.Raycast(origin, direction, nearest, out float distance, out var normal) || (best != null && distance >= nearest)) continue;
            best = c;
            nearest = distance;
            bestNormal = normal;
        }
        if (best == null) return false;
        hit = new RaycastHit(best, origin + direction * nearest, bestNormal, nearest);
        return true;
    }

    /// <summary>
    /// The nearest 2D collider along the ray (triggers too). A collider around the origin is hit at
    /// distance 0 with the normal facing back along the ray.
    /// </summary>
    public RaycastHit2D Raycast2D(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = -1)
    {
        float length = direction.Length();
        if (length < 1e-9f || distance < 0) return default;
        direction /= length;

        Collider2D? best = null;
        float nearest = distance;
        var bestNormal = Vector2.Zero;
        var colliders = flat.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not Collider2D c || !c.Accepts(layerMask)) continue;
            if (!c.Raycast(origin, direction, nearest, out float d, out var normal) || (best != null && d >= nearest)) continue;
            best = c;
            nearest = d;
            bestNormal = normal;
        }
        return best == null ? default : new RaycastHit2D(best, origin + direction * nearest, bestNormal, nearest);
    }

    /// <summary>The 2D collider under the point; of several, the one with the lowest z (nearest the camera).</summary>
    public Collider2D? OverlapPoint2D(Vector2 point, int layerMask = -1)
    {
        Collider2D? best = null;
        float bestZ = float.MaxValue;
        var colliders = flat.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not Collider2D c || !c.Accepts(layerMask) || !c.OverlapsPoint(point)) continue;
            if (best != null && c.Z >= bestZ) continue;
            best = c;
            bestZ = c.Z;
        }
        return best;
    }

    private Simulation Of(bool is2D) => is2D ? flat : space;
}
