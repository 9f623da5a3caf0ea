using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Tests.Notifications;

/// <summary>A unit the fake manager holds, with its properties as the client sent them, as plain values.</summary>
internal sealed record FakeUnit(string Name, Dictionary<string, object> Properties, bool Failed = false);

/// <summary>
/// The user's service manager on the test's bus, as far as reminders use it: transient units are
/// kept by name, stop and reset-failed answer as systemd does for a unit it has or has not, and a
/// stopped unit may stay loaded a while as a real one does until its stop job has run.
/// </summary>
internal sealed class FakeSystemd : IPathMethodHandler, IDisposable
{
    private const string Manager = "org.freedesktop.systemd1.Manager";
    private readonly DBusConnection connection;
    private readonly TimeSpan stopLag;

    private FakeSystemd(DBusConnection connection, TimeSpan stopLag)
    {
        this.connection = connection;
        this.stopLag = stopLag;
    }

    public static async Task<FakeSystemd> StartAsync(string address, TimeSpan stopLag = default)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var manager = new FakeSystemd(connection, stopLag);
        connection.AddMethodHandler(manager);
        await connection.RequestNameAsync("org.freedesktop.systemd1", RequestNameOptions.Default);
        return manager;
    }

    public ConcurrentDictionary<string, FakeUnit> Units { get; } = new();

    /// <summary>"Method unit" for every call that names a unit, in order.</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    public string Path => "/org/freedesktop/systemd1";
    public bool HandlesChildPaths => false;

    /// <summary>A unit an earlier run left loaded.</summary>
    public void Leave(string name, bool failed = false) => Units[name] = new FakeUnit(name, new(), failed);

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        switch (request.InterfaceAsString, request.MemberAsString)
        {
            case ("org.freedesktop.DBus.Properties", "Get"):
            {
                string iface = reader.ReadString(), property = reader.ReadString();
                if (iface != Manager || property != "Version")
                {
                    context.ReplyError("org.freedesktop.DBus.Error.UnknownProperty", $"No {property} on {iface}");
                    break;
                }
                using var writer = context.CreateReplyWriter("v");
                writer.WriteVariantString("257 (fake)");
                context.Reply(writer.CreateMessage());
                break;
            }
            case (Manager, "StartTransientUnit"):
            {
                string name = reader.ReadString();
                reader.ReadString();
                var units = new List<FakeUnit> { new(name, ReadProperties(ref reader)) };
                var aux = reader.ReadArrayStart(DBusType.Struct);
                while (reader.HasNext(aux))
                {
                    reader.AlignStruct();
                    string auxName = reader.ReadString();
                    units.Add(new FakeUnit(auxName, ReadProperties(ref reader)));
                }
                Calls.Enqueue($"StartTransientUnit {name}");
                if (units.FirstOrDefault(u => Units.ContainsKey(u.Name)) is { } taken)
                {
                    context.ReplyError("org.freedesktop.systemd1.UnitExists", $"Unit {taken.Name} was already loaded or has a fragment file.");
                    break;
                }
                foreach (var unit in units) Units[unit.Name] = unit;
                ReplyJob(context);
                break;
            }
            case (Manager, "StopUnit"):
            {
                string name = reader.ReadString();
                Calls.Enqueue($"StopUnit {name}");
                if (!Units.TryGetValue(name, out var unit))
                {
                    context.ReplyError("org.freedesktop.systemd1.NoSuchUnit", $"Unit {name} not loaded.");
                    break;
                }
                // A failed unit stays failed, and loaded, until its failure is reset.
                if (!unit.Failed)
                {
                    // Only this unit goes: one started under the name since is another.
                    var stopped = KeyValuePair.Create(name, unit);
                    if (stopLag == TimeSpan.Zero) Units.TryRemove(stopped);
                    else _ = Task.Delay(stopLag).ContinueWith(_ => Units.TryRemove(stopped));
                }
                ReplyJob(context);
                break;
            }
            case (Manager, "ResetFailedUnit"):
            {
                string name = reader.ReadString();
                Calls.Enqueue($"ResetFailedUnit {name}");
                if (!Units.TryGetValue(name, out var unit))
                {
                    context.ReplyError("org.freedesktop.systemd1.NoSuchUnit", $"Unit {name} not loaded.");
                    break;
                }
                if (unit.Failed) Units.TryRemove(name, out _);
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

    private static void ReplyJob(MethodContext context)
    {
        using var writer = context.CreateReplyWriter("o");
        writer.WriteObjectPath("/org/freedesktop/systemd1/job/7");
        context.Reply(writer.CreateMessage());
    }

    private static Dictionary<string, object> ReadProperties(ref Reader reader)
    {
        var properties = new Dictionary<string, object>();
        var end = reader.ReadArrayStart(DBusType.Struct);
        while (reader.HasNext(end))
        {
            reader.AlignStruct();
            string name = reader.ReadString();
            properties[name] = Plain(reader.ReadVariantValue());
        }
        return properties;
    }

    /// <summary>A variant as strings, numbers, booleans and lists, so a test can compare it whole.</summary>
    private static object Plain(VariantValue value) => value.Type switch
    {
        VariantValueType.String => value.GetString(),
        VariantValueType.Bool => value.GetBool(),
        VariantValueType.UInt64 => value.GetUInt64(),
        VariantValueType.Array or VariantValueType.Struct => Enumerable.Range(0, value.Count).Select(i => Plain(value.GetItem(i))).ToList(),
        _ => throw new InvalidDataException($"A reminder unit has no {value.Type} property"),
    };
}
