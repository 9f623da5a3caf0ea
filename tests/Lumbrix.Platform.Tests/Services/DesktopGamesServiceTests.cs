/*
 * Runs DesktopGamesService on a SQLite file in a temp folder, the same file that
 * SqliteKeyValueStore uses. Where scores must last, MakeStore runs first, because the service
 * keeps data only in a file the store has set up. Service then builds the object and SignedIn
 * signs it in through Answering, a prompt with a fixed reply. Disposing one service and building
 * another on the same file plays a restart of the game.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Platform.Services;
using Lumbrix.Platform.Storage;
using Lumbrix.Platform.Tests.Storage;
using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Tests.Services;

/// <summary>The desktop games profile on a real store file: sign-in, the best ten per board with dates, unlocks, and the store left sound.</summary>
public sealed class DesktopGamesServiceTests : IDisposable
{
    /// <summary>
    /// A fixed day lets the stored dates be compared exactly.
    /// </summary>
    private static readonly DateTimeOffset Day = new(2026, 12, 20, 15, 0, 0, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly List<string> log = new();

    public void Dispose() => folder.Dispose();

    private string StoreFile => folder.File(SqliteKeyValueStore.FileName);

    /// <summary>A store file as the game leaves it, with one value in it.</summary>
    private void MakeStore()
    {
        // The store is closed again before a service opens the file. The 7 is read back in a later
        // test to show that the service left the store's own values alone.
        using var store = new SqliteKeyValueStore(folder.Path, TimeProvider.System, log.Add);
        store.SetInt("PoeniBroj", 7);
        store.Commit();
    }

    private DesktopGamesService Service(DateTimeOffset? now = null) => new(StoreFile, new FixedClock(now ?? Day), log.Add, "ana");

    private static DesktopGamesService SignedIn(DesktopGamesService games)
    {
        // The prompt replies within the call, so the service is already signed in when it is
        // returned.
        games.Authenticate(new Answering(true), _ => { });
        return games;
    }

    private static List<LeaderboardEntry> Top(IGamesService games, string board)
    {
        var entries = new List<LeaderboardEntry>();
        // The list is returned straight after this call, so the callback must have run by then; a
        // late one would leave it empty.
        games.LoadTopScores(board, e => entries.AddRange(e));
        return entries;
    }

    [Fact]
    public void Each_board_keeps_its_ten_best_scores_with_their_dates_best_first_across_restarts()
    {
        MakeStore();
        using (var games = SignedIn(Service()))
        {
            // Eleven scores, 10 to 110, are one more than a board holds, so the 10 drops out and
            // 20 becomes the lowest.
            for (int i = 1; i <= 11; i++) games.ReportScore("B0", i * 10);
            games.ReportScore("B1", 5);
        }
        using (var later = SignedIn(Service(Day.AddDays(2))))
        {
            // The second 50 enters and pushes out the 20. The 15 is then below the lowest score,
            // 30, and is not kept.
            later.ReportScore("B0", 50);
            later.ReportScore("B0", 15);

            var top = Top(later, "B0");
            Assert.Equal([110, 100, 90, 80, 70, 60, 50, 50, 40, 30], top.Select(e => e.Score));
            // Equal scores do not share a rank: the two 50s take places 7 and 8.
            Assert.Equal(Enumerable.Range(1, 10), top.Select(e => e.Rank));
            // Of two equal scores the earlier keeps the higher place.
            Assert.Equal([Day, Day.AddDays(2)], top.Where(e => e.Score == 50).Select(e => e.Date));
            Assert.All(top, e => Assert.True(e.IsLocalPlayer && e.Player == "ana"));
            Assert.Equal([5L], Top(later, "B1").Select(e => e.Score));
        }
    }

    [Fact]
    public void Signing_in_asks_once_and_is_remembered_until_signing_out_and_nothing_is_kept_while_signed_out()
    {
        MakeStore();
        using (var games = Service())
        {
            var no = new Answering(false);
            bool? answer = null;
            games.Authenticate(no, ok => answer = ok);
            Assert.Equal((false, false, 1), (answer, games.IsAuthenticated, no.Asked));
            Assert.Equal("ana", no.Name);
            // Reported before any sign-in. The empty board after the restart shows that this score
            // was dropped, not held back until the player signed in.
            games.ReportScore("B0", 99);
            games.ReportAchievement("A0", 100, _ => Assert.Fail("unlocked while signed out"));

            var yes = new Answering(true);
            games.Authenticate(yes, ok => answer = ok);
            // Already signed in, so the callback gets true without a second question and Asked
            // stays at 1.
            games.Authenticate(yes, ok => answer = ok);
            Assert.Equal((true, true, 1), (answer, games.IsAuthenticated, yes.Asked));
        }
        using (var later = Service())
        {
            Assert.True(later.IsAuthenticated);
            Assert.Empty(Top(later, "B0"));
            // Signing out has to reach the file, since the next service learns its state from
            // there.
            later.SignOut();
        }
        using var afterSignOut = Service();
        Assert.False(afterSignOut.IsAuthenticated);
    }

    [Fact]
    public void An_achievement_unlocks_at_full_progress_once()
    {
        MakeStore();
        using var games = SignedIn(Service());
        var unlocks = new List<bool>();
        games.ReportAchievement("A3", 50, unlocks.Add);
        games.ReportAchievement("A3", 100, unlocks.Add);
        games.ReportAchievement("A3", 100, unlocks.Add);
        games.ReportAchievement("A4", 100, unlocks.Add);
        // Four reports give three answers: progress of 50 calls nothing back, the first 100 gives
        // true, its repeat gives false, and A4 unlocks on its own.
        Assert.Equal([true, false, true], unlocks);
    }

    [Fact]
    public void Identifiers_are_data_and_the_store_reads_its_file_as_before()
    {
        MakeStore();
        // Pasted into an SQL text, the quote would end the literal and the rest would drop the
        // store's table. Coming back unchanged as a board name shows that it is handled as a
        // value.
        const string hostile = "B'); DROP TABLE prefs; --";
        using (var games = SignedIn(Service()))
        {
            games.ReportScore(hostile, 3);
            Assert.Equal([3L], Top(games, hostile).Select(e => e.Score));
            Assert.Empty(Top(games, "B0"));
            Assert.True(games.IsDurable);
        }
        using var store = new SqliteKeyValueStore(folder.Path, TimeProvider.System, log.Add);
        // Whatever the service wrote to the shared file must not make the store take it for
        // damaged, which would move it aside and lose the 7.
        Assert.Equal(7, store.GetInt("PoeniBroj"));
        Assert.Equal(StoreState.Saving, store.State);
        Assert.DoesNotContain(folder.Names(), n => n.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_the_store_has_not_set_up_is_left_alone_and_the_session_keeps_its_scores_in_memory()
    {
        // A valid database, but without the store's table. The service must still work, and the
        // table list checked below must stay as it is here.
        Disk.Execute(StoreFile, "CREATE TABLE other(x)");
        using (var games = SignedIn(Service()))
        {
            Assert.False(games.IsDurable);
            games.ReportScore("B0", 12);
            Assert.Equal([12L], Top(games, "B0").Select(e => e.Score));
        }
        Assert.Equal(["other"], Tables(StoreFile));
        Assert.Contains(log, l => l.Contains("this session only", StringComparison.Ordinal));
        // With no path at all the service can still be built, but it is neither durable nor signed
        // in.
        using var none = new DesktopGamesService(null, new FixedClock(Day), log.Add, "ana");
        Assert.False(none.IsDurable || none.IsAuthenticated);
    }

    /// <summary>
    /// Control characters go, the ends are trimmed and the length stops at 32: the last input has
    /// 36 characters and loses "6789".
    /// </summary>
    [Theory]
    [InlineData("ana", "ana")]
    [InlineData("  bo\u0007b\n ", "bob")]
    [InlineData("", "")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxyz012345")]
    public void The_user_name_becomes_a_one_line_label(string user, string shown) =>
        Assert.Equal(shown, DesktopGamesService.CleanName(user));

    private static List<string> Tables(string path)
    {
        // Read-only, so the check cannot create or alter the file; without pooling, disposing
        // really closes it. The query also returns indexes, so an added index would show up as
        // well.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_schema ORDER BY name";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }

    private sealed class Answering(bool yes) : ISignInPrompt
    {
        public int Asked { get; private set; }
        public string? Name { get; private set; }

        /// <summary>
        /// Replies before returning, which lets the tests read the outcome on the next line.
        /// </summary>
        public void Ask(string playerName, Action<bool> answered)
        {
            Asked++;
            Name = playerName;
            answered(yes);
        }
    }
}
