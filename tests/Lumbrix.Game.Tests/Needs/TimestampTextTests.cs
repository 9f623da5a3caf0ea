/*
 * Pins the text form of a timestamp to that of DateTime.ToBinary: UTC ticks with the local mark in
 * the top bit, written as a decimal number. One theory compares Write and ReadLocal with the
 * framework's own result in the machine's zone. A fact checks the bits in a fixed zone, and the
 * last theory covers text that holds no number.
 */
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Needs;

public class TimestampTextTests
{
    [Theory]
    [InlineData(2026, 12, 24, 10, 0, 0)]
    [InlineData(2000, 2, 29, 23, 59, 59)]
    [InlineData(2026, 3, 29, 2, 30, 0)]
    [InlineData(1, 1, 2, 0, 0, 0)]
    public void A_local_time_is_written_as_ToBinary_writes_it_and_reads_back(int y, int mo, int d, int h, int mi, int s)
    {
        // The extra 1234567 ticks are 0.1234567 s, so a loss of anything below a second would
        // show.
        var local = new DateTime(y, mo, d, h, mi, s, DateTimeKind.Local).AddTicks(1234567);

        string text = TimestampText.Write(local, TimeZoneInfo.Local);

        Assert.Equal(local.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        // Expected is what the framework reads back, not local itself: a time skipped by a clock
        // change, as 02:30 on 29 March is in some zones, does not return unchanged.
        Assert.Equal(DateTime.FromBinary(local.ToBinary()), TimestampText.ReadLocal(text, TimeZoneInfo.Local));
    }

    [Fact]
    public void Bits_hold_the_utc_instant_under_the_local_mark_also_before_year_one_in_utc()
    {
        // A zone made here keeps the numbers the same on every machine: 20:00 at five hours ahead
        // is 15:00 UTC.
        var plusFive = TimeZoneInfo.CreateCustomTimeZone("plus5", TimeSpan.FromHours(5), "plus5", "plus5");
        var evening = new DateTime(2026, 12, 24, 20, 0, 0);
        long value = TimestampText.Encode(evening, plusFive);
        Assert.Equal(unchecked((long)0x8000_0000_0000_0000UL) | new DateTime(2026, 12, 24, 15, 0, 0).Ticks, value);
        Assert.Equal(0, value & 0x4000_0000_0000_0000);

        // 01:00 on the first day, five hours ahead: the UTC ticks are negative and wrap by 2^62.
        var first = new DateTime(1, 1, 1, 1, 0, 0);
        string text = TimestampText.Write(first, plusFive);
        Assert.True(TimestampText.TryReadUtcTicks(text, out long utc));
        // One hour minus five leaves the ticks of minus four hours, so the reader has to undo the
        // wrap.
        Assert.Equal(first.Ticks - TimeSpan.FromHours(5).Ticks, utc);
        Assert.Equal(first, TimestampText.ReadLocal(text, plusFive));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    public void A_missing_or_unreadable_stamp_has_no_instant(string? text)
    {
        Assert.False(TimestampText.TryReadUtcTicks(text, out _));
        Assert.Null(TimestampText.ReadLocal(text, TimeZoneInfo.Utc));
    }
}
