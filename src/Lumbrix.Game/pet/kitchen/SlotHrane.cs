using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// A slot is a plate on the belt: its children 0..16 are the food items (at most one shown), then
/// the plate and the appear effect. These helpers pick, place and find its items.
/// </summary>
public static class SlotHrane
{
    public const int BrojHrane = 17;

    /// <summary>Never served: the draw turns it into item 2.</summary>
    public const int Preskocena = 1;

    public static readonly string[] Imena = ["PrviSlot", "DrugiSlot", "TreciSlot"];

    /// <summary>Where an item sits on its plate, in the slot's space.</summary>
    public static readonly Vector3 Mesto = new(0f, 0.489f, -0.5f);

    /// <summary>A uniform draw from 0..16 with 1 replaced by 2: item 2 comes twice as often, item 1 never.</summary>
    public static int Nasumicna()
    {
        int i = Rng.Range(0, BrojHrane - 1);
        return i == Preskocena ? 2 : i;
    }

    /// <summary>The slot whose word the item's name holds: "PrviSlot" 0, "DrugiSlot" 1, "TreciSlot" 2; −1 for none.</summary>
    public static int SlotPoImenu(string ime)
    {
        for (int i = 0; i < Imena.Length; i++)
            if (ime.Contains(Imena[i], StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The item's name: the slot's word after "Hrana" and its index, the pepper's index written 777.</summary>
    public static string ImeHrane(int slot, int indeks) =>
        "Hrana" + Imena[slot] + (indeks == HranaCrtez.Papricica ? "777" : indeks.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Shows item <paramref name="indeks"/> on its place; a plate holds one item, so any other goes.</summary>
    public static void Postavi(Transform slot, int indeks)
    {
        int n = Math.Min(BrojHrane, slot.ChildCount);
        for (int i = 0; i < n; i++)
            if (i != indeks) slot.GetChild(i).GameObject.SetActive(false);
        var hrana = slot.GetChild(indeks);
        hrana.LocalPosition = Mesto;
        hrana.GameObject.SetActive(true);
    }

    /// <summary>Hides every item but the never-served one, which keeps whatever state it has.</summary>
    public static void Skloni(Transform slot)
    {
        int n = Math.Min(BrojHrane, slot.ChildCount);
        for (int i = 0; i < n; i++)
            if (i != Preskocena) slot.GetChild(i).GameObject.SetActive(false);
    }

    public static bool Prazan(Transform slot)
    {
        int n = Math.Min(BrojHrane, slot.ChildCount);
        for (int i = 0; i < n; i++)
            if (slot.GetChild(i).GameObject.ActiveSelf) return false;
        return true;
    }
}
