using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Bench;

/// <summary>
/// The focus ring in the real house (scene 1, the cover gone), warm: a frame of the house with the
/// ring against the same house without it, the ring hidden (a mouse player), shown and resting on
/// a button, and moving on by Tab every frame. The difference is the ring's share: it finds every
/// button a tap can hit each frame it shows. Budget: 0 bytes a frame, shown or not.
/// </summary>
[MemoryDiagnoser]
public class FocusRingBench
{
    public enum Ring { Hidden, Resting, Moving }

    private World without = null!;
    private World with = null!;
    private bool tabDown;

    [Params(Ring.Hidden, Ring.Resting, Ring.Moving)]
    public Ring State { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        without = BenchHouse.Warm();
        with = BenchHouse.Warm();
        with.MakeCurrent();
        var ring = FocusRing.Build();
        if (State != Ring.Hidden) with.Input.KeyTap(Key.Tab);
        foreach (var w in (World[])[without, with])
        {
            w.MakeCurrent();
            for (int i = 0; i < 120; i++) Frame(w);
        }
        if (ring.IsShown != (State != Ring.Hidden) || (ring.IsShown && ring.Stops.Count < 10))
            throw new InvalidOperationException("The ring is not in the state the bench measures.");
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutRing() => Frame(without);

    [Benchmark]
    public void Frame() => Frame(with);

    private void Frame(World w)
    {
        w.MakeCurrent();
        if (State == Ring.Moving && w == with)
        {
            // Down one frame, up the next: a Tab every other frame.
            if (tabDown = !tabDown) w.Input.KeyDown(Key.Tab);
            else w.Input.KeyUp(Key.Tab);
        }
        w.Tick(1f / 60f);
    }
}
