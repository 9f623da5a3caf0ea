/*
 * Checks that DataFolderLock gives a data folder to one holder at a time, and when it accepts a
 * folder that cannot be written. Both attempts run in one process, so the lock must also hold
 * between two callers there.
 */
using Lumbrix.Platform.Storage;

namespace Lumbrix.Platform.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string InUse => $"the data folder {folder.Path} is in use by another Lumbrix; close that one, or pass another --data-dir";

    [Fact]
    public void ASecondHolderIsRefusedUntilTheFirstLetsGo()
    {
        var first = DataFolderLock.Acquire(folder.Path);
        Assert.Equal(InUse, Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder.Path)).Message);

        first.Dispose();
        using var second = DataFolderLock.Acquire(folder.Path);
        Assert.Equal(folder.Path, second.Folder);
    }

    [SkippableFact]
    public void AFolderThatCannotBeWrittenIsTakenOnlyForTheStoreItHoldsAndStaysLocked()
    {
        using (ReadOnlyPath.Make(folder.Path))
        {
            // The folder is still empty, so there is neither a place to write a lock file nor a
            // store to read.
            string refused = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder.Path)).Message;
            Assert.StartsWith($"cannot use the data folder {folder.Path}: it cannot be written (", refused);
            Assert.EndsWith(") and holds no saved game", refused);
        }

        // An earlier run left its lock file and a store.
        DataFolderLock.Acquire(folder.Path).Dispose();
        // Zero bytes are enough: the file only has to exist for the read-only folder to be
        // accepted.
        File.WriteAllBytes(folder.File(SqliteKeyValueStore.FileName), []);
        using (ReadOnlyPath.Make(folder.Path))
        {
            using var held = DataFolderLock.Acquire(folder.Path);
            Assert.Equal(InUse, Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder.Path)).Message);
        }
    }
}
