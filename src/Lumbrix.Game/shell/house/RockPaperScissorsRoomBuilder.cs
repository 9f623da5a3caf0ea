using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The rock-paper-scissors room over the play room: a "you versus the dog" board with a plate for
/// each side's choice (the choice icons wait hidden on them) on the floor before the pet, clear of
/// its head and feet, the visit's score over it (your wins, draws, the dog's wins), three big
/// choice buttons under it and the back button.
/// </summary>
public static class RockPaperScissorsRoomBuilder
{
    public const string ObjectName = "PapirKamenMakaze";
    public const string BackButton = "DugmeBackPKM";
    private static readonly UiLayer BoardLayer = HouseButtons.BarLayer.Above(-20);
    private static readonly UiLayer S = HouseButtons.ButtonLayer;
    private static readonly Vector2 BoardAt = new(0f, -2.56f);
    private const float BoardScale = 0.86f;
    private static readonly Vector2 PlayerSide = BoardAt + new Vector2(-1.45f * BoardScale, 0f), DogSide = BoardAt + new Vector2(1.45f * BoardScale, 0f);

    public sealed record Parts(RoomParts Room, GameObject Controls, GameObject[] PlayerIcons, GameObject[] DogIcons, TextRenderer[] Tally);

    public static Parts Build(GameObject ui)
    {
        var state = new GameObject(ObjectName, ui) { Layer = UiLayer.InterfaceLayer };
        var tally = Board(state);
        var playerIcons = SideIcons(state, PlayerSide, "Igrac");
        var dogIcons = SideIcons(state, DogSide, "Kuche");

        var controls = new GameObject("PKMEkran", ui) { Layer = UiLayer.InterfaceLayer };
        var buttons = new GameObject("PKMDugmici", controls) { Layer = UiLayer.InterfaceLayer };
        Choice(buttons, "PapirDugme", -1.35f, UiColor.Yellow, (p, v) => HouseIcons.Paper(p, v, Color.White, Color.FromHex("#9FB2C2"), S));
        Choice(buttons, "KamenDugme", 0f, UiColor.Grey, (p, v) => HouseIcons.Rock(p, v, Color.FromHex("#9AA3AE"), Color.FromHex("#66707C"), S));
        Choice(buttons, "MakazeDugme", 1.35f, UiColor.Red, (p, v) => HouseIcons.Scissors(p, v, Color.White, UiColor.Red.Bottom, S));
        var back = UiButton.Build(controls, BackButton, new Vector2(HouseButtons.LeftX, HouseButtons.ColumnRow(2)), new Vector2(HouseButtons.ColumnButtonSize),
            UiColor.Orange, S, round: true);
        HouseIcons.BackArrow(back, 0.5f, Color.White, S);
        return new Parts(new RoomParts(null, state, controls), buttons, playerIcons, dogIcons, tally);
    }

    /// <summary>The board: two round plates, a star for the player and a paw for the dog, "VS" between them, and the score over it.</summary>
    private static TextRenderer[] Board(GameObject o)
    {
        var board = new GameObject("Tabla", o) { Layer = BoardLayer.Layer };
        var size = new Vector2(4.7f, 1.5f);
        board.Transform.LocalPosition = new Vector3(BoardAt, 0);
        board.Transform.LocalScale = new Vector3(BoardScale, BoardScale, 1f);
        UiShapes.Shadow(board, Vector2.Zero, size, 0.6f, BoardLayer, spread: 0.16f, alpha: 0.3f);
        UiShapes.Panel(board, "Okvir", Vector2.Zero, size, 0.6f, Color.FromHex("#FFC15A"), Color.FromHex("#FF8A2B"), BoardLayer);
        UiShapes.Panel(board, "Lice", Vector2.Zero, size - new Vector2(0.14f), 0.54f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), BoardLayer);
        UiShapes.Circle(board, "VsKrug", Vector2.Zero, 0.8f, Color.FromHex("#F2544B"), Color.FromHex("#B8332E"), BoardLayer);
        UiText.Build(board, "Vs", "VS", new Vector2(0, 0.01f), 0.36f, Color.White, BoardLayer);
        foreach (bool isPlayer in (ReadOnlySpan<bool>)[true, false])
        {
            float x = isPlayer ? -1.45f : 1.45f;
            UiShapes.Circle(board, "Tanjir", new Vector2(x, 0), 1.2f, Color.White, Color.FromHex("#EDE4D8"), BoardLayer);
            var badge = new Vector2(x + (isPlayer ? -0.62f : 0.62f), 0.5f);
            UiShapes.Circle(board, "Znak", badge, 0.5f, isPlayer ? Color.FromHex("#3A9BEA") : Color.FromHex("#C98A4E"), null, BoardLayer);
            if (isPlayer) HouseIcons.Star(board, badge, 0.36f, Color.White, BoardLayer);
            else Icons.Paw(board, "Sapa", badge, 0.32f, Color.White, BoardLayer);
        }
        return Score(board);
    }

    /// <summary>A pill over the board: a star and the player's wins, "=" and the draws, a paw and the dog's wins.</summary>
    private static TextRenderer[] Score(GameObject board)
    {
        var z = BoardLayer.Above(2);
        var pill = new GameObject("Rezultat", board) { Layer = BoardLayer.Layer };
        pill.Transform.LocalPosition = new Vector3(0, 1.02f, 0);
        UiShapes.Panel(pill, "Podloga", Vector2.Zero, new Vector2(2.9f, 0.5f), 0.25f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), z);
        var counts = new TextRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 0.95f;
            var at = new Vector2(x - 0.2f, 0);
            if (i == 0) HouseIcons.Star(pill, at, 0.3f, Color.FromHex("#3A9BEA"), z.Above());
            else if (i == 1) UiText.Build(pill, "Jednako", "=", at, 0.32f, Color.FromHex("#8A7A66"), z.Above());
            else Icons.Paw(pill, "Sapa", at, 0.28f, Color.FromHex("#C98A4E"), z.Above());
            counts[i] = UiText.Build(pill, "Broj" + i, "0", new Vector2(x + 0.15f, 0), 0.3f, UiText.Dark, z.Above());
        }
        return counts;
    }

    /// <summary>Paper, rock and scissors on one side's plate, all hidden: the game shows the one chosen.</summary>
    private static GameObject[] SideIcons(GameObject o, Vector2 at, string side)
    {
        var z = BoardLayer.Above();
        const float size = 0.8f * BoardScale;
        var icons = new[]
        {
            HouseIcons.Paper(o, size, Color.White, Color.FromHex("#9FB2C2"), z),
            HouseIcons.Rock(o, size, Color.FromHex("#9AA3AE"), Color.FromHex("#66707C"), z),
            HouseIcons.Scissors(o, size, Color.FromHex("#F2544B"), Color.White, z),
        };
        foreach (var i in icons)
        {
            i.Name = side + i.Name;
            i.Transform.LocalPosition = new Vector3(at, 0);
            i.SetActive(false);
        }
        return icons;
    }

    private static void Choice(GameObject parent, string name, float x, UiColor color, Action<GameObject, float> icon)
    {
        var button = UiButton.Build(parent, name, new Vector2(x, -3.9f), new Vector2(1.15f), color, S, round: true);
        icon(button, 0.72f);
    }
}
