/*
 * Binds the C capture functions of OpenAL and turns their raw results into managed integers and
 * strings. A caller opens a device, starts it, asks GetInteger how many frames wait, takes them
 * with Samples, then stops and closes it. No state is kept here: the handle from OpenDevice goes
 * into the later calls, and zero means the open failed.
 */
using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Microphone;

/// <summary>The capture calls of OpenAL (Debian's libopenal1); on PulseAudio every source is a device.</summary>
internal static unsafe partial class OpenAlCapture
{
    public const string Library = "libopenal.so.1";

    public const int CaptureDeviceSpecifier = 0x310;
    public const int CaptureDefaultDeviceSpecifier = 0x311;
    public const int CaptureSamples = 0x312;

    /// <summary>ALC_EXT_disconnect: 0 once the device is gone.</summary>
    public const int Connected = 0x313;

    public const int FormatMono16 = 0x1101;

    /// <summary>
    /// The parameter decides the shape of the result: CaptureDeviceSpecifier on device 0 gives a
    /// list for Names, CaptureDefaultDeviceSpecifier one string for Name. OpenAL owns the memory,
    /// so it must not be freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcGetString")]
    public static partial byte* GetString(nint device, int param);

    [LibraryImport(Library, EntryPoint = "alcIsExtensionPresent", StringMarshalling = StringMarshalling.Utf8)]
    public static partial byte IsExtensionPresent(nint device, string name);

    [LibraryImport(Library, EntryPoint = "alcCaptureOpenDevice", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDevice(string? name, uint frequency, int format, int bufferFrames);

    [LibraryImport(Library, EntryPoint = "alcCaptureCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCaptureStart")]
    public static partial void Start(nint device);

    [LibraryImport(Library, EntryPoint = "alcCaptureStop")]
    public static partial void Stop(nint device);

    /// <summary>
    /// Ask for no more frames than CaptureSamples reports; the buffer needs two bytes per frame in
    /// FormatMono16.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcCaptureSamples")]
    public static partial void Samples(nint device, void* buffer, int frames);

    [LibraryImport(Library, EntryPoint = "alcGetIntegerv")]
    public static partial void GetIntegerv(nint device, int param, int size, int* values);

    [LibraryImport(Library, EntryPoint = "alcGetError")]
    public static partial int GetError(nint device);

    public static int GetInteger(nint device, int param)
    {
        // Stays 0 if the call fails without writing, which reads as no frames waiting or, for
        // Connected, a lost device.
        int value = 0;
        GetIntegerv(device, param, 1, &value);
        return value;
    }

    /// <summary>A list of names, each ended by a zero byte and the list by a second one.</summary>
    public static List<string> Names(byte* list)
    {
        var names = new List<string>();
        if (list == null) return names;
        while (*list != 0)
        {
            var name = MemoryMarshal.CreateReadOnlySpanFromNullTerminated(list);
            names.Add(System.Text.Encoding.UTF8.GetString(name));
            // Steps over the name and its zero: for "ab", 0, "c", 0, 0 the pointer moves 3, then
            // 2, and stops on the last zero.
            list += name.Length + 1;
        }
        return names;
    }

    public static string? Name(byte* text) => text == null ? null : Marshal.PtrToStringUTF8((nint)text);
}
