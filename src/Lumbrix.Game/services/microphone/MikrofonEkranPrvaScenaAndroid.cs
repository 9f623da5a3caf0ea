using Lumbrix.Game.services;

namespace Lumbrix.Game.services;

/// <summary>
/// The first explanation of the microphone: "OKDdduggme" or "xDugme" asks the platform for the
/// permission 0.1 s later, lets the game go on (the loader shows) and closes the dialog.
/// </summary>
public sealed class MikrofonEkranPrvaScenaAndroid : MicrophoneExplanation
{
    protected override void AfterAnswer() =>
        PermissionsController._instance?.RequestUserPermission(PermissionsController.RecordAudio);
}
