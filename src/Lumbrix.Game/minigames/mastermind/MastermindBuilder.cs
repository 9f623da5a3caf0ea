/*
 * Assembles the whole scene in code and wires its objects together. Build creates the camera,
 * sounds and loader first, because the board and the pause and end screens take them as arguments,
 * then the menu and tutorial, and last the text loaders. One texts array is passed through the
 * builders, each filling its own slots, and ends up with XMLMastermind. The board's root stays
 * inactive until PocetniMastermind opens it, so Galavana is fully wired before play starts.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>
/// Scene 7, the code-breaking game: the start menu, the three-page tutorial, the board in its own
/// units scaled onto the screen, the sound player "ZvuciMaster", the two text loaders and the
/// shared pause and end screens (one for a solved code, one for a missed one).
/// </summary>
public static partial class MastermindBuilder
{
    /// <summary>
    /// Board units to screen units: the wooden board, 8.2 by 19, comes out about 3.53 by 8.17.
    /// </summary>
    public const float BoardScale = 0.43f;
    private static readonly Color Felt = Color.FromHex("#2F6B5E");
    private static readonly UiLayer S = GameScene.Interface;

    public static void Build()
    {
        var camera = GameScene.Begin(Felt, Color.FromHex("#1E4A40"));
        // Read while the scene is built, not when the board opens, so time spent in the menu and
        // tutorial falls after this mark too.
        var loadedAt = Time.SinceStart;
        var back = new GameObject("Pozadina");
        UiShapes.Shapes(back, "Filc", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), Color.FromHex("#3C8573"), Felt, new UiLayer(0, "Default", -100));
        // Same length as XMLMastermind.Entries, matched position by position. Slots without a
        // label here, such as 1 to 4, stay null.
        var texts = new TextRenderer?[28];
        var click = Sounds();
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Felt);

        var board = new GameObject("Galavana");
        // Switched off before Board adds Galavana, whose OnEnable registers for the back key and
        // whose Update reads taps; neither belongs behind the menu.
        board.SetActive(false);
        var game = Board(board, camera, texts);
        game.loadedAt = loadedAt;

        var pause = FrameScreens.Pause(camera, GameScene.Screens, null, loader, click);
        // Two separate end screens, because a solved and a missed code have their own title, score
        // and best.
        var solved = FrameScreens.End(camera, GameScene.Screens.Above(50), PocetniMastermind.Leaderboard, loader, click);
        var missed = FrameScreens.End(camera, GameScene.Screens.Above(50), PocetniMastermind.Leaderboard, loader, click);
        foreach (var end in (ReadOnlySpan<EndParts>)[solved, missed]) end.Root.Transform.LocalPosition = new Vector3(0, -0.9f, -3f);
        // Galavana reads the active state of these three roots to tell whether it is paused or
        // over, so they must be the objects that are switched on and off.
        game.HolderPauza = pause.Root;
        game.KrajHolder = solved.Root;
        game.KrajHolder2 = missed.Root;
        (game.ScoreText, game.HighScoreText) = (solved.Score, solved.Best);
        (game.missedScore, game.missedBest) = (missed.Score, missed.Best);
        (texts[17], texts[26]) = (solved.Title, solved.Restart);
        (texts[19], texts[27]) = (missed.Title, missed.Restart);

        var menu = Menu(texts);
        var tutorial = TutorialPages(menu, camera, texts);
        var start = menu.AddComponent<PocetniMastermind>();
        start.Menu = menu;
        start.Board = board;
        start.TutorialObject = tutorial;
        start.loaderGame = loader;
        start.camera = camera;

        new GameObject("XMLMastermind").AddComponent<XMLMastermind>().texts = texts;
        // Positions pair with XMLMastermind2.Entries: restart 35, an empty place, the two quit
        // buttons 36, continue 37. The missed screen's quit button has no place among these five,
        // so the next call fills it with entry 36.
        new GameObject("XMLMastermind2").AddComponent<XMLMastermind2>().texts = [pause.Restart, null, pause.Quit, solved.Quit, pause.Continue];
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, [missed.Quit], [36]);
    }

    private static AudioSource Sounds()
    {
        // SendMessage addresses this object by name, so the name must match the one used in
        // Galavana, PocetniMastermind and Tutorial.
        var o = new GameObject("ZvuciMaster");
        var player = o.AddComponent<ZvuciMaster>();
        var click = GameSounds.Source(o, "Klik", GameSounds.Click);
        // The order matters: callers send a number, and Galavana uses 1 for pause, 2 for placing
        // or taking back a peg and 3 for a submitted row.
        player.Zvuci =
        [
            click, GameSounds.Source(o, "Dugme", GameSounds.Click), GameSounds.Source(o, "Pin", GameSounds.Mark),
            GameSounds.Source(o, "Red", GameSounds.Submit), GameSounds.Source(o, "Resio", GameSounds.Fanfare), GameSounds.Source(o, "Promasio", GameSounds.Lose),
        ];
        return click;
    }

    /// <summary>The board in its own units under a scaled holder; the colour buttons, OK and the points at the screen's top.</summary>
    private static Galavana Board(GameObject root, Camera camera, TextRenderer?[] texts)
    {
        var holder = new GameObject("TablaHolder", root);
        holder.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
        // Depth keeps scale 1, so the small z offsets below are not shrunk along with the board.
        holder.Transform.LocalScale = new Vector3(BoardScale, BoardScale, 1);
        var (tabla, rows) = MastermindArt.Board(holder);
        var game = root.AddComponent<Galavana>();
        game.camera = camera;
        game.Tabla = tabla;
        game.TatkoLinija = rows;
        game.prefabovi = MastermindArt.Peg;
        // One function serves both fields, as its bool argument picks black or white.
        game.CrnaTackaPrefab = game.BelaTackaPrefab = MastermindArt.AnswerPeg;
        game.ParentZaTackice = new GameObject("ParentZaTackice", tabla);
        game.ParentZaTackice.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        var code = new GameObject("TatkoZaKombinaciju", tabla);
        code.Transform.LocalPosition = new Vector3(-1.2f, 0, 0);
        game.TatkoZaKombinaciju = code;

        for (int i = 0; i < Galavana.Colours; i++)
        {
            var button = new GameObject("DugmeBoja" + i, holder);
            button.Transform.LocalPosition = new Vector3(-3.2f + 1.28f * i, -8.75f, -0.2f);
            button.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 0.3f);
            button.AddComponent<Animator>().Controller = UiButton.Controller;
            UiShapes.Circle(button, "Okvir", Vector2.Zero, 1.3f, Color.FromHex("#FFF1D6"), Color.FromHex("#E0C9A0"), new UiLayer(0, "Default", 18));
            // Ball rather than Peg, because Peg adds its own collider, and a tap landing on that
            // child would not be found in dugmiciboje.
            MastermindArt.Ball(button, i).Transform.LocalPosition = Vector3.Zero;
            // The position in this array is the colour number: Galavana looks up the tapped
            // object's index and places a peg of that colour.
            game.dugmiciboje[i] = button;
        }

        var okHolder = new GameObject("OkHolder", tabla);
        // The holder's +1.3 cancels the button's -1.3, which puts OK level with row 0 at y =
        // -6.225. Galavana.Submit relies on this: after row 0 it sets local y to 1.98 - 1.3 =
        // 0.68, which gives -4.245, the height of row 1.
        okHolder.Transform.LocalPosition = new Vector3(0, -6.225f + 1.3f, -0.3f);
        var ok = UiButton.Build(okHolder, "DugmeOK", new Vector2(-3.06f, -1.3f), new Vector2(1.5f, 1.3f), UiColor.Green, new UiLayer(0, "Default", 40), round: true);
        texts[15] = UiButton.Label(ok, "Tekst", "OK", 0.55f, UiColor.Green, new UiLayer(0, "Default", 48));
        // Galavana shows it once all four places are filled and hides it when a peg is taken back.
        ok.SetActive(false);
        game.DugmeOK = ok;

        var hud = new GameObject("HUD", root);
        var top = new GameObject("Gore", hud);
        top.AddComponent<PictureTop>().camera = camera;
        texts[0] = UiText.Build(top, "SkorNaslov", "Score", new Vector2(-1.6f, 4.72f), 0.3f, Color.FromHex("#CDEFE4"), S);
        // Kept out of texts because it holds a number, not a label to translate.
        game.skor = UiText.Build(top, "skor", "0", new Vector2(-1.6f, 4.3f), 0.5f, Color.White, S);
        var pauseButton = UiButton.Build(top, "DugmePauza", new Vector2(2.2f, 4.45f), new Vector2(0.8f, 0.8f), UiColor.Blue, S, round: true);
        UiShapes.Panel(pauseButton, "L", new Vector2(-0.11f, 0), new Vector2(0.12f, 0.36f), 0.05f, Color.White, null, S.Above(8));
        UiShapes.Panel(pauseButton, "D", new Vector2(0.11f, 0), new Vector2(0.12f, 0.36f), 0.05f, Color.White, null, S.Above(8));
        game.DugmePauza = pauseButton;
        texts[25] = UiText.Build(hud, "Savet", "Tap a peg to take it back.", new Vector2(0, -4.72f), 0.26f, Color.FromHex("#CDEFE4"), S);
        FittedText.Add(texts[25]!, 5f, maxLines: 1);
        game.explanation = Explanation(root, texts);
        return game;
    }

    private static GameObject Explanation(GameObject root, TextRenderer?[] texts)
    {
        var o = new GameObject("ObjashnjenjeMaster", root);
        // Starts hidden; while it is active, Galavana.Update returns before reading taps or keys.
        o.SetActive(false);
        var s = GameScene.Screens.Above(10);
        UiShapes.Veil(o, s, 0.4f);
        UiShapes.Panel(o, "Karta", new Vector2(0, 0.3f), new Vector2(4.8f, 2.8f), 0.4f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s.Above(1));
        texts[23] = UiText.Build(o, "Tekst", "Fewer rows and a quicker guess give more points!", new Vector2(0, 0.7f), 0.38f, UiText.Dark, s.Above(2));
        FittedText.Add(texts[23]!, 4.3f);
        texts[24] = UiText.Build(o, "Dalje", "Tap anywhere to go on.", new Vector2(0, -0.5f), 0.3f, Color.FromHex("#8E5A2E"), s.Above(2));
        FittedText.Add(texts[24]!, 4.3f, maxLines: 1);
        o.AddComponent<ObjashnjenjeMaster>();
        return o;
    }
}
