using System.Buffers.Binary;
using Lumbrix.Engine;

namespace Lumbrix.Platform.Microphone;

/// <summary>Reads a WAV file of 16-bit PCM or 32-bit float samples, mono or stereo, into a clip.</summary>
public static class WavFile
{
    private const ushort Pcm = 1, Float = 3, Extensible = 0xFFFE;

    /// <exception cref="InvalidDataException">The file is not such a WAV file.</exception>
    public static AudioClip Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var name = Path.GetFileNameWithoutExtension(path);
        var file = bytes.AsSpan();
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF WAVE file");

        int channels = 0, rate = 0, bits = 0;
        ushort format = 0;
        for (int at = 12; at + 8 <= file.Length;)
        {
            var id = file.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(at + 4, 4));
            int body = at + 8;
            int length = (int)Math.Min(size, file.Length - body);
            if (id.SequenceEqual("fmt "u8))
            {
                if (length < 16) throw new InvalidDataException("its format chunk is too short");
                var fmt = file.Slice(body, length);
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                // The extensible form names its sample format in the first two bytes of its sub-format.
                if (format == Extensible && length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (rate == 0) throw new InvalidDataException("its data comes before its format");
                return Samples(name, file.Slice(body, length), format, channels, rate, bits);
            }
            at = body + (int)Math.Min(size + (size & 1), file.Length - body);
        }
        throw new InvalidDataException("it has no data chunk");
    }

    private static AudioClip Samples(string name, ReadOnlySpan<byte> data, ushort format, int channels, int rate, int bits)
    {
        if (channels is not (1 or 2)) throw new InvalidDataException($"it has {channels} channels; mono or stereo is needed");
        if (rate <= 0) throw new InvalidDataException("its sample rate is 0");
        bool pcm16 = format == Pcm && bits == 16, float32 = format == Float && bits == 32;
        if (!pcm16 && !float32) throw new InvalidDataException($"its samples are format {format} with {bits} bits; 16-bit PCM or 32-bit float is needed");

        int width = bits / 8;
        int frames = data.Length / (width * channels);
        var clip = AudioClip.Create(name, frames, channels, rate);
        var samples = new float[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * width, width);
            samples[i] = pcm16 ? BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f : Clamp(BinaryPrimitives.ReadSingleLittleEndian(s));
        }
        clip.SetData(samples, 0);
        return clip;
    }

    private static float Clamp(float sample) => float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
}
