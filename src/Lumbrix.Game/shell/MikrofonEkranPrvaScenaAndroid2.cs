using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell.ui;

namespace Lumbrix.Game.shell;

/// <summary>
/// Shown when the player forbade asking for the microphone: "OKDdduggme" opens the platform's
/// microphone settings, "xDugme" does not; either way the game goes on 0.1 s later.
/// </summary>
public sealed class MikrofonEkranPrvaScenaAndroid2 : Behaviour
{
    public Camera? kamera;
    public GameObject? loader;

    private readonly UiDodir dodir = new();
    private bool zatvara;

    protected override void OnEnable()
    {
        zatvara = false;
        dodir.Zaboravi();
    }

    protected override void Update()
    {
        dodir.Prati(kamera);
        UiDodir.Drzi(dodir.Pritisnut, true);
        UiDodir.Drzi(dodir.Napusten, false);
        if (zatvara) return;
        if (dodir.Kliknut == "OKDdduggme")
        {
            zatvara = true;
            PermissionsController._instance?.OpenSettingsMicrophone();
            StartCoroutine(Dalje());
        }
        else if (dodir.Kliknut == "xDugme")
        {
            zatvara = true;
            StartCoroutine(Dalje());
        }
    }

    private IEnumerator Dalje()
    {
        yield return new WaitForSeconds(0.1f);
        loader?.SetActive(true);
        GameObject.SetActive(false);
    }
}
