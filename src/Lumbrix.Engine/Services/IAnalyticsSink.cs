namespace Lumbrix.Engine;

/// <summary>Where named analytics events go; they never leave the machine.</summary>
public interface IAnalyticsSink
{
    void LogEvent(string name);
}
