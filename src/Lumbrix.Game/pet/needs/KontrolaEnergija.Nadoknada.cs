/*
 * Ages the stored needs for the time the player was away, one public method per need. Each turns
 * the time since a stamp into whole points, keeps the value within 0 to 100, updates the flags and
 * shows and stores the result. Sleep, food and cleanliness share one stamp and play has its own.
 * No method here moves a stamp, so the value must be loaded before the call, and a second call on
 * the same stamp takes the time off again.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.pet;

// The catch-up: each need aged by the time since its stamp.
public partial class KontrolaEnergija
{
    /// <summary>
    /// Time since the stamp under <paramref name="key"/>; a missing stamp is now, and a stamp in the
    /// future (the clock was set back) counts as no time at all, so it never raises a need.
    /// </summary>
    private static TimeSpan Elapsed(string key)
    {
        if (!TimestampText.TryReadUtcTicks(Store.GetString(key), out long stamp)) return TimeSpan.Zero;
        long elapsed = LocalClock.UtcNow.Ticks - stamp;
        return elapsed > 0 ? new TimeSpan(elapsed) : TimeSpan.Zero;
    }

    /// <summary>
    /// Whole units only: 90 seconds count as 1 minute.
    /// </summary>
    private static long Minutes(TimeSpan t) => t.Ticks / TimeSpan.TicksPerMinute;
    private static long Seconds(TimeSpan t) => t.Ticks / TimeSpan.TicksPerSecond;

    public void PodesiKadPalisIgricuSpavacaSoba()
    {
        var elapsed = Elapsed(SleepStampKey);
        string leftAsleep = Store.GetString(LeftAsleepKey, "ne");
        bool changes = true;
        if (leftAsleep == "ne")
        {
            energijaSpavacaSoba -= Minutes(elapsed);
            if (PetFlags.PoceoDaIgraMiniIgricu) energijaSpavacaSoba -= 5;
        }
        else if (leftAsleep == "da")
        {
            long gain = Seconds(elapsed) / 10;
            // Worked out before the gain is added, so points are paid only for the room left below
            // 100. From 95 after 2 minutes asleep the gain is 12, the points are 5, and the clamp
            // below turns 107 into 100.
            long points = Math.Min(gain, 100 - (long)energijaSpavacaSoba);
            if (points > 0) Poeni((int)points);
            energijaSpavacaSoba += gain;
        }
        else changes = false;

        if (changes)
        {
            PetFlags.SpavaJojSe = energijaSpavacaSoba <= 10;
            energijaSpavacaSoba = Math.Clamp(energijaSpavacaSoba, 0, 100);
            SetText(energijaSpavacaSobaText, energijaSpavacaSoba);
            Store.SetInt(SleepKey, (int)energijaSpavacaSoba);
        }
        SetFill(spavacaSobaCutof, energijaSpavacaSoba);
        if (energijaSpavacaSoba == 0) PetFlags.SpavaJojSe = true;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        PodesiIkonicuSpavacaSoba();
        // Only a real start tells the main screen whether the pet still sleeps.
        if (!OverlayFlags.izIgrica && !onResume) StartCoroutine(ReportSleepAtStart());
    }

    public void PodesiKadPalisIgricuKuhinja()
    {
        energijaKuhinja -= Minutes(Elapsed(SleepStampKey)) / 2;
        // The mini-game flag is read but not cleared, so sleep and food can each lose 5 for it.
        if (PetFlags.PoceoDaIgraMiniIgricu) energijaKuhinja -= 5;
        if (energijaKuhinja <= 0) energijaKuhinja = 0;
        if (energijaKuhinja > 100)
        {
            energijaKuhinja = 100;
            PetFlags.GladnaMacka = false;
        }
        else PetFlags.GladnaMacka = energijaKuhinja <= 10;
        PetFlags.kolikoDaJede = (int)((114 - energijaKuhinja) / 15 + 1);
        RefreshFood(generalFormat: true);
    }

    public void PodesiKadPalisIgricuKupatilo()
    {
        // One point per three whole minutes: 100 minutes take 33, so 67 becomes 34.
        energijaKupatilo = (int)Math.Clamp(energijaKupatilo - Minutes(Elapsed(SleepStampKey)) / 3, 0, 100);
        PetFlags.TraziDaSeKupa = energijaKupatilo < 11;
        RefreshCleanliness();
    }

    public void PodesiKadPalisIgriSobaIgra()
    {
        if (PetFlags.UsaoUMiniIgricu)
        {
            // Flag and round count are both cleared, so the rounds are paid once. Time away is not
            // charged on this path.
            PetFlags.UsaoUMiniIgricu = false;
            int gain = 5 * brojOdigranihPartija;
            energijaSobaIgra += gain;
            if (energijaSobaIgra < 100 && gain > 0) Poeni(gain);
            brojOdigranihPartija = 0;
        }
        else energijaSobaIgra -= Minutes(Elapsed(PlayStampKey)) / 4;
        energijaSobaIgra = Math.Clamp(energijaSobaIgra, 0, 100);
        RefreshPlay();
    }
}
