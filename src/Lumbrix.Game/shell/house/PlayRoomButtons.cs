using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The play room's controls in the left column, each drawn as what it does: the songs, the piano
/// the pet plays, rock-paper-scissors, the pet's silly trick, the butterfly it chases and the
/// décor editor, with the video chest beside the column (shown when a rewarded video is ready).
/// The buttons keep their object names ("PoklonDugme", "KlupkoDugme", "IgraDugme" …).
/// </summary>
public static class PlayRoomButtons
{
    private static readonly Color White = Color.White;

    public static GameObject Build(GameObject parent, GameObject?[] left, out GameObject roller)
    {
        var o = new GameObject("SobaIgraDugmici", parent) { Layer = UiLayer.InterfaceLayer };
        var s = HouseButtons.ButtonLayer;
        left[0] = Column(o, "PlayMusicDugme", 0, UiColor.Orange, (p, v) => HouseIcons.Note(p, v, White, s));
        left[1] = Column(o, "PoklonDugme", 1, UiColor.Red, (p, v) => HouseIcons.Piano(p, v * 1.05f, Color.FromHex("#5E2E18"), White, s));
        left[2] = Column(o, "PoljubacDugme", 2, UiColor.Blue, (p, v) => HouseIcons.RockPaperScissors(p, v * 1.1f, s));
        left[3] = Column(o, "KlupkoDugme", 3, UiColor.Pink, (p, v) => HouseIcons.Toot(p, v * 1.1f, Color.FromHex("#9BE07A"), Color.FromHex("#5E9E3A"), s));
        left[4] = Column(o, "IgraDugme", 4, UiColor.Green, (p, v) => HouseIcons.Butterfly(p, v * 1.1f, Color.FromHex("#FFB627"), Color.FromHex("#FFF3B0"), s));
        roller = Roller(o, "DugmeDress1");
        left[8] = roller;
        left[12] = Chest(o);
        return o;
    }

    /// <summary>The décor editor's button of a room, in the column's sixth row.</summary>
    public static GameObject Roller(GameObject parent, string name) =>
        Column(parent, name, 5, UiColor.Yellow, (p, v) => HouseIcons.PaintRoller(p, v, Color.FromHex("#8A5A2B"), Color.FromHex("#FF6FA8"), HouseButtons.ButtonLayer));

    private static GameObject Column(GameObject parent, string name, int row, UiColor color, Action<GameObject, float> icon) =>
        HouseButtons.ColumnButton(parent, name, new Vector2(HouseButtons.LeftX, HouseButtons.ColumnRow(row)), color, icon);

    /// <summary>The chest's place beside the column; the chest itself stays hidden until a video is ready.</summary>
    private static GameObject Chest(GameObject parent)
    {
        var place = new GameObject("KovcegMesto", parent) { Layer = UiLayer.InterfaceLayer };
        place.Transform.LocalPosition = new Vector3(HouseButtons.LeftX + 1, HouseButtons.ColumnRow(6), 0);
        var chest = new GameObject("kovceg", place) { Layer = UiLayer.InterfaceLayer };
        var button = UiButton.Build(chest, "KovcegDuggme", Vector2.Zero, new Vector2(0.86f, 0.78f), UiColor.Yellow, HouseButtons.ButtonLayer);
        HouseIcons.Chest(button, 0.6f, Color.FromHex("#B9712F"), Color.FromHex("#FFD23F"), HouseButtons.ButtonLayer);
        chest.SetActive(false);
        return place;
    }
}
