using System.Buffers.Binary;
using Lumbrix.Engine;

namespace Lumbrix.Platform.Microphone;

/// <summary>What a WAV file's header says about its sound.</summary>
public readonly record struct WavFormat(int Channels, int Frequency, bool Float32, long DataBytes);

/// <summary>
/// Reads a WAV file of 16-bit PCM or 32-bit float samples, mono or stereo, into a clip. The header
/// is checked before anything is allocated, since it decides how much memory the sound takes.
/// </summary>
public static class WavFile
{
    /// <summary>Larger files are refused: that is over twelve minutes of mono 16-bit sound at 44.1 kHz.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private const ushort Pcm = 1, Float = 3, Extensible = 0xFFFE;

    /// <exception cref="InvalidDataException">The file is not such a WAV file.</exception>
    public static AudioClip Read(string path)
    {
        using var stream = File.OpenRead(path);
        var format = ReadHeader(stream);
        var data = new byte[format.DataBytes];
        stream.ReadExactly(data);
        return Samples(Path.GetFileNameWithoutExtension(path), data, format);
    }

    /// <summary>Checks the file's header and sizes without reading its sound.</summary>
    /// <exception cref="InvalidDataException">The file is not such a WAV file.</exception>
    public static WavFormat Inspect(string path)
    {
        using var stream = File.OpenRead(path);
        return ReadHeader(stream);
    }

    /// <summary>Reads up to the start of the data chunk and leaves the stream there.</summary>
    private static WavFormat ReadHeader(FileStream stream)
    {
        long length = stream.Length;
        if (length > MaxFileBytes)
            throw new InvalidDataException($"it is {length} bytes; at most {MaxFileBytes} bytes ({MaxFileBytes >> 20} MiB) are read");
        Span<byte> head = stackalloc byte[12];
        if (stream.ReadAtLeast(head, 12, throwOnEndOfStream: false) < 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF WAVE file");

        WavFormat? format = null;
        Span<byte> chunk = stackalloc byte[8];
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            string id = System.Text.Encoding.ASCII.GetString(chunk[..4]);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            long left = length - stream.Position;
            if (size > left) throw new InvalidDataException($"its \"{id}\" chunk says {size} bytes but only {left} follow");
            if (id == "data")
            {
                if (format is not { } known) throw new InvalidDataException("its data comes before its format");
                return known with { DataBytes = size };
            }
            if (id == "fmt ")
            {
                var body = new byte[size];
                stream.ReadExactly(body);
                format = Format(body);
            }
            else stream.Seek(size, SeekOrigin.Current);
            // Chunks are padded to an even length; a last pad byte may be missing.
            if ((size & 1) == 1 && stream.Position < length) stream.Seek(1, SeekOrigin.Current);
        }
        throw new InvalidDataException("it has no data chunk");
    }

    private static WavFormat Format(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw new InvalidDataException("its format chunk is too short");
        ushort format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // The extensible form names its sample format in the first two bytes of its sub-format.
        if (format == Extensible && fmt.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);

        if (channels == 0) throw new InvalidDataException("it has no channels");
        if (channels > 2) throw new InvalidDataException($"it has {channels} channels; mono or stereo is needed");
        if (rate is < StreamMicrophone.MinFrequency or > StreamMicrophone.MaxFrequency)
            throw new InvalidDataException(
                $"its sample rate is {rate} Hz; {StreamMicrophone.MinFrequency} to {StreamMicrophone.MaxFrequency} Hz is needed");
        bool pcm16 = format == Pcm && bits == 16, float32 = format == Float && bits == 32;
        if (!pcm16 && !float32) throw new InvalidDataException($"its samples are format {format} with {bits} bits; 16-bit PCM or 32-bit float is needed");
        return new WavFormat(channels, (int)rate, float32, 0);
    }

    private static AudioClip Samples(string name, ReadOnlySpan<byte> data, WavFormat format)
    {
        int width = format.Float32 ? 4 : 2;
        int frames = data.Length / (width * format.Channels);
        var clip = AudioClip.Create(name, frames, format.Channels, format.Frequency);
        var samples = new float[frames * format.Channels];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * width, width);
            samples[i] = format.Float32 ? Clamp(BinaryPrimitives.ReadSingleLittleEndian(s)) : BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f;
        }
        clip.SetData(samples, 0);
        return clip;
    }

    private static float Clamp(float sample) => float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
}
