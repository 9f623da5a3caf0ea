using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>A per-language text file, "prefix + language", whose entries screens address by number.</summary>
public sealed class TextFile
{
    private readonly List<TextEntry> entries;

    private TextFile(List<TextEntry> entries) => this.entries = entries;

    public int Count => entries.Count;

    public TextEntry? this[int index] => index >= 0 && index < entries.Count ? entries[index] : null;

    /// <summary>The current language, "Engleski" when none is stored or the stored name is not one of the game's.</summary>
    public static string CurrentLanguage()
    {
        var name = World.Current.Store.GetString(Languages.StoreKey, Languages.Default);
        return Languages.IsKnown(name) ? name : Languages.Default;
    }

    /// <summary>
    /// The file at "prefix + language"; the English file (or <paramref name="fallback"/>) when that one
    /// is missing or not XML, so a language without its texts still shows words; null when neither can be read.
    /// </summary>
    public static TextFile? Load(string prefix, string language, string fallback = Languages.Default)
    {
        var file = Read(prefix + language);
        if (file != null || language == fallback) return file;
        Log.Info($"{prefix}{language}: using the texts of {fallback} instead");
        return Read(prefix + fallback);
    }

    private static TextFile? Read(string path) => TextEntries.Read(path) is { } entries ? new TextFile(entries) : null;
}
