/*
 * Runs the hub as other code uses it: operations are sent as text names to the object called
 * Komunikacija.ObjectName, and the tests read what reached the recording services, the store or
 * the static flags. Because the routing goes by name, renaming a hub method breaks callers without
 * a compile error, and these tests pin the names. GameRun.Begin creates the hub, so state that
 * must be there at start-up is set before it and the rest after. The static instance and flags are
 * why the class joins the GameStatics collection.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Hub;

/// <summary>The hub's start-up, its life across scenes and the operations that route to the services, by name.</summary>
[Collection(GameStatics.Name)]
public class HubRoutingTests
{
    [Fact]
    public void The_hub_stamps_the_first_entry_once_clears_reminders_and_survives_every_scene_load()
    {
        var run = new GameRun().Begin();
        var hub = run.Hub;
        string stamp = run.Store.GetString("VremePrvogUlaza");
        Assert.NotEqual("", stamp);
        Assert.Equal(1, run.Notifications.Cancels);

        run.Run("frames 3");
        run.World.Scenes.LoadScene(1);
        run.Run("frames 2");
        // Being the same object, and not just an equal one, shows that the hub was carried over
        // the load and not built again.
        Assert.Same(hub, Komunikacija.instance);
        Assert.True(run.Dump().IsActive(Komunikacija.ObjectName));
        Assert.True(run.Dump().IsActive("PermissionsController"));
        Assert.True(run.Dump().IsActive("NotificationController"));

        // A second run on the same store with a clock three days on. The stamp must still be the
        // first one, since later code measures the player's age in days from it.
        var later = new GameRun(store: run.Store, now: GameRun.DefaultStart.AddDays(3)).Begin();
        Assert.Equal(stamp, later.Store.GetString("VremePrvogUlaza"));
    }

    [Theory]
    [InlineData("SkorZaFlappy", 0)]
    [InlineData("SkorZaFoodDrop", 1)]
    [InlineData("WatchOutScore", 2)]
    [InlineData("ScorezaCatSpikes", 3)]
    [InlineData("ScorezaJump", 4)]
    [InlineData("SkorZaMastermind", 5)]
    [InlineData("ScoreZaSmash", 6)]
    public void Scores_sent_by_name_reach_their_leaderboard(string operation, int board)
    {
        var run = new GameRun();
        // The signed-in mark and the service's own state are both set before Begin, so the hub
        // starts with a player who is already signed in.
        run.Store.SetString(GPlaySkripta.SignedInKey, "aaa");
        run.Scores.IsAuthenticated = true;
        run.Begin().Frames(1);
        Messages.Send(Komunikacija.ObjectName, operation, 77);
        var (id, score, _) = Assert.Single(run.Scores.Scores);
        // The board number from the test data is an index into LeaderboardIds, so the order of
        // that list is part of what is checked. The score is sent as an int and arrives as a long.
        Assert.Equal((GamesIds.LeaderboardIds()[board], 77L), (id, score));
    }

    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(13, 1, true)]
    [InlineData(12, 1, false)]
    [InlineData(null, 0, false)]
    [InlineData(18, null, false)]
    public void Analytics_events_go_out_only_after_consent_and_never_for_a_player_under_13(int? age, int? consent, bool sent)
    {
        var run = new GameRun().Begin();
        // An unset age does not block events, but 12 does even with consent, and 13 is the first
        // age allowed. Consent must be stored as 1: both 0 and a missing value keep events back,
        // even at 18.
        if (age is int a) run.Store.SetInt("userAgePrefsKey", a);
        if (consent is int c) run.Store.SetInt(GDPRController.ConsentKey, c);
        Messages.Send(Komunikacija.ObjectName, "LogujDogadjaj", "level_up");
        Messages.Send(Komunikacija.ObjectName, "FlurryDogadjaj", "game_over");
        // Both operation names feed the same sink, in the order sent.
        Assert.Equal(sent ? ["level_up", "game_over"] : [], run.Analytics.Events);
    }

    [Fact]
    public void Links_open_their_setting_and_the_share_line_names_the_maker_and_the_store_page()
    {
        var settings = new Settings(new Dictionary<string, string>
        {
            [OutsideLinks.StorePageSetting] = "https://store.example/lumbrix",
            [OutsideLinks.SocialPageSetting] = "https://social.example/maker",
            [OutsideLinks.SocialHandleSetting] = "@maker",
        });
        var run = new GameRun(settings: settings).Begin();
        foreach (var op in new[] { "RateUS", "RateLink", "FaceLike", "FollowUS" }) Messages.Send(Komunikacija.ObjectName, op);
        // Four operations give three addresses, so one of them opens none. The list also fixes
        // their order.
        Assert.Equal(["https://store.example/lumbrix", "https://store.example/lumbrix", "https://social.example/maker"], run.Links.Urls);

        run.Hub.Share();
        var share = Assert.Single(run.Links.Shares);
        Assert.Equal("Download #Lumbrix, #Android #Game, by @maker: https://store.example/lumbrix", share.Text);
        Assert.Equal("Image.png", share.Name);
        Assert.NotNull(share.Image);
    }

    [Fact]
    public void Failures_of_other_apps_are_caught()
    {
        var run = new GameRun().Begin();
        // The link double throws from every OpenApp call, so getting past this line is itself the
        // check that the hub catches it.
        run.Hub.OpenExtern("com.example.other");
        Assert.True(run.Hub.IsAppInstalled("com.example.other"));
        run.Links.Fails = true;
        // The exception turns into "not installed", so callers need no handling of their own.
        Assert.False(run.Hub.IsAppInstalled("com.example.other"));
    }

    [Fact]
    public void The_full_screen_advert_flag_shows_the_input_blocker_in_any_scene()
    {
        var run = new GameRun().ConsentAnsweredBefore().Begin().Run("frames 3");
        Messages.Send(Komunikacija.ObjectName, "ChartboostPrikazan", "");
        Assert.True(HubFlags.Chartboost);
        var centre = new System.Numerics.Vector2(270, 480);
        var hud = run.World.FindAny("HudCamera")!.GetComponent<Camera>()!;
        // The blocker has to win the hit test for both cameras, because a tap can be picked up
        // through either; covering only the HUD would leave the scene below it tappable.
        Assert.Equal("blokadazbogChartboost", HitTest.NameAt(hud, centre));
        Assert.Equal("blokadazbogChartboost", HitTest.NameAt(Camera.Main!, centre));
        Messages.Send(Komunikacija.ObjectName, "SkloniChartboost");
        Assert.False(HubFlags.Chartboost);
        Assert.False(run.Dump().IsActive("blokadazbogChartboost"));
        // Checked by hit test as well as by the dump, to show that taps at the centre get through
        // to something else again.
        Assert.NotEqual("blokadazbogChartboost", HitTest.NameAt(hud, centre));
    }

    [Theory]
    [InlineData("nema", false, 1)]
    [InlineData("ima", false, 2)]
    [InlineData("nema", true, 0)]
    public void The_microphone_check_sets_the_volume_prompt_until_the_hint_was_shown(string answer, bool hintShown, int volumeEkran)
    {
        // "nema" stores 1, the value with which the house shows its volume prompt, and "ima"
        // stores 2. Once "prikazanMic" is stored the answer is ignored, and the unset key reads as
        // 0.
        var run = new GameRun().Begin();
        if (hintShown) run.Store.SetString("prikazanMic", "x");
        Messages.Send(Komunikacija.ObjectName, "MikrofonEkran", answer);
        Assert.Equal(volumeEkran, run.Store.GetInt("volumeEkran"));
    }
}
