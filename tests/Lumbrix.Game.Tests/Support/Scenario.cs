using System.Text.Json;
using Lumbrix.Automation;
using Lumbrix.CommandLine;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Hosting;

namespace Lumbrix.Game.Tests.Support;

/// <summary>
/// One headless run of the game in this process, on the app's own headless host and script runner:
/// its own world, store, seeded random source and local clock, starting where the test says, with
/// the shared service doubles registered. Tests drive it in steps that read like a player's script
/// (script lines, frames, seconds, "until"), then check what the fixture or a dump shows.
/// Every fixture of a room or a screen derives from it and adds only its scene and its readers.
/// </summary>
public abstract class Scenario<TSelf> where TSelf : Scenario<TSelf>
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 12, 24, 10, 0, 0, TimeSpan.Zero);

    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-scenario-").FullName;
    private readonly HeadlessHost host;

    /// <param name="launch">The command line's choices; by default a machine without a microphone.</param>
    /// <param name="scenes">Scenes of the test's own, beside the game's.</param>
    protected Scenario(DateTimeOffset? now = null, IKeyValueStore? store = null, int seed = 1,
        LaunchSettings? launch = null, IEnumerable<ISceneBuilder>? scenes = null)
    {
        Clock = new SteppedTimeProvider(now ?? DefaultStart, TimeZoneInfo.Utc);
        World = new World(store ?? new MemoryKeyValueStore(), Clock, seed);
        host = new HeadlessHost(new RunContext(World, new AppOptions { Headless = true }, GameStatics.Registry, script: null));
        GameStatics.Exclusive(GameStatics.Registry.Reset);

        var services = World.Services;
        services.Register(launch ?? new LaunchSettings(MicrophonePreset.Absent));
        services.Register<IMicrophonePermission>(new DesktopMicrophonePermission());
        services.Register<IAdvertManager>(Adverts);
        services.Register<IAnalyticsSink>(Analytics);
        services.Register<IGamesService>(Scores);
        services.Register<ILinkOpener>(Links);
        services.Register<INotificationService>(Notifications);
        services.Register<IDeviceLocale>(new FixedLocale("en_GB.UTF-8"));
        GameScenes.RegisterAll(World.Scenes);
        foreach (var scene in scenes ?? []) World.Scenes.Register(scene);
    }

    public World World { get; }
    public SteppedTimeProvider Clock { get; }
    public IKeyValueStore Store => World.Store;
    public int FramesRun => host.FramesRun;

    /// <summary>Scaled seconds since the run began.</summary>
    public double Now => World.Clock.ScaledTime;

    public RecordingAdverts Adverts { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingScores Scores { get; } = new();
    public RecordingLinks Links { get; } = new();
    public RecordingNotifications Notifications { get; } = new();

    /// <summary>Every message the scene's stand-ins heard, as "Object.Operation arg".</summary>
    public MessageJournal Heard => MessageJournal.Of(World);

    /// <summary>The hub of the game's services, once the first scene made it.</summary>
    public Komunikacija Hub => Komunikacija.instance ?? throw new InvalidOperationException("No hub.");

    private TSelf Self => (TSelf)this;

    /// <summary>Builds a scene, as the app does at its start.</summary>
    public TSelf Start(int scene = GameScenes.First)
    {
        GameStatics.Exclusive(() => World.Scenes.LoadNow(scene));
        return Self;
    }

    /// <summary>Builds the first scene and runs its first frame: the app's start.</summary>
    public TSelf Begin() => Start().Frames(1);

    /// <summary>A player who gave an adult's age and accepted in an earlier run: the first scene goes on in its first frame.</summary>
    public TSelf ConsentAnsweredBefore()
    {
        Store.SetInt(GDPRController.AgeKey, 30);
        Store.SetInt(GDPRController.ConsentKey, 1);
        return Self;
    }

    /// <summary>
    /// When the age screen or the consent form is up, answers them as a player does: one year
    /// down from the placeholder (an adult of 18) and "accept".
    /// </summary>
    public TSelf AnswerConsent()
    {
        if (Shown(NeutralAgeScreenController.ConfirmButton)) Run("key Up\nframes 2\ntap AgeConfirm\nframes 2");
        if (Shown(ConsentForm.AcceptButton)) Run("tap ConsentAccept\nframes 2");
        return Self;
    }

    /// <summary>Plays script steps (the app's own format) to their end.</summary>
    public TSelf Run(string script)
    {
        var steps = ScriptParser.Parse(script, folder);
        GameStatics.Exclusive(() => host.Play(steps));
        return Self;
    }

    public TSelf Frames(int count)
    {
        GameStatics.Exclusive(() =>
        {
            for (int i = 0; i < count; i++) host.Frame();
        });
        return Self;
    }

    public TSelf Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60 - 1e-6));

    /// <summary>Runs frames until the condition holds and returns the time then; fails after <paramref name="within"/> seconds.</summary>
    public double Until(Func<TSelf, bool> condition, double within = 30, string what = "the condition")
    {
        double end = Now + within;
        while (!condition(Self))
        {
            Assert.True(Now < end, $"{what}: not within {within} s (at {Now:F2} s)");
            Frames(1);
        }
        return Now;
    }

    public bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>True when an active object of that name is in the world.</summary>
    public bool Shown(string name) => World.FindActive(name) != null;

    /// <summary>The run's state as the app's dump writes it, read back.</summary>
    public DumpView Dump()
    {
        string path = Path.Combine(folder, $"dump-{FramesRun}.json");
        host.Dump(path);
        return new DumpView(JsonDocument.Parse(File.ReadAllText(path)).RootElement.Clone());
    }
}

/// <summary>A run of the game's own scenes, or of scenes a test builds for itself.</summary>
public sealed class Scenario(DateTimeOffset? now = null, IKeyValueStore? store = null, int seed = 1,
    LaunchSettings? launch = null, IEnumerable<ISceneBuilder>? extraScenes = null)
    : Scenario<Scenario>(now, store, seed, launch, extraScenes);

/// <summary>Typed reading of a dump.</summary>
public sealed class DumpView(JsonElement root)
{
    public JsonElement Root { get; } = root;
    public int Scene => Root.GetProperty("scene").GetInt32();
    public IReadOnlyList<string> Active => Root.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();
    public bool IsActive(string name) => Active.Contains(name);
    public bool HasKey(string key) => Root.GetProperty("store").TryGetProperty(key, out _);
    public JsonElement Store(string key) => Root.GetProperty("store").GetProperty(key);
    public JsonElement Static(string name) => Root.GetProperty("statics").GetProperty(name);
}
