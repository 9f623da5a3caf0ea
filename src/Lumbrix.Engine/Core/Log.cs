namespace Lumbrix.Engine;

/// <summary>
/// Free-text debug lines. A line goes to the current world's <see cref="World.LogSink"/> when it
/// has one, else to the host's sink (file, console), which also takes lines written outside any world.
/// </summary>
public static class Log
{
    private static volatile Action<string> hostSink = _ => { };

    public static void SetSink(Action<string> lineSink) => hostSink = lineSink ?? (_ => { });

    public static void Info(string line) => (World.CurrentOrNull?.LogSink ?? hostSink)(line);
}
