using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.pet;

// Reminders left when the player goes, and the back-key exit from the house.
public partial class KontrolaEnergija
{
    /// <summary>The reminder texts last loaded.</summary>
    private ReminderTexts? aset;

    private void ZakaziPodsetnik()
    {
        var izbor = ReminderPlan.Choose(Store.GetString(KljucOstavljenDaSpava), energijaSpavacaSoba, energijaSobaIgra,
            energijaKuhinja, energijaKupatilo);
        switch (izbor)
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
        string ostavljen = Store.GetString(KljucOstavljenDaSpava);
        if (ostavljen == "da") Zakazi(Reminder.WakeUp, (int)energijaSpavacaSoba);
        else if (ostavljen == "ne") Zakazi(Reminder.GoToBed, (int)energijaSpavacaSoba);
    }

    private void ZakaziNotifikacijuKuhinja() => Zakazi(Reminder.Food, (int)energijaKuhinja);
    private void ZakaziNotifikacijuKupatilo() => Zakazi(Reminder.Bath, energijaKupatilo);
    private void ZakaziNotifikacijuSobaZaIgru() => Zakazi(Reminder.Play, (int)energijaSobaIgra);
    private void ZakaziNotifikacijuNekolikoDana() => Zakazi(Reminder.FiveDays, 0);

    private void Zakazi(Reminder podsetnik, int vrednost)
    {
        long za = ReminderPlan.DueSeconds(podsetnik, vrednost, LocalClock.Now);
        aset = ReminderTexts.Load(Store.GetString("jezik", "Engleski"));
        string? tekst = aset?[ReminderPlan.TextIndex(podsetnik)];
        if (tekst == null)
        {
            Log.Info($"Reminder {(int)podsetnik} has no text; not scheduled");
            return;
        }
        World.Current.Services.Get<IReminderScheduler>()?.ScheduleNotification(tekst, -1, za, (int)podsetnik);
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

        SacuvajOstavljenDaSpava();
        SacuvajVremena();
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        if (PetFlags.DaliSpava) ZakaziNotifikacijuSpavacaSoba();
        else ZakaziPodsetnik();
        ZakaziNotifikacijuNekolikoDana();
        Store.SetString("tutorijal", "sadsadasdsad");
        World.Current.RequestQuit();
    }
}
