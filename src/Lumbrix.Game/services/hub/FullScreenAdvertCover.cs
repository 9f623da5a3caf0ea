using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// While a full-screen advert reports itself up, the shared flag tells back keys to close it and a
/// screen-wide blocker keeps taps from the game behind.
/// </summary>
internal static class FullScreenAdvertCover
{
    public static void Show(GameObject? blocker)
    {
        HubFlags.Chartboost = true;
        blocker?.SetActive(true);
    }

    public static void Hide(GameObject? blocker)
    {
        HubFlags.Chartboost = false;
        blocker?.SetActive(false);
    }
}
