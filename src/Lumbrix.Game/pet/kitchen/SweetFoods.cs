/*
 * Builds each sweet from flat shapes under the object it is given, from the back layer to the
 * front by Order + n. The methods do not call one another; Cookie and Doughnut share the sprinkle
 * colours, which are read and not changed. Small parts that need their own tilt sit in a group of
 * their own, placed first and then rotated.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.pet.FoodDrawing;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The sweets: the ice cream, cookie, cupcake and donut.</summary>
internal static class SweetFoods
{
    /// <summary>
    /// Indexed by the sprinkle's number modulo the length, so colours can be added or removed
    /// freely as long as one remains: with five, sprinkle 5 takes colour 0 again.
    /// </summary>
    private static readonly Color[] Crumbs =
        [Color.FromHex("#FFE066"), Color.FromHex("#5BC0EB"), Color.FromHex("#7BD389"), Color.FromHex("#B388EB"), Color.White];

    public static void IceCream(GameObject h)
    {
        var coneOutline = Color.FromHex("#A8672B");
        Polygon(h, "Korne", 0f, 0f, [V(-0.1f, 0.03f), V(0.1f, 0.03f), V(0f, -0.21f)], Color.FromHex("#F2C27B"), Order, Color.FromHex("#D9974A"), 0.014f, coneOutline);
        foreach (float x in (ReadOnlySpan<float>)[-0.05f, 0.01f, 0.07f])
            Line(h, "Sara", 0f, 0f, [V(x - 0.03f, 0.02f), V(x + 0.02f - 0.05f, -0.12f + MathF.Abs(x) * 0.5f)], 0.007f, coneOutline.WithAlpha(0.6f), Order + 1);
        // The half width shrinks with depth to stay inside the tapering cone: at y -0.03 it is
        // 0.068 where the cone has 0.075, at y -0.09 it is 0.044 where the cone has 0.05.
        foreach (float y in (ReadOnlySpan<float>)[-0.03f, -0.09f])
            Line(h, "Sara", 0f, y, [V(-0.08f - y * 0.4f, 0f), V(0.08f + y * 0.4f, 0f)], 0.007f, coneOutline.WithAlpha(0.6f), Order + 1);
        Ellipse(h, "Kugla", 0f, 0.08f, 0.26f, 0.19f, Color.FromHex("#FFA8CA"), Order + 2, Color.FromHex("#F06C9E"), 0.014f, Color.FromHex("#C2477A"));
        // The drips reach down to y -0.03 and -0.04, past the lower scoop's bottom at -0.015, so
        // they hang over the cone.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.07f, 0.0f), (0.04f, -0.01f)])
            Ellipse(h, "Kap", x, y, 0.04f, 0.06f, Color.FromHex("#F27AA8"), Order + 3);
        Ellipse(h, "KuglaGore", 0f, 0.17f, 0.19f, 0.14f, Color.FromHex("#B5F0D2"), Order + 4, Color.FromHex("#6FD3A6"), 0.014f, Color.FromHex("#3E9E76"));
        // The stem is one layer behind the cherry, which covers its foot and leaves the tip
        // showing.
        Line(h, "Peteljka", 0.02f, 0.24f, [V(0f, 0f), V(0.015f, 0.045f)], 0.01f, Color.FromHex("#6B8E23"), Order + 5);
        Ellipse(h, "Visnja", 0.02f, 0.245f, 0.06f, 0.06f, Color.FromHex("#E8353F"), Order + 6, Color.FromHex("#B81E2A"), 0.008f, Color.FromHex("#8A1420"));
        Gloss(h, -0.06f, 0.11f, 0.06f, 0.03f, 20f);
        Gloss(h, 0.008f, 0.255f, 0.018f, 0.014f, alpha: 0.8f);
    }

    public static void Biscuit(GameObject h)
    {
        Ellipse(h, "Testo", 0f, 0f, 0.38f, 0.36f, Color.FromHex("#E6B06C"), Order, Color.FromHex("#C28243"), 0.014f, Color.FromHex("#8F5A2B"));
        Ellipse(h, "Sredina", 0f, 0.005f, 0.3f, 0.28f, Color.FromHex("#EDBE7E"), Order + 1, Color.FromHex("#D49A55"));
        (float x, float y, float d)[] pieces = [(-0.08f, 0.07f, 20f), (0.07f, 0.09f, -30f), (0.0f, -0.01f, 60f), (-0.1f, -0.07f, 10f), (0.09f, -0.06f, -50f), (0.0f, 0.13f, 80f), (-0.03f, -0.12f, 35f)];
        foreach (var (x, y, d) in pieces)
        {
            Ellipse(h, "Cokolada", x, y, 0.055f, 0.042f, Color.FromHex("#5A3620"), Order + 2, Color.FromHex("#3E2413"), degrees: d);
            // The glint takes the chip's tilt, but its offset is not turned with it, so the light
            // falls from the upper left on each chip.
            Ellipse(h, "CokoladaSjaj", x - 0.01f, y + 0.008f, 0.015f, 0.01f, new Color(1f, 1f, 1f, 0.35f), Order + 3, degrees: d);
        }
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.05f, 0.02f), (-0.05f, -0.02f), (0.11f, 0.02f)])
            Ellipse(h, "Mrva", x, y, 0.014f, 0.014f, Color.FromHex("#C28243"), Order + 2);
        Gloss(h, -0.09f, 0.12f, 0.08f, 0.03f, 30f, 0.3f);
    }

    /// <summary>
    /// Despite its name this draws a cupcake: a pleated wrapper, three tiers of cream, sprinkles
    /// and a cherry.
    /// </summary>
    public static void Cookie(GameObject h)
    {
        var wrapper = Color.FromHex("#5BC0EB");
        Polygon(h, "Korpica", 0f, 0f, [V(-0.15f, -0.01f), V(0.15f, -0.01f), V(0.11f, -0.2f), V(-0.11f, -0.2f)], wrapper, Order, Color.FromHex("#3A9CC9"), 0.014f, Color.FromHex("#2A78A0"));
        // The pleats fan with the wrapper's taper: the outer ones run from x 0.11 at the top to
        // 0.08 at the bottom, the middle one straight down.
        for (int i = -2; i <= 2; i++)
            Line(h, "Nabor", 0f, 0f, [V(i * 0.055f, -0.02f), V(i * 0.04f, -0.19f)], 0.012f, new Color(1f, 1f, 1f, 0.45f), Order + 1);
        var cream = Color.FromHex("#FFB3CC");
        var creamBottom = Color.FromHex("#FF8FB3");
        var creamOutline = Color.FromHex("#D16A8E");
        Ellipse(h, "Krem", 0f, 0.03f, 0.36f, 0.13f, cream, Order + 2, creamBottom, 0.013f, creamOutline);
        Ellipse(h, "Krem", 0f, 0.1f, 0.28f, 0.12f, cream, Order + 3, creamBottom, 0.013f, creamOutline);
        Ellipse(h, "Krem", 0f, 0.165f, 0.17f, 0.09f, cream, Order + 4, creamBottom, 0.013f, creamOutline);
        (float x, float y, float d)[] crumbs = [(-0.11f, 0.04f, 30f), (-0.03f, 0.02f, -40f), (0.07f, 0.05f, 70f), (0.12f, 0.02f, -10f), (-0.07f, 0.11f, -60f), (0.05f, 0.12f, 20f), (-0.01f, 0.17f, 80f)];
        for (int i = 0; i < crumbs.Length; i++)
        {
            var (x, y, d) = crumbs[i];
            // A group per sprinkle makes it turn about its own centre; rotating h would turn the
            // whole food.
            var m = Group(h, "Mrvica", x, y);
            Rotate(m, d);
            Line(m, "MrvicaOblik", 0f, 0f, [V(-0.014f, 0f), V(0.014f, 0f)], 0.011f, Crumbs[i % Crumbs.Length], Order + 5);
        }
        Line(h, "Peteljka", 0.0f, 0.23f, [V(0f, 0f), V(0.02f, 0.05f)], 0.01f, Color.FromHex("#6B8E23"), Order + 5);
        Ellipse(h, "Visnja", 0f, 0.23f, 0.065f, 0.065f, Color.FromHex("#E8353F"), Order + 6, Color.FromHex("#B81E2A"), 0.008f, Color.FromHex("#8A1420"));
        Gloss(h, -0.013f, 0.243f, 0.02f, 0.015f, alpha: 0.8f);
        Gloss(h, -0.08f, 0.05f, 0.08f, 0.025f, 10f, 0.5f);
    }

    public static void Doughnut(GameObject h)
    {
        // Each ring is smaller and thinner than the one behind, so a border shows at the outer
        // edge and round the hole: 0.015 of outline on both sides of the dough.
        Ring(h, "Obris", 0f, 0f, 0.4f, 0.34f, 0.15f, Color.FromHex("#9C6A34"), Order);
        Ring(h, "Testo", 0f, 0f, 0.37f, 0.31f, 0.12f, Color.FromHex("#E6AE68"), Order + 1);
        Ring(h, "Glazura", 0f, 0.008f, 0.33f, 0.27f, 0.085f, Color.FromHex("#FF7FB0"), Order + 2);
        for (int i = 0; i < 11; i++)
        {
            float a = i * MathF.Tau / 11f + 0.3f;
            var m = Group(h, "Mrvica", MathF.Cos(a) * 0.125f, 0.008f + MathF.Sin(a) * 0.1f);
            // Multiplying by 57 turns radians into degrees closely enough, and the extra 40 slants
            // each sprinkle against its radius: the first, at 0.3, gets about 57 degrees.
            Rotate(m, a * 57f + 40f);
            Line(m, "MrvicaOblik", 0f, 0f, [V(-0.013f, 0f), V(0.013f, 0f)], 0.011f, Crumbs[i % Crumbs.Length], Order + 3);
        }
        Line(h, "Sjaj", 0f, 0.008f, Arc(0f, 0f, 0.14f, 0.115f, 110f, 160f, 6), 0.016f, new Color(1f, 1f, 1f, 0.6f), Order + 4);
    }
}
