namespace Lumbrix.Game.shell;

/// <summary>The offer behind the play room's chest: watch a video for a potion, or not now. The game waits while it is up.</summary>
public sealed class WatchVideoDijalog : RewardDialog
{
    protected override bool HoldsTheGame => true;

    protected override void OnTap(string name)
    {
        if (name == WatchButton)
        {
            Click();
            PlayVideo();
            Hide();
        }
        else if (name == CloseButton)
        {
            Click();
            Hide();
        }
    }
}
