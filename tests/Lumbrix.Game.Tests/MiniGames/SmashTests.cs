/*
 * Plays Smash through SmashRun, which starts the scene with a fixed seed, and checks the rules by
 * counters, static flags and what is shown. Play taps the start button; Guard then acts as the
 * player, tapping the toys a test picks, frame by frame, until its goal is met. Tests that let the
 * game run to its end just stop tapping, since missed toys use up the hearts. Several checks
 * depend on which toys a seed brings and when, so a change to the order of random draws can break
 * them without a change to the rules.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.smash;

namespace Lumbrix.Game.Tests.Games;

/// <summary>Smash played by taps and the clock: hearts, the fatal toy, the two-tap toy, coins, the end screen's first second, restart and the best.</summary>
[Collection(GameStatics.Name)]
public class SmashTests
{
    /// <summary>
    /// Five seconds without a toy prove the hold, since 1.5 seconds after the start tap are enough
    /// for the first one to appear.
    /// </summary>
    [Fact]
    public void The_start_screen_holds_spawning_back_until_start_is_tapped()
    {
        var run = new SmashRun();
        run.Seconds(5);
        Assert.Empty(run.Falling());
        Assert.True(SmashFlags.aktivanPocetniEkran);
        run.Play().Seconds(1.5);
        Assert.NotEmpty(run.Falling());
        Assert.False(SmashFlags.aktivanPocetniEkran);
    }

    /// <summary>
    /// Nobody taps here, so the toys falling through supply the misses. The end screen is checked
    /// on both sides of its delay, at 0.8 and at 0.9 seconds.
    /// </summary>
    [Fact]
    public void The_fifth_miss_ends_the_game_085_s_later_and_a_sixth_changes_nothing()
    {
        var run = new SmashRun().Play();
        run.Until(r => r.Game.brojaPromasaja >= 5, 60, "the fifth miss");
        Assert.False(run.Over);
        run.Seconds(0.8);
        Assert.False(run.Over);
        run.Seconds(0.1);
        Assert.True(run.Over);
        // With this seed more toys reached the bottom in those 0.85 s; they changed nothing.
        Assert.True(run.Game.brojaPromasaja > 5);
        // The misses have gone past the five hearts by now; the extra ones must find no heart to
        // take and cause no error.
        Assert.All(run.Game.srca, h => Assert.False(h!.ActiveSelf));
        run.Seconds(2);
        // One score message shows that the end ran once, although more misses followed the fifth.
        Assert.Single(run.Hub.Ints("ScoreZaSmash"));
    }

    [Fact]
    public void A_tapped_let_through_toy_ends_the_game_06_s_later_with_its_point_counted()
    {
        var run = new SmashRun(seed: 4).Play();
        // Tapping the harmful toys keeps the hearts while waiting for a let-through toy to come
        // below 3, well into view.
        run.Guard(SmashRun.Harmful, r => r.Falling().Any(t => t.Propusti && t.Transform.Position.Y < 3f), 60);
        int hearts = 5 - run.Game.brojaPromasaja;
        // With hearts left, the end below can only come from the tapped toy, not from misses.
        Assert.True(hearts > 0);
        int before = run.Game.brojaUbistva;
        run.Tap(run.Falling().First(t => t.Propusti));
        Assert.Equal(before + 1, run.Game.brojaUbistva);
        // The game counts as over at once; only the end screen waits, past 0.5 seconds and no
        // later than about 0.65.
        Assert.True(SmashFlags.KrajIgre);
        run.Seconds(0.5);
        Assert.False(run.Over);
        run.Seconds(0.15);
        Assert.True(run.Over);
        Assert.Equal((before + 1).ToString(), run.World.FindAny("ScoreText")!.GetComponent<TextRenderer>()!.Text);
    }

    [Fact]
    public void A_two_tap_toy_slows_on_the_first_tap_and_splats_and_scores_twice()
    {
        var run = new SmashRun(seed: 2).Play();
        // Two-tap toys are left alone on the way, so that the one tested has not had its first tap
        // yet.
        run.Guard(t => Harmful(t) && !t.DuploJaci, r => r.Falling().Any(t => t.DuploJaci && t.Transform.Position.Y < 3f), 60);
        var toy = run.Falling().First(t => t.DuploJaci);
        var splats = run.World.FindAny("Fleka5")!.Transform;
        int before = run.Game.brojaUbistva;
        run.Tap(toy);
        // Falling speeds are negative: the first tap slows the toy to -1, and 0.35 seconds later
        // it is falling faster than 2.9 again.
        Assert.Equal(-1f, toy.brzinaZombija);
        Assert.True(toy.GameObject.ActiveSelf);
        Assert.Equal(0, ActiveChildren(splats));
        run.Seconds(0.35);
        Assert.True(toy.brzinaZombija < -2.9f);
        // The extra frames give the toy time to disappear and the splat to show. The score is then
        // two higher than before the first tap.
        run.Tap(toy).Frames(4);
        Assert.Equal(before + 2, run.Game.brojaUbistva);
        Assert.False(toy.GameObject.ActiveSelf);
        Assert.Equal(1, ActiveChildren(splats));
    }

    private static bool Harmful(kretanjeZombija toy) => SmashRun.Harmful(toy);

    [Fact]
    public void Coins_reaching_the_bottom_cost_no_heart()
    {
        var run = new SmashRun().Play();
        var coins = Enumerable.Range(0, run.Pool.ChildCount).Select(i => run.Pool.GetChild(i).GameObject.GetComponent<kretanjeZombija>()!).Where(t => t.Novcic).ToList();
        int landed = 0;
        // Coins now below -5. One that turns inactive while in this set has landed; one that
        // vanished higher up does not count.
        var seen = new HashSet<kretanjeZombija>();
        run.Guard(SmashRun.Harmful, r =>
        {
            foreach (var c in coins)
            {
                if (c.GameObject.ActiveSelf && c.Transform.Position.Y < -5f) seen.Add(c);
                // Remove succeeds only once for each fall. That matters because Guard may call
                // this check several times in a frame, and a pooled coin can fall and count again.
                if (!c.GameObject.ActiveSelf && seen.Remove(c)) landed++;
            }
            return landed >= 2;
        }, 60);
        Assert.Equal(0, run.Game.brojaPromasaja);
    }

    [Fact]
    public void Nothing_spawns_between_windows_and_the_tick_keeps_its_last_interval()
    {
        var run = new SmashRun().Play();
        // Plays without losing hearts until the spawner's timer passes 8.05, where a gap between
        // two windows has begun; it is watched up to 9.95.
        run.Guard(SmashRun.Harmful, r => r.Spawner.timer > 8.05f, 30);
        var before = run.Falling().ToHashSet();
        float interval = run.Spawner.brzinaPadanja;
        while (run.Spawner.timer < 9.95f)
        {
            run.Frames(1);
            // A toy that is falling now but was not in the last snapshot must have been spawned in
            // the gap.
            Assert.Empty(run.Falling().Where(t => !before.Contains(t)));
            foreach (var t in run.Falling().ToList()) run.Tap(t);
            before = run.Falling().ToHashSet();
        }
        Assert.Equal(interval, run.Spawner.brzinaPadanja);
    }

    [Fact]
    public void The_end_screen_ignores_its_buttons_for_a_second_and_restart_skips_the_start_screen()
    {
        var run = new SmashRun().Play();
        var games = MessageRecorder.Make("GooglePlay", "ShowLeaderBoard");
        run.Until(r => r.Over, 60, "the end");
        // Half a second after the end the three buttons must do nothing: same scene, end screen
        // still up and no leaderboard message.
        run.Seconds(0.5).Run("tap Restart\nframes 2\ntap Quit\nframes 2\ntap LeaderBoardSve\nframes 2");
        Assert.True(run.Over);
        Assert.Equal(MiniGames.Smash, run.World.Scenes.ActiveScene);
        Assert.Equal(0, games.Count("ShowLeaderBoard"));
        // Together with the half second above this passes the one-second lock, so the same tap now
        // works.
        run.Seconds(0.6).Run("tap LeaderBoardSve\nframes 2");
        Assert.Equal([SmashBuilder.LeaderboardIndex], games.Ints("ShowLeaderBoard"));
        run.Run("tap Restart\nframes 3");
        Assert.Equal(MiniGames.Smash, run.World.Scenes.ActiveScene);
        Assert.False(run.Over);
        Assert.False(run.Shown("PocetniEkran"));
        Assert.True(run.Shown("GameplayEkran"));
        // The start button is not tapped after the restart, so toys can appear only if the start
        // screen's hold is off.
        run.Seconds(1.5);
        Assert.NotEmpty(run.Falling());
    }

    /// <summary>
    /// One point is scored and then the toys are left to fall. The score lies between 1 and 49, so
    /// it beats a stored 0 and stays under a stored 50, and both the message and the end screen
    /// carry the higher number.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(50, true)]
    public void The_best_only_rises_and_the_message_carries_the_stored_best(int stored, bool keepsStored)
    {
        var run = new SmashRun(storedBest: stored).Play();
        run.Guard(SmashRun.Harmful, r => r.Game.brojaUbistva >= 1, 30);
        run.Until(r => r.Over, 60, "the end");
        int score = run.Game.brojaUbistva;
        Assert.InRange(score, 1, 49);
        int best = keepsStored ? stored : score;
        Assert.Equal(best, run.Store.GetInt(glavnaKontrola.BestKey, 0));
        Assert.Equal([best], run.Hub.Ints("ScoreZaSmash"));
        Assert.Equal(best.ToString(), run.World.FindAny("HighscoreText")!.GetComponent<TextRenderer>()!.Text);
    }

    [Fact]
    public void Minimising_in_play_pauses_and_everything_holds()
    {
        var run = new SmashRun().Play().Seconds(2);
        // Coming back to the app leaves the game paused until Resume is tapped.
        run.Run("pause\nresume\nframes 2");
        Assert.True(SmashFlags.upaljenaPauza);
        Assert.True(run.Shown("PauseEkran"));
        var at = run.Falling().Select(t => t.Transform.Position).ToList();
        float timer = run.Spawner.timer;
        run.Seconds(3);
        // Positions and timer are compared exactly: a single frame of movement during the three
        // seconds would fail.
        Assert.Equal(at, run.Falling().Select(t => t.Transform.Position).ToList());
        Assert.Equal(timer, run.Spawner.timer);
        run.Run("tap Resume\nframes 2");
        Assert.False(SmashFlags.upaljenaPauza);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Counts direct children that are switched on themselves; splats that are present but inactive
    /// are left out.
    /// </summary>
    private static int ActiveChildren(Transform t)
    {
        int n = 0;
        for (int i = 0; i < t.ChildCount; i++) if (t.GetChild(i).GameObject.ActiveSelf) n++;
        return n;
    }
}
