using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>Puts a text into a box of a given width: at its own size when it fits, else smaller, on two lines first when it may wrap.</summary>
internal static class TextFit
{
    /// <summary>No text is drawn smaller than this share of its own size.</summary>
    private const float Smallest = 0.45f;

    public static void Fit(TextRenderer t, string text, float width, float size, bool wrap = false)
    {
        float units = TextWidthEstimate.LineUnits(text);
        if (wrap && units * size > width && Split(text) is { } lines)
        {
            text = lines;
            units = 0;
            foreach (var line in text.Split('\n')) units = Math.Max(units, TextWidthEstimate.LineUnits(line));
        }
        t.Text = text;
        t.CharacterSize = units * size > width ? Math.Max(width / units, size * Smallest) : size;
    }

    /// <summary>The text broken at the space nearest its middle, or null when it has none.</summary>
    private static string? Split(string text)
    {
        int best = -1;
        for (int i = 0; i < text.Length; i++)
            if (text[i] == ' ' && (best < 0 || Math.Abs(i - text.Length / 2) < Math.Abs(best - text.Length / 2))) best = i;
        return best < 0 ? null : string.Concat(text.AsSpan(0, best), "\n", text.AsSpan(best + 1));
    }
}
