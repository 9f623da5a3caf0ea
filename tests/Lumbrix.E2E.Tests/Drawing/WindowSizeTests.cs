/*
 * Runs the test card at 800x500 and checks that the shapes keep their world positions while the
 * view grows sideways. With 10 units of height the scale is 50 pixels a unit, so the window shows
 * 16 units across. The run must succeed before its screenshot is loaded.
 */
using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;
using Card = Lumbrix.Diagnostics.TestCardScene;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>The card in a landscape window: the camera keeps 10 units of height and widens its view.</summary>
public class WindowSizeTests
{
    [Fact]
    public void A_wide_window_shows_the_same_world_wider()
    {
        var run = WindowedApp.Run("frames 5\nscreenshot {dir}/wide.png\n", ["--mute", "--size", "800x500"]);
        run.AssertSucceeded();
        var shot = new CardShot(PngImage.Load(run.PathOf("wide.png")));

        Assert.Equal((800, 500), (shot.Image.Width, shot.Image.Height));
        Assert.Contains("Window: 800x500", run.Log);
        CardShot.AssertColor(Card.Background, shot.Image[3, 3], 2, "top left corner");
        CardShot.AssertColor(Card.Background, shot.Image[796, 496], 2, "bottom right corner");
        CardShot.AssertColor(Color.Red, shot.At(Card.RedRectangle), 3, "red rectangle");
        CardShot.AssertColor(Color.Green, shot.At(Card.GreenEllipse), 3, "green ellipse");
        CardShot.AssertColor(Color.Blue, shot.At(Card.BlueRounded), 3, "blue rounded rectangle");
        // Sides of the red rectangle land where a 50-pixels-per-unit camera puts them.
        var left = Card.RedRectangle - new System.Numerics.Vector2(Card.TopRowSize.X / 2, 0);
        // Two pixels are 0.04 units here, so these two samples pin the side to within two pixels
        // either way.
        CardShot.AssertColor(Color.Red, shot.At(left + new System.Numerics.Vector2(2f / shot.PixelsPerUnit, 0)), 3, "just inside the left side");
        CardShot.AssertColor(Card.Background, shot.At(left - new System.Numerics.Vector2(2f / shot.PixelsPerUnit, 0)), 3, "just outside it");

        var ink = TextInk.Of(shot, Card.LineAt(0).Y, Card.TextSize);
        // Text is smaller at this scale, so less ink is asked for than in the default window; its
        // middle must lie within six pixels of column 400.
        Assert.True(ink.Count > 80, $"the first line has only {ink.Count} text pixels");
        Assert.InRange((ink.Left + ink.Right) / 2f, 394f, 406f);
    }
}
