using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.flappy;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.GameServices;

/// <summary>
/// The app's start (the games-service objects live from the first scene on), with the in-memory
/// games profile asking the game's own sign-in card; then Flappy, played by taps.
/// </summary>
public sealed class GamesRun : Scenario<GamesRun>
{
    /// <param name="remembered">The profile was signed in before and "LogovanSaGoogle" is stored, as for a returning player.</param>
    /// <param name="flappyPlays">Plays of Flappy counted in earlier sessions.</param>
    public GamesRun(bool remembered = false, int flappyPlays = 0)
    {
        Store.SetInt("brojFlappy", flappyPlays);
        Scores.AsksThePlayer = true;
        if (remembered)
        {
            Scores.IsAuthenticated = true;
            Store.SetString(GPlaySkripta.SignedInKey, "aaa");
        }
        ConsentAnsweredBefore().Begin().Frames(2);
    }

    public GPlaySkripta Games => GPlaySkripta.instance ?? throw new InvalidOperationException("no games-service object");

    public LeaderboardScreen? Board => World.FindActive(LeaderboardScreen.ObjectName)?.GetComponent<LeaderboardScreen>();

    /// <summary>Loads Flappy's scene, as its menu button does.</summary>
    public GamesRun Flappy()
    {
        World.Scenes.LoadScene(MiniGames.Flappy);
        return Frames(3);
    }

    public Kontrola FlappyGame => World.FindAny("Kontrola")!.GetComponent<Kontrola>()!;

    /// <summary>A click in the middle of the window, held for one frame.</summary>
    public GamesRun Tap() => Run($"touch {Screen.Width / 2} {Screen.Height / 2}\nframes 1\nlift\nframes 1");

    /// <summary>One play of Flappy: the first tap, then the crash on the ground and its end screen.</summary>
    public GamesRun PlayFlappyOnce()
    {
        Tap();
        Until(r => r.FlappyGame.Kraj, 10, "the crash");
        return Seconds(1.2);
    }
}
