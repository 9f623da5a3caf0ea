/*
 * Gathers the measurements of a benchmark session and renders them as Markdown tables. The Add
 * methods only append to lists, and Render derives all its figures from those lists without
 * changing them, so it is called after the adding is done and may be called again. Runs of one
 * scene at one size fold into one row. The bare-window peaks are the yardstick for the memory
 * ratio; with none added, their median is NaN and the ratio shows as such.
 */
using System.Globalization;
using System.Text;

namespace Lumbrix.Bench.Frames;

/// <summary>The harness's figures gathered over the runs, and the table they make: medians of the runs, percentiles over all their frames.</summary>
public sealed class FrameTable(int frames)
{
    /// <summary>
    /// Cpu is in seconds per frame and Peak in MiB; Render multiplies CPU times by 1000 to show
    /// milliseconds.
    /// </summary>
    private readonly List<(double Cpu, double Peak)> bare = [];
    private readonly List<(string Scene, HouseScenes.Size Size, double Cached, WindowFigures Figures)> scenes = [];
    private readonly List<(double Bare, double House, double First)> starts = [];
    private readonly List<string> failures = [];

    public void AddFailure(string scene, HouseScenes.Size size) => failures.Add($"{scene} at {size}");

    public void AddBare(double cpu, double peak) => bare.Add((cpu, peak));

    public void AddScene(string scene, HouseScenes.Size size, double cached, WindowFigures figures) => scenes.Add((scene, size, cached, figures));

    public void AddStart(double bareStart, double house, double first) => starts.Add((bareStart, house, first));

    public string Render()
    {
        var s = new StringBuilder();
        double barePeak = Median(bare.Select(b => b.Peak));
        // The count is of distinct scene and size pairs, so three repeats of one scene at one size
        // add one to it.
        Line(s, $"Frame cost over {frames} frames per run, {scenes.Select(x => (x.Scene, x.Size)).Distinct().Count()} scene runs; bare window {Median(bare.Select(b => b.Cpu)) * 1000:F1} ms a frame, peak {barePeak:F0} MiB.");
        s.AppendLine();
        s.AppendLine("| scene | size | CPU ms/frame | cached baseline ms/frame | ratio | fps | frame p50 ms | p99 ms | max ms | bytes/frame (most in a frame) | peak MiB (× bare) |");
        s.AppendLine("|---|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        // Groups come out in the order their first run was added, which sets the order of the
        // rows.
        foreach (var group in scenes.GroupBy(x => (x.Scene, x.Size)))
        {
            var runs = group.ToList();
            // The frames of all the group's runs are pooled and sorted ascending, since Pct picks
            // by rank and the maximum is read from the end. A group needs at least one frame, or
            // those lookups throw.
            var all = runs.SelectMany(r => r.Figures.FrameMilliseconds).Order().ToArray();
            double cpu = Median(runs.Select(r => r.Figures.CpuPerFrame)), cached = Median(runs.Select(r => r.Cached));
            // Each run is divided by its own cached baseline before the median is taken. For runs
            // of 2/1, 3/3 and 10/4 the ratios 2, 1 and 2.5 give 2, whereas the medians 3 and 3
            // would give 1.
            double ratio = Median(runs.Select(r => r.Figures.CpuPerFrame / r.Cached));
            double peak = runs.Max(r => r.Figures.PeakMegabytes);
            Line(s, $"| {group.Key.Scene} | {group.Key.Size} | {cpu * 1000:F1} | {cached * 1000:F1} | {ratio:F2} | {Median(runs.Select(r => r.Figures.FramesPerSecond)):F1} | {Pct(all, 0.5):F1} | {Pct(all, 0.99):F1} | {all[^1]:F1} | {runs.Average(r => r.Figures.BytesPerFrame):F0} ({runs.Max(r => r.Figures.MostBytesInAFrame)}) | {peak:F0} ({peak / barePeak:F2}) |");
        }
        if (failures.Count > 0) Line(s, $"\nRuns that failed (left out): {string.Join("; ", failures)}.");
        if (starts.Count > 0)
        {
            s.AppendLine();
            s.AppendLine("| start, to exit after one frame | seconds | × bare window |");
            s.AppendLine("|---|---:|---:|");
            double bareStart = Median(starts.Select(x => x.Bare));
            Line(s, $"| bare window | {bareStart:F2} | 1.00 |");
            Line(s, $"| the house (--scene 1) | {Median(starts.Select(x => x.House)):F2} | {Median(starts.Select(x => x.House / x.Bare)):F2} |");
            Line(s, $"| the first scene | {Median(starts.Select(x => x.First)):F2} | {Median(starts.Select(x => x.First / x.Bare)):F2} |");
        }
        return s.ToString();
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture is applied; a
    /// plain string parameter would arrive already formatted with the current culture, perhaps with
    /// decimal commas.
    /// </summary>
    private static void Line(StringBuilder s, FormattableString text) => s.AppendLine(text.ToString(CultureInfo.InvariantCulture));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        // An even count averages the two middle values: 1, 2, 3, 10 takes indexes 1 and 2 and
        // gives 2.5.
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// Nearest rank, without interpolation: for p 0.99 of 250 values, 247.5 rounds up to rank 248,
    /// which is index 247. The clamp keeps p 0 at the first value.
    /// </summary>
    private static double Pct(double[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
