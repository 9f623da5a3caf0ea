using System.Diagnostics;
using System.Text.RegularExpressions;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>
/// Runs of the built app for the drawing tests: with the static layers (as the game draws), or with
/// every renderer drawn every frame (LUMBRIX_STATIC_LAYERS=0) for a reference to compare with; on
/// a display of their own (xvfb-run) or on a given one. Every frame counts a sixtieth of a second
/// (LUMBRIX_FIXED_FRAMES=1), so runs compared pixel by pixel see the same instants, however busy the machine.
/// </summary>
public static partial class LayeredRuns
{
    public const string Reference = "LUMBRIX_STATIC_LAYERS";
    public const string FixedFrames = "LUMBRIX_FIXED_FRAMES";

    /// <summary>Runs <paramref name="script"/> (which may name files in the folder as {dir}) on the data folder <paramref name="dir"/>.</summary>
    public static AppRun Start(string dir, string script, string[] flags, bool layers = true, string? display = null, Action? whileRunning = null)
    {
        string scriptPath = Path.Combine(dir, "script.txt");
        File.WriteAllText(scriptPath, script.Replace("{dir}", dir));
        var app = new List<string> { Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll"), "--data-dir", dir, "--script", scriptPath };
        app.AddRange(flags);
        var start = display != null ? new ProcessStartInfo("dotnet") : new ProcessStartInfo("xvfb-run");
        if (display == null)
            foreach (var a in (string[])["-a", "-s", "-screen 0 1280x1024x24", "dotnet"]) start.ArgumentList.Add(a);
        foreach (var a in app) start.ArgumentList.Add(a);
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        if (display != null) start.Environment["DISPLAY"] = display;
        if (!layers) start.Environment[Reference] = "0";
        start.Environment[FixedFrames] = "1";

        using var process = Tools.Start(start, display == null ? "xvfb" : "dotnet");
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var until = DateTime.UtcNow.AddSeconds(120);
        while (!process.WaitForExit(20))
        {
            whileRunning?.Invoke();
            if (DateTime.UtcNow > until)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        _ = stdout.Result;
        return new AppRun(process.ExitCode, stderr.Result, dir);
    }

    /// <summary>The drawing figures the window logs as it closes: frames, frames drawn in part, layer paints.</summary>
    public static (int Frames, int InPart, int Paints) Drawing(AppRun run)
    {
        var m = DrawingLine().Match(run.Log);
        Assert.True(m.Success, "no drawing line in the log:\n" + run.Log);
        return (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value), int.Parse(m.Groups[3].Value));
    }

    /// <summary>Pixels whose channels differ by more than <paramref name="tolerance"/> between two shots of one size, in a region.</summary>
    public static int Differing(PngImage a, PngImage b, int tolerance, int x0 = 0, int y0 = 0, int x1 = int.MaxValue, int y1 = int.MaxValue)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int count = 0;
        for (int y = y0; y < Math.Min(y1, a.Height); y++)
            for (int x = x0; x < Math.Min(x1, a.Width); x++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                if (Math.Abs(p.R - q.R) > tolerance || Math.Abs(p.G - q.G) > tolerance || Math.Abs(p.B - q.B) > tolerance) count++;
            }
        return count;
    }

    [GeneratedRegex(@"Drawing: (\d+) frames \((\d+) drawn only where something changed\), static layers painted (\d+) times")]
    private static partial Regex DrawingLine();
}
