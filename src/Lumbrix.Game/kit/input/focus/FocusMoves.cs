using System.Numerics;

namespace Lumbrix.Game.kit;

/// <summary>Where the focus goes from a stop: on in reading order, back, or to the nearest stop on the screen in a direction.</summary>
public static class FocusMoves
{
    // A stop off to the side counts this much more than one straight ahead.
    private const float SidewaysWeight = 2f;

    /// <summary>The next stop in reading order (or the previous one for <paramref name="step"/> −1), round the end; the first from none.</summary>
    public static int Step(FocusStops stops, int from, int step)
    {
        if (stops.Count == 0) return -1;
        if (from < 0) return step > 0 ? 0 : stops.Count - 1;
        return ((from + step) % stops.Count + stops.Count) % stops.Count;
    }

    /// <summary>The nearest stop whose middle lies that way on the screen (y up), or <paramref name="from"/> when none does.</summary>
    public static int Toward(FocusStops stops, int from, Vector2 direction)
    {
        if (from < 0) return Step(stops, from, 1);
        var origin = stops[from].Box.Center;
        int best = from;
        float bestScore = float.PositiveInfinity;
        for (int i = 0; i < stops.Count; i++)
        {
            if (i == from) continue;
            var offset = stops[i].Box.Center - origin;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead < 1f) continue;
            float sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = ahead + SidewaysWeight * sideways;
            if (score >= bestScore) continue;
            bestScore = score;
            best = i;
        }
        return best;
    }
}
