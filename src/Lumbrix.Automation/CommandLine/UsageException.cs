namespace Lumbrix.CommandLine;

/// <summary>A command line or script the app cannot run; the app prints it and exits with code 2.</summary>
public sealed class UsageException(string message) : Exception(message)
{
    public const int ExitCode = 2;
}
