using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>A banner (regular or adaptive): shown in place over the game, and hidden without being destroyed.</summary>
public sealed class BannerAdObject(GameAdInfo info, AdsManager manager) : BaseAd(info, manager)
{
    public override void LoadAdImplementation() => RequestFromProvider(AdFormat.Banner);

    public override void ShowAdImplementation() => Advert?.Show();

    public void HideAd()
    {
        if (Advert is not IProvidedBanner banner) return;
        banner.Hide();
        State = AdState.Hiden;
    }
}
