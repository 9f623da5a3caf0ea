/*
 * Draws each food as a stack of flat shapes parented to the object it is given, in that object's
 * own coordinates with y pointing up. The methods are independent: none calls another or keeps
 * state. Order + n decides what covers what, higher numbers in front, so a new part needs a number
 * that fits its neighbours. Where an outline runs round several joined shapes, it comes from
 * enlarged copies on the lowest layer; a food tilted as a whole is built inside a rotated group.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.pet.FoodDrawing;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The savoury foods: the kibble bowl, bone, steak, sausage, fish, fried egg and chicken leg.</summary>
internal static class SavouryFoods
{
    public static void Kibble(GameObject h)
    {
        var outline = Color.FromHex("#8A2230");
        Polygon(h, "Cinija", 0f, 0f, [V(-0.2f, 0.02f), V(0.2f, 0.02f), V(0.15f, -0.17f), V(-0.15f, -0.17f)],
            Color.FromHex("#E94F4F"), Order, Color.FromHex("#B8323A"), 0.014f, outline);
        (float x, float y, int boja)[] grains =
        [
            (-0.13f, 0.07f, 0), (-0.05f, 0.09f, 1), (0.04f, 0.09f, 2), (0.12f, 0.07f, 0), (-0.09f, 0.14f, 2),
            (0.0f, 0.16f, 0), (0.08f, 0.13f, 1), (-0.02f, 0.21f, 1), (0.05f, 0.19f, 2), (-0.15f, 0.1f, 1), (0.15f, 0.1f, 2),
        ];
        // The third number of each grain indexes this array, so it must stay within 0 to 2.
        Color[] colors = [Color.FromHex("#C98A4E"), Color.FromHex("#A9652F"), Color.FromHex("#8E5226")];
        for (int i = 0; i < grains.Length; i++)
        {
            var (x, y, b) = grains[i];
            // Each grain is turned 47 degrees further than the one before, so the heap looks
            // loose: grain 1 lies at 47, grain 2 at 94, grain 10 at 470, which is 110 again.
            Ellipse(h, "Zrno", x, y, 0.08f, 0.062f, colors[b], Order + 1, Color.Lerp(colors[b], Color.Black, 0.2f), 0.008f, Color.FromHex("#5E3416"), i * 47f);
            Ellipse(h, "ZrnoSjaj", x - 0.012f, y + 0.012f, 0.025f, 0.014f, new Color(1f, 1f, 1f, 0.4f), Order + 2, degrees: i * 47f);
        }
        // The rim spans y -0.0075 to 0.0575 in front of the grains, so it hides the feet of the
        // lowest ones, centred at 0.07, and the bowl's top edge at 0.02.
        Rectangle(h, "Obod", 0f, 0.025f, 0.45f, 0.065f, 0.032f, Color.FromHex("#FF7070"), Order + 3, Color.FromHex("#E04848"), 0.014f, outline);
        Line(h, "ObodSjaj", 0f, 0.036f, [V(-0.15f, 0f), V(0.12f, 0f)], 0.014f, new Color(1f, 1f, 1f, 0.5f), Order + 4);
        // A little white bone painted on the bowl.
        var bone = Color.FromHex("#FFF6E8");
        Line(h, "Slika", 0f, -0.075f, [V(-0.045f, 0f), V(0.045f, 0f)], 0.024f, bone, Order + 4);
        // The shaft's line has its own origin at y -0.075, while an ellipse takes its centre in
        // the bowl's space, so the same shift is subtracted here.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.05f, 0.014f), (-0.05f, -0.014f), (0.05f, 0.014f), (0.05f, -0.014f)])
            Ellipse(h, "SlikaKraj", x, y - 0.075f, 0.03f, 0.03f, bone, Order + 4);
    }

    public static void Bone(GameObject h)
    {
        // The parts are laid out level and the group is turned, so knobs and shaft keep their
        // places relative to each other.
        var g = Group(h, "Kost", 0f, 0f);
        Rotate(g, 18f);
        var cream = Color.FromHex("#FFF4DE");
        var shadow = Color.FromHex("#E6D3B0");
        var outline = Color.FromHex("#A88E66");
        (float x, float y)[] knobs = [(-0.15f, 0.045f), (-0.15f, -0.045f), (0.15f, 0.045f), (0.15f, -0.045f)];
        // Shaft and knobs are first laid down in the outline colour, OutlineWidth larger on each
        // side. Outlining each part by itself would draw dark lines across the joints.
        Rectangle(g, "Obris", 0f, 0f, 0.3f + 2 * OutlineWidth, 0.085f + 2 * OutlineWidth, 0.02f, outline, Order);
        foreach (var (x, y) in knobs) Ellipse(g, "Obris", x, y, 0.115f + 2 * OutlineWidth, 0.11f + 2 * OutlineWidth, outline, Order);
        foreach (var (x, y) in knobs) Ellipse(g, "Kvrga", x, y, 0.115f, 0.11f, cream, Order + 1, shadow);
        Rectangle(g, "Drska", 0f, 0f, 0.3f, 0.085f, 0.02f, cream, Order + 2, shadow);
        Line(g, "Sjaj", 0f, 0.02f, [V(-0.1f, 0f), V(0.1f, 0f)], 0.016f, new Color(1f, 1f, 1f, 0.8f), Order + 3);
        Gloss(g, -0.16f, 0.06f, 0.04f, 0.025f, alpha: 0.8f);
    }

    public static void Steak(GameObject h)
    {
        var g = Group(h, "Odrezak", 0f, 0f);
        Rotate(g, -10f);
        Ellipse(g, "Loj", 0f, 0f, 0.43f, 0.3f, Color.FromHex("#F8E0CC"), Order, Color.FromHex("#E8BFA2"), 0.014f, Color.FromHex("#8E4E36"));
        // The meat is shifted right and down from the fat, so the pale rim is uneven: about 0.047
        // wide on the left but 0.023 on the right.
        Ellipse(g, "Meso", 0.012f, -0.008f, 0.36f, 0.23f, Color.FromHex("#C94B3D"), Order + 1, Color.FromHex("#8F2C25"));
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.06f, 0.04f, 25f), (0.07f, -0.05f, -20f), (0.09f, 0.05f, 40f)])
            Line(g, "Mramor", x, y, [V(-0.03f, 0f), V(0f, 0.01f), V(0.03f, 0f)], 0.01f, Color.FromHex("#EE9A8A").WithAlpha(0.8f), Order + 2);
        Ellipse(g, "Kost", -0.1f, 0.03f, 0.075f, 0.095f, Color.FromHex("#FFF1DC"), Order + 3, Color.FromHex("#E8D5B5"), 0.01f, Color.FromHex("#A88E66"));
        var trail = Color.FromHex("#5A1A14").WithAlpha(0.85f);
        for (int i = 0; i < 3; i++)
            Line(g, "Rostilj", -0.05f + i * 0.07f, -0.01f, [V(-0.04f, -0.07f), V(0.04f, 0.07f)], 0.018f, trail, Order + 4);
        Gloss(g, 0.05f, 0.07f, 0.1f, 0.03f, 10f, 0.35f);
    }

    public static void Sausage(GameObject h)
    {
        var g = Group(h, "Kobasica", 0f, 0f);
        Rotate(g, 14f);
        var outline = Color.FromHex("#7A2E1B");
        // The body ends at x -0.21 and 0.21, one layer in front, so it hides the inner part of
        // each knot.
        foreach (float x in (ReadOnlySpan<float>)[-0.215f, 0.215f])
            Ellipse(g, "Cvor", x, 0f, 0.045f, 0.055f, Color.FromHex("#B54B2E"), Order, outline: 0.01f, outlineColor: outline);
        // The corner radius is half of the height 0.13, which rounds the ends fully; change the
        // two together.
        Rectangle(g, "Telo", 0f, 0f, 0.42f, 0.13f, 0.065f, Color.FromHex("#E0704A"), Order + 1, Color.FromHex("#A8432A"), 0.014f, outline);
        for (int i = 0; i < 3; i++)
            Line(g, "Rostilj", -0.09f + i * 0.09f, 0f, [V(-0.02f, -0.045f), V(0.02f, 0.045f)], 0.014f, Color.FromHex("#6E2A18").WithAlpha(0.8f), Order + 2);
        Line(g, "Sjaj", 0f, 0.03f, [V(-0.14f, 0f), V(0.12f, 0f)], 0.018f, new Color(1f, 1f, 1f, 0.45f), Order + 3);
    }

    public static void Fish(GameObject h)
    {
        var outline = Color.FromHex("#2B5D85");
        // The fish faces left. Tail and fin start inside the body's ellipse and lie behind it, so
        // no gap shows where they join.
        Polygon(h, "Rep", 0f, 0f, [V(0.11f, 0f), V(0.23f, 0.11f), V(0.2f, 0f), V(0.23f, -0.11f)], Color.FromHex("#5FA8D3"), Order, Color.FromHex("#3C7FB0"), 0.012f, outline);
        Polygon(h, "Peraja", 0f, 0f, [V(-0.06f, 0.07f), V(0.07f, 0.07f), V(0.0f, 0.15f)], Color.FromHex("#5FA8D3"), Order, Color.FromHex("#3C7FB0"), 0.012f, outline);
        Ellipse(h, "Telo", -0.03f, 0f, 0.33f, 0.2f, Color.FromHex("#9ACFEE"), Order + 1, Color.FromHex("#4D93C4"), 0.014f, outline);
        Ellipse(h, "Stomak", -0.05f, -0.045f, 0.22f, 0.07f, Color.FromHex("#E3F3FB"), Order + 2);
        // Arcs from 110 to 250 degrees are centred on 180, so the scales bulge towards the head;
        // the gill's -60 to 60 bulges towards the tail.
        for (int i = 0; i < 3; i++)
            Line(h, "Krljust", 0.0f + i * 0.04f, 0.01f, Arc(0f, 0f, 0.025f, 0.035f, 110f, 250f, 6), 0.008f, outline.WithAlpha(0.45f), Order + 3);
        Line(h, "Skrge", -0.09f, 0f, Arc(0f, 0f, 0.03f, 0.06f, -60f, 60f, 6), 0.01f, outline, Order + 3);
        Ellipse(h, "Oko", -0.135f, 0.025f, 0.05f, 0.05f, Color.White, Order + 3, outline: 0.006f, outlineColor: outline);
        Ellipse(h, "Zenica", -0.14f, 0.025f, 0.025f, 0.025f, FurColors.Dark, Order + 4);
        Line(h, "Usta", -0.19f, -0.025f, [V(0f, 0f), V(0.02f, 0.008f)], 0.008f, outline, Order + 3);
        Gloss(h, -0.06f, 0.05f, 0.1f, 0.025f);
    }

    public static void Egg(GameObject h)
    {
        (float x, float y, float w, float v)[] eggWhite = [(-0.05f, 0.0f, 0.3f, 0.24f), (0.07f, 0.03f, 0.26f, 0.22f), (0.03f, -0.06f, 0.3f, 0.16f), (-0.11f, 0.05f, 0.17f, 0.15f)];
        var outline = Color.FromHex("#C2B8A3");
        // Four overlapping ellipses make the uneven white. The white copies one layer up cover the
        // outlines that fall inside the shape, which leaves just the outer edge.
        foreach (var b in eggWhite) Ellipse(h, "Obris", b.x, b.y, b.w + 2 * OutlineWidth, b.v + 2 * OutlineWidth, outline, Order);
        foreach (var b in eggWhite) Ellipse(h, "Belance", b.x, b.y, b.w, b.v, Color.White, Order + 1, Color.FromHex("#F1ECE2"));
        Ellipse(h, "Zumance", 0.01f, 0.01f, 0.14f, 0.13f, Color.FromHex("#FFC21F"), Order + 2, Color.FromHex("#FF970F"), 0.012f, Color.FromHex("#D9780A"));
        Gloss(h, -0.015f, 0.035f, 0.04f, 0.03f, -20f, 0.85f);
        Gloss(h, -0.1f, 0.09f, 0.06f, 0.02f, 20f, 0.9f);
    }

    public static void Drumstick(GameObject h)
    {
        var bone = Color.FromHex("#FFF1DC");
        var boneOutline = Color.FromHex("#A88E66");
        Line(h, "KostObris", 0f, 0f, [V(0.02f, -0.02f), V(0.15f, -0.13f)], 0.05f + 2 * OutlineWidth, boneOutline, Order);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.15f, -0.175f), (0.19f, -0.135f)])
        {
            // Both knob outlines share the lowest layer with the shaft's outline, so none of them
            // crosses the pale bone in front.
            Ellipse(h, "KvrgaObris", x, y, 0.065f + 2 * OutlineWidth, 0.065f + 2 * OutlineWidth, boneOutline, Order);
            Ellipse(h, "Kvrga", x, y, 0.065f, 0.065f, bone, Order + 1, Color.FromHex("#E8D5B5"));
        }
        Line(h, "Kost", 0f, 0f, [V(0.02f, -0.02f), V(0.15f, -0.13f)], 0.05f, bone, Order + 2);
        var meat = Color.FromHex("#DE8A45");
        var meatBottom = Color.FromHex("#A8562A");
        var outline = Color.FromHex("#7A3D1B");
        // The tilt of -40 degrees follows the bone, which drops 0.11 over 0.13, also about -40
        // degrees.
        OutlinedEllipse(h, -0.05f, 0.05f, 0.3f, 0.24f, meat, meatBottom, outline, -40f, Order + 3);
        OutlinedEllipse(h, 0.03f, -0.02f, 0.13f, 0.09f, meat, meatBottom, outline, -40f, Order + 3);
        // This patch has the meat's colours, no outline and a higher layer, so it blends the two
        // ellipses where the small one's outline runs through the large one.
        Ellipse(h, "MesoSpoj", -0.03f, 0.03f, 0.22f, 0.17f, meat, Order + 5, meatBottom, degrees: -40f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.08f), (-0.02f, 0.09f), (-0.07f, 0.0f)])
            Ellipse(h, "Korica", x, y, 0.035f, 0.022f, Color.FromHex("#F4AE62"), Order + 6, degrees: 30f);
        Gloss(h, -0.09f, 0.11f, 0.09f, 0.03f, 35f, 0.45f);
    }
}
