/*
 * Plays parsed steps as a coroutine. The constructor wraps Run in an enumerator, and each
 * BeforeFrame call moves it to the next yield, which tells the host to run one frame. Perform
 * turns a step into input or pause calls on the world, or into requests to the host; a step that
 * does not yield finishes within the same call, and the next one starts at once. BeforeFrame
 * stores the frame length in lastDelta, by which waits and drags measure their time. Failures
 * surface as exceptions from BeforeFrame.
 */
using System.Numerics;
using Lumbrix.CommandLine;
using Lumbrix.Engine;

namespace Lumbrix.Automation;

/// <summary>What the runner needs from the host that runs the frames.</summary>
public interface IScriptHost
{
    World World { get; }
    /// <summary>
    /// When false, screenshot steps are logged and skipped, and RequestScreenshot is not called;
    /// HeadlessHost depends on this, as its version throws.
    /// </summary>
    bool CanScreenshot { get; }

    /// <summary>Asks for a screenshot of the next drawn frame.</summary>
    void RequestScreenshot(string path);

    /// <summary>
    /// Called between frames, so the dump shows the state the last frame left.
    /// </summary>
    void Dump(string path);
}

/// <summary>
/// Plays a script into a world, frame by frame. Before each frame the host calls
/// <see cref="BeforeFrame"/>: steps that take no time run at once, a step that takes time queues
/// its input and lets the frame run. A failing step is a <see cref="UsageException"/> with its line.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>A drag moves over this many seconds of frames.</summary>
    public const float DragSeconds = 0.5f;

    private readonly IScriptHost host;
    /// <summary>
    /// The yielded values carry no meaning; only whether MoveNext succeeds counts.
    /// </summary>
    private readonly IEnumerator<bool> steps;
    private double lastDelta = 1.0 / 60;

    public ScriptRunner(IReadOnlyList<ScriptStep> script, IScriptHost host)
    {
        this.host = host;
        // Creating the enumerator runs no step. The first one starts in the first BeforeFrame
        // call.
        steps = Run(script).GetEnumerator();
    }

    public bool Finished { get; private set; }

    /// <summary>Runs steps until one needs a frame; false once the script has ended.</summary>
    /// <param name="frameDelta">The length of the frame about to run, in real seconds.</param>
    public bool BeforeFrame(double frameDelta)
    {
        if (Finished) return false;
        // Must be set before MoveNext, since the resumed step adds it to its elapsed time. The
        // floor keeps that time growing: with a frame length of 0 a wait would never end.
        lastDelta = Math.Max(frameDelta, 1e-6);
        if (!steps.MoveNext()) Finished = true;
        return !Finished;
    }

    private World W => host.World;

    // Each yield lets one frame run.
    private IEnumerable<bool> Run(IReadOnlyList<ScriptStep> script)
    {
        foreach (var step in script)
        {
            Log.Info($"Script line {step.Line}: {step}");
            foreach (var frame in Perform(step)) yield return frame;
        }
    }

    private IEnumerable<bool> Perform(ScriptStep step)
    {
        switch (step)
        {
            case WaitStep w:
                // At 1/60 s a frame, "wait 0.5" yields 30 times. The 1e-9 slack stops a sum that
                // rounding left just under the limit from costing one more frame; "wait 0" yields
                // none.
                for (double elapsed = 0; elapsed < w.Seconds - 1e-9; elapsed += lastDelta) yield return true;
                break;
            case WaitForStep w:
                // The object is looked up before the time is checked, so one that is already
                // active costs no frame, and one that appears just as time runs out still counts.
                for (double elapsed = 0; W.FindActive(w.Target) == null; elapsed += lastDelta)
                {
                    if (elapsed >= w.Seconds)
                        throw new UsageException($"script line {w.Line}: \"{w.Target}\" did not appear within {w.Seconds:0.##} s");
                    yield return true;
                }
                break;
            case FramesStep f:
                for (int i = 0; i < f.Count; i++) yield return true;
                break;
            case TapStep t:
            {
                // Located once: the pointer goes up where it went down, even if the target moved
                // in between. The yield between them lets a frame run with the pointer held.
                var at = Locate(t.Line, t.Target);
                W.Input.PointerDown(0, at);
                yield return true;
                W.Input.PointerUp(0, at);
                yield return true;
                break;
            }
            case PressStep p:
                W.Input.PointerDown(0, Locate(p.Line, p.Target));
                yield return true;
                break;
            case ReleaseStep:
            case LiftStep:
                W.Input.PointerUp(0);
                yield return true;
                break;
            case DragStep d:
                foreach (var frame in Drag(d)) yield return frame;
                break;
            case TouchStep t:
                W.Input.PointerDown(0, FromPixel(t.Pixel));
                yield return true;
                break;
            case MoveStep m:
                W.Input.PointerMove(0, FromPixel(m.Pixel));
                yield return true;
                break;
            case KeyStep k:
                W.Input.KeyTap(k.Key);
                yield return true;
                yield return true;
                break;
            case KeyHoldStep h:
                if (h.Down) W.Input.KeyDown(h.Key);
                else W.Input.KeyUp(h.Key);
                yield return true;
                break;
            case TypeStep t:
                // Checked only now, because focus depends on what earlier steps did.
                if (W.Input.TextFocus == null) throw new UsageException($"script line {t.Line}: no text field has the keyboard; tap one first");
                W.Input.Type(t.Text);
                yield return true;
                break;
            case PadStep p:
                W.Input.PadButtonTap(p.Button);
                yield return true;
                yield return true;
                break;
            case PadHoldStep p:
                if (p.Down) W.Input.PadButtonDown(p.Button);
                else W.Input.PadButtonUp(p.Button);
                yield return true;
                break;
            case StickStep t:
                W.Input.PadStick = t.Tilt;
                yield return true;
                break;
            case PauseStep:
                // Takes no frame itself. Later waits still count down while paused, since they add
                // up the host's frame lengths.
                W.SetPaused(true);
                break;
            case ResumeStep:
                W.SetPaused(false);
                break;
            case ScreenshotStep s:
                if (!host.CanScreenshot)
                {
                    Log.Info($"Script line {s.Line}: screenshot skipped, there is no window in headless mode");
                    // Leaves without a yield, so a skipped screenshot takes no frame.
                    break;
                }
                host.RequestScreenshot(s.Path);
                yield return true;
                break;
            case DumpStep d:
                host.Dump(d.Path);
                break;
            default:
                throw new UsageException($"script line {step.Line}: cannot run {step}");
        }
    }

    private IEnumerable<bool> Drag(DragStep d)
    {
        // Both ends are resolved before the pointer goes down, so a missing object fails the step
        // without leaving a press behind.
        var from = Locate(d.Line, d.Target);
        Vector2 to;
        if (d.OntoTarget != null) to = Locate(d.Line, d.OntoTarget);
        else
        {
            var target = Find(d.Line, d.Target);
            // The world point goes through the camera that sees the dragged object, at that
            // object's depth. WorldPoint has a value here because the parser sets it whenever
            // OntoTarget is null.
            to = ScreenLocator.ScreenPointOfWorld(W, target, d.WorldPoint!.Value)
                 ?? throw new UsageException($"script line {d.Line}: no camera shows \"{d.Target}\"");
        }
        W.Input.PointerDown(0, from);
        yield return true;
        // Starts one frame in, as the press already spent a frame at the start point. At 1/60 s
        // this makes 29 moves, and the whole drag takes 32 frames: press, 29 moves, final move,
        // release.
        for (double elapsed = lastDelta; elapsed < DragSeconds - 1e-9; elapsed += lastDelta)
        {
            W.Input.PointerMove(0, Vector2.Lerp(from, to, (float)(elapsed / DragSeconds)));
            yield return true;
        }
        // Lands exactly on the end point whatever the frame length, and gives it a frame of its
        // own before the release.
        W.Input.PointerMove(0, to);
        yield return true;
        W.Input.PointerUp(0, to);
        yield return true;
    }

    private GameObject Find(int line, string name) =>
        W.FindActive(name) ?? throw new UsageException($"script line {line}: no active object named \"{name}\"");

    /// <summary>
    /// Fails with a different message for an object that is not active and for one no camera sees,
    /// so the script's author can tell them apart.
    /// </summary>
    private Vector2 Locate(int line, string name) =>
        ScreenLocator.ScreenPointOf(W, Find(line, name))
        ?? throw new UsageException($"script line {line}: no camera shows \"{name}\"");

    /// <summary>Script pixels count from the top left; the engine's from the bottom left.</summary>
    private Vector2 FromPixel(Vector2 pixel) => new(pixel.X, W.ScreenHeight - pixel.Y);
}
