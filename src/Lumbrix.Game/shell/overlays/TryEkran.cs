using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The follow-up screen that invites to the mini-games: it only says it is shown; its taps and back key are the house's.</summary>
public sealed class TryEkran : Behaviour
{
    protected override void OnEnable() => FollowUpFlags.TryAktivan = true;

    protected override void OnDisable() => FollowUpFlags.TryAktivan = false;
}
