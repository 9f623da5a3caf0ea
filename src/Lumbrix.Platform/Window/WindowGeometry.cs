namespace Lumbrix.Platform.Window;

/// <summary>A rectangle of the desktop in screen pixels: a monitor, or a window's content area.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>The overlap with <paramref name="other"/>; empty (zero-sized) when they do not meet.</summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(Right, other.Right), bottom = Math.Min(Bottom, other.Bottom);
        return right > left && bottom > top ? new ScreenRect(left, top, right - left, bottom - top) : default;
    }
}

/// <summary>
/// Where the window was and how big: its content area when last in a window, and whether it was
/// fullscreen (borderless over its monitor) on top of that.
/// </summary>
public sealed record WindowGeometry(ScreenRect Window, bool Fullscreen)
{
    // The strip along the top that must stay on a monitor: where the title bar is, by which the player moves it.
    private const int GripHeight = 40, GripWidth = 100;

    /// <summary>
    /// This geometry as it can be shown on <paramref name="monitors"/>: as it is when its top strip
    /// lies on one of them (also across two), else (a monitor unplugged, a resolution lowered)
    /// centred on the first monitor and no larger than it.
    /// </summary>
    public WindowGeometry FitTo(IReadOnlyList<ScreenRect> monitors, int minWidth, int minHeight)
    {
        if (monitors.Count == 0) return this;
        var grip = new ScreenRect(Window.X, Window.Y, Window.Width, Math.Min(GripHeight, Window.Height));
        foreach (var monitor in monitors)
        {
            var seen = grip.Intersect(monitor);
            if (seen.Width >= Math.Min(GripWidth, Window.Width) && seen.Height >= grip.Height) return this;
        }
        var home = monitors[0];
        int width = Math.Clamp(Window.Width, minWidth, Math.Max(minWidth, home.Width));
        int height = Math.Clamp(Window.Height, minHeight, Math.Max(minHeight, home.Height));
        return this with { Window = new ScreenRect(home.X + (home.Width - width) / 2, home.Y + (home.Height - height) / 2, width, height) };
    }
}
