using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell.ui;

namespace Lumbrix.Game.shell;

/// <summary>
/// The first explanation of the microphone: "OKDdduggme" or "xDugme" asks the platform for the
/// permission 0.1 s later, lets the game go on (the loader shows) and closes the dialog.
/// </summary>
public sealed class MikrofonEkranPrvaScenaAndroid : Behaviour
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
        if (!zatvara && dodir.Kliknut is "OKDdduggme" or "xDugme")
        {
            zatvara = true;
            StartCoroutine(Dalje());
        }
    }

    private IEnumerator Dalje()
    {
        yield return new WaitForSeconds(0.1f);
        PermissionsController._instance?.RequestUserPermission(PermissionsController.Mikrofon);
        loader?.SetActive(true);
        GameObject.SetActive(false);
    }
}
