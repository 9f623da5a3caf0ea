using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>Puts a text into a box of a given width: at its own size when it fits, else smaller, on two lines first when it may wrap.</summary>
internal static class TextFit
{
    public static void Fit(TextRenderer t, string text, float width, float size, bool wrap = false)
    {
        t.Text = text;
        t.CharacterSize = size;
        if (wrap) t.FitIn(width, size * (1 + t.LineSpacing), Engine.TextFit.Wrap);
        else t.FitIn(width, 0, Engine.TextFit.Shrink);
    }
}
