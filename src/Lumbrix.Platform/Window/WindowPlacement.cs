using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>
/// The open window's place on the desktop: put where it was last time (or somewhere visible when
/// that is off every monitor), followed while it is a window, and switched by F11 between that and
/// borderless fullscreen over its monitor. F11 is the window's own key: the game never hears it.
/// </summary>
internal sealed class WindowPlacement
{
    public const KeyboardKey FullscreenKey = KeyboardKey.F11;

    // Asking X where the window is waits for the server, so it is asked once a second, not every frame.
    private const int FramesBetweenLooks = 60;

    private readonly Action<string> log;
    private ScreenRect windowed;
    private int frames;

    public WindowPlacement(Action<string> log)
    {
        this.log = log;
        windowed = Measure();
    }

    public bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The geometry to remember: the window's place and size (the last seen while minimised or fullscreen), and whether it is fullscreen now.</summary>
    public WindowGeometry Current
    {
        get
        {
            Look();
            return new WindowGeometry(windowed, Fullscreen);
        }
    }

    /// <summary>Puts the window where <paramref name="remembered"/> says, fitted to today's monitors.</summary>
    public void Restore(WindowGeometry remembered, int minWidth, int minHeight)
    {
        var fitted = remembered.FitTo(Monitors(), minWidth, minHeight);
        if (fitted.Window != remembered.Window) log($"Window: the remembered place {Describe(remembered.Window)} is off every monitor; shown at {Describe(fitted.Window)}");
        Raylib.SetWindowSize(fitted.Window.Width, fitted.Window.Height);
        Raylib.SetWindowPosition(fitted.Window.X, fitted.Window.Y);
        windowed = fitted.Window;
        if (fitted.Fullscreen) SetFullscreen(true);
    }

    /// <summary>Once a frame: F11 switches, and now and then the window's place and size are noted.</summary>
    public void Update()
    {
        if (Raylib.IsKeyPressed(FullscreenKey)) SetFullscreen(!Fullscreen);
        else if (++frames % FramesBetweenLooks == 0) Look();
    }

    private void Look()
    {
        if (!Fullscreen && !Raylib.IsWindowMinimized()) windowed = Measure();
    }

    public void SetFullscreen(bool on)
    {
        if (on == Fullscreen) return;
        if (on) windowed = Measure();
        Raylib.ToggleBorderlessWindowed();
        if (!on)
        {
            // Back to the window the player had, whatever the toggle itself restores.
            Raylib.SetWindowSize(windowed.Width, windowed.Height);
            Raylib.SetWindowPosition(windowed.X, windowed.Y);
        }
        log($"Window: {(on ? "fullscreen" : "windowed")} at {Describe(on ? Measure() : windowed)}");
    }

    private static ScreenRect Measure()
    {
        var at = Raylib.GetWindowPosition();
        return new ScreenRect((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static List<ScreenRect> Monitors()
    {
        var monitors = new List<ScreenRect>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }

    private static string Describe(ScreenRect r) => $"{r.Width}x{r.Height} at ({r.X}, {r.Y})";
}
