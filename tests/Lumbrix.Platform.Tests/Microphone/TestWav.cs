/*
 * Encodes samples into a memory buffer first, because the header written before them must state
 * their length, then writes the header chunks and the data to the file. Tone makes a sine that can
 * be passed to Write as mono samples.
 */
namespace Lumbrix.Platform.Tests.Microphone;

/// <summary>Writes small WAV files: 16-bit PCM or 32-bit float, plain or in the extensible form.</summary>
public static class TestWav
{
    public static void Write(string path, int rate, int channels, float[] interleaved, bool float32 = false, bool extensible = false,
        int bits = 0, bool withData = true)
    {
        // Zero means the width follows float32, 32 or 16 bits; an explicit 8 selects the unsigned
        // byte encoding below.
        bits = bits != 0 ? bits : float32 ? 32 : 16;
        short format = (short)(float32 ? 3 : 1);
        int width = bits / 8;
        var data = new MemoryStream();
        using (var d = new BinaryWriter(data, System.Text.Encoding.UTF8, leaveOpen: true))
            foreach (float s in interleaved)
            {
                if (float32) d.Write(s);
                else if (bits == 16) d.Write((short)Math.Round(s * 32767));
                else d.Write((byte)(128 + s * 127));
            }

        using var w = new BinaryWriter(File.Create(path));
        int fmtSize = extensible ? 40 : 16;
        w.Write("RIFF"u8);
        // The size counts what follows this field: six plain 16-bit samples give 4 + 8 + 24 + 8 +
        // 12 = 56.
        w.Write(4 + 8 + fmtSize + 8 + 8 + (int)data.Length);
        w.Write("WAVE"u8);
        // A chunk the reader must step over.
        w.Write("LIST"u8);
        w.Write(0);
        w.Write("fmt "u8);
        w.Write(fmtSize);
        // The extensible form puts a marker here and moves the real format code into the
        // extension, whose 22 bytes and 2-byte length make 40 out of 16.
        w.Write(extensible ? unchecked((short)0xFFFE) : format);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * width);
        w.Write((short)(channels * width));
        w.Write((short)bits);
        if (extensible)
        {
            w.Write((short)22);
            w.Write((short)bits);
            // Speaker mask: front centre for mono, front left and right otherwise.
            w.Write(channels == 1 ? 4 : 3);
            w.Write(format);
            w.Write(new byte[14]);
        }
        if (!withData) return;
        w.Write("data"u8);
        w.Write((int)data.Length);
        w.Write(data.ToArray());
    }

    public static float[] Tone(float hz, float seconds, float amplitude, int rate = 44100)
    {
        var s = new float[(int)(seconds * rate)];
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * MathF.Sin(2 * MathF.PI * hz * i / rate);
        return s;
    }
}
