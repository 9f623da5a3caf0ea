using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>What both games show of the board: the marks, the winning line, the totals and the match-over message.</summary>
public static class BoardView
{
    public static void Marks(int[] cells, GameObject?[] crosses, GameObject?[] noughts)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            if (i < crosses.Length) crosses[i]?.SetActive(cells[i] == Board.X);
            if (i < noughts.Length) noughts[i]?.SetActive(cells[i] == Board.O);
        }
    }

    /// <summary>Only the first full line of <paramref name="mark"/> is highlighted; true when there is one.</summary>
    public static bool Line(int[] cells, int mark, GameObject?[] lines)
    {
        int line = Board.FullLine(cells, mark);
        if (line < 0) return false;
        if (line < lines.Length) lines[line]?.SetActive(true);
        return true;
    }

    public static void HideAll(GameObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    public static void Totals(TextRenderer?[] texts, int xWins, int oWins, int draws)
    {
        Set(texts, 0, xWins);
        Set(texts, 1, oWins);
        Set(texts, 2, draws);
    }

    private static void Set(TextRenderer?[] texts, int i, int value)
    {
        if (i < texts.Length && texts[i] != null) texts[i]!.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The match-over message: "wins" with the winner's sign (1 O, 3 X), or "draw" (2).</summary>
    public static void Message(int result, GameObject? message, GameObject? wins, GameObject? draw, GameObject? signX, GameObject? signO)
    {
        wins?.SetActive(result != 2);
        draw?.SetActive(result == 2);
        signX?.SetActive(result == 3);
        signO?.SetActive(result == 1);
        message?.SetActive(true);
    }

    /// <summary>Keys 1–9 are the cells, top row first; Enter or Space is OK while the match-over message shows.</summary>
    public static string KeyTap(GameObject? message)
    {
        if (message is { ActiveSelf: true }) return Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space) ? "OkDugme" : "";
        for (int i = 0; i < 9; i++)
            if (Input.GetKeyDown(Key.Digit1 + i)) return "Polje" + i;
        return "";
    }

    /// <summary>Reads the cell number of a cell's object name, "Polje0".."Polje8"; −1 for anything else.</summary>
    public static int Cell(string name) =>
        name.Length == 6 && name.StartsWith("Polje", StringComparison.Ordinal) && name[5] is >= '0' and <= '8' ? name[5] - '0' : -1;
}
