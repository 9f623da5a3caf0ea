using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// The end screen several mini-games share. Shown the first time, it logs the game's end and
/// counts a finished game for the pet's play need. "LeaderBoardSve" shows the game's leaderboard,
/// "Restart" plays again and "Quit" (and the back key) goes back to the house.
/// </summary>
public sealed class KrajIgrice : Behaviour, IBackKeyHandler
{
    public AudioSource? KlikZvuk;
    public int KojaIgrica;
    public GameObject? loaderGame;
    public string rez = "";

    /// <summary>While set, Restart, Quit and the leaderboard are ignored (a game's first moment of its end screen).</summary>
    public bool blocked;

    /// <summary>Called before a restart, for a game whose restart skips its start screen.</summary>
    public Action? restarting;

    /// <summary>The camera the screen's buttons are hit-tested through.</summary>
    public Camera? camera;

    private readonly ScreenTaps taps = new();
    private bool counted;

    private string AdvertTag => GameFrame.EndAdvertTag + KojaIgrica.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
        if (counted) return;
        counted = true;
        SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", GameFrame.EndEvent());
        NeedsFlags.brojOdigranihPartija++;
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        if (!GameFrame.AdvertCloses()) GameFrame.ReturnToHouse(loaderGame);
        return true;
    }

    protected override void Update()
    {
        string tapped = taps.Read(camera);
        rez = taps.Pressed;
        if (blocked) return;
        switch (tapped)
        {
            case "LeaderBoardSve":
                KlikZvuk?.Play();
                SendMessage("GooglePlay", "ShowLeaderBoard", KojaIgrica);
                break;
            case "Restart":
                KlikZvuk?.Play();
                SendMessage(ObjectNames.Komunikacija, "Reklame", AdvertTag);
                restarting?.Invoke();
                GameFrame.Restart();
                break;
            case "Quit":
                KlikZvuk?.Play();
                GameFrame.ReturnToHouse(loaderGame, AdvertTag);
                break;
        }
    }
}
