/*
 * Checks the code-breaking game at two levels: peg scoring and the time bonus are called directly
 * with plain values, and the rest is played by taps through MastermindRun or, for the trip from
 * the house and back, HouseRun. A run fills the store and sets the restart flag before the scene
 * starts, because the scene picks its opening screen from them. The asserts then read the board's
 * public fields, the stored numbers and the messages recorded by the hub. The end screen appears
 * only after the reveal, so tests that look at it call ToEnd or wait first.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.mastermind;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// The tests read and write static state such as MastermindFlags, PetFlags and Time.TimeScale.
/// Sharing one collection keeps xUnit from running them in parallel with the other classes that
/// name it.
/// </summary>
[Collection(GameStatics.Name)]
public class MastermindTests
{
    /// <summary>
    /// Holds one colour twice, to exercise the duplicate rule, and no 0, so a row of four zeros is
    /// a sure miss.
    /// </summary>
    private static readonly int[] Code = [1, 1, 2, 3];

    /// <summary>
    /// Tuples are code, row, black, white. In the first case place 0 matches and gives one black;
    /// the code has 1, 2, 3 left and the row 2, 1, 1, so one 2 and one 1 pair up as two whites, and
    /// the row's last 1 finds no partner.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 3 }, new[] { 1, 2, 1, 1 }, 1, 2)]
    [InlineData(new[] { 1, 1, 2, 3 }, new[] { 1, 1, 2, 3 }, 4, 0)]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 1, 1, 1 }, 1, 0)]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 4, 3, 2, 1 }, 0, 4)]
    [InlineData(new[] { 5, 5, 5, 0 }, new[] { 0, 5, 5, 5 }, 2, 2)]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 4, 4, 5, 5 }, 0, 0)]
    [InlineData(new[] { 2, 2, 3, 3 }, new[] { 3, 3, 3, 2 }, 1, 2)]
    public void A_row_gets_black_pegs_then_white_ones_never_counting_a_colour_twice(int[] code, int[] row, int black, int white)
    {
        Assert.Equal((black, white), Galavana.Score((int[])row.Clone(), (int[])code.Clone()));
    }

    /// <summary>
    /// The bonus is 10000 divided by the square of the seconds cut to a whole number: 10.5 counts
    /// as 10 and gives 10000 / 100 = 100, while 101 gives 10000 / 10201, cut to 0. Under one second
    /// the divisor would be zero, and the answer is 0. The square of 200000 does not fit an int, so
    /// that case guards against overflow.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(1f, 10000)]
    [InlineData(10.5f, 100)]
    [InlineData(100f, 1)]
    [InlineData(101f, 0)]
    [InlineData(200000f, 0)]
    public void The_time_bonus_falls_with_the_square_of_the_whole_seconds(float seconds, int bonus) =>
        Assert.Equal(bonus, Galavana.TimeBonus(seconds));

    [Fact]
    public void A_row_is_answered_with_pegs_and_the_board_plays_by_taps()
    {
        var run = new MastermindRun(Code);
        var board = run.Board;
        Assert.Equal(Code, board.kombinacija);
        run.Run("tap DugmeBoja1\ntap DugmeBoja2\ntap DugmeBoja1");
        Assert.False(run.Shown("DugmeOK"));
        // The row is full after the first of these taps, so the tap on colour 4 must change
        // nothing.
        run.Run("tap DugmeBoja1\ntap DugmeBoja4");
        Assert.True(run.Shown("DugmeOK"));
        Assert.Equal([1, 2, 1, 1], board.boje);

        // Taking a peg back frees its place; the next colour fills it.
        Assert.Equal("Pin01", board.Zabrisanje[1]!.Name);
        run.Run("tap Pin01");
        Assert.False(board.postavljeno[1]);
        Assert.False(run.Shown("DugmeOK"));
        // Colour 2 lands in place 1 again, so the submitted row is 1, 2, 1, 1 against 1, 1, 2, 3:
        // one black and two whites, the three children counted below.
        run.Run("tap DugmeBoja2\ntap DugmeOK\nframes 1");
        Assert.Equal(1, board.indekslinija);
        Assert.Equal(3, board.ParentZaTackice!.Transform.ChildCount);
        Assert.Equal(1, Enumerable.Range(0, 3).Count(i => board.ParentZaTackice.Transform.GetChild(i).GameObject.Name == "CrnaTacka"));
        // Submitting frees the four places for the next row.
        Assert.All(board.postavljeno, p => Assert.False(p));
    }

    [Fact]
    public void The_eighth_row_can_still_solve_the_code()
    {
        var run = new MastermindRun(Code);
        for (int r = 0; r < 7; r++) run.Row(0, 0, 0, 0);
        // Despite its name, kraj is true while the board still takes rows and turns false once the
        // game is decided.
        Assert.True(run.Board.kraj);
        run.Row(Code);
        run.ToEnd();
        Assert.True(run.Shown("KrajEkran"));
        // The index moves on after the solving row too, from 7 to 8.
        Assert.Equal(8, run.Board.indekslinija);
        Assert.True(run.Board.KrajHolder!.ActiveSelf);
        Assert.False(run.Board.KrajHolder2!.ActiveSelf);
    }

    [Fact]
    public void Eight_missed_rows_miss_the_code_and_the_board_takes_no_ninth()
    {
        var run = new MastermindRun(Code);
        for (int r = 0; r < 8; r++) run.Row(0, 0, 0, 0);
        run.Frames(1);
        Assert.False(run.Board.kraj);
        // A ninth row would begin with this tap; no place may become filled.
        run.Run("tap DugmeBoja4");
        Assert.All(run.Board.postavljeno, p => Assert.False(p));
        run.ToEnd();
        Assert.True(run.Board.KrajHolder2!.ActiveSelf);
    }

    [Fact]
    public void Solving_in_the_first_row_within_ten_seconds_gives_at_least_300_points()
    {
        var run = new MastermindRun(Code);
        run.Seconds(4);
        run.Row(Code);
        // The lower bound is the slowest case in the test's name: 200 for the first row plus 10000
        // / 100 for ten seconds. The upper one is a bonus at one second.
        Assert.InRange(run.Board.poeni, 300, 200 + 10000);
        // The taps after the four seconds must stay within the same whole second: 200 + 625 = 825.
        Assert.Equal(200 + 10000 / 16, run.Board.poeni);
        Assert.Equal(run.Board.poeni, run.Store.GetInt(Galavana.StreakKey));
    }

    /// <summary>
    /// A streak of 999990 plus at least 200 points must stop at the cap of 999999. The end screen
    /// shows that as the best, yet the stored best stays 500, since it is written only when a miss
    /// ends the streak.
    /// </summary>
    [Fact]
    public void A_solved_code_carries_the_streak_and_shows_the_best_without_writing_it()
    {
        var run = new MastermindRun(Code, store: s =>
        {
            s.SetInt(Galavana.StreakKey, 999990);
            s.SetInt(Galavana.BestKey, 500);
        });
        Assert.Equal("999990", run.Board.skor!.Text);
        run.Row(Code).ToEnd();
        Assert.Equal(Galavana.MaxPoints, run.Store.GetInt(Galavana.StreakKey));
        Assert.Equal("999999", run.Board.ScoreText!.Text);
        Assert.Equal("999999", run.Board.HighScoreText!.Text);
        Assert.Equal(500, run.Store.GetInt(Galavana.BestKey));
        Assert.Equal([Galavana.MaxPoints], run.Hub.Ints("SkorZaMastermind"));
        // The run stored 1 before the start, so this solve makes it 2.
        Assert.Equal(2, run.Store.GetInt(Galavana.SolvedKey));
    }

    /// <summary>
    /// A best of -1 stands for no stored best: even a streak of 0 is then written. An equal streak
    /// is not, and the hub hears a score only when the best is written.
    /// </summary>
    [Theory]
    [InlineData(400, 300, true)]
    [InlineData(300, 300, false)]
    [InlineData(300, 400, false)]
    [InlineData(0, -1, true)]
    public void The_best_is_written_only_after_a_miss_and_only_when_the_streak_beats_it(int streak, int best, bool written)
    {
        var run = new MastermindRun(Code, store: s =>
        {
            s.SetInt(Galavana.StreakKey, streak);
            if (best >= 0) s.SetInt(Galavana.BestKey, best);
        });
        for (int r = 0; r < 8; r++) run.Row(0, 0, 0, 0);
        run.ToEnd();
        Assert.Equal(written ? streak : best, run.Store.GetInt(Galavana.BestKey, -1));
        Assert.Equal(written ? [streak] : [], run.Hub.Ints("SkorZaMastermind"));
        Assert.Equal(Math.Max(streak, best).ToString(), run.Board.missedBest!.Text);
        // The miss ends the streak whether or not it was a best.
        Assert.Equal(0, run.Store.GetInt(Galavana.StreakKey));
    }

    [Theory]
    [InlineData(true, false, "Tutorial")]
    [InlineData(false, false, "HolderPrviMeni")]
    [InlineData(false, true, "Galavana")]
    public void The_scene_opens_on_the_tutorial_the_first_time_then_on_the_menu_or_after_a_restart_on_the_board(bool first, bool restarted, string shown)
    {
        var run = new MastermindRun(firstVisit: first, toBoard: restarted);
        Assert.True(run.Shown(shown));
        Assert.Equal("aa", run.Store.GetString(PocetniMastermind.FirstVisitKey));
        // The flag is true after opening in all three cases, also where the run had set it to
        // false.
        Assert.True(MastermindFlags.IzMastermind);
    }

    [Fact]
    public void The_tutorial_pages_forward_and_back_and_return_to_the_menu()
    {
        var run = new MastermindRun(firstVisit: true, toBoard: false);
        run.Run("tap DugmeForw\nframes 1");
        Assert.True(run.Shown("Tutorial2"));
        run.Run("key Back\nframes 1\nkey Back\nframes 1");
        Assert.True(run.Shown("HolderPrviMeni"));
        Assert.False(run.Shown("Tutorial"));
        run.Run("tap HowToDugme\nframes 1");
        Assert.True(run.Shown("Tutorial1"));
        // Reopening starts at the first page again, and the third step forward leaves the tutorial
        // for the menu.
        run.Run("tap DugmeForw\nframes 1\ntap DugmeForw\nframes 1\ntap DugmeForw\nframes 1");
        Assert.True(run.Shown("HolderPrviMeni"));
        run.Run("tap PlayDugme\nframes 1");
        Assert.True(run.Shown("Galavana"));
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu);
    }

    /// <summary>
    /// The last case sends the app to the background and back: returning alone must not resume the
    /// play.
    /// </summary>
    [Theory]
    [InlineData("key Back")]
    [InlineData("tap DugmePauza")]
    [InlineData("pause\nresume")]
    public void The_board_pauses_until_resumed(string pause)
    {
        var run = new MastermindRun(Code);
        run.Run(pause + "\nframes 1");
        Assert.True(run.Shown("PauseEkran"));
        Assert.Equal(0f, Time.TimeScale);
        run.Run("tap Resume\nframes 1");
        Assert.False(run.Shown("PauseEkran"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_full_game_from_the_menu_ends_on_the_menu_and_play_again_goes_straight_to_the_board()
    {
        var run = new HouseRun(store: s => s.SetString(PocetniMastermind.FirstVisitKey, "aa"));
        run.Run("tap MoreGamesDugme\nwait 0.6\ntap MasterMindIgra\nframes 3");
        Assert.Equal(MiniGames.Mastermind, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown("HolderPrviMeni"));
        run.Run("tap PlayDugme\nframes 1");
        var board = run.World.FindAny("Galavana")!.GetComponent<Galavana>()!;
        // This store holds no solved code, unlike that of MastermindRun, so the explanation covers
        // the board and has to be tapped away.
        Assert.True(run.Shown("ObjashnjenjeMaster"));
        run.Run("tap ObjashnjenjeMaster\nframes 1");
        // The code is drawn here, so a one-colour row could solve it by chance; the loop stops
        // early once kraj turns false. Either outcome leads to the end screen.
        for (int r = 0; r < 8 && board.kraj; r++)
        {
            int guess = r % 6;
            run.Run($"tap DugmeBoja{guess}\ntap DugmeBoja{guess}\ntap DugmeBoja{guess}\ntap DugmeBoja{guess}\ntap DugmeOK\nframes 1");
        }
        run.Run("wait 2.2");
        Assert.True(run.Shown("KrajEkran"));
        run.Run("tap Restart\nframes 3");
        Assert.True(run.Shown("Galavana"));
        run.Run("key Back\nframes 1\ntap Quit\nframes 3\nwait 0.5");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
    }
}
