namespace Lumbrix.Engine;

/// <summary>
/// The local clock of the world: it starts at a given instant and moves only as the world's frames
/// advance, so a headless run with simulated seconds sees the same wall clock as a real run.
/// </summary>
public sealed class SteppedTimeProvider : TimeProvider
{
    private DateTimeOffset utcNow;
    private readonly TimeZoneInfo zone;

    public SteppedTimeProvider(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        utcNow = start.ToUniversalTime();
        this.zone = zone ?? TimeZoneInfo.Local;
    }

    public override DateTimeOffset GetUtcNow() => utcNow;
    public override TimeZoneInfo LocalTimeZone => zone;

    public void Advance(TimeSpan by)
    {
        if (by > TimeSpan.Zero) utcNow += by;
    }

    public void SetUtcNow(DateTimeOffset now) => utcNow = now.ToUniversalTime();
}

/// <summary>The local wall clock as the game reads it.</summary>
public static class LocalClock
{
    /// <summary>Local time, marked as local.</summary>
    public static DateTime Now
    {
        get
        {
            var clock = World.Current.LocalTime;
            var local = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone);
            return DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local);
        }
    }

    public static DateTime UtcNow => World.Current.LocalTime.GetUtcNow().UtcDateTime;
}
