using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

// The meters: fill, "NN%" text, fine or low icon, and the stored whole value.
public partial class KontrolaEnergija
{
    /// <summary>"0%" to "101%", made once so a meter step builds no string.</summary>
    private static readonly string[] Percents = Enumerable.Range(0, 102).Select(i => i.ToString(CultureInfo.InvariantCulture) + "%").ToArray();

    private static string Percent(int whole) =>
        whole >= 0 && whole < Percents.Length ? Percents[whole] : whole.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The fill shows pixels whose alpha is at least the cutoff; a nearly full meter keeps a sliver cut.</summary>
    private static void SetFill(Material? fill, float value)
    {
        if (fill == null) return;
        float cutoff = 1 - value / 100;
        fill.SetFloat(Material.Cutoff, cutoff <= 0.01f ? 0.004f : cutoff);
    }

    private static void SetText(TextRenderer? text, float value)
    {
        if (text != null) text.Text = Percent((int)value);
    }

    /// <summary>The food value in general number format: a fraction shows only when there is one.</summary>
    private static void SetGeneralText(TextRenderer? text, float value)
    {
        if (text == null) return;
        text.Text = value == MathF.Truncate(value)
            ? Percent((int)value)
            : value.ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static void SetIcon(GameObject[] icons, bool fine)
    {
        if (icons.Length < 2) return;
        icons[0]?.SetActive(fine);
        icons[1]?.SetActive(!fine);
    }

    public void PodesiIkonicuSpavacaSoba() => SetIcon(ikoniceSpavaca, energijaSpavacaSoba > 35);
    public void PodesiIkonicuSobaZaIgru() => SetIcon(ikoniceSobaZaIgru, energijaSobaIgra > 10);
    public void PodesiIkonicuKuhinja() => SetIcon(ikoniceKuhinja, energijaKuhinja > 35);
    public void PodesiIkonicuKupatilo() => SetIcon(ikoniceKupatilo, energijaKupatilo > 10);
    public void PodesiIkonicuDressUpSoba() => SetIcon(ikoniceDressUpSoba, energijaSobaDress >= 36);

    private void RefreshSleep()
    {
        SetFill(spavacaSobaCutof, energijaSpavacaSoba);
        SetText(energijaSpavacaSobaText, energijaSpavacaSoba);
        PodesiIkonicuSpavacaSoba();
        Store.SetInt(SleepKey, (int)energijaSpavacaSoba);
    }

    private void RefreshPlay()
    {
        SetFill(sobaZaIgruCutof, energijaSobaIgra);
        SetText(energijaSobazaIgranjeText, energijaSobaIgra);
        PodesiIkonicuSobaZaIgru();
        Store.SetInt(PlayKey, (int)energijaSobaIgra);
    }

    /// <summary>The food meter; past 100 (the end of a gain) the fill is left as it was.</summary>
    private void RefreshFood(bool generalFormat)
    {
        if (energijaKuhinja <= 100) SetFill(kuhinjaCutof, energijaKuhinja);
        if (generalFormat) SetGeneralText(energijaKuhinjaText, energijaKuhinja);
        else SetText(energijaKuhinjaText, energijaKuhinja);
        PodesiIkonicuKuhinja();
        Store.SetInt(FoodKey, (int)energijaKuhinja);
    }

    private void RefreshCleanliness()
    {
        if (energijaKupatilo <= 100) SetFill(kupatiloCutof, energijaKupatilo);
        SetText(energijaKupatiloText, energijaKupatilo);
        PodesiIkonicuKupatilo();
        Store.SetInt(CleanlinessKey, energijaKupatilo);
    }

    /// <summary>The dressing meter never changes; it only shows what is stored.</summary>
    private void ShowDressing()
    {
        SetFill(sobaZaDressCutof, energijaSobaDress);
        SetText(energijaSobaDressText, energijaSobaDress);
        PodesiIkonicuDressUpSoba();
    }

    private void ShowAll()
    {
        SetFill(spavacaSobaCutof, energijaSpavacaSoba);
        SetText(energijaSpavacaSobaText, energijaSpavacaSoba);
        PodesiIkonicuSpavacaSoba();
        SetFill(sobaZaIgruCutof, energijaSobaIgra);
        SetText(energijaSobazaIgranjeText, energijaSobaIgra);
        PodesiIkonicuSobaZaIgru();
        ShowDressing();
        SetFill(kuhinjaCutof, energijaKuhinja);
        SetText(energijaKuhinjaText, energijaKuhinja);
        PodesiIkonicuKuhinja();
        SetFill(kupatiloCutof, energijaKupatilo);
        SetText(energijaKupatiloText, energijaKupatilo);
        PodesiIkonicuKupatilo();
    }
}
