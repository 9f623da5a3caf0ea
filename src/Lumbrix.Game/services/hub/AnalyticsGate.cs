using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Analytics events through the hub, dropped (not queued) while the player counts as a child.</summary>
internal static class AnalyticsGate
{
    public static void LogEvent(string name)
    {
        if (GDPRController.IsUserUnderAge()) return;
        var sink = HubServices.Get<IAnalyticsSink>();
        if (sink == null) Log.Info($"Komunikacija: no analytics for \"{name}\"");
        else sink.LogEvent(name);
    }
}
