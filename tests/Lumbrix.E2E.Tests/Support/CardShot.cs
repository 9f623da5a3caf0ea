/*
 * Turns points in the test card's world units into screenshot pixels and compares colours within a
 * tolerance. At goes through Pixel, which scales by PixelsPerUnit; the static comparisons need no
 * card and serve other pictures too.
 */
using System.Numerics;
using Lumbrix.Diagnostics;
using Lumbrix.Engine;

namespace Lumbrix.E2E.Tests.Support;

/// <summary>A screenshot of the test card, read in the card's world units.</summary>
public sealed class CardShot(PngImage image)
{
    public PngImage Image { get; } = image;

    /// <summary>Screen pixels per world unit: the card's camera shows 10 units top to bottom.</summary>
    public float PixelsPerUnit => Image.Height / (2f * TestCardScene.CameraSize);

    /// <summary>
    /// World y grows upwards and picture rows grow downwards, hence the minus. In a 540×960 shot a
    /// unit is 96 pixels, so (1, 1) falls on (366, 384).
    /// </summary>
    public (int X, int Y) Pixel(Vector2 world) =>
        ((int)MathF.Floor(Image.Width / 2f + world.X * PixelsPerUnit), (int)MathF.Floor(Image.Height / 2f - world.Y * PixelsPerUnit));

    public (byte R, byte G, byte B, byte A) At(Vector2 world)
    {
        var (x, y) = Pixel(world);
        return Image[x, y];
    }

    public (byte R, byte G, byte B, byte A) At(float x, float y) => At(new Vector2(x, y));

    public static void AssertColor(Color expected, (byte R, byte G, byte B, byte A) actual, int tolerance = 12, string? where = null)
    {
        int er = Byte(expected.R), eg = Byte(expected.G), eb = Byte(expected.B);
        bool close = Math.Abs(er - actual.R) <= tolerance && Math.Abs(eg - actual.G) <= tolerance && Math.Abs(eb - actual.B) <= tolerance;
        Assert.True(close, $"{where}: expected about ({er}, {eg}, {eb}), found ({actual.R}, {actual.G}, {actual.B})");
    }

    /// <summary>
    /// The tolerance holds for each channel separately, and alpha is not compared.
    /// </summary>
    public static bool IsNear(Color expected, (byte R, byte G, byte B, byte A) actual, int tolerance) =>
        Math.Abs(Byte(expected.R) - actual.R) <= tolerance && Math.Abs(Byte(expected.G) - actual.G) <= tolerance
        && Math.Abs(Byte(expected.B) - actual.B) <= tolerance;

    /// <summary>
    /// Clamping keeps components outside 0 to 1 within a byte's range; 0.5 gives 128.
    /// </summary>
    private static int Byte(float c) => (int)MathF.Round(Math.Clamp(c, 0, 1) * 255);
}
