using System.Diagnostics;

namespace Lumbrix.Game.Tests.Support;

/// <summary>The built app run as its own process, as a player or a script starts it.</summary>
public static class AppProcess
{
    /// <summary>Runs the app with these arguments and answers its exit code and what it wrote to stderr.</summary>
    public static (int Exit, string Stderr) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var app = Process.Start(start)!;
        var stderr = app.StandardError.ReadToEndAsync();
        app.StandardOutput.ReadToEnd();
        if (!app.WaitForExit(60_000)) app.Kill(true);
        return (app.ExitCode, stderr.Result);
    }
}
