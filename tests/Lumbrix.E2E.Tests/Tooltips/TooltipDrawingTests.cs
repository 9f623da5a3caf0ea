using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.E2E.Tests.Tooltips;

/// <summary>The game in a real 540×960 window, the tutorial skipped: the mouse rests on the piano button of the play room, and the tooltip is drawn over the house.</summary>
public class TooltipDrawingTests
{
    // The piano button in the left column, in screenshot pixels.
    private const int PointerX = 54, PointerY = 319;

    /// <summary>
    /// Where the label should be (right of the pointer, below its arrow): the pixels that differ
    /// from <paramref name="before"/>, and the dark letters.
    /// </summary>
    private static (int Changed, int Ink, int Area) Label(PngImage shot, PngImage before)
    {
        int changed = 0, ink = 0, area = 0;
        int top = PointerY + (int)TooltipRect.Below;
        for (int y = top + 6; y < top + 36; y++)
        {
            for (int x = PointerX + (int)TooltipRect.Right + 4; x < PointerX + 110; x++)
            {
                var (p, q) = (shot[x, y], before[x, y]);
                area++;
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 24) changed++;
                if (CardShot.IsNear(UiText.Dark, p, 50)) ink++;
            }
        }
        return (changed, ink, area);
    }

    [Theory]
    [InlineData("Engleski")]
    [InlineData("Arapski")]
    [InlineData("Kineski")]
    public void The_label_is_drawn_over_the_house_beside_the_pointer(string language)
    {
        var run = WindowedApp.Run(
            "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwaitfor OKDdduggme 30\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1.5\n" +
            "waitfor DugmmeSkip 30\ntap DugmmeSkip\nwaitfor TryColl 30\ntap TryColl\nwait 2.5\nscreenshot {dir}/before.png\n" +
            $"move {PointerX} {PointerY}\nframes 5\nscreenshot {{dir}}/early.png\nwait 0.8\nscreenshot {{dir}}/tip.png\n",
            ["--mute", "--scene", "0", "--microphone", "denied", "--lang", language]);
        run.AssertSucceeded();

        var before = PngImage.Load(run.PathOf("before.png"));
        var early = Label(PngImage.Load(run.PathOf("early.png")), before);
        var tip = Label(PngImage.Load(run.PathOf("tip.png")), before);
        Assert.True(early.Changed < early.Area / 10 && early.Ink < 10, $"something shows before the delay: {early}");
        Assert.True(tip.Changed > tip.Area / 2, $"nothing covers the house where the label should be: {tip}");
        Assert.True(tip.Ink > 60, $"no letters on the label: {tip}");
    }
}
