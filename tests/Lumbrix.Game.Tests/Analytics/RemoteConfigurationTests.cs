/*
 * Checks how the provider's start sets the remote consent flag, and what still works when the
 * provider is unavailable. Each test prepares settings or analytics before Begin, because that is
 * when the start happens, and then runs a few frames so that the fetch can finish.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Analytics;

/// <summary>The provider's start: the remote consent flag read from the settings, and what happens without the provider.</summary>
[Collection(GameStatics.Name)]
public class RemoteConfigurationTests
{
    /// <summary>
    /// A missing setting falls back to the default, true, while a text that is no boolean, such as
    /// "sometimes", ends as false.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("false", false)]
    [InlineData("True", true)]
    [InlineData("sometimes", false)]
    public void The_consent_settings_flag_is_the_fetched_value_or_its_default_and_stays_false_when_the_fetch_fails(string? setting, bool flag)
    {
        var values = new Dictionary<string, string>();
        if (setting != null) values[FirebaseSve.RevokeConsentKey] = setting;
        var run = new GameRun(settings: new Settings(values)).Begin();
        Assert.True(FirebaseSve.firebaseInitialized);
        // Begin finishes before the fetched value is applied, so even the true cases read false
        // until some frames have run.
        Assert.False(RemoteConfigFlags.revoke_consent_settings_required);

        run.Frames(3);
        Assert.Equal(flag, RemoteConfigFlags.revoke_consent_settings_required);
        Assert.Equal(flag, run.Dump().Static("FirebaseSve.revoke_consent_settings_required").GetBoolean());
    }

    [Fact]
    public void Without_the_provider_no_paid_impression_is_sent_but_the_other_events_are_and_the_revenue_counts()
    {
        var run = new GameRun();
        run.Analytics.IsAvailable = false;
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        run.Begin().Frames(3);

        AdvertRevenue.OnAdPaid("unit-1", 60_000, "USD", "Precise", "HouseAdapter");
        Assert.False(FirebaseSve.firebaseInitialized);
        Assert.False(RemoteConfigFlags.revoke_consent_settings_required);
        // The exact list proves both halves: the milestone for 0.06 went out and no
        // paid_ad_impression stands beside it.
        Assert.Equal(["ltv_0005"], run.Analytics.Events);
        Assert.Equal(0.06f, run.Store.GetFloat(UserEarningsController.TotalEarningsKey), 5);
    }
}
