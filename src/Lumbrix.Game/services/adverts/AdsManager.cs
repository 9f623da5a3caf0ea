using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The advert manager on "AdsManager", kept across scene loads: one advert object per ad unit, the
/// hub's door to the advert provider (it stands in for the engine's advert manager once a provider
/// is registered), the request configuration by age, and the queue that brings every provider
/// report to the main thread at the next frame. Without a provider it does nothing.
/// </summary>
public sealed partial class AdsManager : Behaviour, IAdvertManager
{
    public const string ObjectName = "AdsManager";
    public const float LateInitDelay = 1f;

    [StaticState(Dumped = false)] public static AdsManager? Instance;

    public readonly Dictionary<string, BaseAd> _allGameAds = new(StringComparer.Ordinal);

    public event Action<GameAdInfo, AdState>? AdStateChangedClassEvent;
    public event Action<GameAdInfo, AdValue, string>? adPaidEvent;
    public event Action<GameAdInfo>? userReceivedReward;

    internal MainThreadQueue Queue { get; } = new();
    internal IAdvertProvider? Provider { get; private set; }

    /// <summary>How requests were configured at start, by the player's age.</summary>
    public AdRequestConfiguration? RequestConfiguration { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(GameObject);
        Provider = GameObject.World.Services.Get<IAdvertProvider>();
        if (Provider != null) GameObject.World.Services.Register<IAdvertManager>(this);
    }

    protected override void Start()
    {
        if (Provider == null)
        {
            Log.Info("Adverts: no advert provider, the advert manager stays idle");
            return;
        }
        RequestConfiguration = AdRequestRules.ForCurrentPlayer(HubServices.Settings);
        Provider.Initialize(RequestConfiguration);
        Invoke(nameof(LateInitAds), LateInitDelay);
        ListenToOwnEvents();
    }

    protected override void Update() => Queue.RunDue();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        GameObject.World.Services.Unregister<IAdvertManager>(this);
    }

    /// <summary>The hub creates and loads its slots.</summary>
    public void LateInitAds() => Komunikacija.instance?.LoadAdsOnStart();

    public void LoadAd(GameAdInfo info)
    {
        if (info == null || Provider == null) return;
        if (!_allGameAds.TryGetValue(info.adUnitID, out var ad))
        {
            if (Create(info) is not { } made) return;
            _allGameAds[info.adUnitID] = ad = made;
        }
        ad.LoadAd();
    }

    /// <summary>
    /// Shows a loaded slot. A loaded advert past its hour is not shown: it is answered false and
    /// replaced by a fresh load, as a load request would have done.
    /// </summary>
    public void ShowAd(GameAdInfo info, Action<bool> shown)
    {
        if (info == null || !_allGameAds.TryGetValue(info.adUnitID, out var ad))
        {
            Log.Info("Ad not found in dictionary, it was either destroyed or load was not called");
            shown(false);
            return;
        }
        if (ad.CheckAdExpiration())
        {
            Log.Info($"Adverts: {info} expired before it was shown, loading a fresh one");
            shown(false);
            ad.LoadAd();
            return;
        }
        if (!ad.IsAdLoaded())
        {
            Log.Info("Ad was not loaded, so we couldn't show it");
            shown(false);
            return;
        }
        ad.ShowAd(shown);
    }

    /// <summary>The slot's advert is loaded and ready to show.</summary>
    public bool IsLoaded(GameAdInfo? info) => info != null && _allGameAds.TryGetValue(info.adUnitID, out var ad) && ad.IsAdLoaded();

    public void DestroyAd(GameAdInfo info)
    {
        if (info == null || !_allGameAds.Remove(info.adUnitID, out var ad)) return;
        ad.DestroyAd();
    }

    public void DestroyAllAds()
    {
        var all = _allGameAds.Values.ToList();
        _allGameAds.Clear();
        foreach (var ad in all) ad.DestroyAd();
    }

    public void HideBannerAd(GameAdInfo info)
    {
        if (info != null && _allGameAds.TryGetValue(info.adUnitID, out var ad) && ad is BannerAdObject banner) banner.HideAd();
    }

    internal void RaiseStateChanged(GameAdInfo info, AdState state) => AdStateChangedClassEvent?.Invoke(info, state);

    internal void RaisePaid(GameAdInfo info, AdValue value, string adapter) => adPaidEvent?.Invoke(info, value, adapter);

    internal void RaiseReward(GameAdInfo info) => userReceivedReward?.Invoke(info);

    private BaseAd? Create(GameAdInfo info) => info.adType switch
    {
        AdType.Interstitial => new InterstitialAdObject(info, this),
        AdType.RegularBanner or AdType.AdaptiveBanner => new BannerAdObject(info, this),
        AdType.RewardedVideo => new RewardedVideoAdObject(info, this),
        AdType.AppOpenAd => new AppOpenAdObject(info, this),
        AdType.YandexInterstitial => new InterstitialAdObjectYandex(info, this),
        AdType.YandexRewardedVideo => new RewardedVideoAdObjectYandex(info, this),
        _ => null,
    };
}
