using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lumbrix.Hosting;

/// <summary>
/// Per-frame figures for the budgets: logic (the world's frame and end of frame), drawing, and
/// bytes allocated on the main thread by both, written as CSV with a summary line at the end.
/// </summary>
public sealed class FrameStats
{
    private readonly string path;
    private readonly List<(double logicUs, double drawUs, long allocated)> frames = new(4096);
    private long logicStart, drawStart, allocStart;
    private double logicUs, drawUs;
    private long allocated;

    public FrameStats(string path) => this.path = path;

    public void BeginLogic()
    {
        allocStart = GC.GetAllocatedBytesForCurrentThread();
        logicStart = Stopwatch.GetTimestamp();
    }

    public void EndLogic()
    {
        logicUs += Stopwatch.GetElapsedTime(logicStart).TotalMicroseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocStart;
    }

    public void BeginDraw()
    {
        allocStart = GC.GetAllocatedBytesForCurrentThread();
        drawStart = Stopwatch.GetTimestamp();
    }

    public void EndDraw()
    {
        drawUs += Stopwatch.GetElapsedTime(drawStart).TotalMicroseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocStart;
    }

    public void EndFrame()
    {
        frames.Add((logicUs, drawUs, allocated));
        logicUs = drawUs = 0;
        allocated = 0;
    }

    public void Write()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var text = new StringBuilder("frame,logic_us,draw_us,allocated_bytes\n");
        for (int i = 0; i < frames.Count; i++)
        {
            var (l, d, a) = frames[i];
            text.Append(CultureInfo.InvariantCulture, $"{i + 1},{l:F2},{d:F2},{a}\n");
        }
        text.Append(CultureInfo.InvariantCulture, $"# {Summary()}\n");
        File.WriteAllText(path, text.ToString());
    }

    /// <summary>Median and 99th percentile of logic and drawing, and the allocation of the second half of the run.</summary>
    public string Summary()
    {
        if (frames.Count == 0) return "no frames";
        var logic = frames.Select(f => f.logicUs).Order().ToArray();
        var draw = frames.Select(f => f.drawUs).Order().ToArray();
        long warmAlloc = frames.Skip(frames.Count / 2).Sum(f => f.allocated);
        return string.Create(CultureInfo.InvariantCulture,
            $"frames {frames.Count}; logic median {Pct(logic, 0.5):F1} us, p99 {Pct(logic, 0.99):F1} us; draw median {Pct(draw, 0.5):F1} us, p99 {Pct(draw, 0.99):F1} us; allocated in the second half {warmAlloc} bytes");
    }

    private static double Pct(double[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
