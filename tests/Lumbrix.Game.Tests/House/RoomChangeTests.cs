using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class RoomChangeTests
{
    [Fact]
    public void Entering_the_bedroom_with_the_light_on_wakes_the_pet_and_keeps_it_out_of_reach()
    {
        var run = new HouseRun();
        run.Macka.PremiumAnimacije(Reaction.WakeUp);
        run.Run("tap DugmeSpavacaSoba\nframes 1");
        Assert.Equal(Reaction.Idle, run.Macka.CurrentReaction);
        Assert.False(run.Macka.mozeanimacija);
        Assert.False(run.Shown(run.Ekran.ZatamniSpavanje));
        Assert.True(run.Shown(run.Ekran.SvetloEfekat));
    }

    [Fact]
    public void Entering_the_bedroom_while_the_pet_sleeps_keeps_the_room_dark()
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(1);
        run.Ekran.Svetlo = true;
        run.Ekran.ZatamniSpavanje!.SetActive(true);
        run.Ekran.UkljuciSobu(1);
        Assert.True(run.Ekran.Svetlo);
        Assert.True(run.Shown(run.Ekran.ZatamniSpavanje));
    }

    [Theory]
    [InlineData("DugmeSobaIgra")]
    [InlineData("DugmeKuhinja")]
    [InlineData("DugmeKupatilo")]
    public void Leaving_the_sleeping_bedroom_switches_the_light_on_and_stops_the_sleeping_loop_at_once(string dugme)
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(1);
        run.Ekran.Svetlo = true;
        run.Ekran.ZatamniSpavanje!.SetActive(true);
        var zvuk = run.Ekran.kontrolaZvuka!;
        zvuk.PustiLoop(glavniEkran.ZvukSpavanja);
        Assert.True(zvuk.Zvuci[glavniEkran.ZvukSpavanja]!.IsPlaying);

        run.Run($"tap {dugme}\nframes 1");
        Assert.False(run.Ekran.Svetlo);
        Assert.False(run.Ekran.ZatamniSpavanje.ActiveSelf);
        Assert.False(zvuk.Zvuci[glavniEkran.ZvukSpavanja]!.IsPlaying);
        Assert.True(run.Macka.mozeanimacija);
    }

    [Fact]
    public void Leaving_the_bathroom_stops_the_toilet_visit()
    {
        var run = new HouseRun();
        var macka = run.Primalac(KontrolaMacke.ObjectName);
        run.Run("tap DugmeKupatilo\nframes 1\ntap DugmeKuhinja\nframes 1\ntap DugmeSobaIgra\nframes 1");
        Assert.Equal(["ZaustaviPisanje"], macka.Heard);
    }

    [Fact]
    public void The_play_room_asks_for_the_house_without_overlay_and_every_usual_room_stops_loop_15()
    {
        var run = new HouseRun();
        var ekrani = run.Primalac("KontrolaEkrana");
        var zvuk = run.Ekran.kontrolaZvuka!;
        run.Ekran.UkljuciSobu(3);
        zvuk.PustiLoop(glavniEkran.ZvukSobe);
        run.Ekran.UkljuciSobu(0);
        Assert.Equal(["UpaliEkran 5"], ekrani.Heard);
        Assert.False(zvuk.Zvuci[glavniEkran.ZvukSobe]!.IsPlaying);
        zvuk.PustiLoop(glavniEkran.ZvukSobe);
        run.Ekran.UkljuciSobu(7);
        Assert.True(zvuk.Zvuci[glavniEkran.ZvukSobe]!.IsPlaying);
    }
}
