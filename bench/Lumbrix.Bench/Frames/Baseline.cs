using System.Diagnostics;
using System.Globalization;

namespace Lumbrix.Bench.Frames;

/// <summary>
/// The reference programs, built from their sources into a folder of the harness's own (never
/// where the sources live): a bare window, and a well-cached 2D scene. The sources draw at
/// 540×960; another size gets a copy whose window, background and sprite ranges are that size.
/// </summary>
public sealed class Baseline(string sources, string display)
{
    private readonly Dictionary<(int, int), string> builds = [];

    /// <summary>CPU seconds of a steady frame: the cost of <paramref name="frames"/> more frames than a short run.</summary>
    public (double CpuPerFrame, double PeakMegabytes) Frame(bool cached, int width, int height, int frames)
    {
        const int Short = 60;
        var a = Run(cached, width, height, Short);
        var b = Run(cached, width, height, Short + frames);
        return ((b.Cpu - a.Cpu) / frames, Math.Max(a.PeakMegabytes, b.PeakMegabytes));
    }

    /// <summary>One frame, start to exit, in seconds of the wall clock.</summary>
    public double Start() => Run(cached: false, 540, 960, 1).Wall;

    public (double Cpu, double PeakMegabytes, double Wall) Run(bool cached, int width, int height, int frames)
    {
        string dll = Build(width, height);
        // bash reports its children's user and system time; the dotnet host is the only child.
        var start = new ProcessStartInfo("bash")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in (string[])["-c", "\"$@\"; status=$?; times; exit $status", "bash", "dotnet", dll,
                     frames.ToString(CultureInfo.InvariantCulture), cached ? "cached" : "bare"])
            start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        var watch = Stopwatch.StartNew();
        using var bash = Process.Start(start)!;
        var stdout = bash.StandardOutput.ReadToEndAsync();
        var stderr = bash.StandardError.ReadToEndAsync();
        double peak = 0;
        while (!bash.WaitForExit(5))
            foreach (int child in Children(bash.Id))
                peak = Math.Max(peak, new ProcessProbe(child).PeakMegabytes() ?? 0);
        double wall = watch.Elapsed.TotalSeconds;
        if (bash.ExitCode != 0) throw new InvalidOperationException($"the baseline failed ({bash.ExitCode}): {stderr.Result}");
        var lines = stdout.Result.Trim().Split('\n');
        return (Seconds(lines[^1]), peak, wall);
    }

    private string Build(int width, int height)
    {
        if (builds.TryGetValue((width, height), out var dll)) return dll;
        string root = Directory.CreateTempSubdirectory("lumbrix-baseline-").FullName;
        string src = Path.Combine(root, "src");
        Directory.CreateDirectory(src);
        foreach (var file in Directory.GetFiles(sources))
            if (Path.GetExtension(file) is ".cs" or ".csproj") File.Copy(file, Path.Combine(src, Path.GetFileName(file)));
        if ((width, height) != (540, 960)) Resize(Path.Combine(src, "Program.cs"), width, height);
        string output = Path.Combine(root, "out");
        DotnetCommand.Run("the baseline", "build", src, "-c", "Release", "-o", output, "-nologo", "-v", "quiet");
        dll = Path.Combine(output, "baseline.dll");
        builds[(width, height)] = dll;
        return dll;
    }

    private static void Resize(string program, int width, int height)
    {
        string w = width.ToString(CultureInfo.InvariantCulture), h = height.ToString(CultureInfo.InvariantCulture);
        string text = File.ReadAllText(program)
            .Replace("% 500", $"% {width - 40}").Replace("% 900", $"% {height - 60}").Replace("880", $"{height - 80}")
            .Replace("540", w).Replace("960", h);
        File.WriteAllText(program, text);
    }

    private static IEnumerable<int> Children(int pid)
    {
        string path = $"/proc/{pid}/task/{pid}/children";
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (IOException)
        {
            yield break;
        }
        foreach (var part in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)) yield return int.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>The user and system times of a line of bash's <c>times</c>, "0m1.250s 0m0.310s", added.</summary>
    private static double Seconds(string line)
    {
        double total = 0;
        foreach (var part in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int m = part.IndexOf('m');
            total += double.Parse(part[..m], CultureInfo.InvariantCulture) * 60
                     + double.Parse(part[(m + 1)..].TrimEnd('s'), CultureInfo.InvariantCulture);
        }
        return total;
    }
}
