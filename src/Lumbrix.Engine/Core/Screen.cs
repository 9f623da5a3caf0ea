namespace Lumbrix.Engine;

/// <summary>The screen (window) size in pixels and its sleep setting.</summary>
public static class Screen
{
    /// <summary>The sleep timeout that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    public static int Width => World.Current.ScreenWidth;
    public static int Height => World.Current.ScreenHeight;

    public static int SleepTimeout
    {
        get => World.Current.SleepTimeout;
        set => World.Current.SleepTimeout = value;
    }
}
