/*
 * Exercises ParagraphWrap from two sides. The static Wrap is called directly with a width in
 * estimated letter units, and the component is attached beside a TextRenderer and run by ticking a
 * World. In the component tests the box width is in world units, so a line's estimated units are
 * multiplied by CharacterSize before they are compared with it. Text, position, anchor and size
 * are set first and the results are read after a tick.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Texts;

/// <summary>Paragraphs broken into lines no wider than their box by the estimated letter widths.</summary>
public class ParagraphWrapTests
{
    /// <summary>
    /// Covers a text that fits, a break at a space, a line break already in the text, a word split
    /// because it is wider than the box by itself, and a double space that comes back as one. The
    /// space at a break is replaced by the newline, not kept beside it.
    /// </summary>
    [Theory]
    [InlineData("Rooms", 10f, "Rooms")]
    [InlineData("Feed your puppy every day", 8f, "Feed your puppy\nevery day")]
    [InlineData("one two\nthree four", 100f, "one two\nthree four")]
    [InlineData("Supercalifragilistic", 4f, "Supercalif\nragilistic")]
    [InlineData("a  b", 100f, "a b")]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_it_alone_is_too_wide(string text, float width, string expected)
    {
        Assert.Equal(expected, ParagraphWrap.Wrap(text, width));
    }

    /// <summary>
    /// Chinese and Thai write words without spaces between them, so these rows need breaks inside
    /// an unspaced run, and the Thai row also has marks that must stay with their letter.
    /// </summary>
    [Theory]
    [InlineData("Five meters show what your puppy needs: sleep, play, clothes, food and a bath.", 12f)]
    [InlineData("ห้าแถบบอกว่าลูกสุนัขต้องการอะไร: การนอน การเล่น เสื้อผ้า อาหาร และการอาบน้ำ", 9f)]
    [InlineData("五个指示条显示小狗需要什么：睡觉、玩耍、衣服、食物和洗澡。", 6f)]
    [InlineData("خمسة مقاييس تُظهر ما يحتاجه جروك: النوم واللعب والملابس والطعام والاستحمام.", 10f)]
    public void Every_line_fits_and_no_letter_is_lost_or_parted_from_its_marks(string text, float width)
    {
        var wrapped = ParagraphWrap.Wrap(text, width);
        var lines = wrapped.Split('\n');
        // Makes sure the width really forces a break; a text left on one line would prove little
        // about where breaks go.
        Assert.True(lines.Length > 1);
        Assert.All(lines, line => Assert.True(TextWidthEstimate.LineUnits(line) <= width, $"\"{line}\" is too wide"));
        // Spaces are removed on both sides because a break swallows the space it replaces. What
        // remains must be the same characters in the same order, so a lost, doubled or moved
        // letter fails.
        Assert.Equal(text.Replace(" ", ""), wrapped.Replace("\n", "").Replace(" ", ""));
        // A Thai mark never starts a line.
        Assert.All(lines, line => Assert.False(System.Globalization.CharUnicodeInfo.GetUnicodeCategory(line[0]) == System.Globalization.UnicodeCategory.NonSpacingMark));
    }

    [Fact]
    public void A_left_starting_paragraph_starts_at_the_right_edge_while_it_is_Arabic()
    {
        // The position is set before the component is added, so -1.6 is the paragraph's own
        // starting edge. With a width of 4 the opposite edge lies at -1.6 + 4 = 2.4.
        var world = new World();
        var o = new GameObject("Red");
        o.Transform.LocalPosition = new Vector3(-1.6f, 0.5f, 0);
        var text = o.AddComponent<TextRenderer>();
        text.CharacterSize = 0.2f;
        text.Anchor = TextAnchor.MiddleLeft;
        text.Alignment = TextAlignment.Left;
        o.AddComponent<ParagraphWrap>().width = 4f;

        text.Text = "في المطبخ، اسحب الطعام من الشريط إلى فم جروك.";
        world.Tick(1f / 60f);
        Assert.Equal((TextAnchor.MiddleRight, TextAlignment.Right), (text.Anchor, text.Alignment));
        Assert.Equal(new Vector3(2.4f, 0.5f, 0), o.Transform.LocalPosition);

        // Switching back to a left-to-right text on the same object shows that the move is undone
        // and not added up from one text to the next.
        text.Text = "In the kitchen, drag food from the belt into your puppy's mouth.";
        world.Tick(1f / 60f);
        Assert.Equal((TextAnchor.MiddleLeft, TextAlignment.Left), (text.Anchor, text.Alignment));
        // Compared to four decimals, as the position is a float that may have been moved by the
        // width and back.
        Assert.Equal(-1.6f, o.Transform.LocalPosition.X, 4);
        Assert.Contains('\n', text.Text);
    }

    /// <summary>
    /// The last column is 1 when the paragraph should keep its size and 0 when it must shrink. Both
    /// rows use the same box, 2 wide and 0.7 tall, so the length of the text decides.
    /// </summary>
    [Theory]
    [InlineData("Rate us", 0.3f, 1)]
    [InlineData("Five meters show what your puppy needs: sleep, play, clothes, food and a bath.", 0.3f, 0)]
    public void A_paragraph_too_tall_for_its_box_is_drawn_smaller_until_it_fits(string words, float lineHeight, int keepsSize)
    {
        var world = new World();
        var text = new GameObject("Natpis").AddComponent<TextRenderer>();
        text.CharacterSize = lineHeight;
        text.LineSpacing = 1.1f;
        var wrap = text.GameObject.AddComponent<ParagraphWrap>();
        wrap.width = 2f;
        wrap.height = 0.7f;
        text.Text = words;
        world.Tick(1f / 60f);
        Assert.Equal(keepsSize == 1, text.CharacterSize == lineHeight);
        // Half the paragraph's own size is the lower limit checked: 0.15 for a line height of 0.3.
        Assert.True(text.CharacterSize >= lineHeight / 2);
        Assert.True(ParagraphWrap.TallnessOf(text.Text, text.CharacterSize, 1.1f) <= 0.7f);
        // Width is checked again at the final size, since smaller letters let more of them onto a
        // line and the breaks may have moved.
        Assert.All(text.Text.Split('\n'), line => Assert.True(TextWidthEstimate.LineUnits(line) * text.CharacterSize <= 2f));

        // A shorter text later starts again from the paragraph's own size.
        text.Text = "OK";
        // The reset needs a tick as well, because setting Text alone does not run the component.
        world.Tick(1f / 60f);
        Assert.Equal(lineHeight, text.CharacterSize);
    }
}
