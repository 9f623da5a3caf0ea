namespace Lumbrix.Game.kit;

/// <summary>
/// How far the house's rooms are drawn in the world. The main camera shows x −0.9…0.9 and
/// y −1.0…2.2 at 9:16, the same height in a wider window and the same width in a taller one; the
/// rooms reach past that to the edges of every window from 9:26 to 2:1.
/// </summary>
public static class RoomExtent
{
    public const float HalfWidth = 3.2f;
    public const float Top = 3.2f;
    public const float Bottom = -2f;

    /// <summary>The wall runs from just under the floor line up to the top.</summary>
    public const float WallBottom = 0.3f;

    /// <summary>The floor's far edge, where it meets the wall.</summary>
    public const float FloorTop = 0.32f;

    public const float Width = 2 * HalfWidth;
    public const float WallMiddle = (WallBottom + Top) / 2, WallHeight = Top - WallBottom;
    public const float FloorMiddle = (FloorTop + Bottom) / 2, FloorHeight = FloorTop - Bottom;

    /// <summary>The middle and size of a cover over the whole of any view.</summary>
    public const float ViewMiddle = (Top + Bottom) / 2, ViewHeight = Top - Bottom + 0.4f, ViewWidth = Width + 0.4f;

    /// <summary>
    /// The steps of a pattern through <paramref name="origin"/> every <paramref name="step"/> that lie
    /// within <paramref name="from"/>…<paramref name="to"/>, with their index counted from the origin
    /// (so alternating patterns stay in phase).
    /// </summary>
    public static IEnumerable<(int Index, float At)> Steps(float origin, float step, float from = -HalfWidth, float to = HalfWidth)
    {
        int first = (int)MathF.Ceiling((from - origin) / step - 1e-4f), last = (int)MathF.Floor((to - origin) / step + 1e-4f);
        for (int i = first; i <= last; i++) yield return (i, origin + i * step);
    }

    /// <summary>Whether an index of <see cref="Steps"/> is odd, also below the origin.</summary>
    public static bool IsOdd(int index) => (index & 1) != 0;

    /// <summary>
    /// Whether some window shows a point within <paramref name="reach"/> of (x, y): a wider window
    /// than 9:16 shows the 9:16 height across the whole width, a taller one the whole height across
    /// the 9:16 width. A pattern's small pieces are made only where they can show.
    /// </summary>
    public static bool CanShow(float x, float y, float reach = 0.1f) =>
        (MathF.Abs(x) <= NineBySixteenHalfWidth + reach && y >= Bottom - reach && y <= Top + reach)
        || (MathF.Abs(x) <= HalfWidth + reach && y >= NineBySixteenBottom - reach && y <= NineBySixteenTop + reach);

    private const float NineBySixteenHalfWidth = 0.9f, NineBySixteenBottom = -1f, NineBySixteenTop = 2.2f;
}
