/*
 * Gives tests a real D-Bus daemon and a fake notification server on it, so that client code talks
 * over a true socket without touching the user's desktop. A test creates the bus first and hands
 * its Address both to StartAsync and to the client under test. The client's calls then arrive in
 * HandleMethodAsync, which stores them in Shown and Closed for the test to read. The server should
 * be disposed before the bus that carries its connection.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Tests.Notifications;

/// <summary>A session bus of the test's own: a dbus-daemon on a socket in a temp folder, ended afterwards.</summary>
internal sealed class PrivateSessionBus : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-bus-").FullName;
    private readonly Process daemon;

    public PrivateSessionBus()
    {
        string config = Path.Combine(folder, "bus.conf");
        // The daemon picks the socket's name inside the folder itself, so the address is known
        // only once it is printed. The policy must allow owning names, or the fake server's
        // request for its name would be denied.
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
             "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>unix:dir={folder}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*"/>
                <allow own="*"/>
                <allow receive_sender="*"/>
              </policy>
            </busconfig>
            """);
        // With --nofork the daemon stays this very child process, so that Dispose can kill it and
        // wait for it.
        var start = new ProcessStartInfo("dbus-daemon", ["--config-file=" + config, "--print-address=1", "--nofork"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            daemon = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("These tests need dbus-daemon (Debian package dbus-daemon).", e);
        }
        // The printed address is also the sign that the daemon is up; silence for ten seconds or
        // an empty line fails the test's setup.
        var line = daemon.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(line.Result))
            throw new InvalidOperationException($"dbus-daemon gave no address: {daemon.StandardError.ReadToEnd()}");
        Address = line.Result.Trim();
    }

    public string Address { get; }

    public void Dispose()
    {
        if (!daemon.HasExited) daemon.Kill();
        // Waits for the end of the process before the folder with its socket is deleted.
        daemon.WaitForExit();
        daemon.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>What the fake server was asked to show.</summary>
internal sealed record ReceivedNotice(uint ServerId, string AppName, uint ReplacesId, string Icon, string Summary, string Body,
    string[] Actions, Dictionary<string, VariantValue> Hints, int Expiry);

/// <summary>
/// A desktop notification server on the test's bus: it records every Notify and CloseNotification
/// before it answers, so once the client's call has returned the record is there.
/// </summary>
internal sealed class FakeNotificationServer : IPathMethodHandler, IDisposable
{
    private const string Interface = "org.freedesktop.Notifications";
    private readonly DBusConnection connection;
    /// <summary>
    /// Incremented before use, so the first notice gets 41. This differs from reminder ids such as
    /// 101, which exposes a client that closes a notice by its own id.
    /// </summary>
    private uint nextId = 40;

    private FakeNotificationServer(DBusConnection connection) => this.connection = connection;

    public static async Task<FakeNotificationServer> StartAsync(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var server = new FakeNotificationServer(connection);
        // The handler is in place before the name is requested, so no call sent to the name can
        // find the object missing.
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync(Interface, RequestNameOptions.Default);
        return server;
    }

    /// <summary>
    /// Concurrent queues, because the connection may run the handler on another thread than the
    /// test that reads them.
    /// </summary>
    public ConcurrentQueue<ReceivedNotice> Shown { get; } = new();
    public ConcurrentQueue<uint> Closed { get; } = new();

    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != Interface)
        {
            context.ReplyUnknownMethodError();
            return default;
        }
        switch (request.MemberAsString)
        {
            case "GetServerInformation":
            {
                // Name, vendor, version and specification version, in that order; the client's log
                // line "fake 1.0 (tests)" is built from the first three.
                using var writer = context.CreateReplyWriter("ssss");
                writer.WriteString("fake");
                writer.WriteString("tests");
                writer.WriteString("1.0");
                writer.WriteString("1.2");
                context.Reply(writer.CreateMessage());
                break;
            }
            case "Notify":
            {
                var reader = request.GetBodyReader();
                // Arguments are evaluated from left to right, so the reads follow the order of the
                // fields in the Notify message. Reordering the record's parameters would misread
                // the body.
                var notice = new ReceivedNotice(Interlocked.Increment(ref nextId), reader.ReadString(), reader.ReadUInt32(),
                    reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadArrayOfString(),
                    reader.ReadDictionaryOfStringToVariantValue(), reader.ReadInt32());
                Shown.Enqueue(notice);
                using var writer = context.CreateReplyWriter("u");
                writer.WriteUInt32(notice.ServerId);
                context.Reply(writer.CreateMessage());
                break;
            }
            case "CloseNotification":
            {
                Closed.Enqueue(request.GetBodyReader().ReadUInt32());
                // No signature means an empty reply, which is still sent so that the caller's wait
                // ends.
                using var writer = context.CreateReplyWriter(null!);
                context.Reply(writer.CreateMessage());
                break;
            }
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    public void Dispose() => connection.Dispose();
}
