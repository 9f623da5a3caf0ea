/*
 * Checks DesktopAnalyticsLog through the file it writes: the JSON lines, the move to a second file
 * at the size limit, and how it behaves when the disk hangs. Events are handed over by the caller
 * and written on another thread, so a test disposes the sink before it reads the file or the drop
 * count. One test puts EventLoggingController in front, where stored consent and age decide
 * whether anything is written. StuckStream replaces the file stream where a test must hold the
 * writer still.
 */
using System.Text.Json;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Platform.Services;
using Lumbrix.Platform.Tests.Text;

namespace Lumbrix.Platform.Tests.Services;

/// <summary>The desktop's analytics file: its lines, its rotation, the consent gate in front of it, and the writer's own thread.</summary>
[Collection(GameRunCollection.Name)]
public sealed class AnalyticsFileTests : IDisposable
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.Zero);

    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-analytics-").FullName;
    private readonly List<string> log = new();

    private string FilePath => Path.Combine(folder, "analytics.jsonl");

    /// <summary>
    /// The list is locked because the sink may report from its writer thread.
    /// </summary>
    private DesktopAnalyticsLog Sink() => new(folder, new SteppedTimeProvider(Noon), line => { lock (log) log.Add(line); });

    private string[] Lines(string path) => File.ReadAllLines(path);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_event_and_property_is_one_JSON_line_with_its_time_and_parameters_in_order()
    {
        // The using block ends before the file is read, since Dispose is what brings the queued
        // lines to disk.
        using (var sink = Sink())
        {
            sink.LogEvent("level_up");
            sink.LogEvent("ltv_total", [AnalyticsParameter.Of("value", 0.06), AnalyticsParameter.Of("currency", "USD")]);
            sink.SetUserProperty("total_rev_property", "0.06");
            // The quotes and the line break must be escaped, or this event would spill over two
            // lines and the count of four would fail. JSON has no number for NaN, so null is
            // expected.
            sink.LogEvent("odd \"name\"\n", [AnalyticsParameter.Of("not a number", double.NaN)]);
        }

        var lines = Lines(FilePath).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(4, lines.Length);
        Assert.All(lines, l => Assert.Equal(Noon.UtcDateTime, l.GetProperty("time").GetDateTime()));
        Assert.Equal("level_up", lines[0].GetProperty("event").GetString());
        Assert.Empty(lines[0].GetProperty("parameters").EnumerateObject());
        var parameters = lines[1].GetProperty("parameters").EnumerateObject().ToArray();
        Assert.Equal(["value", "currency"], parameters.Select(p => p.Name));
        Assert.Equal((0.06, "USD"), (parameters[0].Value.GetDouble(), parameters[1].Value.GetString()));
        Assert.Equal(("total_rev_property", "0.06"), (lines[2].GetProperty("userProperty").GetString(), lines[2].GetProperty("value").GetString()));
        Assert.Equal("odd \"name\"\n", lines[3].GetProperty("event").GetString());
        Assert.Equal(JsonValueKind.Null, lines[3].GetProperty("parameters").GetProperty("not a number").ValueKind);
    }

    [Fact]
    public void A_line_that_would_pass_1_MiB_moves_the_file_aside_replacing_the_older_one()
    {
        string old = FilePath + ".1";
        File.WriteAllText(old, "the oldest\n");
        // 400 bytes of room are enough for one short event, so the file grows in place and the
        // older one is left alone.
        File.WriteAllText(FilePath, Filler(DesktopAnalyticsLog.RotateAtBytes - 400));
        using (var sink = Sink()) sink.LogEvent("fits");
        Assert.Equal("the oldest\n", File.ReadAllText(old));
        // The filler may end in spaces without a line break, so the event can share its line with
        // them; JSON allows leading blanks, and the line still parses.
        Assert.Equal("fits", JsonDocument.Parse(Lines(FilePath)[^1]).RootElement.GetProperty("event").GetString());

        // 20 bytes cannot hold a line with its time and event name. The full file must therefore
        // move to ".1", over the older one, and the new event starts an empty file.
        File.WriteAllText(FilePath, Filler(DesktopAnalyticsLog.RotateAtBytes - 20));
        string before = File.ReadAllText(FilePath);
        using (var sink = Sink()) sink.LogEvent("next");
        Assert.Equal(before, File.ReadAllText(old));
        Assert.Equal(["next"], Lines(FilePath).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()));
        Assert.Equal([FilePath, old], Directory.GetFiles(folder).Order());
        Assert.All(Directory.GetFiles(folder), f => Assert.True(new FileInfo(f).Length <= DesktopAnalyticsLog.RotateAtBytes));
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData(0, null, false)]
    [InlineData(1, 12, false)]
    [InlineData(1, 13, true)]
    [InlineData(1, null, true)]
    public void The_game_writes_only_after_consent_and_never_for_a_child(int? consent, int? age, bool written)
    {
        GameRunCollection.Registry.Reset();
        var store = new MemoryKeyValueStore();
        // Null leaves the key unset, which is a different case from a stored 0. With consent
        // given, age 12 is refused, 13 is accepted, and an age never stored does not stop the
        // writing.
        if (consent is int c) store.SetInt(GDPRController.ConsentKey, c);
        if (age is int a) store.SetInt(GDPRController.AgeKey, a);
        var world = new World(store, new SteppedTimeProvider(Noon));
        using (var sink = Sink())
        {
            world.Services.Register<IAnalyticsSink>(sink);
            var events = new GameObject(EventLoggingController.ObjectName).AddComponent<EventLoggingController>();
            events.LogSimpleEvent("level_up");
            events.LogEventForCurrentSessionEarnings(0.5f);
            events.SetUserProperty("total_rev_property", "0.5");
        }
        // Without consent the file must not even be created. With it, two events and one property
        // make three lines.
        Assert.Equal(written, File.Exists(FilePath));
        if (written) Assert.Equal(3, Lines(FilePath).Length);
    }

    [Fact]
    public void The_file_is_written_by_a_thread_of_its_own_so_a_stuck_disk_never_holds_the_caller()
    {
        using var release = new ManualResetEventSlim();
        int writerThread = 0;
        var sink = new DesktopAnalyticsLog(folder, new SteppedTimeProvider(Noon), _ => { }, DesktopAnalyticsLog.RotateAtBytes,
            path => new StuckStream(File.Open(path, FileMode.Append), release, id => writerThread = id));

        // If LogEvent wrote on the calling thread, the first call would wait for the release below
        // and never return.
        for (int i = 0; i < 50; i++) sink.LogEvent("while_stuck");
        // The writer may already have opened the file, so it can exist, but it has to be empty.
        Assert.False(File.Exists(FilePath) && new FileInfo(FilePath).Length > 0);

        // Released before Dispose, which waits for the writer to finish; the other way round the
        // test would hang.
        release.Set();
        sink.Dispose();
        // Still 0 if no write ever reached the stream.
        Assert.NotEqual(0, writerThread);
        Assert.NotEqual(Environment.CurrentManagedThreadId, writerThread);
        Assert.Equal(50, Lines(FilePath).Length);
    }

    [Fact]
    public void Events_beyond_what_the_writer_can_hold_are_dropped_and_counted_in_the_log()
    {
        using var release = new ManualResetEventSlim();
        var sink = new DesktopAnalyticsLog(folder, new SteppedTimeProvider(Noon), line => { lock (log) log.Add(line); }, DesktopAnalyticsLog.RotateAtBytes,
            path => new StuckStream(File.Open(path, FileMode.Append), release, _ => { }));
        sink.LogEvent("first");
        // The writer holds "first" and is stuck writing it; the ring takes what it can.
        SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(5));
        for (int i = 0; i < 1100; i++) sink.LogEvent("more");
        release.Set();
        sink.Dispose();

        int lines = Lines(FilePath).Length;
        // 1101 events went in, so at most 1100 lines means at least one was dropped. The log must
        // account for the rest: 1025 lines, for example, would mean 76 dropped.
        Assert.InRange(lines, 1000, 1100);
        Assert.Contains($"Analytics: {1101 - lines} events dropped, the writer fell behind", log);
    }

    /// <summary>
    /// Gives text of exactly the asked length: whole 19-character lines, then up to 18 spaces. It
    /// is plain ASCII, so characters and bytes agree.
    /// </summary>
    private static string Filler(long bytes)
    {
        const string line = "{\"event\":\"filler\"}\n";
        var text = new System.Text.StringBuilder();
        while (text.Length + line.Length <= bytes) text.Append(line);
        return text.Append(new string(' ', (int)(bytes - text.Length))).ToString();
    }

    /// <summary>A file stream whose writes wait until released, noting the thread that writes.</summary>
    private sealed class StuckStream(FileStream inner, ManualResetEventSlim release, Action<int> writer) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => inner.Position = value; }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // Noted before the wait, so the thread is known even while the write is held.
            writer(Environment.CurrentManagedThreadId);
            // The event stays set once released, so later writes pass straight through.
            release.Wait();
            inner.Write(buffer);
        }

        /// <summary>
        /// Sent through the other overload, so neither way of writing gets round the wait.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
