namespace Lumbrix.Engine;

/// <summary>The kinds of advert slot the advert manager knows.</summary>
public enum AdType
{
    None = 0,
    Interstitial = 1,
    RegularBanner = 2,
    RewardedVideo = 3,
    AppOpenAd = 4,
    AdaptiveBanner = 5,
    YandexInterstitial = 6,
    YandexRewardedVideo = 7,
}

/// <summary>One advert slot: its unit identifier (a setting), its kind and the least gap between two shows.</summary>
public sealed class GameAdInfo(string adUnitID, AdType adType, float timeBetweenAds)
{
    public string adUnitID { get; } = adUnitID;
    public AdType adType { get; } = adType;
    public float timeBetweenAds { get; } = timeBetweenAds;

    public override string ToString() => $"{adType} {adUnitID}";
}

/// <summary>
/// Keeps one advert object per slot and drives its load and show. Answers arrive on the main
/// thread: <c>shown</c> is called with false at once when the slot was never loaded or is not ready.
/// </summary>
public interface IAdvertManager
{
    void LoadAd(GameAdInfo info);

    void ShowAd(GameAdInfo info, Action<bool> shown);
}
