using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Where the hub's start goes once it knows about the microphone.</summary>
internal enum MicrophoneStep
{
    /// <summary>The loader shows and the game goes on.</summary>
    GoOn,

    /// <summary>The first explanation asks for the permission.</summary>
    AskFirst,

    /// <summary>Asking was forbidden before: the second explanation points to the settings.</summary>
    ExplainSettings,
}

/// <summary>The decisions of the hub's start: the first language of an install and the microphone gate.</summary>
internal static class StartupGate
{
    /// <summary>The stored language name for the machine's locale.</summary>
    public static string LanguageOfDevice() => DeviceLanguage.For(HubServices.Get<IDeviceLocale>()?.Locale);

    /// <summary>Stores the language only when none is stored, so a language the player chose is never overwritten.</summary>
    public static void StoreFirstLanguage(string name)
    {
        if (!HubServices.Store.HasKey(Languages.StoreKey)) HubServices.Store.SetString(Languages.StoreKey, name);
    }

    public static bool MicrophoneGranted(PermissionsController? permissions) =>
        permissions?.CheckIfUserPermissionGranted(PermissionsController.RecordAudio) ?? false;

    /// <summary>Granted or no microphone: go on; else the second explanation when asking was forbidden, the first otherwise.</summary>
    public static MicrophoneStep NextStep(PermissionsController? permissions)
    {
        if (permissions == null || !permissions.HasMicrophone)
        {
            Log.Info("Komunikacija: no microphone, the game goes on without listening");
            return MicrophoneStep.GoOn;
        }
        if (MicrophoneGranted(permissions)) return MicrophoneStep.GoOn;
        return PermissionsController.RefusedForever(PermissionsController.RecordAudio) ? MicrophoneStep.ExplainSettings : MicrophoneStep.AskFirst;
    }
}
