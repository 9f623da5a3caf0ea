using System.Globalization;
using Lumbrix.Engine;
using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Services;

/// <summary>
/// The local games profile's tables in the store's file: who is signed in, the best scores of each
/// leaderboard with their dates, and the unlocked achievements. Every statement is parameterised.
/// </summary>
internal sealed class LocalGamesDatabase : IDisposable
{
    public const int KeptPerBoard = 10;

    private static readonly string[] Schema =
    [
        "CREATE TABLE IF NOT EXISTS games_player(name TEXT PRIMARY KEY, signed_in_at TEXT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS games_scores(board TEXT NOT NULL, score INTEGER NOT NULL, player TEXT NOT NULL, achieved_at TEXT NOT NULL)",
        "CREATE INDEX IF NOT EXISTS games_scores_board ON games_scores(board, score DESC)",
        "CREATE TABLE IF NOT EXISTS games_achievements(id TEXT PRIMARY KEY, player TEXT NOT NULL, unlocked_at TEXT NOT NULL)",
    ];

    private readonly SqliteConnection connection;

    private LocalGamesDatabase(SqliteConnection connection) => this.connection = connection;

    /// <summary>Whether the tables live in the file (false: in memory for this session).</summary>
    public bool IsDurable { get; private init; }

    /// <summary>
    /// Opens the tables in the store's file when the store has made its own table there; otherwise,
    /// or when the file cannot be written, in memory, so the session still has its leaderboards.
    /// A file holding only these tables would read as damaged to the store, so none is made.
    /// </summary>
    public static LocalGamesDatabase Open(string? storeFile, Action<string> log)
    {
        if (storeFile != null && File.Exists(storeFile))
        {
            SqliteConnection? file = null;
            try
            {
                file = Connect(storeFile, SqliteOpenMode.ReadWrite);
                if (HasStoreTable(file))
                {
                    CreateTables(file);
                    return new LocalGamesDatabase(file) { IsDurable = true };
                }
                log("Games service: the store file has no prefs table yet; leaderboards are kept for this session only");
            }
            catch (SqliteException e)
            {
                log($"Games service: leaderboards are kept for this session only ({e.Message})");
            }
            file?.Dispose();
        }
        var memory = Connect(":memory:", SqliteOpenMode.Memory);
        CreateTables(memory);
        return new LocalGamesDatabase(memory);
    }

    public string? SignedInPlayer()
    {
        using var c = Command("SELECT name FROM games_player LIMIT 1");
        return c.ExecuteScalar() as string;
    }

    public void SignIn(string player, DateTimeOffset at)
    {
        using var tx = connection.BeginTransaction();
        using (var clear = Command("DELETE FROM games_player")) clear.ExecuteNonQuery();
        using (var add = Command("INSERT INTO games_player(name, signed_in_at) VALUES ($name, $at)", ("$name", player), ("$at", Stamp(at))))
            add.ExecuteNonQuery();
        tx.Commit();
    }

    public void SignOut()
    {
        using var c = Command("DELETE FROM games_player");
        c.ExecuteNonQuery();
    }

    /// <summary>Adds a score and keeps the board's best <see cref="KeptPerBoard"/>; of equal scores the earlier stays.</summary>
    public void AddScore(string board, long score, string player, DateTimeOffset at)
    {
        using var tx = connection.BeginTransaction();
        using (var add = Command("INSERT INTO games_scores(board, score, player, achieved_at) VALUES ($board, $score, $player, $at)",
                   ("$board", board), ("$score", score), ("$player", player), ("$at", Stamp(at))))
            add.ExecuteNonQuery();
        using (var trim = Command("""
                   DELETE FROM games_scores WHERE board = $board AND rowid NOT IN
                   (SELECT rowid FROM games_scores WHERE board = $board ORDER BY score DESC, achieved_at, rowid LIMIT $kept)
                   """, ("$board", board), ("$kept", KeptPerBoard)))
            trim.ExecuteNonQuery();
        tx.Commit();
    }

    public List<LeaderboardEntry> TopScores(string board, string? localPlayer)
    {
        using var c = Command("SELECT score, player, achieved_at FROM games_scores WHERE board = $board ORDER BY score DESC, achieved_at, rowid LIMIT $kept",
            ("$board", board), ("$kept", KeptPerBoard));
        using var reader = c.ExecuteReader();
        var entries = new List<LeaderboardEntry>(KeptPerBoard);
        while (reader.Read())
        {
            string player = reader.GetString(1);
            var date = DateTimeOffset.TryParse(reader.GetString(2), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var d) ? d : default;
            entries.Add(new LeaderboardEntry(entries.Count + 1, reader.GetInt64(0), player, date, player == localPlayer));
        }
        return entries;
    }

    /// <summary>Marks the achievement unlocked; true only the first time.</summary>
    public bool Unlock(string id, string player, DateTimeOffset at)
    {
        using var c = Command("INSERT OR IGNORE INTO games_achievements(id, player, unlocked_at) VALUES ($id, $player, $at)",
            ("$id", id), ("$player", player), ("$at", Stamp(at)));
        return c.ExecuteNonQuery() == 1;
    }

    public void Dispose() => connection.Dispose();

    private static string Stamp(DateTimeOffset at) => at.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var c = connection.CreateCommand();
        c.CommandText = sql;
        foreach (var (name, value) in parameters) c.Parameters.AddWithValue(name, value);
        return c;
    }

    private static SqliteConnection Connect(string dataSource, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,
            // As the store's own connection: nothing may keep the file open after Dispose.
            Pooling = false,
            DefaultTimeout = 1,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static bool HasStoreTable(SqliteConnection connection)
    {
        using var c = connection.CreateCommand();
        c.CommandText = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'";
        return (long)c.ExecuteScalar()! == 1;
    }

    private static void CreateTables(SqliteConnection connection)
    {
        foreach (string sql in Schema)
        {
            using var c = connection.CreateCommand();
            c.CommandText = sql;
            c.ExecuteNonQuery();
        }
    }
}
