using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Lumbrix.Game.shell;

/// <summary>
/// Numbers and dates the way each of the game's languages writes them: one culture per stored
/// language name, and the culture's own digits where it writes with them (Arabic-Indic in Arabic).
/// </summary>
public static class LocalFormat
{
    private static readonly Dictionary<string, string> CultureNames = new(StringComparer.Ordinal)
    {
        ["Engleski"] = "en-GB", ["Francuski"] = "fr-FR", ["Spanski"] = "es-ES", ["Ruski"] = "ru-RU", ["Nemacki"] = "de-DE",
        ["Portugalski"] = "pt-PT", ["Arapski"] = "ar", ["Holandski"] = "nl-NL", ["Srpski"] = "sr-Latn-RS", ["Hrvatski"] = "hr-HR",
        ["Malezijski"] = "ms-MY", ["Turski"] = "tr-TR", ["Italijanski"] = "it-IT", ["Indonezanski"] = "id-ID", ["Vietnamski"] = "vi-VN",
        ["Grcki"] = "el-GR", ["Danski"] = "da-DK", ["Tajlandski"] = "th-TH", ["Poljski"] = "pl-PL", ["Norveski"] = "nb-NO",
        ["Kineski"] = "zh-Hans",
    };

    private static readonly ConcurrentDictionary<string, CultureInfo> Cultures = new(StringComparer.Ordinal);

    /// <summary>The culture of a stored language name; English for a name the game does not know.</summary>
    public static CultureInfo CultureOf(string language) =>
        Cultures.GetOrAdd(CultureNames.TryGetValue(language, out var name) ? name : "en-GB", CultureInfo.GetCultureInfo);

    /// <summary>A whole number with the culture's group separator and digits.</summary>
    public static string Number(long value, CultureInfo culture) => Digits(value.ToString("#,0", culture), culture);

    /// <summary>A day of the year as the culture writes day and month, with a short month name.</summary>
    public static string DayAndMonth(DateTime day, CultureInfo culture)
    {
        string pattern = culture.DateTimeFormat.MonthDayPattern.Replace("MMMM", "MMM", StringComparison.Ordinal);
        return Digits(day.ToString(pattern, culture), culture);
    }

    /// <summary>Puts the culture's native digits in place of 0..9 where the culture writes with its own digits.</summary>
    public static string Digits(string text, CultureInfo culture)
    {
        var native = culture.NumberFormat.NativeDigits;
        if (culture.NumberFormat.DigitSubstitution == DigitShapes.None || native.Length != 10 || native[0] == "0") return text;
        var b = new StringBuilder(text.Length);
        foreach (char c in text) b.Append(c is >= '0' and <= '9' ? native[c - '0'] : c);
        return b.ToString();
    }
}
