using System.Globalization;
using System.Numerics;
using Lumbrix.Automation;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Tooltips;

/// <summary>The house with the mouse moved as a desktop player moves it, and the tooltip read back.</summary>
public sealed class TooltipRun
{
    public TooltipRun(Action<IKeyValueStore>? store = null, (int Width, int Height)? window = null)
    {
        House = new HouseRun(store: store);
        if (window is var (w, h))
        {
            World.SetScreenSize(w, h);
            House.House.PodesiDugmice();
        }
    }

    public HouseRun House { get; }
    public World World => House.World;
    public Tooltip Tip => World.FindActive(Tooltip.ObjectName)!.GetComponent<Tooltip>()!;

    /// <summary>The screen pixel (from the top left, as scripts count) at the middle of an active object.</summary>
    public Vector2 PixelOf(string name) => PixelOf(World, name);

    public static Vector2 PixelOf(World world, string name)
    {
        var o = world.FindActive(name) ?? throw new InvalidOperationException($"no active object \"{name}\"");
        var p = ScreenLocator.ScreenPointOf(world, o) ?? throw new InvalidOperationException($"no camera sees \"{name}\"");
        return new Vector2(p.X, world.ScreenHeight - p.Y);
    }

    public static string Move(Vector2 pixel) => Step("move", pixel);

    public static string Touch(Vector2 pixel) => Step("touch", pixel);

    private static string Step(string step, Vector2 pixel) => string.Create(CultureInfo.InvariantCulture, $"{step} {pixel.X:F1} {pixel.Y:F1}");

    /// <summary>Moves the mouse onto the object (a few pixels off its middle, where a tap left it), then waits.</summary>
    public TooltipRun Hover(string name, double seconds = Tooltip.Delay, float off = 0) =>
        Run(string.Create(CultureInfo.InvariantCulture, $"{Move(PixelOf(name) + new Vector2(off))}\nwait {seconds}"));

    public TooltipRun Run(string script)
    {
        House.Run(script);
        return this;
    }

    /// <summary>The mouse as the tooltip reads it, in screen pixels from the bottom left.</summary>
    public Vector2 Pointer => World.Input.MousePosition;
}
