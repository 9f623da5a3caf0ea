namespace Lumbrix.Game.shell;

/// <summary>The thanks after a video watched to the end: it hands over the potion as it opens, and the game waits until it is closed.</summary>
public sealed class WatchedVideoDijalog : RewardDialog
{
    public const string PotionsKey = "BrojPotions";

    protected override bool HoldsTheGame => true;

    protected override void Shown(bool shown)
    {
        base.Shown(shown);
        if (!shown) return;
        var store = GameObject.World.Store;
        store.SetInt(PotionsKey, store.GetInt(PotionsKey, 1) + 1);
    }

    protected override void OnTap(string name)
    {
        if (name is not (OkButton or CloseButton)) return;
        Click();
        Hide();
    }
}
