using System.ComponentModel;
using System.Diagnostics;

namespace Lumbrix.E2E.Tests.Support;

/// <summary>Starts the machine's tools that the tests drive, naming the Debian package of one that is missing.</summary>
public static class Tools
{
    public static Process Start(ProcessStartInfo start, string debianPackage)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception e)
        {
            throw new InvalidOperationException($"{start.FileName} could not be started ({e.Message}); install the Debian package {debianPackage}", e);
        }
    }
}
