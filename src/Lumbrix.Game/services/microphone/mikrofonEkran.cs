using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The microphone hint: the back key or "OKDugme" (with the click sound) opens the first
/// microphone for a moment, so the system knows the game uses it, and goes on to the main scene.
/// </summary>
public sealed class mikrofonEkran : Behaviour, IBackKeyHandler
{
    public Camera? kamera;

    private readonly TapTracker dodir = new();
    private bool zatvoren;

    protected override void OnEnable()
    {
        zatvoren = false;
        dodir.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        if (!zatvoren) Dalje(ok: false);
        return true;
    }

    protected override void Update()
    {
        dodir.Track(kamera);
        TapTracker.Hold(dodir.Pressed, true);
        TapTracker.Hold(dodir.Left, false);
        if (!zatvoren && dodir.Tapped == "OKDugme") Dalje(ok: true);
    }

    private void Dalje(bool ok)
    {
        zatvoren = true;
        if (ok) SendMessage("ZvuciSve", "PustiZvuk", 0);
        ProbajMikrofon();
        World.Current.Scenes.LoadScene(GameScenes.Main);
    }

    private static void ProbajMikrofon()
    {
        var mic = World.Current.Services.Get<IMicrophone>();
        if (mic == null || mic.Devices.Count == 0) return;
        string device = mic.Devices[0];
        mic.Start(device, false, 1, 44100);
        mic.End(device);
    }
}
