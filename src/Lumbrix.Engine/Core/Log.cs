namespace Lumbrix.Engine;

/// <summary>Free-text debug lines. The host decides where they go (file, console, test output).</summary>
public static class Log
{
    private static Action<string> sink = _ => { };

    public static void SetSink(Action<string> lineSink) => sink = lineSink ?? (_ => { });

    public static void Info(string line) => sink(line);
}
