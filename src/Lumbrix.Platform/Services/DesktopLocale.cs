using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>The locale of the messages as POSIX settles it: LC_ALL, else LC_MESSAGES, else LANG; empty values do not count.</summary>
public sealed class DesktopLocale(Func<string, string?>? environment = null) : IDeviceLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
    private readonly Func<string, string?> read = environment ?? Environment.GetEnvironmentVariable;

    public string? Locale
    {
        get
        {
            foreach (var name in Variables)
                if (read(name) is { Length: > 0 } value) return value;
            return null;
        }
    }
}
