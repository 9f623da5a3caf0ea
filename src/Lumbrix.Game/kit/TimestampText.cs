using System.Globalization;

namespace Lumbrix.Game.kit;

/// <summary>
/// The stored form of an instant: the decimal text of a 64-bit value whose bit 63 marks local
/// time and whose bits 0..61 hold the UTC instant in 100 ns ticks since 0001-01-01, the same bits
/// as <see cref="DateTime.ToBinary"/> gives for a local time.
/// </summary>
public static class TimestampText
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const long TicksCeiling = 0x4000_0000_0000_0000;

    /// <summary>The value for a local wall-clock time of the given zone.</summary>
    public static long Encode(DateTime local, TimeZoneInfo zone)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        long utc = wall.Ticks - zone.GetUtcOffset(wall).Ticks;
        // A local time just after the year 1 in a zone ahead of UTC lies before tick 0 in UTC.
        if (utc < 0) utc += TicksCeiling;
        return utc | LocalMark;
    }

    public static string Write(DateTime local, TimeZoneInfo zone) => Encode(local, zone).ToString(CultureInfo.InvariantCulture);

    /// <summary>The UTC ticks a stored text stands for; false for a missing or unreadable text.</summary>
    public static bool TryReadUtcTicks(string? text, out long utcTicks)
    {
        utcTicks = 0;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)) return false;
        long ticks = value & TicksMask;
        if (ticks > TicksCeiling - TimeSpan.TicksPerDay) ticks -= TicksCeiling;
        utcTicks = ticks;
        return true;
    }

    /// <summary>The stored instant as local time of the zone, marked local; null for a missing or unreadable text.</summary>
    public static DateTime? ReadLocal(string? text, TimeZoneInfo zone)
    {
        if (!TryReadUtcTicks(text, out long utcTicks)) return null;
        var utc = new DateTime(Math.Clamp(utcTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        long local = utcTicks + zone.GetUtcOffset(utc).Ticks;
        return new DateTime(Math.Clamp(local, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }
}
