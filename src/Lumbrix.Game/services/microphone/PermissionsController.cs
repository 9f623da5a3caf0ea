using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The microphone permission of the platform, kept across scenes. Answers go to the hub:
/// <c>ImaPermisiju</c> when granted, <c>NemaPermisiju</c> when refused; a refusal that forbids
/// further asking is also remembered, so the next start explains where to turn it on.
/// </summary>
public sealed class PermissionsController : Behaviour
{
    public const string RecordAudio = "android.permission.RECORD_AUDIO";
    public const string SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX";

    [StaticState(Dumped = false)] public static PermissionsController? _instance;

    private static IMicrophonePermission? Platform => World.Current.Services.Get<IMicrophonePermission>();

    /// <summary>The machine has a microphone to ask about.</summary>
    public bool HasMicrophone => Platform?.HasDevice ?? false;

    protected override void Awake()
    {
        _instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    internal static bool RefusedForever(string permission) =>
        World.Current.Store.HasKey(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission);

    public bool CheckIfUserPermissionGranted(string permission) =>
        permission == RecordAudio && Platform is { HasDevice: true, IsGranted: true };

    public void RequestUserPermission(string permission)
    {
        var service = Platform;
        if (permission != RecordAudio || service == null || !service.HasDevice)
        {
            Deliver(permission, PermissionAnswer.Denied);
            return;
        }
        // The platform's prompt is in front; leaving the app now is not the player leaving the pet.
        HubFlags.zoveSeReklama = true;
        service.Request(answer => Deliver(permission, answer));
    }

    /// <summary>The platform's page for the microphone, where a refusal can be taken back.</summary>
    public void OpenSettingsMicrophone() => Platform?.OpenSettings();

    private static void Deliver(string permission, PermissionAnswer answer)
    {
        // The desktop prompt answers inside the game, with no trip to the background to clear the mark.
        HubFlags.zoveSeReklama = false;
        if (answer == PermissionAnswer.DeniedForever)
            World.Current.Store.SetString(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission, "sss");
        Log.Info($"Permission {permission}: {answer}");
        var hub = Komunikacija.instance;
        if (hub == null) return;
        if (answer == PermissionAnswer.Granted) hub.ImaPermisiju(permission);
        else hub.NemaPermisiju(permission);
    }
}
