using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The seven leaderboards by index, and posting a score to one through the games-service object.</summary>
internal static class Leaderboards
{
    public const int Flappy = 0, FoodDrop = 1, WatchOut = 2, Spikes = 3, Jump = 4, Mastermind = 5, Smash = 6;

    public static void Publish(int leaderboard, int score)
    {
        if (GPlaySkripta.instance is { } games) games.PublishScore(leaderboard, score);
        else Log.Info($"Komunikacija: no games-service object for score {score} on leaderboard {leaderboard}");
    }
}
