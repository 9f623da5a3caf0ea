using Lumbrix.Engine;
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Tests.Text;

/// <summary>Texts fitted to their boxes with the real fonts: shrunk lines, wrapped paragraphs, and where lines may break.</summary>
[Collection(ShapingCollection.Name)]
public class FitTests(ShapingFixture fonts)
{
    private const float Size = 0.5f;

    private (TextRenderer Renderer, TextLayout Layout) Fitted(string text, float width, float height, TextFit fit) =>
        fonts.Lay(text, r =>
        {
            r.CharacterSize = Size;
            r.FitIn(width, height, fit);
        });

    private static void AssertInside(TextRenderer r, TextLayout layout)
    {
        float size = r.CharacterSize * layout.Scale;
        if (r.BoxWidth > 0) Assert.True(layout.Width * size <= r.BoxWidth * 1.0001f, $"{layout.Width * size} wide in a box {r.BoxWidth} wide");
        if (r.BoxHeight > 0) Assert.True(layout.Height * size <= r.BoxHeight * 1.0001f, $"{layout.Height * size} tall in a box {r.BoxHeight} tall");
    }

    /// <summary>The text of each line as laid out, from the clusters of its glyphs (logical order).</summary>
    private static string[] Lines(TextRenderer r, TextLayout layout)
    {
        var lines = new SortedDictionary<float, SortedSet<int>>();
        foreach (var g in layout.Positioned)
        {
            float row = MathF.Round(g.Y, 2);
            if (!lines.TryGetValue(row, out var set)) lines[row] = set = [];
            set.Add(g.Cluster);
        }
        string text = r.Text;
        return [.. lines.Values.Select(set => text[set.Min..(NextCluster(text, set.Max))])];
    }

    private static int NextCluster(string text, int at)
    {
        int end = at + 1;
        while (end < text.Length && System.Globalization.CharUnicodeInfo.GetUnicodeCategory(text[end]) is System.Globalization.UnicodeCategory.NonSpacingMark) end++;
        return end;
    }

    [Theory]
    [InlineData(0f, 0f)]
    // A negative side is no limit either, never a negative scale.
    [InlineData(-1f, -2f)]
    // A box as high as the text but unbounded across.
    [InlineData(0f, 1.05f)]
    public void A_text_without_a_box_keeps_its_size_and_lines(float width, float height)
    {
        var (r, layout) = Fitted("Good morning, sunshine!\nTwo lines", width, height, TextFit.Wrap);
        Assert.Equal(1f, layout.Scale);
        Assert.Equal(["Good morning, sunshine!", "Two lines"], Lines(r, layout));
    }

    [Theory]
    [InlineData("Settings", 3f)]
    [InlineData("Einstellungen für Benachrichtigungen", 3f)]
    [InlineData("Настройки уведомлений", 2f)]
    [InlineData("الإعدادات والإشعارات", 2f)]
    public void A_line_too_wide_for_its_box_is_drawn_smaller_on_one_line(string text, float width)
    {
        var (r, layout) = Fitted(text, width, 0.6f, TextFit.Shrink);
        Assert.Equal(1, layout.LineCount);
        AssertInside(r, layout);
        var free = fonts.Lay(text, t => t.CharacterSize = Size).Layout;
        if (free.Width * Size <= width) Assert.Equal(1f, layout.Scale);
        // A text that does not fit uses the box's whole width, no less.
        else Assert.Equal(width, layout.Width * Size * layout.Scale, 3);
    }

    [Theory]
    // Words, at spaces only.
    [InlineData("Your puppy is hungry. Feed it something tasty in the kitchen!", 4f)]
    [InlineData("Ваш щенок проголодался. Покормите его на кухне!", 4f)]
    [InlineData("جرو الخاص بك جائع. أطعمه شيئا لذيذا في المطبخ!", 4f)]
    public void A_paragraph_wraps_between_words(string text, float width)
    {
        var (r, layout) = Fitted(text, width, 10f, TextFit.Wrap);
        var lines = Lines(r, layout);
        Assert.True(lines.Length > 1, "the paragraph did not wrap");
        Assert.Equal(1f, layout.Scale);
        AssertInside(r, layout);
        Assert.Equal(text.Split(' '), string.Join(' ', lines).Split(' '));
        // Each line is as full as it can be: the next word would not have fitted.
        for (int i = 0; i + 1 < lines.Length; i++)
        {
            string longer = lines[i] + " " + lines[i + 1].Split(' ')[0];
            Assert.True(fonts.Lay(longer).Layout.Width * Size > width, $"\"{longer}\" would have fitted");
        }
    }

    [Fact]
    public void Chinese_wraps_between_characters_but_never_before_closing_punctuation()
    {
        const string text = "你的小狗饿了，快去厨房给它吃点好吃的东西吧！";
        var (r, layout) = Fitted(text, 2.6f, 10f, TextFit.Wrap);
        var lines = Lines(r, layout);
        Assert.True(lines.Length >= 3, $"{lines.Length} lines");
        Assert.Equal(text, string.Concat(lines));
        AssertInside(r, layout);
        Assert.All(lines, line => Assert.DoesNotContain(line[0], "，。！"));
    }

    [Theory]
    // Phrases apart: the breaks fall at the spaces.
    [InlineData("ลูกสุนัขหิวแล้ว ไปที่ห้องครัว แล้วให้อาหารอร่อยๆ กับมัน", true)]
    // One long phrase: it breaks between clusters, never before a mark or after a vowel written first.
    [InlineData("ลูกสุนัขของคุณหิวแล้วไปที่ห้องครัวแล้วให้อาหารอร่อยๆกับมัน", false)]
    public void Thai_wraps_without_splitting_a_cluster(string text, bool atSpaces)
    {
        var (r, layout) = Fitted(text, 4f, 10f, TextFit.Wrap);
        var lines = Lines(r, layout);
        Assert.True(lines.Length > 1);
        AssertInside(r, layout);
        if (atSpaces) Assert.Equal(text.Split(' '), lines.SelectMany(l => l.Split(' ')).ToArray());
        foreach (string line in lines)
        {
            Assert.False(System.Globalization.CharUnicodeInfo.GetUnicodeCategory(line[0]) == System.Globalization.UnicodeCategory.NonSpacingMark, $"a line starts with a mark: {line}");
            Assert.DoesNotContain(line[^1], "เแโใไ");
            Assert.NotEqual('ๆ', line[0]);
        }
    }

    [Theory]
    [InlineData("Your puppy is hungry. Feed it something tasty in the kitchen, then play with it in the garden!", TextFit.Wrap)]
    [InlineData("你的小狗饿了，快去厨房给它吃点好吃的东西吧！然后和它一起玩。", TextFit.Wrap)]
    [InlineData("Unbreakablewordthatistoolongforanybox", TextFit.Wrap)]
    [InlineData("One\nTwo\nThree\nFour", TextFit.Shrink)]
    public void A_text_still_too_big_is_drawn_smaller_until_it_fits(string text, TextFit fit)
    {
        var (r, layout) = Fitted(text, 3f, 1.1f, fit);
        Assert.True(layout.Scale < 1f);
        AssertInside(r, layout);
        // Not smaller than it needs: a tenth larger would not fit.
        var larger = fonts.Lay(text, t =>
        {
            t.CharacterSize = Size * layout.Scale * 1.1f;
            t.FitIn(3f, 1.1f, fit);
        }).Layout;
        Assert.True(larger.Scale < 1f, "the text would fit a tenth larger");
    }

    [Fact]
    public void An_Arabic_paragraph_starts_its_first_line_on_the_right()
    {
        const string text = "جرو الخاص بك جائع. أطعمه شيئا لذيذا في المطبخ!";
        var (r, layout) = Fitted(text, 4f, 10f, TextFit.Wrap);
        var first = layout.Positioned.ToArray().Where(g => g.Y == layout.Positioned[0].Y).ToArray();
        // The first word's glyphs are the rightmost of the first line.
        var rightmost = first.MaxBy(g => g.X);
        Assert.Equal(0, rightmost.Cluster);
        Assert.StartsWith("جرو", Lines(r, layout)[0]);
    }
}
