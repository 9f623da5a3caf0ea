using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>Where a 3D ray met a collider.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider? Collider { get; }
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public float Distance { get; }

    /// <summary>The transform of the collider's attached body, or of the collider when it has none.</summary>
    public Transform? Transform => Collider == null ? null : (Collider.AttachedBody?.Transform ?? Collider.Transform);
}

/// <summary>Where a 2D ray met a collider; converts to false when nothing was hit.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider2D? Collider { get; }
    public Vector2 Point { get; }
    public Vector2 Normal { get; }
    public float Distance { get; }

    /// <summary>The transform of the collider's attached body, or of the collider when it has none.</summary>
    public Transform? Transform => Collider == null ? null : (Collider.AttachedBody?.Transform ?? Collider.Transform);

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
