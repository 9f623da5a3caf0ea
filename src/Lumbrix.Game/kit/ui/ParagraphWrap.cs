using System.Globalization;
using System.Text;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Keeps a paragraph inside its width: whenever a loader puts a new text on the object, the text
/// is broken into lines at spaces (inside a word only where one word is wider than the box, as
/// in Thai and Chinese, which have no spaces between words), by the estimated width of its letters.
/// </summary>
public sealed class ParagraphWrap : Behaviour
{
    /// <summary>The paragraph's width in the text's own units, before its object's scale.</summary>
    public float width = 4f;

    private TextRenderer? text;
    private string placed = "";

    protected override void Awake() => text = GameObject.GetComponent<TextRenderer>();

    protected override void LateUpdate()
    {
        if (text == null || ReferenceEquals(text.Text, placed)) return;
        placed = Wrap(text.Text, width / Math.Max(text.CharacterSize, 1e-4f));
        text.Text = placed;
    }

    /// <summary><paramref name="source"/> in lines no wider than <paramref name="lineHeights"/> line heights each.</summary>
    public static string Wrap(string source, float lineHeights)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var paragraph in source.Split('\n'))
        {
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && Fits(line + " " + word, lineHeights))
                {
                    line.Append(' ').Append(word);
                    continue;
                }
                if (line.Length > 0) lines.Add(Take(line));
                if (Fits(word, lineHeights)) line.Append(word);
                else BreakWord(word, lineHeights, lines, line);
            }
            lines.Add(Take(line));
        }
        return string.Join('\n', lines);
    }

    /// <summary>A word wider than the line goes on letter by letter, never parting a letter from its marks.</summary>
    private static void BreakWord(string word, float lineHeights, List<string> lines, StringBuilder line)
    {
        var letters = StringInfo.GetTextElementEnumerator(word);
        while (letters.MoveNext())
        {
            string letter = letters.GetTextElement();
            if (line.Length > 0 && !Fits(line + letter, lineHeights)) lines.Add(Take(line));
            line.Append(letter);
        }
    }

    private static bool Fits(string text, float lineHeights) => TextWidthEstimate.LineUnits(text) <= lineHeights;

    private static string Take(StringBuilder line)
    {
        string text = line.ToString();
        line.Clear();
        return text;
    }
}
