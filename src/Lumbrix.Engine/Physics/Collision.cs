using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// What a collision callback is told about the contact. The engine reuses one instance per side
/// of a contact, so read it during the callback rather than keeping it.
/// </summary>
public sealed class Collision
{
    internal Collision() { }

    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>This object's own collider.</summary>
    public Collider OtherCollider { get; private set; } = null!;

    /// <summary>The other collider's attached body, if any.</summary>
    public PhysicsBody? Body { get; private set; }

    /// <summary>A point where the shapes meet, in world space.</summary>
    public Vector3 Point { get; private set; }

    /// <summary>Unit normal pointing from the other collider towards this one.</summary>
    public Vector3 Normal { get; private set; }

    /// <summary>This side's velocity minus the other's, as they were before the contact was resolved.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    internal void Set(Collider own, Collider other, PhysicsBody? otherBody, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        OtherCollider = own;
        Collider = other;
        Body = otherBody;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }
}
