using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>
/// A glyph atlas as white pixels with the glyphs' coverage as alpha, with its whole mipmap chain
/// made here: the GPU's own mipmap generation costs Mesa's software renderer a tenth of a second
/// the first time.
/// </summary>
internal static unsafe class AtlasImage
{
    /// <summary>Uploads <paramref name="coverage"/> (rows of <paramref name="width"/> bytes, fewer rows than <paramref name="height"/> is fine) with its mipmaps.</summary>
    public static Texture2D Upload(byte[] coverage, int width, int height)
    {
        int levels = 1, size = width * height;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            size += w * h;
        }

        var alpha = new byte[size];
        coverage.AsSpan(0, Math.Min(coverage.Length, width * height)).CopyTo(alpha);

        // Each level averages 2×2 pixels of the one above.
        for (int at = 0, w = width, h = height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2), next = at + w * h;
            for (int y = 0; y < nh; y++)
            {
                for (int x = 0; x < nw; x++)
                {
                    int x1 = Math.Min(2 * x + 1, w - 1), y1 = Math.Min(2 * y + 1, h - 1);
                    int sum = alpha[at + 2 * y * w + 2 * x] + alpha[at + 2 * y * w + x1] + alpha[at + y1 * w + 2 * x] + alpha[at + y1 * w + x1];
                    alpha[next + y * nw + x] = (byte)((sum + 2) / 4);
                }
            }
            at = next;
            w = nw;
            h = nh;
        }

        var grayAlpha = new byte[size * 2];
        for (int i = 0; i < size; i++)
        {
            grayAlpha[2 * i] = 255;
            grayAlpha[2 * i + 1] = alpha[i];
        }
        fixed (byte* data = grayAlpha)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayAlpha };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
