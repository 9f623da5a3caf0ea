/*
 * Builds the rock-paper-scissors room as two separate roots under the interface: one with the
 * board and the hidden choice icons, one with the buttons. Build returns both inside the room's
 * parts, along with the choice buttons' holder and one icon array per side. Those arrays and the
 * buttons follow the same order of paper, rock, scissors, so one index can stand for one choice
 * throughout. No game rules are kept here; other code reveals an icon by activating it.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The rock-paper-scissors room over the play room: a "you versus the dog" board with a plate for
/// each side's choice (the choice icons wait hidden on them), three big choice buttons and the
/// back button.
/// </summary>
public static class PapirKamenMakazeSobaBuilder
{
    public const string Ime = "PapirKamenMakaze";
    /// <summary>
    /// 20 below the bottom bar's layer, so the board stays behind the bar and the buttons.
    /// </summary>
    private static readonly UiLayer Tabla = KucaDugmici.Traka.Above(-20);
    private static readonly UiLayer S = KucaDugmici.Dugmad;
    /// <summary>
    /// Centres of the two plates in the room's coordinates. Their y must equal the board's own y,
    /// because the icons use the whole point while the plates take just x from it.
    /// </summary>
    private static readonly Vector2 Igrac = new(-1.45f, 2.55f), Kuce = new(1.45f, 2.55f);

    public sealed record Delovi(SobaDelovi Soba, GameObject Dugmici, GameObject[] IgracIkonice, GameObject[] KucheIkonice);

    public static Delovi Build(GameObject interfejs)
    {
        var stanje = new GameObject(Ime, interfejs) { Layer = UiLayer.InterfaceLayer };
        Ploca(stanje);
        var igrac = Ikonice(stanje, Igrac, "Igrac");
        var kuce = Ikonice(stanje, Kuce, "Kuche");

        var kontrole = new GameObject("PKMEkran", interfejs) { Layer = UiLayer.InterfaceLayer };
        // The choice buttons have a holder apart from the back button, so they can be hidden
        // together while the way out stays.
        var dugmici = new GameObject("PKMDugmici", kontrole) { Layer = UiLayer.InterfaceLayer };
        Izbor(dugmici, "PapirDugme", -1.35f, UiColor.Yellow, (p, v) => HouseIcons.Paper(p, v, Color.White, Color.FromHex("#9FB2C2"), S));
        Izbor(dugmici, "KamenDugme", 0f, UiColor.Grey, (p, v) => HouseIcons.Rock(p, v, Color.FromHex("#9AA3AE"), Color.FromHex("#66707C"), S));
        Izbor(dugmici, "MakazeDugme", 1.35f, UiColor.Red, (p, v) => HouseIcons.Scissors(p, v, Color.White, UiColor.Red.Bottom, S));
        // Stands in the left column's row 2, at (-2.25, 0.76), using the same size and spacing as
        // the main screen's buttons.
        var nazad = UiButton.Build(kontrole, "DugmeBackPKM", new Vector2(KucaDugmici.LevoX, KucaDugmici.RedKolone(2)), new Vector2(KucaDugmici.VelicinaKolone),
            UiColor.Orange, S, round: true);
        HouseIcons.BackArrow(nazad, 0.5f, Color.White, S);
        return new Delovi(new SobaDelovi(null, stanje, kontrole), dugmici, igrac, kuce);
    }

    /// <summary>The board: two round plates, a star for the player and a paw for the dog, and "VS" between them.</summary>
    private static void Ploca(GameObject o)
    {
        // The pieces share one layer and are built from back to front: shadow, frame, face, then
        // circles and text. Keep that order when adding one.
        var tabla = new GameObject("Tabla", o) { Layer = Tabla.Layer };
        var size = new Vector2(4.7f, 1.5f);
        tabla.Transform.LocalPosition = new Vector3(0, 2.55f, 0);
        UiShapes.Shadow(tabla, Vector2.Zero, size, 0.6f, Tabla, spread: 0.16f, alpha: 0.3f);
        UiShapes.Panel(tabla, "Okvir", Vector2.Zero, size, 0.6f, Color.FromHex("#FFC15A"), Color.FromHex("#FF8A2B"), Tabla);
        // Smaller by 0.14 in both directions, so 0.07 of the orange frame shows all round.
        UiShapes.Panel(tabla, "Lice", Vector2.Zero, size - new Vector2(0.14f), 0.54f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), Tabla);
        UiShapes.Circle(tabla, "VsKrug", Vector2.Zero, 0.8f, Color.FromHex("#F2544B"), Color.FromHex("#B8332E"), Tabla);
        UiText.Build(tabla, "Vs", "VS", new Vector2(0, 0.01f), 0.36f, Color.White, Tabla);
        foreach (var (at, igrac) in (ReadOnlySpan<(Vector2, bool)>)[(Igrac, true), (Kuce, false)])
        {
            var x = at.X;
            UiShapes.Circle(tabla, "Tanjir", new Vector2(x, 0), 1.2f, Color.White, Color.FromHex("#EDE4D8"), Tabla);
            // The sign goes to the plate's outer upper side: x -2.07 for the player and 2.07 for
            // the dog.
            var znak = new Vector2(x + (igrac ? -0.62f : 0.62f), 0.5f);
            UiShapes.Circle(tabla, "Znak", znak, 0.5f, igrac ? Color.FromHex("#3A9BEA") : Color.FromHex("#C98A4E"), null, Tabla);
            if (igrac) HouseIcons.Star(tabla, znak, 0.36f, Color.White, Tabla);
            else Icons.Paw(tabla, "Sapa", znak, 0.32f, Color.White, Tabla);
        }
    }

    /// <summary>Paper, rock and scissors on one side's plate, all hidden: the game shows the one chosen.</summary>
    private static GameObject[] Ikonice(GameObject o, Vector2 at, string strana)
    {
        // One step above the board, since the icons are not its children and must be seen on top
        // of the plates.
        var z = Tabla.Above();
        var ikonice = new[]
        {
            HouseIcons.Paper(o, 0.8f, Color.White, Color.FromHex("#9FB2C2"), z),
            HouseIcons.Rock(o, 0.8f, Color.FromHex("#9AA3AE"), Color.FromHex("#66707C"), z),
            HouseIcons.Scissors(o, 0.8f, Color.FromHex("#F2544B"), Color.White, z),
        };
        foreach (var i in ikonice)
        {
            // Both sides' icons share a parent, so the side's prefix keeps their names apart.
            i.Name = strana + i.Name;
            i.Transform.LocalPosition = new Vector3(at, 0);
            // All three lie on the same spot, so at most one per side should be active at a time.
            i.SetActive(false);
        }
        return ikonice;
    }

    private static void Izbor(GameObject parent, string ime, float x, UiColor boja, Action<GameObject, float> ikona)
    {
        // Spaced 1.35 apart and 1.15 wide, the buttons keep a gap of 0.2. They reach from y -4.475
        // to -3.325, which overlaps the bottom bar's strip.
        var dugme = UiButton.Build(parent, ime, new Vector2(x, -3.9f), new Vector2(1.15f), boja, S, round: true);
        ikona(dugme, 0.72f);
    }
}
