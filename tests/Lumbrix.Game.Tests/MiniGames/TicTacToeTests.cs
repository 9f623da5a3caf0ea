/*
 * Plays the tic-tac-toe scene against the computer and between two players, and checks marks,
 * levels, statistics and messages. Most tests go through TicTacToeRun, which taps cells, waits out
 * the computer's pause and can play whole matches with a perfect X. The tests of the computer's
 * choices and of the winning line instead copy a position straight into the manager's Stanje and
 * call its methods directly. OToMove and Winning supply positions and the expected answers,
 * independently of the computer's own choice.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.minigames.tictactoe;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// Shares a collection with other tests that touch the game's static state, so that xUnit does not
/// run them at the same time.
/// </summary>
[Collection(GameStatics.Name)]
public class TicTacToeTests
{
    [Fact]
    public void The_first_start_writes_the_15_keys_as_0_and_counts_a_play()
    {
        var run = new TicTacToeRun();
        // Reading with a default of -1 tells a key written as 0 from one that is missing.
        Assert.All(Manager.Keys, k => Assert.Equal(0, run.Store.GetInt(k, -1)));
        Assert.Equal(1, run.Counter.Count("PovecajTicTac"));
        Assert.True(run.Shown("Igra"));
        Assert.Equal("0", run.One.Rezultati[0]!.Text);

        // Without the total, the level counts alone are not trusted: all 15 start again at 0.
        var partial = new TicTacToeRun(store: s => s.SetInt("brojPobedaXHard", 4));
        Assert.Equal(0, partial.Store.GetInt("brojPobedaXHard"));
        // With brojPobedaX present the stored counts are kept, and both the statistics row and the
        // score on the board show 4.
        var later = new TicTacToeRun(store: s =>
        {
            s.SetInt("brojPobedaX", 4);
            s.SetInt("brojPobedaXHard", 4);
        });
        later.Tap("Stats");
        Assert.Equal("4", later.World.FindAny("Red3")!.Transform.GetChild(2).GetComponent<TextRenderer>()!.Text);
        Assert.Equal("4", later.One.Rezultati[0]!.Text);
    }

    [Fact]
    public void Taps_on_a_taken_cell_during_the_computers_pause_or_after_the_end_do_nothing()
    {
        var run = new TicTacToeRun(seed: 7);
        var m = run.One;
        run.Until(r => m.mozeDaIgra, 2, "the player's turn");
        int first = Array.IndexOf(m.Stanje, Board.Empty);
        run.Cell(first);
        // Counts are compared with this value and not with fixed numbers, so the test holds
        // whether or not the computer made the opening move.
        int moves = m.brojPoteza;
        int other = Array.IndexOf(m.Stanje, Board.Empty);
        // The computer has not answered yet, so this tap on a free cell falls into its pause and
        // must not add a mark.
        run.Cell(other);
        Assert.Equal(moves, m.brojPoteza);
        run.Think();
        Assert.Equal(moves + 1, m.brojPoteza);
        int taken = Array.FindIndex(m.Stanje, v => v == Board.O);
        // Tries both kinds of taken cell, one holding O and one holding the player's own X.
        run.Cell(taken).Cell(first);
        Assert.Equal(moves + 1, m.brojPoteza);

        while (!run.Shown("Poruka"))
        {
            run.Cell(TicTacToeRun.BestMove(m.Stanje));
            run.Think();
        }
        int marks = m.brojPoteza;
        int empty = Array.IndexOf(m.Stanje, Board.Empty);
        // A drawn match leaves no empty cell and IndexOf gives -1; there is then nothing to tap.
        if (empty >= 0) run.Cell(empty);
        Assert.Equal(marks, m.brojPoteza);
    }

    /// <summary>Every position with O to move and no winner yet, at most one of them reachable or not.</summary>
    public static IEnumerable<int[]> OToMove()
    {
        // 19683 is 3 to the power of 9, one code for each way to fill nine cells with three
        // values.
        for (int code = 0; code < 19683; code++)
        {
            var cells = new int[9];
            int n = code, x = 0, o = 0;
            for (int i = 0; i < 9; i++, n /= 3)
            {
                // Each base-3 digit less one is a cell: 0 gives -1, an empty cell, and 1 and 2
                // give the two marks. Code 5 has the digits 2, 1, 0 and so on, so cell 0 is 1,
                // cell 1 is 0 and the rest are empty.
                cells[i] = n % 3 - 1;
                if (cells[i] == Board.X) x++;
                if (cells[i] == Board.O) o++;
            }
            // O is to move when the marks are equal, O having opened, or when X is one ahead, X
            // having opened. Full boards leave no move and are dropped.
            if ((x != o && x != o + 1) || x + o == 9) continue;
            if (Board.FullLine(cells, Board.X) >= 0 || Board.FullLine(cells, Board.O) >= 0) continue;
            yield return cells;
        }
    }

    /// <summary>
    /// Lists the empty cells where the mark would complete a line, by trying each one and clearing
    /// it again, so the caller's array comes back unchanged. The list is empty when no such cell
    /// exists.
    /// </summary>
    private static List<int> Winning(int[] cells, int mark)
    {
        var cellsWinning = new List<int>();
        for (int c = 0; c < 9; c++)
        {
            if (cells[c] != Board.Empty) continue;
            cells[c] = mark;
            if (Board.FullLine(cells, mark) >= 0) cellsWinning.Add(c);
            cells[c] = Board.Empty;
        }
        return cellsWinning;
    }

    [Fact]
    public void At_Expert_the_computer_never_misses_a_win_or_a_block()
    {
        var run = new TicTacToeRun();
        var m = run.One;
        m.Tezina = 4;
        int positions = 0;
        foreach (var cells in OToMove())
        {
            // Both lists are worked out before the computer moves, from the untouched position.
            var wins = Winning(cells, Board.O);
            var threats = Winning(cells, Board.X);
            // Overwrites the live board in place, so every position is tried without playing a
            // match up to it.
            cells.CopyTo(m.Stanje, 0);
            Assert.True(m.PlaceComputerMark());
            // A win comes before a block: blocking is only demanded when O cannot win at once.
            // With several threats a single move can stop just one, so any of them will do.
            if (wins.Count > 0) Assert.True(Board.FullLine(m.Stanje, Board.O) >= 0, $"missed a win in {string.Join(",", cells)}");
            else if (threats.Count > 0) Assert.Contains(threats, c => m.Stanje[c] == Board.O);
            positions++;
        }
        // Guards against a generator that yields too little, which would let the loop pass without
        // testing much.
        Assert.True(positions > 4000);
    }

    /// <summary>O can win at cell 2; X threatens nothing; five cells are empty, centre taken.</summary>
    [Theory]
    [InlineData(1, 0.6 + 0.4 / 5)]
    [InlineData(2, 0.8 + 0.2 / 5)]
    [InlineData(3, 0.9 + 0.1 * (0.9 + 0.1 / 5))]
    [InlineData(4, 1.0)]
    public void Easier_levels_miss_a_win_by_their_chances(int level, double expected)
    {
        // The expected shares add the chance of taking the win on purpose and that of hitting cell
        // 2 at random among five empty cells. Level 1 gives 0.6 + 0.4 / 5 = 0.68 and level 2 gives
        // 0.84. Level 3 has a second chance of 0.9 after the first miss: 0.9 + 0.1 * 0.92 = 0.992.
        var run = new TicTacToeRun(seed: 11);
        var m = run.One;
        m.Tezina = level;
        int[] position = [Board.O, Board.O, -1, -1, Board.X, -1, -1, -1, Board.X];
        const int trials = 4000;
        int won = 0;
        for (int t = 0; t < trials; t++)
        {
            position.CopyTo(m.Stanje, 0);
            m.PlaceComputerMark();
            if (m.Stanje[2] == Board.O) won++;
        }
        // Over 4000 trials the share of wins strays by less than 0.01 as a rule, so 0.03 leaves
        // room for chance and still separates 0.68 from 0.84.
        Assert.Equal(expected, won / (double)trials, 0.03);
    }

    [Fact]
    public void When_a_move_completes_a_row_and_a_diagonal_only_the_row_is_highlighted()
    {
        var run = new TicTacToeRun();
        var m = run.One;
        // X in cell 0 completes the top row 0, 1, 2 and the diagonal 0, 4, 8 together; cell 7
        // stays empty, so the board is not full.
        int[] position = [-1, Board.X, Board.X, Board.O, Board.X, Board.O, Board.O, -1, Board.X];
        position.CopyTo(m.Stanje, 0);
        // Copying the position bypasses the move counter, which is therefore set to the seven
        // marks already on the board.
        m.brojPoteza = 7;
        m.Unesi(0, Board.X);
        Assert.True(m.Linije[0]!.ActiveSelf);
        Assert.False(m.Linije[6]!.ActiveSelf);
        Assert.True(run.Shown("PorukaX"));
    }

    [Fact]
    public void Five_wins_raise_the_level_and_a_change_by_hand_restarts_the_count()
    {
        var run = new TicTacToeRun(seed: 5);
        var m = run.One;
        var results = new List<int>();
        // PlayMatch returns 3 for a win of X, 2 for a draw and 1 for a loss. Draws and losses may
        // come in between, so matches go on until the level changes, with a cap that stops an
        // endless run.
        while (m.Tezina == 1)
        {
            results.Add(run.PlayMatch());
            Assert.True(results.Count < 60, "five wins did not come");
        }
        Assert.Equal(5, results.Count(r => r == 3));
        Assert.Equal(2, m.Tezina);
        Assert.Equal(0, m.brojPobedaNaTezini);
        Assert.Equal(5, run.Store.GetInt("brojPobedaXEasy"));
        Assert.Equal(results.Count(r => r == 2), run.Store.GetInt("brojNeresenoEasy"));
        Assert.Equal(run.World.FindAny("Medium")!.Transform.Position.X, m.Obelezi!.Transform.Position.X, 3);
        Assert.All(run.Hub.Args("Reklame"), a => Assert.Equal("KrajMiniIgrice6", a));

        // Matches without a win are repeated until the count stands at 1, so that the change by
        // hand has something to clear.
        while (run.PlayMatch() != 3) { }
        Assert.Equal(1, m.brojPobedaNaTezini);
        run.Tap("Hard");
        Assert.Equal(3, m.Tezina);
        Assert.Equal(0, m.brojPobedaNaTezini);
    }

    [Fact]
    public void After_the_computer_wins_it_opens_the_next_match()
    {
        var run = new TicTacToeRun(seed: 3);
        var m = run.One;
        run.Tap("Expert");
        // Takes the last empty cell without looking at threats, so that the computer gets its win
        // sooner or later.
        int Worst(int[] cells) => Array.FindLastIndex(cells, c => c == Board.Empty);
        int result;
        do result = run.PlayMatch(Worst);
        while (result != 1);
        // PlayMatch has already dismissed the message, so the one mark on the board is the
        // computer's opening move in the new match.
        Assert.Equal(1, m.brojPoteza);
        Assert.Equal(1, m.Stanje.Count(c => c == Board.O));
        Assert.True(m.BotPrvi);
        Assert.False(m.BotPobedio);
    }

    [Fact]
    public void Two_players_take_turns_and_count_under_the_multi_keys()
    {
        var run = new TicTacToeRun();
        run.Tap("2PL").Frames(2);
        var two = run.Two;
        Assert.False(run.Shown("Singleplayer"));
        Assert.True(run.Shown("GornjiMulti"));
        // Who starts is read before the first tap, because the turns change this flag and the
        // winner's key depends on it.
        bool xFirst = two.Igrac1;
        // The taps alternate between the players: the starter gets 0, 1 and 2, the top row, and
        // the other only 3 and 4.
        foreach (int c in (int[])[0, 3, 1, 4, 2]) run.Cell(c);
        Assert.True(run.Shown("Poruka"));
        string winner = xFirst ? "brojPobedaXMulti" : "brojPobedaOMulti";
        Assert.Equal(1, run.Store.GetInt(winner));
        Assert.True(two.Linije[0]!.ActiveSelf);
        run.Tap("OkDugme");
        Assert.All(two.Stanje, c => Assert.Equal(Board.Empty, c));
        run.Tap("1PL").Frames(2);
        Assert.True(run.Shown("Singleplayer"));
        Assert.Equal(1, run.One.Tezina);
    }

    [Fact]
    public void The_statistics_resets_clear_their_rows_and_the_game_does_not_write_them_back()
    {
        var run = new TicTacToeRun(store: s =>
        {
            // Different values for the two sets of keys show that the first reset leaves the
            // two-player counts at 3.
            foreach (var k in Manager.Keys) s.SetInt(k, 2);
            foreach (var k in Manager2P.Keys) s.SetInt(k, 3);
        });
        run.Tap("Stats").Tap("DugmeReset1Play");
        Assert.All(Manager.Keys, k => Assert.Equal(0, run.Store.GetInt(k)));
        Assert.Equal(3, run.Store.GetInt("brojPobedaOMulti"));
        run.Tap("DugmeReset2Play");
        Assert.All(Manager2P.Keys, k => Assert.Equal(0, run.Store.GetInt(k)));
        run.Run("key Back\nframes 2");
        Assert.True(run.Shown("Igra"));
        run.PlayMatch();
        // One match adds one to one of the three totals. If the game still held the old counts of
        // 2 and wrote them back, the sum would be above 1.
        Assert.Equal(1, Manager.Keys.Take(3).Sum(k => run.Store.GetInt(k)));
    }

    [Fact]
    public void A_full_game_from_the_menu_ends_on_the_menu()
    {
        var run = new HouseRun();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "LogujDogadjaj");
        // The drag scrolls the menu's list before XOIgra is tapped.
        run.Run("tap MoreGamesDugme\nwait 0.6\ndrag WatchIgra 0 4\nframes 20\ntap XOIgra\nframes 3");
        Assert.Equal(MiniGames.TicTacToe, run.World.Scenes.ActiveScene);
        // The count is static and may be above 0 already, so only its growth by one is checked.
        int played = NeedsFlags.brojOdigranihPartija;
        var m = run.World.FindAny("Singleplayer")!.GetComponent<Manager>()!;
        run.Until(r => m.mozeDaIgra, 2, "the player's turn");
        while (!run.Shown("Poruka"))
        {
            run.Run($"tap Polje{TicTacToeRun.BestMove(m.Stanje)}\nwait 0.6");
        }
        Assert.Equal(played + 1, NeedsFlags.brojOdigranihPartija);
        run.Run("tap OkDugme\nframes 1\ntap ExitDugme\nframes 3\nwait 0.5");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        Assert.Equal("LogujDogadjaj KrajIgrice:IksOks", hub.Heard[^1]);
    }
}
