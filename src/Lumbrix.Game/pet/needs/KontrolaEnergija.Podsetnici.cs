using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.pet;

// Reminders left when the player goes, and the back-key exit from the house.
public partial class KontrolaEnergija
{
    /// <summary>The reminder texts last loaded.</summary>
    private ReminderTexts? aset;

    private void ScheduleNeedReminder()
    {
        var choice = ReminderPlan.Choose(Store.GetString(LeftAsleepKey), energijaSpavacaSoba, energijaSobaIgra,
            energijaKuhinja, energijaKupatilo);
        switch (choice)
        {
            case Reminder.WakeUp or Reminder.GoToBed: ZakaziNotifikacijuSpavacaSoba(); break;
            case Reminder.Food: ZakaziNotifikacijuKuhinja(); break;
            case Reminder.Bath: ZakaziNotifikacijuKupatilo(); break;
            case Reminder.Play: ZakaziNotifikacijuSobaZaIgru(); break;
        }
    }

    /// <summary>The wake-up reminder when the pet was left asleep, the go-to-bed one when left awake.</summary>
    private void ZakaziNotifikacijuSpavacaSoba()
    {
        string leftAsleep = Store.GetString(LeftAsleepKey);
        if (leftAsleep == "da") Schedule(Reminder.WakeUp, (int)energijaSpavacaSoba);
        else if (leftAsleep == "ne") Schedule(Reminder.GoToBed, (int)energijaSpavacaSoba);
    }

    private void ZakaziNotifikacijuKuhinja() => Schedule(Reminder.Food, (int)energijaKuhinja);
    private void ZakaziNotifikacijuKupatilo() => Schedule(Reminder.Bath, energijaKupatilo);
    private void ZakaziNotifikacijuSobaZaIgru() => Schedule(Reminder.Play, (int)energijaSobaIgra);
    private void ZakaziNotifikacijuNekolikoDana() => Schedule(Reminder.FiveDays, 0);

    private void Schedule(Reminder reminder, int value)
    {
        long dueIn = ReminderPlan.DueSeconds(reminder, value, LocalClock.Now);
        aset = ReminderTexts.Load(Store.GetString("jezik", "Engleski"));
        string? text = aset?[ReminderPlan.TextIndex(reminder)];
        if (text == null)
        {
            Log.Info($"Reminder {(int)reminder} has no text; not scheduled");
            return;
        }
        World.Current.Services.Get<IReminderScheduler>()?.ScheduleNotification(text, -1, dueIn, (int)reminder);
    }

    /// <summary>
    /// Leaves the game from the house (the back key in the play room, once the player confirms),
    /// leaving reminders as a pause does, unless an advert, the settings, an extra screen, the
    /// carols room or a dress-up or level-up screen is in front (those close on the back key instead).
    /// </summary>
    public void LeaveGame()
    {
        if (HubFlags.Chartboost)
        {
            Messages.Send("Komunikacija", "SkloniChartboost");
            return;
        }
        if (PetFlags.AktivanSettingsEkran || PetFlags.aktivnidodatniekrani || PetFlags.MuzickaSoba
            || PetFlags.DaLiJeUDressUPSoba) return;

        StoreLeftAsleep();
        StoreStamps();
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        if (PetFlags.DaliSpava) ZakaziNotifikacijuSpavacaSoba();
        else ScheduleNeedReminder();
        ZakaziNotifikacijuNekolikoDana();
        Store.SetString("tutorijal", "sadsadasdsad");
        World.Current.RequestQuit();
    }
}
