/*
 * Paints repeating motifs over a ground that the caller has already laid down: a caller clears the
 * canvas, picks a painter from the table by index and hands it a Look. The painters are
 * independent and keep no state, so the canvas and the Look are their whole input. Positions are
 * written for a tile 128 units wide and high, as grids with a pitch of 32, 43 or 64, or as
 * scattered points taken modulo 128. Within a painter the paint order matters, because later
 * strokes cover earlier ones. Tier tests are cumulative, so tier 3 also gets what tiers 1 and 2
 * add.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>The colours of one painted item: its ground, two motif colours and how rich it is drawn.</summary>
internal readonly record struct Look(Color Ground, Color Main, Color Second, int Tier, int Seed);

/// <summary>
/// The motif families walls, cloths and bedding are painted from. Each paints a whole tile over
/// the ground it is given; a higher tier adds a second layer, outlines and, at the top, gold.
/// </summary>
internal static class PatternFamilies
{
    /// <summary>
    /// One signature for the motif painters lets them sit in a table and be called by index. A
    /// Family paints only its motif and does not clear the canvas, so the ground must be there
    /// first.
    /// </summary>
    public delegate void Family(TileCanvas c, Look k);

    /// <summary>
    /// Position is identity here: SurfacePatterns.PaintFloor picks an entry by remainder over the
    /// length, so inserting, removing or reordering entries changes which motif an existing item
    /// shows. Add to the end with care too, since the length itself enters the sum.
    /// </summary>
    public static readonly Family[] All =
    [
        Stripes, Dots, Gingham, Diagonals, Hearts, Stars, Harlequin, Waves, Flowers, Chevrons,
        Rings, Plaid, Scales, Bubbles, MoonsAndStars, Bricks, Clouds, Paws, Leaves, Lattice, Confetti,
    ];

    public static void Stripes(TileCanvas c, Look k)
    {
        c.Stripes(4, 0.42f, k.Main);
        // The last argument comes to 13.44 + 4 = 17.44, where 13.44 is 0.42 of a 32-unit repeat,
        // the width share given to the main stripe. Change 0.42 in both lines together.
        if (k.Tier >= 1) c.Stripes(4, 0.08f, k.Second, 16 * 0.42f * 2 + 4);
        if (k.Tier >= 2) for (int i = 0; i < 4; i++) c.Dot(i * 32 + 26, 16, 3, k.Second);
        if (k.Tier >= 3) c.Stripes(4, 0.03f, Palette.Gold, 13.4f);
    }

    /// <summary>
    /// Sixteen dots at a pitch of 32, odd rows moved by half a pitch: row 0 has x 8, 40, 72, 104
    /// and row 1 has 24, 56, 88, 120. With radius 7 they reach from 1 to 127 across, so none is cut
    /// by the tile's sides.
    /// </summary>
    public static void Dots(TileCanvas c, Look k)
    {
        for (int j = 0; j < 4; j++)
        for (int i = 0; i < 4; i++)
            c.Dot(i * 32 + (j % 2) * 16 + 8, j * 32 + 16, 7, k.Main);
        // Using j + 1 turns the row shift round, so the small dots fall midway between the large
        // ones: x 24 in row 0, between 8 and 40.
        if (k.Tier >= 1) for (int j = 0; j < 4; j++) for (int i = 0; i < 4; i++) c.Dot(i * 32 + ((j + 1) % 2) * 16 + 8, j * 32 + 16, 2.5f, k.Second);
        // The inner radius of 8.5 leaves 1.5 units of ground round the dot of radius 7.
        if (k.Tier >= 2) for (int j = 0; j < 4; j++) for (int i = 0; i < 4; i++) c.Ring(i * 32 + (j % 2) * 16 + 8, j * 32 + 16, 8.5f, 10, k.Second);
        // Two units up and left of the dot's centre, painted last, so it reads as a glint on the
        // dot.
        if (k.Tier >= 3) for (int j = 0; j < 4; j++) for (int i = 0; i < 4; i++) c.Dot(i * 32 + (j % 2) * 16 + 6, j * 32 + 14, 2, Palette.GoldLight);
    }

    public static void Gingham(TileCanvas c, Look k)
    {
        // Half-transparent paint makes the check: where a stripe and a band cross, two layers at
        // 0.5 cover 0.75 of the ground, giving the darker squares. An opaque colour would lose
        // them.
        var a = k.Main.WithAlpha(0.5f);
        c.Stripes(4, 0.5f, a);
        c.Bands(4, 0.5f, a);
        if (k.Tier >= 1) { c.Stripes(4, 0.06f, k.Second.WithAlpha(0.7f), 22); c.Bands(4, 0.06f, k.Second.WithAlpha(0.7f), 22); }
        // Flowers at 24 and the gold dots below at 8 take the centres of the two 16-unit halves of
        // a 32-unit repeat.
        if (k.Tier >= 2) for (int j = 0; j < 4; j++) for (int i = 0; i < 4; i++) c.Flower(i * 32 + 24, j * 32 + 24, 5, k.Second, Palette.White);
        if (k.Tier >= 3) for (int j = 0; j < 4; j++) for (int i = 0; i < 4; i++) c.Dot(i * 32 + 8, j * 32 + 8, 2, Palette.Gold);
    }

    public static void Diagonals(TileCanvas c, Look k)
    {
        c.Diagonals(4, 11, k.Main);
        if (k.Tier >= 1) c.Diagonals(4, 3, k.Second);
        // Both coordinates grow by 32, so the stars follow one diagonal: (24, -8), (56, 24), (88,
        // 56), (120, 88).
        if (k.Tier >= 2) for (int i = 0; i < 4; i++) c.Star(i * 32 + 24, i * 32 + 8 - 16, 6, k.Second);
        if (k.Tier >= 3) c.Diagonals(8, 1.2f, Palette.Gold);
    }

    public static void Hearts(TileCanvas c, Look k)
    {
        // The pitch of 43 is 128 / 3 rounded up, so three repeats span 129 units; the shift of 21
        // is about half a pitch. At tier 0 the hearts share one colour, and from tier 1 they
        // alternate like a chessboard by the parity of i + j.
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
            c.Heart(i * 43 + (j % 2) * 21 + 12, j * 43 + 20, 11, (i + j) % 2 == 0 || k.Tier == 0 ? k.Main : k.Second);
        if (k.Tier >= 2) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Dot(i * 43 + ((j + 1) % 2) * 21 + 12, j * 43 + 40, 3, k.Second);
        if (k.Tier >= 3) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Star(i * 43 + (j % 2) * 21 + 34, j * 43 + 8, 4, Palette.Gold);
    }

    public static void Stars(TileCanvas c, Look k)
    {
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
            c.Star(i * 43 + (j % 2) * 21 + 12, j * 43 + 22, 12, k.Main);
        if (k.Tier >= 1) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Dot(i * 43 + ((j + 1) % 2) * 21 + 12, j * 43 + 22, 3, k.Second);
        // Same centres as the large stars, so this must follow them or it would be hidden.
        if (k.Tier >= 2) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Star(i * 43 + (j % 2) * 21 + 12, j * 43 + 22, 5, k.Second);
        // The remainder scatters the heights: y runs 0, 37, 74, 111, 20, 57 while x climbs evenly
        // by 21.
        if (k.Tier >= 3) for (int j = 0; j < 6; j++) c.Star(j * 21 + 5, j * 37 % 128, 3, Palette.Gold, 4);
    }

    public static void Harlequin(TileCanvas c, Look k)
    {
        // Centres 64 apart with a reach of 32 make neighbouring diamonds touch at their points,
        // leaving ground-coloured diamonds between them.
        for (int j = 0; j < 2; j++)
        for (int i = 0; i < 2; i++)
            c.Diamond(i * 64 + 32, j * 64 + 32, 32, 32, k.Main);
        if (k.Tier >= 1) for (int j = 0; j < 2; j++) for (int i = 0; i < 2; i++) c.Diamond(i * 64 + 32, j * 64 + 32, 12, 12, k.Second);
        if (k.Tier >= 2)
            for (int i = 0; i < 2; i++)
            {
                // Lines at 45 degrees, one from x 0 and one from x 64; the second ends at x 192,
                // beyond the tile's width.
                c.Stroke(new Vector2(i * 64, 0), new Vector2(i * 64 + 128, 128), 1.5f, k.Second);
                c.Stroke(new Vector2(i * 64, 128), new Vector2(i * 64 + 128, 0), 1.5f, k.Second);
            }
        if (k.Tier >= 3) for (int j = 0; j < 2; j++) for (int i = 0; i < 2; i++) c.Dot(i * 64, j * 64, 4, Palette.Gold);
    }

    public static void Waves(TileCanvas c, Look k)
    {
        for (int j = 0; j < 4; j++) c.Wave(j * 32 + 16, 6, 2, 7, k.Main);
        if (k.Tier >= 1) for (int j = 0; j < 4; j++) c.Wave(j * 32 + 30, 4, 2, 2.5f, k.Second);
        // The remainder is taken before 10 is added, giving x 10, 55, 100 and 17.
        if (k.Tier >= 2) for (int j = 0; j < 4; j++) c.Dot((j * 45) % 128 + 10, j * 32 + 4, 3, k.Second);
        // Repeats the main wave's position and shape with a thickness of 1.2 instead of 7, so the
        // gold runs along its middle and has to be painted after it.
        if (k.Tier >= 3) for (int j = 0; j < 4; j++) c.Wave(j * 32 + 16, 6, 2, 1.2f, Palette.Gold);
    }

    public static void Flowers(TileCanvas c, Look k)
    {
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
            c.Flower(i * 43 + (j % 2) * 21 + 14, j * 43 + 20, 14, k.Main, k.Tier >= 1 ? k.Second : Palette.White);
        // The leaves have a fixed green, hue 0.3 or 108 degrees, whatever colours the Look
        // carries.
        if (k.Tier >= 1) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Leaf(i * 43 + ((j + 1) % 2) * 21 + 14, j * 43 + 40, 7, 35, Palette.Hsv(0.3f, 0.45f, 0.7f));
        if (k.Tier >= 2) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Dot(i * 43 + ((j + 1) % 2) * 21 + 30, j * 43 + 6, 2.5f, k.Second);
        if (k.Tier >= 3) for (int j = 0; j < 3; j++) for (int i = 0; i < 3; i++) c.Ring(i * 43 + (j % 2) * 21 + 14, j * 43 + 20, 4.5f, 6, Palette.Gold);
    }

    public static void Chevrons(TileCanvas c, Look k)
    {
        for (int j = 0; j < 4; j++)
        for (int i = 0; i < 2; i++)
        {
            // Each pass draws one peak 64 wide: up from (x, y) to (x + 32, y - 16) and down to (x
            // + 64, y). Ends meet the next peak's start, so the zigzag is unbroken. The thin
            // second line is the same path 9 units lower.
            float x = i * 64, y = j * 32 + 20;
            c.Stroke(new Vector2(x, y), new Vector2(x + 32, y - 16), 8, k.Main);
            c.Stroke(new Vector2(x + 32, y - 16), new Vector2(x + 64, y), 8, k.Main);
            if (k.Tier >= 1)
            {
                c.Stroke(new Vector2(x, y + 9), new Vector2(x + 32, y - 7), 2, k.Second);
                c.Stroke(new Vector2(x + 32, y - 7), new Vector2(x + 64, y + 9), 2, k.Second);
            }
        }
        // Peaks lie at x 32 and x 96. Tier 2 marks the first column and tier 3 the second, so the
        // two sets of dots don't cover each other.
        if (k.Tier >= 2) for (int j = 0; j < 4; j++) c.Dot(32, j * 32 + 12, 3, k.Second);
        if (k.Tier >= 3) for (int j = 0; j < 4; j++) c.Dot(96, j * 32 + 12, 3, Palette.Gold);
    }

    public static void Rings(TileCanvas c, Look k)
    {
        for (int j = 0; j < 2; j++)
        for (int i = 0; i < 2; i++)
        {
            // Radii must stay below 32, half the cell, to keep neighbours apart; the outermost,
            // the gold ring, ends at 29.
            c.Ring(i * 64 + 32, j * 64 + 32, 18, 26, k.Main);
            if (k.Tier >= 1) c.Ring(i * 64 + 32, j * 64 + 32, 8, 12, k.Second);
            if (k.Tier >= 2) c.Dot(i * 64, j * 64, 6, k.Second);
            if (k.Tier >= 3) c.Ring(i * 64 + 32, j * 64 + 32, 27, 29, Palette.Gold);
        }
    }

    public static void Plaid(TileCanvas c, Look k)
    {
        // Translucent layers deepen where they cross: two at 0.45 cover about 0.70. The second
        // colour is part of the basic cloth here and does not wait for tier 1.
        c.Stripes(2, 0.3f, k.Main.WithAlpha(0.45f));
        c.Bands(2, 0.3f, k.Main.WithAlpha(0.45f));
        c.Stripes(2, 0.06f, k.Second.WithAlpha(0.8f), 40);
        c.Bands(2, 0.06f, k.Second.WithAlpha(0.8f), 40);
        if (k.Tier >= 2) { c.Stripes(8, 0.04f, Palette.White.WithAlpha(0.5f)); c.Bands(8, 0.04f, Palette.White.WithAlpha(0.5f)); }
        if (k.Tier >= 3) { c.Stripes(2, 0.02f, Palette.Gold, 50); c.Bands(2, 0.02f, Palette.Gold, 50); }
    }

    public static void Scales(TileCanvas c, Look k)
    {
        for (int j = 0; j < 5; j++)
        for (int i = 0; i < 4; i++)
        {
            // Five rows fill the tile at 128 / 5 = 25.6. That is less than the discs' 32-unit
            // diameter, so each row overlaps the one painted before it by 6.4 units, and the row
            // order gives the scale effect.
            float x = i * 32 + (j % 2) * 16, y = j * 25.6f;
            c.Dot(x, y, 16, Palette.Shade(k.Main, 0.15f));
            // Smaller and 2 units higher than the shaded disc beneath, which leaves a rim that is
            // thickest at the bottom.
            c.Dot(x, y - 2, 13, k.Main);
            if (k.Tier >= 1) c.Dot(x, y - 6, 4, k.Second);
        }
        if (k.Tier >= 3) for (int i = 0; i < 4; i++) c.Dot(i * 32 + 8, 4, 2, Palette.Gold);
    }

    public static void Bubbles(TileCanvas c, Look k)
    {
        // Radii must stay above 4.5, because the gold ring's inner radius is the entry less 4.5;
        // the smallest, 5, leaves 0.5.
        float[] r = [14, 8, 11, 6, 16, 9, 5, 12];
        for (int i = 0; i < r.Length; i++)
        {
            // A repeatable scatter without a random generator: Seed slides the bubbles sideways
            // and leaves their heights alone. With Seed 2 the first two lie at (26, 9) and (73,
            // 80).
            float x = (i * 47 + k.Seed * 13) % 128, y = (i * 71 + 9) % 128;
            c.Ring(x, y, r[i] - 3, r[i], k.Main);
            if (k.Tier >= 1) c.Dot(x - r[i] * 0.35f, y - r[i] * 0.35f, r[i] * 0.22f, k.Second);
            if (k.Tier >= 3) c.Ring(x, y, r[i] - 4.5f, r[i] - 3, Palette.Gold);
        }
    }

    public static void MoonsAndStars(TileCanvas c, Look k)
    {
        for (int j = 0; j < 2; j++)
        for (int i = 0; i < 2; i++)
        {
            float x = i * 64 + (j % 2) * 32 + 20, y = j * 64 + 28;
            c.Dot(x, y, 13, k.Main);
            // A disc in the ground colour cuts the first disc into a crescent, so Look.Ground must
            // equal the colour the canvas was cleared with, or the bite shows as a spot.
            c.Dot(x + 6, y - 4, 11, k.Ground);
            c.Star(x + 28, y + 22, 7, k.Tier >= 1 ? k.Second : k.Main);
            if (k.Tier >= 2) c.Star(x - 10, y + 26, 3.5f, k.Second, 4);
            if (k.Tier >= 3) c.Star(x + 20, y - 18, 4, Palette.Gold, 4);
        }
    }

    public static void Bricks(TileCanvas c, Look k)
    {
        var mortar = Palette.Light(k.Ground, 0.5f);
        for (int j = 0; j < 4; j++)
        for (int i = 0; i < 2; i++)
        {
            var brick = k.Tier >= 1 && (i + j * 3 + k.Seed) % 3 == 0 ? k.Second : k.Main;
            // A brick of 60 by 28 in a cell of 64 by 32 leaves gaps of 4 units, and odd rows shift
            // by half a brick.
            c.Box(i * 64 + (j % 2) * 32 + 2, j * 32 + 2, 60, 28, 3, brick);
            if (k.Tier >= 2) c.Box(i * 64 + (j % 2) * 32 + 6, j * 32 + 5, 52, 5, 2, Palette.Light(brick, 0.35f));
        }
        c.Bands(4, 0.02f, mortar);
        if (k.Tier >= 3) for (int j = 0; j < 4; j++) c.Dot((j % 2) * 32 + 33, j * 32 + 16, 2.5f, Palette.Gold);
    }

    public static void Clouds(TileCanvas c, Look k)
    {
        for (int j = 0; j < 2; j++)
        for (int i = 0; i < 2; i++)
        {
            float x = i * 64 + (j % 2) * 32 + 24, y = j * 64 + 32;
            // The shadow goes down first, so the cloud covers all but its lower right edge.
            if (k.Tier >= 2) c.Oval(x + 2, y + 4, 24, 10, Palette.Shade(k.Main, 0.08f));
            c.Oval(x, y, 22, 9, k.Main);
            c.Dot(x - 7, y - 6, 9, k.Main);
            c.Dot(x + 6, y - 8, 11, k.Main);
            if (k.Tier >= 1) c.Dot(x + 30, y - 22, 3, k.Second);
            if (k.Tier >= 3) c.Star(x - 26, y + 20, 5, Palette.Gold);
        }
    }

    public static void Paws(TileCanvas c, Look k)
    {
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            float x = i * 43 + (j % 2) * 21 + 12, y = j * 43 + 24;
            var col = k.Tier >= 1 && (i + j) % 2 == 1 ? k.Second : k.Main;
            c.Oval(x, y, 7, 6, col);
            // Four toes at x offsets -7.5, -2.5, 2.5 and 7.5, the middle two raised by 2.5 to form
            // an arc.
            for (int t = 0; t < 4; t++) c.Dot(x - 7.5f + t * 5, y - 8 - (t is 1 or 2 ? 2.5f : 0), 2.6f, col);
            if (k.Tier >= 3) c.Ring(x, y - 2, 12, 13.2f, Palette.Gold);
        }
        if (k.Tier >= 2) for (int i = 0; i < 3; i++) c.Heart(i * 43 + 33, 6, 3.5f, k.Second);
    }

    public static void Leaves(TileCanvas c, Look k)
    {
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            float x = i * 43 + (j % 2) * 21 + 14, y = j * 43 + 20;
            // The turn depends on i + j, from 40 at the first leaf to 240 at the last in steps of
            // 50, so leaves on the same anti-diagonal point alike.
            c.Leaf(x, y, 12, 40 + (i + j) * 50, (i + j) % 2 == 0 || k.Tier == 0 ? k.Main : k.Second);
            if (k.Tier >= 2) c.Stroke(new Vector2(x - 6, y + 6), new Vector2(x + 6, y - 6), 1, Palette.Shade(k.Main, 0.3f));
            if (k.Tier >= 3) c.Dot(x + 20, y + 14, 2.5f, Palette.Gold);
        }
    }

    public static void Lattice(TileCanvas c, Look k)
    {
        for (int i = 0; i < 2; i++)
        {
            c.Stroke(new Vector2(i * 64, 0), new Vector2(i * 64 + 128, 128), 4, k.Main);
            c.Stroke(new Vector2(i * 64, 128), new Vector2(i * 64 + 128, 0), 4, k.Main);
        }
        // Flowers, and the dots of tier 2, sit in openings of the lattice and not on its
        // crossings. The gold dots of tier 3 reuse the flowers' centres, so they come later.
        if (k.Tier >= 1) for (int j = 0; j < 2; j++) for (int i = 0; i < 2; i++) c.Flower(i * 64 + 32, j * 64, 8, k.Second, Palette.White);
        if (k.Tier >= 2) for (int j = 0; j < 2; j++) for (int i = 0; i < 2; i++) c.Dot(i * 64, j * 64 + 32, 4, k.Second);
        if (k.Tier >= 3) for (int j = 0; j < 2; j++) for (int i = 0; i < 2; i++) c.Dot(i * 64 + 32, j * 64, 2.5f, Palette.Gold);
    }

    public static void Confetti(TileCanvas c, Look k)
    {
        for (int i = 0; i < 14; i++)
        {
            // Fixed multipliers spread the pieces and Seed moves them sideways by 11 each: with
            // Seed 1, piece 1 lands at (48, 76). The stars of the higher tiers ignore Seed.
            float x = (i * 37 + k.Seed * 11) % 128, y = (i * 59 + 17) % 128;
            var col = i % 3 == 0 ? k.Second : k.Main;
            if (i % 2 == 0) c.Box(x, y, 8, 4, 1.5f, col);
            else c.Dot(x, y, 3.5f, col);
        }
        if (k.Tier >= 2) for (int i = 0; i < 6; i++) c.Star((i * 53 + 30) % 128, (i * 41 + 60) % 128, 5, k.Second);
        if (k.Tier >= 3) for (int i = 0; i < 6; i++) c.Star((i * 29 + 8) % 128, (i * 67 + 30) % 128, 3.5f, Palette.Gold, 4);
    }
}
