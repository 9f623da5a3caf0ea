using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's texts: text object i shows entry <see cref="brojkeZaTekstove"/>[i] of the main text
/// file at that entry's scale, and three take the mini-games' interface file instead. It loads
/// when enabled and again on <see cref="PromeniJezik"/>; then it hands the word for level to the
/// dress-up screens and tells the newsletter form's loader. A text object the scene has not made
/// is skipped.
/// </summary>
public sealed class xmlParser : Behaviour
{
    public const string ObjectName = "xmlParser";
    public const string MainPrefix = "Lokalizacija/";
    public const string InterfacePrefix = "MiniGames/";
    public const string InterfaceSuffix = "Interfejs";
    public const int SpareEntry = 59;
    public const int LevelTextObject = 87;
    public const int TextObjectCount = 118;

    public static readonly int[] brojkeZaTekstove =
    [
        19, 20, 22, 23, 34, 35, 24, 25, 27, 26, 36, 29, 31, 0, 2, 30, 3, 13, 3, 4, 5, 37, 6, 7, 11, 9, 159, 12, 8, 6, 14, 16, 18, 17, 39,
        40, 41, 42, 43, 32, 126, 161, 160, 47, 48, 131, 51, 52, 53, 54, 55, 56, 56, 57, 30, 58, 61, 61, 67, 62, 63, 64, 2, 30, 3, 13, 56,
        65, 65, 66, 66, 67, 67, 68, 69, 70, 71, 72, 74, 75, 76, 112, 113, 114, 114, 114, 114, 114, 111, 111, 5, 115, 116, 117, 118, 63,
        63, 63, 63, 62, 62, 62, 62, 111, 155, 120, 181, 122, 123, 125, 127, 139, 183, 13, 123, 184, 185,
    ];

    /// <summary>Text objects that show an entry of the interface file, after the main file's: (text object, entry).</summary>
    public static readonly (int Text, int Entry)[] InterfaceTexts = [(89, 99), (103, 100), (117, 105)];

    /// <summary>The word for level in the current language, as text object 87 last showed it.</summary>
    [StaticState] public static string LevelText = "";

    /// <summary>The house's text objects by number; the scene fills the ones it has.</summary>
    public TextRenderer?[] Tekstovi = new TextRenderer?[TextObjectCount];

    protected override void OnEnable() => Load();

    public void PromeniJezik() => Load();

    public void PromeniJezikeSve()
    {
        Load();
        Log.Info("xmlParser: every text in " + TextFile.CurrentLanguage());
    }

    /// <summary>Entry 59 of the current main file, "" when it has none.</summary>
    public string VratiTekst() => TextFile.Load(MainPrefix, TextFile.CurrentLanguage())?[SpareEntry]?.Text ?? "";

    private void Load()
    {
        string language = TextFile.CurrentLanguage();
        string font = TextPlacement.FontFor(language);
        // Text 117 shows an interface text, which needs the Thai letters as much as the others.
        foreach (var text in Tekstovi) TextPlacement.SetFont(text, font);
        int count = Math.Min(brojkeZaTekstove.Length, Tekstovi.Length);

        var main = TextFile.Load(MainPrefix, language);
        if (main != null)
            for (int i = 0; i < count; i++) TextPlacement.Place(Tekstovi[i], main[brojkeZaTekstove[i]], scale: true);
        var interfaceFile = TextFile.Load(InterfacePrefix, language + InterfaceSuffix, Languages.Default + InterfaceSuffix);
        if (interfaceFile != null)
            foreach (var (text, entry) in InterfaceTexts)
                if (text < Tekstovi.Length) TextPlacement.Place(Tekstovi[text], interfaceFile[entry], scale: false);

        if (main?[brojkeZaTekstove[LevelTextObject]] is { } level) LevelText = Tekstovi[LevelTextObject]?.Text ?? level.Text;
        SendMessage("xmlSubscribe", "PromeniJezikSubscribe");
    }
}
