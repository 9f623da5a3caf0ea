using Lumbrix.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Storage;

/// <summary>
/// The durable store: every row of prefs.db is read into memory at open, reads are served from
/// memory, and <see cref="Commit"/> writes the pending changes in one transaction. The store never
/// throws on its own file: a damaged file is moved aside and a fresh one started, and a failed
/// commit keeps its changes pending for the next one.
/// </summary>
public sealed class SqliteKeyValueStore : MemoryKeyValueStore, IDisposable
{
    public const string FileName = "prefs.db";

    private readonly Action<string> log;
    private PrefsDatabase? database;
    // Set when the file may lack earlier commits (a commit failed, or the fresh file could not be made):
    // the next successful commit writes the whole state instead of the pending changes.
    private bool rewriteAll;
    // False when a damaged file stayed in place: the store must not write over it.
    private readonly bool writable = true;
    private bool failing;
    private bool disposed;

    public SqliteKeyValueStore(string dataFolder, TimeProvider clock, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(clock);
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            database = PrefsDatabase.Open(FilePath);
            int skipped = database.Load(Values);
            if (skipped > 0) log($"Store {FilePath}: skipped {skipped} rows with an unknown kind or a bad value.");
        }
        catch (Exception e) when (IsStoreFault(e))
        {
            database?.Dispose();
            database = null;
            Values.Clear();
            writable = Recover(e, clock.GetUtcNow());
        }
    }

    /// <summary>The full path of prefs.db.</summary>
    public string FilePath { get; }

    public override void Commit()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!HasPendingChanges || !writable) return;
        if (database is not null && !File.Exists(FilePath))
        {
            // SQLite would go on writing through its handle to the removed file and lose it all at exit.
            log($"Store {FilePath} was removed while open; writing a new file with every key.");
            database.Dispose();
            database = null;
            rewriteAll = true;
        }
        try
        {
            database ??= PrefsDatabase.Open(FilePath);
            if (rewriteAll) database.ReplaceAll(Values);
            else database.WriteChanges(ClearedAll, Changed, Values);
        }
        catch (Exception e) when (IsStoreFault(e))
        {
            // Closing rolls the transaction back; the next commit reopens and, not knowing what the
            // file holds by then, writes every key.
            database?.Dispose();
            database = null;
            rewriteAll = true;
            if (!failing) log($"Store commit to {FilePath} failed ({e.Message}); the changes stay in memory and the next commit retries.");
            failing = true;
            return;
        }
        base.Commit();
        rewriteAll = false;
        if (failing) log($"Store commit to {FilePath} works again; all changes are saved.");
        failing = false;
    }

    /// <summary>Commits what is pending and closes the file.</summary>
    public void Dispose()
    {
        if (disposed) return;
        Commit();
        database?.Dispose();
        database = null;
        disposed = true;
    }

    /// <summary>After a failed open: moves what is there aside and starts fresh. False if the file had to stay.</summary>
    private bool Recover(Exception failure, DateTimeOffset now)
    {
        string what = $"Store {FilePath} could not be opened ({failure.Message})";
        if (Path.Exists(FilePath))
        {
            try
            {
                what = $"Store {FilePath} was damaged ({failure.Message}); moved it to {DamagedFile.MoveAside(FilePath, now)}";
            }
            catch (Exception e) when (IsStoreFault(e))
            {
                log($"Store {FilePath} is damaged ({failure.Message}) and could not be moved aside ({e.Message}); " +
                    "playing with an empty store that is not saved this session.");
                return false;
            }
        }

        try
        {
            database = PrefsDatabase.Open(FilePath);
            log($"{what}; started a fresh store.");
        }
        catch (Exception e) when (IsStoreFault(e))
        {
            rewriteAll = true;
            failing = true;
            log($"{what}; a fresh store could not be created either ({e.Message}): " +
                "playing with an empty store, saved once the file can be written.");
        }
        return true;
    }

    private static bool IsStoreFault(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;
}
