using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>A mini-game's line in the diary: its name's entry and the store key of its best score.</summary>
public readonly record struct DiaryGame(DiaryText Name, string BestKey);

/// <summary>Everything the care diary shows, read from the store at once when it opens.</summary>
public sealed class DiaryFacts
{
    /// <summary>The games in the menu's order, each with the best score it keeps itself (tic-tac-toe: the player's wins).</summary>
    public static readonly DiaryGame[] Games =
    [
        new(DiaryText.Jump, "PoeniBroj"), new(DiaryText.Flappy, "HighScoreFlappy"), new(DiaryText.FoodDrop, "HighScoreVocke"),
        new(DiaryText.WatchOut, "HighScoreWatch"), new(DiaryText.Spikes, "score"), new(DiaryText.Mastermind, "high"),
        new(DiaryText.Smash, "Score"), new(DiaryText.TicTacToe, "brojPobedaX"),
    ];

    public const string AdoptedKey = "VremePrvogUlaza";
    public const string LevelKey = "TrenutniLevel";
    public const string PointsKey = "TrenutniPoeni";

    private DiaryFacts(IKeyValueStore store, DateTime todayLocal, TimeZoneInfo zone)
    {
        DaysTogether = DaysSince(store.GetString(AdoptedKey), todayLocal, zone);
        Level = Math.Max(1, store.GetInt(LevelKey, 1));
        Points = Math.Max(0, store.GetInt(PointsKey));
        foreach (var action in Enum.GetValues<CareAction>()) Counts[(int)action] = CareTally.Of(store, action);
        for (int i = 0; i < Games.Length; i++) Best[i] = Math.Max(0, store.GetInt(Games[i].BestKey));
        Days = DailyNeeds.Of(NeedsHistory.Read(store), todayLocal.Date, zone);
    }

    /// <summary>Calendar days with the pet, counting the first day as day 1.</summary>
    public int DaysTogether { get; }
    public int Level { get; }
    public int Points { get; }
    public int[] Counts { get; } = new int[Enum.GetValues<CareAction>().Length];
    public int[] Best { get; } = new int[Games.Length];
    public DailyNeeds Days { get; }

    public static DiaryFacts Read(World world)
    {
        var zone = world.LocalTime.LocalTimeZone;
        var today = TimeZoneInfo.ConvertTime(world.LocalTime.GetUtcNow(), zone).DateTime;
        return new DiaryFacts(world.Store, today, zone);
    }

    private static int DaysSince(string stamp, DateTime todayLocal, TimeZoneInfo zone)
    {
        if (!TimestampText.TryReadUtcTicks(stamp, out long utc)) return 1;
        var adopted = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(utc, DateTimeKind.Utc), zone).Date;
        return Math.Max(1, (todayLocal.Date - adopted).Days + 1);
    }
}
