using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>
/// Places glyph bitmaps on shelves of an atlas of fixed width, each with a padding border, and
/// keeps their coverage in one buffer that grows downwards. Glyphs placed once keep their place:
/// adding glyphs never moves the ones texts already draw.
/// </summary>
internal sealed class AtlasPacker(int width, int padding)
{
    private byte[] coverage = new byte[width * 64];
    private int x, y, shelf;

    public int Width => width;

    /// <summary>The rows in use.</summary>
    public int Rows => y + shelf;

    /// <summary>The coverage, <see cref="Width"/> bytes a row.</summary>
    public byte[] Coverage => coverage;

    /// <summary>A power of two of the width for a first set of bitmaps, with room to spare, and at least a minimum.</summary>
    public static int WidthFor(IReadOnlyList<GlyphBitmap> bitmaps, int padding, int minimum)
    {
        long area = 0;
        int widest = 0;
        foreach (var b in bitmaps)
        {
            area += (long)(b.Width + 2 * padding) * (b.Height + 2 * padding);
            widest = Math.Max(widest, b.Width + 2 * padding);
        }
        int w = minimum;
        while ((long)w * w < area * 5 / 4 || w < widest) w *= 2;
        return w;
    }

    /// <summary>Places the bitmaps, tallest first, and copies them in; their rectangles without the padding, in their order.</summary>
    public Rectangle[] Add(IReadOnlyList<GlyphBitmap> bitmaps)
    {
        var order = Enumerable.Range(0, bitmaps.Count).OrderByDescending(i => bitmaps[i].Height).ToArray();
        var rects = new Rectangle[bitmaps.Count];
        foreach (int i in order)
        {
            var b = bitmaps[i];
            int w = b.Width + 2 * padding, h = b.Height + 2 * padding;
            if (w > width) throw new InvalidOperationException($"a glyph {b.Width} pixels wide does not fit an atlas {width} wide");
            if (x + w > width)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            shelf = Math.Max(shelf, h);
            Reserve(y + shelf);
            int left = x + padding, top = y + padding;
            for (int row = 0; row < b.Height; row++)
                b.Alpha.AsSpan(row * b.Width, b.Width).CopyTo(coverage.AsSpan((top + row) * width + left));
            rects[i] = new Rectangle(left, top, b.Width, b.Height);
            x += w;
        }
        return rects;
    }

    private void Reserve(int rows)
    {
        if (rows * width <= coverage.Length) return;
        Array.Resize(ref coverage, Math.Max(rows * width, coverage.Length * 2));
    }
}
