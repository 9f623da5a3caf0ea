namespace Lumbrix.Platform.Storage;

/// <summary>
/// One game per data folder: an exclusive lock on "lumbrix.lock", held through the open file for
/// the whole run. The system drops the lock when the process ends in any way, so a crash never
/// leaves the folder locked; the file itself stays, as removing it would race a starting run.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lumbrix.lock";

    private readonly FileStream? file;

    private DataFolderLock(string folder, FileStream? file)
    {
        Folder = folder;
        this.file = file;
    }

    /// <summary>The full path of the data folder.</summary>
    public string Folder { get; }

    /// <summary>
    /// Takes <paramref name="folder"/> for this run. A folder that cannot be written is taken only
    /// for the store it already holds, which is then played from without saving; an earlier run's
    /// lock file still keeps a second run out of it. Throws <see cref="DataFolderException"/> when
    /// another Lumbrix has the folder or it cannot be used.
    /// </summary>
    public static DataFolderLock Acquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        Exception notWritable;
        try
        {
            return new DataFolderLock(folder, Lock(folder, path, FileAccess.ReadWrite));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            notWritable = e;
        }

        if (!File.Exists(Path.Combine(folder, SqliteKeyValueStore.FileName)))
            throw new DataFolderException(
                $"cannot use the data folder {folder}: it cannot be written ({DataFolderException.Why(notWritable)}) and holds no saved game");
        try
        {
            return new DataFolderLock(folder, File.Exists(path) ? Lock(folder, path, FileAccess.Read) : null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(folder, null);
        }
    }

    public void Dispose() => file?.Dispose();

    private static FileStream Lock(string folder, string path, FileAccess access)
    {
        try
        {
            // FileShare.None is an exclusive flock(2) on Unix and a sharing lock on Windows.
            return new FileStream(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderException($"the data folder {folder} is in use by another Lumbrix; close that one, or pass another --data-dir");
        }
    }

    // EWOULDBLOCK (Linux 11, macOS 35) from the lock; ERROR_SHARING_VIOLATION on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
