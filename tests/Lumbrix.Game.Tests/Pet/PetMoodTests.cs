/*
 * Checks how the pet picks and times its reactions, in a simulated play room whose clock moves
 * only when the test advances it. Each test builds a PetRun, often through Idle, starts a reaction
 * by a direct call or a scripted touch, steps time forward and reads the reaction, sounds and
 * props. Seconds advances the run and returns it, so the waits in a test add up, even those
 * written inside an assertion. The moods live in static flags that outlast a run, which is why the
 * class sits in the shared GameStatics collection: xUnit does not run tests of one collection in
 * parallel.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Pet;

[Collection(GameStatics.Name)]
public class PetMoodTests
{
    /// <summary>
    /// The first idle turn comes about 2 s after the start, so 3 s leaves the pet past its start-up
    /// wait and ready for a request.
    /// </summary>
    private static PetRun Idle(Action? moods = null, bool microphone = false) => new PetRun(microphone, moods).Seconds(3);

    public enum Mood { Content, Dirty, DirtyOnToilet, Hungry, Sleepy, Bored }

    /// <summary>
    /// Returns an action instead of setting the flags at once, because PetRun invokes it after its
    /// base constructor and before the scene starts. All five flags are written whatever the mood,
    /// so none keeps a value from an earlier test.
    /// </summary>
    private static Action Set(Mood mood) => () =>
    {
        PetFlags.TraziDaSeKupa = mood is Mood.Dirty or Mood.DirtyOnToilet;
        PetFlags.Piski = mood == Mood.DirtyOnToilet;
        PetFlags.GladnaMacka = mood == Mood.Hungry;
        PetFlags.SpavaJojSe = mood == Mood.Sleepy;
        PetFlags.hoceDaseIgra = mood == Mood.Bored;
    };

    [Theory]
    [InlineData(Mood.Content, Reaction.Idle, false)]
    [InlineData(Mood.Dirty, Reaction.AsksForBath, true)]
    [InlineData(Mood.DirtyOnToilet, Reaction.AsksForBath, false)]
    [InlineData(Mood.Hungry, Reaction.Idle, false)]
    [InlineData(Mood.Sleepy, Reaction.Sleepy, false)]
    [InlineData(Mood.Bored, Reaction.BoredIdle, false)]
    public void The_idle_pose_is_chosen_by_mood(Mood mood, int reaction, bool asksForBath)
    {
        var run = Idle(Set(mood));
        run.Pet.PremiumAnimacije(Reaction.Idle);
        run.Seconds(0.05);
        Assert.Equal(reaction, run.Reaction);
        // Both dirty moods choose the same reaction; Piski, set for DirtyOnToilet, is what keeps
        // the sound silent.
        Assert.Equal(asksForBath, run.Playing(PetSounds.AsksForBathIdle));
        bool dirty = mood is Mood.Dirty or Mood.DirtyOnToilet;
        Assert.Equal(dirty, run.Shown("PiskiBubble"));
        // A missing object or renderer gives null, which compares as not enabled, so the clean
        // moods pass whether the stain is absent or merely switched off.
        Assert.Equal(dirty, GameObject.Find("Mrlja")?.GetComponent<ShapeRenderer>()?.Enabled == true);
    }

    [Fact]
    public void A_hungry_pet_asks_for_food_on_every_third_idle_turn()
    {
        var run = new PetRun(moods: Set(Mood.Hungry));
        var turns = new List<int>();
        // The first turn ends the start-up wait; the next ones follow the listener switching off (1 s).
        run.Seconds(2.05);
        turns.Add(run.Reaction);
        for (int i = 0; i < 5; i++)
        {
            // After its own length (2.5 s) the asks-for-food reaction is itself a turn.
            if (turns[^1] == Reaction.AsksForFood) run.Seconds(2.5);
            else
            {
                // An idle turn needs the listener's end to bring the next one, so the test calls
                // UgashenoSnimanje itself and lands 0.05 s past the one-second wait that follows.
                run.Seconds(1);
                run.Pet.UgashenoSnimanje();
                run.Seconds(1.05);
            }
            turns.Add(run.Reaction);
            // This check also moves the clock 0.1 s on, so the next turn is read 2.6 s after the
            // request was first seen.
            if (turns[^1] == Reaction.AsksForFood) Assert.True(run.Seconds(0.1).Playing(PetSounds.Hungry));
        }
        Assert.Equal(new[] { 1, 1, 14, 1, 1, 14 }, turns);
        // The counter is not reset by a request: it reads 6 after six turns, with the requests on
        // turns 3 and 6.
        Assert.Equal(6, run.Pet.PomGladna);
    }

    [Theory]
    [InlineData(Reaction.Piano, true)]
    [InlineData(Reaction.SpecialPlay, true)]
    [InlineData(Reaction.Butterfly, true)]
    [InlineData(Reaction.Fart, true)]
    [InlineData(Reaction.Piano, false)]
    [InlineData(Reaction.SpecialPlay, false)]
    [InlineData(Reaction.Butterfly, false)]
    [InlineData(Reaction.Fart, false)]
    public void Special_animations_31_to_34_play_for_a_content_pet_and_are_refused_otherwise(int anim, bool content)
    {
        // The two flags are set as opposites, so the refusing pet is both unwilling to play and
        // sleepy.
        var run = Idle(() =>
        {
            PetFlags.DaliHoceDaSeIgra = content;
            PetFlags.SpavaJojSe = !content;
        });
        run.Pet.PremiumAnimacije(anim);
        run.Seconds(0.15);
        Assert.Equal(content ? anim : Reaction.RefusesToPlay, run.Reaction);
        // This reads the props 0.65 s after the request, inside both effects' time on screen: the
        // butterfly's from 0.2 to 9.2 s and the cloud's from 0.5 to 1.3 s.
        run.Seconds(0.5);
        Assert.Equal(content && anim == Reaction.Butterfly, run.Shown("Leptir"));
        Assert.Equal(content && anim == Reaction.Fart, run.Shown("PrdezEfekat"));
    }

    [Theory]
    [InlineData(Reaction.Butterfly, "Leptir", PetSounds.Butterfly, 0.2, 9.2)]
    [InlineData(Reaction.Fart, "PrdezEfekat", PetSounds.Fart, 0.5, 1.3)]
    public void The_butterfly_and_the_fart_cloud_come_and_go_on_time(int anim, string effect, int sound, double shows, double hides)
    {
        var run = Idle();
        run.Pet.PremiumAnimacije(anim);
        // The three reads fall 0.05 s before the effect appears, 0.05 s after it appears and 0.05
        // s after it goes. For the cloud that is 0.45, 0.55 and 1.35 s.
        Assert.False(run.Seconds(shows - 0.05).Shown(effect));
        run.Seconds(0.1);
        Assert.True(run.Shown(effect));
        Assert.True(run.Playing(sound));
        Assert.False(run.Seconds(hides - shows).Shown(effect));
    }

    [Fact]
    public void Asking_for_a_bath_lets_its_first_sound_be_heard_before_the_second()
    {
        var run = Idle(Set(Mood.Dirty));
        run.Pet.PremiumAnimacije(Reaction.AsksForBath);
        run.Seconds(0.1);
        Assert.True(run.Playing(PetSounds.AsksForBathIdle));
        Assert.True(run.Shown("Muve"));
        // The second read is at 0.35 s, by when the first sound must have given way to the second.
        run.Seconds(0.25);
        Assert.True(run.Playing(PetSounds.AsksForBath));
        Assert.False(run.Playing(PetSounds.AsksForBathIdle));
    }

    [Fact]
    public void After_the_shower_the_happy_sound_plays_first_and_the_applause_1_5_s_later()
    {
        var run = Idle();
        run.Pet.PremiumAnimacije(Reaction.HappyAfterShower);
        Assert.True(run.Seconds(0.1).Playing(PetSounds.AfterShower));
        // The waits add up to 1.4 s here and 1.55 s on the next line, either side of the 1.5 s
        // mark.
        Assert.False(run.Seconds(1.3).Playing(PetSounds.Applause));
        Assert.True(run.Seconds(0.15).Playing(PetSounds.Applause));
    }

    [Fact]
    public void Lying_down_turns_into_the_sleeping_loop_and_no_return_to_idle_wakes_it()
    {
        var run = Idle();
        run.Pet.PremiumAnimacije(Reaction.LieDown);
        Assert.Equal(Reaction.LieDown, run.Seconds(0.7).Reaction);
        Assert.Equal(Reaction.Sleeping, run.Seconds(0.1).Reaction);
        // For a waking pet this call leads to the next idle turn; a sleeping one must ignore it,
        // even 10 s later.
        run.Pet.UgashenoSnimanje();
        Assert.Equal(Reaction.Sleeping, run.Seconds(10).Reaction);
        Assert.True(run.Pet.Spavanje);
    }

    [Theory]
    [InlineData(Reaction.HeadHit)]
    [InlineData(Reaction.Angry)]
    [InlineData(Reaction.NewClothes)]
    public void A_reaction_lasts_its_length_then_the_pet_is_idle_again(int reaction)
    {
        var run = Idle();
        run.Pet.PustiAnimaciju(reaction);
        // The length comes from the pet's own table, so a changed duration moves the test with it.
        // The reads are 0.05 s either side of that length.
        float length = run.Pet.DuzineAnimacije[reaction];
        Assert.Equal(reaction, run.Seconds(length - 0.05).Reaction);
        Assert.Equal(Reaction.Idle, run.Seconds(0.1).Reaction);
    }

    [Theory]
    [InlineData(true, Mood.Content, true)]
    [InlineData(false, Mood.Content, false)]
    [InlineData(true, Mood.Dirty, false)]
    public void The_listener_comes_on_after_the_idle_wait_only_with_the_microphone_and_a_clean_pet(bool microphone, Mood mood, bool listens)
    {
        // Built without Idle, whose 3 s would already be past the moment under test: the listener
        // is off at 2.7 s and, where allowed, on at 2.9 s.
        var run = new PetRun(microphone, Set(mood));
        Assert.False(run.Seconds(2.7).Shown("Slushanje"));
        Assert.Equal(listens, run.Seconds(0.2).Shown("Slushanje"));
        run.Run($"tap {KontrolaMacke.ToasterCollider}");
        Assert.False(run.Shown("Slushanje"));
    }

    [Fact]
    public void Cancelling_the_wait_freezes_the_reaction_and_blocks_touches_until_they_are_allowed_again()
    {
        var run = Idle();
        run.Pet.PustiAnimaciju(Reaction.HeadHit);
        run.Pet.OtkaziCekanje();
        // The script runs one step per line. With the wait cancelled, 2 s pass without a return to
        // idle and the head tap is not counted.
        run.Run($"wait 2\ntap {KontrolaMacke.HeadCollider}\nframes 2");
        Assert.Equal(Reaction.HeadHit, run.Reaction);
        Assert.Equal(0, run.Pet.udaranjeBrojac);

        run.Pet.OmoguciKlik2();
        run.Run($"tap {KontrolaMacke.HeadCollider}");
        Assert.Equal(1, run.Pet.udaranjeBrojac);
    }

    [Fact]
    public void With_clicks_off_a_head_tap_of_a_content_pet_does_nothing()
    {
        var run = Idle();
        run.Pet.OnemoguciKlik();
        run.Run($"tap {KontrolaMacke.HeadCollider}\nframes 2");
        Assert.Equal(0, run.Pet.udaranjeBrojac);
        run.Pet.OmoguciKlik();
        run.Run($"tap {KontrolaMacke.HeadCollider}");
        Assert.Equal(1, run.Pet.udaranjeBrojac);
    }

    /// <summary>
    /// The two rows sit on either side of the limit, which is inclusive: 20 shows the flies and 21
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void The_flies_show_when_the_stored_cleanliness_is_20_or_less(int cleanliness, bool flies)
    {
        var run = Idle();
        run.World.Store.SetInt("EnergijaKupatilo", cleanliness);
        // The value is stored after the scene has started, so the pet has to be told to read it
        // again before the flies can change.
        run.Pet.PodesiDaLiJePrljava();
        Assert.Equal(flies, run.Shown("Muve"));
    }

    [Fact]
    public void The_shared_pet_flags_are_in_the_dump_and_follow_the_pet()
    {
        // The press has no release, so the flags are read while the finger is still down.
        var run = Idle().Run("press StomakKol\nwait 0.35");
        var dump = run.Dump();
        string[] flags =
        [
            "PodigoHranu", "DaliSpava", "SpavaJojSe", "SobaZaIgruiKadJeMazis", "PoceoDaIgraMiniIgricu", "UsaoUMiniIgricu",
            "DaLiJeUDressUPSoba", "Kuhinja", "PojeoHranu", "GladnaMacka", "DaLiJeUKupatilo", "TraziDaSeKupa", "DaLiJeOkupana",
            "hoceDaseIgra", "AktivanSettingsEkran", "DaliHoceDaSeIgra", "DaLiHoceDaSpava", "aktivnidodatniekrani",
            "paliMiniGamesizLevoMenija", "GlavnaSoba", "MuzickaSoba", "ImaPenu", "stomakZaTutorijal", "Piski",
        ];
        foreach (var flag in flags)
        {
            bool expected = flag is "DaliHoceDaSeIgra" or "DaLiHoceDaSpava" or "SobaZaIgruiKadJeMazis";
            // The dump lists the flags under KontrolaMacke although tests set them through
            // PetFlags; renaming one changes the key looked up here.
            Assert.Equal(expected, dump.Static("KontrolaMacke." + flag).GetBoolean());
        }
        Assert.Equal(0, dump.Static("KontrolaMacke.kolikoDaJede").GetInt32());
    }

    // anim, the reaction it shows, the reaction 6 s later, a sound it plays (-1: none) and when.
    [Theory]
    [InlineData(5, 5, 1, -1, 0)]
    [InlineData(8, 8, 1, -1, 0)]
    [InlineData(16, 16, 16, -1, 0)]
    [InlineData(50, 50, 50, -1, 0)]
    [InlineData(6, 6, 1, PetSounds.Sleepy, 0.3)]
    [InlineData(14, 14, 1, PetSounds.Hungry, 0.1)]
    [InlineData(99, 1, 1, -1, 0)]
    public void Special_animations_by_number(int anim, int shows, int later, int sound, double delay)
    {
        var run = Idle();
        run.Pet.PremiumAnimacije(anim);
        // Rows with -1 skip this block and are read 0.05 s after the request. With a sound, the
        // reads bracket its start: for a delay of 0.3 s they fall at 0.25 and 0.35 s, and the
        // reaction is read at 0.4 s.
        if (sound >= 0)
        {
            Assert.False(run.Seconds(delay - 0.05).Playing(sound));
            Assert.True(run.Seconds(0.1).Playing(sound));
        }
        Assert.Equal(shows, run.Seconds(0.05).Reaction);
        Assert.Equal(later, run.Seconds(6).Reaction);
    }

    [Fact]
    public void Number_161_brings_the_pet_back_to_idle_half_a_second_later()
    {
        var run = Idle();
        // A held pose comes first, since a return to idle could not be seen from idle itself. The
        // reads at 0.45 and 0.55 s bracket the half second.
        run.Pet.PremiumAnimacije(Reaction.BathroomPose);
        run.Pet.PremiumAnimacije(Reaction.RubEnd);
        Assert.Equal(Reaction.BathroomPose, run.Seconds(0.45).Reaction);
        Assert.Equal(Reaction.Idle, run.Seconds(0.1).Reaction);
    }
}
