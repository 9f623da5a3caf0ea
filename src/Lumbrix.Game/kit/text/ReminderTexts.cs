namespace Lumbrix.Game.kit;

/// <summary>The reminder texts of one language: the entries of "Notifikacije/" + language, by position.</summary>
public sealed class ReminderTexts
{
    public const string Prefix = "Notifikacije/";

    private readonly TextFile file;

    private ReminderTexts(TextFile file) => this.file = file;

    /// <summary>Entry <paramref name="index"/>, or null when the file has none there.</summary>
    public string? this[int index] => file[index]?.Text;

    /// <summary>
    /// The texts of the stored language; an unknown name reads as English, and so does a language
    /// whose file is missing or unreadable. Null when not even the English file can be read.
    /// </summary>
    public static ReminderTexts? Load(string? storedLanguage)
    {
        string language = Languages.IsKnown(storedLanguage) ? storedLanguage! : Languages.Default;
        return TextFile.Load(Prefix, language) is { } file ? new ReminderTexts(file) : null;
    }
}
