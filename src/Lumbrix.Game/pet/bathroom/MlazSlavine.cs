using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The running tap's stream: it wavers a little and its ripple spreads where it meets the water.</summary>
public sealed class MlazSlavine : Behaviour
{
    public Transform? mlaz;
    public ShapeRenderer? talas;
    public Color bojaTalasa = Color.White;

    private float vreme;

    protected override void OnEnable() => vreme = 0f;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        if (mlaz != null) mlaz.LocalScale = new Vector3(1f + 0.12f * MathF.Sin(vreme * 23f), 1f, 1f);
        if (talas == null) return;
        float f = vreme * 2.2f % 1f;
        talas.Transform.LocalScale = new Vector3(0.6f + 0.8f * f, 0.6f + 0.8f * f, 1f);
        talas.Color = bojaTalasa.WithAlpha(bojaTalasa.A * (1f - f));
    }
}
