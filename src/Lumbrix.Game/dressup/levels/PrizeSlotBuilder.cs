/*
 * Assembles the scene objects of one prize slot and hands back the pieces that change from prize
 * to prize. Build puts shadow, frame, card, picture, marks, icons and name under one new parent,
 * at rising steps above the given layer, and returns references to them in a Slot. Marks and icons
 * are created up front and left inactive, so showing a prize means switching existing objects
 * rather than building new ones. No state is kept here between calls.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// One prize slot of the new-level screen: a golden frame around a plain card and the picture on it, the four
/// furniture icons that stand in for a picture, the category marks a card shows when its picture
/// is missing, and the prize's name under the frame.
/// </summary>
internal static class PrizeSlotBuilder
{
    /// <summary>
    /// Side of both the card and the picture; the frame is 0.2 wider, 1.95, which leaves a rim of
    /// 0.1 on each side.
    /// </summary>
    public const float CardSide = 1.75f;

    /// <summary>
    /// Marks is indexed by the numeric value of UnlockCategory and holds null where a category has
    /// no mark, so readers must check.
    /// </summary>
    public sealed record Slot(GameObject Picture, Material Material, GameObject[] FurnitureIcons, GameObject?[] Marks, TextRenderer Name);

    private static readonly Color Ink = Color.FromHex("#B98A55");
    private static readonly Color Detail = Color.FromHex("#F3E6D2");

    public static Slot Build(GameObject parent, int index, Vector2 at, UiLayer s)
    {
        // The index counts from zero but the object names from one: index 0 gives Dobitak1 and
        // meshSlika1.
        var o = new GameObject("Dobitak" + (index + 1), parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        float frame = CardSide + 0.2f;
        UiShapes.Shadow(o, Vector2.Zero, new Vector2(frame), 0.22f, s, spread: 0.12f, alpha: 0.3f);
        UiShapes.Panel(o, "Ram", Vector2.Zero, new Vector2(frame), 0.22f, Color.FromHex("#FFD23F"), Color.FromHex("#F29E1F"), s.Above());
        // Centred at y = 1.95 / 2 - 0.12 = 0.855 and 0.3 narrower than the frame, so it ends 0.15
        // short of either side.
        UiShapes.Panel(o, "RamSjaj", new Vector2(0, frame / 2 - 0.12f), new Vector2(frame - 0.3f, 0.1f), 0.05f, new Color(1, 1, 1, 0.55f), null, s.Above(2));

        // The plain card stays when the picture goes, so a furniture icon stands on it too.
        UiShapes.Panel(o, "Karta", Vector2.Zero, new Vector2(CardSide), 0.14f, Color.White, Color.FromHex("#FFF3DF"), s.Above(3));
        var picture = UiShapes.Panel(o, "meshSlika" + (index + 1), Vector2.Zero, new Vector2(CardSide), 0.14f, Color.White, null, s.Above(3));
        var marks = Marks(o, s.Above(4));
        // Position is the key here: 0 shelf, 1 dresser, 2 fridge, 3 lamp. Reordering changes which
        // piece an index shows.
        var icons = new[]
        {
            Hidden(DecorIcons.Shelf(o, 1.4f, Color.FromHex("#B9712F"), Color.FromHex("#FBE7C6"), s.Above(4))),
            Hidden(DecorIcons.Dresser(o, 1.4f, Color.FromHex("#C98A4E"), Color.FromHex("#FFD23F"), s.Above(4))),
            Hidden(DecorIcons.Fridge(o, 1.4f, Color.FromHex("#9FD8F5"), Color.FromHex("#3A9BEA"), s.Above(4))),
            Hidden(DecorIcons.Lamp(o, 1.4f, Color.FromHex("#FF8FB7"), Color.FromHex("#8A4B1F"), s.Above(4))),
        };
        var name = UiText.Build(o, "Naziv", "", new Vector2(0, -frame / 2 - 0.28f), 0.28f, Color.FromHex("#8A4B1F"), s.Above(2));
        return new Slot(picture.GameObject, picture.Material, icons, marks, name);
    }

    private static GameObject Hidden(GameObject icon)
    {
        icon.SetActive(false);
        return icon;
    }

    /// <summary>The category marks by category; the furniture has its icons instead.</summary>
    private static GameObject?[] Marks(GameObject slot, UiLayer s)
    {
        // Sized by the number of categories but indexed by their values, so those must run from 0
        // without gaps or an assignment below would throw.
        var marks = new GameObject?[Enum.GetValues<UnlockCategory>().Length];
        const float size = 1.2f;
        marks[(int)UnlockCategory.Walls] = DecorIcons.Wall(slot, size, Ink, Detail, s);
        marks[(int)UnlockCategory.Floors] = DecorIcons.Floor(slot, size, Ink, Detail, s);
        marks[(int)UnlockCategory.Carpets] = DecorIcons.Rug(slot, size, Ink, Detail, s);
        marks[(int)UnlockCategory.Tablecloths] = DecorIcons.Tablecloth(slot, size, Ink, Detail, s);
        marks[(int)UnlockCategory.BathroomTiles] = DecorIcons.Tiles(slot, size, Ink, Detail, s);
        // Same drawing as Carpets but a separate object, so each category switches its own mark.
        marks[(int)UnlockCategory.BathroomCarpets] = DecorIcons.Rug(slot, size, Ink, Detail, s);
        marks[(int)UnlockCategory.DoorTints] = DecorIcons.Door(slot, size, new Color(1, 1, 1, 0.85f), Ink, s);
        marks[(int)UnlockCategory.Beddings] = DecorIcons.Bedding(slot, size, Detail, Ink, s);
        marks[(int)UnlockCategory.FurColours] = Paw(slot, size, s);
        marks[(int)UnlockCategory.Outfits] = HouseIcons.Shirt(slot, size, Ink, Detail, s);
        marks[(int)UnlockCategory.Glasses] = DecorIcons.Glasses(slot, size, Ink, Detail, s);
        foreach (var mark in marks) mark?.SetActive(false);
        return marks;
    }

    /// <summary>
    /// Wraps the paw in an object of its own, which gives the marks array something to switch on
    /// and off.
    /// </summary>
    private static GameObject Paw(GameObject slot, float size, UiLayer s)
    {
        var o = new GameObject("IkonaKrzno", slot) { Layer = UiLayer.InterfaceLayer };
        Icons.Paw(o, "Sapa", Vector2.Zero, size * 0.8f, Ink, s);
        return o;
    }
}
