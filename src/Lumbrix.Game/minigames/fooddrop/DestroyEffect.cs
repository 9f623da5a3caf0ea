using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>
/// A short-lived burst: gone a quarter of a second after it shows. Bursts are kept and shown again
/// rather than made anew, so play allocates nothing. While one shows, <see cref="emituj"/> is false.
/// </summary>
public sealed class DestroyEffect : Behaviour
{
    public const float Life = 0.25f;

    public static bool emituj = true;

    private float shownFor;

    protected override void OnEnable()
    {
        shownFor = 0f;
        emituj = false;
    }

    protected override void OnDisable() => emituj = true;

    protected override void Update()
    {
        shownFor += Time.DeltaTime;
        float u = Math.Min(1f, shownFor / Life);
        GameObject.Transform.LocalScale = new System.Numerics.Vector3(0.6f + 0.8f * u);
        if (shownFor >= Life) GameObject.SetActive(false);
    }
}
