using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Beats a fly's two wings while the fly is out; each fly starts at its own point of the beat.</summary>
public sealed class KrilaMuve : Behaviour
{
    private const float Otkucaji = 11f;

    public Transform? levo;
    public Transform? desno;

    private float faza;

    protected override void OnEnable() => faza = Rng.Value;

    protected override void Update()
    {
        faza += Time.DeltaTime * Otkucaji;
        if (faza >= 1f) faza -= MathF.Floor(faza);
        float otvor = 0.35f + 0.65f * MathF.Abs(MathF.Sin(faza * MathF.PI));
        if (levo != null) levo.LocalScale = new System.Numerics.Vector3(1f, otvor, 1f);
        if (desno != null) desno.LocalScale = new System.Numerics.Vector3(1f, otvor, 1f);
    }
}
