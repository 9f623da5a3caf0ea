/*
 * Runs the SQLite store against a file that another connection has locked, that cannot be written,
 * or that is no database, and checks the state it reports, the warnings it gives and the rows left
 * on disk. Most tests first call SaveProgress, which leaves level 7 and the name Rex in the file
 * and empties both message lists. They then hold a lock through OtherProgram or a read-only path,
 * open a store over it, change a value, and read the file back with Disk.Rows once the obstacle is
 * gone.
 */
using System.Diagnostics;
using Lumbrix.Engine.Storage;
using Lumbrix.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Tests.Storage;

/// <summary>A store that is locked by another program or cannot be written: played from, reported, never moved aside or lost.</summary>
public sealed class StoreHealthTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so the folder, the message
    /// lists and the clock are shared within one case only.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];
    private readonly List<string> warnings = [];
    /// <summary>
    /// Time for the store stands still until a test calls Advance, so a retry can't come due merely
    /// because the machine is slow.
    /// </summary>
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);

    public void Dispose() => folder.Dispose();

    private string DbPath => folder.File(SqliteKeyValueStore.FileName);

    /// <summary>
    /// Every store opened in a test adds to the same two lists, so they hold the messages of all
    /// its sessions since they were last cleared.
    /// </summary>
    private SqliteKeyValueStore Open() => new(folder.Path, clock, log.Add, warnings.Add);

    private void SaveProgress()
    {
        // There is no Commit here: closing the store at the end of the block must write both
        // values, and it releases the file before a test locks it.
        using (var store = Open())
        {
            store.SetInt("level", 7);
            store.SetString("name", "Rex");
        }
        Assert.Empty(warnings);
        log.Clear();
        warnings.Clear();
    }

    [Fact]
    public void AStoreLockedByAnotherProgramIsWaitedForThenLeftUntouched()
    {
        SaveProgress();
        var watch = Stopwatch.StartNew();
        // In exclusive locking mode SQLite keeps the lock after the COMMIT below, until the
        // connection closes. The store is disposed first, so its closing meets the lock too.
        using (var other = OtherProgram("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; INSERT INTO prefs VALUES ('theirs', 'int', 1)"))
        {
            using var store = Open();
            // Not the 30 s that SQLite's client waits by default.
            Assert.InRange(watch.Elapsed, PrefsDatabase.OpenWait, TimeSpan.FromSeconds(15));
            Assert.Equal((StoreState.Unavailable, "locked by another program"), (store.State, store.Reason));
            Assert.Empty(store.Snapshot());
            store.SetInt("level", 1);
            store.Commit();
            Execute(other, "COMMIT");
        }

        // Opening, committing and closing without access give one warning between them, not one
        // each.
        string line = Assert.Single(warnings);
        Assert.Contains("is locked by another program", line);
        Assert.Contains("saves nothing this session", line);
        Assert.Equal(log, warnings);
        Assert.DoesNotContain(folder.Names(), n => n.Contains("damaged", StringComparison.Ordinal));
        var rows = Disk.Rows(DbPath);
        Assert.Equal(["level", "name", "theirs"], rows.Keys.Order());
        Assert.Equal(("int", (object?)7L), rows["level"]);
    }

    [Fact]
    public void CommitsBlockedByAnotherWriterStayPendingAndAreRetried()
    {
        SaveProgress();
        using var store = Open();
        using (var other = OtherProgram("BEGIN IMMEDIATE; INSERT INTO prefs VALUES ('theirs', 'int', 1)"))
        {
            // Reading goes on beside a writer: the progress is there.
            Assert.Equal(7, store.GetInt("level"));
            // The change stays in memory when the commit fails, and the state turns to Retrying
            // rather than Unavailable because the file was already open.
            store.SetInt("level", 8);
            store.Commit();
            Assert.Equal((StoreState.Retrying, "locked by another program"), (store.State, store.Reason));
            Assert.True(store.HasPendingChanges);
            Execute(other, "COMMIT");
        }

        // The lock is gone, but the clock has not moved since the failure, so this commit must not
        // try the file yet. Advancing by exactly the interval makes the next one try.
        store.Commit();
        Assert.True(store.HasPendingChanges);
        clock.Advance(SqliteKeyValueStore.RetryInterval);
        store.Commit();
        Assert.False(store.HasPendingChanges);
        Assert.Equal(StoreState.Saving, store.State);
        Assert.Collection(warnings, w => Assert.Contains("failed", w), w => Assert.Contains("works again", w));

        var rows = Disk.Rows(DbPath);
        Assert.Equal(["level", "name", "theirs"], rows.Keys.Order());
        Assert.Equal(("int", (object?)8L), rows["level"]);
    }

    [Fact]
    public void ALockHeldThroughClosingLosesOnlyTheUnsavedChangesAndSaysSo()
    {
        SaveProgress();
        using var other = OtherProgram("BEGIN IMMEDIATE; INSERT INTO prefs VALUES ('theirs', 'int', 1)");
        // The store closes inside the other connection's transaction, so its last chance to save
        // fails as well. The rollback then removes the other row and frees the file for reading.
        using (var store = Open())
        {
            store.SetInt("level", 8);
            store.Commit();
        }
        Execute(other, "ROLLBACK");

        Assert.Collection(warnings,
            w => Assert.Contains("failed", w),
            w => Assert.Contains("the last changes could not be saved before closing (locked by another program)", w));
        var rows = Disk.Rows(DbPath);
        Assert.Equal(["level", "name"], rows.Keys.Order());
        Assert.Equal(("int", (object?)7L), rows["level"]);
    }

    [SkippableTheory]
    [InlineData("file")]
    [InlineData("folder")]
    public void AReadOnlyStoreIsPlayedWithAWarningAndNothingIsMovedOrWritten(string what)
    {
        SaveProgress();
        byte[] saved = File.ReadAllBytes(DbPath);
        // The store is disposed before the path becomes writable again, so the byte comparison
        // below also covers what closing does.
        using (ReadOnlyPath.Make(what == "file" ? DbPath : folder.Path))
        {
            using var store = Open();
            Assert.Equal((StoreState.ReadOnly, $"read-only {what}"), (store.State, store.Reason));
            Assert.Equal((7, "Rex"), (store.GetInt("level"), store.GetString("name")));
            store.SetInt("level", 8);
            store.Commit();
            Assert.Equal(8, store.GetInt("level"));
            Assert.True(store.HasPendingChanges);
        }

        string line = Assert.Single(warnings);
        Assert.Contains($"the {what}:", line);
        Assert.Contains("progress is not saved this session", line);
        Assert.Equal(saved, File.ReadAllBytes(DbPath));
        Assert.DoesNotContain(folder.Names(), n => n.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void AMovedAsideStoreIsAlsoToldToThePlayer()
    {
        File.WriteAllText(DbPath, "not a database");
        using var store = Open();
        Assert.Equal(StoreState.Saving, store.State);
        Assert.Contains("moved it to", Assert.Single(warnings));
    }

    /// <summary>A second connection, as another program holds it, that has run <paramref name="sql"/>.</summary>
    private SqliteConnection OtherProgram(string sql)
    {
        // Without pooling, disposing the connection really closes the file and drops its locks; a
        // pooled one could keep the file open after its block.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DbPath, Pooling = false }.ToString());
        connection.Open();
        Execute(connection, sql);
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
