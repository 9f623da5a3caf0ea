namespace Lumbrix.Game.kit;

/// <summary>
/// The level at which each wardrobe and décor item opens, read by the level controller (what a new
/// level presents) and by the dress-up screens (which items are locked). A 1 is open from the start.
/// </summary>
public static class UnlockTable
{
    /// <summary>Walls the other rooms offer; the play room has more after them.</summary>
    public const int SharedWalls = 29;

    /// <summary>Play-room floors a new level announces; the play room's later floors are not announced.</summary>
    public const int AnnouncedFloors = 15;

    private static readonly int[][] Levels = Build();

    /// <summary>Every item of the category that has an unlock level, the play room's extra walls and floors included.</summary>
    public static int Count(UnlockCategory category) => Levels[(int)category].Length;

    /// <summary>The first items of the category, those a new level announces when they open.</summary>
    public static int AnnouncedCount(UnlockCategory category) => category switch
    {
        UnlockCategory.Walls => SharedWalls,
        UnlockCategory.Floors => AnnouncedFloors,
        _ => Count(category),
    };

    /// <summary>The level at which item <paramref name="index"/> of the category opens.</summary>
    public static int UnlockLevel(UnlockCategory category, int index)
    {
        var levels = Levels[(int)category];
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, levels.Length);
        return levels[index];
    }

    /// <summary>True when item <paramref name="index"/> of the category is open at <paramref name="level"/>.</summary>
    public static bool IsUnlocked(UnlockCategory category, int index, int level) => level >= UnlockLevel(category, index);

    /// <summary>
    /// Writes the announced items that open exactly at <paramref name="level"/> into
    /// <paramref name="found"/>, category by category in the announcing order and by index within
    /// one, and returns how many there are (never more than the span holds).
    /// </summary>
    public static int OpenedAt(int level, Span<(UnlockCategory Category, int Index)> found)
    {
        int n = 0;
        for (int c = 0; c < Levels.Length && n < found.Length; c++)
        {
            var category = (UnlockCategory)c;
            var levels = Levels[c];
            for (int i = 0, end = AnnouncedCount(category); i < end && n < found.Length; i++)
                if (levels[i] == level) found[n++] = (category, i);
        }
        return n;
    }

    private static int[][] Build()
    {
        var levels = new int[Enum.GetValues<UnlockCategory>().Length][];
        // The play room's six extra walls and five extra floors follow the shared ones.
        levels[(int)UnlockCategory.Walls] =
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 6, 9, 12, 16, 19, 22, 1, 25, 29, 31, 35, 39, 41, 46, 49, 53, 57, 61, 65, 69, 1, 1, 30, 44, 63, 64];
        levels[(int)UnlockCategory.Floors] = [1, 1, 1, 1, 1, 6, 13, 19, 25, 32, 41, 49, 53, 62, 69, 23, 29, 37, 46, 59];
        levels[(int)UnlockCategory.Carpets] = [1, 1, 1, 4, 12, 24, 33];
        levels[(int)UnlockCategory.Tablecloths] = [1, 1, 1, 1, 1, 1, 1, 1, 1, 3, 7, 13, 17, 23, 30, 32, 39, 43, 47, 51, 54, 60, 70, 72];
        levels[(int)UnlockCategory.BathroomTiles] = [1, 1, 1, 1, 1, 5, 9, 14, 22, 27, 40, 45, 50, 55, 58, 61, 64, 68, 73];
        levels[(int)UnlockCategory.BathroomCarpets] = [1, 1, 1, 1, 5, 10, 16, 20, 27, 34];
        levels[(int)UnlockCategory.DoorTints] = [1, 1, 1, 1, 1, 4, 8, 17, 23, 34];
        levels[(int)UnlockCategory.Beddings] = [1, 1, 1, 1, 1, 1, 7, 10, 14, 18, 21, 26, 29, 31, 40, 44, 47, 50, 52, 55, 59, 60, 64, 68, 71];
        levels[(int)UnlockCategory.FurColours] = [1, 1, 1, 3, 1, 11, 18, 24, 28, 33];
        levels[(int)UnlockCategory.Outfits] = [1, 1, 1, 2, 8, 15, 21, 26, 30, 35, 38, 42, 46, 52, 54, 57, 62, 63, 66, 72, 73];
        levels[(int)UnlockCategory.Glasses] = [1, 1, 1, 1, 2, 11, 15, 20, 1, 28, 38, 43, 48, 51, 58, 63, 66];
        levels[(int)UnlockCategory.Shelves] = [1, 1, 36, 42, 56, 70];
        levels[(int)UnlockCategory.Dressers] = [1, 1, 37, 44, 65, 71];
        levels[(int)UnlockCategory.Fridges] = [1, 1, 36, 45, 56, 67];
        levels[(int)UnlockCategory.Lamps] = [1, 1, 37, 48, 59, 67];
        return levels;
    }
}
