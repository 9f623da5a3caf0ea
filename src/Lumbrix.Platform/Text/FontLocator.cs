using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Text;

/// <summary>A font face on disk: the file and the face's index inside it (for collections).</summary>
internal readonly record struct FontSource(string Path, int Index);

/// <summary>
/// Finds a font file per script through fontconfig, in the process and once per run: one load of
/// fontconfig's configuration and cache answers every script. The patterns are fixed: a language
/// and sample characters the font must cover (fontconfig ranks coverage above the family name).
/// </summary>
internal static partial class FontLocator
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0, ResultMatch = 0;

    private static readonly string[] Loadable = [".ttf", ".otf", ".ttc"];
    private static readonly Lazy<(FontSource? Source, string? Problem)[]> Found = new(FindAll);

    public static string Pattern(TextScript script) => script switch
    {
        // Vietnamese ệ, Czech Č, Greek α and Serbian Ђ besides ASCII.
        TextScript.Latin => "sans-serif:lang=en:charset=20-7e 10c 1ec7 3b1 402",
        TextScript.Arabic => "sans-serif:lang=ar:charset=fb56 fe8d fef4",
        TextScript.Thai => "sans-serif:lang=th:charset=e01 e2a e31 e35",
        _ => "sans-serif:lang=zh-cn:charset=4f60 597d",
    };

    /// <summary>The face fontconfig picks for the script, or null with the reason; the first call looks up every script.</summary>
    public static (FontSource? Source, string? Problem) Find(TextScript script) => Found.Value[(int)script];

    private static (FontSource?, string?)[] FindAll()
    {
        var answers = new (FontSource?, string?)[Scripts.Count];
        IntPtr config;
        try
        {
            config = FcInitLoadConfigAndFonts();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Array.Fill(answers, (null, "fontconfig is not installed (Debian package fontconfig)"));
            return answers;
        }
        if (config == IntPtr.Zero)
        {
            Array.Fill(answers, (null, "fontconfig could not load its configuration"));
            return answers;
        }
        try
        {
            for (int s = 0; s < answers.Length; s++) answers[s] = Match(config, Pattern((TextScript)s));
        }
        finally
        {
            FcConfigDestroy(config);
        }
        return answers;
    }

    private static (FontSource?, string?) Match(IntPtr config, string text)
    {
        IntPtr pattern = FcNameParse(text);
        if (pattern == IntPtr.Zero) return (null, $"fontconfig cannot read the pattern {text}");
        IntPtr match = IntPtr.Zero;
        try
        {
            FcConfigSubstitute(config, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            match = FcFontMatch(config, pattern, out _);
            if (match == IntPtr.Zero || FcPatternGetString(match, "file", 0, out IntPtr file) != ResultMatch)
                return (null, "fontconfig found no font");
            string path = Marshal.PtrToStringUTF8(file) ?? "";
            int index = FcPatternGetInteger(match, "index", 0, out int i) == ResultMatch ? i : 0;
            if (!Loadable.Contains(Path.GetExtension(path).ToLowerInvariant())) return (null, $"fontconfig chose {path}, which is not a TrueType or OpenType file");
            if (!File.Exists(path)) return (null, $"fontconfig chose {path}, which does not exist");
            return (new FontSource(path, index), null);
        }
        finally
        {
            if (match != IntPtr.Zero) FcPatternDestroy(match);
            FcPatternDestroy(pattern);
        }
    }

    [LibraryImport(Library)]
    private static partial IntPtr FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial void FcConfigDestroy(IntPtr config);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr FcNameParse(string name);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(IntPtr pattern);

    [LibraryImport(Library)]
    private static partial IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(IntPtr pattern, string name, int n, out IntPtr value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(IntPtr pattern, string name, int n, out int value);

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(IntPtr pattern);
}
