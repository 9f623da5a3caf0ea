using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The reminders the needs leave: the most pressing need's, at its due time, in the stored language.</summary>
internal sealed class NeedReminders(KontrolaEnergija needs)
{
    /// <summary>The reminder the needs call for, if any.</summary>
    public void ScheduleMostPressing()
    {
        var choice = ReminderPlan.Choose(StoredNeeds.LeftAsleep(), needs.energijaSpavacaSoba, needs.energijaSobaIgra,
            needs.energijaKuhinja, needs.energijaKupatilo);
        switch (choice)
        {
            case Reminder.WakeUp or Reminder.GoToBed: needs.ZakaziNotifikacijuSpavacaSoba(); break;
            case Reminder.Food: needs.ZakaziNotifikacijuKuhinja(); break;
            case Reminder.Bath: needs.ZakaziNotifikacijuKupatilo(); break;
            case Reminder.Play: needs.ZakaziNotifikacijuSobaZaIgru(); break;
        }
    }

    /// <summary>The wake-up reminder when the pet was left asleep, the go-to-bed one when left awake.</summary>
    public void Sleep()
    {
        string leftAsleep = StoredNeeds.LeftAsleep();
        if (leftAsleep == "da") Schedule(Reminder.WakeUp, (int)needs.energijaSpavacaSoba);
        else if (leftAsleep == "ne") Schedule(Reminder.GoToBed, (int)needs.energijaSpavacaSoba);
    }

    public void Schedule(Reminder reminder, int value)
    {
        long dueIn = ReminderPlan.DueSeconds(reminder, value, LocalClock.Now);
        needs.aset = ReminderTexts.Load(World.Current.Store.GetString("jezik", "Engleski"));
        string? text = needs.aset?[ReminderPlan.TextIndex(reminder)];
        if (text == null)
        {
            Log.Info($"Reminder {(int)reminder} has no text; not scheduled");
            return;
        }
        World.Current.Services.Get<IReminderScheduler>()?.ScheduleNotification(text, -1, dueIn, (int)reminder);
    }
}
