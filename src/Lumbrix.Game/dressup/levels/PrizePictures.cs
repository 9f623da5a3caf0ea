using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>Where the picture of an unlocked item is found: a resource path per category, the item's index after it.</summary>
internal static class PrizePictures
{
    /// <summary>Every door shares one picture; the prize tints it with the door's colour.</summary>
    public const string Door = "KupatiloDressUp/Vrata0";

    /// <summary>The picture's path, or null for the furniture, which shows an icon instead.</summary>
    public static string? PathOf(UnlockCategory category, int index)
    {
        if (category == UnlockCategory.DoorTints) return Door;
        string? prefix = category switch
        {
            UnlockCategory.Walls => "SobeDressUp/ZidoviPaterni/PaternZid",
            UnlockCategory.Floors => "SobeDressUp/PodoviPaterni/Patern",
            UnlockCategory.Carpets => "SobeDressUp/Tepisi/Tepih",
            UnlockCategory.Tablecloths => "KuhinjaStoljnjaci/Stoljnjak",
            UnlockCategory.BathroomTiles => "KupatiloDressUp/Plocice/Plocice",
            UnlockCategory.BathroomCarpets => "ZakljucaniDelovi/Tepih",
            UnlockCategory.Beddings => "Posteljine/Posteljina",
            UnlockCategory.FurColours => "ZakljucaniDelovi/Krzno",
            UnlockCategory.Outfits => "ZakljucaniDelovi/Outfit",
            UnlockCategory.Glasses => "ZakljucaniDelovi/Naocare",
            _ => null,
        };
        return prefix == null ? null : prefix + index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The picture as a texture; null when the path names nothing, or nothing that is a picture.</summary>
    public static Texture? Load(UnlockCategory category, int index) =>
        PathOf(category, index) is { } path
            ? Resources.Load(path) switch { Texture t => t, Sprite s => s.Texture, _ => null }
            : null;
}
