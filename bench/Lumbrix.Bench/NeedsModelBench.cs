using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// One frame of the needs model, warm, against the same world without it: the difference is the
/// model's own frame. Budget: under 5 µs and 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class NeedsModelBench
{
    private World empty = null!;
    private World needs = null!;

    [GlobalSetup]
    public void Setup()
    {
        empty = Warm(withNeeds: false);
        needs = Warm(withNeeds: true);
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutNeeds()
    {
        empty.MakeCurrent();
        empty.Tick(1f / 60f);
    }

    [Benchmark]
    public void FrameWithNeeds()
    {
        needs.MakeCurrent();
        needs.Tick(1f / 60f);
    }

    /// <summary>A world past the first seconds (gates open, every meter stepped once).</summary>
    private static World Warm(bool withNeeds)
    {
        var world = new World();
        world.Scenes.Register(new Scene(withNeeds));
        world.Scenes.LoadNow(1);
        for (int i = 0; i < 60 * 250; i++) world.Tick(1f / 60f);
        return world;
    }

    private sealed class Scene(bool withNeeds) : ISceneBuilder
    {
        public int Number => 1;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            if (withNeeds) NeedsHudBuilder.Build();
        }
    }
}
