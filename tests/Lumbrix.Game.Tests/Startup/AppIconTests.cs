using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

/// <summary>The desktop icon: a round picture with the puppy's head in it at every size a theme takes.</summary>
public class AppIconTests
{
    [Theory]
    [InlineData(48)]
    [InlineData(128)]
    [InlineData(256)]
    public void The_icon_is_a_disc_with_the_puppy_s_face_and_clear_corners(int size)
    {
        var icon = AppIcon.Paint(size);
        Assert.Equal((size, size), (icon.Width, icon.Height));
        foreach (var (x, y) in new[] { (0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1) })
            Assert.Equal(0f, icon.GetPixel(x, y).A);

        // The head covers the middle: fur around the nose, the dark nose itself, and sky above the head.
        Assert.True(IsFur(icon.GetPixel(size / 2 - size / 10, size / 2 - size / 6)), "fur on the forehead");
        var nose = icon.GetPixel(size / 2, size / 2 + size * 9 / 100);
        Assert.True(nose.R < 0.4f && nose.G < 0.4f, $"the nose is {nose}");
        var sky = icon.GetPixel(size / 2, size / 12);
        Assert.True(sky.B > sky.R && sky.A == 1f, $"the sky is {sky}");
    }

    private static bool IsFur(Color c) => c.A == 1f && c.R > c.G && c.G > c.B && c.R > 0.8f;
}
