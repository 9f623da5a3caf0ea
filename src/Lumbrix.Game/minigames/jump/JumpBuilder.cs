/*
 * Assembles the Jump scene in one pass and returns the dog's script with its references filled in.
 * Build opens the scene and its camera, then makes the dog, the camera follower, the death line,
 * the platform generator and the screens, handing each the objects it works with. That fixes the
 * order: the HUD and the loading cover must exist before the pause screen, and the end card before
 * its height row and revive offer. Dog makes the player object with its physics and artwork, and
 * Hang pins a screen to the camera.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// Scene 6, Jump: the climbing camera with its sky, the dog "kobeGlavni" on its first platform,
/// the death line "KrajIgre", the platform generator with every pool filled in advance, the HUD,
/// the pause and game-over screens and the loading cover, all wired.
/// </summary>
public static class JumpBuilder
{
    public const string Player = "kobeGlavni";
    public const int LeaderboardIndex = 4;
    public static readonly Vector3 PlayerStart = new(0, -3.6f, 0);
    private static readonly Color Sides = Color.FromHex("#2C7FD8");

    public static Pudla Build()
    {
        var store = World.Current.Store;
        var camera = GameScene.Begin(Color.FromHex("#6EC6FF"), Sides);
        var cam = camera.GameObject;
        var far = SkyArt.Build(camera);
        SkyArt.ScatterClouds();

        var sounds = new GameObject("Zvuci");
        var click = GameSounds.Source(sounds, "Klik", GameSounds.Click);
        // Only a stored value of 1 selects variant 2; any other number gives variant 1.
        var (player, dog) = Dog(store.GetInt("OdabranaPudla") == 1 ? 2 : 1);
        dog.camera = camera;
        dog.dust = DustPuffs.Build(6);
        dog.Zvuci[Pudla.PropellerLoop] = GameSounds.Source(sounds, "Elisa", JumpSounds.Propeller);
        dog.Zvuci[Pudla.SpringSound] = GameSounds.Source(sounds, "Feder", JumpSounds.Spring);
        dog.Zvuci[Pudla.RocketLoop] = GameSounds.Source(sounds, "Raketa", JumpSounds.Rocket);
        dog.Zvuci[Pudla.JumpSound] = GameSounds.Source(sounds, "Skok", GameSounds.Jump);
        dog.Zvuci[Pudla.TrampolineSound] = GameSounds.Source(sounds, "Odskocna", JumpSounds.Trampoline);
        dog.Zvuci[Pudla.DeathSound] = GameSounds.Source(sounds, "Kraj", GameSounds.GameOver);
        dog.Zvuci[Pudla.BreakSound] = GameSounds.Source(sounds, "Pukni", JumpSounds.Crack);

        var follow = cam.AddComponent<Prati>();
        follow.Igrac = player.Transform;
        follow.Parallax = far;
        var line = new GameObject("KrajIgre");
        line.Transform.Position = new Vector3(0, -PratiKameruEnd.Below, 0);
        var edge = line.AddComponent<BoxCollider2D>();
        // At 40 units the trigger is far wider than the span of the platform columns, which is
        // about 4.7 units.
        edge.Size = new Vector2(40f, 0.5f);
        edge.IsTrigger = true;
        line.AddComponent<PratiKameruEnd>().Kamera = cam.Transform;

        var first = new GameObject("Pocetak");
        var start = PlatformArt.Build(first, PlatformLook.Ordinary);
        // One unit under PlayerStart puts this platform at y = -4.6. It belongs to no pool, so it
        // is positioned and switched on by hand.
        start.Transform.Position = PlayerStart + new Vector3(0, -1f, 0);
        start.SetActive(true);

        var control = new GameObject("Kontrola");
        var generator = control.AddComponent<KontrolaPlatformi>();
        generator.PudlicaSkripta = dog;
        // The two scripts hold each other: the generator reads the dog's flight and revive flags
        // when it decides what to lay.
        dog.Kontrola = generator;
        JumpPools.Fill(generator, control.AddComponent<GenerishiPomociIMonstere>());
        var (tutorial, hint) = JumpScreens.Tutorial();
        // The tutorial comes back inactive. The generator's Start switches it on when the store
        // has no tutorial key.
        generator.Tutorijal = tutorial;

        var hud = JumpScreens.Hud(cam, camera, store.GetInt(Pudla.BestKey));
        // The HUD sits at depth 10, the pause and end screens at 7 and the loading cover at 4, so
        // the cover is nearest to the camera.
        Hang(hud.Root, cam, 10f);
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Sides);
        Hang(loader, cam, 4f);
        var pause = JumpScreens.Pause(cam, camera, hud.Root, loader, click);
        var endLayer = GameScene.Screens.Above(50);
        var end = FrameScreens.End(camera, endLayer, LeaderboardIndex, loader, click);
        Hang(end.Root, cam, 7f);
        dog.HUD = hud.Root;
        dog.PoeniText = hud.Score;
        dog.PauzaEkran = pause.Root;
        dog.GameOverEkran = end.Root;
        dog.ScoreText = end.Score;
        dog.HighScoreText = end.Best;
        // HeightRow finds the card's buttons by name among its children and moves them, so it has
        // to run after the card is built.
        dog.VisinaText = JumpScreens.HeightRow(end.Root, endLayer.Above(2));
        ReviveOffer.Build(end.Root, endLayer.Above(3), camera, dog, click);

        var texts = new GameObject("Tekstovi").AddComponent<XMLJump>();
        texts.Tekstovi = [end.Title, pause.Restart, pause.Quit, pause.Continue, pause.Title, hud.ScoreLabel, hud.BestLabel, hint];
        texts.more = [end.Restart, end.Quit];
        return dog;
    }

    private static void Hang(GameObject o, GameObject camera, float depth)
    {
        // With worldPositionStays false the object takes the camera's frame, and the next line
        // centres it there at the given depth.
        o.Transform.SetParent(camera.Transform, worldPositionStays: false);
        o.Transform.LocalPosition = new Vector3(0, 0, depth);
    }

    private static (GameObject Player, Pudla Dog) Dog(int variant)
    {
        var player = new GameObject(Player);
        player.Transform.Position = PlayerStart;
        var body = player.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var box = player.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.55f, 0.7f);
        box.IsTrigger = true;
        var dog = player.AddComponent<Pudla>();
        dog.body = body;
        dog.hitBox = box;
        dog.BrojkaPudlica = variant;
        dog.ManjaPudla = DogArt.Dog(player, variant);
        // The animator belongs to the artwork made on the line before, not to the player object,
        // so the artwork must come first.
        dog.dogAnimator = dog.ManjaPudla.GetComponent<Animator>();
        dog.Zmaj1 = DogArt.Rocket(player);
        dog.Stit = DogArt.Shield(player);
        dog.MagnetEff = DogArt.MagnetGlow(player);
        dog.MagnetColl = DogArt.MagnetPull(player);
        dog.DupliEff = DogArt.DoubleBadge(player);
        dog.ElisaGame = DogArt.Propeller(player);
        dog.HoverManja = DogArt.Halo(player);
        return (player, dog);
    }
}
