/*
 * Checks the two pure functions behind the reminders: Choose picks the need to remind of, and
 * DueSeconds says how many seconds later. Neither needs a scene or static state, so the tests call
 * them directly.
 */
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Needs;

public class ReminderPlanTests
{
    /// <summary>
    /// A sleeping pet gets WakeUp whatever the rest; otherwise food, bath, bed and play are tried
    /// in that order. A value below 10 is chosen and one above 10 passes to the next, but exactly
    /// 10 ends the search with None, even with sleep at 5.
    /// </summary>
    [Theory]
    [InlineData("da", 50, 50, 5, 5, Reminder.WakeUp)]
    [InlineData("ne", 5, 5, 9.5f, 5, Reminder.Food)]
    [InlineData("ne", 5, 5, 10, 5, Reminder.None)]
    [InlineData("ne", 5, 5, 50, 9, Reminder.Bath)]
    [InlineData("ne", 5, 5, 50, 10, Reminder.None)]
    [InlineData("ne", 9, 5, 50, 50, Reminder.GoToBed)]
    [InlineData("", 9, 5, 50, 50, Reminder.None)]
    [InlineData("ne", 10, 5, 50, 50, Reminder.None)]
    [InlineData("ne", 50, 10, 50, 50, Reminder.None)]
    [InlineData("ne", 50, 100, 50, 50, Reminder.Play)]
    [InlineData("ne", 50, 0, 50, 50, Reminder.Play)]
    public void The_most_pressing_need_is_chosen_and_exactly_10_stops_the_choice(
        string leftAsleep, float sleep, float play, float food, float cleanliness, Reminder expected)
    {
        Assert.Equal(expected, ReminderPlan.Choose(leftAsleep, sleep, play, food, cleanliness));
    }

    /// <summary>
    /// Food 50 is due after 50 * 120 + 1 = 6001 s. From 20:30 that is 22:10:01, so it moves to
    /// 09:00, 45000 s away. The evening limit differs by reminder: Bath at 21:05:01 is moved,
    /// WakeUp at 21:20:10 is not. FiveDays stays at 432000 even from 23:00.
    /// </summary>
    [Theory]
    [InlineData(Reminder.Food, 50, "19:30:00", 6001)]
    [InlineData(Reminder.Food, 50, "20:30:00", 45000)]
    [InlineData(Reminder.Food, 50, "07:00:00", 7200)]
    [InlineData(Reminder.Food, 0, "03:15:20", 20680)]
    [InlineData(Reminder.GoToBed, 30, "12:00:00", 1800)]
    [InlineData(Reminder.GoToBed, 30, "20:59:59", 1800)]
    [InlineData(Reminder.WakeUp, 40, "21:10:00", 610)]
    [InlineData(Reminder.WakeUp, 40, "22:00:00", 39600)]
    [InlineData(Reminder.WakeUp, 100, "10:00:00", 10)]
    [InlineData(Reminder.Bath, 20, "10:00:00", 3601)]
    [InlineData(Reminder.Bath, 20, "19:05:00", 3601)]
    [InlineData(Reminder.Bath, 40, "19:05:00", 50100)]
    [InlineData(Reminder.Play, 10, "15:00:00", 6001)]
    [InlineData(Reminder.Play, 100, "10:00:00", 82800)]
    [InlineData(Reminder.FiveDays, 0, "23:00:00", 432000)]
    public void Due_time_is_moved_to_the_next_nine_o_clock_when_it_falls_at_night(Reminder reminder, int value, string at, long expected)
    {
        var now = DateTime.Parse("2026-12-24T" + at, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, ReminderPlan.DueSeconds(reminder, value, now));
    }
}
