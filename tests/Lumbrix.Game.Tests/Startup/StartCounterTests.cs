using Lumbrix.Engine;
using Lumbrix.Game.pet;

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
}
