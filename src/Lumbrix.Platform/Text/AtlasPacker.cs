using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>Places glyph bitmaps on shelves of a power-of-two atlas, tallest first, each with a padding border.</summary>
internal static class AtlasPacker
{
    /// <summary>The rectangle of each bitmap, without its padding.</summary>
    public static Rectangle[] Pack(IReadOnlyList<GlyphBitmap> bitmaps, int padding, out int width, out int height)
    {
        int n = bitmaps.Count;
        var order = new int[n];
        long area = 0;
        int widest = 0;
        for (int i = 0; i < n; i++)
        {
            order[i] = i;
            area += (long)(bitmaps[i].Width + 2 * padding) * (bitmaps[i].Height + 2 * padding);
            widest = Math.Max(widest, bitmaps[i].Width + 2 * padding);
        }
        Array.Sort(order, (a, b) => bitmaps[b].Height.CompareTo(bitmaps[a].Height));

        width = 64;
        while ((long)width * width < area * 5 / 4 || width < widest) width *= 2;

        var rects = new Rectangle[n];
        int x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            int w = bitmaps[i].Width + 2 * padding, h = bitmaps[i].Height + 2 * padding;
            if (x + w > width)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            rects[i] = new Rectangle(x + padding, y + padding, bitmaps[i].Width, bitmaps[i].Height);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        height = 1;
        while (height < y + shelf) height *= 2;
        return rects;
    }
}
