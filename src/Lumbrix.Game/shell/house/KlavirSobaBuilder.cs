/*
 * Builds the piano room's screen: the cabinet, thirteen keys and a close button. Build calls
 * Kutija for the cabinet, then walks the semitones in order, and each one goes to BelaDirka or
 * CrnaDirka. Both use Dirka for the touchable object and Izgled twice for its two looks, of which
 * the pressed one starts hidden. Build returns the looks in two arrays, so that the caller can
 * show a key as pressed by switching one object off and the other on.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The piano room over the play room: an upright piano in front of the pet, its music stand with
/// a score, and a playable octave from C to C: keys "Nota1" … "Nota13" in pitch order, each with
/// its up and its pressed look, and the close button.
/// </summary>
public static class KlavirSobaBuilder
{
    public const string Ime = "SviranjeSoba";
    public const string Zatvori = "CloseSviranjeDuggme";
    private const int BelihDirki = 8;
    private const float Sirina = 0.425f, Dno = -3.62f, Visina = 1.45f;
    /// <summary>
    /// The cabinet's base lies 30 below Traka; white keys are 3 above it and black keys 6. The
    /// ledge over the keys uses 7, so a new key layer has to stay below that.
    /// </summary>
    private static readonly UiLayer Klavir = KucaDugmici.Traka.Above(-30);
    private static readonly UiLayer Bele = Klavir.Above(3), Crne = Klavir.Above(6);

    /// <summary>
    /// The two arrays run in step: index i in both belongs to the key named "Nota" + (i + 1), with
    /// the resting look in Neaktivne and the pressed one in Aktivne.
    /// </summary>
    public sealed record Delovi(SobaDelovi Soba, GameObject Klavijatura, GameObject[] Neaktivne, GameObject[] Aktivne);

    public static Delovi Build(GameObject interfejs)
    {
        var stanje = new GameObject(Ime, interfejs) { Layer = UiLayer.InterfaceLayer };
        Kutija(stanje);
        var klavijatura = new GameObject("HolderPiano", stanje) { Layer = UiLayer.InterfaceLayer };
        var gore = new List<GameObject>();
        var dole = new List<GameObject>();
        // Semitones of the octave; the black keys sit between white keys 0–1, 1–2, 3–4, 4–5 and 5–6.
        int bela = 0;
        for (int ton = 0; ton <= 12; ton++)
        {
            bool crna = ton is 1 or 3 or 6 or 8 or 10;
            // Only a white key advances bela, and after it is used. A black key therefore receives
            // the number of white keys already placed, which is also the boundary it sits on: ton
            // 6 comes after four white keys, so its x is -1.7 + 4 * 0.425 = 0. Over the octave
            // bela reaches 8, which must equal BelihDirki for the keyboard to be centred.
            var (g, d) = crna ? CrnaDirka(klavijatura, ton + 1, bela) : BelaDirka(klavijatura, ton + 1, bela++);
            gore.Add(g);
            dole.Add(d);
        }

        // The close button's holder is a sibling of the piano, not its child, so hiding one leaves
        // the other shown; SobaDelovi carries both.
        var kontrole = new GameObject("SviranjeDugmici", interfejs) { Layer = UiLayer.InterfaceLayer };
        var zatvori = UiButton.Build(kontrole, Zatvori, new Vector2(KucaDugmici.LevoX, KucaDugmici.RedKolone(1)), new Vector2(KucaDugmici.VelicinaKolone),
            UiColor.Red, KucaDugmici.Dugmad, round: true);
        Icons.Cross(zatvori, Vector2.Zero, 0.5f, Color.White, KucaDugmici.Dugmad);
        return new Delovi(new SobaDelovi(null, stanje, kontrole), klavijatura, gore.ToArray(), dole.ToArray());
    }

    /// <summary>
    /// Left edge of the keyboard centred on x 0: -8 * 0.425 / 2 = -1.7.
    /// </summary>
    private static float Levo => -BelihDirki * Sirina / 2;

    /// <summary>The cabinet above the keys: a polished wooden front, the fall board and the music stand with a score.</summary>
    private static void Kutija(GameObject o)
    {
        var drvo = Color.FromHex("#7A3E22");
        var drvoSvetlo = Color.FromHex("#A85A34");
        float sirina = BelihDirki * Sirina + 0.4f;
        var telo = new GameObject("Klavir", o) { Layer = Klavir.Layer };
        UiShapes.Shadow(telo, new Vector2(0, -1.9f), new Vector2(sirina, 3.1f), 0.12f, Klavir, spread: 0.14f, alpha: 0.3f);
        UiShapes.Panel(telo, "Telo", new Vector2(0, -1.9f), new Vector2(sirina, 3.1f), 0.12f, drvoSvetlo, drvo, Klavir);
        UiShapes.Panel(telo, "Poklopac", new Vector2(0, -0.3f), new Vector2(sirina + 0.16f, 0.16f), 0.06f, Color.FromHex("#5E2E18"), null, Klavir);
        UiShapes.Panel(telo, "Sjaj", new Vector2(-0.4f, -1.0f), new Vector2(sirina - 1.4f, 0.08f), 0.04f, new Color(1, 1, 1, 0.18f), null, Klavir);
        // The ledge is placed from the keys' top edge, Dno + Visina = -2.17, so it follows when
        // the keys are moved or resized.
        UiShapes.Panel(telo, "Polica", new Vector2(0, Dno + Visina + 0.08f), new Vector2(sirina - 0.1f, 0.14f), 0.04f, Color.FromHex("#5E2E18"), null, Klavir.Above(7));
        UiShapes.Panel(telo, "Traka", new Vector2(0, Dno + Visina + 0.17f), new Vector2(sirina - 0.2f, 0.05f), 0.02f, Color.FromHex("#FFD23F"), null, Klavir.Above(7));
        var stalak = new GameObject("Stalak", telo) { Layer = Klavir.Layer };
        stalak.Transform.LocalPosition = new Vector3(0, -0.85f, 0);
        UiShapes.Panel(stalak, "Stalak", Vector2.Zero, new Vector2(1.7f, 0.75f), 0.06f, Color.FromHex("#5E2E18"), null, Klavir);
        UiShapes.Panel(stalak, "Note", new Vector2(-0.4f, 0.03f), new Vector2(0.76f, 0.62f), 0.02f, Color.FromHex("#FFFBEA"), null, Klavir.Above());
        UiShapes.Panel(stalak, "Note", new Vector2(0.4f, 0.03f), new Vector2(0.76f, 0.62f), 0.02f, Color.FromHex("#FFFBEA"), null, Klavir.Above());
        var linija = Color.FromHex("#8A7A66");
        for (int l = 0; l < 5; l++)
        {
            float y = 0.2f - l * 0.07f;
            UiShapes.Line(stalak, "Linija", [new(-0.74f, y), new(-0.06f, y)], 0.012f, linija, Klavir.Above(2));
            UiShapes.Line(stalak, "Linija", [new(0.06f, y), new(0.74f, y)], 0.012f, linija, Klavir.Above(2));
        }
        for (int n = 0; n < 8; n++)
        {
            // The extra 0.1 from the fifth note on carries it over the fold: note 3 is at -0.12 on
            // the left page, note 4 at 0.16 on the right.
            float x = -0.66f + n * 0.18f + (n >= 4 ? 0.1f : 0);
            // Steps of 0.035 are half the 0.07 between staff lines, so heads land on lines or
            // midway between them: note 0 at 0.06 is on a line, note 2 at 0.095 is between two.
            float y = 0.06f + ((n * 3) % 5) * 0.035f;
            UiShapes.Shapes(stalak, "Glavica", ShapeKind.Ellipse, new(x, y), new(0.07f, 0.05f), Color.FromHex("#3A2A1A"), null, Klavir.Above(3));
            UiShapes.Line(stalak, "Vrat", [new(x + 0.03f, y), new(x + 0.03f, y + 0.14f)], 0.012f, Color.FromHex("#3A2A1A"), Klavir.Above(3));
        }
    }

    private static (GameObject, GameObject) BelaDirka(GameObject parent, int broj, int mesto)
    {
        var o = Dirka(parent, broj, new Vector2(Levo + (mesto + 0.5f) * Sirina, Dno + Visina / 2), new Vector2(Sirina, Visina), 0f);
        // The look is 0.03 narrower than the key, which shows a gap between neighbours, while the
        // touch areas still meet with none.
        var gore = Izgled(o, "Gore", Sirina - 0.03f, Visina, Color.White, Color.FromHex("#E7E2DA"), Bele);
        var dole = Izgled(o, "Dole", Sirina - 0.03f, Visina, Color.FromHex("#FFE98A"), Color.FromHex("#FFC83A"), Bele);
        dole.SetActive(false);
        return (gore, dole);
    }

    private static (GameObject, GameObject) CrnaDirka(GameObject parent, int broj, int posleBele)
    {
        var size = new Vector2(Sirina * 0.6f, Visina * 0.6f);
        // Black keys are 0.6 of a white key both ways and line up with its top edge, hence the
        // subtraction of half their own height. Place 1 gives x = -1.7 + 0.425 = -1.275, the line
        // between the first two white keys.
        var o = Dirka(parent, broj, new Vector2(Levo + posleBele * Sirina, Dno + Visina - size.Y / 2), size, -0.1f);
        var gore = Izgled(o, "Gore", size.X, size.Y, Color.FromHex("#3C3A40"), Color.FromHex("#16151A"), Crne);
        var dole = Izgled(o, "Dole", size.X, size.Y, Color.FromHex("#FF8FB1"), Color.FromHex("#E0357E"), Crne);
        dole.SetActive(false);
        return (gore, dole);
    }

    /// <summary>A key the finger can hit: black keys stand a little nearer, so they win where they overlap the white ones.</summary>
    private static GameObject Dirka(GameObject parent, int broj, Vector2 at, Vector2 size, float z)
    {
        var o = new GameObject("Nota" + broj, parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, z);
        // The collider is on the key itself, not on its looks, so switching those leaves the touch
        // area unchanged. At 0.05 deep, a black key at z -0.1 and a white one at 0 do not overlap
        // in depth.
        o.AddComponent<BoxCollider>().Size = new Vector3(size, 0.05f);
        return o;
    }

    private static GameObject Izgled(GameObject dirka, string ime, float w, float h, Color vrh, Color dno, UiLayer s)
    {
        var o = new GameObject(ime, dirka) { Layer = s.Layer };
        UiShapes.Panel(o, "Dirka", Vector2.Zero, new Vector2(w, h), 0.05f, vrh, dno, s);
        // A band 0.1 high in the lower colour lies flush with the bottom edge, giving the key a
        // solid front lip.
        UiShapes.Panel(o, "Ivica", new Vector2(0, -h / 2 + 0.05f), new Vector2(w, 0.1f), 0.05f, dno, null, s);
        return o;
    }
}
