using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>When coming back to the game shows the app-open advert.</summary>
internal static class AppOpenOnReturn
{
    /// <summary>Away longer than this, coming back shows the app-open advert.</summary>
    public static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(4);

    /// <summary>The app-open advert waits until the game has run this many seconds.</summary>
    public const float PlayBefore = 5f;

    public static bool IsDue(TimeSpan away) => away > LongAbsence && Time.SinceStart > PlayBefore;
}
