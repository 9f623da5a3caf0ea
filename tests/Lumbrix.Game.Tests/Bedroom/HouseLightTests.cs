/*
 * Drives the whole house through scripted taps and waits to check putting the pet to bed, waking
 * it, returning to a pet left asleep, and the songs room. HouseRun takes an optional store setup,
 * so a test can begin with the reminder question already asked or with a pet asleep since an
 * earlier session. Results are read from the main screen, the pet and the static PetFlags. Svetlo
 * is true while the room is dark, the reverse of the lamp icon.
 */
using Lumbrix.Game.services;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Bedroom;

/// <summary>The light and the songs through the whole house, tapped as a player taps them.</summary>
[Collection(GameStatics.Name)]
public class HouseLightTests
{
    /// <summary>
    /// Index into the sound player's Zvuci of the loop that plays for as long as the pet sleeps.
    /// </summary>
    private const int SleepLoop = 12;

    private static bool Loop(HouseRun run) => run.House.kontrolaZvuka!.Zvuci[SleepLoop]!.IsPlaying;

    /// <summary>
    /// Both slots must agree, so false means only that the icon is not cleanly on; it also covers
    /// both slots shown or both hidden.
    /// </summary>
    private static bool LampOn(HouseRun run) => run.House.SijalicaOnOFF[0]!.ActiveSelf && !run.House.SijalicaOnOFF[1]!.ActiveSelf;

    [Fact]
    public void A_sleepy_pet_is_put_to_bed_the_first_time_asks_for_reminders_and_leaving_lights_the_room()
    {
        var run = new HouseRun();
        Assert.True(PetFlags.DaLiHoceDaSpava);

        run.Run("tap DugmeSpavacaSoba\nframes 1\ntap DuggmeSpavanje\nframes 1");
        Assert.True(run.House.Svetlo);
        Assert.True(PetFlags.DaliSpava);
        Assert.True(Loop(run));
        Assert.False(LampOn(run));
        // This stored marker records that the question was asked; the later tests preset it to go
        // straight to an ordinary sleep.
        Assert.Equal("aaa", run.World.Store.GetString("AskNotif"));
        Assert.True(run.Shown(ReminderQuestion.ObjectName));

        // The asleep overlay appears about 2 s after the pet falls asleep, so 2.5 s is enough to
        // see it.
        run.Run($"tap {ReminderQuestion.AllowButton}\nframes 1\nwait 2.5");
        Assert.True(run.Shown(run.House.SpavanjeGame));
        // The sleep panel came up with the first dream.
        var panel = run.House.nativeAdGame!.GetComponent<PrikaziReklamuSleep>()!;
        Assert.Equal(1, panel.brojacZaNativeAd);
        Assert.True(run.Shown(run.House.nativeAdGame));
        Assert.Equal(0, panel.prikazanaIgrica);

        run.Run("tap DugmeKuhinja\nframes 1");
        Assert.False(run.House.Svetlo);
        Assert.False(PetFlags.DaliSpava);
        Assert.False(Loop(run));
        Assert.False(run.Shown(run.House.nativeAdGame));

        // Coming back finds the lamp lit and the darkening gone, because leaving for the kitchen
        // had already switched the light on.
        run.Run("tap DugmeSpavacaSoba\nframes 1");
        Assert.True(LampOn(run));
        Assert.False(run.Shown(run.House.ZatamniSpavanje));
    }

    [Fact]
    public void A_later_sleep_requests_the_sleep_advert_through_the_hub_and_the_bedroom_button_keeps_the_room_dark()
    {
        var run = new HouseRun(store: s => s.SetString("AskNotif", "aaa"));
        var hub = MessageRecorder.On("Komunikacija", "Reklame");

        run.Run("tap DugmeSpavacaSoba\nframes 1\ntap DuggmeSpavanje\nframes 2");
        Assert.Equal(["Spavanje"], hub.Args("Reklame"));
        Assert.False(run.Shown(ReminderQuestion.ObjectName));

        // Tapping the button of the room already on screen must not count as leaving it, or the
        // pet would wake.
        run.Run("tap DugmeSpavacaSoba\nframes 1");
        Assert.True(run.House.Svetlo);
        Assert.True(PetFlags.DaliSpava);
        Assert.True(Loop(run));
        Assert.True(run.Shown(run.House.ZatamniSpavanje));
    }

    [Fact]
    public void Switching_on_before_the_pet_has_slept_enough_wakes_it_grumpy()
    {
        var run = new HouseRun(store: s => s.SetString("AskNotif", "aaa"));
        // Flies round the pet suppress the grumpy waking, so they are hidden to make reaction 8
        // and sound 32 certain.
        run.Pet.Muve!.SetActive(false);

        run.Run("tap DugmeSpavacaSoba\nframes 1\ntap DuggmeSpavanje\nwait 1\ntap DuggmeSpavanje\nframes 1");

        Assert.False(run.House.Svetlo);
        Assert.Equal(8, run.Pet.CurrentReaction);
        Assert.True(run.House.kontrolaZvuka!.Zvuci[32]!.IsPlaying);
        Assert.True(LampOn(run));
    }

    /// <summary>
    /// Left asleep with a sleep value of 95, the pet gains a point for each 10 s away: just left, it
    /// sleeps on; a minute away, it has slept enough.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_house_opens_on_a_pet_left_asleep_in_the_dark_bedroom(int minutesAway, bool sleepsOn)
    {
        var run = new HouseRun(store: s =>
        {
            s.SetString("OstavljenDaSpava", "da");
            s.SetInt("EnergijaSpavacaSoba", 95);
            // One minute away is worth 60 / 10 = 6 points, and 95 + 6 passes the 100 that counts
            // as rested. With zero minutes no timestamp is stored and the value stays at 95.
            if (minutesAway > 0)
                s.SetString("StaroVremeSpavacaSoba", TimestampText.Write(GameRun.DefaultStart.UtcDateTime.AddMinutes(-minutesAway), TimeZoneInfo.Utc));
        });
        run.Run("wait 1.5");

        Assert.Equal(Rooms.Bedroom, run.House.trenutnaSoba);
        Assert.True(run.House.Svetlo);
        Assert.True(run.Shown(run.House.ZatamniSpavanje));
        Assert.False(LampOn(run));
        Assert.Equal(sleepsOn, PetFlags.DaliSpava);
        Assert.Equal(sleepsOn, Loop(run));
        // A rested pet is awake in a room that is still dark; this flag remembers that until the
        // light is switched on.
        Assert.Equal(!sleepsOn, run.House.vracaSeSaSpavanja);
        Assert.False(run.Shown(run.House.splash));
    }

    [Fact]
    public void The_songs_room_plays_the_round_lets_the_list_choose_and_is_left_by_its_back_button()
    {
        var run = new HouseRun();
        run.Run("tap PlayMusicDugme\nwait 0.5");
        Assert.Equal(Rooms.Songs, run.House.trenutnaSoba);
        Assert.Equal(1, run.House.trenutnaPesma);
        Assert.True(run.House.Pesmica[1]!.IsPlaying);

        run.Run("tap ColCarrols\nwait 0.4\ntap DugmePesma3\nframes 2");
        // The buttons count from one and the songs from zero, so DugmePesma3 selects index 2.
        Assert.Equal(2, run.House.trenutnaPesma);
        Assert.True(run.House.Pesmica[2]!.IsPlaying);
        Assert.False(run.House.Pesmica[1]!.IsPlaying);
        Assert.Equal("Deck the Halls", run.House.ImePesme!.Text);
        Assert.True(run.House.MeniCarolsGore);

        run.Run("tap DugmeBackCarols\nwait 0.5");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        // Leaving must silence all songs, not only the selected one, and the animator parameter
        // goes back to 1.
        Assert.All(run.House.Pesmica, p => Assert.False(p!.IsPlaying));
        Assert.Equal(1, run.Pet.MackaAnim!.GetInteger("MackaAnimacija"));
    }
}
