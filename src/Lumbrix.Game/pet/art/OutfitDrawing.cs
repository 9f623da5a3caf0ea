/*
 * Draws one wardrobe outfit as four groups hung on the rig's torso, body and two arms, so each
 * piece moves with the part it covers. Build looks up the outfit and derives the edge colour,
 * Garment draws the shapes of its cut, Print and Sparkles decorate the torso by tier, and Sleeve
 * dresses each arm. Nothing is remembered here: the caller owns the four returned groups and has
 * to show, hide or remove them together.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// One outfit on the pet, made the first time it is worn: the garment on the torso (over the fur,
/// under the collar), sleeves on both arms, and for a cape the cloak behind the body. Tees, dresses,
/// hoodies, overalls, sweaters, tuxedos and capes, with prints, trims and gold as they get rarer.
/// </summary>
internal static class OutfitDrawing
{
    /// <summary>
    /// On the torso the garment body is at Order, panels at +1, fittings at +2, print dots at +3
    /// and sparkles at +4. The hood uses BackOrder + 8, which is OrderPet + 11, just below the
    /// garment body at OrderPet + 12.
    /// </summary>
    private const int Order = PetDrawing.OrderPet + 12, SleeveOrder = PetDrawing.OrderPet + 53, BackOrder = PetDrawing.OrderPet + 3;
    private const float Edge = 0.008f;

    /// <summary>The outfit's parts, each under the rig part it moves with.</summary>
    public static GameObject[] Build(PetRig rig, int index)
    {
        var look = WardrobeLooks.OutfitOf(index);
        var edge = Color.Lerp(look.Cloth, Color.Black, 0.3f);
        var torso = Group(rig.Torso.GameObject, "Odelo" + index, 0f, 0f);
        // Hangs on the body instead of the torso, so the torso's own movement does not carry it.
        // Only the hoodie and the cape draw in it; for other cuts it stays an empty group, and the
        // result still has four entries.
        var back = Group(rig.Body.GameObject, "OdeloPozadi" + index, 0f, 0.42f);
        Garment(torso, back, look, edge);
        // Tiers add up: an outfit of tier 3 gets both the print and the sparkles.
        if (look.Tier >= 1) Print(torso, look);
        if (look.Tier >= 3) Sparkles(torso);
        var left = Sleeve(rig.ArmLeft.GameObject, index, look, edge);
        var right = Sleeve(rig.ArmRight.GameObject, index, look, edge);
        return [torso, back, left, right];
    }

    private static void Garment(GameObject t, GameObject back, WardrobeLooks.Outfit k, Color edge)
    {
        switch (k.Cut)
        {
            case WardrobeLooks.Cut.Dress:
                Polygon(t, "Suknja", 0f, -0.1f, [V(-0.2f, 0.08f), V(0.2f, 0.08f), V(0.3f, -0.2f), V(-0.3f, -0.2f)], k.Cloth, Order, Color.Lerp(k.Cloth, k.Trim, 0.3f), Edge, edge);
                Body(t, k.Cloth, edge, 0.44f, 0.42f, 0.03f);
                // Seven ruffles from -0.27 to 0.27 cover the hem at y = -0.3. Each is 0.1 wide at
                // a spacing of 0.09, so neighbours overlap by 0.01 and leave no gap.
                for (int i = 0; i < 7; i++) Ellipse(t, "Volan", -0.27f + i * 0.09f, -0.3f, 0.1f, 0.05f, k.Trim, Order + 1);
                Rectangle(t, "Pojas", 0f, -0.03f, 0.4f, 0.04f, 0.02f, k.Accent, Order + 2);
                break;
            case WardrobeLooks.Cut.Hoodie:
                Ellipse(back, "Kapuljaca", 0f, 0.27f, 0.4f, 0.16f, Color.Lerp(k.Cloth, Color.Black, 0.12f), BackOrder + 8, null, Edge, edge);
                Body(t, k.Cloth, edge, 0.47f, 0.5f, -0.02f);
                Rectangle(t, "Dzep", 0f, -0.12f, 0.24f, 0.11f, 0.04f, Color.Lerp(k.Cloth, Color.Black, 0.1f), Order + 1, null, Edge, edge);
                foreach (float x in (ReadOnlySpan<float>)[-0.04f, 0.04f]) Line2(t, "Uzica", x, 0.2f, -0.12f, k.Trim);
                break;
            case WardrobeLooks.Cut.Overalls:
                // Here the trim colour is the shirt underneath and the cloth colour is the bib,
                // legs and straps, so the shirt's edge is darkened from the trim instead of using
                // the shared edge.
                Body(t, k.Trim, Color.Lerp(k.Trim, Color.Black, 0.3f), 0.47f, 0.5f, -0.02f);
                Rectangle(t, "Tregeri", 0f, -0.09f, 0.26f, 0.22f, 0.03f, k.Cloth, Order + 1, Color.Lerp(k.Cloth, Color.Black, 0.1f), Edge, edge);
                Polygon(t, "Nogavice", 0f, -0.2f, [V(-0.21f, 0.02f), V(0.21f, 0.02f), V(0.16f, -0.1f), V(-0.16f, -0.1f)], k.Cloth, Order + 1, null, Edge, edge);
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                {
                    Line2(t, "Treger", side * 0.1f, 0.22f, 0.02f, k.Cloth, 0.035f);
                    Ellipse(t, "Dugmence", side * 0.1f, 0.0f, 0.03f, 0.03f, k.Accent, Order + 2);
                }
                break;
            case WardrobeLooks.Cut.Sweater:
                Body(t, k.Cloth, edge, 0.47f, 0.5f, -0.02f);
                for (int j = 0; j < 3; j++)
                {
                    // Rows lie at 0.1, -0.02 and -0.14. The middle one reaches 0.19 to each side
                    // and the others 0.175, following the narrowing oval of the body.
                    float y = 0.1f - j * 0.12f, half = 0.19f - MathF.Abs(j - 1) * 0.015f;
                    var zig = new System.Numerics.Vector2[9];
                    // Nine points in steps of half / 4 run exactly from -half to +half (the last
                    // is -half + 8 × half / 4), with every odd point raised to make the zigzag.
                    for (int i = 0; i < zig.Length; i++) zig[i] = V(-half + i * half / 4, (i % 2) * 0.03f);
                    Line(t, "Sara", 0f, y, zig, 0.018f, j == 1 ? k.Accent : k.Trim, Order + 1);
                }
                break;
            case WardrobeLooks.Cut.Tuxedo:
                Body(t, k.Cloth, edge, 0.47f, 0.5f, -0.02f);
                Polygon(t, "Kosulja", 0f, 0.05f, [V(-0.09f, 0.2f), V(0.09f, 0.2f), V(0f, -0.2f)], Color.White, Order + 1);
                // The two halves of the bow meet at x = 0: -0.04 + 0.04 on this side and 0.04 -
                // 0.04 on the other. Moving one without the other opens a gap.
                Polygon(t, "LeptirL", -0.04f, 0.2f, [V(0.04f, 0f), V(-0.04f, 0.03f), V(-0.04f, -0.03f)], k.Accent, Order + 2);
                Polygon(t, "LeptirD", 0.04f, 0.2f, [V(-0.04f, 0f), V(0.04f, -0.03f), V(0.04f, 0.03f)], k.Accent, Order + 2);
                for (int i = 0; i < 3; i++) Ellipse(t, "Dugme", 0f, 0.08f - i * 0.08f, 0.022f, 0.022f, k.Tier >= 2 ? Color.FromHex("#F2C14E") : Color.FromHex("#333333"), Order + 2);
                break;
            case WardrobeLooks.Cut.Cape:
                // The cloak goes into the back group at the lowest outfit order, and widens from
                // 0.4 at the shoulders to 0.72 at the hem.
                Polygon(back, "Plast", 0f, 0f, [V(-0.2f, 0.26f), V(0.2f, 0.26f), V(0.36f, -0.42f), V(-0.36f, -0.42f)], k.Cloth, BackOrder, Color.Lerp(k.Cloth, Color.Black, 0.25f), Edge, edge);
                Body(t, k.Trim, Color.Lerp(k.Trim, Color.Black, 0.3f), 0.45f, 0.48f, -0.02f);
                Ellipse(t, "Amblem", 0f, 0.04f, 0.2f, 0.17f, k.Accent, Order + 1, null, Edge, edge);
                Polygon(t, "AmblemZvezda", 0f, 0.04f, [V(0, 0.07f), V(0.06f, -0.04f), V(-0.06f, -0.04f)], Color.White, Order + 2);
                break;
            // Any cut without a case of its own becomes a plain tee with a hem stripe.
            default:
                Body(t, k.Cloth, edge, 0.47f, 0.5f, -0.02f);
                Rectangle(t, "Rub", 0f, -0.2f, 0.32f, 0.035f, 0.017f, k.Trim, Order + 1);
                break;
        }
        // Drawn after the switch, so every cut gets a neckline, coloured halfway between cloth and
        // trim.
        Ellipse(t, "Izrez", 0f, 0.235f, 0.2f, 0.07f, Color.Lerp(k.Cloth, k.Trim, 0.5f), Order + 1);
    }

    /// <summary>The garment's body over the torso, its top tucked under the collar.</summary>
    private static void Body(GameObject t, Color cloth, Color edge, float w, float h, float y) =>
        Ellipse(t, "Majica", 0f, y, w, h, cloth, Order, Color.Lerp(cloth, Color.Black, 0.12f), Edge, edge);

    private static void Print(GameObject t, WardrobeLooks.Outfit k)
    {
        // These two cuts already fill the chest with a shirt front or an emblem, which the dots
        // would cover because they sort higher.
        if (k.Cut is WardrobeLooks.Cut.Tuxedo or WardrobeLooks.Cut.Cape) return;
        for (int i = 0; i < 5; i++)
        {
            // Dots run from x = -0.13 to 0.13 and alternate in height: after the 0.04 offset
            // below, even ones are at 0.08 and odd ones at -0.02.
            float x = -0.13f + i * 0.065f, y = 0.12f - (i % 2) * 0.1f;
            Ellipse(t, "Tufna", x, y - 0.04f, 0.03f, 0.03f, k.Accent.WithAlpha(0.85f), Order + 3);
        }
    }

    private static void Sparkles(GameObject t)
    {
        var gold = Color.FromHex("#F2C14E");
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.15f, 0.12f), (0.14f, -0.06f), (0.05f, 0.16f)])
            Polygon(t, "Sjaj", x, y, [V(0, 0.03f), V(0.01f, 0), V(0, -0.03f), V(-0.01f, 0)], gold, Order + 4);
    }

    private static GameObject Sleeve(GameObject arm, int index, WardrobeLooks.Outfit k, Color edge)
    {
        var o = Group(arm, "Rukav" + index, 0f, 0f);
        // Must match the colour Garment gives the body: overalls and cape wear the trim colour
        // there, so their sleeves do too.
        var cloth = k.Cut is WardrobeLooks.Cut.Overalls or WardrobeLooks.Cut.Cape ? k.Trim : k.Cloth;
        bool longSleeve = k.Cut is WardrobeLooks.Cut.Hoodie or WardrobeLooks.Cut.Sweater or WardrobeLooks.Cut.Tuxedo;
        if (k.Cut == WardrobeLooks.Cut.Dress)
            Ellipse(o, "Rukav", 0f, -0.04f, 0.14f, 0.11f, cloth, SleeveOrder, null, Edge, edge);
        else
            Rectangle(o, "Rukav", 0f, longSleeve ? -0.1f : -0.05f, 0.13f, longSleeve ? 0.22f : 0.13f, 0.05f, cloth, SleeveOrder, Color.Lerp(cloth, Color.Black, 0.12f), Edge, edge);
        // The long sleeve ends at -0.1 - 0.11 = -0.21, so a cuff centred at -0.2 closes it. It is
        // slightly wider than the sleeve, 0.132 against 0.13, to cover its sides.
        if (longSleeve) Rectangle(o, "Manzetna", 0f, -0.2f, 0.132f, 0.035f, 0.015f, k.Trim, SleeveOrder + 1);
        return o;
    }

    /// <summary>
    /// A vertical stripe at x between two heights measured from the torso's joint; an overall
    /// strap, for instance, runs from 0.22 down to 0.02.
    /// </summary>
    private static void Line2(GameObject t, string name, float x, float from, float to, Color c, float width = 0.01f) =>
        Line(t, name, x, 0f, [V(0, from), V(0, to)], width, c, Order + 2);
}
