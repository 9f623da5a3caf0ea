using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Tests.Text;

/// <summary>Thai marks as the desktop's Thai font places them, measured by their ink boxes.</summary>
[Collection(ShapingCollection.Name)]
public class ThaiMarkTests(ShapingFixture fonts)
{
    private const float Touch = 0.005f;

    // Glyphs that only touch share an edge pixel or two; a mark drawn into a letter shares dozens.
    private const int TouchPixels = 2;

    private static bool Above(int c) => c is 0x0E31 or (>= 0x0E34 and <= 0x0E37) or 0x0E47;
    private static bool Tone(int c) => c is >= 0x0E48 and <= 0x0E4C;
    private static bool Below(int c) => c is >= 0x0E38 and <= 0x0E3A;

    [Theory]
    // A vowel above with a tone mark above it: on a short letter, and on ป, whose stem reaches up.
    [InlineData("ที่")]
    [InlineData("กี่")]
    [InlineData("ปี่")]
    [InlineData("นั้น")]
    [InlineData("ชื่อ")]
    [InlineData("ปั้น")]
    public void A_tone_mark_over_a_vowel_sits_clear_above_it(string word)
    {
        var glyphs = Glyphs(word);
        var vowel = glyphs.Single(g => Above(g.Char));
        var tone = glyphs.Single(g => Tone(g.Char));
        Assert.True(tone.Box.Bottom <= vowel.Box.Top + Touch,
            $"{word}: the tone mark's foot ({tone.Box.Bottom:F3}) is below the vowel's top ({vowel.Box.Top:F3})");
        var letter = glyphs.First(g => g.Cluster == vowel.Cluster);
        Assert.InRange(Overlap(vowel, letter), 0, TouchPixels);
        Assert.InRange(Overlap(tone, letter), 0, TouchPixels);
    }

    [Theory]
    [InlineData("ปู่")]
    [InlineData("ครู")]
    [InlineData("ทุก")]
    // Letters with a tail below give it up for the mark.
    [InlineData("ญู")]
    [InlineData("ฐุ")]
    public void Marks_below_sit_under_the_letter(string word)
    {
        var glyphs = Glyphs(word);
        var marks = glyphs.Where(g => Below(g.Char)).ToArray();
        Assert.NotEmpty(marks);
        foreach (var mark in marks)
        {
            var letter = glyphs.First(g => g.Cluster == mark.Cluster);
            Assert.True(mark.Box.Top >= FontFace.Baseline - Touch, $"{word}: the mark below starts above the baseline ({mark.Box.Top:F3})");
            Assert.True(mark.Box.Left < letter.Box.Right && mark.Box.Right > letter.Box.Left, $"{word}: the mark below is not under its letter");
            Assert.InRange(Overlap(mark, letter), 0, TouchPixels);
        }
        // A tone with only a vowel below comes down to the letter, but not into it.
        foreach (var tone in glyphs.Where(g => Tone(g.Char)))
        {
            Assert.True(tone.Box.Bottom < FontFace.Baseline - 0.3f, $"{word}: the tone mark is not above the letter");
            Assert.InRange(Overlap(tone, glyphs.First(g => g.Cluster == tone.Cluster)), 0, TouchPixels);
        }
    }

    [Fact]
    public void Marks_add_no_width()
    {
        float plain = fonts.Lay("ทก").Layout.Width;
        Assert.Equal(plain, fonts.Lay("ที่ก").Layout.Width, 3);
    }

    private sealed record Drawn(int Char, int Cluster, (float Left, float Top, float Right, float Bottom) Box, PositionedGlyph Glyph);

    private Drawn[] Glyphs(string word)
    {
        var (_, layout) = fonts.Lay(word);
        var result = new List<Drawn>();
        foreach (var g in layout.Positioned)
            result.Add(new Drawn(CharOf(g), g.Cluster, fonts.InkBox(g), g));
        return [.. result];
    }

    /// <summary>How many pixels both glyphs ink (more than half covered), rasterised as the atlas rasterises them.</summary>
    private int Overlap(Drawn a, Drawn b)
    {
        const float PixelsPerLine = FontLibrary.EmPixels * FontFace.LineEms;
        var file = fonts.Shaper.File(a.Glyph.Slot)!;
        float pixelsPerUnit = (float)FontLibrary.EmPixels / file.UnitsPerEm;
        var inked = new HashSet<(int, int)>();
        foreach (var (d, keep) in new[] { (a, true), (b, false) })
        {
            var bitmap = GlyphRaster.Render(file, d.Glyph.Id, pixelsPerUnit)!;
            int x0 = (int)MathF.Round(d.Glyph.X * PixelsPerLine) + bitmap.Left, y0 = (int)MathF.Round(d.Glyph.Y * PixelsPerLine) - bitmap.Top;
            int both = 0;
            for (int y = 0; y < bitmap.Height; y++)
            {
                for (int x = 0; x < bitmap.Width; x++)
                {
                    if (bitmap.Alpha[y * bitmap.Width + x] < 128) continue;
                    if (keep) inked.Add((x0 + x, y0 + y));
                    else if (inked.Contains((x0 + x, y0 + y))) both++;
                }
            }
            if (!keep) return both;
        }
        return 0;
    }

    // The character a glyph draws, from its name: the font names Thai glyphs by their character, variants with a suffix (".low", ".descless").
    private int CharOf(PositionedGlyph g)
    {
        Assert.True(fonts.Shaper.File(g.Slot)!.Font.TryGetGlyphName(g.Id, out string name));
        return name.StartsWith("uni", StringComparison.Ordinal) && name.Length >= 7 ? Convert.ToInt32(name[3..7], 16) : 0;
    }
}
