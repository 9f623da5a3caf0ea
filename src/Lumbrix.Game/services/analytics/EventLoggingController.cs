using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The revenue and milestone events; every one goes through the analytics gate, so none leaves for a child.</summary>
public sealed class EventLoggingController : Behaviour
{
    public const string ObjectName = "EventLoggingController";
    public const string SessionEarningsEvent = "ltv_total";
    public const string SessionAdEarningsEvent = "ltv_adrevenue";

    /// <summary>The provider's standard names of an event's value and its currency.</summary>
    public const string ValueParameter = "value";
    public const string CurrencyParameter = "currency";

    [StaticState(Dumped = false)] public static EventLoggingController? instance;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void LogEventForUserEarningsFloors(string name) => AnalyticsGate.LogEvent(name);

    public void LogEventForCurrentSessionEarnings(float v) => LogEarnings(SessionEarningsEvent, v);

    public void LogEventForCurrentSessionEarningsForAds(float v) => LogEarnings(SessionAdEarningsEvent, v);

    public void SetUserProperty(string name, string value) => AnalyticsGate.SetUserProperty(name, value);

    public void LogSimpleEvent(string name) => AnalyticsGate.LogEvent(name);

    // Through decimal, so a float's 0.06 is written 0.06 rather than 0.0599999986588955.
    private static void LogEarnings(string name, float dollars) =>
        AnalyticsGate.LogEvent(name, [AnalyticsParameter.Of(ValueParameter, (double)(decimal)dollars), AnalyticsParameter.Of(CurrencyParameter, "USD")]);
}
