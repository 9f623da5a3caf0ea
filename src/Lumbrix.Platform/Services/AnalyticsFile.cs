using System.Buffers;
using System.Text.Json;
using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>
/// The analytics file in the data folder: one JSON object per line, appended. Before a line would
/// take the file past its limit the file becomes "analytics.jsonl.1" (replacing an older one) and a
/// fresh file starts, so at most two files exist and neither grows past the limit. Used by the
/// sink's writer thread only.
/// </summary>
internal sealed class AnalyticsFile : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OldFileSuffix = ".1";

    private readonly string path;
    private readonly long limit;
    private readonly Func<string, Stream> openForAppend;
    private readonly Action<string> log;
    private readonly ArrayBufferWriter<byte> line = new(256);
    private readonly Utf8JsonWriter json;
    private Stream? stream;
    private bool failing;

    public AnalyticsFile(string folder, long limit, Func<string, Stream>? openForAppend, Action<string> log)
    {
        path = Path.Combine(folder, FileName);
        this.limit = limit;
        this.openForAppend = openForAppend ?? (p => new FileStream(p, FileMode.Append, FileAccess.Write, FileShare.Read));
        this.log = log;
        json = new Utf8JsonWriter(line);
    }

    public void WriteEvent(long utcTicks, string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        Begin(utcTicks);
        json.WriteString("event", name);
        json.WriteStartObject("parameters");
        foreach (var p in parameters)
        {
            if (p.Text != null) json.WriteString(p.Name, p.Text);
            else if (double.IsFinite(p.Number)) json.WriteNumber(p.Name, p.Number);
            else json.WriteNull(p.Name);
        }
        json.WriteEndObject();
        End();
    }

    public void WriteUserProperty(long utcTicks, string name, string value)
    {
        Begin(utcTicks);
        json.WriteString("userProperty", name);
        json.WriteString("value", value);
        End();
    }

    /// <summary>Makes what was written readable by others; a failure is said once and the lines are lost.</summary>
    public void Flush()
    {
        if (stream == null) return;
        try
        {
            stream.Flush();
        }
        catch (IOException e)
        {
            Fail(e);
        }
    }

    public void Dispose()
    {
        Flush();
        Close();
        json.Dispose();
    }

    private void Begin(long utcTicks)
    {
        line.ResetWrittenCount();
        json.Reset(line);
        json.WriteStartObject();
        json.WriteString("time", new DateTime(utcTicks, DateTimeKind.Utc));
    }

    private void End()
    {
        json.WriteEndObject();
        json.Flush();
        line.Write("\n"u8);
        try
        {
            stream ??= openForAppend(path);
            if (stream.Length > 0 && stream.Length + line.WrittenCount > limit) Rotate();
            stream.Write(line.WrittenSpan);
            if (failing) log("Analytics: the file can be written again");
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
        }
    }

    private void Rotate()
    {
        Close();
        File.Move(path, path + OldFileSuffix, overwrite: true);
        stream = openForAppend(path);
    }

    private void Fail(Exception e)
    {
        if (!failing) log($"Analytics: cannot write {path}: {e.Message}; events are lost until it can");
        failing = true;
        Close();
    }

    private void Close()
    {
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // Closing after a failed write may fail the same way; the failure was already said.
        }
        stream = null;
    }
}
