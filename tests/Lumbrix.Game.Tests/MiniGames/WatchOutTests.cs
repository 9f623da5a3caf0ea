/*
 * Plays the two-dog jumping game frame by frame through WatchOutRun and checks its turns, scoring,
 * speed, colours, pause and end screen. A test builds a run, calls Begin to get past the last
 * instruction panel, then advances with Until, Frames or Seconds and reads the KontrolaWatchOut
 * component, the store and the recorded hub messages. The last test goes through HouseRun instead,
 * from the menu and back. PetFlags, NeedsFlags and Time are static, so the class joins the
 * GameStatics collection, which xUnit does not run in parallel with itself.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.minigames.watchout;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

[Collection(GameStatics.Name)]
public class WatchOutTests
{
    /// <summary>
    /// The second number counts the releases needed to start play. With 4, the loop makes three
    /// with the game still hidden, the Tap panel is then up, and the fourth starts play. With 1 the
    /// loop body is skipped, so Tap must be the first panel shown.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void A_first_time_player_sees_four_panels_and_a_returning_one_only_the_last(bool seen, int releases)
    {
        var run = new WatchOutRun(seenInstructions: seen);
        for (int i = 1; i < releases; i++)
        {
            run.Begin();
            Assert.False(run.Shown("Kontrola"));
        }
        Assert.True(run.Shown("Tap"));
        run.Begin();
        Assert.True(run.Shown("Kontrola"));
        Assert.False(run.Shown("Objasnjenje"));
        Assert.Equal("aa", run.Store.GetString(ObjasnjenjeWatch.SeenKey));
        Assert.True(PetFlags.UsaoUMiniIgricu);
    }

    [Fact]
    public void A_turn_without_a_tap_crashes_scores_nothing_and_writes_the_first_best_even_at_0()
    {
        var run = new WatchOutRun().Begin();
        run.Until(r => r.Game.Kraj, 5, "the crash");
        Assert.Equal(0, run.Game.broj);
        // The default of -1 tells a stored 0 from a key that was not written, so this proves that
        // a best score of 0 is saved.
        Assert.Equal(0, run.Store.GetInt(KontrolaWatchOut.BestKey, -1));
        Assert.Equal([0], run.Hub.Ints("WatchOutScore"));
        Assert.True(PetFlags.PoceoDaIgraMiniIgricu);
        Assert.False(run.Shown("KrajEkran"));
        // The end screen follows the crash by about a second: it must still be hidden at the crash
        // and be up 1.05 s later.
        run.Seconds(1.05);
        Assert.True(run.Shown("KrajEkran"));
        Assert.Equal(["LogujDogadjaj KrajIgrice:WatchOut"], run.Hub.Heard.Where(h => h.StartsWith("Loguj")).ToList());
    }

    [Fact]
    public void Taps_on_both_halves_score_once_and_a_second_tap_on_a_half_does_nothing()
    {
        var run = new WatchOutRun().Begin();
        var g = run.Game;
        bool smallLeft = !g.LevoVeliki;
        // Delovi holds the left pair at 0 and 1 and the right pair at 2 and 3, big dog first, so
        // the small dog is at 1 on the left or 3 on the right.
        var small = g.Delovi[smallLeft ? 1 : 3]!.GetComponent<Animator>()!;
        var jumpSound = g.Jump!;

        run.Until(r => r.Gap < 3f, 3, "the dogs close in");
        run.TapHalf(smallLeft);
        run.Frames(6);
        float into = small.GetCurrentState().NormalizedTime;
        // Stopping the sound by hand makes IsPlaying a probe: if the second tap were taken, the
        // sound would be playing again.
        jumpSound.Stop();
        run.TapHalf(smallLeft);
        Assert.Equal(1, smallLeft ? g.BrojKlikaLevo : g.BrojKlikaDesno);
        Assert.False(jumpSound.IsPlaying);
        Assert.True(small.GetCurrentState().NormalizedTime > into, "the second tap restarted the jump");

        // Once the small dog is over and past, the big one jumps too.
        run.Until(r => r.Gap < 0.3f, 3, "the dogs meet");
        // The gap shrinks before it grows. Without first waiting for it to drop below 0.3, a gap
        // above 1.8 could be met while the dogs are still approaching.
        run.Until(r => r.Gap > 1.8f, 3, "the dogs part");
        run.TapHalf(!smallLeft);
        Assert.Equal(2, g.BrojKlikaLevo + g.BrojKlikaDesno);
        Assert.True(jumpSound.IsPlaying);
        // Both tap counters back at 0 mark the next turn. Kraj also ends the wait, so a crash
        // fails on the assertion below and not as a timeout.
        run.Until(r => r.Game.BrojKlikaLevo + r.Game.BrojKlikaDesno == 0 || r.Game.Kraj, 3, "the next turn");
        Assert.False(g.Kraj);
        Assert.Equal(1, g.broj);
    }

    [Fact]
    public void A_turn_ends_once_when_a_jump_ends_and_a_dog_leaves_the_field_after_it()
    {
        var run = new WatchOutRun().Begin();
        var g = run.Game;
        // The end of the jump, then, 0.3 s later, a dog sliding into the zone past the edge.
        Messages.Send("Kontrola", "KrajJedne");
        run.Seconds(0.3);
        Messages.Send("Kontrola", "KrajJedne");
        // A turn starts with Levo at X 0, so this catches the first frame of the new one. Were the
        // second KrajJedne to set up another turn, X would fall back within the 30 frames checked
        // below.
        run.Until(r => MathF.Abs(r.Game.Levo!.Position.X) < 0.001f, 1, "the next turn");
        float x = g.Levo!.Position.X;
        for (int i = 0; i < 30; i++)
        {
            run.Frames(1);
            Assert.True(g.Levo.Position.X > x, "the next turn was set up again over it");
            x = g.Levo.Position.X;
        }
    }

    [Fact]
    public void A_crash_during_the_one_second_check_cancels_the_point()
    {
        var run = new WatchOutRun().Begin();
        // Jumping at once, the small dog is down again when the big one arrives.
        run.TapHalf(!run.Game.LevoVeliki);
        run.Until(r => r.Game.Kraj, 2, "the crash");
        // The crash comes while the point is still pending. Waiting longer than the one-second
        // check shows that the point is dropped and not just late.
        run.Seconds(1.5);
        Assert.Equal(0, run.Game.broj);
        Assert.Equal("0", run.Game.Brojka!.Text);
    }

    [Fact]
    public void The_dogs_speed_up_per_point_and_the_colours_change_every_fifth_point()
    {
        var run = new WatchOutRun().Begin();
        var g = run.Game;
        Assert.Equal(0.06f * 60, g.Brzina * 60, 3);
        var floor = (ShapeRenderer)g.Belo!;
        run.PlayUntil(4);
        Assert.Equal(WatchOutArt.Colours[0], floor.Color);
        run.PlayUntil(5);
        Assert.Equal(1, g.BojaPoRedu);
        Assert.Equal(WatchOutArt.Colours[1], floor.Color);
        Assert.Equal(floor.Color, g.Sivo2!.Color);
        run.PlayUntil(9);
        // Nine points add 0.0036 to the starting 0.06, an average of 0.0004 a point, whereas the
        // tenth adds 0.0002. A change to the speed steps has to keep both values.
        Assert.Equal(0.0636f, g.Brzina, 5);
        run.PlayUntil(10);
        Assert.Equal(0.0638f, g.Brzina, 5);
        Assert.Equal(WatchOutArt.Colours[2], floor.Color);
        Assert.Equal("10", g.Brojka!.Text);
    }

    [Fact]
    public void The_eighth_colour_change_returns_to_the_first_colour_and_swaps_the_background()
    {
        var run = new WatchOutRun().Begin();
        var g = run.Game;
        for (int change = 1; change <= 8; change++)
        {
            // Called directly so that eight changes don't take 40 points of play. The index wraps
            // from 7 to 0 on the eighth, and that is also the first time DrugaPozadina shows.
            g.PromeniBoju();
            Assert.Equal(change % 8, g.BojaPoRedu);
            Assert.Equal(change == 8, run.Shown("DrugaPozadina"));
        }
        Assert.Equal(WatchOutArt.Colours[0], g.Belo!.Color);
    }

    /// <summary>
    /// The third case leaves the app and comes back: the game must still be paused after resume and
    /// wait for the Resume button.
    /// </summary>
    [Theory]
    [InlineData("tap PauzaDugme")]
    [InlineData("key Back")]
    [InlineData("pause\nresume")]
    public void Play_pauses_with_everything_standing_still_until_resumed(string pause)
    {
        var run = new WatchOutRun().Begin();
        run.Run(pause + "\nframes 2");
        var g = run.Game;
        Assert.True(run.Shown("PauseEkran"));
        Assert.False(run.Shown("HUD"));
        Assert.Equal(0f, Time.TimeScale);
        float x = g.Levo!.Position.X;
        run.Frames(30);
        Assert.Equal(x, g.Levo.Position.X);
        run.Run("tap Resume\nframes 2");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Shown("HUD"));
        Assert.True(g.Levo.Position.X > x);
    }

    [Fact]
    public void After_the_end_play_again_reloads_the_game_with_its_advert_tag()
    {
        var run = new WatchOutRun().Begin();
        // The counter is static and may hold games from earlier tests, so the check is for one
        // more than before and not for a fixed number.
        int played = NeedsFlags.brojOdigranihPartija;
        run.Until(r => r.Shown("KrajEkran"), 5, "the end screen");
        Assert.Equal(played + 1, NeedsFlags.brojOdigranihPartija);
        run.Run("tap Restart\nframes 2");
        Assert.True(run.Shown("Objasnjenje"));
        Assert.False(run.Shown("KrajEkran"));
        Assert.Equal(0, run.Game.broj);
    }

    [Fact]
    public void A_full_game_from_the_menu_ends_on_the_menu()
    {
        var run = new HouseRun();
        // Attached before the game is opened, so the exact lists at the end also prove that the
        // score and the advert message were sent once.
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "WatchOutScore", "Reklame");
        run.Run("tap MoreGamesDugme\nwait 0.6\ntap WatchIgra\nframes 3");
        Assert.Equal(MiniGames.WatchOut, run.World.Scenes.ActiveScene);
        // Four instruction panels for a first game, then play.
        run.Run("touch 270 300\nframes 1\nlift\nframes 1\ntouch 270 300\nframes 1\nlift\nframes 1\ntouch 270 300\nframes 1\nlift\nframes 1\ntouch 270 300\nframes 1\nlift\nframes 2");
        var game = run.World.FindAny("Kontrola")!.GetComponent<KontrolaWatchOut>()!;
        // The condition plays as well as waits. It taps the small dog's half, opposite the big
        // one, when the dogs are under 3 apart and nothing has been tapped this turn. One tap a
        // turn scores; at 3 points it stops tapping, and the next meeting ends the game.
        run.Until(r =>
        {
            float big = game.Delovi[game.LevoVeliki ? 0 : 2]!.Transform.Position.X, small = game.Delovi[game.LevoVeliki ? 3 : 1]!.Transform.Position.X;
            if (game.broj < 3 && game.BrojKlikaLevo + game.BrojKlikaDesno == 0 && !game.Kraj && MathF.Abs(big - small) < 3f)
                r.Run($"touch {(game.LevoVeliki ? Screen.Width - 60 : 60)} 480\nframes 1\nlift");
            return r.Shown("KrajEkran");
        }, 60, "the end of the game");
        Assert.Equal(3, game.broj);
        Assert.Equal(3, run.Store.GetInt(KontrolaWatchOut.BestKey));
        run.Run("tap Quit\nframes 3\nwait 0.5");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        Assert.Equal([3], hub.Ints("WatchOutScore"));
        Assert.Equal(["KrajMiniIgrice2"], hub.Args("Reklame"));
    }
}
