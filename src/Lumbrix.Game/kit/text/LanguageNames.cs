namespace Lumbrix.Game.kit;

/// <summary>
/// Each language by its own name, as the settings screen shows it, in the order of
/// <see cref="Languages.Names"/>: the name a speaker of that language knows it by, in its own letters.
/// </summary>
public static class LanguageNames
{
    public static readonly IReadOnlyList<string> Shown =
    [
        "English", "Français", "Español", "Русский", "Deutsch", "Português", "العربية", "Nederlands",
        "Srpski", "Hrvatski", "Melayu", "Türkçe", "Italiano", "Indonesia", "Tiếng Việt",
        "Ελληνικά", "Dansk", "ภาษาไทย", "Polski", "Norsk", "中文",
    ];
}
