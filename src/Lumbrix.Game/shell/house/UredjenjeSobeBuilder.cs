/*
 * Assembles the screen of one décor editor. Build picks a name, a colour and a list of categories
 * from the room number, draws the decorated frame with RadniOkvir and leaves the buttons to
 * UredjivanjeBuilder.Build. Frame and panel become two separate objects under the same parent, and
 * both are returned with the room's background, which is passed through untouched and may be null.
 * Crtica and Kanta draw the single dashes and tins for the frame.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The four décor editors: each shows its room (the room's own background) framed as a painter's
/// work in progress, a dashed frame with paint tins and a roller, under the editor's panel with
/// that room's categories.
/// </summary>
public static class UredjenjeSobeBuilder
{
    /// <summary>
    /// Fifty below the bottom bar's layer, while the panel's card is two above it, so the card
    /// covers the part of the frame that runs behind it.
    /// </summary>
    private static readonly UiLayer Okvir = KucaDugmici.Traka.Above(-50);
    private static readonly UiLayer S = KucaDugmici.Dugmad;
    /// <summary>
    /// Neutral greys for the parts of an icon that do not carry the category's own colour.
    /// </summary>
    private static readonly Color C = Color.FromHex("#7C8797"), D = UiColor.Grey.Top;

    public static SobaDelovi Build(GameObject interfejs, int soba, GameObject? pozadina)
    {
        // The order of each list is the order of the buttons from left to right, and the first
        // entry is the one highlighted at the start. Names such as ZidDuggme occur in all four
        // lists, so a button is only identified together with its panel. Any room number not named
        // here gets the bedroom's set, without an error. Each lambda receives the finished button
        // and the icon's size.
        var (ime, boja, kategorije) = soba switch
        {
            Sobe.UredjenjeIgra => ("DressSoba1", UiColor.Orange, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#F29E6D"), D, S)),
                UredjivanjeBuilder.K("PodDuggme", (p, v) => DecorIcons.Floor(p, v, Color.FromHex("#D39B5E"), D, S)),
                UredjivanjeBuilder.K("TepihDuggme", (p, v) => DecorIcons.Rug(p, v, Color.FromHex("#5D9CC4"), D, S)),
                UredjivanjeBuilder.K("RegalDuggme", (p, v) => DecorIcons.Shelf(p, v, Color.FromHex("#A86F3A"), D, S)),
                UredjivanjeBuilder.K("PolicaDuggme", (p, v) => DecorIcons.Dresser(p, v, Color.FromHex("#C08552"), D, S)),
            }),
            Sobe.UredjenjeKupatilo => ("DressUpKupatila", UiColor.Blue, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#4DB6E8"), D, S)),
                UredjivanjeBuilder.K("PodDuggme", (p, v) => DecorIcons.Tiles(p, v, Color.FromHex("#8FD0F5"), Color.FromHex("#2F95CC"), S)),
                UredjivanjeBuilder.K("VrataDuggme", (p, v) => DecorIcons.Door(p, v, Color.FromHex("#C08552"), D, S)),
                UredjivanjeBuilder.K("TepihDuggme", (p, v) => DecorIcons.Rug(p, v, Color.FromHex("#F58FAD"), D, S)),
            }),
            Sobe.UredjenjeKuhinja => ("DressUpKuhinja", UiColor.Green, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#5DBB63"), D, S)),
                UredjivanjeBuilder.K("StoDuggme", (p, v) => DecorIcons.Tablecloth(p, v, Color.FromHex("#F25C54"), D, S)),
                UredjivanjeBuilder.K("FriziderDuggme", (p, v) => DecorIcons.Fridge(p, v, Color.FromHex("#7FD0FF"), D, S)),
            }),
            _ => ("DressUpSpavaca", UiColor.Purple, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#9A82F0"), D, S)),
                UredjivanjeBuilder.K("StoDuggme", (p, v) => DecorIcons.Bedding(p, v, Color.FromHex("#FFA8CF"), Color.FromHex("#7F62E8"), S)),
                UredjivanjeBuilder.K("LampeDuggme", (p, v) => DecorIcons.Lamp(p, v, Color.FromHex("#FFC83A"), C, S)),
            }),
        };
        var stanje = new GameObject(ime, interfejs) { Layer = UiLayer.InterfaceLayer };
        RadniOkvir(stanje, boja);
        // The panel's name is derived from the screen's, as in DressSoba1Dugmici. Only its root
        // goes into the result; the button arrays and the level text are not kept here.
        var panel = UredjivanjeBuilder.Build(interfejs, ime + "Dugmici", boja, kategorije);
        return new SobaDelovi(pozadina, stanje, panel.Koren);
    }

    /// <summary>A dashed frame round the screen, paint tins in a corner and a roller leaning on them.</summary>
    private static void RadniOkvir(GameObject o, UiColor boja)
    {
        // Centred on y 0.05, the frame runs from -3.4 to 3.5 and 2.75 to either side.
        const float sirina = 5.5f, visina = 6.9f, y = 0.05f;
        for (int i = 0; i < 14; i++)
        {
            // Each side is cut into equal cells with a dash over the middle half of each. Across
            // the top a cell is 5.5 / 14 = 0.39 wide, the dash is half of that, and the 0.25
            // leaves a quarter cell free at both ends. The pattern is thus symmetric and no dash
            // touches a corner.
            float x = -sirina / 2 + (i + 0.25f) * sirina / 14;
            Crtica(o, new Vector2(x, y + visina / 2), new Vector2(x + sirina / 28, y + visina / 2), boja);
            Crtica(o, new Vector2(x, y - visina / 2), new Vector2(x + sirina / 28, y - visina / 2), boja);
        }
        // Eighteen cells over 6.9 make 0.38 each, close to the 0.39 of the horizontal sides, so
        // the dashes look alike all round. Changing the frame's size calls for new counts to keep
        // that match.
        for (int i = 0; i < 18; i++)
        {
            float yy = y - visina / 2 + (i + 0.25f) * visina / 18;
            Crtica(o, new Vector2(-sirina / 2, yy), new Vector2(-sirina / 2, yy + visina / 36), boja);
            Crtica(o, new Vector2(sirina / 2, yy), new Vector2(sirina / 2, yy + visina / 36), boja);
        }
        // Tins and roller are placed relative to this object, so the whole still life can be moved
        // by its position alone.
        var kante = new GameObject("Kante", o) { Layer = Okvir.Layer };
        // In the left column's free row, over the sound button.
        kante.Transform.LocalPosition = new Vector3(-2.45f, -1.95f, 0);
        Kanta(kante, new Vector2(0, 0), Color.FromHex("#FF6F91"));
        Kanta(kante, new Vector2(0.4f, -0.05f), Color.FromHex("#7FD0FF"));
        var valjak = HouseIcons.PaintRoller(kante, 0.5f, Color.FromHex("#8A5A2B"), Color.FromHex("#FFD23F"), Okvir);
        valjak.Transform.LocalPosition = new Vector3(0.2f, 0.5f, 0);
        // The angle is in radians: -0.35 is a lean of about 20 degrees clockwise.
        valjak.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f);
    }

    /// <summary>
    /// One dash from a to b in the darker tone of the editor's colour.
    /// </summary>
    private static void Crtica(GameObject o, Vector2 a, Vector2 b, UiColor boja) =>
        UiShapes.Line(o, "Crtica", [a, b], 0.07f, boja.Bottom.WithAlpha(0.85f), Okvir);

    /// <summary>
    /// A tin 0.36 wide and 0.34 high around its centre. The paint's surface sits at +0.17, exactly
    /// on the rim, and the drip starts there and runs down to 0.01, over the top of the label,
    /// which ends at 0.05.
    /// </summary>
    private static void Kanta(GameObject o, Vector2 at, Color boja)
    {
        UiShapes.Panel(o, "Kanta", at, new Vector2(0.36f, 0.34f), 0.04f, Color.FromHex("#DCE3EA"), Color.FromHex("#A9B4C0"), Okvir);
        UiShapes.Panel(o, "Etiketa", at + new Vector2(0, -0.02f), new Vector2(0.36f, 0.14f), 0.01f, boja, null, Okvir);
        UiShapes.Shapes(o, "Boja", ShapeKind.Ellipse, at + new Vector2(0, 0.17f), new Vector2(0.36f, 0.08f), boja, null, Okvir);
        UiShapes.Polygon(o, "Curak", at + new Vector2(0.1f, 0.17f), [new(-0.04f, 0), new(0.04f, 0), new(0.03f, -0.16f), new(-0.01f, -0.14f)], boja, Okvir);
    }
}
