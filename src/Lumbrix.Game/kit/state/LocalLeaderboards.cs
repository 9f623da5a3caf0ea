using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The player's best on one leaderboard: the score and its place (1 is the top).</summary>
public readonly record struct LeaderboardStanding(long Best, int Place);

/// <summary>
/// Reads the player's standing on each leaderboard (by the game's index, 0–6), for screens that
/// show how the player is doing. Only scores published while signed in are on the boards.
/// </summary>
public static class LocalLeaderboards
{
    /// <summary>The player's best entry and its place on leaderboard <paramref name="index"/>, or null when the player has none there.</summary>
    public static void Standing(int index, Action<LeaderboardStanding?> read)
    {
        var games = World.Current.Services.Get<IGamesService>();
        if (games == null || index < 0 || index >= GamesIds.Leaderboards)
        {
            read(null);
            return;
        }
        games.LoadTopScores(GamesIds.LeaderboardIds()[index], entries =>
        {
            foreach (var e in entries)
            {
                if (!e.IsLocalPlayer) continue;
                read(new LeaderboardStanding(e.Score, e.Rank));
                return;
            }
            read(null);
        });
    }
}
