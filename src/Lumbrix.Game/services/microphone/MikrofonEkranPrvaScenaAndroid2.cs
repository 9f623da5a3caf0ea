using Lumbrix.Game.services;

namespace Lumbrix.Game.services;

/// <summary>
/// Shown when the player forbade asking for the microphone: "OKDdduggme" opens the platform's
/// microphone settings, "xDugme" does not; either way the game goes on 0.1 s later.
/// </summary>
public sealed class MikrofonEkranPrvaScenaAndroid2 : MicrophoneExplanation
{
    protected override void OnConfirmed() => PermissionsController._instance?.OpenSettingsMicrophone();
}
