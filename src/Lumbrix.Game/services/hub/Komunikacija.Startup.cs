using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The hub's operations of start-up, language and the microphone gate.</summary>
public partial class Komunikacija
{
    /// <summary>
    /// After the age and the consent answer: the game goes on (the loader shows) at once when the
    /// microphone is granted or the machine has none; otherwise one of the two explanation dialogs asks first.
    /// </summary>
    public void AfterConsent()
    {
        switch (StartupGate.NextStep(PermissionsController._instance))
        {
            case MicrophoneStep.GoOn: UpaliIgru(); break;
            case MicrophoneStep.ExplainSettings: PrikaziDrugiDijalog(PermissionsController.RecordAudio); break;
            default: PrikaziPrviDijalog(PermissionsController.RecordAudio); break;
        }
    }

    public void PodesiJezik(string s)
    {
        StartupGate.StoreFirstLanguage(s);
        xmlMic?.SetActive(true);
    }

    public bool CheckMicPermision() => StartupGate.MicrophoneGranted(PermissionsController._instance);

    public void PrikaziPrviDijalog(string s)
    {
        if (s == PermissionsController.RecordAudio) mikrofonEkranAndroid?.SetActive(true);
    }

    public void PrikaziDrugiDijalog(string s)
    {
        if (s == PermissionsController.RecordAudio) mikrofonEkranAndroid2?.SetActive(true);
    }

    public void ImaPermisiju(string s)
    {
        if (s == PermissionsController.RecordAudio) loader?.SetActive(true);
    }

    /// <summary>
    /// A refusal still lets the game go on: hiding the loader here, before the main scene is
    /// loaded, would leave the player on the first scene with nothing to tap.
    /// </summary>
    public void NemaPermisiju(string s)
    {
        if (s != PermissionsController.RecordAudio) return;
        Log.Info("Komunikacija: no microphone permission, the pet will not listen");
        loader?.SetActive(true);
    }

    public void UpaliIgru() => loader?.SetActive(true);

    public void MikrofonEkran(string s) => MicrophoneHint.NoteMicrophoneCheck(s);

    public void PrikaziMic(string s)
    {
        if (MicrophoneHint.TakeFirstShowing(s)) micDijalog?.SetActive(true);
    }

    public void ObrisiStareNotif() => NotificationController.instance?.CancelAllNotif();
}
