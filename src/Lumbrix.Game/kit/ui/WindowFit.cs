namespace Lumbrix.Game.kit;

/// <summary>How a camera shows its 9:16 picture whole in any window: a wider window shows more beside it, a taller one more above and below.</summary>
public static class WindowFit
{
    public const float NineBySixteen = 0.5625f;

    /// <summary>The orthographic size that shows the 9:16 picture of <paramref name="size"/> whole in a window of this size.</summary>
    public static float OrthographicSize(float size, int width, int height)
    {
        if (width <= 0 || height <= 0) return size;
        float aspect = (float)width / height;
        return aspect < NineBySixteen ? size * NineBySixteen / aspect : size;
    }
}
