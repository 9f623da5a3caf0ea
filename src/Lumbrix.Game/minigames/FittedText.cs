using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// A text that keeps to its box: one line drawn smaller when it is too wide, or a paragraph of up to
/// a number of lines that breaks where the box is too narrow and is drawn smaller if still too tall.
/// The window measures and fits it again whenever the text changes.
/// </summary>
public static class FittedText
{
    public static void Add(TextRenderer text, float width, int maxLines = 3)
    {
        if (maxLines <= 1)
        {
            text.FitIn(width, 0, TextFit.Shrink);
            return;
        }
        float height = text.CharacterSize * (1 + (maxLines - 1) * text.LineSpacing);
        text.FitIn(width, height, TextFit.Wrap);
    }
}
