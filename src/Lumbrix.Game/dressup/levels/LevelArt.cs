using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The level bar's fill, painted once: a glossy golden bar whose alpha falls from left to right, so
/// a "_Cutoff" of 1 − f keeps exactly the left share f of it. The empty bar keeps no pixel at all.
/// </summary>
internal static class LevelArt
{
    public const int Width = 256;
    public const int Height = 32;

    private static readonly Color Top = Color.FromHex("#FFE27A");
    private static readonly Color Middle = Color.FromHex("#FFB627");
    private static readonly Color Bottom = Color.FromHex("#F08A1C");

    private static readonly Lazy<Texture> Shared = new(Paint);

    public static Texture Fill => Shared.Value;

    private static Texture Paint()
    {
        var texture = new Texture("levels/bar-fill", Width, Height);
        float radius = Height / 2f;
        for (int y = 0; y < Height; y++)
        {
            float v = (y + 0.5f) / Height;
            var colour = v < 0.45f ? Color.Lerp(Top, Middle, v / 0.45f) : Color.Lerp(Middle, Bottom, (v - 0.45f) / 0.55f);
            // A soft highlight along the upper third.
            if (v is > 0.18f and < 0.38f) colour = Color.Lerp(colour, Color.White, 0.35f);
            for (int x = 0; x < Width; x++)
            {
                float cx = Math.Clamp(x + 0.5f, radius, Width - radius);
                if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, radius)) > radius)
                {
                    texture.SetPixel(x, y, Color.Clear);
                    continue;
                }
                // 254/255 at the left end down to 1/255 at the right: never whole, never nothing.
                float alpha = (1f + 253f * (Width - 1 - x) / (Width - 1)) / 255f;
                texture.SetPixel(x, y, colour.WithAlpha(alpha));
            }
        }
        texture.Apply();
        return texture;
    }
}
