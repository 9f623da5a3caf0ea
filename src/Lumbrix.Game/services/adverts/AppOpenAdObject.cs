using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The advert shown when the player comes back to the game after a long absence.</summary>
public sealed class AppOpenAdObject(GameAdInfo info, AdsManager manager) : BaseAd(info, manager)
{
    public override void LoadAdImplementation() => RequestFromProvider(AdFormat.AppOpen);

    public override void ShowAdImplementation() => Advert?.Show();

    protected override void OnFailedToShow(string error)
    {
        Log.Info($"App open, ad failed to show with error: {error}");
        base.OnFailedToShow(error);
    }
}
