using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// The tooltip in the real house (scene 1, the cover gone), warm: a frame with the tooltip against
/// the same house with it switched off, the mouse resting on no button, resting on a button with
/// the label shown, and moving on it so the label follows. The difference is the tooltip's share.
/// Budget: under 5 µs a frame and 0 bytes, shown or not.
/// </summary>
[MemoryDiagnoser]
public class TooltipBench
{
    public enum Mouse { OnNothing, Resting, Moving }

    private World without = null!;
    private World with = null!;
    private Vector2 at;
    private int frame;

    [Params(Mouse.OnNothing, Mouse.Resting, Mouse.Moving)]
    public Mouse Pointer { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        without = House(tooltip: false);
        with = House(tooltip: true);
        with.MakeCurrent();
        var hud = with.FindActive(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!.HudCamera!;
        var p = Pointer == Mouse.OnNothing ? new Vector3(hud.PixelRect.Width / 2, hud.PixelRect.Height * 0.3f, 0)
            : hud.WorldToScreenPoint(with.FindActive("DugmeKuhinja")!.Transform.Position);
        at = new Vector2(p.X, p.Y);
        foreach (var w in (World[])[without, with])
        {
            w.MakeCurrent();
            w.Input.PointerMove(0, at);
            for (int i = 0; i < 120; i++) w.Tick(1f / 60f);
        }
        bool shown = with.FindActive(Tooltip.ObjectName)!.GetComponent<Tooltip>()!.IsShown;
        if (shown != (Pointer != Mouse.OnNothing)) throw new InvalidOperationException("The tooltip is not in the state the bench measures.");
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutTooltip() => Frame(without);

    [Benchmark]
    public void Frame() => Frame(with);

    private void Frame(World w)
    {
        w.MakeCurrent();
        if (Pointer == Mouse.Moving) w.Input.PointerMove(0, at + new Vector2(frame++ % 2, 0));
        w.Tick(1f / 60f);
    }

    /// <summary>The house past its first seconds, the tutorial over; <paramref name="tooltip"/> false switches the tooltip off.</summary>
    private static World House(bool tooltip)
    {
        var world = BenchHouse.Warm();
        if (!tooltip) world.FindActive(Tooltip.ObjectName)!.GetComponent<Tooltip>()!.Enabled = false;
        return world;
    }
}
