/*
 * Checks when the hub asks for adverts and what it does to the sound around them. LoadAdsOnStart
 * creates the slots, requests pick one of them, and the recording advert manager keeps what was
 * loaded and shown. Three time rules are tested at their edges: 30 s between interstitials, more
 * than 4 minutes away for the app-open advert, and none of those in the first 5 s of play.
 * AudioListener.Volume is static, so the class shares the GameStatics collection.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Hub;

[Collection(GameStatics.Name)]
public class HubAdvertTests
{
    /// <summary>
    /// Begin alone leaves the hub without slots. Tests that expect an advert need the
    /// LoadAdsOnStart call made here, and tests of the empty state call Begin directly.
    /// </summary>
    private static GameRun Started()
    {
        var run = new GameRun().Begin();
        run.Hub.LoadAdsOnStart();
        return run;
    }

    [Fact]
    public void Start_loads_the_four_slots_in_order_each_60_s_apart()
    {
        var run = Started();
        Assert.Equal([AdType.RewardedVideo, AdType.Interstitial, AdType.Interstitial, AdType.AppOpenAd], run.Adverts.Loads.Select(a => a.adType));
        Assert.All(run.Adverts.Loads, a => Assert.Equal(60f, a.timeBetweenAds));
        // The two interstitials have the same type, so distinct unit ids are what prove that the
        // ordinary and the mini-game slot are separate.
        Assert.Equal(4, run.Adverts.Loads.Select(a => a.adUnitID).Distinct().Count());
    }

    [Theory]
    [InlineData("KrajMiniIgrice", true)]
    [InlineData("KrajMiniIgrice6", true)]
    [InlineData("xMiniIgricey", true)]
    [InlineData("pocetak", false)]
    [InlineData("Spavanje", false)]
    [InlineData("NewLevelClosed", false)]
    [InlineData("miniigrice", false)]
    public void A_tag_with_MiniIgrice_anywhere_uses_the_mini_game_slot(string tag, bool mini)
    {
        // The match is a case-sensitive search within the tag: "xMiniIgricey" takes the mini-game
        // slot, while "miniigrice" falls back to the ordinary one.
        var run = Started();
        run.Hub.Reklame(tag);
        var slot = Assert.Single(run.Adverts.Shows);
        Assert.Same(mini ? run.Hub.interstitialMiniGameInfo : run.Hub.interstitialInfo, slot);
    }

    [Fact]
    public void Interstitials_show_at_once_after_start_and_then_not_within_30_s_of_a_reported_advert()
    {
        var run = Started();
        run.Hub.Reklame("pocetak");
        Assert.Single(run.Adverts.Shows);

        // The 30 s run from this report. The request at 29.9 s is dropped, and the same request at
        // 30.1 s goes through.
        run.Hub.ReklamaPrikazana("");
        run.Run("wait 29.9");
        run.Hub.Reklame("Spavanje");
        Assert.Single(run.Adverts.Shows);
        run.Run("wait 0.2");
        run.Hub.Reklame("Spavanje");
        Assert.Equal(2, run.Adverts.Shows.Count);
    }

    [Fact]
    public void A_request_before_the_slots_exist_asks_nothing()
    {
        // No LoadAdsOnStart here, so both the interstitial and the rewarded request have to cope
        // with missing slots.
        var run = new GameRun().Begin();
        run.Hub.Reklame("pocetak");
        run.Hub.PustiVideoReklame();
        Assert.Empty(run.Adverts.Shows);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void A_rewarded_video_mutes_the_sound_once_shown_and_closing_brings_it_back(bool shown, float volumeDuring)
    {
        var run = Started();
        run.Adverts.Answer = shown;
        // Analytics events need stored consent; without it the "rw_all_started" check below would
        // find nothing.
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        run.Hub.PustiVideoReklame();
        Assert.Equal("rw_all_started", Assert.Single(run.Analytics.Events));
        Assert.Same(run.Hub.rewardedInfo, Assert.Single(run.Adverts.Shows));
        // The mute depends on the manager's answer and not on the request: a video that was not
        // shown leaves the volume at 1.
        Assert.Equal(volumeDuring, AudioListener.Volume);
        run.Hub.VideoPlayBackClosed();
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    public void Sound_comes_back_as_the_player_set_it(int? soundOn, float restored)
    {
        var run = Started();
        if (soundOn is int on) run.Store.SetInt("ZvukUkjucen", on);
        var hub = run.Hub;
        // All three pairs run on one hub in turn, so each also starts from the volume the previous
        // pair restored. With a stored 0 the volume stays 0 after the restore, since an advert
        // must not switch on sound the player turned off.
        foreach (var (mute, restore) in new (Action, Action)[]
                 {
                     (() => hub.InterstitialOpened(true), () => hub.InterstitialOpened(false)),
                     (() => hub.UgasiZvukZaVideoReklame(""), () => hub.UpaliZvukZaVideoReklame("")),
                     (() => hub.UgasiZvukZaVideoReklame(""), hub.VideoPlayBackClosed),
                 })
        {
            mute();
            Assert.Equal(0f, AudioListener.Volume);
            restore();
            Assert.Equal(restored, AudioListener.Volume);
        }
    }

    [Theory]
    [InlineData(240, false)]
    [InlineData(241, true)]
    public void Coming_back_after_more_than_4_minutes_asks_for_the_app_open_advert(int secondsAway, bool asked)
    {
        var run = Started();
        // Gets past the first 5 s of play, in which no app-open advert is asked for. Otherwise the
        // 241 s case would fail for the wrong reason. Exactly 240 s away is still too short.
        run.Run("wait 6");
        Away(run, secondsAway);
        Assert.Equal(asked, run.Adverts.Shows.Contains(run.Hub.appOpenInfo!));
    }

    [Fact]
    public void No_app_open_advert_in_the_first_5_s_of_play_or_without_its_slot()
    {
        var early = Started();
        // 600 s is far beyond the 4-minute limit, so in each half of this test only one condition
        // can hold the advert back: too early here, no slot below.
        Away(early, 600);
        Assert.Empty(early.Adverts.Shows);

        var noSlot = new GameRun().Begin().Run("wait 6");
        Away(noSlot, 600);
        Assert.Empty(noSlot.Adverts.Shows);
    }

    /// <summary>
    /// Simulates leaving the app and returning. The clock has to move between pause and resume,
    /// because the time away is the gap between those two moments; no frames run meanwhile, so play
    /// time does not grow.
    /// </summary>
    private static void Away(GameRun run, int seconds)
    {
        var world = run.World;
        world.SetPaused(true);
        run.Clock.SetUtcNow(run.Clock.GetUtcNow().AddSeconds(seconds));
        world.SetPaused(false);
    }
}
