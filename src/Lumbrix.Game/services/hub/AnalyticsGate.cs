using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Analytics events through the hub, dropped (not queued) while the player counts as a child.</summary>
internal static class AnalyticsGate
{
    /// <summary>Below this stored age the player counts as a child: no analytics.</summary>
    public const int AgeOfConsent = 13;

    /// <summary>The age the consent screen stored, when there is one, is under the age of consent.</summary>
    public static bool IsUnderAge() =>
        HubServices.Store.HasKey("userAgePrefsKey") && HubServices.Store.GetInt("userAgePrefsKey") < AgeOfConsent;

    public static void LogEvent(string name)
    {
        if (IsUnderAge()) return;
        var sink = HubServices.Get<IAnalyticsSink>();
        if (sink == null) Log.Info($"Komunikacija: no analytics for \"{name}\"");
        else sink.LogEvent(name);
    }
}
