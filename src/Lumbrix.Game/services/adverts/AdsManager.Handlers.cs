using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>What the advert manager does when its own events are raised, each on the main thread at the next frame.</summary>
public sealed partial class AdsManager
{
    public const string VideoReady = "ima";
    public const string NoVideo = "nema";

    private void ListenToOwnEvents()
    {
        AdStateChangedClassEvent += (info, state) => Queue.Post(() => OnStateChanged(info, state));
        adPaidEvent += (info, value, adapter) => Queue.Post(() => OnPaid(info, value, adapter));
        userReceivedReward += info => Queue.Post(() => OnReward(info));
    }

    /// <summary>A closed advert gives the sound back and loads its successor; the rewarded slot's every change tells the play room whether a video is ready.</summary>
    private void OnStateChanged(GameAdInfo info, AdState state)
    {
        var hub = Komunikacija.instance;
        if (state == AdState.Closed)
        {
            if (info.adType == AdType.RewardedVideo) hub?.VideoPlayBackClosed();
            else if (info.adType == AdType.Interstitial) hub?.InterstitialOpened(false);
            // The app-open advert reloads too, or only the first return of a run would find one.
            if (info.adType is AdType.RewardedVideo or AdType.Interstitial or AdType.AppOpenAd) LoadAd(info);
        }
        if (info.adType == AdType.RewardedVideo) hub?.ProverioReklame(state == AdState.Loaded ? VideoReady : NoVideo);
    }

    /// <summary>The impression's value goes to the analytics and into the player's lifetime earnings.</summary>
    private static void OnPaid(GameAdInfo info, AdValue value, string adapter) =>
        AdvertRevenue.OnAdPaid(info.adUnitID, value.ValueMicros, value.CurrencyCode, value.Precision.ToString(), adapter);

    private static void OnReward(GameAdInfo info) => Komunikacija.instance?.OdgledaoCeoVideo("");
}
