using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>What a dress-up screen's controller is wired to: its panel's buttons and texts, the house's buttons and the interface camera.</summary>
public sealed record ScreenParts(
    GameObject[] CategoryButtons, GameObject[] Highlights, GameObject[] PlainRings, GameObject[] States, TextRenderer ToLevel, GameObject NewStuff,
    GameObject? MainButtons, Camera Hud);

/// <summary>The wardrobe's own scene parts: the pet's glasses, body material and diamond, the two step effects, the decorative strings.</summary>
public sealed record WardrobeParts(
    GameObject[] Glasses, Material Body, GameObject? Diamond, GameObject[] Effects, ShapeRenderer[] Lines, Transform[] Anchors,
    GameObject? DressButton, IPetController? Pet);

/// <summary>
/// Puts the dress-up controllers on their screens' objects: the four décor editors with the
/// décor's materials, sets and tables, the wardrobe with the pet's, and beside them the
/// start-up appliers that put every stored choice on the house.
/// </summary>
public static class DressUpScreens
{
    public static T Editor<T>(GameObject screen, ScreenParts parts, DecorParts decor) where T : DressUpScreen, new()
    {
        var e = screen.AddComponent<T>();
        Wire(e, parts);
        switch (e)
        {
            case DressSoba1 p:
                p.Decor = decor;
                (p.TilingXZid, p.TilingYZid) = DecorTiling.Walls(DressUpCatalogue.PlayRoomWall.Count);
                (p.TilingXPod, p.TilingYPod) = DecorTiling.Floors(DressUpCatalogue.PlayRoomFloor.Count);
                break;
            case DressUpKuhinja k:
                k.Decor = decor;
                (k.TilingXZid, k.TilingYZid) = DecorTiling.Walls(DressUpCatalogue.KitchenWall.Count);
                (k.TilingXSto, k.TilingYSto) = DecorTiling.Tablecloths(DressUpCatalogue.Tablecloth.Count);
                break;
            case DressUpKupatila b:
                b.Decor = decor;
                (b.TilingXZid, b.TilingYZid) = DecorTiling.BathroomWalls(DressUpCatalogue.BathroomWall.Count);
                (b.TilingXPod, b.TilingYPod) = DecorTiling.Tiles(DressUpCatalogue.BathroomTiles.Count);
                b.Boje = DecorTiling.DoorTints();
                if (decor.DoorCopy != null) b.EditorCopies = [decor.DoorCopy];
                break;
            case DressUpSpavaca s:
                s.Decor = decor;
                (s.TilingXZid, s.TilingYZid) = DecorTiling.Walls(DressUpCatalogue.BedroomWall.Count);
                (s.TilingXPosteljina, s.TilingYPosteljina) = DecorTiling.Bedding(DressUpCatalogue.Bedding.Count);
                break;
        }
        return e;
    }

    public static dressUp Wardrobe(GameObject screen, ScreenParts parts, WardrobeParts pet)
    {
        var w = screen.AddComponent<dressUp>();
        Wire(w, parts);
        w.BeliDugmici = parts.PlainRings;
        w.GlassesObjects = pet.Glasses;
        w.BodyMaterial = pet.Body;
        w.DiamondEffect = pet.Diamond;
        w.Effects = pet.Effects;
        w.Lines = pet.Lines;
        w.Anchors = pet.Anchors;
        w.DressButton = pet.DressButton;
        w.Pet = pet.Pet;
        return w;
    }

    /// <summary>The start-up appliers on <paramref name="holder"/>, reading the editors' tables.</summary>
    public static PodesiDressUpNaPocetku Appliers(GameObject holder, DecorParts decor, WardrobeParts pet,
        DressSoba1 playRoom, DressUpKuhinja kitchen, DressUpKupatila bathroom, DressUpSpavaca bedroom)
    {
        var starter = holder.AddComponent<DressUpPocetak>();
        starter.PlayRoom = playRoom;
        starter.WallMaterial = decor.PlayRoomWall;
        starter.FloorMaterial = decor.PlayRoomFloor;
        var a = holder.AddComponent<PodesiDressUpNaPocetku>();
        a.GlassesObjects = pet.Glasses;
        a.BodyMaterial = pet.Body;
        a.DiamondEffect = pet.Diamond;
        a.PlayRoom = playRoom;
        a.Kitchen = kitchen;
        a.Bathroom = bathroom;
        a.Bedroom = bedroom;
        return a;
    }

    private static void Wire(DressUpScreen s, ScreenParts parts)
    {
        s.CategoryButtons = Array.ConvertAll(parts.CategoryButtons, b => b.Name);
        s.PlaviDugmici = parts.Highlights;
        s.DugmiciSelect = parts.States;
        s.ZakljucanoDoLevel = parts.ToLevel;
        s.NewStuff = parts.NewStuff;
        s.DugmiciGlavni = parts.MainButtons;
        s.HudCamera = parts.Hud;
        s.ctrlZvuka = World.Current.FindActive("ZvuciSve")?.GetComponent<ZvuciSve>();
    }
}
