using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>An Xvfb of the test's own, whose windows the test can reach, for resizing the game's window from outside as a player would.</summary>
public sealed class PrivateDisplay : IDisposable
{
    private readonly Process xvfb;

    private PrivateDisplay(Process xvfb, string name)
    {
        this.xvfb = xvfb;
        Name = name;
    }

    public string Name { get; }

    public static PrivateDisplay Start()
    {
        for (int n = 150 + Random.Shared.Next(300); ; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var start = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x1024x24 -nolisten tcp")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var process = Tools.Start(start, "xvfb");
            process.ErrorDataReceived += (_, _) => { };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !process.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(20);
            if (!process.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new PrivateDisplay(process, $":{n}");
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
    }

    /// <summary>Resizes the top-level window of that title; false when there is none.</summary>
    public bool Resize(string title, int width, int height)
    {
        IntPtr display = XOpenDisplay(Name);
        if (display == IntPtr.Zero) return false;
        try
        {
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out IntPtr children, out uint count) == 0) return false;
            try
            {
                for (int i = 0; i < count; i++)
                {
                    IntPtr window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                    if (XFetchName(display, window, out IntPtr name) == 0 || name == IntPtr.Zero) continue;
                    string? found = Marshal.PtrToStringUTF8(name);
                    XFree(name);
                    if (found != title) continue;
                    XResizeWindow(display, window, (uint)width, (uint)height);
                    XFlush(display);
                    return true;
                }
                return false;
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

    public void Dispose()
    {
        if (!xvfb.HasExited) xvfb.Kill();
        xvfb.WaitForExit();
        xvfb.Dispose();
    }

    private const string X11 = "libX11.so.6";

    [DllImport(X11)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(X11)]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(X11)]
    private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [DllImport(X11)]
    private static extern int XFetchName(IntPtr display, IntPtr window, out IntPtr name);

    [DllImport(X11)]
    private static extern int XResizeWindow(IntPtr display, IntPtr window, uint width, uint height);

    [DllImport(X11)]
    private static extern int XFlush(IntPtr display);

    [DllImport(X11)]
    private static extern int XFree(IntPtr data);
}
