/*
 * Checks one screenshot of the test card, taken once by the fixture and shared by the tests here,
 * so none of them may change it. Expected places and colours come from the scene's own constants;
 * CardShot turns world points, whose y grows upwards, into pixels, whose rows grow downwards.
 * Samples are taken a little away from edges, where blending would spoil an exact colour, and each
 * check has a tolerance per channel. Text is judged by the extent of its ink, and the fonts by the
 * run's log.
 */
using System.Numerics;
using Lumbrix.E2E.Tests.Support;
using Lumbrix.Engine;
using Card = Lumbrix.Diagnostics.TestCardScene;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>The test card in a 540×960 window, checked pixel by pixel against where the scene put things.</summary>
public class TestCardTests(TestCardFixture card) : IClassFixture<TestCardFixture>
{
    private CardShot Shot => card.Shot;

    [Fact]
    public void The_screenshot_is_the_whole_window_at_its_default_size()
    {
        Assert.Equal(540, Shot.Image.Width);
        Assert.Equal(960, Shot.Image.Height);
    }

    /// <summary>
    /// Each point lies three pixels in from two edges: 536 is 539 - 3 and 956 is 959 - 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(536, 3)]
    [InlineData(3, 956)]
    [InlineData(536, 956)]
    public void The_camera_background_fills_the_corners(int x, int y) =>
        CardShot.AssertColor(Card.Background, Shot.Image[x, y], 2, $"pixel ({x}, {y})");

    /// <summary>
    /// Positions and colours travel as plain floats, from which the test builds the colour again.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> Centres => new()
    {
        { "red rectangle", Card.RedRectangle.X, Card.RedRectangle.Y, 1, 0, 0 },
        { "green ellipse", Card.GreenEllipse.X, Card.GreenEllipse.Y, 0, 1, 0 },
        { "blue rounded rectangle", Card.BlueRounded.X, Card.BlueRounded.Y, 0, 0, 1 },
        { "tap box", Card.TapBoxAt.X, Card.TapBoxAt.Y, Card.TapIdle.R, Card.TapIdle.G, Card.TapIdle.B },
    };

    [Theory]
    [MemberData(nameof(Centres))]
    public void Shapes_show_their_colour_at_their_centre(string shape, float x, float y, float r, float g, float b) =>
        CardShot.AssertColor(new Color(r, g, b), Shot.At(x, y), 3, shape);

    /// <summary>A shape's material texture covers the shape, repeated by its texture scale: red and blue columns alternate across the strip.</summary>
    [Fact]
    public void A_material_texture_repeats_across_its_shape_by_its_scale()
    {
        // One repeat holds a red and a blue column, so three repeats would give six columns, the
        // first centred a twelfth of the strip's width from its left side.
        int columns = 2 * Card.TiledRepeats;
        float column = Card.TiledSize.X / columns;
        for (int i = 0; i < columns; i++)
        {
            var at = Card.TiledAt + new Vector2(-Card.TiledSize.X / 2 + (i + 0.5f) * column, 0);
            CardShot.AssertColor(i % 2 == 0 ? Color.Red : Color.Blue, Shot.At(at), 3, $"column {i}");
        }
    }

    [Fact]
    public void The_ellipse_is_round_where_a_rectangle_would_have_corners()
    {
        // Scaled to a unit circle, (0.9, 0.9) gives 0.81 + 0.81 = 1.62, outside the curve though
        // inside the box; (0.9, 0) gives 0.81 and (0.6, 0.6) gives 0.72, both inside.
        var half = Card.TopRowSize / 2;
        CardShot.AssertColor(Card.Background, Shot.At(Card.GreenEllipse + half * 0.9f), 3, "inside the bounding box's corner");
        CardShot.AssertColor(Color.Green, Shot.At(Card.GreenEllipse + new Vector2(half.X * 0.9f, 0)), 3, "near the end of the long axis");
        CardShot.AssertColor(Color.Green, Shot.At(Card.GreenEllipse + half * 0.6f), 3, "inside the curve");
    }

    [Fact]
    public void The_rounded_rectangle_has_its_outline_inside_its_edge_and_round_corners()
    {
        var top = Card.BlueRounded + new Vector2(0, Card.TopRowSize.Y / 2);
        // Half an outline's width below the top edge is the middle of the band only if the outline
        // lies wholly inside the shape; the wider tolerance of 12 allows for blending in so thin a
        // band.
        CardShot.AssertColor(Card.Outline, Shot.At(top - new Vector2(0, Card.OutlineWidth / 2)), 12, "middle of the outline");
        CardShot.AssertColor(Color.Blue, Shot.At(top - new Vector2(0, Card.OutlineWidth * 2)), 3, "inside the outline");
        CardShot.AssertColor(Card.Background, Shot.At(top + new Vector2(0, 3 / Shot.PixelsPerUnit)), 3, "just outside the edge");
        // This point is 1.5 pixels inside the bounding box on both axes, so a square corner would
        // cover it and a rounded one leaves background.
        var corner = Card.BlueRounded + Card.TopRowSize / 2 - new Vector2(1.5f / Shot.PixelsPerUnit);
        CardShot.AssertColor(Card.Background, Shot.At(corner), 3, "the corner point, cut by the radius");
    }

    [Fact]
    public void The_gradient_runs_from_the_top_colour_to_the_bottom_colour()
    {
        float h = Card.GradientSize.Y;
        // At 0.48 of the height from the centre the colour is 2% short of the end colour, up to
        // about 5 levels of 255, which the tolerance of 10 covers.
        CardShot.AssertColor(Card.GradientTop, Shot.At(Card.GradientAt + new Vector2(0, h * 0.48f)), 10, "top");
        CardShot.AssertColor(Card.GradientBottom, Shot.At(Card.GradientAt - new Vector2(0, h * 0.48f)), 10, "bottom");
        CardShot.AssertColor(Color.Lerp(Card.GradientBottom, Card.GradientTop, 0.5f), Shot.At(Card.GradientAt), 6, "middle");
    }

    [Fact]
    public void The_checker_sprite_shows_every_cell_sharp_and_in_place()
    {
        int cells = Card.CheckerPixels / Card.CheckerCell;
        // The sprite is one world unit wide, so a cell's side is one over the number of cells;
        // rows are counted downwards, hence the minus on y below.
        float cell = 1f / cells;
        var topLeft = Card.CheckerAt + new Vector2(-0.5f, 0.5f);
        // The pixel just inside each cell's corner: smoothing would mix in the neighbours there.
        float inset = 0.6f / Shot.PixelsPerUnit;
        for (int cy = 0; cy < cells; cy++)
        {
            for (int cx = 0; cx < cells; cx++)
            {
                var expected = (cx + cy) % 2 == 0 ? Color.White : Color.Black;
                var origin = topLeft + new Vector2(cx * cell, -cy * cell);
                CardShot.AssertColor(expected, Shot.At(origin + new Vector2(cell / 2, -cell / 2)), 2, $"cell ({cx}, {cy})");
                CardShot.AssertColor(expected, Shot.At(origin + new Vector2(inset, -inset)), 2, $"corner of cell ({cx}, {cy})");
            }
        }
    }

    [Fact]
    public void A_material_texture_repeats_over_the_rounded_box_tinted_with_soft_round_corners()
    {
        // Two texels a repeat each way: a 6 by 4 grid of cells, white (tinted) where the top left one is.
        int across = 2 * (int)Card.PatternRepeats.X, down = 2 * (int)Card.PatternRepeats.Y;
        var cell = Card.PatternSize / new Vector2(across, down);
        var topLeft = Card.PatternAt + new Vector2(-Card.PatternSize.X / 2, Card.PatternSize.Y / 2);
        for (int cy = 0; cy < down; cy++)
            for (int cx = 0; cx < across; cx++)
            {
                // An even sum of column and row is a light cell, where the tint shows unchanged;
                // black stays black under any tint.
                var expected = (cx + cy) % 2 == 0 ? Card.PatternTint : Color.Black;
                var centre = topLeft + new Vector2((cx + 0.5f) * cell.X, -(cy + 0.5f) * cell.Y);
                CardShot.AssertColor(expected, Shot.At(centre), 3, $"cell ({cx}, {cy})");
            }

        CardShot.AssertColor(Card.Background, Shot.At(topLeft + new Vector2(1.5f, -1.5f) / Shot.PixelsPerUnit), 3, "the corner, cut by the radius");
        // Over a light cell the top edge's pixels step from the background to the tint through a blend.
        var (x, y) = Shot.Pixel(topLeft + new Vector2(2.5f * cell.X, 0));
        // Seven rows centred on the edge, at the middle of column 2 in row 0, a light cell since 2
        // + 0 is even. Red under 35 is background, over 250 is the tint, and a value between 45
        // and 240 proves the edge is blended, not a hard step.
        var column = Enumerable.Range(y - 3, 7).Select(row => Shot.Image[x, row].R).ToArray();
        Assert.Contains(column, r => r is > 45 and < 240);
        Assert.Contains(column, r => r < 35);
        Assert.Contains(column, r => r > 250);
    }

    [Fact]
    public void The_cutoff_meter_is_filled_up_to_its_level_and_empty_above()
    {
        float bottom = Card.MeterAt.Y - Card.MeterSize.Y / 2;
        // The cutoff is the share left empty at the top: a cutoff of 0.4 would put the level 60%
        // of the way up. The samples at 0.3 and 0.8 of the height need the level to fall between
        // them.
        float level = bottom + Card.MeterSize.Y * (1 - Card.MeterCutoff);
        CardShot.AssertColor(Card.MeterFill, Shot.At(Card.MeterAt.X, bottom + Card.MeterSize.Y * 0.3f), 3, "low in the meter");
        CardShot.AssertColor(Card.MeterFrame, Shot.At(Card.MeterAt.X, bottom + Card.MeterSize.Y * 0.8f), 3, "high in the meter");

        var (x, bottomRow) = Shot.Pixel(new Vector2(Card.MeterAt.X, bottom));
        // Walks up from two rows above the bottom edge until the fill colour ends; that row must
        // lie within three of the computed level. The bound at row 0 keeps a meter filled to the
        // top from running off the image.
        int row = bottomRow - 2;
        while (row > 0 && CardShot.IsNear(Card.MeterFill, Shot.Image[x, row], 30)) row--;
        int expectedRow = Shot.Pixel(new Vector2(Card.MeterAt.X, level)).Y;
        Assert.InRange(row, expectedRow - 3, expectedRow + 3);
    }

    [Fact]
    public void Every_script_has_a_real_font()
    {
        string log = card.Run.Log;
        // Each script must have logged a font file's absolute path, a face and a glyph count;
        // carriage returns are removed so that the pattern's line end matches on every platform.
        foreach (var script in new[] { "Latin", "Arabic", "Thai", "Chinese" })
            Assert.Matches($@"Fonts: {script} from /\S+\.(ttf|otf|ttc) \(face \d+\), \d+ glyphs\n", log.Replace("\r", ""));
        Assert.DoesNotContain("Fonts: no ", log);
        Assert.DoesNotContain("Fonts: no font has", log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_text_line_is_drawn_centred_on_its_place(int line)
    {
        var ink = TextInk.Of(Shot, Card.LineAt(line).Y, Card.TextSize);
        Assert.True(ink.Count > 150, $"line {line} (\"{Card.Lines[line]}\") has only {ink.Count} text pixels");
        // The middle of the ink may be six pixels off the window's centre, so between 264 and 276
        // at a width of 540.
        Assert.InRange((ink.Left + ink.Right) / 2f, Shot.Image.Width / 2f - 6, Shot.Image.Width / 2f + 6);
        float lineY = Shot.Pixel(Card.LineAt(line)).Y;
        float lineHeight = Card.TextSize * Shot.PixelsPerUnit;
        // The ink must straddle the line's centre and reach at most three quarters of a text
        // height either way, which also catches a line drawn at a neighbour's place.
        Assert.InRange(ink.Top, lineY - lineHeight * 0.75f, lineY);
        Assert.InRange(ink.Bottom, lineY, lineY + lineHeight * 0.75f);
    }

    [Fact]
    public void Arabic_is_shown_right_to_left()
    {
        // In display order the last letter, a tall alef, comes first from the left; the first, a low initial meem, ends the line.
        int line = Array.FindIndex(Card.Lines, l => l.Contains('\u0645'));
        var ink = TextInk.Of(Shot, Card.LineAt(line).Y, Card.TextSize);
        int width = ink.Right - ink.Left;
        // Compares the ink's height in the outer eighths of the line: drawn left to right, the low
        // letter would be on the left and the ratio of 1.8 would fail.
        var left = TextInk.Of(Shot, Card.LineAt(line).Y, Card.TextSize, ink.Left, ink.Left + width / 8);
        var right = TextInk.Of(Shot, Card.LineAt(line).Y, Card.TextSize, ink.Right + 1 - width / 8, ink.Right + 1);
        Assert.True(left.Count > 0 && right.Count > 0, "no Arabic text drawn");
        Assert.True(left.Bottom - left.Top > 1.8f * (right.Bottom - right.Top),
            $"leftmost strokes {left.Bottom - left.Top} px tall, rightmost {right.Bottom - right.Top} px");
    }
}
