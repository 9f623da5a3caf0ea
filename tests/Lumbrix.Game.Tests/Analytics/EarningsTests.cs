/*
 * Feeds paid advert impressions into a started game and checks the stored totals, the milestone
 * events and the revenue reports. Consented prepares the store and begins a run, Paid reports one
 * impression through the static AdvertRevenue entry point, and Milestones and Reported pick the
 * matching events out of what the run's analytics recorded. Amounts enter in millionths, so 60,000
 * counts as 0.06. The consent and age cases show that only the sending depends on them, while the
 * totals grow regardless.
 */
using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Analytics;

/// <summary>Paid adverts add up to the player's lifetime revenue: the milestones, the reports at each trip away, and what a child's game keeps to itself.</summary>
[Collection(GameStatics.Name)]
public class EarningsTests
{
    /// <summary>A started game whose player accepted the local analytics (and gave an age, when one is given).</summary>
    internal static GameRun Consented(int? age = null, IKeyValueStore? store = null, Settings? settings = null)
    {
        // The answers are written before Begin, so the game starts as if the player had given them
        // in an earlier run. Without an age the key stays absent instead of holding zero.
        store ??= new MemoryKeyValueStore();
        store.SetInt(GDPRController.ConsentKey, 1);
        if (age is int a) store.SetInt(GDPRController.AgeKey, a);
        return new GameRun(store: store, settings: settings).Begin();
    }

    private static void Paid(long micros) => AdvertRevenue.OnAdPaid("unit-1", micros, "USD", "Precise", "HouseAdapter");

    /// <summary>
    /// Two prefixes are needed because ltv_1000 does not start with ltv_0; other events in the log
    /// are left out.
    /// </summary>
    private static List<string> Milestones(GameRun run) => run.Analytics.Events.Where(e => e.StartsWith("ltv_0", StringComparison.Ordinal) || e.StartsWith("ltv_1", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Reads the first parameter of each matching event, which is the amount; the currency comes
    /// second.
    /// </summary>
    private static List<double> Reported(GameRun run, string name) =>
        run.Analytics.Detailed.Where(e => e.Name == name).Select(e => e.Parameters[0].Number).ToList();

    /// <summary>
    /// The second case lands exactly on 0.1 and does not yet send ltv_0010, so a total must exceed
    /// a milestone. In the third, 0.04 sends nothing and the jump to 0.6 sends three events from
    /// one impression, lowest first.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 60_000, 30_000, 5_000 }, new[] { "ltv_0005" }, 0.095f)]
    [InlineData(new long[] { 100_000 }, new[] { "ltv_0005" }, 0.1f)]
    [InlineData(new long[] { 40_000, 560_000 }, new[] { "ltv_0005", "ltv_0010", "ltv_0050" }, 0.6f)]
    [InlineData(new long[] { 700_000, 400_000, 12_000_000 }, new[] { "ltv_0005", "ltv_0010", "ltv_0050", "ltv_0100", "ltv_0500", "ltv_1000" }, 13.1f)]
    public void Each_milestone_goes_out_once_in_order_when_the_lifetime_total_first_passes_it(long[] impressions, string[] sent, float total)
    {
        var run = Consented();
        foreach (long micros in impressions) Paid(micros);

        Assert.Equal(sent, Milestones(run));
        Assert.Equal(total, run.Store.GetFloat(UserEarningsController.TotalEarningsKey), 4);
        Assert.Equal(total, run.Store.GetFloat(UserEarningsController.AdsEarningsKey), 4);
        // Goes through the whole table and not just the sent names, so a marker stored too early
        // for an unreached milestone fails as well.
        foreach (var floor in UserEarningsFloors.Milestones)
            Assert.Equal(sent.Contains(floor.event_name), run.Store.HasKey(UserEarningsController.FloorKeyPrefix + floor.event_name));
        // The last property set must carry the final total; parsing with the invariant culture
        // keeps the check independent of the machine's decimal sign.
        var (property, value) = run.Analytics.Properties[^1];
        Assert.Equal((UserEarningsController.TotalRevenueProperty, total), (property, float.Parse(value, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_milestone_already_stored_is_not_sent_again_after_a_restart()
    {
        var first = Consented();
        Paid(60_000);
        first.World.Quit();

        // The second run shares the first one's store, where ltv_0005 is already marked. The total
        // goes from 0.06 to 0.11, so only ltv_0010 is new.
        var again = Consented(store: first.Store);
        Paid(50_000);
        Assert.Equal(["ltv_0010"], Milestones(again));
        Assert.Equal(0.11f, again.Store.GetFloat(UserEarningsController.TotalEarningsKey), 5);
    }

    [Fact]
    public void A_paid_impression_is_logged_with_its_five_texts_in_order_before_it_counts()
    {
        var run = Consented();
        AdvertRevenue.OnAdPaid("house/interstitial", 1_234_567, "EUR", "Estimated", "HouseAdapter");

        // Index 0 matters: the impression has to be the first detailed event, ahead of anything
        // that counting the revenue might log.
        var (name, parameters) = run.Analytics.Detailed[0];
        Assert.Equal("paid_ad_impression", name);
        Assert.Equal(
            [("valuemicros", "1234567"), ("currency", "EUR"), ("precision", "Estimated"), ("adunitid", "house/interstitial"), ("network", "HouseAdapter")],
            parameters.Select(p => (p.Name, p.Text)));
        Assert.Equal(1.234567f, run.Store.GetFloat(UserEarningsController.TotalEarningsKey), 5);
    }

    [Fact]
    public void Each_trip_to_the_background_reports_the_revenue_of_the_whole_run_so_far()
    {
        var run = Consented();
        Paid(60_000);
        run.Run("pause\nwait 5\nresume\nframes 1");
        Paid(40_000);
        run.Run("pause");

        // The second report is 0.06 + 0.04 = 0.1 and not just the 0.04 earned since the first, so
        // summing the reports would count revenue twice.
        foreach (var name in new[] { EventLoggingController.SessionEarningsEvent, EventLoggingController.SessionAdEarningsEvent })
            Assert.Collection(Reported(run, name), v => Assert.Equal(0.06, v, 6), v => Assert.Equal(0.1, v, 6));
        var report = run.Analytics.Detailed.First(e => e.Name == EventLoggingController.SessionEarningsEvent).Parameters;
        Assert.Equal(["value", "currency"], report.Select(p => p.Name));
        Assert.Equal("USD", report[1].Text);
    }

    [Fact]
    public void Losing_focus_and_then_going_to_the_background_is_one_trip_away()
    {
        var run = Consented();
        Paid(60_000);
        // Leaving raises both signals, focus first and then pause, and returning undoes them in
        // reverse. Only the first signal of the pair may produce a report.
        run.World.SetFocus(false);
        run.World.SetPaused(true);
        run.World.SetPaused(false);
        run.World.SetFocus(true);
        Assert.Single(Reported(run, EventLoggingController.SessionEarningsEvent));
    }

    [Fact]
    public void A_child_sends_nothing_at_all_but_the_totals_still_grow()
    {
        var run = Consented(age: 12);
        Paid(40_000);
        Paid(560_000);
        // Forty seconds away is past the 30 s limit for continuing a session, which is why the
        // count below is 2: sessions are counted for a child too, just not sent.
        run.Run("pause\nwait 40\nresume\nframes 1");
        run.Hub.LogujDogadjaj("level_up");

        Assert.Empty(run.Analytics.Events);
        Assert.Empty(run.Analytics.Properties);
        Assert.Equal(0.6f, run.Store.GetFloat(UserEarningsController.TotalEarningsKey), 5);
        Assert.Equal(0.6f, run.Store.GetFloat(UserEarningsController.AdsEarningsKey), 5);
        Assert.Equal(2, run.Store.GetInt(UserEarningsController.SessionsCountKey));
    }

    [Fact]
    public void Without_consent_nothing_goes_out_and_the_totals_still_grow()
    {
        // No consent key is written, so this is a player who has not answered; Consented would
        // have stored a 1.
        var run = new GameRun().Begin();
        Paid(600_000);
        run.Run("pause");
        Assert.Empty(run.Analytics.Events);
        Assert.Equal(0.6f, run.Store.GetFloat(UserEarningsController.TotalEarningsKey), 5);
    }
}
