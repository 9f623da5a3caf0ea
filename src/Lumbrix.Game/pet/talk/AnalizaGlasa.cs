using Lumbrix.Engine;
using NWaves.Transforms;

namespace Lumbrix.Game.pet;

/// <summary>
/// What the listener measures each frame in what its source puts out: the loudness (mean of |x|
/// over the newest samples) and, while the pet talks, the spectrum under a Blackman-Harris window
/// and the mouth opening read from its eight bands. Every buffer is made once, so a frame
/// allocates nothing.
/// </summary>
public sealed class AnalizaGlasa
{
    /// <summary>Spectrum values per reading; they come from twice as many samples.</summary>
    public const int VrednostiSpektra = 1024;

    public const int BrojOpsega = 8;

    /// <summary>The mouth never opens wider than this.</summary>
    public const float NajviseOtvorena = 0.8f;

    private const int UzoraciSpektra = VrednostiSpektra * 2;
    private static readonly float[] Prozor = BlackmanHarris(UzoraciSpektra);

    private readonly RealFft fft = new(UzoraciSpektra);
    private readonly float[] uzorciSpektra = new float[UzoraciSpektra];
    private readonly float[] magnitude = new float[UzoraciSpektra / 2 + 1];
    private float[] uzorciGlasnoce = new float[256];

    /// <summary>Mean of |x| over the source's newest <paramref name="brojUzoraka"/> samples of channel 0.</summary>
    public float Glasnoca(AudioSource izvor, int brojUzoraka)
    {
        brojUzoraka = Math.Clamp(brojUzoraka, 1, AudioSystem.RecordFrames);
        if (uzorciGlasnoce.Length != brojUzoraka) uzorciGlasnoce = new float[brojUzoraka];
        izvor.GetOutputData(uzorciGlasnoce, 0);
        return SrednjaApsolutna(uzorciGlasnoce);
    }

    public static float SrednjaApsolutna(ReadOnlySpan<float> uzorci)
    {
        if (uzorci.IsEmpty) return 0f;
        float zbir = 0f;
        for (int i = 0; i < uzorci.Length; i++) zbir += MathF.Abs(uzorci[i]);
        return zbir / uzorci.Length;
    }

    /// <summary>
    /// Fills <paramref name="spektar"/> (1024 values) with the amplitude spectrum of the source's
    /// newest output on channel 0 and <paramref name="opsezi"/> (8 values) with its bands; returns
    /// the opening the bands ask for, before smoothing.
    /// </summary>
    public float Otvaranje(AudioSource izvor, float[] spektar, float[] opsezi, float pojacanje)
    {
        izvor.GetOutputData(uzorciSpektra, 0);
        Spektar(uzorciSpektra, spektar);
        return Otvaranje(spektar, opsezi, pojacanje);
    }

    /// <summary>The windowed amplitude spectrum of <paramref name="uzorci"/> (overwritten), its first 1024 values.</summary>
    public void Spektar(float[] uzorci, float[] spektar)
    {
        for (int i = 0; i < UzoraciSpektra; i++) uzorci[i] *= Prozor[i];
        fft.MagnitudeSpectrum(uzorci, magnitude, normalize: true);
        Array.Copy(magnitude, spektar, VrednostiSpektra);
    }

    /// <summary>
    /// Bands of 2, 4, …, 256 values: each sums value × (k + 1) over a running position k and is
    /// divided by the position after it, times 10. The three lowest bands, times the gain, are the
    /// opening.
    /// </summary>
    public static float Otvaranje(ReadOnlySpan<float> spektar, Span<float> opsezi, float pojacanje)
    {
        int k = 0;
        for (int b = 0; b < BrojOpsega; b++)
        {
            int kraj = k + (2 << b);
            float zbir = 0f;
            for (; k < kraj; k++) zbir += spektar[k] * (k + 1);
            opsezi[b] = zbir / k * 10f;
        }
        return (opsezi[0] + opsezi[1] + opsezi[2]) * pojacanje;
    }

    /// <summary>The next smoothed opening: halfway from the last one to the new one, within 0..0.8.</summary>
    public static float Izgladi(float prethodno, float otvaranje) => Math.Clamp((prethodno + otvaranje) * 0.5f, 0f, NajviseOtvorena);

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
