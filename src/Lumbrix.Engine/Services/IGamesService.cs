namespace Lumbrix.Engine;

/// <summary>One entry of a leaderboard: its place from 1, the score, who made it and when.</summary>
public readonly record struct LeaderboardEntry(int Rank, long Score, string Player, DateTimeOffset Date, bool IsLocalPlayer);

/// <summary>
/// Asks the player, on the game's own screen, whether to sign in as the named local player
/// ("" when the service knows no name). The answer comes on the main thread.
/// </summary>
public interface ISignInPrompt
{
    void Ask(string playerName, Action<bool> answered);
}

/// <summary>
/// The games service: signing the local player in and out, leaderboards by identifier and
/// achievements by identifier. Every answer comes on the main thread.
/// </summary>
public interface IGamesService
{
    /// <summary>The service reports the local player as signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Signs the local player in; a service that needs the player's yes asks through <paramref name="prompt"/>.</summary>
    void Authenticate(ISignInPrompt prompt, Action<bool> done);

    void SignOut();

    /// <summary>Reports a score; ignored while the player is signed out.</summary>
    void ReportScore(string leaderboardId, long score);

    /// <summary>Reports progress (0–100 %); <paramref name="unlockedNow"/> is told whether this report unlocked it.</summary>
    void ReportAchievement(string achievementId, double percent, Action<bool> unlockedNow);

    /// <summary>The best entries of a leaderboard, best first.</summary>
    void LoadTopScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded);
}
