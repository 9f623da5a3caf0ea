/*
 * Checks the title pictures straight from SplashPictures, with no game running. Cases crosses
 * three picture numbers with seven window sizes, and each of those 21 cases goes through SizeFor
 * and then Paint. A second test holds SizeFor to exact sizes.
 */
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Layout;

/// <summary>The title pictures, painted for windows from the tallest to the widest shape.</summary>
public class SplashPictureTests
{
    public static readonly TheoryData<int, int, int> PicturesAndWindows = Cases();

    private static TheoryData<int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (int number in (int[])[1, 2, 3])
            foreach (var (width, height) in ((int, int)[])[(540, 960), (360, 640), (720, 1920), (360, 1200), (1920, 960), (4000, 1000), (1000, 1000)])
                cases.Add(number, width, height);
        return cases;
    }

    /// <summary>Exactly 9:16 leaves no sky beside or above the middle; every shape still paints to every edge.</summary>
    [Theory]
    [MemberData(nameof(PicturesAndWindows))]
    public void Every_picture_paints_every_corner_for_every_window_shape(int number, int width, int height)
    {
        var (w, h) = SplashPictures.SizeFor(width, height);
        var picture = SplashPictures.Paint(number, w, h);
        // The last valid pixel is at w - 1 and h - 1. An alpha of 1 there and in the middle means
        // nothing behind the picture shows through.
        foreach (var (x, y) in ((int, int)[])[(0, 0), (w - 1, 0), (0, h - 1), (w - 1, h - 1), (w / 2, h / 2)])
            Assert.Equal(1f, picture.GetPixel(x, y).A, 2);
    }

    /// <summary>
    /// The picture keeps the window's shape: 720 × 1920 is scaled by 540 / 720 = 0.75 to 540 ×
    /// 1440, and 1000 × 1000 by 0.96 to 960 × 960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 960, 1920, 960)]
    [InlineData(4000, 1000, SplashPictures.MaxWidth, 960)]
    [InlineData(720, 1920, 540, 1440)]
    [InlineData(1000, 1000, 960, 960)]
    public void A_picture_is_as_large_as_its_window_shape_shows(int width, int height, int pictureWidth, int pictureHeight) =>
        Assert.Equal((pictureWidth, pictureHeight), SplashPictures.SizeFor(width, height));
}
