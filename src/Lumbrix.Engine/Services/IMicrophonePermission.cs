namespace Lumbrix.Engine;

/// <summary>What the player answered when asked for the microphone.</summary>
public enum PermissionAnswer { Granted, Denied, DeniedForever }

/// <summary>
/// The permission to record from the microphone, kept by the platform. Asking shows the platform's
/// own prompt; once the player forbade further asking, a request is answered at once without one.
/// </summary>
public interface IMicrophonePermission
{
    /// <summary>False when the machine has no microphone: nothing is asked and nobody listens.</summary>
    bool HasDevice { get; }

    bool IsGranted { get; }

    /// <summary>Asks the player; the answer comes on the main thread, at once or on a later frame.</summary>
    void Request(Action<PermissionAnswer> answered);

    /// <summary>Opens the platform's page where the player can change the answer.</summary>
    void OpenSettings();
}
