using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Registers every décor texture under its resource path. A texture is made when it is first loaded
/// and painted on a worker, so neither the first frame nor a step on an editor waits for paint; an
/// editor starts painting its categories' textures as it opens. Textures are shared by every world
/// of the process.
/// </summary>
public static class CatalogueTextures
{
    private static readonly Dictionary<string, Lazy<PaintedPicture>> All = new(StringComparer.Ordinal);
    private static readonly Lock Registering = new();
    private static bool registered;

    public static void Register()
    {
        // Worlds of other threads may ask at the same time: none goes on before every path is there.
        lock (Registering)
        {
            if (registered) return;
            RegisterAll();
            registered = true;
        }
    }

    private static void RegisterAll()
    {
        Tiles(DressUpCatalogue.WallPath, DressUpCatalogue.PlayRoomWall.Count, CatalogueArt.Wall);
        Tiles(DressUpCatalogue.PlayRoomFloor.Path!, DressUpCatalogue.PlayRoomFloor.Count, CatalogueArt.Floor);
        Each(DressUpCatalogue.PlayRoomCarpet.Path!, DressUpCatalogue.PlayRoomCarpet.Count, i => Rug("Tepih" + i), CatalogueArt.Carpet);
        Tiles(DressUpCatalogue.Tablecloth.Path!, DressUpCatalogue.Tablecloth.Count, CatalogueArt.Tablecloth);
        Tiles(DressUpCatalogue.BathroomTiles.Path!, DressUpCatalogue.BathroomTiles.Count, CatalogueArt.Tiles);
        Each(DressUpCatalogue.BathroomCarpet.Path!, DressUpCatalogue.BathroomCarpet.Count, i => Rug("TepihKupatilo" + i), CatalogueArt.BathroomCarpet);
        // The new-level screen shows a bathroom carpet by its own path: the same picture.
        for (int i = 0; i < DressUpCatalogue.BathroomCarpet.Count; i++)
        {
            string carpet = DressUpCatalogue.BathroomCarpet.TexturePath(i);
            Resources.Register("ZakljucaniDelovi/Tepih" + Number(i), () => Resources.Load<Texture>(carpet)!);
        }
        Tiles(DressUpCatalogue.Bedding.Path!, DressUpCatalogue.Bedding.Count, CatalogueArt.Bedding);
        Add("KupatiloDressUp/Vrata0", () => new Texture("Vrata0", CatalogueArt.DoorWidth, CatalogueArt.DoorHeight), CatalogueArt.Door);
    }

    /// <summary>Starts painting, on workers, the textures of the categories that are not painted yet: an editor asks for its own as it opens.</summary>
    public static void PaintInBackground(DressUpCategory[] categories)
    {
        Register();
        foreach (var category in categories)
        {
            if (category.Path == null) continue;
            for (int i = Math.Max(category.First, 0); i <= category.Last; i++)
                if (All.TryGetValue(category.TexturePath(i), out var picture)) picture.Value.Request();
        }
    }

    /// <summary>Done once every décor texture is painted.</summary>
    public static Task AllPainted()
    {
        Register();
        return Task.WhenAll(All.Values.Select(p => p.Value.Painted));
    }

    private static Texture Rug(string name) => new(name, RugArt.Width, RugArt.Height);

    private static void Tiles(string path, int count, Action<Texture, int> paint) => Each(path, count, i => TileCanvas.Blank(path[(path.LastIndexOf('/') + 1)..] + i), paint);

    private static void Each(string path, int count, Func<int, Texture> blank, Action<Texture, int> paint)
    {
        for (int i = 0; i < count; i++)
        {
            int index = i;
            Add(path + Number(index), () => blank(index), t => paint(t, index));
        }
    }

    /// <summary>Registers a picture whose texture is made the first time anything asks for it.</summary>
    private static void Add(string path, Func<Texture> blank, Action<Texture> paint)
    {
        var picture = new Lazy<PaintedPicture>(() => new PaintedPicture(blank(), paint), LazyThreadSafetyMode.ExecutionAndPublication);
        All[path] = picture;
        Resources.Register(path, () => picture.Value.Request());
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
