using System.Numerics;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>A texture of the window's size to draw into (a framebuffer with one colour attachment, no depth), and copies out of it.</summary>
internal sealed class LayerTarget : IDisposable
{
    public uint Framebuffer { get; private set; }
    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes sure the target has this size; a new one starts with undefined pixels.</summary>
    public unsafe void Ensure(int width, int height)
    {
        if (Framebuffer != 0 && width == Width && height == Height) return;
        Dispose();
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(Framebuffer)) throw new InvalidOperationException($"A {width}x{height} layer could not be made");
        Width = width;
        Height = height;
    }

    /// <summary>
    /// Copies a rectangle (pixels from the bottom left) to the same place of another target, or of
    /// the screen (0), as one textured quad that replaces what is there: software GL syncs on every
    /// blit, and a quad goes down its fastest path.
    /// </summary>
    public void CopyTo(uint framebuffer, int x0, int y0, int x1, int y1)
    {
        Rlgl.DrawRenderBatchActive();
        if (framebuffer != 0) Rlgl.EnableFramebuffer(framebuffer);
        WindowPixels();
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(Picture, new Rectangle(x0, y0, x1 - x0, -(y1 - y0)), new Vector2(x0, Height - y1), Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (framebuffer != 0) Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Draws the tiles marked in <paramref name="tiles"/> (those also in <paramref name="also"/>,
    /// when given) over the bound framebuffer as textured quads in one call: blended as
    /// premultiplied colour, or replacing what is there. Software GL syncs on every blit, so many
    /// small copies are drawn, not blitted.
    /// </summary>
    public void DrawTiles(TileMask tiles, TileMask? also, bool blend)
    {
        Rlgl.DrawRenderBatchActive();
        WindowPixels();
        if (blend) Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        else Rlgl.DisableColorBlend();
        for (int row = 0; row < tiles.Rows; row++)
        {
            int y0 = row * TileMask.Tile, y1 = Math.Min(Height, y0 + TileMask.Tile);
            for (int from = 0; tiles.NextRun(row, ref from, out int to, also); from = to)
            {
                int x0 = from * TileMask.Tile, x1 = Math.Min(Width, to * TileMask.Tile);
                // Rows run up in the texture and down on the screen.
                Raylib.DrawTextureRec(Picture, new Rectangle(x0, y0, x1 - x0, -(y1 - y0)), new Vector2(x0, Height - y1), Color.White);
            }
        }
        Rlgl.DrawRenderBatchActive();
        if (blend) Rlgl.SetBlendMode(BlendMode.Alpha);
        else Rlgl.EnableColorBlend();
    }

    private Texture2D Picture => new() { Id = Texture, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Raylib's 2D setup over the whole target: pixels from the top left, no scissor.</summary>
    private void WindowPixels()
    {
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Width, Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Dispose()
    {
        if (Framebuffer != 0) Rlgl.UnloadFramebuffer(Framebuffer);
        if (Texture != 0) Rlgl.UnloadTexture(Texture);
        Framebuffer = Texture = 0;
        Width = Height = 0;
    }
}
