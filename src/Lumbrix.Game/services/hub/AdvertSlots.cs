using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The hub's four advert slots: each one's unit id (a setting, the build's own by default), its kind and its gap.</summary>
internal static class AdvertSlots
{
    public const float TimeBetweenAds = 60f;

    /// <summary>What a slot is made from: the setting that names its unit, the unit used without one, and its kind.</summary>
    public readonly record struct Kind(string Setting, string DefaultUnit, AdType Type);

    public static readonly Kind Rewarded = new("adUnitRewarded", "lx-pub-1024202612240001/1000000001", AdType.RewardedVideo);
    public static readonly Kind Interstitial = new("adUnitInterstitial", "lx-pub-1024202612240001/1000000002", AdType.Interstitial);
    public static readonly Kind MiniGameInterstitial = new("adUnitInterstitialMiniGames", "lx-pub-1024202612240001/1000000003", AdType.Interstitial);
    public static readonly Kind AppOpen = new("adUnitAppOpen", "lx-pub-1024202612240001/1000000004", AdType.AppOpenAd);

    public static GameAdInfo Create(Kind kind) => new(HubServices.Settings.Get(kind.Setting, kind.DefaultUnit), kind.Type, TimeBetweenAds);

    /// <summary>Asks the advert manager to load the slot; without one the request is only logged.</summary>
    public static void Load(GameAdInfo slot)
    {
        var manager = HubServices.Get<IAdvertManager>();
        if (manager == null) Log.Info($"Komunikacija: no advert manager to load {slot}");
        else manager.LoadAd(slot);
    }
}
