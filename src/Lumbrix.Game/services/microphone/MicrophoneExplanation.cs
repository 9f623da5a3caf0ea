using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// What both microphone explanations share: presses on their own camera, one answer per showing,
/// and 0.1 s after the answer the loader shows and the dialog closes.
/// </summary>
public abstract class MicrophoneExplanation : Behaviour
{
    public Camera? camera;
    public GameObject? loader;

    private readonly TapTracker taps = new();
    private bool closing;

    protected override void OnEnable()
    {
        closing = false;
        taps.Forget();
    }

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (closing || taps.Tapped is not ("OKDdduggme" or "xDugme")) return;
        closing = true;
        if (taps.Tapped == "OKDdduggme") OnConfirmed();
        StartCoroutine(GoOn());
    }

    /// <summary>"OKDdduggme" was tapped: what happens at once.</summary>
    protected virtual void OnConfirmed() { }

    /// <summary>0.1 s after either answer, before the loader shows.</summary>
    protected virtual void AfterAnswer() { }

    private IEnumerator GoOn()
    {
        yield return new WaitForSeconds(0.1f);
        AfterAnswer();
        loader?.SetActive(true);
        GameObject.SetActive(false);
    }
}
