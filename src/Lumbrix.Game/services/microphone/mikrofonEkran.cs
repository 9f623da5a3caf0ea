using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The microphone hint: the back key or "OKDugme" (with the click sound) opens the first
/// microphone for a moment, so the system knows the game uses it, and goes on to the main scene.
/// </summary>
public sealed class mikrofonEkran : Behaviour, IBackKeyHandler
{
    public Camera? camera;

    private readonly TapTracker taps = new();
    private bool closed;

    protected override void OnEnable()
    {
        closed = false;
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        if (!closed) GoOn(ok: false);
        return true;
    }

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (!closed && taps.Tapped == "OKDugme") GoOn(ok: true);
    }

    private void GoOn(bool ok)
    {
        closed = true;
        if (ok) SendMessage("ZvuciSve", "PustiZvuk", 0);
        OpenMicrophoneBriefly();
        World.Current.Scenes.LoadScene(GameScenes.Main);
    }

    private static void OpenMicrophoneBriefly()
    {
        var mic = World.Current.Services.Get<IMicrophone>();
        if (mic == null || mic.Devices.Count == 0) return;
        string device = mic.Devices[0];
        mic.Start(device, false, 1, 44100);
        mic.End(device);
    }
}
