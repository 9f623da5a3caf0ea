using Lumbrix.Engine;
using Lumbrix.Game.shell.ui;

namespace Lumbrix.Game.shell;

/// <summary>The microphone hint: the back key or "OKDugme" (with the click sound) goes on to the main scene.</summary>
public sealed class mikrofonEkran : Behaviour
{
    public Camera? kamera;

    private readonly UiDodir dodir = new();
    private bool zatvoren;

    protected override void OnEnable()
    {
        zatvoren = false;
        dodir.Zaboravi();
    }

    protected override void Update()
    {
        dodir.Prati(kamera);
        UiDodir.Drzi(dodir.Pritisnut, true);
        UiDodir.Drzi(dodir.Napusten, false);
        if (zatvoren) return;
        bool ok = dodir.Kliknut == "OKDugme";
        if (!ok && !Input.GetKeyDown(Key.Escape)) return;
        zatvoren = true;
        if (ok) SendMessage("ZvuciSve", "PustiZvuk", 0);
        World.Current.Scenes.LoadScene(GameScenes.Main);
    }
}
