/*
 * Hands Raylib's native log messages to a managed delegate kept in a static field, since the
 * unmanaged callback can capture nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>Raylib's warnings and errors, into the app's log.</summary>
internal static unsafe class RaylibLog
{
    private static Action<string>? sink;

    public static void Route(Action<string> log)
    {
        // Set before the callback is registered, so the first message already finds it.
        sink = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        sink?.Invoke($"Raylib {(TraceLogLevel)level}: {Logging.GetLogMessage((nint)text, (nint)args)}");
    }
}
