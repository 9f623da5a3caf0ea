namespace Lumbrix.Hosting;

/// <summary>The run's log: "lumbrix.log" in the data folder, started anew each run, and standard error.</summary>
public sealed class AppLog : IDisposable
{
    private readonly StreamWriter? file;
    private readonly bool echo;

    public AppLog(string dataDir, bool echoToConsole)
    {
        echo = echoToConsole;
        try
        {
            file = new StreamWriter(Path.Combine(dataDir, "lumbrix.log"), append: false) { AutoFlush = true };
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Log file not writable, logging to the console only: {e.Message}");
            echo = true;
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"Log file not writable, logging to the console only: {e.Message}");
            echo = true;
        }
    }

    /// <summary>True when every line also goes to standard error (the log file could not be written).</summary>
    public bool EchoesToConsole => echo;

    public void Write(string line)
    {
        file?.WriteLine(line);
        if (echo) Console.Error.WriteLine(line);
    }

    public void Dispose() => file?.Dispose();
}
