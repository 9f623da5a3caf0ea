using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>How advert requests are made for the player's age: child-directed under the age gate, else a content rating by age.</summary>
internal static class AdRequestRules
{
    public const string TestDeviceSetting = "adTestDeviceId";
    public const string DefaultTestDevice = "3F2A9C41D87B4E06A15C92E7B40D6F18";
    public const string RatingPG = "PG";
    public const string RatingT = "T";

    /// <summary>Below these ages requests are limited to the rating beside them.</summary>
    private const int PGBelow = 16;
    private const int TBelow = 18;

    public static AdRequestConfiguration For(bool underAge, int age, string testDevice)
    {
        string? rating = underAge ? null : age < PGBelow ? RatingPG : age < TBelow ? RatingT : null;
        return new AdRequestConfiguration([testDevice], underAge, rating);
    }

    /// <summary>The configuration for the stored age, with the test device from the settings.</summary>
    public static AdRequestConfiguration ForCurrentPlayer(Settings settings) =>
        For(GDPRController.IsUserUnderAge(), GDPRController.UserAge, settings.Get(TestDeviceSetting, DefaultTestDevice));
}
