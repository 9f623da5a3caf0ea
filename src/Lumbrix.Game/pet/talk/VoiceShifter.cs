using System.Numerics;
using Lumbrix.Engine;
using NWaves.Effects;
using NWaves.Operations.Tsm;
using NWaves.Signals;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's own voice: a recording pitched up by a number of semitones with its length kept
/// (NWaves' WSOLA stretch and resampling). The recording is cut into half-second pieces that are
/// shifted side by side on every core and cross-faded where they meet, so ten seconds take tens of
/// milliseconds rather than the better part of a second.
/// </summary>
public static class VoiceShifter
{
    /// <summary>How far the pet's voice lies above the player's.</summary>
    public const double Semitones = 5;

    private const double PieceSeconds = 0.5;

    // Two pieces fade into each other over twice this, centred on their join; each piece is shifted
    // with the whole fade and its slide beyond its own half second, so its edges are never heard.
    private const double OverlapSeconds = 0.025;

    private const double WindowSeconds = 0.023;

    // Half the longest period of a voice, once raised: any phase of a neighbour is within reach.
    private const double SlideSeconds = 0.006;

    /// <summary>
    /// <paramref name="voice"/> (mono, <paramref name="rate"/> Hz) pitched by
    /// <paramref name="semitones"/>, exactly as many samples long; a recording too short to stretch
    /// comes back unchanged.
    /// </summary>
    public static float[] Shift(float[] voice, int rate, double semitones = Semitones)
    {
        ArgumentNullException.ThrowIfNull(voice);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        int window = WindowSize(rate);
        if (voice.Length < 4 * window) return (float[])voice.Clone();
        int piece = Math.Max(4 * window, (int)(PieceSeconds * rate));
        int overlap = Math.Max(window / 2, (int)(OverlapSeconds * rate));
        int slide = (int)(SlideSeconds * rate);
        int reach = 2 * overlap + slide;

        int count = (voice.Length + piece - 1) / piece;
        var starts = new int[count];
        var parts = new float[count][];
        Background.For(count, c =>
        {
            starts[c] = Math.Max(0, c * piece - reach);
            int to = Math.Min(voice.Length, (c + 1) * piece + reach);
            parts[c] = ShiftPiece(voice, starts[c], to - starts[c], rate, window, semitones);
        });

        // Two pieces of a shifted voice need not meet in phase; each slides to where it matches the
        // one before, or a steady vowel would cancel itself in the fade.
        var output = new float[voice.Length];
        int shiftBefore = 0;
        for (int c = 0; c < count; c++)
        {
            int shift = c == 0 ? 0 : BestShift(parts[c - 1], starts[c - 1] + shiftBefore, parts[c], starts[c], c * piece, slide, window);
            int begin = c * piece, end = Math.Min(voice.Length, (c + 1) * piece);
            int first = Math.Max(0, c == 0 ? 0 : begin - overlap), last = Math.Min(voice.Length, c == count - 1 ? end : end + overlap);
            var part = parts[c];
            for (int at = first; at < last; at++)
            {
                int i = at - starts[c] - shift;
                if ((uint)i >= (uint)part.Length) continue;
                float weight = Math.Min(c == 0 ? 1f : Ramp(at - (begin - overlap), overlap), c == count - 1 ? 1f : Ramp(end + overlap - at, overlap));
                output[at] += part[i] * weight;
            }
            shiftBefore = shift;
        }
        return output;
    }

    // 0 before the fade, rising to 1 over two overlaps: two neighbours' weights always sum to 1.
    private static float Ramp(int intoFade, int overlap) => Math.Clamp(intoFade / (2f * overlap), 0f, 1f);

    // The slide of the next piece, within ±slide, whose samples best match the previous piece's
    // around the join (largest dot product over one window).
    private static int BestShift(float[] before, int beforeStart, float[] next, int nextStart, int join, int slide, int window)
    {
        int from = join - window / 2;
        var reference = before.AsSpan(from - beforeStart, window);
        int best = 0;
        float bestMatch = float.NegativeInfinity;
        for (int shift = -slide; shift <= slide; shift++)
        {
            int at = from - nextStart - shift;
            if (at < 0 || at + window > next.Length) continue;
            float match = Dot(reference, next.AsSpan(at, window));
            if (match > bestMatch)
            {
                bestMatch = match;
                best = shift;
            }
        }
        return best;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        int i = 0;
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        float total = Vector.Sum(sum);
        for (; i < a.Length; i++) total += a[i] * b[i];
        return total;
    }

    // The stretch fades in over its first window and loses its last one or two, so each piece gets
    // two windows of silence on either side and is cut back to its own length.
    private static float[] ShiftPiece(float[] voice, int from, int length, int rate, int window, double semitones)
    {
        int pad = 2 * window;
        var samples = new float[length + 2 * pad];
        Array.Copy(voice, from, samples, pad, length);
        var effect = new PitchShiftEffect(Math.Pow(2, semitones / 12), window, window / 4, TsmAlgorithm.Wsola);
        var result = effect.ApplyTo(new DiscreteSignal(rate, samples)).Samples;
        var piece = new float[length];
        Array.Copy(result, pad, piece, 0, Math.Min(length, Math.Max(0, result.Length - pad)));
        return piece;
    }

    // About 23 ms, a power of two: 1024 samples at 44.1 kHz.
    private static int WindowSize(int rate)
    {
        int size = 256;
        while (size * 2 <= WindowSeconds * rate * 1.5) size *= 2;
        return size;
    }
}
