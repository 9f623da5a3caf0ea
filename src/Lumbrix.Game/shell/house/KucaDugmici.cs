/*
 * Creates the main screen's permanent buttons once, in the constructor, and exposes them through
 * arrays and properties for other code to move, show or update. The bar's background comes first,
 * then the room buttons with one highlight per slot, then the right and left columns; the badge
 * and the slash come after the buttons they are attached to. Positions set here are starting
 * values from the shared constants, and other rooms reuse those constants, the layers and the
 * round button builder. An array index identifies a button and need not equal its row in the
 * column.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The main screen's own buttons on the interface camera: the bottom bar of five room buttons with
/// their highlights, and the buttons of the left and right columns that every room shares. The
/// layout spreads them across the window; here they get their heights and looks.
/// </summary>
public sealed class KucaDugmici
{
    /// <summary>
    /// Height of the room buttons and their highlights; the bar's background is placed relative to
    /// it.
    /// </summary>
    public const float TrakaY = -4.28f;
    public const float KolonaVrh = 2.6f;
    /// <summary>
    /// Rows count downwards from 0 at the top: row 2 stands at 2.6 - 2 * 0.92 = 0.76. The step must
    /// stay larger than the button size of 0.82, or neighbours overlap; now 0.1 is left between
    /// them.
    /// </summary>
    public const float KolonaKorak = 0.92f;
    public const float VelicinaKolone = 0.82f;

    /// <summary>Where the columns stand before the first layout: over the outer slots of a 9:16 window.</summary>
    public const float LevoX = -2.25f, DesnoX = 2.25f, Korak = 1.125f;

    /// <summary>
    /// Must stay declared before the two layers below, because static fields are initialised in the
    /// order they are written and both are derived from this one. The steps of 10 leave room for
    /// parts raised by one, such as the badge, to stay under the highlights.
    /// </summary>
    public static readonly UiLayer Traka = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 100);
    public static readonly UiLayer Dugmad = Traka.Above(10);
    public static readonly UiLayer Isticanje = Traka.Above(20);

    private static readonly Vector2 VelicinaDole = new(0.98f, 0.9f);
    private static readonly Color Ikona = Color.White;

    public GameObject Koren { get; }
    /// <summary>
    /// Indexed by slot from the left. The constructor writes slots 0 to 4, so the slot count must
    /// be at least five.
    /// </summary>
    public GameObject[] Dole { get; } = new GameObject[glavniEkran.Slotova];
    /// <summary>
    /// Parallel to the room buttons: the same index is the same slot.
    /// </summary>
    public GameObject[] DoleIznad { get; } = new GameObject[glavniEkran.Slotova];
    /// <summary>
    /// Only 5 and 7 are filled here; the other entries are null after construction, so check before
    /// use.
    /// </summary>
    public GameObject?[] Levo { get; } = new GameObject?[13];
    /// <summary>
    /// The constructor fills all five, but the order is not top to bottom: index 2 is in row 3 and
    /// index 3 in row 2.
    /// </summary>
    public GameObject?[] Desno { get; } = new GameObject?[5];
    public GameObject IkonicaOff { get; }
    public TextRenderer PotioniTekst { get; }
    /// <summary>
    /// The light inside the recording indicator, which is itself entry 7 of the left column.
    /// </summary>
    public ShapeRenderer Snimanje { get; }

    /// <summary>The y of column row <paramref name="red"/>, from the top.</summary>
    public static float RedKolone(int red) => KolonaVrh - red * KolonaKorak;

    public KucaDugmici(GameObject parent)
    {
        // Parent of the bar, the buttons and the highlights, so it must exist before any of the
        // helpers run.
        Koren = new GameObject("DugmiciGlavni", parent) { Layer = UiLayer.InterfaceLayer };
        TrakaPozadina();

        Dole[0] = Sobno("DugmeSobaIgra", 0, UiColor.Orange, (o, v) => HouseIcons.House(o, v, Ikona, UiColor.Orange.Bottom, Dugmad));
        Dole[1] = Sobno("DugmeKuhinja", 1, UiColor.Green, (o, v) => HouseIcons.Bowl(o, v, Ikona, Color.FromHex("#F6E3C0"), Dugmad));
        Dole[2] = Sobno("DugmeKupatilo", 2, UiColor.Blue, (o, v) => HouseIcons.Bathtub(o, v, Ikona, UiColor.Blue.Bottom, Dugmad));
        Dole[3] = Sobno("DugmeSpavacaSoba", 3, UiColor.Purple, (o, v) => HouseIcons.Moon(o, v, Color.FromHex("#FFE27A"), UiColor.Purple.Bottom, Dugmad));
        Dole[4] = Sobno("DugmeDressUp", 4, UiColor.Pink, (o, v) => HouseIcons.Shirt(o, v, Ikona, UiColor.Pink.Bottom, Dugmad));
        // The highlights are left active; choosing which one is seen is up to the code that uses
        // the array.
        for (int i = 0; i < Dole.Length; i++) DoleIznad[i] = Istaknuto(i);

        Desno[0] = Kolona("DugmeSettings", 0, UiColor.Grey, (o, v) => HouseIcons.Gear(o, v, Color.FromHex("#7C8797"), UiColor.Grey.Top, Dugmad));
        Desno[1] = Kolona("MoreGamesDugme", 1, UiColor.Red, (o, v) => HouseIcons.Joystick(o, v, Ikona, UiColor.Red.Bottom, Dugmad));
        Desno[2] = Kolona("DugmmePlay", 3, UiColor.Green, (o, v) => Icons.Play(o, Vector2.Zero, v, Ikona, Dugmad));
        Desno[3] = Kolona("DugmePotion", 2, UiColor.Purple, (o, v) => HouseIcons.Potion(o, v, new Color(1, 1, 1, 0.92f), Color.FromHex("#FF5FA2"), Dugmad));
        // Starts one unit inside the right column, at x 1.25, in row 4 at y -1.08.
        Desno[4] = Kolona("DugmeKupidon", 4, UiColor.Pink, (o, v) => HouseIcons.Heart(o, v, Ikona, Dugmad), DesnoX - 1);
        // Needs the potion button to exist already, since the badge becomes its child and moves
        // with it.
        PotioniTekst = Znacka(Desno[3]!);

        Levo[5] = Kolona("DugmmeSound", 6, UiColor.Teal, (o, v) => HouseIcons.Speaker(o, v, Ikona, Dugmad), LevoX);
        IkonicaOff = Iskljuceno(Levo[5]!);
        (Levo[7], Snimanje) = Kamera();
    }

    private void TrakaPozadina()
    {
        var traka = new GameObject("TrakaDole", Koren) { Layer = Traka.Layer };
        traka.Transform.LocalPosition = new Vector3(0, TrakaY - 0.12f, 0);
        // The 40 units of width let the bar run past the sides of wide windows. With its centre at
        // -4.4, the top edge is at -3.675.
        var size = new Vector2(40f, 1.45f);
        // Taller by 0.12 and raised by half of that, so the shadow's lower edge meets the bar's
        // and all the extra height shows above the top.
        UiShapes.Panel(traka, "TrakaSenka", new Vector2(0, 0.06f), size + new Vector2(0, 0.12f), 0.3f, new Color(0.35f, 0.18f, 0.05f, 0.25f), null, Traka);
        UiShapes.Panel(traka, "TrakaTelo", Vector2.Zero, size, 0.3f, Color.FromHex("#FFF4DE"), Color.FromHex("#F6D7A6"), Traka);
        UiShapes.Panel(traka, "TrakaIvica", new Vector2(0, size.Y / 2 - 0.04f), new Vector2(size.X, 0.08f), 0.04f, Color.FromHex("#E9B877"), null, Traka);
        // The half-step shift of 0.6 puts the middle pair at -0.6 and 0.6 instead of one paw at
        // the centre.
        for (int i = -20; i <= 20; i++)
            Icons.Paw(traka, "TrakaSapa", new Vector2(i * 1.2f + 0.6f, -0.5f), 0.16f, new Color(0.85f, 0.55f, 0.25f, 0.14f), Traka);
    }

    private GameObject Sobno(string ime, int slot, UiColor boja, Action<GameObject, float> ikona)
    {
        // Slots 0, 2 and 4 start at x -2.25, 0 and 2.25. A width of 0.98 in a step of 1.125 leaves
        // a gap of 0.145.
        var dugme = UiButton.Build(Koren, ime, new Vector2(LevoX + slot * Korak, TrakaY), VelicinaDole, boja, Dugmad);
        ikona(dugme, 0.62f);
        return dugme;
    }

    /// <summary>The lit slot: a warm glow behind a gold frame, a little lifted, and a pointer above it.</summary>
    private GameObject Istaknuto(int slot)
    {
        var o = new GameObject("DugmeIznad" + slot, Koren) { Layer = Isticanje.Layer };
        // Same formula as the room button, but the highlight is a sibling and not its child, so
        // moving a button means moving its highlight too.
        o.Transform.LocalPosition = new Vector3(LevoX + slot * Korak, TrakaY, 0);
        // The fill is clear and only the outline is drawn, which keeps the icon underneath
        // visible.
        var okvir = UiShapes.Panel(o, "Okvir", Vector2.Zero, VelicinaDole + new Vector2(0.16f), 0.34f, Color.Clear, null, Isticanje);
        okvir.OutlineColor = Color.FromHex("#FFD23F");
        okvir.OutlineWidth = 0.07f;
        // 0.07 larger than the gold frame on each side, the width of one outline, so the glow lies
        // right around the frame.
        var sjaj = UiShapes.Panel(o, "Sjaj", Vector2.Zero, VelicinaDole + new Vector2(0.3f), 0.42f, Color.Clear, null, Isticanje);
        sjaj.OutlineColor = new Color(1f, 0.92f, 0.5f, 0.45f);
        sjaj.OutlineWidth = 0.07f;
        // The triangle points down: its tip is at y 0.59, just over the frame's top at 0.53.
        UiShapes.Polygon(o, "Pokazivac", new Vector2(0, VelicinaDole.Y / 2 + 0.2f), [new(-0.14f, 0.1f), new(0.14f, 0.1f), new(0, -0.06f)], Color.FromHex("#FFB627"), Isticanje);
        HouseIcons.Star(o, new Vector2(VelicinaDole.X / 2 + 0.02f, VelicinaDole.Y / 2 + 0.02f), 0.26f, Color.FromHex("#FFE27A"), Isticanje);
        return o;
    }

    /// <summary>
    /// The right column is the default, so a button for the left one has to pass its x.
    /// </summary>
    private GameObject Kolona(string ime, int red, UiColor boja, Action<GameObject, float> ikona, float x = DesnoX) =>
        KolonaDugme(Koren, ime, new Vector2(x, RedKolone(red)), boja, ikona);

    /// <summary>A round column button; the layout moves it sideways to its column.</summary>
    public static GameObject KolonaDugme(GameObject parent, string ime, Vector2 at, UiColor boja, Action<GameObject, float> ikona)
    {
        var dugme = UiButton.Build(parent, ime, at, new Vector2(VelicinaKolone), boja, Dugmad, round: true);
        ikona(dugme, 0.52f);
        return dugme;
    }

    /// <summary>The number of potions on a round badge at the button's corner.</summary>
    private static TextRenderer Znacka(GameObject dugme)
    {
        var z = Dugmad.Above();
        var at = new Vector2(0.3f, -0.28f);
        // The white circle is 0.07 larger than the pink one and shares its centre, which leaves an
        // even rim.
        UiShapes.Circle(dugme, "ZnackaRub", at, 0.4f, Color.White, null, z);
        UiShapes.Circle(dugme, "Znacka", at, 0.33f, Color.FromHex("#FF5FA2"), Color.FromHex("#E0357E"), z);
        return UiText.Build(dugme, "potionsText", "0", at + new Vector2(0, 0.01f), 0.22f, Color.White, z);
    }

    /// <summary>A red slash over the speaker, shown while the sound is off.</summary>
    private static GameObject Iskljuceno(GameObject dugme)
    {
        var z = Dugmad.Above();
        // A holder of its own lets the slash be switched without touching the speaker, while it
        // still moves with the button.
        var o = new GameObject("IkonicaOff", dugme) { Layer = z.Layer };
        // Both strokes have the same ends; the wider white one leaves 0.03 visible on either side
        // of the red.
        UiShapes.Line(o, "CrtaRub", [new(-0.26f, 0.26f), new(0.26f, -0.26f)], 0.13f, Color.White, z);
        UiShapes.Line(o, "Crta", [new(-0.26f, 0.26f), new(0.26f, -0.26f)], 0.07f, Color.FromHex("#F2544B"), z);
        o.SetActive(false);
        return o;
    }

    /// <summary>The small recording indicator under the meters: a camera and its light.</summary>
    private (GameObject, ShapeRenderer) Kamera()
    {
        var o = new GameObject("DugmmeSnimanje", Koren) { Layer = Dugmad.Layer };
        o.Transform.LocalPosition = new Vector3(LevoX, KolonaVrh + 0.64f, 0);
        // This pill is not made by the button builder, so it gets its own collider, as large as
        // the backing panel.
        o.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.42f, 0.5f);
        UiShapes.Panel(o, "Podloga", Vector2.Zero, new Vector2(0.8f, 0.42f), 0.21f, new Color(1, 1, 1, 0.85f), null, Dugmad);
        var ikona = HouseIcons.VideoCamera(o, 0.34f, Color.FromHex("#5A6473"), Dugmad);
        ikona.Transform.LocalPosition = new Vector3(0.1f, 0, 0);
        // Starts black; the renderer is returned so that other code can recolour the light.
        var svetlo = UiShapes.Circle(o, "Svetlo", new Vector2(-0.22f, 0), 0.15f, Color.Black, null, Dugmad);
        return (o, svetlo);
    }
}
