using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>A mini-game's line in the diary: its name's entry, the store key of its best score and its leaderboard (none for tic-tac-toe).</summary>
public readonly record struct DiaryGame(DiaryText Name, string BestKey, int Leaderboard = DiaryGame.NoLeaderboard)
{
    public const int NoLeaderboard = -1;
}

/// <summary>Everything the care diary shows, read from the store at once when it opens.</summary>
public sealed class DiaryFacts
{
    /// <summary>The games in the menu's order, each with the best score it keeps itself (tic-tac-toe: the player's wins).</summary>
    public static readonly DiaryGame[] Games =
    [
        new(DiaryText.Jump, "PoeniBroj", 4), new(DiaryText.Flappy, "HighScoreFlappy", 0), new(DiaryText.FoodDrop, "HighScoreVocke", 1),
        new(DiaryText.WatchOut, "HighScoreWatch", 2), new(DiaryText.Spikes, "score", 3), new(DiaryText.Mastermind, "high", 5),
        new(DiaryText.Smash, "Score", 6), new(DiaryText.TicTacToe, "brojPobedaX"),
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
        for (int i = 0; i < Games.Length; i++)
        {
            int game = i;
            if (Games[i].Leaderboard != DiaryGame.NoLeaderboard)
                LocalLeaderboards.Standing(Games[i].Leaderboard, standing => Places[game] = standing?.Place);
        }
        Days = DailyNeeds.Of(NeedsHistory.Read(store), todayLocal.Date, zone);
    }

    /// <summary>Calendar days with the pet, counting the first day as day 1.</summary>
    public int DaysTogether { get; }
    public int Level { get; }
    public int Points { get; }
    public int[] Counts { get; } = new int[Enum.GetValues<CareAction>().Length];
    public int[] Best { get; } = new int[Games.Length];

    /// <summary>The player's place on each game's leaderboard; none when nothing was published there.</summary>
    public int?[] Places { get; } = new int?[Games.Length];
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
