using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// What happened while the game was closed: how long it was, each need as it was left and as the
/// catch-up aged it, and the need to look after first.
/// </summary>
public sealed class AwayReport
{
    /// <summary>An absence of this many whole minutes or less is not worth a card; whole minutes, as the catch-up counts them.</summary>
    public const int ThresholdMinutes = 10;

    /// <summary>A need at or above this after the absence is doing fine.</summary>
    public const int FineLevel = 50;

    // Ties go to what hurts the pet most first, as the reminders choose. Dressing is left out: nothing
    // the player does moves it, so it is never the one to look after.
    private static readonly Need[] Urgency = [Need.Food, Need.Cleanliness, Need.Sleep, Need.Play];

    private AwayReport(TimeSpan away, int[] before)
    {
        Away = away;
        Before = before;
    }

    public TimeSpan Away { get; }
    public int[] Before { get; }
    public int[] After { get; } = new int[StoredNeedValues.Count];

    public bool WorthShowing => Away.Ticks / TimeSpan.TicksPerMinute > ThresholdMinutes;

    /// <summary>The lowest need the player can raise after the absence, or null when each of them is still fine.</summary>
    public Need? LookAfterFirst
    {
        get
        {
            Need lowest = Urgency[0];
            foreach (var need in Urgency)
                if (After[(int)need] < After[(int)lowest]) lowest = need;
            return After[(int)lowest] < FineLevel ? lowest : null;
        }
    }

    /// <summary>The needs as they were left and the time since, read before the catch-up runs.</summary>
    public static AwayReport BeforeCatchUp(IKeyValueStore store)
    {
        var away = TimeSpan.Zero;
        if (TimestampText.TryReadUtcTicks(store.GetString(StoredNeedValues.StampKey), out long stamp))
            away = new TimeSpan(Math.Max(0, LocalClock.UtcNow.Ticks - stamp));
        return new AwayReport(away, StoredNeedValues.Read(store));
    }

    /// <summary>The needs as the catch-up left them in the store.</summary>
    public void AfterCatchUp(IKeyValueStore store) => StoredNeedValues.Read(store, After);
}
