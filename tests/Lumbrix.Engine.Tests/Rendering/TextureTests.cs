using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Rendering;

/// <summary>A texture that gives up its pixels keeps its size and refuses to be changed again, instead of uploading nothing.</summary>
public sealed class TextureTests
{
    [Fact]
    public void Released_pixels_leave_the_size_and_a_later_apply_fails_plainly()
    {
        var t = new Texture("cover", 4, 2) { DrawnOnly = true };
        t.SetPixel(3, 1, Color.Red);
        t.Apply();
        Assert.True(t.HasPixels);

        t.ReleasePixels();

        Assert.False(t.HasPixels);
        Assert.Empty(t.Pixels);
        Assert.Equal((4, 2), (t.Width, t.Height));
        int version = t.Version;
        var e = Assert.Throws<InvalidOperationException>(t.Apply);
        Assert.Contains("cover", e.Message);
        Assert.Equal(version, t.Version);
    }
}
