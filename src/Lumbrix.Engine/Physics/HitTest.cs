using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// The one way the game finds what a screen point touches: the point at depth 4.71 becomes a ray of
/// the camera, cast up to 30 units (50 for the pet) against 3D colliders on the layers the camera sees.
/// </summary>
public static class HitTest
{
    public const float Depth = 4.71f;
    public const float DefaultDistance = 30f;
    public const float PetDistance = 50f;

    /// <summary>The name of the nearest object hit, or "" when nothing is.</summary>
    public static string NameAt(Camera camera, Vector2 screenPoint, float maxDistance = DefaultDistance) =>
        ColliderAt(camera, screenPoint, maxDistance)?.GameObject.Name ?? "";

    /// <summary>The nearest collider hit, or null.</summary>
    public static Collider? ColliderAt(Camera camera, Vector2 screenPoint, float maxDistance = DefaultDistance)
    {
        var screen = new Vector3(screenPoint, 0f);
        screen.Z += Depth;
        var ray = camera.ScreenPointToRay(screen);
        return camera.GameObject.World.Physics.Raycast(ray, maxDistance, out var hit, camera.CullingMask) ? hit.Collider : null;
    }
}
