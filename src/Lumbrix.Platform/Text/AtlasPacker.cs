using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>Places glyph images on shelves of a power-of-two atlas, tallest first, each with a padding border.</summary>
internal static unsafe class AtlasPacker
{
    /// <summary>The rectangle of each glyph of <paramref name="glyphs"/> (indices into <paramref name="infos"/>), without its padding.</summary>
    public static Rectangle[] Pack(GlyphInfo* infos, List<int> glyphs, int padding, out int width, out int height)
    {
        int n = glyphs.Count;
        var order = new int[n];
        long area = 0;
        int widest = 0;
        for (int i = 0; i < n; i++)
        {
            order[i] = i;
            var image = infos[glyphs[i]].Image;
            area += (long)(image.Width + 2 * padding) * (image.Height + 2 * padding);
            widest = Math.Max(widest, image.Width + 2 * padding);
        }
        Array.Sort(order, (a, b) => infos[glyphs[b]].Image.Height.CompareTo(infos[glyphs[a]].Image.Height));

        width = 64;
        while ((long)width * width < area * 5 / 4 || width < widest) width *= 2;

        var rects = new Rectangle[n];
        int x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            var image = infos[glyphs[i]].Image;
            if (image.Width == 0 || image.Height == 0) continue;
            int w = image.Width + 2 * padding, h = image.Height + 2 * padding;
            if (x + w > width)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            rects[i] = new Rectangle(x + padding, y + padding, image.Width, image.Height);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        height = 1;
        while (height < y + shelf) height *= 2;
        return rects;
    }
}
