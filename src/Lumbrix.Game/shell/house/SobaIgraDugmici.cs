using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The play room's controls in the left column: songs, the gift that opens the piano, the
/// rock-paper-scissors game, the yarn ball, the toy bone and the décor editor, with the video
/// chest beside the column (shown when a rewarded video is ready).
/// </summary>
public static class SobaIgraDugmici
{
    private static readonly Color Bela = Color.White;

    public static GameObject Build(GameObject parent, GameObject?[] levo, out GameObject valjak)
    {
        var o = new GameObject("SobaIgraDugmici", parent) { Layer = UiLayer.InterfaceLayer };
        var s = KucaDugmici.Dugmad;
        levo[0] = Kolona(o, "PlayMusicDugme", 0, UiColor.Orange, (p, v) => HouseIcons.Note(p, v, Bela, s));
        levo[1] = Kolona(o, "PoklonDugme", 1, UiColor.Red, (p, v) => HouseIcons.Gift(p, v, Color.FromHex("#FFE27A"), Color.FromHex("#3A9BEA"), s));
        levo[2] = Kolona(o, "PoljubacDugme", 2, UiColor.Blue, (p, v) => HouseIcons.Scissors(p, v, Bela, UiColor.Blue.Bottom, s));
        levo[3] = Kolona(o, "KlupkoDugme", 3, UiColor.Pink, (p, v) => HouseIcons.Yarn(p, v * 1.1f, Color.FromHex("#FFE27A"), Color.FromHex("#D9911A"), s));
        levo[4] = Kolona(o, "IgraDugme", 4, UiColor.Green, (p, v) => HouseIcons.Bone(p, Vector2.Zero, v * 1.1f, Bela, s));
        valjak = Valjak(o, "DugmeDress1");
        levo[8] = valjak;
        levo[12] = Kovceg(o);
        return o;
    }

    /// <summary>The décor editor's button of a room, in the column's sixth row.</summary>
    public static GameObject Valjak(GameObject parent, string ime) =>
        Kolona(parent, ime, 5, UiColor.Yellow, (p, v) => HouseIcons.PaintRoller(p, v, Color.FromHex("#8A5A2B"), Color.FromHex("#FF6FA8"), KucaDugmici.Dugmad));

    private static GameObject Kolona(GameObject parent, string ime, int red, UiColor boja, Action<GameObject, float> ikona) =>
        KucaDugmici.KolonaDugme(parent, ime, new Vector2(KucaDugmici.LevoX, KucaDugmici.RedKolone(red)), boja, ikona);

    /// <summary>The chest's place beside the column; the chest itself stays hidden until a video is ready.</summary>
    private static GameObject Kovceg(GameObject parent)
    {
        var mesto = new GameObject("KovcegMesto", parent) { Layer = UiLayer.InterfaceLayer };
        mesto.Transform.LocalPosition = new Vector3(KucaDugmici.LevoX + 1, KucaDugmici.RedKolone(6), 0);
        var kovceg = new GameObject("kovceg", mesto) { Layer = UiLayer.InterfaceLayer };
        var dugme = UiButton.Build(kovceg, "KovcegDuggme", Vector2.Zero, new Vector2(0.86f, 0.78f), UiColor.Yellow, KucaDugmici.Dugmad);
        HouseIcons.Chest(dugme, 0.6f, Color.FromHex("#B9712F"), Color.FromHex("#FFD23F"), KucaDugmici.Dugmad);
        kovceg.SetActive(false);
        return mesto;
    }
}
