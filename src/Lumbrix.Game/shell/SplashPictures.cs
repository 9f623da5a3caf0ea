using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The three splash pictures "Splash/1" to "Splash/3", painted on first use: the puppy at its
/// little house on a sunny morning, at sunset with its ball, and asleep under the stars.
/// </summary>
public static class SplashPictures
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Pixels per world unit: the picture fills a camera ten units high.</summary>
    public const float PixelsPerUnit = Height / 10f;

    private static bool registered;

    /// <summary>Registers the three pictures once per process, so each is painted only once.</summary>
    public static void Register()
    {
        if (registered) return;
        registered = true;
        for (int i = 1; i <= 3; i++)
        {
            int number = i;
            Resources.Register("Splash/" + number, () => new Sprite(Paint(number), PixelsPerUnit));
        }
    }

    public static Texture Paint(int number)
    {
        var texture = new Texture("Splash" + number, Width, Height);
        var c = new Canvas(texture);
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
                DogPortrait.Draw(c, new Vector2(262, 652), 1f, DogPortrait.Expression.Happy);
                break;
            case TimeOfDay.Sunset:
                Flowers(c);
                Ball(c, new Vector2(412, 846), 34);
                DogPortrait.Draw(c, new Vector2(250, 652), 1f, DogPortrait.Expression.Winking);
                break;
            default:
                Fireflies(c);
                DogPortrait.Draw(c, new Vector2(250, 700), 1f, DogPortrait.Expression.Asleep);
                Zzz(c, new Vector2(330, 652));
                break;
        }
        texture.Apply();
        return texture;
    }

    private enum TimeOfDay { Day, Sunset, Night }

    private static void Sky(Canvas c, TimeOfDay timeOfDay)
    {
        switch (timeOfDay)
        {
            case TimeOfDay.Day:
                SplashCanvas.Band(c.Target, 0, 640, Color.FromHex("#5DB8F0"), Color.FromHex("#D4F1FF"));
                Rays(c, new Vector2(440, 292), Color.FromHex("#FFF4B8"));
                SplashCanvas.Shine(c.Target, 440, 292, 120, new Color(1f, 0.96f, 0.7f, 0.7f), new Color(1f, 0.96f, 0.7f, 0f));
                SplashCanvas.Ellipse(c.Target, 440, 292, 58, 58, Color.FromHex("#FFE066"));
                SplashCanvas.Ellipse(c.Target, 428, 280, 36, 36, Color.FromHex("#FFF09A"));
                Cloud(c, new Vector2(112, 300), 0.9f, new Color(1, 1, 1, 0.95f));
                Cloud(c, new Vector2(290, 246), 0.6f, new Color(1, 1, 1, 0.85f));
                Bird(c, new Vector2(214, 330), Color.FromHex("#3C6E9A"));
                Bird(c, new Vector2(246, 312), Color.FromHex("#3C6E9A"));
                break;
            case TimeOfDay.Sunset:
                SplashCanvas.Band(c.Target, 0, 330, Color.FromHex("#7A5AC8"), Color.FromHex("#FF8E8E"));
                SplashCanvas.Band(c.Target, 330, 640, Color.FromHex("#FF8E8E"), Color.FromHex("#FFD48A"));
                SplashCanvas.Shine(c.Target, 150, 520, 230, new Color(1f, 0.85f, 0.45f, 0.8f), new Color(1f, 0.7f, 0.4f, 0f));
                SplashCanvas.Ellipse(c.Target, 150, 520, 86, 86, Color.FromHex("#FFB347"));
                SplashCanvas.Ellipse(c.Target, 150, 520, 70, 70, Color.FromHex("#FFCB6B"));
                Cloud(c, new Vector2(420, 290), 0.9f, new Color(1f, 0.78f, 0.8f, 0.9f));
                Cloud(c, new Vector2(100, 330), 0.6f, new Color(1f, 0.82f, 0.75f, 0.8f));
                Bird(c, new Vector2(330, 330), Color.FromHex("#6B3F6E"));
                Bird(c, new Vector2(372, 300), Color.FromHex("#6B3F6E"));
                Bird(c, new Vector2(300, 290), Color.FromHex("#6B3F6E"));
                break;
            default:
                SplashCanvas.Band(c.Target, 0, 640, Color.FromHex("#0F1838"), Color.FromHex("#3D4F8E"));
                Stars(c);
                SplashCanvas.Shine(c.Target, 430, 290, 130, new Color(0.9f, 0.93f, 1f, 0.45f), new Color(0.9f, 0.93f, 1f, 0f));
                SplashCanvas.Ellipse(c.Target, 430, 290, 56, 56, Color.FromHex("#FFF6D8"));
                SplashCanvas.Ellipse(c.Target, 414, 276, 11, 11, Color.FromHex("#EFE2BA"));
                SplashCanvas.Ellipse(c.Target, 446, 308, 8, 8, Color.FromHex("#EFE2BA"));
                SplashCanvas.Ellipse(c.Target, 450, 270, 6, 6, Color.FromHex("#EFE2BA"));
                Cloud(c, new Vector2(130, 300), 0.8f, new Color(0.55f, 0.62f, 0.85f, 0.35f));
                break;
        }
    }

    private static void Rays(Canvas c, Vector2 centre, Color color)
    {
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12f + 0.13f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Line(centre + dir * 78, centre + dir * 104, 9, color.WithAlpha(0.8f));
        }
    }

    private static void Cloud(Canvas c, Vector2 at, float scale, Color color)
    {
        var shade = Color.Lerp(color, new Color(0.7f, 0.8f, 0.95f, color.A), 0.35f);
        SplashCanvas.Ellipse(c.Target, at.X, at.Y + 18 * scale, 92 * scale, 26 * scale, shade);
        SplashCanvas.Ellipse(c.Target, at.X - 48 * scale, at.Y + 4 * scale, 34 * scale, 34 * scale, color);
        SplashCanvas.Ellipse(c.Target, at.X, at.Y - 14 * scale, 46 * scale, 46 * scale, color);
        SplashCanvas.Ellipse(c.Target, at.X + 50 * scale, at.Y + 2 * scale, 36 * scale, 36 * scale, color);
        SplashCanvas.Ellipse(c.Target, at.X, at.Y + 14 * scale, 90 * scale, 24 * scale, color);
    }

    private static void Bird(Canvas c, Vector2 at, Color color)
    {
        c.Line(at + new Vector2(-14, -4), at, 4, color);
        c.Line(at, at + new Vector2(14, -4), 4, color);
    }

    private static void Stars(Canvas c)
    {
        // A fixed scatter, so the night sky is the same on every start.
        uint seed = 2024;
        for (int i = 0; i < 70; i++)
        {
            seed = seed * 1664525 + 1013904223;
            float x = seed % Width;
            seed = seed * 1664525 + 1013904223;
            float y = seed % 520;
            seed = seed * 1664525 + 1013904223;
            float r = 1.2f + seed % 100 / 50f;
            SplashCanvas.Ellipse(c.Target, x, y, r, r, new Color(1f, 0.97f, 0.85f, 0.55f + r / 8f));
        }
        Star(c, new Vector2(90, 90), 12);
        Star(c, new Vector2(260, 60), 9);
        Star(c, new Vector2(320, 200), 10);
        Star(c, new Vector2(60, 380), 8);
    }

    private static void Star(Canvas c, Vector2 at, float r)
    {
        var glow = new Color(1f, 0.95f, 0.75f, 1f);
        SplashCanvas.Polygon(c.Target, [at + new Vector2(0, -r * 2), at + new Vector2(r * 0.35f, -r * 0.35f), at + new Vector2(r * 2, 0),
            at + new Vector2(r * 0.35f, r * 0.35f), at + new Vector2(0, r * 2), at + new Vector2(-r * 0.35f, r * 0.35f),
            at + new Vector2(-r * 2, 0), at + new Vector2(-r * 0.35f, -r * 0.35f)], glow);
    }

    private static void Hills(Canvas c, TimeOfDay timeOfDay)
    {
        var (far, near) = timeOfDay switch
        {
            TimeOfDay.Day => (Color.FromHex("#8FD77E"), Color.FromHex("#6CC35E")),
            TimeOfDay.Sunset => (Color.FromHex("#C98A7A"), Color.FromHex("#A6B35E")),
            _ => (Color.FromHex("#2B3D6B"), Color.FromHex("#25486A")),
        };
        SplashCanvas.Ellipse(c.Target, 90, 640, 260, 150, far);
        SplashCanvas.Ellipse(c.Target, 470, 650, 240, 170, far);
        SplashCanvas.Ellipse(c.Target, 280, 680, 380, 120, near);
    }

    private static void Grass(Canvas c, TimeOfDay timeOfDay)
    {
        var (top, bottom, blade) = timeOfDay switch
        {
            TimeOfDay.Day => (Color.FromHex("#7FD45A"), Color.FromHex("#4BA33C"), Color.FromHex("#3E8F33")),
            TimeOfDay.Sunset => (Color.FromHex("#9CC65A"), Color.FromHex("#5E9A3E"), Color.FromHex("#4C8234")),
            _ => (Color.FromHex("#2F6A55"), Color.FromHex("#1C4238"), Color.FromHex("#173730")),
        };
        SplashCanvas.Band(c.Target, 640, Height, top, bottom);
        // A trodden path from the door to the bottom edge.
        var path = Color.Lerp(top, Color.FromHex("#F3DDA6"), timeOfDay == TimeOfDay.Night ? 0.25f : 0.55f);
        SplashCanvas.Polygon(c.Target, [new(236, 760), new(304, 760), new(380, Height), new(160, Height)], path);
        SplashCanvas.Ellipse(c.Target, 270, 762, 46, 10, path);
        uint seed = 77;
        for (int i = 0; i < 46; i++)
        {
            seed = seed * 1664525 + 1013904223;
            float x = seed % Width;
            seed = seed * 1664525 + 1013904223;
            float y = 690 + seed % 260;
            if (x > 150 && x < 390 && y > 750) continue;
            c.Line(new Vector2(x, y), new Vector2(x - 4, y - 14), 3, blade);
            c.Line(new Vector2(x + 5, y), new Vector2(x + 8, y - 12), 3, blade);
        }
    }

    private static void Fence(Canvas c, TimeOfDay timeOfDay)
    {
        var wood = timeOfDay == TimeOfDay.Night ? Color.FromHex("#7C7FA6") : Color.FromHex("#FFF3E0");
        var shade = timeOfDay == TimeOfDay.Night ? Color.FromHex("#5A5D85") : Color.FromHex("#E3C9A5");
        foreach (float x0 in new[] { 0f, 410f })
        {
            c.FillRect(x0, 640, 130, 12, shade);
            c.FillRect(x0, 668, 130, 12, shade);
            for (float x = x0 + 6; x < x0 + 130; x += 26)
            {
                SplashCanvas.RoundedRectangle(c.Target, x, 610, 16, 90, 5, wood);
                SplashCanvas.Polygon(c.Target, [new(x, 614), new(x + 8, 602), new(x + 16, 614)], wood);
            }
        }
    }

    private static void Doghouse(Canvas c, TimeOfDay timeOfDay)
    {
        bool night = timeOfDay == TimeOfDay.Night;
        var wall = night ? Color.FromHex("#B5615A") : Color.FromHex("#E8734F");
        var wallDark = night ? Color.FromHex("#8E4A4A") : Color.FromHex("#C8553A");
        var roof = night ? Color.FromHex("#4B4F86") : Color.FromHex("#4F7FD1");
        var roofDark = night ? Color.FromHex("#383B6A") : Color.FromHex("#3A62AB");

        SplashCanvas.Ellipse(c.Target, 270, 770, 190, 24, new Color(0, 0, 0, 0.18f));
        SplashCanvas.Rectangle(c.Target, 110, 520, 320, 250, wall, wallDark);
        for (float y = 556; y < 770; y += 36) c.FillRect(110, y, 320, 3, wallDark.WithAlpha(0.7f));
        // The roof overhangs the walls, with a light trim along its edge.
        SplashCanvas.Polygon(c.Target, [new(82, 548), new(270, 380), new(458, 548)], new Color(0, 0, 0, 0.16f));
        SplashCanvas.Polygon(c.Target, [new(78, 536), new(270, 362), new(462, 536)], roof);
        SplashCanvas.Polygon(c.Target, [new(120, 530), new(270, 396), new(420, 530)], roofDark);
        for (int i = 1; i < 4; i++)
        {
            float y = 396 + i * 34;
            float half = (y - 396) * 150f / 134f;
            c.FillRect(270 - half, y, half * 2, 3, roof.WithAlpha(0.8f));
        }
        c.Line(new Vector2(74, 540), new Vector2(270, 362), 14, Color.FromHex("#FFF3E0"));
        c.Line(new Vector2(270, 362), new Vector2(466, 540), 14, Color.FromHex("#FFF3E0"));
        SplashCanvas.Ellipse(c.Target, 270, 364, 12, 12, Color.FromHex("#FFF3E0"));

        // The doorway, dark inside, with a warm glow at night.
        SplashCanvas.RoundedRectangle(c.Target, 192, 596, 156, 174, 78, Color.FromHex("#F6D3A2"));
        SplashCanvas.RoundedRectangle(c.Target, 202, 606, 136, 164, 68, night ? Color.FromHex("#3A2232") : Color.FromHex("#3B2420"));
        if (night) SplashCanvas.Shine(c.Target, 270, 700, 80, new Color(1f, 0.8f, 0.4f, 0.45f), new Color(1f, 0.7f, 0.3f, 0f));

        // The name board above the door, with a bone on it.
        SplashCanvas.RoundedRectangle(c.Target, 222, 540, 96, 40, 10, Color.FromHex("#FFE3A6"));
        SplashCanvas.RoundedRectangle(c.Target, 226, 544, 88, 32, 8, Color.FromHex("#F4C978"));
        Bone(c, new Vector2(270, 560), 0.8f, Color.White);
        if (night) Lantern(c, new Vector2(440, 560));
    }

    private static void Bone(Canvas c, Vector2 at, float scale, Color color)
    {
        SplashCanvas.RoundedRectangle(c.Target, at.X - 22 * scale, at.Y - 5 * scale, 44 * scale, 10 * scale, 5 * scale, color);
        foreach (float dx in new[] { -24f, 24f })
        foreach (float dy in new[] { -6f, 6f })
            SplashCanvas.Ellipse(c.Target, at.X + dx * scale, at.Y + dy * scale, 8 * scale, 8 * scale, color);
    }

    private static void Lantern(Canvas c, Vector2 at)
    {
        c.Line(new Vector2(at.X, at.Y - 40), at + new Vector2(0, -18), 4, Color.FromHex("#2A2A40"));
        SplashCanvas.Shine(c.Target, at.X, at.Y, 70, new Color(1f, 0.85f, 0.45f, 0.6f), new Color(1f, 0.8f, 0.4f, 0f));
        SplashCanvas.RoundedRectangle(c.Target, at.X - 14, at.Y - 20, 28, 40, 8, Color.FromHex("#FFD36B"));
        SplashCanvas.RoundedRectangle(c.Target, at.X - 17, at.Y - 24, 34, 8, 3, Color.FromHex("#2A2A40"));
        SplashCanvas.RoundedRectangle(c.Target, at.X - 17, at.Y + 18, 34, 8, 3, Color.FromHex("#2A2A40"));
    }

    private static void Flowers(Canvas c)
    {
        var spots = new (Vector2 at, Color petal)[]
        {
            (new(50, 760), Color.FromHex("#FF7BA9")), (new(92, 812), Color.FromHex("#FFD84D")),
            (new(38, 880), Color.FromHex("#B18CFF")), (new(500, 760), Color.FromHex("#FF7BA9")),
            (new(120, 910), Color.FromHex("#FFFFFF")), (new(500, 900), Color.FromHex("#FFD84D")),
        };
        foreach (var (at, petal) in spots)
        {
            c.Line(at, at + new Vector2(0, 26), 4, Color.FromHex("#3E8F33"));
            for (int i = 0; i < 5; i++)
            {
                float a = MathF.Tau * i / 5f;
                SplashCanvas.Ellipse(c.Target, at.X + MathF.Cos(a) * 9, at.Y + MathF.Sin(a) * 9, 8, 8, petal);
            }
            SplashCanvas.Ellipse(c.Target, at.X, at.Y, 6, 6, Color.FromHex("#FFB02E"));
        }
    }

    private static void Bowl(Canvas c, Vector2 at)
    {
        SplashCanvas.Ellipse(c.Target, at.X, at.Y + 26, 56, 10, new Color(0, 0, 0, 0.18f));
        Bone(c, at + new Vector2(0, -16), 0.9f, Color.FromHex("#FFF6E6"));
        SplashCanvas.Polygon(c.Target, [at + new Vector2(-52, -6), at + new Vector2(52, -6), at + new Vector2(38, 24), at + new Vector2(-38, 24)], Color.FromHex("#E23E57"));
        SplashCanvas.Ellipse(c.Target, at.X, at.Y - 6, 52, 10, Color.FromHex("#FF6B81"));
        SplashCanvas.Ellipse(c.Target, at.X, at.Y - 6, 42, 6, Color.FromHex("#A82B40"));
        SplashCanvas.RoundedRectangle(c.Target, at.X - 30, at.Y + 4, 60, 6, 3, new Color(1, 1, 1, 0.35f));
    }

    private static void Ball(Canvas c, Vector2 at, float r)
    {
        SplashCanvas.Ellipse(c.Target, at.X, at.Y + r * 0.9f, r * 1.1f, r * 0.25f, new Color(0, 0, 0, 0.2f));
        SplashCanvas.Ellipse(c.Target, at.X, at.Y, r, r, Color.FromHex("#FFD23F"));
        SplashCanvas.Ellipse(c.Target, at.X, at.Y, r, r * 0.32f, Color.FromHex("#FF5A5F"));
        SplashCanvas.Ellipse(c.Target, at.X - r * 0.35f, at.Y - r * 0.4f, r * 0.25f, r * 0.25f, new Color(1, 1, 1, 0.6f));
    }

    private static void Fireflies(Canvas c)
    {
        var spots = new Vector2[] { new(70, 720), new(130, 620), new(470, 700), new(500, 820), new(60, 860), new(410, 900) };
        foreach (var at in spots)
        {
            SplashCanvas.Shine(c.Target, at.X, at.Y, 18, new Color(1f, 1f, 0.6f, 0.8f), new Color(0.9f, 1f, 0.4f, 0f));
            SplashCanvas.Ellipse(c.Target, at.X, at.Y, 3.5f, 3.5f, Color.FromHex("#FFFFB0"));
        }
    }

    private static void Zzz(Canvas c, Vector2 at)
    {
        var color = new Color(1f, 1f, 1f, 0.9f);
        for (int i = 0; i < 3; i++)
        {
            float s = 10 + i * 6;
            var p = at + new Vector2(i * 26, -i * 34);
            c.Line(p + new Vector2(-s, -s), p + new Vector2(s, -s), 5, color);
            c.Line(p + new Vector2(s, -s), p + new Vector2(-s, s), 5, color);
            c.Line(p + new Vector2(-s, s), p + new Vector2(s, s), 5, color);
        }
    }
}
