namespace Lumbrix.Game.kit;

/// <summary>The stored language name for the machine's locale, "Engleski" for any language the game has no texts in.</summary>
public static class DeviceLanguage
{
    private static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "Engleski", ["fr"] = "Francuski", ["es"] = "Spanski", ["ru"] = "Ruski", ["de"] = "Nemacki",
        ["pt"] = "Portugalski", ["ar"] = "Arapski", ["nl"] = "Holandski", ["sr"] = "Srpski", ["hr"] = "Hrvatski",
        ["ms"] = "Malezijski", ["tr"] = "Turski", ["it"] = "Italijanski", ["id"] = "Indonezanski", ["in"] = "Indonezanski",
        ["vi"] = "Vietnamski", ["el"] = "Grcki", ["da"] = "Danski", ["th"] = "Tajlandski", ["pl"] = "Poljski",
        ["nb"] = "Norveski", ["nn"] = "Norveski", ["no"] = "Norveski", ["zh"] = "Kineski",
    };

    /// <summary>From a POSIX locale such as "pt_BR.UTF-8", "sr_RS@latin" or "C".</summary>
    public static string For(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return Languages.Default;
        var text = locale.Trim();
        int end = text.IndexOfAny(['_', '-', '.', '@']);
        var code = end < 0 ? text : text[..end];
        return ByCode.TryGetValue(code, out var name) ? name : Languages.Default;
    }
}
