using System.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>
/// The window's fonts: one face per script, found through fontconfig and loaded with exactly the
/// characters the texts use (Raylib loads only ASCII otherwise). Texts are announced with
/// <see cref="RequireText"/> (the app announces its text files before the first frame, the
/// renderer each new text it meets); a face whose characters grew is loaded again at the next
/// <see cref="Apply"/>, which the renderer calls once per frame. A script with no font is drawn
/// with Raylib's own font, after one log line.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The em of every face in its atlas, in pixels: sharp at the sizes the game shows text.</summary>
    public const int EmPixels = 64;

    private readonly Action<string> log;
    private readonly HashSet<int>[] required = new HashSet<int>[Scripts.Count];
    private readonly bool[] pending = new bool[Scripts.Count];
    private readonly Task lookup;
    private readonly bool[] located = new bool[Scripts.Count];
    private readonly FontSource?[] sources = new FontSource?[Scripts.Count];
    private readonly FontFile?[] files = new FontFile?[Scripts.Count];
    private readonly FontFace?[] faces = new FontFace?[Scripts.Count];
    private readonly HashSet<int> reportedMissing = [];
    private FontFace? raylibDefault;
    private bool anyPending;

    public FontLibrary(Action<string> log)
    {
        this.log = log;
        for (int s = 0; s < Scripts.Count; s++) required[s] = [];
        // fontconfig answers while the window and the first scene are made.
        lookup = Task.Run(() => FontLocator.Find(TextScript.Latin));
        // Printable ASCII always, so counters and names need no reload.
        for (int c = 0x20; c < 0x7F; c++) required[(int)TextScript.Latin].Add(c);
        pending[(int)TextScript.Latin] = anyPending = true;
    }

    /// <summary>Bumped whenever a face is replaced; layouts made before are stale.</summary>
    public int Generation { get; private set; }

    /// <summary>Adds the characters of a text to the faces that draw them.</summary>
    public void RequireText(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        text = Normalize(text);
        int present = 0;
        foreach (var rune in text.EnumerateRunes())
            if (Scripts.Of(rune.Value) is TextScript s) present |= 1 << (int)s;

        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c is '\n' or '\r') continue;
            if (Scripts.Of(c) is TextScript s)
            {
                Add(s, c);
                continue;
            }
            // Spaces, digits and punctuation go to every face of the text, so runs need not switch fonts for them.
            Add(TextScript.Latin, c);
            for (int t = 0; t < Scripts.Count; t++)
                if ((present & (1 << t)) != 0) Add((TextScript)t, c);
        }
    }

    /// <summary>Loads the faces whose characters grew. Needs the window's graphics context.</summary>
    public void Apply()
    {
        if (!anyPending) return;
        anyPending = false;
        raylibDefault ??= FontFace.RaylibDefault();
        for (int s = 0; s < Scripts.Count; s++)
        {
            if (!pending[s]) continue;
            pending[s] = false;
            Load((TextScript)s);
        }
        Generation++;
    }

    /// <summary>
    /// The face and glyph for a character: the script's face, else the face of the run it sits in
    /// (for spaces and punctuation), else any face that has it, else Raylib's '?'.
    /// </summary>
    internal (FontFace Face, int Glyph) Resolve(int codePoint, FontFace? current)
    {
        var script = Scripts.Of(codePoint);
        if (script == null && current != null && current.TryGetGlyph(codePoint, out int g)) return (current, g);
        var primary = faces[(int)(script ?? TextScript.Latin)];
        if (primary != null && primary.TryGetGlyph(codePoint, out g)) return (primary, g);
        foreach (var face in faces)
            if (face != null && face.TryGetGlyph(codePoint, out g)) return (face, g);

        var fallback = raylibDefault ?? throw new InvalidOperationException("Fonts are used before the window opened.");
        if (fallback.TryGetGlyph(codePoint, out g)) return (fallback, g);
        // A script with no font at all was reported once already.
        if (primary != null && reportedMissing.Add(codePoint)) log($"Fonts: no font has U+{codePoint:X4}; it is drawn as '?'");
        var latin = faces[(int)TextScript.Latin];
        if (latin != null && latin.TryGetGlyph('?', out g)) return (latin, g);
        return (fallback, fallback.TryGetGlyph('?', out g) ? g : 0);
    }

    /// <summary>Text as it is drawn: composed, so a letter and its accent use the font's single glyph.</summary>
    internal static string Normalize(string text) => text.IsNormalized(NormalizationForm.FormC) ? text : text.Normalize(NormalizationForm.FormC);

    private void Add(TextScript script, int codePoint)
    {
        if (!required[(int)script].Add(codePoint)) return;
        pending[(int)script] = true;
        anyPending = true;
    }

    private void Load(TextScript script)
    {
        int s = (int)script;
        string name = Scripts.Name(script);
        if (!located[s])
        {
            located[s] = true;
            lookup.Wait();
            var (source, problem) = FontLocator.Find(script);
            if (source is not FontSource found)
            {
                Give(script, problem!);
                return;
            }
            try
            {
                files[s] = new FontFile(found.Path, found.Index);
                sources[s] = found;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or OverflowException)
            {
                Give(script, $"{found.Path} is unreadable ({e.Message})");
                return;
            }
        }
        if (files[s] is not FontFile file || sources[s] is not FontSource src) return;

        var codePoints = required[s].ToArray();
        Array.Sort(codePoints);
        FontFace? face;
        try
        {
            face = FontFace.Load(file, codePoints, EmPixels);
        }
        catch (InvalidDataException e)
        {
            Give(script, $"{src.Path} is unreadable ({e.Message})");
            return;
        }

        int own = 0, missing = 0;
        foreach (int c in codePoints)
        {
            if (Scripts.Of(c) != script) continue;
            own++;
            if (face == null || !face.TryGetGlyph(c, out _)) missing++;
        }
        // fontconfig offers its best match even when nothing covers the script.
        if (face == null || (own > 0 && missing == own))
        {
            face?.Dispose();
            Give(script, $"{src.Path} has none of its characters");
            return;
        }

        // Glyphs of the old face may still wait in Raylib's batch.
        Rlgl.DrawRenderBatchActive();
        bool first = faces[s] == null;
        faces[s]?.Dispose();
        faces[s] = face;
        string lacks = missing > 0 ? $", {missing} of its characters missing" : "";
        log(first
            ? $"Fonts: {name} from {src.Path} (face {src.Index}), {face.GlyphCount} glyphs{lacks}"
            : $"Fonts: {name} reloaded with {face.GlyphCount} glyphs{lacks}");
    }

    /// <summary>Stops looking for the script's font: Raylib's own draws it from now on.</summary>
    private void Give(TextScript script, string problem)
    {
        string name = Scripts.Name(script);
        sources[(int)script] = null;
        files[(int)script]?.Dispose();
        files[(int)script] = null;
        log($"Fonts: no {name} font ({problem}); Raylib's default font draws {name} text");
    }

    public void Dispose()
    {
        for (int s = 0; s < faces.Length; s++)
        {
            faces[s]?.Dispose();
            faces[s] = null;
            files[s]?.Dispose();
            files[s] = null;
        }
    }
}
