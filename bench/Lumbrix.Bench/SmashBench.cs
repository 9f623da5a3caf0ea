using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.smash;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of Smash's last stage: the window of every kind, two toys every 0.4 s at the third
/// stage's speed, with their splats. The hearts are already spent, so a toy at the bottom changes
/// nothing and the game never ends under the bench. Budget: under 200 µs of logic and 0 bytes allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class SmashFrameBench
{
    private World world = null!;
    private PustajZombije spawner = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        GameScenes.RegisterAll(world.Scenes);
        world.Scenes.LoadNow(MiniGames.Smash);
        world.Tick(1f / 60f);
        var game = world.FindAny(glavnaKontrola.ObjectName)!.GetComponent<glavnaKontrola>()!;
        game.UpaliGamePlay();
        game.brojaPromasaja = glavnaKontrola.Hearts + 1;
        StageFlags.treciKrug = true;
        world.Tick(1f / 60f);
        spawner = world.FindAny("PustajZombije")!.GetComponent<PustajZombije>()!;
        spawner.jednom = false;
        for (int i = 0; i < 60 * 30; i++) Frame();
        if (world.FindActive("KrajEkran") != null) throw new InvalidOperationException("The bench's game ended.");
        var pool = world.FindAny("HolderZombija")!.Transform;
        int falling = 0;
        for (int i = 0; i < pool.ChildCount; i++) if (pool.GetChild(i).GameObject.ActiveSelf) falling++;
        if (falling < 6) throw new InvalidOperationException($"Only {falling} toys fall under the bench.");
    }

    [Benchmark]
    public void Frame()
    {
        spawner.timer = 55f;
        world.Tick(1f / 60f);
    }
}
