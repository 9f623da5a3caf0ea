using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;

namespace Lumbrix.Bench;

/// <summary>The engine's own cost of a frame: a scene with only a camera. Budget: under 20 µs.</summary>
[MemoryDiagnoser]
public class EmptyFrameBench
{
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        world.Scenes.Register(new CameraOnlyScene());
        world.Scenes.LoadNow(0);
        world.Tick(1f / 60f);
    }

    [Benchmark]
    public void Tick() => world.Tick(1f / 60f);

    private sealed class CameraOnlyScene : ISceneBuilder
    {
        public int Number => 0;

        public void Build(World world)
        {
            var o = new GameObject("Main Camera") { Tag = "MainCamera" };
            o.AddComponent<Camera>().OrthographicSize = 5f;
        }
    }
}
