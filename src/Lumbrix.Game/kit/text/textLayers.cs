using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Puts the text renderer of its object on sorting layer <c>sortingID</c> at order <c>sortingLayer</c>: at creation and whenever they are set.</summary>
public sealed class textLayers : Behaviour
{
    public string sortingID = "Default";
    public int sortingLayer;

    protected override void Awake() => Apply();

    /// <summary>Changes both values and applies them at once.</summary>
    public void Set(string id, int order)
    {
        sortingID = id;
        sortingLayer = order;
        Apply();
    }

    private void Apply()
    {
        if (GameObject.GetComponent<TextRenderer>() is not { } text) return;
        text.SortingLayerName = sortingID;
        text.SortingOrder = sortingLayer;
    }
}
