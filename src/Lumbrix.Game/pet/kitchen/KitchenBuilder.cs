using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds the kitchen's working parts and wires them to the pet: the room object "kuhinja" with
/// the food belt above the pet's head across the room, fitted to the window, and the holder "HolderHranaSve" of the three plates
/// "PrviSlot", "DrugiSlot" and "TreciSlot", each with its 17 foods; on the pet the mouth point
/// "UstaTacka", the pepper's steam, the material its flush is laid on, and the hunger bubble
/// "OblacicGladnaMacka", which is shown in every room.
/// </summary>
public static class KitchenBuilder
{
    public const string ObjectName = "kuhinja";
    public const string HolderName = "HolderHranaSve";

    /// <summary>The belt's space: the plates run in it at half size, so two of them are in view at a time.</summary>
    public static readonly Vector3 HolderPlace = new(-0.55f, 1.355f, -0.3f);
    public const float HolderScale = 0.5f;

    /// <summary>The foods are drawn a quarter larger than their own units on the plates.</summary>
    public const float ItemScale = 1.25f;

    /// <summary>Where the plates start on the belt: evenly round its loop.</summary>
    public static readonly float[] SlotStarts = [0f, SlotScript.NarrowLoop / 3f, 2f * SlotScript.NarrowLoop / 3f];

    /// <summary>The hunger bubble's place in the pet's placement: beside the head, under the belt.</summary>
    private static readonly Vector2 BubblePlace = new(0.3f, 1.02f);

    /// <param name="pet">The pet built by <see cref="PetBuilder"/>; the needs model "Dugmici" is found if it is built.</param>
    /// <param name="room">What shows and hides with the kitchen (its active-state object).</param>
    public static kuhinja Build(KontrolaMacke pet, GameObject room)
    {
        var kitchen = new GameObject(ObjectName, room);
        // The belt is drawn in the plates' space, beside the holder: the holder's children are the plates alone.
        BeltDrawing.Build(InHolderSpace(new GameObject("TrakaHrane", kitchen)));
        var holder = InHolderSpace(new GameObject(HolderName, kitchen));
        var slots = new GameObject?[FoodSlots.Names.Length];
        for (int i = 0; i < slots.Length; i++) slots[i] = Slot(holder, i);

        var k = kitchen.AddComponent(new kuhinja { slotovi = slots });
        kitchen.AddComponent(new BeltFit { slots = slots.Select(slot => slot?.GetComponent<SlotScript>()).ToArray() });
        Equip(pet, holder);
        // From the keys a food is carried to the mouth, as a finger drags it.
        KeyDrag.Bind(kitchen, holder, pet.UstaTacka);
        return k;
    }

    private static GameObject InHolderSpace(GameObject o)
    {
        o.Transform.LocalPosition = HolderPlace;
        o.Transform.LocalScale = new Vector3(HolderScale, HolderScale, 1f);
        return o;
    }

    private static GameObject Slot(GameObject holder, int i)
    {
        var slot = new GameObject(FoodSlots.Names[i], holder);
        slot.Transform.LocalPosition = new Vector3(SlotStarts[i], 0f, 0f);
        for (int h = 0; h < FoodSlots.ItemCount; h++)
        {
            var item = new GameObject(FoodSlots.ItemName(i, h), slot);
            item.Transform.LocalPosition = FoodSlots.ItemPlace;
            item.Transform.LocalScale = new Vector3(ItemScale, ItemScale, 1f);
            item.AddComponent(new BoxCollider { Size = new Vector3(0.46f, 0.44f, 0.1f) });
            FoodDrawing.Draw(item, h);
            item.SetActive(false);
        }
        BeltDrawing.Plate(slot, ItemScale);
        var sparkle = FoodSparkle.Build(slot);
        slot.AddComponent(new SlotScript());
        slot.AddComponent(new kuhinjaHrana { efekat = sparkle.GameObject, Enabled = false });
        slot.AddComponent(new slotHranaRandom());
        slot.SetActive(false);
        return slot;
    }

    /// <summary>The pet's side of feeding: the mouth, the flush, the steam, the bubble and the references.</summary>
    private static void Equip(KontrolaMacke pet, GameObject holder)
    {
        pet.HolderHranaSve = holder;
        pet.KonEn ??= World.Current.FindActive(KontrolaEnergija.ObjectName)?.GetComponent<KontrolaEnergija>();
        var petObject = pet.CelaMacka;
        if (petObject == null) return;

        if (petObject.Transform.Find("Telo/Glava/Usta") is { } mouth)
        {
            var point = new GameObject("UstaTacka", mouth.GameObject);
            point.Transform.LocalPosition = new Vector3(0f, -0.03f, 0f);
            pet.UstaTacka = point.Transform;
        }

        var body = petObject.Transform.Find("Telo");
        var head = new Vector3(PetBuilder.RigRoot.X, PetBuilder.RigRoot.Y + 1.02f, 0f);
        pet.efekatPapricica = PepperSteam.Build(petObject, head).GameObject;
        pet.MackaMat = new Material("MackaMat");
        petObject.AddComponent(new PetTint { TintMaterial = pet.MackaMat, Fur = body });

        pet.OblacicGladnaMacka ??= HungerBubble.Build(petObject, BubblePlace.X, BubblePlace.Y);
    }
}
