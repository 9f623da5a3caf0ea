/*
 * Holds ready-made colour triples that UiButton turns into a raised button: Top and Bottom shade
 * the body, while Rim paints the lip showing below it and the darker copy under the label.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>A button's colours: the light top, the deeper bottom and the darker lip under it.</summary>
public readonly record struct UiColor(Color Top, Color Bottom, Color Rim)
{
    /// <summary>
    /// The arguments run Top, Bottom, Rim; all three are a Color, so a swapped pair still compiles
    /// and only shows on screen.
    /// </summary>
    public static readonly UiColor Green = new(Color.FromHex("#8EE06A"), Color.FromHex("#46B23C"), Color.FromHex("#2E7F2A"));
    public static readonly UiColor Orange = new(Color.FromHex("#FFC15A"), Color.FromHex("#FF8A2B"), Color.FromHex("#C9601A"));
    /// <summary>
    /// UiDialog.CloseButton uses this one, so a change here recolours that button too.
    /// </summary>
    public static readonly UiColor Red = new(Color.FromHex("#FF8F7A"), Color.FromHex("#F2544B"), Color.FromHex("#B8332E"));
    public static readonly UiColor Blue = new(Color.FromHex("#7FD0FF"), Color.FromHex("#3A9BEA"), Color.FromHex("#2468B4"));
    public static readonly UiColor Purple = new(Color.FromHex("#B9A4FF"), Color.FromHex("#7F62E8"), Color.FromHex("#5940B0"));
    public static readonly UiColor Pink = new(Color.FromHex("#FFA8CF"), Color.FromHex("#F2679F"), Color.FromHex("#BF3F76"));
    public static readonly UiColor Teal = new(Color.FromHex("#7FEBD9"), Color.FromHex("#22B9A6"), Color.FromHex("#16857A"));
    public static readonly UiColor Yellow = new(Color.FromHex("#FFE98A"), Color.FromHex("#FFC83A"), Color.FromHex("#C99516"));
    /// <summary>
    /// The top is pure white, so the button's white gloss barely shows against it.
    /// </summary>
    public static readonly UiColor Grey = new(Color.FromHex("#FFFFFF"), Color.FromHex("#E9EDF2"), Color.FromHex("#B9C2CE"));
}
