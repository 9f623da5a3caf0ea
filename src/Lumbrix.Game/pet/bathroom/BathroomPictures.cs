using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The bathroom's small pictures, painted once and shared by every pooled copy: foam blobs, water
/// drops, splash glints, soap bubbles and the hint hand.
/// </summary>
internal static class BathroomPictures
{
    public const int FoamVariants = 3;

    /// <summary>World size of a foam picture at scale 1, and the part of its radius that water must reach.</summary>
    public const float FoamSize = 0.95f, FoamReach = 0.8f;

    public const float DropWidth = 0.026f;
    public const float SplashSize = 1f;
    public const float BubbleSize = 0.07f;
    public const float HandSize = 0.26f;

    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);

    private static readonly Color FoamWhite = new(1f, 1f, 1f);
    private static readonly Color FoamShade = Color.FromHex("#D3E2EE");
    private static readonly Color FoamOutline = Color.FromHex("#AFC3D6");

    // Each variant: bubbles as (x, y, radius) in a 128-pixel square, the big ones first.
    private static readonly (float X, float Y, float R)[][] Clusters =
    [
        [(62, 66, 34), (36, 58, 24), (90, 60, 25), (60, 36, 20), (44, 90, 17), (84, 92, 15)],
        [(66, 62, 33), (38, 70, 25), (92, 74, 20), (56, 34, 21), (88, 40, 17), (64, 96, 15)],
        [(60, 68, 32), (90, 62, 24), (40, 46, 22), (70, 38, 19), (34, 84, 16), (88, 92, 14)],
    ];

    /// <summary>One picture of the foam; all of them share one texture, so hundreds of blobs draw in one go.</summary>
    public static Sprite Foam(int variant)
    {
        var texture = Get("pena", 128 * FoamVariants, 128, c =>
        {
            for (int i = 0; i < FoamVariants; i++) Cluster(c, Clusters[i], 128 * i);
        });
        return new Sprite(texture, 128 * (variant % FoamVariants), 0, 128, 128, 128 / FoamSize);
    }

    public static Sprite Drop()
    {
        var texture = Get("kap", 12, 40, c =>
        {
            c.FillRoundedRect(1, 1, 10, 38, 5, Color.FromHex("#7EC8F2").WithAlpha(0.55f));
            c.FillRoundedRect(3, 10, 6, 26, 3, Color.FromHex("#D6F0FF").WithAlpha(0.9f));
            c.FillCircle(6, 32, 4, Color.White.WithAlpha(0.95f));
        });
        return new Sprite(texture, 12 / DropWidth);
    }

    /// <summary>A white glint; the splash colour tints it.</summary>
    public static Sprite Splash()
    {
        var texture = Get("prskanje", 32, 32, c =>
        {
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.Tau / 6 + 0.3f;
                var direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
                c.Line(new Vector2(16, 16) + direction * 6, new Vector2(16, 16) + direction * 13, 3.2f, Color.White);
                c.FillCircle(16 + direction.X * 14, 16 + direction.Y * 14, 2f, Color.White);
            }
            c.FillCircle(16, 16, 4.5f, Color.White);
        });
        return new Sprite(texture, 32 / SplashSize);
    }

    public static Sprite Bubble()
    {
        var texture = Get("mehur", 32, 32, c =>
        {
            c.FillCircle(16, 16, 14, Color.FromHex("#E8F6FF").WithAlpha(0.22f));
            c.FillRing(16, 16, 12.5f, 14.5f, Color.FromHex("#8FC9EE").WithAlpha(0.85f));
            c.FillEllipse(11, 10, 4, 2.6f, Color.White.WithAlpha(0.95f));
            c.FillCircle(21, 22, 1.6f, Color.White.WithAlpha(0.7f));
        });
        return new Sprite(texture, 32 / BubbleSize);
    }

    /// <summary>A cartoon hand pointing up, its fingertip at the top middle.</summary>
    public static Sprite Hand()
    {
        var texture = Get("ruka", 96, 96, c =>
        {
            var outline = Color.FromHex("#5A4636");
            var skin = Color.FromHex("#FFE2C6");
            var shade = Color.FromHex("#F2C39C");
            // Outline first, the same shapes a little larger.
            c.FillRoundedRect(37, 2, 22, 52, 11, outline);
            c.FillRoundedRect(22, 36, 56, 44, 16, outline);
            c.FillEllipse(20, 56, 13, 10, outline);
            c.FillRoundedRect(28, 76, 44, 18, 5, outline);
            c.FillRoundedRect(40, 5, 16, 48, 8, skin);
            c.FillRoundedRect(25, 39, 50, 38, 13, skin);
            c.FillEllipse(21, 56, 10, 7, skin);
            foreach (float x in (ReadOnlySpan<float>)[58, 68])
                c.Line(new Vector2(x, 44), new Vector2(x, 54), 2.2f, shade);
            c.FillRoundedRect(31, 79, 38, 12, 4, Color.FromHex("#4FA3E0"));
            c.FillEllipse(46, 12, 4, 3, Color.White.WithAlpha(0.7f));
        });
        return new Sprite(texture, 96 / HandSize, pivotY: 1f);
    }

    /// <summary>A soft cloud of bubbles: one rim around them all, white fills shaded low, a gleam on the big ones.</summary>
    private static void Cluster(Canvas c, (float X, float Y, float R)[] cluster, float offset)
    {
        var bubbles = cluster.Select(m => (m.X + offset, m.Y, m.R)).ToArray();
        foreach (var (x, y, r) in bubbles) c.FillCircle(x, y + 1.5f, r + 2f, FoamOutline.WithAlpha(0.7f));
        foreach (var (x, y, r) in bubbles)
        {
            c.FillCircle(x, y, r, FoamShade);
            c.FillRadialGradient(x - r * 0.15f, y - r * 0.2f, r * 0.85f, FoamWhite, FoamShade);
        }
        for (int i = 0; i < bubbles.Length; i++)
        {
            var (x, y, r) = bubbles[i];
            if (i < 3) c.FillEllipse(x - r * 0.35f, y - r * 0.4f, r * 0.3f, r * 0.2f, Color.White);
            c.FillCircle(x + r * 0.4f, y + r * 0.35f, Math.Max(1.5f, r * 0.07f), FoamOutline.WithAlpha(0.35f));
        }
    }

    private static Texture Get(string name, int width, int height, Action<Canvas> paint)
    {
        if (Cache.TryGetValue(name, out var texture)) return texture;
        texture = new Texture("kupatilo/" + name, width, height);
        var canvas = new Canvas(texture);
        canvas.Clear(Color.Clear);
        paint(canvas);
        Cache[name] = texture;
        return texture;
    }
}
