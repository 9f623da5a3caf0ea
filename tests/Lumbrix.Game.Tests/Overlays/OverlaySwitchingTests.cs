/*
 * Opens each overlay screen by the taps a player would make, closes it by the back key or its
 * button, and checks what is left showing. The Screens table feeds both ways of closing, so a new
 * row is tested with each of them. Besides the visible screens, the tests follow two static flags,
 * one for the settings and one for the other overlays, which must match the screen on top after
 * every step. The last tests cover the rating dialogs, settings opened over another room, and the
 * redirect while a mini-game returns.
 */
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>Each overlay screen opened as a player opens it, then left by the back key or its close button: exactly that screen closes, the game never quits.</summary>
[Collection(GameStatics.Name)]
public class OverlaySwitchingTests
{
    /// <summary>
    /// The longer paths below are built on this one, so they all begin with the settings opened
    /// from the house.
    /// </summary>
    private const string ToSettings = "tap DugmeSettings\nframes 2";
    private const string ToHowToPlay = ToSettings + "\ntap DuggmmeHowToPlay\nframes 2";
    private const string ToContact = ToSettings + "\ntap DugmmeShareContact\nframes 2";

    /// <summary>How to reach each screen, the screen, and what shows after it is closed ("" for the house alone).</summary>
    public static TheoryData<string, string, string, string> Screens => new()
    {
        { ToSettings, "SettingsEkran", settingsEkran.CloseButton, "" },
        { ToHowToPlay, "HowToPlayEkran", howtoplayEkran.CloseButton, "SettingsEkran" },
        { ToContact, "ShareContactEkran", shareContacrtEkran.CloseButton, "SettingsEkran" },
        { ToContact + "\ntap 4FAQ\nframes 2", "FAQEkran", "", "ShareContactEkran" },
        { ToSettings + "\ntap DugmmeCredits\nframes 2", "CreditsEkran", creditsEkran.CloseButton, "SettingsEkran" },
        { ToHowToPlay + "\ntap ObjasnjenjeDuugmme\nframes 2", "ObjashnjenjeEkran", ObjashnjenjeEkran.OkButton, "" },
    };

    /// <summary>
    /// Opening a screen from the settings hides the settings, so exactly one name is expected at
    /// each step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_back_key_closes_exactly_the_screen_shown(string open, string screen, string _, string after)
    {
        var run = OverlayRun.Start();
        run.Run(open);
        Assert.Equal([screen], run.ShownScreens());
        // The settings raise a flag of their own; the other screens in the table raise the shared
        // one.
        Assert.True(screen == "SettingsEkran" ? PetFlags.AktivanSettingsEkran : PetFlags.aktivnidodatniekrani);

        run.Run("key Back\nframes 2");
        Assert.Equal(after == "" ? [] : [after], run.ShownScreens());
        // After closing, the flags describe the screen that came back. FAQ closes into the contact
        // screen, so the shared flag stays up; how-to-play closes into the settings, so only the
        // settings flag is up; with the house alone both are down.
        Assert.Equal(after == "SettingsEkran", PetFlags.AktivanSettingsEkran);
        Assert.Equal(after is not ("" or "SettingsEkran"), PetFlags.aktivnidodatniekrani);
        // The back key is used up by the overlay: it neither quits, nor asks about quitting, nor
        // leaves the play room.
        Assert.False(run.World.QuitRequested);
        Assert.False(run.Shown(QuitQuestion.ObjectName));
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_close_button_goes_where_the_back_key_does(string open, string screen, string close, string after)
    {
        var run = OverlayRun.Start();
        run.Run(open);
        // The FAQ row leaves its button empty, and the FAQ's own close button is filled in here.
        run.Run((close == "" ? "tap " + FAQ.CloseButton : "tap " + close) + "\nframes 2");
        Assert.Equal(after == "" ? [] : [after], run.ShownScreens());
        Assert.DoesNotContain(screen, run.ShownScreens());
    }

    [Theory]
    [InlineData("", "RateEkran")]
    [InlineData("tap Happy\nframes 2", "Rate2Ekran")]
    public void The_back_key_closes_a_rate_dialog_into_the_house(string open, string dialog)
    {
        var run = OverlayRun.Start(s => s.SetInt("rate", 3));
        if (open != "") run.Run(open);
        Assert.Equal([dialog], run.ShownScreens());
        run.Run("key Back\nframes 2");
        Assert.Empty(run.ShownScreens());
        Assert.False(PetFlags.aktivnidodatniekrani);
        Assert.False(run.Shown(QuitQuestion.ObjectName));
        // Leaving by the back key must not count as agreeing to rate.
        Assert.False(rate2Ekran.Rate);
    }

    [Fact]
    public void Settings_opened_over_the_kitchen_close_into_the_kitchen()
    {
        var run = OverlayRun.Start();
        run.Run("tap DugmeKuhinja\nframes 2\n" + ToSettings + "\nkey Back\nframes 2");
        Assert.Empty(run.ShownScreens());
        Assert.Equal(Rooms.Kitchen, run.House.trenutnaSoba);
    }

    [Fact]
    public void While_a_mini_game_returns_any_request_opens_the_mini_game_slot_and_keeps_the_others()
    {
        var run = OverlayRun.Start();
        // A plain hidden object takes the mini-game menu's place, so its becoming active can only
        // come from the switcher. Screen numbers start at 1 and the array at 0, hence the minus
        // one.
        var menu = new Lumbrix.Engine.GameObject("MiniGamesStandIn");
        menu.SetActive(false);
        var switcher = run.Switcher();
        switcher.ekrani[kontrolaEkrana.MiniGamesScreen - 1] = menu;
        run.Run(ToSettings);

        // Raised only after the settings are open; set earlier, it would have redirected that
        // opening too.
        OverlayFlags.izIgrica = true;
        switcher.UpaliEkran(9);
        Assert.True(menu.ActiveSelf);
        // Screen 9 was asked for, yet the menu slot opened instead, and the settings underneath
        // were neither closed nor replaced.
        Assert.Equal(["SettingsEkran"], run.ShownScreens());
        Assert.True(PetFlags.paliMiniGamesizLevoMenija);
    }
}
