using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// How every text loader puts entries on its text objects: the font goes first, so a Thai text is
/// never laid out in a face without its letters, then the text and, where the loader uses them,
/// the entry's scale. Texts stay in logical order; the platform shapes Arabic where it draws.
/// </summary>
public static class TextPlacement
{
    public const string Thai = "Tajlandski";
    public const string ThaiFont = "thai";
    public const string NormalFont = "normal";

    public static string FontFor(string language) => language == Thai ? ThaiFont : NormalFont;

    public static void SetFont(TextRenderer? text, string font)
    {
        if (text != null) text.Font = font;
    }

    /// <summary>Puts <paramref name="entry"/> on <paramref name="text"/>; a missing object or entry leaves it as it is.</summary>
    public static void Place(TextRenderer? text, TextEntry? entry, bool scale)
    {
        if (text == null || entry is not { } e) return;
        text.Text = e.Text;
        if (scale && e.Scale is float s) text.Transform.LocalScale = new Vector3(s);
    }
}
