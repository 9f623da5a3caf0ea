/*
 * Changes the needs held by KontrolaEnergija in place, then sets the matching PetFlags and
 * refreshes the display. Sleep, Food and Cleanliness all measure from the sleep stamp, and Play
 * from its own, so the sleep stamp must not move until those three have run. Sleep and Food also
 * take 5 off when PoceoDaIgraMiniIgricu is set and leave that flag as it is.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The catch-up: each need aged by the time since its stamp (sleep by the minute awake or gained by
/// the ten seconds asleep, food by two minutes, cleanliness by three, play by four), or play paid
/// for the mini-games finished meanwhile.
/// </summary>
internal sealed class CatchUp(KontrolaEnergija needs)
{
    /// <summary>
    /// Whole units, the rest dropped: 119 seconds count as one minute.
    /// </summary>
    private static long Minutes(TimeSpan t) => t.Ticks / TimeSpan.TicksPerMinute;
    private static long Seconds(TimeSpan t) => t.Ticks / TimeSpan.TicksPerSecond;

    public void Sleep()
    {
        var elapsed = StoredNeeds.Elapsed(StoredNeeds.SleepStampKey);
        string leftAsleep = StoredNeeds.LeftAsleep("ne");
        bool changes = true;
        if (leftAsleep == "ne")
        {
            needs.energijaSpavacaSoba -= Minutes(elapsed);
            if (PetFlags.PoceoDaIgraMiniIgricu) needs.energijaSpavacaSoba -= 5;
        }
        else if (leftAsleep == "da")
        {
            long gain = Seconds(elapsed) / 10;
            // Points are paid just for the room left, so this comes before the gain is added: at
            // 95 after 120 seconds the gain is 12 but 5 points are paid, and the clamp below
            // brings 107 to 100.
            long points = Math.Min(gain, 100 - (long)needs.energijaSpavacaSoba);
            if (points > 0) KontrolaEnergija.AwardPoints((int)points);
            needs.energijaSpavacaSoba += gain;
        }
        else changes = false;

        if (changes)
        {
            PetFlags.SpavaJojSe = needs.energijaSpavacaSoba <= 10;
            needs.energijaSpavacaSoba = Math.Clamp(needs.energijaSpavacaSoba, 0, 100);
            NeedsDisplay.SetText(needs.energijaSpavacaSobaText, needs.energijaSpavacaSoba);
            StoredNeeds.Write(StoredNeeds.SleepKey, (int)needs.energijaSpavacaSoba);
        }
        NeedsDisplay.SetFill(needs.spavacaSobaCutof, needs.energijaSpavacaSoba);
        // Needed for a stored state other than "ne" or "da", which skips the block above.
        if (needs.energijaSpavacaSoba == 0) PetFlags.SpavaJojSe = true;
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        needs.Display.SleepIcon();
        // Only a real start tells the main screen whether the pet still sleeps.
        if (!OverlayFlags.izIgrica && !needs.onResume) needs.StartCoroutine(ReportSleepAtStart());
    }

    public void Food()
    {
        needs.energijaKuhinja -= Minutes(StoredNeeds.Elapsed(StoredNeeds.SleepStampKey)) / 2;
        if (PetFlags.PoceoDaIgraMiniIgricu) needs.energijaKuhinja -= 5;
        if (needs.energijaKuhinja <= 0) needs.energijaKuhinja = 0;
        if (needs.energijaKuhinja > 100)
        {
            needs.energijaKuhinja = 100;
            PetFlags.GladnaMacka = false;
        }
        else PetFlags.GladnaMacka = needs.energijaKuhinja <= 10;
        // The cast cuts the fraction after the clamp, so the result runs from 8 at 0 through 5 at
        // 50 to 1 at 100.
        PetFlags.kolikoDaJede = (int)((114 - needs.energijaKuhinja) / 15 + 1);
        needs.Display.RefreshFood(generalFormat: true);
    }

    public void Cleanliness()
    {
        needs.energijaKupatilo = (int)Math.Clamp(needs.energijaKupatilo - Minutes(StoredNeeds.Elapsed(StoredNeeds.SleepStampKey)) / 3, 0, 100);
        PetFlags.TraziDaSeKupa = needs.energijaKupatilo < 11;
        needs.Display.RefreshCleanliness();
    }

    public void Play()
    {
        // Flag and round count are used up here, so the next call ages by time again.
        if (PetFlags.UsaoUMiniIgricu)
        {
            PetFlags.UsaoUMiniIgricu = false;
            int gain = 5 * NeedsFlags.brojOdigranihPartija;
            needs.energijaSobaIgra += gain;
            // The meter is tested with the gain already in it: two rounds from 80 give 90 and pay
            // 10 points, from 90 they reach 100 and pay none.
            if (needs.energijaSobaIgra < 100 && gain > 0) KontrolaEnergija.AwardPoints(gain);
            NeedsFlags.brojOdigranihPartija = 0;
        }
        else needs.energijaSobaIgra -= Minutes(StoredNeeds.Elapsed(StoredNeeds.PlayStampKey)) / 4;
        needs.energijaSobaIgra = Math.Clamp(needs.energijaSobaIgra, 0, 100);
        needs.Display.RefreshPlay();
    }

    private IEnumerator ReportSleepAtStart()
    {
        yield return new WaitForSeconds(0.5f);
        // Read after the wait, so the message carries the value of that moment.
        Messages.Send("Glavni", "EnergijaSpavacaSobaNaPocetku", (int)needs.energijaSpavacaSoba);
    }
}
