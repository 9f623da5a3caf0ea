namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>
/// The board's rules both games share: cells 0–8 row by row, −1 empty, 0 X, 1 O, and the eight
/// lines in the order they are checked: the rows from the top, the columns from the left, the
/// diagonal 0-4-8, the diagonal 2-4-6.
/// </summary>
public static class Board
{
    public const int Empty = -1, X = 0, O = 1;

    public static readonly int[][] Lines =
    [
        [0, 1, 2], [3, 4, 5], [6, 7, 8],
        [0, 3, 6], [1, 4, 7], [2, 5, 8],
        [0, 4, 8], [2, 4, 6],
    ];

    /// <summary>The first line that holds three of <paramref name="mark"/>, or −1.</summary>
    public static int FullLine(int[] cells, int mark)
    {
        for (int l = 0; l < Lines.Length; l++)
        {
            var line = Lines[l];
            if (cells[line[0]] == mark && cells[line[1]] == mark && cells[line[2]] == mark) return l;
        }
        return -1;
    }

    public static int Count(int[] cells, int[] line, int mark)
    {
        int n = 0;
        foreach (int c in line)
            if (cells[c] == mark) n++;
        return n;
    }

    public static void Clear(int[] cells) => Array.Fill(cells, Empty);
}
