/*
 * Assembles three inactive dialog roots from a common frame and attaches a behaviour to each.
 * Okvir makes the card with its badge and title, Dugme adds the green button, and Tekst records
 * every renderer whose text comes from the main text file. The constructor runs these in a fixed
 * order, which also sets the order of the two lists. One body text, that of the first dialog, is
 * left for the caller to fill.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>The first scene's three microphone dialogs, hidden, with the texts their text loader fills in.</summary>
public sealed class MikrofonDijalozi
{
    /// <summary>Entries of the main text file: title, OK, the second dialog's text, "Settings", the hint's text.</summary>
    public const int Naslov = 44, U_redu = 45, TekstIskljucen = 46, Podesavanja = 49, TekstSavet = 38;

    private static readonly Vector2 Velicina = new(4.9f, 5.1f);

    // Low enough that the badge clears the game's name above.
    private static readonly Vector2 Mesto = new(0, -0.55f);

    public GameObject Prvi { get; }
    public GameObject Drugi { get; }
    public GameObject Savet { get; }
    public TextRenderer MikrofonTekst { get; }
    /// <summary>
    /// Position i here belongs to position i in Stavke. The constructor leaves eight pairs, with
    /// entries 44, 45, 44, 46, 49, 44, 38, 45; adding to one list alone would shift every later
    /// text.
    /// </summary>
    public List<TextRenderer> Tekstovi { get; } = new();
    public List<int> Stavke { get; } = new();

    public MikrofonDijalozi(Camera kamera, GameObject loader, UiLayer s)
    {
        Prvi = new GameObject("MikrofonEkranPrvaScenaAndroid") { Layer = s.Layer };
        var prvi = Okvir(Prvi, s, ugasen: false);
        // Never passed to Tekst, so no entry fills it; it stays empty until it is set through this
        // property.
        MikrofonTekst = prvi.Text;
        Dugme(prvi, "OKDdduggme", U_redu, s);
        UiDialog.CloseButton(prvi, "xDugme", s);
        var a = Prvi.AddComponent<MikrofonEkranPrvaScenaAndroid>();
        a.kamera = kamera;
        a.loader = loader;
        Prvi.SetActive(false);

        Drugi = new GameObject("MikrofonEkranPrvaScenaAndroid2") { Layer = s.Layer };
        // The flag only changes the badge, to the switched-off microphone; frame and title are the
        // same as for the others.
        var drugi = Okvir(Drugi, s, ugasen: true);
        Tekst(drugi.Text, TekstIskljucen);
        Dugme(drugi, "OKDdduggme", Podesavanja, s);
        UiDialog.CloseButton(drugi, "xDugme", s);
        var b = Drugi.AddComponent<MikrofonEkranPrvaScenaAndroid2>();
        b.kamera = kamera;
        b.loader = loader;
        Drugi.SetActive(false);

        Savet = new GameObject("mikrofonEkran") { Layer = s.Layer };
        var savet = Okvir(Savet, s, ugasen: false);
        Tekst(savet.Text, TekstSavet);
        // Takes the same "OK" entry as the first dialog under a different object name; this dialog
        // gets no close button.
        Dugme(savet, "OKDugme", U_redu, s);
        Savet.AddComponent<mikrofonEkran>().kamera = kamera;
        Savet.SetActive(false);
    }

    private DialogParts Okvir(GameObject root, UiLayer s, bool ugasen)
    {
        var d = UiDialog.Build(root, Mesto, Velicina, "", "", s, (parent, at, size) =>
        {
            if (ugasen) Icons.MicrophoneOff(parent, at, size, Color.White, Color.FromHex("#E07A1F"), Color.FromHex("#F2544B"), s);
            else Icons.Microphone(parent, at, size, Color.White, Color.FromHex("#E07A1F"), s);
        });
        // Runs once per dialog, so entry 44 appears three times in Stavke, each time for a
        // different renderer.
        Tekst(d.Title, Naslov);
        return d;
    }

    private void Dugme(DialogParts d, string name, int stavka, UiLayer s)
    {
        // The height is half the card down from the centre, then 0.95 up: -2.55 + 0.95 = -1.6 for
        // a card 5.1 high.
        var button = UiButton.Build(d.Card, name, new Vector2(0, -d.Size.Y / 2 + 0.95f), new Vector2(2.9f, 0.92f), UiColor.Green, s);
        Tekst(UiButton.Label(button, "Natpis", "", 0.42f, UiColor.Green, s), stavka);
    }

    private void Tekst(TextRenderer text, int stavka)
    {
        // Both additions belong together, as the lists are matched by position alone.
        Tekstovi.Add(text);
        Stavke.Add(stavka);
    }
}
