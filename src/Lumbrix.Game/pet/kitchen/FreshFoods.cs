/*
 * Builds six foods as stacks of flat shapes parented to the item passed in; FoodDrawing.Draw
 * chooses the method by index, with the pepper as its default case. Each method places its shapes
 * round the item's origin and raises the sorting order from FoodDrawing's Order, so a higher layer
 * covers the edges and joins of those below. The methods keep no state and remove no earlier
 * shapes; the leaf colours are shared between them.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.pet.FoodDrawing;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>Fruit, vegetables and the rest: cheese, apple, carrot, pizza, watermelon and the hot pepper.</summary>
internal static class FreshFoods
{
    private static readonly Color Leaf = Color.FromHex("#6CC06A");
    private static readonly Color LeafDark = Color.FromHex("#3F9A45");
    private static readonly Color LeafOutline = Color.FromHex("#2F7A35");

    public static void Cheese(GameObject h)
    {
        var outline = Color.FromHex("#C98512");
        // The top and the face meet along y = 0; the face is one order higher, so its outline
        // forms the front edge.
        Polygon(h, "Vrh", 0f, 0f, [V(-0.21f, 0.0f), V(0.21f, 0.0f), V(0.13f, 0.15f)], Color.FromHex("#FFE27A"), Order, Color.FromHex("#FFD452"), 0.014f, outline);
        Polygon(h, "Lice", 0f, 0f, [V(-0.21f, 0.0f), V(0.21f, 0.0f), V(0.21f, -0.14f), V(-0.21f, -0.14f)], Color.FromHex("#FFCB3C"), Order + 1, Color.FromHex("#F0A91E"), 0.014f, outline);
        (float x, float y, float w, float v)[] holes = [(-0.12f, -0.06f, 0.06f, 0.05f), (0.02f, -0.09f, 0.045f, 0.04f), (0.12f, -0.04f, 0.07f, 0.055f), (-0.03f, -0.03f, 0.03f, 0.025f), (0.08f, 0.06f, 0.05f, 0.025f)];
        foreach (var (x, y, w, v) in holes)
            Ellipse(h, "Rupa", x, y, w, v, Color.FromHex("#E39A12"), Order + 2, Color.FromHex("#F5B83A"));
        Line(h, "Ivica", 0f, 0f, [V(-0.19f, 0.004f), V(0.19f, 0.004f)], 0.01f, new Color(1f, 1f, 1f, 0.55f), Order + 3);
    }

    public static void Apple(GameObject h)
    {
        var red = Color.FromHex("#EE3B45");
        var bottom = Color.FromHex("#B81E2A");
        var outline = Color.FromHex("#8A1420");
        Line(h, "Peteljka", 0f, 0f, [V(0f, 0.1f), V(0.01f, 0.16f), V(0.03f, 0.21f)], 0.025f, Color.FromHex("#7A4B2C"), Order);
        // Both dark copies lie one order below both fruit halves, since a dark copy over the other
        // half would leave a line down the middle. The centres are 0.12 apart, so the fruit is
        // 0.12 + 0.27 = 0.39 wide, or 0.422 with 0.016 of edge on each side.
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Ellipse(h, "Obris", x, -0.01f, 0.27f + 2 * OutlineWidth, 0.3f + 2 * OutlineWidth, outline, Order + 1);
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Ellipse(h, "Plod", x, -0.01f, 0.27f, 0.3f, red, Order + 2, bottom);
        Line(h, "Udubljenje", 0f, 0.12f, Arc(0f, 0f, 0.035f, 0.015f, 200f, 340f, 6), 0.01f, outline.WithAlpha(0.7f), Order + 3);
        Ellipse(h, "Lisce", 0.08f, 0.18f, 0.11f, 0.05f, Leaf, Order + 3, LeafDark, 0.01f, LeafOutline, 28f);
        Gloss(h, -0.1f, 0.04f, 0.055f, 0.11f, -20f, 0.5f);
        Gloss(h, -0.08f, -0.07f, 0.02f, 0.03f, -20f, 0.35f);
    }

    public static void Carrot(GameObject h)
    {
        var g = Group(h, "Sargarepa", 0.0f, 0.0f);
        // The carrot is laid out upright and turned as a whole, so its parts must be children of
        // g; one parented to h would miss the turn.
        Rotate(g, 38f);
        foreach (var (x, d) in (ReadOnlySpan<(float, float)>)[(-0.04f, 25f), (0f, 0f), (0.04f, -25f)])
            Ellipse(g, "Lisce", x, 0.2f, 0.05f, 0.14f, Leaf, Order, LeafDark, 0.01f, LeafOutline, d);
        var outline = Color.FromHex("#B04E0A");
        Polygon(g, "Koren", 0f, 0f, [V(-0.075f, 0.13f), V(0.075f, 0.13f), V(0.012f, -0.24f), V(-0.012f, -0.24f)], Color.FromHex("#FF9433"), Order + 1, Color.FromHex("#E86A12"), 0.014f, outline);
        Ellipse(g, "Vrh", 0f, 0.13f, 0.15f, 0.05f, Color.FromHex("#FF9D42"), Order + 2, outline: 0.012f, outlineColor: outline);
        // The sign s picks the side: 1 runs the groove from x = -0.04 to the middle, -1 from 0.04,
        // so they alternate down the root.
        foreach (var (y, s) in (ReadOnlySpan<(float, float)>)[(0.06f, 1f), (-0.03f, -1f), (-0.11f, 1f)])
            Line(g, "Brazda", 0f, y, [V(s * -0.04f, 0f), V(s * 0.0f, -0.01f)], 0.01f, Color.FromHex("#D9600F"), Order + 3);
        Line(g, "Sjaj", 0f, 0f, [V(-0.035f, 0.1f), V(-0.012f, -0.12f)], 0.012f, new Color(1f, 1f, 1f, 0.4f), Order + 3);
    }

    public static void Pizza(GameObject h)
    {
        Polygon(h, "Parce", 0f, 0f, [V(-0.2f, 0.14f), V(0.2f, 0.14f), V(0f, -0.22f)], Color.FromHex("#FFD95C"), Order, Color.FromHex("#F5B93A"), 0.014f, Color.FromHex("#C98A2E"));
        Ellipse(h, "Kap", -0.12f, 0.0f, 0.035f, 0.07f, Color.FromHex("#FFD95C"), Order + 1, Color.FromHex("#F5B93A"));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(-0.07f, 0.07f, 0.075f), (0.07f, 0.06f, 0.07f), (0.0f, -0.06f, 0.065f)])
        {
            Ellipse(h, "Kobasica", x, y, r, r, Color.FromHex("#D9453A"), Order + 2, Color.FromHex("#B8322A"), 0.008f, Color.FromHex("#8E2218"));
            Ellipse(h, "Tackica", x + r * 0.15f, y - r * 0.1f, r * 0.18f, r * 0.18f, Color.FromHex("#A82E25"), Order + 3);
        }
        Ellipse(h, "Bosiljak", 0.02f, 0.03f, 0.05f, 0.025f, Color.FromHex("#3F9A45"), Order + 3, degrees: 30f);
        // The crust spans y 0.1175 to 0.1925 and lies above the toppings, so it hides the slice's
        // straight top edge at 0.14.
        Rectangle(h, "Kora", 0f, 0.155f, 0.44f, 0.075f, 0.037f, Color.FromHex("#E0A05A"), Order + 4, Color.FromHex("#B5722E"), 0.014f, Color.FromHex("#8A5220"));
        Line(h, "KoraSjaj", 0f, 0.17f, [V(-0.15f, 0f), V(0.14f, 0f)], 0.012f, new Color(1f, 1f, 1f, 0.4f), Order + 5);
    }

    public static void Watermelon(GameObject h)
    {
        const float tip = 0.09f;
        // Angles 180 to 360 give the lower half of each ellipse, hung from the flat edge at y =
        // 0.09. Shrinking the x radius from 0.23 to 0.195 to 0.175 leaves a green rim 0.035 wide
        // and a pale one 0.02 wide.
        Polygon(h, "Kora", 0f, tip, EllipsePoints(0.23f, 0.27f, 24, 180f, 360f), Color.FromHex("#4CAF50"), Order, Color.FromHex("#2E7D32"), 0.014f, Color.FromHex("#1B5E20"));
        Polygon(h, "Belo", 0f, tip, EllipsePoints(0.195f, 0.235f, 24, 180f, 360f), Color.FromHex("#EAF7CF"), Order + 1);
        Polygon(h, "Srz", 0f, tip, EllipsePoints(0.175f, 0.21f, 24, 180f, 360f), Color.FromHex("#FF5566"), Order + 2, Color.FromHex("#E0304A"));
        (float x, float y, float d)[] seeds = [(-0.09f, 0.04f, 20f), (0.0f, 0.02f, 0f), (0.09f, 0.04f, -20f), (-0.05f, -0.04f, 15f), (0.05f, -0.04f, -15f), (0f, -0.09f, 0f)];
        foreach (var (x, y, d) in seeds)
            Ellipse(h, "Semenka", x, y, 0.022f, 0.036f, Color.FromHex("#2B1B17"), Order + 3, degrees: d);
        Line(h, "Sjaj", 0f, tip - 0.012f, [V(-0.15f, 0f), V(0.15f, 0f)], 0.012f, new Color(1f, 1f, 1f, 0.35f), Order + 4);
    }

    public static void Pepper(GameObject h)
    {
        // A thick bent stroke for the body and a pointed tip where it ends, each over a wider dark copy for the edge.
        var red = Color.FromHex("#F23B2E");
        var dark = Color.FromHex("#C41F1A");
        var outline = Color.FromHex("#7F1010");
        const float thickness = 0.115f;
        var body = new Vector2[6];
        // Six points from t = 0 to 0.7 leave the last 0.3 of the curve to the spike; the body ends
        // at about (0.094, -0.038).
        for (int i = 0; i < body.Length; i++) body[i] = Dot(0.7f * i / (body.Length - 1));
        var end = body[^1];
        var direction = Vector2.Normalize(end - body[^2]);
        // The last segment's direction turned a quarter and scaled to half the thickness, 0.0575,
        // so the spike's base is as wide as the stroke it continues.
        var flank = new Vector2(-direction.Y, direction.X) * (thickness * 0.5f);
        var tip = Dot(1f);
        Vector2[] spike = [end + flank, tip, end - flank, end - direction * 0.01f];
        var spikeOutline = new Vector2[4];
        // Each corner moves OutlineWidth away from a point 0.03 behind the end. That point must
        // not fall on a corner, because normalising a zero vector gives NaN.
        for (int i = 0; i < 4; i++) spikeOutline[i] = spike[i] + Vector2.Normalize(spike[i] - (end - direction * 0.03f)) * OutlineWidth;

        Line(h, "Obris", 0f, 0f, body, thickness + 2 * OutlineWidth, outline, Order);
        Polygon(h, "Obris", 0f, 0f, spikeOutline, outline, Order);
        Line(h, "Plod", 0f, 0f, body, thickness, red, Order + 1);
        Polygon(h, "Vrh", 0f, 0f, spike, red, Order + 1);
        var shadow = new Vector2[body.Length];
        for (int i = 0; i < body.Length; i++) shadow[i] = body[i] + new Vector2(0.004f, -0.03f);
        Line(h, "Senka", 0f, 0f, shadow, 0.035f, dark, Order + 2);
        var shine = new Vector2[4];
        for (int i = 0; i < shine.Length; i++) shine[i] = Dot(0.05f + 0.5f * i / (shine.Length - 1)) + new Vector2(-0.004f, 0.028f);
        Line(h, "Sjaj", 0f, 0f, shine, 0.018f, new Color(1f, 1f, 1f, 0.55f), Order + 3);

        Line(h, "Peteljka", 0f, 0f, [V(-0.15f, 0.1f), V(-0.19f, 0.16f), V(-0.17f, 0.22f)], 0.026f, LeafDark, Order + 4);
        // Drawn above the stem, so it covers the stem's foot and the point where the body starts.
        Ellipse(h, "Casica", -0.135f, 0.085f, 0.07f, 0.12f, Leaf, Order + 5, LeafDark, 0.01f, LeafOutline, -40f);
    }

    /// <summary>The pepper's middle line, from the stem (0) to the tip (1).</summary>
    private static Vector2 Dot(float t) => new(-0.13f + 0.32f * t, 0.08f - 0.05f * t - 0.17f * t * t);
}
