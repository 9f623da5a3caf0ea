/*
 * Drives the mini-game menu inside the house scene, from the button that opens it to the scene,
 * room or store page it leads to. Most tests begin with Opened, which builds a HouseRun and opens
 * the menu, and those that need the lower buttons scroll with ShowLowerRows first. Recorders
 * attached to named objects collect the messages the menu sends, while the active scene number,
 * the static flags and the slider's height show the rest. Scene 1 is the house, so an active scene
 * of 1 means that no game was launched.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>The mini-game menu over the house: opening and closing, the tap-versus-drag rule, the scrolling list and the launches.</summary>
[Collection(GameStatics.Name)]
public class MenuTests
{
    /// <summary>
    /// The store callback goes to HouseRun, so its values are in place before the menu opens. The
    /// assert stops a test here if the menu did not appear, instead of at a later and less clear
    /// step.
    /// </summary>
    private static HouseRun Opened(Action<Engine.Storage.IKeyValueStore>? store = null)
    {
        var run = new HouseRun(store: store);
        run.Run("tap MoreGamesDugme\nwait 0.6");
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        return run;
    }

    /// <summary>
    /// Height of the list's holder: 0.16 at rest with the top in view, 8.7 when scrolled to its
    /// lower end.
    /// </summary>
    private static float SliderY(HouseRun run) => run.Obj("HolderSlider").Transform.LocalPosition.Y;

    /// <summary>Drags the list up until the lowest games are in view: a drag, never a tap.</summary>
    private static void ShowLowerRows(HouseRun run) => run.Run("drag WatchIgra 0 4\nframes 20");

    /// <summary>
    /// Closes the menu once by its button and once by the Back key. The sign-in message is sent on
    /// the first opening only, for that opening stores a key which later ones find.
    /// </summary>
    [Fact]
    public void Opening_sets_the_flags_hides_the_bar_and_signs_in_once_in_the_apps_life()
    {
        var run = new HouseRun();
        var games = MessageRecorder.On("GooglePlay", "LogujSe");
        run.Run("tap MoreGamesDugme\nwait 0.6");
        Assert.True(PetFlags.aktivnidodatniekrani);
        Assert.False(run.Shown("TrakaDole"));
        Assert.Equal("aaaa", run.Store.GetString(miniGamesEkran.SignInKey));

        var click = run.Obj("ZvuciSve").GetComponent<ZvuciSve>()!.Zvuci[0]!;
        // The opening tap may have left this sound playing; stopping it makes the check below
        // prove that the close button started it.
        click.Stop();
        run.Run("tap MiniDuugmmeClose");
        Assert.True(click.IsPlaying);
        Assert.False(run.Shown(miniGamesEkran.ObjectName));
        Assert.False(PetFlags.aktivnidodatniekrani);
        Assert.False(PetFlags.paliMiniGamesizLevoMenija);
        // Both are true after a mere close, without any game having been launched.
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu && PetFlags.UsaoUMiniIgricu);
        Assert.True(run.Shown("TrakaDole"));

        run.Run("tap MoreGamesDugme\nwait 0.6\nkey Back\nframes 2");
        Assert.False(run.Shown(miniGamesEkran.ObjectName));
        Assert.Equal(1, games.Count("LogujSe"));

        var later = Opened(store: s => s.SetString(miniGamesEkran.SignInKey, "aaaa"));
        Assert.Equal(0, MessageRecorder.On("GooglePlay", "LogujSe").Count("LogujSe"));
        Assert.True(later.Shown(miniGamesEkran.ObjectName));
    }

    /// <summary>
    /// With a switcher present the menu does not show or hide itself but sends the number of the
    /// wanted screen. The recorder only listens, so the menu stays hidden after the 4 and stays
    /// open after each close request, which lets one test close it three times.
    /// </summary>
    [Fact]
    public void The_switcher_is_asked_for_screen_4_and_on_closing_for_the_house_or_how_to_play()
    {
        var run = new HouseRun();
        var switcher = run.Receiver(ObjectNames.KontrolaEkrana);
        run.Run("tap MoreGamesDugme\nwait 0.6");
        Assert.Equal([4], switcher.Ints("UpaliEkran"));
        Assert.False(run.Shown(miniGamesEkran.ObjectName));

        // The switcher shows its screen 4: the menu, opened from the side menu's button.
        run.Obj(miniGamesEkran.ObjectName).SetActive(true);
        run.Run("tap MiniDuugmmeClose\nframes 1\nkey Back\nframes 1");
        // This flag chooses the number sent on closing: 5 while it is set, as in the two closes
        // above, and 2 once it is cleared.
        PetFlags.paliMiniGamesizLevoMenija = false;
        run.Run("key Back\nframes 1");
        Assert.Equal([4, 5, 5, 2], switcher.Ints("UpaliEkran"));
    }

    /// <summary>
    /// The time limit lies between six frames, which still launch, and 0.15 seconds, which do not.
    /// In the last case the finger is released over another button, so neither game may start.
    /// </summary>
    [Theory]
    [InlineData("tap XOIgra", true)]
    [InlineData("press XOIgra\nframes 6\nrelease", true)]
    [InlineData("press XOIgra\nwait 0.15\nrelease", false)]
    [InlineData("press XOIgra\nwait 0.5\nrelease", false)]
    [InlineData("drag XOIgra SmashIgra", false)]
    public void Only_a_quick_press_and_release_on_the_same_button_launches(string script, bool launches)
    {
        var run = Opened();
        ShowLowerRows(run);
        // The scrolling drag began on a game button, so this also shows that a drag launches
        // nothing.
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        run.Run(script + "\nframes 2");
        Assert.Equal(launches ? MiniGames.TicTacToe : 1, run.World.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData("BlokMain")]
    [InlineData("Blok")]
    public void A_press_on_a_blocker_never_scrolls(string blocker)
    {
        var run = Opened();
        run.Run($"drag {blocker} 0 8\nframes 30");
        // The drag would carry the list far up; 0.16 is its resting height, so it has not moved.
        Assert.Equal(0.16f, SliderY(run), 3);
    }

    [Fact]
    public void The_list_follows_at_most_0_4_units_a_frame_and_stays_within_its_bounds()
    {
        var run = Opened();
        var hud = run.Obj("HudCamera").GetComponent<Camera>()!;
        var start = hud.WorldToScreenPoint(run.Obj("FoodIgra").Transform.Position);
        // The camera measures the height from the bottom of the screen, the touch script from the
        // top, hence the subtraction.
        int x = (int)start.X, y = Screen.Height - (int)start.Y;
        // The finger jumps far beyond the list's end in one move, so the speed limit and then the
        // bound decide where the list goes, not the finger.
        run.Run($"touch {x} {y}\nframes 1\nmove {x} {y - 1400}");
        var steps = new List<float>();
        // From 0.16 to 8.7 is 8.54 units, which takes 22 frames at 0.4 each; 40 leave time to
        // reach the bound and rest there.
        for (int i = 0; i < 40; i++)
        {
            float before = SliderY(run);
            run.Frames(1);
            steps.Add(SliderY(run) - before);
        }
        // The lower limit of 0 rules out a bounce back at the bound; the extra 0.0001 allows for
        // float rounding.
        Assert.All(steps, s => Assert.InRange(s, 0f, 0.4001f));
        Assert.Equal(0.4f, steps[0], 3);
        Assert.Equal(8.7f, SliderY(run), 3);

        run.Run($"move {x} {y + 2000}\nframes 40\nlift\nframes 1");
        Assert.Equal(0.16f, SliderY(run), 3);
        // Lifting the finger at the end of the long drag must not count as a tap on a game.
        Assert.Equal(1, run.World.Scenes.ActiveScene);
    }

    /// <summary>
    /// Taken from the game table, so a game added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Buttons => new(MiniGames.All.Select(g => g.Button));

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_game_button_sends_its_advert_tag_then_its_start_event_and_loads_its_scene(string button)
    {
        var game = MiniGames.ByButton(button)!;
        var run = Opened();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "UcitajReklame", "LogujDogadjaj");
        // The flags are set to the opposite of what a launch should leave, so the asserts below
        // cannot pass on old values.
        MastermindFlags.IzMastermind = true;
        PetFlags.PoceoDaIgraMiniIgricu = PetFlags.UsaoUMiniIgricu = false;
        // Games from index 6 on lie below the visible part of the list and cannot be tapped until
        // it is scrolled.
        if (MiniGames.All.ToList().IndexOf(game) >= 6) ShowLowerRows(run);
        run.Run($"tap {button}\nframes 2");

        // Heard keeps the order of the messages, so swapping the advert and the event would fail
        // here.
        Assert.Equal(["UcitajReklame " + game.AdvertTag, "LogujDogadjaj " + game.StartEvent], hub.Heard);
        Assert.Equal(game.Scene, run.World.Scenes.ActiveScene);
        // The code-breaking game opens on its menu, not on the board, for the menu cleared its flag.
        if (game.Scene == MiniGames.Mastermind) Assert.False(run.Shown("Galavana"));
        else Assert.True(MastermindFlags.IzMastermind);
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu && PetFlags.UsaoUMiniIgricu);
    }

    [Fact]
    public void A_promotion_row_logs_its_tag_and_shows_the_houses_own_room_while_no_sibling_app_is_set()
    {
        var run = Opened();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "LogujDogadjaj", "OpenExtern");
        run.Run("drag SpikesIgra 0 8\nwait 0.5\ntap CrossPiano\nframes 3");
        // The recorder listens for OpenExtern too, so this list also proves that no other app was
        // asked for.
        Assert.Equal(["LogujDogadjaj OtvaraIgricu:piano"], hub.Heard);
        Assert.False(run.Shown(miniGamesEkran.ObjectName));
        Assert.Equal(Rooms.Piano, run.House.trenutnaSoba);
    }

    [Fact]
    public void A_sibling_app_opens_only_when_the_desktop_has_it_and_then_its_store_page()
    {
        var run = Opened();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "OpenExtern");
        var menu = run.Obj(miniGamesEkran.ObjectName).GetComponent<miniGamesEkran>()!;
        // The services are registered after the menu has opened, so it must look them up at the
        // time of the call.
        run.World.Services.Register(new Settings([new(CrossPromotion.StorePagePrefixSetting, "https://store.example/app/")]));
        var links = RecordingLinks.WithApps("org.example.Other");
        run.World.Services.Register<ILinkOpener>(links);
        menu.MiniIgrica("org.example.Other");
        menu.MiniIgrica("org.example.Missing");
        // Only the app known to the link opener is launched through the hub, but both calls open a
        // store page, built from the prefix and the app's name.
        Assert.Equal(["OpenExtern org.example.Other"], hub.Heard);
        Assert.Equal(["https://store.example/app/org.example.Other", "https://store.example/app/org.example.Missing"], links.Urls);
    }
}
