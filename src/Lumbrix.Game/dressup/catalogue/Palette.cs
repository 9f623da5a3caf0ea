using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>Colours for painted items: a hue per item index, spread so neighbours differ, in pastel or strong tones.</summary>
internal static class Palette
{
    /// <summary>Hue of item <paramref name="index"/>: the golden angle keeps neighbouring items apart.</summary>
    public static float Hue(int index, float offset = 0) => (offset + index * 0.381966f) % 1f;

    public static Color Hsv(float h, float s, float v, float a = 1)
    {
        h = (h % 1f + 1f) % 1f * 6f;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p, a),
            1 => new Color(q, v, p, a),
            2 => new Color(p, v, t, a),
            3 => new Color(p, q, v, a),
            4 => new Color(t, p, v, a),
            _ => new Color(v, p, q, a),
        };
    }

    /// <summary>The hue of a colour, 0..1.</summary>
    public static float HueOf(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B)), d = max - min;
        if (d <= 1e-5f) return 0f;
        float h = max == c.R ? (c.G - c.B) / d : max == c.G ? 2 + (c.B - c.R) / d : 4 + (c.R - c.G) / d;
        return (h / 6f % 1f + 1f) % 1f;
    }

    public static Color Pastel(float h) => Hsv(h, 0.22f, 0.98f);
    public static Color Soft(float h) => Hsv(h, 0.38f, 0.93f);
    public static Color Strong(float h) => Hsv(h, 0.62f, 0.85f);
    public static Color Deep(float h) => Hsv(h, 0.7f, 0.55f);

    public static readonly Color Gold = Color.FromHex("#F2C14E");
    public static readonly Color GoldLight = Color.FromHex("#FFE9A3");
    public static readonly Color White = Color.White;

    public static Color Shade(Color c, float by) => Color.Lerp(c, Color.Black, by) with { A = c.A };
    public static Color Light(Color c, float by) => Color.Lerp(c, Color.White, by) with { A = c.A };

    /// <summary>How rich an item unlocked at <paramref name="level"/> is drawn: 0 for starters, up to 3 for the last unlocks.</summary>
    public static int Tier(int level) => level switch { <= 1 => 0, < 20 => 1, < 45 => 2, _ => 3 };
}
