using System.Buffers;
using System.Runtime.CompilerServices;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// What the sound bank needs beyond <see cref="Synth"/>: struck partials, pitch contours with
/// vibrato and roughness, breakpoint envelopes, resonant filters, seeded noise and seamless
/// loops. Every clip is mono at <see cref="Rate"/>. Noise is seeded here, so making the bank
/// never moves the game's own random numbers. The sample loops are compiled optimised at once:
/// each runs only a few times, at start-up.
/// </summary>
internal static class SoundKit
{
    public const int Rate = 22050;

    /// <summary>Seconds per sample.</summary>
    private const float Step = 1f / Rate;

    public static AudioClip Blank(float seconds) => Synth.Silence("", seconds, Rate);

    public static AudioClip Tone(Waveform wave, float hz, float seconds, float amplitude = 1f) =>
        Synth.Tone("", wave, hz, seconds, amplitude, Rate);

    public static AudioClip Glide(Waveform wave, float fromHz, float toHz, float seconds, float amplitude = 1f) =>
        Synth.Sweep("", wave, fromHz, toHz, seconds, amplitude, exponential: false, Rate);

    public static float Note(int midi) => Synth.NoteFrequency(midi);

    public static AudioClip Place(AudioClip target, AudioClip part, float atSeconds, float gain = 1f) =>
        Synth.MixInto(target, part, atSeconds, gain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Noise(float seconds, uint seed, float amplitude = 1f)
    {
        var samples = Open(Blank(seconds));
        var s = samples.Span;
        var dice = new Dice(seed);
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * dice.Signed();
        return samples.Done();
    }

    /// <summary>
    /// Struck partials (ratio to <paramref name="hz"/>, gain, half-life in seconds), each a sine
    /// dying away, cut off by a short fade at the end: bells, strings, music-box tines. Made by
    /// rotation, not by a sine per sample.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Ring(float hz, float seconds, params (float Ratio, float Gain, float HalfLife)[] partials)
    {
        var samples = Open(Blank(seconds));
        var s = samples.Span;
        foreach (var (ratio, gain, halfLife) in partials)
        {
            double w = 2 * Math.PI * hz * ratio / Rate;
            if (w >= Math.PI) continue;
            double c = Math.Cos(w), sn = Math.Sin(w), fade = Math.Pow(0.5, 1.0 / (halfLife * Rate));
            double x = 1, y = 0, g = gain;
            for (int i = 0; i < s.Length; i++)
            {
                s[i] += (float)(g * y);
                (x, y) = (x * c - y * sn, x * sn + y * c);
                g *= fade;
            }
        }
        int tail = Math.Min(s.Length, Rate / 50);
        for (int i = 1; i <= tail; i++) s[^i] *= (float)(i - 1) / tail;
        return samples.Done();
    }

    /// <summary>A tone whose pitch runs through breakpoints (seconds, Hz), with vibrato and a random roughness of the pitch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Contour(Waveform wave, float seconds, (float T, float Hz)[] pitch,
        float vibratoHz = 0f, float vibratoDepth = 0f, float roughness = 0f, uint seed = 1)
    {
        var samples = Open(Blank(seconds));
        var s = samples.Span;
        var dice = new Dice(seed);
        var curve = new Breakpoints(pitch);
        float phase = 0, rough = 0, roughTarget = 0;
        // The vibrato turns by a fixed angle each sample, so it needs no sine of its own.
        float turnCos = MathF.Cos(2 * MathF.PI * vibratoHz / Rate), turnSin = MathF.Sin(2 * MathF.PI * vibratoHz / Rate);
        float vx = 1, vy = 0;
        const int roughStep = Rate / 200;
        for (int i = 0, untilRough = 0; i < s.Length; i++, untilRough--)
        {
            if (untilRough == 0)
            {
                roughTarget = roughness * dice.Signed();
                untilRough = roughStep;
            }
            rough += (roughTarget - rough) * 0.02f;
            (vx, vy) = (vx * turnCos - vy * turnSin, vx * turnSin + vy * turnCos);
            float hz = curve.At(i * Step) * (1f + vibratoDepth * vy + rough);
            phase += Math.Max(0f, hz) / Rate;
            if (phase >= 1f) phase -= 1f;
            s[i] = Wave(wave, phase);
        }
        return samples.Done();
    }

    /// <summary>Multiplies the clip by a piecewise-linear loudness through (seconds, level) points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Shape(AudioClip clip, params (float T, float Level)[] points)
    {
        var samples = Open(clip);
        var s = samples.Span;
        var curve = new Breakpoints(points);
        int end = Math.Min(s.Length, (int)MathF.Ceiling(points[^1].T * Rate) + 1);
        for (int i = 0; i < end; i++) s[i] *= curve.At(i * Step);
        float rest = points[^1].Level;
        if (rest != 1f)
            for (int i = end; i < s.Length; i++) s[i] *= rest;
        return samples.Done();
    }

    /// <summary>A resonant band-pass (peak gain 1) centred on <paramref name="hz"/>.</summary>
    public static AudioClip BandPass(AudioClip clip, float hz, float q) => Filter(clip, Biquad.BandPass(hz, q));

    public static AudioClip HighPass(AudioClip clip, float hz) => Filter(clip, Biquad.HighPass(hz, 0.707f));

    /// <summary>A band-pass whose centre moves through (seconds, Hz) points: wind, wah and swirling water.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip SweepBandPass(AudioClip clip, float q, params (float T, float Hz)[] centre)
    {
        var samples = Open(clip);
        var s = samples.Span;
        var curve = new Breakpoints(centre);
        var f = Biquad.BandPass(curve.At(0), q);
        for (int i = 0; i < s.Length; i++)
        {
            if ((i & 15) == 0) f.Tune(Biquad.BandPass(curve.At(i * Step), q));
            s[i] = f.Step(s[i]);
        }
        return samples.Done();
    }

    /// <summary>The source through parallel resonances (Hz, Q, gain): a mouth shaping a voice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Formants(AudioClip source, params (float Hz, float Q, float Gain)[] formants)
    {
        var input = source.Data;
        var sum = Open(Blank(source.Length));
        var s = sum.Span;
        foreach (var (hz, q, gain) in formants)
        {
            var f = Biquad.BandPass(hz, q);
            for (int i = 0; i < s.Length; i++) s[i] += gain * f.Step(input[i]);
        }
        return sum.Done();
    }

    /// <summary>
    /// A loop of <paramref name="loopSeconds"/> cut from a longer clip: the overhang is cross-faded
    /// into the start, so the sample after the last one is the one the sound would have had next.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Seamless(AudioClip longer, float loopSeconds)
    {
        var s = longer.Data;
        var samples = Open(Blank(loopSeconds));
        var o = samples.Span;
        int n = o.Length, fade = s.Length - n;
        if (fade <= 0) throw new ArgumentException("The clip must be longer than the loop.", nameof(longer));
        s[..n].CopyTo(o);
        for (int i = 0; i < fade; i++)
        {
            // Equal power, since what is joined (noise, wandering tones) is not in phase.
            float x = (i + 0.5f) / fade * MathF.PI / 2;
            o[i] = o[i] * MathF.Sin(x) + s[n + i] * MathF.Cos(x);
        }
        return samples.Done();
    }

    /// <summary>The finished sound under its name: loudest sample at <paramref name="peak"/>, with short fades unless it loops.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Finish(string name, AudioClip clip, float peak, bool loops = false)
    {
        var named = AudioClip.Create(name, clip.Samples, 1, Rate);
        var samples = Open(named);
        var s = samples.Span;
        clip.Data.CopyTo(s);
        if (!loops)
        {
            int edge = Math.Min(s.Length / 2, Rate / 300);
            for (int i = 0; i < edge; i++)
            {
                float g = (float)i / edge;
                s[i] *= g;
                s[^(i + 1)] *= g;
            }
        }
        return Synth.Normalize(samples.Done(), peak);
    }

    /// <summary>The clip's samples in a borrowed buffer, to change in place; <see cref="Samples.Done"/> writes them back.</summary>
    public static Samples Open(AudioClip clip) => new(clip);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static AudioClip Filter(AudioClip clip, Biquad f)
    {
        var samples = Open(clip);
        var s = samples.Span;
        for (int i = 0; i < s.Length; i++) s[i] = f.Step(s[i]);
        return samples.Done();
    }

    private static float Wave(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(2 * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => phase < 0.25f ? 4 * phase : phase < 0.75f ? 2 - 4 * phase : 4 * phase - 4,
        _ => 2 * phase - 1,
    };

    /// <summary>A clip's samples open for change, in a borrowed buffer so the bank's many steps do not churn big arrays.</summary>
    public readonly ref struct Samples
    {
        private readonly AudioClip clip;
        private readonly float[] rented;

        public Samples(AudioClip clip)
        {
            this.clip = clip;
            rented = ArrayPool<float>.Shared.Rent(Math.Max(1, clip.Samples));
            Span = rented.AsSpan(0, clip.Samples);
            clip.Data.CopyTo(Span);
        }

        public Span<float> Span { get; }

        public AudioClip Done()
        {
            clip.SetData(Span, 0);
            ArrayPool<float>.Shared.Return(rented);
            return clip;
        }
    }

    /// <summary>A piecewise-linear curve read in rising time; before the first point and after the last it holds.</summary>
    private struct Breakpoints
    {
        private readonly (float T, float V)[] points;
        private int next = 1;
        private float t0, v0, t1, v1, slope;

        public Breakpoints((float T, float V)[] points)
        {
            this.points = points;
            (t0, v0) = (t1, v1) = points[0];
        }

        public float At(float t)
        {
            while (t > t1 && next < points.Length)
            {
                (t0, v0) = (t1, v1);
                (t1, v1) = points[next++];
                slope = t1 > t0 ? (v1 - v0) / (t1 - t0) : 0;
            }
            if (t >= t1) return v1;
            return t <= t0 ? v0 : v0 + slope * (t - t0);
        }
    }

    /// <summary>A two-pole filter of the audio cookbook: band-pass or high-pass.</summary>
    private struct Biquad
    {
        private float b0, b1, b2, a1, a2, x1, x2, y1, y2;

        public static Biquad BandPass(float hz, float q)
        {
            var (cos, alpha) = Angle(hz, q);
            return Make(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
        }

        public static Biquad HighPass(float hz, float q)
        {
            var (cos, alpha) = Angle(hz, q);
            return Make((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        }

        /// <summary>Takes another filter's coefficients and keeps this one's memory, so a moving filter does not click.</summary>
        public void Tune(Biquad other) => (b0, b1, b2, a1, a2) = (other.b0, other.b1, other.b2, other.a1, other.a2);

        public float Step(float x)
        {
            float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }

        private static (float Cos, float Alpha) Angle(float hz, float q)
        {
            float w = 2 * MathF.PI * Math.Clamp(hz, 20f, Rate * 0.45f) / Rate;
            return (MathF.Cos(w), MathF.Sin(w) / (2 * Math.Max(0.1f, q)));
        }

        private static Biquad Make(float b0, float b1, float b2, float a0, float a1, float a2) =>
            new() { b0 = b0 / a0, b1 = b1 / a0, b2 = b2 / a0, a1 = a1 / a0, a2 = a2 / a0 };
    }
}

/// <summary>Seeded xorshift numbers for the sound bank's noise and timings.</summary>
internal struct Dice(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>−1..1.</summary>
    public float Signed()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / 2147483648f);
    }

    public float Range(float min, float max) => min + (max - min) * (Signed() * 0.5f + 0.5f);
}
