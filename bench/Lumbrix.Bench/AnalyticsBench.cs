using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Platform.Services;

namespace Lumbrix.Bench;

/// <summary>
/// Analytics events as the game sends them (through the consent gate) into the real desktop file.
/// Each invocation sends a frame's worth of events and then waits until the writer thread has them
/// in the file, so the time per event is the whole cost, the writer's work included: an upper bound
/// on what the frame pays. Budget: under 20 µs and 0 B per event.
/// </summary>
[MemoryDiagnoser]
public class AnalyticsBench
{
    private const int EventsPerFrame = 64;

    private string folder = "";
    private DesktopAnalyticsLog sink = null!;
    private Komunikacija hub = null!;
    private EventLoggingController events = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("lumbrix-analytics-bench-").FullName;
        var store = new MemoryKeyValueStore();
        store.SetInt(GDPRController.ConsentKey, 1);
        store.SetInt(GDPRController.AgeKey, 30);
        var clock = new SteppedTimeProvider(new DateTimeOffset(2026, 12, 24, 12, 0, 0, TimeSpan.Zero));
        var world = new World(store, clock);
        sink = new DesktopAnalyticsLog(folder, clock, _ => { });
        world.Services.Register<IAnalyticsSink>(sink);
        hub = new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        events = new GameObject(EventLoggingController.ObjectName).AddComponent<EventLoggingController>();
        NamedEvent();
        RevenueReport();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        sink.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(OperationsPerInvoke = EventsPerFrame)]
    public void NamedEvent()
    {
        for (int i = 0; i < EventsPerFrame; i++) hub.LogujDogadjaj("OtvaraIzbubble:piano");
        sink.Flush();
    }

    [Benchmark(OperationsPerInvoke = EventsPerFrame)]
    public void RevenueReport()
    {
        for (int i = 0; i < EventsPerFrame; i++) events.LogEventForCurrentSessionEarnings(0.06f);
        sink.Flush();
    }
}
