/*
 * Paints a cartoon puppy from ellipses, rounded rectangles, lines and polygons placed in head
 * units, with the origin at the head's centre and y growing downwards. Draw paints a lying or
 * sitting body and then calls DrawHead for the head, ears and face; AppIcon calls DrawHead by
 * itself. Both build one local helper for points and one for lengths and hand them to the part
 * painters. Later shapes cover earlier ones, so the order of the calls is part of the picture.
 * Nothing but the fixed colours is kept between calls.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The cartoon puppy of the splash pictures, painted around the centre of its head.</summary>
public static class DogPortrait
{
    /// <summary>
    /// Asleep selects the lying body, closed eyes and a single small mouth curve; Winking closes
    /// the eye at positive x, and only Happy gets a tongue.
    /// </summary>
    public enum Expression { Happy, Winking, Asleep }

    private static readonly Color Fur = Color.FromHex("#EDBE7E");
    /// <summary>
    /// Lies under Fur in a shape set a little lower, so it shows as a shaded lower edge; the tail
    /// and toe lines use it directly.
    /// </summary>
    private static readonly Color FurShade = Color.FromHex("#D9A15E");
    private static readonly Color Light = Color.FromHex("#FBE7C9");
    private static readonly Color Ear = Color.FromHex("#8B5A3C");
    private static readonly Color EarLight = Color.FromHex("#A86E4A");
    private static readonly Color Dark = Color.FromHex("#33231F");
    private static readonly Color Tongue = Color.FromHex("#FF7A93");

    public static void Draw(Canvas c, Vector2 head, float scale, Expression expression)
    {
        // Points are scaled and then moved to the head: with head (200, 100) and scale 0.5, P(-66,
        // 14) is (167, 107). S only scales, so line widths keep their proportion too.
        Vector2 P(float x, float y) => head + new Vector2(x, y) * scale;
        float S(float v) => v * scale;

        bool lying = expression == Expression.Asleep;
        // The body goes first because the head has to cover its top and the upper part of the
        // collar.
        if (lying) BodyLying(c, P, S);
        else BodySitting(c, P, S);
        DrawHead(c, head, scale, expression);
    }

    /// <summary>The head alone, ears included: about 180 × 140 units around <paramref name="head"/>.</summary>
    public static void DrawHead(Canvas c, Vector2 head, float scale, Expression expression)
    {
        Vector2 P(float x, float y) => head + new Vector2(x, y) * scale;
        float S(float v) => v * scale;

        // Head with its darker lower half for roundness.
        SplashCanvas.Ellipse(c.Target, P(0, 6).X, P(0, 6).Y, S(76), S(66), FurShade);
        // Sits 6 units above the shade with radii 2 smaller: at the top it reaches -64 and hides
        // the shade's -60, at the bottom it ends at 64 and leaves the shade visible down to 72.
        SplashCanvas.Ellipse(c.Target, P(0, 0).X, P(0, 0).Y, S(74), S(64), Fur);
        SplashCanvas.Ellipse(c.Target, P(-18, -30).X, P(-18, -30).Y, S(30), S(16), new Color(1, 1, 1, 0.22f));
        // A patch around the eye at x = 27, so it has to be painted before Eyes.
        SplashCanvas.Ellipse(c.Target, P(28, -14).X, P(28, -14).Y, S(27), S(23), Color.FromHex("#C98A4E"));

        // Floppy ears over the sides of the head.
        Ellipse(c, P(-66, 14), new Vector2(S(24), S(50)), 18, Ear);
        // Negating both x and the angle mirrors the ear.
        Ellipse(c, P(66, 14), new Vector2(S(24), S(50)), -18, Ear);
        Ellipse(c, P(-64, 18), new Vector2(S(13), S(34)), 18, EarLight);
        Ellipse(c, P(64, 18), new Vector2(S(13), S(34)), -18, EarLight);

        SplashCanvas.Ellipse(c.Target, P(-46, 26).X, P(-46, 26).Y, S(12), S(12), new Color(1f, 0.45f, 0.5f, 0.3f));
        SplashCanvas.Ellipse(c.Target, P(46, 26).X, P(46, 26).Y, S(12), S(12), new Color(1f, 0.45f, 0.5f, 0.3f));
        // The muzzle comes after the cheeks to cover their inner edges: a cheek spans 34 to 58
        // units from the middle, and the muzzle reaches 42.
        SplashCanvas.Ellipse(c.Target, P(0, 30).X, P(0, 30).Y, S(42), S(30), Light);

        Eyes(c, P, S, expression);

        SplashCanvas.Ellipse(c.Target, P(0, 14).X, P(0, 14).Y, S(17), S(12), Dark);
        SplashCanvas.Ellipse(c.Target, P(-5, 10).X, P(-5, 10).Y, S(6), S(3.5f), new Color(1, 1, 1, 0.7f));
        c.Line(P(0, 22), P(0, 34), S(4), Dark);
        if (expression == Expression.Asleep)
        {
            // This curve is the whole sleeping mouth; the return keeps the tongue and the two
            // smile curves out.
            Arc(c, P(0, 38), S(9), 0.15f, 0.85f, S(4), Dark);
            return;
        }
        if (expression == Expression.Happy)
        {
            SplashCanvas.RoundedRectangle(c.Target, P(-9, 36).X, P(-9, 36).Y, S(18), S(24), S(9), Tongue);
            c.Line(P(0, 40), P(0, 54), S(2.5f), Color.FromHex("#E0526E"));
        }
        // The smile's halves run from x = -22 to about -9 and from about 9 to 22, ending at the
        // sides of the 18 unit wide tongue.
        Arc(c, P(-11, 32), S(11), 0.0f, 0.55f, S(4), Dark);
        Arc(c, P(11, 32), S(11), 0.45f, 1.0f, S(4), Dark);
    }

    private static void BodySitting(Canvas c, Func<float, float, Vector2> P, Func<float, float> S)
    {
        SplashCanvas.Ellipse(c.Target, P(0, 186).X, P(0, 186).Y, S(96), S(16), new Color(0, 0, 0, 0.2f));
        // The first point is about 71 units from the body's centre, inside the shade circle of
        // radius 74, so the tail joins the body without a gap.
        var tail = new[] { P(64, 140), P(92, 120), P(108, 92), P(112, 66) };
        for (int i = 1; i < tail.Length; i++) c.Line(tail[i - 1], tail[i], S(17), FurShade);
        SplashCanvas.Ellipse(c.Target, tail[^1].X, tail[^1].Y, S(10), S(10), Light);
        SplashCanvas.Ellipse(c.Target, P(0, 110).X, P(0, 110).Y, S(74), S(74), FurShade);
        SplashCanvas.Ellipse(c.Target, P(-2, 106).X, P(-2, 106).Y, S(70), S(70), Fur);
        SplashCanvas.Ellipse(c.Target, P(0, 118).X, P(0, 118).Y, S(40), S(50), Light);
        foreach (float x in new[] { -30f, 30f })
        {
            SplashCanvas.RoundedRectangle(c.Target, P(x - 15, 118).X, P(x - 15, 118).Y, S(30), S(62), S(14), Fur);
            SplashCanvas.Ellipse(c.Target, P(x, 178).X, P(x, 178).Y, S(20), S(11), Light);
            c.Line(P(x - 5, 172), P(x - 5, 181), S(2.5f), FurShade);
            c.Line(P(x + 5, 172), P(x + 5, 181), S(2.5f), FurShade);
        }
        Collar(c, P, S, 56);
    }

    private static void BodyLying(Canvas c, Func<float, float, Vector2> P, Func<float, float> S)
    {
        SplashCanvas.Ellipse(c.Target, P(10, 110).X, P(10, 110).Y, S(150), S(18), new Color(0, 0, 0, 0.2f));
        var tail = new[] { P(120, 80), P(148, 74), P(166, 56) };
        for (int i = 1; i < tail.Length; i++) c.Line(tail[i - 1], tail[i], S(16), FurShade);
        SplashCanvas.Ellipse(c.Target, tail[^1].X, tail[^1].Y, S(9), S(9), Light);
        SplashCanvas.Ellipse(c.Target, P(40, 72).X, P(40, 72).Y, S(104), S(48), FurShade);
        // Both ovals start at y = 24, but this one ends at 112 and the shade at 120, which leaves
        // a dark edge below.
        SplashCanvas.Ellipse(c.Target, P(38, 68).X, P(38, 68).Y, S(100), S(44), Fur);
        foreach (float x in new[] { -40f, 20f })
            SplashCanvas.Ellipse(c.Target, P(x, 104).X, P(x, 104).Y, S(28), S(13), Light);
        Collar(c, P, S, 56);
    }

    private static void Collar(Canvas c, Func<float, float, Vector2> P, Func<float, float> S, float y)
    {
        // With y = 56 the band covers 48 to 64 and the tag 57 to 79. The head, painted later, ends
        // at 72, so the tag's lower end shows under the chin.
        SplashCanvas.RoundedRectangle(c.Target, P(-46, y - 8).X, P(-46, y - 8).Y, S(92), S(16), S(8), Color.FromHex("#E2404F"));
        SplashCanvas.Ellipse(c.Target, P(0, y + 12).X, P(0, y + 12).Y, S(11), S(11), Color.FromHex("#FFC93C"));
        SplashCanvas.Ellipse(c.Target, P(-3, y + 9).X, P(-3, y + 9).Y, S(4), S(4), new Color(1, 1, 1, 0.6f));
    }

    private static void Eyes(Canvas c, Func<float, float, Vector2> P, Func<float, float> S, DogPortrait.Expression expression)
    {
        foreach (float x in new[] { -27f, 27f })
        {
            bool closed = expression == Expression.Asleep || (expression == Expression.Winking && x > 0);
            if (closed)
            {
                Arc(c, P(x, -12), S(11), 0.1f, 0.9f, S(4.5f), Dark);
                // A closed eye gets neither highlights nor a brow.
                continue;
            }
            SplashCanvas.Ellipse(c.Target, P(x, -10).X, P(x, -10).Y, S(11), S(14), Dark);
            SplashCanvas.Ellipse(c.Target, P(x - 4, -15).X, P(x - 4, -15).Y, S(4.5f), S(4.5f), Color.White);
            SplashCanvas.Ellipse(c.Target, P(x + 4, -5).X, P(x + 4, -5).Y, S(2), S(2), new Color(1, 1, 1, 0.8f));
            c.Line(P(x - 10, -34), P(x + 8, -37), S(4), Color.FromHex("#A9743F"));
        }
    }

    /// <summary>The lower part of a circle, from fraction <paramref name="from"/> to <paramref name="to"/> of a half turn, left to right.</summary>
    private static void Arc(Canvas c, Vector2 centre, float radius, float from, float to, float width, Color color)
    {
        const int steps = 10;
        Vector2 At(float f)
        {
            // Fraction 0 becomes angle π, the left end; 0.5 becomes π/2, the lowest point because
            // y grows downwards; 1 becomes 0, the right end.
            float a = MathF.PI * (1 - f);
            return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        var previous = At(from);
        for (int i = 1; i <= steps; i++)
        {
            var next = At(from + (to - from) * i / steps);
            c.Line(previous, next, width, color);
            previous = next;
        }
    }

    /// <summary>
    /// Used for the tilted ears. Centre and radii arrive already scaled, unlike the coordinates
    /// given to P and S.
    /// </summary>
    private static void Ellipse(Canvas c, Vector2 centre, Vector2 radii, float degrees, Color color)
    {
        var points = UiShapes.Ellipse(radii, degrees);
        for (int i = 0; i < points.Length; i++) points[i] += centre;
        SplashCanvas.Polygon(c.Target, points, color);
    }
}
