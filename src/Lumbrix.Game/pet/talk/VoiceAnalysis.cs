using Lumbrix.Engine;
using NWaves.Transforms;

namespace Lumbrix.Game.pet;

/// <summary>
/// What the listener measures each frame in what its source puts out: the loudness (mean of |x|
/// over the newest samples) and, while the pet talks, the spectrum under a Blackman-Harris window
/// and the mouth opening read from its eight bands. Every buffer is made once, so a frame
/// allocates nothing.
/// </summary>
public sealed class VoiceAnalysis
{
    /// <summary>Spectrum values per reading; they come from twice as many samples.</summary>
    public const int SpectrumValues = 1024;

    public const int BandCount = 8;

    /// <summary>The mouth never opens wider than this.</summary>
    public const float WidestOpening = 0.8f;

    private const int SpectrumSamples = SpectrumValues * 2;
    private static readonly float[] Window = BlackmanHarris(SpectrumSamples);

    private readonly RealFft fft = new(SpectrumSamples);
    private readonly float[] spectrumSamples = new float[SpectrumSamples];
    private readonly float[] magnitude = new float[SpectrumSamples / 2 + 1];
    private float[] loudnessSamples = new float[256];

    /// <summary>Mean of |x| over the source's newest <paramref name="sampleCount"/> samples of channel 0.</summary>
    public float Loudness(AudioSource source, int sampleCount)
    {
        sampleCount = Math.Clamp(sampleCount, 1, AudioSystem.RecordFrames);
        if (loudnessSamples.Length != sampleCount) loudnessSamples = new float[sampleCount];
        source.GetOutputData(loudnessSamples, 0);
        return MeanAbsolute(loudnessSamples);
    }

    public static float MeanAbsolute(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0f;
        float sum = 0f;
        for (int i = 0; i < samples.Length; i++) sum += MathF.Abs(samples[i]);
        return sum / samples.Length;
    }

    /// <summary>
    /// Fills <paramref name="spectrum"/> (1024 values) with the amplitude spectrum of the source's
    /// newest output on channel 0 and <paramref name="bands"/> (8 values) with its bands; returns
    /// the opening the bands ask for, before smoothing.
    /// </summary>
    public float Opening(AudioSource source, float[] spectrum, float[] bands, float gain)
    {
        source.GetOutputData(spectrumSamples, 0);
        Spectrum(spectrumSamples, spectrum);
        return Opening(spectrum, bands, gain);
    }

    /// <summary>The windowed amplitude spectrum of <paramref name="samples"/> (overwritten), its first 1024 values.</summary>
    public void Spectrum(float[] samples, float[] spectrum)
    {
        for (int i = 0; i < SpectrumSamples; i++) samples[i] *= Window[i];
        fft.MagnitudeSpectrum(samples, magnitude, normalize: true);
        Array.Copy(magnitude, spectrum, SpectrumValues);
    }

    /// <summary>
    /// Bands of 2, 4, …, 256 values: each sums value × (k + 1) over a running position k and is
    /// divided by the position after it, times 10. The three lowest bands, times the gain, are the
    /// opening.
    /// </summary>
    public static float Opening(ReadOnlySpan<float> spectrum, Span<float> bands, float gain)
    {
        int k = 0;
        for (int b = 0; b < BandCount; b++)
        {
            int end = k + (2 << b);
            float sum = 0f;
            for (; k < end; k++) sum += spectrum[k] * (k + 1);
            bands[b] = sum / k * 10f;
        }
        return (bands[0] + bands[1] + bands[2]) * gain;
    }

    /// <summary>The next smoothed opening: halfway from the last one to the new one, within 0..0.8.</summary>
    public static float Smooth(float previous, float opening) => Math.Clamp((previous + opening) * 0.5f, 0f, WidestOpening);

    // The four-term Blackman-Harris window; neither DSP library offers it, so it is made here once.
    private static float[] BlackmanHarris(int n)
    {
        var w = new float[n];
        for (int i = 0; i < n; i++)
        {
            double x = 2 * Math.PI * i / (n - 1);
            w[i] = (float)(0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x));
        }
        return w;
    }
}
