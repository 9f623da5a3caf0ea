using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Which interstitials may show: none within 30 s of real time after a reported advert, and the slot a tag asks for.</summary>
internal static class InterstitialGate
{
    public const float Spacing = 30f;

    /// <summary>More than <see cref="Spacing"/> real seconds have passed since <paramref name="lastShown"/>.</summary>
    public static bool IsOpen(float lastShown) => Time.RealtimeSinceStartup - lastShown > Spacing;

    /// <summary>The mini-games' tags all contain "MiniIgrice"; every other tag uses the main slot.</summary>
    public static bool WantsMiniGameSlot(string tag) => tag.Contains("MiniIgrice", StringComparison.Ordinal);
}
