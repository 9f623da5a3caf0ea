using Lumbrix.Engine;

namespace Lumbrix.Platform.Microphone;

/// <summary>
/// The desktop's microphones through OpenAL capture: 16-bit mono at the rate asked for, moved into
/// the clip each time the position is asked, on the caller's thread. Without the library, without
/// a capture device, with a device that will not open or one lost while recording, it logs one
/// line and offers no device from then on: the game goes on without listening.
/// </summary>
public sealed unsafe class OpenAlMicrophone : IMicrophone, IDisposable
{
    private const string Posledica = "the pet will not listen";

    private readonly Action<string> log;
    private List<string>? devices;
    private bool failed;
    private bool opened;

    private nint device;
    private string open = "";
    private bool reportsDisconnect;
    private bool recording;
    private bool looping;
    private long written;
    private AudioClip? clip;
    private short[] block = [];
    private float[] converted = [];

    public OpenAlMicrophone(Action<string> log) => this.log = log;

    public IReadOnlyList<string> Devices
    {
        get
        {
            if (failed) return [];
            devices ??= List();
            return failed ? [] : devices;
        }
    }

    /// <summary>OpenAL does not tell a device's rates; it converts to whatever rate is asked.</summary>
    public void GetDeviceCaps(string device, out int minFreq, out int maxFreq) => minFreq = maxFreq = 0;

    public AudioClip? Start(string name, bool loop, int lengthSec, int frequency)
    {
        if (lengthSec <= 0 || frequency <= 0 || !Devices.Contains(name)) return null;
        Close();
        // Half a second of room between two reads: a slow frame loses nothing.
        int room = frequency / 2;
        device = OpenAlCapture.OpenDevice(name, (uint)frequency, OpenAlCapture.FormatMono16, room);
        if (device == 0)
        {
            Fail($"Microphone: \"{name}\" could not be opened for capture at {frequency} Hz (OpenAL error 0x{OpenAlCapture.GetError(0):X}); {Posledica}");
            return null;
        }
        if (!opened) log($"Microphone: OpenAL capture from \"{name}\" at {frequency} Hz" + (devices!.Count > 1 ? $" (of {devices.Count} devices)" : ""));
        opened = true;
        open = name;
        reportsDisconnect = OpenAlCapture.IsExtensionPresent(device, "ALC_EXT_disconnect") != 0;
        OpenAlCapture.Start(device);

        int frames = checked(lengthSec * frequency);
        if (clip == null || clip.Samples != frames || clip.Frequency != frequency) clip = AudioClip.Create(name, frames, 1, frequency);
        else Silence(clip);
        if (block.Length != room)
        {
            block = new short[room];
            converted = new float[room];
        }
        recording = true;
        looping = loop;
        written = 0;
        return clip;
    }

    public void End(string name)
    {
        if (name == open) Close();
    }

    public bool IsRecording(string name)
    {
        if (name != open) return false;
        Catch();
        return recording;
    }

    public int GetPosition(string name)
    {
        if (name != open || clip == null) return 0;
        Catch();
        return looping ? (int)(written % clip.Samples) : (int)Math.Min(written, clip.Samples);
    }

    public void Dispose() => Close();

    private List<string> List()
    {
        List<string> names;
        string? preferred;
        try
        {
            preferred = OpenAlCapture.Name(OpenAlCapture.GetString(0, OpenAlCapture.CaptureDefaultDeviceSpecifier));
            names = OpenAlCapture.Names(OpenAlCapture.GetString(0, OpenAlCapture.CaptureDeviceSpecifier));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Fail($"Microphone: OpenAL ({OpenAlCapture.Library}) is not installed; {Posledica}");
            return [];
        }
        if (names.Count == 0)
        {
            Fail($"Microphone: no capture device; {Posledica}");
            return names;
        }
        if (preferred != null && names.Remove(preferred)) names.Insert(0, preferred);
        return names;
    }

    // Moves what the device captured since the last call into the clip.
    private void Catch()
    {
        if (!recording || clip == null) return;
        if (reportsDisconnect && OpenAlCapture.GetInteger(device, OpenAlCapture.Connected) == 0)
        {
            Fail($"Microphone: \"{open}\" stopped working while recording; {Posledica} any more");
            return;
        }
        int frames = clip.Samples;
        int available = OpenAlCapture.GetInteger(device, OpenAlCapture.CaptureSamples);
        while (available > 0 && recording)
        {
            int n = Math.Min(available, block.Length);
            fixed (short* b = block) OpenAlCapture.Samples(device, b, n);
            available -= n;
            if (!looping) n = (int)Math.Min(n, frames - written);
            Write(n);
            if (!looping && written >= frames) Close();
        }
    }

    private void Write(int n)
    {
        for (int i = 0; i < n; i++) converted[i] = block[i] / 32768f;
        // The clip wraps a write that runs past its end round to its start.
        clip!.SetData(converted.AsSpan(0, n), (int)(written % clip.Samples));
        written += n;
    }

    private static void Silence(AudioClip clip)
    {
        Span<float> zeros = stackalloc float[1024];
        zeros.Clear();
        for (int at = 0; at < clip.Samples; at += zeros.Length)
            clip.SetData(zeros[..Math.Min(zeros.Length, clip.Samples - at)], at);
    }

    private void Fail(string line)
    {
        failed = true;
        Close();
        log(line);
    }

    private void Close()
    {
        recording = false;
        if (device == 0) return;
        OpenAlCapture.Stop(device);
        OpenAlCapture.CloseDevice(device);
        device = 0;
        open = "";
    }
}
