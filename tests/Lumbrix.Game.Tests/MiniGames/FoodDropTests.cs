/*
 * Plays the food-drop game with a scripted finger, from the instructions and count-down through
 * catching and dodging to the end screen. FoodDropRun loads the scene alone and its player steers
 * the puppy under wanted pieces or away from unwanted ones until a condition holds or the game is
 * over. Two ImpactVocke components share the work: the ground's counts missed treats, and the
 * mouth's ends the game on spoiled food, while the score is one static. The menu tests run the
 * same game from the house, twice in a row.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.fooddrop;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// The score, the advert flag and the time scale are static, so these tests must not run beside
/// others that touch them; sharing one xUnit collection keeps them in turn.
/// </summary>
[Collection(GameStatics.Name)]
public class FoodDropTests
{
    [Fact]
    public void A_release_counts_down_3_2_1_0_and_then_play_begins_and_is_counted()
    {
        var run = new FoodDropRun();
        Assert.True(run.Shown("ObjasnjenjeSve"));
        // Waiting alone must not start the count-down; only the release below does.
        run.Seconds(1);
        Assert.False(run.Shown("KontrolaGame"));
        run.Run("touch 270 500\nframes 1\nlift\nframes 1");
        var count = run.World.FindAny("Odbrojavanje")!.GetComponent<TextRenderer>()!;
        Assert.False(run.Shown("ObjasnjenjeSve"));
        var seen = new List<string>();
        double began = run.Now;
        double started = run.Until(r =>
        {
            // Notes a number only when it differs from the last one noted, so a text that stands
            // for many frames is listed once and the order is kept.
            if (r.Shown("Odbrojavanje") && (seen.Count == 0 || seen[^1] != count.Text)) seen.Add(count.Text);
            return r.Shown("KontrolaGame");
        }, 4, "play");
        Assert.Equal(["3", "2", "1", "0"], seen);
        // Four numbers, 3 down to 0, each stand for one beat, so play begins after four beats and
        // not three.
        Assert.InRange(started - began, 4 * UputstvoDrop.Beat - 0.05, 4 * UputstvoDrop.Beat + 0.05);
        Assert.False(run.Shown("Odbrojavanje"));
        // The play is counted as play begins; one more frame lets that message reach the recorder.
        run.Frames(1);
        Assert.Equal(1, run.Counter.Count("PovecajFood"));
        Assert.True(PetFlags.UsaoUMiniIgricu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_starts_the_count_down_then_pauses_unless_an_advert_takes_it(bool advert)
    {
        var run = new FoodDropRun();
        var adverts = run.Hub;
        HubFlags.Chartboost = advert;
        // With an advert up, Back only asks the hub to take it away and the instructions stay.
        // Without one, the same press starts the count-down.
        run.Run("key Back\nframes 2");
        Assert.Equal(advert, run.Shown("ObjasnjenjeSve"));
        Assert.Equal(advert ? 1 : 0, adverts.Count("SkloniChartboost"));
        // The hub here is a recorder that only notes the request, so the test lowers the flag
        // itself.
        HubFlags.Chartboost = false;
        if (advert) run.Run("key Back\nframes 2");
        run.Until(r => r.Shown("KontrolaGame"), 4, "play");
        HubFlags.Chartboost = advert;
        run.Run("key Back\nframes 2");
        Assert.Equal(!advert, run.Shown("PauseEkran"));
        // One request for each Back pressed under an advert: the first over the instructions, the
        // second during play.
        Assert.Equal(advert ? 2 : 0, adverts.Count("SkloniChartboost"));
        HubFlags.Chartboost = false;
        // Without an advert the last Back has already paused the game, so it is resumed first; the
        // pause button is then tried from running play in both cases.
        if (!advert) run.Run("tap Resume\nframes 1");
        run.Run("tap PauzaDugme\nframes 1");
        Assert.True(run.Shown("PauseEkran"));
        Assert.False(run.Shown("HUD"));
    }

    [Fact]
    public void The_eighth_missed_treat_ends_the_game_right_after_7_of_8_and_spoiled_food_on_the_ground_costs_nothing()
    {
        var run = new FoodDropRun(seed: 4).Begin();
        // The player dodges everything, and the condition is checked before each move, so play
        // halts as soon as the seventh miss is counted and the state just before the end can be
        // seen.
        run.Play(catchGood: false, catchSpoiled: false, r => r.Ground.misses == 7);
        Assert.Equal(0, ImpactVocke.Score);
        Assert.Equal("7/8", run.MissText);
        Assert.False(run.Over);
        Assert.True(run.Shown("HUD"));
        // The finger was lifted when the first plan ended; this second one carries on in the same
        // game until the next treat lands.
        run.Play(false, false, r => r.Over);
        Assert.True(run.Over);
        Assert.Equal(8, run.Ground.misses);
        Assert.True(run.Ground.Poginuo);
        Assert.Equal("", run.MissText);
        Assert.False(run.Shown("HUD"));
        Assert.False(run.Shown("Vocke"));
        Assert.False(run.Shown("KontrolaGame"));
        Assert.Equal([0], run.Hub.Ints("SkorZaFoodDrop"));
    }

    [Fact]
    public void A_spoiled_piece_on_the_ground_is_no_miss()
    {
        var run = new FoodDropRun(seed: 2).Begin();
        // Pieces seen under the two falling holders in the frame before.
        var falling = new HashSet<Transform>();
        int goodsLanded = 0, spoiledLanded = 0;
        run.Play(false, false, r =>
        {
            // The player catches nothing, so a piece that has left the falling holders has landed.
            // Its new parent tells which kind it was, as good ones go back under OkVocke.
            foreach (var piece in falling)
                if (piece.Parent != r.GoodFalling && piece.Parent != r.SpoiledFalling)
                {
                    if (piece.Parent!.Name == "OkVocke") goodsLanded++;
                    else spoiledLanded++;
                }
            // The picture for the next frame is taken only after the comparison; taken earlier, no
            // piece would ever be found missing.
            falling.Clear();
            foreach (var holder in new[] { r.GoodFalling, r.SpoiledFalling })
                for (int i = 0; i < holder.ChildCount; i++) falling.Add(holder.GetChild(i));
            return spoiledLanded == 1;
        });
        Assert.False(run.Over);
        Assert.Equal(0, ImpactVocke.Score);
        // Misses match the good pieces alone, although a spoiled one has landed as well.
        Assert.Equal(goodsLanded, run.Ground.misses);
        Assert.Equal($"{goodsLanded}/8", run.MissText);
    }

    [Fact]
    public void A_caught_spoiled_piece_ends_the_game_at_once_without_a_single_miss()
    {
        var run = new FoodDropRun(seed: 3).Begin();
        var badIdle = run.World.FindAny("PokvareneVocke")!.Transform;
        // The plan never ends by itself; Play stops when a caught spoiled piece brings up the end
        // screen.
        run.Play(catchGood: true, catchSpoiled: true, r => false);
        Assert.True(run.Over);
        Assert.Equal(0, run.Ground.misses);
        // The ending is marked on the mouth's component, whereas eight misses mark it on the
        // ground's.
        Assert.True(run.World.FindAny("Usta")!.GetComponent<ImpactVocke>()!.Poginuo);
        Assert.False(run.Shown("KontrolaGame"));
        Assert.Equal([ImpactVocke.Score], run.Hub.Ints("SkorZaFoodDrop"));
        // The piece eaten went back to the spoiled pieces at rest, hidden.
        Assert.Equal(FoodDropBuilder.SpoiledPieces, badIdle.ChildCount + run.SpoiledFalling.ChildCount);
        // The piece just eaten is looked for as the last child of the resting holder.
        Assert.True(badIdle.ChildCount > 0 && !badIdle.GetChild(badIdle.ChildCount - 1).GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(null, 2, 2, true)]
    [InlineData(5, 2, 5, false)]
    [InlineData(2, 2, 2, false)]
    [InlineData(1, 3, 3, true)]
    public void The_best_only_rises_and_the_hub_hears_the_best(int? stored, int catches, int best, bool written)
    {
        var run = new FoodDropRun(seed: 5, storedBest: stored).Begin();
        // Before play the text already shows the stored best, or 0 when nothing is stored.
        Assert.Equal((stored ?? 0).ToString(), run.World.FindAny("HighscoreText")!.GetComponent<TextRenderer>()!.Text);
        run.Play(catchGood: true, catchSpoiled: false, r => ImpactVocke.Score == catches);
        Assert.Equal(catches.ToString(), run.World.FindAny("Poeni")!.GetComponent<TextRenderer>()!.Text);
        // Each treat eaten: the mouth opens, the eat sound plays and a burst shows where it went in.
        Assert.True(run.Shown("Otvorena"));
        Assert.False(run.Shown("Zatvorena"));
        Assert.True(run.World.FindAny("Pojeo")!.GetComponent<AudioSource>()!.IsPlaying);
        // Bursts are numbered from 0, so after the second catch Njam1 is the one showing.
        Assert.True(run.Shown("Njam" + (catches - 1)));
        // The open mouth and the burst end together after MouthOpen; the extra 0.05 steps past
        // that moment.
        run.Seconds(ImpactVocke.MouthOpen + 0.05);
        Assert.True(run.Shown("Zatvorena"));
        Assert.False(run.Shown("Njam" + (catches - 1)));
        // Now only spoiled food is sought, which ends the game without adding to the score, as the
        // check of Score confirms.
        run.Play(catchGood: false, catchSpoiled: true, r => false);
        Assert.True(run.Over);
        Assert.Equal(catches, ImpactVocke.Score);
        Assert.Equal([best], run.Hub.Ints("SkorZaFoodDrop"));
        // A missing key is read as null, so a game that writes nothing is compared with what was
        // stored before: 2 catches against a stored 5 must leave 5.
        Assert.Equal(written ? catches : stored, run.Store.HasKey(ImpactVocke.BestKey) ? run.Store.GetInt(ImpactVocke.BestKey) : null);
        Assert.Equal(catches.ToString(), run.World.FindAny("ScoreText")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(best.ToString(), run.World.FindAny("HighscoreText")!.GetComponent<TextRenderer>()!.Text);
    }

    [Theory]
    [InlineData(false, 1.5)]
    [InlineData(true, 0.8)]
    public void Ten_seconds_paused_count_toward_the_faster_drops(bool pauseFirst, double gap)
    {
        var run = new FoodDropRun().Begin();
        if (pauseFirst)
        {
            run.Run("key Back\nframes 1");
            Assert.True(run.Shown("PauseEkran"));
            // 10.2 seconds of pause pass the ten-second mark at which the delay falls from 1.5 to
            // 0.8. No piece drops meanwhile, yet the time counts.
            run.Seconds(10.2);
            Assert.Equal(0, run.Falling);
            run.Run("tap Resume\nframes 1");
            Assert.False(run.Shown("PauseEkran"));
        }
        // The gap is taken between the first two drops, so whatever wait precedes the first does
        // not enter into it.
        double first = run.Until(r => r.Falling == 1, 2, "the first drop");
        double second = run.Until(r => r.Falling == 2, 2, "the second drop");
        Assert.InRange(second - first, gap - 0.03, gap + 0.03);
    }

    /// <summary>
    /// The pair 9.99 and 10 pins the first step to its edge: the shorter delay holds from exactly
    /// ten seconds on.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(9.99f, 1.5f)]
    [InlineData(10f, 0.8f)]
    [InlineData(25f, 0.6f)]
    [InlineData(40f, 0.5f)]
    [InlineData(99.9f, 0.4f)]
    [InlineData(150f, 0.375f)]
    [InlineData(200f, 0.35f)]
    public void The_drop_delay_by_the_time_since_play_began(float elapsed, float delay) =>
        Assert.Equal(delay, KontrolaVocke.DelayAfter(elapsed));

    [Fact]
    public void The_finger_moves_the_puppy_on_its_frame_the_keys_within_the_field_and_minimising_pauses()
    {
        var run = new FoodDropRun().Begin();
        var puppy = run.World.FindAny("Majmun")!.Transform;
        run.Run("touch 100 900\nframes 1");
        // The finger's X is turned into world units and the puppy stands there in the same frame;
        // its height stays at CatcherY whatever the finger's Y.
        Assert.Equal(Camera.Main!.ScreenToWorldPoint(new System.Numerics.Vector3(100, 0, 0)).X, puppy.Position.X, 3);
        Assert.Equal(FoodDropArt.CatcherY, puppy.Position.Y, 3);
        run.Run("move 420 880\nframes 1\nlift\nframes 1");
        Assert.Equal(Camera.Main!.ScreenToWorldPoint(new System.Numerics.Vector3(420, 0, 0)).X, puppy.Position.X, 3);
        for (int i = 0; i < 60; i++) run.Run("key Right\nframes 1");
        Assert.True(puppy.Position.X > 0.5f);
        // Holding Left for two seconds is long enough to run into the edge, so the puppy must stop
        // exactly at the reach.
        run.World.Input.KeyDown(Key.Left);
        run.Seconds(2);
        run.World.Input.KeyUp(Key.Left);
        Assert.Equal(-KontrolaVocke.CatcherReach, puppy.Position.X, 3);
        // Coming back to the front does not restart play: the pause screen stays and time stands
        // still.
        run.Run("pause\nframes 1\nresume\nframes 1");
        Assert.True(run.Shown("PauseEkran"));
        Assert.Equal(0f, Time.TimeScale);
    }
}

/// <summary>
/// These start in the house and load the game through the menu, so the real way in and out is
/// tested, on the same statics as above.
/// </summary>
[Collection(GameStatics.Name)]
public class FoodDropFromTheMenuTests
{
    [Fact]
    public void A_full_game_from_the_menu_restarts_on_the_instructions_and_ends_on_the_menu()
    {
        var run = new HouseRun();
        var hub = MessageRecorder.On(ObjectNames.Komunikacija, "SkorZaFoodDrop", "Reklame");
        run.Run("tap MoreGamesDugme\nwait 0.6\ntap FoodIgra\nframes 3");
        Assert.Equal(MiniGames.FoodDrop, run.World.Scenes.ActiveScene);
        int first = PlayOnce(run, points: 3);
        Assert.Equal(first, run.Store.GetInt(ImpactVocke.BestKey));
        run.Run("tap Restart\nframes 2");
        Assert.True(run.Shown("ObjasnjenjeSve"));
        Assert.False(run.Shown("KrajEkran"));
        // With 0 points wanted the puppy goes for spoiled food from the start, which should give a
        // poor second game.
        int second = PlayOnce(run, points: 0);
        // Guards the next checks: only a lower second score can show that the best is not
        // overwritten.
        Assert.True(second < first, "the second game beat the first");
        Assert.Equal(first, run.Store.GetInt(ImpactVocke.BestKey));
        run.Run("tap Quit\nframes 3\nwait 0.5");
        Assert.Equal(1, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(miniGamesEkran.ObjectName));
        // The hub hears the best both times, so the lower second score does not appear.
        Assert.Equal([first, first], hub.Ints("SkorZaFoodDrop"));
        Assert.Equal(["KrajMiniIgrice1", "KrajMiniIgrice1"], hub.Args("Reklame"));
    }

    /// <summary>Past the instructions, the puppy under each treat until the points are in, then under the next spoiled piece; the score.</summary>
    private static int PlayOnce(HouseRun run, int points)
    {
        run.Run("touch 270 500\nframes 1\nlift\nframes 1");
        run.Until(r => r.Shown("KontrolaGame"), 4, "play");
        var good = run.World.FindAny(ImpactVocke.GoodFalling)!.Transform;
        var spoiled = run.World.FindAny("PokvareneVocke2")!.Transform;
        run.Run("touch 270 900\nframes 1");
        run.Until(r =>
        {
            // The target changes as soon as the points are in. With points at 0 it is spoiled food
            // from the first frame.
            var holder = ImpactVocke.Score < points ? good : spoiled;
            Transform? lowest = null;
            for (int i = 0; i < holder.ChildCount; i++)
            {
                var p = holder.GetChild(i);
                // A piece at or below -3.2 is given up as too low to go after, the same bound
                // FoodDropRun uses when aiming.
                if (p.GameObject.ActiveSelf && p.Position.Y > -3.2f && (lowest == null || p.Position.Y < lowest.Position.Y)) lowest = p;
            }
            // With nothing worth chasing the finger stays put, but the loop must still let frames
            // pass through Until.
            if (lowest != null)
            {
                float x = Camera.Main!.WorldToScreenPoint(lowest.Position).X;
                r.Run($"move {MathF.Round(x)} 900\nframes 1");
            }
            return r.Shown("KrajEkran");
        }, 90, "the end of the game");
        run.Run("lift\nframes 1");
        // On the way to a spoiled piece the puppy may catch further treats, so the score can
        // exceed the points asked for, and the real score is returned.
        Assert.True(ImpactVocke.Score >= points);
        return ImpactVocke.Score;
    }
}
