using Lumbrix.Game.services;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Overlays;

namespace Lumbrix.Game.Tests.GameServices;

/// <summary>The settings' sign-in button: it shows whether the player is signed in, signs in on the card, then opens the leaderboards.</summary>
[Collection(GameStatics.Name)]
public class SettingsSignInTests
{
    [Fact]
    public void The_button_signs_in_on_the_card_then_opens_the_leaderboards_over_the_settings()
    {
        var run = OverlayRun.Start();
        run.Scores.AsksThePlayer = true;
        run.Run("tap DugmeSettings\nframes 2");
        var settings = run.Language();
        Assert.False(run.Shown(settings.googleZnak));

        run.Run($"tap {settingsCeoEkran.SignInButton}\nframes 1");
        Assert.True(run.Shown(SignInCard.ObjectName));
        run.Run($"tap {SignInCard.YesButton}\nframes 1");
        Assert.True(run.Shown(settings.googleZnak));

        run.Run($"tap {settingsCeoEkran.SignInButton}\nframes 1");
        Assert.True(run.Shown(LeaderboardScreen.ObjectName));
        run.Run("key Back\nframes 2");
        Assert.False(run.Shown(LeaderboardScreen.ObjectName));
        Assert.True(run.Shown("SettingsEkran"));

        // Shown again, the settings ask the games service, which still knows the player.
        run.Run("key Back\nframes 2\ntap DugmeSettings\nframes 2");
        Assert.True(run.Shown(settings.googleZnak));
    }

    [Fact]
    public void The_button_stays_beside_the_consent_button()
    {
        var run = OverlayRun.Start();
        ConsentFlags.isFormAvailable = true;
        RemoteConfigFlags.revoke_consent_settings_required = true;
        run.Run("tap DugmeSettings\nframes 2");
        Assert.True(run.Shown(run.Language().manageDugme));
        Assert.True(run.Shown(settingsCeoEkran.SignInButton));
    }
}
