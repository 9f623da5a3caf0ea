using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// The mini-games' text loaders: text i shows entry <c>entries[i]</c> of "prefix + language" in the
/// current language (English where that file is missing), in the Thai font for Thai, fitted to its box when it has one. Arabic comes
/// already in its shaped forms and the drawing lays it right to left.
/// </summary>
public static class GameTexts
{
    public const string Interface = "MiniGames/";
    public const string InterfaceSuffix = "Interfejs";
    public const string Main = "Lokalizacija/";

    public static void Fill(string prefix, string suffix, IReadOnlyList<TextRenderer?> texts, IReadOnlyList<int> entries)
    {
        string language = TextFile.CurrentLanguage();
        string font = language == "Tajlandski" ? "thai" : "normal";
        var file = LoadWithSuffix(prefix, suffix, language);
        for (int i = 0; i < texts.Count && i < entries.Count; i++)
        {
            if (texts[i] is not { } text) continue;
            text.Font = font;
            if (file?[entries[i]] is { } entry) text.Text = entry.Text;
        }
    }

    private static TextFile? LoadWithSuffix(string prefix, string suffix, string language)
    {
        if (suffix.Length == 0) return TextFile.Load(prefix, language);
        var file = TextFile.Load(prefix, language + suffix);
        return file ?? TextFile.Load(prefix, Languages.Default + suffix);
    }
}
