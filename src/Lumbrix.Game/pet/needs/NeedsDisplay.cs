using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The HUD's meters: the fill, the "NN%" text, the fine or low icon, and the stored whole value.</summary>
internal sealed class NeedsDisplay(KontrolaEnergija needs)
{
    /// <summary>"0%" to "101%", made once so a meter step builds no string.</summary>
    private static readonly string[] Percents = Enumerable.Range(0, 102).Select(i => i.ToString(CultureInfo.InvariantCulture) + "%").ToArray();

    private static string Percent(int whole) =>
        whole >= 0 && whole < Percents.Length ? Percents[whole] : whole.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The fill shows pixels whose alpha is at least the cutoff; a nearly full meter keeps a sliver cut.</summary>
    public static void SetFill(Material? fill, float value)
    {
        if (fill == null) return;
        float cutoff = 1 - value / 100;
        fill.SetFloat(Material.Cutoff, cutoff <= 0.01f ? 0.004f : cutoff);
    }

    public static void SetText(TextRenderer? text, float value)
    {
        if (text != null) text.Text = Percent((int)value);
    }

    /// <summary>The food value in general number format: a fraction shows only when there is one.</summary>
    public static void SetGeneralText(TextRenderer? text, float value)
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

    public void SleepIcon() => SetIcon(needs.ikoniceSpavaca, needs.energijaSpavacaSoba > 35);
    public void PlayIcon() => SetIcon(needs.ikoniceSobaZaIgru, needs.energijaSobaIgra > 10);
    public void FoodIcon() => SetIcon(needs.ikoniceKuhinja, needs.energijaKuhinja > 35);
    public void CleanlinessIcon() => SetIcon(needs.ikoniceKupatilo, needs.energijaKupatilo > 10);
    public void DressingIcon() => SetIcon(needs.ikoniceDressUpSoba, needs.energijaSobaDress >= 36);

    public void RefreshSleep()
    {
        SetFill(needs.spavacaSobaCutof, needs.energijaSpavacaSoba);
        SetText(needs.energijaSpavacaSobaText, needs.energijaSpavacaSoba);
        SleepIcon();
        StoredNeeds.Write(StoredNeeds.SleepKey, (int)needs.energijaSpavacaSoba);
    }

    public void RefreshPlay()
    {
        SetFill(needs.sobaZaIgruCutof, needs.energijaSobaIgra);
        SetText(needs.energijaSobazaIgranjeText, needs.energijaSobaIgra);
        PlayIcon();
        StoredNeeds.Write(StoredNeeds.PlayKey, (int)needs.energijaSobaIgra);
    }

    /// <summary>The food meter; past 100 (the end of a gain) the fill is left as it was.</summary>
    public void RefreshFood(bool generalFormat)
    {
        if (needs.energijaKuhinja <= 100) SetFill(needs.kuhinjaCutof, needs.energijaKuhinja);
        if (generalFormat) SetGeneralText(needs.energijaKuhinjaText, needs.energijaKuhinja);
        else SetText(needs.energijaKuhinjaText, needs.energijaKuhinja);
        FoodIcon();
        StoredNeeds.Write(StoredNeeds.FoodKey, (int)needs.energijaKuhinja);
    }

    public void RefreshCleanliness()
    {
        if (needs.energijaKupatilo <= 100) SetFill(needs.kupatiloCutof, needs.energijaKupatilo);
        SetText(needs.energijaKupatiloText, needs.energijaKupatilo);
        CleanlinessIcon();
        StoredNeeds.Write(StoredNeeds.CleanlinessKey, needs.energijaKupatilo);
    }

    /// <summary>The dressing meter never changes; it only shows what is stored.</summary>
    public void ShowDressing()
    {
        SetFill(needs.sobaZaDressCutof, needs.energijaSobaDress);
        SetText(needs.energijaSobaDressText, needs.energijaSobaDress);
        DressingIcon();
    }

    /// <summary>Every meter as the values are, nothing stored.</summary>
    public void ShowAll()
    {
        SetFill(needs.spavacaSobaCutof, needs.energijaSpavacaSoba);
        SetText(needs.energijaSpavacaSobaText, needs.energijaSpavacaSoba);
        SleepIcon();
        SetFill(needs.sobaZaIgruCutof, needs.energijaSobaIgra);
        SetText(needs.energijaSobazaIgranjeText, needs.energijaSobaIgra);
        PlayIcon();
        ShowDressing();
        SetFill(needs.kuhinjaCutof, needs.energijaKuhinja);
        SetText(needs.energijaKuhinjaText, needs.energijaKuhinja);
        FoodIcon();
        SetFill(needs.kupatiloCutof, needs.energijaKupatilo);
        SetText(needs.energijaKupatiloText, needs.energijaKupatilo);
        CleanlinessIcon();
    }
}
