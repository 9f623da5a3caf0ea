using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Registers every décor texture under its resource path, painted on first use and then shared by
/// every world of the process: the rooms, the editors and the new-level screen load them by path.
/// </summary>
public static class CatalogueTextures
{
    private static int registered;

    public static void Register()
    {
        if (Interlocked.Exchange(ref registered, 1) == 1) return;
        Each(DressUpCatalogue.WallPath, DressUpCatalogue.PlayRoomWall.Count, CatalogueArt.Wall);
        Each(DressUpCatalogue.PlayRoomFloor.Path!, DressUpCatalogue.PlayRoomFloor.Count, CatalogueArt.Floor);
        Each(DressUpCatalogue.PlayRoomCarpet.Path!, DressUpCatalogue.PlayRoomCarpet.Count, CatalogueArt.Carpet);
        Each(DressUpCatalogue.Tablecloth.Path!, DressUpCatalogue.Tablecloth.Count, CatalogueArt.Tablecloth);
        Each(DressUpCatalogue.BathroomTiles.Path!, DressUpCatalogue.BathroomTiles.Count, CatalogueArt.Tiles);
        Each(DressUpCatalogue.BathroomCarpet.Path!, DressUpCatalogue.BathroomCarpet.Count, CatalogueArt.BathroomCarpet);
        // The new-level screen shows a bathroom carpet by its own path.
        Each("ZakljucaniDelovi/Tepih", DressUpCatalogue.BathroomCarpet.Count, i => Resources.Load<Texture>(DressUpCatalogue.BathroomCarpet.TexturePath(i))!);
        Each(DressUpCatalogue.Bedding.Path!, DressUpCatalogue.Bedding.Count, CatalogueArt.Bedding);
        Resources.Register("KupatiloDressUp/Vrata0", CatalogueArt.Door);
    }

    private static void Each(string path, int count, Func<int, Texture> paint)
    {
        for (int i = 0; i < count; i++)
        {
            int index = i;
            Resources.Register(path + index.ToString(System.Globalization.CultureInfo.InvariantCulture), () => paint(index));
        }
    }
}
