using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.flappy;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of Flappy in full flight: a pilot taps under each gap, so the measured frames hold the
/// points with their bursts, stars and poles moved ahead. Budget: under 200 µs of logic and 0 bytes
/// allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class FlappyFrameBench
{
    private World world = null!;
    private Kontrola game = null!;
    private bool down;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        GameScenes.RegisterAll(world.Scenes);
        world.Scenes.LoadNow(MiniGames.Flappy);
        world.Tick(1f / 60f);
        game = world.FindAny("Kontrola")!.GetComponent<Kontrola>()!;
        world.Input.PointerDown(0, new Vector2(100, 400));
        world.Tick(1f / 60f);
        world.Input.PointerUp(0, new Vector2(100, 400));
        for (int i = 0; i < 1200; i++) Frame();
        if (game.Predjeni < 10) throw new InvalidOperationException($"The bench's pilot passed {game.Predjeni} poles in 20 s.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (game.Umro) throw new InvalidOperationException("The bench's pilot crashed: the frames measured were not in flight.");
    }

    [Benchmark]
    public void Frame()
    {
        bool tap = WantsTap();
        if (tap && !down) world.Input.PointerDown(0, new Vector2(100, 400));
        else if (down) world.Input.PointerUp(0, new Vector2(100, 400));
        down = tap && !down;
        world.Tick(1f / 60f);
    }

    /// <summary>The dog, a moment from now, would be under the middle of the next gap.</summary>
    private bool WantsTap()
    {
        var dog = game.Ptica!;
        float x = dog.Position.X, nearest = float.MaxValue, gap = 0;
        foreach (var pole in game.Bandere)
        {
            var at = pole!.Transform.Position;
            if (at.X + FlappyArt.PoleWidth > x - 0.3f && at.X < nearest) (nearest, gap) = (at.X, at.Y + FlappyArt.GapCentre);
        }
        return !game.Umro && dog.Velocity.Y < 2.5f && dog.Position.Y + 0.12f * dog.Velocity.Y < gap - 0.4f;
    }
}
