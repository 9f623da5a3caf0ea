/*
 * Plays rounds of the game in a running house and checks the dog's pose, the icons, the sounds,
 * the tally and what closing leaves behind. Opened enters the game from the house, and the helpers
 * read the dog's pose from its animator and the visible choice from the icon arrays. A round runs
 * on the clock: the dog's choice shows in its pose about 1 s after the tap, its icon by 1.5 s and
 * the result by 2.5 s, and the buttons return about a second later. The waits in the tests depend
 * on that order.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames.rps;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.RockPaperScissors;

/// <summary>Rock-paper-scissors with the dog, played in the house by the player's taps and keys.</summary>
[Collection(GameStatics.Name)]
public class RockPaperScissorsTests
{
    /// <summary>
    /// The empty first entry lets choices 1 to 3 index the array directly; Buttons[1..] leaves it
    /// out.
    /// </summary>
    private static readonly string[] Buttons = ["", "PapirDugme", "KamenDugme", "MakazeDugme"];

    private static HouseRun Opened()
    {
        var run = new HouseRun();
        run.Run("tap PoljubacDugme\nwait 0.6");
        Assert.True(run.Shown(PapirKamenMakaze.ObjectName));
        return run;
    }

    private static PapirKamenMakaze Game(HouseRun run) => run.Obj(PapirKamenMakaze.ObjectName).GetComponent<PapirKamenMakaze>()!;

    private static int Pose(HouseRun run) => Game(run).KucheAnim!.GetInteger(PetReactions.Parameter);

    private static bool Sounding(HouseRun run, int sound) => run.Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;

    /// <summary>
    /// FindIndex gives -1 when no icon is visible, so adding 1 yields 0 for none and otherwise the
    /// choice number.
    /// </summary>
    private static int ShownIcon(GameObject?[] icons) => Array.FindIndex(icons, i => i is { ActiveInHierarchy: true }) + 1;

    /// <summary>The dog's pose and the sound of each outcome: for the player's win, draw and loss.</summary>
    [Theory]
    [InlineData(1, 2, GameFigures.Loses, 35)]
    [InlineData(2, 3, GameFigures.Loses, 35)]
    [InlineData(3, 1, GameFigures.Loses, 35)]
    [InlineData(1, 1, GameFigures.Draw, 37)]
    [InlineData(2, 2, GameFigures.Draw, 37)]
    [InlineData(3, 3, GameFigures.Draw, 37)]
    [InlineData(1, 3, GameFigures.Wins, 36)]
    [InlineData(2, 1, GameFigures.Wins, 36)]
    [InlineData(3, 2, GameFigures.Wins, 36)]
    public void Each_pair_of_choices_is_acted_out_with_its_pose_and_sound(int player, int dog, int pose, int sound)
    {
        var run = Opened();
        var game = Game(run);
        // The dog's draw is random: rounds are played until it picks the choice of this row.
        for (int round = 0; round < 40; round++)
        {
            run.Run($"tap {Buttons[player]}\nframes 2");
            Assert.Equal(GameFigures.Counting, Pose(run));
            Assert.True(Sounding(run, 34));
            Assert.Equal(player, ShownIcon(game.IgracIkonice));
            Assert.Equal(0, ShownIcon(game.KucheIkonice));
            run.Run("wait 1.05");
            // The pose that reveals the dog's choice is the counting pose plus 1, 2 or 3, so
            // subtracting gives the choice itself.
            int chosen = Pose(run) - GameFigures.Counting;
            Assert.InRange(chosen, 1, 3);
            run.Run("wait 0.45");
            Assert.Equal(chosen, ShownIcon(game.KucheIkonice));
            run.Run("wait 1.0");
            if (chosen == dog)
            {
                Assert.Equal(pose, Pose(run));
                Assert.True(Sounding(run, sound), $"sound {sound}");
                run.Run("wait 1.1");
                Assert.Equal(0, ShownIcon(game.IgracIkonice) + ShownIcon(game.KucheIkonice));
                Assert.True(run.Shown(Buttons[player]));
                int[] tally = game.Tally.Select(t => int.Parse(t!.Text, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                // Rounds count from 0 and each must add exactly one to the tally, so after the
                // third round (round = 2) the sum is 3.
                Assert.Equal(round + 1, tally.Sum());
                // Outcomes 1, 0 and -1 map to tally slots 0, 1 and 2.
                Assert.True(tally[1 - PapirKamenMakaze.Outcome(player, dog)] >= 1);
                return;
            }
            // Lets the losing draw's round finish, since the buttons have to be back before the
            // next tap.
            run.Run("wait 1.1");
        }
        Assert.Fail($"the dog never chose {dog}");
    }

    [Fact]
    public void No_second_game_starts_while_one_runs_by_button_or_key()
    {
        var run = Opened();
        var game = Game(run);
        run.Run("key 3\nframes 2");
        Assert.True(game.Playing);
        Assert.Equal(3, ShownIcon(game.IgracIkonice));
        Assert.All(Buttons[1..], b => Assert.False(run.Shown(b), b));
        // Both keys arrive while the first round is still running, and the shown choice must stay
        // 3. The tally of 1 at the end shows that neither was kept for later.
        run.Run("key 1\nwait 0.5\nkey 2\nframes 2");
        Assert.Equal(3, ShownIcon(game.IgracIkonice));
        run.Run("wait 3");
        Assert.False(game.Playing);
        Assert.Equal(1, game.Tally.Sum(t => int.Parse(t!.Text, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Closing_mid_game_leaves_no_icon_gives_the_pet_back_and_starts_the_next_visit_afresh()
    {
        var run = Opened();
        var game = Game(run);
        Assert.False(run.Shown(KontrolaMacke.ObjectName));
        Assert.True(PetFlags.aktivnidodatniekrani);
        // At 1.5 s the dog's icon is out but the result is not, so the round is closed with its
        // last steps still to come.
        run.Run("tap KamenDugme\nwait 1.5");
        Assert.True(ShownIcon(game.KucheIkonice) > 0);
        run.Run("tap DugmeBackPKM\nwait 0.5");

        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        // ActiveSelf is read because a closed game hides its children anyway; each icon has to be
        // switched off itself, or it would reappear on the next visit.
        Assert.All(game.IgracIkonice.Concat(game.KucheIkonice), i => Assert.False(i!.ActiveSelf));
        Assert.True(run.Shown(KontrolaMacke.ObjectName));
        Assert.False(PetFlags.aktivnidodatniekrani);
        // Waits past the moment the result was due, to show that closing also stopped its sound.
        run.Run("wait 3");
        Assert.False(Sounding(run, 35) || Sounding(run, 36) || Sounding(run, 37));

        // The same game object is opened again, so its buttons, pose and tally must have been
        // reset rather than newly built.
        run.Run("tap PoljubacDugme\nwait 0.6");
        Assert.False(game.Playing);
        Assert.All(Buttons[1..], b => Assert.True(run.Shown(b), b));
        Assert.Equal(GameFigures.Waiting, Pose(run));
        Assert.All(game.Tally, t => Assert.Equal("0", t!.Text));
    }

    [Fact]
    public void The_back_key_closes_the_game_mid_round_too()
    {
        var run = Opened();
        // Back comes half a second into the round, while the dog is still counting and has not
        // shown a choice.
        run.Run("key 1\nwait 0.5\nkey Back\nframes 2");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        Assert.False(Game(run).Playing);
        Assert.True(run.Shown(KontrolaMacke.ObjectName));
    }
}
