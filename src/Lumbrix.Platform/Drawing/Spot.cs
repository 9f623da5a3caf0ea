namespace Lumbrix.Platform.Drawing;

/// <summary>A place in the frame's draw sequence: a camera (by its place in depth order) and a renderer's index in the draw order, ordered as drawn.</summary>
internal static class Spot
{
    public static long Of(int camera, int index) => ((long)camera << 32) | (uint)index;
    public static int Camera(long spot) => (int)(spot >> 32);
    public static int Index(long spot) => (int)(spot & 0xFFFFFFFF);
}
