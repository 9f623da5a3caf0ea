using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The seventeen foods of the kitchen, drawn round the item's origin about 0.42 of its units
/// across (a plate's item is drawn at half size in the world). Each index is its own food.
/// </summary>
internal static class HranaCrtez
{
    public const int Papricica = 16;

    public static readonly string[] Nazivi =
    [
        "Granule", "Sladoled", "Kost", "Odrezak", "Kobasica", "Riba", "Sir", "Jabuka", "Sargarepa",
        "Keks", "Kolacic", "Pica", "Jaje", "Batak", "Krofna", "Lubenica", "Papricica",
    ];

    /// <summary>Sorting orders: over the pet, so a held item shows in front of its face.</summary>
    public const int Red = 200;

    /// <summary>The dark edge round each food.</summary>
    public const float Obris = 0.016f;

    public static void Nacrtaj(GameObject hrana, int indeks)
    {
        switch (indeks)
        {
            case 0: HranaSlana.Granule(hrana); break;
            case 1: HranaSlatka.Sladoled(hrana); break;
            case 2: HranaSlana.Kost(hrana); break;
            case 3: HranaSlana.Odrezak(hrana); break;
            case 4: HranaSlana.Kobasica(hrana); break;
            case 5: HranaSlana.Riba(hrana); break;
            case 6: HranaBiljna.Sir(hrana); break;
            case 7: HranaBiljna.Jabuka(hrana); break;
            case 8: HranaBiljna.Sargarepa(hrana); break;
            case 9: HranaSlatka.Keks(hrana); break;
            case 10: HranaSlatka.Kolacic(hrana); break;
            case 11: HranaBiljna.Pica(hrana); break;
            case 12: HranaSlana.Jaje(hrana); break;
            case 13: HranaSlana.Batak(hrana); break;
            case 14: HranaSlatka.Krofna(hrana); break;
            case 15: HranaBiljna.Lubenica(hrana); break;
            default: HranaBiljna.Papricica(hrana); break;
        }
    }

    /// <summary>An ellipse whose edge is drawn as a darker ellipse behind it, so touching parts share one outline.</summary>
    public static void ElipsaObris(GameObject p, float x, float y, float w, float h, Color boja, Color donja, Color obris, float degrees = 0f, int red = Red)
    {
        Ellipse(p, "Obris", x, y, w + 2 * Obris, h + 2 * Obris, obris, red, degrees: degrees);
        Ellipse(p, "Deo", x, y, w, h, boja, red + 1, donja, degrees: degrees);
    }

    /// <summary>A soft white gleam.</summary>
    public static void Odsjaj(GameObject p, float x, float y, float w, float h, float degrees = 0f, float alfa = 0.55f, int red = Red + 8) =>
        Ellipse(p, "Odsjaj", x, y, w, h, new Color(1f, 1f, 1f, alfa), red, degrees: degrees);
}
