using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The games service's identifiers, by the game's own indices: seven leaderboards and five
/// achievements. Each is a setting ("leaderboardId0"…, "achievementId0"…), read from the current world.
/// </summary>
public static class GamesIds
{
    public const int Leaderboards = 7;
    public const int Achievements = 5;

    public static string[] LeaderboardIds() => Read("leaderboardId", "LBXLEADERBOARD000", Leaderboards);

    public static string[] AchievementIds() => Read("achievementId", "LBXACHIEVEMENT000", Achievements);

    private static string[] Read(string key, string fallbackStem, int count)
    {
        var settings = World.Current.Services.Get<Settings>();
        var ids = new string[count];
        for (int i = 0; i < count; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            ids[i] = settings?.Get(key + n, fallbackStem + n) is { Length: > 0 } id ? id : fallbackStem + n;
        }
        return ids;
    }
}
