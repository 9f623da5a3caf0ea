/*
 * Checks that SqliteKeyValueStore moves a file it cannot use aside, unchanged, and carries on with
 * a fresh one. Damage prepares the broken file at DbPath, and opening the store sets off the
 * recovery. The fixed clock makes the time in the new name predictable, and the shared log shows
 * that the event is reported once.
 */
using Lumbrix.Platform.Storage;

namespace Lumbrix.Platform.Tests.Storage;

public sealed class DamagedStoreTests : IDisposable
{
    // 11:26:53 at +02:00 is 09:26:53 UTC: the name must use UTC.
    private static readonly DateTimeOffset Now = new(2025, 3, 14, 11, 26, 53, TimeSpan.FromHours(2));
    private const string Aside = "prefs.db.damaged-20250314-092653";

    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    private string DbPath => folder.File(SqliteKeyValueStore.FileName);

    private SqliteKeyValueStore Open() => new(folder.Path, new FixedClock(Now), log.Add);

    /// <summary>
    /// Each name needs a case in Damage. One without a case would leave no file behind, and the
    /// test would fail for want of a log line.
    /// </summary>
    public static TheoryData<string> Damages => ["garbage bytes", "short text", "truncated", "other table", "wrong columns", "a folder"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFileIsMovedAsideAndAFreshStoreWorks(string damage)
    {
        Damage(damage);
        // Read before the store opens, because opening moves the file. For "a folder" File.Exists
        // is false, so only the new name is checked.
        byte[]? original = File.Exists(DbPath) ? File.ReadAllBytes(DbPath) : null;

        using (var store = Open())
        {
            Assert.Empty(store.Snapshot());
            store.SetInt("fresh", 1);
        }

        string line = Assert.Single(log);
        Assert.Contains("damaged", line);
        Assert.Contains(folder.File(Aside), line);
        Assert.Contains("fresh store", line);
        Assert.Contains(Aside, folder.Names());
        if (original is not null) Assert.Equal(original, File.ReadAllBytes(folder.File(Aside)));

        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("fresh"));
        Assert.Single(log);
    }

    [Fact]
    public void NameTakenByAnEarlierDamageGetsACounterAndTheWalMovesAlong()
    {
        File.WriteAllText(folder.File(Aside), "an earlier damaged store");
        // The name ending in -2 is itself free, but its journal name is taken. The counter must go
        // on to 3, so that the file and its journal move as a pair without touching the leftover.
        File.WriteAllText(folder.File(Aside + "-2-wal"), "left over from another");
        File.WriteAllText(DbPath, "not a database");
        File.WriteAllText(DbPath + "-wal", "its journal");

        using (Open()) { }

        Assert.Equal("an earlier damaged store", File.ReadAllText(folder.File(Aside)));
        Assert.Equal("not a database", File.ReadAllText(folder.File(Aside + "-3")));
        Assert.Equal("its journal", File.ReadAllText(folder.File(Aside + "-3-wal")));
        Assert.Contains(folder.File(Aside + "-3"), Assert.Single(log));
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage bytes":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on each run.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(DbPath, bytes);
                break;
            case "short text":
                File.WriteAllText(DbPath, "hello");
                break;
            case "truncated":
                // 2000 values of 200 characters fill many pages, so cutting the file in half loses
                // pages in use. The store is closed before the cut.
                using (var store = new SqliteKeyValueStore(folder.Path, new FixedClock(Now), log.Add))
                    for (int i = 0; i < 2000; i++) store.SetString("key" + i, new string('x', 200));
                using (var file = File.OpenWrite(DbPath)) file.SetLength(file.Length / 2);
                break;
            case "other table":
                Disk.Execute(DbPath, "CREATE TABLE scores(name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1)");
                break;
            case "wrong columns":
                // The table has the right name but lacks the kind column.
                Disk.Execute(DbPath, "CREATE TABLE prefs(key TEXT, value)");
                break;
            case "a folder":
                Directory.CreateDirectory(DbPath);
                break;
        }
    }
}
