using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

/// <summary>What the behaviours of one test world did, in order; kept in the world's services so worlds never share it.</summary>
internal sealed class Journal
{
    public List<string> Lines { get; } = new();

    public static Journal Of(World world) => world.Services.Get<Journal>() ?? throw new InvalidOperationException("No journal in this world.");

    public void Clear() => Lines.Clear();

    public string[] Take()
    {
        var lines = Lines.ToArray();
        Lines.Clear();
        return lines;
    }
}

internal static class TestWorld
{
    public const float Frame = 1f / 60f;

    public static World New()
    {
        var world = new World();
        world.Services.Register(new Journal());
        return world;
    }

    public static void Ticks(this World world, int frames)
    {
        for (int i = 0; i < frames; i++) world.Tick(Frame);
    }

    public static T Add<T>(string name, GameObject? parent = null) where T : Behaviour, new() =>
        new GameObject(name, parent).AddComponent<T>();
}

/// <summary>Writes every life-cycle step it receives to the world's journal as "name.Step".</summary>
internal class Probe : Behaviour
{
    protected void Note(string step) => Journal.Of(GameObject.World).Lines.Add($"{Name}.{step}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Note($"Pause({paused})");
}

/// <summary>A scene whose objects a test makes in a callback.</summary>
internal sealed class LambdaScene(int number, Action<World> build) : ISceneBuilder
{
    public int Number { get; } = number;
    public void Build(World world) => build(world);
}
