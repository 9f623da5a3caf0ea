using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>
/// The computer's move. Each strategy first draws from 0..99 and gives up when the draw falls in
/// its skip range for the level, so an easier computer misses wins, blocks and good cells.
/// </summary>
public sealed partial class Manager
{
    // Per level 1..4: a draw up to this gives the strategy up; −1 never.
    private static readonly int[] AttackSkip = [0, 39, 19, 9, -1];
    private static readonly int[] CentreSkip = [0, 59, 29, 9, 9];
    private static readonly int[] CornerSkip = [0, 59, 29, 9, -1];

    /// <summary>One computer mark by the strategies of the level; false when the board has no empty cell.</summary>
    public bool PlaceComputerMark()
    {
        if (PlayAttack() || PlayDefence()) return true;
        if (Tezina >= 2 && PlayCenter()) return true;
        if (Tezina >= 3 && PlayDiagonal()) return true;
        return PlayRandom();
    }

    private int Level => Math.Clamp(Tezina, 1, 4);

    private static bool Skips(int[] table, int level, out int r)
    {
        r = Rng.Range(0, 99);
        return r <= table[level];
    }

    public bool PlayAttack()
    {
        if (Skips(AttackSkip, Level, out _)) return false;
        return Scan(Board.O, Board.X, Pobedi);
    }

    public bool PlayDefence()
    {
        if (Skips(AttackSkip, Level, out _)) return false;
        return Scan(Board.X, Board.O, Brani);
    }

    /// <summary>Rows and columns 0, 1, 2 in turn, then the two diagonals: the first scoring 2 for <paramref name="mine"/> is filled.</summary>
    private bool Scan(int mine, int theirs, Action<int, int> fill)
    {
        for (int i = 0; i < 3; i++)
        {
            if (LineScore(Board.Lines[i], mine, theirs) == 2)
            {
                fill(i, 1);
                return true;
            }
            if (LineScore(Board.Lines[3 + i], mine, theirs) == 2)
            {
                fill(i, 2);
                return true;
            }
        }
        if (LineScore(Board.Lines[6], mine, theirs) == 2)
        {
            fill(0, 3);
            return true;
        }
        if (LineScore(Board.Lines[7], mine, theirs) == 2)
        {
            fill(0, 4);
            return true;
        }
        return false;
    }

    private int LineScore(int[] line, int mine, int theirs) => Board.Count(Stanje, line, mine) - Board.Count(Stanje, line, theirs);

    /// <summary>O into the empty cells of row <paramref name="red"/> (1), column <paramref name="red"/> (2), or the first empty cell of a diagonal (3, 4).</summary>
    public void Pobedi(int red, int pravac)
    {
        switch (pravac)
        {
            case 1: FillAll(Board.Lines[red]); break;
            case 2: FillAll(Board.Lines[3 + red]); break;
            case 3: FillFirst(Board.Lines[6]); break;
            case 4: FillFirst(Board.Lines[7]); break;
        }
    }

    public void Brani(int red, int pravac) => Pobedi(red, pravac);

    private void FillAll(int[] line)
    {
        foreach (int c in line)
            if (Stanje[c] == Board.Empty) Stanje[c] = Board.O;
    }

    private void FillFirst(int[] line)
    {
        foreach (int c in line)
            if (Stanje[c] == Board.Empty)
            {
                Stanje[c] = Board.O;
                return;
            }
    }

    public bool PlayCenter()
    {
        if (Skips(CentreSkip, Level, out _) || Stanje[4] != Board.Empty) return false;
        Stanje[4] = Board.O;
        return true;
    }

    public bool PlayDiagonal()
    {
        if (Skips(CornerSkip, Level, out int r)) return false;
        bool bothEnds = (Stanje[0] == Board.X && Stanje[8] == Board.X) || (Stanje[2] == Board.X && Stanje[6] == Board.X);
        if (bothEnds && r >= 31)
        {
            foreach (int c in (ReadOnlySpan<int>)[1, 3, 5, 7])
                if (Take(c)) return true;
            return false;
        }
        if (Stanje[5] != Board.X && Take(8)) return true;
        foreach (int c in (ReadOnlySpan<int>)[2, 6, 0])
            if (Take(c)) return true;
        return false;
    }

    private bool Take(int cell)
    {
        if (Stanje[cell] != Board.Empty) return false;
        Stanje[cell] = Board.O;
        return true;
    }

    public bool PlayRandom()
    {
        int empty = 0;
        foreach (int v in Stanje)
            if (v == Board.Empty) empty++;
        if (empty == 0) return false;
        int pick = Rng.Range(0, empty - 1);
        for (int c = 0; c < 9; c++)
            if (Stanje[c] == Board.Empty && pick-- == 0)
            {
                Stanje[c] = Board.O;
                return true;
            }
        return false;
    }
}
