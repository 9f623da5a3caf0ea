using System.Text.Json;
using Lumbrix.Automation;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Hosting;

namespace Lumbrix.Game.Tests.Support;

/// <summary>
/// A headless run of the game in this process: the same scenes, behaviours and script steps as
/// the app, a fixed 1/60 s frame, a clock that starts where the test says, and dumps to read back.
/// </summary>
public sealed class Scenario : IScriptHost
{
    private static readonly StaticStateRegistry Statics = new(typeof(GameScenes).Assembly);
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-scenario-").FullName;

    public Scenario(DateTimeOffset? now = null, IKeyValueStore? store = null, int seed = 1,
        LaunchSettings? launch = null, IEnumerable<ISceneBuilder>? extraScenes = null)
    {
        Statics.Reset();
        Rng.Seed(seed);
        Clock = new SteppedTimeProvider(now ?? new DateTimeOffset(2026, 12, 24, 10, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        World = new World(store ?? new MemoryKeyValueStore(), Clock);
        World.Services.Register(launch ?? new LaunchSettings());
        GameScenes.RegisterAll(World.Scenes);
        foreach (var scene in extraScenes ?? []) World.Scenes.Register(scene);
    }

    public World World { get; }
    public SteppedTimeProvider Clock { get; }
    public int FramesRun { get; private set; }

    public bool CanScreenshot => false;
    public void RequestScreenshot(string path) => throw new InvalidOperationException("Headless scenarios take no screenshots.");
    public void Dump(string path) => StateDump.Write(path, World, Statics);

    public Scenario Start(int scene = GameScenes.First)
    {
        World.Scenes.LoadNow(scene);
        return this;
    }

    /// <summary>Runs script steps (the app's own format) to their end.</summary>
    public Scenario Run(string scriptText)
    {
        var runner = new ScriptRunner(ScriptParser.Parse(scriptText, folder), this);
        while (runner.BeforeFrame(HeadlessHost.FrameSeconds)) Frame();
        return this;
    }

    public Scenario Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
        return this;
    }

    public Scenario Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60 - 1e-6));

    /// <summary>The run's state as the app's dump writes it, read back.</summary>
    public DumpView Dump()
    {
        string path = Path.Combine(folder, $"dump-{FramesRun}.json");
        Dump(path);
        return new DumpView(JsonDocument.Parse(File.ReadAllText(path)).RootElement.Clone());
    }

    private void Frame()
    {
        World.Frame(HeadlessHost.FrameSeconds);
        World.EndFrame();
        FramesRun++;
    }
}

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
