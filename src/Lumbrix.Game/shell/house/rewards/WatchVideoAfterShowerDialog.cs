namespace Lumbrix.Game.shell;

/// <summary>The offer after a bath, overlay screen 15: a video for a potion, marked so the reward is counted as the bath's.</summary>
public sealed class WatchVideoAfterShowerDialog : RewardDialog
{
    protected override void Shown(bool shown)
    {
        base.Shown(shown);
        if (shown) LogEvent("rw_washed_screen_imp");
    }

    protected override void OnTap(string name)
    {
        if (name == WatchButton)
        {
            Click();
            LogEvent("rw_washed_start");
            glavniEkran.fromAfterShower = true;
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
