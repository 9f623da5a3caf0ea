using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Puts its object's renderer on a named draw layer and order at the first frame.</summary>
public sealed class PodesiLayer : Behaviour
{
    public string NazivLayera = "Default";
    public int sortingOrder;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer == null) return;
        renderer.SortingLayerName = NazivLayera;
        renderer.SortingOrder = sortingOrder;
    }
}
