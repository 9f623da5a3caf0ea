/*
 * Plays the game with the house adverts and checks what the player sees, hears and earns around
 * them. Most tests start from Loaded, act through scripted taps, keys, waits and pauses or by
 * calling the hub, and then read the screen, the stored potions and the analytics. Showing or
 * closing an advert takes effect on later frames, so each such step is followed by a few frames or
 * by Until with a time limit. Time.TimeScale, the sound volume and PetFlags are statics that an
 * advert or dialog changes and has to put back.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Adverts;

/// <summary>
/// Shares its collection with the other advert tests so that they never run at the same time over
/// the same statics.
/// </summary>
[Collection(GameStatics.Name)]
public class HouseAdvertTests
{
    /// <summary>In the house with every slot loaded.</summary>
    private static AdvertRun Loaded()
    {
        var run = new AdvertRun();
        // All is true of an empty dictionary, so this relies on AdvertRun having already waited
        // the second in which the hub asks for its slots.
        run.Until(r => r.Manager._allGameAds.Values.All(ad => ad.IsAdLoaded()), within: 5, what: "the four slots loaded");
        // The play room hears of the video at the frame after.
        return run.Frames(2);
    }

    [Fact]
    public void An_interstitial_59_s_after_the_last_one_closed_is_refused_and_after_61_s_shown()
    {
        var run = Loaded();
        run.Hub.Reklame("pocetak");
        run.Until(r => r.AdvertUp, within: 1, what: "the interstitial");
        // The close button is missing at first, which is why the script waits 3.1 s before tapping
        // it.
        Assert.False(run.Shown(HouseAdvertScreen.CloseButton));
        run.Run("wait 3.1\ntap HouseAdvertClose\nframes 1");
        // The gap runs from the moment of closing, so the time is read right after the tap.
        double closed = run.World.Clock.RealTime;
        run.Frames(1);
        Assert.False(run.AdvertUp);
        Assert.Equal(1f, Time.TimeScale);
        var slot = run.Hub.interstitialInfo!;
        // The next interstitial has to be loaded first, so that the refusal below can only come
        // from the gap.
        run.Until(r => r.Ad(slot).IsAdLoaded(), within: 5, what: "the next interstitial");

        // Waits until a moment counted from the close, not for a fixed time, because loading has
        // used up part of the gap: closed at 20 and now at 22, it waits 57 s.
        run.Seconds(closed + 59 - run.World.Clock.RealTime);
        run.Hub.Reklame("Spavanje");
        run.Frames(3);
        Assert.False(run.AdvertUp);
        Assert.True(run.Ad(slot).IsAdLoaded());

        // Still counted from the same close, so a refused request must not start the gap again.
        run.Seconds(closed + 61 - run.World.Clock.RealTime);
        run.Hub.Reklame("Spavanje");
        run.Until(r => r.AdvertUp, within: 1, what: "the interstitial after the gap");
    }

    /// <summary>Each house advert shown reports its (nothing) worth as a paid impression, and the lifetime total stays at nothing.</summary>
    [Fact]
    public void A_shown_house_advert_is_logged_as_a_paid_impression_worth_nothing()
    {
        var run = Loaded();
        run.Hub.Reklame("pocetak");
        run.Until(r => r.AdvertUp, within: 1, what: "the interstitial");
        run.Frames(2);

        var (_, parameters) = Assert.Single(run.Analytics.Detailed, e => e.Name == "paid_ad_impression");
        // The order is part of the check, and the lookups by index below depend on it.
        Assert.Equal(["valuemicros", "currency", "precision", "adunitid", "network"], parameters.Select(p => p.Name));
        Assert.Equal("0", parameters[0].Text);
        Assert.Equal(run.Hub.interstitialInfo!.adUnitID, parameters[3].Text);
        Assert.Equal(0f, run.Store.GetFloat("USER_TOTAL_EARNINGS_PREFS_KEY"));
    }

    [Fact]
    public void The_interstitials_button_leads_to_what_it_promotes()
    {
        var run = Loaded();
        run.Hub.Reklame("pocetak");
        run.Until(r => r.AdvertUp, within: 1, what: "the interstitial");
        // The screen is looked up while the advert is still up, because what it promotes decides
        // what to expect after the tap.
        var screen = run.World.FindActive(HouseAdvertScreen.ObjectName)!.GetComponent<HouseAdvertScreen>()!;
        var wardrobe = screen.Advert.Subject!.Operation == "OpenPlace";
        run.Run("wait 3.1\ntap HouseAdvertGo\nframes 3");
        Assert.False(run.AdvertUp);
        // Either subject may come up: the wardrobe leads to room 2, anything else to the
        // mini-games screen.
        if (wardrobe) Assert.Equal(2, run.World.FindAny(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!.trenutnaSoba);
        else Assert.True(run.Shown("MiniGamesEkran"));
    }

    [Fact]
    public void A_rewarded_video_loaded_an_hour_and_a_second_ago_is_reloaded_instead_of_shown()
    {
        var run = Loaded();
        var slot = run.Hub.rewardedInfo!;
        var first = run.Ad(slot);
        // 3601 s is one second over the hour that a loaded advert stays good; the whole wait is
        // spent in the background.
        run.Run("wait 3\npause\nwait 3601\nresume\nframes 3");
        // Coming back asked for the greeting card, but it had expired as well.
        Assert.False(run.AdvertUp);
        Assert.Equal(AdState.InProcessOfLoading, run.Ad(run.Hub.appOpenInfo).State);

        var answers = new List<bool>();
        run.Manager.ShowAd(slot, answers.Add);
        Assert.Equal([false], answers);
        // Read with no frame in between, so ShowAd itself both refuses the old video and starts
        // loading the new one.
        Assert.Equal(AdState.InProcessOfLoading, first.State);
        // The refused request must not come back as a show once some frames have passed.
        run.Frames(3);
        Assert.False(run.AdvertUp);
        run.Until(r => r.Shown("KovcegDuggme"), within: 5, what: "the chest for the fresh video");
        Assert.True(run.Ad(slot).IsAdLoaded());
    }

    /// <summary>
    /// 10.2 s is long enough for the reward to be earned and 5 s is not; the same steps run for
    /// both, and only the reward and its dialog differ.
    /// </summary>
    [Theory]
    [InlineData(10.2, true)]
    [InlineData(5, false)]
    public void The_chests_video_watched_to_the_end_gives_one_potion_and_closing_early_none(double watched, bool rewarded)
    {
        var run = Loaded();
        Assert.True(run.Shown("KovcegDuggme"));
        run.Run("tap KovcegDuggme\nframes 1");
        Assert.True(run.Shown("WatchVideoDijalog"));
        // The offer stops the game's time and raises the flag for an extra screen; both must be
        // back to normal at the end, whichever way the video went.
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(PetFlags.aktivnidodatniekrani);

        run.Run("tap WatchDuggme\nframes 1");
        Assert.False(run.Shown("WatchVideoDijalog"));
        run.Until(r => r.AdvertUp, within: 1, what: "the puppy's show");
        // The invariant culture keeps the decimal point, since a culture with a decimal comma
        // would write 10,2 into the script.
        run.Run($"wait {watched.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        Assert.Equal(rewarded, run.Shown("HouseAdvertEarned"));
        Assert.Equal(0f, AudioListener.Volume);
        run.Run("tap HouseAdvertClose\nframes 4");

        Assert.False(run.AdvertUp);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(rewarded, run.Shown("WatchedVideoDijalog"));
        // The prepared save starts with 3 potions, so a reward makes 4.
        Assert.Equal(rewarded ? 4 : 3, run.Potions);
        Assert.Equal(rewarded, run.Analytics.Events.Contains("rw_all_done"));
        if (rewarded)
        {
            // The reward dialog holds time still until OK is tapped; without a reward there is no
            // dialog and time already runs.
            Assert.Equal(0f, Time.TimeScale);
            run.Run("tap OKDuggme\nframes 1");
            Assert.False(run.Shown("WatchedVideoDijalog"));
        }
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(PetFlags.aktivnidodatniekrani);
        // Counted again because closing the dialog must not pay a second time.
        Assert.Equal(rewarded ? 4 : 3, run.Potions);
        // The next video loads by itself and the chest comes back.
        run.Until(r => r.Shown("KovcegDuggme"), within: 5, what: "the chest again");
    }

    [Fact]
    public void The_offer_after_a_bath_counts_its_video_as_the_baths()
    {
        var run = Loaded();
        // Sends the game's own message for opening a screen, with 15 for the offer after a bath,
        // so no bath has to be played.
        Messages.Send(ObjectNames.KontrolaEkrana, "UpaliEkran", 15);
        run.Frames(1);
        Assert.True(run.Shown("WatchVideoAfterShowerDialog"));
        Assert.Contains("rw_washed_screen_imp", run.Analytics.Events);

        run.Run("tap WatchDuggme\nframes 1");
        // The flag makes the video count as the bath's. It has to be cleared once the reward is
        // given, or the next video from the chest would be counted the same way.
        Assert.True(glavniEkran.fromAfterShower);
        Assert.Contains("rw_washed_start", run.Analytics.Events);
        run.Until(r => r.AdvertUp, within: 1, what: "the puppy's show");
        run.Run("wait 10.2\ntap HouseAdvertClose\nframes 4");
        Assert.Contains("rw_washed_done", run.Analytics.Events);
        Assert.False(glavniEkran.fromAfterShower);
        Assert.Equal(4, run.Potions);
    }

    [Fact]
    public void The_back_key_closes_an_interstitial_only_once_it_may_be_closed()
    {
        var run = Loaded();
        run.Hub.Reklame("pocetak");
        run.Until(r => r.AdvertUp, within: 1, what: "the interstitial");
        // Pressed too early, the key must neither close the advert nor reach the game behind it.
        run.Run("key Back\nframes 1");
        Assert.True(run.AdvertUp);
        Assert.True(run.Shown("GameRoom"));
        run.Run("wait 3\nkey Back\nframes 1");
        Assert.False(run.AdvertUp);
        // The press that closes the advert is used up by it, so the player is still in the room.
        Assert.True(run.Shown("GameRoom"));
    }

    [Fact]
    public void Coming_back_after_five_minutes_shows_the_greeting_card_and_its_button_closes_it()
    {
        // 300 s away is enough for the greeting card and far below the hour after which it would
        // have expired.
        var run = Loaded().Run("wait 4\npause\nwait 300\nresume\nframes 3");
        Assert.True(run.AdvertUp);
        // Unlike an interstitial, the greeting card can be closed from its first frames.
        Assert.True(run.Shown(HouseAdvertScreen.CloseButton));
        Assert.Equal(AdState.PresentedToUser, run.Ad(run.Hub.appOpenInfo).State);
        run.Run("tap HouseAdvertGo\nframes 3");
        Assert.False(run.AdvertUp);
        run.Until(r => r.Ad(r.Hub.appOpenInfo).IsAdLoaded(), within: 5, what: "the next greeting card");
    }

    [Fact]
    public void Closing_the_new_level_screen_brings_the_house_interstitial()
    {
        var run = Loaded();
        // 40 points are enough to take this save to its next level, which opens the new-level
        // screen.
        Messages.Send("LevelKontroler", "PovecajPoene", 40);
        run.Until(r => r.Shown(Game.dressup.levels.NoviLevel.CloseButton), within: 5, what: "the new-level screen");
        run.Run($"wait 1\ntap {Game.dressup.levels.NoviLevel.CloseButton}");
        run.Until(r => r.AdvertUp, within: 2, what: "the interstitial after the new level");
        run.Frames(2);
        // The advert on the screen must be the hub's interstitial slot and not another of its
        // kinds.
        Assert.Equal(AdState.PresentedToUser, run.Ad(run.Hub.interstitialInfo).State);
    }

    [Fact]
    public void The_chest_comes_back_when_the_player_returns_to_the_play_room_while_a_video_is_ready()
    {
        var run = Loaded();
        Assert.True(run.Shown("KovcegDuggme"));
        // Going to the kitchen hides the chest although its video stays loaded, so the return has
        // to bring it back without a new load.
        run.Run("tap DugmeKuhinja\nframes 2");
        Assert.False(run.Shown("KovcegDuggme"));
        run.Run("tap DugmeSobaIgra\nwait 1.2");
        Assert.True(run.Shown("KovcegDuggme"));
    }
}
