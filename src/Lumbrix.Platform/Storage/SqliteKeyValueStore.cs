using Lumbrix.Engine.Storage;

namespace Lumbrix.Platform.Storage;

/// <summary>
/// The durable store: every row of prefs.db is read into memory at open, reads are served from
/// memory, and <see cref="Commit"/> writes the pending changes in one transaction. The store never
/// throws on its own file and never loses what it holds: only a file SQLite finds damaged is moved
/// aside (and a fresh one started); a read-only file is played from without saving; a locked or
/// unreadable one is left alone; a failed commit keeps its changes pending and is retried.
/// </summary>
public sealed class SqliteKeyValueStore : MemoryKeyValueStore, IStoreStatus, IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>After a failed commit the next frame's try waits this long, so a locked file does not slow every frame.</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    // Beyond this many unreadable rows the log gives only their number.
    private const int NamedRows = 20;

    private readonly TimeProvider clock;
    private readonly Action<string> log;
    private readonly Action<string> warn;
    private PrefsDatabase? database;
    // Set when the file may lack earlier commits (a commit failed, or the fresh file could not be made):
    // the next successful commit writes every key instead of the pending changes.
    private bool rewriteAll;
    // False when the file cannot be written, or was never read and so must not be written over.
    private readonly bool writable = true;
    private long failedAt;
    private bool disposed;

    /// <param name="warn">Where the lines the player should see go as well as to <paramref name="log"/> (the console).</param>
    public SqliteKeyValueStore(string dataFolder, TimeProvider clock, Action<string> log, Action<string>? warn = null)
    {
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.warn = warn ?? (_ => { });
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        var (readOnly, whyReadOnly) = ReadOnlyReason();

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            database = PrefsDatabase.Open(FilePath, readOnly is not null);
            var unreadable = new List<string>();
            database.Load(Values, unreadable);
            ReportUnreadable(unreadable);
        }
        catch (Exception e) when (StoreFault.Is(e))
        {
            database?.Dispose();
            database = null;
            Values.Clear();
            writable = Recover(e, clock.GetUtcNow());
            return;
        }
        if (readOnly is null) return;
        writable = false;
        Tell(StoreState.ReadOnly, readOnly, $"Store {FilePath} cannot be written ({whyReadOnly}): the game plays from it, but progress is not saved this session.");
    }

    /// <summary>The full path of prefs.db.</summary>
    public string FilePath { get; }

    public StoreState State { get; private set; }

    public string Reason { get; private set; } = "";

    public override void Commit() => Commit(final: false);

    /// <summary>Commits what is pending (waiting a little longer for a lock) and closes the file.</summary>
    public void Dispose()
    {
        if (disposed) return;
        Commit(final: true);
        if (writable && HasPendingChanges)
            Say($"Store {FilePath}: the last changes could not be saved before closing ({Reason}); the file keeps what was saved before.");
        database?.Dispose();
        database = null;
        disposed = true;
    }

    private void Commit(bool final)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!HasPendingChanges || !writable) return;
        if (State == StoreState.Retrying && !final && clock.GetElapsedTime(failedAt) < RetryInterval) return;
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
            database ??= PrefsDatabase.Open(FilePath, readOnly: false);
            var writer = database.Writer!;
            if (final) writer.SetBusyWait(PrefsDatabase.OpenWait);
            if (rewriteAll) writer.WriteAll(ClearedAll, Changed, Values);
            else writer.WriteChanges(ClearedAll, Changed, Values);
        }
        catch (Exception e) when (StoreFault.Is(e))
        {
            // A connection that cannot even roll back is closed, which rolls back; the next try
            // reopens. Either way the file may not hold what it did, so the next try writes every key.
            if (database is not null && database.Writer?.TryRollBack() != true)
            {
                database.Dispose();
                database = null;
            }
            rewriteAll = true;
            failedAt = clock.GetTimestamp();
            bool first = State != StoreState.Retrying;
            State = StoreState.Retrying;
            Reason = StoreFault.IsLocked(e) ? "locked by another program" : StoreFault.Describe(e);
            // At closing there is no later try: Dispose says what was lost instead.
            if (first && !final) Say($"Store commit to {FilePath} failed ({e.Message}); the changes stay in memory and saving is retried.");
            return;
        }
        base.Commit();
        rewriteAll = false;
        if (State == StoreState.Retrying) Tell(StoreState.Saving, "", $"Store commit to {FilePath} works again; all changes are saved.");
    }

    /// <summary>A short and a full reason when prefs.db exists but it or its folder cannot be written; nulls otherwise.</summary>
    private (string? Short, string? Full) ReadOnlyReason()
    {
        if (!File.Exists(FilePath)) return (null, null);
        string folder = Path.GetDirectoryName(FilePath)!;
        if (Writability.WhyNot(folder) is { } folderWhy) return ("read-only folder", $"the folder: {folderWhy}");
        if (Writability.WhyNot(FilePath) is { } fileWhy) return ("read-only file", $"the file: {fileWhy}");
        return (null, null);
    }

    /// <summary>
    /// After a failed open: a damaged file is moved aside and a fresh store started; any other
    /// failure leaves the file as it is. False if the file must not be written this session.
    /// </summary>
    private bool Recover(Exception failure, DateTimeOffset now)
    {
        if (StoreFault.IsDamage(failure)) return StartFresh(failure, now);
        if (Path.Exists(FilePath))
        {
            bool locked = StoreFault.IsLocked(failure);
            string why = locked
                ? $"is locked by another program (waited {PrefsDatabase.OpenWait.TotalSeconds:0} s)"
                : $"could not be read ({failure.Message})";
            Tell(StoreState.Unavailable, locked ? "locked by another program" : "cannot be read",
                $"Store {FilePath} {why}; it is left as it is, and the game starts without the stored progress and saves nothing this session.");
            return false;
        }

        // There was no file, so nothing can be lost: the store is created as soon as that works.
        rewriteAll = true;
        failedAt = clock.GetTimestamp();
        Tell(StoreState.Retrying, "cannot be created",
            $"Store {FilePath} could not be created ({failure.Message}); playing with an empty store, saved once the file can be written.");
        return true;
    }

    private bool StartFresh(Exception failure, DateTimeOffset now)
    {
        string what;
        try
        {
            what = $"Store {FilePath} was damaged ({failure.Message}); moved it to {DamagedFile.MoveAside(FilePath, now)}";
        }
        catch (Exception e) when (StoreFault.Is(e))
        {
            Tell(StoreState.Unavailable, "damaged",
                $"Store {FilePath} is damaged ({failure.Message}) and could not be moved aside ({e.Message}); " +
                "playing with an empty store that is not saved this session.");
            return false;
        }

        try
        {
            database = PrefsDatabase.Open(FilePath, readOnly: false);
            Tell(StoreState.Saving, "", $"{what}; started a fresh store.");
        }
        catch (Exception e) when (StoreFault.Is(e))
        {
            rewriteAll = true;
            failedAt = clock.GetTimestamp();
            Tell(StoreState.Retrying, "cannot be created",
                $"{what}; a fresh store could not be created either ({e.Message}): playing with an empty store, saved once the file can be written.");
        }
        return true;
    }

    private void ReportUnreadable(List<string> rows)
    {
        foreach (var row in rows.Take(NamedRows)) log($"Store {FilePath}: {row}; it reads as missing.");
        if (rows.Count > NamedRows) log($"Store {FilePath}: {rows.Count - NamedRows} more rows cannot be read; they read as missing.");
    }

    /// <summary>Sets the state and says why.</summary>
    private void Tell(StoreState state, string reason, string line)
    {
        State = state;
        Reason = reason;
        Say(line);
    }

    /// <summary>A line for the log and for the player.</summary>
    private void Say(string line)
    {
        log(line);
        warn(line);
    }
}
