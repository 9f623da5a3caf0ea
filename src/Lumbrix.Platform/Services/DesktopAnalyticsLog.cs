using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>
/// The desktop's analytics: every event and user property becomes one JSON line of
/// <see cref="AnalyticsFile"/> in the data folder and never leaves the machine. The caller's thread
/// (the frame) only copies the event into a ring of ready slots; a writer thread of its own formats
/// and appends it, so a slow disk never holds a frame and a call allocates nothing. When the ring
/// is full the event is dropped and the writer says how many were.
/// </summary>
public sealed class DesktopAnalyticsLog : IAnalyticsSink, IDisposable
{
    public const long RotateAtBytes = 1 << 20;

    /// <summary>Parameters kept per event; the events the game sends have at most five.</summary>
    public const int MaxParameters = 8;

    private const int Capacity = 1024;

    private readonly object gate = new();
    private readonly TimeProvider clock;
    private readonly Action<string> log;
    private readonly Entry[] ring = new Entry[Capacity];
    private readonly AnalyticsParameter[] ringParameters = new AnalyticsParameter[Capacity * MaxParameters];
    private readonly Entry[] batch = new Entry[Capacity];
    private readonly AnalyticsParameter[] batchParameters = new AnalyticsParameter[Capacity * MaxParameters];
    private readonly AnalyticsFile file;
    private readonly Thread writer;
    private int head, count, dropped;
    private bool writerWaiting, writing, stopping, stopped;

    public DesktopAnalyticsLog(string folder, TimeProvider clock, Action<string> log)
        : this(folder, clock, log, RotateAtBytes, null) { }

    internal DesktopAnalyticsLog(string folder, TimeProvider clock, Action<string> log, long rotateAtBytes, Func<string, Stream>? openForAppend)
    {
        this.clock = clock;
        this.log = log;
        file = new AnalyticsFile(folder, rotateAtBytes, openForAppend, log);
        writer = new Thread(WriteLoop) { IsBackground = true, Name = "Analytics writer" };
        writer.Start();
    }

    public void LogEvent(string name) => Put(name, null, []);

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters) => Put(name, null, parameters);

    public void SetUserProperty(string name, string value) => Put(name, value, []);

    /// <summary>Waits until everything queued so far is in the file.</summary>
    public void Flush()
    {
        lock (gate)
            while ((count > 0 || writing) && !stopped) Monitor.Wait(gate);
    }

    /// <summary>Writes what is queued, then stops the writer; later calls are ignored.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(gate);
        }
        if (!writer.Join(TimeSpan.FromSeconds(5))) log("Analytics: the writer did not finish in 5 s; the last events may be lost");
    }

    private void Put(string name, string? propertyValue, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        long ticks = clock.GetUtcNow().UtcTicks;
        lock (gate)
        {
            if (stopping) return;
            if (count == Capacity)
            {
                dropped++;
                return;
            }
            int slot = (head + count) % Capacity;
            int kept = Math.Min(parameters.Length, MaxParameters);
            parameters[..kept].CopyTo(ringParameters.AsSpan(slot * MaxParameters, kept));
            ring[slot] = new Entry(ticks, name, propertyValue, kept, parameters.Length);
            count++;
            // A caller of Flush may wait on the same lock; waking all is what reaches the writer.
            if (writerWaiting) Monitor.PulseAll(gate);
        }
    }

    private void WriteLoop()
    {
        while (true)
        {
            int taken, lost;
            bool last;
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
                while (count == 0 && !stopping)
                {
                    writerWaiting = true;
                    Monitor.Wait(gate);
                    writerWaiting = false;
                }
                taken = Take();
                writing = true;
                lost = dropped;
                dropped = 0;
                last = stopping;
            }
            Write(taken);
            if (lost > 0) log($"Analytics: {lost} events dropped, the writer fell behind");
            if (last) break;
        }
        file.Dispose();
        lock (gate)
        {
            stopped = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Moves every queued entry into the writer's own batch (under the lock).</summary>
    private int Take()
    {
        int n = count;
        for (int i = 0; i < n; i++)
        {
            int slot = (head + i) % Capacity;
            batch[i] = ring[slot];
            ring[slot] = default;
            ringParameters.AsSpan(slot * MaxParameters, MaxParameters).CopyTo(batchParameters.AsSpan(i * MaxParameters, MaxParameters));
        }
        head = (head + n) % Capacity;
        count = 0;
        return n;
    }

    private void Write(int n)
    {
        for (int i = 0; i < n; i++)
        {
            var e = batch[i];
            if (e.PropertyValue != null) file.WriteUserProperty(e.UtcTicks, e.Name, e.PropertyValue);
            else file.WriteEvent(e.UtcTicks, e.Name, batchParameters.AsSpan(i * MaxParameters, e.Kept));
            if (e.Given > e.Kept) log($"Analytics: event {e.Name} had {e.Given} parameters; only the first {MaxParameters} were kept");
            batch[i] = default;
        }
        if (n > 0) file.Flush();
    }

    private readonly record struct Entry(long UtcTicks, string Name, string? PropertyValue, int Kept, int Given);
}
