/*
 * Builds the floor with its rug, the bed, and the nightstand with lamp and slippers as layered
 * flat shapes. Pod places its shapes directly under the given object, while Krevet and Nocni first
 * make groups and place theirs relative to them. No method returns anything or depends on another
 * having run; what they share is the wood colours, KrevetX and the order bases. Depth comes from
 * the order numbers, so a new shape needs an order between those of its neighbours. The Abazur
 * outline is also used by Svetlo for the lit lamp.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>Middle of the bed: under the pet's body, which stands at x 0.13 with its drawing 0.18 to the left.</summary>
    private const float KrevetX = -0.05f;

    /// <summary>
    /// Light, dark and outline tones of one wood, used for the bed frame and for the nightstand
    /// alike.
    /// </summary>
    private static readonly Color Drvo = Color.FromHex("#C98A55");
    private static readonly Color DrvoTamno = Color.FromHex("#9A6236");
    private static readonly Color DrvoObris = Color.FromHex("#6E4223");

    /// <summary>A warm plank floor and an oval rug before the bed.</summary>
    private static void Pod(GameObject s)
    {
        // The floor spans y -1.1 to 0.32 and x -1.05 to 1.05. The plank lines below repeat that
        // half width as a number, so a wider floor needs longer lines as well.
        Rectangle(s, "Pod", 0f, -0.39f, 2.1f, 1.42f, 0f, Color.FromHex("#D49A68"), RedZid + 30, Color.FromHex("#A86E40"));
        Rectangle(s, "SenkaZida", 0f, 0.26f, 2.1f, 0.06f, 0f, new Color(0.35f, 0.2f, 0.3f, 0.22f), RedZid + 31, new Color(0.35f, 0.2f, 0.3f, 0f));
        var spoj = new Color(0.5f, 0.3f, 0.15f, 0.35f);
        // Spacing grows by 0.04 each time, from 0.12 at the wall to 0.28 at the front, to suggest
        // depth. Each height becomes the line's own position, so its points stay at y 0.
        float[] spojevi = [0.2f, 0.08f, -0.08f, -0.28f, -0.52f, -0.8f];
        foreach (float y in spojevi)
            Line(s, "Daska", 0f, y, [V(-1.05f, 0), V(1.05f, 0)], 0.007f, spoj, RedZid + 32);
        Ellipse(s, "Tepih", KrevetX, -0.86f, 1.34f, 0.36f, Color.FromHex("#F6A9BE"), RedNamestaj, Color.FromHex("#E884A2"), 0.012f, Color.FromHex("#CC6688"));
        Ring(s, "TepihRub", KrevetX, -0.86f, 1.12f, 0.27f, 0.012f, new Color(1f, 1f, 1f, 0.7f), RedNamestaj + 1);
        for (int i = 0; i < 7; i++)
        {
            // The angle goes from 27° to 153° in six equal steps. The cosine, scaled by 0.42,
            // spreads the stars along the rug, and the subtracted sine, scaled by only 0.07, gives
            // a shallow downward curve that suits the flat oval.
            float a = MathF.PI * (0.15f + 0.7f * i / 6f);
            Zvezda(s, "TepihZvezda", KrevetX + MathF.Cos(a) * 0.42f, -0.86f - MathF.Sin(a) * 0.07f + 0.035f, 0.05f, Color.FromHex("#FFF3C4"), RedNamestaj + 1);
        }
    }

    /// <summary>
    /// The bed seen from its foot: a round-topped headboard on the wall, the mattress and pillow the
    /// pet lies on (its feet are at y −0.17), a starry blanket over the front and a footboard on legs.
    /// Everything lies behind the pet.
    /// </summary>
    private static void Krevet(GameObject s)
    {
        // The group carries the bed's x offset, so everything inside is laid out around x 0 and
        // the whole bed moves with KrevetX.
        var k = Group(s, "KrevetCrtez", KrevetX, 0f);
        Rectangle(k, "Uzglavlje", 0f, 0.2f, 1.2f, 0.86f, 0.26f, Drvo, RedKrevet, DrvoTamno, 0.012f, DrvoObris);
        Rectangle(k, "UzglavljePolje", 0f, 0.24f, 0.98f, 0.62f, 0.2f, Color.FromHex("#F4C9E0"), RedKrevet + 1, Color.FromHex("#E3A6C8"));
        Ellipse(k, "Srce", 0f, 0.33f, 0.11f, 0.1f, Color.FromHex("#FF7E9E"), RedKrevet + 2);
        // This triangle forms the heart's point at y 0.25. Its upper edge, 0.11 wide, meets the
        // outer sides of the two round lobes drawn next, and the shared colour hides the joins.
        Polygon(k, "SrceVrh", 0f, 0.3f, [V(-0.055f, 0.03f), V(0.055f, 0.03f), V(0f, -0.05f)], Color.FromHex("#FF7E9E"), RedKrevet + 2);
        foreach (float x in (ReadOnlySpan<float>)[-0.025f, 0.025f])
            Ellipse(k, "SrceLuk", x, 0.35f, 0.06f, 0.06f, Color.FromHex("#FF7E9E"), RedKrevet + 2);

        Polygon(k, "Dusek", 0f, 0f, [V(-0.6f, -0.36f), V(-0.54f, -0.02f), V(0.54f, -0.02f), V(0.6f, -0.36f)], Color.White, RedKrevet + 3,
            Color.FromHex("#E7E2F0"), 0.008f, Color.FromHex("#BDB4CC"));
        // The pillow spans y -0.125 to 0.045, so it rises a little above the mattress top at -0.02
        // and shows against the headboard.
        Ellipse(k, "Jastuk", -0.02f, -0.04f, 0.56f, 0.17f, Color.FromHex("#FFFDF6"), RedKrevet + 4, Color.FromHex("#EDE6F5"), 0.008f, Color.FromHex("#C9BFD8"));
        Line(k, "JastukNabor", -0.02f, -0.04f, [V(-0.16f, 0.02f), V(-0.05f, -0.01f)], 0.005f, new Color(0.7f, 0.65f, 0.8f, 0.6f), RedKrevet + 5);

        var cebe = Color.FromHex("#7DB8EE");
        var cebeDole = Color.FromHex("#4E8FD4");
        Polygon(k, "Cebe", 0f, 0f, [V(-0.63f, -0.5f), V(-0.59f, -0.2f), V(0.59f, -0.2f), V(0.63f, -0.5f)], cebe, RedKrevet + 6, cebeDole,
            0.008f, Color.FromHex("#3A73B5"));
        // The white hem is 1.18 wide, twice the 0.59 of the blanket's upper corners, and centred
        // on that edge, so it must follow if the blanket is reshaped.
        Rectangle(k, "CebePorub", 0f, -0.2f, 1.18f, 0.05f, 0.02f, Color.White, RedKrevet + 7, Color.FromHex("#E4EEF8"));
        for (int i = 0; i < 6; i++)
            Zvezda(k, "CebeZvezda", -0.47f + i * 0.19f, -0.36f + (i % 2) * 0.07f, 0.06f, Color.FromHex("#FFF3C4"), RedKrevet + 7);

        // The footboard's top is at -0.49, just over the blanket's lower edge at -0.5, and its
        // higher order hides that edge.
        Rectangle(k, "Uznozje", 0f, -0.56f, 1.3f, 0.14f, 0.04f, Drvo, RedKrevet + 8, DrvoTamno, 0.01f, DrvoObris);
        foreach (float x in (ReadOnlySpan<float>)[-0.58f, 0.58f])
        {
            Rectangle(k, "Noga", x, -0.66f, 0.07f, 0.1f, 0.02f, DrvoTamno, RedKrevet + 7, DrvoObris);
            Ellipse(k, "Jabuka", x, -0.46f, 0.09f, 0.09f, Drvo, RedKrevet + 9, DrvoTamno, 0.008f, DrvoObris);
        }
        // This order puts the shadow above the rug and its decoration, which use RedNamestaj and
        // RedNamestaj + 1; the shadow overlaps the rug's upper part.
        Ellipse(k, "Senka", 0f, -0.72f, 1.4f, 0.09f, new Color(0.3f, 0.15f, 0.2f, 0.25f), RedNamestaj + 2);
    }

    /// <summary>The nightstand with the lamp (unlit; its light is <see cref="Svetlo"/>), a book, and slippers by the bed.</summary>
    private static void Nocni(GameObject s)
    {
        var n = Group(s, "Nocni", 0.76f, -0.34f);
        Ellipse(n, "Senka", 0f, -0.3f, 0.36f, 0.06f, new Color(0.3f, 0.15f, 0.2f, 0.25f), RedNamestaj + 2);
        Rectangle(n, "Ormaric", 0f, -0.04f, 0.32f, 0.5f, 0.03f, Drvo, RedNamestaj + 3, DrvoTamno, 0.01f, DrvoObris);
        Rectangle(n, "Ploca", 0f, 0.22f, 0.38f, 0.05f, 0.02f, Color.FromHex("#DDA06A"), RedNamestaj + 4, DrvoTamno, 0.008f, DrvoObris);
        // The two drawers are 0.15 high with centres 0.2 apart, which leaves a strip of 0.05
        // between them; each handle takes its drawer's y and one order more.
        foreach (float y in (ReadOnlySpan<float>)[0.05f, -0.15f])
        {
            Rectangle(n, "Fioka", 0f, y, 0.25f, 0.15f, 0.02f, Color.FromHex("#D59660"), RedNamestaj + 4, DrvoTamno, 0.006f, DrvoObris);
            Ellipse(n, "Rucka", 0f, y, 0.035f, 0.035f, Color.FromHex("#FFD45C"), RedNamestaj + 5, Color.FromHex("#D8A23A"));
        }
        Rectangle(n, "Knjiga", 0.09f, 0.265f, 0.13f, 0.04f, 0.006f, Color.FromHex("#6CC06A"), RedNamestaj + 5, Color.FromHex("#3F9A45"));
        // The upper book's centre is 0.285, the top of the lower book, plus half its own height of
        // 0.03, giving 0.3.
        Rectangle(n, "KnjigaGore", 0.09f, 0.3f, 0.11f, 0.03f, 0.006f, Color.FromHex("#FF8F7A"), RedNamestaj + 5, Color.FromHex("#E0604F"));

        var l = Group(n, "Lampa", -0.04f, 0.25f);
        Ellipse(l, "Postolje", 0f, 0.02f, 0.16f, 0.06f, Color.FromHex("#F2C14E"), RedNamestaj + 6, Color.FromHex("#D29A2A"), 0.006f, Color.FromHex("#A8741A"));
        Rectangle(l, "Stub", 0f, 0.13f, 0.025f, 0.2f, 0.01f, Color.FromHex("#E0B040"), RedNamestaj + 6, Color.FromHex("#B98720"));
        // Group offsets add up to x 0.72, y 0.21 for the shade, the same point as AbazurMesto,
        // where the lit shade is drawn. Keep the two in step, or the lit shade will miss the lamp.
        Polygon(l, "Abazur", 0f, 0.3f, Abazur, Color.FromHex("#D8CBB6"), RedNamestaj + 7, Color.FromHex("#B9AA92"), 0.008f, Color.FromHex("#8F7F66"));
        Line(l, "Uzica", 0.06f, 0.2f, [V(0, 0.03f), V(0, -0.06f)], 0.004f, Color.FromHex("#8F7F66"), RedNamestaj + 7);

        var p = Group(s, "Papuce", -0.6f, -0.84f);
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.07f])
        {
            // The sign of x tells the left slipper from the right, giving 8 and -6, so the pair is
            // not an exact mirror image. Ears and nose use the next order to stay on top.
            Ellipse(p, "Papuca", x, 0f, 0.11f, 0.2f, Color.FromHex("#FFB4C8"), RedNamestaj + 3, Color.FromHex("#F08AA8"), 0.006f, Color.FromHex("#C8607E"), x < 0 ? 8f : -6f);
            foreach (float u in (ReadOnlySpan<float>)[-0.028f, 0.028f])
                Ellipse(p, "PapucaUvo", x + u, 0.085f, 0.04f, 0.06f, Color.FromHex("#C98A4E"), RedNamestaj + 4);
            Ellipse(p, "PapucaNos", x, 0.05f, 0.025f, 0.02f, Color.FromHex("#5A3A2A"), RedNamestaj + 4);
        }
    }

    /// <summary>
    /// A trapezoid around its own origin, wider at the bottom, so it can be placed by its centre
    /// both in Nocni and in Svetlo.
    /// </summary>
    private static readonly System.Numerics.Vector2[] Abazur = [V(-0.14f, -0.09f), V(-0.085f, 0.09f), V(0.085f, 0.09f), V(0.14f, -0.09f)];
}
