using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Applies every stored wardrobe and décor choice at the main scene's first frame, in a fixed
/// order: the pet, then the play room, kitchen, bathroom and bedroom. It applies through the
/// editors' own operations, tables and materials (shared with the rooms), so a room looks the same
/// before and after its editor was opened. Textures
/// are painted on workers, so applying holds up the first frame by no painting.
/// </summary>
public sealed class PodesiDressUpNaPocetku : Behaviour
{
    public GameObject[] GlassesObjects = [];
    public Material? BodyMaterial;
    public GameObject? DiamondEffect;
    public DressSoba1? PlayRoom;
    public DressUpKuhinja? Kitchen;
    public DressUpKupatila? Bathroom;
    public DressUpSpavaca? Bedroom;

    public float PomPPlocice1X = 20, PomPPlocice1Y = 20, PomPPlociceStraneX = 5, PomPPlociceStraneY = 20, PomPodX = 16, PomPodY = 8;

    protected override void Start() => ApplyAll();

    public void ApplyAll()
    {
        var store = World.Current.Store;
        PetLook.ApplyStored(GlassesObjects, BodyMaterial, DiamondEffect);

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
    }

    public void PrebaciSlikuZid(int index) => PlayRoom?.PrebaciSlikuZid(index);
    public void PrebaciSlikuPod(int index) => PlayRoom?.PrebaciSlikuPod(index);
    public void PrebaciSlikuTepih(int index) => PlayRoom?.PrebaciSlikuTepih(index);
    public void PrebaciSlikuRegal(int index) => PlayRoom?.PrebaciSlikuRegal(index);
    public void PrebaciSlikuPolica(int index) => PlayRoom?.PrebaciSlikuPolica(index);

    public void PrebaciSlikuZidKuhinja(int index) => Kitchen?.PrebaciSlikuZidKuhinja(index);
    public void PrebaciSlikuSto(int index) => Kitchen?.PrebaciSlikuSto(index);
    public void PrebaciSlikuFrizider(int index) => Kitchen?.PrebaciSlikuFrizider(index);

    public void PrebaciSlikuZidKupatilo(int index) => Bathroom?.PrebaciSlikuZidKupatilo(index);

    /// <summary>The tiles with this applier's own multipliers (the bathroom editor has its own, set alike).</summary>
    public void PrebaciSlikuPodKupatilo(int index)
    {
        if (Bathroom == null) return;
        BathroomPaint.Tiles(Bathroom.Decor, DressUpCatalogue.BathroomTiles.TexturePath(index), Bathroom.VratiTilingPodKupatilo(index),
            new(PomPPlocice1X, PomPPlocice1Y), new(PomPPlociceStraneX, PomPPlociceStraneY), new(PomPodX, PomPodY));
    }

    public void PrebaciSlikuVrata(int index) => Bathroom?.PrebaciSlikuVrata(index);
    public void PrebaciSlikuTepihKupatilo(int index) => Bathroom?.PrebaciSlikuTepihKupatilo(index);

    public void PrebaciSlikuZidSpavaca(int index) => Bedroom?.PrebaciSlikuZidSpavaca(index);
    public void PrebaciSlikuPosteljina(int index) => Bedroom?.PrebaciSlikuPosteljina(index);
    public void PrebaciSlikuLampa(int index) => Bedroom?.PrebaciSlikuLampa(index);
}
