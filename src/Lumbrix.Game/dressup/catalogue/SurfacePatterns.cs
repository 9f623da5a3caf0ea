/*
 * Paints floors and bathroom tiles, each starting with a clear of its own, so no ground need be
 * laid first. PaintFloor builds a Look from the index and either calls the painter in that slot of
 * the table or, past its end, borrows a motif from PatternFamilies. PaintTiles works alone and
 * derives grid, colours and motif from remainders of the index. Floor painters assume a tile of
 * 128 units, while PaintTiles scales its grid by the canvas size.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>Floors and bathroom tiles: boards, parquet, checks, hexagons, stone and glazed tiles with their grout.</summary>
internal static class SurfacePatterns
{
    private static readonly Color[] Woods =
    [
        Color.FromHex("#DDA571"), Color.FromHex("#C68B59"), Color.FromHex("#E8C39E"), Color.FromHex("#A86F3A"),
        Color.FromHex("#F0D2A8"), Color.FromHex("#8B5A3C"), Color.FromHex("#D9B38C"),
    ];

    private delegate void Floor(TileCanvas c, Look k);

    /// <summary>
    /// The slot is the floor's index, and the length marks where the borrowed motifs begin, so
    /// adding an entry also changes the first floor beyond the table. Repeated painters still
    /// differ, through the wood colour and the Seed.
    /// </summary>
    private static readonly Floor[] Floors = [Planks, Checks, Planks, Herringbone, Hexes, Planks, Stone, Checks, Herringbone, Terrazzo, Hexes, Stone, Marble, Herringbone, Marble];

    /// <summary>Floor <paramref name="index"/>: wood and stone first, and, past the shared fifteen, starry and golden floors.</summary>
    public static void PaintFloor(TileCanvas c, int index, int tier)
    {
        // The index must not be negative, or the lookup throws. Woods repeat after seven, so
        // floors 0 and 7 share a wood but not a painter.
        var wood = Woods[index % Woods.Length];
        float h = Palette.Hue(index, 0.1f);
        var k = new Look(wood, Palette.Shade(wood, 0.18f), Palette.Soft(h), tier, index);
        if (index < Floors.Length)
        {
            Floors[index](c, k);
            return;
        }
        // The play room's own later floors: a painted ground with a family's motif in strong colours.
        c.Clear(Palette.Soft(h));
        // Tier 3 is passed whatever the tier argument, so the gold layers show. Ground repeats the
        // colour just cleared, which MoonsAndStars relies on. Index 15 gives 75 % 21 = 12, Scales;
        // index 16 gives 17, Paws. As 5 and 21 share no factor, 21 floors in a row get different
        // motifs.
        PatternFamilies.All[(index * 5) % PatternFamilies.All.Length](c, new Look(Palette.Soft(h), Palette.Strong(h + 0.5f), Palette.Gold, 3, index));
    }

    /// <summary>Bathroom tiles <paramref name="index"/>: square glazed tiles, plain for starters and with motifs later.</summary>
    public static void PaintTiles(TileCanvas c, int index, int tier)
    {
        float h = Palette.Hue(index, 0.52f);
        var glaze = index % 4 == 0 ? Palette.Pastel(h) : Palette.Soft(h);
        var grout = Palette.Light(Palette.Shade(glaze, 0.25f), 0.3f);
        c.Clear(grout);
        // Indices 2, 5, 8 and so on get sixteen small tiles, the others four large ones: a step of
        // 32 or 64 on a canvas of 128.
        int n = index % 3 == 2 ? 4 : 2;
        float step = c.Size / (float)n;
        for (int j = 0; j < n; j++)
        for (int i = 0; i < n; i++)
        {
            // Indices 1, 6, 11 and so on become a chessboard of two tones.
            var tile = index % 5 == 1 && (i + j) % 2 == 1 ? Palette.Strong(h) : glaze;
            // An inset of 2 on each side lets 4 units of the cleared grout show between tiles.
            c.Box(i * step + 2, j * step + 2, step - 4, step - 4, 3, tile);
            c.Box(i * step + 5, j * step + 4, step * 0.5f, step * 0.12f, 2, Palette.Light(tile, 0.6f).WithAlpha(0.7f));
            if (tier >= 1) Motif(c, i * step + step / 2, j * step + step / 2, step * 0.25f, index, Palette.Strong(h + 0.45f));
            if (tier >= 3) c.Ring(i * step + step / 2, j * step + step / 2, step * 0.36f, step * 0.39f, Palette.Gold);
        }
        // The loops include n, so joints on the far edges are marked too: nine diamonds for a grid
        // of two. They follow the tiles because they overlap the tiles' corners.
        if (tier >= 2)
            for (int j = 0; j <= n; j++)
            for (int i = 0; i <= n; i++)
                c.Diamond(i * step, j * step, 6, 6, Palette.Strong(h + 0.2f));
    }

    private static void Motif(TileCanvas c, float x, float y, float r, int index, Color color)
    {
        switch (index % 5)
        {
            case 0: c.Flower(x, y, r, color, Palette.White); break;
            case 1: c.Star(x, y, r, color); break;
            case 2: c.Diamond(x, y, r, r, color); break;
            case 3: c.Ring(x, y, r * 0.6f, r, color); break;
            default: c.Heart(x, y, r * 0.8f, color); break;
        }
    }

    private static void Planks(TileCanvas c, Look k)
    {
        c.Clear(k.Ground);
        for (int j = 0; j < 4; j++)
        {
            // The remainder picks a shade of 0, 0.05 or 0.10, so neighbouring boards differ: 7
            // leaves 1 when divided by 3.
            var board = Palette.Shade(k.Ground, (j * 7 + k.Seed) % 3 * 0.05f);
            c.Box(0, j * 32, 128, 32, 0, board);
            c.Box(0, j * 32, 128, 2, 0, k.Main);
            // Staggers the board ends: with Seed 0 they fall at 0, 53, 106 and 31. The dot of tier
            // 1 uses the same sum plus 64, half a tile from the joint.
            float joint = (j * 53 + k.Seed * 17) % 128;
            c.Box(joint, j * 32, 2, 32, 0, k.Main);
            for (int g = 0; g < 3; g++) c.Wave(j * 32 + 9 + g * 8, 1.5f, 1, 1, Palette.Shade(board, 0.08f).WithAlpha(0.6f));
        }
        if (k.Tier >= 1) for (int j = 0; j < 4; j++) c.Dot((j * 53 + k.Seed * 17 + 64) % 128, j * 32 + 16, 2.5f, Palette.Shade(k.Ground, 0.35f));
    }

    private static void Checks(TileCanvas c, Look k)
    {
        var light = Palette.Light(k.Ground, 0.55f);
        c.Clear(light);
        for (int j = 0; j < 4; j++)
        for (int i = 0; i < 4; i++)
            if ((i + j) % 2 == 0) c.Box(i * 32, j * 32, 32, 32, 0, k.Tier >= 1 ? k.Second : k.Main);
        if (k.Tier >= 2) for (int j = 0; j < 4; j++) for (int i = 0; i < 4; i++) c.Diamond(i * 32, j * 32, 5, 5, Palette.White);
    }

    private static void Herringbone(TileCanvas c, Look k)
    {
        c.Clear(Palette.Shade(k.Ground, 0.25f));
        // Starts one row above the tile and ends one below. With j at -1 the shade's remainder
        // stays non-negative only if Seed is at least 1; the table calls this at 3, 8 and 13.
        for (int j = -1; j < 5; j++)
        for (int i = 0; i < 4; i++)
        {
            float x = i * 32, y = j * 32 + (i % 2) * 16;
            var wood = Palette.Shade(k.Ground, ((i + j + k.Seed) % 3) * 0.06f);
            c.Shape(x + 16, y + 16, i % 2 == 0
                ? [new(-16, -8), new(16, 8), new(16, 16), new(-16, 0)]
                : [new(-16, 8), new(16, -8), new(16, 0), new(-16, 16)], wood);
        }
        if (k.Tier >= 2) c.Bands(2, 0.03f, k.Second);
    }

    private static void Hexes(TileCanvas c, Look k)
    {
        c.Clear(Palette.Light(k.Ground, 0.7f));
        float r = 16;
        for (int j = 0; j < 5; j++)
        for (int i = 0; i < 4; i++)
        {
            float x = i * 32 + (j % 2) * 16, y = j * 25.6f;
            var p = new Vector2[6];
            // Sine for x and cosine for y put the first corner at (0, 14.5), so the hexagons stand
            // on a point; the 1.5 taken from the radius leaves the joints.
            for (int t = 0; t < 6; t++) p[t] = new Vector2(MathF.Sin(t * MathF.PI / 3), MathF.Cos(t * MathF.PI / 3)) * (r - 1.5f);
            c.Shape(x, y, p, (i + j) % 3 == 0 && k.Tier >= 1 ? k.Second : Palette.Light(k.Ground, 0.3f));
        }
    }

    private static void Stone(TileCanvas c, Look k)
    {
        var stone = Color.Lerp(Palette.Light(Color.FromHex("#A9A49C"), 0.3f), k.Ground, 0.25f);
        c.Clear(Palette.Shade(stone, 0.3f));
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            // Sizes vary from 36 to 43 but repeat exactly: i 1 and j 2 give 41 by 39.
            float w = 36 + (i * 7 + j * 3) % 8, hh = 36 + (i * 5 + j * 11) % 8;
            c.Box(i * 43 + (j % 2) * 20 + 2, j * 43 + 2, w, hh, 9, Palette.Shade(stone, ((i + j) % 3) * 0.06f));
        }
        if (k.Tier >= 1) for (int i = 0; i < 5; i++) c.Leaf((i * 31) % 128, (i * 47) % 128, 5, i * 60, Palette.Hsv(0.3f, 0.4f, 0.6f, 0.8f));
    }

    private static void Terrazzo(TileCanvas c, Look k)
    {
        c.Clear(Palette.Light(k.Ground, 0.75f));
        for (int i = 0; i < 30; i++)
        {
            float x = (i * 37 + 5) % 128, y = (i * 61 + 11) % 128;
            // The third colour takes its hue from the chip's number, not the floor's, so those
            // chips are alike on any terrazzo.
            var col = (i % 3) switch { 0 => k.Second, 1 => k.Main, _ => Palette.Strong(Palette.Hue(i)) };
            c.Shape(x, y, [new(-3, -2), new(2, -3), new(4, 2), new(-1, 3)], col);
        }
    }

    private static void Marble(TileCanvas c, Look k)
    {
        var white = Color.Lerp(Color.FromHex("#F4F1EC"), k.Second, 0.12f);
        c.Clear(white);
        // Seed % 7 moves the veins down by 0 to 6 units: 5 for floor 12 and 0 for floor 14.
        for (int i = 0; i < 4; i++) c.Wave(i * 32 + 10 + k.Seed % 7, 9, 1, 1.4f, Palette.Shade(k.Second, 0.3f).WithAlpha(0.5f));
        c.Stripes(2, 0.02f, Color.FromHex("#CFC8BE"));
        c.Bands(2, 0.02f, Color.FromHex("#CFC8BE"));
        if (k.Tier >= 2) { c.Stripes(2, 0.01f, Palette.Gold, 64); c.Bands(2, 0.01f, Palette.Gold, 64); }
    }
}
