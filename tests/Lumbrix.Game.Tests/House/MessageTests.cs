using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class MessageTests
{
    [Fact]
    public void A_watched_video_after_the_shower_is_logged_once_and_the_potions_refresh_half_a_second_later()
    {
        var run = new HouseRun(store: s => s.SetInt("BrojPotions", 2));
        var dijalog = new GameObject("watchedDijalog");
        dijalog.SetActive(false);
        run.Ekran.watchedDijalog = dijalog;
        run.Ekran.potionsText!.Text = "0";
        glavniEkran.fromAfterShower = true;

        Messages.Send(glavniEkran.Ime, "OdgledaoVideo", "jeste");
        Assert.False(glavniEkran.fromAfterShower);
        Assert.Single(run.Analytics.Events, e => e == "rw_washed_done");
        Assert.True(dijalog.ActiveSelf);
        run.Seconds(0.4);
        Assert.Equal("0", run.Ekran.potionsText.Text);
        run.Seconds(0.2);
        Assert.Equal("2", run.Ekran.potionsText.Text);

        Messages.Send(glavniEkran.Ime, "OdgledaoVideo", "jeste");
        Assert.Single(run.Analytics.Events, e => e == "rw_washed_done");
    }

    [Fact]
    public void A_level_up_refreshes_the_potions_half_a_second_later()
    {
        var run = new HouseRun();
        run.World.Store.SetInt("BrojPotions", 7);
        Messages.Send(glavniEkran.Ime, "OsveziBroj");
        run.Seconds(0.4);
        Assert.NotEqual("7", run.Ekran.potionsText!.Text);
        run.Seconds(0.2);
        Assert.Equal("7", run.Ekran.potionsText.Text);
    }

    [Fact]
    public void The_previous_room_comes_back_on_request()
    {
        var run = new HouseRun();
        run.Run("tap DugmeKuhinja\nframes 1");
        run.Ekran.UkljuciSobu(Sobe.UredjenjeKuhinja);
        Messages.Send(glavniEkran.Ime, "UkljuciPrethodnu");
        Assert.Equal(3, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void A_bored_pet_shows_its_two_game_bubbles_for_four_seconds()
    {
        var run = new HouseRun();
        var oblacici = run.Ekran.SobeTutorijali;
        oblacici[3]!.SetActive(true);
        Messages.Send(glavniEkran.Ime, "HoceDaIgraMiniIgrice");
        Assert.Equal([10, 11], Enumerable.Range(0, oblacici.Length).Where(i => oblacici[i]!.ActiveSelf));
        run.Seconds(3.9);
        Assert.True(oblacici[10]!.ActiveSelf);
        run.Seconds(0.2);
        Assert.All(oblacici, o => Assert.False(o!.ActiveSelf));
    }

    [Fact]
    public void How_to_play_starts_the_piano_only_for_a_content_pet_in_the_play_room()
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(3);
        Messages.Send(glavniEkran.Ime, "UpaliPianoHow");
        run.Seconds(4);
        Assert.Equal(3, run.Ekran.trenutnaSoba);

        run.Ekran.UkljuciSobu(0);
        Messages.Send(glavniEkran.Ime, "UpaliPianoHow");
        run.Seconds(3.4);
        Assert.Equal(0, run.Ekran.trenutnaSoba);
        run.Seconds(0.2);
        Assert.Equal(8, run.Ekran.trenutnaSoba);
    }

    [Theory]
    [InlineData("UpaliPianoHow")]
    [InlineData("UpaliCarolsizHowToPlay")]
    public void How_to_play_gets_a_refusal_from_a_pet_that_does_not_want_to_play(string poruka)
    {
        var run = new HouseRun(hoceDaSeIgra: false);
        Messages.Send(glavniEkran.Ime, poruka);
        run.Seconds(0.5);
        Assert.Equal(Reaction.RefusesToPlay, run.Macka.CurrentReaction);
        run.Seconds(4);
        Assert.Equal(0, run.Ekran.trenutnaSoba);
    }

    [Theory]
    [InlineData(1, "ima", false, "UpaliEkran 12", false, 1)]
    [InlineData(4, "ima", false, null, true, 5)]
    [InlineData(4, "ima", true, null, false, 5)]
    [InlineData(2, "ima", false, "UpaliEkran 5", false, 2)]
    [InlineData(3, "nema", false, "UpaliEkran 12", false, 3)]
    public void No_microphone_asks_for_the_right_screen(int rate, string arg, bool rejtPrikazan, string? poruka, bool rateEkran, int rateposle)
    {
        var run = new HouseRun();
        var ekrani = run.Primalac("KontrolaEkrana");
        run.World.Store.SetInt("rate", rate);
        if (rejtPrikazan) run.World.Store.SetString("upaliorejt", "sads");
        run.Ekran.RateEkran!.SetActive(false);
        Messages.Send(glavniEkran.Ime, "NemaMikrofon", arg);
        Assert.Equal(poruka == null ? [] : [poruka], ekrani.Heard);
        Assert.Equal(rateEkran, run.Shown(run.Ekran.RateEkran));
        Assert.Equal(rateposle, run.World.Store.GetInt("rate"));
    }

    [Fact]
    public void A_clicked_note_goes_to_the_piano_room()
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(Sobe.Klavir);
        var klavir = run.Primalac("SviranjeSoba");
        Messages.Send(glavniEkran.Ime, "NotaKliknuta", 6);
        Assert.Equal(["PustiNotu 6"], klavir.Heard);
    }

    [Fact]
    public void The_kiss_shows_half_a_second_later_for_two_seconds()
    {
        var run = new HouseRun();
        var poljubac = run.Ekran.Poljubac!;
        Messages.Send(glavniEkran.Ime, "PosaljiPoljubac");
        run.Seconds(0.4);
        Assert.False(poljubac.ActiveSelf);
        run.Seconds(0.2);
        Assert.True(poljubac.ActiveSelf);
        run.Seconds(1.8);
        Assert.True(poljubac.ActiveSelf);
        run.Seconds(0.2);
        Assert.False(poljubac.ActiveSelf);
    }

    [Theory]
    [InlineData("RukaNaKutiju", 12, 1f)]
    [InlineData("UpaliOblacicPrviTut", 0, 2f)]
    public void A_bubble_shows_after_its_delay(string poruka, int oblacic, float posle)
    {
        var run = new HouseRun();
        var o = run.Ekran.SobeTutorijali[oblacic]!;
        Messages.Send(glavniEkran.Ime, poruka);
        run.Seconds(posle - 0.1f);
        Assert.False(o.ActiveSelf);
        run.Seconds(0.2);
        Assert.True(o.ActiveSelf);
    }

    [Fact]
    public void The_camera_icon_blinks_black_and_red_every_half_second()
    {
        var run = new HouseRun();
        var ikona = run.Ekran.ikonicaKamera!;
        var crna = new Color(0, 0, 0, 1);
        var crvena = new Color(1, 0, 0, 1);
        Messages.Send(glavniEkran.Ime, "MenjajBoje");
        var boje = new List<Color>();
        for (int i = 0; i < 5; i++)
        {
            boje.Add(ikona.Color);
            run.Seconds(0.5);
        }
        Assert.Equal([crna, crvena, crna, crvena, crna], boje);
    }

    [Fact]
    public void The_tutorial_question_answers_whether_one_runs()
    {
        var run = new HouseRun();
        Assert.False(run.Ekran.ProveriDaLiJeTutorijal());
        run.Ekran.aktivantutorijal = true;
        Assert.True(run.Ekran.ProveriDaLiJeTutorijal());
    }
}
