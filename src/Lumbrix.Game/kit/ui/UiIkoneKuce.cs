/*
 * Builds small pictures as trees of flat shapes. A drawing method asks Koren for an empty root
 * under the parent, adds circles, plates, polygons and lines through UiOblici, and hands the root
 * back so the caller can move, turn or remove the picture as one object; Zvezda alone returns
 * nothing. Positions and sizes are fractions of size with y pointing up, so a picture scales from
 * one number. Shapes made later cover earlier ones, which makes the order of the calls part of the
 * drawing. Nothing is kept between calls: calling twice adds a second picture. Kost and Zvezda
 * also take a position, because Cinija and Mesec use them as parts.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The house's button pictures, drawn with shapes, centred on their object and <c>size</c> units
/// across. <c>c</c> is the picture's colour, <c>d</c> its detail colour (lines, holes, cut-outs).
/// </summary>
public static class UiIkoneKuce
{
    /// <summary>
    /// Roof, wall and chimney share c and overlap, so they merge into one silhouette whatever their
    /// order; the door and window in d must come after the wall or it would hide them. The wall's
    /// top edge lies at 0.06 of size and the roof's base at 0.025, which closes the seam between
    /// them.
    /// </summary>
    public static GameObject Kucica(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaKucica", s);
        // The points here are given in halves of the size, while widths and heights stay in whole
        // sizes: the chimney's x of 0.5h is 0.25 of size, and its foot at 0.165 starts just under
        // the roof's slope.
        float h = size / 2;
        UiOblici.Poligon(o, "Krov", Vector2.Zero, [new(-h * 0.95f, h * 0.05f), new(0, h * 0.9f), new(h * 0.95f, h * 0.05f)], c, s);
        UiOblici.Ploca(o, "Zid", new(0, -h * 0.38f), new(size * 0.66f, size * 0.5f), size * 0.05f, c, null, s);
        UiOblici.Ploca(o, "Vrata", new(-h * 0.22f, -h * 0.52f), new(size * 0.17f, size * 0.29f), size * 0.06f, d, null, s);
        UiOblici.Ploca(o, "Prozor", new(h * 0.28f, -h * 0.3f), new(size * 0.17f, size * 0.15f), size * 0.03f, d, null, s);
        UiOblici.Ploca(o, "Dimnjak", new(h * 0.5f, h * 0.55f), new(size * 0.12f, size * 0.22f), size * 0.02f, c, null, s);
        return o;
    }

    /// <summary>A crescent moon with a star: bed time.</summary>
    public static GameObject Mesec(GameObject p, float size, Color c, Color pozadina, UiSloj s)
    {
        var o = Koren(p, "IkonaMesec", s);
        UiOblici.Krug(o, "Mesec", new(-size * 0.05f, 0), size * 0.78f, c, null, s);
        // The crescent is what this second disc leaves of the first. The disc reaches x = 0.49 of
        // size while the moon ends at 0.34, so part of it lies outside the moon and stays unseen
        // only if pozadina equals the colour behind the icon.
        UiOblici.Krug(o, "Senka", new(size * 0.17f, size * 0.13f), size * 0.64f, pozadina, null, s);
        // The star overlaps the covering disc, so it has to be made after it or the disc would cut
        // into its arms.
        Zvezda(o, new(size * 0.27f, -size * 0.16f), size * 0.26f, c, s);
        return o;
    }

    /// <summary>A bowl with a bone on it: the kitchen.</summary>
    public static GameObject Cinija(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaCinija", s);
        // The bone is made before the bowl so that the rim hides its lower end and it seems to lie
        // inside.
        var kost = Kost(o, new(0, size * 0.17f), size * 0.72f, d, s);
        // Kost puts its position on its own root, so this turns the bone about its own centre by
        // 0.3 radians, about 17 degrees, with the left end dipping towards the rim.
        kost.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        // Thirteen points give twelve steps of 15 degrees along the lower half of an ellipse.
        // Dividing by Length - 1 makes the last point land exactly on the far end: i = 0 gives
        // (-0.46, 0), i = 6 gives (0, -0.36) and i = 12 gives (0.46, 0), in sizes. The polygon
        // closes itself along the straight top, which the rim then covers.
        var luk = new Vector2[13];
        for (int i = 0; i < luk.Length; i++)
        {
            float a = MathF.PI + MathF.PI * i / (luk.Length - 1);
            luk[i] = new Vector2(MathF.Cos(a) * size * 0.46f, MathF.Sin(a) * size * 0.36f);
        }
        UiOblici.Poligon(o, "Cinija", new(0, -size * 0.02f), luk, c, s);
        UiOblici.Ploca(o, "Obod", new(0, -size * 0.02f), new(size * 0.98f, size * 0.12f), size * 0.06f, c, null, s);
        UiOblici.Ploca(o, "Traka", new(0, -size * 0.18f), new(size * 0.6f, size * 0.06f), size * 0.03f, d, null, s);
        return o;
    }

    /// <summary>A bathtub on feet with bubbles over it.</summary>
    public static GameObject Kada(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaKada", s);
        // Bubbles and tub share one colour, so only a gap keeps them apart: the lowest bubble edge
        // is at 0.09 of size and the rim's top at 0.08. A bigger or lower bubble would melt into
        // the rim.
        UiOblici.Krug(o, "Mehur", new(-size * 0.18f, size * 0.22f), size * 0.26f, c, null, s);
        UiOblici.Krug(o, "Mehur", new(size * 0.08f, size * 0.3f), size * 0.2f, c, null, s);
        UiOblici.Krug(o, "Mehur", new(size * 0.27f, size * 0.17f), size * 0.15f, c, null, s);
        UiOblici.Ploca(o, "Obod", new(0, size * 0.02f), new(size, size * 0.12f), size * 0.06f, c, null, s);
        UiOblici.Ploca(o, "Korito", new(0, -size * 0.14f), new(size * 0.84f, size * 0.3f), size * 0.14f, c, null, s);
        // The feet start at -0.26 of size, inside the tub whose bottom is at -0.29, so no gap
        // shows where they join; they lean outwards as mirror images.
        UiOblici.Linija(o, "Noga", [new(-size * 0.3f, -size * 0.26f), new(-size * 0.36f, -size * 0.38f)], size * 0.08f, c, s);
        UiOblici.Linija(o, "Noga", [new(size * 0.3f, -size * 0.26f), new(size * 0.36f, -size * 0.38f)], size * 0.08f, c, s);
        UiOblici.Ploca(o, "Traka", new(0, -size * 0.1f), new(size * 0.56f, size * 0.05f), size * 0.025f, d, null, s);
        return o;
    }

    /// <summary>A t-shirt: the wardrobe.</summary>
    public static GameObject Majica(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaMajica", s);
        float h = size / 2;
        // The sleeves' inner edges stand at 0.21 of size from the middle and the body reaches
        // 0.26, so the body overlaps both and hides the joins. Their top corners at 0.62h match
        // the body's top edge of 0.31 of size, which keeps the shoulder line straight.
        UiOblici.Poligon(o, "RukavL", Vector2.Zero, [new(-h * 0.42f, h * 0.62f), new(-h * 0.98f, h * 0.3f), new(-h * 0.72f, -h * 0.06f), new(-h * 0.42f, h * 0.1f)], c, s);
        UiOblici.Poligon(o, "RukavD", Vector2.Zero, [new(h * 0.42f, h * 0.62f), new(h * 0.42f, h * 0.1f), new(h * 0.72f, -h * 0.06f), new(h * 0.98f, h * 0.3f)], c, s);
        UiOblici.Ploca(o, "Telo", new(0, -h * 0.12f), new(size * 0.52f, size * 0.74f), size * 0.05f, c, null, s);
        // The ellipse is centred almost on the body's top edge, so its lower half bites the
        // neckline out of the shirt and its upper half lies above the cloth.
        UiOblici.Oblik(o, "Okovratnik", ShapeKind.Ellipse, new(0, h * 0.6f), new(size * 0.24f, size * 0.16f), d, null, s);
        UiOblici.Ploca(o, "Dzep", new(h * 0.2f, h * 0.06f), new(size * 0.12f, size * 0.1f), size * 0.02f, d, null, s);
        return o;
    }

    /// <summary>
    /// Eight teeth come from four long bars laid through the centre, since each bar shows at both
    /// ends. The bars are 0.98 of size long and the body 0.7 across, so a tooth stands out by 0.14.
    /// The body goes over the bars to fill the wedges between them, and the hole goes on last.
    /// </summary>
    public static GameObject Zupcanik(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaZupcanik", s);
        for (int i = 0; i < 4; i++)
        {
            var zub = UiOblici.Ploca(o, "Zub", Vector2.Zero, new(size * 0.22f, size * 0.98f), size * 0.05f, c, null, s);
            // The turns are 0, 45, 90 and 135 degrees. A half turn would put a bar back on itself,
            // so the loop covers only half the circle; another number of bars needs the divisor
            // changed with it.
            zub.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * i / 4);
        }
        UiOblici.Krug(o, "Telo", Vector2.Zero, size * 0.7f, c, null, s);
        UiOblici.Krug(o, "Rupa", Vector2.Zero, size * 0.32f, d, null, s);
        return o;
    }

    /// <summary>A game pad: the mini-games.</summary>
    public static GameObject Dzojstik(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaDzojstik", s);
        // The grips hang to -0.3 of size while the body ends at -0.19, and that difference is what
        // makes the outline a game pad. They share the body's colour, so the overlap leaves no
        // seam.
        UiOblici.Krug(o, "DrskaL", new(-size * 0.3f, -size * 0.1f), size * 0.4f, c, null, s);
        UiOblici.Krug(o, "DrskaD", new(size * 0.3f, -size * 0.1f), size * 0.4f, c, null, s);
        UiOblici.Ploca(o, "Telo", new(0, size * 0.04f), new(size * 0.96f, size * 0.46f), size * 0.2f, c, null, s);
        // Two plates with the same centre and swapped width and height make the cross; change both
        // together to keep its arms equal.
        UiOblici.Ploca(o, "Krst", new(-size * 0.25f, size * 0.02f), new(size * 0.24f, size * 0.08f), size * 0.02f, d, null, s);
        UiOblici.Ploca(o, "Krst", new(-size * 0.25f, size * 0.02f), new(size * 0.08f, size * 0.24f), size * 0.02f, d, null, s);
        UiOblici.Krug(o, "Taster", new(size * 0.2f, size * 0.08f), size * 0.1f, d, null, s);
        UiOblici.Krug(o, "Taster", new(size * 0.31f, -size * 0.02f), size * 0.1f, d, null, s);
        return o;
    }

    /// <summary>A loudspeaker with sound waves; <paramref name="talasi"/> false leaves only the speaker.</summary>
    public static GameObject Zvucnik(GameObject p, float size, Color c, UiSloj s, bool talasi = true)
    {
        var o = Koren(p, "IkonaZvucnik", s);
        UiOblici.Ploca(o, "Magnet", new(-size * 0.27f, 0), new(size * 0.2f, size * 0.3f), size * 0.04f, c, null, s);
        // The cone begins at x = -0.22 of size, inside the magnet, which ends at -0.17, so the two
        // read as one piece.
        UiOblici.Poligon(o, "Levak", Vector2.Zero, [new(-size * 0.22f, size * 0.14f), new(size * 0.04f, size * 0.36f), new(size * 0.04f, -size * 0.36f), new(-size * 0.22f, -size * 0.14f)], c, s);
        // The root already holds the whole speaker here, so the silent picture is finished and
        // stays in the same place as the one with waves.
        if (!talasi) return o;
        for (int k = 1; k <= 2; k++)
        {
            // The radii are 0.28 and 0.42 of size. With the centre at x = 0.02 and half the line's
            // thickness added, the outer wave ends near 0.48, just inside the icon's half width of
            // 0.5.
            float r = size * (0.14f + 0.14f * k);
            var luk = new Vector2[9];
            for (int i = 0; i < luk.Length; i++)
            {
                // Nine points run from -0.8 to 0.8 radians, about 46 degrees to each side, with i
                // = 4 pointing straight right. That keeps the waves in front of the cone.
                float a = -0.8f + 1.6f * i / (luk.Length - 1);
                luk[i] = new Vector2(size * 0.02f + MathF.Cos(a) * r, MathF.Sin(a) * r);
            }
            UiOblici.Linija(o, "Talas", luk, size * 0.075f, c, s);
        }
        return o;
    }

    /// <summary>A round flask with a cork and a bubbling drink.</summary>
    public static GameObject Napitak(GameObject p, float size, Color staklo, Color napitak, UiSloj s)
    {
        var o = Koren(p, "IkonaNapitak", s);
        UiOblici.Ploca(o, "Grlo", new(0, size * 0.2f), new(size * 0.2f, size * 0.3f), size * 0.04f, staklo, null, s);
        // The cork keeps a fixed colour whatever the caller passes. It reaches down to 0.32 of
        // size and the neck up to 0.35, so it seems pushed into the glass.
        UiOblici.Ploca(o, "Cep", new(0, size * 0.38f), new(size * 0.24f, size * 0.12f), size * 0.03f, Color.FromHex("#C98A4E"), null, s);
        UiOblici.Krug(o, "Balon", new(0, -size * 0.12f), size * 0.62f, staklo, null, s);
        // The drink is a smaller disc set slightly lower than the flask: 0.03 of size of glass
        // shows beneath it and 0.09 above. The second colour is derived from napitak, a quarter of
        // the way to black, so it follows any drink.
        UiOblici.Krug(o, "Napitak", new(0, -size * 0.15f), size * 0.5f, napitak, Color.Lerp(napitak, Color.Black, 0.25f), s);
        UiOblici.Krug(o, "Mehur", new(-size * 0.08f, -size * 0.06f), size * 0.1f, new Color(1, 1, 1, 0.7f), null, s);
        UiOblici.Krug(o, "Mehur", new(size * 0.1f, -size * 0.2f), size * 0.07f, new Color(1, 1, 1, 0.6f), null, s);
        return o;
    }

    /// <summary>Two beamed eighth notes: the songs.</summary>
    public static GameObject Nota(GameObject p, float size, Color c, UiSloj s)
    {
        var o = Koren(p, "IkonaNota", s);
        // The right note is the left one moved by 0.44 of size across and 0.1 up; heads and stems
        // must keep the same offset or the beam no longer fits.
        UiOblici.Oblik(o, "Glava", ShapeKind.Ellipse, new(-size * 0.22f, -size * 0.26f), new(size * 0.3f, size * 0.22f), c, null, s);
        UiOblici.Oblik(o, "Glava", ShapeKind.Ellipse, new(size * 0.22f, -size * 0.16f), new(size * 0.3f, size * 0.22f), c, null, s);
        UiOblici.Linija(o, "Vrat", [new(-size * 0.09f, -size * 0.24f), new(-size * 0.09f, size * 0.3f)], size * 0.07f, c, s);
        UiOblici.Linija(o, "Vrat", [new(size * 0.35f, -size * 0.14f), new(size * 0.35f, size * 0.4f)], size * 0.07f, c, s);
        // The beam's ends at -0.125 and 0.385 of size are the outer edges of the stems (centre
        // plus or minus half of 0.07). Its top lies above both stem ends, so they are buried in
        // it.
        UiOblici.Poligon(o, "Greda", Vector2.Zero, [new(-size * 0.125f, size * 0.22f), new(size * 0.385f, size * 0.32f), new(size * 0.385f, size * 0.44f), new(-size * 0.125f, size * 0.34f)], c, s);
        return o;
    }

    /// <summary>
    /// The bow is made first so that the lid covers its lower edge: the loops reach down to 0.23 of
    /// size and the lid up to 0.26. The ribbon comes last, crosses box and lid, and rises to 0.32,
    /// where it serves as the knot between the loops.
    /// </summary>
    public static GameObject Poklon(GameObject p, float size, Color kutija, Color traka, UiSloj s)
    {
        var o = Koren(p, "IkonaPoklon", s);
        UiOblici.Oblik(o, "Masna", ShapeKind.Ellipse, new(-size * 0.13f, size * 0.32f), new(size * 0.28f, size * 0.18f), traka, null, s);
        UiOblici.Oblik(o, "Masna", ShapeKind.Ellipse, new(size * 0.13f, size * 0.32f), new(size * 0.28f, size * 0.18f), traka, null, s);
        UiOblici.Ploca(o, "Kutija", new(0, -size * 0.12f), new(size * 0.7f, size * 0.5f), size * 0.04f, kutija, Color.Lerp(kutija, Color.Black, 0.15f), s);
        UiOblici.Ploca(o, "Poklopac", new(0, size * 0.17f), new(size * 0.82f, size * 0.18f), size * 0.04f, kutija, null, s);
        UiOblici.Ploca(o, "Traka", new(0, -size * 0.03f), new(size * 0.14f, size * 0.7f), size * 0.02f, traka, null, s);
        return o;
    }

    /// <summary>A sheet of paper with lines.</summary>
    public static GameObject Papir(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaPapir", s);
        // The outline skips the top right corner and cuts from (0.16, 0.4) to (0.3, 0.26). The
        // triangle made next has that same cut as its long side, so the fold fits the sheet only
        // while both lists share those two points.
        UiOblici.Poligon(o, "List", Vector2.Zero, [new(-size * 0.3f, size * 0.4f), new(size * 0.16f, size * 0.4f), new(size * 0.3f, size * 0.26f), new(size * 0.3f, -size * 0.4f), new(-size * 0.3f, -size * 0.4f)], c, s);
        UiOblici.Poligon(o, "Ugao", Vector2.Zero, [new(size * 0.16f, size * 0.4f), new(size * 0.16f, size * 0.26f), new(size * 0.3f, size * 0.26f)], d, s);
        // The four lines lie at 0.16, 0.01, -0.14 and -0.29 of size; a fifth at -0.44 would fall
        // below the sheet's edge at -0.4.
        for (int i = 0; i < 4; i++)
            UiOblici.Linija(o, "Red", [new(-size * 0.2f, size * (0.16f - 0.15f * i)), new(size * 0.2f, size * (0.16f - 0.15f * i))], size * 0.05f, d, s);
        return o;
    }

    /// <summary>A rounded rock with a crack and a shine.</summary>
    public static GameObject Kamen(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaKamen", s);
        // The eight points form a convex outline, so one polygon is enough; moving a point inwards
        // past its neighbours would call for splitting the shape, as Zvezda does.
        UiOblici.Poligon(o, "Kamen", Vector2.Zero, [new(-size * 0.42f, -size * 0.26f), new(-size * 0.36f, size * 0.1f), new(-size * 0.12f, size * 0.34f),
            new(size * 0.18f, size * 0.32f), new(size * 0.4f, size * 0.08f), new(size * 0.44f, -size * 0.22f), new(size * 0.2f, -size * 0.34f), new(-size * 0.24f, -size * 0.36f)], c, s);
        UiOblici.Linija(o, "Pukotina", [new(-size * 0.05f, size * 0.2f), new(size * 0.05f, 0), new(-size * 0.02f, -size * 0.15f)], size * 0.05f, d, s);
        UiOblici.Oblik(o, "Sjaj", ShapeKind.Ellipse, new(-size * 0.2f, size * 0.12f), new(size * 0.14f, size * 0.08f), new Color(1, 1, 1, 0.5f), null, s);
        return o;
    }

    /// <summary>Open scissors: two finger rings and two crossing blades.</summary>
    public static GameObject Makaze(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaMakaze", s);
        // The blades are mirror images that cross at about (0, -0.02) of size, under the screw of
        // radius 0.04. If their slope changes, the screw has to follow the crossing.
        UiOblici.Linija(o, "Secivo", [new(-size * 0.14f, -size * 0.18f), new(size * 0.36f, size * 0.38f)], size * 0.1f, c, s);
        UiOblici.Linija(o, "Secivo", [new(size * 0.14f, -size * 0.18f), new(-size * 0.36f, size * 0.38f)], size * 0.1f, c, s);
        // The factor x only mirrors the ring from side to side. The blades start within the ring's
        // band, and the hole made after them clears whatever reaches its middle.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiOblici.Krug(o, "Prsten", new(x * size * 0.2f, -size * 0.3f), size * 0.3f, c, null, s);
            UiOblici.Krug(o, "Rupa", new(x * size * 0.2f, -size * 0.3f), size * 0.15f, d, null, s);
        }
        UiOblici.Krug(o, "Zavrtanj", new(0, 0), size * 0.08f, d, null, s);
        return o;
    }

    /// <summary>A ball of yarn: wound strands across it and the loose end trailing off.</summary>
    public static GameObject Klupko(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaKlupko", s);
        // The loose end starts at about 0.40 of size from the centre, inside the ball's radius of
        // 0.43. Made first, it is covered there and seems to come out from behind.
        UiOblici.Linija(o, "Konac", [new(size * 0.26f, -size * 0.3f), new(size * 0.42f, -size * 0.42f), new(size * 0.5f, -size * 0.3f)], size * 0.07f, c, s);
        UiOblici.Krug(o, "Klupko", Vector2.Zero, size * 0.86f, c, Color.Lerp(c, d, 0.25f), s);
        for (int k = 0; k < 3; k++)
        {
            var luk = new Vector2[9];
            // The three strands are arcs around one centre up on the right, (0.42, 0.2) of size,
            // with radii 0.3, 0.4 and 0.5, so they stay 0.1 apart. The angles run from 2.3 to 3.7
            // radians, the side facing the ball's middle.
            float r = size * (0.3f + 0.1f * k);
            for (int i = 0; i < luk.Length; i++)
            {
                float a = 2.3f + 1.4f * i / (luk.Length - 1);
                luk[i] = new Vector2(size * 0.42f + MathF.Cos(a) * r, size * 0.2f + MathF.Sin(a) * r);
            }
            UiOblici.Linija(o, "Nit", luk, size * 0.06f, d, s);
        }
        // These two strands run nearly parallel, down to the right, against the arcs. Their ends
        // stay within 0.39 of size from the centre, so they do not leave the ball.
        UiOblici.Linija(o, "Nit", [new(-size * 0.3f, size * 0.16f), new(size * 0.14f, -size * 0.36f)], size * 0.06f, d, s);
        UiOblici.Linija(o, "Nit", [new(-size * 0.16f, size * 0.33f), new(size * 0.3f, -size * 0.22f)], size * 0.06f, d, s);
        return o;
    }

    /// <summary>A dog bone, lying level.</summary>
    public static GameObject Kost(GameObject p, Vector2 at, float size, Color c, UiSloj s)
    {
        var o = Koren(p, "IkonaKost", s);
        // The position goes on the root and the parts stay around zero, which lets a caller such
        // as Cinija turn the bone in place.
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiOblici.Ploca(o, "Sipka", Vector2.Zero, new(size * 0.66f, size * 0.18f), size * 0.05f, c, null, s);
        // The two loops pair the signs into four knobs, two at each end. A knob covers x from 0.24
        // to 0.48 of size and the bar reaches 0.33, so the bar always ends inside the knobs.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        foreach (float y in (ReadOnlySpan<float>)[-1f, 1f])
            UiOblici.Krug(o, "Kraj", new(x * size * 0.36f, y * size * 0.1f), size * 0.24f, c, null, s);
        return o;
    }

    /// <summary>A paint roller: the décor editors.</summary>
    public static GameObject Valjak(GameObject p, float size, Color c, Color boja, UiSloj s)
    {
        var o = Koren(p, "IkonaValjak", s);
        // One bent line makes the wire: out to the right of the roller, down, back to the middle
        // and down into the grip. Its level run at -0.06 of size leaves a gap under the roller,
        // whose bottom is at 0.08.
        UiOblici.Linija(o, "Drska", [new(size * 0.34f, size * 0.12f), new(size * 0.4f, size * 0.12f), new(size * 0.4f, -size * 0.06f), new(0, -size * 0.06f), new(0, -size * 0.4f)],
            size * 0.07f, c, s);
        UiOblici.Ploca(o, "Rucka", new(0, -size * 0.36f), new(size * 0.14f, size * 0.2f), size * 0.05f, c, null, s);
        UiOblici.Ploca(o, "Valjak", new(-size * 0.05f, size * 0.22f), new(size * 0.74f, size * 0.28f), size * 0.1f, boja, Color.Lerp(boja, Color.Black, 0.2f), s);
        UiOblici.Ploca(o, "Sjaj", new(-size * 0.05f, size * 0.29f), new(size * 0.6f, size * 0.06f), size * 0.03f, new Color(1, 1, 1, 0.45f), null, s);
        return o;
    }

    /// <summary>A video camera with its red recording light.</summary>
    public static GameObject Kamera(GameObject p, float size, Color c, UiSloj s)
    {
        var o = Koren(p, "IkonaKamera", s);
        UiOblici.Ploca(o, "Telo", new(-size * 0.08f, 0), new(size * 0.62f, size * 0.46f), size * 0.08f, c, null, s);
        // The lens narrows towards the body and starts at x = 0.22 of size, a hair inside the
        // body's edge at 0.23, so the shared colour joins them.
        UiOblici.Poligon(o, "Objektiv", Vector2.Zero, [new(size * 0.22f, size * 0.06f), new(size * 0.46f, size * 0.2f), new(size * 0.46f, -size * 0.2f), new(size * 0.22f, -size * 0.06f)], c, s);
        return o;
    }

    /// <summary>
    /// The shaft begins at x = -0.11 of size, 0.05 inside the head's base, so its rounded corners
    /// vanish in the triangle and no notch shows. The picture points left only; there is no
    /// direction to choose.
    /// </summary>
    public static GameObject StrelicaNazad(GameObject p, float size, Color c, UiSloj s)
    {
        var o = Koren(p, "IkonaNazad", s);
        UiOblici.Poligon(o, "Vrh", Vector2.Zero, [new(-size * 0.42f, 0), new(-size * 0.06f, size * 0.34f), new(-size * 0.06f, -size * 0.34f)], c, s);
        UiOblici.Ploca(o, "Rep", new(size * 0.14f, 0), new(size * 0.5f, size * 0.22f), size * 0.06f, c, null, s);
        return o;
    }

    /// <summary>A treasure chest with a lock.</summary>
    public static GameObject Kovceg(GameObject p, float size, Color drvo, Color okov, UiSloj s)
    {
        var o = Koren(p, "IkonaKovceg", s);
        // The lid is a well-rounded plate whose lower corners the chest, made after it, partly
        // covers. The strap is 0.02 of size wider than the chest on each side, and the lock lies
        // across it, so both come last.
        UiOblici.Ploca(o, "Poklopac", new(0, size * 0.16f), new(size * 0.86f, size * 0.32f), size * 0.14f, drvo, null, s);
        UiOblici.Ploca(o, "Sanduk", new(0, -size * 0.15f), new(size * 0.86f, size * 0.4f), size * 0.05f, drvo, Color.Lerp(drvo, Color.Black, 0.2f), s);
        UiOblici.Ploca(o, "Okov", new(0, size * 0.01f), new(size * 0.9f, size * 0.07f), size * 0.02f, okov, null, s);
        UiOblici.Ploca(o, "Brava", new(0, -size * 0.03f), new(size * 0.16f, size * 0.2f), size * 0.04f, okov, null, s);
        return o;
    }

    /// <summary>
    /// Two discs make the lobes and a triangle the point. At the triangle's top edge, y = 0.04 of
    /// size, the discs are 0.406 wide to each side and the triangle 0.41, so the outline runs on
    /// without a step; moving or resizing a disc means fitting the triangle again.
    /// </summary>
    public static GameObject Srce(GameObject p, float size, Color c, UiSloj s)
    {
        var o = Koren(p, "IkonaSrce", s);
        UiOblici.Krug(o, "Luk", new(-size * 0.19f, size * 0.12f), size * 0.46f, c, null, s);
        UiOblici.Krug(o, "Luk", new(size * 0.19f, size * 0.12f), size * 0.46f, c, null, s);
        UiOblici.Poligon(o, "Vrh", Vector2.Zero, [new(-size * 0.41f, size * 0.04f), new(size * 0.41f, size * 0.04f), new(0, -size * 0.4f)], c, s);
        return o;
    }

    /// <summary>A hand pointing down with its index finger.</summary>
    public static GameObject Ruka(GameObject p, float size, Color c, Color obris, UiSloj s)
    {
        var o = Koren(p, "IkonaRuka", s);
        // The outline is a larger plate under each part, 0.03 of size wider on every side. Finger
        // comes before palm, so the palm's outline crosses the finger's root and separates the
        // two; making both outlines first would lose that line.
        UiOblici.Ploca(o, "PrstObris", new(0, -size * 0.22f), new(size * 0.22f, size * 0.5f), size * 0.11f, obris, null, s);
        UiOblici.Ploca(o, "Prst", new(0, -size * 0.22f), new(size * 0.16f, size * 0.44f), size * 0.08f, c, null, s);
        UiOblici.Ploca(o, "DlanObris", new(size * 0.08f, size * 0.14f), new(size * 0.5f, size * 0.42f), size * 0.16f, obris, null, s);
        UiOblici.Ploca(o, "Dlan", new(size * 0.08f, size * 0.14f), new(size * 0.44f, size * 0.36f), size * 0.14f, c, null, s);
        UiOblici.Ploca(o, "Rukav", new(size * 0.1f, size * 0.4f), new(size * 0.42f, size * 0.14f), size * 0.04f, Color.FromHex("#3A9BEA"), null, s);
        return o;
    }

    /// <summary>
    /// Adds a star centred on at with one arm pointing up. It gives nothing back, so a caller that
    /// wants to move the star later has to find it under the parent.
    /// </summary>
    public static void Zvezda(GameObject p, Vector2 at, float size, Color c, UiSloj s)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // The points go round in steps of 36 degrees from the top, even ones on the outer
            // radius and odd ones on the inner: i = 0 gives (0, 0.5) and i = 1 about (-0.12,
            // 0.16), in sizes.
            float a = MathF.PI / 2 + MathF.PI * i / 5;
            float r = i % 2 == 0 ? size / 2 : size * 0.2f;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        // A star is not convex: its five points and the pentagon between them.
        var o = Koren(p, "IkonaZvezda", s);
        o.Transform.LocalPosition = new Vector3(at, 0);
        // An arm is an outer point with its two inner neighbours. Adding 9 modulo 10 steps back by
        // one without going negative, so i = 0 takes points 9 and 1.
        for (int i = 0; i < 10; i += 2)
            UiOblici.Poligon(o, "Krak", Vector2.Zero, [points[i], points[(i + 9) % 10], points[(i + 1) % 10]], c, s);
        UiOblici.Poligon(o, "Sredina", Vector2.Zero, [points[1], points[3], points[5], points[7], points[9]], c, s);
    }

    /// <summary>
    /// Makes the empty object that carries a picture. It sets only the object layer, as it draws
    /// nothing itself; the shapes get the whole s from the caller, so pass the same s to both.
    /// </summary>
    private static GameObject Koren(GameObject parent, string name, UiSloj s)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        return o;
    }
}
