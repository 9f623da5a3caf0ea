using System.Runtime.InteropServices;

namespace Lumbrix.E2E.Tests.Window;

/// <summary>
/// What a player does to a window, done from outside on a private display: find it by title, read
/// where it is, move and resize it, press a key in it (through the XTEST extension, as a keyboard).
/// </summary>
public static class XWindows
{
    public const uint F11 = 0xffc8;

    public readonly record struct Geometry(int X, int Y, int Width, int Height);

    /// <summary>The window's content area in root coordinates, or null while there is no window of that title.</summary>
    public static Geometry? Find(string display, string title) => With(display, title, (d, w) =>
    {
        if (XGetWindowAttributes(d, w, out var a) == 0) return (Geometry?)null;
        XTranslateCoordinates(d, w, XDefaultRootWindow(d), 0, 0, out int x, out int y, out _);
        return new Geometry(x, y, a.Width, a.Height);
    });

    public static bool MoveResize(string display, string title, Geometry to) => With(display, title, (d, w) =>
    {
        XMoveResizeWindow(d, w, to.X, to.Y, (uint)to.Width, (uint)to.Height);
        XFlush(d);
        return true;
    });

    /// <summary>Gives the window the keyboard and presses the key, releasing it a tenth of a second later as a finger would.</summary>
    public static bool Press(string display, string title, uint keysym) => With(display, title, (d, w) =>
    {
        XSetInputFocus(d, w, RevertToParent, IntPtr.Zero);
        uint code = XKeysymToKeycode(d, (IntPtr)keysym);
        XTestFakeKeyEvent(d, code, true, 0);
        XTestFakeKeyEvent(d, code, false, 100);
        XFlush(d);
        return true;
    });

    private static T With<T>(string displayName, string title, Func<IntPtr, IntPtr, T> act)
    {
        IntPtr display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero) return default!;
        try
        {
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out IntPtr children, out uint count) == 0) return default!;
            try
            {
                for (int i = 0; i < count; i++)
                {
                    IntPtr window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                    if (XFetchName(display, window, out IntPtr name) == 0 || name == IntPtr.Zero) continue;
                    string? found = Marshal.PtrToStringUTF8(name);
                    XFree(name);
                    if (found == title) return act(display, window);
                }
                return default!;
            }
            finally
            {
                if (children != IntPtr.Zero) XFree(children);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private const string X11 = "libX11.so.6", XTest = "libXtst.so.6";
    private const int RevertToParent = 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public IntPtr Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public IntPtr Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public IntPtr Screen;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XFetchName(IntPtr display, IntPtr window, out IntPtr name);
    [DllImport(X11)] private static extern int XGetWindowAttributes(IntPtr display, IntPtr window, out WindowAttributes attributes);
    [DllImport(X11)] private static extern int XTranslateCoordinates(IntPtr display, IntPtr from, IntPtr to, int x, int y, out int toX, out int toY, out IntPtr child);
    [DllImport(X11)] private static extern int XMoveResizeWindow(IntPtr display, IntPtr window, int x, int y, uint width, uint height);
    [DllImport(X11)] private static extern int XSetInputFocus(IntPtr display, IntPtr window, int revertTo, IntPtr time);
    [DllImport(X11)] private static extern uint XKeysymToKeycode(IntPtr display, IntPtr keysym);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(XTest)] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, [MarshalAs(UnmanagedType.Bool)] bool press, nuint delay);
}
