/*
 * Starts the built Lumbrix.dll through dotnet and judges it from outside, by its exit code, its
 * standard error and the files in its data folder. RunApp does the starting and collecting for
 * each test here. The tests that need a data folder make a new one with TempDir, so no run sees
 * what another left.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lumbrix.App.Tests;

/// <summary>The app as a process: exit codes, a headless run, the store it leaves behind.</summary>
public class AppProcessTests
{
    /// <summary>
    /// Both outputs are redirected and must both be drained: standard error is read in the
    /// background while standard output is read here, because a full pipe would block the app and
    /// the run would never end. The text of standard output is dropped.
    /// </summary>
    private static (int exit, string stderr) RunApp(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(60_000)) p.Kill(true);
        return (p.ExitCode, stderr.Result);
    }

    private static string TempDir() => Directory.CreateTempSubdirectory("lumbrix-app-").FullName;

    [Theory]
    [InlineData(new[] { "--fly" }, "unknown flag \"--fly\"")]
    [InlineData(new[] { "--headless", "--frames", "-3" }, "--frames needs a number above 0")]
    [InlineData(new[] { "--headless", "--script", "/nonexistent/script.txt" }, "script \"/nonexistent/script.txt\" not found")]
    public void Usage_errors_exit_with_2(string[] args, string message)
    {
        var (exit, stderr) = RunApp(args);
        Assert.Equal(2, exit);
        Assert.Contains(message, stderr);
    }

    [Fact]
    public void A_bad_script_line_exits_with_2_and_names_the_line()
    {
        string dir = TempDir();
        string script = Path.Combine(dir, "bad.txt");
        File.WriteAllText(script, "wait 0.1\n\nwarp 9\n");
        var (exit, stderr) = RunApp("--headless", "--data-dir", dir, "--script", script);
        Assert.Equal(2, exit);
        Assert.Contains("script line 3: unknown step \"warp\"", stderr);
    }

    [Fact]
    public void A_headless_script_run_dumps_state_and_leaves_a_store()
    {
        string dir = TempDir();
        string script = Path.Combine(dir, "run.txt");
        // The dump has a relative name, and the test looks for it in dir, which holds both the
        // script and the data.
        File.WriteAllText(script, "frames 3\ndump state.json\n");
        var (exit, stderr) = RunApp("--headless", "--data-dir", dir, "--script", script, "--lang", "Srpski");
        Assert.True(exit == 0, stderr);

        using var dump = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "state.json")));
        Assert.Equal(0, dump.RootElement.GetProperty("scene").GetInt32());
        // The language given with --lang must reach the saved store, under the key "jezik", and
        // not only the running game.
        Assert.Equal("Srpski", dump.RootElement.GetProperty("store").GetProperty("jezik").GetString());
        Assert.True(File.Exists(Path.Combine(dir, "prefs.db")));
        Assert.Contains("Scene 0 loaded", File.ReadAllText(Path.Combine(dir, "lumbrix.log")));
    }

    [Fact]
    public void Frames_ends_the_run_and_stats_are_written()
    {
        string dir = TempDir();
        string stats = Path.Combine(dir, "stats.csv");
        var (exit, stderr) = RunApp("--headless", "--data-dir", dir, "--frames", "30", "--stats", stats);
        Assert.True(exit == 0, stderr);
        var lines = File.ReadAllLines(stats);
        Assert.Equal("frame,logic_us,draw_us,allocated_bytes", lines[0]);
        // Frame rows are the ones that start with a digit; the header starts with "f" and the
        // summary with "#", so neither is counted and 30 frames give 30.
        Assert.Equal(30, lines.Count(l => char.IsAsciiDigit(l[0])));
        Assert.StartsWith("# frames 30; logic median", lines[^1]);
    }
}
