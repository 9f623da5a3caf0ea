namespace Lumbrix.Platform.Text;

/// <summary>
/// Breaks a shaped paragraph into lines no wider than a width, never inside a cluster: after spaces
/// first; between Chinese characters (not before closing or after opening punctuation) as well;
/// and, where a Thai line has no space that fits, between Thai clusters that begin a consonant or
/// a vowel written before one (no dictionary). A single cluster wider than the width gets a line
/// of its own. Lines drop the spaces they end with.
/// </summary>
internal static class LineBreaker
{
    private enum Opportunity { None, Fallback, Good }

    /// <summary>Adds the lines of text[start..end) as (start, end without trailing spaces, width).</summary>
    public static void Break(ShapedText shaped, int start, int end, float maxWidth, List<(int Start, int End, float Width)> lines)
    {
        string text = shaped.Text;
        var advances = shaped.Advances;
        var clusters = shaped.ClusterStarts;
        int lineStart = start;
        while (true)
        {
            float width = 0;
            int good = -1, fallback = -1, breakAt = end;
            for (int i = lineStart; i < end; i++)
            {
                if (i > lineStart && clusters[i])
                {
                    var kind = At(text, i);
                    if (kind == Opportunity.Good) good = i;
                    else if (kind == Opportunity.Fallback) fallback = i;
                }
                width += advances[i];
                if (advances[i] > 0 && width > maxWidth && i > lineStart && !char.IsWhiteSpace(text[i]) && TrimmedWidth(shaped, lineStart, i + 1) > maxWidth)
                {
                    breakAt = good > lineStart ? good : fallback > lineStart ? fallback : i;
                    break;
                }
            }
            int lineEnd = breakAt;
            while (lineEnd > lineStart && char.IsWhiteSpace(text[lineEnd - 1])) lineEnd--;
            lines.Add((lineStart, lineEnd, Width(shaped, lineStart, lineEnd)));
            if (breakAt >= end) return;
            lineStart = breakAt;
            while (lineStart < end && char.IsWhiteSpace(text[lineStart])) lineStart++;
            if (lineStart >= end) return;
        }
    }

    private static float TrimmedWidth(ShapedText shaped, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(shaped.Text[end - 1])) end--;
        return Width(shaped, start, end);
    }

    private static float Width(ShapedText shaped, int start, int end)
    {
        float w = 0;
        foreach (float a in shaped.Advances[start..end]) w += a;
        return w;
    }

    private static Opportunity At(string text, int i)
    {
        char before = text[i - 1], here = text[i];
        if (char.IsWhiteSpace(before) && !char.IsWhiteSpace(here) && before != '\u00A0') return Opportunity.Good;
        if ((IsIdeograph(before) || IsIdeograph(here)) && !Closing(here) && !Opening(before) && !char.IsWhiteSpace(here)) return Opportunity.Good;
        if (IsThai(before) && IsThai(here) && StartsThaiSyllable(here) && !IsPrefixVowel(before)) return Opportunity.Fallback;
        return Opportunity.None;
    }

    private static bool IsIdeograph(char c) => c is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    private static bool Closing(char c) => "，。、！？：；）」』》〉】”’…·,.!?:;)]}%".Contains(c);

    private static bool Opening(char c) => "（「『《〈【“‘([{".Contains(c);

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    private static bool StartsThaiSyllable(char c) => c is (>= '\u0E01' and <= '\u0E2E') or (>= '\u0E40' and <= '\u0E44');

    private static bool IsPrefixVowel(char c) => c is >= '\u0E40' and <= '\u0E44';
}
