using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The one door to the analytics sink: nothing passes before the player accepted the consent form,
/// and nothing while the player counts as a child. Refused events are dropped, not queued.
/// </summary>
internal static class AnalyticsGate
{
    /// <summary>Whether an event may go out now.</summary>
    public static bool IsOpen => GDPRController.ConsentGiven && !GDPRController.IsUserUnderAge();

    /// <summary>The sink when one is registered (the provider's dependencies), whether or not the gate is open.</summary>
    public static IAnalyticsSink? Sink => HubServices.Get<IAnalyticsSink>();

    public static void LogEvent(string name) => LogEvent(name, []);

    public static void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (!IsOpen) return;
        var sink = Sink;
        if (sink == null) Log.Info($"Komunikacija: no analytics for \"{name}\"");
        else sink.LogEvent(name, parameters);
    }

    public static void SetUserProperty(string name, string value)
    {
        if (IsOpen) Sink?.SetUserProperty(name, value);
    }
}
