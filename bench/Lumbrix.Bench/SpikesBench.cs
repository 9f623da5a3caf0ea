using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.spikes;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of Spikes in full play: a pilot taps towards the free slots of the wall ahead, so the
/// measured frames hold wall bounces (the wall spikes harmless, so the run outlasts the measurement) with their spikes sliding, candies, bubbles and colour fades.
/// Budget: under 200 µs of logic and 0 bytes allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class SpikesFrameBench
{
    private World world = null!;
    private KontrolaRibe chick = null!;
    private bool down;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(seed: 2);
        GameScenes.RegisterAll(world.Scenes);
        world.Scenes.LoadNow(MiniGames.Spikes);
        world.Tick(1f / 60f);
        chick = world.FindAny("Ptica")!.GetComponent<KontrolaRibe>()!;
        var colliders = new List<Collider>();
        chick.Prepreke!.GameObject.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var spike in colliders)
            if (spike.GameObject.Tag == "prepreka") spike.Enabled = false;
        world.Input.PointerDown(0, new Vector2(100, 400));
        world.Tick(1f / 60f);
        world.Input.PointerUp(0, new Vector2(100, 400));
        for (int i = 0; i < 1200; i++) Frame();
        if (chick.progress < 8 || FlierFlags.KrajIgre) throw new InvalidOperationException($"The bench's pilot reached {chick.progress} and is {(FlierFlags.KrajIgre ? "out" : "flying")}.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (FlierFlags.KrajIgre) throw new InvalidOperationException("The bench's pilot crashed: the frames measured were not in play.");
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

    /// <summary>Falling, the chick would soon be under the middle of the nearest roomy run of free slots ahead.</summary>
    private bool WantsTap()
    {
        var body = chick.body!;
        bool right = body.Velocity.X > 0;
        float y = body.Position.Y, target = 0f, nearest = float.MaxValue;
        for (int first = 0; first < SpikesArt.Slots; first++)
        {
            if (chick.Prepreke!.IsRaised(right, first)) continue;
            int last = first;
            while (last + 1 < SpikesArt.Slots && !chick.Prepreke.IsRaised(right, last + 1)) last++;
            float middle = (SpikesArt.SlotY(first) + SpikesArt.SlotY(last)) / 2, at = Math.Clamp(middle, -3.05f, 3f);
            if (last > first && MathF.Abs(at - middle) < 0.3f && MathF.Abs(at - y) < nearest) (nearest, target) = (MathF.Abs(at - y), at);
            first = last;
        }
        return !FlierFlags.KrajIgre && body.Velocity.Y < 0.5f && y + body.Velocity.Y / 60f < target - 0.45f;
    }
}
