/*
 * Plays the flappy game by scripted taps and checks its flight, poles, scoring, pausing and
 * ending. FlappyRun loads the scene alone with recorders in place of the hub and the play counter,
 * and its pilot flies to a wanted score; when it stops tapping, the dog falls and the game ends.
 * The last test instead enters from the house menu and borrows only the pilot's judgement. A
 * flight has to be started by a first tap before anything moves.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.flappy;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// The game keeps its flags, gravity and time scale in statics, and xUnit runs the tests of one
/// collection one after another, so they cannot disturb each other's values.
/// </summary>
[Collection(GameStatics.Name)]
public class FlappyTests
{
    [Theory]
    [InlineData("touch 270 480")]
    [InlineData("key A")]
    [InlineData("key Space")]
    public void The_dog_waits_until_the_first_tap_which_starts_the_flight_and_counts_a_play(string tap)
    {
        var run = new FlappyRun();
        var start = run.Dog.Position;
        // Two seconds without input would be plenty for gravity to show, so an unchanged position
        // means the dog is really held.
        run.Seconds(2);
        Assert.Equal(start, run.Dog.Position);
        Assert.True(run.Shown("Objashnjenje"));
        Assert.True(PetFlags.UsaoUMiniIgricu);
        Assert.False(PetFlags.PoceoDaIgraMiniIgricu);

        run.Run(tap);
        // The kick is in the frame of the press, and on screen by the next.
        Assert.True(run.Dog.Velocity.Y > 0);
        run.Frames(1);
        Assert.True(run.Dog.Position.Y > start.Y);
        Assert.Equal(Kontrola.ForwardSpeed, run.Dog.Velocity.X, 3);
        Assert.False(run.Shown("Objashnjenje"));
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu);
        Assert.Equal(1, run.Counter.Count("PovecajFlappy"));
        Assert.Equal(-20f, Physics2D.Gravity.Y);
    }

    [Fact]
    public void A_tap_kicks_only_below_5_2()
    {
        var run = new FlappyRun().Tap();
        // The press is left held, so the speed is read in the kick's own frame, before a lift and
        // another frame let gravity eat into it.
        string press = $"touch {Screen.Width / 2} {Screen.Height / 2}\nframes 1";
        while (run.Dog.Position.Y < Kontrola.KickCeiling)
        {
            // Waiting until the dog falls makes a speed above 4 proof of a new kick and not the
            // rest of the last one.
            run.Until(r => r.Dog.Velocity.Y < 0, 2, "the dog falling");
            // The dog may have drifted over the line while rising; a kick is then no longer due
            // and the second loop takes over.
            if (run.Dog.Position.Y >= Kontrola.KickCeiling) break;
            run.Run(press);
            Assert.True(run.Dog.Velocity.Y > 4f, $"no kick at y {run.Dog.Position.Y}");
            run.Run("lift\nframes 1");
            // Bounds the loop: kicks too weak to reach the line would otherwise keep it going
            // forever.
            Assert.True(run.Now < 20, "the dog never climbed to 5.2");
        }
        // From the line up the taps do nothing: the dog only falls back.
        while (run.Dog.Position.Y >= Kontrola.KickCeiling)
        {
            // Without a kick only gravity acts, so the upward speed must shrink with every press
            // until the dog drops below the line.
            float before = run.Dog.Velocity.Y;
            run.Run(press + "\nlift");
            Assert.True(run.Dog.Velocity.Y < before, $"a kick at y {run.Dog.Position.Y}");
        }
    }

    [Fact]
    public void Two_quick_taps_climb_no_faster_than_the_top_speed()
    {
        var run = new FlappyRun().Tap();
        run.Until(r => r.Dog.Velocity.Y < 0, 2, "the dog falling");
        // The second press comes one frame after the first, while the dog still rises, so the two
        // kicks add up. The limit is applied on the following frame, which is why the speed is
        // first above MaxSpeed and then within it.
        run.Run("touch 100 400\nlift\nframes 1\ntouch 100 400");
        Assert.True(run.Dog.Velocity.Y > run.Game.MaxSpeed, "the second kick added nothing");
        run.Run("lift\nframes 1");
        Assert.InRange(run.Dog.Velocity.Y, 0f, run.Game.MaxSpeed);
    }

    [Fact]
    public void The_first_three_points_move_no_pole_then_each_point_moves_the_oldest_35_ahead_in_a_cycle_of_ten()
    {
        var run = new FlappyRun();
        var poles = run.Game.Bandere.Select(p => p!.Transform).ToArray();
        var startX = poles.Select(p => p.Position.X).ToArray();
        run.Tap().FlyUntil(3);
        // Compared exactly, with no tolerance: up to three points the poles must not have been
        // touched at all.
        Assert.Equal(startX, poles.Select(p => p.Position.X));
        Assert.Equal(0, run.Game.KojaBandera);

        // Points 4 to 13 move each of the ten poles once and point 14 begins the second round, so
        // the wrap from pole 9 back to pole 0 is covered.
        for (int score = 4; score <= 14; score++)
        {
            run.FlyUntil(score);
            Assert.Equal(score.ToString(), run.Game.Broj!.Text);
            for (int i = 0; i < 10; i++)
            {
                // At 13 points pole 0 has moved (13 - 4 - 0) / 10 + 1 = 1 time, and at 14 points
                // (14 - 4 - 0) / 10 + 1 = 2 times, while pole 1 is still at 1.
                Assert.Equal(startX[i] + Kontrola.PoleStride * Moves(score, i), poles[i].Position.X, 3);
            }
            // KojaBandera is the pole that moves next: 1 after point 4, 0 again after point 13.
            Assert.Equal((score - 3) % 10, run.Game.KojaBandera);
        }
        // A moved pole gets a new gap height in range and its sweet back.
        Assert.All(poles, p => Assert.InRange(p.Position.Y, Kontrola.LowestGap, Kontrola.HighestGap));
        Assert.True(run.Shown(run.Game.Bombone[0]));
    }

    /// <summary>How often pole <paramref name="pole"/> has moved ahead at this score: points 4, 5, … move poles 0, 1, … in turn.</summary>
    private static int Moves(int score, int pole) => score < 4 + pole ? 0 : (score - 4 - pole) / 10 + 1;

    [Fact]
    public void A_gate_scores_once_and_stays_closed_for_one_and_a_half_seconds()
    {
        var run = new FlappyRun();
        var gate = run.Game.Bandere[0]!.GetComponentInChildren<CollTrigger>()!;
        var inside = gate.Transform.Position;
        // A bare body takes the dog's place, so the gate can be entered at chosen moments without
        // flying.
        var probe = new GameObject("Proba");
        probe.Transform.Position = new Vector3(inside.X - 3, inside.Y, 0);
        var body = probe.AddComponent<Rigidbody2D>();
        // The scene's gravity would pull the probe away from where it is put.
        body.GravityScale = 0;
        probe.AddComponent<CircleCollider2D>().Radius = 0.1f;

        void Pass()
        {
            // Three frames inside let the physics notice the entry; the three outside make the
            // next pass a new entry.
            body.Position = new Vector2(inside.X, inside.Y);
            run.Frames(3);
            body.Position = new Vector2(inside.X - 3, inside.Y);
            run.Frames(3);
        }

        Pass();
        Assert.Equal(1, run.Game.Predjeni);
        Assert.False(run.Shown(gate.Dete));
        // 1.2 seconds and a few frames are still short of 1.5, so the second pass must not score.
        // The 0.4 more bring the total past 1.5 counted from the first pass, so the refused pass
        // has not started the wait anew.
        run.Seconds(1.2);
        Pass();
        Assert.Equal(1, run.Game.Predjeni);
        run.Seconds(0.4);
        Pass();
        Assert.Equal(2, run.Game.Predjeni);
    }

    [Theory]
    [InlineData(null, 0, null, 0)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(5, 2, 5, 5)]
    [InlineData(1, 2, 2, 2)]
    public void The_best_is_stored_only_when_beaten_and_the_message_carries_the_best(int? stored, int score, int? kept, int sent)
    {
        var run = new FlappyRun(best: stored).Tap();
        // Once the score is reached nobody taps any more and the dog falls. The check of Predjeni
        // after the crash makes sure no further gate was passed on the way down.
        if (score > 0) run.FlyUntil(score);
        run.Until(r => r.Game.Kraj, 20, "the crash");
        Assert.Equal(score, run.Game.Predjeni);
        // With nothing stored, a score of 0 beats nothing and the key stays absent. A score of 2
        // over a stored 1 writes 2, while over a stored 5 it leaves 5, and 5 is also what the hub
        // is sent.
        Assert.Equal(kept.HasValue, run.Store.HasKey(Kontrola.BestKey));
        if (kept is { } k) Assert.Equal(k, run.Store.GetInt(Kontrola.BestKey));
        Assert.Equal([sent], run.Hub.Ints("SkorZaFlappy"));
        Assert.Equal(score.ToString(), run.Game.ScoreText!.Text);
        Assert.Equal(sent.ToString(), run.Game.HighScoreText!.Text);
    }

    [Fact]
    public void A_crash_ends_the_game_once_with_the_end_screen_and_taps_no_longer_fly()
    {
        var run = new FlappyRun().Tap();
        int played = NeedsFlags.brojOdigranihPartija;
        run.Until(r => r.Game.Kraj, 10, "the crash on the ground");
        Assert.True(run.Shown("KrajEkran"));
        Assert.False(run.Shown("HUD"));
        Assert.False(run.Shown("MajmunSlika"));
        Assert.Equal("", run.Game.Broj!.Text);
        Assert.Equal(played + 1, NeedsFlags.brojOdigranihPartija);
        // Asks for the ending a second time; the hub must still have had only one score.
        Messages.Send("Kontrola", "KrajIgre");
        run.Seconds(1.1);
        Assert.Single(run.Hub.Ints("SkorZaFlappy"));
        // Only the forward speed has to be zero, so Y is blanked out before comparing.
        Assert.Equal(Vector2.Zero, run.Dog.Velocity with { Y = 0 });
        Assert.Equal(0f, run.Game.Pozadina!.Speed);
        Assert.Equal(0f, run.Game.Pozadina2!.Speed);

        run.Run("tap Restart\nframes 2");
        Assert.True(run.Shown("Objashnjenje"));
        Assert.Equal(0, run.Game.Predjeni);
        Assert.False(run.Game.PoceoIgru);
    }

    [Theory]
    [InlineData("tap PauzaDugme")]
    [InlineData("key Back")]
    [InlineData("pause\nresume")]
    public void Flight_pauses_with_the_dog_held_until_resumed(string pause)
    {
        var run = new FlappyRun().Tap();
        // The button, the Back key and a trip to the background all lead to the same pause. In the
        // last case the app's own resume leaves the game paused until Resume is tapped.
        run.Run(pause + "\nframes 2");
        Assert.True(run.Shown("PauseEkran"));
        Assert.False(run.Shown("HUD"));
        Assert.Equal(0f, Time.TimeScale);
        var at = run.Dog.Position;
        run.Frames(30);
        Assert.Equal(at, run.Dog.Position);
        run.Run("tap Resume\nframes 2");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Shown("HUD"));
        Assert.True(run.Dog.Position.X > at.X);
    }

    [Fact]
    public void A_full_game_from_the_menu_ends_on_the_menu()
    {
        var run = new HouseRun();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "SkorZaFlappy", "Reklame");
        run.Run("tap MoreGamesDugme\nwait 0.6\ntap FlappyIgra\nframes 3");
        Assert.Equal(MiniGames.Flappy, run.World.Scenes.ActiveScene);
        var game = run.World.FindAny("Kontrola")!.GetComponent<Kontrola>()!;
        // This run is a HouseRun and has no Tap of its own, so FlappyRun's tap is spelled out
        // here.
        string tap = $"touch {Screen.Width / 2} {Screen.Height / 2}\nframes 1\nlift\nframes 1";
        run.Run(tap);
        run.Until(r =>
        {
            // The pilot gives up at two points, which lets the dog crash with a known score.
            if (game.Predjeni < 2 && FlappyRun.WantsTap(game)) r.Run(tap);
            return r.Shown("KrajEkran");
        }, 60, "the end of the game");
        Assert.Equal(2, game.Predjeni);
        Assert.Equal(2, run.Store.GetInt(Kontrola.BestKey));
        run.Run("tap Quit\nframes 3\nwait 0.5");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        Assert.Equal([2], hub.Ints("SkorZaFlappy"));
        // One finished game asks for one advert; leaving by Quit adds none.
        Assert.Equal(["KrajMiniIgrice0"], hub.Args("Reklame"));
    }
}
