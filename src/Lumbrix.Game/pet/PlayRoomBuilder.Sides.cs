/*
 * Draws the furniture that stands to the left and right of the pet's corner, as the last step of
 * the play room's Build. Each method makes a group at its place in the room and draws shapes in
 * coordinates relative to it, so a piece moves as a whole by its x. Which shape covers which is
 * set by the order numbers, where the higher one lies in front, and not by the order of the calls.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

public static partial class PlayRoomBuilder
{
    private static readonly Color Wood = Color.FromHex("#C98A4E"), WoodDark = Color.FromHex("#9C6232"), WoodOutline = Color.FromHex("#6E4227");

    /// <summary>What a wide window shows beside the pet's corner: a bookcase and a second window on the left, an armchair, a floor lamp and a clock on the right.</summary>
    private static void Sides(GameObject s)
    {
        // Clear of the columns at the edges of a 16:9 window.
        Bookcase(s, -1.55f);
        // The same window as in the middle of the room, drawn a second time at another x.
        Window(s, -2.25f);
        Armchair(s, 1.6f);
        FloorLamp(s, 2.25f);
        // Hangs above the armchair, at the same x.
        Clock(s, 1.6f, 1.75f);
    }

    private static void Bookcase(GameObject s, float x)
    {
        var b = Group(s, "Regal", x, 0.15f);
        Ellipse(b, "RegalSenka", 0.02f, -0.02f, 0.74f, 0.07f, new Color(0.3f, 0.15f, 0.05f, 0.25f), -975);
        Rectangle(b, "RegalTelo", 0f, 0.58f, 0.64f, 1.16f, 0.02f, Wood, -974, WoodDark, 0.008f, WoodOutline);
        Rectangle(b, "RegalUnutra", 0f, 0.6f, 0.54f, 1.04f, 0.01f, Color.FromHex("#8A5530"), -973, Color.FromHex("#6E4227"));
        Color[] books = [Color.FromHex("#F25C54"), Color.FromHex("#3A9BEA"), Color.FromHex("#FFD23F"), Color.FromHex("#5DBB63"), Color.FromHex("#C77DFF"), Color.FromHex("#FF9F43")];
        // Boards at heights 0.1, 0.44 and 0.78. The lower two carry books and the top one carries
        // toys.
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 0.1f + shelf * 0.34f;
            Rectangle(b, "RegalPolica", 0f, y, 0.56f, 0.03f, 0f, WoodDark, -971, null, 0.004f, WoodOutline);
            // The ball and the block are raised by about half their size, so that they rest on the
            // board.
            if (shelf == 2)
            {
                Ellipse(b, "Lopta", -0.12f, y + 0.11f, 0.18f, 0.18f, Color.FromHex("#FF6F91"), -970, Color.FromHex("#E0457A"));
                Line(b, "LoptaPruga", -0.12f, y + 0.11f, [V(-0.09f, 0f), V(0.09f, 0f)], 0.02f, Color.White.WithAlpha(0.8f), -969);
                Rectangle(b, "Kocka", 0.13f, y + 0.07f, 0.12f, 0.12f, 0.015f, Color.FromHex("#7FD0FF"), -970, Color.FromHex("#4FA8E0"));
                continue;
            }
            for (int k = 0; k < 6; k++)
            {
                // The remainder gives uneven but fixed heights from 0.2 to 0.272: on the lowest
                // shelf the second book has 7 % 5 = 2 and is 0.236 tall. The tallest still fits
                // the 0.31 of free space between two boards.
                float h = 0.2f + (k * 7 + shelf * 3) % 5 * 0.018f;
                // Each shelf starts two colours further on, so equal colours do not stand right
                // above each other.
                var c = books[(k + shelf * 2) % books.Length];
                // The 0.015 is half the board's thickness and h / 2 lifts the centre, so books of
                // all heights stand on the board. They are 0.06 wide at steps of 0.075, which
                // leaves narrow gaps.
                Rectangle(b, "Knjiga", -0.2f + k * 0.075f, y + 0.015f + h / 2, 0.06f, h, 0.008f, c, -970, Color.Lerp(c, Color.Black, 0.2f));
            }
        }
        Rectangle(b, "RegalVrh", 0f, 1.17f, 0.7f, 0.05f, 0.015f, WoodDark, -972, null, 0.006f, WoodOutline);
    }

    private static void Armchair(GameObject s, float x)
    {
        var a = Group(s, "Fotelja", x, 0.1f);
        var cloth = Color.FromHex("#6FB7A8");
        var clothDark = Color.FromHex("#4E978A");
        Ellipse(a, "FoteljaSenka", 0f, -0.05f, 0.8f, 0.08f, new Color(0.3f, 0.15f, 0.05f, 0.25f), -975);
        Rectangle(a, "Naslon", 0f, 0.42f, 0.56f, 0.5f, 0.12f, cloth, -974, clothDark, 0.008f, Color.FromHex("#3F7D72"));
        Rectangle(a, "Sediste", 0f, 0.16f, 0.6f, 0.2f, 0.06f, Color.FromHex("#86C9BB"), -973, cloth, 0.008f, Color.FromHex("#3F7D72"));
        // Mirrors the armrest and the leg by the sign. The armrests lie in front of the seat, the
        // legs behind the whole chair.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Rectangle(a, "Rukohvat", side * 0.31f, 0.24f, 0.14f, 0.34f, 0.06f, cloth, -972, clothDark, 0.008f, Color.FromHex("#3F7D72"));
            Rectangle(a, "Nogica", side * 0.24f, 0.0f, 0.05f, 0.08f, 0.01f, WoodOutline, -975);
        }
        Rectangle(a, "Jastuk", 0.05f, 0.38f, 0.26f, 0.22f, 0.06f, Color.FromHex("#FFD23F"), -971, Color.FromHex("#F5B700"), degrees: -8f);
    }

    private static void FloorLamp(GameObject s, float x)
    {
        var l = Group(s, "PodnaLampa", x, 0.1f);
        Ellipse(l, "LampaPostolje", 0f, 0f, 0.26f, 0.06f, Color.FromHex("#5A4636"), -974);
        Line(l, "LampaStub", 0f, 0f, [V(0f, 0f), V(0f, 1.1f)], 0.025f, Color.FromHex("#5A4636"), -974);
        // The shade is 0.2 wide at the top and 0.36 at the bottom. Its lower rim, at 1.1, is where
        // the pole ends, and it is drawn over the pole.
        Polygon(l, "LampaAbazur", 0f, 1.2f, [V(-0.1f, 0.12f), V(0.1f, 0.12f), V(0.18f, -0.1f), V(-0.18f, -0.1f)], Color.FromHex("#FFF1C9"), -973,
            Color.FromHex("#F7D98C"), 0.008f, Color.FromHex("#D9A74A"));
        // A mostly transparent ellipse in front of the shade, so the shade shows through the glow.
        Ellipse(l, "LampaSjaj", 0f, 1.05f, 0.5f, 0.3f, new Color(1f, 0.9f, 0.6f, 0.18f), -972);
    }

    private static void Clock(GameObject s, float x, float y)
    {
        var c = Group(s, "Sat", x, y);
        Ellipse(c, "SatOkvir", 0f, 0f, 0.3f, 0.3f, Wood, -980, WoodDark, 0.008f, WoodOutline);
        Ellipse(c, "SatLice", 0f, 0f, 0.24f, 0.24f, Color.FromHex("#FFFBEA"), -979);
        // Twelve dots, 30 degrees apart, on a circle of radius 0.095 inside the face, whose radius
        // is 0.12. The first is at the right and the fourth at the top.
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12f;
            Ellipse(c, "SatCrtica", MathF.Cos(a) * 0.095f, MathF.Sin(a) * 0.095f, 0.014f, 0.014f, Color.FromHex("#8A7A66"), -978);
        }
        // The long hand points straight up and the short one to the right and slightly down, so
        // the clock shows a little past three. Nothing here moves them.
        Line(c, "SatKazaljka", 0f, 0f, [V(0f, 0f), V(0f, 0.08f)], 0.014f, Color.FromHex("#3A2A1A"), -977);
        Line(c, "SatKazaljka", 0f, 0f, [V(0f, 0f), V(0.06f, -0.02f)], 0.014f, Color.FromHex("#3A2A1A"), -977);
    }
}
