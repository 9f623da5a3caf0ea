using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds the kitchen's working parts and wires them to the pet: the room object "kuhinja" with
/// the food belt above the pet's head and the holder "HolderHranaSve" of the three plates
/// "PrviSlot", "DrugiSlot" and "TreciSlot", each with its 17 foods; on the pet the mouth point
/// "UstaTacka", the pepper's steam, the material its flush is laid on, and the hunger bubble
/// "OblacicGladnaMacka", which is shown in every room.
/// </summary>
public static class KitchenBuilder
{
    public const string Ime = "kuhinja";
    public const string Holder = "HolderHranaSve";

    /// <summary>The belt's space: the plates run in it at half size, so two of them are in view at a time.</summary>
    public static readonly Vector3 MestoHoldera = new(-0.55f, 1.355f, -0.3f);
    public const float VelicinaHoldera = 0.5f;

    /// <summary>The foods are drawn a quarter larger than their own units on the plates.</summary>
    public const float VelicinaHrane = 1.25f;

    /// <summary>Where the plates start on the belt: evenly round its loop.</summary>
    public static readonly float[] PocetakSlota = [0f, SlotScript.Krug / 3f, 2f * SlotScript.Krug / 3f];

    /// <summary>The hunger bubble's place in the pet's placement: beside the head, under the belt.</summary>
    private static readonly Vector2 MestoOblacica = new(0.3f, 1.02f);

    /// <param name="pet">The pet built by <see cref="PetBuilder"/>; the needs model "Dugmici" is found if it is built.</param>
    /// <param name="room">What shows and hides with the kitchen (its active-state object).</param>
    public static kuhinja Build(KontrolaMacke pet, GameObject room)
    {
        var soba = new GameObject(Ime, room);
        // The belt is drawn in the plates' space, beside the holder: the holder's children are the plates alone.
        TrakaCrtez.Napravi(UProstoruHoldera(new GameObject("TrakaHrane", soba)));
        var holder = UProstoruHoldera(new GameObject(Holder, soba));
        var slotovi = new GameObject?[SlotHrane.Imena.Length];
        for (int i = 0; i < slotovi.Length; i++) slotovi[i] = Slot(holder, i);

        var k = soba.AddComponent(new kuhinja { slotovi = slotovi });
        Opremi(pet, holder);
        return k;
    }

    private static GameObject UProstoruHoldera(GameObject o)
    {
        o.Transform.LocalPosition = MestoHoldera;
        o.Transform.LocalScale = new Vector3(VelicinaHoldera, VelicinaHoldera, 1f);
        return o;
    }

    private static GameObject Slot(GameObject holder, int i)
    {
        var slot = new GameObject(SlotHrane.Imena[i], holder);
        slot.Transform.LocalPosition = new Vector3(PocetakSlota[i], 0f, 0f);
        for (int h = 0; h < SlotHrane.BrojHrane; h++)
        {
            var hrana = new GameObject(SlotHrane.ImeHrane(i, h), slot);
            hrana.Transform.LocalPosition = SlotHrane.Mesto;
            hrana.Transform.LocalScale = new Vector3(VelicinaHrane, VelicinaHrane, 1f);
            hrana.AddComponent(new BoxCollider { Size = new Vector3(0.46f, 0.44f, 0.1f) });
            HranaCrtez.Nacrtaj(hrana, h);
            hrana.SetActive(false);
        }
        TrakaCrtez.Tanjir(slot, VelicinaHrane);
        var pojava = PojavaHrane.Napravi(slot);
        slot.AddComponent(new SlotScript());
        slot.AddComponent(new kuhinjaHrana { efekat = pojava.GameObject, Enabled = false });
        slot.AddComponent(new slotHranaRandom());
        slot.SetActive(false);
        return slot;
    }

    /// <summary>The pet's side of feeding: the mouth, the flush, the steam, the bubble and the references.</summary>
    private static void Opremi(KontrolaMacke pet, GameObject holder)
    {
        pet.HolderHranaSve = holder;
        pet.KonEn ??= World.Current.FindActive(KontrolaEnergija.ObjectName)?.GetComponent<KontrolaEnergija>();
        var macka = pet.CelaMacka;
        if (macka == null) return;

        if (macka.Transform.Find("Telo/Glava/Usta") is { } usta)
        {
            var tacka = new GameObject("UstaTacka", usta.GameObject);
            tacka.Transform.LocalPosition = new Vector3(0f, -0.03f, 0f);
            pet.UstaTacka = tacka.Transform;
        }

        var telo = macka.Transform.Find("Telo");
        var glava = new Vector3(PetBuilder.Koren.X, PetBuilder.Koren.Y + 1.02f, 0f);
        pet.efekatPapricica = ParaPapricice.Napravi(macka, glava).GameObject;
        pet.MackaMat = new Material("MackaMat");
        macka.AddComponent(new BojaMacke { Materijal = pet.MackaMat, Krzno = telo });

        pet.OblacicGladnaMacka ??= OblacicGladi.Napravi(macka, MestoOblacica.X, MestoOblacica.Y);
    }
}
