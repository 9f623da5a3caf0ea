/*
 * Tests the bedroom light switch and the sleep it controls, on the small LightSongsRun scene. Its
 * Switch method toggles the light and runs one frame, so calling it in turn darkens and lights the
 * room. What a toggle does depends on PetFlags, the stored sleep value and the tutorial state,
 * which the tests set before the scene starts or just before the toggle. Sounds and reactions are
 * checked by number, and delayed effects by waiting on both sides of their due time. Svetlo is
 * true when the room is dark.
 */
using Lumbrix.Game.services;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

[Collection(GameStatics.Name)]
public class LightTests
{
    private const int SleepLoop = 12;

    /// <summary>
    /// The setup runs before the scene starts, so the screen already sees a sleepy pet with value
    /// 40. A stored "tutorijal" text makes the tutorial count as finished; without it the hungry
    /// bubble is held back.
    /// </summary>
    private static LightSongsRun Sleepy(bool askedBefore = true, bool tutorial = false) => new(store =>
    {
        PetFlags.DaLiHoceDaSpava = true;
        store.SetInt("EnergijaSpavacaSoba", 40);
        store.SetString("tutorijal", "sad");
        if (askedBefore) store.SetString("AskNotif", "aaa");
    });

    [Fact]
    public void Switching_off_a_sleepy_pet_puts_it_to_bed_with_its_loop_overlay_and_panel()
    {
        var run = Sleepy().Switch();
        var g = run.Screen;

        Assert.True(g.Svetlo);
        Assert.True(PetFlags.DaliSpava);
        Assert.True(run.Playing(SleepLoop));
        // Touch reactions are blocked during sleep, whereas a pet merely left in the dark stays
        // touchable.
        Assert.False(run.Pet.mozeanimacija);
        Assert.Equal(7, run.Reaction);
        Assert.True(run.Shown(g.ZatamniSpavanje));
        Assert.False(run.Shown(g.SvetloEfekat));
        Assert.True(run.Shown(g.nativeAdGame));
        Assert.False(run.LampOn);

        // The asleep overlay comes 2 s after the pet falls asleep, not before.
        run.Seconds(1.9);
        Assert.False(run.Shown(g.SpavanjeGame));
        run.Seconds(0.2);
        Assert.True(run.Shown(g.SpavanjeGame));
    }

    /// <summary>A pet that does not want to sleep is only left in the dark: awake, touchable, no loop and no panel.</summary>
    [Theory]
    [InlineData(false, false, 13, 22)]
    [InlineData(true, false, 15, 18)]
    [InlineData(false, true, 14, 18)]
    public void Switching_off_a_pet_that_is_not_sleepy_only_darkens_the_room(bool bath, bool hungry, int reaction, int sound)
    {
        // The rows give one reaction for each state: 13 for a pet that needs nothing, 15 for one
        // wanting a bath and 14 for a hungry one.
        var run = new LightSongsRun(store =>
        {
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.TraziDaSeKupa = bath;
            PetFlags.GladnaMacka = hungry;
            store.SetString("tutorijal", "sad");
        }).Switch();
        var g = run.Screen;

        Assert.True(g.Svetlo);
        Assert.False(PetFlags.DaliSpava);
        Assert.True(run.Pet.mozeanimacija);
        Assert.Equal(reaction, run.Reaction);
        Assert.True(run.Playing(sound));
        Assert.False(run.Playing(SleepLoop));
        Assert.True(run.Shown(g.ZatamniSpavanje));
        Assert.False(run.Shown(g.nativeAdGame));
        Assert.False(run.LampOn);
        Assert.Equal(hungry, run.Shown(g.OblacicGladnaMacka));
        // 2.1 s is past both the life of the hungry bubble and the moment a sleeping pet would get
        // its overlay, so neither may be visible.
        run.Seconds(2.1);
        Assert.False(run.Shown(g.OblacicGladnaMacka));
        Assert.False(run.Shown(g.SpavanjeGame));
    }

    [Fact]
    public void The_hungry_bubble_waits_for_the_end_of_the_tutorial()
    {
        // No "tutorijal" text is stored here, so the hungry reaction 14 still plays but the bubble
        // stays hidden.
        var run = new LightSongsRun(_ =>
        {
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.GladnaMacka = true;
        }).Switch();

        Assert.Equal(14, run.Reaction);
        Assert.False(run.Shown(run.Screen.OblacicGladnaMacka));
    }

    /// <summary>Light on: a pet that has not slept enough is woken grumpy unless flies buzz round it; a rested one wakes with its morning stretch.</summary>
    [Theory]
    [InlineData(40, false, false, 8, true)]
    [InlineData(99, false, false, 8, true)]
    [InlineData(40, true, false, 1, false)]
    [InlineData(40, true, true, 47, false)]
    [InlineData(100, false, true, 47, false)]
    [InlineData(100, false, false, 1, false)]
    public void Switching_on_wakes_the_pet_by_how_long_it_slept(int energy, bool flies, bool rested, int reaction, bool grumpy)
    {
        // Three seconds let the asleep overlay appear, so the later check that it is hidden means
        // something.
        var run = Sleepy().Switch().Seconds(3);
        // The row's values replace the state just before the light goes on. 99 is still too little
        // sleep, so 100 is the limit. The rested flag leads to the stretch, 47, even at 40 with
        // flies, while 100 without the flag gives plain reaction 1.
        run.World.Store.SetInt("EnergijaSpavacaSoba", energy);
        run.Pet.Muve!.SetActive(flies);
        run.Screen.vracaSeSaSpavanja = rested;

        run.Switch();
        var g = run.Screen;

        Assert.False(g.Svetlo);
        Assert.False(PetFlags.DaliSpava);
        Assert.False(run.Playing(SleepLoop));
        Assert.True(run.Pet.mozeanimacija);
        Assert.Equal(reaction, run.Reaction);
        Assert.Equal(grumpy, run.Playing(32));
        Assert.True(run.Playing(17));
        // The flag is used up by this waking, so the next one does not repeat the stretch.
        Assert.False(g.vracaSeSaSpavanja);
        Assert.False(run.Shown(g.ZatamniSpavanje));
        Assert.False(run.Shown(g.SpavanjeGame));
        Assert.False(run.Shown(g.nativeAdGame));
        Assert.True(run.Shown(g.SvetloEfekat));
        Assert.True(run.LampOn);
    }

    [Fact]
    public void Waking_before_the_overlay_is_due_stops_the_asleep_routine()
    {
        // The pet wakes 1 s into its sleep and the check comes 3 s after it began, past the 2 s at
        // which the overlay would have appeared.
        var run = Sleepy().Switch().Seconds(1).Switch().Seconds(2);

        Assert.False(run.Shown(run.Screen.SpavanjeGame));
    }

    [Fact]
    public void The_first_sleep_asks_for_reminders_instead_of_the_advert_and_later_sleeps_request_it_at_once()
    {
        var run = Sleepy(askedBefore: false);
        run.World.Services.Register<INotificationService>(new RecordingNotifications());
        new GameObject("NotificationController").AddComponent<Lumbrix.Game.services.NotificationController>();

        run.Switch().Seconds(0.5);
        Assert.Equal("aaa", run.World.Store.GetString("AskNotif"));
        Assert.NotNull(GameObject.Find(ReminderQuestion.ObjectName));
        // Half a second is ample for a request to arrive, so an empty list shows that the question
        // took the advert's place.
        Assert.Empty(run.Hub!.Args("Reklame"));

        run.Run($"tap {ReminderQuestion.AllowButton}\nframes 1");
        // The first toggle wakes the pet and the second puts it to bed again. The single
        // "Spavanje" therefore belongs to the second sleep and is there after just one frame.
        run.Switch().Seconds(0.5).Switch();
        Assert.Equal(["Spavanje"], run.Hub.Args("Reklame"));
    }

    [Fact]
    public void During_the_tutorial_sleep_shows_no_panel_and_requests_no_advert()
    {
        var run = new LightSongsRun(store =>
        {
            PetFlags.DaLiHoceDaSpava = true;
            // With the question marked as asked, only the active tutorial can be holding back the
            // panel and the advert.
            store.SetString("AskNotif", "aaa");
        });
        run.Screen.aktivantutorijal = true;
        run.Switch().Seconds(0.5);

        Assert.True(PetFlags.DaliSpava);
        Assert.False(run.Shown(run.Screen.nativeAdGame));
        Assert.Empty(run.Hub!.Args("Reklame"));
    }

    [Fact]
    public void The_switch_in_the_tutorial_with_the_light_off_ends_the_tutorial()
    {
        var run = Sleepy().Switch();
        run.Screen.aktivantutorijal = true;
        // Removing the text that Sleepy stored proves that the value read below was written by the
        // toggle.
        run.World.Store.DeleteKey("tutorijal");

        run.Switch();

        Assert.Equal("sadsadasdsad", run.World.Store.GetString("tutorijal"));
        Assert.True(run.Playing(17));
        Assert.True(run.LampOn);
    }

    [Fact]
    public void A_pending_sleep_advert_is_called_off_with_the_panel()
    {
        var run = Sleepy();
        // The request is due after 0.5 s and is called off before any time passes; waiting a full
        // second shows that it was dropped and not just late.
        run.Screen.Sleep.StartSleepAdvert(0.5f);
        run.Screen.nativeAdGame!.SetActive(true);

        run.Screen.OtkaziReklameSpavanje();
        run.Seconds(1);

        Assert.Empty(run.Hub!.Args("Reklame"));
        Assert.False(run.Shown(run.Screen.nativeAdGame));
    }

    [Fact]
    public void A_rested_pet_wakes_in_the_dark_room_and_waits_for_the_light()
    {
        var run = Sleepy().Switch().Seconds(3);
        var g = run.Screen;
        g.SobeTutorijali[4]!.SetActive(true);

        // This message wakes the pet and swaps bubble 4 for bubble 13 but leaves the room dark.
        // Only the following toggle lights it, and the flag set here turns that waking into the
        // stretch.
        GameObject.Find(glavniEkran.ObjectName)!.SendMessage("UpaliSvetlo");
        run.Frames(1);

        Assert.False(run.Shown(g.nativeAdGame));
        Assert.False(run.Shown(g.SpavanjeGame));
        Assert.True(run.Shown(g.SobeTutorijali[13]));
        Assert.False(run.Shown(g.SobeTutorijali[4]));
        Assert.False(run.Playing(SleepLoop));
        Assert.True(run.Pet.mozeanimacija);
        Assert.True(g.vracaSeSaSpavanja);
        Assert.Equal(1, run.Reaction);
        Assert.True(g.Svetlo);
        Assert.True(run.Shown(g.ZatamniSpavanje));

        run.World.Store.SetInt("EnergijaSpavacaSoba", 100);
        run.Switch();
        Assert.Equal(47, run.Reaction);
        Assert.False(run.Shown(g.SobeTutorijali[13]));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(40)]
    public void The_scene_opening_on_a_pet_left_asleep_keeps_the_room_dark_and_lifts_the_splash_after_a_second(int energy)
    {
        var run = new LightSongsRun(_ => PetFlags.GladnaMacka = true);
        var g = run.Screen;
        g.splash!.SetActive(true);

        // Called directly with the sleep value, as 100 for a rested pet or 40 for one that sleeps
        // on. The rested pet loses the splash within a frame, the sleeping one within 1.1 s.
        g.Sleep.ContinueAtStart(energy);
        run.Frames(1);

        bool rested = energy >= 100;
        Assert.True(g.Svetlo);
        Assert.Equal(!rested, PetFlags.DaliSpava);
        Assert.Equal(!rested, run.Playing(SleepLoop));
        Assert.Equal(rested, run.Pet.mozeanimacija);
        Assert.Equal(rested, g.vracaSeSaSpavanja);
        Assert.Equal(rested, !run.Shown(g.splash));
        Assert.True(run.Shown(g.ZatamniSpavanje));
        Assert.False(run.Shown(g.SvetloEfekat));
        Assert.False(run.LampOn);
        // A pet that was already asleep shows 42, not the 7 of one that has just been put to bed.
        Assert.Equal(rested ? 1 : 42, run.Reaction);

        run.Seconds(1.1);
        Assert.False(run.Shown(g.splash));
        // Only the rested pet, awake, shows it is hungry a second in.
        Assert.Equal(rested, run.Shown(g.OblacicGladnaMacka));
        // Now 2.2 s in, the asleep overlay is due, but only the pet still sleeping may have it.
        run.Seconds(1.1);
        Assert.Equal(!rested, run.Shown(g.SpavanjeGame));
    }
}
