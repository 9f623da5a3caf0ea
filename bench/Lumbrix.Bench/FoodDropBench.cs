using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.fooddrop;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of Food drop a minute into play: a piece every half second, six or so on their way down,
/// landing with their bursts. The puppy's mouth is shut and the misses are wiped each frame, so the
/// game never ends under the bench. Budget: under 200 µs of logic and 0 bytes allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class FoodDropFrameBench
{
    private World world = null!;
    private ImpactVocke ground = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        GameScenes.RegisterAll(world.Scenes);
        world.Scenes.LoadNow(MiniGames.FoodDrop);
        world.Tick(1f / 60f);
        world.FindAny("Uputstvo")!.SetActive(false);
        world.FindAny("KontrolaGame")!.SetActive(true);
        world.FindAny("Usta")!.SetActive(false);
        ground = world.FindAny("Zemlja")!.GetComponent<ImpactVocke>()!;
        for (int i = 0; i < 60 * 62; i++) Frame();
        if (world.FindActive("KrajEkran") != null) throw new InvalidOperationException("The bench's game ended.");
    }

    [Benchmark]
    public void Frame()
    {
        world.Tick(1f / 60f);
        ground.misses = 0;
    }
}
