/*
 * Draws the play room from flat shapes under one object, which Build returns. The wall and the
 * floor are repeated patterns that take their width and limits from RoomExtent, while the window,
 * the picture and the plant are groups with coordinates of their own. Order numbers decide what
 * covers what, from -1000 for the wall up to -968 for the rim of the plant's pot, so a new shape
 * needs a number that fits between its neighbours. The other half of the class adds the furniture
 * at the sides.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The plain play room the pet stands in: a striped wall with a window, a picture and a dado
/// rail, a plank floor with a rug under the pet, and a plant; wider windows show more of the
/// room at its sides. Drawn behind everything else (negative orders of the "Default" layer).
/// </summary>
public static partial class PlayRoomBuilder
{
    public const string ObjectName = "GameRoom";

    /// <summary>
    /// Makes a new room on each call and does not look for an existing one.
    /// </summary>
    public static GameObject Build(GameObject? parent = null)
    {
        var room = new GameObject(ObjectName, parent);
        room.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, 2f);
        Wall(room);
        Window(room, -0.5f);
        Picture(room);
        Floor(room);
        Plant(room);
        Sides(room);
        return room;
    }

    private static void Wall(GameObject s)
    {
        Rectangle(s, "Zid", 0f, RoomExtent.WallMiddle, RoomExtent.Width, RoomExtent.WallHeight, 0f, Color.FromHex("#FFF3DC"), -1000, Color.FromHex("#F9DDB2"));
        // The stripes are 0.18 apart. The dots below use the same step but start 0.09 further on,
        // so their columns run midway between the stripes.
        foreach (var (_, x) in RoomExtent.Steps(-1.0f, 0.18f))
            Rectangle(s, "Pruga", x, RoomExtent.WallMiddle, 0.07f, RoomExtent.WallHeight, 0f, new Color(1f, 1f, 1f, 0.32f), -999);
        // Odd columns start 0.18 higher, half of the 0.36 between rows, which staggers the dots.
        // CanShow decides which of them are drawn.
        foreach (var (i, x) in RoomExtent.Steps(-0.91f, 0.18f))
        foreach (var (_, y) in RoomExtent.Steps(0.95f + (RoomExtent.IsOdd(i) ? 0.18f : 0f), 0.36f, 0.8f, RoomExtent.Top))
            if (RoomExtent.CanShow(x, y))
                Ellipse(s, "Tufna", x, y, 0.018f, 0.018f, new Color(0.95f, 0.7f, 0.55f, 0.35f), -999);
        // The panelling reaches from 0.31 to 0.65. The rail covers its top edge and the skirting
        // board its bottom edge, so their heights must move together with it.
        Rectangle(s, "Lamperija", 0f, 0.48f, RoomExtent.Width, 0.34f, 0f, Color.FromHex("#F4C99A"), -998, Color.FromHex("#E6B27D"));
        foreach (var (_, x) in RoomExtent.Steps(-0.98f, 0.15f))
            Line(s, "LamperijaSpoj", x, 0.48f, [V(0, -0.15f), V(0, 0.15f)], 0.006f, new Color(0.75f, 0.5f, 0.3f, 0.35f), -997);
        Rectangle(s, "Letvica", 0f, 0.655f, RoomExtent.Width, 0.035f, 0f, Color.FromHex("#D8A574"), -996, Color.FromHex("#B57F4E"));
        Rectangle(s, "Sokla", 0f, 0.33f, RoomExtent.Width, 0.06f, 0f, Color.FromHex("#FFF8EE"), -995, Color.FromHex("#E3D3BE"));
    }

    /// <summary>
    /// Draws the window around (x, 1.8). It is called for the middle of the room and again for the
    /// left side, so a change here shows in both.
    /// </summary>
    private static void Window(GameObject s, float x)
    {
        var p = Group(s, "Prozor", x, 1.8f);
        Rectangle(p, "Okvir", 0f, 0f, 0.56f, 0.5f, 0.03f, Color.White, -980, Color.FromHex("#EDE4D8"), 0.008f, Color.FromHex("#C9BBA8"));
        Rectangle(p, "Staklo", 0f, 0f, 0.48f, 0.42f, 0.015f, Color.FromHex("#9ED6FF"), -979, Color.FromHex("#E8F7FF"));
        // Half ellipses, from 0 to 180 degrees, whose flat base lies on the lower edge of the pane
        // at -0.21. The nearer hill has the higher order and overlaps the far one.
        Polygon(p, "BrdoDaleko", 0.1f, -0.21f, EllipsePoints(0.18f, 0.13f, 16, 0f, 180f), Color.FromHex("#A6DB8C"), -978, Color.FromHex("#8BC872"));
        Polygon(p, "BrdoBlizu", -0.11f, -0.21f, EllipsePoints(0.13f, 0.1f, 16, 0f, 180f), Color.FromHex("#8FD07A"), -977, Color.FromHex("#6EB85A"));
        Ellipse(p, "Sunce", 0.14f, 0.12f, 0.07f, 0.07f, Color.FromHex("#FFE066"), -978, Color.FromHex("#FFC23A"));
        Ellipse(p, "Oblak", -0.1f, 0.12f, 0.1f, 0.045f, Color.White, -977);
        Ellipse(p, "OblakGore", -0.08f, 0.14f, 0.06f, 0.045f, Color.White, -977);
        Rectangle(p, "Precka", 0f, 0f, 0.02f, 0.42f, 0f, Color.White, -976, Color.FromHex("#EDE4D8"));
        Rectangle(p, "PreckaVodoravna", 0f, 0f, 0.48f, 0.02f, 0f, Color.White, -976);
        // A slanted triangle of faint white in the upper left of the pane, which reads as a
        // reflection.
        Polygon(p, "Odsjaj", 0f, 0f, [V(-0.2f, 0.19f), V(-0.12f, 0.19f), V(-0.22f, 0.03f)], new Color(1, 1, 1, 0.35f), -976);
        Rectangle(p, "Daska", 0f, -0.265f, 0.64f, 0.045f, 0.012f, Color.White, -975, Color.FromHex("#E3D6C5"), 0.006f, Color.FromHex("#C9BBA8"));
        var curtain = Color.FromHex("#F7A9B9");
        var curtainBottom = Color.FromHex("#E27C93");
        // The two curtains mirror each other: every x changes sign. The right one lists its points
        // from another corner so that both run clockwise; change them as a pair.
        Polygon(p, "ZavesaL", 0f, 0f, [V(-0.34f, 0.29f), V(-0.2f, 0.29f), V(-0.25f, 0.0f), V(-0.3f, -0.28f), V(-0.37f, -0.3f)], curtain, -974, curtainBottom, 0.006f, Color.FromHex("#C9607A"));
        Polygon(p, "ZavesaD", 0f, 0f, [V(0.2f, 0.29f), V(0.34f, 0.29f), V(0.37f, -0.3f), V(0.3f, -0.28f), V(0.25f, 0.0f)], curtain, -974, curtainBottom, 0.006f, Color.FromHex("#C9607A"));
        foreach (float tie in (ReadOnlySpan<float>)[-0.27f, 0.27f])
            Rectangle(p, "Vezica", tie, -0.06f, 0.07f, 0.022f, 0.01f, Color.FromHex("#FFD45C"), -973);
        // Drawn in front of the curtains, whose top edge at 0.29 lies just under it.
        Line(p, "Garnisna", 0f, 0.3f, [V(-0.38f, 0), V(0.38f, 0)], 0.016f, Color.FromHex("#9C6A44"), -972);
        foreach (float end in (ReadOnlySpan<float>)[-0.39f, 0.39f])
            Ellipse(p, "GarnisnaKraj", end, 0.3f, 0.032f, 0.032f, Color.FromHex("#C08552"), -972);
    }

    private static void Picture(GameObject s)
    {
        var r = Group(s, "Ram", 0.62f, 1.8f);
        Rectangle(r, "RamOkvir", 0f, 0f, 0.3f, 0.26f, 0.015f, Color.FromHex("#C08552"), -980, Color.FromHex("#8F5A35"), 0.006f, Color.FromHex("#6E4227"));
        Rectangle(r, "RamPlatno", 0f, 0f, 0.24f, 0.2f, 0.008f, Color.FromHex("#FFF8EE"), -979, Color.FromHex("#F3E6D2"));
        var paw = Color.FromHex("#C98A4E");
        Ellipse(r, "Jastucic", 0f, -0.025f, 0.085f, 0.07f, paw, -978);
        // Four toes in an arc over the pad, at 150, 110, 70 and 30 degrees, so they are symmetric.
        // The first lands at about (-0.056, 0.038).
        for (int i = 0; i < 4; i++)
        {
            float a = (150f - i * 40f) * MathF.PI / 180f;
            Ellipse(r, "Prstic", MathF.Cos(a) * 0.065f, 0.01f + MathF.Sin(a) * 0.055f, 0.035f, 0.042f, paw, -978);
        }
        // Starts at the top edge of the frame, 0.13, and has a lower order, so the frame covers
        // where it is fastened.
        Line(r, "Kanap", 0f, 0.13f, [V(-0.1f, 0f), V(0f, 0.07f), V(0.1f, 0f)], 0.005f, Color.FromHex("#8F5A35"), -981);
    }

    private static void Floor(GameObject s)
    {
        Rectangle(s, "Pod", 0f, RoomExtent.FloorMiddle, RoomExtent.Width, RoomExtent.FloorHeight, 0f, Color.FromHex("#DDA571"), -990, Color.FromHex("#AE7243"));
        // The shadow the wall casts on the floor. The second colour is the same with alpha 0, so
        // it fades out without changing its tint.
        Rectangle(s, "SenkaZida", 0f, 0.27f, RoomExtent.Width, 0.05f, 0f, new Color(0.45f, 0.25f, 0.1f, 0.22f), -989, new Color(0.45f, 0.25f, 0.1f, 0f));
        // The boards widen toward the viewer, as far as the floor goes.
        float[] seams = [0.24f, 0.15f, 0.04f, -0.1f, -0.27f, -0.48f, -0.73f, -1.0f, -1.3f, -1.64f, -2.02f];
        var seam = new Color(0.55f, 0.32f, 0.16f, 0.4f);
        for (int i = 0; i < seams.Length; i++)
        {
            // The lines thicken by 0.001 a row toward the viewer and stop at 0.014 from the eighth
            // row on.
            Line(s, "Daska", 0f, seams[i], [V(-RoomExtent.HalfWidth, 0), V(RoomExtent.HalfWidth, 0)], 0.007f + Math.Min(i, 7) * 0.001f, seam, -988);
            // The upper end of this row's board: the gap above it, or 0.31 near the wall for the
            // first row. For the second row 0.24 - 0.15 gives end joints 0.09 long.
            float top = i == 0 ? 0.31f : seams[i - 1];
            // Odd rows are shifted by 0.27, about half of the 0.55 step, so the joints of
            // neighbouring rows do not line up.
            foreach (var (_, x) in RoomExtent.Steps(-0.85f + (i % 2) * 0.27f, 0.55f))
                if (RoomExtent.CanShow(x, seams[i], 0.3f))
                    Line(s, "DaskaKraj", x, seams[i], [V(0, 0), V(0, top - seams[i])], 0.006f, seam, -988);
        }
        Ellipse(s, "Tepih", 0f, 0.04f, 1.06f, 0.3f, Color.FromHex("#86BEDD"), -980, Color.FromHex("#5D9CC4"), 0.012f, Color.FromHex("#4A86AE"));
        // Both rings share the rug's centre, so moving the rug means changing all three lines.
        Ring(s, "TepihRub", 0f, 0.04f, 0.88f, 0.22f, 0.012f, new Color(1f, 1f, 1f, 0.6f), -979);
        Ring(s, "TepihRubUnutra", 0f, 0.04f, 0.62f, 0.14f, 0.01f, Color.FromHex("#FFD45C").WithAlpha(0.8f), -979);
    }

    private static void Plant(GameObject s)
    {
        var b = Group(s, "Biljka", -0.76f, 0.12f);
        var leaf = Color.FromHex("#6CC06A");
        var leafDark = Color.FromHex("#3F9A45");
        float[] angles = [-50f, -25f, 0f, 25f, 50f];
        for (int i = 0; i < angles.Length; i++)
        {
            // The angle is measured from straight up, positive to the right. Sine therefore gives
            // x and cosine y, and the leaves fan out around (0, 0.2).
            float a = angles[i] * MathF.PI / 180f;
            // The shape is turned by the negative angle so that it points away from that centre:
            // at 50 degrees it sits at about (0.069, 0.258), turned by -50.
            Ellipse(b, "List", MathF.Sin(a) * 0.09f, 0.2f + MathF.Cos(a) * 0.09f, 0.07f, 0.2f, leaf, -970, leafDark, 0.005f, Color.FromHex("#2F7A35"), -angles[i]);
        }
        Polygon(b, "Saksija", 0f, 0f, [V(-0.085f, 0.1f), V(-0.065f, -0.07f), V(0.065f, -0.07f), V(0.085f, 0.1f)], Color.FromHex("#E07F52"), -969, Color.FromHex("#B95A33"), 0.006f, Color.FromHex("#8E4123"));
        // One order above the pot and wider than its 0.17 mouth, so it covers the pot's upper
        // edge.
        Rectangle(b, "SaksijaObod", 0f, 0.1f, 0.2f, 0.04f, 0.01f, Color.FromHex("#EA8F62"), -968, Color.FromHex("#C96A40"), 0.006f, Color.FromHex("#8E4123"));
        // Above the floorboards but below the rug, whose order is -980.
        Ellipse(b, "SaksijaSenka", 0f, -0.075f, 0.2f, 0.04f, new Color(0.3f, 0.15f, 0.05f, 0.25f), -985);
    }
}
