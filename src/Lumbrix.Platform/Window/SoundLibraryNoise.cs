using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Window;

/// <summary>
/// Keeps the sound libraries' own error printing off the console: on a machine without a sound
/// card ALSA prints dozens of "cannot find card" lines and OpenAL one more for the microphone.
/// The game already logs one line for a missing output or capture device.
/// </summary>
internal static unsafe partial class SoundLibraryNoise
{
    private static bool silenced;

    /// <summary>Call before the audio device and the microphone are first opened.</summary>
    public static void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux()) return;
        silenced = true;
        // OpenAL reads its log level once, when it is loaded; a level the user set is kept.
        setenv("ALSOFT_LOGLEVEL", "0", 0);

        // ALSA's handler is process-wide. The library stays loaded (the handle is never freed),
        // so the handler holds however often the audio code loads and unloads it.
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Ignore);
    }

    // ALSA calls this as a variadic C function (file, line, function, error, format, ...). A callee
    // that takes only the fixed arguments and reads none of them is safe where variadic arguments are
    // passed like fixed ones and the caller cleans up: x86-64 System V and arm64 Linux, where ALSA runs.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
