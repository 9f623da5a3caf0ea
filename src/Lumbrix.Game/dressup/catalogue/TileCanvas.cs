/*
 * Paints motifs onto the canvas of one square texture. Clear and Gradient cover the tile directly;
 * the other painting methods end in Wrapped, which repeats a paint call at nine offsets. Dot,
 * Oval, Ring, Box, Stroke and Shape hand it one primitive each, and the richer motifs are built
 * from those, so they wrap without code of their own. Calls paint straight away in the order they
 * are made, so a background has to come before its motifs.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Paints a square pattern tile that repeats without seams: every motif is also painted one tile
/// over in each direction, so what leaves one edge comes in at the opposite one.
/// </summary>
internal sealed class TileCanvas
{
    public const int TileSize = 128;

    public TileCanvas(Texture target)
    {
        // The width alone sets the wrapping distance in both directions, so the target must be
        // square for its top and bottom edges to match.
        Size = target.Width;
        Texture = target;
        Canvas = new Canvas(target);
    }

    /// <summary>An empty tile texture, repeating.</summary>
    public static Texture Blank(string name) => new(name, TileSize, TileSize) { Repeat = true };

    public int Size { get; }
    public Texture Texture { get; }
    public Canvas Canvas { get; }

    public void Clear(Color c) => Canvas.Clear(c);

    public void Gradient(Color top, Color bottom) => Canvas.FillVerticalGradient(0, 0, Size, Size, top, bottom);

    public void Dot(float x, float y, float r, Color c) => Wrapped(x, y, (cx, cy) => Canvas.FillCircle(cx, cy, r, c));

    public void Oval(float x, float y, float rx, float ry, Color c) => Wrapped(x, y, (cx, cy) => Canvas.FillEllipse(cx, cy, rx, ry, c));

    public void Ring(float x, float y, float inner, float outer, Color c) => Wrapped(x, y, (cx, cy) => Canvas.FillRing(cx, cy, inner, outer, c));

    public void Box(float x, float y, float w, float h, float radius, Color c) =>
        Wrapped(x, y, (cx, cy) => Canvas.FillRoundedRect(cx, cy, w, h, radius, c));

    /// <summary>
    /// Wrapping from (0, 0) hands the callback bare offsets, which move both ends together and keep
    /// the line's slope.
    /// </summary>
    public void Stroke(Vector2 a, Vector2 b, float width, Color c) =>
        Wrapped(0, 0, (dx, dy) => Canvas.Line(a + new Vector2(dx, dy), b + new Vector2(dx, dy), width, c));

    /// <summary>A closed outline of points around (x, y).</summary>
    public void Shape(float x, float y, Vector2[] points, Color c) => Wrapped(x, y, (cx, cy) =>
    {
        // The callback runs nine times, so it fills a new array each time; moving the points in
        // place would add up the offsets and change the caller's array.
        var moved = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) moved[i] = points[i] + new Vector2(cx, cy);
        Canvas.FillPolygon(moved, c);
    });

    public void Star(float x, float y, float r, Color c, int points = 5) => Shape(x, y, StarPoints(r, r * 0.45f, points), c);

    public void Diamond(float x, float y, float rx, float ry, Color c) => Shape(x, y, [new(0, -ry), new(rx, 0), new(0, ry), new(-rx, 0)], c);

    public void Heart(float x, float y, float r, Color c)
    {
        Dot(x - r * 0.5f, y - r * 0.25f, r * 0.55f, c);
        Dot(x + r * 0.5f, y - r * 0.25f, r * 0.55f, c);
        Shape(x, y, [new(-r * 1.02f, -r * 0.05f), new(r * 1.02f, -r * 0.05f), new(0, r * 1.05f)], c);
    }

    public void Flower(float x, float y, float r, Color petal, Color middle, int petals = 5)
    {
        // Petal centres lie 0.6 r out with radius 0.45 r, so the flower reaches 1.05 r. The middle
        // comes last to cover the petals' inner ends.
        for (int i = 0; i < petals; i++)
        {
            float a = MathF.Tau * i / petals;
            Dot(x + MathF.Cos(a) * r * 0.6f, y + MathF.Sin(a) * r * 0.6f, r * 0.45f, petal);
        }
        Dot(x, y, r * 0.35f, middle);
    }

    public void Leaf(float x, float y, float r, float degrees, Color c)
    {
        float a = degrees * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        // A quarter turn of the long axis, scaled to 0.4. With the further 0.9 below, a leaf of r
        // = 10 is 20 long and 7.2 wide.
        var across = new Vector2(-along.Y, along.X) * 0.4f;
        Shape(x, y, [-along, across * 0.9f, along, -across * 0.9f], c);
    }

    /// <summary>A wave across the whole tile at height <paramref name="y"/>, <paramref name="waves"/> crests wide.</summary>
    public void Wave(float y, float amplitude, int waves, float width, Color c)
    {
        const int steps = 32;
        for (int i = 0; i < steps; i++)
        {
            // A whole number of waves brings the sine back to its starting height at the right
            // edge, so the ends join. The 32 samples limit the count: at 16 waves each one falls
            // on a zero crossing and the line is flat.
            float x0 = Size * i / (float)steps, x1 = Size * (i + 1) / (float)steps;
            float y0 = y + MathF.Sin(MathF.Tau * waves * i / steps) * amplitude, y1 = y + MathF.Sin(MathF.Tau * waves * (i + 1) / steps) * amplitude;
            Stroke(new Vector2(x0, y0), new Vector2(x1, y1), width, c);
        }
    }

    /// <summary>Vertical bands: <paramref name="count"/> across the tile, each <paramref name="fraction"/> of its step wide.</summary>
    public void Stripes(int count, float fraction, Color c, float offset = 0)
    {
        // Size 128 with count 4 and fraction 0.5 gives a step of 32 and bands 16 wide. The float
        // division keeps uneven steps exact enough to fill the tile, as with 128 / 3.
        float step = Size / (float)count;
        for (int i = 0; i < count; i++) Box(offset + i * step, 0, step * fraction, Size, 0, c);
    }

    public void Bands(int count, float fraction, Color c, float offset = 0)
    {
        float step = Size / (float)count;
        for (int i = 0; i < count; i++) Box(0, offset + i * step, Size, step * fraction, 0, c);
    }

    /// <summary>Diagonal bands rising to the right.</summary>
    public void Diagonals(int count, float width, Color c)
    {
        // Each line shifts by one full tile in x while crossing the height, so it leaves the top
        // where its wrapped copy enters the bottom.
        float step = Size / (float)count;
        for (int i = 0; i < count; i++)
            Stroke(new Vector2(i * step, Size), new Vector2(i * step + Size, 0), width, c);
    }

    public static Vector2[] StarPoints(float outer, float inner, int points)
    {
        var p = new Vector2[points * 2];
        for (int i = 0; i < p.Length; i++)
        {
            // Starts straight up, as y grows downwards, and advances half a point at a time: for 5
            // points, 36 degrees between an outer corner and the next inner one.
            float a = -MathF.PI / 2 + MathF.PI * i / points;
            float r = i % 2 == 0 ? outer : inner;
            p[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return p;
    }

    private void Wrapped(float x, float y, Action<float, float> paint)
    {
        // With Size 128, a dot at x = 5 of radius 10 loses its left part, and the copy at x = 133
        // paints that part from 123 to the right edge.
        for (int dy = -1; dy <= 1; dy++)
        for (int dx = -1; dx <= 1; dx++)
            paint(x + dx * Size, y + dy * Size);
    }
}
