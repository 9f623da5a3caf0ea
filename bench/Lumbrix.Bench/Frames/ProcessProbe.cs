using System.Diagnostics;
using System.Globalization;

namespace Lumbrix.Bench.Frames;

/// <summary>
/// A running program seen through /proc: the CPU time of all its threads (the software rasteriser's
/// workers included) and its peak resident memory.
/// </summary>
public sealed class ProcessProbe(int pid)
{
    private static readonly double TicksPerSecond = ClockTicks();

    /// <summary>User plus system seconds so far, or null once the process is gone.</summary>
    public double? CpuSeconds()
    {
        string? stat = Read($"/proc/{pid}/stat");
        if (stat == null) return null;
        // The command name is in parentheses and may hold spaces; the fields after it are fixed.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long user = long.Parse(fields[11], CultureInfo.InvariantCulture), system = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (user + system) / TicksPerSecond;
    }

    /// <summary>The peak resident set in MiB, or null once the process is gone.</summary>
    public double? PeakMegabytes()
    {
        string? status = Read($"/proc/{pid}/status");
        if (status == null) return null;
        foreach (var line in status.Split('\n'))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        return null;
    }

    private static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static double ClockTicks()
    {
        var start = new ProcessStartInfo("getconf", "CLK_TCK") { RedirectStandardOutput = true, UseShellExecute = false };
        using var p = Process.Start(start)!;
        string text = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit();
        return double.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out double hz) && hz > 0 ? hz : 100;
    }
}
