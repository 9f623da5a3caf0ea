using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Window;

/// <summary>
/// Whether a window can open, asked before the window library starts: without a display it
/// crashes the process. Its windowing is built for X11 only, so an X display must answer; on a
/// Wayland desktop that is XWayland's, which sets DISPLAY too.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>Null when the X display opens; else the one line that says why no window can be shown.</summary>
    public static string? Problem()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "no display found; set DISPLAY (X11, or XWayland on a Wayland desktop), or use --headless";

        nint connection;
        try
        {
            connection = XOpenDisplay(display);
        }
        catch (DllNotFoundException)
        {
            return "no display found; libX11 is not installed (Debian: libx11-6), or use --headless";
        }
        if (connection == 0)
            return $"no display found; DISPLAY \"{display}\" cannot be opened: set DISPLAY to a running X server, or use --headless";
        XCloseDisplay(connection);
        return null;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int XCloseDisplay(nint display);
}
