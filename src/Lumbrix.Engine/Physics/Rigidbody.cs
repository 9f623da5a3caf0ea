using System.Numerics;

namespace Lumbrix.Engine;

public enum ForceMode
{
    /// <summary>A force in newtons, spread over the next physics step.</summary>
    Force,

    /// <summary>A change of momentum applied at once.</summary>
    Impulse,
}

/// <summary>Axes a <see cref="Rigidbody"/> may not move along or turn about; freezing one position axis keeps it in a plane.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>A body in space.</summary>
public sealed class Rigidbody : PhysicsBody
{
    public bool UseGravity { get; set; } = true;

    public RigidbodyConstraints Constraints { get; set; }

    public Vector3 Velocity
    {
        get => LinearVelocity;
        set => LinearVelocity = value;
    }

    /// <summary>Degrees per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => AngularVelocityDegrees;
        set => AngularVelocityDegrees = value;
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, mode == ForceMode.Impulse);

    /// <summary>Moves the body to the point at the next physics step.</summary>
    public void MovePosition(Vector3 position) => MoveTo(position);

    internal override bool Is2D => false;

    internal override Vector3 PositionMask => new(
        Free(RigidbodyConstraints.FreezePositionX), Free(RigidbodyConstraints.FreezePositionY), Free(RigidbodyConstraints.FreezePositionZ));

    internal override Vector3 RotationMask => new(
        Free(RigidbodyConstraints.FreezeRotationX), Free(RigidbodyConstraints.FreezeRotationY), Free(RigidbodyConstraints.FreezeRotationZ));

    internal override Vector3 Gravity(PhysicsWorld physics) => UseGravity ? physics.Gravity : Vector3.Zero;

    private float Free(RigidbodyConstraints axis) => (Constraints & axis) != 0 ? 0 : 1;
}
