/*
 * Tests of the generated clips and of the operations that reshape or join them. Since waveforms
 * are awkward to compare whole, the helpers reduce them to measures: rising zero crossings for
 * frequency, peak for amplitude and RMS for energy. Where exact values matter, a square wave of
 * 0.01 Hz serves as a constant signal, because its first half period lasts 50 s and the clips are
 * at most 1 s long. Indexes into the data are seconds times 44100.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Audio;

public sealed class SynthTests
{
    // Noise draws from the current world's random source.
    public SynthTests() => new World().MakeCurrent();

    /// <summary>
    /// Counts one crossing per cycle. The start of a clip has no sample before it, so the count can
    /// be one off from frequency times length.
    /// </summary>
    private static int RisingZeroCrossings(ReadOnlySpan<float> data)
    {
        int count = 0;
        for (int i = 1; i < data.Length; i++)
            if (data[i - 1] < 0 && data[i] >= 0) count++;
        return count;
    }

    private static float Peak(ReadOnlySpan<float> data)
    {
        float max = 0;
        foreach (float s in data) max = Math.Max(max, Math.Abs(s));
        return max;
    }

    /// <summary>
    /// The data must not be empty, or the division gives NaN. Adding up in double keeps the error
    /// small over tens of thousands of samples.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> data)
    {
        double sum = 0;
        foreach (float s in data) sum += s * s;
        return (float)Math.Sqrt(sum / data.Length);
    }

    [Theory]
    [InlineData(Waveform.Sine, 441f, 1f)]
    [InlineData(Waveform.Square, 441f, 1f)]
    [InlineData(Waveform.Triangle, 1000f, 0.5f)]
    [InlineData(Waveform.Saw, 261.63f, 2f)]
    public void A_tone_has_the_requested_length_frequency_and_amplitude(Waveform wave, float hz, float seconds)
    {
        var clip = Synth.Tone("tone", wave, hz, seconds, 0.8f);

        Assert.Equal((int)Math.Round(seconds * 44100), clip.Samples);
        Assert.Equal(44100, clip.Frequency);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(RisingZeroCrossings(clip.Data), hz * seconds - 1, hz * seconds + 1);
        // Samples may fall beside the true top of the wave, so a peak slightly under 0.8 is
        // accepted but never one above it.
        Assert.InRange(Peak(clip.Data), 0.79f, 0.8f);
    }

    /// <summary>
    /// Over 1 s the crossings equal the average frequency: (200 + 600) / 2 = 400 for a linear
    /// sweep, and (800 - 200) / ln(800 / 200), about 432.8, for an exponential one.
    /// </summary>
    [Theory]
    [InlineData(200f, 600f, false, 400f)]
    [InlineData(200f, 800f, true, 432.8f)]
    [InlineData(900f, 300f, false, 600f)]
    public void A_sweep_passes_through_its_frequencies(float from, float to, bool exponential, float averageHz)
    {
        var clip = Synth.Sweep("chirp", Waveform.Sine, from, to, 1f, exponential: exponential);

        Assert.InRange(RisingZeroCrossings(clip.Data), averageHz - 2, averageHz + 2);
        // Compares the first and last 0.1 s, since the average alone would be the same for a sweep
        // run backwards.
        var head = clip.Data[..4410];
        var tail = clip.Data[^4410..];
        Assert.Equal(from < to, RisingZeroCrossings(head) < RisingZeroCrossings(tail));
    }

    /// <summary>
    /// Twelve notes double the frequency and 69 is 440 Hz, so 81 gives 880 and 21, four octaves
    /// down, gives 27.5.
    /// </summary>
    [Theory]
    [InlineData(60, 261.626f)]
    [InlineData(69, 440f)]
    [InlineData(81, 880f)]
    [InlineData(21, 27.5f)]
    public void Note_numbers_map_to_equal_tempered_frequencies(int midi, float hz) =>
        Assert.Equal(hz, Synth.NoteFrequency(midi), 2);

    [Theory]
    [InlineData(NoiseColor.White)]
    [InlineData(NoiseColor.Pink)]
    public void Noise_is_repeatable_from_the_seed_and_stays_within_its_amplitude(NoiseColor color)
    {
        Rng.Seed(42);
        var first = Synth.Noise("n", color, 0.5f, 0.3f);
        // The random source must be seeded again, because the first clip has already drawn from
        // it.
        Rng.Seed(42);
        var second = Synth.Noise("n", color, 0.5f, 0.3f);

        Assert.Equal(22050, first.Samples);
        Assert.Equal(first.Data.ToArray(), second.Data.ToArray());
        Assert.InRange(Peak(first.Data), 0.2f, 0.3f + 1e-6f);
    }

    [Fact]
    public void Pink_noise_has_less_high_frequency_energy_than_white()
    {
        // Measures the steps between neighbouring samples relative to the signal's own level, so a
        // difference in loudness between the two colours cancels out.
        float Roughness(AudioClip clip)
        {
            var d = clip.Data;
            var steps = new float[d.Length - 1];
            for (int i = 1; i < d.Length; i++) steps[i - 1] = d[i] - d[i - 1];
            return Rms(steps) / Rms(d);
        }

        Assert.True(Roughness(Synth.Noise("p", NoiseColor.Pink, 1f)) < 0.5f * Roughness(Synth.Noise("w", NoiseColor.White, 1f)));
    }

    [Fact]
    public void The_envelope_rises_decays_sustains_and_releases()
    {
        // Attack 0.1 s, decay 0.1 s, sustain level 0.5, release 0.2 s. At 0.15 s the decay is
        // halfway from 1 to 0.5, so 0.75; the release starts at 0.8 s, so at 0.9 s half of 0.5 is
        // left.
        var clip = Synth.Envelope(Synth.Tone("flat", Waveform.Square, 0.01f, 1f), new Adsr(0.1f, 0.1f, 0.5f, 0.2f));
        float At(float t) => clip.Data[(int)(t * 44100)];

        Assert.Equal(0.5f, At(0.05f), 2);
        Assert.Equal(0.75f, At(0.15f), 2);
        Assert.Equal(0.5f, At(0.5f), 2);
        Assert.Equal(0.25f, At(0.9f), 2);
        Assert.Equal(0f, clip.Data[^1], 2);
    }

    [Fact]
    public void The_low_pass_keeps_low_tones_and_dulls_high_ones()
    {
        // The first 0.1 s is skipped so that the filter's start-up does not count. A full sine has
        // an RMS of 0.7071, so the ratios below are the filter's gain.
        float low = Rms(Synth.LowPass(Synth.Tone("low", Waveform.Sine, 100, 0.5f), 500).Data[4410..]);
        float high = Rms(Synth.LowPass(Synth.Tone("high", Waveform.Sine, 8000, 0.5f), 500).Data[4410..]);

        Assert.InRange(low / 0.7071f, 0.95f, 1.01f);
        Assert.InRange(high / 0.7071f, 0f, 0.1f);
    }

    [Fact]
    public void Mixing_sums_and_concatenation_joins_clips()
    {
        var a = Synth.Gain(Synth.Tone("a", Waveform.Square, 0.01f, 0.5f), 0.25f);
        var b = Synth.Gain(Synth.Tone("b", Waveform.Square, 0.01f, 1f), 0.5f);

        var mix = Synth.Mix("mix", a, b);
        // The mix is as long as its longest input; past the end of a, only b's 0.5 remains.
        Assert.Equal(b.Samples, mix.Samples);
        Assert.Equal(0.75f, mix.Data[100], 5);
        Assert.Equal(0.5f, mix.Data[^1], 5);

        var joined = Synth.Concat("joined", a, b);
        Assert.Equal(a.Samples + b.Samples, joined.Samples);
        Assert.Equal(0.25f, joined.Data[a.Samples - 1], 5);
        Assert.Equal(0.5f, joined.Data[a.Samples], 5);

        // Starts a at 0.75 s, sample 33075, with gain 2, so 0.25 becomes 0.5. The 0.5 s clip
        // reaches beyond the 1 s bed, and that must not throw.
        var placed = Synth.MixInto(Synth.Silence("bed", 1f), a, 0.75f, 2f);
        Assert.Equal(0f, placed.Data[33074], 5);
        Assert.Equal(0.5f, placed.Data[33075], 5);

        // Clips of different sample rates cannot be mixed.
        Assert.Throws<ArgumentException>(() => Synth.Mix("bad", a, Synth.Silence("other", 1f, 22050)));
    }

    [Fact]
    public void Decay_halves_per_half_life_and_tremolo_dips_by_its_depth()
    {
        var decayed = Synth.Decay(Synth.Tone("d", Waveform.Square, 0.01f, 1f), 0.25f);
        Assert.Equal(0.5f, decayed.Data[11025], 1e-3f);
        // The last sample is almost 1 s in, which is four half-lives: 1/16 = 0.0625.
        Assert.Equal(0.0625f, decayed.Data[44099], 1e-3f);

        var beating = Synth.Tremolo(Synth.Tone("t", Waveform.Square, 0.01f, 1f), 2f, 0.6f);
        Assert.Equal(1f, beating.Data[0], 3);
        // At 2 Hz a cycle takes 0.5 s, so the lowest point is at 0.25 s, sample 11025, where the
        // level is 1 - 0.6.
        Assert.Equal(0.4f, beating.Data[11025], 3);
    }
}
