/*
 * Puts together a small cloud with a tilted bone inside, as one group under the pet object passed
 * in. Napravi makes everything in a single pass and keeps no state; the caller gets an inactive
 * group and has to activate it for the bubble to show.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The hunger bubble beside the pet's head: a thought cloud with a bone in it.</summary>
internal static class OblacicGladi
{
    public const string Ime = "OblacicGladnaMacka";

    /// <param name="x">Where the bubble stands in the pet's placement.</param>
    public static GameObject Napravi(GameObject macka, float x, float y)
    {
        var o = Group(macka, Ime, x, y, -0.45f);
        int red = PetDrawing.OrderFront + 12;
        var obris = Color.FromHex("#8C99AA");
        Ellipse(o, "Mehur", -0.2f, -0.13f, 0.04f, 0.035f, Color.White, red, outline: 0.006f, outlineColor: obris);
        Ellipse(o, "Mehur", -0.14f, -0.09f, 0.06f, 0.05f, Color.White, red, outline: 0.007f, outlineColor: obris);
        (float x, float y, float w, float v)[] oblak = [(-0.07f, 0f, 0.16f, 0.14f), (0.02f, 0.04f, 0.18f, 0.16f), (0.1f, -0.005f, 0.15f, 0.13f), (0.02f, -0.04f, 0.2f, 0.11f)];
        // Two passes are needed: drawing rim and fill puff by puff at one order would leave rims
        // across the cloud's inside. Each rim is 0.016 larger than its puff, so 0.008 shows on a
        // side.
        foreach (var (ox, oy, w, v) in oblak) Ellipse(o, "OblakObris", ox, oy, w + 0.016f, v + 0.016f, obris, red + 1);
        foreach (var (ox, oy, w, v) in oblak) Ellipse(o, "Oblak", ox, oy, w, v, Color.White, red + 2, Color.FromHex("#EEF3F8"));

        var kost = Group(o, "Kost", 0.015f, 0.005f);
        // Turning the group tilts the whole bone by 15 degrees, so its parts can be placed as if
        // it lay level.
        Rotate(kost, 15f);
        var krem = Color.FromHex("#F6E7C8");
        var kostObris = Color.FromHex("#A88E66");
        Rectangle(kost, "KostObris", 0f, 0f, 0.12f, 0.045f, 0.01f, kostObris, red + 3);
        foreach (var (kx, ky) in (ReadOnlySpan<(float, float)>)[(-0.06f, 0.02f), (-0.06f, -0.02f), (0.06f, 0.02f), (0.06f, -0.02f)])
            Ellipse(kost, "KvrgaObris", kx, ky, 0.058f, 0.055f, kostObris, red + 3);
        foreach (var (kx, ky) in (ReadOnlySpan<(float, float)>)[(-0.06f, 0.02f), (-0.06f, -0.02f), (0.06f, 0.02f), (0.06f, -0.02f)])
            Ellipse(kost, "Kvrga", kx, ky, 0.046f, 0.043f, krem, red + 4);
        Rectangle(kost, "Drska", 0f, 0f, 0.11f, 0.033f, 0.01f, krem, red + 5);
        o.AddComponent<ugasiOblakGladnaMacka>();
        o.SetActive(false);
        return o;
    }
}
