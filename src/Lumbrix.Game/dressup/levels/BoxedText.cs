using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>Puts a text into a box of a given width: at its own size when it fits, else smaller, on two lines first when it may wrap.</summary>
internal static class BoxedText
{
    public static void Put(TextRenderer t, string text, float width, float size, bool wrap = false)
    {
        t.Text = text;
        t.CharacterSize = size;
        if (wrap) t.FitIn(width, size * (1 + t.LineSpacing), TextFit.Wrap);
        else t.FitIn(width, 0, TextFit.Shrink);
    }
}
