using Lumbrix.Engine;
using Lumbrix.Game.dressup;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// Wires the wardrobe and the four décor editors into the house: the rooms take the décor's
/// materials and furniture sets, each screen's object gets its controller with its panel, and
/// the start-up appliers put every stored choice on the pet and the rooms at the first frame.
/// </summary>
internal static class DressUpWiring
{
    public sealed record House(GameObject PlayRoom, GameObject Kitchen, GameObject Bathroom, GameObject Bedroom, KontrolaMacke Pet, HouseButtons Buttons, Camera Hud);

    /// <param name="editors">The editors' objects in room order: play room, bathroom, kitchen, bedroom.</param>
    public static void Build(House h, GameObject wardrobe, EditPanelBuilder.Panel wardrobePanel, DressingRoomBuilder.Extras extras,
        GameObject[] editors, EditPanelBuilder.Panel[] panels)
    {
        var decor = DecorRooms.Build(h.PlayRoom, h.Kitchen, h.Bathroom, h.Bedroom, h.Pet.VrataAnim?.GameObject);
        var playRoom = DressUpScreens.Editor<DressSoba1>(editors[0], Parts(panels[0], h), decor);
        var bathroom = DressUpScreens.Editor<DressUpKupatila>(editors[1], Parts(panels[1], h), decor);
        var kitchen = DressUpScreens.Editor<DressUpKuhinja>(editors[2], Parts(panels[2], h), decor);
        var bedroom = DressUpScreens.Editor<DressUpSpavaca>(editors[3], Parts(panels[3], h), decor);

        var look = h.Pet.CelaMacka!.GetComponent<PetWardrobe>()!;
        var pet = new WardrobeParts(look.GlassesObjects, look.BodyMaterial, look.DiamondEffect, extras.Effects, extras.Wires, extras.Anchors,
            Named(h.Buttons.Bar, "DugmeDressUp"), h.Pet);
        DressUpScreens.Wardrobe(wardrobe, Parts(wardrobePanel, h), pet);
        DressUpScreens.Appliers(new GameObject("PodesiDressUpNaPocetku"), decor, pet, playRoom, kitchen, bathroom, bedroom);
    }

    private static ScreenParts Parts(EditPanelBuilder.Panel p, House h) =>
        new(p.Categories, p.SelectedRings, p.PlainRings, p.States, p.ToLevel, p.NewStuff, h.Buttons.Root, h.Hud);

    private static GameObject? Named(GameObject[] buttons, string name) => Array.Find(buttons, b => b?.Name == name);
}
