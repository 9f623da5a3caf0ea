using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Where a piece of interface draws: the object layer its camera sees and hit-tests, and the
/// sorting layer and order it is drawn with. Parts of one widget share them and draw in the order
/// they were made, so two widgets never interleave.
/// </summary>
public readonly record struct UiLayer(int Layer, string SortingLayer, int Order)
{
    /// <summary>The object layer of screen interface (HUD, covers, dialogs).</summary>
    public const int InterfaceLayer = 5;

    /// <summary>The object layer of the platform's own prompts, above every scene.</summary>
    public const int SystemLayer = 30;

    /// <summary>The object layer of the keyboard's focus ring alone, so its camera sees (and finds) nothing of any screen.</summary>
    public const int FocusLayer = 31;

    public const string InterfaceSorting = "Interfejs";
    public const string DialogSorting = "Dijalozi";
    public const string SystemSorting = "Sistem";

    /// <summary>Draw layers above the world ("Default"): interface, dialogs, prompts. Backdrops use negative orders of "Default".</summary>
    public static void Define() => SortingLayers.Define(InterfaceSorting, DialogSorting, SystemSorting);

    public UiLayer Above(int by = 1) => this with { Order = Order + by };

    public void Apply(GameObject o, Renderer r)
    {
        o.Layer = Layer;
        r.SortingLayerName = SortingLayer;
        r.SortingOrder = Order;
    }
}
