/*
 * Runs the app headless for three frames on a temporary data folder and checks what it prints when
 * prefs.db is damaged or cannot be written. Both tests also need exit code 0, since the game must
 * play on in either state. Play is the shared start, and its optional wrapper puts the run behind
 * a read-only view of the folder.
 */
using Lumbrix.App.Tests;

namespace Lumbrix.App.Tests.HostMachine;

/// <summary>What the app says on the console about a store it cannot use as usual, and that it still plays.</summary>
public sealed class StoreConsoleTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lumbrix-store-console-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string Store => Path.Combine(dir, "prefs.db");

    private AppResult Play(string[]? wrapper = null) =>
        AppProcess.Run(["--headless", "--frames", "3", "--data-dir", dir], wrapper: wrapper);

    [Fact]
    public void ADamagedStoreMovedAsideIsSaidOnTheConsole()
    {
        File.WriteAllText(Store, "not a database");
        var run = Play();
        Assert.True(run.ExitCode == 0, run.StandardError);
        // Single also fails on a second line, so the damage is reported once and nothing else is
        // printed.
        string line = Assert.Single(run.ErrorLines);
        Assert.StartsWith($"lumbrix: Store {Store} was damaged (", line);
        Assert.Contains($"moved it to {Store}.damaged-", line);
        Assert.EndsWith("started a fresh store.", line);
    }

    [SkippableFact]
    public void AReadOnlyDataFolderWithAStoreIsPlayedWithAWarningAndLeftAsItWas()
    {
        // A normal run first creates a valid store; the bytes and names taken after it are the
        // baseline for the read-only run.
        Assert.True(Play().ExitCode == 0);
        byte[] saved = File.ReadAllBytes(Store);
        string[] names = Directory.GetFileSystemEntries(dir);

        using (var folder = AppProcess.ReadOnly(dir))
        {
            var run = Play(folder.Wrapper);
            Assert.True(run.ExitCode == 0, run.StandardError);
            Assert.Contains(run.ErrorLines, l => l.Contains($"Store {Store} cannot be written (the folder: ", StringComparison.Ordinal)
                && l.EndsWith("the game plays from it, but progress is not saved this session.", StringComparison.Ordinal));
        }
        Assert.Equal(saved, File.ReadAllBytes(Store));
        // Listing order is not guaranteed, hence the sorting. Comparing names catches a file added
        // beside the store.
        Assert.Equal(names.Order(), Directory.GetFileSystemEntries(dir).Order());
    }
}
