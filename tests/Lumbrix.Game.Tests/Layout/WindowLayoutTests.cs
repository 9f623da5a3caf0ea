using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Layout;

[Collection(GameStatics.Name)]
public class WindowLayoutTests
{
    public static readonly TheoryData<int, int> Windows = new()
    {
        { 360, 640 }, { 540, 960 }, { 1080, 1920 }, { 540, 1200 }, { 360, 800 }, { 1000, 1000 }, { 1280, 720 }, { 2560, 1440 },
    };

    /// <summary>A returning player's walk: the room buttons of the bar, then the songs, the game and the piano from the play room.</summary>
    private static readonly (string Taps, int Room)[] Walk =
    [
        ("frames 1", Rooms.PlayRoom),
        ("tap DugmeSpavacaSoba\nwait 1", Rooms.Bedroom),
        ("tap DugmeDressUp\nwait 1", Rooms.DressUp),
        ("tap CloseDuggme\nwait 1\ntap DugmeKuhinja\nwait 1", Rooms.Kitchen),
        ("tap DugmeKupatilo\nwait 1", Rooms.Bathroom),
        ("tap DugmeSobaIgra\nwait 1\ntap PlayMusicDugme\nwait 1", Rooms.Songs),
        ("tap DugmeBackCarols\nwait 1\ntap PoljubacDugme\nwait 1", Rooms.RockPaperScissors),
        ("tap DugmeBackPKM\nwait 1\ntap PoklonDugme\nwait 4", Rooms.Piano),
    ];

    [Theory]
    [MemberData(nameof(Windows))]
    public void In_every_room_what_the_player_touches_or_sees_is_in_the_window_and_clear_of_the_interface(int width, int height)
    {
        var run = new HouseRun(window: (width, height));
        var faults = new List<string>();
        foreach (var (taps, room) in Walk)
        {
            run.Run(taps);
            Assert.Equal(room, run.House.trenutnaSoba);
            faults.AddRange(RoomCheck.Faults(run, room));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A window resized while a room shows is laid out again at once, as if it had opened at the new size.</summary>
    [Theory]
    [InlineData(Rooms.Kitchen, "tap DugmeKuhinja\nwait 1")]
    [InlineData(Rooms.PlayRoom, "frames 1")]
    [InlineData(Rooms.Bathroom, "tap DugmeKupatilo\nwait 1")]
    public void A_resize_lays_the_room_out_again(int room, string taps)
    {
        var run = new HouseRun();
        run.Run(taps);
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (360, 800), (1000, 1000), (540, 960)])
        {
            run.World.SetScreenSize(width, height);
            run.Frames(2);
            var faults = RoomCheck.Faults(run, room);
            Assert.True(faults.Count == 0, $"{width}×{height}:\n" + string.Join("\n", faults));
            var settings = ScreenRect.OfCollider(run.World, run.House.DugmiciDesno[0]!.GetComponent<Collider>()!);
            Assert.InRange(width - settings.Right, 0f, width * 0.08f);
        }
    }

    /// <summary>The title picture covers the whole window on the first scene and under the loading cover, so no house button shows around it.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void The_title_screens_cover_the_whole_window(int width, int height)
    {
        var run = new GameRun();
        run.World.SetScreenSize(width, height);
        run.ConsentAnsweredBefore().Begin();
        AssertCovers(run.World, run.World.FindActive("Pocetna")!, width, height);

        run.Until(r => r.Shown(LoaderMainScene.ContinueButton), what: "the loading cover's continue button");
        var cover = run.World.FindActive("LoaderMainScene")!;
        AssertCovers(run.World, cover, width, height);
        // The loading paws go as the continue button shows: they never peek out around it.
        run.Frames(1);
        Assert.False(run.Shown("Ucitavanje"));
    }

    /// <summary>The title picture is painted for the window's shape, so a window made wide or tall while it shows gets it painted again.</summary>
    [Theory]
    [InlineData(1920, 960)]
    [InlineData(540, 1440)]
    public void The_title_picture_covers_a_window_resized_while_it_shows(int width, int height)
    {
        var run = new GameRun();
        run.World.SetScreenSize(540, 960);
        run.ConsentAnsweredBefore().Begin();
        run.Until(r => r.Shown(LoaderMainScene.ContinueButton), what: "the loading cover's continue button");
        var cover = run.World.FindActive("LoaderMainScene")!;
        AssertCovers(run.World, cover, 540, 960);

        run.World.SetScreenSize(width, height);
        run.Frames((int)(PodesiSplash.SettleSeconds * 60) + 2);
        AssertCovers(run.World, cover, width, height);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_microphone_prompt_fits_every_window(int width, int height)
    {
        var run = new GameRun(MicrophonePreset.Ask);
        run.World.SetScreenSize(width, height);
        run.ConsentAnsweredBefore().Begin().Run("tap OKDdduggme\nwait 0.2");
        var card = run.World.FindActive(MicrophonePrompt.ObjectName)!.Transform.Find("Kartica")!.GameObject;
        var rect = ScreenRect.OfDrawing(run.World, card);
        Assert.True(rect.Left >= 0 && rect.Bottom >= 0 && rect.Right <= width && rect.Top <= height, $"{rect} in a {width}×{height} window");
    }

    private static void AssertCovers(World world, GameObject screen, int width, int height)
    {
        var picture = ScreenRect.OfDrawing(world, screen.Transform.Find("Splash")!.GameObject, self: true);
        Assert.True(picture.Left <= 0 && picture.Bottom <= 0 && picture.Right >= width && picture.Top >= height, $"{picture} in a {width}×{height} window");
    }
}
