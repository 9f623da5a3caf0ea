/*
 * Builds a hidden group of shapes for each glasses look and returns them in an array where index i
 * is look i. Build places and enlarges each group at eye height, Pair draws both sides, the bridge
 * and the extras of the higher tiers, and Lens picks the frame shape. No state is kept here, so
 * whoever receives the array has to activate a pair to show it and hide the one before.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The seventeen pairs of glasses on the pet's head, one object each, all hidden: round, square,
/// cat-eye, heart, star and aviator frames, sunglasses among them, later pairs with jewels and gold.
/// </summary>
internal static class GlassesDrawing
{
    /// <summary>
    /// Lenses and side arms sit at Order, the bridge and the inner lenses at +1, glints at +2,
    /// jewels at +3 and sparkles at +4.
    /// </summary>
    private const int Order = PetDrawing.OrderPet + 45;
    /// <summary>
    /// EyeX is measured inside the enlarged group, so a lens centre lands 0.1 × 1.3 = 0.13 from the
    /// head's middle line.
    /// </summary>
    private const float EyeY = 0.295f, EyeX = 0.1f, Scale = 1.3f;

    public static GameObject[] Build(Transform head)
    {
        var pairs = new GameObject[WardrobeLooks.GlassesCount];
        for (int i = 0; i < pairs.Length; i++)
        {
            // Drawn round the eyes' middle and a little larger than the eyes, so every frame reads at a glance.
            var o = Group(head.GameObject, "Naocare" + i, 0f, EyeY);
            o.Transform.LocalScale = new System.Numerics.Vector3(Scale, Scale, 1f);
            Pair(o, WardrobeLooks.GlassesOf(i));
            o.SetActive(false);
            pairs[i] = o;
        }
        return pairs;
    }

    private static void Pair(GameObject o, WardrobeLooks.Glasses g)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float x = side * EyeX;
            Lens(o, x, g);
            // Tiers add up: tier 2 brings the jewels, and tier 3 keeps them and adds the sparkles
            // below.
            if (g.Tier >= 2) Ellipse(o, "Dragulj", x + side * 0.055f, 0.045f, 0.022f, 0.022f, Color.FromHex("#FF6FB5"), Order + 3, outline: 0.004f, outlineColor: Color.White);
            Line(o, "Drska", x + side * 0.06f, 0.01f, [V(0, 0), V(side * 0.05f, 0.02f)], 0.012f, g.Rim, Order);
        }
        Line(o, "Most", 0f, 0.01f, Arc(0, -0.01f, 0.035f, 0.02f, 20f, 160f, 6), 0.012f, g.Rim, Order + 1);
        if (g.Tier >= 3)
            for (int i = 0; i < 3; i++)
                Polygon(o, "Sjaj", -0.04f + i * 0.04f, 0.085f, [V(0, 0.012f), V(0.006f, 0), V(0, -0.012f), V(-0.006f, 0)], Color.FromHex("#FFF3B0"), Order + 4);
    }

    private static void Lens(GameObject o, float x, WardrobeLooks.Glasses g)
    {
        float y = 0f;
        const float w = 0.11f, h = 0.095f, rim = 0.013f;
        switch (g.Frame)
        {
            case 0:
                Ellipse(o, "Staklo", x, y, w, w, g.Lens, Order, outline: rim, outlineColor: g.Rim);
                break;
            case 1:
                Rectangle(o, "Staklo", x, y, w + 0.01f, h, 0.02f, g.Lens, Order, outline: rim, outlineColor: g.Rim);
                break;
            case 2:
                Polygon(o, "Staklo", x, y, [V(-0.06f, 0.04f), V(0.0f, 0.045f), V(0.065f, 0.055f), V(0.05f, -0.02f), V(0f, -0.045f), V(-0.05f, -0.03f)], g.Lens, Order, outline: rim, outlineColor: g.Rim);
                break;
            case 3:
                // The heart is two circles and a triangle in the rim colour, without outlines
                // because those would show where the pieces overlap. The inner lens is forced
                // opaque, or the rim colour would shine through it.
                Ellipse(o, "StakloL", x - 0.022f, y + 0.012f, 0.06f, 0.06f, g.Rim, Order);
                Ellipse(o, "StakloD", x + 0.022f, y + 0.012f, 0.06f, 0.06f, g.Rim, Order);
                Polygon(o, "StakloDno", x, y, [V(-0.052f, 0.012f), V(0.052f, 0.012f), V(0f, -0.052f)], g.Rim, Order);
                Ellipse(o, "Sredina", x, y + 0.005f, 0.06f, 0.05f, g.Lens with { A = 1f }, Order + 1);
                break;
            case 4:
                // A six-pointed star frame: two triangles, each convex for the fill.
                Polygon(o, "Zvezda", x, y, [V(0, 0.075f), V(0.065f, -0.038f), V(-0.065f, -0.038f)], g.Rim, Order);
                Polygon(o, "Zvezda", x, y, [V(0, -0.075f), V(-0.065f, 0.038f), V(0.065f, 0.038f)], g.Rim, Order);
                Ellipse(o, "Staklo", x, y, 0.075f, 0.075f, g.Lens with { A = 1f }, Order + 1);
                break;
            // Any frame number outside 0 to 4 is drawn with this shape, so a new number needs its
            // own case.
            default:
                Polygon(o, "Staklo", x, y, [V(-0.06f, 0.035f), V(0.06f, 0.035f), V(0.05f, -0.03f), V(0.0f, -0.05f), V(-0.045f, -0.035f)], g.Lens, Order, outline: rim, outlineColor: g.Rim);
                break;
        }
        if (!g.Sun) Line(o, "Odsjaj", x - 0.025f, y + 0.02f, [V(0, 0), V(0.02f, 0.015f)], 0.008f, new Color(1, 1, 1, 0.7f), Order + 2);
        else Ellipse(o, "Odsjaj", x - 0.02f, y + 0.018f, 0.022f, 0.012f, new Color(1, 1, 1, 0.5f), Order + 2);
    }
}
