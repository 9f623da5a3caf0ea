using System.Numerics;

namespace Lumbrix.Game.Tests.Tooltips;

[Collection(GameStatics.Name)]
public class PlacementTests
{
    private static void InsideAndClear(TooltipRect r, Vector2 pointer, float width, float height)
    {
        Assert.InRange(r.Left, 0, width);
        Assert.InRange(r.RightEdge, 0, width);
        Assert.InRange(r.Bottom, 0, height);
        Assert.InRange(r.Top, 0, height);
        Assert.False(r.Contains(pointer), $"the label {r} covers the pointer at {pointer}");
    }

    /// <summary>A 120 × 40 label in a 540 × 960 window; y counts from the bottom.</summary>
    [Theory]
    // Room everywhere: below and to the right, clear of the arrow.
    [InlineData(200, 500, 214, 436)]
    // Near the right edge it goes to the left of the pointer.
    [InlineData(480, 500, 354, 436)]
    // Near the bottom it goes above.
    [InlineData(200, 50, 214, 56)]
    // In the bottom right corner both.
    [InlineData(535, 5, 409, 11)]
    // In the top left corner the usual place fits.
    [InlineData(0, 960, 14, 896)]
    public void The_label_goes_below_right_and_flips_at_the_edges(float x, float y, float left, float bottom)
    {
        var pointer = new Vector2(x, y);
        var r = TooltipRect.Place(pointer, new Vector2(120, 40), new Vector2(540, 960));
        Assert.Equal(new TooltipRect(left, bottom, 120, 40), r);
        InsideAndClear(r, pointer, 540, 960);
    }

    [Fact]
    public void A_window_too_small_for_either_side_keeps_the_label_inside()
    {
        var r = TooltipRect.Place(new Vector2(50, 30), new Vector2(90, 40), new Vector2(100, 60));
        Assert.InRange(r.Left, 0, 100 - 90);
        Assert.InRange(r.Bottom, 0, 60 - 40);
    }

    /// <summary>The buttons nearest the four corners, in a small, a wide and a tall narrow window.</summary>
    [Theory]
    [InlineData(320, 480)]
    [InlineData(1920, 540)]
    [InlineData(120, 1000)]
    public void In_the_house_the_label_stays_inside_any_window_and_off_the_pointer(int width, int height)
    {
        var run = new TooltipRun(window: (width, height));
        foreach (var button in (string[])["DugmeDressUp", "DugmeSobaIgra", "DugmeSettings", "DugmmeSnimanje", "PoljubacDugme"])
        {
            run.Hover(button, off: 1);
            Assert.True(run.Tip.IsShown, button);
            InsideAndClear(run.Tip.ScreenRect, run.Pointer, width, height);
        }
    }

    [Fact]
    public void The_label_is_sized_like_the_buttons_of_the_window()
    {
        var small = new TooltipRun(window: (540, 960)).Hover("DugmeKuhinja");
        var large = new TooltipRun(window: (1080, 1920)).Hover("DugmeKuhinja");
        Assert.Equal(2 * small.Tip.ScreenRect.Height, large.Tip.ScreenRect.Height, 2);
        Assert.Equal(2 * small.Tip.ScreenRect.Width, large.Tip.ScreenRect.Width, 2);
    }
}
