using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

#pragma warning disable CS8981 // The game's own class name, all lower case.
/// <summary>On a bubble effect: it goes away <see cref="vreme"/> seconds after it appears.</summary>
public sealed class ugasiMehurice : Behaviour
{
    public float vreme = 1.4f;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= vreme) GameObject.SetActive(false);
    }
}
