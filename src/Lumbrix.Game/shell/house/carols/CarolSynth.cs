using System.Runtime.CompilerServices;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell.carols;

/// <summary>
/// Plays a carol on the synthesiser into one clip: the tune on a celesta (struck partials with a
/// soft sustained sine under them, so long notes sing on) over a plucked bass that keeps the beat.
/// Partials are summed straight into the song's buffer, with no clip per note, so the
/// six songs are made in a few tens of milliseconds, once per run, the first time they are needed.
/// </summary>
public static class CarolSynth
{
    public const int Rate = 22050;

    /// <summary>Seconds the last notes ring on after the tune ends.</summary>
    public const float Echo = 1.2f;

    private const float Peak = 0.6f;

    private static readonly Lazy<Task<AudioClip[]>> Shared = new(() => Background.Run(All));

    /// <summary>Starts making the songs in the background, once per run, so the main thread does not wait for them.</summary>
    public static void Prepare() => _ = Shared.Value;

    /// <summary>Whether the songs are made, so <see cref="Songs"/> does not wait.</summary>
    public static bool IsReady => Shared.IsValueCreated && Shared.Value.IsCompletedSuccessfully;

    /// <summary>How long a carol's clip lasts, known before it is made.</summary>
    public static float Seconds(Carol carol) => Samples(carol) / (float)Rate;

    /// <summary>The six songs in button order, shared by every load of the main scene; waits for them if they are still being made.</summary>
    public static IReadOnlyList<AudioClip> Songs => Shared.Value.Result;

    public static AudioClip[] All()
    {
        var clips = new AudioClip[Carols.All.Count];
        Background.For(clips.Length, i => clips[i] = Synthesize(Carols.All[i]));
        return clips;
    }

    public static AudioClip Synthesize(Carol carol)
    {
        float beat = carol.SecondsPerBeat;
        var s = new float[Samples(carol)];

        float at = 0;
        foreach (var n in carol.Melody)
        {
            if (n.Midi != Note.Rest) Celesta(s, Synth.NoteFrequency(n.Midi), at, n.Beats * beat);
            at += n.Beats * beat;
        }

        at = 0;
        foreach (var n in carol.Bass)
        {
            if (n.Midi != Note.Rest)
                for (float b = 0; b < n.Beats - 1e-3f; b += carol.BassBeats)
                    Pluck(s, Synth.NoteFrequency(n.Midi), at + b * beat, Math.Min(carol.BassBeats, n.Beats - b) * beat);
            at += n.Beats * beat;
        }

        float peak = 0;
        foreach (float v in s) peak = Math.Max(peak, Math.Abs(v));
        if (peak > 0) for (int i = 0; i < s.Length; i++) s[i] *= Peak / peak;
        var clip = AudioClip.Create(carol.Title, s.Length, 1, Rate);
        clip.SetData(s, 0);
        return clip;
    }

    private static int Samples(Carol carol) => (int)MathF.Ceiling((carol.Beats * carol.SecondsPerBeat + Echo) * Rate);

    private static void Celesta(float[] s, float hz, float at, float seconds)
    {
        // A longer note rings longer, so a held note does not die before its time.
        float halfLife = Math.Clamp(0.2f + 0.35f * seconds, 0.25f, 1.1f);
        float ring = seconds + 0.45f;
        Voice(s, at,
            new Partial(hz, 1f, halfLife, ring),
            new Partial(hz * 2f, 0.32f, halfLife * 0.45f, ring),
            new Partial(hz * 3f, 0.12f, halfLife * 0.25f, ring),
            new Partial(hz, 0.22f, 4f, seconds));
        Voice(s, at, new Partial(hz * 4.2f, 0.05f, 0.04f, 0.2f));
    }

    private static void Pluck(float[] s, float hz, float at, float seconds)
    {
        float ring = seconds + 0.1f;
        Voice(s, at,
            new Partial(hz, 0.5f, 0.45f, ring),
            new Partial(hz * 2f, 0.28f, 0.22f, ring),
            new Partial(hz * 3f, 0.1f, 0.1f, ring));
    }

    /// <summary>A sine from phase 0 that halves every <see cref="HalfLife"/> seconds and dies away over its last 40 ms.</summary>
    private readonly record struct Partial(float Hz, float Gain, float HalfLife, float Seconds);

    /// <summary>
    /// Adds up to four partials that start together. Each is a two-pole resonator, a decaying sine
    /// at two multiplications a sample; four run side by side so the loop does not wait on one
    /// chain of arithmetic. The time is cut where a partial starts to die away (its resonator then
    /// damps fast) or ends, so the loop itself has no branches.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Voice(float[] s, float at, params ReadOnlySpan<Partial> partials)
    {
        int from = (int)(at * Rate);
        if (from >= s.Length) return;
        const int Lanes = 4;
        const double Damped = 0.99371; // halves every 5 ms at 22050 Hz
        Span<double> cos = stackalloc double[Lanes], slow = stackalloc double[Lanes];
        Span<double> y1 = stackalloc double[Lanes], y2 = stackalloc double[Lanes];
        Span<int> fade = stackalloc int[Lanes], end = stackalloc int[Lanes], cuts = stackalloc int[2 * Lanes + 1];
        int count = 0, cutCount = 0;
        for (int k = 0; k < Lanes; k++)
        {
            double w = k < partials.Length ? 2 * Math.PI * partials[k].Hz / Rate : 0;
            if (w <= 0 || w >= Math.PI) continue;
            var p = partials[k];
            end[k] = Math.Min((int)(p.Seconds * Rate), s.Length - from);
            fade[k] = Math.Max(0, end[k] - Rate / 25);
            slow[k] = Math.Pow(0.5, 1.0 / (p.HalfLife * Rate));
            cos[k] = Math.Cos(w);
            // The sample before the first, so that the first is 0 and the second gain·r·sin w.
            y2[k] = -p.Gain * Math.Sin(w) / slow[k];
            cuts[cutCount++] = fade[k];
            cuts[cutCount++] = end[k];
            count = Math.Max(count, end[k]);
        }
        cuts[cutCount++] = 0;
        var order = cuts[..cutCount];
        order.Sort();

        var span = s.AsSpan(from, count);
        Span<double> a = stackalloc double[Lanes], b = stackalloc double[Lanes];
        for (int c = 1; c < order.Length; c++)
        {
            int lo = order[c - 1], hi = order[c];
            if (hi <= lo) continue;
            for (int k = 0; k < Lanes; k++)
            {
                double r = hi <= fade[k] ? slow[k] : hi <= end[k] ? Damped : 0;
                if (r == 0) y1[k] = y2[k] = 0;
                a[k] = 2 * r * cos[k];
                b[k] = r * r;
            }
            double a0 = a[0], a1 = a[1], a2 = a[2], a3 = a[3], b0 = b[0], b1 = b[1], b2 = b[2], b3 = b[3];
            double c0 = y1[0], c1 = y1[1], c2 = y1[2], c3 = y1[3], p0 = y2[0], p1 = y2[1], p2 = y2[2], p3 = y2[3];
            for (int i = lo; i < hi; i++)
            {
                span[i] += (float)(c0 + c1 + c2 + c3);
                double n0 = a0 * c0 - b0 * p0, n1 = a1 * c1 - b1 * p1, n2 = a2 * c2 - b2 * p2, n3 = a3 * c3 - b3 * p3;
                (p0, p1, p2, p3) = (c0, c1, c2, c3);
                (c0, c1, c2, c3) = (n0, n1, n2, n3);
            }
            (y1[0], y1[1], y1[2], y1[3], y2[0], y2[1], y2[2], y2[3]) = (c0, c1, c2, c3, p0, p1, p2, p3);
        }
    }
}
