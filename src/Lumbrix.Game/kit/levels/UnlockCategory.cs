namespace Lumbrix.Game.kit;

/// <summary>
/// The kinds of wardrobe and décor item that unlock with the level, in the order a new level
/// announces them. Walls are one category for all four rooms: wall k is the same pattern everywhere.
/// </summary>
public enum UnlockCategory
{
    Walls,
    Floors,
    Carpets,
    Tablecloths,
    BathroomTiles,
    BathroomCarpets,
    DoorTints,
    Beddings,
    FurColours,
    Outfits,
    Glasses,
    Shelves,
    Dressers,
    Fridges,
    Lamps,
}
