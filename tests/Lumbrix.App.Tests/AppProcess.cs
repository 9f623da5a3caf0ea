using System.ComponentModel;
using System.Diagnostics;

namespace Lumbrix.App.Tests;

/// <summary>What a run of the app left: its exit code and what it wrote.</summary>
internal sealed record AppResult(int ExitCode, string StandardError)
{
    public void Deconstruct(out int exitCode, out string standardError) => (exitCode, standardError) = (ExitCode, StandardError);

    public string[] ErrorLines => StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

/// <summary>The built app as a process: with changes to its environment, and behind a wrapper command if given.</summary>
internal static class AppProcess
{
    private static string Dll => Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll");

    /// <summary>Settings for the data folder that keep adverts away, so a run that plays through the house is not stopped by one.</summary>
    public static void WithoutAdverts(string folder) => File.WriteAllText(Path.Combine(folder, "settings.json"), "{ \"advertLoadsFail\": \"true\" }");

    public static AppResult Run(string[] args, IDictionary<string, string?>? environment = null, string[]? wrapper = null)
    {
        using var process = Start(args, environment, wrapper);
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        _ = stdout.Result;
        return new AppResult(process.ExitCode, stderr.Result);
    }

    /// <summary>Starts the app and leaves it running; its output is read and dropped.</summary>
    public static Process StartInBackground(string[] args)
    {
        var process = Start(args, null, null);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// A wrapper that runs the app with <paramref name="folder"/> read-only for it alone: by the
    /// permission bits for a normal user; for root, whom those do not stop, by a read-only bind mount
    /// in a mount namespace of its own. Skips the test when neither can be had.
    /// </summary>
    public static ReadOnlyFolder ReadOnly(string folder)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            if (OperatingSystem.IsWindows()) throw new SkipException("read-only folders are made with Unix permission bits");
            var mode = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new ReadOnlyFolder([], () => { if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, mode); });
        }
        string[] wrapper = ["unshare", "--mount", "sh", "-c", "mount --bind \"$0\" \"$0\" && mount -o remount,ro,bind \"$0\" && exec \"$@\"", folder];
        var probe = Run(["--help"], wrapper: wrapper);
        if (probe.ExitCode != 0)
            throw new SkipException($"running as root, where permission bits do not stop writes, and a read-only bind mount cannot be made: {probe.StandardError.Trim()}");
        return new ReadOnlyFolder(wrapper, () => { });
    }

    private static Process Start(string[] args, IDictionary<string, string?>? environment, string[]? wrapper)
    {
        string[] command = [.. wrapper ?? [], "dotnet", Dll, .. args];
        var start = new ProcessStartInfo(command[0]) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception e)
        {
            throw new InvalidOperationException($"{command[0]} could not be started: {e.Message}", e);
        }
    }
}

/// <summary>A folder made read-only for the app's runs through <see cref="Wrapper"/>, until disposed.</summary>
internal sealed class ReadOnlyFolder(string[] wrapper, Action restore) : IDisposable
{
    public string[] Wrapper { get; } = wrapper;

    public void Dispose() => restore();
}
