using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// Fits the camera to the window without black bars: its 9:16 picture always shows whole, a wider
/// window shows more beside it (the height stays) and a taller one more above and below it (the
/// width stays). It follows the window while it is resized.
/// </summary>
public sealed class FixIphoneXCamera : Behaviour
{
    public const string Key = "pomerioKameru";
    public const float NineBySixteen = WindowFit.NineBySixteen;

    /// <summary>True once the camera was stretched for a window taller than 9:16.</summary>
    [StaticState] public static bool pomerioKameru;

    // The first window size of the run.
    [StaticState] public static int width;
    [StaticState] public static int height;
    [StaticState] public static bool procitao;

    public bool enableFix = true;

    private Camera? camera;
    private float nineBySixteenSize;
    private int fittedWidth, fittedHeight;

    protected override void Awake()
    {
        World.Current.Store.DeleteKey(Key);
        if (!enableFix) return;
        if (!procitao)
        {
            width = Screen.Width;
            height = Screen.Height;
            procitao = true;
        }
        camera = GetComponent<Camera>();
        if (camera != null) nineBySixteenSize = camera.OrthographicSize;
        Fit();
    }

    protected override void Update() => Fit();

    /// <summary>Fits the camera to the window's present size; nothing to do while that stays.</summary>
    public void Fit()
    {
        int w = Screen.Width, h = Screen.Height;
        if (camera == null || (w == fittedWidth && h == fittedHeight)) return;
        fittedWidth = w;
        fittedHeight = h;
        float aspect = (float)w / h;
        camera.Viewport = ViewRect.Full;
        camera.OrthographicSize = WindowFit.OrthographicSize(nineBySixteenSize, w, h);
        var store = World.Current.Store;
        if (aspect < NineBySixteen)
        {
            pomerioKameru = true;
            store.SetString(Key, "asdasd");
        }
        else store.DeleteKey(Key);
    }
}
