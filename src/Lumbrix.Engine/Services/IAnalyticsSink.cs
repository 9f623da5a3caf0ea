namespace Lumbrix.Engine;

/// <summary>
/// Where analytics events and user properties go; the game knows no provider. The desktop's sink
/// keeps them in a local file and never sends them off the machine.
/// </summary>
public interface IAnalyticsSink
{
    /// <summary>True when the provider's dependencies are present, so it can take events.</summary>
    bool IsAvailable => true;

    void LogEvent(string name) => LogEvent(name, ReadOnlySpan<AnalyticsParameter>.Empty);

    /// <summary>An event with its parameters in order; the sink copies them before the call returns.</summary>
    void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>One named parameter of an event: a text, or a number when <see cref="Text"/> is null.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, double Number)
{
    public static AnalyticsParameter Of(string name, string value) => new(name, value, 0);

    public static AnalyticsParameter Of(string name, double value) => new(name, null, value);
}
