using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.services;

/// <summary>
/// The player's lifetime revenue: running totals in the store, the one-time milestone events, the
/// revenue of this run reported at every trip to the background, and the sessions and time spent
/// (the other half of the class). Totals grow even while the gate lets no event out.
/// </summary>
public sealed partial class UserEarningsController : Behaviour
{
    public const string ObjectName = "UserEarningsController";
    public const string TotalEarningsKey = "USER_TOTAL_EARNINGS_PREFS_KEY";
    public const string AdsEarningsKey = "USER_ADS_EARNINGS_PREFS_KEY";
    public const string FloorKeyPrefix = "logFloorPrefsKeyPrefix_";
    public const string TotalRevenueProperty = "total_rev_property";

    [StaticState(Dumped = false)] public static UserEarningsController? instance;

    /// <summary>New revenue in US dollars, and whether it came from adverts; raise it through <see cref="AddNewUserEarnings"/>.</summary>
    [field: StaticState(Dumped = false)] public static event Action<float, bool>? addNewUserEarningsEvent;

    public List<UserEarningsFloors> _userEarningsFloorList = [.. UserEarningsFloors.Milestones];

    /// <summary>Revenue added since the process started, in US dollars: all of it, and the part from adverts.</summary>
    public float currentSessionRevenue, currentSessionRevenueForAds;

    public float UserTotalEarningsInUsDollars
    {
        get => Store.GetFloat(TotalEarningsKey);
        set => SaveAtOnce(TotalEarningsKey, value);
    }

    public float UserAdsEarningsInUsDollars
    {
        get => Store.GetFloat(AdsEarningsKey);
        set => SaveAtOnce(AdsEarningsKey, value);
    }

    public static void AddNewUserEarnings(float amount, bool fromAds) => addNewUserEarningsEvent?.Invoke(amount, fromAds);

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        addNewUserEarningsEvent += OnNewUserEarnings;
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        addNewUserEarningsEvent -= OnNewUserEarnings;
        instance = null;
    }

    private void OnNewUserEarnings(float amount, bool fromAds)
    {
        float total = UserTotalEarningsInUsDollars + amount;
        UserTotalEarningsInUsDollars = total;
        currentSessionRevenue += amount;
        var events = EventLoggingController.instance;
        events?.SetUserProperty(TotalRevenueProperty, total.ToString(CultureInfo.InvariantCulture));
        foreach (var floor in _userEarningsFloorList)
        {
            if (!(total > floor.user_floor_value)) break;
            string key = FloorKeyPrefix + floor.event_name;
            if (Store.HasKey(key)) continue;
            events?.LogEventForUserEarningsFloors(floor.event_name);
            Store.SetInt(key, 1);
        }
        if (fromAds)
        {
            currentSessionRevenueForAds += amount;
            UserAdsEarningsInUsDollars += amount;
        }
    }

    /// <summary>The revenue since the process started; neither counter is reset, so each report carries all of it.</summary>
    private void ReportSessionRevenue()
    {
        var events = EventLoggingController.instance;
        if (events == null) return;
        events.LogEventForCurrentSessionEarnings(currentSessionRevenue);
        events.LogEventForCurrentSessionEarningsForAds(currentSessionRevenueForAds);
    }

    private static IKeyValueStore Store => World.Current.Store;

    private static void SaveAtOnce(string key, float value)
    {
        Store.SetFloat(key, value);
        Store.Commit();
    }
}
