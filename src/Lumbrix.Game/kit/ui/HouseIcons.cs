/*
 * Draws the house's button pictures from flat shapes, without keeping any state. A method gets its
 * parent object from Root, adds shapes to it through UiShapes and, except for Star, returns it so
 * that the caller can move or turn the whole picture. Some pictures are also parts of others: Moon
 * adds a Star and Bowl a Bone. Measures are fractions of size with y upwards, and the comments
 * quote them that way. Holes and cut-outs are painted over in another colour, so the order of the
 * calls matters and the colour passed for them should suit what lies behind.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The house's button pictures, drawn with shapes, centred on their object and <c>size</c> units
/// across. <c>c</c> is the picture's colour, <c>d</c> its detail colour (lines, holes, cut-outs).
/// </summary>
public static partial class HouseIcons
{
    /// <summary>
    /// A house with roof, chimney, door and window. Offsets are mostly given in h, half the size,
    /// while widths and heights are in size, so the two must not be mixed up when a part is moved.
    /// </summary>
    public static GameObject House(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaKucica", s);
        float h = size / 2;
        UiShapes.Polygon(o, "Krov", Vector2.Zero, [new(-h * 0.95f, h * 0.05f), new(0, h * 0.9f), new(h * 0.95f, h * 0.05f)], c, s);
        // The wall's top edge is at 0.06 and the roof's base at 0.025, so the two overlap and read
        // as one silhouette in the same colour.
        UiShapes.Panel(o, "Zid", new(0, -h * 0.38f), new(size * 0.66f, size * 0.5f), size * 0.05f, c, null, s);
        UiShapes.Panel(o, "Vrata", new(-h * 0.22f, -h * 0.52f), new(size * 0.17f, size * 0.29f), size * 0.06f, d, null, s);
        UiShapes.Panel(o, "Prozor", new(h * 0.28f, -h * 0.3f), new(size * 0.17f, size * 0.15f), size * 0.03f, d, null, s);
        // The chimney's lower edge lies below the slope of the roof, so no gap shows under it.
        UiShapes.Panel(o, "Dimnjak", new(h * 0.5f, h * 0.55f), new(size * 0.12f, size * 0.22f), size * 0.02f, c, null, s);
        return o;
    }

    /// <summary>A crescent moon with a star: bed time.</summary>
    public static GameObject Moon(GameObject p, float size, Color c, Color background, UiLayer s)
    {
        var o = Root(p, "IkonaMesec", s);
        UiShapes.Circle(o, "Mesec", new(-size * 0.05f, 0), size * 0.78f, c, null, s);
        // The crescent is what remains of the moon after this disc, shifted right and up, is
        // painted over it. The background colour has to match the surface behind the icon, or the
        // disc itself becomes visible.
        UiShapes.Circle(o, "Senka", new(size * 0.17f, size * 0.13f), size * 0.64f, background, null, s);
        // The star lies partly inside the painted-over area, so it must come after that disc.
        Star(o, new(size * 0.27f, -size * 0.16f), size * 0.26f, c, s);
        return o;
    }

    /// <summary>A bowl with a bone on it: the kitchen.</summary>
    public static GameObject Bowl(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaCinija", s);
        var bone = Bone(o, new(0, size * 0.17f), size * 0.72f, d, s);
        // Bone draws itself level; turning its object by 0.3 radians, about 17 degrees, tilts it
        // round its own centre. It is made before the bowl so that the bowl covers its lower part.
        bone.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        var arc = new Vector2[13];
        for (int i = 0; i < arc.Length; i++)
        {
            // Running from half a turn to a full turn gives the lower half of an ellipse: i = 0 is
            // the left end at (-0.46, 0), i = 6 the bottom at (0, -0.36) and i = 12 the right end.
            // The polygon's closing side is the flat top.
            float a = MathF.PI + MathF.PI * i / (arc.Length - 1);
            arc[i] = new Vector2(MathF.Cos(a) * size * 0.46f, MathF.Sin(a) * size * 0.36f);
        }
        UiShapes.Polygon(o, "Cinija", new(0, -size * 0.02f), arc, c, s);
        // Centred on the bowl's flat top, which it hides, and slightly wider than the bowl.
        UiShapes.Panel(o, "Obod", new(0, -size * 0.02f), new(size * 0.98f, size * 0.12f), size * 0.06f, c, null, s);
        UiShapes.Panel(o, "Traka", new(0, -size * 0.18f), new(size * 0.6f, size * 0.06f), size * 0.03f, d, null, s);
        return o;
    }

    /// <summary>A bathtub on feet with bubbles over it.</summary>
    public static GameObject Bathtub(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaKada", s);
        UiShapes.Circle(o, "Mehur", new(-size * 0.18f, size * 0.22f), size * 0.26f, c, null, s);
        UiShapes.Circle(o, "Mehur", new(size * 0.08f, size * 0.3f), size * 0.2f, c, null, s);
        UiShapes.Circle(o, "Mehur", new(size * 0.27f, size * 0.17f), size * 0.15f, c, null, s);
        // The bubbles' lowest point is about 0.09 and this rim ends at 0.08, so they hover just
        // above it. The tub drawn next reaches up into the rim, which joins the two.
        UiShapes.Panel(o, "Obod", new(0, size * 0.02f), new(size, size * 0.12f), size * 0.06f, c, null, s);
        UiShapes.Panel(o, "Korito", new(0, -size * 0.14f), new(size * 0.84f, size * 0.3f), size * 0.14f, c, null, s);
        // Each foot starts at -0.26, inside the tub that ends at -0.29, and slants outwards from
        // there.
        UiShapes.Line(o, "Noga", [new(-size * 0.3f, -size * 0.26f), new(-size * 0.36f, -size * 0.38f)], size * 0.08f, c, s);
        UiShapes.Line(o, "Noga", [new(size * 0.3f, -size * 0.26f), new(size * 0.36f, -size * 0.38f)], size * 0.08f, c, s);
        UiShapes.Panel(o, "Traka", new(0, -size * 0.1f), new(size * 0.56f, size * 0.05f), size * 0.025f, d, null, s);
        return o;
    }

    /// <summary>A t-shirt: the wardrobe.</summary>
    public static GameObject Shirt(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaMajica", s);
        float h = size / 2;
        // The sleeve's inner side is at 0.21 from the middle and the body reaches 0.26, so they
        // overlap; the shoulder point and the body's top edge are both at 0.31. The other sleeve
        // has the same points mirrored.
        UiShapes.Polygon(o, "RukavL", Vector2.Zero, [new(-h * 0.42f, h * 0.62f), new(-h * 0.98f, h * 0.3f), new(-h * 0.72f, -h * 0.06f), new(-h * 0.42f, h * 0.1f)], c, s);
        UiShapes.Polygon(o, "RukavD", Vector2.Zero, [new(h * 0.42f, h * 0.62f), new(h * 0.42f, h * 0.1f), new(h * 0.72f, -h * 0.06f), new(h * 0.98f, h * 0.3f)], c, s);
        UiShapes.Panel(o, "Telo", new(0, -h * 0.12f), new(size * 0.52f, size * 0.74f), size * 0.05f, c, null, s);
        // The neck opening is an ellipse in d laid over the body's top edge, so it looks cut out
        // only where d suits the background.
        UiShapes.Shapes(o, "Okovratnik", ShapeKind.Ellipse, new(0, h * 0.6f), new(size * 0.24f, size * 0.16f), d, null, s);
        UiShapes.Panel(o, "Dzep", new(h * 0.2f, h * 0.06f), new(size * 0.12f, size * 0.1f), size * 0.02f, d, null, s);
        return o;
    }

    /// <summary>
    /// A gear wheel with eight teeth and a hole in the middle.
    /// </summary>
    public static GameObject Gear(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaZupcanik", s);
        for (int i = 0; i < 4; i++)
        {
            // One bar reaches across the whole gear and makes two opposite teeth, so four bars
            // turned by 0, 45, 90 and 135 degrees are enough. The disc drawn over them leaves 0.14
            // of each end showing.
            var tooth = UiShapes.Panel(o, "Zub", Vector2.Zero, new(size * 0.22f, size * 0.98f), size * 0.05f, c, null, s);
            tooth.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * i / 4);
        }
        UiShapes.Circle(o, "Telo", Vector2.Zero, size * 0.7f, c, null, s);
        UiShapes.Circle(o, "Rupa", Vector2.Zero, size * 0.32f, d, null, s);
        return o;
    }

    /// <summary>A game pad: the mini-games.</summary>
    public static GameObject Joystick(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaDzojstik", s);
        UiShapes.Circle(o, "DrskaL", new(-size * 0.3f, -size * 0.1f), size * 0.4f, c, null, s);
        UiShapes.Circle(o, "DrskaD", new(size * 0.3f, -size * 0.1f), size * 0.4f, c, null, s);
        // The body overlaps both grips, whose discs reach 0.11 below its lower edge.
        UiShapes.Panel(o, "Telo", new(0, size * 0.04f), new(size * 0.96f, size * 0.46f), size * 0.2f, c, null, s);
        // Two bars with the same centre and swapped width and height form the cross.
        UiShapes.Panel(o, "Krst", new(-size * 0.25f, size * 0.02f), new(size * 0.24f, size * 0.08f), size * 0.02f, d, null, s);
        UiShapes.Panel(o, "Krst", new(-size * 0.25f, size * 0.02f), new(size * 0.08f, size * 0.24f), size * 0.02f, d, null, s);
        UiShapes.Circle(o, "Taster", new(size * 0.2f, size * 0.08f), size * 0.1f, d, null, s);
        UiShapes.Circle(o, "Taster", new(size * 0.31f, -size * 0.02f), size * 0.1f, d, null, s);
        return o;
    }

    /// <summary>A loudspeaker with sound waves; <paramref name="waves"/> false leaves only the speaker.</summary>
    public static GameObject Speaker(GameObject p, float size, Color c, UiLayer s, bool waves = true)
    {
        var o = Root(p, "IkonaZvucnik", s);
        UiShapes.Panel(o, "Magnet", new(-size * 0.27f, 0), new(size * 0.2f, size * 0.3f), size * 0.04f, c, null, s);
        UiShapes.Polygon(o, "Levak", Vector2.Zero, [new(-size * 0.22f, size * 0.14f), new(size * 0.04f, size * 0.36f), new(size * 0.04f, -size * 0.36f), new(-size * 0.22f, -size * 0.14f)], c, s);
        // The muted form stops here, with the magnet and cone already complete.
        if (!waves) return o;
        for (int k = 1; k <= 2; k++)
        {
            // The arcs share a centre at x = 0.02 and have radii 0.28 and 0.42.
            float r = size * (0.14f + 0.14f * k);
            var arc = new Vector2[9];
            for (int i = 0; i < arc.Length; i++)
            {
                // Nine points run from -0.8 to 0.8 radians, about 46 degrees to each side of
                // straight ahead; dividing by Length - 1 includes both ends.
                float a = -0.8f + 1.6f * i / (arc.Length - 1);
                arc[i] = new Vector2(size * 0.02f + MathF.Cos(a) * r, MathF.Sin(a) * r);
            }
            UiShapes.Line(o, "Talas", arc, size * 0.075f, c, s);
        }
        return o;
    }

    /// <summary>A round flask with a cork and a bubbling drink.</summary>
    public static GameObject Potion(GameObject p, float size, Color glass, Color drink, UiLayer s)
    {
        var o = Root(p, "IkonaNapitak", s);
        UiShapes.Panel(o, "Grlo", new(0, size * 0.2f), new(size * 0.2f, size * 0.3f), size * 0.04f, glass, null, s);
        UiShapes.Panel(o, "Cep", new(0, size * 0.38f), new(size * 0.24f, size * 0.12f), size * 0.03f, Color.FromHex("#C98A4E"), null, s);
        // The round flask covers the foot of the neck, which starts inside it, so both look like
        // one piece of glass.
        UiShapes.Circle(o, "Balon", new(0, -size * 0.12f), size * 0.62f, glass, null, s);
        // Smaller than the flask and 0.03 lower, so the glass edge is 0.03 thick at the bottom and
        // 0.09 at the top, like a flask not quite full.
        UiShapes.Circle(o, "Napitak", new(0, -size * 0.15f), size * 0.5f, drink, Color.Lerp(drink, Color.Black, 0.25f), s);
        UiShapes.Circle(o, "Mehur", new(-size * 0.08f, -size * 0.06f), size * 0.1f, new Color(1, 1, 1, 0.7f), null, s);
        UiShapes.Circle(o, "Mehur", new(size * 0.1f, -size * 0.2f), size * 0.07f, new Color(1, 1, 1, 0.6f), null, s);
        return o;
    }

    /// <summary>Two beamed eighth notes: the songs.</summary>
    public static GameObject Note(GameObject p, float size, Color c, UiLayer s)
    {
        var o = Root(p, "IkonaNota", s);
        // The second head is 0.1 higher than the first, and its stem and the beam's right end are
        // raised by the same amount. Moving one note means changing all three.
        UiShapes.Shapes(o, "Glava", ShapeKind.Ellipse, new(-size * 0.22f, -size * 0.26f), new(size * 0.3f, size * 0.22f), c, null, s);
        UiShapes.Shapes(o, "Glava", ShapeKind.Ellipse, new(size * 0.22f, -size * 0.16f), new(size * 0.3f, size * 0.22f), c, null, s);
        UiShapes.Line(o, "Vrat", [new(-size * 0.09f, -size * 0.24f), new(-size * 0.09f, size * 0.3f)], size * 0.07f, c, s);
        UiShapes.Line(o, "Vrat", [new(size * 0.35f, -size * 0.14f), new(size * 0.35f, size * 0.4f)], size * 0.07f, c, s);
        // The beam runs from -0.125 to 0.385, the outer edges of the two stems once half their
        // 0.07 width is added.
        UiShapes.Polygon(o, "Greda", Vector2.Zero, [new(-size * 0.125f, size * 0.22f), new(size * 0.385f, size * 0.32f), new(size * 0.385f, size * 0.44f), new(-size * 0.125f, size * 0.34f)], c, s);
        return o;
    }

    /// <summary>
    /// A gift box with a lid, a ribbon and a two-looped bow.
    /// </summary>
    public static GameObject Gift(GameObject p, float size, Color box, Color ribbon, UiLayer s)
    {
        var o = Root(p, "IkonaPoklon", s);
        UiShapes.Shapes(o, "Masna", ShapeKind.Ellipse, new(-size * 0.13f, size * 0.32f), new(size * 0.28f, size * 0.18f), ribbon, null, s);
        UiShapes.Shapes(o, "Masna", ShapeKind.Ellipse, new(size * 0.13f, size * 0.32f), new(size * 0.28f, size * 0.18f), ribbon, null, s);
        // The box reaches up behind the lid, which is drawn after it; the lid also hides the
        // lowest part of the bow.
        UiShapes.Panel(o, "Kutija", new(0, -size * 0.12f), new(size * 0.7f, size * 0.5f), size * 0.04f, box, Color.Lerp(box, Color.Black, 0.15f), s);
        UiShapes.Panel(o, "Poklopac", new(0, size * 0.17f), new(size * 0.82f, size * 0.18f), size * 0.04f, box, null, s);
        // Comes last so that it runs over both lid and box. Its top is at 0.32, the height of the
        // bow's centre, where it fills the middle between the loops.
        UiShapes.Panel(o, "Traka", new(0, -size * 0.03f), new(size * 0.14f, size * 0.7f), size * 0.02f, ribbon, null, s);
        return o;
    }

    /// <summary>A sheet of paper with lines.</summary>
    public static GameObject Paper(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaPapir", s);
        // Five corners instead of four: the top right one is cut off between (0.16, 0.4) and (0.3,
        // 0.26).
        UiShapes.Polygon(o, "List", Vector2.Zero, [new(-size * 0.3f, size * 0.4f), new(size * 0.16f, size * 0.4f), new(size * 0.3f, size * 0.26f), new(size * 0.3f, -size * 0.4f), new(-size * 0.3f, -size * 0.4f)], c, s);
        // The folded corner uses the two ends of the cut and the point (0.16, 0.26) inside the
        // sheet, so it must follow any change to the outline.
        UiShapes.Polygon(o, "Ugao", Vector2.Zero, [new(size * 0.16f, size * 0.4f), new(size * 0.16f, size * 0.26f), new(size * 0.3f, size * 0.26f)], d, s);
        for (int i = 0; i < 4; i++)
            UiShapes.Line(o, "Red", [new(-size * 0.2f, size * (0.16f - 0.15f * i)), new(size * 0.2f, size * (0.16f - 0.15f * i))], size * 0.05f, d, s);
        return o;
    }

    /// <summary>A rounded rock with a crack and a shine.</summary>
    public static GameObject Rock(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaKamen", s);
        // The eight points go round a convex outline; keep it convex when reshaping, for the
        // reason that makes Star build itself from pieces.
        UiShapes.Polygon(o, "Kamen", Vector2.Zero, [new(-size * 0.42f, -size * 0.26f), new(-size * 0.36f, size * 0.1f), new(-size * 0.12f, size * 0.34f),
            new(size * 0.18f, size * 0.32f), new(size * 0.4f, size * 0.08f), new(size * 0.44f, -size * 0.22f), new(size * 0.2f, -size * 0.34f), new(-size * 0.24f, -size * 0.36f)], c, s);
        UiShapes.Line(o, "Pukotina", [new(-size * 0.05f, size * 0.2f), new(size * 0.05f, 0), new(-size * 0.02f, -size * 0.15f)], size * 0.05f, d, s);
        UiShapes.Shapes(o, "Sjaj", ShapeKind.Ellipse, new(-size * 0.2f, size * 0.12f), new(size * 0.14f, size * 0.08f), new Color(1, 1, 1, 0.5f), null, s);
        return o;
    }

    /// <summary>Open scissors: two finger rings and two crossing blades.</summary>
    public static GameObject Scissors(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaMakaze", s);
        // The blades cross near the middle, so the one that starts at the left ring ends at the
        // upper right, and the other way round.
        UiShapes.Line(o, "Secivo", [new(-size * 0.14f, -size * 0.18f), new(size * 0.36f, size * 0.38f)], size * 0.1f, c, s);
        UiShapes.Line(o, "Secivo", [new(size * 0.14f, -size * 0.18f), new(-size * 0.36f, size * 0.38f)], size * 0.1f, c, s);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Circle(o, "Prsten", new(x * size * 0.2f, -size * 0.3f), size * 0.3f, c, null, s);
            // The hole is a smaller disc in d, not an opening: a picture placed behind the
            // scissors does not show through it.
            UiShapes.Circle(o, "Rupa", new(x * size * 0.2f, -size * 0.3f), size * 0.15f, d, null, s);
        }
        UiShapes.Circle(o, "Zavrtanj", new(0, 0), size * 0.08f, d, null, s);
        return o;
    }

    /// <summary>A ball of yarn: wound strands across it and the loose end trailing off.</summary>
    public static GameObject Yarn(GameObject p, float size, Color c, Color d, UiLayer s)
    {
        var o = Root(p, "IkonaKlupko", s);
        // The loose end starts within the ball's radius of 0.43 and is drawn first, so the ball
        // hides where it begins.
        UiShapes.Line(o, "Konac", [new(size * 0.26f, -size * 0.3f), new(size * 0.42f, -size * 0.42f), new(size * 0.5f, -size * 0.3f)], size * 0.07f, c, s);
        UiShapes.Circle(o, "Klupko", Vector2.Zero, size * 0.86f, c, Color.Lerp(c, d, 0.25f), s);
        for (int k = 0; k < 3; k++)
        {
            var arc = new Vector2[9];
            float r = size * (0.3f + 0.1f * k);
            for (int i = 0; i < arc.Length; i++)
            {
                // The strands are arcs round one point at the upper right, (0.42, 0.2), with radii
                // 0.3, 0.4 and 0.5. The angle goes from 2.3 to 3.7 radians, the side facing the
                // ball, so they curve across it in parallel.
                float a = 2.3f + 1.4f * i / (arc.Length - 1);
                arc[i] = new Vector2(size * 0.42f + MathF.Cos(a) * r, size * 0.2f + MathF.Sin(a) * r);
            }
            UiShapes.Line(o, "Nit", arc, size * 0.06f, d, s);
        }
        // The two straight strands slope down to the right, across the direction of the arcs.
        UiShapes.Line(o, "Nit", [new(-size * 0.3f, size * 0.16f), new(size * 0.14f, -size * 0.36f)], size * 0.06f, d, s);
        UiShapes.Line(o, "Nit", [new(-size * 0.16f, size * 0.33f), new(size * 0.3f, -size * 0.22f)], size * 0.06f, d, s);
        return o;
    }

    /// <summary>A dog bone, lying level.</summary>
    public static GameObject Bone(GameObject p, Vector2 at, float size, Color c, UiLayer s)
    {
        var o = Root(p, "IkonaKost", s);
        // The offset is set on the parent object, so the shapes keep coordinates round the bone's
        // own middle and a caller can turn it without shifting it.
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Panel(o, "Sipka", Vector2.Zero, new(size * 0.66f, size * 0.18f), size * 0.05f, c, null, s);
        // The two signs give the four corners. Discs 0.24 across at 0.1 above and below the middle
        // overlap each other and the ends of the shaft, which makes the knobs.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        foreach (float y in (ReadOnlySpan<float>)[-1f, 1f])
            UiShapes.Circle(o, "Kraj", new(x * size * 0.36f, y * size * 0.1f), size * 0.24f, c, null, s);
        return o;
    }

    /// <summary>A paint roller: the décor editors.</summary>
    public static GameObject PaintRoller(GameObject p, float size, Color c, Color color, UiLayer s)
    {
        var o = Root(p, "IkonaValjak", s);
        // The wire is one bent line from beside the roller, round its right end and down the
        // middle. The grip drawn next covers its lower end at -0.4.
        UiShapes.Line(o, "Drska", [new(size * 0.34f, size * 0.12f), new(size * 0.4f, size * 0.12f), new(size * 0.4f, -size * 0.06f), new(0, -size * 0.06f), new(0, -size * 0.4f)],
            size * 0.07f, c, s);
        UiShapes.Panel(o, "Rucka", new(0, -size * 0.36f), new(size * 0.14f, size * 0.2f), size * 0.05f, c, null, s);
        // Only the roller takes color, the paint; wire and grip use c.
        UiShapes.Panel(o, "Valjak", new(-size * 0.05f, size * 0.22f), new(size * 0.74f, size * 0.28f), size * 0.1f, color, Color.Lerp(color, Color.Black, 0.2f), s);
        UiShapes.Panel(o, "Sjaj", new(-size * 0.05f, size * 0.29f), new(size * 0.6f, size * 0.06f), size * 0.03f, new Color(1, 1, 1, 0.45f), null, s);
        return o;
    }

    /// <summary>A video camera with its red recording light.</summary>
    public static GameObject VideoCamera(GameObject p, float size, Color c, UiLayer s)
    {
        var o = Root(p, "IkonaKamera", s);
        UiShapes.Panel(o, "Telo", new(-size * 0.08f, 0), new(size * 0.62f, size * 0.46f), size * 0.08f, c, null, s);
        // The narrow side starts at 0.22, just inside the body's right edge at 0.23, so the lens
        // and the body join without a gap.
        UiShapes.Polygon(o, "Objektiv", Vector2.Zero, [new(size * 0.22f, size * 0.06f), new(size * 0.46f, size * 0.2f), new(size * 0.46f, -size * 0.2f), new(size * 0.22f, -size * 0.06f)], c, s);
        return o;
    }

    /// <summary>
    /// A solid arrow pointing left, made of a triangle and a rounded shaft.
    /// </summary>
    public static GameObject BackArrow(GameObject p, float size, Color c, UiLayer s)
    {
        var o = Root(p, "IkonaNazad", s);
        UiShapes.Polygon(o, "Vrh", Vector2.Zero, [new(-size * 0.42f, 0), new(-size * 0.06f, size * 0.34f), new(-size * 0.06f, -size * 0.34f)], c, s);
        // The shaft begins at -0.11, behind the head's base at -0.06, so its rounded corners are
        // hidden in the head.
        UiShapes.Panel(o, "Rep", new(size * 0.14f, 0), new(size * 0.5f, size * 0.22f), size * 0.06f, c, null, s);
        return o;
    }

    /// <summary>A treasure chest with a lock.</summary>
    public static GameObject Chest(GameObject p, float size, Color wood, Color fitting, UiLayer s)
    {
        var o = Root(p, "IkonaKovceg", s);
        UiShapes.Panel(o, "Poklopac", new(0, size * 0.16f), new(size * 0.86f, size * 0.32f), size * 0.14f, wood, null, s);
        UiShapes.Panel(o, "Sanduk", new(0, -size * 0.15f), new(size * 0.86f, size * 0.4f), size * 0.05f, wood, Color.Lerp(wood, Color.Black, 0.2f), s);
        // Lid and box overlap between 0 and 0.05; this band covers most of that seam and stands
        // out 0.02 on each side. The lock goes over it.
        UiShapes.Panel(o, "Okov", new(0, size * 0.01f), new(size * 0.9f, size * 0.07f), size * 0.02f, fitting, null, s);
        UiShapes.Panel(o, "Brava", new(0, -size * 0.03f), new(size * 0.16f, size * 0.2f), size * 0.04f, fitting, null, s);
        return o;
    }

    /// <summary>
    /// A heart made of two discs and a triangle pointing down.
    /// </summary>
    public static GameObject Heart(GameObject p, float size, Color c, UiLayer s)
    {
        var o = Root(p, "IkonaSrce", s);
        UiShapes.Circle(o, "Luk", new(-size * 0.19f, size * 0.12f), size * 0.46f, c, null, s);
        UiShapes.Circle(o, "Luk", new(size * 0.19f, size * 0.12f), size * 0.46f, c, null, s);
        // The triangle's sides pass the disc centres at about 0.216 against a radius of 0.23, so
        // they continue the round outline almost smoothly into the tip.
        UiShapes.Polygon(o, "Vrh", Vector2.Zero, [new(-size * 0.41f, size * 0.04f), new(size * 0.41f, size * 0.04f), new(0, -size * 0.4f)], c, s);
        return o;
    }

    /// <summary>A hand pointing down with its index finger.</summary>
    public static GameObject Hand(GameObject p, float size, Color c, Color outline, UiLayer s)
    {
        var o = Root(p, "IkonaRuka", s);
        // Each outline is a larger panel under the coloured one, 0.03 wider on every side.
        UiShapes.Panel(o, "PrstObris", new(0, -size * 0.22f), new(size * 0.22f, size * 0.5f), size * 0.11f, outline, null, s);
        UiShapes.Panel(o, "Prst", new(0, -size * 0.22f), new(size * 0.16f, size * 0.44f), size * 0.08f, c, null, s);
        // Drawn after the finger, so the palm's outline crosses the finger's upper end and keeps a
        // line between the two.
        UiShapes.Panel(o, "DlanObris", new(size * 0.08f, size * 0.14f), new(size * 0.5f, size * 0.42f), size * 0.16f, outline, null, s);
        UiShapes.Panel(o, "Dlan", new(size * 0.08f, size * 0.14f), new(size * 0.44f, size * 0.36f), size * 0.14f, c, null, s);
        UiShapes.Panel(o, "Rukav", new(size * 0.1f, size * 0.4f), new(size * 0.42f, size * 0.14f), size * 0.04f, Color.FromHex("#3A9BEA"), null, s);
        return o;
    }

    /// <summary>
    /// A five-pointed star centred on at. It returns nothing, so position and size have to be right
    /// in the call.
    /// </summary>
    public static void Star(GameObject p, Vector2 at, float size, Color c, UiLayer s)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten points at steps of 36 degrees, starting straight up: even ones are the tips at
            // radius 0.5, odd ones the inner corners at 0.2.
            float a = MathF.PI / 2 + MathF.PI * i / 5;
            float r = i % 2 == 0 ? size / 2 : size * 0.2f;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        // A star is not convex: its five points and the pentagon between them.
        var o = Root(p, "IkonaZvezda", s);
        o.Transform.LocalPosition = new Vector3(at, 0);
        // Each arm joins a tip to the inner corners on both sides of it. Adding 9 steps back by
        // one without a negative index: tip 0 uses corners 9 and 1.
        for (int i = 0; i < 10; i += 2)
            UiShapes.Polygon(o, "Krak", Vector2.Zero, [points[i], points[(i + 9) % 10], points[(i + 1) % 10]], c, s);
        // The odd points are the inner corners, and this pentagon shares a side with each arm, so
        // the six pieces close up.
        UiShapes.Polygon(o, "Sredina", Vector2.Zero, [points[1], points[3], points[5], points[7], points[9]], c, s);
    }

    /// <summary>
    /// Makes the empty parent of one picture on the layer of s. The play pictures in this partial
    /// class use it too, so a change here reaches them as well.
    /// </summary>
    private static GameObject Root(GameObject parent, string name, UiLayer s)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        return o;
    }
}
