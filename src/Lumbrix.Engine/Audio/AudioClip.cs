namespace Lumbrix.Engine;

/// <summary>
/// Sound data in memory: <see cref="Samples"/> frames of one or two interleaved float channels in
/// −1..1 at <see cref="Frequency"/> frames a second. Offsets count frames, not floats.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] data;

    private AudioClip(string name, int samples, int channels, int frequency)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        data = new float[samples * channels];
    }

    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSamples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        return new AudioClip(name ?? "", lengthSamples, channels, frequency);
    }

    public string Name { get; }

    /// <summary>Length in frames (samples per channel).</summary>
    public int Samples { get; }

    public int Channels { get; }
    public int Frequency { get; }
    public float Length => (float)Samples / Frequency;

    /// <summary>All samples, channels interleaved.</summary>
    public ReadOnlySpan<float> Data => data;

    internal float[] Buffer => data;

    /// <summary>Writes interleaved samples from a frame offset on, wrapping to the start past the end.</summary>
    public bool SetData(float[] source, int offsetSamples) => SetData(source.AsSpan(), offsetSamples);

    public bool SetData(ReadOnlySpan<float> source, int offsetSamples)
    {
        if (data.Length == 0 || offsetSamples < 0 || offsetSamples >= Samples) return false;
        int at = offsetSamples * Channels;
        for (int i = 0; i < source.Length; i++)
        {
            data[at] = source[i];
            if (++at == data.Length) at = 0;
        }
        return true;
    }

    /// <summary>Reads interleaved samples from a frame offset on, wrapping to the start past the end.</summary>
    public bool GetData(float[] into, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (data.Length == 0 || offsetSamples < 0 || offsetSamples >= Samples) return false;
        int at = offsetSamples * Channels;
        for (int i = 0; i < into.Length; i++)
        {
            into[i] = data[at];
            if (++at == data.Length) at = 0;
        }
        return true;
    }

    public override string ToString() => $"{Name} ({Samples} × {Channels} at {Frequency} Hz)";
}
