using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;

namespace Lumbrix.E2E.Tests.Overlays;

/// <summary>
/// A player back after two hours, in a real 540×960 window: the away card over the house with its
/// bars, and the care diary from the settings with today's needs on its chart.
/// </summary>
public class AwayAndDiaryDrawingTests
{
    // The interface camera shows 10 units top to bottom: 96 pixels a unit, the centre at (270, 480).
    private static (int X, int Y) Pixel(float x, float y) => ((int)(270 + x * 96), (int)(480 - y * 96));

    /// <summary>How many pixels near <paramref name="colour"/> lie in the box from (x0, y0) to (x1, y1), in units.</summary>
    private static int Count(PngImage shot, float x0, float y0, float x1, float y1, Color colour) =>
        Count(shot, x0, y0, x1, y1, p => CardShot.IsNear(colour, p, 30));

    private static int Count(PngImage shot, float x0, float y0, float x1, float y1, Func<(byte R, byte G, byte B, byte A), bool> like)
    {
        var (ax, ay) = Pixel(x0, y1);
        var (bx, by) = Pixel(x1, y0);
        int n = 0;
        for (int py = ay; py <= by; py++)
            for (int px = ax; px <= bx; px++)
                if (like(shot[px, py])) n++;
        return n;
    }

    [Fact]
    public void The_card_shows_its_bars_and_the_diary_its_chart()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-away-").FullName;
        const string intoHouse = "waitfor OKDdduggme\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1\n";
        const string newPlayer = "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\n";
        WindowedApp.Play(dir, newPlayer + intoHouse + "waitfor DugmmeSkip 30\ntap DugmmeSkip\nwaitfor TryColl 30\ntap TryColl\nwait 2.5\n",
            "--microphone", "denied", "--now", "2026-12-24T10:00:00").AssertSucceeded();
        var run = WindowedApp.Play(dir, intoHouse + "waitfor AwayCard 10\nwait 0.5\nscreenshot {dir}/away.png\nkey Enter\nwait 0.5\n" +
            "tap DugmeSettings\nwait 0.6\ntap DugmeDnevnik\nwaitfor CareDiary 5\nwait 0.5\nscreenshot {dir}/diary.png\n",
            "--microphone", "denied", "--now", "2026-12-24T12:00:00");
        run.AssertSucceeded();
        var away = PngImage.Load(run.PathOf("away.png"));
        var diary = PngImage.Load(run.PathOf("diary.png"));

        // The tutorial left the clothes at 40, which time does not change: the strong pink bar of the
        // third row runs to 40 % of the bar and no further.
        var pink = Color.FromHex("#E27AD0");
        Assert.True(Count(away, 0.55f, -0.12f, 1.1f, 0.02f, pink) > 300, "no clothes bar up to 40 %");
        Assert.True(Count(away, 1.3f, -0.12f, 2.1f, 0.02f, pink) < 20, "the clothes bar runs past 40 %");
        // The OK button at the card's foot.
        Assert.True(Count(away, -0.5f, -2.95f, 0.5f, -2.65f, p => p.G > p.R + 40 && p.G > p.B + 40) > 1500, "no green OK button");

        // Today is the chart's last day, at its right end: the needs' dots are drawn there, and not a day before.
        Assert.True(Count(diary, 1.9f, -2.7f, 2.3f, -0.7f, pink) > 15, "no clothes dot on today");
        Assert.True(Count(diary, 1.5f, -2.7f, 1.85f, -0.7f, pink) < 3, "a dot on yesterday, which was not played");
    }
}
