using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Applies every stored wardrobe and décor choice at the main scene's first frame, in a fixed
/// order: the pet, then the play room, kitchen, bathroom and bedroom. The tiling and colour tables
/// are the editors' own, so a room looks the same before and after its editor was opened. Textures
/// are painted on workers, so applying holds up the first frame by no painting.
/// </summary>
public sealed class PodesiDressUpNaPocetku : Behaviour
{
    public GameObject[] Naocare = [];
    public Material? TeloMaterijal;
    public GameObject? DijamantEfekat;
    public DecorParts Decor = new();
    public DressSoba1? SobaIgra;
    public DressUpKuhinja? Kuhinja;
    public DressUpKupatila? Kupatilo;
    public DressUpSpavaca? Spavaca;

    public float PomPPlocice1X = 20, PomPPlocice1Y = 20, PomPPlociceStraneX = 5, PomPPlociceStraneY = 20, PomPodX = 16, PomPodY = 8;

    protected override void Start() => ApplyAll();

    public void ApplyAll()
    {
        var store = World.Current.Store;
        PetLook.ApplyStored(Naocare, TeloMaterijal, DijamantEfekat);

        PrebaciSlikuZid(DressUpCatalogue.PlayRoomWall.Stored(store));
        PrebaciSlikuPod(DressUpCatalogue.PlayRoomFloor.Stored(store));
        PrebaciSlikuTepih(DressUpCatalogue.PlayRoomCarpet.Stored(store));
        PrebaciSlikuRegal(DressUpCatalogue.Shelf.Stored(store));
        PrebaciSlikuPolica(DressUpCatalogue.Dresser.Stored(store));

        PrebaciSlikuZidKuhinja(DressUpCatalogue.KitchenWall.Stored(store));
        PrebaciSlikuSto(DressUpCatalogue.Tablecloth.Stored(store));
        PrebaciSlikuFrizider(DressUpCatalogue.Fridge.Stored(store));

        PrebaciSlikuTepihKupatilo(DressUpCatalogue.BathroomCarpet.Stored(store));
        PrebaciSlikuZidKupatilo(DressUpCatalogue.BathroomWall.Stored(store));
        PrebaciSlikuPodKupatilo(DressUpCatalogue.BathroomTiles.Stored(store));
        PrebaciSlikuVrata(DressUpCatalogue.BathroomDoor.Stored(store));

        PrebaciSlikuZidSpavaca(DressUpCatalogue.BedroomWall.Stored(store));
        PrebaciSlikuPosteljina(DressUpCatalogue.Bedding.Stored(store));
        PrebaciSlikuLampa(DressUpCatalogue.Lamp.Stored(store));
        // What shows now is painting first; the rest of the catalogue follows, ready for the editors.
        CatalogueTextures.PaintAllInBackground();
    }

    public void PrebaciSlikuZid(int index) =>
        DecorApply.Texture(Decor.PlayRoomWall, DressUpCatalogue.PlayRoomWall.TexturePath(index), SobaIgra?.VratiTilingZid(index) ?? Vector2.One);

    public void PrebaciSlikuPod(int index) =>
        DecorApply.Texture(Decor.PlayRoomFloor, DressUpCatalogue.PlayRoomFloor.TexturePath(index), SobaIgra?.VratiTilingPod(index) ?? Vector2.One);

    public void PrebaciSlikuTepih(int index) => DecorApply.Texture(Decor.PlayRoomCarpet, DressUpCatalogue.PlayRoomCarpet.TexturePath(index));
    public void PrebaciSlikuRegal(int index) => DecorApply.ObjectSet(index, Decor.Shelves);
    public void PrebaciSlikuPolica(int index) => DecorApply.ObjectSet(index, Decor.Dressers);

    public void PrebaciSlikuZidKuhinja(int index) =>
        DecorApply.Texture(Decor.KitchenWall, DressUpCatalogue.KitchenWall.TexturePath(index), Kuhinja?.VratiTilingZidKuhinja(index) ?? Vector2.One);

    public void PrebaciSlikuSto(int index) =>
        DecorApply.Texture(Decor.Tablecloth, DressUpCatalogue.Tablecloth.TexturePath(index), Kuhinja?.VratiTilingSto(index) ?? Vector2.One);

    public void PrebaciSlikuFrizider(int index) => DecorApply.ObjectSet(index, Decor.Fridges);

    public void PrebaciSlikuZidKupatilo(int index) =>
        BathroomPaint.Wall(Decor, DressUpCatalogue.BathroomWall.TexturePath(index), Kupatilo?.VratiTilingZidKupatilo(index) ?? Vector2.One);

    public void PrebaciSlikuPodKupatilo(int index) =>
        BathroomPaint.Tiles(Decor, DressUpCatalogue.BathroomTiles.TexturePath(index), Kupatilo?.VratiTilingPodKupatilo(index) ?? Vector2.One,
            new(PomPPlocice1X, PomPPlocice1Y), new(PomPPlociceStraneX, PomPPlociceStraneY), new(PomPodX, PomPodY));

    public void PrebaciSlikuVrata(int index) => DecorApply.Tint(Decor.BathroomDoor, Kupatilo?.vratiBoju(index) ?? 0xFFFFFFFF);
    public void PrebaciSlikuTepihKupatilo(int index) => DecorApply.Texture(Decor.BathroomCarpet, DressUpCatalogue.BathroomCarpet.TexturePath(index));

    public void PrebaciSlikuZidSpavaca(int index) =>
        DecorApply.Texture(Decor.BedroomWall, DressUpCatalogue.BedroomWall.TexturePath(index), Spavaca?.VratiTilingZidSpavaca(index) ?? Vector2.One);

    public void PrebaciSlikuPosteljina(int index)
    {
        string path = DressUpCatalogue.Bedding.TexturePath(index);
        var scale = Spavaca?.VratiTilingPosteljina(index) ?? Vector2.One;
        DecorApply.Texture(Decor.Bedding, path, scale);
        DecorApply.Texture(Decor.Pillow, path, scale);
    }

    public void PrebaciSlikuLampa(int index) => DecorApply.ObjectSet(index, Decor.Lamps);
}
