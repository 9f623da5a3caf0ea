using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The games profile's texts, by their entry in "Desktop/Leaderboards/" + language.</summary>
internal enum GamesText
{
    Title,
    BoardFlappy,
    BoardFoodDrop,
    BoardWatchOut,
    BoardSpikes,
    BoardJump,
    BoardMastermind,
    BoardSmash,
    Score,
    Date,
    NoScores,
    SignInTitle,
    SignInText,
    SignInAs,
    NotNow,
    Player,
    AchievementUnlocked,
    AchievementTicTac,
    AchievementJump,
    AchievementSpikes,
    AchievementFlappy,
    AchievementFood,
    YourBest,
}

/// <summary>Reads the games profile's texts and writes dates the way the current language does.</summary>
internal static class GamesTexts
{
    public const string Family = "Desktop/Leaderboards/";

    private static readonly Dictionary<string, string> Cultures = new(StringComparer.Ordinal)
    {
        ["Engleski"] = "en-GB", ["Francuski"] = "fr-FR", ["Spanski"] = "es-ES", ["Ruski"] = "ru-RU", ["Nemacki"] = "de-DE",
        ["Portugalski"] = "pt-PT", ["Arapski"] = "ar-AE", ["Holandski"] = "nl-NL", ["Srpski"] = "sr-Latn-RS", ["Hrvatski"] = "hr-HR",
        ["Malezijski"] = "ms-MY", ["Turski"] = "tr-TR", ["Italijanski"] = "it-IT", ["Indonezanski"] = "id-ID", ["Vietnamski"] = "vi-VN",
        ["Grcki"] = "el-GR", ["Danski"] = "da-DK", ["Tajlandski"] = "th-TH", ["Poljski"] = "pl-PL", ["Norveski"] = "nb-NO",
        ["Kineski"] = "zh-CN",
    };

    public static string Language => TextFile.CurrentLanguage();

    public static bool IsRightToLeft => Language == "Arapski";

    public static string Get(GamesText text) => DesktopTexts.Get(Family, (int)text, Language);

    public static string Board(int index) => Get(GamesText.BoardFlappy + Math.Clamp(index, 0, GamesIds.Leaderboards - 1));

    public static string Achievement(int index) => Get(GamesText.AchievementTicTac + Math.Clamp(index, 0, GamesIds.Achievements - 1));

    /// <summary>"Sign in as …" with the computer's user name, or the language's own word for a player.</summary>
    public static string SignInAs(string playerName) =>
        Get(GamesText.SignInAs).Replace("{0}", playerName.Length > 0 ? playerName : Get(GamesText.Player), StringComparison.Ordinal);

    /// <summary>The day of <paramref name="date"/> on the game's local clock, in the language's short date form.</summary>
    public static string Day(DateTimeOffset date)
    {
        var local = TimeZoneInfo.ConvertTime(date, World.Current.LocalTime.LocalTimeZone);
        return local.ToString("d", Culture(Language));
    }

    public static CultureInfo Culture(string language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(Cultures.GetValueOrDefault(language, "en-GB"));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
