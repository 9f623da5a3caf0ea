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
internal sealed class StaticLayer : IDisposable
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlAdd = 0x8006;
    private const byte Seen = 1, Shown = 2;

    /// <summary>Cameras a layer's run may lie in: the first this many of a frame.</summary>
    public const int MaxCameras = 8;

    private readonly TileMask tiles = new();
    private readonly LayerTarget target = new();
    private Renderer[] members = new Renderer[256];
    private byte[] flags = new byte[256];
    private readonly Camera?[] cameras = new Camera?[MaxCameras];
    private readonly long[] cameraAt = new long[MaxCameras];
    private int memberCount;
    private long paintedAt;
    private (int X, int Y, int Width, int Height) opaqueArea;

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

    /// <summary>Whether the picture still shows its run as it is now; if not, the renderer that changed, when one did.</summary>
    public bool Holds(IReadOnlyList<Renderer> order, IReadOnlyList<Camera> frameCameras, int windowWidth, int windowHeight, out Renderer? changed)
    {
        changed = null;
        if (!InUse || windowWidth != target.Width || windowHeight != target.Height) return false;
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
                if (now != flags[m] || (now == (Seen | Shown) && r.LastChange > paintedAt))
                {
                    changed = r;
                    return false;
                }
            }
        }
        return m == memberCount;
    }

    /// <summary>Binds the layer's texture, transparent all over, as the target of the run's painting.</summary>
    public void BeginPaint(long start, long end, bool opaque, int windowWidth, int windowHeight)
    {
        target.Ensure(windowWidth, windowHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        tiles.Reset(target.Width, target.Height);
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
        if (withClear) opaqueArea = (view.X, view.Y, view.Width, view.Height);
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

    /// <summary>Whether the layer is opaque over the whole window.</summary>
    public bool CoversWindow(int windowWidth, int windowHeight) => Opaque && opaqueArea == (0, 0, windowWidth, windowHeight);

    /// <summary>The tiles a see-through layer has pixels in.</summary>
    public TileMask Tiles => tiles;

    /// <summary>The picture, to copy from.</summary>
    public LayerTarget Target => target;

    /// <summary>
    /// Lays the picture down on the screen: an opaque one copied over its camera's viewport, a
    /// see-through one blended over the tiles it has pixels in (those also in
    /// <paramref name="only"/>, when given), through Raylib's own textured path, which software GL
    /// runs fastest; then the camera's view again.
    /// </summary>
    public void Show(in CameraView view, TileMask? only = null)
    {
        if (Opaque) target.CopyTo(0, view.X, view.Y, view.X + view.Width, view.Y + view.Height);
        else Blend(only);
        view.Apply();
    }

    /// <summary>Blends the see-through picture over the bound framebuffer, the whole window's viewport, on its tiles.</summary>
    public void Blend(TileMask? only)
    {
        if (tiles.Any) target.DrawTiles(tiles, only, blend: true);
    }

    /// <summary>Seen by the camera, and shown; what the camera leaves out is neither, whatever it does.</summary>
    private static byte Flags(Camera camera, Renderer r) =>
        !camera.Sees(r.GameObject) ? (byte)0 : r.IsVisible ? (byte)(Seen | Shown) : Seen;

    public void Dispose() => target.Dispose();
}
