using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The card over the house that says what happened while the game was closed. A tap anywhere,
/// its OK button, Enter or the back key (Escape) close it; while it is up no tap reaches the house.
/// </summary>
public sealed class AwayCard : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "AwayCard";
    public const string OkButton = "AwayCardOk";

    private readonly TapTracker taps = new();

    public Camera? camera;

    /// <summary>The figures the card shows, for tests and dumps to compare with the store.</summary>
    public AwayReport? report;

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Update()
    {
        taps.Track(camera);
        if (taps.Pressed?.Name == OkButton) TapTracker.Hold(taps.Pressed, true);
        if (taps.Tapped.Length > 0 || Input.GetKeyUp(Key.Enter)) Close();
    }

    public bool OnBack()
    {
        Close();
        return true;
    }

    private void Close()
    {
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
