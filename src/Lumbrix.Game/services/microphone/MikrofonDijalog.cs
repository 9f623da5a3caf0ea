using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// What both microphone explanations share: presses on their own camera, one answer per showing,
/// and 0.1 s after the answer the loader shows and the dialog closes.
/// </summary>
public abstract class MikrofonDijalog : Behaviour
{
    public Camera? kamera;
    public GameObject? loader;

    private readonly TapTracker dodir = new();
    private bool zatvara;

    protected override void OnEnable()
    {
        zatvara = false;
        dodir.Forget();
    }

    protected override void Update()
    {
        dodir.Track(kamera);
        TapTracker.Hold(dodir.Pressed, true);
        TapTracker.Hold(dodir.Left, false);
        if (zatvara || dodir.Tapped is not ("OKDdduggme" or "xDugme")) return;
        zatvara = true;
        if (dodir.Tapped == "OKDdduggme") Potvrdjeno();
        StartCoroutine(Dalje());
    }

    /// <summary>"OKDdduggme" was tapped: what happens at once.</summary>
    protected virtual void Potvrdjeno() { }

    /// <summary>0.1 s after either answer, before the loader shows.</summary>
    protected virtual void PosleOdgovora() { }

    private IEnumerator Dalje()
    {
        yield return new WaitForSeconds(0.1f);
        PosleOdgovora();
        loader?.SetActive(true);
        GameObject.SetActive(false);
    }
}
