using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>Writes a picture painted by code as a PNG file; Raylib's image writer needs no window for it.</summary>
public static unsafe class PngFile
{
    /// <summary>Writes <paramref name="rgba"/> (one RGBA pixel per value, red in the low byte, rows from the top).</summary>
    public static bool Write(string path, int width, int height, uint[] rgba)
    {
        if (rgba.Length != width * height) throw new ArgumentException("The pixels do not fill the picture.", nameof(rgba));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        fixed (uint* pixels = rgba)
        {
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }
}
