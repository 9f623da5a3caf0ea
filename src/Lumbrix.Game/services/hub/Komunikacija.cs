using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The message hub: the one object that lives for the whole run. Screens and games reach adverts,
/// analytics, leaderboards, links and other apps through it, by named-object messages to
/// "Komunikacija" or directly on <see cref="instance"/>. It keeps the state others address by name
/// and hands each job to a small helper of its own: the start-up gate, the advert slots, gate and
/// requests, the video counter, analytics, leaderboards, outside links and the advert sound.
/// </summary>
public partial class Komunikacija : Behaviour
{
    public const string ObjectName = ObjectNames.Komunikacija;

    /// <summary>The hub's single instance; its flags that other areas read are in <see cref="HubFlags"/>.</summary>
    [StaticState(Dumped = false)] public static Komunikacija? instance;

    public GameObject? loader;
    public GameObject? mikrofonEkranAndroid;
    public GameObject? mikrofonEkranAndroid2;
    public GameObject? micDijalog;
    public GameObject? xmlMic;
    public GameObject? blokadazbogChartboost;
    public Texture? defaultShadeTexture;

    /// <summary>Real seconds since start of the last advert reported shown; −30 lets the first request through at once.</summary>
    public float vremeZadnjeReklame = -30f;

    /// <summary>When the app last went to the background.</summary>
    public DateTime vremeIzlaskaIzAplikacije;

    public GameAdInfo? rewardedInfo;
    public GameAdInfo? interstitialInfo;
    public GameAdInfo? interstitialMiniGameInfo;
    public GameAdInfo? appOpenInfo;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Stamps the first entry, picks the language and clears old reminders; the microphone is
    /// settled once the consent gate lets the game go on (<see cref="AfterConsent"/>).
    /// </summary>
    protected override void Start()
    {
        FirstEntryStamp.StampIfAbsent();
        DontDestroyOnLoad(GameObject);
        PodesiJezik(StartupGate.LanguageOfDevice());
        ObrisiStareNotif();
    }

    /// <summary>Going away notes the time; coming back after a long absence shows the app-open advert.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            vremeIzlaskaIzAplikacije = LocalClock.Now;
            return;
        }
        if (appOpenInfo != null && AppOpenOnReturn.IsDue(LocalClock.Now - vremeIzlaskaIzAplikacije))
            AdvertRequests.ShowAndLog(appOpenInfo, "app-open advert");
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
