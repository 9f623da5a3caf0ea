namespace Lumbrix.Game.kit;

/// <summary>What the house asks of the needs model directly.</summary>
public interface INeedsModel
{
    /// <summary>A potion fills every need.</summary>
    void PopioPotion();
}
