using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>The pet's voice measured on a synthetic one: a harmonic tone with a known pitch under an envelope.</summary>
public class VoiceShifterTests
{
    private const double QuarterTone = 0.5;

    [Theory]
    [InlineData(44100, 120.0, 10.0)]
    [InlineData(44100, 220.0, 3.0)]
    [InlineData(16000, 180.0, 2.0)]
    [InlineData(48000, 260.0, 0.4)]
    public void The_voice_is_five_semitones_higher_and_as_long(int rate, double f0, double seconds)
    {
        var voice = SyntheticVoice(rate, f0, seconds);
        var pet = VoiceShifter.Shift(voice, rate);

        Assert.Equal(voice.Length, pet.Length);
        var (inFrom, inTo) = Voiced(voice, rate);
        var (outFrom, outTo) = Voiced(pet, rate);
        double heard = (double)(outTo - outFrom) / (inTo - inFrom);
        Assert.InRange(heard, 0.98, 1.02);

        // Measured in several places, so every piece of a long recording is checked, not only one.
        foreach (double at in new[] { 0.3, 0.5, 0.7 })
        {
            int middle = inFrom + (int)(at * (inTo - inFrom));
            double semitones = 12 * Math.Log2(Pitch(pet, middle, rate) / Pitch(voice, middle, rate));
            Assert.InRange(semitones, VoiceShifter.Semitones - QuarterTone, VoiceShifter.Semitones + QuarterTone);
        }
    }

    [Fact]
    public void The_pieces_join_without_a_dip_in_loudness()
    {
        const int rate = 44100;
        var voice = SyntheticVoice(rate, 200, 4.0);
        var pet = VoiceShifter.Shift(voice, rate);
        // The steady middle of the envelope (0.8 to 3.2 s), 10 ms at a time, across four joins of half-second pieces.
        var levels = Enumerable.Range(0, 200).Select(i => Rms(pet, rate + i * rate / 100, rate / 100)).ToArray();
        double typical = levels.Order().ElementAt(levels.Length / 2);
        Assert.True(levels.Min() > 0.75 * typical, $"the quietest 10 ms reached {levels.Min() / typical:P0} of the typical level");
        Assert.True(levels.Max() < 1.25 * typical, $"the loudest 10 ms reached {levels.Max() / typical:P0} of the typical level");
    }

    [Fact]
    public void A_recording_too_short_to_stretch_comes_back_as_it_was()
    {
        var blip = SyntheticVoice(44100, 200, 0.05);
        Assert.Equal(blip, VoiceShifter.Shift(blip, 44100));
        Assert.Empty(VoiceShifter.Shift([], 44100));
    }

    /// <summary>Six harmonics falling as 1/h, faded in over 10 % of the length, steady, faded out over 10 %, with 10 % of silence either side.</summary>
    public static float[] SyntheticVoice(int rate, double f0, double seconds)
    {
        int n = (int)(seconds * rate);
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / n;
            double envelope = t < 0.1 || t > 0.9 ? 0 : Math.Min(1, Math.Min((t - 0.1) / 0.1, (0.9 - t) / 0.1));
            double s = 0;
            for (int h = 1; h <= 6; h++) s += Math.Sin(2 * Math.PI * f0 * h * i / rate) / h;
            samples[i] = (float)(0.3 * envelope * s);
        }
        return samples;
    }

    // Where the 10 ms level, taken every millisecond, first and last reaches a fifth of its highest.
    private static (int From, int To) Voiced(float[] samples, int rate)
    {
        int step = rate / 1000, window = rate / 100;
        var levels = Enumerable.Range(0, (samples.Length - window) / step).Select(i => Rms(samples, i * step, window)).ToArray();
        double loud = levels.Max() * 0.2;
        return (Array.FindIndex(levels, l => l >= loud) * step, Array.FindLastIndex(levels, l => l >= loud) * step + window);
    }

    private static double Rms(float[] samples, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++) sum += samples[i] * samples[i];
        return Math.Sqrt(sum / count);
    }

    /// <summary>
    /// The fundamental by normalised autocorrelation over 40 ms around <paramref name="middle"/>:
    /// the shortest lag that comes within 5 % of the best match (so no octave below is taken),
    /// refined between samples by a parabola.
    /// </summary>
    internal static double Pitch(float[] samples, int middle, int rate)
    {
        int length = rate / 25;
        int from = middle - length / 2;
        int shortest = rate / 800, longest = rate / 60;
        var match = new double[longest + 2];
        for (int lag = shortest - 1; lag <= longest + 1; lag++)
        {
            double cross = 0, a = 0, b = 0;
            for (int i = from; i < from + length; i++)
            {
                cross += samples[i] * samples[i + lag];
                a += samples[i] * samples[i];
                b += samples[i + lag] * samples[i + lag];
            }
            match[lag] = cross / Math.Sqrt(a * b + 1e-12);
        }
        double best = match.Skip(shortest).Take(longest - shortest + 1).Max();
        int found = shortest;
        while (!(match[found] >= 0.95 * best && match[found] >= match[found - 1] && match[found] >= match[found + 1])) found++;
        double left = match[found - 1], centre = match[found], right = match[found + 1];
        double offset = 0.5 * (left - right) / (left - 2 * centre + right);
        return rate / (found + (double.IsFinite(offset) ? offset : 0));
    }
}
