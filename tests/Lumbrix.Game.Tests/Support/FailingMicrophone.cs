using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Support;

/// <summary>
/// A microphone that fails as real ones do: it will not open, or it stops while recording after
/// <c>failAfter</c> seconds; either way it then lists no device, as the platform's does.
/// </summary>
public sealed class FailingMicrophone(bool opens, StreamMicrophone? inner = null, double failAfter = 0) : IMicrophone
{
    public const string Name = "Test microphone";

    private double startedAt;

    public bool Gone { get; set; }
    public int Starts { get; private set; }

    public IReadOnlyList<string> Devices => Gone ? [] : [Name];

    public void GetDeviceCaps(string device, out int minFreq, out int maxFreq) => minFreq = maxFreq = 0;

    public AudioClip? Start(string device, bool loop, int lengthSec, int frequency)
    {
        Starts++;
        if (!opens || inner == null || Gone)
        {
            Gone = true;
            return null;
        }
        startedAt = World.Current.Clock.RealTime;
        return inner.Start(device, loop, lengthSec, frequency);
    }

    public void End(string device) => inner?.End(device);

    public bool IsRecording(string device)
    {
        Check(device);
        return !Gone && inner != null && inner.IsRecording(device);
    }

    public int GetPosition(string device)
    {
        Check(device);
        return inner?.GetPosition(device) ?? 0;
    }

    private void Check(string device)
    {
        if (Gone || inner == null || World.Current.Clock.RealTime - startedAt < failAfter) return;
        Gone = true;
        inner.End(device);
    }
}
