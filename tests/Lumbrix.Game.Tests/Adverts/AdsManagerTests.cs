/*
 * Checks how the advert manager loads, shows and drops adverts, with AdvertRun starting the game
 * in front of a provider. ManualProvider records each load and answers only when a test calls its
 * listener, so slots stay in loading until then. Most tests stop short of the house and wait the
 * second after which the hub asks for its slots. They then read the states in _allGameAds, which
 * is keyed by the advert unit's id.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Adverts;

/// <summary>
/// Classes in one xUnit collection do not run side by side, which matters here because the game
/// keeps its state in statics such as AdsManager.Instance.
/// </summary>
[Collection(GameStatics.Name)]
public class AdsManagerTests
{
    /// <summary>
    /// The ages sit on the bounds: 12 is tagged as a child and needs no rating, 13 to 15 give PG,
    /// 16 and 17 give T, and from 18, or with no stored age, neither is set.
    /// </summary>
    [Theory]
    [InlineData(null, false, null)]
    [InlineData(12, true, null)]
    [InlineData(13, false, "PG")]
    [InlineData(15, false, "PG")]
    [InlineData(16, false, "T")]
    [InlineData(17, false, "T")]
    [InlineData(18, false, null)]
    [InlineData(40, false, null)]
    public void Requests_are_configured_by_the_stored_age(int? age, bool childDirected, string? rating)
    {
        var provider = new ManualProvider();
        // Starting the game and answering the consent question is enough to configure the
        // provider, so no further frames are run.
        new AdvertRun(provider, age, intoHouse: false);
        var configuration = provider.Configuration!;
        Assert.Equal(childDirected, configuration.TagForChildDirectedTreatment);
        Assert.Equal(rating, configuration.MaxAdContentRating);
        var device = Assert.Single(configuration.TestDeviceIds);
        Assert.Matches("^[0-9A-F]{32}$", device);
    }

    [Fact]
    public void A_second_after_start_the_hub_loads_its_four_slots_through_the_manager()
    {
        var provider = new ManualProvider();
        var run = new AdvertRun(provider, intoHouse: false);
        Assert.Empty(provider.Loads);
        run.Run("wait 1");
        // The order of the loads is checked along with their kinds.
        Assert.Equal([AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.Interstitial, AdFormat.AppOpen], provider.Loads.Select(l => l.Format));
        Assert.All(run.Manager._allGameAds.Values, ad => Assert.Equal(AdState.InProcessOfLoading, ad.State));
    }

    [Fact]
    public void An_answer_from_another_thread_changes_nothing_until_the_next_frame()
    {
        var provider = new ManualProvider();
        var run = new AdvertRun(provider, intoHouse: false).Run("wait 1");
        var rewarded = run.Ad(run.Hub.rewardedInfo);
        var worker = new Thread(() => provider.Latest(AdFormat.Rewarded).Loaded(new ManualProvider.Advert()));
        worker.Start();
        // Joining makes sure the answer has already been given, so the unchanged state below shows
        // that it is waiting for a frame and not that the thread is late.
        worker.Join();
        Assert.Equal(AdState.InProcessOfLoading, rewarded.State);
        run.Frames(1);
        Assert.Equal(AdState.Loaded, rewarded.State);
    }

    [Fact]
    public void A_late_answer_to_a_destroyed_advert_is_dropped_and_its_advert_released()
    {
        var provider = new ManualProvider();
        var run = new AdvertRun(provider, intoHouse: false).Run("wait 1");
        var slot = run.Hub.interstitialInfo!;
        // Two of the hub's slots are interstitials, so the load is found by its unit and not by
        // its format.
        var listener = provider.Loads.Single(l => l.Unit == slot.adUnitID).Listener;
        // Fetched before DestroyAd, which takes the slot out of the dictionary.
        var ad = run.Ad(slot);
        run.Manager.DestroyAd(slot);
        var late = new ManualProvider.Advert();
        listener.Loaded(late);
        run.Frames(2);
        Assert.Equal(AdState.Destroyed, ad.State);
        // Nobody else holds the late advert, so it has to be destroyed on arrival, and only once.
        Assert.Equal(1, late.Destroys);
        Assert.False(run.Manager._allGameAds.ContainsKey(slot.adUnitID));
    }

    [Fact]
    public void Show_requests_for_a_missing_or_unloaded_slot_answer_false_at_once()
    {
        var provider = new ManualProvider();
        var run = new AdvertRun(provider, intoHouse: false).Run("wait 1");
        var answers = new List<bool>();
        // The first slot was never loaded and has no entry; the second has one but is still
        // waiting for its answer.
        run.Manager.ShowAd(new GameAdInfo("lx-pub-0000000000000000/0000000000", AdType.Interstitial, 60), answers.Add);
        run.Manager.ShowAd(run.Hub.interstitialInfo!, answers.Add);
        // No frame is run in between, so both callbacks must come from within ShowAd.
        Assert.Equal([false, false], answers);
    }

    [Theory]
    [InlineData(AdType.YandexInterstitial)]
    [InlineData(AdType.YandexRewardedVideo)]
    public void The_second_networks_slots_only_mark_themselves_loading_and_never_show(AdType kind)
    {
        var provider = new ManualProvider();
        // Without the second's wait the hub has not asked for its own slots, so an empty Loads
        // speaks for this slot alone.
        var run = new AdvertRun(provider, intoHouse: false);
        var slot = new GameAdInfo("lx-pub-0000000000000000/0000000007", kind, 60);
        run.Manager.LoadAd(slot);
        var answers = new List<bool>();
        run.Manager.ShowAd(slot, answers.Add);
        run.Manager.DestroyAllAds();
        Assert.Empty(provider.Loads);
        Assert.Equal([false], answers);
        Assert.Empty(run.Manager._allGameAds);
    }

    [Fact]
    public void Slots_of_kind_None_make_no_advert_object()
    {
        var run = new AdvertRun(new ManualProvider(), intoHouse: false);
        run.Manager.LoadAd(new GameAdInfo("lx-pub-0000000000000000/0000000000", AdType.None, 60));
        Assert.Empty(run.Manager._allGameAds);
    }

    [Fact]
    public void Loads_that_fail_leave_every_slot_NotLoaded_and_nothing_shows()
    {
        // With no provider given, the house adverts are used and told to fail; four seconds is
        // well over their loading time of 1.5 s.
        var run = new AdvertRun(failLoads: true).Run("wait 4");
        Assert.Equal(4, run.Manager._allGameAds.Count);
        Assert.All(run.Manager._allGameAds.Values, ad => Assert.Equal(AdState.NotLoaded, ad.State));
        // Both ways of asking for an advert are tried, the interstitial and the video, and neither
        // may put one up.
        run.Hub.Reklame("pocetak");
        run.Hub.PustiVideoReklame();
        run.Frames(3);
        Assert.False(run.AdvertUp);
        Assert.False(run.Shown("KovcegDuggme"));
    }
}
