using System.Diagnostics;
using Lumbrix.Engine;
using Lumbrix.Platform.Drawing;
using Lumbrix.Platform.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>
/// The game's window: resizable, 60 frames a second, running on while minimised or unfocused, with
/// Escape left to the game and F11 switching borderless fullscreen, and where the player left it. Each frame the host calls <see cref="PollInput"/>, runs the world,
/// calls <see cref="Draw"/>, optionally <see cref="SaveScreenshot"/>, <see cref="Present"/> and
/// <see cref="WaitForNextFrame"/>. The window paces the frames itself rather than inside Raylib's
/// end of frame, so the host can time a frame's work apart from the wait for the next one.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;
    private const int MinWidth = 120, MinHeight = 200;

    private readonly Action<string> log;
    private readonly WindowInput input = new();
    private readonly WorldRenderer renderer;
    private readonly bool fixedFrames;
    private readonly WindowPlacement placement;
    private readonly WindowGeometryFile? geometryFile;
    private bool drawing;
    private long frameStart = Stopwatch.GetTimestamp();
    private double lastFrameSeconds = FrameSeconds;

    /// <summary>
    /// Opens the window at <paramref name="width"/> × <paramref name="height"/>; with a
    /// <paramref name="geometryFile"/>, the window is put where that file remembers (unless
    /// <paramref name="sizeGiven"/>: a size asked for on the command line wins) and its geometry is
    /// written there when the window closes.
    /// </summary>
    public DesktopWindow(string title, int width, int height, Action<string> log, WindowGeometryFile? geometryFile = null, bool sizeGiven = false)
    {
        this.log = log;
        this.geometryFile = geometryFile;
        RouteLibraryOutput(log);
        // No multisampling: shapes fade their own edges, and Mesa's software multisampling moves edges off their pixels.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display? DISPLAY is \"" + Environment.GetEnvironmentVariable("DISPLAY") + "\")");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        placement = new WindowPlacement(log);
        if (!sizeGiven && geometryFile?.Load() is { } remembered) placement.Restore(remembered, MinWidth, MinHeight);
        log($"Window: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {Rlgl.GetVersion()}");
        Fonts = new FontLibrary(log);
        // LUMBRIX_STATIC_LAYERS=0 draws every renderer every frame: the reference the layers must match.
        renderer = new WorldRenderer(Fonts) { UseLayers = Environment.GetEnvironmentVariable("LUMBRIX_STATIC_LAYERS") != "0" };
        // LUMBRIX_FIXED_FRAMES=1 counts every frame as a sixtieth of a second however long it took,
        // so two runs compared pixel by pixel show the same instants on a busy machine.
        fixedFrames = Environment.GetEnvironmentVariable("LUMBRIX_FIXED_FRAMES") == "1";
    }

    /// <summary>Raylib's messages into the log and the sound libraries' console noise off: before the audio device or the window opens.</summary>
    public static void RouteLibraryOutput(Action<string> log)
    {
        RaylibLog.Route(log);
        SoundLibraryNoise.Silence();
    }

    /// <summary>The fonts; announce the game's texts here before the first frame so they load at once.</summary>
    public FontLibrary Fonts { get; }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>The desktop's clipboard, readable while this window is open.</summary>
    public IClipboard Clipboard { get; } = new RaylibClipboard();

    /// <summary>Passes the last frame's mouse, keys, size, minimising and focus to the world; returns the frame's length in seconds (real, unless fixed).</summary>
    public float PollInput(World world)
    {
        placement.Update();
        input.Poll(world);
        return fixedFrames ? (float)FrameSeconds : (float)lastFrameSeconds;
    }

    public void Draw(World world)
    {
        Raylib.BeginDrawing();
        drawing = true;
        renderer.Draw(world);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Writes the frame drawn so far as a PNG (or any format Raylib knows by the extension); false after logging why not.</summary>
    public bool SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Screenshot: could not make the folder of {full}: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!saved) log($"Screenshot: could not write {full}");
        return saved;
    }

    /// <summary>Shows the frame (and takes the window's events for the next one).</summary>
    public void Present()
    {
        if (!drawing) Raylib.BeginDrawing();
        Raylib.EndDrawing();
        drawing = false;
    }

    /// <summary>Waits out the rest of the frame's sixtieth of a second; a late frame starts the next at once.</summary>
    public void WaitForNextFrame()
    {
        double busy = Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (busy < FrameSeconds) Raylib.WaitTime(FrameSeconds - busy);
        long now = Stopwatch.GetTimestamp();
        lastFrameSeconds = Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
    }

    public void Dispose()
    {
        var (quads, calls, paints) = renderer.LastFrame;
        log($"Drawing: {renderer.Frames} frames ({renderer.PartFrames} drawn only where something changed), static layers painted {paints} times, the last frame {quads} quads in {calls} draw calls");
        renderer.Dispose();
        Fonts.Dispose();
        geometryFile?.Save(placement.Current);
        Raylib.CloseWindow();
    }
}
