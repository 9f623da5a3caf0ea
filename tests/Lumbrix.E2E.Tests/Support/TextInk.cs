/*
 * Measures the text drawn on one line of a card screenshot by scanning a band of pixels around the
 * line's centre for the card's text colour.
 */
using Lumbrix.Diagnostics;

namespace Lumbrix.E2E.Tests.Support;

/// <summary>The text-coloured pixels of one line of the test card, between two columns (the second excluded), and their bounds.</summary>
public readonly record struct TextInk(int Count, int Left, int Right, int Top, int Bottom)
{
    public static TextInk Of(CardShot shot, float lineY, float lineHeight, int fromX = 0, int toX = int.MaxValue)
    {
        var (_, centre) = shot.Pixel(new System.Numerics.Vector2(0, lineY));
        // The band reaches 0.7 of a line height each way: a height of 20 units at 2 pixels per
        // unit gives 28 pixels above and below.
        int half = (int)(lineHeight * shot.PixelsPerUnit * 0.7f);
        // With no matching pixel these start values are returned, so check Count before using the
        // bounds, which are otherwise inclusive.
        int count = 0, left = int.MaxValue, right = -1, top = int.MaxValue, bottom = -1;
        for (int y = Math.Max(0, centre - half); y < Math.Min(shot.Image.Height, centre + half); y++)
        {
            for (int x = Math.Max(0, fromX); x < Math.Min(shot.Image.Width, toX); x++)
            {
                if (!CardShot.IsNear(TestCardScene.TextColor, shot.Image[x, y], 60)) continue;
                count++;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        return new TextInk(count, left, right, top, bottom);
    }
}
