/*
 * Plays scripted touches against the whole game and checks what the house does with the button
 * that was hit: a press animation, a room change, a stored count, a message to another object or a
 * refusal from the pet. Nearly all tests build their own HouseRun, which starts in room 0 with the
 * tutorial over and a content pet, and then drive it with script lines such as tap and wait.
 * Delayed effects are checked at two moments, shortly before and shortly after they are due.
 * Messages are caught by a recorder that Receiver puts on the named object. The tests share static
 * flags such as PetFlags, so the collection keeps them from running in parallel with one another.
 */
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
    public void A_press_plays_the_click_of_its_kind(string name, string clip, float speed)
    {
        var run = new HouseRun();
        run.Run($"press {name}\nframes 1");
        var animator = run.Obj(name).GetComponent<Animator>()!;
        Assert.True(animator.IsInState(clip));
        Assert.Equal(speed, animator.Speed);
    }

    /// <summary>
    /// The chest has to be switched on before its button can be pressed. The press must then leave
    /// the animator out of both click clips, not just the one a particular kind would use.
    /// </summary>
    [Theory]
    [InlineData("KovcegDuggme", Rooms.PlayRoom)]
    public void Names_of_other_kinds_get_no_press_animation(string name, int room)
    {
        var run = new HouseRun();
        run.Obj("kovceg").SetActive(true);
        run.House.UkljuciSobu(room);
        var animator = run.Obj(name).GetComponent<Animator>()!;
        run.Run($"press {name}\nframes 1");
        Assert.False(animator.IsInState(UiButton.ClickClip) || animator.IsInState(UiButton.ClickClip1));
    }

    /// <summary>
    /// Calls HouseInput.PressAnimation directly on a hand-made object, so no house is needed, just
    /// the world that Scenario sets up. A speed still at 1 shows that the method changed nothing,
    /// since the two click kinds set 2 and 2.5.
    /// </summary>
    [Fact]
    public void The_press_animation_of_a_song_button_is_skipped()
    {
        _ = new Scenario();
        var o = new GameObject("DugmePesma3");
        var animator = o.AddComponent<Animator>();
        // With UiButton's controller in place, a failed IsInState comes from the skipped press and
        // not from an animator without a controller.
        animator.Controller = UiButton.Controller;
        HouseInput.PressAnimation(o);
        Assert.False(animator.IsInState(UiButton.ClickClip));
        Assert.Equal(1f, animator.Speed);
    }

    /// <summary>
    /// The finger goes down on the kitchen button, slides to the bathroom button and lifts there.
    /// Neither room may open, so the room stays 0 instead of becoming 3 or 4.
    /// </summary>
    [Fact]
    public void A_release_counts_only_over_the_object_pressed()
    {
        var run = new HouseRun();
        var kitchen = run.Obj("DugmeKuhinja").Transform.Position;
        var bathroom = run.Obj("DugmeKupatilo").Transform.Position;
        var hud = run.House.HudCamera!;
        var from = hud.WorldToScreenPoint(kitchen);
        var to = hud.WorldToScreenPoint(bathroom);
        float h = run.World.ScreenHeight;
        // World points convert to a height counted from the bottom while the script counts from
        // the top, hence the subtraction: on a screen 960 high, a point at 100 is touched at 860.
        // F0 rounds to whole pixels.
        run.Run($"touch {from.X:F0} {h - from.Y:F0}\nframes 1\nmove {to.X:F0} {h - to.Y:F0}\nframes 1\nlift\nframes 2");
        Assert.Equal(0, run.House.trenutnaSoba);
        Assert.Equal("", run.House.rez);

        // A plain tap on the same bathroom button does open room 4, which shows that the slide
        // failed because of where it began and not because the button was dead.
        run.Run("tap DugmeKupatilo\nframes 1");
        Assert.Equal(4, run.House.trenutnaSoba);
    }

    /// <summary>
    /// The second touch comes 1 s after entering the bedroom and is followed by 13 s of waiting.
    /// That makes 14 s in the room, past the 13 s at which the lamp hand would appear, so a hidden
    /// hand means the timer was dropped. The sponge hand belongs to the bathroom and is therefore
    /// switched on by hand, to prove that a touch hides it too.
    /// </summary>
    [Fact]
    public void A_touch_clears_the_hint_timers_and_hides_the_hint_hands()
    {
        var run = new HouseRun();
        run.Run("tap DugmeSpavacaSoba\nwait 1");
        Assert.True(run.House.proveriSpavacu);
        run.House.RukaSundjer!.SetActive(true);
        run.Run("tap DugmmeSnimanje\nwait 13");
        Assert.False(run.House.proveriSpavacu);
        Assert.False(run.Shown(run.House.RukaLampa));
        Assert.False(run.House.RukaSundjer.ActiveSelf);
    }

    /// <summary>
    /// The hand must be hidden at 12.5 s and visible at 13.5 s, which brackets the 13 s delay
    /// without depending on an exact frame.
    /// </summary>
    [Theory]
    [InlineData("DugmeSpavacaSoba", "RukaLampa", 1)]
    [InlineData("DugmeKupatilo", "RukaSundjer", 4)]
    public void Left_alone_for_13_seconds_the_bedroom_and_bathroom_point_at_the_lamp_and_the_sponge(string button, string hand, int room)
    {
        var run = new HouseRun();
        run.Run($"tap {button}\nwait 12.5");
        Assert.Equal(room, run.House.trenutnaSoba);
        Assert.False(run.Shown(hand));
        run.Run("wait 1");
        Assert.True(run.Shown(hand));
    }

    /// <summary>
    /// The play room and the dress-up room both set the return room to 0, while the bedroom,
    /// kitchen and bathroom set it to themselves.
    /// </summary>
    [Theory]
    [InlineData("DugmeSobaIgra", 0, 0)]
    [InlineData("DugmeDressUp", 2, 0)]
    [InlineData("DugmeSpavacaSoba", 1, 1)]
    [InlineData("DugmeKuhinja", 3, 3)]
    [InlineData("DugmeKupatilo", 4, 4)]
    public void Bottom_bar_buttons_switch_the_room_and_set_where_back_returns(string button, int room, int back)
    {
        var run = new HouseRun();
        // 12 is no row's expected return room, so a button that left the field untouched would
        // fail.
        run.House.prethodnaSoba = 12;
        run.Run($"tap {button}\nframes 1");
        Assert.Equal(room, run.House.trenutnaSoba);
        Assert.Equal(back, run.House.prethodnaSoba);
    }

    /// <summary>
    /// At 0.3 s the return room is already stored but the editor is still closed; by 0.5 s it is
    /// open. Closing relies on that stored room: from room 4, DugmeDress3 opens 10 and CloseDuggme
    /// leads back to 4.
    /// </summary>
    [Theory]
    [InlineData(0, "DugmeDress1", 9)]
    [InlineData(4, "DugmeDress3", 10)]
    [InlineData(3, "DugmeDress4", 11)]
    [InlineData(1, "DugmeDress2", 12)]
    public void A_decor_button_opens_its_editor_after_a_moment_and_close_returns_to_the_room(int room, string button, int editor)
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(room);
        run.Run($"tap {button}\nwait 0.3");
        Assert.Equal(room, run.House.trenutnaSoba);
        Assert.Equal(room, run.House.prethodnaSoba);
        run.Run("wait 0.2");
        Assert.Equal(editor, run.House.trenutnaSoba);
        run.Run("tap CloseDuggme\nframes 1");
        Assert.Equal(room, run.House.trenutnaSoba);
    }

    /// <summary>
    /// The gift box serves as the marker here: clearing the pet for an animation hides it. The yarn
    /// ball leaves it showing because it stops at the refusal, while the toy hides it between 0.3 s
    /// and 0.5 s after its tap. The pet is unwilling because HouseRun stores a kitchen energy of 5
    /// instead of 90.
    /// </summary>
    [Fact]
    public void The_toy_plays_for_a_pet_that_refuses_while_the_yarn_ball_refuses()
    {
        var run = new HouseRun(wantsToPlay: false);
        Assert.False(PetFlags.DaliHoceDaSeIgra);
        var gift = run.House.poklonKutija!;

        gift.SetActive(true);
        run.Run("tap KlupkoDugme\nwait 0.6");
        // The yarn ball stops at the wish test: the refusal, and the pet is not cleared for an animation.
        Assert.Equal(Reaction.RefusesToPlay, run.Pet.CurrentReaction);
        Assert.True(gift.ActiveSelf);

        run.Run("wait 3");
        run.Run("tap IgraDugme\nwait 0.3");
        Assert.True(gift.ActiveSelf);
        run.Run("wait 0.2");
        // The toy clears the pet for its animation whatever the mood, and asks for it.
        Assert.False(gift.ActiveSelf);
    }

    [Theory]
    [InlineData("IgraDugme", Reaction.Butterfly)]
    [InlineData("KlupkoDugme", Reaction.Fart)]
    public void A_content_pet_plays_the_toys_animation(string button, int animation)
    {
        var run = new HouseRun();
        run.Run($"tap {button}\nwait 0.5");
        Assert.Equal(animation, run.Pet.CurrentReaction);
    }

    /// <summary>
    /// The kitchen button is tapped during the lock and must be ignored: the run ends in room 7,
    /// not 3. The lock is gone once room 7 is open, otherwise the back button could not return to
    /// room 0.
    /// </summary>
    [Fact]
    public void The_kiss_button_locks_the_screen_for_a_moment_then_opens_the_game_room()
    {
        var run = new HouseRun();
        run.Run("tap PoljubacDugme\nframes 2");
        Assert.False(run.House.mozeKlik);
        run.Run("tap DugmeKuhinja\nwait 0.4");
        Assert.Equal(7, run.House.trenutnaSoba);
        Assert.True(run.House.mozeKlik);
        run.Run("tap DugmeBackPKM\nwait 0.5");
        Assert.Equal(0, run.House.trenutnaSoba);
    }

    [Fact]
    public void The_rock_paper_scissors_buttons_send_their_choice()
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(Rooms.RockPaperScissors);
        var playRoom = run.Receiver("PapirKamenMakaze");
        // Each choice plays a whole game, with the buttons away, before the next can be tapped.
        run.Run("tap PapirDugme\nwait 3.5\ntap KamenDugme\nwait 3.5\ntap MakazeDugme\nframes 1");
        // Heard keeps the order of arrival, each entry being the operation's name followed by its
        // argument, so this checks both the number each button sends and that no tap was lost or
        // doubled.
        Assert.Equal(["Odabir 1", "Odabir 2", "Odabir 3"], playRoom.Heard);
    }

    /// <summary>
    /// The return room goes to 0 while the wait is still running, and the piano room, 8, opens
    /// between 3.4 s and 3.6 s. Starting from a return room of 4 makes that early reset visible.
    /// </summary>
    [Fact]
    public void The_gift_opens_the_piano_room_after_three_and_a_half_seconds()
    {
        var run = new HouseRun();
        run.House.prethodnaSoba = 4;
        run.Run("tap PoklonDugme\nwait 3.4");
        Assert.Equal(0, run.House.prethodnaSoba);
        Assert.Equal(0, run.House.trenutnaSoba);
        run.Run("wait 0.2");
        Assert.Equal(8, run.House.trenutnaSoba);
    }

    /// <summary>
    /// Settings send their screen number within a frame, while the mini-games wait: nothing is
    /// heard at 0.3 s, and the message and the flag are both there by 0.5 s.
    /// </summary>
    [Fact]
    public void Settings_and_more_games_ask_the_overlay_switcher()
    {
        var run = new HouseRun();
        var screens = run.Receiver("KontrolaEkrana");
        run.Run("tap DugmeSettings\nframes 1");
        Assert.Equal(["UpaliEkran 7"], screens.Heard);

        // The settings now cover the house's buttons: the mini-games are asked for from a house with nothing open.
        run = new HouseRun();
        screens = run.Receiver("KontrolaEkrana");
        run.Run("tap MoreGamesDugme\nwait 0.3");
        Assert.Empty(screens.Heard);
        run.Run("wait 0.2");
        Assert.True(PetFlags.paliMiniGamesizLevoMenija);
        Assert.Equal(["UpaliEkran 4"], screens.Heard);
    }

    /// <summary>
    /// The 0.6 s wait outlasts the 0.5 s within which a content pet's tap sends its message, so an
    /// empty record means it was refused and not merely late.
    /// </summary>
    [Fact]
    public void More_games_refuses_for_a_pet_that_does_not_want_to_play()
    {
        var run = new HouseRun(wantsToPlay: false);
        var screens = run.Receiver("KontrolaEkrana");
        run.Run("tap MoreGamesDugme\nwait 0.6");
        Assert.Empty(screens.Heard);
        Assert.Equal(Reaction.RefusesToPlay, run.Pet.CurrentReaction);
    }

    /// <summary>
    /// With 2 owned, one is drunk: the store and the badge show 1 and the effect appears. With 0
    /// owned, Math.Max(-1, 0) expects the store to stay at 0 rather than go negative, and the
    /// effect stays hidden.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void A_potion_is_drunk_only_when_there_is_one(int owned, int remaining)
    {
        var run = new HouseRun(store: s => s.SetInt("BrojPotions", owned));
        run.Run("tap DugmePotion\nframes 1");
        Assert.Equal(Math.Max(owned - 1, 0), run.World.Store.GetInt("BrojPotions"));
        Assert.Equal(remaining.ToString(), run.House.potionsText!.Text);
        Assert.Equal(owned > 0, run.Shown(((KontrolaEnergija)run.House.kontrolaEner!).efekatPotion));
    }

    /// <summary>
    /// The offer is the test's own object, handed to the house while switched off, so seeing it
    /// active proves the tap opened it. The stored video count goes from 4 to 5 at the tap, before
    /// any video has been watched.
    /// </summary>
    [Fact]
    public void The_chest_opens_the_video_offer_and_counts()
    {
        var run = new HouseRun(store: s => s.SetInt("numberOfVideos", 4));
        var offer = new GameObject("watchDijalog");
        offer.SetActive(false);
        run.House.watchDijalog = offer;
        run.Obj("kovceg").SetActive(true);
        run.Run("tap KovcegDuggme\nframes 1");
        Assert.True(offer.ActiveSelf);
        Assert.Equal(5, run.World.Store.GetInt("numberOfVideos"));
    }

    /// <summary>
    /// Both the current and the return room start at 3, so finding 0 in each shows that closing
    /// resets the two together.
    /// </summary>
    [Fact]
    public void The_follow_up_screen_closes_to_the_play_room_on_a_tap_anywhere()
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(3);
        run.House.prethodnaSoba = 3;
        run.House.TryEkranGame!.SetActive(true);
        run.House.PumpEkranGame!.SetActive(true);
        run.Run("tap TryColl\nframes 1");
        Assert.False(run.Shown(run.House.TryEkranGame));
        Assert.False(run.Shown(run.House.PumpEkranGame));
        Assert.Equal(0, run.House.trenutnaSoba);
        Assert.Equal(0, run.House.prethodnaSoba);
    }

    /// <summary>
    /// With tutorialDone false the prepared store holds no tutorial key, so the value read at the
    /// end was not put there by the setup. The skip button is switched on by hand, and the hub may
    /// hear other messages besides the skip.
    /// </summary>
    [Fact]
    public void Skipping_the_tutorial_tells_the_hub_and_stores_its_end()
    {
        var run = new HouseRun(tutorialDone: false);
        var hub = run.Receiver("Komunikacija");
        run.House.dugmeSkipTutorijal!.SetActive(true);
        run.Run("tap DugmmeSkip\nframes 1");
        Assert.Contains("Reklame Skip", hub.Heard);
        Assert.Equal("sadsadasdsad", run.World.Store.GetString(glavniEkran.TutorialKey));
    }
}
