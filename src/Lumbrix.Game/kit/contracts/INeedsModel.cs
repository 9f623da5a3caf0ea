namespace Lumbrix.Game.kit;

/// <summary>What the house asks of the needs model directly.</summary>
public interface INeedsModel
{
    /// <summary>A potion fills every need.</summary>
    void PopioPotion();

    /// <summary>The pet becomes sleepy at once (the tutorial's bedroom step).</summary>
    void PodesiDaTiSeSpava();
}
