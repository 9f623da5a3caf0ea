/*
 * Paints one complete rug straight onto a texture, from the outer colour inwards: ground, two
 * nested ellipses, optional tufts, a ring of motifs, then the extras of each tier. The item index
 * sets both the hue and the motif's shape, while the tier sets how many motifs there are and how
 * large. Later layers cover earlier ones, so the order of the steps is part of the design.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// A whole oval rug seen from above, painted to lie once over a rug's shape: rings of colour, a
/// motif round the middle and, for the bathroom's mats, a fluffy pile.
/// </summary>
internal static class RugArt
{
    /// <summary>
    /// Paint lays the rug out from these and not from the texture's own size, so the texture should
    /// be made to match.
    /// </summary>
    public const int Width = 256, Height = 112;

    public static void Paint(Texture t, int index, float hueOffset, int tier, bool fluffy)
    {
        var c = new Canvas(t);
        float h = Palette.Hue(index, hueOffset);
        var outer = Palette.Strong(h);
        // Sums such as h + 0.5 may pass 1; Palette.Hsv wraps them, so 1.26 gives the same colour
        // as 0.26.
        var middle = Palette.Soft(h + 0.1f);
        var centre = Palette.Pastel(h + 0.5f);
        var cx = Width / 2f;
        var cy = Height / 2f;
        c.Clear(outer);
        c.FillEllipse(cx, cy, Width * 0.42f, Height * 0.38f, middle);
        c.FillEllipse(cx, cy, Width * 0.3f, Height * 0.26f, centre);
        if (fluffy)
            for (int i = 0; i < 90; i++)
            {
                float x = (i * 37) % Width, y = (i * 53) % Height;
                c.FillCircle(x, y, 3, Palette.Light(outer, 0.25f).WithAlpha(0.5f));
            }
        // Tiers 0 to 3 give 6, 9, 12 and 15 motifs.
        int spots = 6 + tier * 3;
        for (int i = 0; i < spots; i++)
        {
            float a = MathF.Tau * i / spots;
            // Factors 0.36 and 0.32 are the midpoints between the two ellipses' radii (0.42 and
            // 0.3, 0.38 and 0.26), which centres the motifs in the middle band. Move them if the
            // ellipses change.
            var p = new Vector2(cx + MathF.Cos(a) * Width * 0.36f, cy + MathF.Sin(a) * Height * 0.32f);
            Motif(c, p, 5 + tier, index, tier >= 1 ? Palette.Strong(h + 0.5f) : Palette.White);
        }
        if (tier >= 1) c.FillRing(cx, cy, Height * 0.24f, Height * 0.27f, Palette.Strong(h + 0.5f));
        // Taking index + 1 gives the centre a different shape from the ring round it.
        if (tier >= 2) Motif(c, new Vector2(cx, cy), 16, index + 1, Palette.Strong(h + 0.3f));
        if (tier >= 3)
        {
            c.FillRing(cx, cy, Height * 0.12f, Height * 0.14f, Palette.Gold);
            for (int i = 0; i < 12; i++)
            {
                // The offset of 0.26 radians is about half of the 30-degree step between dots.
                float a = MathF.Tau * i / 12 + 0.26f;
                c.FillCircle(cx + MathF.Cos(a) * Width * 0.24f, cy + MathF.Sin(a) * Height * 0.2f, 2.5f, Palette.GoldLight);
            }
        }
    }

    private static void Motif(Canvas c, Vector2 p, float r, int index, Color color)
    {
        switch (index % 4)
        {
            case 0:
                c.FillCircle(p.X, p.Y, r, color);
                break;
            case 1:
                c.FillPolygon(Moved(TileCanvas.StarPoints(r * 1.3f, r * 0.55f, 5), p), color);
                break;
            case 2:
                c.FillPolygon([p + new Vector2(0, -r), p + new Vector2(r, 0), p + new Vector2(0, r), p + new Vector2(-r, 0)], color);
                break;
            default:
                c.FillRing(p.X, p.Y, r * 0.5f, r, color);
                break;
        }
    }

    /// <summary>
    /// Shifts the array it is given and returns that same array, so pass only points that nobody
    /// else keeps.
    /// </summary>
    private static Vector2[] Moved(Vector2[] points, Vector2 by)
    {
        for (int i = 0; i < points.Length; i++) points[i] += by;
        return points;
    }
}
