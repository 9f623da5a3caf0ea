using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// One advert object of the advert manager: its slot, its state and the provider's advert. Load,
/// show and destroy follow the same rules for every kind; what a kind does for itself is its
/// <see cref="AdInterface"/>. Everything the provider reports reaches it on the main thread, at the
/// next frame, and only from its latest request: a destroyed request's late answers are dropped.
/// </summary>
public abstract class BaseAd : AdInterface
{
    public const float AdExpirationTime = 3600f;

    protected readonly AdsManager manager;
    protected float _adLoadedTime;
    private AdState _adState = AdState.NotLoaded;
    protected Action<bool>? adShownWithSuccessCallback;
    private ProviderRequest? request;

    protected BaseAd(GameAdInfo info, AdsManager manager)
    {
        GameAdInfo = info;
        this.manager = manager;
        _adLoadedTime = Now;
    }

    public GameAdInfo GameAdInfo { get; }

    /// <summary>The provider's advert while one is loaded.</summary>
    protected IProvidedAdvert? Advert { get; private set; }

    /// <summary>The adapter the provider named for the last advert it served.</summary>
    public string AdapterClassName { get; private set; } = "";

    protected static float Now => Time.RealtimeSinceStartup;

    public AdState State
    {
        get => _adState;
        protected set
        {
            if (value == AdState.Loaded) _adLoadedTime = Now;
            _adState = value;
            manager.RaiseStateChanged(GameAdInfo, value);
        }
    }

    public void LoadAd()
    {
        CheckAdExpiration();
        switch (_adState)
        {
            case AdState.InProcessOfLoading or AdState.Loaded:
                return;
            case AdState.Closed or AdState.Expired:
                DestroyAd();
                LoadAdImplementation();
                return;
            default:
                LoadAdImplementation();
                return;
        }
    }

    public void ShowAd(Action<bool> callback)
    {
        adShownWithSuccessCallback = callback;
        ShowAdImplementation();
    }

    public void DestroyAd() => DestroyAdImplementation();

    public bool IsAdLoaded() => _adState == AdState.Loaded;

    /// <summary>A loaded advert older than an hour of real time becomes <see cref="AdState.Expired"/>; true when it is.</summary>
    public bool CheckAdExpiration()
    {
        if (_adState == AdState.Loaded && Now - _adLoadedTime > AdExpirationTime) State = AdState.Expired;
        return _adState == AdState.Expired;
    }

    /// <summary>Runs the last show request's callback on the main thread at the next frame, if there is one.</summary>
    public void CallAdShownWithSuccessCallbackOnMainThread(bool success)
    {
        var callback = adShownWithSuccessCallback;
        if (callback != null) manager.Queue.Post(() => callback(success));
    }

    public abstract void LoadAdImplementation();

    public abstract void ShowAdImplementation();

    public virtual void DestroyAdImplementation()
    {
        request = null;
        Advert?.Destroy();
        Advert = null;
        State = AdState.Destroyed;
    }

    /// <summary>Asks the provider for an advert of <paramref name="format"/>; earlier requests are forgotten.</summary>
    protected void RequestFromProvider(AdFormat format)
    {
        State = AdState.InProcessOfLoading;
        var next = request = new ProviderRequest(this);
        manager.Provider!.Load(format, GameAdInfo.adUnitID, next);
    }

    protected virtual void OnLoaded(IProvidedAdvert advert)
    {
        Advert = advert;
        AdapterClassName = advert.AdapterClassName;
        State = AdState.Loaded;
    }

    protected virtual void OnLoadFailed(string error)
    {
        Log.Info($"Adverts: {GameAdInfo} failed to load: {error}");
        State = AdState.NotLoaded;
    }

    protected virtual void OnOpened()
    {
        State = AdState.PresentedToUser;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    protected virtual void OnClosed() => State = AdState.Closed;

    protected virtual void OnFailedToShow(string error)
    {
        State = AdState.Closed;
        CallAdShownWithSuccessCallbackOnMainThread(false);
    }

    protected virtual void OnRewarded() { }

    /// <summary>One load's listener: it moves every report to the main thread and drops it once its request is no longer the latest.</summary>
    private sealed class ProviderRequest(BaseAd ad) : IAdvertListener
    {
        public void Loaded(IProvidedAdvert advert) => Post(() => ad.OnLoaded(advert), advert);
        public void LoadFailed(string error) => Post(() => ad.OnLoadFailed(error));
        public void Opened() => Post(ad.OnOpened);
        public void Closed() => Post(ad.OnClosed);
        public void FailedToShow(string error) => Post(() => ad.OnFailedToShow(error));
        public void Paid(AdValue value) => Post(() => ad.manager.RaisePaid(ad.GameAdInfo, value, ad.AdapterClassName));
        public void Rewarded() => Post(ad.OnRewarded);

        private void Post(Action report, IProvidedAdvert? served = null) => ad.manager.Queue.Post(() =>
        {
            if (ReferenceEquals(ad.request, this)) report();
            else served?.Destroy();
        });
    }
}
