/*
 * Sends the house the messages that other parts of the game address to it by name and checks what
 * follows: rooms, bubbles, potion badge, screen requests, analytics. Messages.Send finds the
 * target by object name and operation name, so these strings are a contract that renaming a method
 * would break. Delayed effects are checked just before and just after they are due by advancing
 * the game with Seconds. Where the house passes a message on, a recorder from Receiver stands at
 * the other end. The final test calls its method directly, because it checks a returned answer.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class MessageTests
{
    /// <summary>
    /// The static fromAfterShower flag is used up by the first message, so the second one logs
    /// nothing more. Assert.Single fails on two matches as well as on none, which is why repeating
    /// it at the end proves the point.
    /// </summary>
    [Fact]
    public void A_watched_video_after_the_shower_is_logged_once_and_the_potions_refresh_half_a_second_later()
    {
        var run = new HouseRun(store: s => s.SetInt("BrojPotions", 2));
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        var dialog = new GameObject("watchedDijalog");
        dialog.SetActive(false);
        run.House.watchedDijalog = dialog;
        // Overwrites the count already on the badge, so that the later change from 0 to 2 can be
        // seen.
        run.House.potionsText!.Text = "0";
        glavniEkran.fromAfterShower = true;

        Messages.Send(glavniEkran.ObjectName, "OdgledaoVideo", "jeste");
        Assert.False(glavniEkran.fromAfterShower);
        Assert.Single(run.Analytics.Events, e => e == "rw_washed_done");
        Assert.True(dialog.ActiveSelf);
        run.Seconds(0.4);
        Assert.Equal("0", run.House.potionsText.Text);
        run.Seconds(0.2);
        Assert.Equal("2", run.House.potionsText.Text);

        Messages.Send(glavniEkran.ObjectName, "OdgledaoVideo", "jeste");
        Assert.Single(run.Analytics.Events, e => e == "rw_washed_done");
    }

    /// <summary>
    /// The store is changed after the house has opened, so the badge still shows the old count
    /// until the message's delayed refresh, between 0.4 s and 0.6 s.
    /// </summary>
    [Fact]
    public void A_level_up_refreshes_the_potions_half_a_second_later()
    {
        var run = new HouseRun();
        run.World.Store.SetInt("BrojPotions", 7);
        Messages.Send(glavniEkran.ObjectName, "OsveziBroj");
        run.Seconds(0.4);
        Assert.NotEqual("7", run.House.potionsText!.Text);
        run.Seconds(0.2);
        Assert.Equal("7", run.House.potionsText.Text);
    }

    /// <summary>
    /// The tap on the kitchen button stores 3 as the return room. Opening the decor room directly
    /// leaves that value alone, and the message then goes back to it.
    /// </summary>
    [Fact]
    public void The_previous_room_comes_back_on_request()
    {
        var run = new HouseRun();
        run.Run("tap DugmeKuhinja\nframes 1");
        run.House.UkljuciSobu(Rooms.KitchenDecor);
        Messages.Send(glavniEkran.ObjectName, "UkljuciPrethodnu");
        Assert.Equal(3, run.House.trenutnaSoba);
    }

    /// <summary>
    /// Bubble 3 is switched on beforehand to show that the message closes other bubbles before
    /// opening 10 and 11. Both are gone by 4.1 s.
    /// </summary>
    [Fact]
    public void A_bored_pet_shows_its_two_game_bubbles_for_four_seconds()
    {
        var run = new HouseRun();
        var bubbles = run.House.SobeTutorijali;
        bubbles[3]!.SetActive(true);
        Messages.Send(glavniEkran.ObjectName, "HoceDaIgraMiniIgrice");
        Assert.Equal([10, 11], Enumerable.Range(0, bubbles.Length).Where(i => bubbles[i]!.ActiveSelf));
        run.Seconds(3.9);
        Assert.True(bubbles[10]!.ActiveSelf);
        run.Seconds(0.2);
        Assert.All(bubbles, o => Assert.False(o!.ActiveSelf));
    }

    /// <summary>
    /// In room 3 the 4 s wait is longer than the 3.5 s the piano takes to open, so staying there
    /// means the message was ignored. From room 0 the same message opens room 8 between 3.4 s and
    /// 3.6 s.
    /// </summary>
    [Fact]
    public void How_to_play_starts_the_piano_only_for_a_content_pet_in_the_play_room()
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(3);
        Messages.Send(glavniEkran.ObjectName, "UpaliPianoHow");
        run.Seconds(4);
        Assert.Equal(3, run.House.trenutnaSoba);

        run.House.UkljuciSobu(0);
        Messages.Send(glavniEkran.ObjectName, "UpaliPianoHow");
        run.Seconds(3.4);
        Assert.Equal(0, run.House.trenutnaSoba);
        run.Seconds(0.2);
        Assert.Equal(8, run.House.trenutnaSoba);
    }

    /// <summary>
    /// The refusal shows within 0.5 s. The room is checked again at 4.5 s, past the 3.5 s piano
    /// delay, so a start that was merely postponed would be caught.
    /// </summary>
    [Theory]
    [InlineData("UpaliPianoHow")]
    [InlineData("UpaliCarolsizHowToPlay")]
    public void How_to_play_gets_a_refusal_from_a_pet_that_does_not_want_to_play(string message)
    {
        var run = new HouseRun(wantsToPlay: false);
        Messages.Send(glavniEkran.ObjectName, message);
        run.Seconds(0.5);
        Assert.Equal(Reaction.RefusesToPlay, run.Pet.CurrentReaction);
        run.Seconds(4);
        Assert.Equal(0, run.House.trenutnaSoba);
    }

    /// <summary>
    /// The result depends on the stored rate count, the argument and whether the rating was shown
    /// before. At 4 with "ima" the count becomes 5 and the rating screen opens; if "upaliorejt" is
    /// already stored, the count still becomes 5 but nothing opens. The other rows leave the count
    /// alone and ask for screen 12 or 5. A null message means that no screen may be requested.
    /// </summary>
    [Theory]
    [InlineData(1, "ima", false, "UpaliEkran 12", false, 1)]
    [InlineData(4, "ima", false, null, true, 5)]
    [InlineData(4, "ima", true, null, false, 5)]
    [InlineData(2, "ima", false, "UpaliEkran 5", false, 2)]
    [InlineData(3, "nema", false, "UpaliEkran 12", false, 3)]
    public void No_microphone_asks_for_the_right_screen(int rate, string arg, bool rateShown, string? message, bool ratePrompt, int rateAfter)
    {
        var run = new HouseRun();
        var screens = run.Receiver("KontrolaEkrana");
        run.World.Store.SetInt("rate", rate);
        if (rateShown) run.World.Store.SetString("upaliorejt", "sads");
        // Closed first, so that a visible rating screen can only come from the message.
        run.House.RateEkran!.SetActive(false);
        Messages.Send(glavniEkran.ObjectName, "NemaMikrofon", arg);
        Assert.Equal(message == null ? [] : [message], screens.Heard);
        Assert.Equal(ratePrompt, run.Shown(run.House.RateEkran));
        Assert.Equal(rateAfter, run.World.Store.GetInt("rate"));
    }

    [Fact]
    public void A_clicked_note_goes_to_the_piano_room()
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(Rooms.Piano);
        var piano = run.Receiver("SviranjeSoba");
        Messages.Send(glavniEkran.ObjectName, "NotaKliknuta", 6);
        Assert.Equal(["PustiNotu 6"], piano.Heard);
    }

    /// <summary>
    /// The kiss is hidden at 0.4 s, visible at 0.6 s and 2.4 s, and hidden again at 2.6 s: a delay
    /// of 0.5 s plus 2 s on show.
    /// </summary>
    [Fact]
    public void The_kiss_shows_half_a_second_later_for_two_seconds()
    {
        var run = new HouseRun();
        var kiss = run.House.Poljubac!;
        Messages.Send(glavniEkran.ObjectName, "PosaljiPoljubac");
        run.Seconds(0.4);
        Assert.False(kiss.ActiveSelf);
        run.Seconds(0.2);
        Assert.True(kiss.ActiveSelf);
        run.Seconds(1.8);
        Assert.True(kiss.ActiveSelf);
        run.Seconds(0.2);
        Assert.False(kiss.ActiveSelf);
    }

    /// <summary>
    /// Each delay is bracketed by 0.1 s on both sides; for the 2 s bubble the checks fall at 1.9 s
    /// and 2.1 s.
    /// </summary>
    [Theory]
    [InlineData("RukaNaKutiju", 12, 1f)]
    [InlineData("UpaliOblacicPrviTut", 0, 2f)]
    public void A_bubble_shows_after_its_delay(string message, int bubble, float delay)
    {
        var run = new HouseRun();
        var o = run.House.SobeTutorijali[bubble]!;
        Messages.Send(glavniEkran.ObjectName, message);
        run.Seconds(delay - 0.1f);
        Assert.False(o.ActiveSelf);
        run.Seconds(0.2);
        Assert.True(o.ActiveSelf);
    }

    [Fact]
    public void The_camera_icon_blinks_black_and_red_every_half_second()
    {
        var run = new HouseRun();
        var icon = run.House.ikonicaKamera!;
        var isBlack = new Color(0, 0, 0, 1);
        var red = new Color(1, 0, 0, 1);
        Messages.Send(glavniEkran.ObjectName, "MenjajBoje");
        var colors = new List<Color>();
        // The colour is read before time advances, giving samples at 0, 0.5, 1, 1.5 and 2 s. The
        // first must already be black, so the message has to set it at once.
        for (int i = 0; i < 5; i++)
        {
            colors.Add(icon.Color);
            run.Seconds(0.5);
        }
        Assert.Equal([isBlack, red, isBlack, red, isBlack], colors);
    }

    /// <summary>
    /// The prepared store has the tutorial finished, so the answer starts as false; setting the
    /// flag alone is enough to turn it.
    /// </summary>
    [Fact]
    public void The_tutorial_question_answers_whether_one_runs()
    {
        var run = new HouseRun();
        Assert.False(run.House.ProveriDaLiJeTutorijal());
        run.House.aktivantutorijal = true;
        Assert.True(run.House.ProveriDaLiJeTutorijal());
    }
}
