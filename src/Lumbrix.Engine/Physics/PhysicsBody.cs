using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>How a body takes part in the simulation.</summary>
public enum BodyType
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or MovePosition; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,

    /// <summary>Never moved by the simulation.</summary>
    Static,
}

/// <summary>
/// What <see cref="Rigidbody"/> and <see cref="Rigidbody2D"/> share: the body moves its own
/// transform once per physics step, and its colliders are those on its object and on children
/// that have no body of their own.
/// </summary>
public abstract class PhysicsBody : Component
{
    private float mass = 1f;

    internal Vector3 LinearVelocity;

    /// <summary>Degrees per second about each world axis.</summary>
    internal Vector3 AngularVelocityDegrees;

    internal Vector3 PendingForce;
    internal bool HasMoveTarget;
    internal Vector3 MoveTarget;

    /// <summary>The velocity of this step before contacts changed it; collisions report it.</summary>
    internal Vector3 StepVelocity;

    /// <summary>This step's solid colliders, filled by the simulation.</summary>
    internal readonly List<Collider> StepSolids = new(2);

    private protected PhysicsBody() { }

    public BodyType BodyType { get; set; } = BodyType.Dynamic;

    public bool IsKinematic
    {
        get => BodyType == BodyType.Kinematic;
        set => BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    public float Mass
    {
        get => mass;
        set => mass = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
    }

    internal abstract bool Is2D { get; }

    /// <summary>1 on each axis the body may move along, 0 where its position is frozen.</summary>
    internal abstract Vector3 PositionMask { get; }

    /// <summary>1 on each axis the body may turn about, 0 where its rotation is frozen.</summary>
    internal abstract Vector3 RotationMask { get; }

    internal abstract Vector3 Gravity(PhysicsWorld physics);

    internal bool IsMoving => BodyType != BodyType.Static;
    internal bool IsSimulated => !IsDestroyed && GameObject.ActiveInHierarchy;

    private protected void Push(Vector3 amount, bool impulse)
    {
        if (BodyType != BodyType.Dynamic) return;
        if (impulse) LinearVelocity += amount / mass;
        else PendingForce += amount;
    }

    private protected void MoveTo(Vector3 position)
    {
        HasMoveTarget = true;
        MoveTarget = position;
    }

    /// <summary>The body of the collider's kind on its object or the nearest parent.</summary>
    internal static PhysicsBody? For(Collider collider)
    {
        for (var t = collider.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is PhysicsBody body && !body.IsDestroyed && body.Is2D == collider.Is2D) return body;
        }
        return null;
    }

    internal override void OnAttached() => GameObject.World.Physics.Add(this);
    internal override void OnDetached() => GameObject.World.Physics.Remove(this);
}
