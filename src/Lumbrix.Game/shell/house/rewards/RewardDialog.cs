using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// What the rewarded-video dialogs share: a question-level place in the back-key chain, the back
/// key hiding the dialog, and, for the dialogs that hold the game, time stopped and the pet's
/// extra-screen flag set while shown, both as they were once hidden.
/// </summary>
public abstract class RewardDialog : OverlayScreen
{
    public const string WatchButton = "WatchDuggme";
    public const string CloseButton = "WatchVideoCloseDuggme";
    public const string OkButton = "OKDuggme";

    private float heldTimeScale = 1f;
    private bool heldFlag;

    /// <summary>Whether the game behind stops while the dialog is up.</summary>
    protected virtual bool HoldsTheGame => false;

    protected override BackLayer BackLayer => BackLayer.Dialog;

    public override bool OnBack()
    {
        Hide();
        return true;
    }

    protected void Hide() => GameObject.SetActive(false);

    protected override void Shown(bool shown)
    {
        if (!HoldsTheGame) return;
        if (shown)
        {
            heldTimeScale = Time.TimeScale;
            heldFlag = PetFlags.aktivnidodatniekrani;
            Time.TimeScale = 0f;
            PetFlags.aktivnidodatniekrani = true;
        }
        else
        {
            Time.TimeScale = heldTimeScale;
            PetFlags.aktivnidodatniekrani = heldFlag;
        }
    }

    protected static void PlayVideo() => SendMessage(ObjectNames.Komunikacija, "PustiVideoReklame");

    protected static void LogEvent(string name) => SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", name);
}
