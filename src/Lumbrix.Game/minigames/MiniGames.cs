namespace Lumbrix.Game.minigames;

/// <summary>
/// One mini-game as the menu and the shared frame know it: its menu button, scene, the advert tag
/// and analytics event of its launch, the name its end is logged under, its score message, best-score
/// key and play counter, and whether it pauses when the window is minimised or loses focus.
/// </summary>
public sealed record MiniGame(string Button, int Scene, string AdvertTag, string StartEvent, string SceneName,
    string? ScoreMessage, string? BestKey, string? PlayCounter, bool PausesInBackground);

/// <summary>The eight mini-games by scene number, in the menu's order; a new game adds its row here.</summary>
public static class MiniGames
{
    public const int Flappy = 2;
    public const int FoodDrop = 3;
    public const int WatchOut = 4;
    public const int Spikes = 5;
    public const int Jump = 6;
    public const int Mastermind = 7;
    public const int TicTacToe = 8;
    public const int Smash = 9;

    public static readonly IReadOnlyList<MiniGame> All =
    [
        new("JumpIgra", Jump, "Jumping", "PocetakIgrice:6dogJump", "DogJump", "ScorezaJump", "PoeniBroj", "PovecajJump", true),
        new("FlappyIgra", Flappy, "Flappy", "PocetakIgrice:2flappyDog", "FlappyDog", "SkorZaFlappy", "HighScoreFlappy", "PovecajFlappy", true),
        new("FoodIgra", FoodDrop, "Food", "PocetakIgrice:3foodDrop", "FoodDrop", "SkorZaFoodDrop", "HighScoreVocke", "PovecajFood", true),
        new("WatchIgra", WatchOut, "WatchOut", "PocetakIgrice:4watchOut", "WatchOut", "WatchOutScore", "HighScoreWatch", null, true),
        new("SpikesIgra", Spikes, "Spikes", "PocetakIgrice:5DogSpikes", "DogSpikes", "ScorezaCatSpikes", "score", "PovecajSpikes", false),
        new("MasterMindIgra", Mastermind, "Master", "PocetakIgrice:7Mastermind", "Mastermind", "SkorZaMastermind", "high", null, true),
        new("XOIgra", TicTacToe, "TicTac", "PocetakIgrice:8IksOks", "IksOks", null, null, "PovecajTicTac", false),
        new("SmashIgra", Smash, "Smash", "PocetakIgrice:9Smash", "Smash", "ScoreZaSmash", "Score", null, true),
    ];

    /// <summary>The games whose scenes are built; the others launch the scene that says they come later.</summary>
    public static readonly IReadOnlySet<int> Built = new HashSet<int> { Flappy, FoodDrop, WatchOut, Spikes, Jump, Mastermind, TicTacToe, Smash };

    public static MiniGame? ByScene(int scene)
    {
        foreach (var game in All)
            if (game.Scene == scene) return game;
        return null;
    }

    public static MiniGame? ByButton(string button)
    {
        foreach (var game in All)
            if (game.Button == button) return game;
        return null;
    }
}
