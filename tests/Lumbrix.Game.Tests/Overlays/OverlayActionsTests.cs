/*
 * Plays the overlay screens' buttons through scripted taps and checks where each one leads. A test
 * starts a house with OverlayRun.Start, which also registers the game's own settings.json, sends a
 * script of taps and waits, then reads back the shown screens, the recorded links and the static
 * flags. Links are compared as recorded addresses, so the expected ones here must agree with that
 * settings file. PetFlags, OverlayFlags, ConsentFlags and RemoteConfigFlags are static and shared,
 * and the common collection keeps these tests from running in parallel with the other classes that
 * touch them.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>What the overlay screens' buttons do for a player: rating, how-to-play's shortcuts, the links, and the house opening under a returning mini-game.</summary>
[Collection(GameStatics.Name)]
public class OverlayActionsTests
{
    /// <summary>
    /// Expected from two places, the rating dialog's Yes and the share screen's rate button, so
    /// both must lead to the same page.
    /// </summary>
    private const string StorePage = "https://lumbrix.example/download";

    [Fact]
    public void Happy_then_yes_asks_the_hub_for_the_store_page_and_remembers_the_player_agreed()
    {
        // A stored count of 3 brings up the rating dialog at the start, without a tap. The key
        // checked below is already stored at that point, before the player has answered.
        var run = OverlayRun.Start(s => s.SetInt("rate", 3));
        Assert.Equal(["RateEkran"], run.ShownScreens());
        Assert.True(run.Store.HasKey(rateEkran.ShownKey));

        run.Run("tap Happy\nframes 2");
        Assert.Equal(["Rate2Ekran"], run.ShownScreens());
        // The first dialog has closed and the second has taken its place, so the flag must still
        // be up. Happy alone opens no link; that waits for Yes.
        Assert.True(PetFlags.aktivnidodatniekrani);
        Assert.Empty(run.Links.Urls);

        run.Run("tap Yes\nframes 2");
        Assert.Equal([StorePage], run.Links.Urls);
        // Agreement is remembered only through Yes. The same tap closes the last dialog, so the
        // flag that marks an extra screen must drop with it.
        Assert.True(rate2Ekran.Rate);
        Assert.Empty(run.ShownScreens());
        Assert.False(PetFlags.aktivnidodatniekrani);
    }

    [Theory]
    [InlineData("Sad", "")]
    [InlineData("Normal", "")]
    [InlineData("Happy", "Rate2Ekran")]
    public void The_faces_close_the_first_dialog_and_only_the_happy_one_asks_again(string face, string after)
    {
        var run = OverlayRun.Start(s => s.SetInt("rate", 3));
        run.Run($"tap {face}\nframes 2");
        // An empty name in the row stands for no screen at all, so it becomes an empty list and
        // not a list holding an empty name.
        Assert.Equal(after == "" ? [] : [after], run.ShownScreens());
        Assert.Empty(run.Links.Urls);
        Assert.False(rate2Ekran.Rate);
    }

    /// <summary>How-to-play's shortcuts: (shortcut, asleep, wants to play, out of the play room) and the room or screen they lead to.</summary>
    [Theory]
    [InlineData("CetrvtiDeoPlayGames", false, true, false, "menu")]
    [InlineData("CetrvtiDeoPlayGames", false, false, false, "")]
    [InlineData("CetrvtiDeoPlayGames", true, true, true, "")]
    [InlineData("PetiDeoPlayGames", false, true, false, "songs")]
    [InlineData("PetiDeoPlayGames", false, true, true, "")]
    [InlineData("PetiDeoPlayGames", false, false, false, "")]
    [InlineData("SestiDeoPiano", false, true, false, "piano")]
    [InlineData("SestiDeoPiano", true, true, true, "")]
    [InlineData("SestiDeoPiano", false, true, true, "")]
    public void The_shortcuts_open_only_for_an_awake_pet_that_wants_to_play(string shortcut, bool asleep, bool wantsToPlay, bool elsewhere, string opens)
    {
        var run = OverlayRun.Start(wantsToPlay: wantsToPlay);
        // The kitchen stands for any room outside the play room. It makes the songs and piano
        // shortcuts do nothing even for an awake pet that wants to play.
        if (elsewhere) run.Run("tap DugmeKuhinja\nframes 2");
        // A sleeping pet: put to bed as a player does, which leaves the play room too.
        if (asleep) run.Run("tap DugmeSpavacaSoba\nframes 2\ntap DuggmeSpavanje\nwait 1\nkey Back\nframes 2");
        Assert.Equal(asleep, PetFlags.DaliSpava);
        // Read after the kitchen or bedroom taps, so a shortcut that must do nothing is compared
        // with the room the player really is in, not with the play room.
        int room = run.House.trenutnaSoba;
        run.Run("tap DugmeSettings\nframes 2\ntap DuggmmeHowToPlay\nframes 2");
        var screens = run.Receiver(kontrolaEkrana.ObjectName);
        run.Run($"tap {shortcut}\nwait 4");

        // The menu is asked for by one message with screen number 4. Songs and piano change the
        // room instead, so they must send no screen request.
        Assert.Equal(opens == "menu" ? [4] : [], screens.Ints("UpaliEkran"));
        int expectedRoom = opens switch { "songs" => Rooms.Songs, "piano" => Rooms.Piano, _ => room };
        Assert.Equal(expectedRoom, run.House.trenutnaSoba);
        // How-to-play closes exactly when the shortcut leads somewhere; a refused shortcut leaves
        // it open.
        Assert.Equal(opens != "", !run.Shown("HowToPlayEkran"));
    }

    [Theory]
    [InlineData("DugmmeMoreGames", "https://lumbrix.example/games")]
    [InlineData("DugmmePrivacy", "https://lumbrix.example/privacy")]
    public void The_settings_open_the_maker_page_and_the_privacy_policy_from_the_settings_file(string button, string url)
    {
        var run = OverlayRun.Start();
        run.Run($"tap DugmeSettings\nframes 2\ntap {button}\nframes 2");
        Assert.Equal([url], run.Links.Urls);
        // Opening a link must not close the settings: the player comes back to the same screen.
        Assert.Equal(["SettingsEkran"], run.ShownScreens());
    }

    [Theory]
    [InlineData("1FaceLike", "https://lumbrix.example/community")]
    [InlineData("2FollowUs", "https://lumbrix.example/news")]
    [InlineData("5RateUS", StorePage)]
    public void Contact_and_share_hand_its_links_to_the_hub(string button, string url)
    {
        var run = OverlayRun.Start();
        run.Run($"tap DugmeSettings\nframes 2\ntap DugmmeShareContact\nframes 2\ntap {button}\nframes 2");
        Assert.Equal([url], run.Links.Urls);
    }

    [Fact]
    public void The_consent_button_shows_only_when_a_form_exists_and_the_settings_must_offer_it_and_the_footer_moves_with_it()
    {
        var run = OverlayRun.Start();
        run.Run("tap DugmeSettings\nframes 2");
        var settings = run.Language();
        // Each round leaves one of the two conditions false: first no form though the button is
        // required, then a form that need not be offered. Either one alone must keep the button
        // hidden.
        foreach (var (form, required) in new[] { (false, true), (true, false) })
        {
            ConsentFlags.isFormAvailable = form;
            RemoteConfigFlags.revoke_consent_settings_required = required;
            // The settings are already open when the flags change, so they are closed and opened
            // again to be laid out with the new values.
            run.Run("key Back\nframes 2\ntap DugmeSettings\nframes 2");
            Assert.False(run.Shown(settings.manageDugme));
            Assert.Equal(settingsCeoEkran.FooterWithoutManage, settings.footer!.LocalPosition);
        }

        // Only with both conditions true does the button appear, and the footer then takes its
        // other position to make room. The same settings component is read throughout, so this
        // also shows that the footer moves back from the earlier layout.
        ConsentFlags.isFormAvailable = true;
        RemoteConfigFlags.revoke_consent_settings_required = true;
        run.Run("key Back\nframes 2\ntap DugmeSettings\nframes 2");
        Assert.True(run.Shown(settings.manageDugme));
        Assert.Equal(settingsCeoEkran.FooterWithManage, settings.footer.LocalPosition);
    }

    [Fact]
    public void A_returning_mini_game_opens_the_menu_slot_and_the_cover_goes_0_8_s_after_the_switch()
    {
        var run = OverlayRun.Start();
        // Set before the main scene loads, because the flag is how the new scene learns that the
        // player comes from a mini-game.
        OverlayFlags.izIgrica = true;
        var screens = MessageRecorder.Make("Spy");
        run.World.Scenes.LoadScene(GameScenes.Main);
        // The switcher is looked up again on each check, as the scene load may not have made it
        // yet. The flag must still be up here, so the moment caught lies between the switch and
        // the clearing of the flag.
        run.Until(r => r.World.FindAny(kontrolaEkrana.ObjectName)?.GetComponent<kontrolaEkrana>() is { } k && k.loaderGame != null && OverlayFlags.izIgrica
            && PetFlags.paliMiniGamesizLevoMenija, what: "the switch");
        double switched = run.Now;
        Assert.True(run.Shown("LoaderMainScene"));
        double cleared = run.Until(_ => !OverlayFlags.izIgrica, what: "the flag cleared");
        // Both times are measured from the switch: the flag clears after about 0.3 s and the cover
        // goes after about 0.8 s, so the cover outlasts the flag by roughly half a second.
        Assert.InRange(cleared - switched, 0.28, 0.35);
        double hidden = run.Until(r => !r.Shown("LoaderMainScene"), what: "the cover gone");
        Assert.InRange(hidden - switched, 0.78, 0.85);
        Assert.NotNull(screens);
    }
}
