/*
 * Assembles the kitchen from flat shapes under one room object. Build creates that object and
 * passes it to a method for each part of the scene; those add the wall and floor directly to it
 * and put each piece of furniture in a group of its own, with coordinates relative to the group.
 * The parts share no changing state, only the colours and three base orders. Which piece covers
 * which depends on the offsets added to those bases, so a moved or added shape needs its order
 * checked as well as its place.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

/// <summary>
/// The kitchen: a mint wall with a tiled splashback and a gingham-curtained window, a tall fridge
/// with magnets, a counter and a stove with a steaming pot under its hood, a chequered floor and, in front on the right, the corner of the dining table under its cloth;
/// wider windows show more of the kitchen at its sides.
/// </summary>
public static partial class KitchenRoomBuilder
{
    public const string ObjectName = "KuhinjaSoba";
    /// <summary>
    /// The three ranges must stay apart. Wall offsets go up to 28, giving -972, which is still
    /// under the furniture at -960; furniture offsets go up to 16, giving -944. The table starts at
    /// 200, which leaves a wide band between furniture and table.
    /// </summary>
    private const int Wall = -1000, OrderFurniture = -960, OrderFront = 200;

    private static readonly Color Wood = Color.FromHex("#F0C38A"), WoodDark = Color.FromHex("#D39B5E"), WoodOutline = Color.FromHex("#A86F3A");
    private static readonly Color Metal = Color.FromHex("#DCE3EA"), MetalDark = Color.FromHex("#A9B4C0");
    private static readonly Color Check = Color.FromHex("#F25C54");

    public static GameObject Build(GameObject parent)
    {
        var s = new GameObject(ObjectName, parent);
        s.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, 2f);
        WallAndFloor(s);
        Window(s);
        Fridge(s);
        Counter(s);
        Stove(s);
        Table(s);
        Sides(s);
        return s;
    }

    private static void WallAndFloor(GameObject s)
    {
        Rectangle(s, "Zid", 0f, RoomExtent.WallMiddle, RoomExtent.Width, RoomExtent.WallHeight, 0f, Color.FromHex("#D5F2E3"), Wall, Color.FromHex("#B3E2CA"));
        // Lemon rows are 0.3 apart, and odd rows shift by 0.13, half the 0.26 spacing, so the
        // pattern is staggered. CanShow drops spots that need not be drawn, which saves shapes.
        foreach (var (j, y) in RoomExtent.Steps(1.15f, 0.3f, 1.1f, RoomExtent.Top))
        foreach (var (_, x) in RoomExtent.Steps(-0.92f + (RoomExtent.IsOdd(j) ? 0.13f : 0f), 0.26f))
            if (RoomExtent.CanShow(x, y))
                Ellipse(s, "Limun", x, y, 0.05f, 0.035f, new Color(1f, 0.86f, 0.3f, 0.35f), Wall + 1);
        // The tiles span y 0.31 to 0.97. The upright seams below use the same centre and a half
        // length of 0.33, so the two must change together.
        Rectangle(s, "Plocice", 0f, 0.64f, RoomExtent.Width, 0.66f, 0f, Color.FromHex("#FFFFFF"), Wall + 2, Color.FromHex("#EAF3F0"));
        foreach (var (_, x) in RoomExtent.Steps(-1.05f, 0.15f))
            Line(s, "Fuga", x, 0.64f, [V(0, -0.33f), V(0, 0.33f)], 0.008f, Color.FromHex("#C9DCD6"), Wall + 3);
        // Seams at 0.31, 0.46, 0.61, 0.76 and 0.91 match the 0.15 spacing of the upright ones,
        // making square tiles. The top row is cut to 0.06, where the red border takes over.
        for (int j = 0; j <= 4; j++)
            Line(s, "Fuga", 0f, 0.31f + j * 0.15f, [V(-RoomExtent.HalfWidth, 0), V(RoomExtent.HalfWidth, 0)], 0.008f, Color.FromHex("#C9DCD6"), Wall + 3);
        Rectangle(s, "Bordura", 0f, 0.98f, RoomExtent.Width, 0.04f, 0f, Check, Wall + 4, Color.FromHex("#C9413B"));

        Rectangle(s, "Pod", 0f, RoomExtent.FloorMiddle, RoomExtent.Width, RoomExtent.FloorHeight, 0f, Color.FromHex("#FFF3E0"), Wall + 5);
        // Rows step downwards from y 0.22. A tile is drawn only where column plus row is even, so
        // (0, 0) and (1, 1) are orange while (1, 0) shows the pale floor beneath.
        foreach (var (j, y) in RoomExtent.Steps(0.22f, -0.2f, 0.22f, RoomExtent.Bottom))
        foreach (var (i, x) in RoomExtent.Steps(-1.0f, 0.2f))
            if (!RoomExtent.IsOdd(i + j) && RoomExtent.CanShow(x, y))
                Rectangle(s, "PodKocka", x, y, 0.2f, 0.2f, 0f, Color.FromHex("#E98B5D"), Wall + 6, Color.FromHex("#D9754A"));
        // The shadow at the foot of the wall ends in the same brown with zero alpha, so it fades
        // out over the floor without a hard edge. It lies above the floor tiles, covering the top
        // of their first row.
        Rectangle(s, "SenkaZida", 0f, 0.29f, RoomExtent.Width, 0.06f, 0f, new Color(0.4f, 0.2f, 0.1f, 0.25f), Wall + 7, new Color(0.4f, 0.2f, 0.1f, 0f));
    }

    private static void Window(GameObject s)
    {
        var p = Group(s, "Prozor", -0.08f, 1.42f);
        Rectangle(p, "Okvir", 0f, 0f, 0.62f, 0.5f, 0.03f, Color.White, Wall + 20, Color.FromHex("#EDE4D8"), 0.008f, Color.FromHex("#C9BBA8"));
        Rectangle(p, "Staklo", 0f, 0f, 0.54f, 0.42f, 0.015f, Color.FromHex("#A8DDFF"), Wall + 21, Color.FromHex("#E8F7FF"));
        Ellipse(p, "Drvo", 0.14f, -0.1f, 0.2f, 0.22f, Color.FromHex("#7CC86A"), Wall + 22, Color.FromHex("#5DAE4E"));
        Rectangle(p, "Stablo", 0.14f, -0.19f, 0.03f, 0.06f, 0f, Color.FromHex("#8F5A35"), Wall + 22);
        Ellipse(p, "Oblak", -0.12f, 0.1f, 0.14f, 0.06f, Color.White, Wall + 22);
        Rectangle(p, "Precka", 0f, 0f, 0.02f, 0.42f, 0f, Color.White, Wall + 23);
        Rectangle(p, "Daska", 0f, -0.265f, 0.7f, 0.045f, 0.012f, Color.White, Wall + 24, Color.FromHex("#E3D6C5"));
        // A short gingham curtain across the top of the window.
        Rectangle(p, "Zavesa", 0f, 0.15f, 0.66f, 0.16f, 0f, Color.White, Wall + 25);
        // The gingham comes from two crossing sets of see-through red strips over white. Where an
        // upright strip at 0.55 crosses a level one at 0.45, about 0.75 of the red shows, which
        // gives the darker squares.
        for (int i = 0; i < 8; i++)
            Rectangle(p, "ZavesaKaro", -0.29f + i * 0.083f, 0.15f, 0.042f, 0.16f, 0f, Check.WithAlpha(0.55f), Wall + 26);
        for (int j = 0; j < 2; j++)
            Rectangle(p, "ZavesaKaro", 0f, 0.11f + j * 0.08f, 0.66f, 0.04f, 0f, Check.WithAlpha(0.45f), Wall + 26);
        // Six scallops, each 0.11 wide and 0.11 apart, fill the curtain's 0.66 width exactly and
        // sit on its lower edge at 0.07.
        for (int i = 0; i < 6; i++)
            Ellipse(p, "ZavesaRub", -0.275f + i * 0.11f, 0.07f, 0.11f, 0.05f, Color.White, Wall + 25);
        Line(p, "Sipka", 0f, 0.24f, [V(-0.38f, 0), V(0.38f, 0)], 0.016f, Color.FromHex("#9C6A44"), Wall + 27);
        // The pot stands in front of the curtain rod's order, with its leaves one step behind the
        // pot so their lower ends are hidden.
        var flowerPot = Group(p, "Saksija", -0.18f, -0.2f);
        Polygon(flowerPot, "Lonce", 0f, 0f, [V(-0.05f, 0.05f), V(-0.04f, -0.04f), V(0.04f, -0.04f), V(0.05f, 0.05f)], Color.FromHex("#E07F52"), Wall + 28);
        foreach (float a in (ReadOnlySpan<float>)[-30f, 0f, 30f])
            Ellipse(flowerPot, "List", MathF.Sin(a * MathF.PI / 180f) * 0.03f, 0.09f, 0.035f, 0.09f, Color.FromHex("#5DBB63"), Wall + 27, degrees: -a);
    }

    private static void Fridge(GameObject s)
    {
        var f = Group(s, "Frizider", -0.74f, 0.92f);
        Rectangle(f, "FriziderSenka", 0.03f, -0.02f, 0.5f, 1.42f, 0.08f, new Color(0.2f, 0.3f, 0.3f, 0.25f), OrderFurniture);
        Rectangle(f, "Telo", 0f, 0f, 0.48f, 1.42f, 0.08f, Color.FromHex("#FFFFFF"), OrderFurniture + 1, Color.FromHex("#DDE8F0"), 0.012f, Color.FromHex("#9FB2C2"));
        // The split at 0.24 divides the body into a short upper door and a taller lower one. The
        // handles are centred at 0.42 and 0.02, so each door keeps its own; move them if the split
        // moves.
        Line(f, "Razdvoj", 0f, 0.24f, [V(-0.24f, 0), V(0.24f, 0)], 0.014f, Color.FromHex("#9FB2C2"), OrderFurniture + 2);
        Rectangle(f, "Rucka", 0.17f, 0.42f, 0.035f, 0.22f, 0.017f, Metal, OrderFurniture + 3, MetalDark);
        Rectangle(f, "Rucka", 0.17f, 0.02f, 0.035f, 0.3f, 0.017f, Metal, OrderFurniture + 3, MetalDark);
        Color[] magnets = [Color.FromHex("#FFD23F"), Color.FromHex("#FF6F91"), Color.FromHex("#3A9BEA")];
        Ellipse(f, "Magnet", -0.1f, 0.5f, 0.07f, 0.07f, magnets[0], OrderFurniture + 3);
        Rectangle(f, "Crtez", -0.06f, -0.12f, 0.18f, 0.22f, 0.01f, Color.FromHex("#FFFBEA"), OrderFurniture + 3, null, 0.006f, Color.FromHex("#E3D6C5"));
        Ellipse(f, "CrtezSunce", -0.1f, -0.06f, 0.05f, 0.05f, magnets[0], OrderFurniture + 4);
        Line(f, "CrtezTrava", -0.06f, -0.19f, [V(-0.07f, 0), V(-0.03f, 0.02f), V(0.01f, 0), V(0.05f, 0.02f)], 0.01f, Color.FromHex("#5DBB63"), OrderFurniture + 4);
        // This magnet pins the child's drawing: the paper's top edge is at -0.01 and the magnet is
        // centred at 0, so it overlaps that edge, and its order is above everything on the paper.
        Ellipse(f, "Magnet", -0.06f, 0.0f, 0.05f, 0.05f, magnets[1], OrderFurniture + 5);
        Ellipse(f, "Magnet", 0.02f, 0.36f, 0.06f, 0.06f, magnets[2], OrderFurniture + 3);
        // The feet share the shadow's order, behind the body, so only the 0.03 below the body's
        // lower edge at -0.71 shows.
        Rectangle(f, "Nozica", -0.17f, -0.72f, 0.06f, 0.04f, 0.01f, MetalDark, OrderFurniture);
        Rectangle(f, "Nozica", 0.17f, -0.72f, 0.06f, 0.04f, 0.01f, MetalDark, OrderFurniture);
    }

    private static void Counter(GameObject s)
    {
        // The counter's left edge reaches -0.58, past the fridge's right edge at -0.5. Its orders
        // begin at + 10, above the fridge's highest of + 5, so the counter stands in front where
        // they overlap.
        var p = Group(s, "Pult", -0.3f, 0.5f);
        Rectangle(p, "Ormar", 0f, -0.02f, 0.5f, 0.42f, 0.02f, Wood, OrderFurniture + 10, WoodDark, 0.008f, WoodOutline);
        foreach (float x in (ReadOnlySpan<float>)[-0.115f, 0.115f])
        {
            Rectangle(p, "Vrata", x, -0.04f, 0.2f, 0.32f, 0.02f, Color.FromHex("#F6D3A4"), OrderFurniture + 11, Wood, 0.006f, WoodOutline);
            // Knobs sit on the side where the two doors meet: -0.115 becomes -0.055 and 0.115
            // becomes 0.055.
            Ellipse(p, "Kvaka", x + (x < 0 ? 0.06f : -0.06f), 0.02f, 0.03f, 0.03f, WoodOutline, OrderFurniture + 12);
        }
        Rectangle(p, "Ploca", 0f, 0.21f, 0.56f, 0.06f, 0.02f, Color.FromHex("#FFFFFF"), OrderFurniture + 13, Color.FromHex("#DCE3EA"));
        Rectangle(p, "Daska", -0.12f, 0.26f, 0.22f, 0.03f, 0.01f, Color.FromHex("#D9A066"), OrderFurniture + 14);
        Ellipse(p, "Sir", -0.14f, 0.3f, 0.08f, 0.05f, Color.FromHex("#FFD23F"), OrderFurniture + 15);
        Polygon(p, "Tegla", 0.16f, 0.32f, [V(-0.05f, 0.08f), V(-0.06f, -0.06f), V(0.06f, -0.06f), V(0.05f, 0.08f)], Color.FromHex("#FFEFD6"), OrderFurniture + 14);
        Rectangle(p, "TeglaPoklopac", 0.16f, 0.41f, 0.11f, 0.025f, 0.01f, Check, OrderFurniture + 15);
        // The cookie is a very short thick line, 0.06 long and 0.03 thick, drawn one order above
        // the jar so it seems to show through it.
        Line(p, "Kolacic", 0.16f, 0.31f, [V(-0.03f, 0), V(0.03f, 0)], 0.03f, Color.FromHex("#C98A4E"), OrderFurniture + 15);
    }

    private static void Stove(GameObject s)
    {
        var st = Group(s, "Sporet", 0.4f, 0.5f);
        Rectangle(st, "Telo", 0f, -0.02f, 0.5f, 0.44f, 0.03f, Color.FromHex("#FFFFFF"), OrderFurniture + 10, Color.FromHex("#E3EAF0"), 0.01f, Color.FromHex("#9FB2C2"));
        Rectangle(st, "Rerna", 0f, -0.07f, 0.4f, 0.26f, 0.03f, Color.FromHex("#3E4A59"), OrderFurniture + 11, Color.FromHex("#27303B"));
        // Both colours are see-through, so the glow tints the dark oven door instead of replacing
        // it, stronger at one end than the other.
        Rectangle(st, "RernaSvetlo", 0f, -0.08f, 0.32f, 0.16f, 0.02f, Color.FromHex("#FFB35C").WithAlpha(0.55f), OrderFurniture + 12, Color.FromHex("#FF7B2E").WithAlpha(0.35f));
        Rectangle(st, "RernaRucka", 0f, 0.09f, 0.3f, 0.025f, 0.012f, Metal, OrderFurniture + 12, MetalDark);
        for (int i = 0; i < 4; i++)
            Ellipse(st, "Dugmence", -0.15f + i * 0.1f, 0.15f, 0.045f, 0.045f, Color.FromHex("#5A6473"), OrderFurniture + 12);
        Rectangle(st, "Ploca", 0f, 0.22f, 0.54f, 0.05f, 0.015f, Color.FromHex("#3E4A59"), OrderFurniture + 13);
        // The pot has its own group inside the stove's, so rim, handles, dots and steam move with
        // it.
        var pot = Group(st, "Lonac", 0.02f, 0.36f);
        Rectangle(pot, "Telo", 0f, 0f, 0.26f, 0.2f, 0.04f, Check, OrderFurniture + 14, Color.FromHex("#C9413B"));
        Rectangle(pot, "Obod", 0f, 0.1f, 0.3f, 0.035f, 0.015f, Color.FromHex("#FF8A80"), OrderFurniture + 15);
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            Rectangle(pot, "Drska", x, 0.05f, 0.07f, 0.03f, 0.015f, Color.FromHex("#5A6473"), OrderFurniture + 14);
        Ellipse(pot, "Tufna", -0.06f, -0.02f, 0.04f, 0.04f, Color.White.WithAlpha(0.8f), OrderFurniture + 15);
        Ellipse(pot, "Tufna", 0.06f, 0.03f, 0.03f, 0.03f, Color.White.WithAlpha(0.8f), OrderFurniture + 15);
        // Three still wisps start 0.06 apart. They end at 0.32 in the pot's group, which is 0.68
        // in the stove's, below the hood's lower edge at 0.82; a taller pot or steam would run
        // into it.
        for (int k = 0; k < 3; k++)
            Line(pot, "Para", -0.06f + k * 0.06f, 0.16f, [V(0, 0), V(0.025f, 0.05f), V(-0.01f, 0.1f), V(0.02f, 0.16f)], 0.016f, new Color(1, 1, 1, 0.8f), OrderFurniture + 16);
        Polygon(st, "Napa", 0f, 0.92f, [V(-0.26f, -0.1f), V(-0.1f, 0.12f), V(0.1f, 0.12f), V(0.26f, -0.1f)], Metal, OrderFurniture + 10, MetalDark, 0.008f, MetalDark);
        // The duct begins at 0.98, below the hood's top at 1.04, and lies one order behind it, so
        // the join is hidden.
        Rectangle(st, "NapaCev", 0f, 1.16f, 0.12f, 0.36f, 0f, Metal, OrderFurniture + 9, MetalDark);
        Rectangle(st, "NapaSvetlo", 0f, 0.81f, 0.4f, 0.025f, 0.01f, Color.FromHex("#FFF3B0"), OrderFurniture + 11);
    }

    /// <summary>The corner of the dining table in front, under its cloth, with a bowl of fruit.</summary>
    private static void Table(GameObject s)
    {
        var t = Group(s, "Sto", 0.68f, -0.32f);
        Rectangle(t, "StoSenka", 0.02f, -0.24f, 0.86f, 0.06f, 0.03f, new Color(0.3f, 0.15f, 0.05f, 0.25f), OrderFront);
        Rectangle(t, "Stolnjak", 0f, -0.07f, 0.86f, 0.34f, 0.03f, Color.White, OrderFront + 1, Color.FromHex("#F4ECEC"));
        // The cloth repeats the curtain's method: ten upright strips and four level ones, 0.087
        // apart and 0.043 wide, so red and white bands are nearly equal. The crossings come out
        // darker because both sets are see-through.
        for (int i = 0; i < 10; i++)
            Rectangle(t, "StolnjakKaro", -0.39f + i * 0.087f, -0.07f, 0.043f, 0.34f, 0f, Check.WithAlpha(0.5f), OrderFront + 2);
        for (int j = 0; j < 4; j++)
            Rectangle(t, "StolnjakKaro", 0f, -0.2f + j * 0.087f, 0.86f, 0.043f, 0f, Check.WithAlpha(0.4f), OrderFront + 2);
        // Eight scallops of 0.11 cover 0.88, slightly more than the 0.86 cloth, so the hem has no
        // bare corner.
        for (int i = 0; i < 8; i++)
            Ellipse(t, "StolnjakRub", -0.385f + i * 0.11f, -0.24f, 0.11f, 0.05f, Color.White, OrderFront + 1);
        var bowl = Group(t, "Voce", -0.05f, 0.14f);
        Ellipse(bowl, "Jabuka", -0.07f, 0.05f, 0.1f, 0.1f, Color.FromHex("#F25C54"), OrderFront + 3, Color.FromHex("#C9413B"));
        Ellipse(bowl, "Pomorandza", 0.06f, 0.05f, 0.1f, 0.1f, Color.FromHex("#FFA94D"), OrderFront + 3, Color.FromHex("#F08C2E"));
        Ellipse(bowl, "Banana", 0f, 0.11f, 0.18f, 0.05f, Color.FromHex("#FFE066"), OrderFront + 4, null, 0f, null, 15f);
        // Angles from 180 to 360 degrees give only the lower half of the ellipse, which makes the
        // bowl's shape with a flat top at y 0. The fruit rests with its lower edge there, behind
        // the bowl, and the rim drawn last covers the join.
        Polygon(bowl, "Cinija", 0f, 0f, EllipsePoints(0.16f, 0.08f, 14, 180f, 360f), Color.FromHex("#7FD0FF"), OrderFront + 5, Color.FromHex("#3A9BEA"));
        Rectangle(bowl, "Obod", 0f, 0f, 0.34f, 0.025f, 0.012f, Color.FromHex("#B8E6FF"), OrderFront + 6);
    }
}
