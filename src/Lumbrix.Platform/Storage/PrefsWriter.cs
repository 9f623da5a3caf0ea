using Lumbrix.Engine.Storage;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumbrix.Platform.Storage;

/// <summary>The write statements of an open prefs.db, prepared once so a frame's commit only binds values.</summary>
internal sealed class PrefsWriter : IDisposable
{
    private readonly sqlite3 database;
    private readonly PreparedStatement begin;
    private readonly PreparedStatement commit;
    private readonly PreparedStatement rollback;
    private readonly PreparedStatement upsert;
    private readonly PreparedStatement delete;
    private readonly PreparedStatement deleteAll;

    public PrefsWriter(SqliteConnection connection)
    {
        database = connection.Handle!;
        begin = new PreparedStatement(connection, "BEGIN IMMEDIATE");
        commit = new PreparedStatement(connection, "COMMIT");
        rollback = new PreparedStatement(connection, "ROLLBACK");
        deleteAll = new PreparedStatement(connection, "DELETE FROM prefs");
        upsert = new PreparedStatement(connection,
            "INSERT INTO prefs(key, kind, value) VALUES(?1, ?2, ?3) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        delete = new PreparedStatement(connection, "DELETE FROM prefs WHERE key = ?1");
    }

    /// <summary>Writes the changed keys (deleting those no longer held) in one transaction; throws on failure.</summary>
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

    /// <summary>
    /// Writes every held key and the pending deletions, in one transaction, for a file that may lack
    /// earlier commits. Rows the store could not read stay unless everything was deleted.
    /// </summary>
    public void WriteAll(bool clearAll, HashSet<string> changed, Dictionary<string, StoredValue> values)
    {
        begin.Run();
        if (clearAll) deleteAll.Run();
        else
            foreach (var key in changed)
                if (!values.ContainsKey(key)) Delete(key);
        foreach (var (key, value) in values) Upsert(key, value);
        commit.Run();
    }

    /// <summary>Ends a transaction a failed write left open; false if even that failed.</summary>
    public bool TryRollBack()
    {
        if (raw.sqlite3_get_autocommit(database) != 0) return true;
        try
        {
            rollback.Run();
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>How long a write waits for another program's lock before it fails.</summary>
    public void SetBusyWait(TimeSpan wait) => raw.sqlite3_busy_timeout(database, (int)wait.TotalMilliseconds);

    public void Dispose()
    {
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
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
}
