using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// The scene of a mini-game that comes in a later version: its picture, a line that says so, and
/// the way home ("Quit", or the back key).
/// </summary>
public sealed class LaterGame : Behaviour, IBackKeyHandler
{
    public const int TextEntry = 106;

    public Camera? camera;
    public GameObject? loaderGame;
    public AudioSource? click;
    private readonly ScreenTaps taps = new();

    public static void Build(int scene)
    {
        var sky = Color.FromHex("#CFEFFF");
        var camera = GameScene.Begin(sky, FrameScreens.Shade(sky, 0.8f));
        var s = GameScene.Interface;
        var root = new GameObject("KasnijaIgra");
        UiShapes.Shapes(root, "Nebo", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), sky, Color.FromHex("#FFF6E3"), s);
        var sign = new GameObject("Slika", root);
        sign.Transform.LocalPosition = new Vector3(0, 1.4f, 0);
        sign.Transform.LocalScale = new Vector3(2f);
        GamePictures.Draw(sign, scene, s.Above(2));
        var line = UiText.Build(root, "Poruka", "Coming in a later version!", new Vector2(0, -0.9f), 0.5f, UiText.Dark, s.Above(10));
        // Fill replaces the text when it finds the entry, so the English line above stays if the
        // file or the entry is missing.
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, [line], [TextEntry]);
        var quit = UiButton.Build(root, "Quit", new Vector2(0, -2.6f), new Vector2(1.4f, 1.4f), UiColor.Blue, s.Above(10), round: true);
        HouseIcons.House(quit, 0.8f, Color.White, UiColor.Blue.Rim, s.Above(20));

        var later = root.AddComponent<LaterGame>();
        later.camera = camera;
        later.click = GameSounds.Source(root, "Klik", GameSounds.Click);
        later.loaderGame = FrameScreens.Loader(GameScene.Screens.Above(50), sky);
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        GameFrame.ReturnToHouse(loaderGame);
        return true;
    }

    protected override void Update()
    {
        // The tap is read first because || stops at the first true: with a key test in front, the
        // tracker would miss the finger in that frame.
        if (taps.Read(camera) == "Quit" || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter))
        {
            click?.Play();
            GameFrame.ReturnToHouse(loaderGame);
        }
    }
}
