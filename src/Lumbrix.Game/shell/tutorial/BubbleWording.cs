using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// Lays a short text out in a box: one line if it fits, else two or three balanced lines broken
/// at spaces (or, in Chinese, after its punctuation, else between characters, which it allows
/// but reads less well), and a smaller size only when even three lines are too wide or too tall.
/// </summary>
internal static class BubbleWording
{
    private const float LineSpacing = 1.1f;

    /// <summary>How much wider a line may be to end at a space or punctuation rather than inside a run of characters.</summary>
    private const float SoftCutCost = 0.2f;

    public static (string Text, float LineHeight) Fit(string text, float width, float height, float lineHeight, int maxLines = 3)
    {
        var breaks = Breaks(text);
        string best = text;
        float widest = TextWidthEstimate.LineUnits(text);
        int lines = 1;
        for (int n = 1; n <= Math.Min(maxLines, breaks.Count + 1); n++)
        {
            (best, widest) = Balanced(text, breaks, n);
            lines = n;
            if (widest * lineHeight <= width && n * lineHeight * LineSpacing <= height) return (best, lineHeight);
        }
        float fits = Math.Min(widest > 0 ? width / widest : lineHeight, height / (lines * LineSpacing));
        return (best, Math.Min(lineHeight, fits));
    }

    /// <summary>The split of <paramref name="text"/> into <paramref name="n"/> lines whose widest line is narrowest.</summary>
    private static (string Text, float Widest) Balanced(string text, List<(int Cut, int Resume, bool Soft)> breaks, int n)
    {
        if (n == 1) return (text, TextWidthEstimate.LineUnits(text));
        string bestText = text;
        float bestWidth = float.MaxValue, bestScore = float.MaxValue;
        for (int a = 0; a < breaks.Count; a++)
        {
            if (n == 2)
            {
                Try([breaks[a]]);
                continue;
            }
            for (int b = a + 1; b < breaks.Count; b++) Try([breaks[a], breaks[b]]);
        }
        return (bestText, bestWidth);

        void Try((int Cut, int Resume, bool Soft)[] cuts)
        {
            var lines = new string[cuts.Length + 1];
            int from = 0;
            for (int i = 0; i < cuts.Length; i++)
            {
                lines[i] = text[from..cuts[i].Cut];
                from = cuts[i].Resume;
            }
            lines[^1] = text[from..];
            float widest = lines.Max(TextWidthEstimate.LineUnits);
            float score = widest * (1 + SoftCutCost * cuts.Count(c => c.Soft));
            if (score < bestScore)
            {
                bestScore = score;
                bestWidth = widest;
                bestText = string.Join('\n', lines);
            }
        }
    }

    /// <summary>Where a line may end (the cut) and the next begin (past a space that is dropped).</summary>
    private static List<(int Cut, int Resume, bool Soft)> Breaks(string text)
    {
        var breaks = new List<(int, int, bool)>();
        for (int i = 1; i < text.Length - 1; i++)
        {
            if (text[i] == ' ') breaks.Add((i, i + 1, false));
            else if (text[i - 1] is '，' or '。' or '！' or '？' or '、') breaks.Add((i, i, false));
            else if (IsHan(text[i - 1]) && IsHan(text[i])) breaks.Add((i, i, true));
        }
        return breaks;
    }

    private static bool IsHan(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF';
}
