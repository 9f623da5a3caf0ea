/*
 * Lays out the shared panel of the dressing screens and returns its parts for a controller to
 * switch. Build draws the card, then a row of category buttons with a highlight ring behind each,
 * then the arrows, the state buttons from Stanja and the close button. Apart from the card's own
 * shapes, positions are offsets from Sredina, the card's centre. Only the starting state is set
 * here: the first ring and the "already chosen" button are on, while the other rings, the other
 * two state buttons and the new-item badge are off.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The panel of a dressing screen (the wardrobe and the four décor editors): a card above the
/// bottom bar with one button per category, the previous and next arrows, the three state buttons
/// ("already chosen", "choose", "locked" with its level text), the new-item badge and the close
/// button. The screen's own controller switches them; here they get their names and looks.
/// </summary>
public static class UredjivanjeBuilder
{
    /// <summary>
    /// Dugme becomes the button's object name and, with "Plavo" added, that of its ring. Ikona is
    /// called once during Build with the finished button as parent and the icon's size.
    /// </summary>
    public readonly record struct Kategorija(string Dugme, Action<GameObject, float> Ikona);

    /// <summary>
    /// Kategorije and Plavi run in parallel: index i is the same category in both, in the order
    /// given to Build. Stanja holds already chosen, choose and locked, in that order, and code that
    /// indexes it depends on this.
    /// </summary>
    public sealed record Panel(GameObject Koren, GameObject[] Kategorije, GameObject[] Plavi, GameObject[] Stanja, TextRenderer DoLevela, GameObject NewStuff);

    public const string Zatvori = "DuugmmeClose";
    private static readonly Vector2 Sredina = new(0, -2.8f);
    private static readonly Vector2 Velicina = new(3.3f, 1.96f);
    private static readonly UiLayer Karta = KucaDugmici.Traka.Above(2);
    private static readonly UiLayer Dugmad = KucaDugmici.Dugmad;
    private static readonly Color Smedja = Color.FromHex("#8A4B1F");

    public static Panel Build(GameObject parent, string ime, UiColor boja, params Kategorija[] kategorije)
    {
        var o = new GameObject(ime, parent) { Layer = UiLayer.InterfaceLayer };
        var karta = new GameObject("Karta", o) { Layer = Karta.Layer };
        // Behind its buttons, so a tap on one of them finds the button.
        karta.Transform.LocalPosition = new Vector3(Sredina, 0.2f);
        karta.AddComponent<BoxCollider>().Size = new Vector3(Velicina, 0.5f);
        UiShapes.Shadow(karta, Vector2.Zero, Velicina, 0.4f, Karta, spread: 0.18f, alpha: 0.35f);
        // The card is built from back to front in one layer: shadow, coloured rim, face, and the
        // tinted strip behind the category row. The face is 0.14 smaller than the rim, which
        // leaves a border of 0.07 all round.
        UiShapes.Panel(karta, "Okvir", Vector2.Zero, Velicina, 0.4f, boja.Top, boja.Bottom, Karta);
        UiShapes.Panel(karta, "Lice", Vector2.Zero, Velicina - new Vector2(0.14f), 0.34f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), Karta);
        UiShapes.Panel(karta, "Traka", new Vector2(0, 0.52f), new Vector2(Velicina.X - 0.3f, 0.74f), 0.3f, boja.Top.WithAlpha(0.35f), null, Karta);

        var dugmad = new GameObject[kategorije.Length];
        var plavi = new GameObject[kategorije.Length];
        // Buttons stand 0.72 apart until the row would get too wide, then share 3.3 - 0.5 = 2.8
        // evenly: three categories keep 0.72, four get 0.7 and five get 0.56.
        float korak = Math.Min(0.72f, (Velicina.X - 0.5f) / kategorije.Length);
        for (int i = 0; i < kategorije.Length; i++)
        {
            // Subtracting half the index range centres the row for even and odd counts alike. Four
            // categories sit at -1.05, -0.35, 0.35 and 1.05.
            var at = Sredina + new Vector2((i - (kategorije.Length - 1) / 2f) * korak, 0.52f);
            // The ring is a sibling of the button and not its child, so it can be switched without
            // touching the button.
            plavi[i] = Istaknuto(o, at, kategorije[i].Dugme);
            dugmad[i] = UiButton.Build(o, kategorije[i].Dugme, at, new Vector2(0.6f), UiColor.Grey, Dugmad, round: true);
            kategorije[i].Ikona(dugmad[i], 0.48f);
            plavi[i].SetActive(i == 0);
        }

        // Both arrows share the state buttons' height. At x 1.2 and 0.66 wide they begin 0.87 from
        // the middle, clear of the 1.3 wide state button that ends at 0.65.
        Strelica(o, "StrelicaLevoDuggme", -1.2f, desno: false, boja);
        Strelica(o, "StrelicaDesnoDuggme", 1.2f, desno: true, boja);
        var stanja = Stanja(o, out var doLevela, out var newStuff);

        // Set 0.2 in from the card's upper right corner. With four or five categories the last
        // button reaches under it, hence the higher layer, which the cross on it needs as well.
        var zatvori = UiButton.Build(o, Zatvori, Sredina + Velicina / 2 - new Vector2(0.2f), new Vector2(0.62f), UiColor.Red, Dugmad.Above(), round: true);
        Icons.Cross(zatvori, Vector2.Zero, 0.4f, Color.White, Dugmad.Above());
        return new Panel(o, dugmad, plavi, stanja, doLevela, newStuff);
    }

    /// <summary>The selected category's ring, drawn behind its button.</summary>
    private static GameObject Istaknuto(GameObject parent, Vector2 at, string dugme)
    {
        var o = new GameObject(dugme + "Plavo", parent) { Layer = Dugmad.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Circle(o, "Prsten", Vector2.Zero, 0.78f, Color.FromHex("#3A9BEA"), Color.FromHex("#2468B4"), Dugmad);
        return o;
    }

    private static void Strelica(GameObject parent, string ime, float x, bool desno, UiColor boja)
    {
        var dugme = UiButton.Build(parent, ime, Sredina + new Vector2(x, -0.42f), new Vector2(0.66f), boja, Dugmad, round: true);
        DecorIcons.Arrow(dugme, 0.42f, Color.White, desno, Dugmad);
    }

    /// <summary>The three state buttons, one shown at a time: already chosen, choose, locked.</summary>
    private static GameObject[] Stanja(GameObject parent, out TextRenderer doLevela, out GameObject newStuff)
    {
        // All three state buttons occupy this same spot, so whoever turns one on must turn the
        // other two off.
        var at = Sredina + new Vector2(0, -0.42f);
        var size = new Vector2(1.3f, 0.7f);
        // Built by hand as a plain object with its own collider and an outlined panel, where the
        // other two come from UiButton.
        var izabrano = new GameObject("SveSelektovanoDuggme", parent) { Layer = Dugmad.Layer };
        izabrano.Transform.LocalPosition = new Vector3(at, 0);
        izabrano.AddComponent<BoxCollider>().Size = new Vector3(size, 0.5f);
        var podloga = UiShapes.Panel(izabrano, "Podloga", Vector2.Zero, size, 0.35f, Color.FromHex("#E4F8DA"), null, Dugmad);
        podloga.OutlineColor = Color.FromHex("#46B23C");
        podloga.OutlineWidth = 0.05f;
        DecorIcons.Tick(izabrano, 0.5f, Color.FromHex("#46B23C"), Dugmad);

        var izaberi = UiButton.Build(parent, "OtkljucanoDuggme", at, size, UiColor.Orange, Dugmad);
        DecorIcons.Tick(izaberi, 0.46f, Color.White, Dugmad);
        // The badge is a child of the choose button, on its upper right corner, so it shows only
        // while that button is active as well.
        newStuff = new GameObject("NewStuff", izaberi) { Layer = Dugmad.Layer };
        newStuff.Transform.LocalPosition = new Vector3(size.X / 2 - 0.05f, size.Y / 2 - 0.05f, 0);
        UiShapes.Circle(newStuff, "Znacka", Vector2.Zero, 0.36f, Color.FromHex("#FF5FA2"), Color.FromHex("#E0357E"), Dugmad.Above());
        HouseIcons.Star(newStuff, Vector2.Zero, 0.26f, Color.White, Dugmad.Above());
        newStuff.SetActive(false);
        izaberi.SetActive(false);

        var zakljucano = UiButton.Build(parent, "ZakljucanoDuggme", at, size, UiColor.Grey, Dugmad);
        var katanac = DecorIcons.Padlock(zakljucano, 0.36f, Color.FromHex("#7C8797"), Color.White, Dugmad);
        // Moved left of the centre to make room for the level text, which sits at 0.16 and stays
        // empty until it is filled through DoLevela.
        katanac.Transform.LocalPosition = new Vector3(-0.36f, 0, 0);
        doLevela = UiText.Build(zakljucano, "ZakljucanoDoLevel", "", new Vector2(0.16f, 0), 0.24f, Smedja, Dugmad);
        zakljucano.SetActive(false);
        return [izabrano, izaberi, zakljucano];
    }

    /// <summary>
    /// Shorthand that keeps the editors' category lists readable; the icon is not drawn until Build
    /// runs.
    /// </summary>
    public static Kategorija K(string dugme, Action<GameObject, float> ikona) => new(dugme, ikona);
}
