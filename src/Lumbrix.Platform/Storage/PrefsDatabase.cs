using System.Globalization;
using Lumbrix.Engine.Storage;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumbrix.Platform.Storage;

/// <summary>
/// One open connection to prefs.db with its schema checked; read-write with its write statements
/// prepared once, or read-only for a file or folder that cannot be written.
/// </summary>
internal sealed class PrefsDatabase : IDisposable
{
    private const string TableSql = "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)";

    /// <summary>How long opening waits for another program's lock: long enough for a write to end, short enough to start.</summary>
    public static readonly TimeSpan OpenWait = TimeSpan.FromSeconds(2);

    /// <summary>How long a frame's commit waits for another program's lock before it is retried later.</summary>
    public static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(100);

    private readonly SqliteConnection connection;
    private readonly bool hasTable;

    private PrefsDatabase(SqliteConnection connection, bool hasTable, PrefsWriter? writer)
    {
        this.connection = connection;
        this.hasTable = hasTable;
        Writer = writer;
    }

    /// <summary>The write statements; null when the file was opened read-only.</summary>
    public PrefsWriter? Writer { get; }

    /// <summary>Opens (or, unless read-only, creates) the file and checks it; throws if it cannot be used.</summary>
    public static PrefsDatabase Open(string path, bool readOnly)
    {
        if (Directory.Exists(path)) throw new InvalidDataException("a folder stands in its place");
        try
        {
            return Connect(path, readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate, readOnly);
        }
        catch (SqliteException e) when (readOnly && StoreFault.Code(e) == raw.SQLITE_CANTOPEN)
        {
            // A WAL file in a folder that cannot be written: SQLite cannot make its -shm beside it,
            // but can read the file as one that nothing changes.
            return Connect(new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly, true);
        }
    }

    /// <summary>Reads every row into <paramref name="into"/>; each row it cannot read is described in <paramref name="unreadable"/>.</summary>
    public void Load(Dictionary<string, StoredValue> into, List<string> unreadable)
    {
        if (!hasTable) return;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0)) unreadable.Add("a row without a key");
            else if (PrefsRow.TryRead(reader, out var value, out string? problem)) into[reader.GetString(0)] = value;
            else unreadable.Add($"key \"{reader.GetString(0)}\": {problem}");
        }
    }

    public void Dispose()
    {
        Writer?.Dispose();
        connection.Dispose();
    }

    private static PrefsDatabase Connect(string dataSource, SqliteOpenMode mode, bool readOnly)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,
            // The store holds its one connection for its whole life; a pool would only keep the
            // file open after Dispose and block moving a damaged file aside.
            Pooling = false,
            DefaultTimeout = (int)OpenWait.TotalSeconds,
        }.ToString());
        try
        {
            connection.Open();
            // Until the file is known to be good nothing may write to it, and closing must not fold
            // its -wal into it and delete it: a damaged store is moved aside as it was found.
            SetCheckpointOnClose(connection, false);
            CheckIntegrity(connection);
            bool hasTable = CheckSchema(connection);
            if (readOnly) return new PrefsDatabase(connection, hasTable, null);

            Execute(connection, "PRAGMA journal_mode = WAL");
            // In WAL mode NORMAL keeps every committed transaction across a process kill;
            // only a power cut may lose the last ones.
            Execute(connection, "PRAGMA synchronous = NORMAL");
            if (!hasTable) Execute(connection, TableSql);
            SetCheckpointOnClose(connection, true);
            var writer = new PrefsWriter(connection);
            // The write statements step SQLite directly, so SQLite itself must wait out another writer.
            writer.SetBusyWait(FrameWait);
            return new PrefsDatabase(connection, true, writer);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read()) problems.Add(reader.GetString(0));
        if (problems is not ["ok"])
            throw new InvalidDataException("integrity check failed: " + string.Join("; ", problems));
    }

    /// <summary>True if the prefs table is there, false if the database is empty; throws otherwise.</summary>
    private static bool CheckSchema(SqliteConnection connection)
    {
        var columns = new List<(string Name, long PrimaryKey)>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name, pk FROM pragma_table_info('prefs') ORDER BY cid";
            using var reader = command.ExecuteReader();
            while (reader.Read()) columns.Add((reader.GetString(0), reader.GetInt64(1)));
        }
        if (columns is [("key", 1), ("kind", 0), ("value", 0)]) return true;
        if (columns.Count > 0)
            throw new InvalidDataException("table prefs has the columns " + string.Join(", ", columns.Select(c => c.Name)));

        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            long objects = (long)command.ExecuteScalar()!;
            if (objects > 0)
                throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture,
                    $"no prefs table among {objects} other schema objects"));
        }
        return false;
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool enabled)
    {
        int rc = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(rc, connection.Handle);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
