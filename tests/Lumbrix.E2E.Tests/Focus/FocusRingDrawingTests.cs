using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;

namespace Lumbrix.E2E.Tests.Focus;

/// <summary>
/// The game in a real 540×960 window, the tutorial skipped: Tab draws the ring over the house, a
/// mouse move takes it away. Two windows of the whole game at once would load the machine under
/// the timing-sensitive sound tests, so these run on their own.
/// </summary>
[CollectionDefinition(nameof(FocusRingDrawingTests), DisableParallelization = true)]
[Collection(nameof(FocusRingDrawingTests))]
public class FocusRingDrawingTests
{
    private static readonly Color Gold = Color.FromHex("#F59E0B");

    /// <summary>Pixels of the ring's gold that were not gold in <paramref name="before"/>.</summary>
    private static int NewGold(PngImage shot, PngImage before)
    {
        int count = 0;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
                if (CardShot.IsNear(Gold, shot[x, y], 40) && !CardShot.IsNear(Gold, before[x, y], 60)) count++;
        return count;
    }

    [Theory]
    [InlineData("Engleski")]
    [InlineData("Arapski")]
    public void Tab_draws_the_ring_round_a_button_and_a_mouse_move_hides_it(string language)
    {
        var run = WindowedApp.Run(
            "waitfor AgeConfirm 30\nkey Up\nframes 3\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\n" +
            "waitfor OKDdduggme 30\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1.5\n" +
            "waitfor DugmmeSkip 30\ntap DugmmeSkip\nwaitfor TryColl 30\ntap TryColl\nwait 2.5\nscreenshot {dir}/before.png\n" +
            "key Tab\nwait 0.5\nscreenshot {dir}/ring.png\nmove 280 600\nwait 0.3\nscreenshot {dir}/after.png\n",
            ["--mute", "--scene", "0", "--microphone", "denied", "--lang", language]);
        run.AssertSucceeded();

        var before = PngImage.Load(run.PathOf("before.png"));
        int ring = NewGold(PngImage.Load(run.PathOf("ring.png")), before);
        int after = NewGold(PngImage.Load(run.PathOf("after.png")), before);
        Assert.True(ring > 300, $"the ring's gold shows in {ring} pixels only");
        Assert.True(after < ring / 5, $"after the mouse moved {after} gold pixels are left of {ring}");
    }
}
