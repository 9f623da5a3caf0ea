/*
 * Draws the sweet foods as flat shapes hung on the game object it is given; HranaCrtez.Nacrtaj
 * picks the method by food index. The sorting order decides what covers what: each part takes Red
 * plus a small step, and Odsjaj puts its gleams at Red + 8, above the other parts here. The
 * methods share only the sprinkle palette, which they read and do not change.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.pet.HranaCrtez;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The sweets: the ice cream, cookie, cupcake and donut.</summary>
internal static class HranaSlatka
{
    /// <summary>
    /// Kolacic and Krofna take a colour by index modulo the length, so the palette can grow or
    /// shrink without touching their loops, but must not be empty. With five colours, sprinkle 5 is
    /// back at the first.
    /// </summary>
    private static readonly Color[] Mrvice =
        [Color.FromHex("#FFE066"), Color.FromHex("#5BC0EB"), Color.FromHex("#7BD389"), Color.FromHex("#B388EB"), Color.White];

    public static void Sladoled(GameObject h)
    {
        var korneObris = Color.FromHex("#A8672B");
        Polygon(h, "Korne", 0f, 0f, [V(-0.1f, 0.03f), V(0.1f, 0.03f), V(0f, -0.21f)], Color.FromHex("#F2C27B"), Red, Color.FromHex("#D9974A"), 0.014f, korneObris);
        // The end's offsets add up to x - 0.03, the same as the start, so these strokes are
        // vertical. They shorten away from the middle: x = 0.01 ends at -0.115, x = 0.07 at
        // -0.085.
        foreach (float x in (ReadOnlySpan<float>)[-0.05f, 0.01f, 0.07f])
            Line(h, "Sara", 0f, 0f, [V(x - 0.03f, 0.02f), V(x + 0.02f - 0.05f, -0.12f + MathF.Abs(x) * 0.5f)], 0.007f, korneObris.WithAlpha(0.6f), Red + 1);
        // Since y is negative, the half-width shrinks with the cone: 0.068 at y = -0.03 and 0.044
        // at -0.09, just inside its sides.
        foreach (float y in (ReadOnlySpan<float>)[-0.03f, -0.09f])
            Line(h, "Sara", 0f, y, [V(-0.08f - y * 0.4f, 0f), V(0.08f + y * 0.4f, 0f)], 0.007f, korneObris.WithAlpha(0.6f), Red + 1);
        Ellipse(h, "Kugla", 0f, 0.08f, 0.26f, 0.19f, Color.FromHex("#FFA8CA"), Red + 2, Color.FromHex("#F06C9E"), 0.014f, Color.FromHex("#C2477A"));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.07f, 0.0f), (0.04f, -0.01f)])
            Ellipse(h, "Kap", x, y, 0.04f, 0.06f, Color.FromHex("#F27AA8"), Red + 3);
        Ellipse(h, "KuglaGore", 0f, 0.17f, 0.19f, 0.14f, Color.FromHex("#B5F0D2"), Red + 4, Color.FromHex("#6FD3A6"), 0.014f, Color.FromHex("#3E9E76"));
        Line(h, "Peteljka", 0.02f, 0.24f, [V(0f, 0f), V(0.015f, 0.045f)], 0.01f, Color.FromHex("#6B8E23"), Red + 5);
        Ellipse(h, "Visnja", 0.02f, 0.245f, 0.06f, 0.06f, Color.FromHex("#E8353F"), Red + 6, Color.FromHex("#B81E2A"), 0.008f, Color.FromHex("#8A1420"));
        Odsjaj(h, -0.06f, 0.11f, 0.06f, 0.03f, 20f);
        Odsjaj(h, 0.008f, 0.255f, 0.018f, 0.014f, alfa: 0.8f);
    }

    public static void Keks(GameObject h)
    {
        Ellipse(h, "Testo", 0f, 0f, 0.38f, 0.36f, Color.FromHex("#E6B06C"), Red, Color.FromHex("#C28243"), 0.014f, Color.FromHex("#8F5A2B"));
        Ellipse(h, "Sredina", 0f, 0.005f, 0.3f, 0.28f, Color.FromHex("#EDBE7E"), Red + 1, Color.FromHex("#D49A55"));
        (float x, float y, float d)[] komadi = [(-0.08f, 0.07f, 20f), (0.07f, 0.09f, -30f), (0.0f, -0.01f, 60f), (-0.1f, -0.07f, 10f), (0.09f, -0.06f, -50f), (0.0f, 0.13f, 80f), (-0.03f, -0.12f, 35f)];
        foreach (var (x, y, d) in komadi)
        {
            Ellipse(h, "Cokolada", x, y, 0.055f, 0.042f, Color.FromHex("#5A3620"), Red + 2, Color.FromHex("#3E2413"), degrees: d);
            // The offset is not turned with the chunk, so the light stays at its upper left
            // whatever the tilt d.
            Ellipse(h, "CokoladaSjaj", x - 0.01f, y + 0.008f, 0.015f, 0.01f, new Color(1f, 1f, 1f, 0.35f), Red + 3, degrees: d);
        }
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.05f, 0.02f), (-0.05f, -0.02f), (0.11f, 0.02f)])
            Ellipse(h, "Mrva", x, y, 0.014f, 0.014f, Color.FromHex("#C28243"), Red + 2);
        Odsjaj(h, -0.09f, 0.12f, 0.08f, 0.03f, 30f, 0.3f);
    }

    public static void Kolacic(GameObject h)
    {
        var korpica = Color.FromHex("#5BC0EB");
        Polygon(h, "Korpica", 0f, 0f, [V(-0.15f, -0.01f), V(0.15f, -0.01f), V(0.11f, -0.2f), V(-0.11f, -0.2f)], korpica, Red, Color.FromHex("#3A9CC9"), 0.014f, Color.FromHex("#2A78A0"));
        // The pleats close in as the cup tapers: the outer ones run from 0.11 at the top to 0.08
        // at the bottom.
        for (int i = -2; i <= 2; i++)
            Line(h, "Nabor", 0f, 0f, [V(i * 0.055f, -0.02f), V(i * 0.04f, -0.19f)], 0.012f, new Color(1f, 1f, 1f, 0.45f), Red + 1);
        var krem = Color.FromHex("#FFB3CC");
        var kremDole = Color.FromHex("#FF8FB3");
        var kremObris = Color.FromHex("#D16A8E");
        // Each layer is narrower, higher and one order up, so it covers the middle of the edge
        // below it. The lowest reaches down to -0.035 and hides the cup's rim at -0.01.
        Ellipse(h, "Krem", 0f, 0.03f, 0.36f, 0.13f, krem, Red + 2, kremDole, 0.013f, kremObris);
        Ellipse(h, "Krem", 0f, 0.1f, 0.28f, 0.12f, krem, Red + 3, kremDole, 0.013f, kremObris);
        Ellipse(h, "Krem", 0f, 0.165f, 0.17f, 0.09f, krem, Red + 4, kremDole, 0.013f, kremObris);
        (float x, float y, float d)[] mrvice = [(-0.11f, 0.04f, 30f), (-0.03f, 0.02f, -40f), (0.07f, 0.05f, 70f), (0.12f, 0.02f, -10f), (-0.07f, 0.11f, -60f), (0.05f, 0.12f, 20f), (-0.01f, 0.17f, 80f)];
        for (int i = 0; i < mrvice.Length; i++)
        {
            var (x, y, d) = mrvice[i];
            // The group carries place and tilt, and the line is centred on its origin, so a
            // sprinkle turns about its own middle.
            var m = Group(h, "Mrvica", x, y);
            Rotate(m, d);
            Line(m, "MrvicaOblik", 0f, 0f, [V(-0.014f, 0f), V(0.014f, 0f)], 0.011f, Mrvice[i % Mrvice.Length], Red + 5);
        }
        Line(h, "Peteljka", 0.0f, 0.23f, [V(0f, 0f), V(0.02f, 0.05f)], 0.01f, Color.FromHex("#6B8E23"), Red + 5);
        Ellipse(h, "Visnja", 0f, 0.23f, 0.065f, 0.065f, Color.FromHex("#E8353F"), Red + 6, Color.FromHex("#B81E2A"), 0.008f, Color.FromHex("#8A1420"));
        Odsjaj(h, -0.013f, 0.243f, 0.02f, 0.015f, alfa: 0.8f);
        Odsjaj(h, -0.08f, 0.05f, 0.08f, 0.025f, 10f, 0.5f);
    }

    public static void Krofna(GameObject h)
    {
        // The outline is a larger ring underneath: 0.4 against 0.37 wide leaves 0.015 showing on
        // each side.
        Ring(h, "Obris", 0f, 0f, 0.4f, 0.34f, 0.15f, Color.FromHex("#9C6A34"), Red);
        Ring(h, "Testo", 0f, 0f, 0.37f, 0.31f, 0.12f, Color.FromHex("#E6AE68"), Red + 1);
        Ring(h, "Glazura", 0f, 0.008f, 0.33f, 0.27f, 0.085f, Color.FromHex("#FF7FB0"), Red + 2);
        for (int i = 0; i < 11; i++)
        {
            // Even steps round the ring, starting at 0.3 radians. The first sprinkle lands near
            // (0.119, 0.038); the two radii differ to follow the oval glaze.
            float a = i * MathF.Tau / 11f + 0.3f;
            var m = Group(h, "Mrvica", MathF.Cos(a) * 0.125f, 0.008f + MathF.Sin(a) * 0.1f);
            // The factor 57 turns radians into degrees closely enough, and 40 slants the sprinkle:
            // the first is turned by 57.1 degrees.
            Rotate(m, a * 57f + 40f);
            Line(m, "MrvicaOblik", 0f, 0f, [V(-0.013f, 0f), V(0.013f, 0f)], 0.011f, Mrvice[i % Mrvice.Length], Red + 3);
        }
        Line(h, "Sjaj", 0f, 0.008f, Arc(0f, 0f, 0.14f, 0.115f, 110f, 160f, 6), 0.016f, new Color(1f, 1f, 1f, 0.6f), Red + 4);
    }
}
