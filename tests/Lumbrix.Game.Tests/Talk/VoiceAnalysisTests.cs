using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>The listener's arithmetic: the bands of the mouth opening and the scale of the spectrum.</summary>
public class VoiceAnalysisTests
{
    // One value of 1 at a spectrum index lands in its band as (index + 1) / (position after the band) × 10.
    [Theory]
    [InlineData(0, 0, 1f / 2 * 10)]
    [InlineData(1, 0, 2f / 2 * 10)]
    [InlineData(2, 1, 3f / 6 * 10)]
    [InlineData(5, 1, 6f / 6 * 10)]
    [InlineData(6, 2, 7f / 14 * 10)]
    [InlineData(13, 2, 14f / 14 * 10)]
    [InlineData(14, 3, 15f / 30 * 10)]
    [InlineData(509, 7, 510f / 510 * 10)]
    [InlineData(510, -1, 0f)]
    public void Each_spectrum_value_counts_in_its_band_by_its_position(int index, int band, float expected)
    {
        var spectrum = new float[VoiceAnalysis.SpectrumValues];
        spectrum[index] = 1f;
        var bands = new float[VoiceAnalysis.BandCount];
        float opening = VoiceAnalysis.Opening(spectrum, bands, gain: 10f);
        for (int b = 0; b < bands.Length; b++) Assert.Equal(b == band ? expected : 0f, bands[b], 4);
        Assert.Equal(band is >= 0 and < 3 ? expected * 10f : 0f, opening, 3);
    }

    // A sine on a bin's centre peaks there at its amplitude times the window's mean, 0.35875.
    [Theory]
    [InlineData(10, 1.0f)]
    [InlineData(100, 0.25f)]
    public void The_spectrum_is_the_windowed_amplitude_of_each_frequency(int bin, float amplitude)
    {
        var samples = new float[VoiceAnalysis.SpectrumValues * 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * MathF.Sin(2 * MathF.PI * bin * i / samples.Length);
        var spectrum = new float[VoiceAnalysis.SpectrumValues];
        new VoiceAnalysis().Spectrum(samples, spectrum);
        Assert.Equal(amplitude * 0.35875f, spectrum[bin], 2);
        Assert.Equal(bin, Array.IndexOf(spectrum, spectrum.Max()));
        Assert.True(spectrum[bin + 5] < 1e-3f * amplitude, "a Blackman-Harris main lobe is four bins wide");
    }
}
