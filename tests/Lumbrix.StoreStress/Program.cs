using Lumbrix.Platform.Storage;

// Commits frame after frame until it is killed; the store's kill test runs it and checks the file.
// Each frame sets 50 keys and a label to the frame number, and reports it once committed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Lumbrix.StoreStress DATA_FOLDER");
    return 2;
}

using var store = new SqliteKeyValueStore(args[0], TimeProvider.System, Console.Error.WriteLine);
var keys = Enumerable.Range(0, 50).Select(i => $"key{i:00}").ToArray();
Console.WriteLine("ready");
for (int frame = store.GetInt(keys[0]) + 1; ; frame++)
{
    foreach (var key in keys) store.SetInt(key, frame);
    store.SetString("label", $"frame {frame}");
    store.Commit();
    Console.WriteLine($"committed {frame}");
}
