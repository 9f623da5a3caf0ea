using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The desktop's microphone permission: the player's own answer to the game's system-style prompt,
/// kept in the store. "--microphone granted|denied|absent" answers for the player (nothing is
/// stored and no prompt shows), "absent" standing for a machine without a microphone.
/// </summary>
public sealed class DesktopMicrophonePermission : IMicrophonePermission
{
    public const string Kljuc = "DesktopMicrophonePermission";
    public const string Dozvoljeno = "granted";
    public const string Odbijeno = "denied";
    public const string NikadVise = "never";

    private static MicrophonePreset Preset => World.Current.Services.Get<LaunchSettings>()?.Microphone ?? MicrophonePreset.Ask;
    private static string Sacuvano => World.Current.Store.GetString(Kljuc);

    public bool HasDevice => Preset != MicrophonePreset.Absent;

    public bool IsGranted => Preset == MicrophonePreset.Granted || (Preset == MicrophonePreset.Ask && Sacuvano == Dozvoljeno);

    public void Request(Action<PermissionAnswer> answered)
    {
        switch (Preset)
        {
            case MicrophonePreset.Granted:
                answered(PermissionAnswer.Granted);
                return;
            case MicrophonePreset.Denied:
            case MicrophonePreset.Absent:
                answered(PermissionAnswer.Denied);
                return;
        }
        if (Sacuvano == Dozvoljeno) answered(PermissionAnswer.Granted);
        else if (Sacuvano == NikadVise) answered(PermissionAnswer.DeniedForever);
        else MicrophonePrompt.Pitaj(podesavanja: false, answer =>
        {
            World.Current.Store.SetString(Kljuc, answer switch
            {
                PermissionAnswer.Granted => Dozvoljeno,
                PermissionAnswer.DeniedForever => NikadVise,
                _ => Odbijeno,
            });
            answered(answer);
        });
    }

    public void OpenSettings()
    {
        if (Preset != MicrophonePreset.Ask)
        {
            Log.Info($"Microphone settings: the answer is fixed by --microphone {Preset.ToString().ToLowerInvariant()}");
            return;
        }
        MicrophonePrompt.Pitaj(podesavanja: true, answer =>
            World.Current.Store.SetString(Kljuc, answer == PermissionAnswer.Granted ? Dozvoljeno : NikadVise));
    }
}
