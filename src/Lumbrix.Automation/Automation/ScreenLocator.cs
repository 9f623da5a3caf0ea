using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Automation;

/// <summary>Where an object shows on screen: through the topmost camera that sees it.</summary>
public static class ScreenLocator
{
    /// <summary>The object's screen point (origin bottom left), or null when no camera sees it.</summary>
    public static Vector2? ScreenPointOf(World world, GameObject target) =>
        CameraFor(world, target) is { } camera ? Project(camera, WorldCentre(target)) : null;

    public static Vector2? ScreenPointOfWorld(World world, GameObject seenWith, Vector2 worldPoint)
    {
        var camera = CameraFor(world, seenWith);
        return camera == null ? null : Project(camera, new Vector3(worldPoint, seenWith.Transform.Position.Z));
    }

    public static Camera? CameraFor(World world, GameObject target)
    {
        var cameras = world.Rendering.Cameras;
        for (int i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].IsActive && cameras[i].Sees(target)) return cameras[i];
        return null;
    }

    /// <summary>The middle of what can be hit: the collider's bounds, else the transform.</summary>
    private static Vector3 WorldCentre(GameObject target) =>
        target.GetComponent<Collider>() is { } collider ? collider.Bounds.Center : target.Transform.Position;

    private static Vector2 Project(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
