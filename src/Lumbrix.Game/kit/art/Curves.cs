namespace Lumbrix.Game.kit;

/// <summary>Timing curves the pet's clips are written with. Times are seconds.</summary>
internal static class Curves
{
    /// <summary>A wave of the given period, −1..1.</summary>
    public static float Wave(float t, float period, float phase = 0f) => MathF.Sin((t / period + phase) * MathF.Tau);

    /// <summary>0 before <paramref name="a"/>, 1 after <paramref name="b"/>, smooth between.</summary>
    public static float Smooth(float a, float b, float t)
    {
        if (t <= a) return 0f;
        if (t >= b) return 1f;
        float x = (t - a) / (b - a);
        return x * x * (3f - 2f * x);
    }

    /// <summary>Rises over a..b, holds, falls over c..d.</summary>
    public static float Window(float t, float a, float b, float c, float d) => Smooth(a, b, t) * (1f - Smooth(c, d, t));

    /// <summary>One smooth bump from 0 to 1 and back over a..b.</summary>
    public static float BellCurve(float t, float a, float b)
    {
        if (t <= a || t >= b) return 0f;
        float s = MathF.Sin((t - a) / (b - a) * MathF.PI);
        return s * s;
    }

    /// <summary>A push: out to 1 by <paramref name="strike"/> s, then a springy way back that settles by <paramref name="end"/> s.</summary>
    public static float Kick(float t, float strike = 0.15f, float end = 1.0f)
    {
        if (t <= 0f) return 0f;
        if (t < strike) return Smooth(0f, strike, t);
        if (t >= end) return 0f;
        float x = (t - strike) / (end - strike);
        return MathF.Cos(x * MathF.PI * 1.5f) * (1f - x) * (1f - x) * (1f - 0.35f * x);
    }

    /// <summary>A jump's height 0..1: up from a, down by b.</summary>
    public static float Hop(float t, float a, float b)
    {
        if (t <= a || t >= b) return 0f;
        float x = (t - a) / (b - a);
        return 4f * x * (1f - x);
    }

    /// <summary>The fractional part: a 0..1 phase that repeats.</summary>
    public static float Fraction(float x) => x - MathF.Floor(x);
}
