using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Where a pinned piece of the house's interface keeps to as the window changes.</summary>
internal enum Edge
{
    /// <summary>The top of the view: it rises with a taller window.</summary>
    Top,

    /// <summary>The bottom of the view: it sinks with a taller window.</summary>
    Bottom,

    /// <summary>The left column, which keeps to the window's left edge.</summary>
    LeftColumn,

    /// <summary>The recording light over the left column, which may step down in a room (<see cref="ColumnPlan"/>).</summary>
    Pill,

    /// <summary>The bottom of the view under the left column.</summary>
    BottomLeft,

    /// <summary>The right column, which keeps to the window's right edge and may step down in a room (<see cref="ColumnPlan"/>).</summary>
    RightColumn,
}

/// <summary>
/// Lays the house's interface out for the window: the pieces pinned to an edge keep their distance
/// from it, each as it was built for 9:16, and the columns keep to the window's sides; then the
/// room in view gets the column steps and the prop places of <see cref="ColumnPlan"/>. It runs
/// again whenever the window's size changes, and on every room change; a layout allocates nothing.
/// </summary>
internal sealed class WindowLayout(glavniEkran house)
{
    /// <summary>From a column's middle to the window's edge: as at 9:16, where the columns stand over the bar's outer slots.</summary>
    public const float ColumnInset = 2.8125f - HouseButtons.RightX;

    private readonly List<Pin> pins = new();
    private int laidWidth, laidHeight;

    /// <summary>Where the interface camera's view reaches now, in its units: half its width and half its height.</summary>
    public Vector2 HalfView { get; private set; } = new(2.8125f, 5f);

    /// <summary>The middle of the left and right columns now.</summary>
    public float LeftX => -RightX;
    public float RightX => HalfView.X - ColumnInset;

    /// <summary>How far a taller window moves the top and bottom edges, on the interface camera.</summary>
    public float Rise => HalfView.Y - 5f;

    public ColumnPlan Plan { get; } = new();

    /// <summary>Pins <paramref name="o"/> to <paramref name="edge"/> from where it stands now; <paramref name="world"/> for the main camera's world.</summary>
    public void PinTo(GameObject? o, Edge edge, bool world = false)
    {
        if (o != null) pins.Add(new Pin(o.Transform, o.Transform.LocalPosition, edge, world));
    }

    /// <summary>Whether the window's size changed since the last layout.</summary>
    public bool Resized => Screen.Width != laidWidth || Screen.Height != laidHeight;

    /// <summary>Lays the pinned pieces out for the window's present size and the room in view.</summary>
    public void Fit()
    {
        var hud = house.HudCamera;
        if (hud == null) return;
        laidWidth = Screen.Width;
        laidHeight = Screen.Height;
        hud.GetComponent<FixIphoneXCamera>()?.Fit();
        Camera.Main?.GetComponent<FixIphoneXCamera>()?.Fit();
        HalfView = new Vector2(hud.OrthographicWidth, hud.OrthographicSize);
        Plan.For(house.trenutnaSoba, this);
        for (int i = 0; i < pins.Count; i++) Place(pins[i]);
        Plan.PlaceProps();
    }

    // The top and bottom pins keep the x the bar's slots give them.
    private void Place(in Pin pin)
    {
        var p = pin.Built;
        var now = pin.Transform.LocalPosition;
        float rise = pin.World ? Rise * WorldPerHud : Rise;
        pin.Transform.LocalPosition = pin.Edge switch
        {
            Edge.Top => now with { Y = p.Y + rise },
            Edge.Bottom => now with { Y = p.Y - rise },
            Edge.LeftColumn => p with { X = LeftX + p.X - HouseButtons.LeftX },
            Edge.Pill => new Vector3(LeftX + p.X - HouseButtons.LeftX, p.Y - Plan.PillDrop, p.Z),
            Edge.BottomLeft => new Vector3(LeftX + p.X - HouseButtons.LeftX, p.Y - rise, p.Z),
            _ => new Vector3(RightX + p.X - HouseButtons.RightX, p.Y - Plan.RightDrop, p.Z),
        };
    }

    /// <summary>World units per interface unit: the main camera shows 3.2 of the interface camera's 10.</summary>
    public const float WorldPerHud = 0.32f;

    private readonly record struct Pin(Transform Transform, Vector3 Built, Edge Edge, bool World);
}
