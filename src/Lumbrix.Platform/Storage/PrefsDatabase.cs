using System.Globalization;
using Lumbrix.Engine.Storage;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumbrix.Platform.Storage;

/// <summary>
/// One open connection to prefs.db with its schema checked and its write statements prepared once,
/// so a frame's commit only binds values.
/// </summary>
internal sealed class PrefsDatabase : IDisposable
{
    private const string TableSql = "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)";

    private readonly SqliteConnection connection;
    private readonly PreparedStatement begin;
    private readonly PreparedStatement commit;
    private readonly PreparedStatement upsert;
    private readonly PreparedStatement delete;
    private readonly PreparedStatement deleteAll;

    private PrefsDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        begin = new PreparedStatement(connection, "BEGIN IMMEDIATE");
        commit = new PreparedStatement(connection, "COMMIT");
        deleteAll = new PreparedStatement(connection, "DELETE FROM prefs");
        upsert = new PreparedStatement(connection,
            "INSERT INTO prefs(key, kind, value) VALUES(?1, ?2, ?3) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        delete = new PreparedStatement(connection, "DELETE FROM prefs WHERE key = ?1");
    }

    /// <summary>Opens (or creates) the file and checks it; throws if it is not a usable prefs database.</summary>
    public static PrefsDatabase Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // The store holds its one connection for its whole life; a pool would only keep the
            // file open after Dispose and block moving a damaged file aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            // Until the file is known to be good nothing may write to it, and closing must not fold
            // its -wal into it and delete it: a damaged store is moved aside as it was found.
            SetCheckpointOnClose(connection, false);
            CheckIntegrity(connection);
            bool hasTable = CheckSchema(connection);

            Execute(connection, "PRAGMA journal_mode = WAL");
            // In WAL mode NORMAL keeps every committed transaction across a process kill;
            // only a power cut may lose the last ones.
            Execute(connection, "PRAGMA synchronous = NORMAL");
            // The write statements step SQLite directly, so SQLite itself must wait out a second writer.
            Execute(connection, "PRAGMA busy_timeout = 250");
            if (!hasTable) Execute(connection, TableSql);
            SetCheckpointOnClose(connection, true);
            return new PrefsDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Reads every row into <paramref name="into"/>; returns how many rows were skipped.</summary>
    public int Load(Dictionary<string, StoredValue> into)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM prefs";
        using var reader = command.ExecuteReader();
        int skipped = 0;
        while (reader.Read())
        {
            if (!reader.IsDBNull(0) && TryRead(reader, out var value)) into[reader.GetString(0)] = value;
            else skipped++;
        }
        return skipped;
    }

    /// <summary>
    /// Writes the given changes in one transaction. A failure leaves the transaction open:
    /// the owner then disposes this instance, and closing rolls it back.
    /// </summary>
    public void WriteChanges(bool clearAll, HashSet<string> changed, Dictionary<string, StoredValue> values)
    {
        begin.Run();
        if (clearAll) deleteAll.Run();
        foreach (var key in changed)
        {
            if (values.TryGetValue(key, out var value)) Upsert(key, value);
            else if (!clearAll) Delete(key);
        }
        commit.Run();
    }

    /// <summary>Makes the table hold exactly <paramref name="values"/>, in one transaction.</summary>
    public void ReplaceAll(Dictionary<string, StoredValue> values)
    {
        begin.Run();
        deleteAll.Run();
        foreach (var (key, value) in values) Upsert(key, value);
        commit.Run();
    }

    public void Dispose()
    {
        begin.Dispose();
        commit.Dispose();
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    private void Upsert(string key, StoredValue value)
    {
        upsert.Bind(1, key);
        switch (value.Kind)
        {
            case StoredKind.Int:
                upsert.Bind(2, "int");
                upsert.Bind(3, (long)value.Int);
                break;
            case StoredKind.Float:
                upsert.Bind(2, "float");
                // SQLite keeps a NaN REAL as NULL anyway; loading reads it back as NaN.
                if (float.IsNaN(value.Float)) upsert.BindNull(3);
                else upsert.Bind(3, (double)value.Float);
                break;
            default:
                upsert.Bind(2, "string");
                upsert.Bind(3, value.String ?? "");
                break;
        }
        upsert.Run();
    }

    private void Delete(string key)
    {
        delete.Bind(1, key);
        delete.Run();
    }

    private static bool TryRead(SqliteDataReader reader, out StoredValue value)
    {
        string storage = reader.GetString(3);
        switch (reader.GetString(1))
        {
            case "int" when storage == "integer":
                long number = reader.GetInt64(2);
                value = StoredValue.Of((int)number);
                return number is >= int.MinValue and <= int.MaxValue;
            case "float" when storage is "real" or "integer":
                value = StoredValue.Of((float)reader.GetDouble(2));
                return true;
            case "float" when storage == "null":
                // SQLite stores a NaN REAL as NULL.
                value = StoredValue.Of(float.NaN);
                return true;
            case "string" when storage == "text":
                value = StoredValue.Of(reader.GetString(2));
                return true;
            default:
                value = default;
                return false;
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
