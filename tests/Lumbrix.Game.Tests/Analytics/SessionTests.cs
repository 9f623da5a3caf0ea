/*
 * Runs pause, wait and resume scripts against a simulated clock and checks the session count and
 * the total time spent. An absence of up to 30 s belongs to the session and its seconds count; a
 * longer one starts a new session and is left out.
 */
using System.Globalization;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Analytics;

/// <summary>Sessions and time spent, as the player leaves and comes back.</summary>
[Collection(GameStatics.Name)]
public class SessionTests
{
    private static double TimeSpent(GameRun run) =>
        double.Parse(run.Store.GetString(UserEarningsController.TimeSpentKey), CultureInfo.InvariantCulture);

    /// <summary>
    /// The pair straddles the limit: 30 s away gives 10 + 30 + 5 = 45 in one session, 31 s gives 10
    /// + 5 = 15 over two.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 10 + 30 + 5)]
    [InlineData(31, 2, 10 + 5)]
    public void Coming_back_within_30_s_continues_the_session_and_later_counts_a_new_one(int away, int sessions, double spent)
    {
        var run = new GameRun().Begin();
        Assert.Equal(1, run.Store.GetInt(UserEarningsController.SessionsCountKey));

        run.Run($"wait 10\npause\nwait {away}\nresume\nwait 5\npause");

        Assert.Equal(sessions, run.Store.GetInt(UserEarningsController.SessionsCountKey));
        Assert.Equal(sessions, UserEarningsController.instance!.GetSessionsCount());
        // Zero decimals rounds to whole seconds, which absorbs the fractions of a frame. The
        // script's final pause comes first so that the stored time includes the last 5 s.
        Assert.Equal(spent, TimeSpent(run), 0);
    }

    [Fact]
    public void A_game_restarted_within_30_s_continues_its_session_and_keeps_the_time_of_earlier_ones()
    {
        var first = new GameRun().Begin();
        first.Run("wait 20\npause\nwait 60\nresume\nwait 10");
        first.World.Quit();
        Assert.Equal(30, TimeSpent(first), 0);

        var quitAt = first.Clock.GetUtcNow();
        // The new run's clock starts 10 s after the quit, inside the limit, so the count stays at
        // the 2 reached before the restart.
        var again = new GameRun(store: first.Store, now: quitAt.AddSeconds(10)).Begin();
        again.Run("wait 5\npause");

        Assert.Equal(2, again.Store.GetInt(UserEarningsController.SessionsCountKey));
        // The second session ran 10 s, was away 10 s and ran 5 s more, after the first session's 20 s.
        Assert.Equal(20 + 10 + 10 + 5, TimeSpent(again), 0);
    }

    [Fact]
    public void Time_spent_counts_the_current_session_while_the_game_is_in_front()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(UserEarningsController.TimeSpentKey, "100");
        var run = new GameRun(store: store).Begin();
        run.Run("wait 12");
        // The game has not been paused, so the live figure is asked of the controller and not read
        // from the store: 100 from earlier plus 12 now.
        Assert.Equal(112, UserEarningsController.instance!.GetTimeSpentInApplication().TotalSeconds, 0);
        Assert.Equal(1, run.Store.GetInt(UserEarningsController.SessionsCountKey));
    }
}
