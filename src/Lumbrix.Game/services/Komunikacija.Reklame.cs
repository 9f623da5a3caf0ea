/*
 * Loads and shows the full-screen adverts and mutes the game around them. LoadAdsOnStart, which
 * AdsManager calls shortly after its own start, builds one GameAdInfo per slot and gives it to the
 * registered IAdvertManager; the show methods pass the stored slot back, so loading has to come
 * first. AdsManager then reports closings and rewarded-slot changes to the hub, which restores the
 * sound and tells the play room.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Advert requests, the 30 s interstitial gate and the sound around full-screen adverts.</summary>
public partial class Komunikacija
{
    public const float RazmakReklama = 30f;
    /// <summary>
    /// Not used by ProveriVremeZaReklame, which goes by RazmakReklama; Slot puts it into each
    /// GameAdInfo.
    /// </summary>
    public const float VremeIzmedjuReklama = 60f;

    /// <summary>Away longer than this, coming back shows the app-open advert.</summary>
    public static readonly TimeSpan OdsustvoZaAppOpen = TimeSpan.FromMinutes(4);

    /// <summary>The app-open advert waits until the game has run this many seconds.</summary>
    public const float IgraPreAppOpen = 5f;

    public void LoadAdsOnStart()
    {
        LoadVideoAd();
        LoadInterstitial();
        LoadInterstitialMiniGames();
        LoadAppOpen();
    }

    /// <summary>
    /// The slot is stored before the load is requested, so Prikazi can already pass it on while the
    /// advert is loading; AdsManager answers such a request with false.
    /// </summary>
    public void LoadVideoAd() => Ucitaj(rewardedInfo = Slot("adUnitRewarded", "lx-pub-1024202612240001/1000000001", AdType.RewardedVideo));

    public void LoadInterstitial() => Ucitaj(interstitialInfo = Slot("adUnitInterstitial", "lx-pub-1024202612240001/1000000002", AdType.Interstitial));

    public void LoadInterstitialMiniGames() =>
        Ucitaj(interstitialMiniGameInfo = Slot("adUnitInterstitialMiniGames", "lx-pub-1024202612240001/1000000003", AdType.Interstitial));

    /// <summary>Loaded like the others: a slot that was never loaded would make every return show nothing.</summary>
    public void LoadAppOpen() => Ucitaj(appOpenInfo = Slot("adUnitAppOpen", "lx-pub-1024202612240001/1000000004", AdType.AppOpenAd));

    public void Reklame(string s)
    {
        if (!ProveriVremeZaReklame()) return;
        // The match is case-sensitive and may be anywhere in the text: "MiniIgriceKraj" takes the
        // mini-game slot, "miniigrice" the ordinary one.
        var slot = s.Contains("MiniIgrice", StringComparison.Ordinal) ? interstitialMiniGameInfo : interstitialInfo;
        Prikazi(slot, $"interstitial \"{s}\"", shown => Log.Info($"Komunikacija: interstitial \"{s}\" {(shown ? "shown" : "not shown")}"));
    }

    /// <summary>
    /// Strictly more than 30 s: after a stamp of 100, a request at 130 is refused and one at 131
    /// passes. Reklame leaves the stamp alone; ReklamaPrikazana moves it.
    /// </summary>
    public bool ProveriVremeZaReklame() => Time.RealtimeSinceStartup - vremeZadnjeReklame > RazmakReklama;

    public void ReklamaPrikazana(string s) => vremeZadnjeReklame = Time.RealtimeSinceStartup;

    public void PustiVideoReklame()
    {
        FlurryDogadjaj("rw_all_started");
        // Muting waits for the shown report, so a refused video leaves the sound as it was.
        // VideoPlayBackClosed brings it back.
        Prikazi(rewardedInfo, "rewarded video", shown =>
        {
            if (shown) UgasiZvuk();
        });
    }

    /// <summary>
    /// AdsManager sends "ima" when the rewarded slot becomes loaded and "nema" on its other state
    /// changes.
    /// </summary>
    public void ProverioReklame(string s) => SendMessage("GameRoom", "ProverioVideo", s);

    public void InterstitialOpened(bool b)
    {
        if (b) UgasiZvuk();
        else VratiZvuk();
    }

    public void VideoPlayBackClosed() => VratiZvuk();

    public void UgasiZvukZaVideoReklame(string s) => UgasiZvuk();

    public void UpaliZvukZaVideoReklame(string s) => VratiZvuk();

    public void ChartboostPrikazan(string s)
    {
        HubFlags.Chartboost = true;
        blokadazbogChartboost?.SetActive(true);
    }

    public void ChartboostSklonjen(string s) => SkloniChartboost();

    public void SkloniChartboost()
    {
        HubFlags.Chartboost = false;
        blokadazbogChartboost?.SetActive(false);
    }

    // Entry points a native advert layer may call by name; the desktop has nothing to do for them.
    public void UcitajReklame(string s) { }
    public void PustioVideoReklame(string s) { }
    public void ZavrsioVideoReklame(string s) { }
    public void SkipovaoVideo(string s) { }
    public void UcitanaChurnRekalama(string s) { }
    public void ProveriVideokovceg() { }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            vremeIzlaskaIzAplikacije = LocalClock.Now;
            return;
        }
        // Until the first pause the stamp is the default DateTime, which makes the absence
        // enormous; the IgraPreAppOpen test then holds the advert back during the first seconds.
        var away = LocalClock.Now - vremeIzlaskaIzAplikacije;
        if (away > OdsustvoZaAppOpen && Time.SinceStart > IgraPreAppOpen && appOpenInfo != null)
            Prikazi(appOpenInfo, "app-open advert", shown => Log.Info($"Komunikacija: app-open advert {(shown ? "shown" : "not shown")}"));
    }

    private static GameAdInfo Slot(string setting, string fallback, AdType type)
    {
        var settings = Servis<Settings>();
        return new GameAdInfo(settings?.Get(setting, fallback) ?? fallback, type, VremeIzmedjuReklama);
    }

    private static void Ucitaj(GameAdInfo slot)
    {
        var manager = Servis<IAdvertManager>();
        if (manager == null) Log.Info($"Komunikacija: no advert manager to load {slot}");
        else manager.LoadAd(slot);
    }

    /// <summary>
    /// Without a slot or a manager this only logs and shown is not called, so callers must not wait
    /// for an answer.
    /// </summary>
    private static void Prikazi(GameAdInfo? slot, string what, Action<bool> shown)
    {
        var manager = Servis<IAdvertManager>();
        if (slot == null) Log.Info($"Komunikacija: {what} asked for before its slot was loaded");
        else if (manager == null) Log.Info($"Komunikacija: no advert manager to show the {what}");
        else manager.ShowAd(slot, shown);
    }

    /// <summary>
    /// The old volume need not be kept, since VratiZvuk works it out from the stored preference.
    /// </summary>
    private static void UgasiZvuk() => AudioListener.Volume = 0f;

    /// <summary>Sound back as the player set it: on unless "ZvukUkjucen" says otherwise.</summary>
    private static void VratiZvuk() => AudioListener.Volume = Prefs.GetInt("ZvukUkjucen", 1) == 1 ? 1f : 0f;
}
