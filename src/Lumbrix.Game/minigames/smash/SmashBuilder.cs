/*
 * Builds the whole Smash scene in code and returns its controller, already switched on. Build
 * makes the sounds, effects and splats first, because each toy receives references to them as it
 * is made, and then fills one holder with the pool. The spawner and the controller are created
 * switched off: the controller goes on last, since its Awake reads the screens and texts wired
 * here, and the spawner waits until the controller starts play. KindAt fixes the kind by pool
 * index, and Member turns that kind into a behaviour flag.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>
/// Scene 9, Smash: the garden with the puppy on guard, the pool of 84 zombie toys (which kind sits
/// at which index decides what each spawn window drops), the splats and sparks, the HUD with the
/// score, the hearts and the pause button, the start screen and the shared pause and end screens.
/// </summary>
public static class SmashBuilder
{
    /// <summary>
    /// PoolSize must agree with the ranges in KindAt, whose arms are tried from the top: index 12
    /// fails "&lt; 12" and becomes a coin, and 82 and 83 fall to the last arm. SplatCopies limits
    /// how many splats of one colour show at once; a seventh takes over the first copy.
    /// </summary>
    public const int LeaderboardIndex = 6, PoolSize = 84, SplatCopies = 6;
    /// <summary>
    /// BottomY is handed to each toy as the height below which it has landed. From the toys' start
    /// height of 6 that is 11.4 units, about 4.4 s at a speed of 2.6.
    /// </summary>
    public const float PoolY = 5.6f, BottomY = -5.4f;
    private static readonly Color Sides = Color.FromHex("#2E2F6A");

    /// <summary>The kind at each pool index, window by window: [0,15) plain and coins, [15,25) zig-zags,
    /// [25,40) speeders and fast ones, [40,50) two-taps and let-throughs, then every kind mixed.</summary>
    public static ToyKind KindAt(int i) => i switch
    {
        < 12 => ToyKind.Plain,
        < 15 => ToyKind.Coin,
        < 20 => ToyKind.ZigZagLeft,
        < 25 => ToyKind.ZigZagRight,
        < 31 => ToyKind.Speeder,
        < 37 => ToyKind.Fast,
        < 40 => ToyKind.Coin,
        < 46 => ToyKind.TwoTap,
        < 50 => ToyKind.LetThrough,
        < 53 => ToyKind.ZigZagLeft,
        < 55 => ToyKind.ZigZagRight,
        < 59 => ToyKind.TwoTap,
        < 62 => ToyKind.LetThrough,
        < 66 => ToyKind.Speeder,
        < 70 => ToyKind.Fast,
        < 75 => ToyKind.Turner,
        < 78 => ToyKind.TwoTap,
        < 80 => ToyKind.LetThrough,
        < 82 => ToyKind.Speeder,
        _ => ToyKind.Coin,
    };

    public static glavnaKontrola Build()
    {
        var camera = GameScene.Begin(Color.FromHex("#3B3F8F"), Sides);
        SmashArt.Garden(new GameObject("Pozadina"));

        var sounds = new GameObject("KontrolaZvuka");
        // The controller plays sounds by these same KontrolaZvuka constants, so each slot must be
        // filled under the constant it is asked for by.
        var player = sounds.AddComponent<KontrolaZvuka>();
        player.Zvuci[KontrolaZvuka.Hit] = GameSounds.Source(sounds, "Pogodak", GameSounds.Mark);
        player.Zvuci[KontrolaZvuka.Miss] = GameSounds.Source(sounds, "Promasaj", GameSounds.Back);
        player.Zvuci[KontrolaZvuka.LetThrough] = GameSounds.Source(sounds, "Propusti", GameSounds.CrashHit);
        player.Zvuci[KontrolaZvuka.TwoTap] = GameSounds.Source(sounds, "DuploJaci", SmashArt.Bonk);
        player.Zvuci[KontrolaZvuka.End] = GameSounds.Source(sounds, "Kraj", GameSounds.GameOver);
        var music = GameSounds.Source(sounds, "Muzika", SmashArt.Music);
        (music.Loop, music.Volume) = (true, 0.35f);
        player.Zvuci[KontrolaZvuka.Music] = music;
        var click = GameSounds.Source(sounds, "Klik", GameSounds.Click);
        // The click source is also passed to the pause and end screens below, so all of them share
        // one.
        player.Zvuci[KontrolaZvuka.Click] = click;

        var effects = new GameObject("Efekti").AddComponent<SmashEffects>();
        effects.sparks = GameBursts.Burst("Iskre", 64, 4.5f, 0.22f, Color.FromHex("#FFF3A0"));
        effects.coins = GameBursts.Burst("Zlato", 48, 3.5f, 0.2f, Color.FromHex("#FFD24A"));
        effects.bonks = GameBursts.Burst("Bonk", 32, 3f, 0.18f, Color.FromHex("#8FC8FF"));
        effects.hearts = GameBursts.Burst("Srca", 40, 3f, 0.2f, Color.FromHex("#FF5A6A"));
        var splats = new GameObject("Fleke");
        // The order matters: Member copies these by position into fleka1 to fleka5, and each toy
        // picks its splat by that field.
        GameObject[] flekas =
        [
            SmashArt.Splat(splats, "Fleka1", Color.FromHex("#9BE07A"), SplatCopies),
            SmashArt.Splat(splats, "Fleka2", Color.FromHex("#C9A2FF"), SplatCopies),
            SmashArt.Splat(splats, "Fleka3", Color.FromHex("#FFD6E8"), SplatCopies),
            SmashArt.Splat(splats, "Fleka4", Color.FromHex("#FFB15A"), SplatCopies),
            SmashArt.Splat(splats, "Fleka5", Color.FromHex("#8FC8FF"), SplatCopies),
        ];

        var pool = new GameObject("HolderZombija");
        pool.Transform.Position = new Vector3(0, PoolY, 0);
        // A tap turns the digits at the end of a toy's name into a child index of this holder, so
        // the toys must be made in index order with nothing else put among them.
        for (int i = 0; i < PoolSize; i++) Member(pool.Transform, KindAt(i), i, flekas, effects);

        var spawnerObject = new GameObject("PustajZombije");
        // Stays off until the controller's ShowPlay, so the spawner is idle behind the start
        // screen.
        spawnerObject.SetActive(false);
        spawnerObject.AddComponent<PustajZombije>().obicniHolder = pool.Transform;

        var control = new GameObject(glavnaKontrola.ObjectName);
        // Held off while its fields are set, because Awake hides the screens and resets the texts
        // through them.
        control.SetActive(false);
        var game = control.AddComponent<glavnaKontrola>();
        (game.camera, game.pustiZvuk, game.holderZombija, game.spawner, game.effects) = (camera, player, pool.Transform, spawnerObject, effects);
        game.KojaIgrica = LeaderboardIndex;

        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Sides);
        game.loader = loader;
        // Hud also fills the controller's hearts and score text and the effects' score transform,
        // so both objects must exist by now.
        game.gameplayEkran = SmashScreens.Hud(camera, game, effects);
        var pause = FrameScreens.Pause(camera, GameScene.Screens, game.gameplayEkran, loader, click);
        var end = FrameScreens.End(camera, GameScene.Screens.Above(50), LeaderboardIndex, loader, click);
        var (start, how, startLabel) = SmashScreens.Start(GameScene.Interface.Above(30));
        (game.pauzaEkran, game.krajEkran, game.pocetniEkran, game.endButtons) = (pause.Root, end.Root, start, end.Script);
        (game.vrednostScoreTXT, game.trenutnavrednostScoreTXT) = (end.Best, end.Score);

        var texts = new GameObject("Tekstovi").AddComponent<xmlParserSmash>();
        texts.Tekstovi = [end.Title, end.Restart, end.Quit, pause.Continue, how, startLabel, pause.Restart, pause.Quit];
        // With everything wired, Awake can run: it opens the start screen, or goes straight to
        // play after a restart.
        control.SetActive(true);
        return game;
    }

    private static void Member(Transform pool, ToyKind kind, int index, GameObject[] flekas, SmashEffects effects)
    {
        var o = SmashArt.Toy(pool, kind, index);
        var z = o.AddComponent<kretanjeZombija>();
        (z.fleka1, z.fleka2, z.fleka3, z.fleka4, z.fleka5) = (flekas[0], flekas[1], flekas[2], flekas[3], flekas[4]);
        (z.effects, z.bottom) = (effects, BottomY);
        // The walls stand 0.45 inside the visible half width, mirrored left and right. With a half
        // height of 5 and an aspect of 0.56, for example, they would be at 2.35 and -2.35.
        z.rightWall = GameCamera.HalfHeight * GameCamera.Aspect - 0.45f;
        z.leftWall = -z.rightWall;
        // Negative is downwards. Plain toys and coins keep this speed; the fast, two-tap, turning,
        // zig-zag and let-through kinds set their own in kretanjeZombija.
        z.brzinaZombija = -2.6f;
        // At most one flag is set per toy. A plain toy matches no case and simply falls straight.
        switch (kind)
        {
            case ToyKind.Fast: z.ObicniBrzi = true; break;
            case ToyKind.ZigZagLeft: z.cikCakLeviodZida = true; break;
            case ToyKind.ZigZagRight: z.cikCakDesniodZida = true; break;
            case ToyKind.Speeder: z.UbrazavaOdPola = true; break;
            case ToyKind.Turner: z.MenjajuPravac = true; break;
            case ToyKind.TwoTap: z.DuploJaci = true; break;
            case ToyKind.LetThrough: z.Propusti = true; break;
            case ToyKind.Coin: z.Novcic = true; break;
        }
    }
}
