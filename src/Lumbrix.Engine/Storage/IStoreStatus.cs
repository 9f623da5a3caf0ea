namespace Lumbrix.Engine.Storage;

/// <summary>How far the store's changes reach the disk.</summary>
public enum StoreState
{
    /// <summary>Changes are saved at the end of the frame that made them.</summary>
    Saving,

    /// <summary>The stored progress was read, but its file or folder cannot be written: nothing is saved this run.</summary>
    ReadOnly,

    /// <summary>Saving fails for now (locked by another program, disk full, I/O): changes stay in memory and saving is retried.</summary>
    Retrying,

    /// <summary>The stored progress could not be read; it is left untouched, the run starts empty and saves nothing.</summary>
    Unavailable,
}

/// <summary>
/// The store's health, for the game's shell to warn the player when progress is not being saved.
/// A world without this service saves as usual.
/// </summary>
public interface IStoreStatus
{
    StoreState State { get; }

    /// <summary>Why the store is not saving, in a few English words ("" while saving).</summary>
    string Reason { get; }
}
