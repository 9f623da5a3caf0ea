namespace Lumbrix.Engine;

/// <summary>
/// A microphone that hears a given sound: each capture plays it from its start, then silence, at
/// the pace of the world's real-time clock, so a headless run at a fixed frame hears it exactly.
/// Tests give it silence, tone bursts and noise; automation gives it a WAV file.
/// </summary>
public sealed class StreamMicrophone : IMicrophone
{
    /// <summary>The sample rates a sound and a capture may have, those of real capture devices.</summary>
    public const int MinFrequency = 8000, MaxFrequency = 192000;

    private readonly string name;
    private readonly float[] sound;
    private readonly int soundRate;
    private readonly int reportedRate;
    private readonly string[] devices;

    private AudioClip? clip;
    private bool recording;
    private bool looping;
    private double startedAt;
    private long written;

    /// <param name="name">The one device's name.</param>
    /// <param name="sound">What the device hears; stereo is heard as the mean of its channels.</param>
    /// <param name="reportedRate">The rate the device tells in <see cref="GetDeviceCaps"/>; the sound's own when not given, 0 for a device that tells none.</param>
    public StreamMicrophone(string name, AudioClip sound, int? reportedRate = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(sound);
        if (!Supported(sound.Frequency))
            throw new ArgumentOutOfRangeException(nameof(sound), sound.Frequency, "The sound's sample rate is outside what a microphone gives.");
        if (reportedRate is { } told && told != 0 && !Supported(told))
            throw new ArgumentOutOfRangeException(nameof(reportedRate), told, "A microphone tells a rate it can capture at, or none.");
        this.name = name;
        devices = [name];
        soundRate = sound.Frequency;
        this.reportedRate = reportedRate ?? sound.Frequency;
        this.sound = Mono(sound);
    }

    public IReadOnlyList<string> Devices => devices;

    public void GetDeviceCaps(string device, out int minFreq, out int maxFreq)
    {
        bool known = Is(device);
        minFreq = known ? reportedRate : 0;
        maxFreq = minFreq;
    }

    public AudioClip? Start(string device, bool loop, int lengthSec, int frequency)
    {
        // A rate or length no device captures at is refused as a device refuses it, never thrown.
        if (!Is(device) || lengthSec <= 0 || !Supported(frequency) || (long)lengthSec * frequency > Array.MaxLength) return null;
        int frames = lengthSec * frequency;
        if (clip == null || clip.Samples != frames || clip.Frequency != frequency)
            clip = AudioClip.Create(name, frames, 1, frequency);
        else Array.Clear(clip.Buffer);
        recording = true;
        looping = loop;
        startedAt = World.Current.Clock.RealTime;
        written = 0;
        return clip;
    }

    public void End(string device)
    {
        if (Is(device)) recording = false;
    }

    public bool IsRecording(string device)
    {
        if (!Is(device)) return false;
        Catch();
        return recording;
    }

    public int GetPosition(string device)
    {
        if (!Is(device) || clip == null) return 0;
        Catch();
        return looping ? (int)(written % clip.Samples) : (int)Math.Min(written, clip.Samples);
    }

    private static bool Supported(int frequency) => frequency is >= MinFrequency and <= MaxFrequency;

    private bool Is(string device) => string.IsNullOrEmpty(device) || device == name;

    // Writes what the device has heard since the last call.
    private void Catch()
    {
        if (!recording || clip == null) return;
        int frames = clip.Samples;
        int rate = clip.Frequency;
        long due = (long)((World.Current.Clock.RealTime - startedAt) * rate + 1e-6);
        if (!looping && due >= frames)
        {
            due = frames;
            recording = false;
        }
        // After a long stall only the newest clip's worth can still be in the clip.
        if (due - written > frames) written = due - frames;
        var data = clip.Buffer;
        for (long i = written; i < due; i++)
        {
            long at = i * soundRate / rate;
            data[(int)(i % frames)] = at < sound.Length ? sound[at] : 0f;
        }
        written = due;
    }

    private static float[] Mono(AudioClip clip)
    {
        var data = clip.Data;
        if (clip.Channels == 1) return data.ToArray();
        var mono = new float[clip.Samples];
        for (int i = 0; i < mono.Length; i++) mono[i] = (data[i * 2] + data[i * 2 + 1]) * 0.5f;
        return mono;
    }
}
