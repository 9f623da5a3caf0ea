using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>The desktop build's advert manager until the local advert provider exists: it logs each request and shows nothing.</summary>
public sealed class DesktopAdvertManager(Action<string> log) : IAdvertManager
{
    public void LoadAd(GameAdInfo info) => log($"Adverts: load {info}");

    public void ShowAd(GameAdInfo info, Action<bool> shown)
    {
        log($"Adverts: show {info}: no advert provider, nothing shown");
        shown(false);
    }
}
