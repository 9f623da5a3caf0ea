/*
 * Builds the hunger bubble from flat shapes under one group on the pet and returns that group
 * switched off. KitchenBuilder calls Build only when the pet has no bubble yet, and keeps the
 * result on the pet. The layers are steps above PetDrawing.OrderFront, and those steps decide
 * which shape covers which.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The hunger bubble beside the pet's head: a thought cloud with a bone in it.</summary>
internal static class HungerBubble
{
    public const string ObjectName = "OblacicGladnaMacka";

    /// <param name="x">Where the bubble stands in the pet's placement.</param>
    public static GameObject Build(GameObject pet, float x, float y)
    {
        var o = Group(pet, ObjectName, x, y, -0.45f);
        int order = PetDrawing.OrderFront + 12;
        var outline = Color.FromHex("#8C99AA");
        Ellipse(o, "Mehur", -0.2f, -0.13f, 0.04f, 0.035f, Color.White, order, outline: 0.006f, outlineColor: outline);
        Ellipse(o, "Mehur", -0.14f, -0.09f, 0.06f, 0.05f, Color.White, order, outline: 0.007f, outlineColor: outline);
        (float x, float y, float w, float v)[] cloud = [(-0.07f, 0f, 0.16f, 0.14f), (0.02f, 0.04f, 0.18f, 0.16f), (0.1f, -0.005f, 0.15f, 0.13f), (0.02f, -0.04f, 0.2f, 0.11f)];
        // The rims all lie one order below the white puffs, so the white hides them wherever puffs
        // overlap and a single outline, 0.008 wide, is left round the whole cloud.
        foreach (var (ox, oy, w, v) in cloud) Ellipse(o, "OblakObris", ox, oy, w + 0.016f, v + 0.016f, outline, order + 1);
        foreach (var (ox, oy, w, v) in cloud) Ellipse(o, "Oblak", ox, oy, w, v, Color.White, order + 2, Color.FromHex("#EEF3F8"));

        var bone = Group(o, "Kost", 0.015f, 0.005f);
        Rotate(bone, 15f);
        var cream = Color.FromHex("#F6E7C8");
        var boneOutline = Color.FromHex("#A88E66");
        Rectangle(bone, "KostObris", 0f, 0f, 0.12f, 0.045f, 0.01f, boneOutline, order + 3);
        foreach (var (kx, ky) in (ReadOnlySpan<(float, float)>)[(-0.06f, 0.02f), (-0.06f, -0.02f), (0.06f, 0.02f), (0.06f, -0.02f)])
            Ellipse(bone, "KvrgaObris", kx, ky, 0.058f, 0.055f, boneOutline, order + 3);
        foreach (var (kx, ky) in (ReadOnlySpan<(float, float)>)[(-0.06f, 0.02f), (-0.06f, -0.02f), (0.06f, 0.02f), (0.06f, -0.02f)])
            Ellipse(bone, "Kvrga", kx, ky, 0.046f, 0.043f, cream, order + 4);
        // The shaft goes above the knobs to cover the parts of their outlines that would cross it.
        Rectangle(bone, "Drska", 0f, 0f, 0.11f, 0.033f, 0.01f, cream, order + 5);
        o.AddComponent<ugasiOblakGladnaMacka>();
        o.SetActive(false);
        return o;
    }
}
