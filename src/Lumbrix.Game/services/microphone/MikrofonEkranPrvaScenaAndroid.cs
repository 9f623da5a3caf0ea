using Lumbrix.Game.services;

namespace Lumbrix.Game.services;

/// <summary>
/// The first explanation of the microphone: "OKDdduggme" or "xDugme" asks the platform for the
/// permission 0.1 s later, lets the game go on (the loader shows) and closes the dialog.
/// </summary>
public sealed class MikrofonEkranPrvaScenaAndroid : MikrofonDijalog
{
    protected override void PosleOdgovora() =>
        PermissionsController._instance?.RequestUserPermission(PermissionsController.Mikrofon);
}
