/*
 * Checks that SqliteKeyValueStore keeps typed values across restarts, and what it does when rows
 * or the file itself go bad. Setters change the store in memory; Commit or Dispose carries the
 * changes to the file. The tests therefore close and reopen the store, or read the rows with Disk
 * over another connection, to tell what was saved from what is only held in memory. The log list
 * gathers the store's messages.
 */
using Lumbrix.Engine.Storage;
using Lumbrix.Platform.Storage;

namespace Lumbrix.Platform.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    private SqliteKeyValueStore Open() => new(folder.Path, new FixedClock(DateTimeOffset.UnixEpoch), log.Add);

    private string DbPath => folder.File(SqliteKeyValueStore.FileName);

    [Fact]
    public void EveryKindSurvivesReopenBitForBit()
    {
        var written = new Dictionary<string, StoredValue>
        {
            ["int.min"] = StoredValue.Of(int.MinValue),
            ["int.max"] = StoredValue.Of(int.MaxValue),
            ["int.zero"] = StoredValue.Of(0),
            ["float.third"] = StoredValue.Of(1f / 3f),
            ["float.tiny"] = StoredValue.Of(float.Epsilon),
            ["float.max"] = StoredValue.Of(float.MaxValue),
            ["float.negzero"] = StoredValue.Of(-0f),
            ["float.inf"] = StoredValue.Of(float.NegativeInfinity),
            ["float.nan"] = StoredValue.Of(float.NaN),
            ["string.empty"] = StoredValue.Of(""),
            ["string.quote"] = StoredValue.Of("it's \"x\"; DROP TABLE prefs; --"),
            ["string.unicode"] = StoredValue.Of("Grüße ✓ 日本語 🐾"),
            ["string.long"] = StoredValue.Of(new string('x', 100_000)),
            [""] = StoredValue.Of(7),
            ["Key"] = StoredValue.Of(1),
            ["key"] = StoredValue.Of(2),
        };
        using (var store = Open())
        {
            foreach (var (key, value) in written) Set(store, key, value);
            store.Commit();
        }

        using var reopened = Open();
        var read = reopened.Snapshot().ToDictionary();
        // The comparison follows the order, so Snapshot must give its keys in ordinal order: the
        // empty key first, and "Key" before "key" as a separate entry.
        Assert.Equal(written.Keys.Order(StringComparer.Ordinal), read.Keys);
        foreach (var (key, value) in written)
        {
            Assert.Equal(value.Kind, read[key].Kind);
            Assert.Equal(value.Int, read[key].Int);
            // Compared as bits because -0f equals 0f, so a lost sign would otherwise go unnoticed.
            Assert.Equal(BitConverter.SingleToInt32Bits(value.Float), BitConverter.SingleToInt32Bits(read[key].Float));
            Assert.Equal(value.String, read[key].String);
        }
        // Loading must not count as a change, or each start would write the file again.
        Assert.False(reopened.HasPendingChanges);
        Assert.Empty(log);
    }

    [Fact]
    public void KeyOfAnotherKindReadsTheDefaultAfterReopen()
    {
        using (var store = Open())
        {
            store.SetInt("n", 5);
            store.SetFloat("f", 2.5f);
            store.SetString("s", "text");
            store.SetInt("changed", 1);
            // The later write replaces the kind along with the value. Nothing here calls Commit,
            // so closing the store has to save it all.
            store.SetString("changed", "now a string");
        }

        using var reopened = Open();
        // Kinds are not converted: the int 5 read as a float gives the caller's default, not 5.
        // HasKey below ignores the kind and still finds the key.
        Assert.Equal((-1f, "d"), (reopened.GetFloat("n", -1f), reopened.GetString("n", "d")));
        Assert.Equal((-1, "d"), (reopened.GetInt("f", -1), reopened.GetString("f", "d")));
        Assert.Equal((-1, -1f), (reopened.GetInt("s", -1), reopened.GetFloat("s", -1f)));
        Assert.Equal(-1, reopened.GetInt("changed", -1));
        Assert.Equal("now a string", reopened.GetString("changed"));
        Assert.True(reopened.HasKey("n"));
        Assert.Equal(("string", (object?)"now a string"), Disk.Rows(DbPath)["changed"]);
    }

    [Fact]
    public void DeletesPersist()
    {
        using (var store = Open())
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetInt("c", 3);
            store.Commit();
            // This delete and the overwrite after it follow the last Commit, so they reach the
            // file through Dispose alone.
            store.DeleteKey("b");
            store.SetInt("c", 30);
        }
        using (var store = Open())
        {
            Assert.Equal(["a", "c"], store.Snapshot().Select(p => p.Key));
            Assert.Equal(30, store.GetInt("c"));
            Assert.False(store.HasKey("b"));

            // The order of changes counts: a key set after DeleteAll must survive it, and deleting
            // a key that was never stored does no harm.
            store.DeleteAll();
            store.SetString("after", "x");
            store.DeleteKey("never-stored");
        }
        using (var store = Open())
        {
            Assert.Equal(["after"], store.Snapshot().Select(p => p.Key));
            store.DeleteAll();
        }
        // Looks at the rows themselves, since an empty Snapshot alone would not show that they are
        // gone from the file.
        Assert.Empty(Disk.Rows(DbPath));
    }

    [Fact]
    public void OnlyCommittedChangesReachTheFile()
    {
        using var store = Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Commit();
        store.SetInt("a", 10);
        store.DeleteKey("b");
        store.SetString("c", "new");

        // Another connection sees the file as it would be after a crash here.
        var rows = Disk.Rows(DbPath);
        // SQLite integers come back as 64-bit values, hence the long although an int was stored.
        Assert.Equal(("int", (object?)1L), rows["a"]);
        Assert.Equal(("int", (object?)2L), rows["b"]);
        Assert.False(rows.ContainsKey("c"));
        Assert.True(store.HasPendingChanges);

        // Writes the pending changes. The using declaration disposes the store once more at the
        // end, so a second Dispose must be harmless.
        store.Dispose();
        rows = Disk.Rows(DbPath);
        Assert.Equal(["a", "c"], rows.Keys.Order());
        Assert.Equal(("int", (object?)10L), rows["a"]);
    }

    [Fact]
    public void RowsThatDoNotMatchTheirKindAreReportedByKeyReadAsMissingAndKept()
    {
        // Three good rows and six bad ones, in a table of the shape the store accepts. The value
        // column has no declared type, so SQLite keeps each value in the type it was inserted
        // with.
        Disk.Execute(DbPath, """
            CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value);
            INSERT INTO prefs VALUES
                ('good.int', 'int', 5), ('good.float', 'float', 2), ('good.string', 'string', 'hi'),
                ('bool', 'bool', 1), ('int.text', 'int', 'five'), ('int.huge', 'int', 5000000000),
                ('int.real', 'int', 1.5), ('string.blob', 'string', x'00ff'), ('string.null', 'string', NULL);
            """);

        using (var store = Open())
        {
            Assert.Equal(["good.float", "good.int", "good.string"], store.Snapshot().Select(p => p.Key));
            // Inserted as the integer 2, so a float row must accept an integer value too.
            Assert.Equal(2f, store.GetFloat("good.float"));
            Assert.Equal(-1, store.GetInt("int.text", -1));
            // 5000000000 is above int.MaxValue, 2147483647; the row counts as missing rather than
            // being cut down to 32 bits.
            Assert.False(store.HasKey("int.huge"));
            // Bad rows alone do not stop the store from saving or make it set the file aside.
            Assert.Equal(StoreState.Saving, store.State);
            store.SetInt("int.text", 4);
            store.SetInt("new", 1);
        }

        // One line for each bad row, and none for the two writes above.
        Assert.Equal(6, log.Count);
        Assert.Contains(log, l => l.Contains("key \"bool\": unknown kind 'bool'", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("key \"int.text\": kind 'int' with a text value", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("key \"int.huge\": kind 'int' with 5000000000, out of range", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("key \"int.real\": kind 'int' with a real value", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("key \"string.blob\": kind 'string' with a blob value", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("key \"string.null\": kind 'string' with a null value", StringComparison.Ordinal));
        Assert.DoesNotContain(folder.Names(), n => n.Contains("damaged", StringComparison.Ordinal));

        // A key the game writes again replaces its bad row; the others stay as they were.
        var rows = Disk.Rows(DbPath);
        Assert.Equal(("int", (object?)4L), rows["int.text"]);
        Assert.Equal(("int", (object?)5000000000L), rows["int.huge"]);
        Assert.Equal(("bool", (object?)1L), rows["bool"]);
        Assert.Equal(("int", (object?)1L), rows["new"]);
    }

    [Fact]
    public void FailedCommitKeepsChangesAndALaterCommitWritesEverything()
    {
        // Retries depend on elapsed time, so the test moves the clock by hand.
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        using var store = new SqliteKeyValueStore(folder.Path, clock, log.Add);
        store.SetInt("early", 1);
        store.Commit();

        // Take the file away and block its path, so neither the old nor a new file can be written.
        File.Delete(DbPath);
        Directory.CreateDirectory(DbPath);
        store.SetInt("late", 2);
        store.Commit();
        Assert.Equal(StoreState.Retrying, store.State);
        // The interval has passed, so the next Commit tries the file again and fails a second
        // time. The single "failed" line below shows that the repeat is not logged.
        clock.Advance(SqliteKeyValueStore.RetryInterval);
        store.SetInt("later", 3);
        store.Commit();

        Assert.True(store.HasPendingChanges);
        Assert.Equal(2, store.GetInt("late"));
        Assert.Single(log, l => l.Contains("failed", StringComparison.Ordinal));

        // Fixed, but a retry comes only once the interval has passed, so a failing file does not slow every frame.
        Directory.Delete(DbPath);
        // The path is free again, but the clock has not moved since the last attempt, so this
        // Commit leaves the changes pending.
        store.Commit();
        Assert.True(store.HasPendingChanges);
        clock.Advance(SqliteKeyValueStore.RetryInterval);
        store.Commit();
        Assert.False(store.HasPendingChanges);
        Assert.Equal((StoreState.Saving, ""), (store.State, store.Reason));
        Assert.Contains("works again", log[^1]);

        // The new file holds the keys committed before the failure as well.
        var rows = Disk.Rows(DbPath);
        Assert.Equal(["early", "late", "later"], rows.Keys.Order());
    }

    [Fact]
    public void FileRemovedWhileOpenIsWrittenAgainInFull()
    {
        using (var store = Open())
        {
            store.SetInt("a", 1);
            store.Commit();
            // On Unix an open handle still accepts writes after its file is deleted, so the store
            // has to notice the loss itself. The key "a" is no longer pending by then and must be
            // written again along with "b".
            foreach (var name in folder.Names()) File.Delete(folder.File(name));
            store.SetInt("b", 2);
            store.Commit();
            Assert.False(store.HasPendingChanges);
        }

        using var reopened = Open();
        Assert.Equal((1, 2), (reopened.GetInt("a"), reopened.GetInt("b")));
        Assert.Single(log, l => l.Contains("removed", StringComparison.Ordinal));
    }

    /// <summary>
    /// Calls the setter for the value's kind, so the round trip uses the same typed methods as
    /// other callers. Whatever is neither int nor float is taken as a string and needs a non-null
    /// String.
    /// </summary>
    private static void Set(IKeyValueStore store, string key, StoredValue value)
    {
        switch (value.Kind)
        {
            case StoredKind.Int: store.SetInt(key, value.Int); break;
            case StoredKind.Float: store.SetFloat(key, value.Float); break;
            default: store.SetString(key, value.String!); break;
        }
    }
}
