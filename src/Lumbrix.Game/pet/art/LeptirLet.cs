using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The butterfly: while shown it flutters around the pet's head along a fixed path, which the
/// pet's butterfly reaction follows with its eyes.
/// </summary>
public sealed class LeptirLet : Behaviour
{
    /// <summary>The butterfly shows this long after the reaction starts, and stays this long.</summary>
    public const float Kasni = 0.2f, Traje = 9f;

    /// <summary>The middle of the pet's head, in the pet's placement.</summary>
    internal static readonly Vector2 GlavaPsa = new(PetBuilder.Koren.X, 0.89f);

    private const int Red = PasCrtez.RedIspred + 10;

    private Transform kriloL = null!, kriloD = null!;
    private float vreme;

    /// <summary>Where the butterfly is <paramref name="t"/> s after it showed, in the pet's placement.</summary>
    public static Vector2 Polozaj(float t)
    {
        t = Math.Max(0f, t);
        return new Vector2(
            GlavaPsa.X + 0.42f * MathF.Cos(0.75f * t) + 0.04f * MathF.Sin(3.1f * t),
            GlavaPsa.Y + 0.24f + 0.16f * MathF.Sin(1.5f * t) + 0.03f * MathF.Sin(5.3f * t));
    }

    internal static LeptirLet Napravi(GameObject macka)
    {
        var o = new GameObject("Leptir", macka);
        var l = o.AddComponent<LeptirLet>();
        l.kriloL = Krilo(o, "KriloL", -1).Transform;
        l.kriloD = Krilo(o, "KriloD", 1).Transform;
        var tamno = Color.FromHex("#4A3B5C");
        Ellipse(o, "LeptirTelo", 0f, -0.005f, 0.02f, 0.075f, tamno, Red + 2);
        Ellipse(o, "LeptirGlava", 0f, 0.04f, 0.024f, 0.024f, tamno, Red + 2);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Line(o, "Pipak", 0f, 0.045f, [V(0, 0), V(side * 0.012f, 0.03f), V(side * 0.022f, 0.045f)], 0.004f, tamno, Red + 2);
            Ellipse(o, "PipakVrh", side * 0.022f, 0.092f, 0.01f, 0.01f, tamno, Red + 2);
        }
        o.Transform.LocalPosition = new Vector3(Polozaj(0f), -0.3f);
        o.SetActive(false);
        return l;
    }

    private static GameObject Krilo(GameObject leptir, string name, int side)
    {
        var krilo = Group(leptir, name, side * 0.006f, 0.005f);
        Ellipse(krilo, "Gornje", side * 0.04f, 0.022f, 0.078f, 0.066f, Color.FromHex("#FF8FC8"), Red,
            Color.FromHex("#C86BFA"), 0.004f, Color.FromHex("#8E3FB8"), side * -25f);
        Ellipse(krilo, "Donje", side * 0.032f, -0.026f, 0.052f, 0.046f, Color.FromHex("#FFD36E"), Red,
            Color.FromHex("#FF9E5E"), 0.004f, Color.FromHex("#D9732F"), side * 20f);
        Ellipse(krilo, "Tacka", side * 0.048f, 0.028f, 0.018f, 0.018f, new Color(1, 1, 1, 0.85f), Red + 1);
        return krilo;
    }

    protected override void OnEnable() => vreme = 0f;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        var sad = Polozaj(vreme);
        var brzina = sad - Polozaj(vreme - 0.05f);
        Transform.LocalPosition = new Vector3(sad, Transform.LocalPosition.Z);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Math.Clamp(-brzina.X * 6f, -0.35f, 0.35f));
        float mah = 0.25f + 0.75f * MathF.Abs(MathF.Cos(vreme * 19f));
        kriloL.LocalScale = new Vector3(mah, 1f, 1f);
        kriloD.LocalScale = new Vector3(mah, 1f, 1f);
    }
}
