using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The seventeen foods of the kitchen, drawn round the item's origin about 0.42 of its units
/// across (a plate's item is drawn at half size in the world). Each index is its own food.
/// </summary>
internal static class FoodDrawing
{
    public const int Pepper = 16;

    public static readonly string[] FoodNames =
    [
        "Granule", "Sladoled", "Kost", "Odrezak", "Kobasica", "Riba", "Sir", "Jabuka", "Sargarepa",
        "Keks", "Kolacic", "Pica", "Jaje", "Batak", "Krofna", "Lubenica", "Papricica",
    ];

    /// <summary>Sorting orders: over the pet, so a held item shows in front of its face.</summary>
    public const int Order = 200;

    /// <summary>The dark edge round each food.</summary>
    public const float OutlineWidth = 0.016f;

    public static void Draw(GameObject item, int index)
    {
        switch (index)
        {
            case 0: SavouryFoods.Kibble(item); break;
            case 1: SweetFoods.IceCream(item); break;
            case 2: SavouryFoods.Bone(item); break;
            case 3: SavouryFoods.Steak(item); break;
            case 4: SavouryFoods.Sausage(item); break;
            case 5: SavouryFoods.Fish(item); break;
            case 6: FreshFoods.Cheese(item); break;
            case 7: FreshFoods.Apple(item); break;
            case 8: FreshFoods.Carrot(item); break;
            case 9: SweetFoods.Biscuit(item); break;
            case 10: SweetFoods.Cookie(item); break;
            case 11: FreshFoods.Pizza(item); break;
            case 12: SavouryFoods.Egg(item); break;
            case 13: SavouryFoods.Drumstick(item); break;
            case 14: SweetFoods.Doughnut(item); break;
            case 15: FreshFoods.Watermelon(item); break;
            default: FreshFoods.Pepper(item); break;
        }
    }

    /// <summary>An ellipse whose edge is drawn as a darker ellipse behind it, so touching parts share one outline.</summary>
    public static void OutlinedEllipse(GameObject p, float x, float y, float w, float h, Color color, Color bottoms, Color outline, float degrees = 0f, int order = Order)
    {
        Ellipse(p, "Obris", x, y, w + 2 * OutlineWidth, h + 2 * OutlineWidth, outline, order, degrees: degrees);
        Ellipse(p, "Deo", x, y, w, h, color, order + 1, bottoms, degrees: degrees);
    }

    /// <summary>A soft white gleam.</summary>
    public static void Gloss(GameObject p, float x, float y, float w, float h, float degrees = 0f, float alpha = 0.55f, int order = Order + 8) =>
        Ellipse(p, "Odsjaj", x, y, w, h, new Color(1f, 1f, 1f, alpha), order, degrees: degrees);
}
