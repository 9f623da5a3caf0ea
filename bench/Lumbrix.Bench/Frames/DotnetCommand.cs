using System.Diagnostics;

namespace Lumbrix.Bench.Frames;

/// <summary>Runs the dotnet command to build something the harness measures, and fails with its output if it fails.</summary>
public static class DotnetCommand
{
    public static void Run(string what, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", args) { UseShellExecute = false, RedirectStandardOutput = true };
        using var p = Process.Start(start)!;
        string text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{what} did not build:\n" + text);
    }
}
