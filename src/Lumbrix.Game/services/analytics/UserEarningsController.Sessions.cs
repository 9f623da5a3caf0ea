using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// Sessions and time spent. Coming back within 30 s of leaving continues the session; later, a new
/// one is counted. The app's start counts as coming back. Losing focus, going to the background and
/// closing the game are one trip away: whichever comes first closes the session and reports the revenue.
/// </summary>
public sealed partial class UserEarningsController
{
    public const string StartSessionKey = "StartSessionTimestamp";
    public const string EndSessionKey = "EndSessionTimestamp";
    public const string TimeSpentKey = "TimeSpentInApplication";
    public const string SessionsCountKey = "SessionsCount";

    private static readonly TimeSpan SessionGap = TimeSpan.FromSeconds(30);

    /// <summary>Start of the current session, in UTC so that a change of summer time does not bend the lengths.</summary>
    public DateTime currentSessionStartTime;

    /// <summary>Time spent in the app before the current session.</summary>
    public TimeSpan totalTimeSpan;

    private bool away = true;

    /// <summary>The sessions counted so far, 1 when none was stored.</summary>
    public int GetSessionsCount() => Store.GetInt(SessionsCountKey, 1);

    /// <summary>The stored time plus the current session while the app is in front.</summary>
    public TimeSpan GetTimeSpentInApplication() =>
        away ? StoredTimeSpent() : totalTimeSpan + (LocalClock.UtcNow - currentSessionStartTime);

    protected override void Start() => ComeBack();

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) ComeBack();
        else GoAway();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GoAway();
        else ComeBack();
    }

    protected override void OnApplicationQuit() => GoAway();

    private void ComeBack()
    {
        if (!away) return;
        away = false;
        var now = LocalClock.UtcNow;
        if (!Store.HasKey(EndSessionKey)) Store.SetString(EndSessionKey, Stamp(LocalClock.Now - SessionGap - TimeSpan.FromSeconds(1)));
        var end = Read(EndSessionKey);
        if (end == null || now - end.Value > SessionGap)
        {
            currentSessionStartTime = now;
            totalTimeSpan = StoredTimeSpent();
            Store.SetString(StartSessionKey, Stamp(LocalClock.Now));
            Store.SetInt(SessionsCountKey, Store.GetInt(SessionsCountKey, 0) + 1);
            return;
        }
        currentSessionStartTime = Read(StartSessionKey) ?? now;
        // The stored time already holds this session up to its end; what came before it is the rest.
        // Worked out here too, so a game restarted within the gap keeps its earlier sessions.
        var before = StoredTimeSpent() - (end.Value - currentSessionStartTime);
        totalTimeSpan = before > TimeSpan.Zero ? before : TimeSpan.Zero;
    }

    private void GoAway()
    {
        if (away) return;
        away = true;
        var spent = totalTimeSpan + (LocalClock.UtcNow - currentSessionStartTime);
        Store.SetString(TimeSpentKey, spent.TotalSeconds.ToString(CultureInfo.InvariantCulture));
        Store.SetString(EndSessionKey, Stamp(LocalClock.Now));
        ReportSessionRevenue();
    }

    private static TimeSpan StoredTimeSpent() =>
        double.TryParse(Store.GetString(TimeSpentKey, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
        && double.IsFinite(seconds) && seconds > 0 && seconds < TimeSpan.MaxValue.TotalSeconds
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.Zero;

    private static string Stamp(DateTime local) => TimestampText.Write(local, World.Current.LocalTime.LocalTimeZone);

    private static DateTime? Read(string key) =>
        TimestampText.TryReadUtcTicks(Store.GetString(key, ""), out long ticks) && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}
