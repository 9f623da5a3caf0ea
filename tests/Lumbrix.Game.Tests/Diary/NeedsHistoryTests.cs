/*
 * Exercises the needs history by writing samples through NeedsHistory.Add and looking at what
 * NeedsHistory.Read gives back. Each test builds its own in-memory store, so the tests share
 * nothing but the fixed start time and do not depend on the real clock. The damaged-key test
 * writes the stored text directly instead of going through Add. The last test needs no store: it
 * hands a list of samples to DailyNeeds.Of and checks how they are grouped into days.
 */
using Lumbrix.Engine.Storage;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Diary;

/// <summary>The needs' history in the store: fourteen days at most, whatever the clock and the store do.</summary>
public class NeedsHistoryTests
{
    private static readonly DateTime Start = new(2026, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_year_of_starts_and_ten_minute_samples_keeps_only_the_last_fourteen_days()
    {
        var store = new MemoryKeyValueStore();
        int longest = 0;
        for (int day = 0; day < 365; day++)
        {
            // Each day: a start, then two hours of play sampled every ten minutes, then a start again in the evening.
            var morning = Start.AddDays(day);
            // A day yields 14 samples: this one, twelve in the loop and one in the evening.
            NeedsHistory.Add(store, morning, [day % 101, 50, 40, 30, 20]);
            for (int k = 1; k <= 12; k++) NeedsHistory.Add(store, morning.AddMinutes(10 * k), [1, 2, 3, 4, 5]);
            NeedsHistory.Add(store, morning.AddHours(10), [9, 9, 9, 9, 9]);
            // Measured after every day, so a key that swells in mid-year and shrinks again later
            // still fails the length check.
            longest = Math.Max(longest, store.GetString(NeedsHistory.Key).Length);
        }

        var samples = NeedsHistory.Read(store);
        var last = Start.AddDays(364).AddHours(10);
        Assert.Equal(last, samples[^1].Utc);
        Assert.All(samples, s => Assert.True(s.Utc > last - NeedsHistory.Window));
        // The newest sample is at 18:00 on day 364. The one at 18:00 on day 350 is exactly
        // fourteen days older and is already out, which leaves days 351 to 364 with 14 samples
        // each.
        Assert.Equal(14 * 14, samples.Count);
        Assert.True(longest <= NeedsHistory.MaxSamples * 17, $"the key grew to {longest} characters");
        Assert.Equal(samples.OrderBy(s => s.Utc), samples);
    }

    [Fact]
    public void Samples_are_capped_when_starts_come_faster_than_every_ten_minutes()
    {
        var store = new MemoryKeyValueStore();
        for (int i = 0; i < NeedsHistory.MaxSamples + 500; i++) NeedsHistory.Add(store, Start.AddMinutes(i), [1, 2, 3, 4, 5]);
        var samples = NeedsHistory.Read(store);
        Assert.Equal(NeedsHistory.MaxSamples, samples.Count);
        // The last index added is MaxSamples + 499, so the cap must drop old samples and never
        // refuse the newest.
        Assert.Equal(Start.AddMinutes(NeedsHistory.MaxSamples + 499), samples[^1].Utc);
    }

    [Fact]
    public void A_clock_set_back_drops_the_samples_from_the_later_time_and_values_stay_in_range()
    {
        var store = new MemoryKeyValueStore();
        NeedsHistory.Add(store, Start, [10, 20, 30, 40, 50]);
        NeedsHistory.Add(store, Start.AddDays(3), [10, 20, 30, 40, 50]);
        // Two days before the previous sample: that later one must go, while the one at Start
        // stays. The first two values are out of range and must come back as 0 and 100.
        NeedsHistory.Add(store, Start.AddDays(1), [-5, 250, 30, 40, 50]);

        var samples = NeedsHistory.Read(store);
        Assert.Equal([Start, Start.AddDays(1)], samples.Select(s => s.Utc));
        Assert.Equal((0, 100), (samples[1][Need.Sleep], samples[1][Need.Play]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a history;")]
    [InlineData("0123456789ABCDEFzz;")]
    [InlineData("012345FF1E1E1E1E;")]
    public void A_damaged_or_hand_edited_key_reads_what_is_sound_in_it(string text)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(NeedsHistory.Key, text + NeedsHistory.Encode([new NeedSample(Start, 1, 2, 3, 4, 5)]));
        var samples = NeedsHistory.Read(store);
        // Contains rather than Equal, because the damaged text in front may or may not give a
        // sample of its own; only the sound one after it has to survive.
        Assert.Contains(new NeedSample(Start, 1, 2, 3, 4, 5), samples);
        Assert.All(samples, s => Assert.InRange(s[Need.Sleep], 0, 100));
    }

    [Fact]
    public void Days_are_local_days_and_a_day_without_play_has_no_value()
    {
        // A zone made here keeps the result independent of the machine's own time zone.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus10", TimeSpan.FromHours(10), "Plus10", "Plus10");
        var today = new DateTime(2026, 3, 14);
        // 20:00 UTC on the 12th is already the 13th at +10.
        var samples = new List<NeedSample>
        {
            new(new DateTime(2026, 3, 12, 1, 0, 0, DateTimeKind.Utc), 10, 0, 0, 0, 0),
            new(new DateTime(2026, 3, 12, 20, 0, 0, DateTimeKind.Utc), 30, 0, 0, 0, 0),
            new(new DateTime(2026, 3, 12, 21, 0, 0, DateTimeKind.Utc), 60, 0, 0, 0, 0),
            new(new DateTime(2026, 2, 1, 0, 0, 0, DateTimeKind.Utc), 99, 0, 0, 0, 0),
        };
        var days = DailyNeeds.Of(samples, today, zone);
        // Fourteen days ending today: index 0 is 1 March, 11 is the 12th, 12 is the 13th and 13 is
        // today.
        Assert.Equal(new DateTime(2026, 3, 1), days.FirstDay);
        Assert.Equal(10f, days.Mean(11, Need.Sleep));
        // The samples at 20:00 and 21:00 UTC fall on the 13th at +10, so the mean is (30 + 60) / 2
        // = 45.
        Assert.Equal(45f, days.Mean(12, Need.Sleep));
        Assert.False(days.Played(13));
        // The February sample lies before the first day and must not count as played on any of the
        // fourteen.
        Assert.Equal(2, Enumerable.Range(0, DailyNeeds.DayCount).Count(days.Played));
    }
}
