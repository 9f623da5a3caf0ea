namespace Lumbrix.Game.shell;

/// <summary>
/// The history as the chart draws it: for each of the last fourteen local days (today last) each
/// need's mean over that day's samples, or no value on a day the game was not played.
/// </summary>
public sealed class DailyNeeds
{
    public const int DayCount = 14;

    private readonly float[,] means = new float[DayCount, StoredNeedValues.Count];
    private readonly bool[] played = new bool[DayCount];

    private DailyNeeds(DateTime firstDay) => FirstDay = firstDay;

    /// <summary>The local date of the chart's first (oldest) day.</summary>
    public DateTime FirstDay { get; }

    public bool Played(int day) => played[day];

    public float Mean(int day, Need need) => means[day, (int)need];

    public bool Any => Array.IndexOf(played, true) >= 0;

    public static DailyNeeds Of(List<NeedSample> samples, DateTime todayLocal, TimeZoneInfo zone)
    {
        var days = new DailyNeeds(todayLocal.Date.AddDays(1 - DayCount));
        var sums = new long[DayCount, StoredNeedValues.Count];
        var counts = new int[DayCount];
        // Each day's start as a UTC instant, so a long history is sorted into days without a conversion per sample.
        Span<long> starts = stackalloc long[DayCount + 1];
        for (int d = 0; d <= DayCount; d++)
        {
            var local = days.FirstDay.AddDays(d);
            starts[d] = local.Ticks - zone.GetUtcOffset(local).Ticks;
        }
        foreach (var s in samples)
        {
            long t = s.Utc.Ticks;
            if (t < starts[0] || t >= starts[DayCount]) continue;
            int day = 0;
            while (t >= starts[day + 1]) day++;
            counts[day]++;
            for (int n = 0; n < StoredNeedValues.Count; n++) sums[day, n] += s[(Need)n];
        }
        for (int d = 0; d < DayCount; d++)
        {
            days.played[d] = counts[d] > 0;
            for (int n = 0; n < StoredNeedValues.Count && counts[d] > 0; n++) days.means[d, n] = sums[d, n] / (float)counts[d];
        }
        return days;
    }
}
