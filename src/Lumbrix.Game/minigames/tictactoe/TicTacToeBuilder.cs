/*
 * Assembles the whole tic-tac-toe scene in one pass: background, sounds, board, bars, messages and
 * side screens, then wires them into the scripts that run them. Both game managers get the same
 * cell, line and totals objects, so what one leaves on the board is what the other finds. The
 * single-player and two-player objects stay switched off here, and each manager holds the other's
 * object and both top bars for changing modes. The helpers only draw and return objects, leaving
 * nearly all wiring to Build. The pieces must therefore exist before the managers' fields are
 * filled.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>
/// Scene 8, tic-tac-toe: "GLAVNI" with its three screens (statistics, the game, themes); the game
/// screen holds one board that the single-player game "Singleplayer" and the two-player game
/// "Multiplayer" share, each with its own top bar and match-over message.
/// </summary>
public static partial class TicTacToeBuilder
{
    private static readonly Color Paper = Color.FromHex("#FFF3C4");
    /// <summary>
    /// The base layer of the game screen; backgrounds go below it and the side screens start 20
    /// above it.
    /// </summary>
    private static readonly UiLayer S = GameScene.Interface;

    public static void Build()
    {
        var camera = GameScene.Begin(Paper, Color.FromHex("#C9A05A"));
        var background = new GameObject("Pozadina");
        // Fifty layers down and 40 units square, so it lies behind everything else and reaches far
        // past the board. The reference is kept for the theme screen.
        var paper = UiShapes.Shapes(background, "Papir", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), Paper, Color.FromHex("#FFE2A0"), S.Above(-50));
        // Ten thin rules, 1.5 apart from y = -6 to 7.5, one layer above the paper so that they
        // show on it.
        for (int i = 0; i < 10; i++)
            UiShapes.Shapes(background, "Kocka", ShapeKind.Rectangle, new Vector2(0, -6f + 1.5f * i), new Vector2(40, 0.04f), new Color(0.6f, 0.45f, 0.2f, 0.12f), null, S.Above(-49));

        var sounds = new GameObject("Zvuci");
        var click = GameSounds.Source(sounds, "Klik", GameSounds.Click);
        var mark = GameSounds.Source(sounds, "Potez", GameSounds.Mark);
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Color.FromHex("#C9A05A"));
        var texts = new GameObject("Tekstovi").AddComponent<IksOksXML>();

        var glavni = new GameObject("GLAVNI");
        var screens = glavni.AddComponent<GlavnaSve>();
        var game = new GameObject("Igra", glavni);
        // Built once for both modes. The arrays are shared, not copied, so a mark switched on by
        // one manager is the very object the other one holds.
        var (crosses, noughts, lines) = TicTacToeArt.Board(game, S);
        var totals = Totals(game);

        var single = new GameObject("Singleplayer", game);
        // Switched off before its manager is added further down, as is the two-player object, so
        // the fields are filled while both are inactive. Nothing in this method switches them on.
        single.SetActive(false);
        var multi = new GameObject("Multiplayer", game);
        multi.SetActive(false);
        // The bars hang under the game screen, not under the mode they serve, so switching a
        // mode's object off does not hide its bar. That is why each manager receives both. The
        // single-player bar starts visible.
        var singleBar = LevelBar(game, out var levels, out var marker, out var levelTexts);
        var multiBar = TurnBar(game, out var turnX, out var turnO);
        multiBar.SetActive(false);
        // Each bar carries the button for the other mode: the single-player bar offers "2PL" and
        // the two-player bar "1PL". They share one position, which works because the bars take
        // turns.
        ModeButton(singleBar, "2PL", 2);
        ModeButton(multiBar, "1PL", 1);
        BottomButtons(game);

        // In the managers' field names X goes with the crosses and Y with the noughts; the same
        // holds for the message signs and the turn signs.
        var one = single.AddComponent<Manager>();
        (one.PoljaXPolja, one.PoljaYPolja, one.Linije) = (crosses, noughts, lines);
        one.Rezultati = totals;
        one.camera = camera;
        one.Tezine = levels;
        one.Obelezi = marker;
        // One width for each level button, in button order, here four times 1.2.
        one.levelWidths = [.. levels.Select(_ => LevelWidth)];
        one.GornjiSingle = singleBar;
        one.GornjiMulti = multiBar;
        one.Multiplayer = multi;
        one.loaderGame = loader;
        one.zvukPotez = mark;
        one.DugmeZvuk = click;
        one.zvukPobedioSi = GameSounds.Source(sounds, "Pobeda", GameSounds.Win);
        one.zvukIzgubioSi = GameSounds.Source(sounds, "Poraz", GameSounds.Lose);
        one.drawSound = GameSounds.Source(sounds, "Nereseno", GameSounds.Draw);
        one.ZvukEasy = GameSounds.Source(sounds, "Lako", GameSounds.Easy);
        one.ZvukMedium = GameSounds.Source(sounds, "Srednje", GameSounds.Medium);
        one.ZvukHard = GameSounds.Source(sounds, "Tesko", GameSounds.Hard);
        // The manager's members are filled directly as out arguments, which C# allows for fields
        // but not for properties, so these must remain fields.
        var oneMessage = Message(single, out one.PobedioText, out one.NereshenoText, out one.PorukaX, out one.PorukaY, out var oneTexts);
        one.Poruka = oneMessage;

        var two = multi.AddComponent<Manager2P>();
        (two.PoljaXPolja, two.PoljaYPolja, two.Linije) = (crosses, noughts, lines);
        two.Rezultati = totals;
        two.camera = camera;
        two.GornjiMulti = multiBar;
        two.SingleGornji = singleBar;
        two.Singleplayer = single;
        two.loaderGame = loader;
        two.zvukPotez = mark;
        two.DugmeZvuk = click;
        two.TurnZnakX = turnX;
        two.TurnZnakY = turnO;
        // A second message of its own, placed under the two-player object, so each mode shows and
        // hides only its own copy.
        two.Poruka = Message(multi, out two.PobedioText, out two.NereshenoText, out two.PorukaX, out two.PorukaY, out var twoTexts);
        // Filled by position: four level names, "wins" for one and two players, "draw" for one and
        // two players, then the single-player OK. Inserting an entry would shift those after it;
        // the two-player OK travels separately in the list below.
        texts.texts = [levelTexts[0], levelTexts[1], levelTexts[2], levelTexts[3], oneTexts.Wins, twoTexts.Wins, oneTexts.Draw, twoTexts.Draw, oneTexts.Ok];
        texts.more = [twoTexts.Ok];

        var stats = StatsScreen(glavni, camera, click);
        var themes = ThemesScreen(glavni, camera, click, paper);
        // The position is the screen's number: 0 statistics, 1 game, 2 themes. Only the game's
        // root is left active, since the other two come back hidden.
        screens.Ekrani = [stats, game, themes];

        var play = new GameObject("GamePlay").AddComponent<GamePlay>();
        play.Singleplayer = single;
        play.loaderGame = loader;
        play.camera = camera;
        play.click = click;
    }

    /// <summary>
    /// Shared by the level buttons, the fitting of their labels and the widths given to the
    /// manager, so the three stay in step.
    /// </summary>
    private const float LevelWidth = 1.2f;

    /// <summary>
    /// Entry i of both returned arrays belongs to Manager.Levels[i], which also names the button
    /// object, so the level order is set in one place.
    /// </summary>
    private static GameObject LevelBar(GameObject game, out GameObject?[] levels, out GameObject marker, out TextRenderer[] labels)
    {
        var bar = new GameObject("GornjiSingle", game);
        UiColor[] colours = [UiColor.Green, UiColor.Yellow, UiColor.Orange, UiColor.Red];
        levels = new GameObject?[4];
        labels = new TextRenderer[4];
        for (int i = 0; i < 4; i++)
        {
            // Centres run from -1.98 to 1.98 in steps of 1.32, leaving 0.12 between buttons 1.2
            // wide.
            var button = UiButton.Build(bar, Manager.Levels[i], new Vector2(-1.98f + 1.32f * i, 3.95f), new Vector2(LevelWidth, 0.75f), colours[i], S);
            labels[i] = UiButton.Label(button, "Tekst", Manager.Levels[i], 0.3f, colours[i], S.Above(8));
            FittedText.Add(labels[i], LevelWidth - 0.15f, maxLines: 1);
            levels[i] = button;
        }
        marker = new GameObject("Obelezi", bar);
        // Starts under the first level, just below its button, whose lower edge is at 3.575. The
        // bar is drawn at the marker's own origin, so moving this object moves the whole mark.
        marker.Transform.LocalPosition = new Vector3(-1.98f, 3.42f, 0);
        UiShapes.Panel(marker, "Crta", Vector2.Zero, new Vector2(0.7f, 0.12f), 0.06f, TicTacToeArt.Ink, null, S);
        return bar;
    }

    private static GameObject TurnBar(GameObject game, out GameObject turnX, out GameObject turnO)
    {
        var bar = new GameObject("GornjiMulti", game);
        UiShapes.Panel(bar, "Okvir", new Vector2(0, 3.8f), new Vector2(2.6f, 1.1f), 0.4f, new Color(1, 1, 1, 0.75f), null, S);
        TicTacToeArt.Players(Place(new GameObject("Igraci", bar), -0.75f, 3.8f), 2, S.Above(1));
        turnX = TicTacToeArt.CrossSign(bar, "TurnZnakX", 0.75f, S.Above(2));
        // Both turn signs stand on the same spot and come back active, so only one should be shown
        // at a time.
        turnX.Transform.LocalPosition = new Vector3(0.6f, 3.8f, 0);
        turnO = TicTacToeArt.NoughtSign(bar, "TurnZnakY", 0.75f, S.Above(2));
        turnO.Transform.LocalPosition = new Vector3(0.6f, 3.8f, 0);
        return bar;
    }

    /// <summary>
    /// Sets the whole local position, depth included, to z = 0 and returns the same object so that
    /// the call can wrap its creation. Objects that need a depth, such as the board cells, set
    /// theirs directly.
    /// </summary>
    private static GameObject Place(GameObject o, float x, float y)
    {
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    /// <summary>The totals under the board: X wins, O wins, draws.</summary>
    private static TextRenderer?[] Totals(GameObject game)
    {
        var row = Place(new GameObject("Rezultati", game), 0, -2.45f);
        UiShapes.Panel(row, "Okvir", Vector2.Zero, new Vector2(4.9f, 0.9f), 0.4f, new Color(1, 1, 1, 0.7f), null, S);
        var texts = new TextRenderer?[3];
        for (int i = 0; i < 3; i++)
        {
            // Groups at -1.6, 0 and 1.6, each with its sign 0.4 to the left and its number 0.25 to
            // the right. The index order, X, O, draws, matches the columns of the statistics
            // screen.
            float x = -1.6f + 1.6f * i;
            var sign = new GameObject("Znak", row);
            sign.Transform.LocalPosition = new Vector3(x - 0.4f, 0, 0);
            if (i == 0) TicTacToeArt.CrossSign(sign, "Iks", 0.45f, S.Above(1));
            else if (i == 1) TicTacToeArt.NoughtSign(sign, "Oks", 0.45f, S.Above(1));
            else
            {
                UiShapes.Panel(sign, "Jednako1", new Vector2(0, 0.08f), new Vector2(0.36f, 0.09f), 0.04f, TicTacToeArt.Ink, null, S.Above(1));
                UiShapes.Panel(sign, "Jednako2", new Vector2(0, -0.08f), new Vector2(0.36f, 0.09f), 0.04f, TicTacToeArt.Ink, null, S.Above(1));
            }
            texts[i] = UiText.Build(row, "Rezultat" + i, "0", new Vector2(x + 0.25f, 0), 0.5f, TicTacToeArt.Ink, S.Above(1));
        }
        return texts;
    }

    private static void ModeButton(GameObject bar, string name, int players)
    {
        var button = UiButton.Build(bar, name, new Vector2(-1.95f, -3.95f), new Vector2(1.1f, 1f), UiColor.Purple, S, round: false);
        // Any count other than 2 gives a single dog.
        TicTacToeArt.Players(button, players == 2 ? 2 : 1, S.Above(8));
    }

    private static void BottomButtons(GameObject game)
    {
        // With the mode button at -1.95 these make a row of four, 1.3 apart. They belong to the
        // game screen rather than to a bar, so they stay when the mode changes.
        var stats = UiButton.Build(game, "Stats", new Vector2(-0.65f, -3.95f), new Vector2(1.1f, 1f), UiColor.Blue, S);
        TicTacToeArt.Chart(stats, S.Above(8));
        var themes = UiButton.Build(game, "Themes", new Vector2(0.65f, -3.95f), new Vector2(1.1f, 1f), UiColor.Pink, S);
        TicTacToeArt.Palette(themes, S.Above(8));
        var exit = UiButton.Build(game, "ExitDugme", new Vector2(1.95f, -3.95f), new Vector2(1.1f, 1f), UiColor.Orange, S);
        HouseIcons.House(exit, 0.6f, Color.White, UiColor.Orange.Rim, S.Above(8));
    }

    /// <summary>
    /// Carries the text renderers for the wording, while the out parameters of Message give the
    /// managers the objects to show or hide.
    /// </summary>
    private sealed record MessageTexts(TextRenderer Wins, TextRenderer Draw, TextRenderer Ok);

    /// <summary>A match-over message over the board: the winner's sign with "wins", or "draw", and OK.</summary>
    private static GameObject Message(GameObject owner, out GameObject? wins, out GameObject? draw, out GameObject? signX, out GameObject? signO,
        out MessageTexts texts)
    {
        var s = GameScene.Screens;
        var root = new GameObject("Poruka", owner);
        // Puts the message at a depth of its own, far from the cells' -0.1, so its blocker and the
        // cell colliders do not share a plane.
        root.Transform.LocalPosition = new Vector3(0, 0, -2f);
        FrameScreens.Blocker(root, "PorukaBlok", 0, 0.5f);
        UiShapes.Veil(root, s, 0.35f);
        UiShapes.Shadow(root, new Vector2(0, 0.4f), new Vector2(4.4f, 3.4f), 0.45f, s.Above(1));
        UiShapes.Panel(root, "Karta", new Vector2(0, 0.4f), new Vector2(4.4f, 3.4f), 0.45f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s.Above(1));
        signX = TicTacToeArt.CrossSign(root, "PorukaX", 0.9f, s.Above(2));
        // Same place as the other sign below, since one match has at most one winner.
        signX.Transform.LocalPosition = new Vector3(0, 1.35f, 0);
        signO = TicTacToeArt.NoughtSign(root, "PorukaY", 0.9f, s.Above(2));
        signO.Transform.LocalPosition = new Vector3(0, 1.35f, 0);
        var winsText = UiText.Build(root, "PobedioText", "wins!", new Vector2(0, 0.45f), 0.55f, TicTacToeArt.Ink, s.Above(3));
        // Set higher than the "wins" text, in room the winner's sign would partly use, and allowed
        // two lines instead of one.
        var drawText = UiText.Build(root, "NereshenoText", "It's a draw!", new Vector2(0, 0.9f), 0.55f, TicTacToeArt.Ink, s.Above(3));
        FittedText.Add(winsText, 4f, maxLines: 1);
        FittedText.Add(drawText, 4f, maxLines: 2);
        var ok = FrameScreens.Button(root, "OkDugme", new Vector2(0, -0.6f), UiColor.Green, "OK", s.Above(4), width: 2.4f);
        wins = winsText.GameObject;
        draw = drawText.GameObject;
        texts = new MessageTexts(winsText, drawText, ok);
        // Only the root is hidden. Both signs and both texts inside it remain active, so the parts
        // that don't fit the result must be switched off when it is shown.
        root.SetActive(false);
        return root;
    }
}
