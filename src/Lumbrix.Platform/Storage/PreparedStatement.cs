using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumbrix.Platform.Storage;

/// <summary>
/// A statement compiled once and run many times. It binds and steps through SQLite directly,
/// so a frame's commit allocates nothing (a command would box values and copy strings).
/// </summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt statement;

    public PreparedStatement(SqliteConnection connection, string sql)
    {
        database = connection.Handle!;
        Check(raw.sqlite3_prepare_v2(database, sql, out statement));
    }

    public void Bind(int index, long value) => Check(raw.sqlite3_bind_int64(statement, index, value));

    public void Bind(int index, double value) => Check(raw.sqlite3_bind_double(statement, index, value));

    public void Bind(int index, ReadOnlySpan<char> value) => Check(raw.sqlite3_bind_text16(statement, index, value));

    public void BindNull(int index) => Check(raw.sqlite3_bind_null(statement, index));

    /// <summary>Runs a statement that returns no rows.</summary>
    public void Run()
    {
        int rc = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        if (rc != raw.SQLITE_DONE) Fail(rc);
    }

    public void Dispose() => statement.Dispose();

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) Fail(rc);
    }

    private void Fail(int rc)
    {
        SqliteException.ThrowExceptionForRC(rc, database);
        throw new SqliteException($"SQLite returned {rc}", rc);
    }
}
