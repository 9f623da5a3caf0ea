using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;
using Card = Lumbrix.Diagnostics.TestCardScene;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>
/// The static layers in a real window: what is drawn from a layer, and in part where the window
/// keeps its pixels, is what drawing every renderer every frame draws (LUMBRIX_STATIC_LAYERS=0),
/// pixel for pixel, after a change to something in a layer and after the window is resized. A few
/// pixels may differ where the point-sampled checker's texel edges fall on pixel centres; anything
/// stale differs by thousands.
/// </summary>
public class StaticLayerTests
{
    /// <summary>Pixels allowed to differ in a shot: one in two thousand.</summary>
    private static int Allowed(PngImage shot) => shot.Width * shot.Height / 2000;

    private static string NewDir() => Directory.CreateTempSubdirectory("lumbrix-layers-").FullName;

    [Fact]
    public void A_changed_object_in_a_layer_is_painted_again_and_the_frames_match_drawing_everything()
    {
        const string script = "frames 90\nscreenshot {dir}/before.png\ntap TapBox\nframes 40\nscreenshot {dir}/after.png\n";
        var layered = LayeredRuns.Start(NewDir(), script, ["--scene", "99", "--mute"]);
        var reference = LayeredRuns.Start(NewDir(), script, ["--scene", "99", "--mute"], layers: false);
        layered.AssertSucceeded();
        reference.AssertSucceeded();

        var (frames, inPart, paints) = LayeredRuns.Drawing(layered);
        Assert.True(paints >= 2, $"the card's layer was painted {paints} times: once settled, and again after the tap");
        // Drawn in part once the spinner has stopped and the card settled, before the tap and after it.
        Assert.True(inPart >= 30, $"only {inPart} of {frames} frames were drawn in part");
        Assert.Equal(0, LayeredRuns.Drawing(reference).Paints);

        foreach (var name in (string[])["before.png", "after.png"])
        {
            var shot = PngImage.Load(layered.PathOf(name));
            int differing = LayeredRuns.Differing(shot, PngImage.Load(reference.PathOf(name)), tolerance: 2);
            Assert.True(differing <= Allowed(shot), $"{name}: {differing} pixels differ from drawing everything");
        }
        var card = new CardShot(PngImage.Load(layered.PathOf("after.png")));
        CardShot.AssertColor(Card.TapDone, card.At(Card.TapBoxAt), 3, "the tapped box");
        CardShot.AssertColor(Card.TapIdle, new CardShot(PngImage.Load(layered.PathOf("before.png"))).At(Card.TapBoxAt), 3, "the box before");
    }

    [Fact]
    public void A_resized_window_is_painted_again_at_its_new_size()
    {
        using var display = PrivateDisplay.Start();
        string dir = NewDir();
        bool resized = false;
        var run = LayeredRuns.Start(dir, "frames 60\nscreenshot {dir}/small.png\nwait 2\nframes 30\nscreenshot {dir}/resized.png\n",
            ["--scene", "99", "--mute"], display: display.Name,
            whileRunning: () => resized = resized || (File.Exists(Path.Combine(dir, "small.png")) && display.Resize("Lumbrix", 800, 600)));
        run.AssertSucceeded();
        Assert.True(resized, "the window was not found to resize");

        var shot = PngImage.Load(run.PathOf("resized.png"));
        Assert.Equal((800, 600), (shot.Width, shot.Height));
        var reference = LayeredRuns.Start(NewDir(), "frames 90\nscreenshot {dir}/resized.png\n", ["--scene", "99", "--mute", "--size", "800x600"], layers: false);
        reference.AssertSucceeded();
        int differing = LayeredRuns.Differing(shot, PngImage.Load(reference.PathOf("resized.png")), tolerance: 2);
        Assert.True(differing <= Allowed(shot), $"{differing} pixels differ from a window started at that size");
        Assert.True(LayeredRuns.Drawing(run).Paints >= 2, "the layer was not painted again after the resize");
    }
}
