using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>"minidugme": a button shakes its head for a moment to catch the eye, then stands still again.</summary>
public sealed class ButtonWiggle : Behaviour
{
    private const float Length = 0.9f, Degrees = 14f, Shakes = 3f;

    private float left;

    public bool Playing => left > 0f;

    public void Play() => left = Length;

    protected override void Update()
    {
        if (left <= 0f) return;
        left = Math.Max(0f, left - Time.DeltaTime);
        float t = 1f - left / Length;
        float angle = Degrees * MathF.Sin(t * Shakes * MathF.Tau) * (1f - t);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }

    protected override void OnDisable()
    {
        left = 0f;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
