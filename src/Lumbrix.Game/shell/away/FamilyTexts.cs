using System.Globalization;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// A desktop text family in one language, its entries named by <typeparamref name="T"/>, read from
/// its file once, with the language's culture for numbers. Entry 0 is the screen's title, which
/// tells whether the language reads from the right.
/// </summary>
public abstract class FamilyTexts<T>(string family, string language) where T : struct, Enum
{
    private readonly TextFile? file = TextFile.Load(family, language);

    public string Language { get; } = language;
    public CultureInfo Culture { get; } = LocalFormat.CultureOf(language);

    public string this[T text] => file?[Convert.ToInt32(text, CultureInfo.InvariantCulture)]?.Text ?? "";

    public string Number(long value) => LocalFormat.Number(value, Culture);

    /// <summary>Text that reads from the right: Arabic.</summary>
    public bool RightToLeft => RightToLeftParagraph.IsRightToLeft(file?[0]?.Text ?? "");
}
