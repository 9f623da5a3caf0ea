using Lumbrix.Automation;
using Lumbrix.CommandLine;
using Lumbrix.Engine;

namespace Lumbrix.Hosting;

/// <summary>What every host runs: the world, the options, the optional script and frame statistics.</summary>
public sealed class RunContext(World world, AppOptions options, Func<StaticStateRegistry> statics, IReadOnlyList<ScriptStep>? script)
{
    // Reflecting over the game's statics takes a while and only dumps need it: not before the first frame.
    private readonly Lazy<StaticStateRegistry> registry = new(statics);

    public RunContext(World world, AppOptions options, StaticStateRegistry statics, IReadOnlyList<ScriptStep>? script)
        : this(world, options, () => statics, script)
    {
    }

    public World World { get; } = world;
    public AppOptions Options { get; } = options;
    public StaticStateRegistry Statics => registry.Value;
    public IReadOnlyList<ScriptStep>? Script { get; } = script;
    public FrameStats? Stats { get; } = options.StatsPath != null ? new FrameStats(options.StatsPath) : null;

    public int StartScene => Options.StartScene ?? Game.GameScenes.First;

    /// <summary>True once the run has made as many frames as --frames asked for.</summary>
    public bool FramesDone(int framesRun) => Options.Frames is int n && framesRun >= n;

    public void Dump(string path) => StateDump.Write(path, World, Statics);
}
