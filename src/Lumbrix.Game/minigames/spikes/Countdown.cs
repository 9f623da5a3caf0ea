namespace Lumbrix.Game.minigames.spikes;

/// <summary>A waiting time in a float, -1 when nothing waits: frame-time steps without a routine, so a running game makes no garbage.</summary>
internal static class Countdown
{
    /// <summary>Counts <paramref name="left"/> down by this frame's time; true once, in the frame it runs out.</summary>
    public static bool Due(ref float left)
    {
        if (left < 0f) return false;
        left -= Lumbrix.Engine.Time.DeltaTime;
        if (left > 0f) return false;
        left = -1f;
        return true;
    }
}
