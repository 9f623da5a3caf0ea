using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Beats a fly's two wings while the fly is out; each fly starts at its own point of the beat.</summary>
public sealed class FlyWings : Behaviour
{
    private const float BeatsPerSecond = 11f;

    public Transform? left;
    public Transform? right;

    private float phase;

    protected override void OnEnable() => phase = Rng.Value;

    protected override void Update()
    {
        phase += Time.DeltaTime * BeatsPerSecond;
        if (phase >= 1f) phase -= MathF.Floor(phase);
        float opening = 0.35f + 0.65f * MathF.Abs(MathF.Sin(phase * MathF.PI));
        if (left != null) left.LocalScale = new System.Numerics.Vector3(1f, opening, 1f);
        if (right != null) right.LocalScale = new System.Numerics.Vector3(1f, opening, 1f);
    }
}
