/*
 * Starts an Xvfb server on a free display number and hands back its name, for launching the game
 * there with DISPLAY set. Start returns once the server's socket exists, so a client can connect
 * at once. Resize opens its own connection to that display by name, and disposing the object ends
 * the server.
 */
using System.Diagnostics;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>An Xvfb of the test's own, whose windows the test can reach, for resizing the game's window from outside as a player would.</summary>
public sealed class PrivateDisplay : IDisposable
{
    private readonly Process xvfb;

    private PrivateDisplay(Process xvfb, string name)
    {
        this.xvfb = xvfb;
        Name = name;
    }

    public string Name { get; }

    public static PrivateDisplay Start()
    {
        // Starting at a random number from 150 to 449 makes clashes between parallel runs
        // unlikely; a taken number, or a server that exits or shows no socket within ten seconds,
        // moves on to the next.
        for (int n = 150 + Random.Shared.Next(300); ; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var start = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x1024x24 -nolisten tcp")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var process = Tools.Start(start, "xvfb");
            // The output is read and dropped, because a full pipe would block the server.
            process.ErrorDataReceived += (_, _) => { };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !process.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(20);
            if (!process.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new PrivateDisplay(process, $":{n}");
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
    }

    /// <summary>Resizes the top-level window of that title; false when there is none.</summary>
    public bool Resize(string title, int width, int height)
    {
        using var windows = new Window.XWindows(Name);
        return windows.Find(title) is { } at && windows.MoveResize(title, at with { Width = width, Height = height });
    }

    public void Dispose()
    {
        if (!xvfb.HasExited) xvfb.Kill();
        xvfb.WaitForExit();
        xvfb.Dispose();
    }
}
