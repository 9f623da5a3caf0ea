using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

#pragma warning disable CS8981 // The game's own class name, all lower case.
/// <summary>Puts a mask's renderer on a named draw layer and order at the first frame.</summary>
public sealed class maska : Behaviour
{
    public string imeLayera = "Default";
    public int no_sortingLayer;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer == null) return;
        renderer.SortingLayerName = imeLayera;
        renderer.SortingOrder = no_sortingLayer;
    }
}
#pragma warning restore CS8981
