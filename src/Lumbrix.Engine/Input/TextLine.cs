using System.Globalization;
using System.Text;

namespace Lumbrix.Engine;

/// <summary>
/// One line of editable text with a caret: inserting, deleting and moving work on whole
/// letters as the reader sees them (a letter with its marks, an emoji), never on half of one.
/// Line breaks and other control characters are never taken in; the text stays within
/// <see cref="Limit"/> UTF-16 units.
/// </summary>
internal sealed class TextLine(int limit)
{
    public int Limit { get; } = Math.Max(0, limit);
    public string Text { get; private set; } = "";

    /// <summary>The caret's place, in UTF-16 units from the start; always at a letter's edge.</summary>
    public int Caret { get; private set; }

    /// <summary>Replaces the text, keeping what fits, and puts the caret at its end.</summary>
    public void Set(string text)
    {
        Text = "";
        Caret = 0;
        Insert(text);
    }

    /// <summary>Inserts at the caret what fits and is not a control character; true when the text changed.</summary>
    public bool Insert(ReadOnlySpan<char> input)
    {
        var taken = new StringBuilder(input.Length);
        foreach (var rune in input.EnumerateRunes())
        {
            if (!Printable(rune)) continue;
            if (Text.Length + taken.Length + rune.Utf16SequenceLength > Limit) break;
            taken.Append(rune.ToString());
        }
        if (taken.Length == 0) return false;
        Text = Text.Insert(Caret, taken.ToString());
        Caret += taken.Length;
        return true;
    }

    public bool Backspace()
    {
        if (Caret == 0) return false;
        int start = PreviousEdge(Caret);
        Text = Text.Remove(start, Caret - start);
        Caret = start;
        return true;
    }

    public bool Delete()
    {
        if (Caret >= Text.Length) return false;
        Text = Text.Remove(Caret, NextEdge(Caret) - Caret);
        return true;
    }

    public bool Left() => MoveTo(Caret == 0 ? 0 : PreviousEdge(Caret));
    public bool Right() => MoveTo(Caret >= Text.Length ? Text.Length : NextEdge(Caret));
    public bool Home() => MoveTo(0);
    public bool End() => MoveTo(Text.Length);

    private bool MoveTo(int caret)
    {
        if (caret == Caret) return false;
        Caret = caret;
        return true;
    }

    private int NextEdge(int at) => at + StringInfo.GetNextTextElementLength(Text, at);

    private int PreviousEdge(int at)
    {
        int edge = 0;
        while (edge < Text.Length)
        {
            int next = NextEdge(edge);
            if (next >= at) break;
            edge = next;
        }
        return edge;
    }

    private static bool Printable(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
