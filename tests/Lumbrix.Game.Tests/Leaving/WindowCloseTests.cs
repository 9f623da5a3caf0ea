/*
 * Runs the whole game on an in-memory store, leaves it, and reads what the store and the pending
 * notifications hold afterwards. The runs start at the same fixed morning, so due times can be
 * checked to the second. LeavingRun brings the game into the house and closes the window, while
 * Returning prepares a player whose tutorial is done. Leaving by window, in mid-tutorial and by
 * the back key are each covered.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.Tests.Startup;
using static Lumbrix.Game.Tests.Leaving.LeavingRun;

namespace Lumbrix.Game.Tests.Leaving;

/// <summary>
/// Closing the window is how a desktop player usually leaves: it stores where and when the pet was
/// left and leaves the reminders, as the back key does, but a tutorial left unfinished stays to do.
/// </summary>
[Collection(GameStatics.Name)]
public class WindowCloseTests
{
    /// <summary>
    /// The stamps equal the moment the run starts, so the pet has no time away to be aged by.
    /// </summary>
    private static MemoryKeyValueStore Returning(int food)
    {
        var store = new MemoryKeyValueStore();
        Tests.Needs.NeedsRun.Stored(sleep: 80, play: 60, food: food, cleanliness: 70, stamps: Morning)(store);
        store.SetString("PrviPut", "sad");
        store.SetInt("rate", 2);
        store.SetString("tutorijal", "sadsadasdsad");
        return store;
    }

    /// <summary>
    /// Counts from the run's clock as it stands now, so call it before the clock moves on. Rounding
    /// drops fractions of a second.
    /// </summary>
    private static long DueIn(GameRun run, int id) =>
        (long)Math.Round((run.Notifications.Pending[id].FireAt - run.Clock.GetUtcNow()).TotalSeconds);

    /// <summary>Due times at 10:00: play 60 × 600 s + 1, food 5 × 120 s + 1, and asleep from 80 (82 after 20 s in bed) 1010 − 820 s.</summary>
    [Theory]
    [InlineData(90, false, "", 103, 36001)]
    [InlineData(5, false, "", 104, 601)]
    [InlineData(90, true, "", 102, 190)]
    [InlineData(5, false, "settings", 104, 601)]
    [InlineData(5, false, "advert", 104, 601)]
    public void Closing_the_window_stores_the_stamps_and_leaves_the_reminders_whatever_is_open(
        int food, bool asleep, string open, int reminder, long due)
    {
        var store = Returning(food);
        var run = IntoTheHouse(store, Morning);
        // Set once the house is up and before the 20 s wait, so a sleeping pet gains its two
        // points in that time.
        PetFlags.DaliSpava = asleep;
        PetFlags.AktivanSettingsEkran = open == "settings";
        HubFlags.Chartboost = open == "advert";
        run.Run("wait 20");
        // Nothing is pending while the game is open, so the reminders found below come from the
        // closing.
        Assert.Empty(run.Notifications.Pending);

        var closed = CloseTheWindow(run);

        // False sorts before true, so 105 comes last whatever the other id is, and a third
        // reminder would fail the comparison.
        Assert.Equal([reminder, 105], run.Notifications.Pending.Keys.OrderBy(id => id == 105));
        Assert.Equal(due, DueIn(run, reminder));
        // 432000 s is five days, the same in each case.
        Assert.Equal(432000, DueIn(run, 105));
        Assert.Equal(asleep ? "da" : "ne", store.GetString("OstavljenDaSpava"));
        foreach (var key in new[] { "StaroVremeSpavacaSoba", "StaroVremeSobaIgra", "StaroVremeSobaDress", "StaroVremeKuhinja", "StaroVremeKupatilo" })
        {
            Assert.True(TimestampText.TryReadUtcTicks(store.GetString(key), out long ticks), key);
            // The stamps must match the closing time to the tick, not just to the second.
            Assert.Equal(closed.UtcTicks, ticks);
        }
    }

    [Fact]
    public void A_first_run_closed_in_the_middle_of_the_tutorial_starts_it_again()
    {
        var store = new MemoryKeyValueStore();
        var run = IntoTheHouse(store, Morning);

        CloseTheWindow(run);

        // The key must stay absent for the tutorial to start again, though the stamp and reminder
        // 105 are left as usual.
        Assert.False(store.HasKey("tutorijal"));
        Assert.Contains(105, run.Notifications.Pending.Keys);
        Assert.True(store.HasKey("StaroVremeSpavacaSoba"));
    }

    [Fact]
    public void Leaving_by_the_back_key_leaves_the_reminders_once_and_the_quit_that_follows_adds_nothing()
    {
        var store = Returning(food: 90);
        var run = IntoTheHouse(store, Morning);
        Messages.Send(KontrolaEnergija.ObjectName, "LeaveGame");
        Assert.True(run.World.QuitRequested);
        // Taken between the back key and the quit. Cancels are counted too, because cancelling and
        // scheduling the same reminders again would leave the pending list looking unchanged.
        int cancels = run.Notifications.Cancels, scheduled = run.Notifications.Scheduled.Count;

        CloseTheWindow(run);

        Assert.Equal((cancels, scheduled), (run.Notifications.Cancels, run.Notifications.Scheduled.Count));
        Assert.Equal([103, 105], run.Notifications.Pending.Keys.Order());
        Assert.Equal("sadsadasdsad", store.GetString("tutorijal"));
    }
}
