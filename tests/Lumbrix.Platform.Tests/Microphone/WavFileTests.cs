/*
 * Pins down which WAV files WavFile accepts and the reason it gives for refusing the others. Files
 * with a consistent header come from TestWav, while WriteRaw makes those whose header fields are
 * odd or disagree with the bytes present. Refusals are matched on the text of the
 * InvalidDataException, so rewording a message there means changing the case here. xUnit makes a
 * new instance for each case, which gives each its own folder and lets the file names repeat.
 */
using Lumbrix.Platform.Microphone;

namespace Lumbrix.Platform.Tests.Microphone;

public class WavFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-wav-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1, false, false, 22050)]
    [InlineData(2, false, false, 44100)]
    [InlineData(1, true, false, 48000)]
    [InlineData(2, true, true, 16000)]
    [InlineData(1, false, true, 8000)]
    public void Pcm_and_float_files_mono_or_stereo_read_back_as_written(int channels, bool float32, bool extensible, int rate)
    {
        // Six values divide evenly into six mono or three stereo frames, and -1 tests the lower
        // end of the range.
        float[] samples = [0f, 0.5f, -0.5f, 0.25f, -1f, 0.75f];
        string path = Path.Combine(folder, "voice.wav");
        TestWav.Write(path, rate, channels, samples, float32, extensible);

        var clip = WavFile.Read(path);
        Assert.Equal((rate, channels, samples.Length / channels), (clip.Frequency, clip.Channels, clip.Samples));
        Assert.Equal("voice", clip.Name);
        // Storing as 16 bits moves a sample by up to half a step of 1/32767, so only three
        // decimals are compared there; floats must match to six.
        for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], clip.Data[i], float32 ? 6 : 3);
    }

    [Theory]
    [InlineData("not a RIFF WAVE file", "text")]
    [InlineData("8 bits; 16-bit PCM or 32-bit float is needed", "8-bit")]
    [InlineData("3 channels; mono or stereo", "3 channels")]
    [InlineData("no data chunk", "no data")]
    public void Other_files_are_refused_with_the_reason(string reason, string kind)
    {
        string path = Path.Combine(folder, "bad.wav");
        // Three samples fill exactly one frame of the three-channel case, and the 8000 Hz used
        // below is an accepted rate, so each file has just the defect its case names.
        float[] samples = [0f, 0.5f, -0.5f];
        switch (kind)
        {
            case "text": File.WriteAllText(path, "RIFF but not really a wave file"); break;
            case "8-bit": TestWav.Write(path, 8000, 1, samples, bits: 8); break;
            case "3 channels": TestWav.Write(path, 8000, 3, samples); break;
            case "no data": TestWav.Write(path, 8000, 1, samples, withData: false); break;
        }
        var e = Assert.Throws<InvalidDataException>(() => WavFile.Read(path));
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// The rates sit on both sides of each limit: 8000 and 192000 pass, 7999 and 192001 do not. The
    /// rate is a uint because the header field is unsigned; read as a signed number, 4294967295
    /// would turn into -1 and the expected message would not match.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 8000u, 16, null)]
    [InlineData(3, 2, 192000u, 32, null)]
    [InlineData(1, 1, 7999u, 16, "its sample rate is 7999 Hz; 8000 to 192000 Hz is needed")]
    [InlineData(1, 1, 192001u, 16, "its sample rate is 192001 Hz; 8000 to 192000 Hz is needed")]
    [InlineData(1, 1, 200_000_000u, 16, "its sample rate is 200000000 Hz; 8000 to 192000 Hz is needed")]
    [InlineData(1, 1, 2147483647u, 16, "its sample rate is 2147483647 Hz")]
    [InlineData(1, 1, 4294967295u, 16, "its sample rate is 4294967295 Hz")]
    [InlineData(1, 0, 44100u, 16, "it has no channels")]
    [InlineData(1, 9, 44100u, 16, "it has 9 channels; mono or stereo is needed")]
    [InlineData(1, 65535, 44100u, 16, "it has 65535 channels")]
    [InlineData(1, 1, 44100u, 24, "its samples are format 1 with 24 bits; 16-bit PCM or 32-bit float is needed")]
    [InlineData(1, 1, 44100u, 0, "format 1 with 0 bits")]
    [InlineData(3, 1, 44100u, 64, "format 3 with 64 bits")]
    [InlineData(3, 1, 44100u, 16, "format 3 with 16 bits")]
    public void A_header_is_refused_with_the_reason_unless_it_is_one_the_pet_can_hear(int format, int channels, uint rate, int bits, string? reason)
    {
        string path = Path.Combine(folder, "header.wav");
        WriteRaw(path, (ushort)format, (ushort)channels, rate, (ushort)bits, dataBytes: 16);

        if (reason == null)
        {
            var clip = WavFile.Read(path);
            // The 16 data bytes are 8 samples of mono 16-bit sound, or 16 / (2 * 32 / 8) = 2 of
            // stereo float.
            Assert.Equal(((int)rate, channels, 16 / (channels * bits / 8)), (clip.Frequency, clip.Channels, clip.Samples));
            return;
        }
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => WavFile.Read(path)).Message);
        // Inspect has to refuse the same header for the same reason as Read.
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => WavFile.Inspect(path)).Message);
    }

    /// <summary>
    /// The claim of 17 bytes is the smallest possible excess over the 16 present, and 4294967295
    /// would become negative in a signed length.
    /// </summary>
    [Theory]
    [InlineData("data", 1_000_000u, "its \"data\" chunk says 1000000 bytes but only 16 follow")]
    [InlineData("data", 4294967295u, "its \"data\" chunk says 4294967295 bytes but only 16 follow")]
    [InlineData("fmt ", 1_000_000u, "its \"fmt \" chunk says 1000000 bytes but only")]
    [InlineData("data", 17u, "its \"data\" chunk says 17 bytes but only 16 follow")]
    public void A_chunk_that_claims_more_than_the_file_holds_is_refused(string chunk, uint claimed, string reason)
    {
        string path = Path.Combine(folder, "lying.wav");
        // Only the chunk under test gets the false size; the other keeps its true one, so the
        // refusal can come only from the claimed chunk.
        WriteRaw(path, 1, 1, 44100, 16, dataBytes: 16, fmtSize: chunk == "fmt " ? claimed : 16, dataSize: chunk == "data" ? claimed : null);
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => WavFile.Read(path)).Message);
    }

    [Fact]
    public void A_file_over_64_MiB_is_refused_before_it_is_read()
    {
        string path = Path.Combine(folder, "long.wav");
        WriteRaw(path, 1, 1, 44100, 16, dataBytes: 16);
        // Lengthens the file without writing the bytes one by one. The header still describes a
        // valid 16-byte clip, so the length alone is the reason to refuse it.
        using (var file = File.OpenWrite(path)) file.SetLength(WavFile.MaxFileBytes + 1);

        var e = Assert.Throws<InvalidDataException>(() => WavFile.Read(path));
        Assert.Equal("it is 67108865 bytes; at most 67108864 bytes (64 MiB) are read", e.Message);
    }

    /// <summary>A plain WAV file whose header says what the test asks, true or not.</summary>
    private static void WriteRaw(string path, ushort format, ushort channels, uint rate, ushort bits, int dataBytes,
        uint fmtSize = 16, uint? dataSize = null)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // Uses the true 16 bytes of the format chunk even when fmtSize claims another number.
        w.Write(4 + 8 + 16 + 8 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(fmtSize);
        w.Write(format);
        w.Write(channels);
        w.Write(rate);
        // The product may pass the range of uint, and unchecked lets it wrap in a checked build
        // too: 4294967295 * 16 wraps to 4294967280, and an eighth of that is written.
        w.Write(unchecked(rate * channels * bits / 8));
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        w.Write("data"u8);
        // Null means an honest size.
        w.Write(dataSize ?? (uint)dataBytes);
        w.Write(new byte[dataBytes]);
    }
}
