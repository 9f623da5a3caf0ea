using System.Numerics;

namespace Lumbrix.Engine;

public enum ForceMode2D
{
    /// <summary>A force in newtons, spread over the next physics step.</summary>
    Force,

    /// <summary>A change of momentum applied at once.</summary>
    Impulse,
}

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>A body in the XY plane: it never moves along z and turns only about z.</summary>
public sealed class Rigidbody2D : PhysicsBody
{
    /// <summary>Multiplies the world's 2D gravity.</summary>
    public float GravityScale { get; set; } = 1f;

    public RigidbodyConstraints2D Constraints { get; set; }

    public Vector2 Velocity
    {
        get => new(LinearVelocity.X, LinearVelocity.Y);
        set => LinearVelocity = new Vector3(value, 0f);
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => AngularVelocityDegrees.Z;
        set => AngularVelocityDegrees = new Vector3(0f, 0f, value);
    }

    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) => Push(new Vector3(force, 0f), mode == ForceMode2D.Impulse);

    /// <summary>Moves the body to the point at the next physics step (its depth stays).</summary>
    public void MovePosition(Vector2 position) => MoveTo(new Vector3(position, Transform.Position.Z));

    internal override bool Is2D => true;

    internal override Vector3 PositionMask => new(
        (Constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? 0 : 1,
        (Constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? 0 : 1,
        0);

    internal override Vector3 RotationMask => new(0, 0, (Constraints & RigidbodyConstraints2D.FreezeRotation) != 0 ? 0 : 1);

    internal override Vector3 Gravity(PhysicsWorld physics) => new(physics.Gravity2D * GravityScale, 0f);
}
