namespace Lumbrix.Game.services;

/// <summary>Counts rewarded videos watched to the end and sends the one-time milestones of the first days.</summary>
internal static class RewardedVideoCounter
{
    public const string CountKey = "numberOfWatched";

    /// <summary>Milestones count only within this many days of the first start.</summary>
    public const double MilestoneDays = 4;

    private static readonly (int Watched, string Key, string Event)[] Milestones =
    [
        (10, "Log10Watched", "rw_watched_10_under_3_days"),
        (6, "Log6Watched", "rw_watched_6_under_3_days"),
        (2, "Log2Watched", "rw_watched_2_under_3_days"),
        (1, "Log1Watched", "rw_watched_1_under_3_days"),
    ];

    /// <summary>One more video; every milestone it reaches and that was never sent goes to <paramref name="logEvent"/> and is marked sent.</summary>
    public static void CountOne(Action<string> logEvent)
    {
        var store = HubServices.Store;
        int watched = store.GetInt(CountKey) + 1;
        store.SetInt(CountKey, watched);
        if (FirstEntryStamp.DaysSince() >= MilestoneDays) return;
        foreach (var (least, key, name) in Milestones)
        {
            if (watched < least || store.HasKey(key)) continue;
            logEvent(name);
            store.SetString(key, "aaa");
        }
    }
}
