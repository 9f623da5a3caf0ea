using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

// The meters: fill, "NN%" text, fine or low icon, and the stored whole value.
public partial class KontrolaEnergija
{
    /// <summary>"0%" to "101%", made once so a meter step builds no string.</summary>
    private static readonly string[] Procenti = Enumerable.Range(0, 102).Select(i => i.ToString(CultureInfo.InvariantCulture) + "%").ToArray();

    private static string Procenat(int cela) =>
        cela >= 0 && cela < Procenti.Length ? Procenti[cela] : cela.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The fill shows pixels whose alpha is at least the cutoff; a nearly full meter keeps a sliver cut.</summary>
    private static void Popuna(Material? popuna, float vrednost)
    {
        if (popuna == null) return;
        float cutoff = 1 - vrednost / 100;
        popuna.SetFloat(Material.Cutoff, cutoff <= 0.01f ? 0.004f : cutoff);
    }

    private static void Tekst(TextRenderer? tekst, float vrednost)
    {
        if (tekst != null) tekst.Text = Procenat((int)vrednost);
    }

    /// <summary>The food value in general number format: a fraction shows only when there is one.</summary>
    private static void TekstOpsti(TextRenderer? tekst, float vrednost)
    {
        if (tekst == null) return;
        tekst.Text = vrednost == MathF.Truncate(vrednost)
            ? Procenat((int)vrednost)
            : vrednost.ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static void Ikonica(GameObject[] ikonice, bool dobro)
    {
        if (ikonice.Length < 2) return;
        ikonice[0]?.SetActive(dobro);
        ikonice[1]?.SetActive(!dobro);
    }

    public void PodesiIkonicuSpavacaSoba() => Ikonica(ikoniceSpavaca, energijaSpavacaSoba > 35);
    public void PodesiIkonicuSobaZaIgru() => Ikonica(ikoniceSobaZaIgru, energijaSobaIgra > 10);
    public void PodesiIkonicuKuhinja() => Ikonica(ikoniceKuhinja, energijaKuhinja > 35);
    public void PodesiIkonicuKupatilo() => Ikonica(ikoniceKupatilo, energijaKupatilo > 10);
    public void PodesiIkonicuDressUpSoba() => Ikonica(ikoniceDressUpSoba, energijaSobaDress >= 36);

    private void OsveziSpavanje()
    {
        Popuna(spavacaSobaCutof, energijaSpavacaSoba);
        Tekst(energijaSpavacaSobaText, energijaSpavacaSoba);
        PodesiIkonicuSpavacaSoba();
        Store.SetInt(KljucSpavanje, (int)energijaSpavacaSoba);
    }

    private void OsveziIgru()
    {
        Popuna(sobaZaIgruCutof, energijaSobaIgra);
        Tekst(energijaSobazaIgranjeText, energijaSobaIgra);
        PodesiIkonicuSobaZaIgru();
        Store.SetInt(KljucIgra, (int)energijaSobaIgra);
    }

    /// <summary>The food meter; past 100 (the end of a gain) the fill is left as it was.</summary>
    private void OsveziHranu(bool opstiBroj)
    {
        if (energijaKuhinja <= 100) Popuna(kuhinjaCutof, energijaKuhinja);
        if (opstiBroj) TekstOpsti(energijaKuhinjaText, energijaKuhinja);
        else Tekst(energijaKuhinjaText, energijaKuhinja);
        PodesiIkonicuKuhinja();
        Store.SetInt(KljucHrana, (int)energijaKuhinja);
    }

    private void OsveziKupanje()
    {
        if (energijaKupatilo <= 100) Popuna(kupatiloCutof, energijaKupatilo);
        Tekst(energijaKupatiloText, energijaKupatilo);
        PodesiIkonicuKupatilo();
        Store.SetInt(KljucKupanje, energijaKupatilo);
    }

    /// <summary>The dressing meter never changes; it only shows what is stored.</summary>
    private void PrikaziOblacenje()
    {
        Popuna(sobaZaDressCutof, energijaSobaDress);
        Tekst(energijaSobaDressText, energijaSobaDress);
        PodesiIkonicuDressUpSoba();
    }

    private void PrikaziSve()
    {
        Popuna(spavacaSobaCutof, energijaSpavacaSoba);
        Tekst(energijaSpavacaSobaText, energijaSpavacaSoba);
        PodesiIkonicuSpavacaSoba();
        Popuna(sobaZaIgruCutof, energijaSobaIgra);
        Tekst(energijaSobazaIgranjeText, energijaSobaIgra);
        PodesiIkonicuSobaZaIgru();
        PrikaziOblacenje();
        Popuna(kuhinjaCutof, energijaKuhinja);
        Tekst(energijaKuhinjaText, energijaKuhinja);
        PodesiIkonicuKuhinja();
        Popuna(kupatiloCutof, energijaKupatilo);
        Tekst(energijaKupatiloText, energijaKupatilo);
        PodesiIkonicuKupatilo();
    }
}
