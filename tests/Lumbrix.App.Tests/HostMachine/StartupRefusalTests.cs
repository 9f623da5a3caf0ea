/*
 * Starts the built app as a child process through AppProcess and compares its exit code and error
 * lines with what a refused start must give. Each case works in its own temporary folder, because
 * xUnit makes a new instance per case and Dispose deletes the folder. AssertRefused holds the
 * shared check, Denied the wording that depends on the user, and Read opens a log that a running
 * copy may still be writing. The second-copy test depends on its order: one copy running, a second
 * refused, the first killed, then a third start that must succeed.
 */
using Lumbrix.App.Tests;

namespace Lumbrix.App.Tests.HostMachine;

/// <summary>A start the machine cannot carry is one clear line and exit code 1: no data folder, a second copy, no display.</summary>
public sealed class StartupRefusalTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lumbrix-refusal-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static void AssertRefused(AppResult run, string line)
    {
        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.StandardError}");
        // The whole list is compared, so a stack trace or any second line fails the test as well.
        Assert.Equal([$"lumbrix: {line}"], run.ErrorLines);
    }

    [SkippableTheory]
    [InlineData("a file")]
    [InlineData("under a file")]
    [InlineData("under /proc")]
    [InlineData("a folder without write permission")]
    [InlineData("under a folder without write permission")]
    public void ADataFolderThatCannotBeUsedIsOneLineAndExitCode1(string kind)
    {
        string file = Path.Combine(dir, "file");
        File.WriteAllText(file, "not a folder");
        string empty = Directory.CreateDirectory(Path.Combine(dir, "empty")).FullName;
        // A new GUID keeps the name from existing already; /proc takes no new folders, not even
        // from root.
        string proc = "/proc/lumbrix-" + Guid.NewGuid().ToString("N");
        (string dataDir, string? readOnly, string line) = kind switch
        {
            "a file" => (file, null, $"cannot use the data folder {file}: it is a file"),
            "under a file" => (file + "/sub", null, $"cannot create the data folder {file}/sub: {file} is a file"),
            "under /proc" => (proc, null, $"cannot create the data folder {proc}: No such file or directory"),
            "a folder without write permission" => (empty, empty,
                $"cannot use the data folder {empty}: it cannot be written ({Denied}) and holds no saved game"),
            _ => (empty + "/sub", empty, $"cannot create the data folder {empty}/sub: {Denied}"),
        };

        // A null readOnly gives no wrapper, and using accepts the null. Otherwise the folder
        // object outlives the run and is disposed before Dispose deletes the tree.
        using var folder = readOnly is null ? null : AppProcess.ReadOnly(readOnly);
        var run = AppProcess.Run(["--headless", "--frames", "1", "--data-dir", dataDir], wrapper: folder?.Wrapper);
        AssertRefused(run, line);
    }

    // Root's folders are read-only here through a read-only mount, a user's through the permission bits.
    private static string Denied => Environment.IsPrivilegedProcess ? "Read-only file system" : "Permission denied";

    [Fact]
    public void ASecondCopyOnOneDataFolderIsRefusedAndAKilledCopyLeavesNoLock()
    {
        // The frame count is far beyond what the test needs, so the first copy is still running
        // when the second starts.
        using (var first = AppProcess.StartInBackground(["--headless", "--frames", "100000000", "--data-dir", dir]))
        {
            try
            {
                string log = Path.Combine(dir, "lumbrix.log");
                // Without this wait the two copies would race for the folder and either could be
                // the refused one.
                Assert.True(SpinWait.SpinUntil(() => Read(log).Contains("Scene 0 loaded"), TimeSpan.FromSeconds(60)), "the first copy did not start");

                var second = AppProcess.Run(["--headless", "--frames", "1", "--data-dir", dir]);
                AssertRefused(second, $"the data folder {dir} is in use by another Lumbrix; close that one, or pass another --data-dir");
                // The refused copy wrote nothing: the first one's log is whole.
                Assert.Contains("Scene 0 loaded", Read(log));
                Assert.False(first.HasExited);
            }
            finally
            {
                // Kill gives the copy no chance to clean up, and it returns before the process is
                // gone. The wait makes sure the next start meets only what a dead copy leaves
                // behind.
                first.Kill();
                first.WaitForExit();
            }
        }

        var after = AppProcess.Run(["--headless", "--frames", "1", "--data-dir", dir]);
        Assert.True(after.ExitCode == 0, after.StandardError);
    }

    [Theory]
    [InlineData(null, "no display found; set DISPLAY (X11, or XWayland on a Wayland desktop), or use --headless")]
    [InlineData(":987", "no display found; DISPLAY \":987\" cannot be opened: set DISPLAY to a running X server, or use --headless")]
    public void AWindowWithoutADisplayIsOneLineAndExitCode1(string? display, string line)
    {
        string dataDir = Path.Combine(dir, "data");
        var run = AppProcess.Run(["--frames", "1", "--data-dir", dataDir],
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        AssertRefused(run, line);
        // The refusal has to come before the data folder is created.
        Assert.False(Directory.Exists(dataDir));
    }

    private static string Read(string path)
    {
        try
        {
            // The first copy may have the log open for writing, so the reader must share write
            // access.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            // No log yet counts as empty text, which keeps the polling going until the file
            // appears.
            return "";
        }
    }
}
