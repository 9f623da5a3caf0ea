/*
 * Furnishes the outer parts of the room, about 1.8 units either side of the middle, with pieces
 * made of flat shapes. Build calls Sides after the rest of the room, but depth comes from the
 * sorting orders: furniture counts up from OrderFurniture and the poster from OrderWall. Each
 * piece is a Group placed in the room, and its shapes use coordinates local to that group, so a
 * piece is moved by changing only the group's position. Star, Crescent and the night colours are
 * shared with the wall's decorations.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>What a wide window shows beside the bed: a wardrobe on the left, a chest of toys with a teddy and a moon poster on the right.</summary>
    private static void Sides(GameObject s)
    {
        Wardrobe(s, -1.8f);
        ToyChest(s, 1.8f);
        Poster(s, 2.15f, 1.3f);
    }

    private static void Wardrobe(GameObject s, float x)
    {
        // Local y = 0 is the wardrobe's base: the body is centred at 0.75 with height 1.5, so it
        // runs from 0 to 1.5.
        var w = Group(s, "Orman", x, 0.12f);
        Ellipse(w, "OrmanSenka", 0f, -0.02f, 0.8f, 0.07f, new Color(0.3f, 0.15f, 0.2f, 0.25f), OrderFurniture);
        Rectangle(w, "OrmanTelo", 0f, 0.75f, 0.7f, 1.5f, 0.05f, Wood, OrderFurniture + 1, WoodDark, 0.01f, WoodOutline);
        // Door centres at ±0.165 with width 0.3 leave a gap of 0.03 between the doors.
        foreach (float dx in (ReadOnlySpan<float>)[-0.165f, 0.165f])
        {
            Rectangle(w, "OrmanVrata", dx, 0.8f, 0.3f, 1.3f, 0.04f, Color.FromHex("#DDA06A"), OrderFurniture + 2, Wood, 0.008f, WoodOutline);
            Star(w, "OrmanZvezda", dx, 1.2f, 0.1f, Color.FromHex("#FFF3C4"), OrderFurniture + 3);
            // The sign test moves each handle towards the middle: -0.165 + 0.11 = -0.055 on the
            // left door and 0.055 on the right.
            Ellipse(w, "OrmanRucka", dx + (dx < 0 ? 0.11f : -0.11f), 0.8f, 0.035f, 0.035f, Color.FromHex("#FFD45C"), OrderFurniture + 3);
        }
        Rectangle(w, "OrmanVrh", 0f, 1.52f, 0.78f, 0.06f, 0.02f, WoodDark, OrderFurniture + 2, null, 0.008f, WoodOutline);
        // The feet sort below the body and are centred on its lower edge, so only their lower half
        // shows.
        foreach (float dx in (ReadOnlySpan<float>)[-0.27f, 0.27f])
            Rectangle(w, "OrmanNoga", dx, 0f, 0.06f, 0.06f, 0.01f, WoodOutline, OrderFurniture);
    }

    private static void ToyChest(GameObject s, float x)
    {
        var c = Group(s, "Sanduk", x, 0.1f);
        Ellipse(c, "SandukSenka", 0f, -0.02f, 0.74f, 0.06f, new Color(0.3f, 0.15f, 0.2f, 0.25f), OrderFurniture);
        Rectangle(c, "SandukTelo", 0f, 0.2f, 0.64f, 0.4f, 0.04f, Color.FromHex("#9C7BD8"), OrderFurniture + 1, Color.FromHex("#7657BD"), 0.01f, Color.FromHex("#5E43A0"));
        Rectangle(c, "SandukPoklopac", 0f, 0.42f, 0.7f, 0.08f, 0.03f, Color.FromHex("#B9A6E2"), OrderFurniture + 2, Color.FromHex("#9C7BD8"), 0.008f, Color.FromHex("#5E43A0"));
        Star(c, "SandukZvezda", 0f, 0.2f, 0.14f, Color.FromHex("#FFD45C"), OrderFurniture + 2);
        // A teddy sitting on the lid.
        var t = Group(c, "Meda", 0.05f, 0.62f);
        var fur = Color.FromHex("#C98A4E");
        Ellipse(t, "MedaTelo", 0f, 0f, 0.22f, 0.24f, fur, OrderFurniture + 3, Color.FromHex("#A86A34"));
        Ellipse(t, "MedaStomak", 0f, -0.02f, 0.12f, 0.13f, Color.FromHex("#F3D2A8"), OrderFurniture + 4);
        Ellipse(t, "MedaGlava", 0f, 0.17f, 0.18f, 0.16f, fur, OrderFurniture + 4, Color.FromHex("#A86A34"));
        // One dx mirrors three pairs: ears at ±0.07, eyes at half that and paws at 1.3 times that.
        // The ears sort below the head, the eyes above it.
        foreach (float dx in (ReadOnlySpan<float>)[-0.07f, 0.07f])
        {
            Ellipse(t, "MedaUvo", dx, 0.25f, 0.07f, 0.07f, fur, OrderFurniture + 3);
            Ellipse(t, "MedaOko", dx * 0.5f, 0.19f, 0.022f, 0.022f, Color.FromHex("#3A2A1A"), OrderFurniture + 5);
            Ellipse(t, "MedaSapa", dx * 1.3f, -0.12f, 0.08f, 0.06f, fur, OrderFurniture + 5);
        }
        Ellipse(t, "MedaNjuska", 0f, 0.14f, 0.07f, 0.05f, Color.FromHex("#F3D2A8"), OrderFurniture + 5);
        Ellipse(t, "MedaNos", 0f, 0.15f, 0.03f, 0.02f, Color.FromHex("#3A2A1A"), OrderFurniture + 6);
    }

    private static void Poster(GameObject s, float x, float y)
    {
        var p = Group(s, "Poster", x, y);
        // Orders 10 to 12 above OrderWall keep the poster in front of the wallpaper and dado but
        // behind all furniture.
        Rectangle(p, "PosterOkvir", 0f, 0f, 0.4f, 0.52f, 0.015f, Color.White, OrderWall + 10, Color.FromHex("#E9E3F2"), 0.006f, Color.FromHex("#BDB2CF"));
        Rectangle(p, "PosterNebo", 0f, 0f, 0.34f, 0.46f, 0.01f, Night, OrderWall + 11, NightBottom);
        // The moon's cover disc is painted in Night, the sky's upper colour, so the moon belongs
        // in the upper part of the gradient.
        Crescent(p, "PosterMesec", 0.05f, 0.08f, 0.16f, Moon, Night, OrderWall + 12);
        foreach (var (dx, dy, d) in (ReadOnlySpan<(float, float, float)>)[(-0.1f, 0.15f, 0.04f), (-0.08f, -0.1f, 0.05f), (0.1f, -0.14f, 0.035f)])
            Star(p, "PosterZvezda", dx, dy, d, Color.FromHex("#FFF8D6"), OrderWall + 12);
    }
}
