namespace Lumbrix.Engine;

/// <summary>Leaderboards of the games service, by the game's own leaderboard index (0–6).</summary>
public interface IGamesService
{
    void PublishScore(int leaderboardIndex, int score);
}
