using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// One camera's static layer: the renderers at the bottom of the draw order that had settled when
/// it was painted, drawn once into a texture of the window's size and then shown as one quad. It
/// holds while every renderer of its run is as it was painted: the same renderers in the same
/// order, none shown or hidden, none changed in itself, its material, its picture or its world
/// matrix, the camera not changed and the window not resized. Renderers the camera does not draw
/// (hidden, or on a layer it leaves out) may change freely until they show.
/// The texture holds premultiplied colour: drawn over with the usual blending it gives exactly
/// what drawing the run straight onto the screen gives.
/// </summary>
internal sealed partial class StaticLayer : IDisposable
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlAdd = 0x8006;
    private const uint GlFramebuffer = 0x8D40, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;

    private Renderer[] members = new Renderer[256];
    private bool[] drawn = new bool[256];
    private uint framebuffer, texture;
    private int width, height;
    private long paintedAt, cameraAt;
    private bool opaque;

    /// <summary>Renderers at the start of the draw order in the picture; 0 when there is none.</summary>
    public int Count { get; private set; }

    /// <summary>How many of those the camera drew.</summary>
    public int Drawn { get; private set; }

    /// <summary>Times the layer was painted, for tests and the frame statistics.</summary>
    public int Paints { get; private set; }

    /// <summary>Whether the picture still shows its run as it is now.</summary>
    public bool Holds(IReadOnlyList<Renderer> order, Camera camera, int windowWidth, int windowHeight)
    {
        if (Count == 0) return false;
        if (windowWidth != width || windowHeight != height || camera.LastChange > cameraAt || order.Count < Count) return false;
        for (int i = 0; i < Count; i++)
        {
            var r = order[i];
            if (!ReferenceEquals(r, members[i])) return false;
            bool now = Draws(camera, r);
            if (now != drawn[i] || (now && r.LastChange > paintedAt)) return false;
        }
        return true;
    }

    /// <summary>
    /// The run from the start of the draw order that has not changed since the tick
    /// <paramref name="settledSince"/>: where it ends and how many of it the camera draws. What the
    /// camera leaves out does not count; a hidden renderer that was shown or hidden lately ends the
    /// run, so a blinking one stays out of the layer, but one that only changes while hidden does not.
    /// </summary>
    public static (int End, int Drawn) Settled(IReadOnlyList<Renderer> order, Camera camera, long settledSince)
    {
        int drawnCount = 0, i = 0;
        for (; i < order.Count; i++)
        {
            var r = order[i];
            if (!camera.Sees(r.GameObject)) continue;
            if (r.IsVisible)
            {
                if (r.LastChange > settledSince) break;
                drawnCount++;
            }
            else if (r.ShownAt > settledSince) break;
        }
        return (i, drawnCount);
    }

    public void Drop() => Count = Drawn = 0;

    /// <summary>Binds the layer's texture as the target and clears the camera's part of it; the caller draws the run, then calls <see cref="EndPaint"/>.</summary>
    public void BeginPaint(Camera camera, in CameraView view, int windowWidth, int windowHeight)
    {
        if (framebuffer == 0 || windowWidth != width || windowHeight != height) Allocate(windowWidth, windowHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        view.Apply(camera, clear: true, layer: true);
        opaque = camera.Clear == CameraClear.SolidColor;
    }

    /// <summary>Back to the screen; the layer now holds renderers [0, <paramref name="end"/>) as they are.</summary>
    public void EndPaint(IReadOnlyList<Renderer> order, Camera camera, int end)
    {
        Rlgl.DisableFramebuffer();
        if (members.Length < end)
        {
            Array.Resize(ref members, Math.Max(end, members.Length * 2));
            Array.Resize(ref drawn, members.Length);
        }
        int drawnCount = 0;
        for (int i = 0; i < end; i++)
        {
            members[i] = order[i];
            drawn[i] = Draws(camera, order[i]);
            if (drawn[i]) drawnCount++;
        }
        Array.Clear(members, end, Count > end ? Count - end : 0);
        Count = end;
        Drawn = drawnCount;
        paintedAt = ChangeClock.Now;
        cameraAt = camera.LastChange;
        Paints++;
    }

    /// <summary>
    /// The blending that paints premultiplied colour: colour over colour as usual, coverage adding
    /// up, so the texture can be laid over the screen later.
    /// </summary>
    public static void PaintBlending(DrawBatch batch)
    {
        batch.Flush();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlAdd, GlAdd);
        batch.SetBlend(BlendMode.CustomSeparate);
    }

    /// <summary>Whether the picture covers the camera's viewport with opaque pixels (the camera clears to a colour).</summary>
    public bool Opaque => opaque;

    /// <summary>
    /// Lays the picture over the camera's viewport of the screen: an opaque one is copied (a blit,
    /// which software GL does as a plain copy), a see-through one blended over through Raylib's own
    /// textured path, which software GL runs fastest.
    /// </summary>
    public void Show(in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        if (opaque)
        {
            Rlgl.BindFramebuffer(GlReadFramebuffer, framebuffer);
            Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
            int x1 = view.X + view.Width, y1 = view.Y + view.Height;
            BlitFramebuffer(view.X, view.Y, x1, y1, view.X, view.Y, x1, y1, GlColorBufferBit);
            Rlgl.BindFramebuffer(GlFramebuffer, 0);
            return;
        }
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var picture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // Rows run up in the texture and down on the screen.
        Raylib.DrawTextureRec(picture, new Rectangle(view.X, view.Y, view.Width, -view.Height),
            new Vector2(view.X, height - view.Y - view.Height), Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        view.Viewport();
    }

    private static bool Draws(Camera camera, Renderer r) => r.IsVisible && camera.Sees(r.GameObject);

    private unsafe void Allocate(int w, int h)
    {
        Release();
        texture = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException($"A {w}x{h} layer could not be made");
        width = w;
        height = h;
        Count = Drawn = 0;
    }

    private void Release()
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        if (texture != 0) Rlgl.UnloadTexture(texture);
        framebuffer = texture = 0;
    }

    public void Dispose() => Release();

    // Raylib-cs binds this one without its parameters; Raylib's own takes the corners of both rectangles.
    [System.Runtime.InteropServices.LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}
