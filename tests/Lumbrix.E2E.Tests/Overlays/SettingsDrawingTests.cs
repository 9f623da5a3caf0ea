using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;

namespace Lumbrix.E2E.Tests.Overlays;

/// <summary>
/// The settings screen in a real 540×960 window: the card drawn over the house, the current
/// language's flag beside its name, and the next language's flag after the language button.
/// </summary>
public class SettingsDrawingTests
{
    // The interface camera shows 10 units top to bottom: 96 pixels a unit, the centre at (270, 480).
    private static (int X, int Y) Pixel(float x, float y) => ((int)(270 + x * 96), (int)(480 - y * 96));

    /// <summary>How many pixels near <paramref name="colour"/> lie within <paramref name="half"/> units of the point.</summary>
    private static int Count(PngImage shot, float x, float y, float half, Color colour)
    {
        var (cx, cy) = Pixel(x, y);
        int r = (int)(half * 96), n = 0;
        for (int py = cy - r; py <= cy + r; py++)
            for (int px = cx - r; px <= cx + r; px++)
                if (CardShot.IsNear(colour, shot[px, py], 40)) n++;
        return n;
    }

    [Fact]
    public void The_card_the_flag_and_the_name_are_drawn_and_the_button_changes_the_flag()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-settings-").FullName;
        var run = WindowedApp.Play(dir,
            "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwaitfor OKDdduggme\ntap OKDdduggme\nwaitfor MicrophoneDeny\ntap MicrophoneDeny\nwaitfor ContinueDuggme\ntap ContinueDuggme\nwait 1\n" +
            "waitfor DugmmeSkip 30\ntap DugmmeSkip\nwaitfor TryColl 30\ntap TryColl\nwait 2.5\nscreenshot {dir}/house.png\n" +
            "tap DugmeSettings\nwait 0.6\nscreenshot {dir}/settings.png\ntap DuggmeJezik\nwait 0.6\nscreenshot {dir}/next.png\n");
        run.AssertSucceeded();
        var house = PngImage.Load(run.PathOf("house.png"));
        var settings = PngImage.Load(run.PathOf("settings.png"));
        var next = PngImage.Load(run.PathOf("next.png"));

        // The cream card right of the buttons, where the house shows its wooden cabinet.
        var (mx, my) = Pixel(2.45f, -1.8f);
        Assert.True(CardShot.IsNear(Color.FromHex("#FFF6E6"), settings[mx, my], 30), $"no card at ({mx}, {my}): {settings[mx, my]}");
        Assert.False(CardShot.IsNear(Color.FromHex("#FFF6E6"), house[mx, my], 30), "the house is cream there already");

        // The flag sits at (0.15, 2.97): English shows navy and red, French blue beside red.
        Assert.True(Count(settings, 0.15f, 2.97f, 0.2f, Color.FromHex("#012169")) > 60, "no navy of the English flag");
        Assert.True(Count(settings, 0.15f, 2.97f, 0.2f, Color.FromHex("#D52B1E")) > 30, "no red of the English flag");
        Assert.True(Count(next, 0.15f - 0.22f, 2.97f, 0.08f, Color.FromHex("#1F4AA8")) > 60, "no blue of the French flag");
        Assert.True(Count(next, 0.15f + 0.22f, 2.97f, 0.08f, Color.FromHex("#D52B1E")) > 60, "no red of the French flag");
        Assert.True(Count(next, 0.15f, 2.97f, 0.2f, Color.FromHex("#012169")) < 10, "the English flag is still drawn");

        // The name beside it, in dark brown letters.
        Assert.True(Count(settings, 1.3f, 2.95f, 0.3f, Color.FromHex("#7A4A12")) > 40, "no letters of the language's name");
    }
}
