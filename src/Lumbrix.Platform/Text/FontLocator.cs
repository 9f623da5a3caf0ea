using System.ComponentModel;
using System.Diagnostics;

namespace Lumbrix.Platform.Text;

/// <summary>A font face on disk: the file and the face's index inside it (for collections).</summary>
internal readonly record struct FontSource(string Path, int Index);

/// <summary>
/// Finds a font file per script through fontconfig's fc-match, with fixed patterns: a language and
/// sample characters the font must cover (fontconfig ranks coverage above the family name).
/// </summary>
internal static class FontLocator
{
    private static readonly string[] Loadable = [".ttf", ".otf", ".ttc"];

    public static string Pattern(TextScript script) => script switch
    {
        // Vietnamese ệ, Czech Č, Greek α and Serbian Ђ besides ASCII.
        TextScript.Latin => "sans-serif:lang=en:charset=20-7e 10c 1ec7 3b1 402",
        TextScript.Arabic => "sans-serif:lang=ar:charset=627 644 645 64e",
        TextScript.Thai => "sans-serif:lang=th:charset=e01 e2a e31 e35",
        _ => "sans-serif:lang=zh-cn:charset=4f60 597d",
    };

    /// <summary>The face fontconfig picks, or null with the reason.</summary>
    public static (FontSource? Source, string? Problem) Find(TextScript script)
    {
        string output;
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format=%{file}\t%{index}");
            start.ArgumentList.Add(Pattern(script));
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return (null, "fc-match did not answer");
            }
            _ = errors.Result;
            if (process.ExitCode != 0) return (null, $"fc-match failed with exit code {process.ExitCode}");
        }
        catch (Win32Exception)
        {
            return (null, "fc-match is not installed (Debian package fontconfig)");
        }

        var parts = output.Trim().Split('\t');
        if (parts.Length != 2 || parts[0].Length == 0) return (null, "fc-match found no font");
        string path = parts[0];
        if (!Loadable.Contains(Path.GetExtension(path).ToLowerInvariant())) return (null, $"fc-match chose {path}, which is not a TrueType or OpenType file");
        if (!File.Exists(path)) return (null, $"fc-match chose {path}, which does not exist");
        return (new FontSource(path, int.TryParse(parts[1], out int index) ? index : 0), null);
    }
}
