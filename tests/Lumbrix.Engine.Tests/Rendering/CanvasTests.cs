/*
 * Paints shapes into a small texture and reads the pixels back. Most tests look at a few pixels
 * picked by hand, inside, outside or on an edge. The polygon theory instead checks each pixel
 * against Distance, a slow reference that shares no code with the canvas. Pixels are measured at
 * their centres, so pixel 25 lies at 25.5.
 */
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
        // Pixels are stored row by row, so x, y is at y * 32 + x.
        Assert.Equal(Color.Red.ToRgba32(), t.Pixels[16 * 32 + 16]);
        Assert.Equal(0u, t.Pixels[16 * 32 + 29]);
        // The centre of pixel (25, 16) is about 9.51 from the circle's centre, so the edge at 9.5
        // runs through it and covers roughly half.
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
        // Red at alpha 0.5 over opaque blue leaves half of each, and the alpha comes to 0.5 + 1 *
        // 0.5 = 1.
        Assert.Equal(0.5f, p.R, 0.01f);
        Assert.Equal(0.5f, p.B, 0.01f);
        Assert.Equal(1f, p.A, 0.01f);
    }

    [Fact]
    public void A_polygon_fills_inside_its_outline_only()
    {
        var (t, c) = Make();
        c.FillPolygon([new Vector2(2, 2), new Vector2(30, 2), new Vector2(2, 30)], Color.Green);
        // The slanted side is the line x + y = 32: (6, 6) is well on the inner side of it, (26,
        // 26) well beyond.
        Assert.Equal(1f, t.GetPixel(6, 6).A, 0.01f);
        Assert.Equal(0f, t.GetPixel(26, 26).A, 0.01f);
    }

    [Fact]
    public void A_vertical_gradient_runs_from_top_to_bottom()
    {
        var (t, c) = Make(8, 100);
        c.FillVerticalGradient(0, 0, 8, 100, Color.White, Color.Black);
        // A straight ramp read at row centres gives about 0.945 at row 5, 0.055 at row 94 and
        // 0.495 at row 50.
        Assert.True(t.GetPixel(4, 5).R > 0.9f);
        Assert.True(t.GetPixel(4, 94).R < 0.1f);
        Assert.InRange(t.GetPixel(4, 50).R, 0.45f, 0.55f);
    }

    /// <summary>
    /// The points lie between pixel centres so that edges cut through pixels. The sliver is only
    /// 0.8 high at its wide end, so no pixel there is covered to the full.
    /// </summary>
    public static TheoryData<string, Vector2[]> Polygons => new()
    {
        { "triangle", [new(2.3f, 2.7f), new(29.6f, 4.1f), new(5.2f, 28.9f)] },
        { "concave star", Star(new Vector2(16, 16), 14.5f, 5.3f, 7) },
        { "thin sliver", [new(1.5f, 10.2f), new(30.5f, 11.1f), new(30.5f, 11.9f)] },
        { "many points", Star(new Vector2(15.3f, 17.1f), 12.2f, 11.7f, 40) },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void A_polygon_painted_row_by_row_matches_its_distance_measured_at_every_pixel(string what, Vector2[] points)
    {
        var (t, c) = Make();
        c.FillPolygon(points, Color.Green.WithAlpha(0.8f));
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
            {
                // Coverage falls from 1 at half a pixel inside the outline, through 0.5 on it, to
                // 0 at half a pixel outside.
                float coverage = Math.Clamp(0.5f - Distance(points, new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                // The tolerance is about one and a half steps of an 8-bit channel (1/255 is
                // 0.0039), which leaves room for rounding.
                Assert.True(MathF.Abs(t.GetPixel(x, y).A - 0.8f * coverage) < 0.006f, $"{what}: pixel {x},{y}");
            }
    }

    /// <summary>
    /// Gives two vertices for each point, alternately at the outer and inner radius, spaced evenly
    /// round the circle: 7 points make 14 vertices.
    /// </summary>
    private static Vector2[] Star(Vector2 centre, float outer, float inner, int points) =>
        Enumerable.Range(0, points * 2).Select(i =>
        {
            float a = MathF.PI * i / points, r = i % 2 == 0 ? outer : inner;
            return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }).ToArray();

    /// <summary>The signed distance to a polygon's outline, by every edge, inside by the crossings to the right.</summary>
    private static float Distance(Vector2[] pts, Vector2 p)
    {
        float best = float.MaxValue;
        bool inside = false;
        // Starting j at the last point takes in the edge that closes the outline.
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            Vector2 a = pts[j], b = pts[i], ab = b - a;
            // Clamping keeps the nearest point on the edge itself, not on the line beyond its
            // ends; the lower bound avoids dividing by zero when two points coincide.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0, 1);
            best = Math.Min(best, (p - (a + ab * t)).LengthSquared());
            // An edge counts only if its ends lie on different sides of the row, which also leaves
            // out level edges and so keeps b.Y - a.Y from being zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? -MathF.Sqrt(best) : MathF.Sqrt(best);
    }
}
