/*
 * Puts together one food per method out of coloured ellipses, polygons, lines and rectangles,
 * attached to the object the caller passes. Red, brought in by a static import, is the base
 * sorting order and not a colour; each method counts up from it, from back parts to front details.
 * Likewise Obris is the outline width, while the local obris is the outline colour. The methods
 * don't depend on one another; the pepper alone has a helper, Tacka, which gives the curve that
 * its body, tip and gleam follow.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.pet.HranaCrtez;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>Fruit, vegetables and the rest: cheese, apple, carrot, pizza, watermelon and the hot pepper.</summary>
internal static class HranaBiljna
{
    private static readonly Color Lisce = Color.FromHex("#6CC06A");
    private static readonly Color LisceTamno = Color.FromHex("#3F9A45");
    private static readonly Color LisceObris = Color.FromHex("#2F7A35");

    public static void Sir(GameObject h)
    {
        var obris = Color.FromHex("#C98512");
        Polygon(h, "Vrh", 0f, 0f, [V(-0.21f, 0.0f), V(0.21f, 0.0f), V(0.13f, 0.15f)], Color.FromHex("#FFE27A"), Red, Color.FromHex("#FFD452"), 0.014f, obris);
        Polygon(h, "Lice", 0f, 0f, [V(-0.21f, 0.0f), V(0.21f, 0.0f), V(0.21f, -0.14f), V(-0.21f, -0.14f)], Color.FromHex("#FFCB3C"), Red + 1, Color.FromHex("#F0A91E"), 0.014f, obris);
        (float x, float y, float w, float v)[] rupe = [(-0.12f, -0.06f, 0.06f, 0.05f), (0.02f, -0.09f, 0.045f, 0.04f), (0.12f, -0.04f, 0.07f, 0.055f), (-0.03f, -0.03f, 0.03f, 0.025f), (0.08f, 0.06f, 0.05f, 0.025f)];
        // Four holes sit on the face and the last, at y = 0.06, on the top, where it is half as
        // high as wide and so looks seen at a slant.
        foreach (var (x, y, w, v) in rupe)
            Ellipse(h, "Rupa", x, y, w, v, Color.FromHex("#E39A12"), Red + 2, Color.FromHex("#F5B83A"));
        Line(h, "Ivica", 0f, 0f, [V(-0.19f, 0.004f), V(0.19f, 0.004f)], 0.01f, new Color(1f, 1f, 1f, 0.55f), Red + 3);
    }

    public static void Jabuka(GameObject h)
    {
        var crvena = Color.FromHex("#EE3B45");
        var dole = Color.FromHex("#B81E2A");
        var obris = Color.FromHex("#8A1420");
        Line(h, "Peteljka", 0f, 0f, [V(0f, 0.1f), V(0.01f, 0.16f), V(0.03f, 0.21f)], 0.025f, Color.FromHex("#7A4B2C"), Red);
        // Two passes, not one: both dark ellipses lie under both red ones, so the halves, 0.12
        // apart, merge into one outline that is 2 * Obris wider than the 0.39 fruit.
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Ellipse(h, "Obris", x, -0.01f, 0.27f + 2 * Obris, 0.3f + 2 * Obris, obris, Red + 1);
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Ellipse(h, "Plod", x, -0.01f, 0.27f, 0.3f, crvena, Red + 2, dole);
        Line(h, "Udubljenje", 0f, 0.12f, Arc(0f, 0f, 0.035f, 0.015f, 200f, 340f, 6), 0.01f, obris.WithAlpha(0.7f), Red + 3);
        Ellipse(h, "Lisce", 0.08f, 0.18f, 0.11f, 0.05f, Lisce, Red + 3, LisceTamno, 0.01f, LisceObris, 28f);
        Odsjaj(h, -0.1f, 0.04f, 0.055f, 0.11f, -20f, 0.5f);
        Odsjaj(h, -0.08f, -0.07f, 0.02f, 0.03f, -20f, 0.35f);
    }

    public static void Sargarepa(GameObject h)
    {
        // A group of its own lets one rotation tilt leaves, root and grooves together; their
        // coordinates are those of an upright carrot with its tip at y = -0.24.
        var g = Group(h, "Sargarepa", 0.0f, 0.0f);
        Rotate(g, 38f);
        foreach (var (x, d) in (ReadOnlySpan<(float, float)>)[(-0.04f, 25f), (0f, 0f), (0.04f, -25f)])
            Ellipse(g, "Lisce", x, 0.2f, 0.05f, 0.14f, Lisce, Red, LisceTamno, 0.01f, LisceObris, d);
        var obris = Color.FromHex("#B04E0A");
        Polygon(g, "Koren", 0f, 0f, [V(-0.075f, 0.13f), V(0.075f, 0.13f), V(0.012f, -0.24f), V(-0.012f, -0.24f)], Color.FromHex("#FF9433"), Red + 1, Color.FromHex("#E86A12"), 0.014f, obris);
        Ellipse(g, "Vrh", 0f, 0.13f, 0.15f, 0.05f, Color.FromHex("#FF9D42"), Red + 2, outline: 0.012f, outlineColor: obris);
        // The second value is a side, not a size: at -1 the groove starts at x = 0.04 instead of
        // -0.04, and both kinds end in the middle.
        foreach (var (y, s) in (ReadOnlySpan<(float, float)>)[(0.06f, 1f), (-0.03f, -1f), (-0.11f, 1f)])
            Line(g, "Brazda", 0f, y, [V(s * -0.04f, 0f), V(s * 0.0f, -0.01f)], 0.01f, Color.FromHex("#D9600F"), Red + 3);
        Line(g, "Sjaj", 0f, 0f, [V(-0.035f, 0.1f), V(-0.012f, -0.12f)], 0.012f, new Color(1f, 1f, 1f, 0.4f), Red + 3);
    }

    public static void Pica(GameObject h)
    {
        Polygon(h, "Parce", 0f, 0f, [V(-0.2f, 0.14f), V(0.2f, 0.14f), V(0f, -0.22f)], Color.FromHex("#FFD95C"), Red, Color.FromHex("#F5B93A"), 0.014f, Color.FromHex("#C98A2E"));
        Ellipse(h, "Kap", -0.12f, 0.0f, 0.035f, 0.07f, Color.FromHex("#FFD95C"), Red + 1, Color.FromHex("#F5B93A"));
        // The third value is a diameter, and the speck is placed by it too: for r = 0.075 it sits
        // 0.01125 right of the centre and 0.0075 below.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(-0.07f, 0.07f, 0.075f), (0.07f, 0.06f, 0.07f), (0.0f, -0.06f, 0.065f)])
        {
            Ellipse(h, "Kobasica", x, y, r, r, Color.FromHex("#D9453A"), Red + 2, Color.FromHex("#B8322A"), 0.008f, Color.FromHex("#8E2218"));
            Ellipse(h, "Tackica", x + r * 0.15f, y - r * 0.1f, r * 0.18f, r * 0.18f, Color.FromHex("#A82E25"), Red + 3);
        }
        Ellipse(h, "Bosiljak", 0.02f, 0.03f, 0.05f, 0.025f, Color.FromHex("#3F9A45"), Red + 3, degrees: 30f);
        // Ranks above the sausage and overlaps the slice: its lower edge is 0.155 - 0.0375 =
        // 0.1175, below the slice's top at 0.14.
        Rectangle(h, "Kora", 0f, 0.155f, 0.44f, 0.075f, 0.037f, Color.FromHex("#E0A05A"), Red + 4, Color.FromHex("#B5722E"), 0.014f, Color.FromHex("#8A5220"));
        Line(h, "KoraSjaj", 0f, 0.17f, [V(-0.15f, 0f), V(0.14f, 0f)], 0.012f, new Color(1f, 1f, 1f, 0.4f), Red + 5);
    }

    public static void Lubenica(GameObject h)
    {
        const float vrh = 0.09f;
        // Rind, pale layer and flesh share this offset, so their flat tops line up at y = 0.09
        // while their lowest points are at -0.18, -0.145 and -0.12.
        Polygon(h, "Kora", 0f, vrh, EllipsePoints(0.23f, 0.27f, 24, 180f, 360f), Color.FromHex("#4CAF50"), Red, Color.FromHex("#2E7D32"), 0.014f, Color.FromHex("#1B5E20"));
        Polygon(h, "Belo", 0f, vrh, EllipsePoints(0.195f, 0.235f, 24, 180f, 360f), Color.FromHex("#EAF7CF"), Red + 1);
        Polygon(h, "Srz", 0f, vrh, EllipsePoints(0.175f, 0.21f, 24, 180f, 360f), Color.FromHex("#FF5566"), Red + 2, Color.FromHex("#E0304A"));
        (float x, float y, float d)[] semenke = [(-0.09f, 0.04f, 20f), (0.0f, 0.02f, 0f), (0.09f, 0.04f, -20f), (-0.05f, -0.04f, 15f), (0.05f, -0.04f, -15f), (0f, -0.09f, 0f)];
        foreach (var (x, y, d) in semenke)
            Ellipse(h, "Semenka", x, y, 0.022f, 0.036f, Color.FromHex("#2B1B17"), Red + 3, degrees: d);
        Line(h, "Sjaj", 0f, vrh - 0.012f, [V(-0.15f, 0f), V(0.15f, 0f)], 0.012f, new Color(1f, 1f, 1f, 0.35f), Red + 4);
    }

    public static void Papricica(GameObject h)
    {
        // A thick bent stroke for the body and a pointed tip where it ends, each over a wider dark copy for the edge.
        var crvena = Color.FromHex("#F23B2E");
        var tamna = Color.FromHex("#C41F1A");
        var obris = Color.FromHex("#7F1010");
        const float debljina = 0.115f;
        var telo = new Vector2[6];
        // The product is a float, so the division keeps its fraction: t runs 0, 0.14, 0.28 and on
        // to 0.7, where the spike takes over.
        for (int i = 0; i < telo.Length; i++) telo[i] = Tacka(0.7f * i / (telo.Length - 1));
        var kraj = telo[^1];
        var smer = Vector2.Normalize(kraj - telo[^2]);
        var bok = new Vector2(-smer.Y, smer.X) * (debljina * 0.5f);
        var vrh = Tacka(1f);
        // The base corners sit on the stroke's two sides, and the fourth corner, 0.01 behind the
        // end, makes the spike overlap the body so that no gap opens at the join.
        Vector2[] siljak = [kraj + bok, vrh, kraj - bok, kraj - smer * 0.01f];
        var siljakObris = new Vector2[4];
        for (int i = 0; i < 4; i++) siljakObris[i] = siljak[i] + Vector2.Normalize(siljak[i] - (kraj - smer * 0.03f)) * Obris;

        Line(h, "Obris", 0f, 0f, telo, debljina + 2 * Obris, obris, Red);
        Polygon(h, "Obris", 0f, 0f, siljakObris, obris, Red);
        Line(h, "Plod", 0f, 0f, telo, debljina, crvena, Red + 1);
        Polygon(h, "Vrh", 0f, 0f, siljak, crvena, Red + 1);
        var senka = new Vector2[telo.Length];
        for (int i = 0; i < telo.Length; i++) senka[i] = telo[i] + new Vector2(0.004f, -0.03f);
        Line(h, "Senka", 0f, 0f, senka, 0.035f, tamna, Red + 2);
        var sjaj = new Vector2[4];
        // Four points from t = 0.05 to 0.55, raised 0.028. With half its own width, 0.009, the
        // gleam reaches about 0.037 from the middle line, inside the body's 0.0575.
        for (int i = 0; i < sjaj.Length; i++) sjaj[i] = Tacka(0.05f + 0.5f * i / (sjaj.Length - 1)) + new Vector2(-0.004f, 0.028f);
        Line(h, "Sjaj", 0f, 0f, sjaj, 0.018f, new Color(1f, 1f, 1f, 0.55f), Red + 3);

        Line(h, "Peteljka", 0f, 0f, [V(-0.15f, 0.1f), V(-0.19f, 0.16f), V(-0.17f, 0.22f)], 0.026f, LisceTamno, Red + 4);
        Ellipse(h, "Casica", -0.135f, 0.085f, 0.07f, 0.12f, Lisce, Red + 5, LisceTamno, 0.01f, LisceObris, -40f);
    }

    /// <summary>The pepper's middle line, from the stem (0) to the tip (1).</summary>
    private static Vector2 Tacka(float t) => new(-0.13f + 0.32f * t, 0.08f - 0.05f * t - 0.17f * t * t);
}
