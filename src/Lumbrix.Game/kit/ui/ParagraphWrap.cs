using System.Globalization;
using System.Text;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Keeps a paragraph inside its width: whenever a loader puts a new text on the object, the text
/// is broken into lines at spaces (inside a word only where one word is wider than the box, as
/// in Thai and Chinese, which have no spaces between words), by the estimated width of its letters.
/// Given a height too, a text whose lines would not fit in it is drawn smaller, down to half its
/// size, until they do. A paragraph that starts at its box's left edge starts at the right edge
/// instead while its text is Arabic, which reads from the right.
/// </summary>
public sealed class ParagraphWrap : Behaviour
{
    /// <summary>The paragraph's width in its parent's units: a text drawn larger by its object's scale fits fewer letters in a line.</summary>
    public float width = 4f;

    /// <summary>The box's height in its parent's units; 0 lets the paragraph take as many lines as it needs.</summary>
    public float height;

    private const float Shrink = 0.92f, Smallest = 0.5f;

    private TextRenderer? text;
    private string placed = "";
    private bool mirrored;
    private float size = -1f;

    protected override void Awake() => text = GameObject.GetComponent<TextRenderer>();

    /// <summary>A text placed while the paragraph was hidden is fitted before it is first drawn.</summary>
    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (text == null || ReferenceEquals(text.Text, placed)) return;
        if (size < 0) size = text.CharacterSize;
        string source = text.Text;
        var scale = text.Transform.LocalScale;
        float lineHeight = size;
        while (true)
        {
            placed = Wrap(source, width / Math.Max(lineHeight * Math.Abs(scale.X), 1e-4f));
            if (height <= 0 || TallnessOf(placed, lineHeight * Math.Abs(scale.Y), text.LineSpacing) <= height || lineHeight <= size * Smallest) break;
            lineHeight *= Shrink;
        }
        text.CharacterSize = lineHeight;
        text.Text = placed;
        Mirror(IsRightToLeft(placed));
    }

    /// <summary>How tall <paramref name="s"/> draws in lines of <paramref name="lineHeight"/> spaced by <paramref name="spacing"/>.</summary>
    public static float TallnessOf(string s, float lineHeight, float spacing)
    {
        int lines = 1;
        foreach (char c in s)
            if (c == '\n') lines++;
        return lineHeight * (1 + (lines - 1) * spacing);
    }

    /// <summary>True when the first strong letter of <paramref name="s"/> is Arabic.</summary>
    public static bool IsRightToLeft(string s)
    {
        foreach (char c in s)
        {
            if (c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\uFB50' and <= '\uFEFC') return true;
            if (char.IsLetter(c)) return false;
        }
        return false;
    }

    /// <summary>Moves a left-anchored paragraph to the right edge of its box and back.</summary>
    private void Mirror(bool rightToLeft)
    {
        if (text == null || rightToLeft == mirrored) return;
        var (from, to) = rightToLeft ? (Left, Right) : (Right, Left);
        int i = Array.IndexOf(from, text.Anchor);
        if (i < 0) return;
        mirrored = rightToLeft;
        text.Anchor = to[i];
        text.Alignment = rightToLeft ? TextAlignment.Right : TextAlignment.Left;
        float shift = rightToLeft ? width : -width;
        text.Transform.LocalPosition += new System.Numerics.Vector3(shift, 0, 0);
    }

    private static readonly TextAnchor[] Left = [TextAnchor.UpperLeft, TextAnchor.MiddleLeft, TextAnchor.LowerLeft];
    private static readonly TextAnchor[] Right = [TextAnchor.UpperRight, TextAnchor.MiddleRight, TextAnchor.LowerRight];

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
