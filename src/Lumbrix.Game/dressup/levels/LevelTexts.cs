using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The new-level screen's words from the main text file in the current language, read again when
/// the language has changed. An entry a language's file does not have yet reads the English one.
/// </summary>
internal sealed class LevelTexts
{
    public const string Prefix = "Lokalizacija/";
    public const int Title = 69;
    public const int Unlocked = 70;
    public const int PotionPrize = 71;
    public const int PotionOnly = 72;
    public const int LevelWord = 114;

    /// <summary>The name of the first category; the others follow in the announcing order.</summary>
    public const int FirstCategoryName = 235;

    private string? language;
    private TextFile? file;
    private TextFile? english;

    public static int CategoryName(UnlockCategory category) => FirstCategoryName + (int)category;

    public string Get(int entry)
    {
        string current = TextFile.CurrentLanguage();
        if (current != language)
        {
            language = current;
            file = TextFile.Load(Prefix, current);
        }
        if (file?[entry] is { } text) return text.Text;
        english ??= TextFile.Load(Prefix, Languages.Default);
        return english?[entry]?.Text ?? "";
    }
}

/// <summary>The fixed words of the new-level screen, filled in the current language each time it opens.</summary>
internal sealed record LevelScreenTexts(TextRenderer Title, TextRenderer Unlocked, TextRenderer PotionPrize, TextRenderer PotionOnly,
    TextRenderer PotionOnlyPrize)
{
    public void Fill(LevelTexts words)
    {
        BoxedText.Put(Title, words.Get(LevelTexts.Title), 3.6f, 0.5f);
        BoxedText.Put(Unlocked, words.Get(LevelTexts.Unlocked), 4.2f, 0.3f);
        BoxedText.Put(PotionPrize, words.Get(LevelTexts.PotionPrize), 2.6f, 0.3f);
        BoxedText.Put(PotionOnly, words.Get(LevelTexts.PotionOnly), 4.2f, 0.3f, wrap: true);
        BoxedText.Put(PotionOnlyPrize, words.Get(LevelTexts.PotionPrize), 4.2f, 0.34f);
    }
}
