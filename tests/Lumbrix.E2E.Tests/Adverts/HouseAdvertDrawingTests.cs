using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;

namespace Lumbrix.E2E.Tests.Adverts;

/// <summary>
/// The house adverts in a real 540×960 window, drawn by their own camera over the house: the
/// interstitial after the loading cover, then the puppy's show behind the play room's chest.
/// </summary>
public class HouseAdvertDrawingTests
{
    // The advert camera shows 10 units top to bottom: 96 pixels a unit, the centre at (270, 480).
    private static (int X, int Y) Pixel(float x, float y) => ((int)(270 + x * 96), (int)(480 - y * 96));

    private static int Count(PngImage shot, float x, float y, float half, Color colour, int tolerance = 40)
    {
        var (cx, cy) = Pixel(x, y);
        int r = (int)(half * 96), n = 0;
        for (int py = cy - r; py <= cy + r; py++)
            for (int px = cx - r; px <= cx + r; px++)
                if (CardShot.IsNear(colour, shot[px, py], tolerance)) n++;
        return n;
    }

    [Fact]
    public void The_interstitial_and_the_puppys_show_are_drawn_over_the_house()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-adverts-").FullName;
        // The first run plays the tutorial with adverts kept away; the second is a returning player's, with them.
        WindowedApp.Play(dir,
            "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\n" +
            "waitfor OKDdduggme\ntap OKDdduggme\nwaitfor MicrophoneDeny\ntap MicrophoneDeny\nwaitfor ContinueDuggme\ntap ContinueDuggme\nwait 1\n" +
            "waitfor DugmmeSkip 30\ntap DugmmeSkip\nwaitfor TryColl 30\ntap TryColl\nwait 2.5\n").AssertSucceeded();
        File.WriteAllText(Path.Combine(dir, "settings.json"), "{ \"advertLoadsFail\": \"false\" }");
        var run = WindowedApp.Play(dir,
            "waitfor OKDdduggme\ntap OKDdduggme\nwaitfor MicrophoneDeny\ntap MicrophoneDeny\nwaitfor ContinueDuggme 30\nwait 3\ntap ContinueDuggme\nwaitfor HouseAdvert 10\nwait 3.3\nscreenshot {dir}/card.png\n" +
            "tap HouseAdvertClose\nwaitfor KovcegDuggme 10\ntap KovcegDuggme\nwaitfor WatchDuggme\ntap WatchDuggme\n" +
            "waitfor HouseAdvert 10\nwait 3\nscreenshot {dir}/show.png\ntap HouseAdvertClose\nwait 1\n");
        run.AssertSucceeded();
        var card = PngImage.Load(run.PathOf("card.png"));
        var show = PngImage.Load(run.PathOf("show.png"));

        // Both carry the yellow "Ad" tag top left and the red close button top right.
        foreach (var shot in new[] { card, show })
        {
            Assert.True(Count(shot, -1.93f, 3.75f, 0.15f, Color.FromHex("#FFC83A")) > 40, "no advert tag");
            Assert.True(Count(shot, 2.05f, 3.7f, 0.2f, Color.FromHex("#F2544B")) > 40, "no close button");
        }
        // The interstitial's cream card under its headline; the show's purple stage and its countdown ring.
        Assert.True(Count(card, 0f, -2.6f, 0.3f, Color.FromHex("#FFF3DE"), 30) > 1000, "no card under the headline");
        Assert.True(Count(show, -1.1f, 1.2f, 0.25f, Color.FromHex("#4A3872"), 50) > 500, "no stage");
        Assert.True(Count(show, 0.42f, -2.8f, 0.08f, Color.FromHex("#FFC83A")) > 20, "no countdown ring");
    }
}
