/*
 * Plays the tutorial from a new install to its end and checks the screen, the store and the pet's
 * flags on the way. ToTheLightSwitch does the player's tasks in order and calls Expect after each
 * step; the tests then end the tutorial by the light switch, by leaving the bedroom, by the skip
 * button or by step 10, and AssertOver holds all these endings to the same final state. The other
 * tests cover a restart, the wardrobe, the rooms after the end and the language of the bubbles.
 * PetFlags is static, and sharing one xUnit collection keeps these tests from running in parallel
 * with each other.
 */
using System.Numerics;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using static Lumbrix.Game.Tests.Leaving.LeavingRun;

namespace Lumbrix.Game.Tests.Tutorial;

/// <summary>A new player led through the house by the tutorial, room by room, by the player's own taps and touches.</summary>
[Collection(GameStatics.Name)]
public class TutorialWalkTests
{
    /// <summary>
    /// The five needs in the order Stored returns them. Every ending must leave exactly these,
    /// whatever the player did before it.
    /// </summary>
    private static readonly (int, int, int, int, int) FirstRunNeeds = (85, 25, 40, 45, 65);

    /// <summary>
    /// Checks one step of a tutorial still running: the skip button must show and the end must not
    /// be stored yet, so this cannot be used after an ending. The index lists must match exactly
    /// and in ascending order, as TutorialRun collects them.
    /// </summary>
    private static void Expect(TutorialRun run, string where, int[] bubbles, int[] hands, int[] bar)
    {
        Assert.True(bubbles.SequenceEqual(run.Bubbles), $"{where}: bubbles [{string.Join(",", run.Bubbles)}]");
        Assert.True(hands.SequenceEqual(run.Hands), $"{where}: hands [{string.Join(",", run.Hands)}]");
        Assert.True(bar.SequenceEqual(run.Bar), $"{where}: bar [{string.Join(",", run.Bar)}]");
        Assert.True(run.Shown("DugmmeSkip"), $"{where}: the skip button");
        Assert.False(run.Store.HasKey(glavniEkran.TutorialKey), where);
    }

    /// <summary>Up to the last bubble: the pet fed, washed and stroked, the bedroom's light switch pointed at.</summary>
    private static TutorialRun ToTheLightSwitch(TutorialRun run)
    {
        // The bar starts with slot 1 and gains one slot per finished task, and the next tap goes
        // to the room just opened: the bathroom after slot 2, the play room after slot 0, the
        // bedroom after slot 3.
        Expect(run, "the first house", [0], [2], [1]);
        Assert.False(run.Shown("DugmeSettings"));
        run.Tap("DugmeKuhinja");
        Expect(run, "the kitchen", [1], [], [1]);
        run.Feed();
        // Feed returns without failing after 12 drags even if the pet has not eaten, so this check
        // is what proves the meal counted.
        Expect(run, "fed", [2], [0], [1, 2]);
        run.Tap("DugmeKupatilo");
        Expect(run, "the bathroom", [3], [], [1, 2]);
        // Wash stops after 1800 frames whether or not foam is left, and the check after the wait
        // is what shows that it worked.
        run.Wash().Run("wait 3.1");
        Expect(run, "washed", [6], [3], [0, 1, 2]);
        run.Tap("DugmeSobaIgra");
        Expect(run, "back in the play room", [7], [], [0, 1, 2]);
        Assert.True(run.Shown("PetMe"));
        Assert.True(run.Shown("DugmeSettings"));
        Assert.True(PetFlags.stomakZaTutorijal);
        run.Stroke().Run("wait 1.6");
        Expect(run, "stroked", [8], [1], [0, 1, 2, 3]);
        Assert.False(run.Shown("PetMe"));
        Assert.True(PetFlags.SpavaJojSe);
        Assert.True(run.Shown("DugmePotion"));
        run.Tap("DugmeSpavacaSoba");
        Expect(run, "the bedroom", [9], [5], [0, 1, 2, 3]);
        // This flag is already true although Expect has just found no stored end: reaching the
        // last bubble and finishing the tutorial are separate states.
        Assert.True(run.House.krajTutorijala);
        return run;
    }

    /// <summary>
    /// The state every ending must share; only the room, and with it the pet's position, depends on
    /// how the tutorial ended.
    /// </summary>
    private static void AssertOver(TutorialRun run, int room)
    {
        Assert.True(run.Store.HasKey(glavniEkran.TutorialKey));
        Assert.Equal("aaa", run.Store.GetString("zavrsioCeoTut"));
        Assert.Equal(FirstRunNeeds, Stored(run.Store));
        // The stored needs alone are not enough: the live energy control must have taken over the
        // value as well.
        Assert.Equal(85, run.World.FindActive(KontrolaEnergija.ObjectName)!.GetComponent<KontrolaEnergija>()!.energijaSpavacaSoba);
        Assert.Empty(run.Bubbles);
        Assert.Empty(run.Hands);
        Assert.Equal([0, 1, 2, 3, 4], run.Bar);
        Assert.All(["DugmeSettings", "MoreGamesDugme", "DugmePotion", "DugmmeSound"], b => Assert.True(run.Shown(b), b));
        Assert.False(run.Shown("DugmmeSkip"));
        Assert.False(run.House.aktivantutorijal);
        Assert.Equal(room, run.House.trenutnaSoba);
        Assert.Equal(Rooms.PetPosition(room), run.House.CelaMacka!.Position);
    }

    [Fact]
    public void A_first_run_walks_kitchen_bathroom_play_room_and_bedroom_and_the_light_ends_it_in_the_play_room()
    {
        var run = ToTheLightSwitch(new TutorialRun());
        run.Tap("DuggmeSpavanje");
        // Svetlo is true while the room is dark and false once the light is on again.
        Assert.True(run.House.Svetlo);
        Assert.True(PetFlags.DaliSpava);
        // The first night asks about reminders; the tutorial waits behind the question.
        run.Tap("PodsetniciOdbij");
        Assert.False(run.Store.HasKey(glavniEkran.TutorialKey));

        // The second tap on the same switch ends the tutorial. The script waits two frames, not
        // the half second of Tap, so the state is checked right at the ending, before TryEkranGame
        // comes up.
        run.Run("tap DuggmeSpavanje\nframes 2");
        AssertOver(run, Rooms.PlayRoom);
        Assert.True(run.Shown("GlavnaSoba"));
        Assert.False(run.Shown("SpavacaSoba"));
        Assert.False(run.House.Svetlo);
        Assert.False(PetFlags.DaliSpava);
        Assert.False(run.Pet.ctrlZvuka!.Zvuci[glavniEkran.SleepLoop]!.IsPlaying);
        Assert.False(run.Shown(run.House.TryEkranGame));
        run.Run("wait 1.1");
        Assert.True(run.Shown(run.House.TryEkranGame));
    }

    [Fact]
    public void Leaving_the_bedroom_after_the_last_bubble_ends_the_tutorial_before_the_kitchen_is_set_up()
    {
        var run = ToTheLightSwitch(new TutorialRun());
        run.Tap("DugmeKuhinja");
        AssertOver(run, Rooms.Kitchen);
        // The needs taken over report again; the kitchen the player chose stays.
        run.Run("wait 1");
        Assert.Equal(Rooms.Kitchen, run.House.trenutnaSoba);
        Assert.True(run.Shown("KuhinjaStanje"));
        Assert.False(run.Shown("GlavnaSoba"));
        Assert.Equal([1], Enumerable.Range(0, 5).Where(i => run.Shown(run.House.DugmiciDoleIznad[i])));
    }

    /// <summary>Skipped at once, or in the dark bedroom with the pet asleep: the same needs as a whole run, and the light on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_leaves_the_needs_of_a_whole_run(bool inTheDarkBedroom)
    {
        var run = new TutorialRun();
        if (inTheDarkBedroom)
        {
            ToTheLightSwitch(run);
            run.Tap("DuggmeSpavanje").Tap("PodsetniciOdbij");
            Assert.True(run.Pet.ctrlZvuka!.Zvuci[glavniEkran.SleepLoop]!.IsPlaying);
        }
        // With the pet asleep, skipping must also undo the night: light on, pet awake and the
        // sleep loop stopped.
        run.Run("tap DugmmeSkip\nframes 2");
        AssertOver(run, Rooms.PlayRoom);
        Assert.False(run.House.Svetlo);
        Assert.False(PetFlags.DaliSpava);
        Assert.False(run.Pet.ctrlZvuka!.Zvuci[glavniEkran.SleepLoop]!.IsPlaying);
    }

    [Fact]
    public void Closing_the_game_mid_tutorial_starts_it_again_from_the_first_step()
    {
        var store = new MemoryKeyValueStore();
        var first = new TutorialRun(store);
        first.Tap("DugmeKuhinja").Feed().Tap("DugmeKupatilo");
        Assert.Equal([3], first.Bubbles);
        GameStatics.Exclusive(first.World.Quit);

        // The second run gets the first one's store and a clock one minute further on, as a real
        // restart would. No end was stored, so it begins at bubble 0 although the first run had
        // reached bubble 3.
        var again = new TutorialRun(store, first.Clock.GetUtcNow().AddMinutes(1));
        Expect(again, "the next start", [0], [2], [1]);
        Assert.False(again.House.kupatiloTutorijal);
    }

    [Fact]
    public void After_the_end_every_room_shows_the_whole_bar_and_no_bubble()
    {
        var run = new TutorialRun();
        run.Run("tap DugmmeSkip\nwait 1.2\ntap TryColl\nwait 0.5");
        // The round starts in the play room and returns there last, so each tap changes the room.
        foreach (var button in new[] { "DugmeKuhinja", "DugmeKupatilo", "DugmeSpavacaSoba", "DugmeSobaIgra" })
        {
            run.Tap(button);
            Assert.Equal([0, 1, 2, 3, 4], run.Bar);
            Assert.All(["DugmeSettings", "MoreGamesDugme", "DugmePotion"], b => Assert.True(run.Shown(b), $"{b} after {button}"));
            Assert.Empty(run.Bubbles);
        }
    }

    /// <summary>The wardrobe has no bar button during the tutorial; the house opens it when asked, as the scene may.</summary>
    [Fact]
    public void The_wardrobe_shows_bubble_4_with_a_hand_the_first_time_and_bubble_5_afterwards_and_a_change_there_sends_step_0()
    {
        var run = new TutorialRun();
        run.House.UkljuciSobu(Rooms.DressUp);
        Assert.Equal([4], run.Bubbles);
        // The wardrobe hides the bar the hands stand on; the step still sets its hand.
        Assert.Equal([2], HandsSet(run));
        run.Tap("CloseDuggme");
        run.House.UkljuciSobu(Rooms.DressUp);
        Assert.Equal([5], run.Bubbles);
        Assert.Empty(HandsSet(run));

        // A change in the wardrobe sends step 0 two seconds later; the play room was seen on the way out, so it is
        // the stroking bubble.
        run.Run("tap StrelicaDesnoDuggme\nwait 1.5");
        Assert.Equal([5], run.Bubbles);
        // The two waits add up to about 2.2 seconds after the tap, just past the two-second delay
        // that the check at 1.5 seconds found still running.
        run.Run("wait 0.7");
        Assert.Equal([7], run.Bubbles);
        Assert.Empty(HandsSet(run));
    }

    /// <summary>
    /// ActiveSelf is the object's own switch and ignores hidden parents, so a hand counts here even
    /// while the bar holding it is hidden.
    /// </summary>
    private static int[] HandsSet(TutorialRun run) =>
        [.. Enumerable.Range(0, run.House.rukaPokazivac.Length).Where(i => run.House.rukaPokazivac[i]!.ActiveSelf)];

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(12)]
    public void Steps_past_4_only_keep_the_tutorial_running_and_step_10_ends_it(int step)
    {
        var run = new TutorialRun();
        run.House.ProveriTutorijal(step);
        // Step 12 leaves bubble 0 up just as 5 and 9 do, so the ending belongs to step 10 itself
        // and not to every step from 10 on.
        Assert.Equal([0], run.Bubbles);
        Assert.True(run.House.aktivantutorijal);
        run.House.ProveriTutorijal(10);
        AssertOver(run, Rooms.PlayRoom);
    }

    private static string Words(TutorialRun run, int bubble) =>
        run.House.SobeTutorijali[bubble]!.Transform.Find("Tekst")!.GameObject.GetComponent<Lumbrix.Engine.TextRenderer>()!.Text.Replace('\n', ' ');

    [Fact]
    public void Each_bubble_speaks_the_language_chosen_when_it_shows()
    {
        var run = new TutorialRun();
        Assert.Equal("I'm hungry! Take me to the kitchen.", Words(run, 0));
        Assert.Equal("Tap here!", run.House.rukaPokazivac[2]!.Transform.Find("TapniOvde/Tekst")!.GameObject.GetComponent<Lumbrix.Engine.TextRenderer>()!.Text);
        run.Store.SetString("jezik", "Nemacki");
        run.Tap("DugmeKuhinja");
        Assert.Equal("Zieh das Futter in mein Maul!", Words(run, 1));
    }
}
