using System.Diagnostics;

namespace Lumbrix.E2E.Tests.Support;

/// <summary>What a windowed run left behind.</summary>
public sealed record AppRun(int ExitCode, string StandardError, string DataDir)
{
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";
    public string LogPath => Path.Combine(DataDir, "lumbrix.log");
    public string PathOf(string name) => Path.Combine(DataDir, name);

    public void AssertSucceeded() =>
        Assert.True(ExitCode == 0, $"the app exited with {ExitCode}\n--- log ---\n{Log}\n--- stderr ---\n{StandardError}");
}

/// <summary>The built app in a real window on a private X server (Xvfb with software OpenGL).</summary>
public static class WindowedApp
{
    /// <summary>
    /// Runs the test card with a script; <paramref name="script"/> may name files in the run's data
    /// folder as {dir}.
    /// </summary>
    public static AppRun Run(string script, string[]? flags = null, IDictionary<string, string>? environment = null) =>
        Launch(Directory.CreateTempSubdirectory("lumbrix-e2e-").FullName, script, ["--scene", "99", .. flags ?? ["--mute"]], environment);

    /// <summary>
    /// Plays the game itself from its first scene on the data folder <paramref name="dir"/>, muted,
    /// as a player starting the app; <paramref name="script"/> may name files in the folder as {dir}.
    /// <paramref name="flags"/> are further command-line flags (a clock, a microphone answer).
    /// </summary>
    public static AppRun Play(string dir, string script, params string[] flags) => Launch(dir, script, ["--mute", .. flags], null);

    /// <summary>The settings a run gets unless its folder has its own: no adverts, which would stand in front of the screens under test.</summary>
    public const string QuietSettings = "{ \"advertLoadsFail\": \"true\" }";

    private static AppRun Launch(string dir, string script, string[] flags, IDictionary<string, string>? environment)
    {
        string settings = Path.Combine(dir, "settings.json");
        if (!File.Exists(settings)) File.WriteAllText(settings, QuietSettings);
        string scriptPath = Path.Combine(dir, "script.txt");
        File.WriteAllText(scriptPath, script.Replace("{dir}", dir));

        var args = new List<string>
        {
            "-a", "-s", "-screen 0 1280x1024x24",
            "dotnet", Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll"),
            "--data-dir", dir, "--script", scriptPath,
        };
        args.AddRange(flags);

        var run = Start(args, environment, dir);
        // Two runs that pick a free display at the same moment can collide; the second try gets another.
        if (run.ExitCode != 0 && run.StandardError.Contains("Xvfb failed to start")) run = Start(args, environment, dir);
        return run;
    }

    private static AppRun Start(List<string> args, IDictionary<string, string>? environment, string dir)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (k, v) in environment) start.Environment[k] = v;

        using var process = Tools.Start(start, "xvfb");
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        _ = stdout.Result;
        return new AppRun(process.ExitCode, stderr.Result, dir);
    }
}
