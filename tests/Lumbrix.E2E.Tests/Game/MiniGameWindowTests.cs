/*
 * Starts the app straight in scene 4 at a chosen window size, takes one screenshot and compares
 * single pixels with the colour of the filled sides. The wide window must show that colour outside
 * the centred picture and not at the sampled points inside it, and the tall window must not show
 * it in its corners.
 */
using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;

namespace Lumbrix.E2E.Tests.Game;

/// <summary>A portrait mini-game in a wide window: its 9:16 picture in the middle, the sides filled with its colour, nothing stretched.</summary>
public class MiniGameWindowTests
{
    private static readonly Color Sides = Color.FromHex("#5B3F8C");

    [Fact]
    public void A_wide_window_shows_the_game_at_its_portrait_aspect_between_filled_sides()
    {
        var run = WindowedApp.Run("frames 10\nscreenshot {dir}/wide.png\n", ["--mute", "--scene", "4", "--size", "1280x720"]);
        run.AssertSucceeded();
        var shot = PngImage.Load(run.PathOf("wide.png"));
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // 720 × 9 / 16 = 405 pixels of game, from x 437.5 to 842.5.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(5, 5), (430, 360), (850, 700), (1275, 715)])
            CardShot.AssertColor(Sides, shot[x, y], 3, $"the side at {x},{y}");
        // 445 and 835 lie about 7 pixels inside the edges, so a picture narrower than 9:16 would
        // fail here.
        foreach (int x in (ReadOnlySpan<int>)[445, 640, 835])
            Assert.False(CardShot.IsNear(Sides, shot[x, 20], 6), $"the game's sky at {x} is the sides' colour");
    }

    [Fact]
    public void A_tall_window_shows_the_game_to_its_edges()
    {
        var run = WindowedApp.Run("frames 10\nscreenshot {dir}/tall.png\n", ["--mute", "--scene", "4", "--size", "450x1000"]);
        run.AssertSucceeded();
        var shot = PngImage.Load(run.PathOf("tall.png"));
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(2, 2), (447, 2), (2, 997), (447, 997)])
            Assert.False(CardShot.IsNear(Sides, shot[x, y], 6), $"the corner {x},{y} is a side bar");
    }
}
