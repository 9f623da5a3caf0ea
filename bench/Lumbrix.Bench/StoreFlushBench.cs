/*
 * Times rewriting fifty integers and committing them to an on-disk SQLite store that setup has
 * already filled and cleanup deletes.
 */
using BenchmarkDotNet.Attributes;
using Lumbrix.Platform.Storage;

namespace Lumbrix.Bench;

/// <summary>The store's share of a frame that changed 50 keys: setting them and the one-transaction commit.</summary>
[MemoryDiagnoser]
public class StoreFlushBench
{
    private readonly string[] keys = Enumerable.Range(0, 50).Select(i => $"bench.key{i:00}").ToArray();
    private string folder = "";
    private SqliteKeyValueStore store = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "lumbrix-bench-" + Guid.NewGuid().ToString("N"));
        store = new SqliteKeyValueStore(folder, TimeProvider.System, Console.WriteLine);
        for (int i = 0; i < 200; i++) store.SetString("other" + i, "value " + i);
        // Commits the 200 filler keys too, so they are not pending in the measured calls.
        CommitFiftyChangedKeys();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Closed first, since Windows refuses to delete a file still open.
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void CommitFiftyChangedKeys()
    {
        // A new number per call makes each value differ from the last: setup writes 1, the next
        // call 2.
        frame++;
        foreach (var key in keys) store.SetInt(key, frame);
        store.Commit();
    }
}
