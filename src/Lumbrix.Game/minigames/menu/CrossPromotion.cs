using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.menu;

/// <summary>
/// A cross-promotion row of the menu: its button, the settings that hold its tag and the desktop
/// id of the sibling app it promotes, and the room of the house it shows while no sibling app is
/// set (every row today).
/// </summary>
public sealed record PromotionRow(string Button, string TagSetting, string DefaultTag, string AppSetting, int Room);

/// <summary>The menu's cross-promotion rows; they promote the house's own rooms until sibling apps exist.</summary>
public static class CrossPromotion
{
    /// <summary>Setting: the address before a promoted app's id that opens its page in the store.</summary>
    public const string StorePagePrefixSetting = "storePagePrefix";

    // Room numbers of the house: the piano room, the songs room, rock-paper-scissors with the pet.
    public static readonly IReadOnlyList<PromotionRow> Rows =
    [
        new("CrossPiano", "crossPromotion1Tag", "piano", "crossPromotion1App", 8),
        new("CrossSongs", "crossPromotion2Tag", "carols", "crossPromotion2App", 6),
        new("CrossRps", "crossPromotion3Tag", "rps", "crossPromotion3App", 7),
    ];

    public static PromotionRow? ByButton(string name)
    {
        foreach (var row in Rows)
            if (row.Button == name) return row;
        return null;
    }

    public static string Tag(PromotionRow row) => Settings().Get(row.TagSetting, row.DefaultTag);

    /// <summary>The sibling app's desktop id; "" while none is set.</summary>
    public static string App(PromotionRow row) => Settings().Get(row.AppSetting);

    public static string StorePagePrefix() => Settings().Get(StorePagePrefixSetting);

    private static Settings Settings() => World.Current.Services.Get<Settings>() ?? new Settings();
}
