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
        float[] samples = [0f, 0.5f, -0.5f, 0.25f, -1f, 0.75f];
        string path = Path.Combine(folder, "voice.wav");
        TestWav.Write(path, rate, channels, samples, float32, extensible);

        var clip = WavFile.Read(path);
        Assert.Equal((rate, channels, samples.Length / channels), (clip.Frequency, clip.Channels, clip.Samples));
        Assert.Equal("voice", clip.Name);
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
}
