/*
 * Draws the furnished lower part of the bedroom from flat shapes: floor and rug, bed, nightstand
 * with its unlit lamp, and slippers. Each method adds its shapes under the object it is given and
 * returns nothing, so they share only constants and static fields. Overlaps are settled by the
 * order numbers, counted up from OrderWall, OrderBed and OrderFurniture, where a higher number
 * covers a lower one. The bed, nightstand, lamp and slippers sit in groups, so their shapes are
 * placed relative to the group. Light reuses the LampShade outline to lay a lit shade over the
 * unlit one.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>Middle of the bed: under the pet's body, which stands at x 0.13 with its drawing 0.18 to the left.</summary>
    private const float BedX = -0.05f;

    /// <summary>
    /// The three wood tones are shared by the bed frame and the nightstand, so a change here
    /// recolours both.
    /// </summary>
    private static readonly Color Wood = Color.FromHex("#C98A55");
    private static readonly Color WoodDark = Color.FromHex("#9A6236");
    private static readonly Color WoodOutline = Color.FromHex("#6E4223");

    /// <summary>A warm plank floor and an oval rug before the bed.</summary>
    private static void Floor(GameObject s)
    {
        Rectangle(s, "Pod", 0f, RoomExtent.FloorMiddle, RoomExtent.Width, RoomExtent.FloorHeight, 0f, Color.FromHex("#D49A68"), OrderWall + 30, Color.FromHex("#A86E40"));
        // Both ends of this shadow have the same red, green and blue and only alpha drops to 0, so
        // it fades out without shifting in hue.
        Rectangle(s, "SenkaZida", 0f, 0.26f, RoomExtent.Width, 0.06f, 0f, new Color(0.35f, 0.2f, 0.3f, 0.22f), OrderWall + 31, new Color(0.35f, 0.2f, 0.3f, 0f));
        var seam = new Color(0.5f, 0.3f, 0.15f, 0.35f);
        // The gaps widen downwards, from 0.12 between the first two seams to 0.42 between the last
        // two, which makes the planks look nearer towards the bottom.
        float[] seams = [0.2f, 0.08f, -0.08f, -0.28f, -0.52f, -0.8f, -1.12f, -1.48f, -1.9f];
        foreach (float y in seams)
            Line(s, "Daska", 0f, y, [V(-RoomExtent.HalfWidth, 0), V(RoomExtent.HalfWidth, 0)], 0.007f, seam, OrderWall + 32);
        Ellipse(s, "Tepih", BedX, -0.86f, 1.34f, 0.36f, Color.FromHex("#F6A9BE"), OrderFurniture, Color.FromHex("#E884A2"), 0.012f, Color.FromHex("#CC6688"));
        Ring(s, "TepihRub", BedX, -0.86f, 1.12f, 0.27f, 0.012f, new Color(1f, 1f, 1f, 0.7f), OrderFurniture + 1);
        for (int i = 0; i < 7; i++)
        {
            // Seven stars run from 0.15π to 0.85π (27° to 153°), with both ends included because i
            // is divided by 6. The sine is subtracted, so the arc bulges downwards: the middle
            // star, i = 3, sits at y -0.895 and the end ones near -0.857.
            float a = MathF.PI * (0.15f + 0.7f * i / 6f);
            Star(s, "TepihZvezda", BedX + MathF.Cos(a) * 0.42f, -0.86f - MathF.Sin(a) * 0.07f + 0.035f, 0.05f, Color.FromHex("#FFF3C4"), OrderFurniture + 1);
        }
    }

    /// <summary>
    /// The bed seen from its foot: a round-topped headboard on the wall, the mattress and pillow the
    /// pet lies on (its feet are at y −0.17), a starry blanket over the front and a footboard on legs.
    /// Everything lies behind the pet.
    /// </summary>
    private static void Bed(GameObject s)
    {
        var k = Group(s, "KrevetCrtez", BedX, 0f);
        Rectangle(k, "Uzglavlje", 0f, 0.2f, 1.2f, 0.86f, 0.26f, Wood, OrderBed, WoodDark, 0.012f, WoodOutline);
        Rectangle(k, "UzglavljePolje", 0f, 0.24f, 0.98f, 0.62f, 0.2f, Color.FromHex("#F4C9E0"), OrderBed + 1, Color.FromHex("#E3A6C8"));
        Ellipse(k, "Srce", 0f, 0.33f, 0.11f, 0.1f, Color.FromHex("#FF7E9E"), OrderBed + 2);
        // The heart is one colour and one order throughout, so its parts merge. The lobes reach
        // 0.025 + 0.03 = 0.055 from the middle, which is exactly half the triangle's top edge;
        // resize them together.
        Polygon(k, "SrceVrh", 0f, 0.3f, [V(-0.055f, 0.03f), V(0.055f, 0.03f), V(0f, -0.05f)], Color.FromHex("#FF7E9E"), OrderBed + 2);
        foreach (float x in (ReadOnlySpan<float>)[-0.025f, 0.025f])
            Ellipse(k, "SrceLuk", x, 0.35f, 0.06f, 0.06f, Color.FromHex("#FF7E9E"), OrderBed + 2);

        Polygon(k, "Dusek", 0f, 0f, [V(-0.6f, -0.36f), V(-0.54f, -0.02f), V(0.54f, -0.02f), V(0.6f, -0.36f)], Color.White, OrderBed + 3,
            Color.FromHex("#E7E2F0"), 0.008f, Color.FromHex("#BDB4CC"));
        Ellipse(k, "Jastuk", -0.02f, -0.04f, 0.56f, 0.17f, Color.FromHex("#FFFDF6"), OrderBed + 4, Color.FromHex("#EDE6F5"), 0.008f, Color.FromHex("#C9BFD8"));
        Line(k, "JastukNabor", -0.02f, -0.04f, [V(-0.16f, 0.02f), V(-0.05f, -0.01f)], 0.005f, new Color(0.7f, 0.65f, 0.8f, 0.6f), OrderBed + 5);

        var blanket = Color.FromHex("#7DB8EE");
        var blanketBottom = Color.FromHex("#4E8FD4");
        // The blanket starts at y -0.2, over the mattress that runs down to -0.36, and is slightly
        // wider so no white shows at its sides. The pet's feet at -0.17 stay just above it.
        Polygon(k, "Cebe", 0f, 0f, [V(-0.63f, -0.5f), V(-0.59f, -0.2f), V(0.59f, -0.2f), V(0.63f, -0.5f)], blanket, OrderBed + 6, blanketBottom,
            0.008f, Color.FromHex("#3A73B5"));
        Rectangle(k, "CebePorub", 0f, -0.2f, 1.18f, 0.05f, 0.02f, Color.White, OrderBed + 7, Color.FromHex("#E4EEF8"));
        // Steps of 0.19 spread the stars from x -0.47 to 0.48, and i % 2 lifts every second one
        // from y -0.36 to -0.29 for a zigzag.
        for (int i = 0; i < 6; i++)
            Star(k, "CebeZvezda", -0.47f + i * 0.19f, -0.36f + (i % 2) * 0.07f, 0.06f, Color.FromHex("#FFF3C4"), OrderBed + 7);

        Rectangle(k, "Uznozje", 0f, -0.56f, 1.3f, 0.14f, 0.04f, Wood, OrderBed + 8, WoodDark, 0.01f, WoodOutline);
        foreach (float x in (ReadOnlySpan<float>)[-0.58f, 0.58f])
        {
            // The leg's top, at -0.61, reaches 0.02 above the footboard's lower edge and is hidden
            // by the footboard's higher order, so no gap shows. The knob is ordered above the
            // footboard instead.
            Rectangle(k, "Noga", x, -0.66f, 0.07f, 0.1f, 0.02f, WoodDark, OrderBed + 7, WoodOutline);
            Ellipse(k, "Jabuka", x, -0.46f, 0.09f, 0.09f, Wood, OrderBed + 9, WoodDark, 0.008f, WoodOutline);
        }
        // The shadow counts from OrderFurniture, not OrderBed, because it has to fall on the rug,
        // whose border and stars use OrderFurniture + 1.
        Ellipse(k, "Senka", 0f, -0.72f, 1.4f, 0.09f, new Color(0.3f, 0.15f, 0.2f, 0.25f), OrderFurniture + 2);
    }

    /// <summary>The nightstand with the lamp (unlit; its light is <see cref="Light"/>), a book, and slippers by the bed.</summary>
    private static void Nightstand(GameObject s)
    {
        var n = Group(s, "Nocni", 0.76f, -0.34f);
        Ellipse(n, "Senka", 0f, -0.3f, 0.36f, 0.06f, new Color(0.3f, 0.15f, 0.2f, 0.25f), OrderFurniture + 2);
        Rectangle(n, "Ormaric", 0f, -0.04f, 0.32f, 0.5f, 0.03f, Wood, OrderFurniture + 3, WoodDark, 0.01f, WoodOutline);
        Rectangle(n, "Ploca", 0f, 0.22f, 0.38f, 0.05f, 0.02f, Color.FromHex("#DDA06A"), OrderFurniture + 4, WoodDark, 0.008f, WoodOutline);
        foreach (float y in (ReadOnlySpan<float>)[0.05f, -0.15f])
        {
            Rectangle(n, "Fioka", 0f, y, 0.25f, 0.15f, 0.02f, Color.FromHex("#D59660"), OrderFurniture + 4, WoodDark, 0.006f, WoodOutline);
            Ellipse(n, "Rucka", 0f, y, 0.035f, 0.035f, Color.FromHex("#FFD45C"), OrderFurniture + 5, Color.FromHex("#D8A23A"));
        }
        // The books are stacked by number: the table top ends at 0.22 + 0.025 = 0.245, the lower
        // book fills 0.245 to 0.285 and the upper one starts there.
        Rectangle(n, "Knjiga", 0.09f, 0.265f, 0.13f, 0.04f, 0.006f, Color.FromHex("#6CC06A"), OrderFurniture + 5, Color.FromHex("#3F9A45"));
        Rectangle(n, "KnjigaGore", 0.09f, 0.3f, 0.11f, 0.03f, 0.006f, Color.FromHex("#FF8F7A"), OrderFurniture + 5, Color.FromHex("#E0604F"));

        var l = Group(n, "Lampa", -0.04f, 0.25f);
        Ellipse(l, "Postolje", 0f, 0.02f, 0.16f, 0.06f, Color.FromHex("#F2C14E"), OrderFurniture + 6, Color.FromHex("#D29A2A"), 0.006f, Color.FromHex("#A8741A"));
        Rectangle(l, "Stub", 0f, 0.13f, 0.025f, 0.2f, 0.01f, Color.FromHex("#E0B040"), OrderFurniture + 6, Color.FromHex("#B98720"));
        // The shade's place in the room is the sum of its groups: x 0.76 - 0.04 = 0.72 and y -0.34
        // + 0.25 + 0.3 = 0.21. LampShadeAt holds that result as plain numbers, so moving the lamp
        // or nightstand means changing it too.
        Polygon(l, "Abazur", 0f, 0.3f, LampShade, Color.FromHex("#D8CBB6"), OrderFurniture + 7, Color.FromHex("#B9AA92"), 0.008f, Color.FromHex("#8F7F66"));
        Line(l, "Uzica", 0.06f, 0.2f, [V(0, 0.03f), V(0, -0.06f)], 0.004f, Color.FromHex("#8F7F66"), OrderFurniture + 7);

        var p = Group(s, "Papuce", -0.6f, -0.84f);
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.07f])
        {
            Ellipse(p, "Papuca", x, 0f, 0.11f, 0.2f, Color.FromHex("#FFB4C8"), OrderFurniture + 3, Color.FromHex("#F08AA8"), 0.006f, Color.FromHex("#C8607E"), x < 0 ? 8f : -6f);
            foreach (float u in (ReadOnlySpan<float>)[-0.028f, 0.028f])
                Ellipse(p, "PapucaUvo", x + u, 0.085f, 0.04f, 0.06f, Color.FromHex("#C98A4E"), OrderFurniture + 4);
            Ellipse(p, "PapucaNos", x, 0.05f, 0.025f, 0.02f, Color.FromHex("#5A3A2A"), OrderFurniture + 4);
        }
    }

    /// <summary>
    /// The outline is centred on its own origin, 0.28 wide at the bottom, 0.17 at the top and 0.18
    /// high, so the same points serve for the unlit and the lit shade.
    /// </summary>
    private static readonly System.Numerics.Vector2[] LampShade = [V(-0.14f, -0.09f), V(-0.085f, 0.09f), V(0.085f, 0.09f), V(0.14f, -0.09f)];
}
