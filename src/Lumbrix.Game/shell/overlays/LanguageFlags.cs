/*
 * Draws small flags out of plain panels, discs, lines and stars, without image files. Build makes
 * one holder per language and Draw picks the recipe by the language's name, calling the helpers
 * below for stripes, crosses, fields and emblems. The shapes of one flag share a layer and are
 * added from back to front, so the order of calls within a recipe matters. Sizes are mostly
 * fractions of the flag's own size, centred on the holder with y pointing up.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// A small flag for each language of the settings' cycle, in the order of <see cref="Languages.Names"/>:
/// stripes, a cross or a field with a sign, drawn simply enough to read at the size of an icon.
/// Arabic, spoken in many countries, has a green field with a crescent rather than one country's flag.
/// </summary>
internal static class LanguageFlags
{
    /// <summary>
    /// These shades are shared between flags, so changing one recolours each flag that uses it.
    /// </summary>
    private static readonly Color Red = Color.FromHex("#D52B1E"), White = Color.White, Blue = Color.FromHex("#1F4AA8"),
        Navy = Color.FromHex("#012169"), Green = Color.FromHex("#1E8C3A"), Yellow = Color.FromHex("#FFCD00"),
        Black = Color.FromHex("#1A1A1A"), Sky = Color.FromHex("#0D5EAF");

    /// <summary>
    /// The result is indexed like Languages.Names. The flags all lie at the same spot and are left
    /// active, so showing just one is up to the caller.
    /// </summary>
    public static GameObject[] Build(GameObject parent, Vector2 at, Vector2 size, UiLayer s)
    {
        var flags = new GameObject[Languages.Names.Count];
        for (int i = 0; i < flags.Length; i++)
        {
            var o = new GameObject("Zastava" + Languages.Names[i], parent) { Layer = s.Layer };
            o.Transform.LocalPosition = new Vector3(at, 0);
            // The shadow is 0.06 larger and 0.03 lower than the flag, so it is level with the top
            // edge, shows 0.03 at each side and 0.06 below.
            UiShapes.Panel(o, "Senka", new Vector2(0, -0.03f), size + new Vector2(0.06f), 0.06f, new Color(0, 0, 0, 0.25f), null, s);
            Draw(o, i, size, s.Above());
            flags[i] = o;
        }
        return flags;
    }

    /// <summary>
    /// Matches on the name, not the index, so reordering the languages keeps each flag with its
    /// language. A name with no case here gets no shapes beyond the shadow.
    /// </summary>
    private static void Draw(GameObject o, int language, Vector2 z, UiLayer s)
    {
        switch (Languages.Names[language])
        {
            case "Engleski": Union(o, z, s); break;
            case "Francuski": Vertical(o, z, s, Blue, White, Red); break;
            case "Spanski": Horizontal(o, z, s, [1, 2, 1], Red, Yellow, Red); break;
            case "Ruski": Horizontal(o, z, s, [1, 1, 1], White, Blue, Red); break;
            case "Nemacki": Horizontal(o, z, s, [1, 1, 1], Black, Red, Yellow); break;
            // Red is given twice to fill two thirds of the width. The disc at −1/6 of the width is
            // then centred on the edge between green and red.
            case "Portugalski": Vertical(o, z, s, Green, Red, Red); Circle(o, new Vector2(-z.X / 6, 0), z.Y * 0.42f, Yellow, s); break;
            case "Arapski": Field(o, z, s, Green); Crescent(o, z, s, Green); break;
            case "Holandski": Horizontal(o, z, s, [1, 1, 1], Red, White, Blue); break;
            case "Srpski": Horizontal(o, z, s, [1, 1, 1], Red, Blue, White); break;
            case "Hrvatski": Horizontal(o, z, s, [1, 1, 1], Red, White, Blue); Checker(o, z, s); break;
            case "Malezijski": Stripes(o, z, s, 6, Red, White); Canton(o, z, s, Navy); Circle(o, new Vector2(-z.X / 4, z.Y / 4), z.Y * 0.3f, Yellow, s); break;
            case "Turski": Field(o, z, s, Red); Crescent(o, z, s, Red); break;
            case "Italijanski": Vertical(o, z, s, Green, White, Red); break;
            case "Indonezanski": Horizontal(o, z, s, [1, 1], Red, White); break;
            case "Vietnamski": Field(o, z, s, Red); HouseIcons.Star(o, Vector2.Zero, z.Y * 0.62f, Yellow, s); break;
            case "Grcki": Stripes(o, z, s, 9, Sky, White); Canton(o, z, s, Sky); Cross(o, new Vector2(-z.X / 4 - 0.02f, z.Y / 4 + 0.01f), z * 0.5f, White, s); break;
            case "Danski": Field(o, z, s, Red); Cross(o, new Vector2(-z.X / 8, 0), z, White, s); break;
            case "Tajlandski": Horizontal(o, z, s, [1, 1, 2, 1, 1], Red, White, Navy, White, Red); break;
            case "Poljski": Horizontal(o, z, s, [1, 1], White, Red); break;
            // The navy cross is half as thick as the white one under it, leaving a white border a
            // quarter of the white bar's width on both sides.
            case "Norveski": Field(o, z, s, Red); Cross(o, new Vector2(-z.X / 8, 0), z, White, s); Cross(o, new Vector2(-z.X / 8, 0), z, Navy, s, 0.5f); break;
            case "Kineski":
                Field(o, z, s, Red);
                HouseIcons.Star(o, new Vector2(-z.X * 0.3f, z.Y * 0.2f), z.Y * 0.4f, Yellow, s);
                // The pairs are fractions of the flag's width and height, which keeps the small
                // stars in place beside the large one at any size.
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.36f), (0.0f, 0.22f), (0.0f, 0.02f), (-0.1f, -0.1f)])
                    HouseIcons.Star(o, new Vector2(x * z.X, y * z.Y), z.Y * 0.13f, Yellow, s);
                break;
        }
    }

    private static void Field(GameObject o, Vector2 z, UiLayer s, Color c) => UiShapes.Panel(o, "Polje", Vector2.Zero, z, 0.04f, c, null, s);

    /// <summary>
    /// Stacks stripes from the top edge down, each as high as its share of the sum of parts: [1, 2,
    /// 1] on a flag 0.44 high gives 0.11, 0.22 and 0.11. There must be at least as many colors as
    /// parts.
    /// </summary>
    private static void Horizontal(GameObject o, Vector2 z, UiLayer s, int[] parts, params Color[] colors)
    {
        float total = parts.Sum(), top = z.Y / 2;
        for (int i = 0; i < parts.Length; i++)
        {
            float h = z.Y * parts[i] / total;
            UiShapes.Panel(o, "Pruga", new Vector2(0, top - h / 2), new Vector2(z.X, h), 0.02f, colors[i], null, s);
            top -= h;
        }
    }

    private static void Vertical(GameObject o, Vector2 z, UiLayer s, params Color[] colors)
    {
        float w = z.X / colors.Length;
        // Each stripe is 0.005 wider than its share, so neighbours overlap and no seam shows
        // between them.
        for (int i = 0; i < colors.Length; i++)
            UiShapes.Panel(o, "Pruga", new Vector2(-z.X / 2 + w * (i + 0.5f), 0), new Vector2(w + 0.005f, z.Y), 0.02f, colors[i], null, s);
    }

    /// <summary>
    /// Equal stripes alternating from a at the top; an odd count also ends with a, an even one with
    /// b.
    /// </summary>
    private static void Stripes(GameObject o, Vector2 z, UiLayer s, int count, Color a, Color b)
    {
        var parts = Enumerable.Repeat(1, count).ToArray();
        Horizontal(o, z, s, parts, [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? a : b)]);
    }

    /// <summary>
    /// Covers the upper left quarter; the extra 0.01 of height reaches 0.005 past the flag's
    /// middle, and as much past its top.
    /// </summary>
    private static void Canton(GameObject o, Vector2 z, UiLayer s, Color c) =>
        UiShapes.Panel(o, "Kanton", new Vector2(-z.X / 4, z.Y / 4), new Vector2(z.X / 2, z.Y / 2 + 0.01f), 0.02f, c, null, s);

    private static void Cross(GameObject o, Vector2 at, Vector2 z, Color c, UiLayer s, float thickness = 1f)
    {
        // The horizontal bar follows only at.Y and the vertical one only at.X, so with the whole
        // flag's size both still run from edge to edge when they cross off centre.
        float bar = z.Y * 0.2f * thickness;
        UiShapes.Panel(o, "Krst", new Vector2(0, at.Y), new Vector2(z.X, bar), 0.01f, c, null, s);
        UiShapes.Panel(o, "Krst", new Vector2(at.X, 0), new Vector2(bar, z.Y), 0.01f, c, null, s);
    }

    private static void Union(GameObject o, Vector2 z, UiLayer s)
    {
        Field(o, z, s, Navy);
        var h = z / 2;
        // Both white diagonals go down before the red ones; otherwise the second white line would
        // cut through the first red one where they meet.
        UiShapes.Line(o, "Dijagonala", [-h, h], z.Y * 0.2f, White, s);
        UiShapes.Line(o, "Dijagonala", [new Vector2(-h.X, h.Y), new Vector2(h.X, -h.Y)], z.Y * 0.2f, White, s);
        UiShapes.Line(o, "Dijagonala", [-h, h], z.Y * 0.07f, Red, s);
        UiShapes.Line(o, "Dijagonala", [new Vector2(-h.X, h.Y), new Vector2(h.X, -h.Y)], z.Y * 0.07f, Red, s);
        // The upright cross covers the middle of the diagonals. Its white bars are 0.32 of the
        // height and the red 0.18, leaving a border of 0.07 on each side.
        Cross(o, Vector2.Zero, z, White, s, 1.6f);
        Cross(o, Vector2.Zero, z, Red, s, 0.9f);
    }

    private static void Circle(GameObject o, Vector2 at, float d, Color c, UiLayer s) => UiShapes.Circle(o, "Krug", at, d, c, null, s);

    /// <summary>
    /// The crescent is a white disc partly covered by a smaller one shifted right, so field must be
    /// the colour already behind it. On a 0.66 by 0.44 flag the cover reaches x 0.095, past the
    /// white disc's edge at 0.070, which opens the crescent towards the star.
    /// </summary>
    private static void Crescent(GameObject o, Vector2 z, UiLayer s, Color field)
    {
        Circle(o, new Vector2(-z.X * 0.08f, 0), z.Y * 0.56f, White, s);
        Circle(o, new Vector2(-z.X * 0.01f, 0), z.Y * 0.46f, field, s);
        HouseIcons.Star(o, new Vector2(z.X * 0.2f, 0), z.Y * 0.3f, White, s);
    }

    private static void Checker(GameObject o, Vector2 z, UiLayer s)
    {
        float cell = z.Y * 0.1f;
        var at = new Vector2(0, 0.02f);
        // The white squares are this panel showing through; at 4.4 cells high it also leaves a rim
        // of 0.2 cell above and below the grid.
        UiShapes.Panel(o, "Grb", at, new Vector2(cell * 4, cell * 4.4f), 0.04f, White, null, s);
        // Red goes where row plus column is even, 8 of the 16 cells, starting at the upper left.
        // Subtracting from 1.5 centres the four rows and columns on the panel.
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++)
                if ((r + c) % 2 == 0)
                    UiShapes.Panel(o, "Polje", at + new Vector2((c - 1.5f) * cell, (1.5f - r) * cell), new Vector2(cell), 0f, Red, null, s);
    }
}
