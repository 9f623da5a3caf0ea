/*
 * Builds small category pictures out of flat shapes and keeps no state between calls. Every public
 * method makes an empty parent object through Root, adds panels, lines, polygons or circles to it
 * through UiShapes, and returns that parent for the caller to place. Offsets, lengths and stroke
 * widths are fractions of size, with y pointing up, so a picture keeps its proportions at any
 * size; the numbers in the comments below are such fractions. Later shapes have to cover earlier
 * ones, so the order of the calls is part of each picture.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Pictures of the décor and wardrobe categories, centred on their object and <c>size</c> units
/// across, in one colour <c>c</c> with details in <c>d</c>.
/// </summary>
public static class DecorIcons
{
    /// <summary>A wall: bricks in staggered rows.</summary>
    public static GameObject Wall(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaZid", s);
        UiShapes.Panel(o, "Zid", Vector2.Zero, new(size * 0.86f, size * 0.74f), size * 0.06f, c, null, s);
        for (int r = 0; r < 3; r++)
        {
            // Row centres are -0.2, 0 and 0.2. The joint above each row lies 0.1 higher, halfway
            // to the next centre, so the three joints fall at -0.1, 0.1 and 0.3.
            float y = -size * 0.2f + r * size * 0.2f;
            UiShapes.Line(o, "Fuga", [new(-size * 0.43f, y + size * 0.1f), new(size * 0.43f, y + size * 0.1f)], size * 0.04f, d, s);
            for (int k = 0; k < 2; k++)
            {
                // Even rows get upright joints at -0.21 and 0.07, the odd row at 0 and 0.28, so
                // none lines up with a joint in the neighbouring row. Changing the 0.28 pitch or
                // either start value alone can undo the stagger.
                float x = (r % 2 == 0 ? -size * 0.14f : size * 0.07f) + k * size * 0.28f - size * 0.07f;
                UiShapes.Line(o, "Fuga", [new(x, y - size * 0.1f), new(x, y + size * 0.1f)], size * 0.04f, d, s);
            }
        }
        return o;
    }

    /// <summary>A floor of planks seen from above.</summary>
    public static GameObject Floor(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaPod", s);
        // The far edge is 0.6 wide and the near edge 0.92, which gives the floor its perspective.
        // The seams below repeat these corner values and must change with them.
        UiShapes.Polygon(o, "Pod", Vector2.Zero, [new(-size * 0.3f, size * 0.3f), new(size * 0.3f, size * 0.3f), new(size * 0.46f, -size * 0.3f), new(-size * 0.46f, -size * 0.3f)], c, s);
        for (int i = 1; i < 4; i++)
        {
            // The same share of both edges is used for a seam's two ends, so the seams fan out
            // with the floor: i = 1 gives t = 0.25 and a line from x = -0.15 at the top to -0.23
            // at the bottom. Starting at 1 and stopping before 4 leaves out the outer edges.
            float t = i / 4f;
            UiShapes.Line(o, "Daska", [new(-size * 0.3f + size * 0.6f * t, size * 0.3f), new(-size * 0.46f + size * 0.92f * t, -size * 0.3f)], size * 0.04f, d, s);
        }
        // At mid height the floor's half width is the mean of 0.3 and 0.46, which is 0.38, so this
        // seam ends exactly on the slanted sides.
        UiShapes.Line(o, "Spoj", [new(-size * 0.38f, 0), new(size * 0.38f, 0)], size * 0.04f, d, s);
        return o;
    }

    /// <summary>A round rug with a fringe.</summary>
    public static GameObject Rug(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaTepih", s);
        // The fringe comes first because its strands start at radii 0.38 and 0.24, a little inside
        // the rug's 0.4 and 0.26; the rug then hides their inner ends.
        for (int i = 0; i < 12; i++)
        {
            // Twelve strands at steps of a twelfth of a turn, 30 degrees apart, close the circle
            // without doubling the first one.
            float a = MathF.Tau * i / 12;
            UiShapes.Line(o, "Resa", [new(MathF.Cos(a) * size * 0.38f, MathF.Sin(a) * size * 0.24f), new(MathF.Cos(a) * size * 0.48f, MathF.Sin(a) * size * 0.31f)], size * 0.04f, c, s);
        }
        UiShapes.Shapes(o, "Tepih", ShapeKind.Ellipse, Vector2.Zero, new(size * 0.8f, size * 0.52f), c, null, s);
        // The ring's thickness is set on the returned shape, as the call itself takes only the
        // outer size.
        UiShapes.Shapes(o, "Sara", ShapeKind.Ring, Vector2.Zero, new(size * 0.56f, size * 0.34f), d, null, s).OutlineWidth = size * 0.05f;
        UiShapes.Shapes(o, "Sredina", ShapeKind.Ellipse, Vector2.Zero, new(size * 0.2f, size * 0.12f), d, null, s);
        return o;
    }

    /// <summary>A shelf unit with books.</summary>
    public static GameObject Shelf(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaRegal", s);
        UiShapes.Panel(o, "Okvir", Vector2.Zero, new(size * 0.7f, size * 0.86f), size * 0.04f, c, null, s);
        // Covers the middle of the frame and leaves a border of 0.07 on all four sides; the board
        // after it splits the opening in two.
        UiShapes.Panel(o, "Unutra", Vector2.Zero, new(size * 0.56f, size * 0.72f), size * 0.02f, d, null, s);
        UiShapes.Panel(o, "Polica", Vector2.Zero, new(size * 0.56f, size * 0.06f), 0, c, null, s);
        Color[] books = [Color.FromHex("#FF6F91"), Color.FromHex("#FFD23F"), Color.FromHex("#3A9BEA"), Color.FromHex("#8EE06A")];
        // The bound has to match the four colours in books, since i indexes that array directly.
        for (int i = 0; i < 4; i++)
        {
            UiShapes.Panel(o, "Knjiga", new(-size * 0.2f + i * size * 0.11f, size * 0.17f), new(size * 0.08f, size * 0.24f), size * 0.01f, books[i], null, s);
            // The lower row shifts the colours by two, so i = 0 takes the third colour and i = 2
            // wraps round to the first. Odd books are 0.04 taller, which makes the row uneven.
            UiShapes.Panel(o, "Knjiga", new(-size * 0.16f + i * size * 0.1f, -size * 0.17f), new(size * 0.07f, size * 0.2f + (i % 2) * size * 0.04f), size * 0.01f, books[(i + 2) % 4], null, s);
        }
        return o;
    }

    /// <summary>A chest of drawers.</summary>
    public static GameObject Dresser(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaKomoda", s);
        UiShapes.Panel(o, "Telo", new(0, size * 0.04f), new(size * 0.8f, size * 0.66f), size * 0.05f, c, null, s);
        for (int i = 0; i < 3; i++)
        {
            // Drawer centres go down from 0.26 through 0.05 to -0.16. With drawers 0.16 high, the
            // 0.21 step leaves 0.05 of the body showing between them.
            float y = size * 0.26f - i * size * 0.21f;
            UiShapes.Panel(o, "Fioka", new(0, y), new(size * 0.68f, size * 0.16f), size * 0.03f, d, null, s);
            UiShapes.Circle(o, "Rucica", new(0, y), size * 0.07f, c, null, s);
        }
        // The legs' top edge is at -0.29, exactly the lower edge of the body, so moving or
        // resizing the body means moving both legs too.
        UiShapes.Panel(o, "Noga", new(-size * 0.32f, -size * 0.34f), new(size * 0.08f, size * 0.1f), size * 0.02f, c, null, s);
        UiShapes.Panel(o, "Noga", new(size * 0.32f, -size * 0.34f), new(size * 0.08f, size * 0.1f), size * 0.02f, c, null, s);
        return o;
    }

    /// <summary>Floor tiles: a two-colour grid.</summary>
    public static GameObject Tiles(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaPlocice", s);
        // The distance between tile centres. Tiles are drawn at 0.88 of it, and the remaining 0.12
        // is the open gap between neighbours.
        float k = size * 0.26f;
        // Subtracting 1 from both indexes centres the grid on the object. An even i + j takes the
        // first colour, so the corners and the centre tile share it and the four tiles between
        // them take the other.
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
            UiShapes.Panel(o, "Plocica", new((i - 1) * k, (j - 1) * k), new(k * 0.88f), size * 0.03f, (i + j) % 2 == 0 ? c : d, null, s);
        return o;
    }

    /// <summary>
    /// A panelled door in its frame. The frame, the two inset panels and the handle use d, the leaf
    /// between them c.
    /// </summary>
    public static GameObject Door(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaVrata", s);
        UiShapes.Panel(o, "Dovratak", Vector2.Zero, new(size * 0.6f, size * 0.9f), size * 0.05f, d, null, s);
        // Set 0.03 lower than the frame, so 0.07 of the frame shows above the leaf but only 0.01
        // below it.
        UiShapes.Panel(o, "Krilo", new(0, -size * 0.03f), new(size * 0.48f, size * 0.82f), size * 0.04f, c, null, s);
        UiShapes.Panel(o, "Ispuna", new(0, size * 0.16f), new(size * 0.32f, size * 0.26f), size * 0.03f, d, null, s);
        UiShapes.Panel(o, "Ispuna", new(0, -size * 0.2f), new(size * 0.32f, size * 0.26f), size * 0.03f, d, null, s);
        // The inset panels leave free the band from -0.07 to 0.03; the handle is centred in it at
        // -0.02 and, being 0.08 across, touches neither.
        UiShapes.Circle(o, "Kvaka", new(size * 0.16f, -size * 0.02f), size * 0.08f, d, null, s);
        return o;
    }

    /// <summary>A gingham tablecloth on a table.</summary>
    public static GameObject Tablecloth(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaStolnjak", s);
        // The legs start at -0.1, above the cloth's lower edge at -0.14, so the cloth drawn next
        // hides their tops.
        UiShapes.Line(o, "Noga", [new(-size * 0.28f, -size * 0.1f), new(-size * 0.3f, -size * 0.42f)], size * 0.07f, d, s);
        UiShapes.Line(o, "Noga", [new(size * 0.28f, -size * 0.1f), new(size * 0.3f, -size * 0.42f)], size * 0.07f, d, s);
        UiShapes.Polygon(o, "Stolnjak", Vector2.Zero, [new(-size * 0.34f, size * 0.2f), new(size * 0.34f, size * 0.2f), new(size * 0.46f, -size * 0.14f), new(-size * 0.46f, -size * 0.14f)], c, s);
        for (int i = 0; i < 4; i++)
        {
            // The half step puts each stripe in the middle of one of four equal parts, at 0.125,
            // 0.375, 0.625 and 0.875, and keeps all of them off the cloth's edges.
            float t = (i + 0.5f) / 4f;
            UiShapes.Line(o, "Karo", [new(-size * 0.34f + size * 0.68f * t, size * 0.2f), new(-size * 0.46f + size * 0.92f * t, -size * 0.14f)], size * 0.06f, d, s);
        }
        // Halfway between the edges at 0.2 and -0.14, where the cloth is 0.4 wide to each side, so
        // the stripe reaches both slanted sides.
        UiShapes.Line(o, "Karo", [new(-size * 0.4f, size * 0.03f), new(size * 0.4f, size * 0.03f)], size * 0.06f, d, s);
        return o;
    }

    /// <summary>
    /// A fridge with two doors: one body in c, and a line and two handles in d that make it read as
    /// a freezer above and a larger door below.
    /// </summary>
    public static GameObject Fridge(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaFrizider", s);
        UiShapes.Panel(o, "Telo", Vector2.Zero, new(size * 0.52f, size * 0.9f), size * 0.08f, c, null, s);
        UiShapes.Line(o, "Razdvoj", [new(-size * 0.26f, size * 0.12f), new(size * 0.26f, size * 0.12f)], size * 0.05f, d, s);
        // Both handles sit on the same side, one above and one below the dividing line at 0.12.
        // Their corner radius is half their width, which rounds the ends fully.
        UiShapes.Panel(o, "Rucka", new(size * 0.14f, size * 0.25f), new(size * 0.05f, size * 0.14f), size * 0.025f, d, null, s);
        UiShapes.Panel(o, "Rucka", new(size * 0.14f, -size * 0.06f), new(size * 0.05f, size * 0.18f), size * 0.025f, d, null, s);
        return o;
    }

    /// <summary>Bedding: a pillow over a folded blanket.</summary>
    public static GameObject Bedding(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaPosteljina", s);
        UiShapes.Panel(o, "Jastuk", new(0, size * 0.22f), new(size * 0.62f, size * 0.3f), size * 0.13f, c, null, s);
        UiShapes.Panel(o, "Cebe", new(0, -size * 0.14f), new(size * 0.86f, size * 0.44f), size * 0.08f, d, null, s);
        // The hem ends at 0.08, the same height as the blanket's top edge, and is drawn after the
        // blanket so that it shows as a band along it.
        UiShapes.Panel(o, "Porub", new(0, size * 0.04f), new(size * 0.86f, size * 0.08f), size * 0.04f, c, null, s);
        for (int i = 0; i < 3; i++)
            UiShapes.Circle(o, "Tufna", new(-size * 0.24f + i * size * 0.24f, -size * 0.18f), size * 0.09f, c, null, s);
        return o;
    }

    /// <summary>A table lamp with its shade.</summary>
    public static GameObject Lamp(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaLampa", s);
        UiShapes.Polygon(o, "Abazur", Vector2.Zero, [new(-size * 0.18f, size * 0.4f), new(size * 0.18f, size * 0.4f), new(size * 0.34f, size * 0.02f), new(-size * 0.34f, size * 0.02f)], c, s);
        UiShapes.Line(o, "Stub", [new(0, 0), new(0, -size * 0.32f)], size * 0.08f, d, s);
        // The base spans -0.41 to -0.31 and so covers the stem's lower end at -0.32.
        UiShapes.Panel(o, "Postolje", new(0, -size * 0.36f), new(size * 0.4f, size * 0.1f), size * 0.05f, d, null, s);
        return o;
    }

    /// <summary>
    /// A pair of glasses seen from the front, with rims, bridge and short arms in c and the lenses
    /// in d.
    /// </summary>
    public static GameObject Glasses(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaNaocare", s);
        // The sign x mirrors one half into the other. The lens is a smaller disc on the rim's
        // centre, which leaves a rim 0.06 thick.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Circle(o, "Okvir", new(x * size * 0.22f, -size * 0.02f), size * 0.4f, c, null, s);
            UiShapes.Circle(o, "Staklo", new(x * size * 0.22f, -size * 0.02f), size * 0.28f, d, null, s);
            UiShapes.Line(o, "Drska", [new(x * size * 0.4f, size * 0.04f), new(x * size * 0.48f, size * 0.12f)], size * 0.06f, c, s);
        }
        // The rims stop 0.02 short of the middle on either side, so the bridge runs from -0.06 to
        // 0.06 to overlap both.
        UiShapes.Line(o, "Most", [new(-size * 0.06f, size * 0.04f), new(size * 0.06f, size * 0.04f)], size * 0.07f, c, s);
        return o;
    }

    /// <summary>A check mark.</summary>
    public static GameObject Tick(GameObject p, float size, Color c, UiLayer s)
    {
        var o = Root(p, "IkonaKvacica", s);
        // One line through three points, so the short and the long stroke join at the low corner.
        UiShapes.Line(o, "Kvacica", [new(-size * 0.34f, 0), new(-size * 0.1f, -size * 0.26f), new(size * 0.36f, size * 0.26f)], size * 0.16f, c, s);
        return o;
    }

    /// <summary>A padlock.</summary>
    public static GameObject Padlock(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaKatanac", s);
        var arc = new Vector2[11];
        for (int i = 0; i < arc.Length; i++)
        {
            // Dividing by Length - 1 makes the last point land on half a turn: i = 0 gives (0.2,
            // 0.08), i = 5 the top at (0, 0.3) and i = 10 gives (-0.2, 0.08).
            float a = MathF.PI * i / (arc.Length - 1);
            arc[i] = new Vector2(MathF.Cos(a) * size * 0.2f, size * 0.08f + MathF.Sin(a) * size * 0.22f);
        }
        UiShapes.Line(o, "Luk", arc, size * 0.09f, c, s);
        // The body's top edge is at 0.09, just above the shackle's ends at 0.08, so it has to be
        // drawn after the shackle to hide them.
        UiShapes.Panel(o, "Telo", new(0, -size * 0.14f), new(size * 0.6f, size * 0.46f), size * 0.08f, c, null, s);
        UiShapes.Circle(o, "Kljucaonica", new(0, -size * 0.1f), size * 0.12f, d, null, s);
        UiShapes.Line(o, "Kljucaonica", [new(0, -size * 0.12f), new(0, -size * 0.26f)], size * 0.06f, d, s);
        return o;
    }

    /// <summary>
    /// An open chevron, pointing right or left by the flag, which also picks the object's name.
    /// </summary>
    public static GameObject Arrow(GameObject p, float size, Color c, bool right, UiLayer s)
    {
        var o = Root(p, right ? "IkonaDesno" : "IkonaLevo", s);
        // Only the x values are multiplied by this sign, so the left arrow is an exact mirror
        // image: its tip is at -0.2 instead of 0.2.
        float x = right ? 1 : -1;
        UiShapes.Line(o, "Strelica", [new(-x * size * 0.14f, size * 0.32f), new(x * size * 0.2f, 0), new(-x * size * 0.14f, -size * 0.32f)], size * 0.2f, c, s);
        return o;
    }

    /// <summary>
    /// Makes the empty parent of one picture on the layer of s, so the parent and the shapes built
    /// with the same s agree.
    /// </summary>
    private static GameObject Root(GameObject parent, string name, UiLayer s) => new(name, parent) { Layer = s.Layer };
}
