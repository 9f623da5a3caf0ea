using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// What a prize slot shows when its item's picture cannot be found: the category's icon on the
/// plain card, so the prize still reads as a wall, a carpet or an outfit.
/// </summary>
internal sealed class PrizeMarks(GameObject?[][] marks)
{
    /// <summary>Marks by slot, then by category; null where a category has none.</summary>
    private readonly GameObject?[][] marks = marks;

    public void Show(int slot, UnlockCategory category)
    {
        if (slot < marks.Length && (int)category < marks[slot].Length) marks[slot][(int)category]?.SetActive(true);
    }

    public void Hide(int slot)
    {
        if (slot >= marks.Length) return;
        foreach (var mark in marks[slot]) mark?.SetActive(false);
    }
}
