using Lumbrix.E2E.Tests.Support;
using Card = Lumbrix.Diagnostics.TestCardScene;

namespace Lumbrix.E2E.Tests.Audio;

/// <summary>Runs alone: a tone recorded in real time breaks up when the other windowed runs starve the sound thread.</summary>
[CollectionDefinition(nameof(AudioOutputTests), DisableParallelization = true)]
public sealed class AloneWithTheSoundCard;

/// <summary>The window's sound output on a real (null) PulseAudio device, recorded from its monitor.</summary>
[Collection(nameof(AudioOutputTests))]
public class AudioOutputTests
{
    private const int Rate = 44100;

    [Fact]
    public void A_tap_on_the_test_card_plays_its_tone_through_the_device()
    {
        using var sound = new PrivateSoundServer();
        var recording = sound.Record();
        var run = WindowedApp.Run("waitfor TapBox 30\ntap TapBox\nwait 3\n", [], new Dictionary<string, string> { ["PULSE_SERVER"] = sound.Address });
        var samples = recording.Stop();
        run.AssertSucceeded();
        Assert.Contains($"Audio: output at {Rate} Hz", run.Log);

        // Tenths of a second that are loud and almost all the tone.
        const int window = Rate / 10;
        int toneWindows = 0, loudWindows = 0;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            var part = samples.AsSpan(start, window);
            double rms = Math.Sqrt(part.ToArray().Average(s => (double)s * s));
            if (rms < 0.05) continue;
            loudWindows++;
            if (Amplitude(part, Card.ToneHz) / Math.Sqrt(2) > 0.9 * rms) toneWindows++;
        }
        Assert.True(toneWindows >= 10, $"{toneWindows} tenths of a second carried the {Card.ToneHz} Hz tone ({loudWindows} were loud, {samples.Length / (double)Rate:F2} s recorded)");
        Assert.True(loudWindows <= Card.ToneSeconds * 10 + 2, $"{loudWindows} loud tenths for a {Card.ToneSeconds} s tone");
    }

    // The amplitude of one frequency in a stretch of samples.
    private static double Amplitude(ReadOnlySpan<float> part, double hz)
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
