using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Tests.Storage;

/// <summary>A fresh folder under the temp folder, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "lumbrix-store-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Names() => Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}

internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}

internal static class Disk
{
    /// <summary>The rows of a prefs.db as another process would see them: kind and SQLite value.</summary>
    public static Dictionary<string, (string Kind, object? Value)> Rows(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadOnly);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, (string, object?)>();
        while (reader.Read()) rows[reader.GetString(0)] = (reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetValue(2));
        return rows;
    }

    /// <summary>Runs SQL on a database file outside the store, e.g. to build a fixture file.</summary>
    public static void Execute(string path, string sql)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}

/// <summary>A clock whose monotonic time moves only when told, for the store's retry interval.</summary>
internal sealed class ManualClock(DateTimeOffset now) : TimeProvider
{
    private long ticks;

    public override DateTimeOffset GetUtcNow() => now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan by) => ticks += by.Ticks;
}

/// <summary>
/// Makes a file or folder read-only for this process until disposed: by its permission bits, or
/// for root, whom those do not stop, by a read-only bind mount of it onto itself.
/// </summary>
internal sealed class ReadOnlyPath : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode? mode;

    private ReadOnlyPath(string path, UnixFileMode? mode)
    {
        this.path = path;
        this.mode = mode;
    }

    public static ReadOnlyPath Make(string path)
    {
        if (OperatingSystem.IsWindows()) throw new SkipException("read-only paths are made with Unix permission bits or mounts");
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
            return new ReadOnlyPath(path, mode);
        }
        if (Run("mount", "--bind", path, path) is { } bindError)
            throw new SkipException($"running as root, where permission bits do not stop writes, and a read-only bind mount cannot be made: {bindError}");
        if (Run("mount", "-o", "remount,ro,bind", path) is { } remountError)
        {
            Unmount(path);
            throw new SkipException($"running as root and the bind mount cannot be made read-only: {remountError}");
        }
        return new ReadOnlyPath(path, null);
    }

    public void Dispose()
    {
        if (mode is { } m && !OperatingSystem.IsWindows()) File.SetUnixFileMode(path, m);
        else Unmount(path);
    }

    private static void Unmount(string path)
    {
        if (Run("umount", path) is { } error) throw new InvalidOperationException($"could not unmount {path}: {error}");
    }

    /// <summary>Null when the command succeeded, else what it said.</summary>
    private static string? Run(string command, params string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var process = System.Diagnostics.Process.Start(start)!;
            string error = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : error.Trim();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return e.Message;
        }
    }
}
