/*
 * Builds the kitchen furniture that stands left and right of the main scene. Sides is the last
 * step of Build and hands each piece its x position; SinkCounter and Dresser then each open a
 * group there and place their parts relative to it, so a piece moves as a whole. Both share the
 * wood and metal colours and the OrderFurniture base with the rest of the kitchen.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class KitchenRoomBuilder
{
    /// <summary>What a wide window shows beside the middle: a counter with the sink under a row of wall cupboards on the left, a dresser with plates on the right.</summary>
    private static void Sides(GameObject s)
    {
        // The sink worktop is 1.36 wide, so its right edge lands at -1.85 + 0.68 = -1.17, clear of
        // the fridge, whose left edge is at -0.98. Widening either piece eats into that gap.
        SinkCounter(s, -1.85f);
        Dresser(s, 1.85f);
    }

    private static void SinkCounter(GameObject s, float x)
    {
        var p = Group(s, "Sudopera", x, 0.5f);
        Rectangle(p, "Ormar", 0f, -0.02f, 1.3f, 0.42f, 0.02f, Wood, OrderFurniture + 10, WoodDark, 0.008f, WoodOutline);
        // Doors fall at -0.48, -0.16, 0.16 and 0.48. At 0.28 wide they leave gaps of 0.04 and end
        // at 0.62, just inside the cabinet's half width of 0.65.
        foreach (var (_, dx) in RoomExtent.Steps(-0.48f, 0.32f, -0.5f, 0.5f))
        {
            Rectangle(p, "Vrata", dx, -0.04f, 0.28f, 0.32f, 0.02f, Color.FromHex("#F6D3A4"), OrderFurniture + 11, Wood, 0.006f, WoodOutline);
            Ellipse(p, "Kvaka", dx, 0.08f, 0.03f, 0.03f, WoodOutline, OrderFurniture + 12);
        }
        Rectangle(p, "Ploca", 0f, 0.21f, 1.36f, 0.06f, 0.02f, Color.White, OrderFurniture + 13, Color.FromHex("#DCE3EA"));
        Rectangle(p, "Korito", 0.1f, 0.225f, 0.42f, 0.04f, 0.015f, MetalDark, OrderFurniture + 14, Metal);
        // The tap is a single bent line: up 0.16, across 0.1 and back down 0.04, starting at the
        // middle of the sink.
        Line(p, "Slavina", 0.1f, 0.24f, [V(0f, 0f), V(0f, 0.16f), V(0.1f, 0.16f), V(0.1f, 0.12f)], 0.022f, MetalDark, OrderFurniture + 15);
        var plant = Group(p, "Zacini", -0.45f, 0.3f);
        Rectangle(plant, "Lonce", 0f, 0f, 0.1f, 0.09f, 0.015f, Color.FromHex("#E07F52"), OrderFurniture + 14);
        // One angle gives both the sideways offset and the tilt, so the leaves fan out: -25
        // degrees shifts a leaf by about -0.013 and turns it by 25. Their order is one below the
        // pot's, so the pot hides their feet.
        foreach (float a in (ReadOnlySpan<float>)[-25f, 0f, 25f])
            Ellipse(plant, "List", MathF.Sin(a * MathF.PI / 180f) * 0.03f, 0.09f, 0.035f, 0.1f, Color.FromHex("#5DBB63"), OrderFurniture + 13, degrees: -a);
        // Wall cupboards at -0.42, 0 and 0.42 are 0.4 wide, leaving 0.02 between them. Their y is
        // relative to the counter group, so 1.15 is 1.65 in the room.
        foreach (var (_, dx) in RoomExtent.Steps(-0.42f, 0.42f, -0.5f, 0.5f))
        {
            Rectangle(p, "Kredenac", dx, 1.15f, 0.4f, 0.5f, 0.03f, Wood, OrderFurniture + 10, WoodDark, 0.008f, WoodOutline);
            Rectangle(p, "KredenacVrata", dx, 1.15f, 0.32f, 0.42f, 0.02f, Color.FromHex("#F6D3A4"), OrderFurniture + 11, Wood, 0.006f, WoodOutline);
            Rectangle(p, "KredenacRucka", dx, 0.97f, 0.1f, 0.025f, 0.012f, WoodOutline, OrderFurniture + 12);
        }
    }

    private static void Dresser(GameObject s, float x)
    {
        var d = Group(s, "Kredenac", x, 0.15f);
        Ellipse(d, "KredenacSenka", 0f, -0.02f, 0.8f, 0.06f, new Color(0.3f, 0.15f, 0.05f, 0.25f), OrderFurniture);
        Rectangle(d, "Donji", 0f, 0.28f, 0.7f, 0.56f, 0.03f, Wood, OrderFurniture + 1, WoodDark, 0.008f, WoodOutline);
        foreach (float dx in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            Rectangle(d, "Vrata", dx, 0.26f, 0.3f, 0.44f, 0.02f, Color.FromHex("#F6D3A4"), OrderFurniture + 2, Wood, 0.006f, WoodOutline);
            // The knob moves towards the middle of the dresser: the left door at -0.17 gets it at
            // -0.07, the right door at 0.07.
            Ellipse(d, "Kvaka", dx + (dx < 0 ? 0.1f : -0.1f), 0.3f, 0.03f, 0.03f, WoodOutline, OrderFurniture + 3);
        }
        Rectangle(d, "Ploca", 0f, 0.58f, 0.76f, 0.05f, 0.02f, WoodDark, OrderFurniture + 2, null, 0.006f, WoodOutline);
        Rectangle(d, "Gornji", 0f, 1.08f, 0.64f, 0.9f, 0.03f, Wood, OrderFurniture, WoodDark, 0.008f, WoodOutline);
        // The pale back panel is 0.1 smaller than the upper case both ways, which leaves a wooden
        // border of 0.05 all round.
        Rectangle(d, "Pozadina", 0f, 1.08f, 0.54f, 0.8f, 0.02f, Color.FromHex("#FFF8EE"), OrderFurniture + 1, Color.FromHex("#F3E6D2"));
        Color[] plates = [Color.FromHex("#7FD0FF"), Color.FromHex("#FFD23F"), Color.FromHex("#F25C54")];
        for (int shelf = 0; shelf < 2; shelf++)
        {
            float y = 0.78f + shelf * 0.38f;
            Rectangle(d, "Polica", 0f, y, 0.56f, 0.03f, 0f, WoodDark, OrderFurniture + 3);
            for (int k = 0; k < 3; k++)
            {
                // Adding the shelf number shifts the colours by one per shelf: blue, yellow, red
                // on the lower shelf and yellow, red, blue on the upper.
                var c = plates[(k + shelf) % plates.Length];
                // A plate is 0.22 tall and centred 0.13 above the shelf's middle, so its lower
                // edge is at y + 0.02, just over the shelf's top at y + 0.015. Changing the plate
                // height means changing this offset too.
                Ellipse(d, "Tanjir", -0.17f + k * 0.17f, y + 0.13f, 0.15f, 0.22f, Color.White, OrderFurniture + 4, Color.FromHex("#E3E9EF"), 0.01f, c);
                Ellipse(d, "TanjirSredina", -0.17f + k * 0.17f, y + 0.13f, 0.07f, 0.1f, c.WithAlpha(0.5f), OrderFurniture + 5);
            }
        }
        Rectangle(d, "Venac", 0f, 1.55f, 0.72f, 0.06f, 0.02f, WoodDark, OrderFurniture + 2, null, 0.006f, WoodOutline);
    }
}
