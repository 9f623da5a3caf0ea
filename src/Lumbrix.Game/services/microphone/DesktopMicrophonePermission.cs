/*
 * Decides whether the game may listen from two sources: the launch preset and, when that is Ask,
 * the answer stored under Key. Both are read afresh on each call, so a stored change counts at
 * once. Request and OpenSettings write the answer when the prompt calls back.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The desktop's microphone permission: the player's own answer to the game's system-style prompt,
/// kept in the store. "--microphone granted|denied|absent" answers for the player (nothing is
/// stored and no prompt shows), "absent" standing for a machine without a microphone.
/// </summary>
public sealed class DesktopMicrophonePermission : IMicrophonePermission
{
    public const string Key = "DesktopMicrophonePermission";
    public const string GrantedValue = "granted";
    public const string DeniedValue = "denied";
    public const string NeverValue = "never";

    /// <summary>
    /// Without launch settings the preset is Ask, so the stored answer decides.
    /// </summary>
    private static MicrophonePreset Preset => World.Current.Services.Get<LaunchSettings>()?.Microphone ?? MicrophonePreset.Ask;
    private static string Stored => World.Current.Store.GetString(Key);

    public bool HasDevice => Preset != MicrophonePreset.Absent;

    /// <summary>
    /// A Denied or Absent preset wins even over a stored "granted".
    /// </summary>
    public bool IsGranted => Preset == MicrophonePreset.Granted || (Preset == MicrophonePreset.Ask && Stored == GrantedValue);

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
        // A stored "denied" matches neither test, so the player is asked again; only "never"
        // refuses without a prompt.
        if (Stored == GrantedValue) answered(PermissionAnswer.Granted);
        else if (Stored == NeverValue) answered(PermissionAnswer.DeniedForever);
        else MicrophonePrompt.Ask(forSettings: false, answer =>
        {
            // Stored before the callback runs, so a caller that checks IsGranted there sees the
            // new answer.
            World.Current.Store.SetString(Key, answer switch
            {
                PermissionAnswer.Granted => GrantedValue,
                PermissionAnswer.DeniedForever => NeverValue,
                _ => DeniedValue,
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
        // Anything but Granted is stored as "never" here, so an earlier "denied" stops leading to
        // a prompt in Request.
        MicrophonePrompt.Ask(forSettings: true, answer =>
            World.Current.Store.SetString(Key, answer == PermissionAnswer.Granted ? GrantedValue : NeverValue));
    }
}
