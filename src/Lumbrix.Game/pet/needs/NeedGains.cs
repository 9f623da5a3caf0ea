namespace Lumbrix.Game.pet;

/// <summary>
/// What raises food and cleanliness after the player acts: a food item eaten lifts the food meter
/// to the start of the next band, and a completed wash fills half of what was missing on entering
/// the bathroom (the next one fills to 100).
/// </summary>
internal sealed class NeedGains(KontrolaEnergija needs)
{
    /// <summary>
    /// A band stops the gain when the whole part reaches its trigger or passes it within one frame,
    /// so a long frame cannot skip it.
    /// </summary>
    private static readonly (int Trigger, float StopAt)[] Bands =
        [(14, 16), (29, 31), (44, 46), (60, 61), (75, 76), (90, 91)];

    /// <summary>One due frame of the food gain: 12 points a second outside the tutorial, 1 a frame in it.</summary>
    public void FoodGain(float dt)
    {
        bool stopped = false;
        if (NeedsFlags.tutorijalUklj) needs.energijaKuhinja += 1;
        else
        {
            int before = (int)needs.energijaKuhinja;
            needs.energijaKuhinja += 15 * Math.Clamp(0.8f * dt, 0, 1);
            int after = (int)needs.energijaKuhinja;
            foreach (var (trigger, stopAt) in Bands)
            {
                if (before > trigger || after < trigger) continue;
                needs.energijaKuhinja = stopAt;
                stopped = true;
                break;
            }
            if (!stopped && after >= 100) PetFlags.PojeoHranu = false;
        }

        if (stopped)
        {
            PetFlags.PojeoHranu = false;
            PetFlags.GladnaMacka = false;
            PetFlags.kolikoDaJede = SteppedMeters.ItemsStillEaten(needs.energijaKuhinja);
        }
        else if (needs.energijaKuhinja > 100)
        {
            needs.energijaKuhinja = 100;
            PetFlags.GladnaMacka = false;
            PetFlags.kolikoDaJede = 0;
        }
        else
        {
            PetFlags.kolikoDaJede = SteppedMeters.ItemsStillEaten(needs.energijaKuhinja);
            PetFlags.GladnaMacka = needs.energijaKuhinja <= 10;
        }
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        needs.Display.RefreshFood(generalFormat: false);
    }

    /// <summary>One point per due frame until the wash's target.</summary>
    public void WashGain()
    {
        needs.energijaKupatilo += 1;
        if (!NeedsFlags.tutorijalUklj && needs.energijaKupatilo == needs.staraEnergija + needs.pomKupatilo / 2)
        {
            PetFlags.DaLiJeOkupana = false;
            needs.pomKupatilo = 100 - needs.energijaKupatilo;
            needs.staraEnergija = 2 * needs.energijaKupatilo;
        }
        if (needs.energijaKupatilo > 99)
        {
            needs.energijaKupatilo = 100;
            PetFlags.DaLiJeOkupana = false;
        }
        PetFlags.TraziDaSeKupa = needs.energijaKupatilo <= 10;
        if (needs.energijaKupatilo > 10) needs.porukaTraziDaKupa = true;
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        needs.Display.RefreshCleanliness();
    }

    /// <summary>A wash starts from the present value: it aims at half of what is missing.</summary>
    public void StartWash()
    {
        needs.pomKupatilo = 100 - needs.energijaKupatilo;
        needs.staraEnergija = needs.energijaKupatilo;
    }
}
