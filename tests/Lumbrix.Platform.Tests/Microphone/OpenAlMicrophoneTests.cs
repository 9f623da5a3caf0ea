/*
 * Checks microphone capture end to end: a sound server of the test's own plays, OpenAL records,
 * and the numbers are read back from the looping clip. The server must start before the microphone
 * is made, since starting it sets the PULSE_SERVER variable that OpenAL reads; the reverse order
 * of disposal then closes the microphone first. One test plays a generated tone and measures its
 * level and pitch, the other kills the server in mid-recording and follows the log and the device
 * list.
 */
using Lumbrix.Engine;
using Lumbrix.Platform.Microphone;

namespace Lumbrix.Platform.Tests.Microphone;

/// <summary>Real capture through OpenAL from the monitor of a private PulseAudio null sink.</summary>
[Collection(ProcessEnvironment.Name)]
public class OpenAlMicrophoneTests : IDisposable
{
    private const int Rate = 44100;
    private const float Amplitude = 0.5f;
    private const float Hz = 440f;

    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-capture-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void A_tone_played_into_the_sink_is_captured_from_its_monitor_at_its_level()
    {
        using var server = SoundServer.Start();
        var log = new List<string>();
        using var microphone = new OpenAlMicrophone(log.Add);
        string device = Assert.Single(microphone.Devices);
        Assert.Contains("Monitor", device);
        microphone.GetDeviceCaps(device, out int min, out int max);
        Assert.Equal((0, 0), (min, max));

        var clip = microphone.Start(device, loop: true, lengthSec: 10, Rate)!;
        // Ten seconds at 44100 Hz make a ring of 441000 mono samples, which recording fills again
        // from the start when it is full.
        Assert.Equal((Rate, 1, 10 * Rate), (clip.Frequency, clip.Channels, clip.Samples));
        using var play = server.Play(Tone(seconds: 8));

        // The null sink hands its monitor over in blocks, so wait for the tone, not for a time.
        var newest = new float[Rate / 4];
        float level = 0;
        for (var deadline = DateTime.UtcNow.AddSeconds(10); level < 0.8f * Expected && DateTime.UtcNow < deadline;)
        {
            Thread.Sleep(20);
            int position = microphone.GetPosition(device);
            // Reads the quarter second that ends at the write position. Adding the clip's length
            // before the remainder keeps the start from going negative: position 5000 gives 5000 -
            // 11025 + 441000 = 434975.
            clip.GetData(newest, (position - newest.Length + clip.Samples) % clip.Samples);
            level = newest.Average(MathF.Abs);
        }
        Assert.InRange(level, 0.9f * Expected, 1.1f * Expected);
        Assert.True(AmplitudeAt(newest, Hz) > 0.9 * Amplitude, "the captured sound is the 440 Hz tone");
        Assert.True(microphone.IsRecording(device));

        microphone.End(device);
        Assert.False(microphone.IsRecording(device));
        Assert.Contains(device, Assert.Single(log));
    }

    [SkippableFact]
    public void A_device_lost_while_recording_logs_one_line_and_is_offered_no_more()
    {
        using var server = SoundServer.Start();
        var log = new List<string>();
        using var microphone = new OpenAlMicrophone(log.Add);
        string device = microphone.Devices[0];
        Assert.NotNull(microphone.Start(device, loop: true, lengthSec: 10, Rate));
        Assert.True(microphone.IsRecording(device));

        server.Kill();
        // The loss shows only some time after the kill, so IsRecording is polled for up to five
        // seconds.
        for (var deadline = DateTime.UtcNow.AddSeconds(5); microphone.IsRecording(device) && DateTime.UtcNow < deadline;) Thread.Sleep(20);
        Assert.False(microphone.IsRecording(device));
        Assert.Equal(2, log.Count);
        Assert.Contains($"\"{device}\" stopped working while recording", log[1]);
        Assert.Empty(microphone.Devices);
        Assert.Null(microphone.Start(device, loop: true, lengthSec: 10, Rate));
        // The refused Start must stay silent: the count is still the two lines from before it.
        Assert.Equal(2, log.Count);
    }

    /// <summary>
    /// The mean of a rectified sine is 2/π of its peak, so amplitude 0.5 gives about 0.318.
    /// </summary>
    private static float Expected => Amplitude * 2 / MathF.PI;

    private string Tone(float seconds)
    {
        string path = Path.Combine(folder, "tone.wav");
        TestWav.Write(path, Rate, 1, TestWav.Tone(Hz, seconds, Amplitude, Rate));
        return path;
    }

    /// <summary>
    /// Correlates the samples with a cosine and a sine of the wanted pitch, so the unknown phase of
    /// the capture does not matter. A pure sine of amplitude A sums to A * N / 2, which the final
    /// scaling turns back into A. The 11025 samples hold exactly 110 cycles of 440 Hz, so no
    /// partial cycle skews the sum.
    /// </summary>
    private static double AmplitudeAt(float[] part, double hz)
    {
        double i = 0, q = 0;
        for (int n = 0; n < part.Length; n++)
        {
            double phase = 2 * Math.PI * hz * n / Rate;
            i += part[n] * Math.Cos(phase);
            q += part[n] * Math.Sin(phase);
        }
        return 2 * Math.Sqrt(i * i + q * q) / part.Length;
    }
}
