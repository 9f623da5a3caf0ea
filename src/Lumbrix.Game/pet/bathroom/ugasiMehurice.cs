using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

#pragma warning disable CS8981 // The game's own class name, all lower case.
/// <summary>On a bubble effect: it goes away <see cref="vreme"/> seconds after it appears.</summary>
public sealed class ugasiMehurice : Behaviour
{
    public float vreme = 1.4f;

    private float proteklo;

    protected override void OnEnable() => proteklo = 0f;

    protected override void Update()
    {
        proteklo += Time.DeltaTime;
        if (proteklo >= vreme) GameObject.SetActive(false);
    }
}
