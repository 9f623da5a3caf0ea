/*
 * Draws the strips of house front to the left and right of the rooms. Build makes one root object
 * and runs the same steps for side -1 and side 1, multiplying distances from the room's edge by
 * the side so that the two halves mirror each other. It calls Window twice per side for the
 * shuttered windows. Offsets from one base order settle what covers what: planks lowest, then
 * seams, then the window parts, with the corner trim above them.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

/// <summary>
/// The outside of the house around the rooms, for windows wider than the rooms are drawn:
/// clapboard walls with shuttered windows and flower boxes, and a white corner trim where the
/// room's cut-away begins at the rooms' edges.
/// </summary>
public static class HouseFrame
{
    public const float HalfRoom = RoomExtent.HalfWidth;
    private const int Order = -1200;

    private static readonly Color Plank = Color.FromHex("#FBE7B5"), PlankBottom = Color.FromHex("#F1D08C");
    private static readonly Color Seam = new(0.72f, 0.5f, 0.25f, 0.35f);
    private static readonly Color Trim = Color.FromHex("#FFFDF7"), TrimShade = Color.FromHex("#E5D9C4");

    public static GameObject Build(GameObject? parent)
    {
        var o = new GameObject("KucaOkvir", parent);
        o.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, 3f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The wall is 5 wide, so a centre 2.5 beyond the room's edge puts its inner edge
            // exactly on that edge; change both numbers together.
            float middle = side * (HalfRoom + 2.5f);
            Rectangle(o, "Zid", middle, RoomExtent.ViewMiddle, 5f, RoomExtent.ViewHeight, 0f, Plank, Order, PlankBottom);
            foreach (var (_, y) in RoomExtent.Steps(-1.3f, 0.28f, RoomExtent.Bottom, RoomExtent.Top))
                Line(o, "DaskaSpoj", middle, y, [V(-2.5f, 0), V(2.5f, 0)], 0.012f, Seam, Order + 1);
            Window(o, side * (HalfRoom + 0.75f), 1.15f);
            Window(o, side * (HalfRoom + 2.1f), 1.15f);
            // Centre and height are worked out so the foundation runs from RoomExtent.Bottom up to
            // y = -0.7. The height stays positive only while Bottom is below -0.7.
            Rectangle(o, "Temelj", middle, (RoomExtent.Bottom - 0.7f) / 2, 5f, -RoomExtent.Bottom - 0.7f, 0f, Color.FromHex("#C9B7A0"), Order + 1, Color.FromHex("#A8957E"));
            Rectangle(o, "Ugao", side * (HalfRoom + 0.06f), RoomExtent.ViewMiddle, 0.12f, RoomExtent.ViewHeight, 0f, Trim, Order + 8, TrimShade);
            // The trim covers 0 to 0.12 outside the room's edge and this shadow 0.12 to 0.16, so
            // they meet without overlapping.
            Rectangle(o, "UgaoSenka", side * (HalfRoom + 0.14f), RoomExtent.ViewMiddle, 0.04f, RoomExtent.ViewHeight, 0f, new Color(0.5f, 0.3f, 0.1f, 0.18f), Order + 8);
        }
        return o;
    }

    private static void Window(GameObject parent, float x, float y)
    {
        var p = Group(parent, "Prozor", x, y);
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            // Shutters reach from 0.26 to 0.42 on either side, touching the frame, whose half
            // width is 0.26.
            Rectangle(p, "Kapak", s * 0.34f, 0f, 0.16f, 0.62f, 0.02f, Color.FromHex("#6FB7A8"), Order + 2, Color.FromHex("#4E978A"));
            for (int k = 0; k < 4; k++)
                Line(p, "KapakLetvica", s * 0.34f, -0.2f + k * 0.13f, [V(-0.06f, 0), V(0.06f, 0)], 0.012f, Color.FromHex("#3F7D72"), Order + 3);
        }
        Rectangle(p, "Okvir", 0f, 0f, 0.52f, 0.62f, 0.02f, Trim, Order + 2);
        Rectangle(p, "Staklo", 0f, 0.01f, 0.42f, 0.52f, 0f, Color.FromHex("#BFE7FF"), Order + 3, Color.FromHex("#8CCBF0"));
        Rectangle(p, "Precka", 0f, 0.01f, 0.03f, 0.52f, 0f, Trim, Order + 4);
        Rectangle(p, "PreckaV", 0f, 0.01f, 0.42f, 0.03f, 0f, Trim, Order + 4);
        Polygon(p, "Odsjaj", 0f, 0f, [V(-0.18f, 0.22f), V(-0.08f, 0.22f), V(-0.18f, 0.04f)], new Color(1, 1, 1, 0.4f), Order + 4);
        Rectangle(p, "Sanduk", 0f, -0.38f, 0.6f, 0.14f, 0.02f, Color.FromHex("#C77B4A"), Order + 6, Color.FromHex("#9C5A33"));
        Color[] flowers = [Color.FromHex("#FF6F91"), Color.FromHex("#FFD23F"), Color.FromHex("#FF9F43"), Color.FromHex("#C77DFF")];
        for (int i = 0; i < 7; i++)
        {
            float cx = -0.24f + i * 0.08f;
            Ellipse(p, "List", cx, -0.29f, 0.09f, 0.06f, Color.FromHex("#5DBB63"), Order + 5);
            // Odd flowers sit 0.03 higher, and the four colours repeat, so flower 4 has the colour
            // of flower 0. Order + 5 keeps them behind the box at + 6.
            Ellipse(p, "Cvet", cx, -0.25f + (i % 2) * 0.03f, 0.065f, 0.065f, flowers[i % flowers.Length], Order + 5);
        }
    }
}
