using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

// What raises the needs (food, washing, the potion) and the operations the rooms and the tutorial call.
public partial class KontrolaEnergija
{
    /// <summary>
    /// Each food item lifts the meter to the start of the next band. A band stops the gain when the
    /// whole part reaches its trigger or passes it within one frame, so a long frame cannot skip it.
    /// </summary>
    private static readonly (int Trigger, float StopAt)[] Bands =
        [(14, 16), (29, 31), (44, 46), (60, 61), (75, 76), (90, 91)];

    private void FoodGain(float dt)
    {
        bool stopped = false;
        if (NeedsFlags.tutorijalUklj) energijaKuhinja += 1;
        else
        {
            int before = (int)energijaKuhinja;
            energijaKuhinja += 15 * Math.Clamp(0.8f * dt, 0, 1);
            int after = (int)energijaKuhinja;
            foreach (var (trigger, stopAt) in Bands)
            {
                if (before > trigger || after < trigger) continue;
                energijaKuhinja = stopAt;
                stopped = true;
                break;
            }
            if (!stopped && after >= 100) PetFlags.PojeoHranu = false;
        }

        if (stopped)
        {
            PetFlags.PojeoHranu = false;
            PetFlags.GladnaMacka = false;
            PetFlags.kolikoDaJede = ItemsStillEaten(energijaKuhinja);
        }
        else if (energijaKuhinja > 100)
        {
            energijaKuhinja = 100;
            PetFlags.GladnaMacka = false;
            PetFlags.kolikoDaJede = 0;
        }
        else
        {
            PetFlags.kolikoDaJede = ItemsStillEaten(energijaKuhinja);
            PetFlags.GladnaMacka = energijaKuhinja <= 10;
        }
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        RefreshFood(generalFormat: false);
    }

    /// <summary>
    /// One point per due frame: the first wash after entering the bathroom fills half of what was
    /// missing, the next fills to 100 (its target lies above 100).
    /// </summary>
    private void WashGain()
    {
        energijaKupatilo += 1;
        if (!NeedsFlags.tutorijalUklj && energijaKupatilo == staraEnergija + pomKupatilo / 2)
        {
            PetFlags.DaLiJeOkupana = false;
            pomKupatilo = 100 - energijaKupatilo;
            staraEnergija = 2 * energijaKupatilo;
        }
        if (energijaKupatilo > 99)
        {
            energijaKupatilo = 100;
            PetFlags.DaLiJeOkupana = false;
        }
        PetFlags.TraziDaSeKupa = energijaKupatilo <= 10;
        if (energijaKupatilo > 10) porukaTraziDaKupa = true;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        RefreshCleanliness();
    }

    private void StartWash()
    {
        pomKupatilo = 100 - energijaKupatilo;
        staraEnergija = energijaKupatilo;
    }

    /// <summary>The bathroom opened: a wash starts from the present value.</summary>
    public void IzracnajEnergijuKupatila() => StartWash();

    public void KupatiloUgasheno() => PetFlags.TraziDaSeKupa = energijaKupatilo < 10;

    /// <summary>Each food item eaten soils the pet a little.</summary>
    public void SmanjiKupatiloZa2()
    {
        energijaKupatilo = Math.Clamp(energijaKupatilo - 2, 0, 100);
        PetFlags.TraziDaSeKupa = energijaKupatilo < 11;
        RefreshCleanliness();
    }

    /// <summary>The potion fills sleep smoothly to 100 over the next frames.</summary>
    public void PopioPotion()
    {
        Messages.Send("ZvuciSve", "PustiZvuk", 48);
        efekatPotion?.SetActive(true);
        popioPotion = true;
    }

    /// <summary>The tutorial makes the pet sleepy for its bedroom step.</summary>
    public void PodesiDaTiSeSpava()
    {
        energijaSpavacaSoba = 0;
        SetFill(spavacaSobaCutof, 0);
        SetText(energijaSpavacaSobaText, 0);
        PodesiIkonicuSpavacaSoba();
    }

    /// <summary>The tutorial ended and stored its needs: take them over and age them.</summary>
    public void PodesiEnergijePrviPut()
    {
        energijaSpavacaSoba = Store.GetInt(SleepKey, 100);
        energijaSobaIgra = Store.GetInt(PlayKey);
        energijaSobaDress = Store.GetInt(DressingKey);
        energijaKuhinja = Store.GetInt(FoodKey);
        energijaKupatilo = Store.GetInt(CleanlinessKey);
        ShowAll();
        PodesiKadPalisIgricuKuhinja();
        PodesiKadPalisIgricuSpavacaSoba();
        PodesiKadPalisIgricuKupatilo();
        PodesiKadPalisIgriSobaIgra();
        PetFlags.DaliHoceDaSeIgra = energijaSpavacaSoba >= 10 && energijaKuhinja >= 10 && energijaKupatilo >= 10;
        NeedsFlags.tutorijalUklj = false;
        StartWash();
    }
}
