using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The game's icon for the desktop's menus: the puppy's happy head on a round sky, painted at any size.</summary>
public static class AppIcon
{
    /// <summary>The sizes a desktop's icon theme is given.</summary>
    public static readonly int[] Sizes = [48, 128, 256];

    private static readonly Color SkyInner = Color.FromHex("#BFE6FF");
    private static readonly Color SkyOuter = Color.FromHex("#5FB4EA");
    private static readonly Color Rim = Color.FromHex("#3C8FC8");

    // Head units from the head's centre to its farthest point (the ears' lower ends), with a margin.
    private const float HeadReach = 104f;

    /// <summary>A square picture <paramref name="size"/> pixels wide, transparent outside its disc.</summary>
    public static Texture Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 16);
        var texture = new Texture("AppIcon" + size, size, size);
        var canvas = new Canvas(texture);
        float centre = size / 2f, radius = size / 2f - 1f;
        canvas.FillCircle(centre, centre, radius, Rim);
        canvas.FillRadialGradient(centre, centre, radius - Math.Max(1.5f, size / 40f), SkyInner, SkyOuter);
        float scale = (radius - size / 32f) / HeadReach;
        DogPortrait.DrawHead(canvas, new Vector2(centre, centre + 6f * scale), scale, DogPortrait.Expression.Happy);
        texture.Apply();
        return texture;
    }
}
