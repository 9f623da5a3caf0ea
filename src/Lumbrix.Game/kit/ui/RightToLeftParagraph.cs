using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// A paragraph that starts at its box's left edge starts at the right edge instead while its text
/// is Arabic, which reads from the right; whenever a loader puts a new text on the object it looks again.
/// </summary>
public sealed class RightToLeftParagraph : Behaviour
{
    /// <summary>The paragraph's box width in its parent's units: how far the start moves.</summary>
    public float width = 4f;

    private TextRenderer? text;
    private string seen = "";
    private bool mirrored;

    protected override void Awake() => text = GameObject.GetComponent<TextRenderer>();

    /// <summary>A text placed while the paragraph was hidden is placed before it is first drawn.</summary>
    protected override void OnEnable() => Look();

    protected override void LateUpdate() => Look();

    private void Look()
    {
        if (text == null || ReferenceEquals(text.Text, seen)) return;
        seen = text.Text;
        Mirror(IsRightToLeft(seen));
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
}
