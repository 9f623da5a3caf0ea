/*
 * Furnishes the outer parts of the bathroom, which come into view as the window widens. Build
 * calls Sides last with the room object, and each helper makes a group at the given x and draws
 * its shapes relative to that group. Pieces standing on the floor count their order from
 * OrderFurniture, the window from Wall, so the window stays behind the furniture.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BathroomRoomBuilder
{
    /// <summary>What a wide window shows beside the middle: a laundry basket under a round window on the left, a towel cabinet and a plant on the right.</summary>
    private static void Sides(GameObject s)
    {
        // These x values lie outside the middle furniture, which reaches about 0.95 on the right
        // with the bathtub's rim. The cabinet's shadow, its widest part, starts at 1.8 - 0.31 =
        // 1.49.
        Basket(s, -1.7f);
        Porthole(s, -2.2f, 1.75f);
        Cabinet(s, 1.8f);
        Plant(s, 2.35f);
    }

    private static void Basket(GameObject s, float x)
    {
        var b = Group(s, "Korpa", x, 0.1f);
        Ellipse(b, "KorpaSenka", 0f, -0.02f, 0.5f, 0.06f, new Color(0.1f, 0.25f, 0.4f, 0.2f), OrderFurniture);
        // Four corners rather than a rectangle, because the basket tapers from 0.4 wide at the top
        // to 0.32 at the bottom.
        Polygon(b, "KorpaTelo", 0f, 0.2f, [V(-0.2f, 0.2f), V(0.2f, 0.2f), V(0.16f, -0.2f), V(-0.16f, -0.2f)], Color.FromHex("#E8C48E"), OrderFurniture + 1,
            Color.FromHex("#C99B5E"), 0.008f, Color.FromHex("#A8793F"));
        for (int i = 0; i < 4; i++)
            Line(b, "KorpaPletivo", 0f, 0.05f + i * 0.09f, [V(-0.18f + i * 0.008f, 0f), V(0.18f - i * 0.008f, 0f)], 0.01f, Color.FromHex("#B9894E"), OrderFurniture + 2);
        // Both towels are centred just above the rim at 0.4 and drawn over the body, so they bulge
        // out of the basket.
        Ellipse(b, "Peskir", -0.05f, 0.42f, 0.22f, 0.1f, Color.FromHex("#FF9F43"), OrderFurniture + 2, Color.FromHex("#F08030"));
        Ellipse(b, "Peskir", 0.08f, 0.43f, 0.18f, 0.09f, Color.FromHex("#B9A4FF"), OrderFurniture + 3, Color.FromHex("#9A82F0"));
    }

    private static void Porthole(GameObject s, float x, float y)
    {
        var p = Group(s, "OkruglaProzor", x, y);
        Ellipse(p, "Okvir", 0f, 0f, 0.46f, 0.46f, Porcelain, Wall + 20, PorcelainShade, 0.01f, Outline);
        // The glass is 0.1 smaller than the frame across, which leaves a 0.05 ring of frame
        // showing.
        Ellipse(p, "Staklo", 0f, 0f, 0.36f, 0.36f, Color.FromHex("#A8DDFF"), Wall + 21, Color.FromHex("#E8F7FF"));
        Ellipse(p, "Oblak", -0.05f, 0.05f, 0.14f, 0.06f, Color.White, Wall + 22);
        Polygon(p, "Odsjaj", 0f, 0f, [V(-0.12f, 0.1f), V(-0.05f, 0.14f), V(-0.14f, 0f)], new Color(1, 1, 1, 0.5f), Wall + 23);
    }

    private static void Cabinet(GameObject s, float x)
    {
        var c = Group(s, "Ormaric", x, 0.15f);
        Ellipse(c, "OrmaricSenka", 0f, -0.02f, 0.62f, 0.06f, new Color(0.1f, 0.25f, 0.4f, 0.2f), OrderFurniture);
        // A rectangle is placed by its middle, so 0.6 with a height of 1.2 stands the cabinet on
        // the group's origin.
        Rectangle(c, "OrmaricTelo", 0f, 0.6f, 0.5f, 1.2f, 0.03f, Porcelain, OrderFurniture + 1, PorcelainShade, 0.01f, Outline);
        Rectangle(c, "OrmaricVrata", 0f, 0.3f, 0.42f, 0.5f, 0.02f, Color.FromHex("#F4FAFF"), OrderFurniture + 2, PorcelainShade, 0.006f, Outline);
        Ellipse(c, "OrmaricKvaka", 0.14f, 0.32f, 0.035f, 0.035f, ChromeDark, OrderFurniture + 3);
        // The loop below runs to 3, so its count must change with this array. Towels are 0.11 high
        // at steps of 0.13, leaving gaps of 0.02.
        Color[] towels = [Color.FromHex("#4DB6E8"), Color.FromHex("#FF8FB1"), Color.FromHex("#8EE06A")];
        for (int i = 0; i < 3; i++)
            Rectangle(c, "Peskir", 0f, 0.66f + i * 0.13f, 0.4f, 0.11f, 0.04f, towels[i], OrderFurniture + 2, Color.Lerp(towels[i], Color.Black, 0.15f));
        Rectangle(c, "OrmaricPolica", 0f, 1.08f, 0.42f, 0.025f, 0f, PorcelainShade, OrderFurniture + 2);
        Rectangle(c, "Sapun", -0.1f, 1.13f, 0.1f, 0.07f, 0.02f, Color.FromHex("#FFD23F"), OrderFurniture + 3);
        Rectangle(c, "Bocica", 0.1f, 1.15f, 0.08f, 0.12f, 0.02f, Color.FromHex("#B9A4FF"), OrderFurniture + 3, Color.FromHex("#9A82F0"));
    }

    private static void Plant(GameObject s, float x)
    {
        var p = Group(s, "Biljka", x, 0.12f);
        // One angle in degrees sets both the sideways shift and, negated, the leaf's turn, so the
        // leaves fan out. At -40 the shift is sin(-40°) * 0.1, about -0.064.
        foreach (float a in (ReadOnlySpan<float>)[-40f, -15f, 10f, 35f])
            Ellipse(p, "List", MathF.Sin(a * MathF.PI / 180f) * 0.1f, 0.32f, 0.08f, 0.34f, Color.FromHex("#5DBB63"), OrderFurniture + 1,
                Color.FromHex("#3F9A45"), 0.005f, Color.FromHex("#2F7A35"), -a);
        // One order above the leaves, so the pot hides whatever of them reaches below its rim.
        Polygon(p, "Saksija", 0f, 0.05f, [V(-0.1f, 0.1f), V(-0.08f, -0.08f), V(0.08f, -0.08f), V(0.1f, 0.1f)], Porcelain, OrderFurniture + 2, PorcelainShade, 0.008f, Outline);
    }
}
