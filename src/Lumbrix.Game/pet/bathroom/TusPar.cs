using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Splashes where the shower's water hits: of the hits of a frame, one in ten (a draw 0..99 not
/// above 9) throws one still splash particle at the hit point, a little nearer or farther.
/// </summary>
public sealed class TusPar : Behaviour
{
    public const float Size = 0.06f, Lifetime = 0.05f;

    /// <summary>This frame's hit points; the buffer grows when a frame has more.</summary>
    public Vector3[] collisionEvents = new Vector3[2];

    public int eventCount;

    public SplashPool? Par;

    public Color col = new(0.82f, 0.94f, 1f, 0.95f);

    public void AddHit(Vector3 point)
    {
        if (eventCount == collisionEvents.Length) Array.Resize(ref collisionEvents, collisionEvents.Length * 2);
        collisionEvents[eventCount++] = point;
    }

    /// <summary>Turns the frame's hits into splashes and empties the buffer.</summary>
    public void OnParticleCollision()
    {
        for (int i = 0; i < eventCount; i++)
        {
            if (!BathroomRules.Splashes(Rng.Range(0, 99))) continue;
            var point = collisionEvents[i];
            point.Z += Rng.Range(-0.3f, 0.3f);
            Par?.Emit(point, Size, Lifetime, col);
        }
        eventCount = 0;
    }
}
