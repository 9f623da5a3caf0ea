/*
 * Handles the scene-wide controls of the tic-tac-toe minigame: taps named Stats and Themes play
 * the click and ask the GLAVNI object to switch screens, and the back key leaves for the house.
 * The back handler is registered only between OnEnable and OnDisable, on the Scene layer, while
 * the statistics and themes screens register on the Screen layer.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>The scene's own buttons and its back key: the statistics and themes screens, and the way back to the house.</summary>
public sealed class GamePlay : Behaviour, IBackKeyHandler
{
    public GameObject? Singleplayer;
    public GameObject? loaderGame;
    public Camera? camera;
    public AudioSource? click;
    private readonly ScreenTaps taps = new();

    protected override void Start() => Singleplayer?.SetActive(true);

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        GameFrame.ReturnToHouse(loaderGame);
        return true;
    }

    protected override void Update()
    {
        switch (taps.Read(camera))
        {
            case "Stats":
                click?.Play();
                // The screen number travels as text because UkljuciEkran parses a string.
                SendMessage("GLAVNI", "UkljuciEkran", "0");
                break;
            case "Themes":
                click?.Play();
                SendMessage("GLAVNI", "UkljuciEkran", "2");
                break;
        }
    }
}
