/*
 * Supplies an X display by reusing the one named in the environment or by starting a virtual
 * server on the first number from 90 to 199 that works. Open is the only way to get an instance,
 * and the caller disposes it after the last run that draws on it.
 */
using System.Diagnostics;

namespace Lumbrix.Bench.Frames;

/// <summary>
/// The X display the runs draw on: the one in DISPLAY, or a private Xvfb (software OpenGL through
/// Mesa) started for the harness and stopped with it.
/// </summary>
public sealed class XServer : IDisposable
{
    /// <summary>
    /// Null when the display was borrowed from the environment, which is how Dispose knows to leave
    /// that server running.
    /// </summary>
    private readonly Process? own;

    private XServer(string display, Process? own)
    {
        Display = display;
        this.own = own;
    }

    public string Display { get; }

    public static XServer Open()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(display)) return new XServer(display, null);
        for (int n = 90; n < 200; n++)
        {
            // A lock file or socket marks the number as taken, so no process is started for it.
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var start = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1920x1200x24 -nolisten tcp")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var xvfb = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
            // Both redirected pipes are drained and their text dropped; left unread, a full pipe
            // could block the server.
            xvfb.ErrorDataReceived += (_, _) => { };
            xvfb.BeginErrorReadLine();
            xvfb.BeginOutputReadLine();
            // The socket's appearance is the sign that the server accepts clients. The wait ends
            // early if the process exits, for instance because another server took the number
            // first.
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !xvfb.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(20);
            if (!xvfb.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new XServer($":{n}", xvfb);
            if (!xvfb.HasExited) xvfb.Kill();
            xvfb.Dispose();
        }
        throw new InvalidOperationException("No free display for Xvfb between :90 and :199");
    }

    public void Dispose()
    {
        if (own == null) return;
        if (!own.HasExited) own.Kill();
        own.WaitForExit();
        own.Dispose();
    }
}
