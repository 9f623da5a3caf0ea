using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The need reminders, by the id each is scheduled under.</summary>
public enum Reminder
{
    None = 0,
    GoToBed = 101,
    WakeUp = 102,
    Play = 103,
    Food = 104,
    FiveDays = 105,
    Bath = 106,
}

/// <summary>Which reminder the pet's needs call for when the player leaves, and when it is due.</summary>
public static class ReminderPlan
{
    public const long FiveDaysSeconds = 432000;

    /// <summary>
    /// The most pressing need: the wake-up reminder when the pet was left asleep, else food,
    /// cleanliness, sleep and play in that order. A value of exactly 10 stops the search.
    /// </summary>
    public static Reminder Choose(string leftAsleep, float sleep, float play, float food, float cleanliness)
    {
        if (leftAsleep == "da") return Reminder.WakeUp;
        if (food < 10) return Reminder.Food;
        if (food == 10) return Reminder.None;
        if (cleanliness < 10) return Reminder.Bath;
        if (cleanliness == 10) return Reminder.None;
        if (sleep < 10) return leftAsleep == "ne" ? Reminder.GoToBed : Reminder.None;
        if (sleep > 10 && play != 10) return Reminder.Play;
        return Reminder.None;
    }

    /// <summary>
    /// Seconds until the reminder for a need at <paramref name="value"/> (truncated) is due: about
    /// when the need runs out, moved to the next 09:00 when that falls at night.
    /// </summary>
    public static long DueSeconds(Reminder reminder, int value, DateTime localNow)
    {
        long due = reminder switch
        {
            Reminder.GoToBed => value * 60L,
            Reminder.WakeUp => 1000L - 10L * value,
            Reminder.Food => value * 120L,
            Reminder.Bath => value * 180L,
            Reminder.Play => value * 600L,
            Reminder.FiveDays => FiveDaysSeconds,
            _ => 0,
        };
        if (reminder is Reminder.FiveDays or Reminder.None) return due;

        int hour = localNow.Hour;
        long dueHour = hour + due / 3600;
        int lastHour = reminder == Reminder.WakeUp ? 21 : 20;
        if (dueHour < 9 || dueHour > lastHour)
            return (hour < 9 ? 32400L : 118800L) - (3600L * hour + 60L * localNow.Minute + localNow.Second);

        return reminder switch
        {
            Reminder.GoToBed => due,
            Reminder.WakeUp => due + 10,
            _ => due + 1,
        };
    }

    /// <summary>The entry of the reminder texts (−1 for none); play and food draw one of several.</summary>
    public static int TextIndex(Reminder reminder) => reminder switch
    {
        Reminder.Play => Rng.Range(0, 2),
        Reminder.Food => Rng.Range(0, 1) == 0 ? 4 : 8,
        Reminder.WakeUp => 5,
        Reminder.GoToBed => 6,
        Reminder.FiveDays => 7,
        Reminder.Bath => 9,
        _ => -1,
    };
}
