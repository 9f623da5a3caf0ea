namespace Lumbrix.Game.kit;

/// <summary>The texts of the desktop build's own screens, by their entry in the file "Desktop/" + language.</summary>
public enum DesktopText
{
    QuitTitle,
    QuitText,
    Yes,
    No,
    NotSavingTitle,
    MicrophoneTitle,
    MicrophoneText,
    MicrophoneSettingsTitle,
    MicrophoneSettingsText,
    Allow,
    DontAllow,
    DontAllowNeverAsk,
    RemindersTitle,
    RemindersText,
}

/// <summary>
/// The texts of screens only the desktop build has (the question before leaving, the warning that
/// progress is not saved, the microphone and reminder questions), which the game's own text files do not carry; a language without its
/// file reads the English one, as every text file does.
/// </summary>
public static class DesktopTexts
{
    public const string Prefix = "Desktop/";

    /// <summary>The text in the current language, or in English.</summary>
    public static string Get(DesktopText text) => Get(text, TextFile.CurrentLanguage());

    /// <remarks>Read from the file each time: these screens are built rarely, and a cache would outlive a language change.</remarks>
    public static string Get(DesktopText text, string language) => Get(Prefix, (int)text, language);

    /// <summary>An entry of another desktop-only text family ("Desktop/" + area + "/"), in the given language or in English.</summary>
    public static string Get(string family, int entry, string language) => TextFile.Load(family, language)?[entry]?.Text ?? "";
}
