using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Tutorial;

/// <summary>The words of the tutorial's bubbles and hints are laid out to fit their boxes, in every language the game ships.</summary>
public class BubbleWordingTests
{
    private const float Width = 1.56f, Height = 0.6f, Line = 0.2f;

    [Theory]
    [InlineData("Stroke my tummy!", "Stroke my tummy!", Line)]
    [InlineData("I'm hungry! Take me to the kitchen.", "I'm hungry! Take\nme to the kitchen.", Line)]
    [InlineData("Soap me up, then rinse me with the shower!", "Soap me up,\nthen rinse me\nwith the shower!", Height / 3.3f)]
    [InlineData("我饿了！带我去厨房吧。", "我饿了！\n带我去厨房吧。", Line)]
    public void Short_texts_keep_their_size_and_longer_ones_break_into_balanced_lines(string text, string laidOut, float lineHeight)
    {
        var (shown, size) = BubbleWording.Fit(text, Width, Height, Line);
        Assert.Equal(laidOut, shown);
        Assert.Equal(lineHeight, size, 4);
    }

    [Fact]
    public void A_word_too_long_for_the_box_shrinks_instead_of_running_out()
    {
        var (shown, size) = BubbleWording.Fit("Supercalifragilisticexpialidocious!", Width, Height, Line);
        Assert.DoesNotContain('\n', shown);
        Assert.True(size < Line);
        Assert.True(TextWidthEstimate.LineUnits(shown) * size <= Width + 1e-4f);
    }

    /// <summary>The languages whose main text file the build ships (a missing one shows the English texts, checked as English).</summary>
    public static TheoryData<string> Languages => new(Lumbrix.Game.kit.Languages.Names
        .Where(l => File.Exists(Path.Combine(Resources.DefaultRoot, "Lokalizacija", l + ".xml"))));

    /// <summary>Every bubble stays readable: within its box, at no less than three quarters of its size.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_bubble_fits_its_box_readably(string language)
    {
        // This world's log is its own: the process-wide one belongs to the tests that read it.
        _ = new World { LogSink = _ => { } };
        var file = TextFile.Load("Lokalizacija/", language)!;
        foreach (int entry in TutorialWords.BubbleEntries.Append(TutorialWords.TapHereEntry).Append(TutorialWords.SkipEntry))
        {
            string text = file[entry]!.Value.Text.Trim();
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {entry}");
            var (shown, size) = BubbleWording.Fit(text, Width, Height, Line);
            Assert.True(size >= 0.75f * Line, $"{language} {entry}: \"{text}\" shrinks to {size:F3}");
            foreach (var line in shown.Split('\n')) Assert.True(TextWidthEstimate.LineUnits(line) * size <= Width + 1e-4f, $"{language} {entry}: \"{line}\"");
        }
    }
}
