/*
 * Plays Jump's real scene through JumpRun and checks the rules of a run: bounces, points, items,
 * monsters, steering, pausing, reviving and the statistics stored at the end. Most tests fly the
 * dog to a clear height, use Meet to place one thing from its pool at a chosen offset and speed,
 * and then read the dog's flags, its velocity, the score and which objects are shown. Meet lets
 * two frames pass, so the contact is already handled when it returns. Tests of timed effects hover
 * the dog or let seconds pass before they look again.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.minigames.jump;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// The tests read and write static state such as Pudla.Mrtav, PetFlags and Time.TimeScale. Test
/// classes in one xUnit collection do not run in parallel, which keeps those in this one from
/// disturbing each other.
/// </summary>
[Collection(GameStatics.Name)]
public class JumpTests
{
    /// <summary>
    /// The height the dog is flown to, so that what it touches there is what the test placed.
    /// </summary>
    private const float High = 60f;

    [Fact]
    public void A_run_starts_counted_on_48_starting_platforms_and_the_dog_bounces()
    {
        // JumpRun puts its counter recorder in before the first frame, so the message that counts
        // the run is caught, and it must come exactly once.
        var run = new JumpRun();
        Assert.Equal(1, run.Counter.Count("PovecajJump"));
        Assert.True(PetFlags.UsaoUMiniIgricu);
        Assert.Equal(48, JumpRun.Placed(run.Generator.Obicne).Count);
        Assert.False(run.Shown("Tutorijal"));
        run.Until(r => r.Body.Velocity.Y > 10f, 3, "a bounce");
        Assert.False(Pudla.Mrtav);
        Assert.True(run.Shown("HUD"));
    }

    [Fact]
    public void The_first_run_shows_the_tutorial_and_its_own_ladder_instead_of_the_starting_platforms()
    {
        // With the key left unset the scene takes the player for a new one, then writes the key
        // itself, so the next run starts as a returning player's.
        var run = new JumpRun(firstRun: true);
        Assert.True(run.Shown("Tutorijal"));
        Assert.Empty(JumpRun.Placed(run.Generator.Obicne));
        Assert.Equal("aaa", run.Store.GetString(KontrolaPlatformi.TutorialKey));
        // Three seconds without any steering: the dog survives only if the tutorial's own ladder
        // catches it.
        run.Seconds(3);
        Assert.False(Pudla.Mrtav);
    }

    // Dog box 0.55 x 0.7, platform 0.9 x 0.24: each offset below touches; the rule decides the bounce.
    [Theory]
    [InlineData(0f, -0.3f, -4f, true)]     // falling onto it from above
    [InlineData(0.55f, -0.3f, -4f, true)]  // near its end, still within 0.6
    [InlineData(0f, -0.3f, 4f, false)]     // moving up through it
    [InlineData(0.65f, -0.3f, -4f, false)] // its side: more than 0.6 beside
    [InlineData(0f, -0.1f, -4f, false)]    // less than 0.2 below the dog's centre
    public void Only_a_fall_onto_a_platform_from_above_bounces(float dx, float dy, float speed, bool bounces)
    {
        var run = new JumpRun().Fly(High);
        int before = run.Score;
        run.Meet(run.Generator.Obicne, new Vector2(dx, dy), speed);
        Assert.Equal(bounces, run.Shown("Oblacic"));
        if (bounces)
        {
            // Meet's two frames let gravity take a little off the launch speed, so the velocity
            // may be somewhat below Bounce but not above it.
            Assert.InRange(run.Body.Velocity.Y, 12.5f, Pudla.Bounce);
            Assert.Equal(before + 20, run.Score);
            run.Seconds(DustPuffs.Seconds + 0.05);
            Assert.False(run.Shown("Oblacic"), "the puff of dust stays");
        }
        else
        {
            // Without a bounce gravity can only lower the speed, whether the dog was rising or
            // falling; the 0.1 is slack.
            Assert.True(run.Body.Velocity.Y < speed + 0.1f, "no bounce");
            Assert.Equal(before, run.Score);
        }
    }

    [Theory]
    [InlineData(false, 20, 8)]
    [InlineData(true, 40, 16)]
    public void Double_points_doubles_the_climb_bonus_the_5_unit_award_and_the_kinds_points(bool doubled, int bonus, int climb)
    {
        var run = new JumpRun().Fly(High);
        if (doubled)
        {
            int s0 = run.Score;
            run.Meet(run.Items.DupliHolder1, Vector2.Zero, 0f);
            // Taking the item pays a plain 15, so the doubling starts only with what comes after
            // it.
            Assert.Equal(s0 + 15, run.Score);
            Assert.True(run.Shown("DupliEff"));
        }
        int s1 = run.Score;
        run.Meet(run.Generator.Obicne, new Vector2(0, -0.3f), -4f);
        Assert.Equal(s1 + bonus, run.Score);

        int s2 = run.Score;
        // The dog is moved up 3 first, away from the platform it has just bounced on. A switch
        // platform pays its own 21 on top of the bounce bonus: 20 + 21 = 41, or 40 + 42 = 82 when
        // doubled.
        run.Meet(run.Generator.Prekidaci, new Vector2(0, -0.3f), -4f, run.At + new Vector3(0, 3f, 0));
        Assert.Equal(s2 + bonus + (21 << (doubled ? 1 : 0)), run.Score);

        var dog = run.Dog;
        int s3 = run.Score;
        // Half a unit past one 5-unit step, so that the award is paid once and not twice.
        run.Fly(dog.PozicijaZaPravljenje + 5.5f);
        Assert.Equal(s3 + climb, run.Score);
    }

    [Fact]
    public void A_second_shield_restarts_the_full_time_and_the_first_ones_end_does_not_hide_it()
    {
        var run = new JumpRun().Fly(High);
        Assert.Equal(5f, run.Dog.DuzinaStit);
        run.Meet(run.Items.StitoviHolder1, Vector2.Zero, 0f);
        Assert.True(run.Dog.PokupljenStit);
        // Hovering keeps the dog from falling to its death while the shield runs. The second
        // shield is taken about 3 seconds into the first, which would end at 5.
        run.Hover().Seconds(3);
        run.Meet(run.Items.StitoviHolder1, Vector2.Zero, 0f);
        // About 5.5 seconds after the first shield and 2.5 after the second, so only the restarted
        // time can still hold it. The next 2.6 seconds take it past the second one's 5.
        run.Seconds(2.5);
        Assert.True(run.Dog.PokupljenStit, "the first shield's end ran");
        Assert.True(run.Shown("Stit"));
        run.Seconds(2.6);
        Assert.False(run.Dog.PokupljenStit);
        Assert.False(run.Shown("Stit"));
    }

    [Theory]
    [InlineData("NivoStit", 0, 5f)]
    [InlineData("NivoStit", 4, 9f)]
    [InlineData("NivoRaketa", 2, 7f)]
    public void Upgrade_levels_set_the_durations(string key, int level, float seconds)
    {
        var run = new JumpRun();
        run.Store.SetInt(key, level);
        // The level is stored after the scene has started, so the durations must be read again.
        // Each shield level adds a second to the basic 5: level 4 gives 9.
        run.Dog.UcitajTrajanja();
        Assert.Equal(seconds, key == "NivoStit" ? run.Dog.DuzinaStit : run.Dog.DuzinaRaketa);
    }

    /// <summary>
    /// What a meeting with a monster comes to: Stomp pays 24 and removes the monster, Pass pays 11
    /// and spares the dog, Death ends the run, and Ignored changes neither score nor monster.
    /// </summary>
    public enum MonsterEnd { Stomp, Pass, Death, Ignored }

    [Theory]
    [InlineData(0f, -0.45f, -4f, 0, "", MonsterEnd.Stomp)]
    [InlineData(0f, 0.5f, 4f, 0, "", MonsterEnd.Death)]       // from below
    [InlineData(0.6f, 0f, -1f, 0, "", MonsterEnd.Death)]      // from the side
    [InlineData(0f, 0.5f, 4f, 0, "Stit", MonsterEnd.Pass)]
    [InlineData(0.6f, 0f, -1f, 1, "", MonsterEnd.Pass)]      // the dog that monsters cannot hurt
    [InlineData(0f, 0.5f, 4f, 0, "Elisa", MonsterEnd.Ignored)]
    public void A_monster_is_stomped_from_above_and_otherwise_kills_unless_shielded_variant_2_or_flying(
        float dx, float dy, float speed, int dog, string first, MonsterEnd expected)
    {
        var run = new JumpRun(dog: dog).Fly(High);
        // The stored choice counts from 0 and the dog's variant from 1, so choice 1 plays as
        // variant 2.
        Assert.Equal(dog == 1 ? 2 : 1, run.Dog.BrojkaPudlica);
        if (first == "Stit") run.Meet(run.Items.StitoviHolder1, Vector2.Zero, 0f);
        if (first == "Elisa") run.Meet(run.Items.EliseHolder1, Vector2.Zero, 0f);
        // Read after the shield or propeller is taken, so that the item's own points stay out of
        // the comparison.
        int before = run.Score;
        // A flying dog keeps the speed the propeller gave it; the other cases set the speed from
        // the table.
        var monster = run.Meet(run.Items.MonsteriHolder1, new Vector2(dx, dy), expected == MonsterEnd.Ignored ? run.Body.Velocity.Y : speed)!;
        switch (expected)
        {
            case MonsterEnd.Stomp:
                Assert.Equal(before + 24, run.Score);
                Assert.False(monster.ActiveSelf);
                Assert.True(run.Body.Velocity.Y > 12f);
                break;
            case MonsterEnd.Pass:
                Assert.Equal(before + 11, run.Score);
                Assert.False(Pudla.Mrtav);
                break;
            case MonsterEnd.Death:
                Assert.True(Pudla.Mrtav);
                Assert.True(run.Shown("KrajEkran"));
                // The cause of death goes into its own statistic: a monster must not be counted as
                // a missed platform.
                Assert.Equal(1, run.Store.GetInt("JumpedInMonster"));
                Assert.Equal(0, run.Store.GetInt("MissedPlatform"));
                break;
            case MonsterEnd.Ignored:
                Assert.Equal(before, run.Score);
                Assert.False(Pudla.Mrtav);
                Assert.True(monster.ActiveSelf);
                break;
        }
    }

    [Theory]
    [InlineData(null, false, false, 0)]  // no best yet, a score of 0: nothing to store
    [InlineData(0, false, false, 0)]     // equal to the best: not stored
    [InlineData(500, false, false, 500)] // below the best: the best is reported
    [InlineData(5, true, true, -1)]      // above it: stored and reported
    public void The_end_of_a_run_stores_only_a_better_score_and_reports_the_best(int? best, bool climb, bool stored, int reported)
    {
        var run = new JumpRun(best: best);
        // The climb and one bounce bring the score above the stored 5. In the other rows the dog
        // falls at once with a score of 0.
        if (climb) run.Fly(High).Meet(run.Generator.Obicne, new Vector2(0, -0.3f), -4f);
        int score = run.Score;
        run.Fall();
        Assert.True(Pudla.Mrtav);
        Assert.True(run.Shown("KrajEkran"));
        // A negative expectation stands for the run's own score. The list must hold one entry, so
        // the result is reported once a run.
        Assert.Equal([reported < 0 ? score : reported], run.HubRecorder.Ints("ScorezaJump"));
        // The key exists afterwards only if it was there before or a better score was stored; a
        // first run of 0 leaves it absent.
        Assert.Equal(stored || best != null, run.Store.HasKey(Pudla.BestKey));
        Assert.Equal(stored ? score : best ?? 0, run.Store.GetInt(Pudla.BestKey));
        Assert.Equal((stored ? score : best ?? 0).ToString(), run.Dog.HighScoreText!.Text);
        Assert.Equal(score.ToString(), run.Dog.ScoreText!.Text);
        Assert.Equal(1, run.Store.GetInt("TotalGamesPlayed"));
        Assert.Equal(1, run.Store.GetInt("MissedPlatform"));
        Assert.True(run.Store.GetFloat("LastPlayTime") > 0f);
        // After a single run the average is that run's score.
        Assert.Equal(score, run.Store.GetFloat("AverageScore"));
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu);
    }

    [Fact]
    public void Statistics_add_up_over_runs_restarted_from_the_game_over_screen()
    {
        var run = new JumpRun();
        run.Seconds(1).Fall();
        float first = run.Store.GetFloat("LastPlayTime");
        // The restart keeps the same store, so the second run adds to the first one's figures. The
        // runs differ in length to tell the longest time from the latest or the total.
        run.Tap("Restart").Frames(3);
        Assert.False(Pudla.Mrtav);
        run.Seconds(2).Fall();
        Assert.Equal(2, run.Store.GetInt("TotalGamesPlayed"));
        Assert.Equal(2, run.Store.GetInt("MissedPlatform"));
        float second = run.Store.GetFloat("LastPlayTime");
        Assert.Equal(first + second, run.Store.GetFloat("TotalPlayTime"), 3);
        Assert.Equal(Math.Max(first, second), run.Store.GetFloat("LongestPlayTime"), 3);
    }

    [Fact]
    public void Minimising_pauses_a_run_but_not_the_game_over_screen()
    {
        var run = new JumpRun().Seconds(0.5);
        var speed = run.Body.Velocity;
        // The script minimises the game and brings it back; the run must still be paused after the
        // return, until the player taps Resume.
        run.Run("pause\nresume\nframes 1");
        Assert.True(run.Shown("PauzaEkran"));
        Assert.False(run.Shown("HUD"));
        Assert.Equal(0f, Time.TimeScale);
        var at = run.At;
        run.Seconds(1);
        Assert.Equal(at, run.At);
        run.Tap("Resume").Frames(1);
        Assert.False(run.Shown("PauzaEkran"));
        Assert.True(run.Shown("HUD"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Pudla.Mrtav);
        // The fall goes on from the speed it had when paused. The margin of 1.5 covers the frames
        // that run around the pause.
        Assert.True(MathF.Abs(speed.Y - run.Body.Velocity.Y) < 1.5f, $"saved {speed.Y}, now {run.Body.Velocity.Y}");

        // With the run over, minimising must leave the game-over screen as it is and not lay the
        // pause screen over it.
        run.Fall();
        run.Run("pause\nresume\nframes 1");
        Assert.False(run.Shown("PauzaEkran"));
        Assert.True(run.Shown("KrajEkran"));
    }

    [Fact]
    public void The_pause_button_and_the_back_key_pause_and_quit_goes_home_with_the_pause_advert()
    {
        var run = new JumpRun().Seconds(0.3);
        run.Tap("PauzaDugme");
        Assert.True(run.Shown("PauzaEkran"));
        // The back key works both ways: it closes the pause screen the button opened, and the next
        // press opens it again.
        run.Run("key Back\nframes 1");
        Assert.False(run.Shown("PauzaEkran"));
        run.Run("key Back\nframes 1");
        Assert.True(run.Shown("PauzaEkran"));
        // A few frames give the house scene time to become active after the tap.
        run.Tap("Quit").Frames(3);
        Assert.Equal(["KrajMiniIgrice0"], run.HubRecorder.Args("Reklame"));
        Assert.True(OverlayFlags.izIgrica);
        Assert.Equal(1, run.World.Scenes.ActiveScene);
    }

    [Fact]
    public void The_tilt_steers_smoothly_turns_the_dog_and_wraps_it_round_the_edges()
    {
        var run = new JumpRun().Fly(High);
        var dog = run.Dog;
        Assert.True(dog.Levo);
        run.Tilt(0.5f).Frames(1);
        // After one frame the smoothed tilt has covered a sixth of the way, 0.5 / 6 or about
        // 0.083, and Direction at most half of that.
        Assert.Equal(0.5f / 6f, dog.pommm, 4);
        Assert.InRange(dog.Direction, 0.001f, 0.5f / 6f * 0.5f);
        Assert.False(dog.Levo);
        // Flying again puts the dog back at x = 0, and hovering leaves only the sideways movement
        // to measure.
        run.Fly(High).Hover();
        float x0 = run.At.X;
        run.Frames(6);
        Assert.True(run.At.X > x0 + 0.3f, $"moved from {x0} to {run.At.X}");
        // The dog is steered to the right, so its x can turn negative only by wrapping to the left
        // edge, which Granica gives.
        run.Until(r => r.At.X < 0f, 3, "the wrap to the left edge");
        Assert.Equal(dog.Granica, run.At.X, 0.2f);
        run.Tilt(-0.5f).Frames(30);
        Assert.True(dog.Levo);
    }

    [Fact]
    public void A_drag_steers_like_a_tilt()
    {
        var run = new JumpRun().Fly(High).Hover();
        float x0 = run.At.X;
        // The finger goes down, moves 60 to the right and stays there for ten frames; the dog
        // keeps steering while it is held.
        run.Run("touch 270 700\nframes 1\nmove 330 700\nframes 10");
        Assert.True(run.At.X > x0 + 0.6f, $"moved from {x0} to {run.At.X}");
        run.Run("lift\nframes 1");
    }

    [Fact]
    public void A_rocket_flies_the_dog_up_with_its_loop_and_then_hands_back_to_gravity()
    {
        var run = new JumpRun().Fly(High);
        run.Meet(run.Items.RaketeHolder1, Vector2.Zero, 0f);
        var dog = run.Dog;
        Assert.True(dog.RaketaAktivna && Pudla.ZmajKoske && dog.RaketaZvukTraje);
        Assert.True(run.Shown("Zmaj1"));
        run.Seconds(1);
        Assert.Equal(25f, run.Body.Velocity.Y, 1);
        Assert.Equal(0f, run.Body.GravityScale);
        // About 5.1 seconds after the pickup the flight itself is over: the loop is silent and
        // gravity is back. The active flag and the picture are checked half a second later.
        run.Seconds(4.1);
        Assert.False(Pudla.ZmajKoske);
        Assert.False(dog.RaketaZvukTraje);
        Assert.Equal(1f, run.Body.GravityScale);
        run.Seconds(0.5);
        Assert.False(dog.RaketaAktivna);
        Assert.False(run.Shown("Zmaj1"));
    }

    [Theory]
    [InlineData("Feder", 21f, 34, 1.1)]
    [InlineData("Odskocna", 30f, 60, 1.5)]
    public void A_spring_and_a_trampoline_launch_the_dog_and_block_other_boosts_for_a_while(string item, float speed, int points, double boost)
    {
        var run = new JumpRun().Fly(High);
        var pool = item == "Feder" ? run.Items.FederiHolder1 : run.Items.TrampolineHolder1;
        int before = run.Score;
        run.Meet(pool, new Vector2(0, -0.3f), -4f);
        Assert.Equal(before + points, run.Score);
        // The lower bound leaves room for the gravity of the two frames Meet runs after the
        // launch.
        Assert.InRange(run.Body.Velocity.Y, speed - 1f, speed);
        var dog = run.Dog;
        Assert.True(item == "Feder" ? dog.FederAktivan : dog.OdskocnaAktivna);
        run.Seconds(boost + 0.1);
        Assert.False(dog.FederAktivan || dog.OdskocnaAktivna);
    }

    [Fact]
    public void A_fake_platform_breaks_under_the_dog_and_holds_only_variant_1()
    {
        // Choice 0 is the variant the fake platform holds: it bounces without earning points. For
        // choice 1 it pays 8, gives no bounce and is gone within 0.7 seconds.
        foreach (var (dog, holds) in new[] { (0, true), (1, false) })
        {
            var run = new JumpRun(dog: dog).Fly(High);
            int before = run.Score;
            var fake = run.Meet(run.Generator.Lazne, new Vector2(0, -0.3f), -4f)!;
            Assert.Equal(holds, run.Body.Velocity.Y > 10f);
            Assert.Equal(holds ? before : before + 8, run.Score);
            run.Seconds(0.7);
            Assert.Equal(holds, fake.ActiveSelf);
        }
    }

    [Fact]
    public void Landing_on_a_switch_platform_moves_every_switch_along_0_1_2_1_0()
    {
        var run = new JumpRun().Fly(High);
        // The state is static and may be left over from another test, so it is set before the
        // first landing.
        HolderPrekidaciPlatforme.StanjePrekidaci = 0;
        var states = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            // Each landing is 10 higher than the last, clear of the platform used before. The
            // state turns round at both ends, which five landings show: 1, 2, 1, 0, 1.
            run.Fly(High + 10 * i).Meet(run.Generator.Prekidaci, new Vector2(0, -0.3f), -4f);
            states.Add(HolderPrekidaciPlatforme.StanjePrekidaci);
        }
        Assert.Equal([1, 2, 1, 0, 1], states);
    }

    [Fact]
    public void The_camera_only_goes_up_and_the_death_line_keeps_6_below_it()
    {
        var run = new JumpRun().Fly(High);
        var camera = run.World.FindAny("Main Camera")!.Transform;
        Assert.Equal(High + Prati.Above, camera.Position.Y, 1);
        Assert.Equal(camera.Position.Y - PratiKameruEnd.Below, run.World.FindAny("KrajIgre")!.Transform.Position.Y, 1);
        // Dropping the dog by 3 must not pull the camera down with it.
        run.Fly(High - 3);
        Assert.Equal(High + Prati.Above, camera.Position.Y, 1);
        Assert.Empty(JumpRun.Placed(run.Generator.Obicne).Where(p => p.Y < High - 7f));
    }

    [Fact]
    public void A_bone_is_taken_at_once_when_touched_and_flies_to_the_dog_when_the_magnet_pulls_it()
    {
        var run = new JumpRun().Fly(High).Hover();
        var bones = run.Items.KoskeHolder;
        int before = run.Score;
        var near = run.Meet(bones, new Vector2(0.2f, 0.1f), 0f)!;
        Assert.False(near.ActiveSelf);
        Assert.Equal(before + 2, run.Score);

        run.Meet(run.Items.MagnetiHolder1, Vector2.Zero, 0f);
        Assert.True(run.Dog.Magnet && run.Shown("MagnetColl"));
        // The bone lies about 2.4 away, too far to touch. The magnet sets it flying, and it pays
        // its 2 points only on arrival: 2 + 15 for the magnet + 2.
        var far = run.Meet(bones, new Vector2(1.8f, 1.6f), 0f)!;
        Assert.True(far.ActiveSelf, "a bone out of reach flies first");
        Assert.True(far.GetComponent<Koska>()!.leti);
        run.Until(_ => !far.ActiveSelf, 3, "the bone reaches the dog");
        Assert.Equal(before + 2 + 15 + 2, run.Score);
    }

    [Fact]
    public void The_revive_button_brings_the_dog_back_up_shielded_once_a_run()
    {
        var run = new JumpRun().Seconds(0.5).Fall();
        Assert.True(run.Shown(ReviveOffer.ButtonName));
        run.Tap(ReviveOffer.ButtonName).Frames(2);
        var dog = run.Dog;
        Assert.False(Pudla.Mrtav);
        Assert.False(run.Shown("KrajEkran"));
        Assert.True(run.Shown("HUD") && run.Shown("HoverManja"));
        Assert.True(dog.Ozivljavanje && dog.PokupljenStit);
        Assert.True(run.Body.Velocity.Y > 30f);
        run.Seconds(2.1);
        Assert.False(dog.Ozivljavanje || dog.PokupljenStit);
        Assert.False(run.Shown("HoverManja"));
        // The second death offers no revive button, because the one revive of this run is used up.
        run.Fall();
        Assert.True(run.Shown("KrajEkran"));
        Assert.False(run.Shown(ReviveOffer.ButtonName));
    }

    [Fact]
    public void A_propeller_lifts_the_dog_for_its_time_warns_in_the_last_second_and_a_pause_stops_and_restarts_its_loop()
    {
        var run = new JumpRun().Fly(High);
        run.Meet(run.Items.EliseHolder1, Vector2.Zero, 0f);
        double start = run.Now;
        var dog = run.Dog;
        var loop = dog.Zvuci[Pudla.PropellerLoop]!;
        Assert.True(dog.ElisaUkljucena && Pudla.ZmajKoske && loop.IsPlaying);
        Assert.True(run.Shown("ElisaGame"));
        run.Seconds(1);
        Assert.Equal(15f, run.Body.Velocity.Y, 1);
        run.Run("pause\nresume\nframes 1");
        Assert.False(loop.IsPlaying);
        run.Tap("Resume").Frames(1);
        Assert.True(loop.IsPlaying);
        // The picture first disappears about a second before the flight's end, while the dog is
        // still being lifted.
        double blink = run.Until(r => !r.Shown("ElisaGame"), 5, "the last second's blink");
        Assert.InRange(blink - start, dog.DuzinaElisa - 1.1, dog.DuzinaElisa - 0.9);
        Assert.True(Pudla.ZmajKoske);
        run.Until(_ => !Pudla.ZmajKoske, 2, "the end of the flight");
        Assert.InRange(run.Now - start, dog.DuzinaElisa - 0.1, dog.DuzinaElisa + 0.1);
        Assert.False(Pudla.ZmajKoske);
        Assert.False(loop.IsPlaying);
        // The end comes in two steps: the flight and its loop stop first, and the flag that blocks
        // other boosts clears half a second later.
        Assert.True(dog.ElisaUkljucena, "still blocking boosts for half a second");
        run.Seconds(0.55);
        Assert.False(dog.ElisaUkljucena);
        Assert.False(run.Shown("ElisaGame"));
    }
}
