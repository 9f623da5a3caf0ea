using System.Reflection;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;

namespace Lumbrix.Structure.Tests;

/// <summary>
/// Every message the game sends by a literal name reaches something: the object exists in a scene
/// the game builds and one of its behaviours has the operation. A send that nothing answers yet is
/// listed in AwaitedMessages.txt with the issue that brings its receiver; a listed send that is
/// answered or no longer made is a failure too, so the list never goes stale.
/// </summary>
public class MessageWiringTests
{
    private static readonly IReadOnlyList<MessageSend> Sends = SourceMessages.Scan(RepositoryFolder("src/Lumbrix.Game"));
    private static readonly Lazy<Receivers> Built = new(BuildEveryScene);

    [Fact]
    public void The_scan_finds_the_sends_it_must()
    {
        // A scanner that silently found nothing would pass every other check.
        Assert.Contains(Sends, s => s.Target == "Komunikacija" && s.Operation == "ObrisiStareNotif");
        Assert.Contains(Sends, s => s.Target == "Glavni" && s.Operation == "OtkaziReklameSpavanje");
        Assert.Contains(Sends, s => s.Target == null && s.Operation == "ZaustaviPisanje");
        Assert.True(Built.Value.Objects.ContainsKey("KontrolaMacke"));
    }

    [Fact]
    public void Every_named_target_and_operation_exists_or_is_awaited()
    {
        var awaited = AwaitedMessages.Load(Path.Combine(AppContext.BaseDirectory, "AwaitedMessages.txt"));
        var missing = new List<string>();
        var answered = new HashSet<(string?, string)>();
        foreach (var send in Sends)
        {
            if (Built.Value.Answers(send)) answered.Add((send.Target, send.Operation));
            else if (!awaited.ContainsKey((send.Target, send.Operation))) missing.Add(send.ToString());
        }
        Assert.True(missing.Count == 0, "Messages nothing receives:\n" + string.Join('\n', missing.Distinct()));

        var sent = Sends.Select(s => (s.Target, s.Operation)).ToHashSet();
        var stale = awaited.Where(a => answered.Contains(a.Key) || !sent.Contains(a.Key))
            .Select(a => $"{a.Key.Target ?? "(own object)"} {a.Key.Operation} ({a.Value})").ToList();
        Assert.True(stale.Count == 0, "Awaited messages that are answered or no longer sent:\n" + string.Join('\n', stale));
    }

    /// <summary>Plays the first run into the house, then builds every other scene, and keeps every object ever made.</summary>
    private static Receivers BuildEveryScene()
    {
        var receivers = new Receivers();
        var clock = new SteppedTimeProvider(new DateTimeOffset(2026, 12, 24, 10, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        // The age and the consent answer given in an earlier run, so the first scene goes on by itself.
        var store = new MemoryKeyValueStore();
        store.SetInt("userAgePrefsKey", 30);
        store.SetInt("analyticsConsent", 1);
        var world = new World(store, clock) { RethrowBehaviourErrors = true };
        world.Services.Register(new LaunchSettings(MicrophonePreset.Denied, null, Mute: true));
        GameScenes.RegisterAll(world.Scenes);
        world.Scenes.LoadNow(GameScenes.First);
        for (int frame = 0; frame < 600; frame++)
        {
            world.Frame(1f / 60f);
            world.EndFrame();
            receivers.Take(world);
        }
        Assert.Equal(1, world.Scenes.ActiveScene);
        foreach (int scene in Enumerable.Range(2, 8).Where(world.Scenes.HasScene))
        {
            world.Scenes.LoadNow(scene);
            world.Frame(1f / 60f);
            world.EndFrame();
            receivers.Take(world);
        }
        receivers.TakeBehaviourTypes(typeof(GameScenes).Assembly);
        return receivers;
    }

    private static string RepositoryFolder(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Lumbrix.sln"))) return Path.Combine(dir.FullName, relative);
        throw new DirectoryNotFoundException("Lumbrix.sln not found above " + AppContext.BaseDirectory);
    }

    /// <summary>The objects the scenes made, by name, with their behaviour types; and every behaviour type.</summary>
    private sealed class Receivers
    {
        private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        private readonly HashSet<Type> behaviourTypes = new();

        public Dictionary<string, HashSet<Type>> Objects { get; } = new(StringComparer.Ordinal);

        public void Take(World world)
        {
            foreach (var o in world.Objects)
            {
                if (!Objects.TryGetValue(o.Name, out var types)) Objects[o.Name] = types = new HashSet<Type>();
                foreach (var c in o.Components)
                    if (c is Behaviour) types.Add(c.GetType());
            }
        }

        public void TakeBehaviourTypes(Assembly game)
        {
            foreach (var t in game.GetTypes())
                if (typeof(Behaviour).IsAssignableFrom(t) && !t.IsAbstract) behaviourTypes.Add(t);
        }

        /// <summary>A send to an object by name needs that object; a send to a behaviour's own object needs some behaviour with the operation.</summary>
        public bool Answers(MessageSend send)
        {
            IEnumerable<Type> candidates = send.Target == null ? behaviourTypes
                : Objects.TryGetValue(send.Target, out var types) ? types : [];
            return candidates.Any(t => HasOperation(t, send.Operation, send.Argument));
        }

        private static bool HasOperation(Type type, string operation, MessageArgKind? argument)
        {
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != operation || m.IsGenericMethodDefinition) continue;
                    var p = m.GetParameters();
                    if (p.Length == 0) return true;
                    if (p.Length == 1 && Accepts(p[0].ParameterType, argument)) return true;
                }
            return false;
        }

        private static bool Accepts(Type parameter, MessageArgKind? argument) => argument switch
        {
            MessageArgKind.Int => parameter == typeof(int),
            MessageArgKind.Float => parameter == typeof(float),
            MessageArgKind.String => parameter == typeof(string),
            // The argument's kind was not written as a literal: any message parameter will do.
            null => parameter == typeof(int) || parameter == typeof(float) || parameter == typeof(string),
            _ => false,
        };
    }
}
