using System.Globalization;

namespace Lumbrix.Game.services;

/// <summary>Where the advert manager hands a paid impression (on the frame's thread): logged, then added to the player's earnings.</summary>
public static class AdvertRevenue
{
    private const float MicrosPerDollar = 1_000_000f;

    public static void OnAdPaid(string adUnitId, long valueMicros, string currency, string precision, string adapterClassName)
    {
        FirebaseSve.LogRoasEvent(valueMicros.ToString(CultureInfo.InvariantCulture), currency, precision, adUnitId, adapterClassName);
        UserEarningsController.AddNewUserEarnings(valueMicros / MicrosPerDollar, fromAds: true);
    }
}
