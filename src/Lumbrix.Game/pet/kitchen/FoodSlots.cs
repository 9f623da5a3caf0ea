using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// A slot is a plate on the belt: its children 0..16 are the food items (at most one shown), then
/// the plate and the appear effect. These helpers pick, place and find its items.
/// </summary>
public static class FoodSlots
{
    public const int ItemCount = 17;

    /// <summary>Never served: the draw turns it into item 2.</summary>
    public const int Skipped = 1;

    public static readonly string[] Names = ["PrviSlot", "DrugiSlot", "TreciSlot"];

    /// <summary>Where an item sits on its plate, in the slot's space.</summary>
    public static readonly Vector3 ItemPlace = new(0f, 0.489f, -0.5f);

    /// <summary>A uniform draw from 0..16 with 1 replaced by 2: item 2 comes twice as often, item 1 never.</summary>
    public static int RandomItem()
    {
        int i = Rng.Range(0, ItemCount - 1);
        return i == Skipped ? 2 : i;
    }

    /// <summary>The slot whose word the item's name holds: "PrviSlot" 0, "DrugiSlot" 1, "TreciSlot" 2; −1 for none.</summary>
    public static int SlotOfName(string name)
    {
        for (int i = 0; i < Names.Length; i++)
            if (name.Contains(Names[i], StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The item's name: the slot's word after "Hrana" and its index, the pepper's index written 777.</summary>
    public static string ItemName(int slot, int index) =>
        "Hrana" + Names[slot] + (index == FoodDrawing.Pepper ? "777" : index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Shows item <paramref name="index"/> on its place; a plate holds one item, so any other goes.</summary>
    public static void ShowItem(Transform slot, int index)
    {
        int n = Math.Min(ItemCount, slot.ChildCount);
        for (int i = 0; i < n; i++)
            if (i != index) slot.GetChild(i).GameObject.SetActive(false);
        var item = slot.GetChild(index);
        item.LocalPosition = ItemPlace;
        item.GameObject.SetActive(true);
    }

    /// <summary>Hides every item but the never-served one, which keeps whatever state it has.</summary>
    public static void HideItems(Transform slot)
    {
        int n = Math.Min(ItemCount, slot.ChildCount);
        for (int i = 0; i < n; i++)
            if (i != Skipped) slot.GetChild(i).GameObject.SetActive(false);
    }

    public static bool IsEmpty(Transform slot)
    {
        int n = Math.Min(ItemCount, slot.ChildCount);
        for (int i = 0; i < n; i++)
            if (slot.GetChild(i).GameObject.ActiveSelf) return false;
        return true;
    }
}
