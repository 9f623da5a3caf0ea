using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.shell;
using Lumbrix.Game.shell.scenes;

namespace Lumbrix.Bench;

/// <summary>
/// A tutorial step in a first run's house, warm: the kitchen's step and the bathroom's in turn,
/// each clearing the columns, bubbles and hands and showing its frame (its bubble's words already
/// read for the language). Budget: a step under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class TutorialBench
{
    private World world = null!;
    private glavniEkran house = null!;
    private int step = 3;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new MemoryKeyValueStore());
        world.Scenes.Register(new MainSceneBuilder());
        world.Scenes.LoadNow(GameScenes.Main);
        for (int i = 0; i < 120; i++) world.Tick(1f / 60f);
        house = world.FindActive(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
        for (int i = 0; i < 10; i++) Step();
        if (world.Store.HasKey(glavniEkran.TutorialKey) || !house.aktivantutorijal) throw new InvalidOperationException("the tutorial is not running");
    }

    [Benchmark]
    public void Step()
    {
        world.MakeCurrent();
        step = step == 3 ? 4 : 3;
        house.ProveriTutorijal(step);
    }
}
