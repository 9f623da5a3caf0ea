/*
 * Drives the games-service objects by messages sent to them by name, or by taps and keys, and
 * checks what reaches the in-memory games profile and the stored keys. Most tests build a
 * GamesRun, which fills the store and the profile before the app starts, so whatever a returning
 * player brings along has to go in through its constructor. A counted play is stored and may ask
 * for an achievement, while a score is posted only when signed in. The sign-in card stands between
 * a signed-out player and the profile.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.minigames;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.GameServices;

/// <summary>Signing in and out, the play counters and their achievements, and the leaderboard screen, as a player meets them.</summary>
[Collection(GameStatics.Name)]
public class GameServicesTests
{
    private static string Achievement(int index) => GamesIds.AchievementIds()[index];

    [Fact]
    public void Only_the_fiftieth_play_of_Flappy_asks_for_its_achievement_and_shows_the_toast()
    {
        // Starting from 48, the three plays end on 49, 50 and 51: one on each side of the mark, so
        // asking too early or asking twice both show up in the running totals below.
        var run = new GamesRun(remembered: true, flappyPlays: 48).Flappy();
        var unlocks = new List<int>();
        foreach (int play in new[] { 49, 50, 51 })
        {
            run.PlayFlappyOnce();
            unlocks.Add(run.Scores.Achievements.Count);
            Assert.Equal(play, run.Store.GetInt("brojFlappy"));
            if (play == 50)
            {
                Assert.True(run.Shown(AchievementToast.ObjectName));
                Assert.Equal([Achievement(3)], run.Scores.Achievements);
            }
            // A new play has to begin here: Kraj stays true after a crash, and the next
            // PlayFlappyOnce waits for it to turn true.
            run.Run("tap Restart\nframes 3");
        }
        Assert.Equal([0, 1, 1], unlocks);
        // One slide in, the full showing time and one slide out: the longest the toast can need,
        // even counted from now.
        run.Seconds(AchievementToast.ShownSeconds + 2 * AchievementToast.SlideSeconds);
        Assert.False(run.Shown(AchievementToast.ObjectName));
    }

    [Theory]
    [InlineData("PovecajTicTac", "brojTicTac", 0)]
    [InlineData("PovecajJump", "brojJump", 1)]
    [InlineData("PovecajSpikes", "brojSpikes", 2)]
    [InlineData("PovecajFlappy", "brojFlappy", 3)]
    [InlineData("PovecajFood", "brojFood", 4)]
    public void Each_counter_is_stored_at_once_and_names_its_games_achievement(string message, string key, int achievement)
    {
        // The count, the stored key and the profile's state are all set before Begin, because the
        // app reads the sign-in at its start. With 49 stored, a single message reaches 50.
        var store = new MemoryKeyValueStore();
        store.SetInt(key, 49);
        store.SetString(GPlaySkripta.SignedInKey, "aaa");
        var later = new Scenario(store: store);
        later.Scores.IsAuthenticated = true;
        later.Begin().Frames(1);
        Messages.Send(AchCounter.ObjectName, message);
        Assert.Equal(50, later.Store.GetInt(key));
        Assert.Equal([Achievement(achievement)], later.Scores.Achievements);

        // The test switch reports every play; the profile unlocks once.
        later.World.FindAny(AchCounter.ObjectName)!.GetComponent<AchCounter>()!.test = true;
        // This play is number 51, which without the switch would ask for nothing. The double lists
        // each request, so the same id appears twice.
        Messages.Send(AchCounter.ObjectName, message);
        Assert.Equal([Achievement(achievement), Achievement(achievement)], later.Scores.Achievements);
    }

    [Fact]
    public void The_fiftieth_play_while_signed_out_is_lost_for_good()
    {
        // The message brings the count from 49 to 50 while nobody is signed in. After signing in
        // the next one makes it 51, and since only the exact count of 50 asks, nothing is caught
        // up.
        var run = new GamesRun(flappyPlays: 49);
        Messages.Send(AchCounter.ObjectName, "PovecajFlappy");
        Assert.Empty(run.Scores.Achievements);
        Assert.False(run.Shown(SignInCard.ObjectName));
        run.Games.LogujSe();
        run.Run($"tap {SignInCard.YesButton}\nframes 1");
        Messages.Send(AchCounter.ObjectName, "PovecajFlappy");
        Assert.Empty(run.Scores.Achievements);
    }

    [Fact]
    public void A_returning_player_is_signed_in_at_start_without_a_tap_and_a_new_one_is_not_asked()
    {
        var back = new GamesRun(remembered: true);
        Assert.True(back.Games.Logovan);
        Assert.Equal(0, back.Scores.Prompts);
        Assert.False(back.Shown(SignInCard.ObjectName));

        var fresh = new GamesRun();
        Assert.False(fresh.Games.Logovan);
        Assert.Equal(0, fresh.Scores.Prompts);
        Messages.Send(Komunikacija.ObjectName, "SkorZaFlappy", 40);
        Assert.Empty(fresh.Scores.Scores);
    }

    [Fact]
    public void Signing_in_from_the_card_is_stored_and_told_to_the_settings_and_signing_out_forgets_it()
    {
        var run = new GamesRun();
        // Both recorders are in place before the first LogujSe, so their totals cover the declined
        // card as well as the accepted one.
        var settings = MessageRecorder.Make(GPlaySkripta.SettingsObject, "ProverioGoogle");
        var hub = MessageRecorder.On(Komunikacija.ObjectName, "OnemoguciResume");
        run.Games.LogujSe();
        Assert.True(run.Shown(SignInCard.ObjectName));

        run.Run($"tap {SignInCard.NoButton}\nframes 1");
        Assert.False(run.Games.Logovan || run.Store.HasKey(GPlaySkripta.SignedInKey) || run.Shown(SignInCard.ObjectName));

        run.Games.LogujSe();
        run.Run($"tap {SignInCard.YesButton}\nframes 1");
        Assert.True(run.Games.Logovan);
        Assert.Equal("aaa", run.Store.GetString(GPlaySkripta.SignedInKey));
        Assert.Equal(["logovan"], settings.Args("ProverioGoogle"));
        Assert.Equal(3, hub.Count("OnemoguciResume"));

        Messages.Send(Komunikacija.ObjectName, "ScorezaJump", 12);
        run.Games.IzlogujSe();
        Messages.Send(Komunikacija.ObjectName, "ScorezaJump", 30);
        Assert.False(run.Games.Logovan || run.Store.HasKey(GPlaySkripta.SignedInKey) || run.Scores.IsAuthenticated);
        // The 12 was sent while signed in and the 30 after signing out, so only the first reached
        // the profile.
        Assert.Equal([12L], run.Scores.Scores.Select(s => s.Score));
        run.Games.ProveriSignIn();
        Assert.Equal(["logovan", "nijelogovan"], settings.Args("ProverioGoogle"));
    }

    [Fact]
    public void A_leaderboard_asked_for_while_signed_out_signs_in_first_and_then_opens_on_that_board()
    {
        var run = new GamesRun();
        Messages.Send(GPlaySkripta.ObjectName, "ShowLeaderBoard", 2);
        Assert.True(run.Shown(SignInCard.ObjectName));
        Assert.Null(run.Board);

        run.Run("key Back\nframes 1");
        Assert.False(run.Shown(SignInCard.ObjectName) || run.Games.Logovan);
        Assert.Null(run.Board);

        Messages.Send(GPlaySkripta.ObjectName, "ShowLeaderBoard", 2);
        run.Run($"tap {SignInCard.YesButton}\nframes 1");
        Assert.True(run.Games.Logovan);
        Assert.Equal(2, run.Board!.Board);
        // Signing in on the way to a leaderboard leaves the key unstored, unlike the same Yes
        // after LogujSe.
        Assert.False(run.Store.HasKey(GPlaySkripta.SignedInKey));
    }

    [Fact]
    public void The_players_standing_per_board_is_the_best_published_score_and_its_place()
    {
        var run = new GamesRun(remembered: true);
        // The best score is sent in the middle, so taking the first or the last one would give 30
        // or 50 instead of 70.
        foreach (int score in new[] { 30, 70, 50 }) Messages.Send(Komunikacija.ObjectName, "ScorezaJump", score);
        // The two that should end as null start with a value, which proves that the callback ran
        // and handed over null.
        LeaderboardStanding? jump = null, smash = new LeaderboardStanding(1, 1), outside = new LeaderboardStanding(1, 1);
        LocalLeaderboards.Standing(Leaderboards.Jump, s => jump = s);
        LocalLeaderboards.Standing(Leaderboards.Smash, s => smash = s);
        // The number of boards used as an index is one past the last board.
        LocalLeaderboards.Standing(GamesIds.Leaderboards, s => outside = s);
        Assert.Equal(new LeaderboardStanding(70, 1), jump);
        Assert.Null(smash);
        Assert.Null(outside);
    }
}
