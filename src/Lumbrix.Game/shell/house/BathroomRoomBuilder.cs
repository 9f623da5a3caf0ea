/*
 * Draws the bathroom's fixed scenery from plain shapes. Build creates one room object and passes
 * it to a method per piece, which adds children in the room's own coordinates. The wall and floor
 * take their size from RoomExtent, while the furniture has fixed places. What covers what is
 * decided by the order numbers, which climb from the wall through the furniture to the rug.
 * Nothing is remembered between calls, so each Build adds a complete new room under its parent.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bathroom: a wall of sky-blue tiles with a wave border, a claw-foot bathtub heaped with foam,
/// a pedestal sink under a round mirror, towels on a rail, a shelf
/// with bottles and a rubber duck, a diamond-tiled floor and a fluffy mat where the pet stands;
/// wider windows show more of the bathroom at its sides. The
/// tap, sponge, shower, door and toilet are the bathroom's working parts, built with it.
/// </summary>
public static partial class BathroomRoomBuilder
{
    public const string ObjectName = "KupatiloSoba";
    /// <summary>
    /// Wall pieces go up to Wall + 34, or -966, and so stay below the furniture, which begins at
    /// -960 and ends at -953. A new wall piece must stay under Wall + 40, and new furniture under
    /// the rug's -951.
    /// </summary>
    private const int Wall = -1000, OrderFurniture = -960;

    /// <summary>
    /// Shared by the tub, sink, shelf, cabinet, window frame and plant pot, so a change here
    /// recolours all of them.
    /// </summary>
    private static readonly Color Porcelain = Color.White, PorcelainShade = Color.FromHex("#DCE7F2");
    private static readonly Color Outline = Color.FromHex("#9FB7CF");
    private static readonly Color Chrome = Color.FromHex("#E3E9EF"), ChromeDark = Color.FromHex("#9AA8B6");

    public static GameObject Build(GameObject parent)
    {
        // The methods below share only this object and none reads what another has drawn, so a
        // piece can be added or removed alone.
        var s = new GameObject(ObjectName, parent);
        s.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, 2f);
        WallAndFloor(s);
        Shelf(s);
        Towels(s);
        BathPosition(s);
        Sink(s);
        Rug(s);
        Sides(s);
        return s;
    }

    private static void WallAndFloor(GameObject s)
    {
        Rectangle(s, "Zid", 0f, RoomExtent.WallMiddle, RoomExtent.Width, RoomExtent.WallHeight, 0f, Color.FromHex("#CFEFFF"), Wall, Color.FromHex("#A9DCF5"));
        // Line points are relative to the line's own position, here the wall's middle, so -half to
        // half spans the full height.
        float half = RoomExtent.WallHeight / 2;
        foreach (var (_, x) in RoomExtent.Steps(-1.05f, 0.15f))
            Line(s, "Fuga", x, RoomExtent.WallMiddle, [V(0, -half), V(0, half)], 0.008f, new Color(1, 1, 1, 0.7f), Wall + 1);
        // The same 0.15 step as the upright joints, which makes the tiles square.
        foreach (var (_, y) in RoomExtent.Steps(0.3f, 0.15f, RoomExtent.WallBottom, RoomExtent.Top))
            Line(s, "Fuga", 0f, y, [V(-RoomExtent.HalfWidth, 0), V(RoomExtent.HalfWidth, 0)], 0.008f, new Color(1, 1, 1, 0.7f), Wall + 1);
        Rectangle(s, "Bordura", 0f, 0.98f, RoomExtent.Width, 0.1f, 0f, Color.FromHex("#4DB6E8"), Wall + 2, Color.FromHex("#2F95CC"));
        // The phase comes from the point's index, not its x. At 0.9 radians per 0.05 step a full
        // wave takes about 7 points, or 0.35 units. The height of 0.02 keeps the line inside the
        // 0.1 high border.
        var wave = RoomExtent.Steps(-RoomExtent.HalfWidth, 0.05f).Select(p => V(p.At, MathF.Sin(p.Index * 0.9f) * 0.02f)).ToArray();
        Line(s, "Talas", 0f, 0.98f, wave, 0.014f, Color.White, Wall + 3);

        Rectangle(s, "Pod", 0f, RoomExtent.FloorMiddle, RoomExtent.Width, RoomExtent.FloorHeight, 0f, Color.FromHex("#F4FAFF"), Wall + 5);
        // Rows go down in steps of 0.18, and odd rows shift by 0.1, half the column step, so the
        // diamonds are staggered: row 0 runs through -1.05 and -0.85, row 1 through -0.95 and
        // -0.75. The 0.08 taken off both sides is a diamond's half width, which keeps its points
        // within the room. CanShow then drops places it rules out.
        foreach (var (j, y) in RoomExtent.Steps(0.25f, -0.18f, 0.25f, RoomExtent.Bottom))
        foreach (var (_, x) in RoomExtent.Steps(-1.05f + (RoomExtent.IsOdd(j) ? 0.1f : 0f), 0.2f, -RoomExtent.HalfWidth + 0.08f, RoomExtent.HalfWidth - 0.08f))
            if (RoomExtent.CanShow(x, y))
                Polygon(s, "PodRomb", x, y, [V(0, 0.07f), V(0.08f, 0), V(0, -0.07f), V(-0.08f, 0)], Color.FromHex("#8FD0F5"), Wall + 6);
        // Fades to nothing, and lies one order above the diamonds so that it shades them too.
        Rectangle(s, "SenkaZida", 0f, 0.29f, RoomExtent.Width, 0.06f, 0f, new Color(0.1f, 0.25f, 0.4f, 0.22f), Wall + 7, new Color(0.1f, 0.25f, 0.4f, 0f));
    }

    private static void Shelf(GameObject s)
    {
        var p = Group(s, "Polica", 0.32f, 1.12f);
        Rectangle(p, "Daska", 0f, 0f, 0.5f, 0.035f, 0.01f, Porcelain, Wall + 20, PorcelainShade, 0.005f, Outline);
        // The bottles' middles are half their height plus 0.02, 0.1 for the tall one and 0.08 for
        // the short one, so both stand just on the board. Keep that sum when resizing one.
        Rectangle(p, "Bocica", -0.17f, 0.1f, 0.08f, 0.16f, 0.02f, Color.FromHex("#FF8FB1"), Wall + 21, Color.FromHex("#E86A92"));
        Rectangle(p, "BocicaCep", -0.17f, 0.2f, 0.04f, 0.04f, 0.01f, Color.White, Wall + 22);
        Rectangle(p, "Bocica", -0.06f, 0.08f, 0.07f, 0.12f, 0.02f, Color.FromHex("#8EE06A"), Wall + 21, Color.FromHex("#5DBB63"));
        var duck = Group(p, "Patkica", 0.12f, 0.08f);
        Ellipse(duck, "Telo", 0f, 0f, 0.16f, 0.1f, Color.FromHex("#FFD23F"), Wall + 21, Color.FromHex("#F5B700"));
        Ellipse(duck, "Glava", 0.04f, 0.08f, 0.08f, 0.08f, Color.FromHex("#FFD23F"), Wall + 22);
        Polygon(duck, "Kljun", 0.09f, 0.07f, [V(0, 0.015f), V(0.04f, 0), V(0, -0.015f)], Color.FromHex("#FF8A2B"), Wall + 23);
        Ellipse(duck, "Oko", 0.05f, 0.095f, 0.015f, 0.015f, Color.FromHex("#3A2A1A"), Wall + 23);
    }

    private static void Towels(GameObject s)
    {
        // Both towels have their top at 0.12, the height of the rail: -0.08 + 0.2 and -0.04 +
        // 0.16. Their orders start above the shelf's because the longer towel hangs down to 1.24
        // in the room, in front of the pink bottle's cap.
        var p = Group(s, "Peskiri", 0.3f, 1.52f);
        Line(p, "Sipka", 0f, 0.12f, [V(-0.2f, 0), V(0.2f, 0)], 0.02f, ChromeDark, Wall + 30);
        Rectangle(p, "Peskir", -0.08f, -0.08f, 0.2f, 0.4f, 0.03f, Color.FromHex("#FF9F43"), Wall + 31, Color.FromHex("#F08030"));
        Rectangle(p, "PeskirPruga", -0.08f, -0.2f, 0.2f, 0.04f, 0f, Color.White.WithAlpha(0.8f), Wall + 32);
        Rectangle(p, "Peskir", 0.1f, -0.04f, 0.16f, 0.32f, 0.03f, Color.FromHex("#B9A4FF"), Wall + 33, Color.FromHex("#9A82F0"));
        Rectangle(p, "PeskirPruga", 0.1f, -0.14f, 0.16f, 0.03f, 0f, Color.White.WithAlpha(0.8f), Wall + 34);
    }

    /// <summary>The bathtub at the back on the right, heaped with foam.</summary>
    private static void BathPosition(GameObject s)
    {
        var k = Group(s, "Kada", 0.5f, 0.42f);
        foreach (float x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            Polygon(k, "Nozica", x, -0.2f, [V(-0.04f, 0.04f), V(0.04f, 0.04f), V(0.05f, -0.04f), V(-0.05f, -0.04f)], Color.FromHex("#FFD23F"), OrderFurniture + 3);
        // The arc from 180 to 360 degrees is the lower half of an ellipse, flat side up. The feet
        // and the pipe have a lower order, so the tub covers their ends.
        Polygon(k, "Korito", 0f, 0f, EllipsePoints(0.42f, 0.24f, 20, 180f, 360f), Porcelain, OrderFurniture + 4, PorcelainShade, 0.01f, Outline);
        Color[] foam = [Color.White, Color.FromHex("#EAF7FF"), Color.FromHex("#F5EFFF")];
        // The remainder by 3 picks both height and colour, so the heap repeats every three puffs.
        // Their 0.14 width against a step of 0.085 makes them overlap, and the rim, drawn later in
        // order, hides their lower edge.
        for (int i = 0; i < 9; i++)
            Ellipse(k, "Pena", -0.34f + i * 0.085f, 0.05f + (i % 3) * 0.025f, 0.14f, 0.11f, foam[i % 3], OrderFurniture + 5, null, 0.006f, Color.FromHex("#CFE6F5"));
        Rectangle(k, "Obod", 0f, 0f, 0.9f, 0.06f, 0.03f, Porcelain, OrderFurniture + 6, PorcelainShade, 0.008f, Outline);
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, 0.2f, 0.07f), (0.05f, 0.27f, 0.05f), (0.2f, 0.18f, 0.06f)])
            Ring(k, "Mehur", x, y, d, d, 0.006f, new Color(0.55f, 0.75f, 1f, 0.8f), OrderFurniture + 7);
        Line(k, "Cev", 0.36f, 0f, [V(0, 0.02f), V(0, 0.16f), V(-0.08f, 0.16f)], 0.025f, ChromeDark, OrderFurniture + 3);
    }

    private static void Sink(GameObject s)
    {
        var l = Group(s, "Lavabo", -0.62f, 0.66f);
        Ellipse(l, "Ogledalo", 0f, 0.62f, 0.4f, 0.46f, Color.FromHex("#E8F7FF"), OrderFurniture, Color.FromHex("#B9E1F5"), 0.03f, Color.FromHex("#FFD23F"));
        Polygon(l, "OgledaloOdsjaj", -0.07f, 0.7f, [V(-0.06f, 0.1f), V(0.02f, 0.14f), V(-0.1f, -0.08f)], new Color(1, 1, 1, 0.7f), OrderFurniture + 1);
        // The column's top, at 0, reaches up behind the basin, which is one order higher and hides
        // the join.
        Polygon(l, "Stub", 0f, -0.18f, [V(-0.06f, 0.18f), V(0.06f, 0.18f), V(0.09f, -0.2f), V(-0.09f, -0.2f)], Porcelain, OrderFurniture + 2, PorcelainShade, 0.008f, Outline);
        Polygon(l, "Umivaonik", 0f, 0.04f, EllipsePoints(0.26f, 0.14f, 16, 180f, 360f), Porcelain, OrderFurniture + 3, PorcelainShade, 0.008f, Outline);
        Rectangle(l, "Obod", 0f, 0.04f, 0.54f, 0.05f, 0.025f, Porcelain, OrderFurniture + 4, PorcelainShade, 0.006f, Outline);
        var glass = Group(l, "Casa", 0.2f, 0.13f);
        Polygon(glass, "Casa", 0f, 0f, [V(-0.035f, 0.05f), V(0.035f, 0.05f), V(0.028f, -0.05f), V(-0.028f, -0.05f)], Color.FromHex("#FF8FB1"), OrderFurniture + 5);
        // Starts at the glass's rim and has an order below it, so the brush seems to stand inside.
        Line(glass, "Cetkica", 0f, 0.05f, [V(-0.01f, 0), V(-0.02f, 0.08f)], 0.012f, Color.FromHex("#3A9BEA"), OrderFurniture + 4);
    }

    private static void Rug(GameObject s)
    {
        // The rug and its fringe have orders above the furniture's highest, -953, so the mat lies
        // in front of it.
        Ellipse(s, "Prostirka", -0.36f, 0.03f, 0.9f, 0.24f, Color.FromHex("#FFB3C7"), -950, Color.FromHex("#F58FAD"), 0.012f, Color.FromHex("#E7799A"));
        for (int i = 0; i < 14; i++)
        {
            // Fourteen equal parts of a full turn; i stops at 13, so no tuft falls on the first.
            // The tufts' ellipse, 0.46 by 0.125, is slightly larger than the rug's half size of
            // 0.45 by 0.12, and the rug covers their inner part.
            float a = MathF.Tau * i / 14;
            Ellipse(s, "ProstirkaResa", -0.36f + MathF.Cos(a) * 0.46f, 0.03f + MathF.Sin(a) * 0.125f, 0.05f, 0.03f, Color.FromHex("#FFB3C7"), -951);
        }
    }
}
