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
    private static TimeSpan Proteklo(string key)
    {
        if (!TimestampText.TryReadUtcTicks(Store.GetString(key), out long stamp)) return TimeSpan.Zero;
        long elapsed = LocalClock.UtcNow.Ticks - stamp;
        return elapsed > 0 ? new TimeSpan(elapsed) : TimeSpan.Zero;
    }

    private static long Minuta(TimeSpan t) => t.Ticks / TimeSpan.TicksPerMinute;
    private static long Sekundi(TimeSpan t) => t.Ticks / TimeSpan.TicksPerSecond;

    public void PodesiKadPalisIgricuSpavacaSoba()
    {
        var proteklo = Proteklo(VremeSpavanje);
        string ostavljen = Store.GetString(KljucOstavljenDaSpava, "ne");
        bool menja = true;
        if (ostavljen == "ne")
        {
            energijaSpavacaSoba -= Minuta(proteklo);
            if (PetFlags.PoceoDaIgraMiniIgricu) energijaSpavacaSoba -= 5;
        }
        else if (ostavljen == "da")
        {
            long dobitak = Sekundi(proteklo) / 10;
            long poeni = Math.Min(dobitak, 100 - (long)energijaSpavacaSoba);
            if (poeni > 0) Poeni((int)poeni);
            energijaSpavacaSoba += dobitak;
        }
        else menja = false;

        if (menja)
        {
            PetFlags.SpavaJojSe = energijaSpavacaSoba <= 10;
            energijaSpavacaSoba = Math.Clamp(energijaSpavacaSoba, 0, 100);
            Tekst(energijaSpavacaSobaText, energijaSpavacaSoba);
            Store.SetInt(KljucSpavanje, (int)energijaSpavacaSoba);
        }
        Popuna(spavacaSobaCutof, energijaSpavacaSoba);
        if (energijaSpavacaSoba == 0) PetFlags.SpavaJojSe = true;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        PodesiIkonicuSpavacaSoba();
        // Only a real start tells the main screen whether the pet still sleeps.
        if (!OverlayFlags.izIgrica && !onResume) StartCoroutine(JaviSanNaPocetku());
    }

    public void PodesiKadPalisIgricuKuhinja()
    {
        energijaKuhinja -= Minuta(Proteklo(VremeSpavanje)) / 2;
        if (PetFlags.PoceoDaIgraMiniIgricu) energijaKuhinja -= 5;
        if (energijaKuhinja <= 0) energijaKuhinja = 0;
        if (energijaKuhinja > 100)
        {
            energijaKuhinja = 100;
            PetFlags.GladnaMacka = false;
        }
        else PetFlags.GladnaMacka = energijaKuhinja <= 10;
        PetFlags.kolikoDaJede = (int)((114 - energijaKuhinja) / 15 + 1);
        OsveziHranu(opstiBroj: true);
    }

    public void PodesiKadPalisIgricuKupatilo()
    {
        energijaKupatilo = (int)Math.Clamp(energijaKupatilo - Minuta(Proteklo(VremeSpavanje)) / 3, 0, 100);
        PetFlags.TraziDaSeKupa = energijaKupatilo < 11;
        OsveziKupanje();
    }

    public void PodesiKadPalisIgriSobaIgra()
    {
        if (PetFlags.UsaoUMiniIgricu)
        {
            PetFlags.UsaoUMiniIgricu = false;
            int dobitak = 5 * brojOdigranihPartija;
            energijaSobaIgra += dobitak;
            if (energijaSobaIgra < 100 && dobitak > 0) Poeni(dobitak);
            brojOdigranihPartija = 0;
        }
        else energijaSobaIgra -= Minuta(Proteklo(VremeIgra)) / 4;
        energijaSobaIgra = Math.Clamp(energijaSobaIgra, 0, 100);
        OsveziIgru();
    }
}
