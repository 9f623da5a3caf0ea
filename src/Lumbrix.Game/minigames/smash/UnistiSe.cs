using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>
/// A splat or a pop that goes by itself <see cref="vreme"/> seconds after it shows. Copies are kept
/// and shown again rather than made anew, so play allocates nothing; it squashes in and shrinks away.
/// </summary>
public sealed class UnistiSe : Behaviour
{
    public float vreme = 0.6f;

    private float shownFor;

    protected override void OnEnable() => shownFor = 0f;

    protected override void Update()
    {
        shownFor += Time.DeltaTime;
        float u = Math.Min(1f, shownFor / vreme);
        float size = u < 0.15f ? 0.5f + 4f * u : u < 0.7f ? 1.1f : 1.1f * (1f - u) / 0.3f;
        Transform.LocalScale = new Vector3(size, size * 0.9f, 1f);
        if (shownFor >= vreme) GameObject.SetActive(false);
    }
}
