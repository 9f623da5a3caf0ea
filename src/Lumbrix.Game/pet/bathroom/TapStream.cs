using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The running tap's stream: it wavers a little and its ripple spreads where it meets the water.</summary>
public sealed class TapStream : Behaviour
{
    public Transform? stream;
    public ShapeRenderer? wave;
    public Color waveColor = Color.White;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (stream != null) stream.LocalScale = new Vector3(1f + 0.12f * MathF.Sin(elapsed * 23f), 1f, 1f);
        if (wave == null) return;
        float f = elapsed * 2.2f % 1f;
        wave.Transform.LocalScale = new Vector3(0.6f + 0.8f * f, 0.6f + 0.8f * f, 1f);
        wave.Color = waveColor.WithAlpha(waveColor.A * (1f - f));
    }
}
