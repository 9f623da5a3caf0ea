using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The seven leaderboards by index, and posting a score to one.</summary>
internal static class Leaderboards
{
    public const int Flappy = 0, FoodDrop = 1, WatchOut = 2, Spikes = 3, Jump = 4, Mastermind = 5, Smash = 6;

    public static void Publish(int leaderboard, int score)
    {
        var games = HubServices.Get<IGamesService>();
        if (games == null) Log.Info($"Komunikacija: no games service for score {score} on leaderboard {leaderboard}");
        else games.PublishScore(leaderboard, score);
    }
}
