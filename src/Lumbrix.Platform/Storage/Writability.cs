using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Storage;

/// <summary>
/// Whether this process may write a file or folder, asked of the system as access(2) does: it
/// knows a read-only mount and the rules for root, which the permission bits alone do not tell.
/// </summary>
internal static partial class Writability
{
    private const int WriteOk = 2;

    /// <summary>Null if <paramref name="path"/> can be written, else the system's reason ("Read-only file system").</summary>
    public static string? WhyNot(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) && new FileInfo(path).IsReadOnly ? "the file is marked read-only" : null;
        if (access(path, WriteOk) == 0) return null;
        return Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
    }

    [LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
