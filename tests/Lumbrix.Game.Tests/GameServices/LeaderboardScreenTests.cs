/*
 * Checks the leaderboard screen over a real Flappy play, then the data around it: the board number
 * each end screen carries, the profile's texts in each language and the date formats. The first
 * test is one long path whose steps build on each other: a play posts a score, the end screen
 * opens the board, and the board is stepped through and closed twice. The others stand alone.
 */
using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.GameServices;

/// <summary>The leaderboard screen as a player reaches it: from a game's end screen, stepping through the boards, and closing.</summary>
[Collection(GameStatics.Name)]
public class LeaderboardScreenTests
{
    [Fact]
    public void A_tap_on_the_end_screens_leaderboard_button_shows_the_games_board_with_the_new_best_highlighted()
    {
        var run = new GamesRun(remembered: true).Flappy();
        // An older score of 3 is on the board beforehand, so the top entry is the larger of the
        // two: a best of 1 leaves 3 on top, a best of 5 replaces it.
        run.Scores.Scores.Add((GamesIds.LeaderboardIds()[0], 3, GamesRun.DefaultStart.AddDays(-3)));
        run.Tap();
        run.Until(r => r.FlappyGame.Predjeni >= 1 || r.FlappyGame.Kraj, 10, "a point or the crash");
        run.Until(r => r.FlappyGame.Kraj, 20, "the crash");
        run.Seconds(1.2);
        int best = run.Store.GetInt(minigames.flappy.Kontrola.BestKey);
        Assert.Contains(run.Scores.Scores, s => s.Board == GamesIds.LeaderboardIds()[0] && s.Score == best);

        run.Run("tap LeaderBoardSve\nframes 2");
        var board = run.Board!;
        Assert.Equal(0, board.Board);
        Assert.Equal(Math.Max(best, 3), board.Entries[0].Score);
        Assert.Equal(0, board.HighlightedRow);
        Assert.True(run.Shown("LeaderboardRow0"));
        Assert.Equal(board.Entries.Count > 1, run.Shown("LeaderboardRow1"));

        // While it is up the end screen behind it takes no tap.
        run.Run("tap Restart\nframes 2");
        Assert.True(run.Shown("KrajEkran"));

        run.Run("tap LeaderboardNext\nframes 1");
        Assert.Equal(1, board.Board);
        Assert.Empty(board.Entries);
        Assert.True(run.Shown("Prazno"));
        // From board 1 the first step back gives 0 and the second wraps round to the last board;
        // the Right key then wraps forward to 0 again.
        run.Run("tap LeaderboardPrev\nframes 1\ntap LeaderboardPrev\nframes 1");
        Assert.Equal(GamesIds.Leaderboards - 1, board.Board);
        run.Run("key Right\nframes 1");
        Assert.Equal(0, board.Board);

        // Back closes only the board: the end screen and Flappy's scene stay, so the board can be
        // opened again and closed by its button.
        run.Run("key Back\nframes 2");
        Assert.Null(run.Board);
        Assert.True(run.Shown("KrajEkran"));
        Assert.Equal(MiniGames.Flappy, run.World.Scenes.ActiveScene);
        run.Run("tap LeaderBoardSve\nframes 2\ntap LeaderboardClose\nframes 2");
        Assert.Null(run.Board);
    }

    [Theory]
    [InlineData(MiniGames.Flappy, 0)]
    [InlineData(MiniGames.FoodDrop, 1)]
    [InlineData(MiniGames.WatchOut, 2)]
    [InlineData(MiniGames.Spikes, 3)]
    [InlineData(MiniGames.Jump, 4)]
    [InlineData(MiniGames.Smash, 6)]
    public void Every_end_screen_asks_for_the_board_its_game_posts_to(int scene, int board)
    {
        // FindAny is used because no play has ended yet and the end screen need not be showing.
        var run = new Scenario().Start(scene).Frames(1);
        Assert.Equal(board, run.World.FindAny("KrajEkran")!.GetComponent<KrajIgrice>()!.KojaIgrica);
    }

    [Fact]
    public void Every_language_has_every_text_of_the_games_profile()
    {
        var english = TextEntries.Read(GamesTexts.Family + Languages.Default)!;
        // The enum's values serve as indexes into the entries, so a text added to one must be
        // added to the other.
        Assert.Equal(Enum.GetValues<GamesText>().Length, english.Count);
        foreach (string language in Languages.Names)
        {
            var entries = TextEntries.Read(GamesTexts.Family + language);
            Assert.True(entries != null, language);
            Assert.Equal(english.Count, entries!.Count);
            Assert.All(entries, e => Assert.False(string.IsNullOrWhiteSpace(e.Text), language));
            Assert.Contains("{0}", entries[(int)GamesText.SignInAs].Text, StringComparison.Ordinal);
            // A text equal to the English one would mean an entry copied over without being
            // translated.
            if (language != Languages.Default) Assert.NotEqual(english[(int)GamesText.NoScores].Text, entries[(int)GamesText.NoScores].Text);
        }
    }

    [Theory]
    [InlineData("Engleski", "20/12/2026")]
    [InlineData("Nemacki", "20.12.2026")]
    [InlineData("Kineski", "2026/12/20")]
    public void Dates_are_written_the_way_the_language_writes_them(string language, string shown)
    {
        _ = new World();
        // Day 20 cannot be read as a month, so a swapped order cannot pass unnoticed.
        var date = new DateTimeOffset(2026, 12, 20, 15, 0, 0, TimeSpan.Zero);
        Assert.Equal(shown, date.ToString("d", GamesTexts.Culture(language)));
    }
}
