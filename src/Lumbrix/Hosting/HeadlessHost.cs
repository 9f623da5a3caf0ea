using Lumbrix.Automation;
using Lumbrix.Engine;

namespace Lumbrix.Hosting;

/// <summary>Runs the world with no window and no audio device, on a fixed 1/60 s frame.</summary>
public sealed class HeadlessHost : IScriptHost
{
    public const float FrameSeconds = 1f / 60f;

    private readonly RunContext run;

    public HeadlessHost(RunContext run) => this.run = run;

    public World World => run.World;
    public bool CanScreenshot => false;

    public void RequestScreenshot(string path) => throw new InvalidOperationException("No window to take a screenshot of.");

    public void Dump(string path) => run.Dump(path);

    /// <summary>Runs until the script ends, --frames is reached or the game asks to quit.</summary>
    public void Run()
    {
        var script = run.Script != null ? new ScriptRunner(run.Script, this) : null;
        World.Scenes.LoadNow(run.StartScene);
        int frames = 0;
        while (!World.QuitRequested && !run.FramesDone(frames))
        {
            if (script != null && !script.BeforeFrame(FrameSeconds)) break;
            run.Stats?.BeginLogic();
            World.Frame(FrameSeconds);
            World.EndFrame();
            run.Stats?.EndLogic();
            run.Stats?.EndFrame();
            frames++;
        }
    }
}
