using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The colours of one fur: the pet is drawn from these alone, so another fur is another palette.
/// The default is the golden puppy of the splash pictures.
/// </summary>
public sealed record FurColors(
    Color Fur,
    Color FurShade,
    Color Light,
    Color Ear,
    Color EarLight,
    Color Patch,
    Color Brow,
    Color Outline)
{
    public static readonly FurColors Golden = new(
        Fur: Color.FromHex("#EDBE7E"),
        FurShade: Color.FromHex("#D29A58"),
        Light: Color.FromHex("#FBE7C9"),
        Ear: Color.FromHex("#8B5A3C"),
        EarLight: Color.FromHex("#A86E4A"),
        Patch: Color.FromHex("#C98A4E"),
        Brow: Color.FromHex("#A9743F"),
        Outline: Color.FromHex("#7A4B2C"));

    /// <summary>Eyes, nose and mouth lines.</summary>
    public static readonly Color Dark = Color.FromHex("#33231F");
    public static readonly Color MouthInside = Color.FromHex("#6E2630");
    public static readonly Color Tongue = Color.FromHex("#FF7A93");
    public static readonly Color TongueLine = Color.FromHex("#E0526E");
    public static readonly Color Collar = Color.FromHex("#E2404F");
    public static readonly Color CollarShade = Color.FromHex("#B52A3A");
    public static readonly Color CollarTag = Color.FromHex("#FFC93C");
    public static readonly Color BlushColor = new(1f, 0.45f, 0.5f, 1f);
    public static readonly Color Mud = Color.FromHex("#6B4A2B");
}
