/*
 * Runs the install script against a temporary home, checks the installed entry, icons and program,
 * then uninstalls and compares the home with its earlier listing. Script finds the repository's
 * script and hands it to Run, which starts every process here with the same redirected
 * environment. Tree lists the home before and after, so whatever the test itself writes in between
 * must go to the second folder, outside.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Lumbrix.App.Tests;

/// <summary>
/// scripts/install.sh run into a home of its own: a desktop entry the desktop accepts, icons in the
/// icon theme, a build that starts, and an uninstall that leaves the home as it was (the saved game included).
/// </summary>
public sealed class InstallScriptTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("lumbrix-install-home-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("lumbrix-install-work-").FullName;

    public void Dispose()
    {
        Directory.Delete(home, true);
        Directory.Delete(outside, true);
    }

    private string Data => Path.Combine(home, ".local", "share");

    [SkippableFact]
    public void Install_puts_Lumbrix_in_the_menu_and_uninstall_takes_everything_away_but_the_saved_game()
    {
        // The saved game lies in the same lumbrix folder that receives the app, so uninstall must
        // remove app and keep its neighbour. The listing is taken after this, which makes the save
        // part of the expected result.
        Directory.CreateDirectory(Path.Combine(Data, "lumbrix"));
        File.WriteAllText(Path.Combine(Data, "lumbrix", "prefs.db"), "the player's saved game");
        var before = Tree();

        var install = Script();
        // Only a failure that shows NuGet's restore errors skips the test; any other failed
        // install falls through to the assertion.
        Skip.If(install.ExitCode != 0 && OfflineRestore(install.Output),
            "the self-contained publish needs packages that are neither on this machine nor reachable:\n" + install.Output);
        Assert.True(install.ExitCode == 0, install.Output);

        string entry = Path.Combine(Data, "applications", "lumbrix.desktop");
        var validate = Run("desktop-file-validate", [entry]);
        Assert.True(validate.ExitCode == 0 && !validate.Output.Contains("error", StringComparison.OrdinalIgnoreCase), validate.Output);
        string program = Path.Combine(Data, "lumbrix", "app", "Lumbrix");
        var lines = File.ReadAllLines(entry);
        Assert.Contains($"Exec=\"{program}\"", lines);
        Assert.Contains("Icon=lumbrix", lines);
        foreach (int size in new[] { 48, 128, 256 })
            Assert.Equal((size, size), PngSize(Path.Combine(Data, "icons", "hicolor", $"{size}x{size}", "apps", "lumbrix.png")));

        string script = Path.Combine(outside, "script.txt");
        File.WriteAllText(script, $"frames 30\ndump {outside}/dump.json\n");
        // The data folder and the dump lie outside the home, so this start adds nothing of its own
        // to the final comparison.
        var started = Run(program, ["--headless", "--data-dir", Path.Combine(outside, "data"), "--script", script]);
        Assert.True(started.ExitCode == 0, started.Output);
        Assert.Contains("\"scene\"", File.ReadAllText(Path.Combine(outside, "dump.json")));

        var uninstall = Script("--uninstall");
        Assert.True(uninstall.ExitCode == 0, uninstall.Output);
        Assert.Equal(before, Tree());
    }

    private static bool OfflineRestore(string output) =>
        output.Contains("NU1101") || output.Contains("NU1301") || output.Contains("Unable to load the service index");

    private (int ExitCode, string Output) Script(params string[] args)
    {
        // Walks up from the test binaries to the folder holding Lumbrix.sln. At the root
        // GetDirectoryName returns null, which ends the search with an exception.
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Lumbrix.sln"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("Lumbrix.sln");
        return Run(Path.Combine(root, "scripts", "install.sh"), args);
    }

    // The .NET SDK keeps its own caches under a home (NuGet's folders); they are the SDK's, not the install's.
    private (int ExitCode, string Output) Run(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in args) start.ArgumentList.Add(a);
        start.Environment["HOME"] = home;
        // A value inherited from the real session would take precedence over HOME/.local/share and
        // send the install to the real user's folders.
        start.Environment.Remove("XDG_DATA_HOME");
        start.Environment["DOTNET_CLI_HOME"] = Path.Combine(outside, "cli");
        // With HOME moved, NuGet would look in an empty package folder; this points it at the real
        // user's cache, so packages already there need no download.
        start.Environment["NUGET_PACKAGES"] = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        start.Environment["DOTNET_NOLOGO"] = "1";
        using var process = Process.Start(start)!;
        // Both pipes must be drained at once: a child that fills the stderr pipe would block while
        // this side waits for the end of stdout.
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(300_000)) process.Kill(entireProcessTree: true);
        // Kill does not wait for the process to end, and ExitCode can be read only after it has.
        process.WaitForExit();
        return (process.ExitCode, stdout + stderr.Result);
    }

    /// <summary>
    /// Relative paths in ordinal order, so two listings are equal exactly when the same entries
    /// exist.
    /// </summary>
    private string[] Tree() =>
        [.. Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(home, p))
            .Where(p => !p.StartsWith(".nuget", StringComparison.Ordinal) && !p.StartsWith(Path.Combine(".local", "share", "NuGet"), StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];

    /// <summary>
    /// A PNG starts with an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte type.
    /// Width is therefore at 8 + 4 + 4 = 16 and height at 20, both big-endian.
    /// </summary>
    private static (int Width, int Height) PngSize(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.AsSpan(1, 3).SequenceEqual("PNG"u8), $"{path} is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }
}
