using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Lumbrix.Bench.Frames;

/// <summary>What a measured window of frames of the game cost.</summary>
public sealed record WindowFigures(
    double CpuPerFrame, double FramesPerSecond, double[] FrameMilliseconds, double BytesPerFrame, long MostBytesInAFrame, double PeakMegabytes);

/// <summary>
/// Runs the built game in a window with a script on a copy of a data folder, and measures the frames
/// between two marker dumps of the script: CPU of the whole process from /proc at each marker, the
/// frame times and allocations from the game's own per-frame statistics, and the peak memory.
/// </summary>
public sealed class GameRun(string game, string display)
{
    public const string StartMarker = "{start}", EndMarker = "{end}";
    private const string Now = "2025-01-06T10:00:00";

    /// <summary>Runs <paramref name="script"/> (which names the markers and may name {dir}) and measures its last <paramref name="frames"/> frames.</summary>
    public WindowFigures Measure(string seed, string script, int width, int height, int frames)
    {
        string dir = CopyOf(seed);
        string start = Path.Combine(dir, "start.json"), end = Path.Combine(dir, "end.json"), stats = Path.Combine(dir, "stats.csv");
        script = script.Replace(StartMarker, start).Replace(EndMarker, end);
        double? cpuAtStart = null, cpuAtEnd = null, peak = null;
        long wallStart = 0, wallEnd = 0;
        Launch(dir, script, ["--size", $"{width}x{height}", "--stats", stats], probe =>
        {
            if (cpuAtStart == null && File.Exists(start))
            {
                cpuAtStart = probe.CpuSeconds();
                wallStart = Stopwatch.GetTimestamp();
            }
            if (cpuAtEnd == null && File.Exists(end))
            {
                cpuAtEnd = probe.CpuSeconds();
                peak = probe.PeakMegabytes();
                wallEnd = Stopwatch.GetTimestamp();
            }
        });
        if (cpuAtStart == null || cpuAtEnd == null || peak == null) throw new InvalidOperationException($"the markers of the run in {dir} were not seen");

        var rows = File.ReadLines(stats).Skip(1).Where(l => !l.StartsWith('#')).Select(l => l.Split(',')).ToArray()[^frames..];
        var times = rows.Select(r => (Double(r[1]) + Double(r[2])) / 1000).ToArray();
        var bytes = rows.Select(r => long.Parse(r[3], CultureInfo.InvariantCulture)).ToArray();
        double seconds = Stopwatch.GetElapsedTime(wallStart, wallEnd).TotalSeconds;
        Directory.Delete(dir, recursive: true);
        return new WindowFigures((cpuAtEnd.Value - cpuAtStart.Value) / frames, frames / seconds, times, bytes.Average(), bytes.Max(), peak.Value);
    }

    /// <summary>Start to exit of a run of one frame, in seconds of the wall clock.</summary>
    public double Start(string seed, params string[] flags)
    {
        string dir = CopyOf(seed);
        var watch = Stopwatch.StartNew();
        Launch(dir, null, ["--frames", "1", .. flags], _ => { });
        double seconds = watch.Elapsed.TotalSeconds;
        Directory.Delete(dir, recursive: true);
        return seconds;
    }

    /// <summary>Runs a script that dumps the state to {dir}/probe.json, and returns the names of the active objects.</summary>
    public IReadOnlyList<string> ActiveNames(string seed, string script, int width, int height)
    {
        string dir = CopyOf(seed);
        Launch(dir, script.Replace("{dir}", dir), ["--size", $"{width}x{height}"], _ => { });
        using var dump = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "probe.json")));
        var names = dump.RootElement.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();
        Directory.Delete(dir, recursive: true);
        return names;
    }

    /// <summary>Plays a script on a data folder in place (to prepare it).</summary>
    public void Play(string dir, string script) => Launch(dir, script, [], _ => { });

    private void Launch(string dir, string? script, string[] flags, Action<ProcessProbe> watch)
    {
        // One instant for every run, so the needs (which run down in real time) are the same in each.
        var args = new List<string> { game, "--data-dir", dir, "--microphone", "denied", "--mute", "--seed", "7", "--now", Now };
        if (script != null)
        {
            string path = Path.Combine(dir, "script.txt");
            File.WriteAllText(path, script);
            args.AddRange(["--script", path]);
        }
        args.AddRange(flags);
        var start = new ProcessStartInfo("dotnet", args)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var probe = new ProcessProbe(process.Id);
        var until = DateTime.UtcNow.AddMinutes(5);
        while (!process.WaitForExit(2))
        {
            watch(probe);
            if (DateTime.UtcNow > until)
            {
                process.Kill();
                throw new TimeoutException($"the game in {dir} ran for more than 5 minutes");
            }
        }
        _ = stdout.Result;
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"the game in {dir} exited with {process.ExitCode}: {stderr.Result}");
    }

    private static string CopyOf(string seed)
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-frames-").FullName;
        foreach (var file in Directory.GetFiles(seed))
            if (Path.GetFileName(file) is not ("lumbrix.lock" or "lumbrix.log")) File.Copy(file, Path.Combine(dir, Path.GetFileName(file)));
        return dir;
    }

    private static double Double(string s) => double.Parse(s, CultureInfo.InvariantCulture);
}
