using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// The pause screen several mini-games share: "Resume" (and the back key) plays on, "Restart"
/// starts the game again, "Quit" goes back to the house. A landscape game shows its black cover
/// before it leaves, so the house never flashes up turned.
/// </summary>
public sealed class PauseScript : Behaviour, IBackKeyHandler
{
    public AudioSource? KlikZvuk;
    public GameObject? HUD;
    public bool landscape;
    public GameObject? Crno;
    public GameObject? loaderGame;
    public string rez = "";

    /// <summary>Called before a restart, for a game whose restart skips its start screen.</summary>
    public Action? restarting;

    /// <summary>The camera the screen's buttons are hit-tested through.</summary>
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
        string tapped = taps.Read(camera);
        rez = taps.Pressed;
        switch (tapped)
        {
            case "Resume":
                KlikZvuk?.Play();
                Resume();
                break;
            case "Restart":
                KlikZvuk?.Play();
                restarting?.Invoke();
                GameFrame.Restart();
                break;
            case "Quit":
                KlikZvuk?.Play();
                GameFrame.ReturnToHouse(loaderGame, GameFrame.PauseAdvertTag, landscape ? Crno : null);
                break;
        }
    }

    private void Resume()
    {
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        GameObject.SetActive(false);
    }
}
