using System.Text;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// A text that keeps to its box: broken into lines at spaces to fit <see cref="width"/>, then drawn
/// smaller where a line is still too wide (a long word, or a script written without spaces).
/// </summary>
public sealed class FittedText : Behaviour
{
    public float width = 4f;
    public float lineHeight = 0.4f;
    public int maxLines = 3;

    public static void Add(TextRenderer text, float width, int maxLines = 3)
    {
        var fit = text.GameObject.AddComponent<FittedText>();
        fit.width = width;
        fit.lineHeight = text.CharacterSize;
        fit.maxLines = maxLines;
        fit.Fit(text);
    }

    public void Fit(TextRenderer text)
    {
        string flat = text.Text.Replace('\n', ' ');
        var lines = new StringBuilder();
        var line = new StringBuilder();
        int count = 1;
        foreach (var word in flat.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string tried = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && count < maxLines && TextWidthEstimate.LineUnits(tried) * lineHeight > width)
            {
                lines.Append(line).Append('\n');
                line.Clear().Append(word);
                count++;
            }
            else line.Clear().Append(tried);
        }
        lines.Append(line);
        text.Text = lines.ToString();
        float widest = 0;
        foreach (var l in text.Text.Split('\n')) widest = Math.Max(widest, TextWidthEstimate.LineUnits(l));
        float scale = widest * lineHeight > width ? width / (widest * lineHeight) : 1f;
        text.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
    }
}
