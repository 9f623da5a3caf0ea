using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The analytics provider's start: its dependency check (the sink is there and available), the
/// remote configuration's one flag, and the paid-impression event. Answers of the provider only set
/// request flags; the work they ask for runs on the frame at the next update.
/// </summary>
public sealed class FirebaseSve : Behaviour
{
    public const string ObjectName = "FirebaseSve";
    public const string RevokeConsentKey = "revoke_consent_settings_required";

    [StaticState(Dumped = false)] public static FirebaseSve? _instanca;

    /// <summary>The provider reported its dependencies available.</summary>
    [StaticState] public static bool firebaseInitialized;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public volatile bool initializeFirebaseRemoteConfig;
    public volatile bool fetchDataAsync;
    public volatile bool fetchRemoteConfigData;

    private readonly RemoteConfiguration remoteConfig = new();

    protected override void Awake()
    {
        _instanca = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        var sink = AnalyticsGate.Sink;
        OnDependenciesChecked(sink is { IsAvailable: true } ? DependencyStatus.Available : DependencyStatus.UnavailableOther);
    }

    protected override void Update()
    {
        if (initializeFirebaseRemoteConfig)
        {
            initializeFirebaseRemoteConfig = false;
            remoteConfig.SetDefaults([new(RevokeConsentKey, true)]);
            fetchDataAsync = true;
        }
        else if (fetchDataAsync)
        {
            fetchDataAsync = false;
            remoteConfig.Fetch(HubServices.Settings);
            fetchRemoteConfigData = true;
        }
        else if (fetchRemoteConfigData)
        {
            fetchRemoteConfigData = false;
            FetchComplete();
        }
    }

    protected override void OnDestroy()
    {
        if (_instanca == this) _instanca = null;
    }

    /// <summary>
    /// A paid advert impression, with its five texts in the provider's order (the last is the
    /// network's adapter); sent only once the provider started and never for a child.
    /// </summary>
    public static void LogRoasEvent(string valuemicros, string currency, string precision, string adunitid, string adapterClassName)
    {
        if (!firebaseInitialized || GDPRController.IsUserUnderAge()) return;
        AnalyticsGate.LogEvent("paid_ad_impression",
        [
            AnalyticsParameter.Of("valuemicros", valuemicros),
            AnalyticsParameter.Of("currency", currency),
            AnalyticsParameter.Of("precision", precision),
            AnalyticsParameter.Of("adunitid", adunitid),
            AnalyticsParameter.Of("network", adapterClassName),
        ]);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Info(string.Format("Could not resolve all Firebase dependencies: {0}", status));
            return;
        }
        firebaseInitialized = true;
        initializeFirebaseRemoteConfig = true;
    }

    private void FetchComplete()
    {
        if (!remoteConfig.LastFetchSucceeded)
        {
            Log.Info("Fetch failed for unknown reason");
            return;
        }
        remoteConfig.Activate();
        RemoteConfigFlags.revoke_consent_settings_required = remoteConfig.GetBoolean(RevokeConsentKey);
    }
}

/// <summary>What the provider's dependency check answered.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
