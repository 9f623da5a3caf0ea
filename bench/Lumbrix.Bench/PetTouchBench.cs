using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Bench;

/// <summary>
/// Touches on the pet in the warm house: a tap on the belly, a rub of the belly and a hit on the
/// head, each a finger down and up with the second of frames after it. Goal: 0 bytes once warm.
/// </summary>
[MemoryDiagnoser]
public class PetTouchBench
{
    private World world = null!;
    private Vector2 belly, head;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchHouse.Warm();
        belly = ScreenPoint(KontrolaMacke.BellyCollider);
        head = ScreenPoint(KontrolaMacke.HeadCollider);
        for (int i = 0; i < 5; i++)
        {
            BellyTap();
            BellyRub();
            HeadHit();
        }
    }

    /// <summary>The frames of a rub without a finger: what the house costs whatever the touches.</summary>
    [Benchmark(Baseline = true)]
    public void NoTouch() => Frames(90);

    [Benchmark]
    public void BellyTap() => Touch(belly, held: 3);

    [Benchmark]
    public void BellyRub() => Touch(belly, held: 30);

    /// <summary>Every third hit makes the pet angry.</summary>
    [Benchmark]
    public void HeadHit() => Touch(head, held: 3);

    private void Touch(Vector2 at, int held)
    {
        world.Input.PointerDown(0, at);
        Frames(held);
        world.Input.PointerUp(0, at);
        Frames(60);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) world.Tick(1f / 60f);
    }

    private Vector2 ScreenPoint(string collider)
    {
        var center = world.FindActive(collider)!.GetComponent<Collider>()!.Bounds.Center;
        var at = Camera.Main!.WorldToScreenPoint(center);
        return new Vector2(at.X, at.Y);
    }
}
