/*
 * Plays the Spikes scene through simulated taps and checks its scoring, spike counts, speed,
 * candy, stored best and end screen. Except for the last test, which starts from the house menu,
 * each builds a SpikesRun, whose pilot (FlyUntil) taps until a score is reached and fails if the
 * chick crashes first. To end a game, a test simply stops tapping and waits for Over. The random
 * seed decides the walls, so the seeds passed in belong to the scores flown to. Results are read
 * from the chick's fields, the store, static flags and the messages recorded for the hub.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.minigames.spikes;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// End of game, fade counter and gravity are static state, so the class joins a collection: xUnit
/// runs the tests of one collection one after another.
/// </summary>
[Collection(GameStatics.Name)]
public class SpikesTests
{
    [Fact]
    public void The_chick_waits_for_the_first_tap_and_the_first_wall_raises_one_spike_on_the_other()
    {
        var run = new SpikesRun();
        // The position is unchanged after a full second, so neither gravity nor forward speed may
        // act before the first tap.
        var start = run.Body.Position;
        run.Seconds(1);
        Assert.Equal(start, run.Body.Position);
        Assert.True(run.Shown("Objashnjenje"));
        Assert.False(run.Shown("progres"));

        run.Tap();
        Assert.False(run.Shown("Objashnjenje"));
        Assert.True(run.Shown("progres"));
        Assert.Equal(1, run.Counter.Count("PovecajSpikes"));
        Assert.Equal(3f, run.Body.Velocity.X, 3);
        Assert.Equal(-12f, Physics2D.Gravity.Y);

        // The chick sets off to the right at speed 3, so its first point comes from the right wall
        // and leaves it flying left, towards the wall that gets the spike.
        run.FlyUntil(1);
        Assert.True(run.Body.Velocity.X < 0);
        run.Seconds(0.25);
        Assert.Equal(1, run.RaisedOn(right: false));
        Assert.Equal(0, run.RaisedOn(right: true));
        Assert.Equal("1", run.Chick.ProgressTxt!.Text);
    }

    [Fact]
    public void Counts_grow_with_the_score_vary_between_5_and_6_from_16_and_a_new_speed_waits_for_the_next_wall()
    {
        // A seed whose walls the test's pilot gets through to 29.
        var run = new SpikesRun(seed: 6).Tap();
        // At each wall: the score the count was chosen by (the left wall's comes before its point), the count, the speed flown off it.
        var walls = new List<(int Score, int Spikes, float Speed)>();
        // Starts positive because the chick first flies right; from then on a change of sign in
        // the horizontal speed marks a bounce.
        float heading = 1;
        void Watch(SpikesRun r)
        {
            float vx = r.Body.Velocity.X;
            if (MathF.Sign(vx) == MathF.Sign(heading) || r.Over) return;
            heading = vx;
            // Flying right means the left wall was just hit and its point is already in progress,
            // so one is taken off. The bounce that brings progress to 2 is thus recorded under
            // score 1, and (1, 1) covers both of the first two walls.
            walls.Add((vx > 0 ? r.Chick.progress - 1 : r.Chick.progress, r.Chick.koliko, MathF.Abs(vx)));
        }
        run.FlyUntil(29, Watch);
        (int Score, int Spikes)[] expected = [(1, 1), (2, 2), (5, 2), (6, 3), (10, 3), (11, 4), (15, 4), (26, 6)];
        // Candies add points too, so a listed score may have no wall of its own; the check covers
        // the walls that were recorded there.
        foreach (var (score, spikes) in expected)
            Assert.All(walls.Where(w => w.Score == score), w => Assert.Equal(spikes, w.Spikes));
        Assert.Equal(1, walls[0].Spikes);
        var late = walls.Where(w => w.Score is >= 16 and <= 25).Select(w => w.Spikes).ToList();
        // Enough walls are required here for both 5 and 6 to have a fair chance to turn up in the
        // random range.
        Assert.True(late.Count >= 6);
        Assert.All(late, c => Assert.InRange(c, 5, 6));
        Assert.Contains(5, late);
        Assert.Contains(6, late);
        // 3.25 is chosen at the first wall past 25 and flown from the wall after it.
        int first = walls.FindIndex(w => w.Score >= 26);
        // The wall that chooses the new speed is still left at 3; the next bounce is the first at
        // 3.25.
        Assert.Equal(3f, walls[first].Speed, 3);
        Assert.Equal(3.25f, walls[first + 1].Speed, 3);
    }

    [Fact]
    public void One_candy_at_a_time_taken_once_with_its_plus_one_and_a_fifth_point_from_it_fades_the_colours()
    {
        var run = new SpikesRun().Tap();
        var candy = run.Chick.pomoc!;
        run.FlyUntil(1);
        Assert.False(run.Shown(candy));
        // The candy does not appear with the bounce but a moment later, hence the check before and
        // after this wait.
        run.Seconds(0.35);
        Assert.True(run.Shown("Pomoc(Clone)"));
        var placed = candy.Transform.Position;
        Assert.InRange(placed.X, -1.9f, -1.5f);
        Assert.InRange(placed.Y, -2.5f, 3.5f);
        // Another wall while it waits leaves the one candy where it is.
        run.FlyUntil(2).Seconds(0.35);
        Assert.Equal(placed, candy.Transform.Position);

        // Stopping at 4 makes the candy's point the fifth, the one that must start the colour
        // fade.
        run.FlyUntil(4);
        run.Until(r => r.Shown(candy), 1, "the candy");
        run.Through(candy);
        Assert.Equal(5, run.Chick.progress);
        Assert.Equal(1, FadeFlags.brojac);
        Assert.True(run.Chick.glavnaKamera!.promeniBoju);
        // Flying through the same candy again straight away must score nothing, so progress stays
        // at 5.
        run.Through(candy);
        Assert.Equal(5, run.Chick.progress);
        run.Until(r => r.Shown("Tekst(Clone)"), 0.25, "the +1");
        Assert.False(run.Shown(candy));
        // Gives the +1 time to vanish and the fade time to reach its colour; uzmiNovcic is true
        // again by then.
        run.Seconds(1.0);
        Assert.False(run.Shown("Tekst(Clone)"));
        Assert.True(run.Chick.uzmiNovcic);
        Assert.Equal(SpikesBuilder.Backgrounds[2], run.World.FindAny("Main Camera")!.GetComponent<Camera>()!.Background);
    }

    /// <summary>
    /// Rows give the stored best, the score flown, the best kept and the best sent. With 4 stored
    /// and a score of 2, 4 stays and 4 is sent; with 1 stored and a score of 2, both become 2.
    /// Equalling 3 leaves 3.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1, 1)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(4, 2, 4, 4)]
    [InlineData(1, 2, 2, 2)]
    public void The_best_is_stored_only_when_beaten_and_the_message_carries_the_best(int? stored, int score, int? kept, int sent)
    {
        // A seed on which the pilot's last point is a wall's, so the fall after it scores nothing more.
        var run = new SpikesRun(seed: 6, best: stored).Tap();
        if (score > 0) run.FlyUntil(score);
        run.Until(r => r.Over, 3, "the fall");
        Assert.Equal(score, run.Chick.progress);
        // The last score is written whether or not it beats the best; the default of -1 would
        // expose a key that was not written.
        Assert.Equal(score, run.Store.GetInt(KontrolaRibe.LastKey, -1));
        Assert.Equal(kept.HasValue, run.Store.HasKey(KontrolaRibe.BestKey));
        if (kept is { } k) Assert.Equal(k, run.Store.GetInt(KontrolaRibe.BestKey));
        Assert.Equal([sent], run.Hub.Ints("ScorezaCatSpikes"));
        Assert.Equal(sent.ToString(), run.Chick.HighScore!.Text);
    }

    [Fact]
    public void After_the_end_taps_are_ignored_and_the_end_screen_follows()
    {
        var run = new SpikesRun().Tap().FlyUntil(1);
        run.Until(r => r.Over, 3, "the fall");
        Assert.False(run.Shown("KrajEkran"));
        // Silences the sound of earlier taps, so that IsPlaying can only turn true through the tap
        // that follows.
        run.Chick.TapZvuk!.Stop();
        float before = run.Body.Velocity.Y;
        run.Tap();
        Assert.False(run.Chick.TapZvuk.IsPlaying);
        // A tap that still worked would push the chick up; its vertical speed keeps dropping
        // instead.
        Assert.True(run.Body.Velocity.Y < before);
        run.Seconds(1.5);
        Assert.True(run.Shown("KrajEkran"));
        Assert.False(run.Chick.bodyCollider!.Enabled);
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu);
        Assert.Single(run.Hub.Ints("ScorezaCatSpikes"));

        run.Run("tap Restart\nframes 2");
        Assert.True(run.Shown("Objashnjenje"));
        Assert.False(run.Over);
        Assert.Equal(0, run.Chick.progress);
    }

    [Fact]
    public void A_full_game_from_the_menu_ends_on_the_menu()
    {
        var run = new HouseRun();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "ScorezaCatSpikes", "Reklame");
        run.Run("tap MoreGamesDugme\nwait 0.6\ntap SpikesIgra\nframes 3");
        Assert.Equal(MiniGames.Spikes, run.World.Scenes.ActiveScene);
        var chick = run.World.FindAny("Ptica")!.GetComponent<KontrolaRibe>()!;
        string tap = "touch 270 700\nframes 1\nlift\nframes 1";
        run.Run(tap);
        run.Until(r =>
        {
            // No taps are made once progress is 3, so the chick falls and the game ends by itself
            // with that score.
            if (chick.progress < 3 && SpikesRun.WantsTap(chick)) r.Run(tap);
            return r.Shown("KrajEkran");
        }, 60, "the end of the game");
        Assert.Equal(3, chick.progress);
        Assert.Equal(3, run.Store.GetInt(KontrolaRibe.BestKey));
        run.Run("tap Quit\nframes 3\nwait 0.5");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        Assert.Equal([3], hub.Ints("ScorezaCatSpikes"));
        Assert.Equal(["KrajMiniIgrice" + SpikesBuilder.LeaderboardIndex], hub.Args("Reklame"));
    }
}
