/*
 * Draws the furniture sets from flat shapes added under a group that the caller has placed.
 * DecorRooms passes each drawing method to its Set helper, which calls it once per index below
 * Count with a fresh group and leaves piece 0 showing. The index picks colours, sizes and extras,
 * and positions are relative to the group's origin. Parts layer by small offsets on the given
 * order: shadows and feet lowest, trim and ornaments highest.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.dressup;

/// <summary>
/// The décor's furniture sets, six of each, drawn with shapes: the play room's wall shelf and the
/// dresser under the television, the kitchen's fridge and the bedroom's bedside lamp. The first
/// two of each are plain; later ones get colour, carving, chrome and gold.
/// </summary>
internal static class FurnitureArt
{
    /// <summary>
    /// Set sizes its arrays by this, and the drawing methods index six-entry colour tables with the
    /// piece number. A larger count therefore needs more entries in Woods, bodies and shades, or
    /// the lookup runs out of range.
    /// </summary>
    public const int Count = 6;

    /// <summary>
    /// A shelf takes entry i and a dresser entry (i + 1) % Count, so pieces of the same number
    /// differ in colour; dresser 5 wraps round to entry 0.
    /// </summary>
    private static readonly Color[] Woods =
    [
        Color.FromHex("#C08552"), Color.FromHex("#F0D2A8"), Color.FromHex("#7FD0FF"), Color.FromHex("#FF8FB1"), Color.FromHex("#8EE06A"), Color.FromHex("#6B4A8F"),
    ];

    /// <summary>
    /// Applied twice, as for outlines, it leaves 0.75 × 0.75, about 56%, of each colour channel.
    /// </summary>
    private static Color Dark(Color c) => Color.Lerp(c, Color.Black, 0.25f);
    private static Color Lit(Color c) => Color.Lerp(c, Color.White, 0.3f);
    private static readonly Color Gold = Color.FromHex("#F2C14E");

    /// <summary>A wall shelf with books and toys, its middle at the group's origin.</summary>
    public static void Shelf(GameObject o, int i, int order)
    {
        var wood = Woods[i];
        int boards = i < 2 ? 2 : 3;
        float w = 0.5f + i * 0.03f;
        if (i >= 2) Rectangle(o, "Ledja", 0f, 0.1f, w, 0.2f + boards * 0.16f, 0.03f, Lit(wood).WithAlpha(0.9f), order, wood, 0.006f, Dark(wood));
        for (int b = 0; b < boards; b++)
        {
            // The lowest board lies on the origin and the others rise from it in steps of 0.18;
            // the gold strips and the crown below repeat that step and must change with it.
            float y = b * 0.18f;
            Rectangle(o, "Daska", 0f, y, w + 0.04f, 0.035f, 0.01f, wood, order + 2, Dark(wood), 0.006f, Dark(Dark(wood)));
            for (int k = 0; k < 4 + i / 2; k++)
            {
                var book = Palette.Hsv(Palette.Hue(k + b * 3 + i), 0.55f, 0.85f);
                // The remainder gives three heights, 0.1, 0.115 and 0.13; on the lowest board the
                // books run 0.1, 0.13, 0.115, 0.1.
                float h = 0.1f + (k * 5 + b) % 3 * 0.015f;
                // 0.018 is about half the board's thickness, so adding h / 2 stands each book on
                // the board whatever its height.
                Rectangle(o, "Knjiga", -w / 2 + 0.06f + k * 0.055f, y + 0.018f + h / 2, 0.045f, h, 0.006f, book, order + 1, Dark(book));
            }
            if (i >= 3) Ellipse(o, "Igracka", w / 2 - 0.08f, y + 0.07f, 0.09f, 0.09f, Palette.Hsv(Palette.Hue(i + b), 0.6f, 0.95f), order + 1, null, 0.005f, Dark(wood));
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Polygon(o, "Nosac", side * (w / 2 - 0.05f), -0.04f, [V(-0.02f, 0.02f), V(0.02f, 0.02f), V(0.02f, -0.06f)], Dark(wood), order + 2);
        if (i >= 4)
            for (int b = 0; b < boards; b++) Rectangle(o, "Okov", 0f, b * 0.18f - 0.012f, w + 0.04f, 0.008f, 0f, Gold, order + 3);
        // With three boards the crown's base is at 0.56, clear of the tallest top-row book, which
        // ends at 0.508.
        if (i == 5) Polygon(o, "Kruna", 0f, boards * 0.18f + 0.02f, [V(-0.1f, 0), V(0.1f, 0), V(0.12f, 0.08f), V(0f, 0.04f), V(-0.12f, 0.08f)], Gold, order + 3);
    }

    /// <summary>A low dresser with drawers, its top at the origin's height + 0.17.</summary>
    public static void Dresser(GameObject o, int i, int order)
    {
        var wood = Woods[(i + 1) % Count];
        float w = 0.56f + (i % 3) * 0.04f;
        Ellipse(o, "Senka", 0f, -0.18f, w + 0.1f, 0.06f, new Color(0.3f, 0.15f, 0.05f, 0.25f), order);
        Rectangle(o, "Telo", 0f, 0f, w, 0.34f, 0.03f, wood, order + 1, Dark(wood), 0.008f, Dark(Dark(wood)));
        Rectangle(o, "Ploca", 0f, 0.17f, w + 0.06f, 0.04f, 0.015f, Lit(wood), order + 2, wood, 0.006f, Dark(wood));
        int rows = i < 2 ? 2 : 3;
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < 2; c++)
        {
            // The columns sit a quarter of the width either side of the middle. Rows share a
            // height of 0.28: two rows lie at 0.08 and -0.06, three at 0.08, -0.013 and -0.107.
            float x = (c - 0.5f) * (w / 2), y = 0.1f - r * (0.28f / rows) - 0.02f;
            // From piece 2 on, drawers whose row and column add up to an odd number are lighter,
            // which makes a checkerboard.
            var front = i >= 2 && (r + c) % 2 == 1 ? Lit(wood) : Color.Lerp(wood, Color.White, 0.12f);
            Rectangle(o, "Fioka", x, y, w / 2 - 0.04f, 0.28f / rows - 0.03f, 0.02f, front, order + 2, null, 0.005f, Dark(wood));
            Ellipse(o, "Rucka", x, y, 0.03f, 0.03f, i >= 4 ? Gold : Color.FromHex("#FFFFFF"), order + 3, null, 0.004f, Dark(wood));
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Rectangle(o, "Noga", side * (w / 2 - 0.04f), -0.19f, 0.05f, 0.05f, 0.01f, Dark(wood), order);
        if (i >= 3) Line(o, "Ukras", 0f, 0.17f, [V(-w / 2, 0), V(w / 2, 0)], 0.008f, i >= 4 ? Gold : Dark(wood), order + 3);
    }

    /// <summary>A fridge 1.42 high, its middle at the origin, in the kitchen's corner.</summary>
    public static void Fridge(GameObject o, int i, int order)
    {
        Color[] bodies = [Color.White, Color.FromHex("#DCE3EA"), Color.FromHex("#FF8FA3"), Color.FromHex("#8FD8C8"), Color.FromHex("#FFD86B"), Color.FromHex("#3E4A61")];
        var body = bodies[i];
        var edge = Dark(body);
        Rectangle(o, "Senka", 0.03f, -0.02f, 0.5f, 1.42f, 0.08f, new Color(0.2f, 0.3f, 0.3f, 0.25f), order);
        Rectangle(o, "Telo", 0f, 0f, 0.48f, 1.42f, i >= 2 ? 0.14f : 0.08f, body, order + 1, Color.Lerp(body, Color.FromHex("#C9D6E0"), 0.35f), 0.012f, edge);
        // The line between the doors is at 0.24; the handles span 0.31 to 0.53 and -0.13 to 0.17,
        // so neither crosses it.
        Line(o, "Razdvoj", 0f, 0.24f, [V(-0.24f, 0), V(0.24f, 0)], 0.014f, edge, order + 2);
        var handle = i >= 4 ? Gold : Color.FromHex("#DCE3EA");
        Rectangle(o, "Rucka", 0.17f, 0.42f, 0.035f, 0.22f, 0.017f, handle, order + 3, Dark(handle));
        Rectangle(o, "Rucka", 0.17f, 0.02f, 0.035f, 0.3f, 0.017f, handle, order + 3, Dark(handle));
        for (int k = 0; k < 2 + i; k++)
        {
            var m = Palette.Hsv(Palette.Hue(k + i * 2), 0.65f, 0.95f);
            // Integer division starts a new group of three 0.5 lower, and odd k hangs 0.07 lower
            // still: k = 1 is at 0.43, k = 4 at 0 and k = 6 at -0.5.
            Ellipse(o, "Magnet", -0.12f + (k % 3) * 0.08f, 0.5f - (k / 3) * 0.5f - (k % 2) * 0.07f, 0.06f, 0.06f, m, order + 3);
        }
        if (i >= 2) Rectangle(o, "Logo", 0f, 0.6f, 0.16f, 0.04f, 0.02f, Lit(body), order + 3);
        if (i >= 3)
        {
            // Its lower edge, 0.04, just clears the magnet at height 0, whose top is at 0.03.
            Rectangle(o, "Ekran", -0.06f, 0.1f, 0.16f, 0.12f, 0.02f, Color.FromHex("#22323D"), order + 3, null, 0.005f, edge);
            Ellipse(o, "EkranTacka", -0.06f, 0.1f, 0.04f, 0.04f, Color.FromHex("#7FD0FF"), order + 4);
        }
        if (i == 5)
            for (int k = 0; k < 5; k++) Polygon(o, "Zvezdica", -0.18f + k * 0.09f, 0.66f, [V(0, 0.03f), V(0.01f, 0), V(0, -0.03f), V(-0.01f, 0)], Gold, order + 4);
        // The feet reach 0.01 up behind the body, which ends at -0.71, so no gap shows.
        Rectangle(o, "Nozica", -0.17f, -0.72f, 0.06f, 0.04f, 0.01f, edge, order);
        Rectangle(o, "Nozica", 0.17f, -0.72f, 0.06f, 0.04f, 0.01f, edge, order);
    }

    /// <summary>A bedside lamp, its shade's middle 0.3 above the origin, where the lamp's light shines from.</summary>
    public static void Lamp(GameObject o, int i, int order)
    {
        Color[] shades = [Color.FromHex("#D8CBB6"), Color.FromHex("#FFFFFF"), Color.FromHex("#FFB5D0"), Color.FromHex("#9FD6FF"), Color.FromHex("#C8A2F0"), Color.FromHex("#FFE08A")];
        var shade = shades[i];
        var foot = i >= 4 ? Gold : Palette.Hsv(Palette.Hue(i, 0.1f), 0.5f, 0.8f);
        Ellipse(o, "Postolje", 0f, 0.02f, 0.16f + i * 0.01f, 0.06f, foot, order, Dark(foot), 0.006f, Dark(Dark(foot)));
        if (i % 2 == 1) Ellipse(o, "Vaza", 0f, 0.09f, 0.12f, 0.12f, foot, order, Dark(foot), 0.006f, Dark(Dark(foot)));
        Rectangle(o, "Stub", 0f, 0.13f, 0.025f, 0.2f, 0.01f, Lit(foot), order, foot);
        // Points are relative to the shade's middle at 0.3. Pieces 2 and 5 get a dome, 3 a box,
        // and the rest a shade that narrows upwards.
        System.Numerics.Vector2[] points = i switch
        {
            2 or 5 => [V(-0.15f, -0.08f), V(-0.12f, 0.06f), V(0f, 0.1f), V(0.12f, 0.06f), V(0.15f, -0.08f)],
            3 => [V(-0.12f, -0.09f), V(-0.12f, 0.09f), V(0.12f, 0.09f), V(0.12f, -0.09f)],
            _ => [V(-0.14f, -0.09f), V(-0.085f, 0.09f), V(0.085f, 0.09f), V(0.14f, -0.09f)],
        };
        Polygon(o, "Abazur", 0f, 0.3f, points, shade, order + 1, Color.Lerp(shade, Color.FromHex("#B9AA92"), 0.4f), 0.008f, Dark(shade));
        // The dots reach 0.0875 to each side, which keeps them inside even the narrowing shade,
        // about 0.106 wide each way at the upper dots' height.
        if (i >= 2)
            for (int k = 0; k < 4; k++) Ellipse(o, "Tufna", -0.075f + k * 0.05f, 0.29f + (k % 2) * 0.03f, 0.025f, 0.025f, Palette.Hsv(Palette.Hue(k + i), 0.55f, 0.95f), order + 2);
        // The height and width are fixed to match the lower edge of the narrowing shade, 0.3 -
        // 0.09 = 0.21, and do not follow a change to the points.
        if (i >= 4) Line(o, "Resa", 0f, 0.21f, [V(-0.14f, 0), V(0.14f, 0)], 0.012f, Gold, order + 2);
        Line(o, "Uzica", 0.06f, 0.2f, [V(0, 0.03f), V(0, -0.06f)], 0.004f, Color.FromHex("#8F7F66"), order + 1);
    }
}
