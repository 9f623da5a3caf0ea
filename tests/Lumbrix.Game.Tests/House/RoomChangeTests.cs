/*
 * Checks what a room change does besides changing the room: the pet's state, the bedroom light,
 * the running loops and the messages sent. Some tests tap the bottom bar and others call
 * UkljuciSobu directly; both routes must leave the same things tidy. Note that Svetlo is true
 * while the bedroom is dark and false once the light is on.
 */
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class RoomChangeTests
{
    /// <summary>
    /// The pet is first put into the waking reaction, so finding it idle shows that entering the
    /// room reset it.
    /// </summary>
    [Fact]
    public void Entering_the_bedroom_with_the_light_on_wakes_the_pet_and_keeps_it_out_of_reach()
    {
        var run = new HouseRun();
        run.Pet.PremiumAnimacije(Reaction.WakeUp);
        run.Run("tap DugmeSpavacaSoba\nframes 1");
        Assert.Equal(Reaction.Idle, run.Pet.CurrentReaction);
        Assert.False(run.Pet.mozeanimacija);
        Assert.False(run.Shown(run.House.ZatamniSpavanje));
        Assert.True(run.Shown(run.House.SvetloEfekat));
    }

    /// <summary>
    /// The second UkljuciSobu(1) is the entry under test; the first only sets the scene for the
    /// sleeping state.
    /// </summary>
    [Fact]
    public void Entering_the_bedroom_while_the_pet_sleeps_keeps_the_room_dark()
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(1);
        run.House.Svetlo = true;
        run.House.ZatamniSpavanje!.SetActive(true);
        run.House.UkljuciSobu(1);
        Assert.True(run.House.Svetlo);
        Assert.True(run.Shown(run.House.ZatamniSpavanje));
    }

    [Theory]
    [InlineData("DugmeSobaIgra")]
    [InlineData("DugmeKuhinja")]
    [InlineData("DugmeKupatilo")]
    public void Leaving_the_sleeping_bedroom_switches_the_light_on_and_stops_the_sleeping_loop_at_once(string button)
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(1);
        run.House.Svetlo = true;
        run.House.ZatamniSpavanje!.SetActive(true);
        var sound = run.House.kontrolaZvuka!;
        sound.PustiLoop(glavniEkran.SleepLoop);
        Assert.True(sound.Zvuci[glavniEkran.SleepLoop]!.IsPlaying);

        run.Run($"tap {button}\nframes 1");
        Assert.False(run.House.Svetlo);
        Assert.False(run.House.ZatamniSpavanje.ActiveSelf);
        Assert.False(sound.Zvuci[glavniEkran.SleepLoop]!.IsPlaying);
        Assert.True(run.Pet.mozeanimacija);
    }

    /// <summary>
    /// Two room changes follow the bathroom, yet exactly one message is heard: going from kitchen
    /// to play room sends none.
    /// </summary>
    [Fact]
    public void Leaving_the_bathroom_stops_the_toilet_visit()
    {
        var run = new HouseRun();
        var pet = run.Receiver(KontrolaMacke.ObjectName);
        run.Run("tap DugmeKupatilo\nframes 1\ntap DugmeKuhinja\nframes 1\ntap DugmeSobaIgra\nframes 1");
        Assert.Equal(["ZaustaviPisanje"], pet.Heard);
    }

    /// <summary>
    /// The recorder is in place before room 3 opens, so the single entry also shows that the
    /// kitchen asks for no screen. The loop is restarted by hand because room 0 stopped it, and
    /// room 7 must leave it playing.
    /// </summary>
    [Fact]
    public void The_play_room_asks_for_the_house_without_overlay_and_every_usual_room_stops_loop_15()
    {
        var run = new HouseRun();
        var screens = run.Receiver("KontrolaEkrana");
        var sound = run.House.kontrolaZvuka!;
        run.House.UkljuciSobu(3);
        sound.PustiLoop(glavniEkran.RoomLoop);
        run.House.UkljuciSobu(0);
        Assert.Equal(["UpaliEkran 5"], screens.Heard);
        Assert.False(sound.Zvuci[glavniEkran.RoomLoop]!.IsPlaying);
        sound.PustiLoop(glavniEkran.RoomLoop);
        run.House.UkljuciSobu(7);
        Assert.True(sound.Zvuci[glavniEkran.RoomLoop]!.IsPlaying);
    }
}
