using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// A static layer: a run of the frame's draw sequence (cameras in depth order, each through the
/// renderers it sees) painted once into a texture of the window's size and then laid down in its
/// place. It holds while its run is as it was painted: the same renderers in the same order,
/// none shown or hidden, none changed in itself, its material, its picture or its world matrix,
/// its cameras not changed and the window not resized; renderers its cameras leave out, or that
/// are hidden, may change freely until they show. A run that begins with a camera's clear is
/// opaque and is copied onto the screen; any other holds premultiplied colour and is blended only
/// over the tiles it has pixels in, which gives exactly what drawing the run straight onto the
/// screen gives.
/// </summary>
internal sealed partial class StaticLayer : IDisposable
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlAdd = 0x8006;
    private const uint GlFramebuffer = 0x8D40, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;
    private const byte Seen = 1, Shown = 2;

    /// <summary>Cameras a layer's run may lie in: the first this many of a frame.</summary>
    public const int MaxCameras = 8;

    private readonly TileMask tiles = new();
    private Renderer[] members = new Renderer[256];
    private byte[] flags = new byte[256];
    private readonly Camera?[] cameras = new Camera?[MaxCameras];
    private readonly long[] cameraAt = new long[MaxCameras];
    private int memberCount;
    private uint framebuffer, texture;
    private int width, height;
    private long paintedAt;

    /// <summary>Where the run starts and ends in the frame's sequence (see <see cref="Spot"/>); empty when the layer holds nothing.</summary>
    public long Start { get; private set; }
    public long End { get; private set; }
    public bool InUse { get; private set; }

    /// <summary>How many of its renderers are drawn, and whether it is copied rather than blended.</summary>
    public int Drawn { get; private set; }
    public bool Opaque { get; private set; }

    public void Drop()
    {
        InUse = false;
        Array.Clear(members, 0, memberCount);
        memberCount = 0;
    }

    /// <summary>Whether the picture still shows its run as it is now.</summary>
    public bool Holds(IReadOnlyList<Renderer> order, IReadOnlyList<Camera> frameCameras, int windowWidth, int windowHeight)
    {
        if (!InUse || windowWidth != width || windowHeight != height) return false;
        int m = 0;
        for (int k = Spot.Camera(Start); k <= Spot.Camera(End); k++)
        {
            if (k >= frameCameras.Count || k >= cameras.Length) return false;
            var camera = frameCameras[k];
            if (!ReferenceEquals(camera, cameras[k]) || camera.LastChange > cameraAt[k]) return false;
            int from = k == Spot.Camera(Start) ? Spot.Index(Start) : 0;
            int to = k == Spot.Camera(End) ? Spot.Index(End) : order.Count;
            if (to > order.Count) return false;
            for (int i = from; i < to; i++, m++)
            {
                var r = order[i];
                if (m >= memberCount || !ReferenceEquals(r, members[m])) return false;
                byte now = Flags(camera, r);
                if (now != flags[m] || (now == (Seen | Shown) && r.LastChange > paintedAt)) return false;
            }
        }
        return m == memberCount;
    }

    /// <summary>Binds the layer's texture, transparent all over, as the target of the run's painting.</summary>
    public void BeginPaint(long start, long end, bool opaque, int windowWidth, int windowHeight)
    {
        if (framebuffer == 0 || windowWidth != width || windowHeight != height) Allocate(windowWidth, windowHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        tiles.Reset(width, height);
        Start = start;
        End = end;
        Opaque = opaque;
        Drawn = memberCount = 0;
    }

    /// <summary>
    /// Readies one camera's part of the run, renderers [from, to): its view (cleared to its colour
    /// when the run opens with the camera), blending that paints premultiplied colour, and the
    /// tiles it covers recorded.
    /// </summary>
    public void BeginPart(DrawBatch batch, Camera camera, in CameraView view, bool withClear)
    {
        view.Apply(camera, clear: withClear);
        batch.Begin(view.Projection);
        batch.Flush();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlAdd, GlAdd);
        batch.SetBlend(BlendMode.CustomSeparate);
        if (!Opaque) batch.Record(tiles, view);
    }

    /// <summary>Ends a camera's part: remembers its renderers as they are now.</summary>
    public void EndPart(DrawBatch batch, IReadOnlyList<Renderer> order, int k, Camera camera, int from, int to)
    {
        batch.Record(null, default);
        batch.End();
        if (members.Length < memberCount + (to - from))
        {
            Array.Resize(ref members, Math.Max(memberCount + to - from, members.Length * 2));
            Array.Resize(ref flags, members.Length);
        }
        for (int i = from; i < to; i++)
        {
            members[memberCount] = order[i];
            flags[memberCount] = Flags(camera, order[i]);
            if (flags[memberCount] == (Seen | Shown)) Drawn++;
            memberCount++;
        }
        cameras[k] = camera;
        cameraAt[k] = camera.LastChange;
    }

    /// <summary>Back to the screen: the layer now holds its run as it is.</summary>
    public void EndPaint()
    {
        Rlgl.DisableFramebuffer();
        paintedAt = ChangeClock.Now;
        InUse = true;
        Paints++;
    }

    /// <summary>Times the layer was painted, for tests and statistics.</summary>
    public int Paints { get; private set; }

    /// <summary>
    /// Lays the picture down: an opaque one copied over its camera's viewport (a blit, which
    /// software GL does as a plain copy), a see-through one blended over the tiles it has pixels
    /// in, through Raylib's own textured path, which software GL runs fastest.
    /// </summary>
    public void Show(in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        if (Opaque)
        {
            Rlgl.BindFramebuffer(GlReadFramebuffer, framebuffer);
            Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
            int x1 = view.X + view.Width, y1 = view.Y + view.Height;
            BlitFramebuffer(view.X, view.Y, x1, y1, view.X, view.Y, x1, y1, GlColorBufferBit);
            Rlgl.BindFramebuffer(GlFramebuffer, 0);
            return;
        }
        if (!tiles.Any) return;
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var picture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        for (int row = 0; row < tiles.Rows; row++)
        {
            int y0 = row * TileMask.Tile, y1 = Math.Min(height, y0 + TileMask.Tile);
            for (int from = 0; tiles.NextRun(row, ref from, out int to); from = to)
            {
                int x0 = from * TileMask.Tile, x1 = Math.Min(width, to * TileMask.Tile);
                // Rows run up in the texture and down on the screen.
                Raylib.DrawTextureRec(picture, new Rectangle(x0, y0, x1 - x0, -(y1 - y0)), new Vector2(x0, height - y1), Raylib_cs.Color.White);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        view.Viewport();
        Rlgl.EnableScissorTest();
    }

    private static byte Flags(Camera camera, Renderer r) =>
        (byte)((camera.Sees(r.GameObject) ? Seen : 0) | (r.IsVisible ? Shown : 0));

    private unsafe void Allocate(int w, int h)
    {
        Release();
        texture = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException($"A {w}x{h} layer could not be made");
        width = w;
        height = h;
        Drop();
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

/// <summary>A place in the frame's draw sequence: a camera (by its place in depth order) and a renderer's index in the draw order, ordered as drawn.</summary>
internal static class Spot
{
    public static long Of(int camera, int index) => ((long)camera << 32) | (uint)index;
    public static int Camera(long spot) => (int)(spot >> 32);
    public static int Index(long spot) => (int)(spot & 0xFFFFFFFF);
}
