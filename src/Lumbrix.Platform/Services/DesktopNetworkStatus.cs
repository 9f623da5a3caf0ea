using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>
/// The desktop build's network status: its adverts, consent, analytics and scores are all local,
/// so nothing it does needs the network and it reports itself connected, unless it is started as a
/// machine whose services need a network it does not have (<paramref name="offline"/>).
/// </summary>
public sealed class DesktopNetworkStatus(Action<string> log, bool offline = false) : INetworkStatus
{
    public bool IsConnected => !offline;

    /// <summary>No settings page is launched from a desktop game; the request is only noted.</summary>
    public void OpenSettings() => log("Network settings requested; the desktop build needs no network");
}
