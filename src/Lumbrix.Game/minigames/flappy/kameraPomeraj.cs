using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>The camera follows the dog sideways, a fifth of the way each physics step, keeping it left of centre.</summary>
public sealed class kameraPomeraj : Behaviour
{
    public const float Lead = 1.5f, Share = 0.2f;

    public Transform? igrac;

    protected override void FixedUpdate()
    {
        if (igrac == null) return;
        var at = Transform.Position;
        float x = at.X + (igrac.Position.X + Lead - at.X) * Share;
        Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
