using Lumbrix.Automation;
using Lumbrix.Engine;
using Lumbrix.Platform.Audio;
using Lumbrix.Platform.Notifications;
using Lumbrix.Platform.Window;

namespace Lumbrix.Hosting;

/// <summary>Runs the world in a real window with sound, at the window's frame rate.</summary>
public sealed class WindowHost : IScriptHost
{
    private readonly RunContext run;
    private readonly Action<string> log;
    private readonly string dataFolder;
    private string? screenshotPath;

    public WindowHost(RunContext run, Action<string> log, string dataFolder)
    {
        this.run = run;
        this.log = log;
        this.dataFolder = dataFolder;
    }

    public World World => run.World;
    public bool CanScreenshot => true;

    public void RequestScreenshot(string path) => screenshotPath = path;

    public void Dump(string path) => run.Dump(path);

    /// <summary>Opens the window; should that fail, the scene being built is let finish first, so nothing runs on in the background.</summary>
    private DesktopWindow OpenWindow(Task firstScene)
    {
        try
        {
            return new DesktopWindow("Lumbrix", run.Options.Width, run.Options.Height, log,
                new WindowGeometryFile(dataFolder, log), run.Options.SizeGiven);
        }
        catch
        {
            ((IAsyncResult)firstScene).AsyncWaitHandle.WaitOne();
            throw;
        }
    }

    public void Run()
    {
        DesktopWindow.RouteLibraryOutput(log);
        using var audio = run.Options.Mute ? null : new AudioOutput(World, log);
        // Without a sound card the run is as muted as with --mute: nothing needs sounds made.
        if (audio != null && !World.Audio.ExternalOutput && World.Services.Get<LaunchSettings>() is { } launch)
            World.Services.Register(launch with { Mute = true });
        using var notifications = new DesktopNotificationService(log);
        World.Services.Register<INotificationService>(notifications);
        var script = run.Script != null ? new ScriptRunner(run.Script, this) : null;
        // Building a scene needs no window, and opening one mostly waits on the display: both at once.
        var firstScene = Task.Run(() => World.Scenes.LoadNow(run.StartScene));
        using var window = OpenWindow(firstScene);
        firstScene.GetAwaiter().GetResult();
        World.Services.Register(window.Clipboard);
        int frames = 0;
        while (!window.ShouldClose && !World.QuitRequested && !run.FramesDone(frames))
        {
            float delta = window.PollInput(World);
            if (script != null && !script.BeforeFrame(delta)) break;

            run.Stats?.BeginLogic();
            World.Frame(delta);
            run.Stats?.EndLogic();

            run.Stats?.BeginDraw();
            window.Draw(World);
            run.Stats?.EndDraw();
            if (screenshotPath != null)
            {
                if (window.SaveScreenshot(screenshotPath)) log($"Screenshot saved: {screenshotPath}");
                screenshotPath = null;
            }

            run.Stats?.BeginLogic();
            World.EndFrame();
            run.Stats?.EndLogic();
            audio?.Update();
            notifications.Tick(World.LocalTime.GetUtcNow());
            run.Stats?.BeginDraw();
            window.Present();
            run.Stats?.EndDraw();
            run.Stats?.EndFrame();
            window.WaitForNextFrame();
            frames++;
        }
        // The game leaves its reminders as the run ends, while the notification service is still up.
        World.Quit();
    }
}
