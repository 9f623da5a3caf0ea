using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Every category of the wardrobe and the décor, with its store key and default, its range, its
/// "seen" mark prefix and how it is drawn. All four rooms draw walls from one pattern set, so wall k
/// looks the same everywhere; the play room offers six more walls and five more floors.
/// </summary>
public static class DressUpCatalogue
{
    public const string WallPath = "SobeDressUp/ZidoviPaterni/PaternZid";
    public const string FurPath = "Odela/Textura";
    public const string OutfitPath = "Odela/Outfit";

    /// <summary>The body shows the fur colour ("da") or the outfit ("ne").</summary>
    public const string BodyFlagKey = "zadnjePromenioSkin";
    public const string ShowsFur = "da", ShowsOutfit = "ne";

    /// <summary>The fur colour that sparkles.</summary>
    public const int DiamondFur = 9;

    public static readonly DressUpCategory Glasses = new("naocare", -1, 18, "Naocare", DrawnAs.Glasses, null, UnlockCategory.Glasses, First: -1);
    public static readonly DressUpCategory Fur = new("skin", 0, 10, "Skinovi", DrawnAs.Texture, FurPath, UnlockCategory.FurColours);
    public static readonly DressUpCategory Outfit = new("odelo", 0, 21, "Odela", DrawnAs.Texture, OutfitPath, UnlockCategory.Outfits);

    public static readonly DressUpCategory PlayRoomWall = new("SelektovanZid", 0, 35, "Zidovi", DrawnAs.Texture, WallPath, UnlockCategory.Walls);
    public static readonly DressUpCategory PlayRoomFloor = new("SelektovanPod", 0, 20, "PodoviPrva", DrawnAs.Texture, "SobeDressUp/PodoviPaterni/Patern", UnlockCategory.Floors);
    public static readonly DressUpCategory PlayRoomCarpet = new("SelektovanTepih", 0, 7, "Tepisi", DrawnAs.Texture, "SobeDressUp/Tepisi/Tepih", UnlockCategory.Carpets);
    public static readonly DressUpCategory Shelf = new("SelektovanRegalDnevna", 0, 6, "Regali", DrawnAs.ObjectSet, null, UnlockCategory.Shelves);
    public static readonly DressUpCategory Dresser = new("SelektovanaPolicaDnevna", 0, 6, "PoliceDnevna", DrawnAs.ObjectSet, null, UnlockCategory.Dressers);

    public static readonly DressUpCategory KitchenWall = new("SelektovanZidKuhinja", 15, 29, "Zidovi", DrawnAs.Texture, WallPath, UnlockCategory.Walls);
    public static readonly DressUpCategory Tablecloth = new("SelektovanStoKuhinja", 0, 24, "Stolovi", DrawnAs.Texture, "KuhinjaStoljnjaci/Stoljnjak", UnlockCategory.Tablecloths);
    public static readonly DressUpCategory Fridge = new("SelektovanFriziderKuhinja", 0, 6, "Frizideri", DrawnAs.ObjectSet, null, UnlockCategory.Fridges);

    public static readonly DressUpCategory BathroomWall = new("SelektovanZidKupatilo", 1, 29, "Zidovi", DrawnAs.Texture, WallPath, UnlockCategory.Walls);
    public static readonly DressUpCategory BathroomTiles = new("SelektovanPodKupatilo", 1, 19, "PodoviKupatilo", DrawnAs.Texture, "KupatiloDressUp/Plocice/Plocice", UnlockCategory.BathroomTiles);
    public static readonly DressUpCategory BathroomDoor = new("SelektovanaVrataKupatilo", 0, 10, "VrataKupatilo", DrawnAs.Tint, null, UnlockCategory.DoorTints);
    public static readonly DressUpCategory BathroomCarpet = new("SelektovanTepihKupatilo", 0, 10, "TepihKupatilo", DrawnAs.Texture, "KupatiloDressUp/Tepisi/Tepih", UnlockCategory.BathroomCarpets);

    public static readonly DressUpCategory BedroomWall = new("SelektovanZidSpavaca", 2, 29, "Zidovi", DrawnAs.Texture, WallPath, UnlockCategory.Walls);
    public static readonly DressUpCategory Bedding = new("SelektovanaPosteljina", 0, 25, "Posteljine", DrawnAs.Texture, "Posteljine/Posteljina", UnlockCategory.Beddings);
    public static readonly DressUpCategory Lamp = new("SelektovanaLampaSpavaca", 0, 6, "LampeSve", DrawnAs.ObjectSet, null, UnlockCategory.Lamps);

    /// <summary>The categories of each screen, in the order of its category buttons.</summary>
    public static readonly DressUpCategory[] Wardrobe = [Glasses, Fur, Outfit];
    public static readonly DressUpCategory[] PlayRoom = [PlayRoomWall, PlayRoomFloor, PlayRoomCarpet, Shelf, Dresser];
    public static readonly DressUpCategory[] Bathroom = [BathroomWall, BathroomTiles, BathroomDoor, BathroomCarpet];
    public static readonly DressUpCategory[] Kitchen = [KitchenWall, Tablecloth, Fridge];
    public static readonly DressUpCategory[] Bedroom = [BedroomWall, Bedding, Lamp];
}
