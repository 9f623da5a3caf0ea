/*
 * Paints a whole cartoon puppy, body and head, in one call to Nacrtaj. Coordinates are written in
 * units around the head's centre, y downwards, and two local functions turn them into canvas
 * points and lengths; the private part painters receive those functions as arguments. The
 * expression chooses the body first, then the eyes and the mouth. Shapes are laid over one another
 * from back to front: ground shadow, tail, body, collar, head, ears, face. Moving a call therefore
 * changes what is hidden.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The cartoon puppy of the splash pictures, painted around the centre of its head.</summary>
public static class Pas
{
    /// <summary>
    /// Spava changes the body as well as the face, while Namiguje and Radostan share the sitting
    /// body and differ only in one eye and the tongue.
    /// </summary>
    public enum Izraz { Radostan, Namiguje, Spava }

    private static readonly Color Krzno = Color.FromHex("#EDBE7E");
    private static readonly Color KrznoSenka = Color.FromHex("#D9A15E");
    private static readonly Color Svetlo = Color.FromHex("#FBE7C9");
    private static readonly Color Uvo = Color.FromHex("#8B5A3C");
    private static readonly Color UvoSvetlo = Color.FromHex("#A86E4A");
    private static readonly Color Tamno = Color.FromHex("#33231F");
    private static readonly Color Jezik = Color.FromHex("#FF7A93");

    public static void Nacrtaj(Canvas c, Vector2 head, float scale, Izraz izraz)
    {
        // Only P adds the head's position; S is for radii, sizes and line widths. At scale 2 and
        // head (300, 200), P(0, 186) is (300, 572) and S(96) is 192.
        Vector2 P(float x, float y) => head + new Vector2(x, y) * scale;
        float S(float v) => v * scale;

        bool lezi = izraz == Izraz.Spava;
        // Both bodies place themselves from the head's centre, so the head stays put whichever one
        // is chosen.
        if (lezi) TeloLezi(c, P, S);
        else TeloSedi(c, P, S);

        // Head with its darker lower half for roundness.
        SplashPlatno.Elipsa(c.Target, P(0, 6).X, P(0, 6).Y, S(76), S(66), KrznoSenka);
        SplashPlatno.Elipsa(c.Target, P(0, 0).X, P(0, 0).Y, S(74), S(64), Krzno);
        SplashPlatno.Elipsa(c.Target, P(-18, -30).X, P(-18, -30).Y, S(30), S(16), new Color(1, 1, 1, 0.22f));
        SplashPlatno.Elipsa(c.Target, P(28, -14).X, P(28, -14).Y, S(27), S(23), Color.FromHex("#C98A4E"));

        // Floppy ears over the sides of the head.
        Elipsa(c, P(-66, 14), new Vector2(S(24), S(50)), 18, Uvo);
        Elipsa(c, P(66, 14), new Vector2(S(24), S(50)), -18, Uvo);
        Elipsa(c, P(-64, 18), new Vector2(S(13), S(34)), 18, UvoSvetlo);
        Elipsa(c, P(64, 18), new Vector2(S(13), S(34)), -18, UvoSvetlo);

        // The cheeks are 30 percent opaque and tint the fur and ears already painted, so they must
        // follow both.
        SplashPlatno.Elipsa(c.Target, P(-46, 26).X, P(-46, 26).Y, S(12), S(12), new Color(1f, 0.45f, 0.5f, 0.3f));
        SplashPlatno.Elipsa(c.Target, P(46, 26).X, P(46, 26).Y, S(12), S(12), new Color(1f, 0.45f, 0.5f, 0.3f));
        SplashPlatno.Elipsa(c.Target, P(0, 30).X, P(0, 30).Y, S(42), S(30), Svetlo);

        Oci(c, P, S, izraz);

        SplashPlatno.Elipsa(c.Target, P(0, 14).X, P(0, 14).Y, S(17), S(12), Tamno);
        SplashPlatno.Elipsa(c.Target, P(-5, 10).X, P(-5, 10).Y, S(6), S(3.5f), new Color(1, 1, 1, 0.7f));
        // Begins at y = 22 inside the nose, which reaches 26, so the two join.
        c.Line(P(0, 22), P(0, 34), S(4), Tamno);
        if (izraz == Izraz.Spava)
        {
            Luk(c, P(0, 38), S(9), 0.15f, 0.85f, S(4), Tamno);
            // Leaves before the tongue and the wide smile, which would otherwise be painted over
            // the sleeping mouth.
            return;
        }
        if (izraz == Izraz.Radostan)
        {
            // The corner radius is half the width, which makes both ends of the tongue round; it
            // spans y = 36 to 60, and the crease from 40 to 54 stays within it.
            SplashPlatno.ZaobljenPravougaonik(c.Target, P(-9, 36).X, P(-9, 36).Y, S(18), S(24), S(9), Jezik);
            c.Line(P(0, 40), P(0, 54), S(2.5f), Color.FromHex("#E0526E"));
        }
        Luk(c, P(-11, 32), S(11), 0.0f, 0.55f, S(4), Tamno);
        Luk(c, P(11, 32), S(11), 0.45f, 1.0f, S(4), Tamno);
    }

    private static void TeloSedi(Canvas c, Func<float, float, Vector2> P, Func<float, float> S)
    {
        SplashPlatno.Elipsa(c.Target, P(0, 186).X, P(0, 186).Y, S(96), S(16), new Color(0, 0, 0, 0.2f));
        var tail = new[] { P(64, 140), P(92, 120), P(108, 92), P(112, 66) };
        for (int i = 1; i < tail.Length; i++) c.Line(tail[i - 1], tail[i], S(17), KrznoSenka);
        // The radius of 10 is more than half the tail's width of 17, so the light tip covers the
        // end of the last line.
        SplashPlatno.Elipsa(c.Target, tail[^1].X, tail[^1].Y, S(10), S(10), Svetlo);
        SplashPlatno.Elipsa(c.Target, P(0, 110).X, P(0, 110).Y, S(74), S(74), KrznoSenka);
        // Radius 4 smaller and centre moved 2 left and 4 up: both circles start at y = 36, while
        // the shade shows 8 units deep at the bottom and 6 at the right.
        SplashPlatno.Elipsa(c.Target, P(-2, 106).X, P(-2, 106).Y, S(70), S(70), Krzno);
        SplashPlatno.Elipsa(c.Target, P(0, 118).X, P(0, 118).Y, S(40), S(50), Svetlo);
        foreach (float x in new[] { -30f, 30f })
        {
            // x is the middle of the leg: for -30 it covers -45 to -15, and its lower end at y =
            // 180 is hidden by the paw centred at 178.
            SplashPlatno.ZaobljenPravougaonik(c.Target, P(x - 15, 118).X, P(x - 15, 118).Y, S(30), S(62), S(14), Krzno);
            SplashPlatno.Elipsa(c.Target, P(x, 178).X, P(x, 178).Y, S(20), S(11), Svetlo);
            c.Line(P(x - 5, 172), P(x - 5, 181), S(2.5f), KrznoSenka);
            c.Line(P(x + 5, 172), P(x + 5, 181), S(2.5f), KrznoSenka);
        }
        Ogrlica(c, P, S, 56);
    }

    private static void TeloLezi(Canvas c, Func<float, float, Vector2> P, Func<float, float> S)
    {
        SplashPlatno.Elipsa(c.Target, P(10, 110).X, P(10, 110).Y, S(150), S(18), new Color(0, 0, 0, 0.2f));
        var tail = new[] { P(120, 80), P(148, 74), P(166, 56) };
        // Starts at 1 because each line joins a point to the one before it; three points give two
        // lines.
        for (int i = 1; i < tail.Length; i++) c.Line(tail[i - 1], tail[i], S(16), KrznoSenka);
        SplashPlatno.Elipsa(c.Target, tail[^1].X, tail[^1].Y, S(9), S(9), Svetlo);
        SplashPlatno.Elipsa(c.Target, P(40, 72).X, P(40, 72).Y, S(104), S(48), KrznoSenka);
        SplashPlatno.Elipsa(c.Target, P(38, 68).X, P(38, 68).Y, S(100), S(44), Krzno);
        foreach (float x in new[] { -40f, 20f })
            SplashPlatno.Elipsa(c.Target, P(x, 104).X, P(x, 104).Y, S(28), S(13), Svetlo);
        Ogrlica(c, P, S, 56);
    }

    private static void Ogrlica(Canvas c, Func<float, float, Vector2> P, Func<float, float> S, float y)
    {
        // The caller's y is the middle of the band, and the tag is placed from the same y, so the
        // collar moves as one piece.
        SplashPlatno.ZaobljenPravougaonik(c.Target, P(-46, y - 8).X, P(-46, y - 8).Y, S(92), S(16), S(8), Color.FromHex("#E2404F"));
        SplashPlatno.Elipsa(c.Target, P(0, y + 12).X, P(0, y + 12).Y, S(11), S(11), Color.FromHex("#FFC93C"));
        SplashPlatno.Elipsa(c.Target, P(-3, y + 9).X, P(-3, y + 9).Y, S(4), S(4), new Color(1, 1, 1, 0.6f));
    }

    private static void Oci(Canvas c, Func<float, float, Vector2> P, Func<float, float> S, Pas.Izraz izraz)
    {
        foreach (float x in new[] { -27f, 27f })
        {
            // Spava closes both eyes, Namiguje only the one at x = 27, on the right of the
            // picture.
            bool closed = izraz == Izraz.Spava || (izraz == Izraz.Namiguje && x > 0);
            if (closed)
            {
                Luk(c, P(x, -12), S(11), 0.1f, 0.9f, S(4.5f), Tamno);
                continue;
            }
            SplashPlatno.Elipsa(c.Target, P(x, -10).X, P(x, -10).Y, S(11), S(14), Tamno);
            // The highlight is offset to the left in both eyes rather than mirrored, so they seem
            // lit from the same side.
            SplashPlatno.Elipsa(c.Target, P(x - 4, -15).X, P(x - 4, -15).Y, S(4.5f), S(4.5f), Color.White);
            SplashPlatno.Elipsa(c.Target, P(x + 4, -5).X, P(x + 4, -5).Y, S(2), S(2), new Color(1, 1, 1, 0.8f));
            c.Line(P(x - 10, -34), P(x + 8, -37), S(4), Color.FromHex("#A9743F"));
        }
    }

    /// <summary>The lower part of a circle, from fraction <paramref name="from"/> to <paramref name="to"/> of a half turn, left to right.</summary>
    private static void Luk(Canvas c, Vector2 centre, float radius, float from, float to, float width, Color color)
    {
        const int steps = 10;
        Vector2 At(float f)
        {
            float a = MathF.PI * (1 - f);
            return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        var previous = At(from);
        for (int i = 1; i <= steps; i++)
        {
            // The product is a float before the division, so no step is lost to integer rounding:
            // from 0.15 to 0.85, i = 5 gives 0.5, the lowest point, and i = 10 gives the end.
            var next = At(from + (to - from) * i / steps);
            c.Line(previous, next, width, color);
            previous = next;
        }
    }

    private static void Elipsa(Canvas c, Vector2 centre, Vector2 radii, float degrees, Color color)
    {
        var points = UiShapes.Ellipse(radii, degrees);
        // Moves the outline from the origin to its place by writing into the returned array, so
        // that array must not be shared with another caller.
        for (int i = 0; i < points.Length; i++) points[i] += centre;
        SplashPlatno.Poligon(c.Target, points, color);
    }
}
