/*
 * Drives the statistics screen by messages: enabling it has the Start object refill the table, and
 * its buttons ask that object for a reset. Closing, by button or back key, asks GLAVNI for screen
 * 1, the game.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>The statistics screen: filled when it opens; back to the game, or the two resets.</summary>
public sealed class StatsSkripta : Behaviour, IBackKeyHandler
{
    public Camera? camera;
    public AudioSource? click;
    private readonly ScreenTaps taps = new();

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
        SendMessage("Start", "PrikaziStatistiku");
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        SendMessage("GLAVNI", "UkljuciEkran", "1");
        return true;
    }

    protected override void Update()
    {
        string tapped = taps.Read(camera);
        // Clicks for a tap with any name, even one the switch below does not handle.
        if (tapped.Length > 0) click?.Play();
        switch (tapped)
        {
            case "CloseStats": OnBack(); break;
            case "DugmeReset1Play": SendMessage("Start", "ResetujStatistiku1"); break;
            case "DugmeReset2Play": SendMessage("Start", "ResetujStatistiku2"); break;
        }
    }
}
