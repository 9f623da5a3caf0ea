using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The consent screens' texts, which follow the machine's language rather than the game's: the
/// file "GdprLocalizations/" + two-letter code, "en" for a code without its own file.
/// </summary>
public sealed class LocalizationManager : Behaviour
{
    public const string Folder = "GdprLocalizations/";
    public const string Fallback = "en";

    public static readonly IReadOnlyList<string> Codes =
        ["en", "ar", "ja", "ko", "sr", "zh", "da", "de", "es", "fr", "pt", "it", "ru", "tr", "vi", "nb", "sv", "nl"];

    private TextFile? file;

    /// <summary>The code whose file is read: the first two letters of the machine's locale when they are one of <see cref="Codes"/>, else "en".</summary>
    public static string CodeFor(string? locale)
    {
        if (locale is not { Length: >= 2 }) return Fallback;
        var code = locale[..2].ToLowerInvariant();
        return Codes.Contains(code) ? code : Fallback;
    }

    /// <summary>The entries for the machine's language, read once per screen.</summary>
    public TextFile? Texts => file ??= Load(CodeFor(GameObject.World.Services.Get<IDeviceLocale>()?.Locale));

    /// <summary>A listed code whose file is missing or unreadable reads "en" too.</summary>
    public static TextFile? Load(string code) => TextFile.Load(Folder, Codes.Contains(code) ? code : Fallback, Fallback);
}

/// <summary>One text of a consent screen: it shows entry <c>indexInXml</c> of the screen's <see cref="LocalizationManager"/> whenever it is enabled.</summary>
public sealed class LocalizationObjectController : Behaviour
{
    public int indexInXml;
    public LocalizationManager? manager;

    protected override void OnEnable()
    {
        var text = GameObject.GetComponent<TextRenderer>();
        if (text != null && manager?.Texts?[indexInXml] is { } entry) text.Text = entry.Text;
    }
}
