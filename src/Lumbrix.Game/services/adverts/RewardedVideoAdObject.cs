using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>A rewarded video: watched to the end, the provider reports the reward and the manager tells its listeners.</summary>
public sealed class RewardedVideoAdObject(GameAdInfo info, AdsManager manager) : BaseAd(info, manager)
{
    public override void LoadAdImplementation() => RequestFromProvider(AdFormat.Rewarded);

    public override void ShowAdImplementation()
    {
        if (Advert == null)
        {
            Log.Info("HandleRewarded ad is not ready yet.");
            return;
        }
        Advert.Show();
    }

    protected override void OnFailedToShow(string error)
    {
        Log.Info($"Rewarded, ad failed to show with error: {error}");
        base.OnFailedToShow(error);
    }

    protected override void OnRewarded() => manager.RaiseReward(GameAdInfo);
}
