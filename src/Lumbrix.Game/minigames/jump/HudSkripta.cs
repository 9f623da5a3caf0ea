using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The HUD's pause button: a tap on "PauzaDugme" while the dog plays pauses the run.</summary>
public sealed class HudSkripta : Behaviour
{
    public Camera? camera;
    private readonly ScreenTaps taps = new();

    protected override void OnEnable() => taps.Forget();

    protected override void Update()
    {
        if (taps.Read(camera) == "PauzaDugme" && !Pudla.Mrtav) SendMessage(JumpBuilder.Player, "Pauziraj");
    }
}

/// <summary>
/// The pause screen's buttons: "Resume" (and the back key) plays on, "Restart" starts again and
/// "Quit" goes back to the house, each after the loading cover where it leaves the scene.
/// </summary>
public sealed class PauzaJump : Behaviour, IBackKeyHandler
{
    public GameObject? HUD, loaderGame;
    public AudioSource? KlikZvuk;
    public Camera? camera;
    private readonly ScreenTaps taps = new();

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        if (!GameFrame.AdvertCloses()) Resume();
        return true;
    }

    protected override void Update()
    {
        switch (taps.Read(camera))
        {
            case "Resume":
                KlikZvuk?.Play();
                Resume();
                break;
            case "Restart":
                KlikZvuk?.Play();
                Time.TimeScale = 1f;
                StartCoroutine(Leave(home: false));
                break;
            case "Quit":
                KlikZvuk?.Play();
                SendMessage(ObjectNames.Komunikacija, "Reklame", GameFrame.PauseAdvertTag);
                OverlayFlags.izIgrica = true;
                Time.TimeScale = 1f;
                StartCoroutine(Leave(home: true));
                break;
        }
    }

    private void Resume()
    {
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        SendMessage(JumpBuilder.Player, "Odpauziraj");
    }

    private System.Collections.IEnumerator Leave(bool home)
    {
        loaderGame?.SetActive(true);
        yield return null;
        Pudla.Mrtav = false;
        if (home) GameFrame.ReturnToHouse(loaderGame);
        else GameFrame.Restart();
    }
}

/// <summary>Jump's texts from the mini-games' interface file: game over, the three buttons, paused, score, best and the steering hint.</summary>
public sealed class XMLJump : Behaviour
{
    public static readonly int[] Entries = [39, 35, 36, 37, 61, 96, 97, 98];

    public TextRenderer?[] Tekstovi = new TextRenderer?[8];

    /// <summary>The game-over screen's own restart and exit labels, which say what the pause screen's say.</summary>
    public TextRenderer?[] more = [];

    protected override void Awake()
    {
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, Tekstovi, Entries);
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, more, [35, 36]);
    }
}
