using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>A pointing hand that keeps tapping towards what it points at: down a little and back, over and over.</summary>
public sealed class PointingHand : Behaviour
{
    private const float Reach = 0.16f, Period = 0.9f;

    private Vector3 rest, towards;
    private float time;

    protected override void Awake()
    {
        rest = Transform.LocalPosition;
        // The finger points down the hand's own axis, however the hand is turned.
        towards = Vector3.Transform(-Vector3.UnitY, Transform.LocalRotation);
    }

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        time += Time.DeltaTime;
        // Quick towards the button, slower back, like a finger tapping.
        float phase = time / Period % 1f;
        float push = phase < 0.35f ? phase / 0.35f : 1f - (phase - 0.35f) / 0.65f;
        Transform.LocalPosition = rest + towards * (Reach * push * push * (3 - 2 * push));
    }
}
