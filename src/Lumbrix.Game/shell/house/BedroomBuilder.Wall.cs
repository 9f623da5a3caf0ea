/*
 * Draws the back wall and what hangs on it: patterned wallpaper, window, fairy lights and a framed
 * picture. Build calls one method for each, and the offsets from OrderWall decide what covers
 * what: wallpaper and dado take 0 to 4, the picture and window 9 to 17, the lights 20 and 21.
 * Repeated parts get their positions from RoomExtent, so they follow the room's width instead of a
 * fixed count. Star and Crescent at the end are the helpers behind the wall's motifs and those of
 * the side furniture.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>
    /// Used both as the top of the night skies and as the cover colour of their moons, so changing
    /// it here keeps the two matched.
    /// </summary>
    private static readonly Color Night = Color.FromHex("#283B7A");
    private static readonly Color NightBottom = Color.FromHex("#5A4E9C");
    private static readonly Color Moon = Color.FromHex("#FFF3B8");

    /// <summary>Lavender wallpaper with little stars and moons, a deeper dado below a white rail.</summary>
    private static void Wall(GameObject s)
    {
        Rectangle(s, "Zid", 0f, RoomExtent.WallMiddle, RoomExtent.Width, RoomExtent.WallHeight, 0f, Color.FromHex("#ECE1FA"), OrderWall, Color.FromHex("#D9C8F0"));
        var star = new Color(1f, 0.96f, 0.78f, 0.8f);
        // Rows start at 0.82, clear of the rail at 0.66. Odd rows shift by 0.12, half the column
        // step of 0.24, which staggers the pattern like bricks.
        foreach (var (j, y) in RoomExtent.Steps(0.82f, 0.34f, 0.8f, RoomExtent.Top))
        foreach (var (i, x) in RoomExtent.Steps(-0.96f + (RoomExtent.IsOdd(j) ? 0.12f : 0f), 0.24f))
        {
            if (!RoomExtent.CanShow(x, y)) continue;
            // Every third motif along a row is a moon. The remainder is taken twice because %
            // keeps the sign in C# and an index can be negative: for a sum of -4, -4 % 3 is -1,
            // and adding 3 gives 2, a star. The moon's cover colour lies between the wallpaper's
            // two gradient colours.
            if (((i + j) % 3 + 3) % 3 == 0) Crescent(s, "TapetMesec", x, y, 0.05f, star, Color.FromHex("#E4D6F6"), OrderWall + 1);
            else Star(s, "TapetZvezda", x, y, 0.035f, star, OrderWall + 1);
        }
        // The dado spans 0.29 to 0.65. The rail at 0.66 and the skirting at 0.31 sort above it and
        // hide its upper and lower edges, so these heights have to change together.
        Rectangle(s, "Lamperija", 0f, 0.47f, RoomExtent.Width, 0.36f, 0f, Color.FromHex("#B9A6E2"), OrderWall + 2, Color.FromHex("#A08BD2"));
        // Panels 0.15 wide at a step of 0.2 leave 0.05 of dado showing between them.
        foreach (var (_, x) in RoomExtent.Steps(-0.9f, 0.2f))
            Rectangle(s, "LamperijaPolje", x, 0.47f, 0.15f, 0.24f, 0.02f, Color.FromHex("#C5B4EA"), OrderWall + 3, Color.FromHex("#AE9AD9"));
        Rectangle(s, "Letvica", 0f, 0.66f, RoomExtent.Width, 0.035f, 0f, Color.White, OrderWall + 4, Color.FromHex("#E6DDF3"));
        Rectangle(s, "Sokla", 0f, 0.31f, RoomExtent.Width, 0.05f, 0f, Color.FromHex("#F6F0FF"), OrderWall + 4, Color.FromHex("#D6CBE8"));
    }

    /// <summary>A night window: dark blue sky with the moon and stars, a sill, and purple curtains tied back.</summary>
    private static void Window(GameObject s)
    {
        var p = Group(s, "Prozor", -0.47f, 1.22f);
        Rectangle(p, "Okvir", 0f, 0f, 0.6f, 0.66f, 0.03f, Color.White, OrderWall + 10, Color.FromHex("#E9E3F2"), 0.008f, Color.FromHex("#BDB2CF"));
        Rectangle(p, "Nebo", 0f, 0f, 0.52f, 0.58f, 0.015f, Night, OrderWall + 11, NightBottom);
        Crescent(p, "Mesec", 0.11f, 0.14f, 0.16f, Moon, Night, OrderWall + 12);
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, 0.2f, 0.05f), (-0.05f, 0.05f, 0.035f), (-0.17f, -0.08f, 0.03f), (0.14f, -0.1f, 0.04f), (0.02f, -0.19f, 0.028f)])
            Star(p, "NebeskaZvezda", x, y, d, Color.FromHex("#FFF8D6"), OrderWall + 12);
        // The roofs' base is at -0.27 - 0.02 = -0.29 and their sides at ±0.26, exactly the edges
        // of the 0.52 by 0.58 sky.
        Polygon(p, "Krovovi", 0f, -0.27f, [V(-0.26f, -0.02f), V(-0.26f, 0.05f), V(-0.13f, 0.1f), V(0.02f, 0.06f), V(0.26f, 0.08f), V(0.26f, -0.02f)],
            Color.FromHex("#1B2452"), OrderWall + 12);
        Rectangle(p, "Precka", 0f, 0f, 0.02f, 0.58f, 0f, Color.White, OrderWall + 13, Color.FromHex("#E9E3F2"));
        Rectangle(p, "PreckaVodoravna", 0f, 0.02f, 0.52f, 0.02f, 0f, Color.White, OrderWall + 13);
        Polygon(p, "Odsjaj", 0f, 0f, [V(-0.22f, 0.26f), V(-0.14f, 0.26f), V(-0.24f, 0.08f)], new Color(1, 1, 1, 0.16f), OrderWall + 13);
        Rectangle(p, "Daska", 0f, -0.35f, 0.7f, 0.05f, 0.012f, Color.White, OrderWall + 14, Color.FromHex("#E2D9EE"), 0.006f, Color.FromHex("#BDB2CF"));
        var curtain = Color.FromHex("#9C7BD8");
        var curtainBottom = Color.FromHex("#7657BD");
        Polygon(p, "ZavesaL", 0f, 0f, [V(-0.37f, 0.37f), V(-0.21f, 0.37f), V(-0.27f, 0.0f), V(-0.31f, -0.34f), V(-0.4f, -0.36f)], curtain, OrderWall + 15, curtainBottom, 0.006f, Color.FromHex("#5E43A0"));
        // Mirrors the left curtain, with the points listed anew so that both outlines run
        // clockwise; only negating x would reverse the direction.
        Polygon(p, "ZavesaD", 0f, 0f, [V(0.21f, 0.37f), V(0.37f, 0.37f), V(0.4f, -0.36f), V(0.31f, -0.34f), V(0.27f, 0.0f)], curtain, OrderWall + 15, curtainBottom, 0.006f, Color.FromHex("#5E43A0"));
        // The ties sort above the curtains and sit at -0.06, just below the bend at y = 0 where
        // the inner edge turns.
        foreach (float x in (ReadOnlySpan<float>)[-0.29f, 0.29f])
            Rectangle(p, "Vezica", x, -0.06f, 0.08f, 0.024f, 0.01f, Color.FromHex("#FFD45C"), OrderWall + 16);
        Line(p, "Garnisna", 0f, 0.38f, [V(-0.42f, 0), V(0.42f, 0)], 0.016f, Color.FromHex("#9C6A44"), OrderWall + 17);
        foreach (float x in (ReadOnlySpan<float>)[-0.43f, 0.43f])
            Ellipse(p, "GarnisnaKraj", x, 0.38f, 0.032f, 0.032f, Color.FromHex("#C08552"), OrderWall + 17);
    }

    /// <summary>The middles of the fairy lights' swags, across the room.</summary>
    private static readonly float[] Swags = RoomExtent.Steps(-0.5f, 1f, -RoomExtent.HalfWidth + 0.5f, RoomExtent.HalfWidth - 0.5f).Select(p => p.At).ToArray();

    private static readonly Color[] FairyColors =
        [Color.FromHex("#FF7A8A"), Color.FromHex("#FFD45C"), Color.FromHex("#7FE0A0"), Color.FromHex("#7FC8FF"), Color.FromHex("#FFA45C")];

    /// <summary>Fairy lights hanging in swags under the ceiling.</summary>
    private static void FairyLights(GameObject s)
    {
        var cable = new Color(0.3f, 0.25f, 0.35f, 0.8f);
        var colors = FairyColors;
        // Counts bulbs across all swags, so the colours carry on from one swag to the next instead
        // of restarting.
        int k = 0;
        foreach (float cx in Swags)
        {
            // The lower half of an ellipse, hanging from 1.72 down to 1.60. Its half-width of 0.52
            // is slightly more than half the spacing of 1 between swags, so neighbouring cables
            // meet without a gap.
            var arc = Arc(cx, 1.72f, 0.52f, 0.12f, 180f, 360f, 12);
            Line(s, "LampiceKabl", 0f, 0f, arc, 0.006f, cable, OrderWall + 20);
            // Takes every second point and skips both ends, so no bulbs pile up where two swags
            // meet. An arc of 13 points would carry six bulbs, and with five colours the next swag
            // would then begin on the second.
            for (int i = 1; i < arc.Length - 1; i += 2)
            {
                var c = colors[k++ % colors.Length];
                Ellipse(s, "Lampica", arc[i].X, arc[i].Y - 0.025f, 0.03f, 0.042f, c, OrderWall + 21, Color.Lerp(c, Color.White, 0.35f));
            }
        }
    }

    /// <summary>A framed picture of a bone under the moon.</summary>
    private static void Picture(GameObject s)
    {
        var r = Group(s, "Ram", 0.5f, 1.26f);
        Rectangle(r, "RamOkvir", 0f, 0f, 0.3f, 0.36f, 0.015f, Color.FromHex("#E0A86A"), OrderWall + 10, Color.FromHex("#B57B45"), 0.006f, Color.FromHex("#8A5A2E"));
        Rectangle(r, "RamPlatno", 0f, 0f, 0.24f, 0.3f, 0.008f, Color.FromHex("#3A4A8C"), OrderWall + 11, Color.FromHex("#6A5CA8"));
        // The cover colour is a shade between the canvas's two gradient colours, chosen apart from
        // Night because this picture has its own sky.
        Crescent(r, "RamMesec", 0.04f, 0.07f, 0.09f, Moon, Color.FromHex("#3F4E8F"), OrderWall + 12);
        var bone = Color.FromHex("#FFF6E6");
        Rectangle(r, "Kost", 0f, -0.06f, 0.12f, 0.03f, 0.015f, bone, OrderWall + 12);
        // Four knobs, two at each end of the bone: x lies just past the shaft's ends at ±0.06, and
        // y is 0.015 either side of its centre line at -0.06.
        foreach (float x in (ReadOnlySpan<float>)[-0.065f, 0.065f])
        foreach (float y in (ReadOnlySpan<float>)[-0.045f, -0.075f])
            Ellipse(r, "KostKraj", x, y, 0.04f, 0.04f, bone, OrderWall + 12);
        // The string starts at the frame's top edge, 0.18, and sorts one below the frame so its
        // ends tuck behind it.
        Line(r, "Kanap", 0f, 0.18f, [V(-0.1f, 0f), V(0f, 0.08f), V(0.1f, 0f)], 0.005f, Color.FromHex("#8F5A35"), OrderWall + 9);
    }

    /// <summary>A five-pointed star, as two overlapping convex halves.</summary>
    private static void Star(GameObject parent, string name, float x, float y, float size, Color color, int order)
    {
        var points = new System.Numerics.Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, starting at the top: even ones are tips at size / 2,
            // odd ones are notches at size / 5. A size of 0.1 gives radii 0.05 and 0.02.
            float a = (90f + i * 36f) * MathF.PI / 180f, r = i % 2 == 0 ? size / 2 : size / 5;
            points[i] = V(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        // Each point of the star is a convex triangle over the pentagon in the middle.
        var middle = new System.Numerics.Vector2[5];
        for (int i = 0; i < 5; i++) middle[i] = points[2 * i + 1];
        var g = Group(parent, name, x, y);
        Polygon(g, "Sredina", 0f, 0f, middle, color, order);
        // Each arm joins a tip to the notches beside it; adding 9 modulo 10 steps back one and
        // wraps, so tip 0 uses points 9, 0 and 1. An arm only shares an edge with the pentagon, so
        // a translucent colour does not double up.
        for (int i = 0; i < 5; i++)
            Polygon(g, "Krak", 0f, 0f, [points[(2 * i + 9) % 10], points[2 * i], points[2 * i + 1]], color, order);
    }

    /// <summary>A crescent: a disc with a disc of the background's colour over its side.</summary>
    private static void Crescent(GameObject parent, string name, float x, float y, float size, Color color, Color background, int order)
    {
        var g = Group(parent, name, x, y);
        Ellipse(g, "Disk", 0f, 0f, size, size, color, order);
        // The cover reaches well past the moon's right side, so background must match what lies
        // behind and nothing else should be placed there. Both discs have the same order, so keep
        // this call after the moon's.
        Ellipse(g, "Senka", size * 0.3f, size * 0.16f, size * 0.85f, size * 0.85f, background, order);
    }
}
