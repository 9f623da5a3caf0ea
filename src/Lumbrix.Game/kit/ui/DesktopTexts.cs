namespace Lumbrix.Game.kit;

/// <summary>The texts of the desktop build's own screens.</summary>
public enum DesktopText
{
    QuitTitle,
    QuitText,
    Yes,
    No,
    NotSavingTitle,
}

/// <summary>
/// The texts of screens only the desktop build has (the question before leaving, the warning that
/// progress is not saved), which the per-language text files do not carry: a table by stored
/// language name, where a language without its own row shows the English one.
/// </summary>
public static class DesktopTexts
{
    private static readonly Dictionary<string, string[]> ByLanguage = new(StringComparer.Ordinal)
    {
        [Languages.Default] =
        [
            "Quit Lumbrix?",
            "Your puppy will wait for you.",
            "Yes",
            "No",
            "Your progress is not being saved",
        ],
    };

    /// <summary>The text in the current language, or in English.</summary>
    public static string Get(DesktopText text) => Get(text, TextFile.CurrentLanguage());

    public static string Get(DesktopText text, string language)
    {
        var row = ByLanguage.GetValueOrDefault(language) ?? ByLanguage[Languages.Default];
        return row[(int)text];
    }
}
