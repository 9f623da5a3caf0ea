/*
 * Assembles the WatchOut scene in code and wires its parts to each other, then returns the
 * controller. Build goes from the camera and the backgrounds to the dogs, the edge zones and the
 * sounds, and ends with the screens and the instructions, since later parts need references to
 * earlier ones. The controller's object is still inactive when Build returns, and the instructions
 * hold a reference to it. During play the parts also reach "Kontrola" by messages sent to that
 * name, so object names are as binding here as references.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>
/// Scene 4, WatchOut: the game's camera, the two backgrounds and the floor, the dogs hung under
/// "Levo" and "Desno", the zones past the picture's edges, the instructions, the HUD with the score
/// and the pause button, the crash burst, and the shared pause and end screens.
/// </summary>
public static class WatchOutBuilder
{
    public const int LeaderboardIndex = 2;
    private static readonly Color Sides = Color.FromHex("#5B3F8C");

    public static KontrolaWatchOut Build()
    {
        var camera = GameScene.Begin(Color.FromHex("#8ED8FF"), Sides);
        // The name is an address: TriggerMali, SkriptaOpet and ZavrshioSkok send their messages to
        // "Kontrola".
        var control = new GameObject("Kontrola");
        // Nothing in Build switches it on again. It goes to the instructions, which are shown
        // first.
        control.SetActive(false);
        var game = control.AddComponent<KontrolaWatchOut>();
        game.camera = camera;
        game.Boje = WatchOutArt.Colours;
        game.PrvaPozadina = WatchOutArt.Day();
        game.DrugaPozadina = WatchOutArt.Evening();
        var field = new GameObject("Teren");
        (game.Belo, game.Sivo, game.Belo2, game.Sivo2) = WatchOutArt.Floor(field);
        Figures(game);
        Edges(camera);

        var sounds = new GameObject("Zvuci");
        game.Jump = GameSounds.Source(sounds, "Skok", GameSounds.Jump);
        game.GameOver = GameSounds.Source(sounds, "Kraj", GameSounds.GameOver);
        game.pointSound = GameSounds.Source(sounds, "Poen", GameSounds.Point);
        game.colourSound = GameSounds.Source(sounds, "Boje", GameSounds.Colours);
        var click = GameSounds.Source(sounds, "Klik", GameSounds.Click);

        var effect = new GameObject("PustiEfekat").AddComponent<PustiEfekat>();
        // Must be the first child of the effect, because PustiEfekat shows child 0, so it is built
        // before the sound source is given the same parent.
        WatchOutArt.Burst(effect.GameObject);
        effect.crashSound = GameSounds.Source(effect.GameObject, "Sudar", GameSounds.CrashHit);
        var flash = Flash();
        // Slots 1 and 3 are the small dogs. The trigger goes on the body, child 0, where the
        // collider and the rigid body are, and both dogs share one burst and one flash.
        foreach (int i in (ReadOnlySpan<int>)[1, 3])
        {
            var hit = game.Delovi[i]!.Transform.GetChild(0).GameObject.AddComponent<TriggerMali>();
            hit.effect = effect;
            hit.Efekat = flash;
        }

        var texts = new GameObject("Tekstovi").AddComponent<XMLWatchOut>();
        game.HUD = Hud(camera, out game.Brojka);
        // Built before the pause and end screens, which both take it. It gets the highest offset
        // of the three, 100 against 50 for the end screen and none for the pause screen.
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Sides);
        var pause = FrameScreens.Pause(camera, GameScene.Screens, game.HUD, loader, click);
        var end = FrameScreens.End(camera, GameScene.Screens.Above(50), LeaderboardIndex, loader, click);
        game.PauzaEkran = pause.Root;
        game.KrajEkran = end.Root;
        game.ScoreText = end.Score;
        game.HighscoreText = end.Best;
        var intro = Instructions(control, out var panels);
        intro.GetComponent<ObjasnjenjeWatch>()!.loaderGame = loader;
        // The order must match XMLWatchOut.Entries place by place: the title goes with 39, restart
        // with 35, quit with 36, continue with 37, then the four panels with 57, 58, 59 and 54.
        // Swapping two items here swaps their texts on screen.
        texts.Tekstovi = [end.Title, end.Restart, end.Quit, pause.Continue, panels[0], panels[1], panels[2], panels[3]];
        // These two pair with entries 35 and 36, in that order.
        texts.more = [pause.Restart, pause.Quit];
        // Switched on last, when its loader, its panels and the controller are all set.
        intro.SetActive(true);
        return game;
    }

    /// <summary>The four dogs: 0 the big and 1 the small on the left, 2 the big and 3 the small on the right.</summary>
    private static void Figures(KontrolaWatchOut game)
    {
        var left = new GameObject("Levo");
        // The holders stand on the ground line, so a dog's local y of 0 means its feet are on the
        // floor.
        left.Transform.Position = new Vector3(0, WatchOutArt.FloorY, 0);
        var right = new GameObject("Desno");
        right.Transform.Position = new Vector3(0, WatchOutArt.FloorY, 0);
        game.Levo = left.Transform;
        game.Desno = right.Transform;
        game.Delovi[0] = WatchOutArt.Dog(left, "LevoVeliki", big: true, facesLeft: false, order: 10);
        game.Delovi[1] = WatchOutArt.Dog(left, "LevoMali", big: false, facesLeft: false, order: 20);
        game.Delovi[2] = WatchOutArt.Dog(right, "DesnoVeliki", big: true, facesLeft: true, order: 10);
        game.Delovi[3] = WatchOutArt.Dog(right, "DesnoMali", big: false, facesLeft: true, order: 20);
        // Slots 0 and 1 stand on the left and 2 and 3 on the right, so the two dogs of a side
        // share one spot.
        for (int i = 0; i < 4; i++) game.Delovi[i]!.Transform.LocalPosition = new Vector3(i < 2 ? -2.55f : 2.55f, 0, 0);
        // Leaves one dog on each side at the start: the big one on the left and the small one on
        // the right.
        game.Delovi[1]!.SetActive(false);
        game.Delovi[2]!.SetActive(false);
    }

    /// <summary>Zones just past the picture's left and right edges: a dog that slides out ends the turn.</summary>
    private static void Edges(Camera camera)
    {
        foreach (bool right in (ReadOnlySpan<bool>)[false, true])
        {
            var anchor = new GameObject(right ? "DesnaIvica" : "LevaIvica");
            // Only the height lasts: ScreenEdge replaces x with the picture's edge and keeps y.
            // The zone is a child, so it follows when the window changes size.
            anchor.Transform.Position = new Vector3(0, WatchOutArt.FloorY, 0);
            ScreenEdge edge = right ? anchor.AddComponent<DesnoNew>() : anchor.AddComponent<LevoNew>();
            edge.HudKamera = camera;
            var zone = new GameObject("SkriptaOpet", anchor);
            // With a box 0.5 wide, the zone begins 1.35 past the edge and ends at 1.85. It reaches
            // from 1 below the floor line to 3 above it.
            zone.Transform.LocalPosition = new Vector3(right ? 1.6f : -1.6f, 1f, 0);
            var box = zone.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.5f, 4f);
            box.IsTrigger = true;
            zone.AddComponent<SkriptaOpet>();
        }
    }

    private static GameObject Flash()
    {
        var flash = new GameObject("Efekat");
        UiShapes.Shapes(flash, "Blesak", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), new Color(1, 1, 1, 0.45f), null, GameScene.Interface.Above(-5));
        flash.AddComponent<UgasiSeNaVreme>().vreme = 0.15f;
        // Stays hidden until TriggerMali switches it on at a crash.
        flash.SetActive(false);
        return flash;
    }

    private static GameObject Hud(Camera camera, out TextRenderer? score)
    {
        var s = GameScene.Interface;
        var hud = new GameObject("HUD");
        hud.AddComponent<PictureTop>().camera = camera;
        var anchor = new GameObject("GoreDesno", hud);
        // The y of 4.2 is kept by DesnoNew, while x follows the right edge. The button's centre is
        // 0.65 inside that edge, which leaves a margin of 0.225.
        anchor.Transform.Position = new Vector3(0, 4.2f, 0);
        var edge = anchor.AddComponent<DesnoNew>();
        edge.HudKamera = camera;
        var pauseButton = UiButton.Build(anchor, "PauzaDugme", new Vector2(-0.65f, 0), new Vector2(0.85f, 0.85f), UiColor.Blue, s, round: true);
        UiShapes.Panel(pauseButton, "L", new Vector2(-0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(pauseButton, "D", new Vector2(0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(hud, "ZnakPoena", new Vector2(0, 3.55f), new Vector2(1.9f, 1.2f), 0.5f, new Color(1, 1, 1, 0.7f), new Color(1, 1, 1, 0.45f), s);
        score = UiText.Build(hud, "Brojka", "0", new Vector2(0, 3.55f), 0.95f, Color.FromHex("#5940B0"), s.Above(2));
        return hud;
    }

    /// <summary>The four instruction panels: what to avoid, the right half, the left half, and tap to start.</summary>
    private static GameObject Instructions(GameObject control, out TextRenderer[] texts)
    {
        var s = GameScene.Interface.Above(30);
        var root = new GameObject("Objasnjenje");
        // Inactive while it is being filled, because the loader is only set later, in Build.
        root.SetActive(false);
        var intro = root.AddComponent<ObjasnjenjeWatch>();
        intro.Kontrola = control;
        // The local function below writes to this array, since C# does not let a local function
        // capture an out parameter. Both names refer to the same array, so the caller sees the
        // filled texts.
        var shown = new TextRenderer[4];
        texts = shown;
        // Builds one hidden card and stores its text at the given index, which is also its place
        // in the text list in Build. A handX of 0 means no hand is drawn.
        GameObject Panel(string name, int index, string text, float handX)
        {
            var panel = new GameObject(name, root);
            UiShapes.Shadow(panel, new Vector2(0, 1.6f), new Vector2(4.8f, 1.7f), 0.4f, s);
            UiShapes.Panel(panel, "Karta", new Vector2(0, 1.6f), new Vector2(4.8f, 1.7f), 0.4f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
            shown[index] = UiText.Build(panel, "Tekst", text, new Vector2(0, 1.6f), 0.4f, UiText.Dark, s.Above(1));
            // The text gets 4.3 of the card's 4.8 width, which leaves 0.25 on each side.
            FittedText.Add(shown[index], 4.3f);
            if (handX != 0) HouseIcons.Hand(panel, 0.9f, Color.White, UiText.Dark, s.Above(2)).Transform.LocalPosition = new Vector3(handX, -2.7f, 0);
            panel.SetActive(false);
            return panel;
        }
        intro.Sredina = Panel("Sredina", 0, "Don't let the little dog bump into the big one!", 0f);
        intro.Desno = Panel("Desno", 1, "Tap the right side to make the right dog jump.", 1.4f);
        intro.Levo = Panel("Levo", 2, "Tap the left side to make the left dog jump.", -1.4f);
        // Uses 0.01 rather than 0 so that the hand is drawn, practically in the middle.
        intro.Tap = Panel("Tap", 3, "Tap the screen to start!", 0.01f);
        // Only the first panel is visible at the start.
        intro.Sredina.SetActive(true);
        return root;
    }
}
