using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The pet-me hint's hand strokes to and fro over the tummy, as the player should.</summary>
public sealed class StrokeHint : Behaviour
{
    private const float Reach = 0.28f, Period = 1.3f;

    internal Transform? Hand;

    private Vector3 rest;
    private float time;

    protected override void Awake()
    {
        if (Hand != null) rest = Hand.LocalPosition;
    }

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        if (Hand == null) return;
        time += Time.DeltaTime;
        float sway = MathF.Sin(time / Period * MathF.Tau);
        Hand.LocalPosition = rest + new Vector3(Reach * sway, -0.04f * MathF.Abs(sway), 0);
    }
}
