using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>The dog's picture tilts with its climb and dive: three degrees per unit of vertical speed, at most 45.</summary>
public sealed class KriviSe : Behaviour
{
    public const float DegreesPerSpeed = 3f, Limit = 45f;

    public Rigidbody2D? body;

    protected override void FixedUpdate()
    {
        if (body == null) return;
        float degrees = Math.Clamp(body.Velocity.Y * DegreesPerSpeed, -Limit, Limit);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }
}
