using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Lumbrix.Platform.Text;

/// <summary>
/// Shapes texts with HarfBuzz: each paragraph is split into runs of one direction (bidi levels)
/// and one font (each character takes the font of its script; spaces, digits and punctuation stay
/// in the font of their run; a character its script's font lacks takes any font that has it), and
/// each run becomes glyph ids with advances and offsets: joined Arabic letters and their
/// ligatures, Arabic and Thai marks placed by the font. The fonts are found through fontconfig,
/// once. A script with no font is drawn unshaped with Raylib's own font, its glyph ids being the
/// characters. Needs no window: layouts are measured here too.
/// </summary>
public sealed class TextShaper : IDisposable
{
    /// <summary>The slot after the scripts': Raylib's own font.</summary>
    internal const int FallbackSlot = Scripts.Count;

    /// <summary>The advance of a character in Raylib's own font, in em.</summary>
    private const float FallbackEms = 0.6f;

    private readonly Action<string> log;
    private readonly Task<(FontSource? Source, string? Problem)>[] lookups = new Task<(FontSource?, string?)>[Scripts.Count];
    private readonly bool[] located = new bool[Scripts.Count];
    private readonly FontFile?[] files = new FontFile?[Scripts.Count];
    private readonly HashSet<int> reportedMissing = [];
    private readonly Buffer buffer = new();
    private byte[] slots = new byte[32];

    public TextShaper(Action<string> log)
    {
        this.log = log;
        for (int s = 0; s < Scripts.Count; s++)
        {
            // fontconfig answers while the window and the first scene are made.
            var script = (TextScript)s;
            lookups[s] = Task.Run(() => FontLocator.Find(script));
        }
    }

    /// <summary>How many texts were shaped since the start: the renderer shapes a text only when it changed.</summary>
    public long TextsShaped { get; private set; }

    /// <summary>Text as it is shaped: composed (a letter and its accent use the font's single glyph where it has one), without carriage returns.</summary>
    internal static string Normalize(string text)
    {
        if (!text.IsNormalized(NormalizationForm.FormC)) text = text.Normalize(NormalizationForm.FormC);
        return text.Contains('\r') ? text.Replace("\r", "") : text;
    }

    /// <summary>The script's font file, found and opened at the first need; null (after one log line) when it has none.</summary>
    internal FontFile? File(int slot)
    {
        if (slot >= Scripts.Count) return null;
        if (located[slot]) return files[slot];
        located[slot] = true;
        var script = (TextScript)slot;
        var (source, problem) = lookups[slot].Result;
        if (source is FontSource found)
        {
            try
            {
                return files[slot] = new FontFile(found.Path, found.Index);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or OverflowException)
            {
                problem = $"{found.Path} is unreadable ({e.Message})";
            }
        }
        log($"Fonts: no {Scripts.Name(script)} font ({problem}); Raylib's default font draws {Scripts.Name(script)} text");
        return null;
    }

    /// <summary>Shapes <paramref name="text"/> (already normalised) into <paramref name="into"/>.</summary>
    internal void Shape(string text, ShapedText into)
    {
        TextsShaped++;
        into.Reset(text);
        if (slots.Length < text.Length) slots = new byte[Math.Max(text.Length, slots.Length * 2)];
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            byte level = BidiOrder.Levels(text.AsSpan(start, end - start), into.Levels[start..end]);
            into.Paragraphs.Add((start, end, level));
            AssignSlots(text, start, end);
            for (int run = start; run < end;)
            {
                int runEnd = run + 1;
                while (runEnd < end && slots[runEnd] == slots[run] && into.Levels[runEnd] == into.Levels[run]) runEnd++;
                int first = into.GlyphCount;
                ShapeRun(text, run, runEnd, slots[run], (into.Levels[run] & 1) == 1, into);
                into.Runs.Add(new ShapedRun(run, runEnd, into.Levels[run], first, into.GlyphCount));
                run = runEnd;
            }
            if (end == text.Length) break;
            start = end + 1;
        }
    }

    private void AssignSlots(string text, int start, int end)
    {
        int current = -1;
        for (int i = start; i < end;)
        {
            int c = CodePointAt(text, i, out int length);
            var category = CharUnicodeInfo.GetUnicodeCategory(c);
            // A mark or a joiner stays with its letter: a cluster never spans two fonts.
            bool attached = current >= 0 && category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
            current = attached ? current : SlotOf(c, current);
            slots.AsSpan(i, length).Fill((byte)current);
            i += length;
        }
    }

    private int SlotOf(int c, int current)
    {
        var script = Scripts.Of(c);
        if (script == null && current >= 0 && Has(current, c)) return current;
        int primary = (int)(script ?? TextScript.Latin);
        if (Has(primary, c)) return primary;
        for (int s = 0; s < Scripts.Count; s++)
            if (Has(s, c)) return s;
        if (File(primary) == null) return FallbackSlot;
        if (reportedMissing.Add(c)) log($"Fonts: no font has U+{c:X4}; it is drawn as the font's missing-glyph box");
        return primary;
    }

    private bool Has(int slot, int c) => File(slot)?.HasGlyph(c) == true;

    private void ShapeRun(string text, int start, int end, int slot, bool rightToLeft, ShapedText into)
    {
        if (File(slot) is not FontFile file)
        {
            // Raylib's font: one glyph a character, left to right.
            for (int i = start; i < end;)
            {
                int c = CodePointAt(text, i, out int length);
                into.Add(new ShapedGlyph { Slot = FallbackSlot, Id = (uint)c, Cluster = i, Advance = FallbackEms / FontFace.LineEms });
                i += length;
            }
            return;
        }
        buffer.ClearContents();
        buffer.AddUtf16(text.AsSpan(), start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        file.Font.Shape(buffer);

        float unit = 1f / (file.UnitsPerEm * FontFace.LineEms);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int g = 0; g < infos.Length; g++)
        {
            into.Add(new ShapedGlyph
            {
                Slot = slot,
                Id = infos[g].Codepoint,
                Cluster = (int)infos[g].Cluster,
                Advance = positions[g].XAdvance * unit,
                OffsetX = positions[g].XOffset * unit,
                OffsetY = positions[g].YOffset * unit,
            });
        }
    }

    private static int CodePointAt(string text, int i, out int length)
    {
        Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out length);
        return rune.Value;
    }

    public void Dispose()
    {
        buffer.Dispose();
        for (int s = 0; s < files.Length; s++)
        {
            files[s]?.Dispose();
            files[s] = null;
        }
    }
}
