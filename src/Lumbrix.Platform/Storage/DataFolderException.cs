using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Storage;

/// <summary>A data folder the game cannot use at all; the message is one line for the console.</summary>
public sealed class DataFolderException(string message) : Exception(message)
{
    /// <summary>The system's few words for a failed file operation ("Read-only file system").</summary>
    internal static string Why(Exception e) => e switch
    {
        UnauthorizedAccessException => "Permission denied",
        DirectoryNotFoundException or FileNotFoundException => "No such file or directory",
        // Other failures on Unix carry the system's error number.
        IOException { HResult: > 0 and < 4096 } io when !OperatingSystem.IsWindows() => Marshal.GetPInvokeErrorMessage(io.HResult),
        _ => e.Message,
    };
}
