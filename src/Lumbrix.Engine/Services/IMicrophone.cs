namespace Lumbrix.Engine;

/// <summary>
/// The machine's microphones. A capture fills a mono clip from its start, wrapping round when it
/// loops, so a source can play the clip a little behind the capture. The capture moves on when the
/// caller asks for its position, so whoever records asks once a frame. A device that fails logs
/// one line of its own and is gone from <see cref="Devices"/>.
/// </summary>
public interface IMicrophone
{
    /// <summary>Capture devices, the system's default first; empty when there is none that works.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>The device's sampling range in Hz; both 0 when the device does not tell.</summary>
    void GetDeviceCaps(string device, out int minFreq, out int maxFreq);

    /// <summary>
    /// Starts capturing into a silent clip of <paramref name="lengthSec"/> seconds at
    /// <paramref name="frequency"/> Hz, restarting a capture already running; null when the device cannot capture.
    /// </summary>
    AudioClip? Start(string device, bool loop, int lengthSec, int frequency);

    /// <summary>Stops the capture; the clip keeps what was captured.</summary>
    void End(string device);

    bool IsRecording(string device);

    /// <summary>The clip frame the capture writes next; 0 before anything arrived.</summary>
    int GetPosition(string device);
}
