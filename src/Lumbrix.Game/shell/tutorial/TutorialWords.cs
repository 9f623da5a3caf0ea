using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The words of the tutorial's bubbles, hints and buttons in the current language, read from the
/// main text file once per language and kept while the language stays.
/// </summary>
internal sealed class TutorialWords
{
    private const string Prefix = "Lokalizacija/";

    /// <summary>The main text file's entry of each bubble, by bubble index.</summary>
    public static readonly int[] BubbleEntries = [155, 120, 181, 122, 115, 125, 127, 139, 183, 184, 112, 113, 116, 117];

    /// <summary>"Tap here!" beside a pointing hand.</summary>
    public const int TapHereEntry = 123;

    /// <summary>The word on the skip button.</summary>
    public const int SkipEntry = 185;

    private string? language;
    private TextFile? file;

    /// <summary>Entry <paramref name="entry"/>, or "" when the file has none.</summary>
    public string Entry(int entry)
    {
        string now = TextFile.CurrentLanguage();
        if (now != language)
        {
            language = now;
            file = TextFile.Load(Prefix, now);
        }
        return file?[entry]?.Text.Trim() ?? "";
    }
}
