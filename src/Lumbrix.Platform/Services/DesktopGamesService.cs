using Lumbrix.Engine;
using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Services;

/// <summary>
/// The desktop's games service: a local profile named after the computer's user. Signing in is
/// one tap on the game's own card, remembered in the store's file until the player signs out;
/// scores keep each leaderboard's best ten with their dates; achievements unlock once.
/// </summary>
public sealed class DesktopGamesService : IGamesService, IDisposable
{
    private const int LongestName = 32;

    private readonly LocalGamesDatabase tables;
    private readonly TimeProvider clock;
    private readonly Action<string> log;
    private readonly string playerName;
    private string? signedIn;

    /// <param name="storeFile">The store's prefs.db; null (or a file the store has not set up) keeps everything in memory.</param>
    /// <param name="playerName">The computer's user name; "" when it has none worth showing.</param>
    public DesktopGamesService(string? storeFile, TimeProvider clock, Action<string> log, string? playerName = null)
    {
        this.clock = clock;
        this.log = log;
        this.playerName = CleanName(playerName ?? Environment.UserName);
        tables = LocalGamesDatabase.Open(storeFile, log);
        signedIn = Safely("read the profile", tables.SignedInPlayer, null);
    }

    public bool IsAuthenticated => signedIn != null;

    /// <summary>Whether the leaderboards outlive this session.</summary>
    public bool IsDurable => tables.IsDurable;

    public void Authenticate(ISignInPrompt prompt, Action<bool> done)
    {
        if (signedIn != null)
        {
            done(true);
            return;
        }
        prompt.Ask(playerName, yes =>
        {
            if (yes)
            {
                signedIn = playerName;
                Safely("remember the sign-in", () => tables.SignIn(playerName, clock.GetUtcNow()));
                log("Games service: signed in");
            }
            done(yes);
        });
    }

    public void SignOut()
    {
        if (signedIn == null) return;
        signedIn = null;
        Safely("forget the sign-in", tables.SignOut);
        log("Games service: signed out");
    }

    public void ReportScore(string leaderboardId, long score)
    {
        if (signedIn is not { } player) return;
        Safely("keep a score", () => tables.AddScore(leaderboardId, score, player, clock.GetUtcNow()));
    }

    public void ReportAchievement(string achievementId, double percent, Action<bool> unlockedNow)
    {
        if (signedIn is not { } player || percent < 100) return;
        unlockedNow(Safely("unlock an achievement", () => tables.Unlock(achievementId, player, clock.GetUtcNow()), false));
    }

    public void LoadTopScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded) =>
        loaded(Safely("read a leaderboard", () => tables.TopScores(leaderboardId, signedIn ?? playerName), []));

    public void Dispose() => tables.Dispose();

    /// <summary>The user name as a one-line label: no control characters, at most 32 characters.</summary>
    internal static string CleanName(string name)
    {
        string clean = new string(name.Where(c => !char.IsControl(c)).ToArray()).Trim();
        return clean.Length > LongestName ? clean[..LongestName] : clean;
    }

    // A locked or full disk costs this one score or unlock, never the game.
    private void Safely(string what, Action work) => Safely(what, () => { work(); return true; }, false);

    private T Safely<T>(string what, Func<T> work, T fallback)
    {
        try
        {
            return work();
        }
        catch (SqliteException e)
        {
            log($"Games service: could not {what}: {e.Message}");
            return fallback;
        }
    }
}
