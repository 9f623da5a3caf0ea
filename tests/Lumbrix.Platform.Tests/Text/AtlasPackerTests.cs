/*
 * Packs a first batch of real glyph bitmaps, copies the coverage buffer, packs a second and larger
 * batch, and compares. Bitmaps lays a text out with the shared fonts and renders each glyph; the
 * test then checks the first batch pixel by pixel against the copy, and all rectangles of both
 * batches against each other.
 */
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Tests.Text;

/// <summary>The atlas's shelves with real glyphs: glyphs added later never move or touch the ones placed before.</summary>
[Collection(ShapingCollection.Name)]
public class AtlasPackerTests(ShapingFixture fonts)
{
    private List<GlyphBitmap> Bitmaps(string text)
    {
        var (_, layout) = fonts.Lay(text);
        var result = new List<GlyphBitmap>();
        foreach (var g in layout.Positioned)
        {
            var file = fonts.Shaper.File(g.Slot)!;
            // Glyphs that render to nothing are left out, so entry g of this list matches
            // rectangle g returned by the packer.
            if (GlyphRaster.Render(file, g.Id, (float)FontLibrary.EmPixels / file.UnitsPerEm) is { } b) result.Add(b);
        }
        return result;
    }

    [Fact]
    public void Glyphs_added_later_leave_the_earlier_ones_as_they_were()
    {
        var first = Bitmaps("95% 35% Lumbrix");
        var packer = new AtlasPacker(AtlasPacker.WidthFor(first, 4, 64), 4);
        var placed = packer.Add(first);
        // This has to be a copy: a span would show the buffer after the second batch and the
        // comparison would prove nothing.
        var before = packer.Coverage.AsSpan(0, packer.Rows * packer.Width).ToArray();
        int rowsBefore = packer.Rows;

        // Enough new glyphs to need more shelves, and a grown buffer.
        var later = Bitmaps("Ваш щенок проголодался! Покормите его. 你的小狗饿了，快去厨房给它吃点好吃的东西吧");
        var laterPlaced = packer.Add(later);
        Assert.True(packer.Rows > rowsBefore, "the new glyphs did not need new shelves");

        for (int g = 0; g < first.Count; g++)
        {
            var r = placed[g];
            for (int y = (int)r.Y; y < r.Y + r.Height; y++)
                Assert.True(before.AsSpan(y * packer.Width + (int)r.X, (int)r.Width).SequenceEqual(packer.Coverage.AsSpan(y * packer.Width + (int)r.X, (int)r.Width)),
                    $"glyph {g} changed in row {y}");
            // What was drawn is the glyph itself.
            Assert.Equal(first[g].Alpha.Sum(a => (long)a), Sum(packer, r));
        }
        // No rectangle, padding included, overlaps another.
        var all = placed.Concat(laterPlaced).ToArray();
        // Two glyphs must be at least 4 pixels apart across or down. Beside a glyph at X 0 that is
        // 10 wide, one at X 14 passes, as 14 - 4 < 10 is false, and one at X 13 fails.
        for (int i = 0; i < all.Length; i++)
            for (int j = i + 1; j < all.Length; j++)
                Assert.False(all[i].X - 4 < all[j].X + all[j].Width && all[j].X - 4 < all[i].X + all[i].Width
                    && all[i].Y - 4 < all[j].Y + all[j].Height && all[j].Y - 4 < all[i].Y + all[i].Height, $"glyphs {i} and {j} overlap");
    }

    private static long Sum(AtlasPacker packer, Raylib_cs.Rectangle r)
    {
        long sum = 0;
        for (int y = (int)r.Y; y < r.Y + r.Height; y++)
            foreach (byte a in packer.Coverage.AsSpan(y * packer.Width + (int)r.X, (int)r.Width)) sum += a;
        return sum;
    }
}
