/*
 * Plays touches on the pet and its surroundings and checks the reaction, the sound and their
 * timing. A touch on the belly is judged by a check 0.3 s after the press, while touches on the
 * head and on empty space are judged when the finger lifts. Idle builds the pet with chosen moods
 * and a random seed and lets three seconds pass; PetRun then sends the script and reads the
 * current reaction and the playing sounds. Many checks come in pairs just before and just after a
 * delay, so a changed delay in the pet's code shows up here. Moods live in static flags, which is
 * why the class shares the collection of the other tests that use them.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Pet;

[Collection(GameStatics.Name)]
public class PetGestureTests
{
    /// <summary>
    /// The moods are set through a callback handed to the run, so they are part of its setup and
    /// not changed on a pet already under way. The seed fixes which of several random reactions
    /// comes.
    /// </summary>
    private static PetRun Idle(Action? moods = null, int seed = 1) => new PetRun(moods: moods, seed: seed).Seconds(3);

    [Fact]
    public void A_belly_tap_shorter_than_the_check_plays_one_of_the_two_tap_reactions_with_its_sound()
    {
        // The reaction is picked at random, so seeds 1 to 12 are tried until both have been seen.
        // Each seed must give one of the two, and the last check fails if twelve seeds never give
        // the second.
        var seen = new HashSet<int>();
        for (int seed = 1; seen.Count < 2 && seed <= 12; seed++)
        {
            // Released after 0.2 s, before the 0.3 s check can turn the touch into a rub.
            var run = Idle(seed: seed).Run("press StomakKol\nwait 0.2\nrelease\nwait 0.1");
            int reaction = run.Reaction;
            Assert.Contains(reaction, new[] { Reaction.BellyGiggle, Reaction.BellyOof });
            Assert.False(run.Pet.PoceoStomak);
            run.Seconds(0.15);
            // 21 giggles 0.2 s after the tap, 22 says "oof" at once.
            Assert.True(run.Playing(reaction == Reaction.BellyGiggle ? 26 : 25));
            seen.Add(reaction);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void A_belly_held_for_the_check_starts_the_rub_and_its_release_ends_it_half_a_second_later()
    {
        // Just past the 0.3 s check, so the rub has only now begun.
        var run = Idle().Run("press StomakKol\nwait 0.32");
        Assert.Equal(Reaction.BellyRub, run.Reaction);
        Assert.True(PetFlags.SobaZaIgruiKadJeMazis);
        Assert.True(run.Playing(PetSounds.Purr));

        // A rub lasts as long as the finger stays. The play-room flag drops at once on release,
        // but the reaction holds: still a rub at 0.45 s, idle with the purr stopped at 0.55 s.
        run.Seconds(5).Run("release");
        Assert.False(PetFlags.SobaZaIgruiKadJeMazis);
        Assert.Equal(Reaction.BellyRub, run.Seconds(0.45).Reaction);
        run.Seconds(0.1);
        Assert.Equal(Reaction.Idle, run.Reaction);
        Assert.False(run.Playing(PetSounds.Purr));
    }

    [Fact]
    public void A_pet_put_away_during_the_check_or_the_rub_end_forgets_them()
    {
        var run = Idle().Run("press StomakKol\nwait 0.1");
        var pet = run.Pet.GameObject;
        // Switched off 0.1 s into the check. The wait must be dropped and not resumed, or the pet
        // would start a rub when it is shown again.
        pet.SetActive(false);
        run.Seconds(0.5);
        pet.SetActive(true);
        run.Seconds(0.5);
        Assert.NotEqual(Reaction.BellyRub, run.Reaction);

        run.Run("release\nwait 0.1\npress StomakKol\nwait 0.32");
        Assert.Equal(Reaction.BellyRub, run.Reaction);
        run.Run("release\nwait 0.1");
        // Now switched off 0.1 s into the half second that ends a rub, so the steps due at its end
        // are lost for good, even after the pet is back.
        pet.SetActive(false);
        run.Seconds(1);
        pet.SetActive(true);
        run.Seconds(1);
        // The dropped end never stops the purr nor lets the listener in.
        Assert.True(run.Playing(PetSounds.Purr));
        Assert.False(run.Pet.MozeSlushanje);
    }

    // Pixels moved within the 0.3 s check (y from the top, so +y is down); a fifth of the width is 108 px.
    [Theory]
    [InlineData(150, 0, Reaction.SwipeRight, 28, 1)]
    [InlineData(-150, 0, Reaction.SwipeLeft, 28, -1)]
    [InlineData(0, 150, Reaction.SwipeDown, 33, 0)]
    [InlineData(0, -150, Reaction.SwipeUp, 31, 0)]
    [InlineData(PetRun.Fifth, 0, Reaction.BellyRub, 10, 0)]
    public void A_belly_touch_that_moves_over_a_fifth_of_the_width_within_the_check_is_a_swipe(int dx, int dy, int reaction, int sound, int shadow)
    {
        var run = Idle();
        var at = run.Pixel(KontrolaMacke.BellyCollider);
        // The finger is never lifted: the check alone decides, from how far the finger has moved
        // by then. The row that moves exactly a fifth still gives a rub, so only a longer move is
        // a swipe.
        run.Run($"{PetRun.Touch(at)}\n{PetRun.Move(at + new Vector2(dx, dy))}\nwait 0.3");
        Assert.Equal(reaction, run.Reaction);
        Assert.True(run.Playing(sound));
        run.Seconds(0.15);
        // The shadow's place relative to its rest, reduced to a sign: right is 1, left is -1, and
        // anything under 0.01 counts as not moved. Up and down swipes must leave it where it was.
        float slid = GameObject.Find("Senka")!.Transform.LocalPosition.X - PetBuilder.RigRoot.X;
        Assert.Equal(shadow, MathF.Abs(slid) < 0.01f ? 0 : MathF.Sign(slid));
    }

    // Finger moves over the head (y from the top); dx beyond a fifth is a head swipe.
    [Theory]
    [InlineData(0, 0, Reaction.HeadHit, 1)]
    [InlineData(-150, 0, Reaction.SwipeLeft, 0)]
    [InlineData(150, 0, Reaction.SwipeRight, 0)]
    [InlineData(0, -150, Reaction.Idle, 0)]
    public void Head_gestures_hit_or_swipe_and_a_vertical_one_does_nothing(int dx, int dy, int reaction, int hits)
    {
        var run = Idle();
        var head = run.Pixel(KontrolaMacke.HeadCollider);
        // The head is judged on the lift. Only a touch without a swipe counts as a hit; an upward
        // move changes neither the reaction nor the count.
        run.Run($"{PetRun.Touch(head)}\n{PetRun.Move(head + new Vector2(dx, dy))}\nlift\nframes 1");
        Assert.Equal(reaction, run.Reaction);
        Assert.Equal(hits, run.Pet.udaranjeBrojac);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-150, 0)]
    [InlineData(150, 0)]
    [InlineData(0, -150)]
    public void Three_straight_hits_then_any_fourth_head_gesture_make_the_pet_angry_and_restart_the_count(int dx, int dy)
    {
        var run = Idle();
        var head = run.Pixel(KontrolaMacke.HeadCollider);
        // The 1.2 s after each hit lets it play out before the next touch.
        for (int i = 0; i < 3; i++) run.Run($"{PetRun.Touch(head)}\nlift\nwait 1.2");
        Assert.Equal(3, run.Pet.udaranjeBrojac);

        run.Run($"{PetRun.Touch(head)}\n{PetRun.Move(head + new Vector2(dx, dy))}\nlift");
        // The fourth gesture is not counted, whatever its direction. At 0.25 s the count is still
        // 3 and there is no anger; at 0.35 s the anger has come and the count is back to 0, so the
        // delay is about 0.3 s.
        run.Seconds(0.25);
        Assert.NotEqual(Reaction.Angry, run.Reaction);
        Assert.Equal(3, run.Pet.udaranjeBrojac);
        run.Seconds(0.1);
        Assert.Equal(Reaction.Angry, run.Reaction);
        Assert.Equal(0, run.Pet.udaranjeBrojac);
        Assert.True(run.Playing(PetSounds.Angry));
    }

    /// <summary>
    /// Sleep comes before mood: a pet that does not want to play is woken in the same way and does
    /// not refuse.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_head_touch_wakes_a_sleeping_pet_angrily_then_it_sleeps_and_snores_again_3_1_s_later(bool content)
    {
        var run = Idle(() =>
        {
            PetFlags.DaliSpava = true;
            PetFlags.DaliHoceDaSeIgra = content;
        });
        run.Pet.PremiumAnimacije(Reaction.Sleeping);
        run.Run($"{PetRun.Touch(run.Pixel(KontrolaMacke.HeadCollider))}\nlift");

        // Counted from the release: asleep at 0.25 s, angry at 0.35 and still at 3.25, asleep but
        // silent at 3.35, snoring at 3.45. The last check, five seconds on, shows that nothing
        // wakes it again.
        Assert.Equal(Reaction.Sleeping, run.Seconds(0.25).Reaction);
        Assert.Equal(Reaction.Angry, run.Seconds(0.1).Reaction);
        Assert.True(run.Playing(PetSounds.Angry));
        // Anger came 0.3 s after the release: sleep again 3.0 s later, snoring 0.1 s after that.
        Assert.Equal(Reaction.Angry, run.Seconds(2.9).Reaction);
        Assert.Equal(Reaction.Sleeping, run.Seconds(0.1).Reaction);
        Assert.False(run.Playing(PetSounds.Snore));
        run.Seconds(0.1);
        Assert.True(run.Playing(PetSounds.Snore));
        Assert.Equal(Reaction.Sleeping, run.Seconds(5).Reaction);
    }

    [Theory]
    [InlineData(150, 0, Reaction.SwipeRight, 28)]
    [InlineData(-150, 0, Reaction.SwipeLeft, 28)]
    [InlineData(0, 150, Reaction.SwipeDown, 33)]
    [InlineData(0, -150, Reaction.SwipeUp, 31)]
    public void Swipes_on_empty_space_push_the_pet_and_a_tap_after_one_still_works(int dx, int dy, int reaction, int sound)
    {
        // Unlike on the head, up and down moves count here too. The swipe is judged on the lift,
        // so the reaction is there at once.
        var run = Idle().Run($"{PetRun.Touch(PetRun.Empty)}\n{PetRun.Move(PetRun.Empty + new Vector2(dx, dy))}\nlift");
        Assert.Equal(reaction, run.Reaction);
        Assert.True(run.Playing(sound));

        // The finished swipe must leave no state behind that would swallow the next tap.
        run.Seconds(1.5).Run($"tap {KontrolaMacke.ToasterCollider}");
        Assert.True(run.Playing(PetSounds.Toaster));
    }

    [Fact]
    public void A_short_move_on_empty_space_is_no_swipe()
    {
        // Exactly a fifth of the width is not enough, the same limit as on the belly.
        var run = Idle().Run($"{PetRun.Touch(PetRun.Empty)}\n{PetRun.Move(PetRun.Empty + new Vector2(PetRun.Fifth, 0))}\nlift\nwait 1");
        Assert.Equal(Reaction.Idle, run.Reaction);
    }

    [Theory]
    [InlineData(KontrolaMacke.FootCollider, Reaction.Foot, PetSounds.Foot, 0.7)]
    [InlineData(KontrolaMacke.LeftPawCollider, Reaction.LeftPaw, PetSounds.Paw, 0.2)]
    [InlineData(KontrolaMacke.RightPawCollider, Reaction.RightPaw, PetSounds.Paw, 0.2)]
    public void Paw_and_foot_taps_play_their_reaction_and_their_sound_a_moment_later(string part, int reaction, int sound, double delay)
    {
        var run = Idle().Run($"tap {part}");
        Assert.Equal(reaction, run.Reaction);
        // Silent 0.05 s before the delay and playing 0.05 s after it. For the foot that is 0.65 s
        // and 0.75 s, for a paw 0.15 s and 0.25 s.
        Assert.False(run.Seconds(delay - 0.05).Playing(sound));
        Assert.True(run.Seconds(0.1).Playing(sound));
    }

    [Theory]
    [InlineData(KontrolaMacke.ToasterCollider, PetSounds.Toaster, true)]
    [InlineData(KontrolaMacke.CupCollider, PetSounds.Cup, true)]
    [InlineData(KontrolaMacke.ToasterCollider, PetSounds.Toaster, false)]
    [InlineData(KontrolaMacke.CupCollider, PetSounds.Cup, false)]
    public void The_toaster_and_the_cup_answer_whatever_the_mood(string prop, int sound, bool content)
    {
        var run = Idle(() => PetFlags.DaliHoceDaSeIgra = content).Run($"tap {prop}");
        Assert.True(run.Playing(sound));
        // A refusal on the body shows within 0.15 s, so by 0.3 s one would have appeared.
        Assert.NotEqual(Reaction.RefusesToPlay, run.Seconds(0.3).Reaction);
    }

    [Fact]
    public void The_tv_button_switches_the_picture_off_and_on_with_its_sounds_also_for_a_pet_that_is_not_content()
    {
        // The pet is left unwilling to play for the whole test, so both taps also prove that the
        // button does not ask for its mood.
        var run = Idle(() => PetFlags.DaliHoceDaSeIgra = false);
        Assert.True(run.Shown("TvEkran"));
        run.Run($"tap {KontrolaMacke.TvButton}");
        Assert.False(run.Shown("TvEkran"));
        Assert.False(run.Pet.TVUpaljen);
        Assert.True(run.Playing(PetSounds.TvOff));
        run.Run($"wait 0.5\ntap {KontrolaMacke.TvButton}");
        Assert.True(run.Shown("TvEkran"));
        Assert.True(run.Playing(PetSounds.TvOn));
    }

    [Theory]
    [InlineData(KontrolaMacke.HeadCollider)]
    [InlineData(KontrolaMacke.BellyCollider)]
    [InlineData(KontrolaMacke.FootCollider)]
    [InlineData(KontrolaMacke.LeftPawCollider)]
    [InlineData(KontrolaMacke.RightPawCollider)]
    public void A_pet_that_is_not_content_refuses_a_tap_on_its_body(string part)
    {
        var run = Idle(() => PetFlags.DaliHoceDaSeIgra = false).Run($"tap {part}\nwait 0.15");
        Assert.Equal(Reaction.RefusesToPlay, run.Reaction);
        // The sound comes later than the reaction, and is checked 0.55 s after the tap.
        Assert.True(run.Seconds(0.4).Playing(PetSounds.Refuses));
    }

    [Fact]
    public void No_refusal_while_the_settings_screen_is_open()
    {
        var run = Idle(() =>
        {
            // Both flags are needed: the first alone would bring the refusal, and the open
            // settings must hold it back.
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.AktivanSettingsEkran = true;
        }).Run($"tap {KontrolaMacke.HeadCollider}\nwait 0.3");
        Assert.Equal(Reaction.Idle, run.Reaction);
    }

    [Fact]
    public void The_refusal_plays_at_most_once_in_2_5_s_then_shows_the_mood()
    {
        var run = Idle(() =>
        {
            PetFlags.DaliHoceDaSeIgra = false;
            // Hunger gives the pet a mood to show after the refusal, so its return can be told
            // from plain idling.
            PetFlags.GladnaMacka = true;
        });
        string tap = $"tap {KontrolaMacke.HeadCollider}";
        var seen = new List<int>();
        run.Run(tap);
        seen.AddRange(run.Watch(1.0));
        run.Run(tap);
        seen.AddRange(run.Watch(1.0));
        Assert.Equal(Reaction.AsksForFood, run.Reaction);
        // Taps at about 0, 1.0, 2.0 and 2.35 s all fall within 2.5 s of the first refusal, so only
        // one is seen up to about 2.55 s.
        run.Run(tap);
        seen.AddRange(run.Watch(0.35));
        run.Run(tap);
        seen.AddRange(run.Watch(0.2));
        Assert.Equal(1, PetRun.Entries(seen, Reaction.RefusesToPlay, Reaction.Idle));

        // Just past 2.5 s from the first refusal, and the next tap is refused again. The ignored
        // taps in between have therefore not restarted the wait.
        run.Run(tap);
        seen.AddRange(run.Watch(0.3));
        Assert.Equal(2, PetRun.Entries(seen, Reaction.RefusesToPlay, Reaction.Idle));
    }
}
