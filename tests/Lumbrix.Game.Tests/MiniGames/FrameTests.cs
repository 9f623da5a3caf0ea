using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>The frame every mini-game shares: the way back to the house with the menu open, and the camera's fit to the window.</summary>
[Collection(GameStatics.Name)]
public class FrameTests
{
    /// <summary>Each game and what a player does to leave it for the house.</summary>
    public static TheoryData<string, string> Quits => new()
    {
        { "JumpIgra", "key Back\nframes 1\ntap Quit" },
        { "FlappyIgra", "key Back\nframes 2\ntap Quit" },
        // Before play the back key starts the count-down; in play it pauses, and the pause screen quits.
        { "FoodIgra", "key Back\nwait 3.5\nkey Back\nframes 2\ntap Quit" },
        // Spikes has no pause: the way home is the end screen's, after a run.
        { "SpikesIgra", "touch 270 480\nframes 1\nlift\nwait 3\ntap Quit" },
        { "SmashIgra", "key Back" },
        { "XOIgra", "key Back" },
        { "WatchIgra", "key Back" },
        // A first visit opens on the tutorial, which the first press closes.
        { "MasterMindIgra", "key Back\nframes 2\nkey Back" },
    };

    [Theory]
    [MemberData(nameof(Quits))]
    public void Quitting_a_game_lands_on_the_house_with_the_menu_open(string button, string quit)
    {
        var run = new HouseRun();
        run.Run("tap MoreGamesDugme\nwait 0.6");
        if (MiniGames.All.ToList().FindIndex(g => g.Button == button) >= 6) run.Run("drag WatchIgra 0 4\nframes 20");
        run.Run($"tap {button}\nframes 3");
        Assert.Equal(MiniGames.ByButton(button)!.Scene, run.World.Scenes.ActiveScene);

        run.Run(quit + "\nframes 3");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(OverlayFlags.izIgrica);
        Assert.Equal(1f, Time.TimeScale);
        run.Run("wait 0.5");
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        Assert.True(PetFlags.paliMiniGamesizLevoMenija);
        Assert.False(OverlayFlags.izIgrica);
    }

    [Theory]
    [InlineData(540, 960, 0f, 1f, 5f)]
    [InlineData(1920, 1080, 0.3418f, 0.3164f, 5f)]
    [InlineData(960, 960, 0.21875f, 0.5625f, 5f)]
    [InlineData(450, 1000, 0f, 1f, 6.25f)]
    public void A_portrait_game_keeps_its_aspect_in_any_window(int width, int height, float x, float share, float halfHeight)
    {
        var (viewport, size) = GameCamera.FitFor(width, height);
        Assert.Equal(x, viewport.X, 3);
        Assert.Equal(share, viewport.Width, 3);
        Assert.Equal(1f, viewport.Height);
        Assert.Equal(halfHeight, size, 3);
        // What the game shows is 9:16 or taller, never squeezed.
        Assert.True(viewport.Width * width / (viewport.Height * height) <= 9f / 16f + 1e-4f);
    }
}
