using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Start-up, language and the microphone gate.</summary>
public partial class Komunikacija
{
    public const string Mikrofon = PermissionsController.Mikrofon;

    /// <summary>
    /// The game goes on (the loader shows) at once when the microphone is granted or the machine
    /// has none; otherwise one of the two explanation dialogs asks first.
    /// </summary>
    private void MikrofonKapija()
    {
        var dozvole = PermissionsController._instance;
        if (dozvole == null || !dozvole.ImaMikrofon)
        {
            Log.Info("Komunikacija: no microphone, the game goes on without listening");
            UpaliIgru();
        }
        else if (CheckMicPermision()) UpaliIgru();
        else if (PermissionsController.OdbijenaZauvek(Mikrofon)) PrikaziDrugiDijalog(Mikrofon);
        else PrikaziPrviDijalog(Mikrofon);
    }

    public void PodesiJezik(string s)
    {
        if (!Prefs.HasKey("jezik")) Prefs.SetString("jezik", s);
        xmlMic?.SetActive(true);
    }

    public bool CheckMicPermision() => PermissionsController._instance?.CheckIfUserPermissionGranted(Mikrofon) ?? false;

    public void PrikaziPrviDijalog(string s)
    {
        if (s == Mikrofon) mikrofonEkranAndroid?.SetActive(true);
    }

    public void PrikaziDrugiDijalog(string s)
    {
        if (s == Mikrofon) mikrofonEkranAndroid2?.SetActive(true);
    }

    public void ImaPermisiju(string s)
    {
        if (s == Mikrofon) loader?.SetActive(true);
    }

    /// <summary>
    /// A refusal still lets the game go on: hiding the loader here, before the main scene is
    /// loaded, would leave the player on the first scene with nothing to tap.
    /// </summary>
    public void NemaPermisiju(string s)
    {
        if (s != Mikrofon) return;
        Log.Info("Komunikacija: no microphone permission, the pet will not listen");
        loader?.SetActive(true);
    }

    public void UpaliIgru() => loader?.SetActive(true);

    public void MikrofonEkran(string s)
    {
        if (!Prefs.HasKey("prikazanMic")) Prefs.SetInt("volumeEkran", s == "nema" ? 1 : 2);
    }

    public void PrikaziMic(string s)
    {
        if (s != "prikazi" || Prefs.HasKey("PrikazaoMic")) return;
        Prefs.SetString("PrikazaoMic", "aaaa");
        micDijalog?.SetActive(true);
    }

    public void ObrisiStareNotif() => NotificationController.instance?.CancelAllNotif();
}
