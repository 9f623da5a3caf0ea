using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>Analytics events into the app log; nothing leaves the machine.</summary>
public sealed class DesktopAnalyticsLog(Action<string> log) : IAnalyticsSink
{
    public void LogEvent(string name) => log($"Analytics: event {name}");
}
