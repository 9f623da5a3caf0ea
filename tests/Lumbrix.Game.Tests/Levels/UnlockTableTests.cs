/*
 * Checks the unlock table as plain data, without starting a game. The catalogue rows fix how many
 * items a category holds and how many of them a new level announces, and single items are probed
 * just below, at and above their level. The other tests go the opposite way, from a level to the
 * items OpenedAt writes into the caller's buffer, checking both their number and their order.
 */
namespace Lumbrix.Game.Tests.Levels;

public class UnlockTableTests
{
    /// <summary>
    /// Only walls and floors have items that open unannounced: 35 - 29 = 6 and 20 - 15 = 5. The
    /// announced counts add up to 211, while levels 2 to 73 announce 2 * 72 = 144, so a changed
    /// count here has to agree with the per-level test below.
    /// </summary>
    public static TheoryData<UnlockCategory, int, int> Catalogue => new()
    {
        // Category, items with an unlock level, items a new level announces.
        { UnlockCategory.Walls, 35, 29 },
        { UnlockCategory.Floors, 20, 15 },
        { UnlockCategory.Carpets, 7, 7 },
        { UnlockCategory.Tablecloths, 24, 24 },
        { UnlockCategory.BathroomTiles, 19, 19 },
        { UnlockCategory.BathroomCarpets, 10, 10 },
        { UnlockCategory.DoorTints, 10, 10 },
        { UnlockCategory.Beddings, 25, 25 },
        { UnlockCategory.FurColours, 10, 10 },
        { UnlockCategory.Outfits, 21, 21 },
        { UnlockCategory.Glasses, 17, 17 },
        { UnlockCategory.Shelves, 6, 6 },
        { UnlockCategory.Dressers, 6, 6 },
        { UnlockCategory.Fridges, 6, 6 },
        { UnlockCategory.Lamps, 6, 6 },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Every_item_of_the_catalogue_has_a_level_and_none_beyond(UnlockCategory category, int items, int announced)
    {
        Assert.Equal(items, UnlockTable.Count(category));
        Assert.Equal(announced, UnlockTable.AnnouncedCount(category));
        for (int i = 0; i < items; i++) Assert.InRange(UnlockTable.UnlockLevel(category, i), 1, 73);
        // The count itself is the first index past the end, so this and -1 are the nearest bad
        // indices on either side.
        Assert.Throws<ArgumentOutOfRangeException>(() => UnlockTable.UnlockLevel(category, items));
        Assert.Throws<ArgumentOutOfRangeException>(() => UnlockTable.UnlockLevel(category, -1));
    }

    [Theory]
    // Category, index, the level it opens at.
    [InlineData(UnlockCategory.Walls, 9, 6)]
    [InlineData(UnlockCategory.Walls, 15, 1)]
    [InlineData(UnlockCategory.Walls, 28, 69)]
    [InlineData(UnlockCategory.Walls, 31, 30)]
    [InlineData(UnlockCategory.Walls, 34, 64)]
    [InlineData(UnlockCategory.Floors, 14, 69)]
    [InlineData(UnlockCategory.Floors, 15, 23)]
    [InlineData(UnlockCategory.Floors, 19, 59)]
    [InlineData(UnlockCategory.BathroomTiles, 5, 5)]
    [InlineData(UnlockCategory.BathroomTiles, 6, 9)]
    [InlineData(UnlockCategory.FurColours, 3, 3)]
    [InlineData(UnlockCategory.FurColours, 4, 1)]
    [InlineData(UnlockCategory.Glasses, 8, 1)]
    [InlineData(UnlockCategory.Outfits, 20, 73)]
    [InlineData(UnlockCategory.Lamps, 5, 67)]
    public void An_item_is_locked_below_its_level_and_open_from_it(UnlockCategory category, int index, int opensAt)
    {
        Assert.Equal(opensAt, UnlockTable.UnlockLevel(category, index));
        Assert.True(UnlockTable.IsUnlocked(category, index, opensAt));
        // An item stays open for good, even past the last unlock: the outfit that opens at 73 is
        // asked about at level 113.
        Assert.True(UnlockTable.IsUnlocked(category, index, opensAt + 40));
        // Items open from level 1 have no lower level at which they could be locked.
        if (opensAt > 1) Assert.False(UnlockTable.IsUnlocked(category, index, opensAt - 1));
    }

    [Fact]
    public void Every_level_from_2_to_73_announces_exactly_two_items_and_no_other_level_any()
    {
        // Room for eight, not two, so that a third item at some level would show in the count.
        var found = new (UnlockCategory, int)[8];
        for (int level = 0; level <= 100; level++)
        {
            // Level 1 opens more than fits, and the count returned is then the buffer's length, 8.
            // Level 0 and levels 74 to 100 must give 0.
            int expected = level is >= 2 and <= 73 ? 2 : level == 1 ? found.Length : 0;
            Assert.True(expected == UnlockTable.OpenedAt(level, found), $"level {level}");
        }
    }

    [Theory]
    [InlineData(2, UnlockCategory.Outfits, 3, UnlockCategory.Glasses, 4)]
    [InlineData(36, UnlockCategory.Shelves, 2, UnlockCategory.Fridges, 2)]
    [InlineData(42, UnlockCategory.Outfits, 11, UnlockCategory.Shelves, 3)]
    [InlineData(34, UnlockCategory.BathroomCarpets, 9, UnlockCategory.DoorTints, 9)]
    // The play room's wall 31 also opens at 30 but is not announced.
    [InlineData(30, UnlockCategory.Tablecloths, 14, UnlockCategory.Outfits, 8)]
    public void A_level_announces_its_items_in_category_order(int level, UnlockCategory first, int firstIndex, UnlockCategory second, int secondIndex)
    {
        // The buffer holds just the expected pair, so the whole array can be compared. Order
        // follows the category, not the index: at level 42 outfit 11 comes before shelf 3.
        var found = new (UnlockCategory, int)[2];
        Assert.Equal(2, UnlockTable.OpenedAt(level, found));
        Assert.Equal([(first, firstIndex), (second, secondIndex)], found);
    }
}
