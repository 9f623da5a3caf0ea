namespace Lumbrix.Engine;

/// <summary>The language setting of the machine, in POSIX form ("fr_FR.UTF-8"), or null when none is set.</summary>
public interface IDeviceLocale
{
    string? Locale { get; }
}
