namespace Lumbrix.Engine;

public enum Waveform { Sine, Square, Triangle, Saw }

public enum NoiseColor { White, Pink }

/// <summary>An envelope: attack and decay seconds from the start, a sustain level 0..1, release seconds before the end.</summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release);

/// <summary>
/// Makes the game's sounds from code at start-up. Generators (tones, sweeps, noise, silence, mixes,
/// concatenations) return new mono or matching clips; shapers (envelopes, filters, gain) change
/// the clip they are given and return it, so calls chain without copies. Noise draws on the
/// engine's <see cref="Rng"/>, so a seeded run makes the same sounds.
/// </summary>
public static class Synth
{
    public const int SampleRate = AudioSystem.OutputRate;

    /// <summary>The frequency of a MIDI note number: 69 is A4 at 440 Hz, 60 is middle C.</summary>
    public static float NoteFrequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    public static AudioClip Silence(string name, float seconds, int sampleRate = SampleRate) =>
        AudioClip.Create(name, Frames(seconds, sampleRate), 1, sampleRate);

    /// <summary>A steady tone; every waveform starts at its zero (the square at +1) and swings ±<paramref name="amplitude"/>.</summary>
    public static AudioClip Tone(string name, Waveform wave, float frequency, float seconds, float amplitude = 1f, int sampleRate = SampleRate)
    {
        var clip = Silence(name, seconds, sampleRate);
        var data = clip.Buffer;
        for (int i = 0; i < data.Length; i++) data[i] = amplitude * Shape(wave, Fraction((double)frequency * i / sampleRate));
        return clip;
    }

    /// <summary>A tone gliding from one frequency to another: evenly in Hz, or evenly in pitch when <paramref name="exponential"/>.</summary>
    public static AudioClip Sweep(string name, Waveform wave, float fromHz, float toHz, float seconds, float amplitude = 1f,
        bool exponential = false, int sampleRate = SampleRate)
    {
        if (exponential && (fromHz <= 0 || toHz <= 0)) throw new ArgumentOutOfRangeException(nameof(fromHz), "An exponential sweep needs frequencies above 0.");
        var clip = Silence(name, seconds, sampleRate);
        var data = clip.Buffer;
        double total = Math.Max(seconds, 1e-9), f0 = fromHz, f1 = toHz;
        double ratio = f1 / f0, logRatio = exponential && f0 != f1 ? Math.Log(ratio) : 0;
        for (int i = 0; i < data.Length; i++)
        {
            double t = (double)i / sampleRate;
            // The phase is the integral of the frequency, so the glide has no clicks.
            double phase = logRatio != 0
                ? f0 * total / logRatio * (Math.Pow(ratio, t / total) - 1)
                : f0 * t + (exponential ? 0 : (f1 - f0) * t * t / (2 * total));
            data[i] = amplitude * Shape(wave, Fraction(phase));
        }
        return clip;
    }

    /// <summary>Noise within ±<paramref name="amplitude"/>: white, or pink (softer highs, as rain or a crowd).</summary>
    public static AudioClip Noise(string name, NoiseColor color, float seconds, float amplitude = 1f, int sampleRate = SampleRate)
    {
        var clip = Silence(name, seconds, sampleRate);
        var data = clip.Buffer;
        if (color == NoiseColor.White)
        {
            for (int i = 0; i < data.Length; i++) data[i] = amplitude * Rng.Range(-1f, 1f);
            return clip;
        }
        // Three leaky integrators approximate the 3 dB per octave fall of pink noise.
        float b0 = 0, b1 = 0, b2 = 0;
        for (int i = 0; i < data.Length; i++)
        {
            float white = Rng.Range(-1f, 1f);
            b0 = 0.99765f * b0 + white * 0.0990460f;
            b1 = 0.96300f * b1 + white * 0.2965164f;
            b2 = 0.57000f * b2 + white * 1.0526913f;
            data[i] = b0 + b1 + b2 + white * 0.1848f;
        }
        return Normalize(clip, amplitude);
    }

    /// <summary>Shapes the clip's loudness by an attack–decay–sustain–release envelope.</summary>
    public static AudioClip Envelope(AudioClip clip, Adsr envelope)
    {
        float length = clip.Length;
        float attack = Math.Max(0, envelope.Attack), decay = Math.Max(0, envelope.Decay);
        float sustain = Math.Clamp(envelope.Sustain, 0, 1), release = Math.Clamp(envelope.Release, 0, length);
        float releaseAt = length - release;
        float releaseLevel = Level(releaseAt);
        ForEachFrame(clip, t => t < releaseAt || release <= 0 ? Level(t) : releaseLevel * (length - t) / release);
        return clip;

        float Level(float t)
        {
            if (t < attack) return t / attack;
            if (t < attack + decay) return 1 - (1 - sustain) * (t - attack) / decay;
            return sustain;
        }
    }

    /// <summary>Fades the clip by half every <paramref name="halfLife"/> seconds, as a struck string.</summary>
    public static AudioClip Decay(AudioClip clip, float halfLife)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(halfLife);
        ForEachFrame(clip, t => MathF.Pow(0.5f, t / halfLife));
        return clip;
    }

    /// <summary>Beats the loudness at <paramref name="rateHz"/>, dipping by <paramref name="depth"/> (0..1), as a purr.</summary>
    public static AudioClip Tremolo(AudioClip clip, float rateHz, float depth)
    {
        depth = Math.Clamp(depth, 0, 1);
        ForEachFrame(clip, t => 1 - depth * 0.5f * (1 - MathF.Cos(2 * MathF.PI * rateHz * t)));
        return clip;
    }

    /// <summary>A one-pole low-pass filter: dulls what lies above <paramref name="cutoffHz"/>.</summary>
    public static AudioClip LowPass(AudioClip clip, float cutoffHz)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cutoffHz);
        float dt = 1f / clip.Frequency;
        float alpha = dt / (1f / (2 * MathF.PI * cutoffHz) + dt);
        var data = clip.Buffer;
        for (int c = 0; c < clip.Channels; c++)
        {
            float y = 0;
            for (int i = c; i < data.Length; i += clip.Channels) data[i] = y += alpha * (data[i] - y);
        }
        return clip;
    }

    public static AudioClip Gain(AudioClip clip, float factor)
    {
        var data = clip.Buffer;
        for (int i = 0; i < data.Length; i++) data[i] *= factor;
        return clip;
    }

    /// <summary>Scales the clip so its loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static AudioClip Normalize(AudioClip clip, float peak = 1f)
    {
        float max = 0;
        foreach (float s in clip.Buffer) max = Math.Max(max, Math.Abs(s));
        return max > 0 ? Gain(clip, peak / max) : clip;
    }

    /// <summary>Adds clips together into a new one as long as the longest; all share rate and channels.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        var first = RequireAlike(clips);
        int frames = 0;
        foreach (var c in clips) frames = Math.Max(frames, c.Samples);
        var mix = AudioClip.Create(name, frames, first.Channels, first.Frequency);
        foreach (var c in clips) MixInto(mix, c, 0);
        return mix;
    }

    /// <summary>Plays clips one after another in a new clip; all share rate and channels.</summary>
    public static AudioClip Concat(string name, params AudioClip[] clips)
    {
        var first = RequireAlike(clips);
        int frames = 0;
        foreach (var c in clips) frames += c.Samples;
        var joined = AudioClip.Create(name, frames, first.Channels, first.Frequency);
        int at = 0;
        foreach (var c in clips)
        {
            c.Buffer.CopyTo(joined.Buffer, at);
            at += c.Buffer.Length;
        }
        return joined;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from a time on; what overruns the target's end is dropped.</summary>
    public static AudioClip MixInto(AudioClip target, AudioClip source, float atSeconds, float gain = 1f)
    {
        RequireAlike([target, source]);
        int start = Frames(atSeconds, target.Frequency) * target.Channels;
        var into = target.Buffer;
        var from = source.Buffer;
        int count = Math.Min(from.Length, into.Length - start);
        for (int i = 0; i < count; i++) into[start + i] += from[i] * gain;
        return target;
    }

    private static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(2 * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => phase < 0.25f ? 4 * phase : phase < 0.75f ? 2 - 4 * phase : 4 * phase - 4,
        _ => phase < 0.5f ? 2 * phase : 2 * phase - 2,
    };

    private static float Fraction(double phase) => (float)(phase - Math.Floor(phase));

    private static int Frames(float seconds, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (!float.IsFinite(seconds) || seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        return (int)Math.Round(seconds * (double)sampleRate);
    }

    private static void ForEachFrame(AudioClip clip, Func<float, float> gainAt)
    {
        var data = clip.Buffer;
        int channels = clip.Channels;
        float rate = clip.Frequency;
        for (int f = 0, i = 0; f < clip.Samples; f++)
        {
            float g = gainAt(f / rate);
            for (int c = 0; c < channels; c++) data[i++] *= g;
        }
    }

    private static AudioClip RequireAlike(AudioClip[] clips)
    {
        if (clips.Length == 0) throw new ArgumentException("At least one clip is needed.", nameof(clips));
        var first = clips[0];
        foreach (var c in clips)
            if (c.Frequency != first.Frequency || c.Channels != first.Channels)
                throw new ArgumentException($"\"{c.Name}\" does not match \"{first.Name}\" in rate or channels.", nameof(clips));
        return first;
    }
}
