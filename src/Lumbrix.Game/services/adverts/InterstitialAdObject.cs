using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>A full-screen interstitial: it shows only when more than its slot's gap of real time has passed since the last one was up.</summary>
public sealed class InterstitialAdObject(GameAdInfo info, AdsManager manager) : BaseAd(info, manager)
{
    public readonly float timeBetweenAds = info.timeBetweenAds;
    public float timeLastInterstitialShown = -1000f;

    public override void LoadAdImplementation() => RequestFromProvider(AdFormat.Interstitial);

    public override void ShowAdImplementation()
    {
        if (Now - timeLastInterstitialShown <= timeBetweenAds)
        {
            Log.Info($"Ad wont show, timeBetweenAds is less than: {timeBetweenAds}");
            return;
        }
        Advert?.Show();
    }

    protected override void OnOpened()
    {
        timeLastInterstitialShown = Now;
        base.OnOpened();
    }

    protected override void OnClosed()
    {
        timeLastInterstitialShown = Now;
        base.OnClosed();
    }

    protected override void OnFailedToShow(string error)
    {
        Log.Info($"Interstitial, ad failed to show with error: {error}");
        base.OnFailedToShow(error);
    }
}
