using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>The house adverts' texts, by their entry in "Desktop/Adverts/" + language.</summary>
public enum AdvertText
{
    AdTag,
    PlayNow,
    TryOn,
    JumpTitle,
    FlappyTitle,
    FoodDropTitle,
    SmashTitle,
    WardrobeTitle,
    ShowTitle,
    WatchToTheEnd,
    PotionEarned,
    WelcomeBack,
    WelcomeText,
    LetsGo,
}

internal static class AdvertTexts
{
    public const string Family = DesktopTexts.Prefix + "Adverts/";

    public static string Get(AdvertText text) => DesktopTexts.Get(Family, (int)text, TextFile.CurrentLanguage());

    /// <summary>The font the current language's letters need.</summary>
    public static string Font => TextPlacement.FontFor(TextFile.CurrentLanguage());
}
