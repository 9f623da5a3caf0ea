using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.services;

/// <summary>
/// The message hub: the one object that lives for the whole run. Screens and games reach adverts,
/// analytics, leaderboards, links and other apps through it, by named-object messages to
/// "Komunikacija" or directly on <see cref="instance"/>. At start it stamps the first entry, picks
/// the language, clears old reminders and settles the microphone permission before the game goes on.
/// </summary>
public partial class Komunikacija
{
    public const string ObjectName = ObjectNames.Komunikacija;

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

    private static IKeyValueStore Prefs => World.Current.Store;

    private static T? Servis<T>() where T : class => World.Current.Services.Get<T>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (!Prefs.HasKey("VremePrvogUlaza"))
            Prefs.SetString("VremePrvogUlaza", TimestampText.Write(LocalClock.Now, World.Current.LocalTime.LocalTimeZone));
        DontDestroyOnLoad(GameObject);
        PodesiJezik(DeviceLanguage.For(Servis<IDeviceLocale>()?.Locale));
        ObrisiStareNotif();
        MikrofonKapija();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
