/*
 * Draws the category pictures, along with a check mark, a padlock and an arrow, from flat shapes
 * added through UiOblici. A method makes an empty root with Koren, adds parts from back to front
 * and returns the root, so the caller can place or remove the picture as a whole. Coordinates are
 * fractions of size around the root with y pointing up, and a later shape covers an earlier one,
 * so reordering calls changes the picture. Repeated parts come from short loops whose spacing is
 * tied to the size of the plate behind them. No state is shared between calls.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Pictures of the décor and wardrobe categories, centred on their object and <c>size</c> units
/// across, in one colour <c>c</c> with details in <c>d</c>.
/// </summary>
public static class UiIkoneUredjenja
{
    /// <summary>A wall: bricks in staggered rows.</summary>
    public static GameObject Zid(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaZid", s);
        UiOblici.Ploca(o, "Zid", Vector2.Zero, new(size * 0.86f, size * 0.74f), size * 0.06f, c, null, s);
        for (int r = 0; r < 3; r++)
        {
            // Rows sit at -0.2, 0 and 0.2 of size, and the level joint is drawn along the top of
            // each row, 0.1 higher.
            float y = -size * 0.2f + r * size * 0.2f;
            UiOblici.Linija(o, "Fuga", [new(-size * 0.43f, y + size * 0.1f), new(size * 0.43f, y + size * 0.1f)], size * 0.04f, d, s);
            for (int k = 0; k < 2; k++)
            {
                // Even rows put their upright joints at -0.21 and 0.07 of size, odd rows at 0 and
                // 0.28. The shift of 0.21 keeps a joint from continuing straight into the next
                // row.
                float x = (r % 2 == 0 ? -size * 0.14f : size * 0.07f) + k * size * 0.28f - size * 0.07f;
                UiOblici.Linija(o, "Fuga", [new(x, y - size * 0.1f), new(x, y + size * 0.1f)], size * 0.04f, d, s);
            }
        }
        return o;
    }

    /// <summary>A floor of planks seen from above.</summary>
    public static GameObject Pod(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaPod", s);
        UiOblici.Poligon(o, "Pod", Vector2.Zero, [new(-size * 0.3f, size * 0.3f), new(size * 0.3f, size * 0.3f), new(size * 0.46f, -size * 0.3f), new(-size * 0.46f, -size * 0.3f)], c, s);
        for (int i = 1; i < 4; i++)
        {
            // The same fraction t is taken along the short far edge and the long near edge, so the
            // planks fan out: t = 0.25 joins x = -0.15 at the top to -0.23 at the bottom. The loop
            // leaves out 0 and 4, which would be the floor's own edges.
            float t = i / 4f;
            UiOblici.Linija(o, "Daska", [new(-size * 0.3f + size * 0.6f * t, size * 0.3f), new(-size * 0.46f + size * 0.92f * t, -size * 0.3f)], size * 0.04f, d, s);
        }
        // Halfway down, the floor's half width is the mean of 0.3 and 0.46, which is 0.38, so this
        // joint ends exactly on the slanted sides.
        UiOblici.Linija(o, "Spoj", [new(-size * 0.38f, 0), new(size * 0.38f, 0)], size * 0.04f, d, s);
        return o;
    }

    /// <summary>A round rug with a fringe.</summary>
    public static GameObject Tepih(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaTepih", s);
        // Twelve threads stand 30 degrees apart. They start 0.02 of size inside the rug's edge and
        // are made before it, so the rug covers their roots.
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12;
            UiOblici.Linija(o, "Resa", [new(MathF.Cos(a) * size * 0.38f, MathF.Sin(a) * size * 0.24f), new(MathF.Cos(a) * size * 0.48f, MathF.Sin(a) * size * 0.31f)], size * 0.04f, c, s);
        }
        UiOblici.Oblik(o, "Tepih", ShapeKind.Ellipse, Vector2.Zero, new(size * 0.8f, size * 0.52f), c, null, s);
        // The ring's band takes its thickness from OutlineWidth, so it is set here as a fraction
        // of size to scale with the rest of the picture.
        UiOblici.Oblik(o, "Sara", ShapeKind.Ring, Vector2.Zero, new(size * 0.56f, size * 0.34f), d, null, s).OutlineWidth = size * 0.05f;
        UiOblici.Oblik(o, "Sredina", ShapeKind.Ellipse, Vector2.Zero, new(size * 0.2f, size * 0.12f), d, null, s);
        return o;
    }

    /// <summary>A shelf unit with books.</summary>
    public static GameObject Regal(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaRegal", s);
        UiOblici.Ploca(o, "Okvir", Vector2.Zero, new(size * 0.7f, size * 0.86f), size * 0.04f, c, null, s);
        // The inside is a plate of d over the frame, 0.07 of size smaller on every side; that
        // border is all that remains visible of the frame.
        UiOblici.Ploca(o, "Unutra", Vector2.Zero, new(size * 0.56f, size * 0.72f), size * 0.02f, d, null, s);
        UiOblici.Ploca(o, "Polica", Vector2.Zero, new(size * 0.56f, size * 0.06f), 0, c, null, s);
        // The books keep these fixed colours, whatever c and d are.
        Color[] knjige = [Color.FromHex("#FF6F91"), Color.FromHex("#FFD23F"), Color.FromHex("#3A9BEA"), Color.FromHex("#8EE06A")];
        for (int i = 0; i < 4; i++)
        {
            UiOblici.Ploca(o, "Knjiga", new(-size * 0.2f + i * size * 0.11f, size * 0.17f), new(size * 0.08f, size * 0.24f), size * 0.01f, knjige[i], null, s);
            // The lower row starts two colours further on, giving 2, 3, 0, 1, so the two rows do
            // not repeat each other. The remainder of i by 2 makes every second book 0.04 of size
            // taller.
            UiOblici.Ploca(o, "Knjiga", new(-size * 0.16f + i * size * 0.1f, -size * 0.17f), new(size * 0.07f, size * 0.2f + (i % 2) * size * 0.04f), size * 0.01f, knjige[(i + 2) % 4], null, s);
        }
        return o;
    }

    /// <summary>A chest of drawers.</summary>
    public static GameObject Komoda(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaKomoda", s);
        UiOblici.Ploca(o, "Telo", new(0, size * 0.04f), new(size * 0.8f, size * 0.66f), size * 0.05f, c, null, s);
        for (int i = 0; i < 3; i++)
        {
            // Drawers are centred at 0.26, 0.05 and -0.16 of size. The step of 0.21 against a
            // height of 0.16 leaves strips of 0.05 where the body shows as the divider.
            float y = size * 0.26f - i * size * 0.21f;
            UiOblici.Ploca(o, "Fioka", new(0, y), new(size * 0.68f, size * 0.16f), size * 0.03f, d, null, s);
            UiOblici.Krug(o, "Rucica", new(0, y), size * 0.07f, c, null, s);
        }
        // The feet's top edge, -0.34 + 0.05, is exactly the body's bottom edge at -0.29 of size;
        // change the body's height and they need moving too.
        UiOblici.Ploca(o, "Noga", new(-size * 0.32f, -size * 0.34f), new(size * 0.08f, size * 0.1f), size * 0.02f, c, null, s);
        UiOblici.Ploca(o, "Noga", new(size * 0.32f, -size * 0.34f), new(size * 0.08f, size * 0.1f), size * 0.02f, c, null, s);
        return o;
    }

    /// <summary>Floor tiles: a two-colour grid.</summary>
    public static GameObject Plocice(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaPlocice", s);
        // The distance between tile centres. A tile fills 0.88 of it, and the rest is the gap,
        // where whatever lies behind the icon shows through, as there is no plate underneath.
        float k = size * 0.26f;
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
            UiOblici.Ploca(o, "Plocica", new((i - 1) * k, (j - 1) * k), new(k * 0.88f), size * 0.03f, (i + j) % 2 == 0 ? c : d, null, s);
        return o;
    }

    /// <summary>
    /// The leaf lies 0.03 of size lower than the frame, so the frame shows broadly at the top and
    /// sides and only 0.01 at the bottom, like a doorway.
    /// </summary>
    public static GameObject Vrata(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaVrata", s);
        UiOblici.Ploca(o, "Dovratak", Vector2.Zero, new(size * 0.6f, size * 0.9f), size * 0.05f, d, null, s);
        UiOblici.Ploca(o, "Krilo", new(0, -size * 0.03f), new(size * 0.48f, size * 0.82f), size * 0.04f, c, null, s);
        UiOblici.Ploca(o, "Ispuna", new(0, size * 0.16f), new(size * 0.32f, size * 0.26f), size * 0.03f, d, null, s);
        UiOblici.Ploca(o, "Ispuna", new(0, -size * 0.2f), new(size * 0.32f, size * 0.26f), size * 0.03f, d, null, s);
        // The handle has the panels' colour and would melt into them if it touched. It fits
        // between them: the panels leave -0.07 to 0.03 of size free, and the handle takes -0.06 to
        // 0.02.
        UiOblici.Krug(o, "Kvaka", new(size * 0.16f, -size * 0.02f), size * 0.08f, d, null, s);
        return o;
    }

    /// <summary>A gingham tablecloth on a table.</summary>
    public static GameObject Stolnjak(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaStolnjak", s);
        // The legs start at -0.1 of size, above the cloth's lower edge at -0.14, and are made
        // first so that the cloth hides their tops.
        UiOblici.Linija(o, "Noga", [new(-size * 0.28f, -size * 0.1f), new(-size * 0.3f, -size * 0.42f)], size * 0.07f, d, s);
        UiOblici.Linija(o, "Noga", [new(size * 0.28f, -size * 0.1f), new(size * 0.3f, -size * 0.42f)], size * 0.07f, d, s);
        UiOblici.Poligon(o, "Stolnjak", Vector2.Zero, [new(-size * 0.34f, size * 0.2f), new(size * 0.34f, size * 0.2f), new(size * 0.46f, -size * 0.14f), new(-size * 0.46f, -size * 0.14f)], c, s);
        for (int i = 0; i < 4; i++)
        {
            // The half step puts the stripes at 0.125, 0.375, 0.625 and 0.875 of the width, evenly
            // spread and clear of the edges. Taking t on both the top and the bottom edge makes
            // them spread with the cloth.
            float t = (i + 0.5f) / 4f;
            UiOblici.Linija(o, "Karo", [new(-size * 0.34f + size * 0.68f * t, size * 0.2f), new(-size * 0.46f + size * 0.92f * t, -size * 0.14f)], size * 0.06f, d, s);
        }
        // The cross stripe lies midway between the edges at 0.2 and -0.14 of size, where the
        // cloth's half width is the mean of 0.34 and 0.46, so it ends on the slanted sides.
        UiOblici.Linija(o, "Karo", [new(-size * 0.4f, size * 0.03f), new(size * 0.4f, size * 0.03f)], size * 0.06f, d, s);
        return o;
    }

    /// <summary>
    /// The line at 0.12 of size splits the body into a small upper door and a larger lower one. The
    /// handles stay on their own sides of it, ending at 0.18 above and 0.03 below, so moving the
    /// line means moving them as well.
    /// </summary>
    public static GameObject Frizider(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaFrizider", s);
        UiOblici.Ploca(o, "Telo", Vector2.Zero, new(size * 0.52f, size * 0.9f), size * 0.08f, c, null, s);
        UiOblici.Linija(o, "Razdvoj", [new(-size * 0.26f, size * 0.12f), new(size * 0.26f, size * 0.12f)], size * 0.05f, d, s);
        UiOblici.Ploca(o, "Rucka", new(size * 0.14f, size * 0.25f), new(size * 0.05f, size * 0.14f), size * 0.025f, d, null, s);
        UiOblici.Ploca(o, "Rucka", new(size * 0.14f, -size * 0.06f), new(size * 0.05f, size * 0.18f), size * 0.025f, d, null, s);
        return o;
    }

    /// <summary>Bedding: a pillow over a folded blanket.</summary>
    public static GameObject Posteljina(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaPosteljina", s);
        UiOblici.Ploca(o, "Jastuk", new(0, size * 0.22f), new(size * 0.62f, size * 0.3f), size * 0.13f, c, null, s);
        // The blanket follows the pillow and overlaps its lower edge slightly. The colours swap
        // here, blanket in d and hem and dots in c, so that the parts stand out from each other.
        UiOblici.Ploca(o, "Cebe", new(0, -size * 0.14f), new(size * 0.86f, size * 0.44f), size * 0.08f, d, null, s);
        UiOblici.Ploca(o, "Porub", new(0, size * 0.04f), new(size * 0.86f, size * 0.08f), size * 0.04f, c, null, s);
        for (int i = 0; i < 3; i++)
            UiOblici.Krug(o, "Tufna", new(-size * 0.24f + i * size * 0.24f, -size * 0.18f), size * 0.09f, c, null, s);
        return o;
    }

    /// <summary>A table lamp with its shade.</summary>
    public static GameObject Lampa(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaLampa", s);
        UiOblici.Poligon(o, "Abazur", Vector2.Zero, [new(-size * 0.18f, size * 0.4f), new(size * 0.18f, size * 0.4f), new(size * 0.34f, size * 0.02f), new(-size * 0.34f, size * 0.02f)], c, s);
        UiOblici.Linija(o, "Stub", [new(0, 0), new(0, -size * 0.32f)], size * 0.08f, d, s);
        // The base begins 0.01 of size above the stem's lower end, so the two join without a gap.
        UiOblici.Ploca(o, "Postolje", new(0, -size * 0.36f), new(size * 0.4f, size * 0.1f), size * 0.05f, d, null, s);
        return o;
    }

    /// <summary>
    /// Each side is a disc in c with a smaller one in d on top, which leaves a rim 0.06 of size
    /// thick. The factor x mirrors the side, and the arm starts just inside the rim so that it
    /// looks attached.
    /// </summary>
    public static GameObject Naocare(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaNaocare", s);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiOblici.Krug(o, "Okvir", new(x * size * 0.22f, -size * 0.02f), size * 0.4f, c, null, s);
            UiOblici.Krug(o, "Staklo", new(x * size * 0.22f, -size * 0.02f), size * 0.28f, d, null, s);
            UiOblici.Linija(o, "Drska", [new(x * size * 0.4f, size * 0.04f), new(x * size * 0.48f, size * 0.12f)], size * 0.06f, c, s);
        }
        // At this height the rims begin about 0.03 of size from the middle and the glass about
        // 0.09, so ends at 0.06 stop within the rims and join them without crossing the lenses.
        UiOblici.Linija(o, "Most", [new(-size * 0.06f, size * 0.04f), new(size * 0.06f, size * 0.04f)], size * 0.07f, c, s);
        return o;
    }

    /// <summary>A check mark.</summary>
    public static GameObject Kvacica(GameObject p, float size, Color c, UiSloj s)
    {
        var o = Koren(p, "IkonaKvacica", s);
        // One line through three points keeps the elbow in one piece, which two separate strokes
        // would not ensure.
        UiOblici.Linija(o, "Kvacica", [new(-size * 0.34f, 0), new(-size * 0.1f, -size * 0.26f), new(size * 0.36f, size * 0.26f)], size * 0.16f, c, s);
        return o;
    }

    /// <summary>A padlock.</summary>
    public static GameObject Katanac(GameObject p, float size, Color c, Color d, UiSloj s)
    {
        var o = Koren(p, "IkonaKatanac", s);
        var luk = new Vector2[11];
        for (int i = 0; i < luk.Length; i++)
        {
            // Eleven points climb from the right foot over the top to the left one in steps of 18
            // degrees: i = 0 gives (0.2, 0.08), i = 5 gives (0, 0.3) and i = 10 gives (-0.2,
            // 0.08), in sizes. The body's top is at 0.09, so it covers both feet.
            float a = MathF.PI * i / (luk.Length - 1);
            luk[i] = new Vector2(MathF.Cos(a) * size * 0.2f, size * 0.08f + MathF.Sin(a) * size * 0.22f);
        }
        UiOblici.Linija(o, "Luk", luk, size * 0.09f, c, s);
        UiOblici.Ploca(o, "Telo", new(0, -size * 0.14f), new(size * 0.6f, size * 0.46f), size * 0.08f, c, null, s);
        UiOblici.Krug(o, "Kljucaonica", new(0, -size * 0.1f), size * 0.12f, d, null, s);
        UiOblici.Linija(o, "Kljucaonica", [new(0, -size * 0.12f), new(0, -size * 0.26f)], size * 0.06f, d, s);
        return o;
    }

    /// <summary>
    /// Draws an open arrowhead pointing right when desno is true and left otherwise; the object's
    /// name differs too, so a search by name has to know the direction.
    /// </summary>
    public static GameObject Strelica(GameObject p, float size, Color c, bool desno, UiSloj s)
    {
        var o = Koren(p, desno ? "IkonaDesno" : "IkonaLevo", s);
        // The sign mirrors the three points about the middle: the tip is at x = 0.2 of size for
        // right and -0.2 for left, while the heights stay as they are.
        float x = desno ? 1 : -1;
        UiOblici.Linija(o, "Strelica", [new(-x * size * 0.14f, size * 0.32f), new(x * size * 0.2f, 0), new(-x * size * 0.14f, -size * 0.32f)], size * 0.2f, c, s);
        return o;
    }

    /// <summary>
    /// The root carries only the object layer and no shape of its own; the parts must be given the
    /// same s, or they could end up on a different layer from their root.
    /// </summary>
    private static GameObject Koren(GameObject parent, string name, UiSloj s) => new(name, parent) { Layer = s.Layer };
}
