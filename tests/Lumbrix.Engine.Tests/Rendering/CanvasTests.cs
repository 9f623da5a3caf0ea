using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Rendering;

public class CanvasTests
{
    private static (Texture texture, Canvas canvas) Make(int w = 32, int h = 32)
    {
        var t = new Texture("t", w, h);
        return (t, new Canvas(t));
    }

    [Fact]
    public void A_circle_covers_its_inside_fades_at_its_edge_and_leaves_the_outside()
    {
        var (t, c) = Make();
        c.FillCircle(16, 16, 9.5f, Color.Red);
        Assert.Equal(Color.Red.ToRgba32(), t.Pixels[16 * 32 + 16]);
        Assert.Equal(0u, t.Pixels[16 * 32 + 29]);
        float edgeAlpha = t.GetPixel(25, 16).A;
        Assert.InRange(edgeAlpha, 0.2f, 0.8f);
        Assert.Equal(1, t.Version);
    }

    [Fact]
    public void Half_transparent_paint_blends_over_what_is_there()
    {
        var (t, c) = Make(4, 4);
        c.Clear(Color.Blue);
        c.FillRect(0, 0, 4, 4, Color.Red.WithAlpha(0.5f));
        var p = t.GetPixel(1, 1);
        Assert.Equal(0.5f, p.R, 0.01f);
        Assert.Equal(0.5f, p.B, 0.01f);
        Assert.Equal(1f, p.A, 0.01f);
    }

    [Fact]
    public void A_polygon_fills_inside_its_outline_only()
    {
        var (t, c) = Make();
        c.FillPolygon([new Vector2(2, 2), new Vector2(30, 2), new Vector2(2, 30)], Color.Green);
        Assert.Equal(1f, t.GetPixel(6, 6).A, 0.01f);
        Assert.Equal(0f, t.GetPixel(26, 26).A, 0.01f);
    }

    [Fact]
    public void A_vertical_gradient_runs_from_top_to_bottom()
    {
        var (t, c) = Make(8, 100);
        c.FillVerticalGradient(0, 0, 8, 100, Color.White, Color.Black);
        Assert.True(t.GetPixel(4, 5).R > 0.9f);
        Assert.True(t.GetPixel(4, 94).R < 0.1f);
        Assert.InRange(t.GetPixel(4, 50).R, 0.45f, 0.55f);
    }
}
