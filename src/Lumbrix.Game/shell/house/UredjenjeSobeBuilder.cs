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
    private static readonly UiSloj Okvir = KucaDugmici.Traka.Iznad(-50);
    private static readonly UiSloj S = KucaDugmici.Dugmad;
    private static readonly Color C = Color.FromHex("#7C8797"), D = UiBoja.Siva.Vrh;

    public static SobaDelovi Build(GameObject interfejs, int soba, GameObject? pozadina)
    {
        var (ime, boja, kategorije) = soba switch
        {
            Sobe.UredjenjeIgra => ("DressSoba1", UiBoja.Narandzasta, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => UiIkoneUredjenja.Zid(p, v, Color.FromHex("#F29E6D"), D, S)),
                UredjivanjeBuilder.K("PodDuggme", (p, v) => UiIkoneUredjenja.Pod(p, v, Color.FromHex("#D39B5E"), D, S)),
                UredjivanjeBuilder.K("TepihDuggme", (p, v) => UiIkoneUredjenja.Tepih(p, v, Color.FromHex("#5D9CC4"), D, S)),
                UredjivanjeBuilder.K("RegalDuggme", (p, v) => UiIkoneUredjenja.Regal(p, v, Color.FromHex("#A86F3A"), D, S)),
                UredjivanjeBuilder.K("PolicaDuggme", (p, v) => UiIkoneUredjenja.Komoda(p, v, Color.FromHex("#C08552"), D, S)),
            }),
            Sobe.UredjenjeKupatilo => ("DressUpKupatila", UiBoja.Plava, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => UiIkoneUredjenja.Zid(p, v, Color.FromHex("#4DB6E8"), D, S)),
                UredjivanjeBuilder.K("PodDuggme", (p, v) => UiIkoneUredjenja.Plocice(p, v, Color.FromHex("#8FD0F5"), Color.FromHex("#2F95CC"), S)),
                UredjivanjeBuilder.K("VrataDuggme", (p, v) => UiIkoneUredjenja.Vrata(p, v, Color.FromHex("#C08552"), D, S)),
                UredjivanjeBuilder.K("TepihDuggme", (p, v) => UiIkoneUredjenja.Tepih(p, v, Color.FromHex("#F58FAD"), D, S)),
            }),
            Sobe.UredjenjeKuhinja => ("DressUpKuhinja", UiBoja.Zelena, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => UiIkoneUredjenja.Zid(p, v, Color.FromHex("#5DBB63"), D, S)),
                UredjivanjeBuilder.K("StoDuggme", (p, v) => UiIkoneUredjenja.Stolnjak(p, v, Color.FromHex("#F25C54"), D, S)),
                UredjivanjeBuilder.K("FriziderDuggme", (p, v) => UiIkoneUredjenja.Frizider(p, v, Color.FromHex("#7FD0FF"), D, S)),
            }),
            _ => ("DressUpSpavaca", UiBoja.Ljubicasta, new[]
            {
                UredjivanjeBuilder.K("ZidDuggme", (p, v) => UiIkoneUredjenja.Zid(p, v, Color.FromHex("#9A82F0"), D, S)),
                UredjivanjeBuilder.K("StoDuggme", (p, v) => UiIkoneUredjenja.Posteljina(p, v, Color.FromHex("#FFA8CF"), Color.FromHex("#7F62E8"), S)),
                UredjivanjeBuilder.K("LampeDuggme", (p, v) => UiIkoneUredjenja.Lampa(p, v, Color.FromHex("#FFC83A"), C, S)),
            }),
        };
        var stanje = new GameObject(ime, interfejs) { Layer = UiSloj.InterfejsLayer };
        RadniOkvir(stanje, boja);
        var panel = UredjivanjeBuilder.Build(interfejs, ime + "Dugmici", boja, kategorije);
        return new SobaDelovi(pozadina, stanje, panel.Koren);
    }

    /// <summary>A dashed frame round the screen, paint tins in a corner and a roller leaning on them.</summary>
    private static void RadniOkvir(GameObject o, UiBoja boja)
    {
        const float sirina = 5.5f, visina = 6.9f, y = 0.05f;
        for (int i = 0; i < 14; i++)
        {
            float x = -sirina / 2 + (i + 0.25f) * sirina / 14;
            Crtica(o, new Vector2(x, y + visina / 2), new Vector2(x + sirina / 28, y + visina / 2), boja);
            Crtica(o, new Vector2(x, y - visina / 2), new Vector2(x + sirina / 28, y - visina / 2), boja);
        }
        for (int i = 0; i < 18; i++)
        {
            float yy = y - visina / 2 + (i + 0.25f) * visina / 18;
            Crtica(o, new Vector2(-sirina / 2, yy), new Vector2(-sirina / 2, yy + visina / 36), boja);
            Crtica(o, new Vector2(sirina / 2, yy), new Vector2(sirina / 2, yy + visina / 36), boja);
        }
        var kante = new GameObject("Kante", o) { Layer = Okvir.Layer };
        // In the left column's free row, over the sound button.
        kante.Transform.LocalPosition = new Vector3(-2.45f, -1.95f, 0);
        Kanta(kante, new Vector2(0, 0), Color.FromHex("#FF6F91"));
        Kanta(kante, new Vector2(0.4f, -0.05f), Color.FromHex("#7FD0FF"));
        var valjak = UiIkoneKuce.Valjak(kante, 0.5f, Color.FromHex("#8A5A2B"), Color.FromHex("#FFD23F"), Okvir);
        valjak.Transform.LocalPosition = new Vector3(0.2f, 0.5f, 0);
        valjak.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f);
    }

    private static void Crtica(GameObject o, Vector2 a, Vector2 b, UiBoja boja) =>
        UiOblici.Linija(o, "Crtica", [a, b], 0.07f, boja.Dno.WithAlpha(0.85f), Okvir);

    private static void Kanta(GameObject o, Vector2 at, Color boja)
    {
        UiOblici.Ploca(o, "Kanta", at, new Vector2(0.36f, 0.34f), 0.04f, Color.FromHex("#DCE3EA"), Color.FromHex("#A9B4C0"), Okvir);
        UiOblici.Ploca(o, "Etiketa", at + new Vector2(0, -0.02f), new Vector2(0.36f, 0.14f), 0.01f, boja, null, Okvir);
        UiOblici.Oblik(o, "Boja", ShapeKind.Ellipse, at + new Vector2(0, 0.17f), new Vector2(0.36f, 0.08f), boja, null, Okvir);
        UiOblici.Poligon(o, "Curak", at + new Vector2(0.1f, 0.17f), [new(-0.04f, 0), new(0.04f, 0), new(0.03f, -0.16f), new(-0.01f, -0.14f)], boja, Okvir);
    }
}
