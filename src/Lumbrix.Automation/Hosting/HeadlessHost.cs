using Lumbrix.Automation;
using Lumbrix.Engine;

namespace Lumbrix.Hosting;

/// <summary>
/// Runs the world with no window and no audio device, on a fixed 1/60 s frame: the app's
/// --headless run, and every in-process scenario of the tests.
/// </summary>
public sealed class HeadlessHost(RunContext run) : IScriptHost
{
    public const float FrameSeconds = 1f / 60f;

    public World World => run.World;
    public bool CanScreenshot => false;
    public int FramesRun { get; private set; }

    public void RequestScreenshot(string path) => throw new InvalidOperationException("No window to take a screenshot of.");

    public void Dump(string path) => run.Dump(path);

    /// <summary>Loads the start scene, then runs until the script ends, --frames is reached or the game asks to quit.</summary>
    public void Run()
    {
        World.Scenes.LoadNow(run.StartScene);
        RunFrames(run.Script != null ? new ScriptRunner(run.Script, this) : null);
    }

    /// <summary>Plays script steps into the running world until they end, --frames is reached or the game asks to quit.</summary>
    public void Play(IReadOnlyList<ScriptStep> script) => RunFrames(new ScriptRunner(script, this));

    /// <summary>One fixed frame, drawn by no one.</summary>
    public void Frame()
    {
        run.Stats?.BeginLogic();
        World.Frame(FrameSeconds);
        World.EndFrame();
        run.Stats?.EndLogic();
        run.Stats?.EndFrame();
        FramesRun++;
    }

    private void RunFrames(ScriptRunner? script)
    {
        while (!World.QuitRequested && !run.FramesDone(FramesRun))
        {
            if (script != null && !script.BeforeFrame(FrameSeconds)) break;
            Frame();
        }
    }
}
