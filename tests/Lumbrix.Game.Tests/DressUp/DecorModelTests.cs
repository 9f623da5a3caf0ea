/*
 * Starts the game on a prepared store through DressUpRun and checks the materials and objects of
 * the pet and the rooms without opening an editor. Stored choices have to be in the store before
 * the run is built, because the start is what applies them. Textures are compared by reference
 * with the catalogue item loaded from the same path. The class sits in the GameStatics collection
 * because a run sets static state such as the player's level, and xUnit does not run tests of one
 * collection in parallel.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.dressup;
using static Lumbrix.Game.Tests.DressUp.DressUpRun;

namespace Lumbrix.Game.Tests.DressUp;

/// <summary>What the house shows at its start, from the stored choices alone: before any screen was opened.</summary>
[Collection(GameStatics.Name)]
public class DecorModelTests
{
    [Fact]
    public void A_first_start_shows_every_default()
    {
        // The fresh store gets only the first-start, language, tutorial and energy keys, so no
        // décor or clothes choice is present.
        var run = new DressUpRun();
        var d = run.Decor;

        Assert.All(run.Pet.GlassesObjects, g => Assert.False(g.ActiveSelf));
        Assert.Same(Item(DressUpCatalogue.Fur, 0), run.Pet.BodyMaterial.MainTexture);
        Assert.Equal(0, run.Pet.ShownFur);
        Assert.False(run.Pet.DiamondEffect!.ActiveSelf);

        Assert.Same(Item(DressUpCatalogue.PlayRoomWall, 0), d.PlayRoomWall.MainTexture);
        Assert.Same(Item(DressUpCatalogue.PlayRoomFloor, 0), d.PlayRoomFloor.MainTexture);
        Assert.Same(Item(DressUpCatalogue.PlayRoomCarpet, 0), d.PlayRoomCarpet.MainTexture);
        // Defaults belong to the category and are not all item 0: the kitchen wall starts at 15,
        // the bathroom wall and tiles at 1, the bedroom wall at 2.
        Assert.Same(Item(DressUpCatalogue.KitchenWall, 15), d.KitchenWall.MainTexture);
        Assert.Same(Item(DressUpCatalogue.Tablecloth, 0), d.Tablecloth.MainTexture);
        Assert.Same(Item(DressUpCatalogue.BathroomWall, 1), d.BathroomWall.MainTexture);
        Assert.Same(Item(DressUpCatalogue.BathroomWall, 1), d.BathroomWallSide.MainTexture);
        foreach (var tiles in (Material[])[d.BathroomTiles, d.BathroomTilesSide, d.BathroomTilesWall])
            Assert.Same(Item(DressUpCatalogue.BathroomTiles, 1), tiles.MainTexture);
        Assert.Same(Item(DressUpCatalogue.BathroomCarpet, 0), d.BathroomCarpet.MainTexture);
        Assert.Same(Item(DressUpCatalogue.BedroomWall, 2), d.BedroomWall.MainTexture);
        Assert.Same(Item(DressUpCatalogue.Bedding, 0), d.Bedding.MainTexture);
        Assert.Same(Item(DressUpCatalogue.Bedding, 0), d.Pillow.MainTexture);
        // Furniture is shown by switching objects on, not by texture: of the six in a set only the
        // first may be active.
        foreach (var set in (GameObject[][])[d.Shelves, d.Dressers, d.Fridges, d.Lamps])
            Assert.Equal([true, false, false, false, false, false], set.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void The_bathroom_tiles_and_wall_take_each_material_s_own_scale()
    {
        var run = new DressUpRun();
        var b = run.Screen<DressUpKupatila>("DressUpKupatila");
        var d = run.Decor;
        // Item 1 is asked for because it is the default of both the bathroom wall and the tiles,
        // and this run stores no choice.
        var (tx, ty) = (b.VratiTilingZidKupatilo(1).X, b.VratiTilingZidKupatilo(1).Y);
        var (px, py) = (b.VratiTilingPodKupatilo(1).X, b.VratiTilingPodKupatilo(1).Y);

        // Each material multiplies the item's tiling by factors of its own. An item tiling of 2 by
        // 2 would give 6 by 6 on this wall and 1 by 6 on the side wall.
        Assert.Equal(new(3 * tx, 3 * ty), d.BathroomWall.TextureScale);
        Assert.Equal(new(0.5f * tx, 3 * ty), d.BathroomWallSide.TextureScale);
        Assert.Equal(new(20 * px, 20 * py), d.BathroomTiles.TextureScale);
        Assert.Equal(new(5 * px, 20 * py), d.BathroomTilesSide.TextureScale);
        Assert.Equal(new(16 * px, 8 * py), d.BathroomTilesWall.TextureScale);
    }

    [Fact]
    public void The_chosen_door_tint_and_furniture_are_there_before_their_editor_was_opened()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("SelektovanaVrataKupatilo", 3);
        store.SetInt("SelektovanFriziderKuhinja", 4);
        store.SetInt("SelektovanZid", 31);
        var run = new DressUpRun(store);
        var bathroom = run.Screen<DressUpKupatila>("DressUpKupatila");

        var tint = bathroom.vratiBoju(3);
        // The tint is the door's table colour with its alpha replaced by 0.9. Comparing as Rgba32
        // avoids failures from tiny float differences.
        Assert.Equal(DecorTiling.DoorColours()[3].WithAlpha(0.9f).ToRgba32(), tint);
        Assert.Equal(tint, run.Decor.BathroomDoor.Color.ToRgba32());
        // The glass in the scene must use this very material object; with a copy, tinting the
        // décor's material would not change the door the player sees.
        Assert.Same(run.Decor.BathroomDoor, run.World.FindAny("VrataStaklo")!.GetComponent<ShapeRenderer>()!.Material);
        Assert.Equal([false, false, false, false, true, false], run.Decor.Fridges.Select(o => o.ActiveSelf));
        // A wall beyond the older starter's thirteen still comes on at the first frame.
        Assert.Same(Item(DressUpCatalogue.PlayRoomWall, 31), run.Decor.PlayRoomWall.MainTexture);
    }

    /// <summary>A store from an older or damaged install: indices outside a category read as its default, "zadnjePromenioSkin" anything but "ne" as fur.</summary>
    [Fact]
    public void Stored_indices_outside_a_category_read_as_its_default()
    {
        // Each value lies outside its category. Clamping 40 would give the last wall, so the
        // expected 15 shows that the category's default is used instead.
        var store = new MemoryKeyValueStore();
        store.SetInt("SelektovanZidKuhinja", 40);
        store.SetInt("SelektovanRegalDnevna", -3);
        store.SetInt("skin", 12);
        store.SetString("zadnjePromenioSkin", "maybe");
        var run = new DressUpRun(store);

        Assert.Same(Item(DressUpCatalogue.KitchenWall, 15), run.Decor.KitchenWall.MainTexture);
        Assert.True(run.Decor.Shelves[0].ActiveSelf);
        // Fur 12 falls back to 0, and it is fur that shows because only "ne" puts the outfit on
        // the body.
        Assert.Same(Item(DressUpCatalogue.Fur, 0), run.Pet.BodyMaterial.MainTexture);
    }
}
