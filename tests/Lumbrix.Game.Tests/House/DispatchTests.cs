using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class DispatchTests
{
    [Theory]
    [InlineData("DugmeKuhinja", "click_Button", 2f)]
    [InlineData("DugmmeSound", "click_Button1", 2.5f)]
    public void A_press_plays_the_click_of_its_kind(string ime, string clip, float speed)
    {
        var run = new HouseRun();
        run.Run($"press {ime}\nframes 1");
        var animator = run.Obj(ime).GetComponent<Animator>()!;
        Assert.True(animator.IsInState(clip));
        Assert.Equal(speed, animator.Speed);
    }

    [Theory]
    [InlineData("KovcegDuggme", Sobe.Igra)]
    [InlineData("ZidDuggme", Sobe.UredjenjeIgra)]
    public void Names_of_other_kinds_get_no_press_animation(string ime, int soba)
    {
        var run = new HouseRun();
        run.Obj("kovceg").SetActive(true);
        run.Ekran.UkljuciSobu(soba);
        var animator = run.Obj(ime).GetComponent<Animator>()!;
        run.Run($"press {ime}\nframes 1");
        Assert.False(animator.IsInState(UiButton.ClickClip) || animator.IsInState(UiButton.ClickClip1));
    }

    [Fact]
    public void The_press_animation_of_a_song_button_is_skipped()
    {
        _ = new Scenario();
        var o = new GameObject("DugmePesma3");
        var animator = o.AddComponent<Animator>();
        animator.Controller = UiButton.Controller;
        glavniEkran.AnimacijaPritiska(o);
        Assert.False(animator.IsInState(UiButton.ClickClip));
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void A_release_counts_only_over_the_object_pressed()
    {
        var run = new HouseRun();
        var kuhinja = run.Obj("DugmeKuhinja").Transform.Position;
        var kupatilo = run.Obj("DugmeKupatilo").Transform.Position;
        var hud = run.Ekran.HudCamera!;
        var od = hud.WorldToScreenPoint(kuhinja);
        var ka = hud.WorldToScreenPoint(kupatilo);
        float h = run.World.ScreenHeight;
        run.Run($"touch {od.X:F0} {h - od.Y:F0}\nframes 1\nmove {ka.X:F0} {h - ka.Y:F0}\nframes 1\nlift\nframes 2");
        Assert.Equal(0, run.Ekran.trenutnaSoba);
        Assert.Equal("", run.Ekran.rez);

        run.Run("tap DugmeKupatilo\nframes 1");
        Assert.Equal(4, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void A_touch_clears_the_hint_timers_and_hides_the_hint_hands()
    {
        var run = new HouseRun();
        run.Run("tap DugmeSpavacaSoba\nwait 1");
        Assert.True(run.Ekran.proveriSpavacu);
        run.Ekran.RukaSundjer!.SetActive(true);
        run.Run("tap DugmmeSnimanje\nwait 13");
        Assert.False(run.Ekran.proveriSpavacu);
        Assert.False(run.Shown(run.Ekran.RukaLampa));
        Assert.False(run.Ekran.RukaSundjer.ActiveSelf);
    }

    [Theory]
    [InlineData("DugmeSpavacaSoba", "RukaLampa", 1)]
    [InlineData("DugmeKupatilo", "RukaSundjer", 4)]
    public void Left_alone_for_13_seconds_the_bedroom_and_bathroom_point_at_the_lamp_and_the_sponge(string dugme, string ruka, int soba)
    {
        var run = new HouseRun();
        run.Run($"tap {dugme}\nwait 12.5");
        Assert.Equal(soba, run.Ekran.trenutnaSoba);
        Assert.False(run.Shown(ruka));
        run.Run("wait 1");
        Assert.True(run.Shown(ruka));
    }

    [Theory]
    [InlineData("DugmeSobaIgra", 0, 0)]
    [InlineData("DugmeDressUp", 2, 0)]
    [InlineData("DugmeSpavacaSoba", 1, 1)]
    [InlineData("DugmeKuhinja", 3, 3)]
    [InlineData("DugmeKupatilo", 4, 4)]
    public void Bottom_bar_buttons_switch_the_room_and_set_where_back_returns(string dugme, int soba, int nazad)
    {
        var run = new HouseRun();
        run.Ekran.prethodnaSoba = 12;
        run.Run($"tap {dugme}\nframes 1");
        Assert.Equal(soba, run.Ekran.trenutnaSoba);
        Assert.Equal(nazad, run.Ekran.prethodnaSoba);
    }

    [Theory]
    [InlineData(0, "DugmeDress1", 9)]
    [InlineData(4, "DugmeDress3", 10)]
    [InlineData(3, "DugmeDress4", 11)]
    [InlineData(1, "DugmeDress2", 12)]
    public void A_decor_button_opens_its_editor_after_a_moment_and_close_returns_to_the_room(int soba, string dugme, int editor)
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(soba);
        run.Run($"tap {dugme}\nwait 0.3");
        Assert.Equal(soba, run.Ekran.trenutnaSoba);
        Assert.Equal(soba, run.Ekran.prethodnaSoba);
        run.Run("wait 0.2");
        Assert.Equal(editor, run.Ekran.trenutnaSoba);
        run.Run("tap DuugmmeClose\nframes 1");
        Assert.Equal(soba, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void The_toy_plays_for_a_pet_that_refuses_while_the_yarn_ball_refuses()
    {
        var run = new HouseRun(hoceDaSeIgra: false);
        Assert.False(PetFlags.DaliHoceDaSeIgra);
        var poklon = run.Ekran.poklonKutija!;

        poklon.SetActive(true);
        run.Run("tap KlupkoDugme\nwait 0.6");
        // The yarn ball stops at the wish test: the refusal, and the pet is not cleared for an animation.
        Assert.Equal(Reaction.RefusesToPlay, run.Macka.CurrentReaction);
        Assert.True(poklon.ActiveSelf);

        run.Run("wait 3");
        run.Run("tap IgraDugme\nwait 0.3");
        Assert.True(poklon.ActiveSelf);
        run.Run("wait 0.2");
        // The toy clears the pet for its animation whatever the mood, and asks for it.
        Assert.False(poklon.ActiveSelf);
    }

    [Theory]
    [InlineData("IgraDugme", Reaction.Butterfly)]
    [InlineData("KlupkoDugme", Reaction.Fart)]
    public void A_content_pet_plays_the_toys_animation(string dugme, int animacija)
    {
        var run = new HouseRun();
        run.Run($"tap {dugme}\nwait 0.5");
        Assert.Equal(animacija, run.Macka.CurrentReaction);
    }

    [Fact]
    public void The_kiss_button_locks_the_screen_for_a_moment_then_opens_the_game_room()
    {
        var run = new HouseRun();
        run.Run("tap PoljubacDugme\nframes 2");
        Assert.False(run.Ekran.mozeKlik);
        run.Run("tap DugmeKuhinja\nwait 0.4");
        Assert.Equal(7, run.Ekran.trenutnaSoba);
        Assert.True(run.Ekran.mozeKlik);
        run.Run("tap DugmeBackPKM\nwait 0.5");
        Assert.Equal(0, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void The_rock_paper_scissors_buttons_send_their_choice()
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(Sobe.PapirKamenMakaze);
        var igra = run.Primalac("PapirKamenMakaze");
        run.Run("tap PapirDugme\nframes 1\ntap KamenDugme\nframes 1\ntap MakazeDugme\nframes 1");
        Assert.Equal(["Odabir 1", "Odabir 2", "Odabir 3"], igra.Heard);
    }

    [Fact]
    public void The_gift_opens_the_piano_room_after_three_and_a_half_seconds()
    {
        var run = new HouseRun();
        run.Ekran.prethodnaSoba = 4;
        run.Run("tap PoklonDugme\nwait 3.4");
        Assert.Equal(0, run.Ekran.prethodnaSoba);
        Assert.Equal(0, run.Ekran.trenutnaSoba);
        run.Run("wait 0.2");
        Assert.Equal(8, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void Settings_and_more_games_ask_the_overlay_switcher()
    {
        var run = new HouseRun();
        var ekrani = run.Primalac("KontrolaEkrana");
        run.Run("tap DugmeSettings\nframes 1\ntap MoreGamesDugme\nwait 0.3");
        Assert.Equal(["UpaliEkran 7"], ekrani.Heard);
        run.Run("wait 0.2");
        Assert.True(PetFlags.paliMiniGamesizLevoMenija);
        Assert.Equal(["UpaliEkran 7", "UpaliEkran 4"], ekrani.Heard);
    }

    [Fact]
    public void More_games_refuses_for_a_pet_that_does_not_want_to_play()
    {
        var run = new HouseRun(hoceDaSeIgra: false);
        var ekrani = run.Primalac("KontrolaEkrana");
        run.Run("tap MoreGamesDugme\nwait 0.6");
        Assert.Empty(ekrani.Heard);
        Assert.Equal(Reaction.RefusesToPlay, run.Macka.CurrentReaction);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void A_potion_is_drunk_only_when_there_is_one(int imam, int ostaje)
    {
        var run = new HouseRun(store: s => s.SetInt("BrojPotions", imam));
        run.Run("tap DugmePotion\nframes 1");
        Assert.Equal(Math.Max(imam - 1, 0), run.World.Store.GetInt("BrojPotions"));
        Assert.Equal(ostaje.ToString(), run.Ekran.potionsText!.Text);
        Assert.Equal(imam > 0, run.Shown(((KontrolaEnergija)run.Ekran.kontrolaEner!).efekatPotion));
    }

    [Fact]
    public void The_chest_opens_the_video_offer_and_counts()
    {
        var run = new HouseRun(store: s => s.SetInt("numberOfVideos", 4));
        var ponuda = new GameObject("watchDijalog");
        ponuda.SetActive(false);
        run.Ekran.watchDijalog = ponuda;
        run.Obj("kovceg").SetActive(true);
        run.Run("tap KovcegDuggme\nframes 1");
        Assert.True(ponuda.ActiveSelf);
        Assert.Equal(5, run.World.Store.GetInt("numberOfVideos"));
    }

    [Fact]
    public void The_follow_up_screen_closes_to_the_play_room_on_a_tap_anywhere()
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(3);
        run.Ekran.prethodnaSoba = 3;
        run.Ekran.TryEkranGame!.SetActive(true);
        run.Ekran.PumpEkranGame!.SetActive(true);
        run.Run("tap TryColl\nframes 1");
        Assert.False(run.Shown(run.Ekran.TryEkranGame));
        Assert.False(run.Shown(run.Ekran.PumpEkranGame));
        Assert.Equal(0, run.Ekran.trenutnaSoba);
        Assert.Equal(0, run.Ekran.prethodnaSoba);
    }

    [Fact]
    public void Skipping_the_tutorial_tells_the_hub_and_stores_its_end()
    {
        var run = new HouseRun(tutorijalGotov: false);
        var hub = run.Primalac("Komunikacija");
        run.Ekran.dugmeSkipTutorijal!.SetActive(true);
        run.Run("tap DugmmeSkip\nframes 1");
        Assert.Contains("Reklame Skip", hub.Heard);
        Assert.Equal("sadsadasdsad", run.World.Store.GetString(glavniEkran.TutorijalKljuc));
    }
}
