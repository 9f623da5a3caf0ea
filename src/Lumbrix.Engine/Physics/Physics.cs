/*
 * Offers static access to the physics of the current world, one class for 3D and one for 2D.
 * Neither holds state: each call is passed on to that world's PhysicsWorld.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>3D physics of the running world.</summary>
public static class Physics
{
    /// <summary>
    /// Looked up on every use, so calls follow World.Current when it changes; there must be a
    /// current world.
    /// </summary>
    private static PhysicsWorld W => World.Current.Physics;

    public static Vector3 Gravity
    {
        get => W.Gravity;
        set => W.Gravity = value;
    }

    /// <inheritdoc cref="PhysicsWorld.Raycast"/>
    public static bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, int layerMask = -1) =>
        W.Raycast(ray, maxDistance, out hit, layerMask);
}

/// <summary>2D physics of the running world.</summary>
public static class Physics2D
{
    private static PhysicsWorld W => World.Current.Physics;

    /// <summary>
    /// Stored apart from the 3D gravity, so setting one leaves the other alone.
    /// </summary>
    public static Vector2 Gravity
    {
        get => W.Gravity2D;
        set => W.Gravity2D = value;
    }

    /// <inheritdoc cref="PhysicsWorld.Raycast2D"/>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = -1) =>
        W.Raycast2D(origin, direction, distance, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapPoint2D"/>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1) => W.OverlapPoint2D(point, layerMask);
}
