using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>"VremePrvogUlaza": when this install first started, stamped once as timestamp text.</summary>
internal static class FirstEntryStamp
{
    public const string Key = "VremePrvogUlaza";

    public static void StampIfAbsent()
    {
        if (!HubServices.Store.HasKey(Key))
            HubServices.Store.SetString(Key, TimestampText.Write(LocalClock.Now, World.Current.LocalTime.LocalTimeZone));
    }

    /// <summary>Days since the stamp; a missing or unreadable stamp counts as now.</summary>
    public static double DaysSince()
    {
        long now = World.Current.LocalTime.GetUtcNow().UtcTicks;
        long first = TimestampText.TryReadUtcTicks(HubServices.Store.GetString(Key, ""), out long stamp) ? stamp : now;
        return TimeSpan.FromTicks(now - first).TotalDays;
    }
}
