using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The food belt hung from the ceiling above the pet, drawn in the plate holder's space: a grey
/// belt across the whole room with slats that travel with the plates, and the plates themselves.
/// </summary>
internal static class BeltDrawing
{
    public const int Order = 80;

    /// <summary>The belt's top, in the holder's space.</summary>
    public const float Top = 0.2f;

    /// <summary>The belt's ends, in the holder's space: the room's edges.</summary>
    public static float LeftEnd => ToHolder(-RoomExtent.HalfWidth);
    public static float RightEnd => ToHolder(RoomExtent.HalfWidth);

    private const float Thickness = 0.19f, SlatGap = 0.2f, HangerGap = 2.8f;

    /// <summary>A world x in the holder's space.</summary>
    public static float ToHolder(float worldX) => (worldX - KitchenBuilder.HolderPlace.X) / KitchenBuilder.HolderScale;

    public static BeltMotion Build(GameObject parent)
    {
        var belt = Group(parent, "Traka", 0f, 0f);
        float width = RightEnd - LeftEnd, middle = (LeftEnd + RightEnd) * 0.5f;
        var metal = Color.FromHex("#B4BCC8");
        var metalDark = Color.FromHex("#6E7784");
        var edge = Color.FromHex("#3A3F48");
        // The hangers go up to the ceiling however tall the window.
        float hangerTop = (RoomExtent.Top - KitchenBuilder.HolderPlace.Y) / KitchenBuilder.HolderScale;
        foreach (var (_, x) in RoomExtent.Steps(-0.45f, HangerGap, LeftEnd, RightEnd))
        {
            Rectangle(belt, "Sipka", x, (Top + hangerTop) / 2, 0.04f, hangerTop - Top, 0f, metal, Order - 3, metalDark);
            Rectangle(belt, "Nosac", x, Top - 0.01f, 0.14f, 0.06f, 0.02f, metalDark, Order - 2, outline: 0.008f, outlineColor: edge);
        }
        Rectangle(belt, "Senka", middle, Top - Thickness - 0.06f, width, 0.08f, 0.04f, new Color(0.2f, 0.15f, 0.1f, 0.16f), Order - 1);
        Rectangle(belt, "Pojas", middle, Top - 0.035f, width, 0.07f, 0.02f, Color.FromHex("#4A505B"), Order, Color.FromHex("#353A43"), 0.01f, edge);

        var slats = Group(belt, "Letvice", 0f, 0f);
        int count = (int)(width / SlatGap) + 2;
        for (int i = 0; i < count; i++)
            Line(slats, "Letvica", LeftEnd + i * SlatGap, Top - 0.035f, [V(-0.025f, -0.025f), V(0.025f, 0.025f)], 0.018f, Color.FromHex("#7C8491"), Order + 1);

        Rectangle(belt, "Ograda", middle, Top - 0.07f - (Thickness - 0.07f) * 0.5f, width, Thickness - 0.07f, 0.025f, metal, Order + 2, metalDark, 0.01f, edge);
        Line(belt, "OgradaSjaj", middle, Top - 0.085f, [V(-width * 0.5f + 0.05f, 0f), V(width * 0.5f - 0.05f, 0f)], 0.014f, new Color(1f, 1f, 1f, 0.55f), Order + 3);
        for (float x = LeftEnd + 0.2f; x < RightEnd; x += 0.5f)
            Ellipse(belt, "Zavrtanj", x, Top - 0.07f - (Thickness - 0.07f) * 0.5f, 0.035f, 0.035f, metalDark, Order + 3, outline: 0.006f, outlineColor: edge);
        var motion = belt.AddComponent<BeltMotion>();
        motion.Slats = slats.Transform;
        motion.Gap = SlatGap;
        return motion;
    }

    /// <summary>A plate seen from the side, at the size of the foods, its top where their foot stands.</summary>
    public static GameObject Plate(GameObject slot, float scale)
    {
        var t = Group(slot, "Tanjir", 0f, FoodSlots.ItemPlace.Y - 0.2f * scale, FoodSlots.ItemPlace.Z * 0.5f);
        t.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Ellipse(t, "TanjirSenka", 0f, -0.045f, 0.5f, 0.07f, new Color(0.15f, 0.15f, 0.2f, 0.25f), Order + 5);
        Ellipse(t, "TanjirDno", 0f, -0.02f, 0.34f, 0.07f, Color.FromHex("#DCE4EE"), Order + 6, Color.FromHex("#B8C4D2"), 0.01f, Color.FromHex("#8C99AA"));
        Ellipse(t, "TanjirObod", 0f, 0f, 0.58f, 0.12f, Color.White, Order + 7, Color.FromHex("#D5DEE9"), 0.012f, Color.FromHex("#8C99AA"));
        Ellipse(t, "TanjirSredina", 0f, 0.006f, 0.4f, 0.065f, Color.FromHex("#EEF3F8"), Order + 8, Color.FromHex("#F9FBFD"));
        Ring(t, "TanjirRub", 0f, 0f, 0.52f, 0.1f, 0.008f, Color.FromHex("#7FC4E8").WithAlpha(0.8f), Order + 8);
        return t;
    }
}

/// <summary>The belt's slats run with the plates and stand still while an item is in the hand.</summary>
public sealed class BeltMotion : Behaviour
{
    public Transform? Slats;
    public float Gap = 0.2f;

    private float offset;

    protected override void Update()
    {
        if (PetFlags.PodigoHranu || Slats == null) return;
        offset = (offset + SlotScript.Step) % Gap;
        Slats.LocalPosition = new Vector3(-offset, 0f, 0f);
    }
}
