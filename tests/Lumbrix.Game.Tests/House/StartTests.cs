/*
 * Checks what the house does when a run starts: which prompt appears, how the stored sound setting
 * is applied, which room opens, when the splash goes, and what the tutorial holds back. Each test
 * seeds the store through HouseRun before the house exists, then reads the house, the store and
 * the flags. Static flags such as glavniEkran.PrviPutVolume and firstTime outlast a scene load,
 * which is how a first house differs from a later one in the same run. For that reason the class
 * sits in the shared GameStatics collection, whose tests xUnit does not run in parallel with each
 * other.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class StartTests
{
    /// <summary>The first scene counts the start in "rate" before the house opens, so a stored 3 is the fourth start.</summary>
    [Fact]
    public void The_fourth_start_shows_the_rate_prompt_at_the_first_house_only()
    {
        var run = new HouseRun(store: s => s.SetInt("rate", 3));
        Assert.Equal(4, run.World.Store.GetInt("rate"));
        Assert.True(run.Shown(run.House.RateEkran));
        Assert.False(glavniEkran.PrviPutVolume);

        // Loading the main scene again gives a second house within the same run. The stored count
        // is still one that could show the prompt, so its absence shows that the prompt belongs to
        // the first house.
        run.World.Scenes.LoadScene(GameScenes.Main);
        run.Run("wait 2");
        Assert.False(run.Shown(run.House.RateEkran));
        Assert.False(run.Shown(run.House.PumpEkranGame));
    }

    [Theory]
    // From the second start on, the volume prompt when no microphone was found, once per run.
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(4, 1, true)]
    [InlineData(2, 2, false)]
    public void Later_starts_consider_the_volume_prompt(int storedRate, int volumeEkran, bool pump)
    {
        // The start is counted before the house looks at it, so a stored 1 is judged as 2 and a
        // stored 4 as 5. Neither is the fourth start, which leaves room for the volume prompt, and
        // volumeEkran then decides: 1 shows it, 2 does not.
        var run = new HouseRun(store: s =>
        {
            s.SetInt("rate", storedRate);
            s.SetInt("volumeEkran", volumeEkran);
        });
        Assert.False(run.Shown(run.House.RateEkran));
        Assert.Equal(pump, run.Shown(run.House.PumpEkranGame));
        Assert.False(glavniEkran.PrviPutVolume);

        // Hidden by hand first, so that a prompt seen after the reload could come only from the
        // new house.
        run.House.PumpEkranGame!.SetActive(false);
        run.World.Scenes.LoadScene(GameScenes.Main);
        run.Run("wait 2");
        Assert.False(run.Shown(run.House.PumpEkranGame));
    }

    [Fact]
    public void The_first_start_shows_no_prompt_and_keeps_it_for_later()
    {
        // With no "rate" stored, this start counts as 1. The prompt is wanted (volumeEkran is 1)
        // but held back, and PrviPutVolume stays true so that the chance is not used up.
        var run = new HouseRun(store: s => s.SetInt("volumeEkran", 1));
        Assert.Equal(1, run.World.Store.GetInt("rate"));
        Assert.False(run.Shown(run.House.PumpEkranGame));
        Assert.True(glavniEkran.PrviPutVolume);
    }

    [Fact]
    public void No_prompt_while_the_tutorial_is_not_over()
    {
        // Uses the same stored 3 that brings up the rate prompt once the tutorial is done, so the
        // tutorial alone accounts for the difference.
        var run = new HouseRun(tutorialDone: false, store: s => s.SetInt("rate", 3));
        Assert.False(run.Shown(run.House.RateEkran));
        Assert.True(glavniEkran.PrviPutVolume);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void The_stored_sound_setting_applies_at_start_and_only_1_means_on(int? stored, bool on)
    {
        // A null case leaves the key unset, which has to count as sound on. Stored values other
        // than 1 count as off.
        var run = new HouseRun(store: s =>
        {
            if (stored is int v) s.SetInt(glavniEkran.SoundKey, v);
        });
        Assert.Equal(on ? 1f : 0f, AudioListener.Volume);
        Assert.Equal(!on, run.Shown(run.House.IkonicaOff));
        Assert.Equal(on, run.House.ZvukUkjucen);

        // The first press always flips what the player hears.
        run.Run("tap DugmmeSound\nframes 1");
        // Off is written as 3, not 0. From a stored 2 the sound starts off, the first press writes
        // 1 and the second writes 3; from an unset key the presses write 3 and then 1.
        Assert.Equal(on ? 0f : 1f, AudioListener.Volume);
        Assert.Equal(on ? 3 : 1, run.World.Store.GetInt(glavniEkran.SoundKey));
        Assert.Equal(on, run.Shown(run.House.IkonicaOff));
        run.Run("tap DugmmeSound\nframes 1");
        Assert.Equal(on ? 1 : 3, run.World.Store.GetInt(glavniEkran.SoundKey));
    }

    [Fact]
    public void The_first_house_of_the_run_opens_the_play_room_and_hands_over_to_the_loading_cover()
    {
        // With intoHouse false the run stops at the loading cover, so the test can see that the
        // continue button is missing at first and present one second later.
        var run = new HouseRun(intoHouse: false);
        Assert.Null(run.World.FindActive(LoaderMainScene.ContinueButton));
        run.Run("wait 1");
        Assert.NotNull(run.World.FindActive(LoaderMainScene.ContinueButton));
        Assert.False(glavniEkran.firstTime);
        Assert.Equal(0, run.House.trenutnaSoba);
        Assert.False(run.Shown(run.House.splash));
    }

    [Fact]
    public void A_pet_left_asleep_opens_the_bedroom_under_the_splash_and_still_lets_the_player_in()
    {
        var run = new HouseRun(intoHouse: false, store: s =>
        {
            s.SetString("OstavljenDaSpava", "da");
            s.SetInt("EnergijaSpavacaSoba", 40);
        });
        // Moves to the kitchen first, so that ending in room 1 must be the work of the energy
        // report below and not a room left over from the start.
        run.House.UkljuciSobu(3);
        run.House.EnergijaSpavacaSobaNaPocetku(40);
        Assert.True(run.Shown(run.House.splash));
        Assert.Equal(1, run.House.trenutnaSoba);
        Assert.NotNull(run.World.FindActive(LoaderMainScene.ContinueButton));
        Assert.False(glavniEkran.firstTime);
    }

    [Fact]
    public void Later_houses_of_the_run_hide_the_splash_a_second_after_the_start_report()
    {
        // The first house of the run is used up here, because only a later one takes the timed
        // path that hides the splash.
        var run = new HouseRun();
        run.World.Scenes.LoadScene(GameScenes.Main);
        run.Run("frames 2");
        run.House.splash!.SetActive(true);
        run.House.UkljuciSobu(4);
        // This report starts the one-second wait and also moves the house from room 4 to room 0.
        // The splash is still up after 0.9 s and gone after 1.1 s, which brackets the delay
        // without relying on an exact frame.
        run.House.EnergijaSpavacaSobaNaPocetku(90);
        Assert.Equal(0, run.House.trenutnaSoba);
        run.Run("wait 0.9");
        Assert.True(run.Shown(run.House.splash));
        run.Run("wait 0.2");
        Assert.False(run.Shown(run.House.splash));
    }

    [Fact]
    public void Coming_back_from_a_mini_game_opens_the_play_room_at_once()
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(3);
        // The flag is static and must be set before the load, so that the new house finds it while
        // starting. Three frames are then enough to reach the play room, with no wait for a
        // splash.
        OverlayFlags.izIgrica = true;
        run.World.Scenes.LoadScene(GameScenes.Main);
        run.Run("frames 3");
        Assert.Equal(0, run.House.trenutnaSoba);
        Assert.True(PetFlags.GlavnaSoba);
    }

    [Fact]
    public void Before_the_tutorial_is_over_the_bar_shows_only_what_the_tutorial_brings_on_and_the_pet_is_dirty()
    {
        var run = new HouseRun(tutorialDone: false);
        var e = run.House;
        // The tutorial's first step brings on the kitchen's button alone, lit.
        Assert.Equal([1], Enumerable.Range(0, e.DugmiciDole.Length).Where(i => e.DugmiciDole[i]!.ActiveSelf));
        // ActiveSelf is read instead of visibility on screen, so the check covers each button's
        // own switch whatever its parents do.
        Assert.Equal([1], Enumerable.Range(0, e.DugmiciDoleIznad.Length).Where(i => e.DugmiciDoleIznad[i]!.ActiveSelf));
        Assert.True(run.Shown("Muve"));

        // Once the end is stored, the next room change brings the whole bar back.
        run.World.Store.SetString(glavniEkran.TutorialKey, "sadsadasdsad");
        e.UkljuciSobu(3);
        Assert.All(e.DugmiciDole, d => Assert.True(d!.ActiveSelf));
    }

    [Fact]
    public void After_the_tutorial_the_pet_takes_its_dirt_from_the_store()
    {
        // HouseRun's defaults have the tutorial done and no dirt showing, so "Muve" stays hidden
        // here, while the unfinished tutorial shows it.
        var run = new HouseRun();
        Assert.False(run.Shown("Muve"));
        Assert.All(run.House.DugmiciDole, d => Assert.True(d!.ActiveSelf));
    }
}
