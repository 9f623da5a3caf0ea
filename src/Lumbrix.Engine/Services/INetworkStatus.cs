namespace Lumbrix.Engine;

/// <summary>
/// Whether the services the game runs with can be reached, and the way to the machine's network
/// settings. A provider whose services need no network reports itself connected.
/// </summary>
public interface INetworkStatus
{
    bool IsConnected { get; }

    /// <summary>Opens the machine's own network settings, where it has them.</summary>
    void OpenSettings();
}
