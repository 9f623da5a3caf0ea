using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The piano's notes, made by the synthesiser once per run on the thread pool: struck strings
/// whose partials are slightly stretched (stiff strings ring sharp), each partial a pair of
/// strings a hair apart that beat, dying fast at first and then singing on, higher partials and
/// higher notes dying sooner, over the thump of the hammer. Every note is equally loud.
/// </summary>
public static class PianoSynth
{
    public const int Rate = 22050;
    public const float Seconds = 2.4f;

    /// <summary>The keyboard's lowest note, middle C; the keys go up a semitone each.</summary>
    public const int LowestMidi = 60;

    private const int Partials = 9;
    private const float Peak = 0.7f;

    private static readonly Lazy<Task<AudioClip[]>> Shared = new(() => Background.Run(() => Notes(13)));

    /// <summary>Starts making the notes, so the piano room does not wait for them.</summary>
    public static void Prepare() => _ = Shared.Value;

    /// <summary>The notes of keys 1 to 13, shared by every load of the house.</summary>
    public static IReadOnlyList<AudioClip> Shared13 => Shared.Value.Result;

    public static AudioClip[] Notes(int count)
    {
        var clips = new AudioClip[count];
        Background.For(count, i => clips[i] = Note(LowestMidi + i));
        return clips;
    }

    public static AudioClip Note(int midi)
    {
        var s = new float[(int)(Seconds * Rate)];
        double f0 = 440.0 * Math.Pow(2, (midi - 69) / 12.0);
        // Higher strings are shorter and stiffer: they ring for less time and stretch more.
        double ring = 1.5 * Math.Pow(2, -(midi - 60) / 24.0);
        const double stiffness = 0.00035;
        for (int n = 1; n <= Partials; n++)
        {
            double hz = n * f0 * Math.Sqrt(1 + stiffness * n * n);
            if (hz >= Rate * 0.45) break;
            // Struck an eighth of the way along, the string barely sounds its 8th partial.
            double gain = Math.Abs(Math.Sin(Math.PI * n / 8.3)) / Math.Pow(n, 0.9);
            double prompt = ring * 0.25 / (1 + 0.6 * (n - 1)), after = ring / (1 + 0.35 * (n - 1));
            String(s, hz, gain * 0.6, prompt, 0);
            String(s, hz * 1.0006, gain * 0.4, after, 0.3);
        }
        Hammer(s, f0);
        Shape(s);
        var clip = AudioClip.Create("Nota" + midi, s.Length, 1, Rate);
        clip.SetData(s, 0);
        return clip;
    }

    /// <summary>A decaying sine added in: a two-pole resonator, started at <paramref name="phase"/> turns.</summary>
    private static void String(float[] s, double hz, double gain, double halfLife, double phase)
    {
        double w = 2 * Math.PI * hz / Rate;
        double r = Math.Pow(0.5, 1.0 / (halfLife * Rate));
        double c = 2 * r * Math.Cos(w);
        double y2 = gain * Math.Sin(2 * Math.PI * phase - w) / r, y1 = gain * Math.Sin(2 * Math.PI * phase);
        for (int i = 0; i < s.Length; i++)
        {
            s[i] += (float)y1;
            double y = c * y1 - r * r * y2;
            y2 = y1;
            y1 = y;
        }
    }

    /// <summary>The felt hammer's knock: a few milliseconds of soft noise, lower under lower notes.</summary>
    private static void Hammer(float[] s, double f0)
    {
        var noise = new RandomSource(unchecked((int)f0 * 7919));
        int length = (int)(0.012 * Rate);
        double low = 0, a = Math.Min(1, 2 * Math.PI * f0 * 3 / Rate);
        for (int i = 0; i < length; i++)
        {
            low += a * (noise.Range(-1f, 1f) - low);
            s[i] += (float)(0.25 * low * (1 - (double)i / length));
        }
    }

    /// <summary>A 2 ms rise, the last 60 ms fading out, and the level every note shares.</summary>
    private static void Shape(float[] s)
    {
        int rise = (int)(0.002 * Rate), fall = (int)(0.06 * Rate);
        for (int i = 0; i < rise; i++) s[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++) s[s.Length - 1 - i] *= (float)i / fall;
        float peak = 0;
        foreach (float v in s) peak = Math.Max(peak, Math.Abs(v));
        if (peak > 0) for (int i = 0; i < s.Length; i++) s[i] *= Peak / peak;
    }
}
