/*
 * Paints the need meters' icons, their gradient fills and the potion sparkle as layered shapes on
 * small canvases. Each getter hands a name and a paint callback to Get, which runs the callback on
 * the first request for that name and afterwards returns the cached texture, so callers share one
 * object. The callbacks build their pictures from the private shape helpers, in pixel positions
 * with y growing downwards. Later shapes cover earlier ones, so the order of calls is part of each
 * picture: dark outlines and shadows go first, the red badge last.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pictures of the need meters, painted once: the fills, and for each need a fine picture (the need is
/// met) and a low one (the need calls, with a red badge).
/// </summary>
public static class NeedsArt
{
    /// <summary>
    /// The icons' side in pixels. The paint callbacks use literal positions for a 96-pixel square,
    /// so a new value here resizes the canvas but not the drawing. NeedsHudBuilder divides it by
    /// the wanted world size to get the sprite's scale.
    /// </summary>
    public const int Size = 96;

    /// <summary>
    /// Keyed by name alone and never emptied, so two pictures must not share a name. A second Fill
    /// call with a known name but another colour gets the first colour's texture.
    /// </summary>
    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);

    private static readonly Color Outline = new(0.22f, 0.18f, 0.25f);
    private static readonly Color BadgeRed = new(0.9f, 0.18f, 0.2f);

    public static Texture SleepFine => Get("sleep-fine", c =>
    {
        Crescent(c, new Vector2(46, 50), 32, new Vector2(62, 40), 26, Outline);
        // A smaller disc with a larger cut than the dark one above, which leaves a rim of 4 pixels
        // on the outer edge (32 − 28) and 2 on the inner (28 − 26).
        Crescent(c, new Vector2(46, 50), 28, new Vector2(62, 40), 28, new Color(1f, 0.83f, 0.25f));
        Star(c, new Vector2(72, 24), 12, 5, new Color(1f, 0.93f, 0.5f));
        Star(c, new Vector2(80, 56), 7, 3, new Color(1f, 0.93f, 0.5f));
    });

    public static Texture SleepLow => Get("sleep-low", c =>
    {
        var wood = new Color(0.55f, 0.35f, 0.2f);
        c.FillRoundedRect(8, 38, 14, 46, 5, wood);
        c.FillRect(12, 76, 78, 8, wood);
        c.FillRoundedRect(14, 58, 74, 20, 6, new Color(0.93f, 0.93f, 0.97f));
        c.FillEllipse(30, 54, 13, 8, Color.White);
        c.FillRoundedRect(40, 50, 50, 26, 7, new Color(0.35f, 0.45f, 0.85f));
        Zed(c, 30, 16, 12, Outline);
        Zed(c, 48, 26, 8, Outline);
        Badge(c);
    });

    public static Texture PlayFine => Get("play-fine", c => BeachBall(c, new Vector2(48, 50), 36, 36, muted: false));

    public static Texture PlayLow => Get("play-low", c =>
    {
        c.FillEllipse(48, 84, 36, 6, new Color(0, 0, 0, 0.2f));
        // The vertical radius is 18 against 38 across, which flattens the ball. Its coloured part
        // ends at y 86, over the shadow at 84, so the shadow has to be painted before it.
        BeachBall(c, new Vector2(48, 68), 38, 18, muted: true);
        Badge(c);
    });

    public static Texture DressFine => Get("dress-fine", c => Shirt(c, new Color(0.3f, 0.6f, 0.95f), new Color(1f, 0.85f, 0.3f)));

    public static Texture DressLow => Get("dress-low", c =>
    {
        Shirt(c, new Color(0.62f, 0.62f, 0.66f), new Color(0.5f, 0.5f, 0.54f));
        Badge(c);
    });

    public static Texture FoodFine => Get("food-fine", c =>
    {
        // The bone goes first: its lower knobs reach y 57 and the bowl's rim starts at y 51, so
        // the bowl hides their ends and the bone seems to stand in it.
        Bone(c, new Vector2(48, 40), new Color(0.98f, 0.95f, 0.86f));
        Bowl(c, new Color(0.88f, 0.3f, 0.3f));
    });

    public static Texture FoodLow => Get("food-low", c =>
    {
        Bowl(c, new Color(0.62f, 0.6f, 0.62f));
        Badge(c);
    });

    public static Texture CleanFine => Get("clean-fine", c =>
    {
        Drop(c, new Vector2(44, 54), 28, new Color(0.25f, 0.65f, 0.98f));
        c.FillEllipse(34, 58, 6, 10, new Color(1, 1, 1, 0.8f));
        Bubble(c, 76, 30, 10);
        Bubble(c, 80, 60, 7);
        Bubble(c, 66, 14, 5);
    });

    public static Texture CleanLow => Get("clean-low", c =>
    {
        Drop(c, new Vector2(44, 56), 28, new Color(0.55f, 0.4f, 0.25f));
        c.FillCircle(36, 64, 7, new Color(0.4f, 0.27f, 0.15f));
        c.FillCircle(52, 52, 5, new Color(0.4f, 0.27f, 0.15f));
        c.FillCircle(48, 72, 4, new Color(0.4f, 0.27f, 0.15f));
        Badge(c);
    });

    /// <summary>A four-pointed sparkle for the potion effect.</summary>
    public static Texture Sparkle => Get("sparkle", c =>
    {
        Star(c, new Vector2(48, 48), 46, 10, new Color(0.85f, 0.6f, 1f), points: 4);
        Star(c, new Vector2(48, 48), 30, 6, Color.White, points: 4);
    });

    /// <summary>
    /// A meter's fill: its colour, opaque at the bottom and fading to clear at the top, so a cutoff
    /// of 1 − value/100 shows the bottom value% of it.
    /// </summary>
    public static Texture Fill(string name, Color color) => Get("fill-" + name, c =>
        c.FillVerticalGradient(0, 0, FillWidth, FillHeight, color.WithAlpha(0), color.WithAlpha(1)), FillWidth, FillHeight);

    /// <summary>
    /// Fill texture size in pixels. NeedsHudBuilder scales by the height, 60 pixels to 0.232 units,
    /// so 12 pixels come out about 0.046 wide and fit inside the 0.07 trough. Changing the height
    /// alone changes the bar's width on screen.
    /// </summary>
    public const int FillWidth = 12;
    public const int FillHeight = 60;

    private static Texture Get(string name, Action<Canvas> paint, int width = Size, int height = Size)
    {
        if (Cache.TryGetValue(name, out var texture)) return texture;
        texture = new Texture("needs/" + name, width, height);
        var canvas = new Canvas(texture);
        canvas.Clear(Color.Clear);
        paint(canvas);
        // Stored only after painting, so a callback that throws leaves no half-painted picture
        // behind and the next request tries again.
        Cache[name] = texture;
        return texture;
    }

    /// <summary>A red badge with "!" in the top right corner.</summary>
    private static void Badge(Canvas c)
    {
        c.FillCircle(78, 18, 16, Color.White);
        c.FillCircle(78, 18, 13, BadgeRed);
        c.Line(new Vector2(78, 10), new Vector2(78, 20), 5, Color.White);
        c.FillCircle(78, 26, 3, Color.White);
    }

    /// <summary>The disc at <paramref name="centre"/> less the disc at <paramref name="cut"/>.</summary>
    private static void Crescent(Canvas c, Vector2 centre, float radius, Vector2 cut, float cutRadius, Color color)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 180; i++)
        {
            float a = i * MathF.Tau / 180;
            var p = centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Samples lie 2 degrees apart. Dropping those inside the cut can split the list where
            // the angle wraps from 358 to 0 degrees, which RotateToGap mends.
            if (Vector2.Distance(p, cut) > cutRadius) points.Add(p);
        }
        // Both arcs run the same way round; the inner one, reversed, closes the outline.
        var outer = RotateToGap(points, centre, radius);
        var inner = new List<Vector2>();
        for (int i = 0; i < 180; i++)
        {
            float a = i * MathF.Tau / 180;
            var p = cut + cutRadius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            if (Vector2.Distance(p, centre) < radius) inner.Add(p);
        }
        var innerOrdered = RotateToGap(inner, cut, cutRadius);
        innerOrdered.Reverse();
        c.FillPolygon([.. outer, .. innerOrdered], color);
    }

    /// <summary>Points sampled on a circle, reordered to run from one end of the kept arc to the other.</summary>
    private static List<Vector2> RotateToGap(List<Vector2> arc, Vector2 centre, float radius)
    {
        if (arc.Count < 2) return arc;
        // One and a half times the normal spacing. At radius 32 neighbours are about 1.12 apart
        // and the limit is 1.68, so even one missing sample (about 2.23) counts as the gap.
        float step = radius * MathF.Tau / 180 * 1.5f;
        int gap = 0;
        for (int i = 0; i < arc.Count; i++)
            if (Vector2.Distance(arc[i], arc[(i + 1) % arc.Count]) > step) gap = (i + 1) % arc.Count;
        // Starts the list just after the gap. With samples 0–49 and 100–179 kept, the jump follows
        // index 49, gap is 50, and the result runs 100–179, then 0–49. If the jump lies between
        // the last and first points, gap is 0 and the order stays.
        return [.. arc.Skip(gap), .. arc.Take(gap)];
    }

    private static void Star(Canvas c, Vector2 centre, float outer, float inner, Color color, int points = 5)
    {
        var outline = new Vector2[2 * points];
        for (int i = 0; i < outline.Length; i++)
        {
            // Starts at −90 degrees, straight up, and alternates outer and inner radius. Five
            // points give ten vertices 36 degrees apart.
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            outline[i] = centre + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        c.FillPolygon(outline, color);
    }

    private static void Zed(Canvas c, float x, float y, float size, Color color)
    {
        float w = size / 5;
        c.Line(new Vector2(x, y), new Vector2(x + size, y), w, color);
        c.Line(new Vector2(x + size, y), new Vector2(x, y + size), w, color);
        c.Line(new Vector2(x, y + size), new Vector2(x + size, y + size), w, color);
    }

    /// <summary>A ball of four coloured wedges; squashed to a flat one when it has lost its air.</summary>
    private static void BeachBall(Canvas c, Vector2 centre, float rx, float ry, bool muted)
    {
        Color[] colors = muted
            ? [new(0.7f, 0.55f, 0.55f), new(0.85f, 0.85f, 0.85f), new(0.55f, 0.6f, 0.7f), new(0.8f, 0.78f, 0.6f)]
            : [new(0.95f, 0.25f, 0.25f), Color.White, new(0.2f, 0.5f, 0.95f), new(1f, 0.85f, 0.2f)];
        c.FillEllipse(centre.X, centre.Y, rx + 3, ry + 3, Outline);
        for (int w = 0; w < 6; w++)
        {
            var wedge = new Vector2[12];
            wedge[0] = centre;
            for (int i = 0; i < 11; i++)
            {
                // A wedge is the centre plus 11 rim points over 60 degrees. At i = 10 the angle
                // equals the next wedge's first, so no gap shows. The division must stay in
                // floating point, or the points in between would collapse onto the first.
                float a = (w + i / 10f) * MathF.Tau / 6 - MathF.PI / 2;
                wedge[i + 1] = centre + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a));
            }
            // Six wedges share four colours in the order 0, 1, 2, 3, 0, 1, so neighbours differ,
            // the last and first included.
            c.FillPolygon(wedge, colors[w % 4]);
        }
        c.FillEllipse(centre.X, centre.Y, rx * 0.18f, ry * 0.18f, Color.White);
        if (!muted) c.FillEllipse(centre.X - rx * 0.45f, centre.Y - ry * 0.45f, rx * 0.15f, ry * 0.1f, new Color(1, 1, 1, 0.7f));
    }

    private static void Shirt(Canvas c, Color body, Color collar)
    {
        Vector2[] outline =
        [
            new(34, 14), new(62, 14), new(86, 28), new(78, 46), new(68, 40),
            new(68, 84), new(28, 84), new(28, 40), new(18, 46), new(10, 28),
        ];
        // The same ten corners in the same order, drawn inwards; what stays uncovered of the first
        // shape is the dark edge. Move a corner in both lists together.
        Vector2[] inner =
        [
            new(35, 18), new(61, 18), new(81, 30), new(76, 41), new(64, 34),
            new(64, 80), new(32, 80), new(32, 34), new(20, 41), new(15, 30),
        ];
        c.FillPolygon(outline, Outline);
        c.FillPolygon(inner, body);
        c.FillEllipse(48, 18, 12, 7, collar);
        // Sits 2 pixels above the collar's centre, so the collar shows 1 pixel at the top and 5 at
        // the front.
        c.FillEllipse(48, 16, 8, 4, Outline);
    }

    private static void Bowl(Canvas c, Color color)
    {
        var bowl = new Vector2[22];
        for (int i = 0; i <= 20; i++)
        {
            // Angles 0 to 180 degrees trace the lower half of an ellipse, from (88, 56) through
            // (48, 86) to (8, 56), because y grows downwards.
            float a = i * MathF.PI / 20;
            bowl[i] = new Vector2(48 + 40 * MathF.Cos(a), 56 + 30 * MathF.Sin(a));
        }
        bowl[21] = new Vector2(8, 56);
        c.FillEllipse(48, 88, 30, 4, new Color(0, 0, 0, 0.2f));
        c.FillPolygon(bowl, Outline);
        c.FillRoundedRect(6, 51, 84, 10, 5, Outline);
        // Reuses the array for the coloured body, so this has to follow the outline's FillPolygon.
        for (int i = 0; i <= 20; i++) bowl[i] = new Vector2(48 + 36 * MathF.Cos(i * MathF.PI / 20), 58 + 26 * MathF.Sin(i * MathF.PI / 20));
        bowl[21] = new Vector2(12, 58);
        c.FillPolygon(bowl, color);
        c.FillRoundedRect(9, 53, 78, 6, 3, Color.Lerp(color, Color.White, 0.35f));
    }

    private static void Bone(Canvas c, Vector2 centre, Color color)
    {
        c.FillRoundedRect(centre.X - 26, centre.Y - 7, 52, 14, 5, Outline);
        foreach (var end in new[] { new Vector2(-26, -7), new Vector2(-26, 7), new Vector2(26, -7), new Vector2(26, 7) })
            c.FillCircle(centre.X + end.X, centre.Y + end.Y, 10, Outline);
        // The coloured pass waits until the whole dark shape is down; otherwise the dark knobs
        // would cover the ends of the coloured shaft.
        c.FillRoundedRect(centre.X - 26, centre.Y - 5, 52, 10, 4, color);
        foreach (var end in new[] { new Vector2(-26, -7), new Vector2(-26, 7), new Vector2(26, -7), new Vector2(26, 7) })
            c.FillCircle(centre.X + end.X, centre.Y + end.Y, 8, color);
    }

    /// <summary>A drop: a disc drawn up into a point.</summary>
    private static void Drop(Canvas c, Vector2 centre, float radius, Color color)
    {
        var tip = centre - new Vector2(0, radius * 1.9f);
        var outline = new List<Vector2> { tip };
        for (int i = 0; i <= 24; i++)
        {
            // Runs from −30 to 210 degrees through the bottom, leaving the top open for the tip.
            // Tangents from a tip 1.9 radii away touch the circle near −32 degrees, so the
            // straight sides join the arc almost without a corner.
            float a = -MathF.PI / 6 + i * (MathF.PI * 4 / 3) / 24;
            outline.Add(centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        // Scaling about the centre makes the rim 2.8 pixels wide at radius 28 and wider towards
        // the tip.
        c.FillPolygon([.. outline.Select(p => centre + (p - centre) * 1.1f)], Outline);
        c.FillPolygon([.. outline], color);
    }

    private static void Bubble(Canvas c, float x, float y, float r)
    {
        // The ring is 2 pixels thick, so r has to be above 2; the smallest bubble drawn uses 5.
        c.FillRing(x, y, r - 2, r, new Color(0.3f, 0.6f, 0.9f));
        c.FillCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, Color.White);
    }
}
