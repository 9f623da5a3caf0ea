using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>A hint that moves to catch the eye: it bobs along a direction and swells a little, round and round.</summary>
public sealed class HintFloat : Behaviour
{
    public Vector2 direction;
    public float pulse;
    public float period = 1f;

    private Vector3 place;
    private Vector3 scale;
    private float elapsed;

    protected override void Awake()
    {
        place = Transform.LocalPosition;
        scale = Transform.LocalScale;
    }

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        float wave = MathF.Sin(elapsed / period * MathF.Tau);
        Transform.LocalPosition = place + new Vector3(direction * (0.5f + 0.5f * wave), 0f);
        Transform.LocalScale = scale * (1f + pulse * (0.5f + 0.5f * wave));
    }
}
