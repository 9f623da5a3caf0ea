using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The hub's advert operations: the four slots, interstitial and rewarded requests, the sound and the cover around full-screen adverts.</summary>
public partial class Komunikacija
{
    public void LoadAdsOnStart()
    {
        LoadVideoAd();
        LoadInterstitial();
        LoadInterstitialMiniGames();
        LoadAppOpen();
    }

    public void LoadVideoAd() => AdvertSlots.Load(rewardedInfo = AdvertSlots.Create(AdvertSlots.Rewarded));

    public void LoadInterstitial() => AdvertSlots.Load(interstitialInfo = AdvertSlots.Create(AdvertSlots.Interstitial));

    public void LoadInterstitialMiniGames() =>
        AdvertSlots.Load(interstitialMiniGameInfo = AdvertSlots.Create(AdvertSlots.MiniGameInterstitial));

    /// <summary>Loaded like the others: a slot that was never loaded would make every return show nothing.</summary>
    public void LoadAppOpen() => AdvertSlots.Load(appOpenInfo = AdvertSlots.Create(AdvertSlots.AppOpen));

    public void Reklame(string s)
    {
        if (!ProveriVremeZaReklame()) return;
        AdvertRequests.ShowAndLog(InterstitialGate.WantsMiniGameSlot(s) ? interstitialMiniGameInfo : interstitialInfo, $"interstitial \"{s}\"");
    }

    public bool ProveriVremeZaReklame() => InterstitialGate.IsOpen(vremeZadnjeReklame);

    public void ReklamaPrikazana(string s) => vremeZadnjeReklame = Time.RealtimeSinceStartup;

    public void PustiVideoReklame()
    {
        FlurryDogadjaj("rw_all_started");
        AdvertRequests.Show(rewardedInfo, "rewarded video", shown =>
        {
            if (shown) AdvertSound.Mute();
        });
    }

    public void ProverioReklame(string s) => SendMessage("GameRoom", "ProverioVideo", s);

    public void InterstitialOpened(bool b)
    {
        if (b) AdvertSound.Mute();
        else AdvertSound.Restore();
    }

    public void VideoPlayBackClosed() => AdvertSound.Restore();

    public void UgasiZvukZaVideoReklame(string s) => AdvertSound.Mute();

    public void UpaliZvukZaVideoReklame(string s) => AdvertSound.Restore();

    public void ChartboostPrikazan(string s) => FullScreenAdvertCover.Show(blokadazbogChartboost);

    public void ChartboostSklonjen(string s) => SkloniChartboost();

    public void SkloniChartboost() => FullScreenAdvertCover.Hide(blokadazbogChartboost);

    // Entry points a native advert layer may call by name; the desktop has nothing to do for them.
    public void UcitajReklame(string s) { }
    public void PustioVideoReklame(string s) { }
    public void ZavrsioVideoReklame(string s) { }
    public void SkipovaoVideo(string s) { }
    public void UcitanaChurnRekalama(string s) { }

    /// <summary>
    /// The play room asks again each time it opens: it put its chest away when it closed, and a
    /// video that stayed ready would otherwise never bring it back.
    /// </summary>
    public void ProveriVideokovceg() =>
        ProverioReklame(AdsManager.Instance?.IsLoaded(rewardedInfo) == true ? AdsManager.VideoReady : AdsManager.NoVideo);
}
