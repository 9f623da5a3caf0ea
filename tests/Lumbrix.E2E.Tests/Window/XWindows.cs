using System.Runtime.InteropServices;

namespace Lumbrix.E2E.Tests.Window;

/// <summary>
/// What a player does to a window, done from outside on a private display: find it by title, read
/// where it is, move and resize it, press and release a key in it (through the XTEST extension, as a keyboard).
/// One connection stays open throughout: an X server whose last client leaves resets itself, and a
/// game starting meanwhile finds no display.
/// </summary>
public sealed class XWindows : IDisposable
{
    public const uint F11 = 0xffc8;

    private readonly IntPtr display;

    public XWindows(string displayName)
    {
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero) throw new InvalidOperationException($"the display {displayName} does not open");
        // A window that closes between listing and asking is an X error, and Xlib's own handler ends the process.
        XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(IgnoreError));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(IntPtr display, IntPtr error);

    // Kept in a static field so the collector never frees what Xlib calls.
    private static readonly ErrorHandler IgnoreError = (_, _) => 0;

    public void Dispose() => XCloseDisplay(display);

    public readonly record struct Geometry(int X, int Y, int Width, int Height);

    /// <summary>The window's content area in root coordinates, or null while there is no window of that title.</summary>
    public Geometry? Find(string title) => With(title, (d, w) =>
    {
        if (XGetWindowAttributes(d, w, out var a) == 0) return (Geometry?)null;
        XTranslateCoordinates(d, w, XDefaultRootWindow(d), 0, 0, out int x, out int y, out _);
        return new Geometry(x, y, a.Width, a.Height);
    });

    public bool MoveResize(string title, Geometry to) => With(title, (d, w) =>
    {
        XMoveResizeWindow(d, w, to.X, to.Y, (uint)to.Width, (uint)to.Height);
        XFlush(d);
        return true;
    });

    /// <summary>Gives the window the keyboard and presses the key down (held until <see cref="KeyUp"/>, as a finger would until the game answers).</summary>
    public bool KeyDown(string title, uint keysym) => With(title, (d, w) =>
    {
        XSetInputFocus(d, w, RevertToParent, IntPtr.Zero);
        XTestFakeKeyEvent(d, XKeysymToKeycode(d, (IntPtr)keysym), true, 0);
        XFlush(d);
        return true;
    });

    public bool KeyUp(uint keysym)
    {
        XTestFakeKeyEvent(display, XKeysymToKeycode(display, (IntPtr)keysym), false, 0);
        XFlush(display);
        return true;
    }

    private T With<T>(string title, Func<IntPtr, IntPtr, T> act)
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
    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(IntPtr handler);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(XTest)] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, [MarshalAs(UnmanagedType.Bool)] bool press, nuint delay);
}
