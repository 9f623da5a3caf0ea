/*
 * Checks what the game does when the player leaves: which reminders it schedules, which stamps and
 * flags it stores, and when it may quit. Leaving comes in two forms, the app going to the
 * background ("pause") and the LeaveGame message sent to Dugmici. Started builds a NeedsRun with
 * fresh stamps so that no time away is counted, and the tests then read the pending notifications,
 * the store and the messages heard.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Needs;

[Collection(GameStatics.Name)]
public class LeavingTests
{
    /// <summary>
    /// The sleep flag is set after Start and before the first frame, so the needs see it from their
    /// first update.
    /// </summary>
    private static NeedsRun Started(string at, int food = 90, bool asleep = false)
    {
        var now = DateTimeOffset.Parse("2026-12-24T" + at + "Z", System.Globalization.CultureInfo.InvariantCulture);
        var run = new NeedsRun(now, NeedsRun.Stored(95, 60, food, 25, now)).Start();
        PetFlags.DaliSpava = asleep;
        return run.Frames(1);
    }

    /// <summary>
    /// Turns absolute fire times into seconds from the run's clock, rounded so that fractions of a
    /// frame don't matter.
    /// </summary>
    private static Dictionary<int, long> DueInSeconds(NeedsRun run) =>
        run.Notifications.Pending.ToDictionary(p => p.Key, p => (long)Math.Round((p.Value.FireAt - run.Instant).TotalSeconds));

    /// <summary>
    /// Play at 60 is due after 36001 s. From 10:00 that is 20:00:01 and stands; from 19:30 it would
    /// be 05:30, so it moves to 09:00, 48600 s away. Id 0 means no need reminder: with
    /// zoveSeReklama set, just the five-day one is left.
    /// </summary>
    [Theory]
    [InlineData("19:30:00", 5, false, false, 104, 601)]
    [InlineData("19:30:00", 90, false, false, 103, 48600)]
    [InlineData("10:00:00", 90, false, false, 103, 36001)]
    [InlineData("21:10:00", 90, true, false, 102, 50)]
    [InlineData("22:00:00", 90, true, false, 102, 39600)]
    [InlineData("19:30:00", 5, false, true, 0, 0)]
    public void Leaving_schedules_the_most_pressing_reminder_under_the_night_rule_and_the_five_day_one(
        string at, int food, bool asleep, bool systemDialog, int id, long due)
    {
        var run = Started(at, food, asleep);
        HubFlags.zoveSeReklama = systemDialog;

        run.Run("pause");

        var expected = new Dictionary<int, long> { [105] = 432000 };
        if (id != 0) expected[id] = due;
        Assert.Equal(expected.OrderBy(e => e.Key), DueInSeconds(run).OrderBy(e => e.Key));
        Assert.Equal(asleep ? "da" : "ne", run.Store.GetString("OstavljenDaSpava"));
        var texts = ReminderTexts.Load("Engleski")!;
        Assert.Equal(texts[7], run.Notifications.Pending[105].Text);
        // The hunger reminder has two wordings, and either may be chosen.
        if (id == 104) Assert.Contains(run.Notifications.Pending[104].Text, new[] { texts[4], texts[8] });
        if (id == 102) Assert.Equal(texts[5], run.Notifications.Pending[102].Text);
    }

    [Fact]
    public void Coming_back_cancels_every_reminder_and_schedules_none()
    {
        var run = Started("12:00:00", food: 5);
        run.Run("pause\nwait 60");
        Assert.Equal(2, run.Notifications.Pending.Count);

        run.Run("resume\nframes 2");

        Assert.Empty(run.Notifications.Pending);
        // Heard is not cleared in this test, so the two cancel messages are counted over the whole
        // run, start included.
        Assert.Equal(2, run.Heard.Count(h => h == "Komunikacija.ObrisiStareNotif"));
        Assert.False(HubFlags.zoveSeReklama);
    }

    [Fact]
    public void An_unknown_language_reads_the_english_reminders()
    {
        var run = Started("12:00:00");
        run.Store.SetString("jezik", "../secret");

        run.Run("pause");

        Assert.Equal(ReminderTexts.Load("Engleski")![7], run.Notifications.Pending[105].Text);
    }

    /// <summary>
    /// The game quits whether the pet is awake or asleep. An open settings screen, the carols room
    /// or an advert blocks it, and then neither stamps nor reminders may be written.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("asleep", true)]
    [InlineData("settings", false)]
    [InlineData("carols", false)]
    [InlineData("advert", false)]
    public void Leaving_stores_the_stamps_leaves_reminders_marks_the_tutorial_done_and_quits(string state, bool quits)
    {
        var run = Started("12:00:00", asleep: state == "asleep");
        run.Run("frames 1");
        PetFlags.AktivanSettingsEkran = state == "settings";
        PetFlags.MuzickaSoba = state == "carols";
        HubFlags.Chartboost = state == "advert";
        var before = run.Store.GetString("StaroVremeSpavacaSoba");

        // Moves the clock on, so that a stamp written by LeaveGame would differ from the one read
        // before.
        run.Run("wait 5");
        Messages.Send("Dugmici", "LeaveGame");

        Assert.Equal(quits, run.World.QuitRequested);
        Assert.Equal(quits ? "sadsadasdsad" : "", run.Store.GetString("tutorijal"));
        int[] reminders = quits ? [state == "asleep" ? 102 : 103, 105] : [];
        Assert.Equal(reminders, run.Notifications.Pending.Keys.Order());
        Assert.Equal(state == "advert", run.Heard.Contains("Komunikacija.SkloniChartboost"));
        string stamp = run.Store.GetString("StaroVremeSpavacaSoba");
        if (!quits)
        {
            Assert.Equal(before, stamp);
            return;
        }
        Assert.Equal(state == "asleep" ? "da" : "ne", run.Store.GetString("OstavljenDaSpava"));
        Assert.True(TimestampText.TryReadUtcTicks(stamp, out long ticks));
        // The new stamp may lie at most 0.1 s behind the clock and never ahead of it, since a
        // future stamp counts as no time away.
        Assert.InRange((run.Instant.UtcTicks - ticks) / (double)TimeSpan.TicksPerSecond, 0, 0.1);
        foreach (var key in new[] { "StaroVremeSobaIgra", "StaroVremeSobaDress", "StaroVremeKuhinja", "StaroVremeKupatilo" })
            Assert.Equal(stamp, run.Store.GetString(key));
    }
}
