using Lumbrix.CommandLine;
using Lumbrix.Platform.Storage;
using Lumbrix.Platform.Window;

namespace Lumbrix.Hosting;

/// <summary>
/// What must hold before a run starts, each checked before anything is written: a display for a
/// window, and a data folder that can be used and that no other Lumbrix has. A failure is one
/// console line and exit code 1.
/// </summary>
internal static class StartupGate
{
    public const int ExitCode = 1;

    /// <summary>The data folder, held for this run; null once the reason the run cannot start was printed.</summary>
    public static DataFolderLock? Open(AppOptions options)
    {
        if (!options.Headless && DisplayProbe.Problem() is { } noDisplay) return Refuse(noDisplay);
        try
        {
            return DataFolderLock.Acquire(DataFolder.Resolve(options.DataDir));
        }
        catch (DataFolderException e)
        {
            return Refuse(e.Message);
        }
    }

    /// <summary>A line the player should see on the console, not only in the log.</summary>
    public static void Warn(string line) => Console.Error.WriteLine($"lumbrix: {line}");

    private static DataFolderLock? Refuse(string line)
    {
        Warn(line);
        return null;
    }
}
