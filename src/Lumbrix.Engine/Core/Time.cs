namespace Lumbrix.Engine;

/// <summary>Frame time of the running world. Scaled values stop when <see cref="TimeScale"/> is 0.</summary>
public static class Time
{
    private static FrameClock C => World.Current.Clock;

    /// <summary>Scaled seconds of this frame; inside a physics step, the fixed step.</summary>
    public static float DeltaTime => C.InFixedStep ? C.FixedDeltaTime : C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    public static float FixedDeltaTime => C.FixedDeltaTime;

    /// <summary>Scaled seconds since start.</summary>
    public static float SinceStart => (float)C.ScaledTime;
    public static float UnscaledSinceStart => (float)C.RealTime;
    public static float RealtimeSinceStartup => (float)C.RealTime;
    public static int FrameCount => C.FrameCount;

    public static float TimeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value < 0 ? 0 : value;
    }
}

/// <summary>The world's frame clock, advanced by the host once a frame.</summary>
public sealed class FrameClock
{
    /// <summary>A slow frame never counts for more than this many scaled seconds.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public float FixedDeltaTime { get; } = 0.02f;
    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double ScaledTime { get; private set; }
    public double RealTime { get; private set; }
    public double FixedTime { get; internal set; }
    public int FrameCount { get; private set; }
    internal bool InFixedStep { get; set; }

    internal void Advance(float realDelta, bool runsFrame)
    {
        if (realDelta < 0) realDelta = 0;
        RealTime += realDelta;
        if (!runsFrame) return;
        UnscaledDeltaTime = Math.Min(realDelta, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        ScaledTime += DeltaTime;
        FrameCount++;
    }
}
