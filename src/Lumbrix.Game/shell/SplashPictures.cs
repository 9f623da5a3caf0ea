using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The three splash pictures "Splash/1" to "Splash/3": the puppy at its little house on a sunny
/// morning, at sunset with its ball, and asleep under the stars. Each is painted for the window's
/// shape, from 9:24 to 2:1: its 9:16 middle, with as much sky, hills, fence and meadow around it as
/// that shape shows. A picture painted for every shape at once would hold four times the pixels.
/// </summary>
public static partial class SplashPictures
{
    /// <summary>The largest picture, for the widest (2:1) and the tallest (9:24) windows.</summary>
    public const int MaxWidth = 1920, MaxHeight = 1440;

    /// <summary>Pixels per world unit: the picture's 9:16 middle fills a camera ten units high.</summary>
    public const float PixelsPerUnit = SplashPainter.MiddleHeight / 10f;

    private static readonly Sprite?[] Painted = new Sprite?[4];
    private static readonly Lock Painting = new();

    /// <summary>Makes "Splash/1" to "Splash/3" loadable by name; each is painted when first shown.</summary>
    public static void Register()
    {
        for (int i = 1; i <= 3; i++)
        {
            int number = i;
            lock (Painting)
                if (Painted[number] == null) Resources.Register("Splash/" + number, () => For(number, Screen.Width, Screen.Height));
        }
    }

    /// <summary>The picture, painted again only when the one painted last does not cover a window of this size.</summary>
    public static Sprite For(int number, int windowWidth, int windowHeight)
    {
        var (width, height) = SizeFor(windowWidth, windowHeight);
        lock (Painting)
        {
            var sprite = Painted[number];
            if (sprite != null && sprite.Texture.Width >= width && sprite.Texture.Height >= height) return sprite;
            sprite = new Sprite(Paint(number, width, height), PixelsPerUnit);
            Painted[number] = sprite;
            Resources.Register("Splash/" + number, () => sprite);
            return sprite;
        }
    }

    /// <summary>
    /// Pixels that cover a window of this shape: a wide window sees the middle's full height and
    /// more width, a tall one its full width and more height; even sizes keep the middle centred.
    /// </summary>
    public static (int Width, int Height) SizeFor(int windowWidth, int windowHeight)
    {
        float aspect = windowWidth > 0 && windowHeight > 0 ? (float)windowWidth / windowHeight : (float)SplashPainter.MiddleWidth / SplashPainter.MiddleHeight;
        int width = Even(Math.Clamp(SplashPainter.MiddleHeight * aspect, SplashPainter.MiddleWidth, MaxWidth));
        int height = Even(Math.Clamp(SplashPainter.MiddleWidth / aspect, SplashPainter.MiddleHeight, MaxHeight));
        return (width, height);
    }

    private static int Even(float pixels) => 2 * (int)MathF.Ceiling(pixels / 2f);

    public static Texture Paint(int number, int width, int height)
    {
        // Never read once painted, so its pixels leave memory once the window has uploaded them.
        var texture = new Texture("Splash" + number, width, height) { DrawnOnly = true };
        var c = new SplashPainter(texture);
        var timeOfDay = number switch { 2 => TimeOfDay.Sunset, 3 => TimeOfDay.Night, _ => TimeOfDay.Day };
        Sky(c, timeOfDay);
        Hills(c, timeOfDay);
        Grass(c, timeOfDay);
        Fence(c, timeOfDay);
        Doghouse(c, timeOfDay);
        switch (timeOfDay)
        {
            case TimeOfDay.Day:
                Flowers(c);
                Bowl(c, new Vector2(448, 842));
                DogPortrait.Draw(c.Canvas, c.At(262, 652), 1f, DogPortrait.Expression.Happy);
                break;
            case TimeOfDay.Sunset:
                Flowers(c);
                Ball(c, new Vector2(412, 846), 34);
                DogPortrait.Draw(c.Canvas, c.At(250, 652), 1f, DogPortrait.Expression.Winking);
                break;
            default:
                Fireflies(c);
                DogPortrait.Draw(c.Canvas, c.At(250, 700), 1f, DogPortrait.Expression.Asleep);
                Zzz(c, new Vector2(330, 652));
                break;
        }
        texture.Apply();
        return texture;
    }

    private enum TimeOfDay { Day, Sunset, Night }

    /// <summary>The sky: its gradient over the middle's height, its top colour above that.</summary>
    private static void Sky(SplashPainter c, TimeOfDay timeOfDay)
    {
        switch (timeOfDay)
        {
            case TimeOfDay.Day:
                SkyBand(c, 640, Color.FromHex("#5DB8F0"), Color.FromHex("#D4F1FF"));
                Rays(c, new Vector2(440, 292), Color.FromHex("#FFF4B8"));
                c.Shine(440, 292, 120, new Color(1f, 0.96f, 0.7f, 0.7f), new Color(1f, 0.96f, 0.7f, 0f));
                c.Ellipse(440, 292, 58, 58, Color.FromHex("#FFE066"));
                c.Ellipse(428, 280, 36, 36, Color.FromHex("#FFF09A"));
                foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(112, 300, 0.9f), (290, 246, 0.6f), (-330, 200, 0.8f), (-80, 90, 0.5f), (760, 150, 0.7f), (1050, 330, 0.9f)])
                    Cloud(c, new Vector2(x, y), s, new Color(1, 1, 1, 0.9f));
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(214, 330), (246, 312), (-200, 420), (-170, 404), (860, 380)])
                    Bird(c, new Vector2(x, y), Color.FromHex("#3C6E9A"));
                break;
            case TimeOfDay.Sunset:
                SkyBand(c, 330, Color.FromHex("#7A5AC8"), Color.FromHex("#FF8E8E"));
                c.Band(330, 640, Color.FromHex("#FF8E8E"), Color.FromHex("#FFD48A"));
                c.Shine(150, 520, 230, new Color(1f, 0.85f, 0.45f, 0.8f), new Color(1f, 0.7f, 0.4f, 0f));
                c.Ellipse(150, 520, 86, 86, Color.FromHex("#FFB347"));
                c.Ellipse(150, 520, 70, 70, Color.FromHex("#FFCB6B"));
                foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(420, 290, 0.9f), (100, 330, 0.6f), (-300, 250, 0.8f), (800, 200, 0.7f), (1080, 360, 0.8f)])
                    Cloud(c, new Vector2(x, y), s, new Color(1f, 0.8f, 0.78f, 0.85f));
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(330, 330), (372, 300), (300, 290), (-120, 380), (900, 300)])
                    Bird(c, new Vector2(x, y), Color.FromHex("#6B3F6E"));
                break;
            default:
                SkyBand(c, 640, Color.FromHex("#0F1838"), Color.FromHex("#3D4F8E"));
                Stars(c);
                c.Shine(430, 290, 130, new Color(0.9f, 0.93f, 1f, 0.45f), new Color(0.9f, 0.93f, 1f, 0f));
                c.Ellipse(430, 290, 56, 56, Color.FromHex("#FFF6D8"));
                c.Ellipse(414, 276, 11, 11, Color.FromHex("#EFE2BA"));
                c.Ellipse(446, 308, 8, 8, Color.FromHex("#EFE2BA"));
                c.Ellipse(450, 270, 6, 6, Color.FromHex("#EFE2BA"));
                foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(130, 300, 0.8f), (-320, 240, 0.7f), (900, 330, 0.8f)])
                    Cloud(c, new Vector2(x, y), s, new Color(0.55f, 0.62f, 0.85f, 0.35f));
                break;
        }
    }

    private static void SkyBand(SplashPainter c, float bottom, Color top, Color bottomColor)
    {
        c.Band(c.Top, 0, top, top);
        c.Band(0, bottom, top, bottomColor);
    }

    private static void Rays(SplashPainter c, Vector2 centre, Color color)
    {
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12f + 0.13f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Line(centre + dir * 78, centre + dir * 104, 9, color.WithAlpha(0.8f));
        }
    }

    private static void Hills(SplashPainter c, TimeOfDay timeOfDay)
    {
        var (far, near) = timeOfDay switch
        {
            TimeOfDay.Day => (Color.FromHex("#8FD77E"), Color.FromHex("#6CC35E")),
            TimeOfDay.Sunset => (Color.FromHex("#C98A7A"), Color.FromHex("#A6B35E")),
            _ => (Color.FromHex("#2B3D6B"), Color.FromHex("#25486A")),
        };
        foreach (var (x, rx, ry) in (ReadOnlySpan<(float, float, float)>)[(-560, 280, 140), (-200, 250, 170), (760, 260, 150), (1120, 280, 170)])
            c.Ellipse(x, 645, rx, ry, far);
        c.Ellipse(90, 640, 260, 150, far);
        c.Ellipse(470, 650, 240, 170, far);
        foreach (float x in (ReadOnlySpan<float>)[-420f, 960f])
            c.Ellipse(x, 690, 360, 110, near);
        c.Ellipse(280, 680, 380, 120, near);
    }

    private static void Grass(SplashPainter c, TimeOfDay timeOfDay)
    {
        var (top, bottom, blade) = timeOfDay switch
        {
            TimeOfDay.Day => (Color.FromHex("#7FD45A"), Color.FromHex("#4BA33C"), Color.FromHex("#3E8F33")),
            TimeOfDay.Sunset => (Color.FromHex("#9CC65A"), Color.FromHex("#5E9A3E"), Color.FromHex("#4C8234")),
            _ => (Color.FromHex("#2F6A55"), Color.FromHex("#1C4238"), Color.FromHex("#173730")),
        };
        c.Band(640, SplashPainter.MiddleHeight, top, bottom);
        c.Band(SplashPainter.MiddleHeight, c.Bottom, bottom, bottom);
        // A trodden path from the door to the bottom edge, widening as it comes.
        var path = Color.Lerp(top, Color.FromHex("#F3DDA6"), timeOfDay == TimeOfDay.Night ? 0.25f : 0.55f);
        float spread = (c.Bottom - 760) / 200f;
        c.Polygon([new(236, 760), new(304, 760), new(304 + 76 * spread, c.Bottom), new(236 - 76 * spread, c.Bottom)], path);
        c.Ellipse(270, 762, 46, 10, path);
        uint seed = 77;
        float width = c.Right - c.Left, depth = c.Bottom - 690;
        for (int i = 0; i < 320; i++)
        {
            seed = seed * 1664525 + 1013904223;
            float x = c.Left + seed % (uint)width;
            seed = seed * 1664525 + 1013904223;
            float y = 690 + seed % (uint)depth;
            float half = 120 + (y - 760) * 76 / 200f;
            if (y > 750 && MathF.Abs(x - 270) < half) continue;
            c.Line(new Vector2(x, y), new Vector2(x - 4, y - 14), 3, blade);
            c.Line(new Vector2(x + 5, y), new Vector2(x + 8, y - 12), 3, blade);
        }
    }

    /// <summary>The fence on both sides of the doghouse, out to the picture's edges.</summary>
    private static void Fence(SplashPainter c, TimeOfDay timeOfDay)
    {
        var wood = timeOfDay == TimeOfDay.Night ? Color.FromHex("#7C7FA6") : Color.FromHex("#FFF3E0");
        var shade = timeOfDay == TimeOfDay.Night ? Color.FromHex("#5A5D85") : Color.FromHex("#E3C9A5");
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(c.Left, 130f), (410f, c.Right)])
        {
            c.FillRect(from, 640, to - from, 12, shade);
            c.FillRect(from, 668, to - from, 12, shade);
            // Posts every 26 pixels in step with the middle's, so the fence runs on unbroken.
            float first = from == c.Left ? 6 - 26 * MathF.Floor((6 - from) / 26) : from + 6;
            for (float x = first; x < to; x += 26)
            {
                c.RoundedRectangle(x, 610, 16, 90, 5, wood);
                c.Polygon([new(x, 614), new(x + 8, 602), new(x + 16, 614)], wood);
            }
        }
    }
}
