namespace Lumbrix.Platform.Tests.Text;

/// <summary>
/// Arabic as the desktop's Arabic font draws it, left to right on the screen. The expected glyphs
/// are the joining forms worked out by hand (the font names its glyphs by the Unicode presentation
/// form each one draws; the isolated forms by their letters): a letter joins the one after it unless
/// it is one of the right-joining letters (alef, dal, reh, waw…), lam then alef makes a ligature,
/// marks follow their letter, and numbers and Latin words keep their own order.
/// </summary>
[Collection(ShapingCollection.Name)]
public class ArabicShapingTests(ShapingFixture fonts)
{
    [Theory]
    // Beh initial, yeh medial, teh final.
    [InlineData("بيت", "uniFE96 uniFEF4 uniFE91")]
    // Seen initial, then lam with alef as one final ligature; meem after an alef stands alone.
    [InlineData("سلام", "uni0645 uniFEFC uniFEB3")]
    // Lam and alef alone: the isolated ligature.
    [InlineData("لا", "uniFEFB")]
    // Each vowel mark sits with its letter (drawn just before it, with no advance); reh does not join on, so hah starts again.
    [InlineData("مَرْحَبًا", "uniFE8E uni064B uniFE92 uni064E uniFEA3 uni0652 uniFEAE uni064E uniFEE3")]
    // A number keeps its order at the left end of a right-to-left line.
    [InlineData("باب 12", "one two space uni0628 uniFE8E uniFE91")]
    // A number with its decimal point between words.
    [InlineData("في 10.5 ثانية", "uniFE94 uniFEF4 uniFEE7 uniFE8E uniFE9B space one zero period five space uniFEF2 uniFED3")]
    // A Latin word keeps its order; the space between takes the line's direction.
    [InlineData("أنا Lumbrix", "L u m b r i x space uniFE8E uniFEE7 uni0623")]
    // A question ending on a Latin word: the Arabic question mark closes the line at its left end.
    [InlineData("من Lumbrix؟", "uni061F L u m b r i x space uniFEE6 uniFEE3")]
    // Brackets of a right-to-left run are mirrored, so they still open towards the text.
    [InlineData("(لا)", "parenleft uniFEFB parenright")]
    public void Words_take_their_joined_forms_in_display_order(string text, string expected)
    {
        var (_, layout) = fonts.Lay(text);
        Assert.Equal(expected, string.Join(' ', fonts.GlyphNames(layout)));
    }

    [Fact]
    public void A_line_of_Latin_with_an_Arabic_word_stays_left_to_right()
    {
        var (_, layout) = fonts.Lay("Hi بيت!");
        Assert.Equal("H i space uniFE96 uniFEF4 uniFE91 exclam", string.Join(' ', fonts.GlyphNames(layout)));
    }

    [Fact]
    public void Glyphs_run_left_to_right_and_marks_take_no_room()
    {
        var (_, layout) = fonts.Lay("مَرْحَبًا");
        var glyphs = layout.Positioned.ToArray();
        var names = fonts.GlyphNames(layout);
        for (int i = 1; i < glyphs.Length; i++)
        {
            // A mark is placed by the font over its letter, which starts where the mark's pen is.
            if (names[i - 1].StartsWith("uni064", StringComparison.Ordinal) || names[i - 1].StartsWith("uni065", StringComparison.Ordinal)) continue;
            Assert.True(glyphs[i].X > glyphs[i - 1].X, $"{names[i]} is not right of {names[i - 1]}");
        }
        // The marks are not wider than the word: the five letters alone make its width.
        var plain = fonts.Lay("مرحبا").Layout;
        Assert.Equal(plain.Width, layout.Width, 3);
    }
}
