/*
 * Paints the smaller objects of the splash pictures onto the texture behind the shared
 * SplashPainter, in the coordinates of its 9:16 middle, with y growing downwards. Sky calls the
 * cloud, bird and star helpers first; Paint then adds the doghouse to every picture, and flowers
 * or fireflies with the other props by time of day. Nothing is layered or kept: each shape goes
 * straight over what is already there, so the order of the calls, inside a helper too, decides
 * what covers what. Bone is shared by the doghouse's board and the bowl.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The splash pictures' smaller things: clouds, birds and stars, the doghouse, the bowl, the ball, the flowers, the fireflies and the sleeper's Zzz.</summary>
public static partial class SplashPictures
{
    private static void Cloud(SplashPainter c, Vector2 at, float scale, Color color)
    {
        // Mixes 35% of a pale blue into the cloud's colour but takes over its alpha, so the
        // underside is as translucent as the puffs.
        var shade = Color.Lerp(color, new Color(0.7f, 0.8f, 0.95f, color.A), 0.35f);
        // The shade goes first and reaches 44 × scale below the centre, while the last puff ends
        // at 38 × scale; the remaining 6 × scale stays visible as a shaded rim.
        c.Ellipse(at.X, at.Y + 18 * scale, 92 * scale, 26 * scale, shade);
        c.Ellipse(at.X - 48 * scale, at.Y + 4 * scale, 34 * scale, 34 * scale, color);
        c.Ellipse(at.X, at.Y - 14 * scale, 46 * scale, 46 * scale, color);
        c.Ellipse(at.X + 50 * scale, at.Y + 2 * scale, 36 * scale, 36 * scale, color);
        c.Ellipse(at.X, at.Y + 14 * scale, 90 * scale, 24 * scale, color);
    }

    private static void Bird(SplashPainter c, Vector2 at, Color color)
    {
        c.Line(at + new Vector2(-14, -4), at, 4, color);
        c.Line(at, at + new Vector2(14, -4), 4, color);
    }

    /// <summary>
    /// A four-pointed star: its tips lie 2r from the centre and its notches 0.35r along both axes,
    /// so r = 12 gives tips at 24 and notches at 4.2.
    /// </summary>
    private static void Star(SplashPainter c, Vector2 at, float r)
    {
        var glow = new Color(1f, 0.95f, 0.75f, 1f);
        c.Polygon([at + new Vector2(0, -r * 2), at + new Vector2(r * 0.35f, -r * 0.35f), at + new Vector2(r * 2, 0),
            at + new Vector2(r * 0.35f, r * 0.35f), at + new Vector2(0, r * 2), at + new Vector2(-r * 0.35f, r * 0.35f),
            at + new Vector2(-r * 2, 0), at + new Vector2(-r * 0.35f, -r * 0.35f)], glow);
    }

    /// <summary>A fixed scatter across the whole sky, so the night is the same on every start; the middle's own stars first.</summary>
    private static void Stars(SplashPainter c)
    {
        // One seed runs through all the scatters, so a changed count or order moves the stars of
        // every later call. The middle comes first with constant bounds, which keeps its stars the
        // same at every picture size; the other regions take their bounds from the picture's
        // edges.
        uint seed = 2024;
        Scatter(c, ref seed, 70, 0, SplashPainter.MiddleWidth, 0, 520);
        Scatter(c, ref seed, 110, c.Left, 0, c.Top, 560);
        Scatter(c, ref seed, 110, SplashPainter.MiddleWidth, c.Right, c.Top, 560);
        Scatter(c, ref seed, 30, 0, SplashPainter.MiddleWidth, c.Top, 0);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(90, 90, 12), (260, 60, 9), (320, 200, 10), (60, 380, 8), (-250, 120, 10), (-560, 330, 9), (760, 240, 11), (1080, 100, 9)])
            Star(c, new Vector2(x, y), r);
    }

    /// <summary>
    /// Scatters small discs over a region, advancing the caller's seed three times per star: for x,
    /// y and radius. A region under one pixel wide or high returns early and leaves the seed as it
    /// was; this also keeps both divisors below at 1 or more.
    /// </summary>
    private static void Scatter(SplashPainter c, ref uint seed, int count, float left, float right, float top, float bottom)
    {
        // A picture as narrow or as short as the middle has no sky beside or above it.
        if (right - left < 1 || bottom - top < 1) return;
        for (int i = 0; i < count; i++)
        {
            seed = seed * 1664525 + 1013904223;
            // The remainder is a whole number below the region's width: a width of 540 gives
            // offsets 0 to 539.
            float x = left + seed % (uint)(right - left);
            seed = seed * 1664525 + 1013904223;
            float y = top + seed % (uint)(bottom - top);
            seed = seed * 1664525 + 1013904223;
            // The remainder 0 to 99 gives a radius of 1.2 to 3.18, and with it an alpha of 0.70 to
            // about 0.95, so larger stars are also brighter.
            float r = 1.2f + seed % 100 / 50f;
            c.Ellipse(x, y, r, r, new Color(1f, 0.97f, 0.85f, 0.55f + r / 8f));
        }
    }

    private static void Doghouse(SplashPainter c, TimeOfDay timeOfDay)
    {
        // Only night has its own colours, glow and lantern; day and sunset share the rest.
        bool night = timeOfDay == TimeOfDay.Night;
        var wall = night ? Color.FromHex("#B5615A") : Color.FromHex("#E8734F");
        var wallDark = night ? Color.FromHex("#8E4A4A") : Color.FromHex("#C8553A");
        var roof = night ? Color.FromHex("#4B4F86") : Color.FromHex("#4F7FD1");
        var roofDark = night ? Color.FromHex("#383B6A") : Color.FromHex("#3A62AB");

        // The ground shadow is centred on the walls' base at y 770 and painted before them, so
        // only its lower half shows in front.
        c.Ellipse(270, 770, 190, 24, new Color(0, 0, 0, 0.18f));
        c.Rectangle(110, 520, 320, 250, wall, wallDark);
        // Plank lines at y 556, 592 and so on to 736; the next, 772, would fall below the wall.
        for (float y = 556; y < 770; y += 36) c.FillRect(110, y, 320, 3, wallDark.WithAlpha(0.7f));
        // The roof overhangs the walls, with a light trim along its edge.
        c.Polygon([new(82, 548), new(270, 380), new(458, 548)], new Color(0, 0, 0, 0.16f));
        c.Polygon([new(78, 536), new(270, 362), new(462, 536)], roof);
        c.Polygon([new(120, 530), new(270, 396), new(420, 530)], roofDark);
        for (int i = 1; i < 4; i++)
        {
            float y = 396 + i * 34;
            // Half the dark gable's width at this height: it grows from 0 at y 396 to 150 at y
            // 530, so the lines at 430, 464 and 498 reach about 38, 76 and 114 to each side. Move
            // the gable's corners and these numbers must follow.
            float half = (y - 396) * 150f / 134f;
            c.FillRect(270 - half, y, half * 2, 3, roof.WithAlpha(0.8f));
        }
        c.Line(new Vector2(74, 540), new Vector2(270, 362), 14, Color.FromHex("#FFF3E0"));
        c.Line(new Vector2(270, 362), new Vector2(466, 540), 14, Color.FromHex("#FFF3E0"));
        // Covers the joint where the two trim lines meet at the peak.
        c.Ellipse(270, 364, 12, 12, Color.FromHex("#FFF3E0"));

        // The doorway, dark inside, with a warm glow at night.
        c.RoundedRectangle(192, 596, 156, 174, 78, Color.FromHex("#F6D3A2"));
        // Inset by 10 at the sides and top but ending at the same y 770 as the frame; a radius of
        // half the width makes the top a semicircle.
        c.RoundedRectangle(202, 606, 136, 164, 68, night ? Color.FromHex("#3A2232") : Color.FromHex("#3B2420"));
        if (night) c.Shine(270, 700, 80, new Color(1f, 0.8f, 0.4f, 0.45f), new Color(1f, 0.7f, 0.3f, 0f));

        // The name board above the door, with a bone on it.
        c.RoundedRectangle(222, 540, 96, 40, 10, Color.FromHex("#FFE3A6"));
        c.RoundedRectangle(226, 544, 88, 32, 8, Color.FromHex("#F4C978"));
        Bone(c, new Vector2(270, 560), 0.8f, Color.White);
        if (night) Lantern(c, new Vector2(440, 560));
    }

    private static void Bone(SplashPainter c, Vector2 at, float scale, Color color)
    {
        // The shaft and four knobs overlap, so a translucent colour would show darker or lighter
        // patches; at scale 1 the bone measures 64 × 28.
        c.RoundedRectangle(at.X - 22 * scale, at.Y - 5 * scale, 44 * scale, 10 * scale, 5 * scale, color);
        foreach (float dx in new[] { -24f, 24f })
        foreach (float dy in new[] { -6f, 6f })
            c.Ellipse(at.X + dx * scale, at.Y + dy * scale, 8 * scale, 8 * scale, color);
    }

    private static void Lantern(SplashPainter c, Vector2 at)
    {
        c.Line(new Vector2(at.X, at.Y - 40), at + new Vector2(0, -18), 4, Color.FromHex("#2A2A40"));
        // The glow is painted before the lantern's body, which stays crisp on top, and fades to
        // alpha 0 so that it has no visible edge.
        c.Shine(at.X, at.Y, 70, new Color(1f, 0.85f, 0.45f, 0.6f), new Color(1f, 0.8f, 0.4f, 0f));
        c.RoundedRectangle(at.X - 14, at.Y - 20, 28, 40, 8, Color.FromHex("#FFD36B"));
        c.RoundedRectangle(at.X - 17, at.Y - 24, 34, 8, 3, Color.FromHex("#2A2A40"));
        c.RoundedRectangle(at.X - 17, at.Y + 18, 34, 8, 3, Color.FromHex("#2A2A40"));
    }

    private static void Bowl(SplashPainter c, Vector2 at)
    {
        c.Ellipse(at.X, at.Y + 26, 56, 10, new Color(0, 0, 0, 0.18f));
        // Painted before the bowl, whose rim then hides the lower half, so the bone seems to stick
        // out of it.
        Bone(c, at + new Vector2(0, -16), 0.9f, Color.FromHex("#FFF6E6"));
        c.Polygon([at + new Vector2(-52, -6), at + new Vector2(52, -6), at + new Vector2(38, 24), at + new Vector2(-38, 24)], Color.FromHex("#E23E57"));
        c.Ellipse(at.X, at.Y - 6, 52, 10, Color.FromHex("#FF6B81"));
        c.Ellipse(at.X, at.Y - 6, 42, 6, Color.FromHex("#A82B40"));
        c.RoundedRectangle(at.X - 30, at.Y + 4, 60, 6, 3, new Color(1, 1, 1, 0.35f));
    }

    private static void Ball(SplashPainter c, Vector2 at, float r)
    {
        // For r = 34 the shadow reaches about 39 below the centre, 5 past the ball's lower edge.
        c.Ellipse(at.X, at.Y + r * 0.9f, r * 1.1f, r * 0.25f, new Color(0, 0, 0, 0.2f));
        c.Ellipse(at.X, at.Y, r, r, Color.FromHex("#FFD23F"));
        c.Ellipse(at.X, at.Y, r, r * 0.32f, Color.FromHex("#FF5A5F"));
        c.Ellipse(at.X - r * 0.35f, at.Y - r * 0.4f, r * 0.25f, r * 0.25f, new Color(1, 1, 1, 0.6f));
    }

    private static void Flowers(SplashPainter c)
    {
        // Spots with x outside 0…540 need a picture wider than the middle, those with y past 960 a
        // taller one.
        var spots = new (Vector2 at, Color petal)[]
        {
            (new(50, 760), Color.FromHex("#FF7BA9")), (new(92, 812), Color.FromHex("#FFD84D")),
            (new(38, 880), Color.FromHex("#B18CFF")), (new(500, 760), Color.FromHex("#FF7BA9")),
            (new(120, 910), Color.FromHex("#FFFFFF")), (new(500, 900), Color.FromHex("#FFD84D")),
            (new(-120, 780), Color.FromHex("#FFD84D")), (new(-300, 860), Color.FromHex("#FF7BA9")), (new(-520, 770), Color.FromHex("#B18CFF")),
            (new(-220, 1010), Color.FromHex("#FFFFFF")), (new(-600, 960), Color.FromHex("#FFD84D")), (new(660, 800), Color.FromHex("#B18CFF")),
            (new(820, 900), Color.FromHex("#FFD84D")), (new(1000, 780), Color.FromHex("#FF7BA9")), (new(760, 1060), Color.FromHex("#FFFFFF")),
            (new(1150, 980), Color.FromHex("#FF7BA9")), (new(40, 1080), Color.FromHex("#FF7BA9")), (new(520, 1110), Color.FromHex("#B18CFF")),
        };
        foreach (var (at, petal) in spots)
        {
            c.Line(at, at + new Vector2(0, 26), 4, Color.FromHex("#3E8F33"));
            for (int i = 0; i < 5; i++)
            {
                // Petals sit 72° apart, 9 from the centre with radius 8, so neighbours overlap;
                // the yellow disc painted last covers where they meet.
                float a = MathF.Tau * i / 5f;
                c.Ellipse(at.X + MathF.Cos(a) * 9, at.Y + MathF.Sin(a) * 9, 8, 8, petal);
            }
            c.Ellipse(at.X, at.Y, 6, 6, Color.FromHex("#FFB02E"));
        }
    }

    private static void Fireflies(SplashPainter c)
    {
        var spots = new Vector2[] { new(70, 720), new(130, 620), new(470, 700), new(500, 820), new(60, 860), new(410, 900),
            new(-160, 700), new(-420, 820), new(-620, 690), new(-300, 1000), new(700, 740), new(900, 880), new(1120, 700), new(820, 1060), new(260, 1100) };
        foreach (var at in spots)
        {
            c.Shine(at.X, at.Y, 18, new Color(1f, 1f, 0.6f, 0.8f), new Color(0.9f, 1f, 0.4f, 0f));
            c.Ellipse(at.X, at.Y, 3.5f, 3.5f, Color.FromHex("#FFFFB0"));
        }
    }

    private static void Zzz(SplashPainter c, Vector2 at)
    {
        var color = new Color(1f, 1f, 1f, 0.9f);
        for (int i = 0; i < 3; i++)
        {
            // Half the letter's size: 10, 16, then 22, each letter 26 further right and 34 higher
            // than the one before.
            float s = 10 + i * 6;
            var p = at + new Vector2(i * 26, -i * 34);
            c.Line(p + new Vector2(-s, -s), p + new Vector2(s, -s), 5, color);
            c.Line(p + new Vector2(s, -s), p + new Vector2(-s, s), 5, color);
            c.Line(p + new Vector2(-s, s), p + new Vector2(s, s), 5, color);
        }
    }
}
