using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// A mini-game's own orthographic camera, ten units high at 9:16. In a window wider than 9:16 it
/// draws in a centred 9:16 viewport and a second camera behind it fills the sides with the game's
/// own colour; in a taller window it shows more above and below. The picture is never stretched.
/// </summary>
public sealed class GameCamera : Behaviour
{
    public const float Aspect = 9f / 16f;
    public const float HalfHeight = 5f;

    public Camera? camera;
    private int fittedWidth, fittedHeight;

    /// <summary>The game's camera ("Main Camera", tagged as the main one) and the side fill of <paramref name="sides"/>.</summary>
    public static Camera Build(Color background, Color sides, int cullingMask = ~(1 << UiLayer.SystemLayer))
    {
        var fill = new GameObject("SideFill");
        var fillCamera = fill.AddComponent<Camera>();
        fillCamera.Background = sides;
        fillCamera.CullingMask = 0;
        fillCamera.Depth = -10;

        var o = new GameObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var c = o.AddComponent<Camera>();
        c.OrthographicSize = HalfHeight;
        c.Background = background;
        c.CullingMask = cullingMask;
        o.AddComponent<GameCamera>().camera = c;
        return c;
    }

    protected override void Awake() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        int w = Screen.Width, h = Screen.Height;
        if (camera == null || (w == fittedWidth && h == fittedHeight)) return;
        fittedWidth = w;
        fittedHeight = h;
        (camera.Viewport, camera.OrthographicSize) = FitFor(w, h);
    }

    /// <summary>The viewport and half-height that show the 9:16 picture whole in a window of this size.</summary>
    public static (ViewRect Viewport, float HalfHeight) FitFor(int width, int height)
    {
        float aspect = (float)width / Math.Max(1, height);
        if (aspect <= Aspect) return (ViewRect.Full, HalfHeight * Aspect / aspect);
        float share = Aspect / aspect;
        return (new ViewRect((1f - share) / 2f, 0f, share, 1f), HalfHeight);
    }
}
