/*
 * Checks the row of six tiles in the settings' footer, both as the game ships and with two sibling
 * apps set. WithApps registers the app ids, the maker's page and a RecordingLinks that knows which
 * apps are installed; the tests then open the settings and read the row. The row's installed
 * string holds one letter per tile, i or n, and each tap is judged by the room, screen or link it
 * leads to.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>The settings' row of other things to play: the game's own places until sibling apps are set, and the installed check for those that are.</summary>
[Collection(GameStatics.Name)]
public class DownloadIconsTests
{
    private static DownloadIcons Row(HouseRun run) => run.Obj("footer").GetComponent<DownloadIcons>()!;

    /// <summary>
    /// One entry per tile, true where the play icon shows.
    /// </summary>
    private static bool[] PlayIcons(DownloadIcons row) => [.. row.DecaIkonicePlay.Select(o => o!.ActiveSelf)];

    private static HouseRun WithApps(params string[] installed)
    {
        // Only the first two tiles get an app; the other four have no setting and keep their
        // places in the game. Both services go in before the caller opens the settings, so the
        // row's first check already meets them.
        var run = OverlayRun.Start();
        run.World.Services.Register(new Settings(new Dictionary<string, string>
        {
            ["downloadIconApp1"] = "org.lumbrix.jump",
            ["downloadIconApp2"] = "org.lumbrix.flap",
            [OverlayLinks.DeveloperPageSetting] = "https://lumbrix.example/games",
        }));
        run.World.Services.Register<ILinkOpener>(RecordingLinks.WithApps(installed));
        return run;
    }

    [Fact]
    public void Without_sibling_apps_every_tile_plays_and_opens_one_of_the_game_s_own_places()
    {
        var run = OverlayRun.Start();
        run.Run("tap DugmeSettings\nframes 2");
        var row = Row(run);
        Assert.Equal("iiiiii", row.installed);
        Assert.All(PlayIcons(row), Assert.True);
        Assert.All(row.DecaIkonice, o => Assert.False(o!.ActiveSelf));
        // With no app set there is nothing to look up, so the link opener must not be asked.
        Assert.Empty(run.Links.Asked);

        run.Run("tap DownloadKitchen\nframes 2");
        // The tap both closes the settings and moves the house to the kitchen.
        Assert.Empty(run.ShownScreens());
        Assert.Equal(Rooms.Kitchen, run.House.trenutnaSoba);
    }

    [Fact]
    public void The_mini_games_tile_asks_for_the_menu_as_the_house_s_own_button_does()
    {
        var run = OverlayRun.Start();
        run.Run("tap DugmeSettings\nframes 2");
        // The receiver is put in place before the tap, so that it catches the message the tile
        // sends.
        var screens = run.Receiver(kontrolaEkrana.ObjectName);
        run.Run("tap DownloadMiniGames\nframes 2");
        Assert.Equal([4], screens.Ints("UpaliEkran"));
        Assert.True(PetFlags.paliMiniGamesizLevoMenija);
    }

    [Fact]
    public void A_set_app_shows_play_when_installed_and_download_when_not_and_is_checked_again_on_return()
    {
        var run = WithApps("org.lumbrix.jump");
        run.Run("tap DugmeSettings\nframes 2");
        var row = Row(run);
        // The first app is installed and the second is not; the four tiles without an app count as
        // installed.
        Assert.Equal("iniiii", row.installed);
        Assert.True(row.DecaIkonicePlay[0]!.ActiveSelf);
        Assert.True(row.DecaIkonice[1]!.ActiveSelf);
        Assert.False(row.DecaIkonicePlay[1]!.ActiveSelf);

        // Not installed: the maker's page, where it can be had.
        run.Run("tap DownloadSongs\nframes 2");
        Assert.Equal(["https://lumbrix.example/games"], ((RecordingLinks)run.World.Services.Get<ILinkOpener>()!).Urls);
        Assert.Equal(["SettingsEkran"], run.ShownScreens());

        // Now both apps are installed. Pause and resume stand for a trip to the store and back,
        // after which the second letter turns from n to i with the settings still open.
        run.World.Services.Register<ILinkOpener>(RecordingLinks.WithApps("org.lumbrix.jump", "org.lumbrix.flap"));
        run.Run("pause\nresume\nframes 2");
        Assert.Equal("iiiiii", row.installed);
    }

    [Fact]
    public void A_failing_look_up_counts_as_not_installed()
    {
        var run = WithApps();
        ((RecordingLinks)run.World.Services.Get<ILinkOpener>()!).Fails = true;
        run.Run("tap DugmeSettings\nframes 2");
        // Only the two tiles with an app can fail; the others need no look-up and stay at i.
        Assert.Equal("nniiii", Row(run).installed);
    }
}
