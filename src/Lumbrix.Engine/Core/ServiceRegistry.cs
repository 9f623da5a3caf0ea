namespace Lumbrix.Engine;

/// <summary>
/// The platform services a world runs with (microphone, notifications, links, …), each behind an
/// engine interface so tests can put in their own. A missing service reads as null.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = new();

    public void Register<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Get<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Takes <paramref name="service"/> out, unless another has been registered in its place since.</summary>
    public void Unregister<T>(T service) where T : class
    {
        if (services.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, service)) services.Remove(typeof(T));
    }
}

/// <summary>What the microphone permission answers before anyone asks, for automation.</summary>
public enum MicrophonePreset { Ask, Granted, Denied, Absent }

/// <summary>Choices made on the command line that the game reads at start.</summary>
public sealed record LaunchSettings(MicrophonePreset Microphone = MicrophonePreset.Ask, string? Language = null, bool Mute = false);
