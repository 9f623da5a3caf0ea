using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The butterfly: while shown it flutters around the pet's head along a fixed path, which the
/// pet's butterfly reaction follows with its eyes.
/// </summary>
public sealed class ButterflyFlight : Behaviour
{
    /// <summary>The butterfly shows this long after the reaction starts, and stays this long.</summary>
    public const float Delay = 0.2f, Duration = 9f;

    /// <summary>The middle of the pet's head, in the pet's placement.</summary>
    internal static readonly Vector2 PetHead = new(PetBuilder.RigRoot.X, 0.89f);

    private const int Order = PetDrawing.OrderFront + 10;

    private Transform wingLeft = null!, wingRight = null!;
    private float elapsed;

    /// <summary>Where the butterfly is <paramref name="t"/> s after it showed, in the pet's placement.</summary>
    public static Vector2 PositionAt(float t)
    {
        t = Math.Max(0f, t);
        return new Vector2(
            PetHead.X + 0.42f * MathF.Cos(0.75f * t) + 0.04f * MathF.Sin(3.1f * t),
            PetHead.Y + 0.24f + 0.16f * MathF.Sin(1.5f * t) + 0.03f * MathF.Sin(5.3f * t));
    }

    internal static ButterflyFlight Build(GameObject pet)
    {
        var o = new GameObject("Leptir", pet);
        var l = o.AddComponent<ButterflyFlight>();
        l.wingLeft = Wing(o, "KriloL", -1).Transform;
        l.wingRight = Wing(o, "KriloD", 1).Transform;
        var dark = Color.FromHex("#4A3B5C");
        Ellipse(o, "LeptirTelo", 0f, -0.005f, 0.02f, 0.075f, dark, Order + 2);
        Ellipse(o, "LeptirGlava", 0f, 0.04f, 0.024f, 0.024f, dark, Order + 2);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Line(o, "Pipak", 0f, 0.045f, [V(0, 0), V(side * 0.012f, 0.03f), V(side * 0.022f, 0.045f)], 0.004f, dark, Order + 2);
            Ellipse(o, "PipakVrh", side * 0.022f, 0.092f, 0.01f, 0.01f, dark, Order + 2);
        }
        o.Transform.LocalPosition = new Vector3(PositionAt(0f), -0.3f);
        o.SetActive(false);
        return l;
    }

    private static GameObject Wing(GameObject butterfly, string name, int side)
    {
        var wing = Group(butterfly, name, side * 0.006f, 0.005f);
        Ellipse(wing, "Gornje", side * 0.04f, 0.022f, 0.078f, 0.066f, Color.FromHex("#FF8FC8"), Order,
            Color.FromHex("#C86BFA"), 0.004f, Color.FromHex("#8E3FB8"), side * -25f);
        Ellipse(wing, "Donje", side * 0.032f, -0.026f, 0.052f, 0.046f, Color.FromHex("#FFD36E"), Order,
            Color.FromHex("#FF9E5E"), 0.004f, Color.FromHex("#D9732F"), side * 20f);
        Ellipse(wing, "Tacka", side * 0.048f, 0.028f, 0.018f, 0.018f, new Color(1, 1, 1, 0.85f), Order + 1);
        return wing;
    }

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        var now = PositionAt(elapsed);
        var velocity = now - PositionAt(elapsed - 0.05f);
        Transform.LocalPosition = new Vector3(now, Transform.LocalPosition.Z);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Math.Clamp(-velocity.X * 6f, -0.35f, 0.35f));
        float flap = 0.25f + 0.75f * MathF.Abs(MathF.Cos(elapsed * 19f));
        wingLeft.LocalScale = new Vector3(flap, 1f, 1f);
        wingRight.LocalScale = new Vector3(flap, 1f, 1f);
    }
}
