using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

/// <summary>The start counter and the first start's tutorial, in process.</summary>
[Collection(GameStatics.Name)]
public class StartCounterTests
{
    [Fact]
    public void The_first_frame_keeps_the_screen_awake_and_starts_the_tutorial_only_on_the_first_start()
    {
        var first = new GameRun().Begin();
        Assert.Equal(Screen.NeverSleep, first.World.SleepTimeout);
        Assert.True(NeedsFlags.tutorijalUklj);

        first.Store.SetInt("EnergijaKuhinja", 12);
        var second = new GameRun(store: first.Store).Begin();
        Assert.False(NeedsFlags.tutorijalUklj);
        Assert.Equal(12, second.Store.GetInt("EnergijaKuhinja"));
        Assert.Equal(2, second.Store.GetInt("rate"));
    }

    /// <summary>A later start counts one more, and a counter already at its largest value stays there instead of wrapping round.</summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_later_start_counts_up_to_the_largest_value_and_stops_there(int before, int after)
    {
        var first = new GameRun().Begin();
        first.Store.SetInt("rate", before);
        var later = new GameRun(store: first.Store).Begin();
        Assert.Equal(after, later.Store.GetInt("rate"));
        Assert.True(prvaScena.nijePrvaSesija);
    }
}
