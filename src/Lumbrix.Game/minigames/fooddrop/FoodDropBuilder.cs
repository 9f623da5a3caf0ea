/*
 * Puts the Food drop scene together and hands back its controller, still switched off. Build makes
 * the camera first, then the world, the food, the sounds and the screens, and only then joins
 * them, because each later step takes objects from the earlier ones. Two ImpactVocke components,
 * on the mouth and on the ground, get the same screens, sounds and holders, so either can end the
 * game. Hud and Instructions return the labels that Build passes on to the impacts and to the
 * texts.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>
/// Scene 3, Food drop: the garden, the catching puppy and the ground, the food in its four holders,
/// the instructions with the count-down, the HUD with the score, the misses and the pause button,
/// and the shared pause and end screens.
/// </summary>
public static class FoodDropBuilder
{
    public const int LeaderboardIndex = 1;
    /// <summary>
    /// Food is a fixed stock that returns to its idle holder when it lands. Bursts counts for each
    /// impact, so 16 are made; the ninth in a row reuses the first, which by itself lasts only 0.25
    /// s.
    /// </summary>
    public const int GoodPieces = 10, SpoiledPieces = 5, Bursts = 8;
    private static readonly Color Sides = Color.FromHex("#3F8F35");

    public static KontrolaVocke Build()
    {
        var camera = GameScene.Begin(Color.FromHex("#8ED8FF"), Sides);
        FoodDropArt.Garden(new GameObject("Pozadina"));
        var (catcher, mouthObject, open, closed) = FoodDropArt.Catcher();
        var groundObject = FoodDropArt.Ground();

        var food = new GameObject("Vocke");
        var okIdle = new GameObject("OkVocke", food).Transform;
        // ImpactVocke takes a piece for good only if its parent has this name, so the shared
        // constant must stay: under another name, an eaten treat would end the game.
        var okFalling = new GameObject(ImpactVocke.GoodFalling, food).Transform;
        var badIdle = new GameObject("PokvareneVocke", food).Transform;
        var badFalling = new GameObject("PokvareneVocke2", food).Transform;
        // The index also serves as the kind, which spreads the pictures evenly through the stock.
        for (int i = 0; i < GoodPieces; i++) FoodDropArt.Piece(okIdle, "OkVocka" + i, good: true, i);
        for (int i = 0; i < SpoiledPieces; i++) FoodDropArt.Piece(badIdle, "PokvarenaVocka" + i, good: false, i);

        var control = new GameObject("KontrolaGame");
        // Switched off before the controller is added, so the game does not run behind the
        // instructions. ImpactVocke also ignores landings while this object is off, and turns it
        // off again when the game ends.
        control.SetActive(false);
        var game = control.AddComponent<KontrolaVocke>();
        game.camera = camera;
        game.Majmun = catcher.Transform;
        (game.OkVockeHolder, game.OkVockeHolder2, game.PokvareneVockeHolder, game.PokvareneVockeHolder2) = (okIdle, okFalling, badIdle, badFalling);

        var sounds = new GameObject("Zvuci");
        var eat = GameSounds.Source(sounds, "Pojeo", GameSounds.Point);
        var died = GameSounds.Source(sounds, "Umro", GameSounds.GameOver);
        var thud = GameSounds.Source(sounds, "Pao", GameSounds.Mark);
        var count = GameSounds.Source(sounds, "Sekunde", GameSounds.Jump);
        var click = GameSounds.Source(sounds, "Klik", GameSounds.Click);

        // Comes before the pause screen and the impacts, which both take the HUD.
        var hud = Hud(camera, out var score, out var misses);
        // One loader serves both the pause and the end screen. It sits 100 above the screens' base
        // and the end screen 50, so it covers both.
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Sides);
        var pause = FrameScreens.Pause(camera, GameScene.Screens, hud, loader, click);
        var end = FrameScreens.End(camera, GameScene.Screens.Above(50), LeaderboardIndex, loader, click);
        game.Hud = hud;
        game.PauseMeni = pause.Root;
        game.KrajEkranGame = end.Root;

        var bursts = new GameObject("Efekti");
        // Wires one landing place. The mouth and the ground differ only in the flag, the burst and
        // its colour; what they share is taken from the locals above, so it must be called after
        // those are built.
        ImpactVocke Impact(GameObject on, bool mouth, string burst, Color color)
        {
            var impact = on.AddComponent<ImpactVocke>();
            // Picks Eat or Land for each landing, and leaves loading the stored best to the ground
            // alone.
            impact.Majmun = mouth;
            (impact.PojeoZvuk, impact.UmroZvuk, impact.thudSound) = (eat, died, thud);
            (impact.HUD, impact.Vocke, impact.Kontrola, impact.ZadnjiEkran) = (hud, food, control, end.Root);
            (impact.OkVockeHolder, impact.PokvareneVockeHolder) = (okIdle, badIdle);
            // Only the ground counts misses, but the mouth needs the label too, since whichever
            // ends the game blanks it.
            impact.missText = misses;
            (impact.ScoreText, impact.HighScoreText) = (end.Score, end.Best);
            impact.liveScore = score;
            impact.bursts = new GameObject[Bursts];
            for (int i = 0; i < Bursts; i++) impact.bursts[i] = FoodDropArt.Burst(bursts, burst + i, color);
            return impact;
        }
        var mouthImpact = Impact(mouthObject, true, "Njam", Color.FromHex("#FFC83A"));
        (mouthImpact.Otvorena, mouthImpact.Zatvorena) = (open, closed);
        // The ground gets no open or closed mouth; those stay null and its landings never touch
        // them.
        Impact(groundObject, false, "Pljas", Color.FromHex("#B98A5A"));

        var texts = new GameObject("Tekstovi").AddComponent<XMLFood>();
        var tapLine = Instructions(control, count);
        // A label is known here only by its place: title, restart, exit, continue, tap line. Keep
        // the order when adding one.
        texts.Tekstovi = [end.Title, end.Restart, end.Quit, pause.Continue, tapLine];
        texts.more = [pause.Restart, pause.Quit];
        return game;
    }

    private static GameObject Hud(Camera camera, out TextRenderer score, out TextRenderer misses)
    {
        var s = GameScene.Interface;
        var hud = new GameObject("HUD");
        var top = new GameObject("Gore", hud);
        // Everything in the bar is placed relative to this object, so the row moves as one.
        top.Transform.LocalPosition = new Vector3(0, 4.2f, 0);
        top.AddComponent<PictureTop>().camera = camera;
        var pauseButton = UiButton.Build(top, "PauzaDugme", new Vector2(2.05f, 0), new Vector2(0.85f, 0.85f), UiColor.Blue, s, round: true);
        UiShapes.Panel(pauseButton, "L", new Vector2(-0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(pauseButton, "D", new Vector2(0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(top, "ZnakPoena", new Vector2(0, -0.05f), new Vector2(1.9f, 1.2f), 0.5f, new Color(1, 1, 1, 0.75f), new Color(1, 1, 1, 0.5f), s);
        // This 0 is what the player sees until the first treat is eaten; starting the game resets
        // the score but does not write this label.
        score = UiText.Build(top, "Poeni", "0", new Vector2(0, -0.05f), 0.95f, Color.FromHex("#C9601A"), s.Above(2));
        UiShapes.Panel(top, "ZnakPromasaja", new Vector2(-1.75f, 0), new Vector2(1.7f, 0.8f), 0.35f, new Color(1, 1, 1, 0.75f), new Color(1, 1, 1, 0.5f), s);
        UiShapes.Circle(top, "Jabuka", new Vector2(-2.25f, 0), 0.42f, Color.FromHex("#FF6B5A"), Color.FromHex("#C93A2E"), s.Above(2));
        UiShapes.Line(top, "Precrtano", [new(-2.45f, -0.2f), new(-2.05f, 0.2f)], 0.07f, Color.FromHex("#4A2E1A"), s.Above(3));
        // Matches the first entry of ImpactVocke's miss texts, which is not written in play: the
        // first miss already shows 1/8. The 8 is MissesAllowed + 1, the miss that ends the game.
        misses = UiText.Build(top, "Promasaji", "0/8", new Vector2(-1.55f, 0), 0.5f, UiText.Dark, s.Above(2));
        hud.SetActive(true);
        return hud;
    }

    /// <summary>The instructions (catch the treats, not the leftovers, tap to start) and the count-down; returns the tap line.</summary>
    private static TextRenderer Instructions(GameObject control, AudioSource count)
    {
        var s = GameScene.Interface.Above(30);
        var root = new GameObject("Uputstvo");
        var intro = root.AddComponent<UputstvoDrop>();
        intro.KontrolaGame = control;
        intro.SecZvuk = count;
        // The card has its own object beside the count-down, so it can be hidden while the numbers
        // show.
        var panel = new GameObject("ObjasnjenjeSve", root);
        intro.ObjasnjenjeSve = panel;
        UiShapes.Shadow(panel, new Vector2(0, 0.6f), new Vector2(4.8f, 4.2f), 0.4f, s);
        UiShapes.Panel(panel, "Karta", new Vector2(0, 0.6f), new Vector2(4.8f, 4.2f), 0.4f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
        var good = new GameObject("Dobro", panel);
        good.Transform.LocalPosition = new Vector3(-1.15f, 1.75f, 0);
        Sample(good, true, s.Above(1));
        DecorIcons.Tick(good, 0.6f, Color.FromHex("#46B23C"), s.Above(3)).Transform.LocalPosition = new Vector3(0, -1f, 0);
        var bad = new GameObject("Lose", panel);
        bad.Transform.LocalPosition = new Vector3(1.15f, 1.75f, 0);
        Sample(bad, false, s.Above(1));
        // The two strokes cross at (0, -1), level with the tick under the good food.
        UiShapes.Line(bad, "X1", [new(-0.25f, -1.25f), new(0.25f, -0.75f)], 0.12f, Color.FromHex("#F2544B"), s.Above(3));
        UiShapes.Line(bad, "X2", [new(-0.25f, -0.75f), new(0.25f, -1.25f)], 0.12f, Color.FromHex("#F2544B"), s.Above(3));
        var tap = UiText.Build(panel, "Tap", "Tap the screen to start!", new Vector2(0, -0.2f), 0.42f, UiText.Dark, s.Above(1));
        // XMLFood receives this line as well, so its length may change; 4.3 keeps below the card's
        // width of 4.8.
        FittedText.Add(tap, 4.3f);
        HouseIcons.Hand(panel, 0.65f, Color.White, UiText.Dark, s.Above(2)).Transform.LocalPosition = new Vector3(0.01f, -1.0f, 0);

        var countText = UiText.Build(root, "Odbrojavanje", "3", new Vector2(0, 0.5f), 2.2f, Color.FromHex("#C9601A"), s.Above(5));
        // A child of the number, so it pops, shows and hides with it, one order behind.
        UiShapes.Circle(countText.GameObject, "Znacka", Vector2.Zero, 2.6f, new Color(1, 1, 1, 0.85f), Color.FromHex("#FFE7C2"), s.Above(4));
        countText.GameObject.AddComponent<Animator>().Controller = FoodDropArt.Count;
        countText.GameObject.SetActive(false);
        intro.Odbrojavanje = countText;
        return tap;
    }

    /// <summary>Two treats or two leftovers, side by side, as the instructions show them.</summary>
    private static void Sample(GameObject parent, bool good, UiLayer s)
    {
        // The index is the kind, so the card shows an apple and a bone, or a rotten apple and a
        // fish. These are pictures only: without Piece they have no trigger and do not fall.
        for (int i = 0; i < 2; i++)
        {
            var piece = new GameObject("Primer" + i, parent);
            piece.Transform.LocalPosition = new Vector3(-0.4f + 0.8f * i, 0, 0);
            if (good) FoodDropArt.Treat(piece, i, s);
            else FoodDropArt.Leftover(piece, i, s);
        }
    }
}
