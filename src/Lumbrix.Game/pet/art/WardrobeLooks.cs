/*
 * Works out how each wardrobe item looks from its index alone. Furs are a fixed table, while
 * outfits and glasses are computed on each call from the index and the item's unlock level, which
 * Tier turns into a grade from 0 to 3. The painting code asks for these looks by index and draws
 * more trim as the grade rises.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's wardrobe as data: ten furs (the golden puppy first, the sparkling diamond fur last),
/// and the cut, colours and trim of each of the 21 outfits and 17 pairs of glasses. Later items
/// are fancier: patterned cloth, gold trim, jewels.
/// </summary>
internal static class WardrobeLooks
{
    /// <summary>
    /// FurCount must match the length of Furs, because the texture registration counts up to it and
    /// the painters index the table with the same number.
    /// </summary>
    public const int FurCount = 10, OutfitCount = 21, GlassesCount = 17;

    /// <summary>
    /// The position is the fur's index, and the painters add crystals to index 9 by number, so
    /// reordering moves that effect to another fur.
    /// </summary>
    public static readonly FurColors[] Furs =
    [
        FurColors.Golden,
        Fur("#F7F1E6", "#E2D6C2", "#FFFFFF", "#E9C9A8", "#F6DECB", "#F0E3CF", "#CDB89C", "#A8927A"),
        Fur("#8C5A3A", "#6E4329", "#C89A73", "#4E2E1C", "#6B412B", "#5E3A24", "#4A2C1B", "#3A2216"),
        Fur("#3B3436", "#2A2426", "#C98A4E", "#241F20", "#3D3335", "#C98A4E", "#C98A4E", "#171314"),
        Fur("#B8BEC6", "#979EA8", "#E6E9ED", "#6F7680", "#8D949E", "#8A919B", "#6F7680", "#565C65"),
        Fur("#FAFAFA", "#DCDCDC", "#FFFFFF", "#2E2E2E", "#4A4A4A", "#2E2E2E", "#3A3A3A", "#5A5A5A"),
        Fur("#E3773A", "#C45A22", "#FFF1E0", "#8F3A14", "#B65426", "#FFFFFF", "#9C4A1E", "#7A3412"),
        Fur("#9FB4CF", "#7F95B3", "#E4ECF6", "#56657D", "#74849E", "#5D6C86", "#56657D", "#3F4B5E"),
        Fur("#FFB5D0", "#F08DB2", "#FFE6F0", "#D9578A", "#F28BB3", "#C8A2F0", "#D9578A", "#B2416E"),
        Fur("#E8F6FF", "#BFE1F5", "#FFFFFF", "#9CC9EA", "#D3ECFB", "#B8E4FF", "#8EC3E6", "#6FA5CC"),
    ];

    /// <summary>The cut of an outfit.</summary>
    public enum Cut { Tee, Dress, Hoodie, Overalls, Sweater, Tuxedo, Cape }

    public readonly record struct Outfit(Cut Cut, Color Cloth, Color Trim, Color Accent, int Tier);

    public readonly record struct Glasses(int Frame, Color Rim, Color Lens, bool Sun, int Tier);

    private static readonly Cut[] Cuts = [Cut.Tee, Cut.Dress, Cut.Hoodie, Cut.Overalls, Cut.Sweater, Cut.Tuxedo, Cut.Cape];

    public static Outfit OutfitOf(int index)
    {
        // Each index moves the hue by about 0.38 of the circle, which keeps neighbours apart:
        // 0.02, 0.40, 0.78, then 0.17.
        float h = (0.02f + index * 0.381966f) % 1f;
        var cloth = Hsv(h, 0.55f, 0.92f);
        var trim = Hsv(h + 0.5f, 0.5f, 0.95f);
        int tier = Tier(UnlockTable.UnlockLevel(UnlockCategory.Outfits, index));
        var accent = tier >= 3 ? Color.FromHex("#F2C14E") : Hsv(h + 0.25f, 0.6f, 0.9f);
        // Adding the row number shifts each group of seven by one cut: index 6 is a Cape, and
        // index 7 gives (7 + 1) % 7 = 1, a Dress rather than another Tee.
        var cut = Cuts[(index + index / Cuts.Length) % Cuts.Length];
        if (cut == Cut.Tuxedo) cloth = Hsv(h, 0.35f, 0.3f);
        return new Outfit(cut, cloth, trim, accent, tier);
    }

    public static Glasses GlassesOf(int index)
    {
        float h = (0.6f + index * 0.381966f) % 1f;
        int tier = Tier(UnlockTable.UnlockLevel(UnlockCategory.Glasses, index));
        // Every third pair is sunglasses; as the frame is the index modulo 6, they only come with
        // frames 2 and 5.
        bool sun = index % 3 == 2;
        var lens = sun ? new Color(0.15f, 0.15f, 0.25f, 0.85f) : new Color(0.8f, 0.93f, 1f, 0.45f);
        var rim = tier >= 3 ? Color.FromHex("#E8B33A") : Hsv(h, 0.7f, 0.75f);
        return new Glasses(index % 6, rim, lens, sun, tier);
    }

    /// <summary>
    /// The arms are tried in order, so levels 19, 20, 44 and 45 give 1, 2, 2 and 3.
    /// </summary>
    public static int Tier(int level) => level switch { <= 1 => 0, < 20 => 1, < 45 => 2, _ => 3 };

    private static FurColors Fur(string fur, string shade, string light, string ear, string earLight, string patch, string brow, string outline) =>
        new(Color.FromHex(fur), Color.FromHex(shade), Color.FromHex(light), Color.FromHex(ear), Color.FromHex(earLight),
            Color.FromHex(patch), Color.FromHex(brow), Color.FromHex(outline));

    public static Color Hsv(float h, float s, float v)
    {
        // Adding 1 after the first remainder brings negative hues into range, as % keeps the sign:
        // -0.25 becomes 0.75, then 4.5 on the six-part circle. Callers can therefore pass h + 0.5
        // unwrapped.
        h = (h % 1f + 1f) % 1f * 6f;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch { 0 => new(v, t, p), 1 => new(q, v, p), 2 => new(p, v, t), 3 => new(p, q, v), 4 => new(t, p, v), _ => new(v, p, q) };
    }
}
