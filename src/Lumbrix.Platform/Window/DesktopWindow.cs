using Lumbrix.Engine;
using Lumbrix.Platform.Drawing;
using Lumbrix.Platform.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>
/// The game's window: resizable, 60 frames a second, running on while minimised or unfocused, and
/// with Escape left to the game. Each frame the host calls <see cref="PollInput"/>, runs the world,
/// calls <see cref="Draw"/>, optionally <see cref="SaveScreenshot"/>, and <see cref="Present"/>.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly Action<string> log;
    private readonly WindowInput input = new();
    private readonly WorldRenderer renderer;
    private bool drawing;

    public DesktopWindow(string title, int width, int height, Action<string> log)
    {
        this.log = log;
        RaylibLog.Route(log);
        SoundLibraryNoise.Silence();
        // No multisampling: shapes fade their own edges, and Mesa's software multisampling moves edges off their pixels.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display? DISPLAY is \"" + Environment.GetEnvironmentVariable("DISPLAY") + "\")");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(120, 200);
        log($"Window: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {Rlgl.GetVersion()}");
        Fonts = new FontLibrary(log);
        renderer = new WorldRenderer(Fonts, log);
    }

    /// <summary>The fonts; announce the game's texts here before the first frame so they load at once.</summary>
    public FontLibrary Fonts { get; }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Passes the last frame's mouse, keys, size, minimising and focus to the world; returns the frame's real length in seconds.</summary>
    public float PollInput(World world) => input.Poll(world);

    public void Draw(World world)
    {
        Raylib.BeginDrawing();
        drawing = true;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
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

    /// <summary>Shows the frame and waits for the next one.</summary>
    public void Present()
    {
        if (!drawing) Raylib.BeginDrawing();
        Raylib.EndDrawing();
        drawing = false;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Fonts.Dispose();
        Raylib.CloseWindow();
    }
}
