/*
 * Puts Flappy's scene together and wires it into one Kontrola, which then runs the game. Build
 * makes the camera first, since the backgrounds, the star and the interface hang on it, then the
 * ground, the dog and the poles, and at last the sounds, bursts and screens. The ground and poles
 * stand still in the world while the dog flies past them and the camera goes along. Names given to
 * objects here, such as "Kontrola" and "PauzaDugme", are looked up by other classes, so they must
 * change together.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>
/// Scene 2, Flappy: the following camera with the sky, the hills and the grass on it, the ground,
/// the flying dog, the ten lamp-post poles with their gates and sweets, the bursts, the HUD, the
/// instructions and the shared pause and end screens, all of the interface hung on the camera.
/// </summary>
public static class FlappyBuilder
{
    public const int LeaderboardIndex = 0;
    /// <summary>
    /// Ten poles 3.5 apart cover 35 units, which is Kontrola.PoleStride. A pole moved from x = 6
    /// lands at 41, one spacing after the last at 37.5; a change to the spacing or the number of
    /// poles needs a matching stride.
    /// </summary>
    public const float FirstPoleX = 6f, PoleSpacing = 3.5f;
    public static readonly Vector2 Start = new(-1.5f, 0.6f);
    private static readonly Color Sides = Color.FromHex("#2E6FA8");

    public static Kontrola Build()
    {
        var camera = GameScene.Begin(FlappyArt.Sky, Sides);
        var view = camera.GameObject;
        var game = new GameObject("Kontrola").AddComponent<Kontrola>();
        game.camera = camera;
        game.Pozadina = FlappyArt.Hills(view);
        game.Pozadina2 = FlappyArt.Grass(view);
        Ground();
        Flyer(game, view);
        Poles(game);

        var sounds = new GameObject("Zvuci");
        game.KlikZvuk = GameSounds.Source(sounds, "Klik", GameSounds.Jump);
        game.GameOverZvuk = GameSounds.Source(sounds, "Kraj", GameSounds.GameOver);
        game.BonusZvuk = GameSounds.Source(sounds, "Bonus", GameSounds.Point);
        var click = GameSounds.Source(sounds, "Dugme", GameSounds.Click);

        var points = GameBursts.Burst("Iskre", 16, 3.5f, 1f, Color.White);
        var colours = points.GameObject.AddComponent<ParticlesSortingLayers>();
        colours.emitter = points;
        colours.random_pocetna_boja = true;
        game.pointBurst = points;
        game.pointColours = colours;
        game.crashBurst = GameBursts.Burst("Sudar", 24, 5f, 1.4f, Color.FromHex("#FFC83A"));

        var texts = new GameObject("Tekstovi").AddComponent<XMLMini>();
        game.HUD = Hud(camera, out game.Broj);
        game.star = Star(view, new Vector3(0, 3.55f, 10f));
        // The loader is layered above the end screen, and that above the pause screen, so the
        // loader covers whichever of them the player leaves from.
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Sides);
        var pause = FrameScreens.Pause(camera, GameScene.Screens, game.HUD, loader, click);
        var end = FrameScreens.End(camera, GameScene.Screens.Above(50), LeaderboardIndex, loader, click);
        game.PauzaMeni = pause.Root;
        game.KrajEkran = end.Root;
        game.ScoreText = end.Score;
        game.HighScoreText = end.Best;
        game.Objashnjenje = Instructions(out var tap);
        texts.Tekstovi = [end.Title, end.Restart, end.Quit, pause.Continue, tap];
        texts.more = [pause.Restart, pause.Quit];
        // These are built at world positions and keep them when they join the camera. The camera
        // must already stand at its starting place by now, which Flyer sees to; moving it between
        // building and joining would shift the interface in the picture.
        foreach (var o in (ReadOnlySpan<GameObject>)[game.HUD, loader, pause.Root, end.Root, game.Objashnjenje])
            o.Transform.SetParent(view.Transform, worldPositionStays: true);
        return game;
    }

    private static void Ground()
    {
        var ground = new GameObject("Zemlja");
        // The box is 4 high with its middle 2 below GroundTop, so its upper side meets the drawn
        // ground exactly.
        ground.Transform.Position = new Vector3(0, FlappyArt.GroundTop - 2f, 0);
        // The collider stays put in the world, so it has to be long enough for the whole flight:
        // 500,000 units ahead last for 250,000 seconds at 2 units a second.
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(1_000_000f, 4f);
        ground.AddComponent<Impact>();
    }

    private static void Flyer(Kontrola game, GameObject view)
    {
        var o = new GameObject("Ptica");
        o.Transform.Position = new Vector3(Start, 0);
        var body = o.AddComponent<Rigidbody2D>();
        // A kinematic body isn't pulled by gravity, so the dog hovers behind the instructions
        // until Kontrola.Pocni lets it go.
        body.IsKinematic = true;
        // The mass decides what a tap is worth: a kick of 13 adds 13 / 2.2, about 5.9 units a
        // second, just under MaxSpeed.
        body.Mass = 2.2f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var collider = o.AddComponent<CircleCollider2D>();
        collider.Radius = 0.32f;
        // The picture is a child of the body, so a crash can hide it while the body and the camera
        // that follows it carry on.
        var art = FlappyArt.Flyer(o);
        art.AddComponent<KriviSe>().body = body;
        game.Ptica = body;
        game.MajmunSlika = art;
        game.MajmunCol = collider;
        view.AddComponent<kameraPomeraj>().igrac = o.Transform;
        // Puts the camera at its Lead before the first frame, so the interface joined to it later
        // is lined up with the view.
        view.Transform.Position = new Vector3(Start.X + kameraPomeraj.Lead, 0, view.Transform.Position.Z);
    }

    /// <summary>
    /// Sets up the ten poles in the order they are met, which is the order Kontrola moves them in.
    /// The sweet and the gate are children of the pole and travel with it.
    /// </summary>
    private static void Poles(Kontrola game)
    {
        for (int i = 0; i < game.Bandere.Length; i++)
        {
            var pole = new GameObject("Bandera" + i);
            pole.Transform.Position = new Vector3(FirstPoleX + PoleSpacing * i, 0, 0);
            FlappyArt.Pole(pole);
            var sweet = FlappyArt.Sweet(pole, new Vector2(0, FlappyArt.GapCentre));
            var gate = new GameObject("Prolaz", pole);
            gate.Transform.LocalPosition = new Vector3(0.2f, FlappyArt.GapCentre, 0);
            var box = gate.AddComponent<BoxCollider2D>();
            // The gate fills the whole height between the posts, so the dog can't get through
            // without touching it; as a trigger it doesn't slow the dog down.
            box.Size = new Vector2(0.3f, FlappyArt.GapHeight);
            box.IsTrigger = true;
            gate.AddComponent<CollTrigger>().Dete = sweet;
            game.Bandere[i] = pole;
            game.Bombone[i] = sweet;
        }
    }

    private static GameObject Hud(Camera camera, out TextRenderer? score)
    {
        var s = GameScene.Interface;
        var hud = new GameObject("HUD");
        hud.AddComponent<PictureTop>().camera = camera;
        var anchor = new GameObject("GoreDesno", hud);
        anchor.Transform.Position = new Vector3(2.1f, 4.2f, 0);
        // Kontrola.Update compares the pressed object's name with "PauzaDugme"; under another name
        // the press would count as a tap to fly.
        var pauseButton = UiButton.Build(anchor, "PauzaDugme", Vector2.Zero, new Vector2(0.85f, 0.85f), UiColor.Blue, s, round: true);
        UiShapes.Panel(pauseButton, "L", new Vector2(-0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(pauseButton, "D", new Vector2(0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(hud, "ZnakPoena", new Vector2(0, 3.55f), new Vector2(1.9f, 1.2f), 0.5f, new Color(1, 1, 1, 0.7f), new Color(1, 1, 1, 0.45f), s);
        score = UiText.Build(hud, "Broj", "0", new Vector2(0, 3.55f), 0.95f, Color.FromHex("#2468B4"), s.Above(2));
        return hud;
    }

    private static KretanjeZvezdica Star(GameObject view, Vector3 target)
    {
        var o = new GameObject("Zvezdica", view);
        HouseIcons.Star(o, Vector2.Zero, 0.55f, Color.FromHex("#FFC83A"), GameScene.Interface.Above(5));
        var star = o.AddComponent<KretanjeZvezdica>();
        // The star's goal has the same x and y as the score's text in Hud, so the two should be
        // moved together.
        star.target = target;
        star.view = view.Transform;
        o.SetActive(false);
        return star;
    }

    private static GameObject Instructions(out TextRenderer tap)
    {
        var s = GameScene.Interface.Above(30);
        var root = new GameObject("Objashnjenje");
        UiShapes.Shadow(root, new Vector2(0, 2f), new Vector2(4.4f, 1.3f), 0.4f, s);
        UiShapes.Panel(root, "Karta", new Vector2(0, 2f), new Vector2(4.4f, 1.3f), 0.4f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
        tap = UiText.Build(root, "Tekst", "Tap to fly!", new Vector2(0, 2f), 0.5f, UiText.Dark, s.Above(1));
        // The width of 4 leaves a margin of 0.2 on both sides of the 4.4 wide card.
        FittedText.Add(tap, 4f, maxLines: 2);
        HouseIcons.Hand(root, 0.9f, Color.White, UiText.Dark, s.Above(2)).Transform.LocalPosition = new Vector3(0.3f, -1.6f, 0);
        return root;
    }
}
