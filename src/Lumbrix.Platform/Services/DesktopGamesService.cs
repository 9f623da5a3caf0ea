using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>Scores into the app log until the local leaderboards exist.</summary>
public sealed class DesktopGamesService(Action<string> log) : IGamesService
{
    public void PublishScore(int leaderboardIndex, int score) => log($"Games service: score {score} to leaderboard {leaderboardIndex}");
}
