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
    public List<TextRenderer> Tekstovi { get; } = new();
    public List<int> Stavke { get; } = new();

    public MikrofonDijalozi(Camera kamera, GameObject loader, UiSloj s)
    {
        Prvi = new GameObject("MikrofonEkranPrvaScenaAndroid") { Layer = s.Layer };
        var prvi = Okvir(Prvi, s, ugasen: false);
        MikrofonTekst = prvi.Tekst;
        Dugme(prvi, "OKDdduggme", U_redu, s);
        UiDijalog.Zatvori(prvi, "xDugme", s);
        var a = Prvi.AddComponent<MikrofonEkranPrvaScenaAndroid>();
        a.kamera = kamera;
        a.loader = loader;
        Prvi.SetActive(false);

        Drugi = new GameObject("MikrofonEkranPrvaScenaAndroid2") { Layer = s.Layer };
        var drugi = Okvir(Drugi, s, ugasen: true);
        Tekst(drugi.Tekst, TekstIskljucen);
        Dugme(drugi, "OKDdduggme", Podesavanja, s);
        UiDijalog.Zatvori(drugi, "xDugme", s);
        var b = Drugi.AddComponent<MikrofonEkranPrvaScenaAndroid2>();
        b.kamera = kamera;
        b.loader = loader;
        Drugi.SetActive(false);

        Savet = new GameObject("mikrofonEkran") { Layer = s.Layer };
        var savet = Okvir(Savet, s, ugasen: false);
        Tekst(savet.Tekst, TekstSavet);
        Dugme(savet, "OKDugme", U_redu, s);
        Savet.AddComponent<mikrofonEkran>().kamera = kamera;
        Savet.SetActive(false);
    }

    private UiDijalogDelovi Okvir(GameObject root, UiSloj s, bool ugasen)
    {
        var d = UiDijalog.Napravi(root, Mesto, Velicina, "", "", s, (parent, at, size) =>
        {
            if (ugasen) UiIkone.MikrofonIskljucen(parent, at, size, Color.White, Color.FromHex("#E07A1F"), Color.FromHex("#F2544B"), s);
            else UiIkone.Mikrofon(parent, at, size, Color.White, Color.FromHex("#E07A1F"), s);
        });
        Tekst(d.Naslov, Naslov);
        return d;
    }

    private void Dugme(UiDijalogDelovi d, string name, int stavka, UiSloj s)
    {
        var button = UiDugme.Napravi(d.Kartica, name, new Vector2(0, -d.Velicina.Y / 2 + 0.95f), new Vector2(2.9f, 0.92f), UiBoja.Zelena, s);
        Tekst(UiDugme.Natpis(button, "Natpis", "", 0.42f, UiBoja.Zelena, s), stavka);
    }

    private void Tekst(TextRenderer text, int stavka)
    {
        Tekstovi.Add(text);
        Stavke.Add(stavka);
    }
}
