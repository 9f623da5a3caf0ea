using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The operations the rooms, the tutorial and the house call on the needs, each handed to the part that does it.</summary>
public partial class KontrolaEnergija
{
    public void PodesiKadPalisIgricuSpavacaSoba() => CatchUp.Sleep();

    public void PodesiKadPalisIgricuKuhinja() => CatchUp.Food();

    public void PodesiKadPalisIgricuKupatilo() => CatchUp.Cleanliness();

    public void PodesiKadPalisIgriSobaIgra() => CatchUp.Play();

    /// <summary>The tutorial ended and stored its needs: take them over and age them.</summary>
    public void PodesiEnergijePrviPut()
    {
        energijaSpavacaSoba = StoredNeeds.Read(StoredNeeds.SleepKey, missing: 100);
        energijaSobaIgra = StoredNeeds.Read(StoredNeeds.PlayKey);
        energijaSobaDress = StoredNeeds.Read(StoredNeeds.DressingKey);
        energijaKuhinja = StoredNeeds.Read(StoredNeeds.FoodKey);
        energijaKupatilo = StoredNeeds.Read(StoredNeeds.CleanlinessKey);
        Display.ShowAll();
        PodesiKadPalisIgricuKuhinja();
        PodesiKadPalisIgricuSpavacaSoba();
        PodesiKadPalisIgricuKupatilo();
        PodesiKadPalisIgriSobaIgra();
        PetFlags.DaliHoceDaSeIgra = energijaSpavacaSoba >= 10 && energijaKuhinja >= 10 && energijaKupatilo >= 10;
        NeedsFlags.tutorijalUklj = false;
        Gains.StartWash();
    }

    /// <summary>The tutorial makes the pet sleepy for its bedroom step.</summary>
    public void PodesiDaTiSeSpava()
    {
        energijaSpavacaSoba = 0;
        NeedsDisplay.SetFill(spavacaSobaCutof, 0);
        NeedsDisplay.SetText(energijaSpavacaSobaText, 0);
        PodesiIkonicuSpavacaSoba();
    }

    /// <summary>The bathroom opened: a wash starts from the present value.</summary>
    public void IzracnajEnergijuKupatila() => Gains.StartWash();

    public void KupatiloUgasheno() => PetFlags.TraziDaSeKupa = energijaKupatilo < 10;

    /// <summary>Each food item eaten soils the pet a little.</summary>
    public void SmanjiKupatiloZa2()
    {
        energijaKupatilo = Math.Clamp(energijaKupatilo - 2, 0, 100);
        PetFlags.TraziDaSeKupa = energijaKupatilo < 11;
        Display.RefreshCleanliness();
    }

    /// <summary>The potion fills sleep smoothly to 100 over the next frames.</summary>
    public void PopioPotion()
    {
        Messages.Send("ZvuciSve", "PustiZvuk", 48);
        efekatPotion?.SetActive(true);
        popioPotion = true;
    }

    public void PodesiIkonicuSpavacaSoba() => Display.SleepIcon();
    public void PodesiIkonicuSobaZaIgru() => Display.PlayIcon();
    public void PodesiIkonicuKuhinja() => Display.FoodIcon();
    public void PodesiIkonicuKupatilo() => Display.CleanlinessIcon();
    public void PodesiIkonicuDressUpSoba() => Display.DressingIcon();

    internal void ZakaziNotifikacijuSpavacaSoba() => Reminders.Sleep();
    internal void ZakaziNotifikacijuKuhinja() => Reminders.Schedule(Reminder.Food, (int)energijaKuhinja);
    internal void ZakaziNotifikacijuKupatilo() => Reminders.Schedule(Reminder.Bath, energijaKupatilo);
    internal void ZakaziNotifikacijuSobaZaIgru() => Reminders.Schedule(Reminder.Play, (int)energijaSobaIgra);
    internal void ZakaziNotifikacijuNekolikoDana() => Reminders.Schedule(Reminder.FiveDays, 0);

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
        Leaving.ByBackKey();
    }
}
