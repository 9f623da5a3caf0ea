using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Keeps the 9:16 picture on screens taller than it: below an aspect of 0.55 the camera is
/// letterboxed to 9:16, centred. The screen size is read once per run.
/// </summary>
public sealed class FixIphoneXCamera : Behaviour
{
    public const string Key = "pomerioKameru";
    private const float AspectLimit = 0.55f;
    private const float NineBySixteen = 0.5625f;

    [StaticState] public static bool pomerioKameru;
    [StaticState] public static int width;
    [StaticState] public static int height;
    [StaticState] public static bool procitao;

    public bool enableFix = true;

    protected override void Awake()
    {
        var store = World.Current.Store;
        store.DeleteKey(Key);
        if (!enableFix) return;
        if (!procitao)
        {
            width = Screen.Width;
            height = Screen.Height;
            procitao = true;
        }
        float a = (float)width / height;
        if (a > AspectLimit) return;
        float r = a / NineBySixteen;
        pomerioKameru = true;
        store.SetString(Key, "asdasd");
        var camera = GetComponent<Camera>();
        if (camera != null) camera.Viewport = new ViewRect(0, (1 - r) / 2, 1, r);
    }
}
