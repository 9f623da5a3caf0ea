/*
 * Checks what follows when a rewarded video is watched to the end: a general event, milestone
 * events for the 1st, 2nd, 6th and 10th video, the stored count, and the reward message to the
 * main screen. Milestones depend on the first-entry stamp and on one stored mark each, so the
 * tests set those in the store before calling OdgledaoCeoVideo.
 */
using Lumbrix.Engine;
using Lumbrix.Game.Tests.Startup;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Hub;

[Collection(GameStatics.Name)]
public class HubVideoTests
{
    /// <summary>A start <paramref name="daysAgo"/> days before now with <paramref name="watched"/> videos already seen.</summary>
    private static GameRun Run(double daysAgo, int watched, params string[] sent)
    {
        var run = new GameRun().Begin();
        var now = run.Clock.GetUtcNow();
        // Begin has already stamped the current time, so the stamp is overwritten afterwards. It
        // is written in UTC to match the clock value it is taken from.
        run.Store.SetString("VremePrvogUlaza", TimestampText.Write(now.AddDays(-daysAgo).UtcDateTime, TimeZoneInfo.Utc));
        run.Store.SetInt("numberOfWatched", watched);
        foreach (var key in sent) run.Store.SetString(key, "aaa");
        return run;
    }

    [Theory]
    [InlineData(0.5, 0, new string[0], new[] { "rw_watched_1_under_3_days" })]
    [InlineData(3.99, 9, new string[0], new[] { "rw_watched_10_under_3_days", "rw_watched_6_under_3_days", "rw_watched_2_under_3_days", "rw_watched_1_under_3_days" })]
    [InlineData(1, 9, new[] { "Log1Watched", "Log2Watched", "Log6Watched" }, new[] { "rw_watched_10_under_3_days" })]
    [InlineData(1, 5, new[] { "Log1Watched", "Log2Watched" }, new[] { "rw_watched_6_under_3_days" })]
    [InlineData(1, 3, new[] { "Log1Watched", "Log2Watched" }, new string[0])]
    [InlineData(4, 0, new string[0], new string[0])]
    public void A_watched_video_sends_each_missed_milestone_once_within_4_days(double daysAgo, int watched, string[] sent, string[] milestones)
    {
        var run = Run(daysAgo, watched, sent);
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        // With 9 seen this is the 10th video: every milestone up to 10 without a mark goes out,
        // highest first. With 3 seen and the first two marked, the 4th reaches nothing new. The
        // limit is 4 days although the event names say 3, so 3.99 days still sends and 4 does not.
        run.Hub.OdgledaoCeoVideo("");
        Assert.Equal(new[] { "rw_all_done" }.Concat(milestones), run.Analytics.Events);
        Assert.Equal(watched + 1, run.Store.GetInt("numberOfWatched"));

        // A second video may reach a further milestone, as from 1 to 2, but must not repeat one
        // already sent.
        run.Hub.OdgledaoCeoVideo("");
        var all = run.Analytics.Events.Where(e => e.StartsWith("rw_watched_", StringComparison.Ordinal)).ToList();
        Assert.Equal(all.Distinct().Count(), all.Count);
    }

    [Fact]
    public void Without_a_first_entry_stamp_the_video_counts_as_the_first_day_and_the_main_screen_grants_the_reward()
    {
        var run = new GameRun().ConsentAnsweredBefore().Begin();
        run.Store.DeleteKey("VremePrvogUlaza");
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        // Takes the place of the main screen, which the hub finds by the name "Glavni". It must
        // exist before the video ends to receive the reward.
        var glavni = MessageRecorder.Make("Glavni", "OdgledaoVideo");
        run.Hub.OdgledaoCeoVideo("");
        Assert.Contains("rw_watched_1_under_3_days", run.Analytics.Events);
        // The mark that stops this milestone from being sent again.
        Assert.Equal("aaa", run.Store.GetString("Log1Watched"));
        Assert.Equal(["jeste"], glavni.Args("OdgledaoVideo"));
    }
}
