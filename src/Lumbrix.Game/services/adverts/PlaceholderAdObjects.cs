using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The slots kept for a second advert network the game does not use: a load only marks the slot as
/// loading, so a show request is always answered "not loaded" and nothing ever shows.
/// </summary>
public abstract class PlaceholderAdObject(GameAdInfo info, AdsManager manager) : BaseAd(info, manager)
{
    public override void LoadAdImplementation() => State = AdState.InProcessOfLoading;

    public override void ShowAdImplementation() { }

    public override void DestroyAdImplementation() { }
}

/// <summary>The second network's interstitial slot (kind 6).</summary>
public sealed class InterstitialAdObjectYandex(GameAdInfo info, AdsManager manager) : PlaceholderAdObject(info, manager);

/// <summary>The second network's rewarded slot (kind 7).</summary>
public sealed class RewardedVideoAdObjectYandex(GameAdInfo info, AdsManager manager) : PlaceholderAdObject(info, manager);
