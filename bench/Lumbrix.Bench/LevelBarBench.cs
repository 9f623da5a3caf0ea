using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// One frame of the level controller while its HUD bar eases towards half full, warm, against the
/// same world without the levels: the difference is the controller's own frame. Budget: 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class LevelBarBench
{
    private World empty = null!;
    private World levels = null!;

    [GlobalSetup]
    public void Setup()
    {
        empty = Warm(withLevels: false);
        levels = Warm(withLevels: true);
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutLevels()
    {
        empty.MakeCurrent();
        empty.Tick(1f / 60f);
    }

    [Benchmark]
    public void FrameWithTheBarEasing()
    {
        levels.MakeCurrent();
        levels.Tick(1f / 60f);
    }

    /// <summary>A world a second in, at a level that needs 1600 points with 800 of them gathered.</summary>
    private static World Warm(bool withLevels)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(LevelKontroler.LevelKey, 60);
        store.SetInt(LevelKontroler.PointsKey, 800);
        var world = new World(store);
        world.Scenes.Register(new Scene(withLevels));
        world.Scenes.LoadNow(1);
        for (int i = 0; i < 60; i++) world.Tick(1f / 60f);
        return world;
    }

    private sealed class Scene(bool withLevels) : ISceneBuilder
    {
        public int Number => 1;

        public void Build(World world)
        {
            UiLayer.Define();
            SceneCameras.Main(Color.White);
            var hud = SceneCameras.Interface("HudCamera", Color.Clear, depth: 1);
            if (withLevels) LevelBuilder.Build(hud, null);
        }
    }
}
