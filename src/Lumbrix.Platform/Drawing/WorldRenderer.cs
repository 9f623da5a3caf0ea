using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Platform.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws a world: for each active camera from the lowest depth up, every visible renderer the
/// camera's culling mask lets through, in the engine's draw order, through its object's world
/// transform, all through one batch. The run at the bottom of the order that has settled (nothing
/// in it changed for <see cref="SettleFrames"/> frames) is the camera's static layer: painted
/// once, then laid down as one quad while it holds, so a room's walls, floor and furniture cost
/// a quad a frame and only what moves is drawn. A change in the run paints it again, from the
/// part that is still settled. Allocates nothing in a steady frame.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>Frames a renderer must stay the same before it joins a static layer.</summary>
    public const int SettleFrames = 10;

    /// <summary>A run with fewer drawn renderers than this is drawn as it is, not painted.</summary>
    private const int MinimumLayer = 8;

    private const int SweepEvery = 120;

    private readonly TextureCache textures = new();
    private readonly SpriteDrawer sprites;
    private readonly TextDrawer texts;
    private readonly DrawBatch batch;
    private readonly Dictionary<Camera, StaticLayer> layers = new(ReferenceEqualityComparer.Instance);
    private readonly List<Camera> gone = [];
    private readonly long[] ticks = new long[SettleFrames];
    private int frame;

    /// <summary>Needs the window's graphics context.</summary>
    public WorldRenderer(FontLibrary fonts)
    {
        sprites = new SpriteDrawer(textures);
        texts = new TextDrawer(fonts);
        batch = new DrawBatch();
    }

    /// <summary>Whether the static layers are used; off, every renderer is drawn every frame.</summary>
    public bool UseLayers { get; set; } = true;

    /// <summary>Quads and draw calls of the last frame, and how often a static layer was painted so far.</summary>
    public (int Quads, int DrawCalls, int LayerPaints) LastFrame { get; private set; }

    public void Draw(World world)
    {
        frame++;
        // Anything stamped after the clock's reading SettleFrames frames ago has not settled yet.
        long settledSince = ticks[frame % SettleFrames];
        ticks[frame % SettleFrames] = ChangeClock.Now;
        var renderers = world.Rendering.InDrawOrder;
        texts.Prepare(renderers);
        batch.ResetCounters();
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        int paints = 0;

        var cameras = world.Rendering.Cameras;
        for (int c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (!camera.IsActive) continue;
            var view = new CameraView(camera);
            int start = 0;
            StaticLayer? layer = UseLayers ? LayerOf(camera) : null;
            if (layer != null && frame > SettleFrames)
            {
                if (!layer.Holds(renderers, camera, width, height)) layer.Drop();
                var (end, drawn) = StaticLayer.Settled(renderers, camera, settledSince);
                if (drawn >= MinimumLayer && drawn > layer.Drawn)
                {
                    layer.BeginPaint(camera, view, width, height);
                    batch.Begin(view.Projection);
                    StaticLayer.PaintBlending(batch);
                    DrawRange(renderers, 0, end, camera, view);
                    batch.End();
                    layer.EndPaint(renderers, camera, end);
                    paints++;
                }
                start = layer.Count;
            }

            view.Apply(camera, clear: start == 0 || !layer!.Opaque);
            if (start > 0) layer!.Show(view);
            batch.Begin(view.Projection);
            DrawRange(renderers, start, renderers.Count, camera, view);
            batch.End();
            if (Environment.GetEnvironmentVariable("DEBUG_LIVE") is { } when && frame % int.Parse(when) == 0)
            {
                int e = StaticLayer.Settled(renderers, camera, settledSince).End;
                Console.Error.WriteLine($"DEBUG frame {frame} camera {camera.Name}: layer {start}/{renderers.Count}, settled-run end {e}");
                if (e < renderers.Count) { var rr = renderers[e]; string pp = rr.Name; for (var p = rr.GameObject.Parent; p != null; p = p.Parent) pp = p.Name + "/" + pp; Console.Error.WriteLine($"   END AT {pp} {rr.GetType().Name} visible {rr.IsVisible} own {rr.ChangedAt > settledSince} tr {rr.Transform.ChangedAt > settledSince} shownAt {rr.ShownAt} settledSince {settledSince} now {ChangeClock.Now} active {rr.GameObject.ActiveSelf}/{rr.GameObject.ActiveInHierarchy} enabled {rr.Enabled}"); }
                int shown = 0;
                for (int i = start; i < renderers.Count; i++)
                {
                    var r = renderers[i];
                    if (!(r.IsVisible && camera.Sees(r.GameObject))) continue;
                    if (shown++ > 600) continue;
                    string path = r.Name; for (var p = r.GameObject.Parent; p != null; p = p.Parent) path = p.Name + "/" + path;
                    Console.Error.WriteLine($"   [{i}] o{r.SortingOrder} {r.GetType().Name} {path} changed {(r.LastChange > settledSince ? "recently" : "settled")}");
                }
                Console.Error.WriteLine($"   ... {shown} live drawn");
            }
        }
        CameraView.End();
        LastFrame = (batch.QuadsDrawn, batch.DrawCalls, LastFrame.LayerPaints + paints);

        if (frame % SweepEvery == 0) Sweep();
    }

    private void DrawRange(IReadOnlyList<Renderer> renderers, int from, int to, Camera camera, in CameraView view)
    {
        for (int i = from; i < to; i++)
        {
            var r = renderers[i];
            if (r.IsVisible && camera.Sees(r.GameObject)) DrawOne(r, view);
        }
    }

    private void DrawOne(Renderer r, in CameraView view)
    {
        float cutoff = r.HasMaterial && r.Material.HasProperty(Engine.Material.Cutoff) ? r.Material.GetFloat(Engine.Material.Cutoff) : -1f;
        var m = r.Transform.LocalToWorld * view.View;
        switch (r)
        {
            case SpriteRenderer s:
                sprites.Draw(batch, s, m, cutoff, frame);
                break;
            case ShapeRenderer s:
                ShapeEmitter.Emit(batch, s, m, view.PixelsPerUnit, cutoff);
                break;
            case TextRenderer t:
                texts.Draw(batch, t, m, cutoff, frame);
                break;
        }
    }

    private StaticLayer LayerOf(Camera camera)
    {
        if (!layers.TryGetValue(camera, out var layer))
        {
            layer = new StaticLayer();
            layers.Add(camera, layer);
        }
        return layer;
    }

    private void Sweep()
    {
        textures.Sweep(frame);
        texts.Sweep(frame);
        foreach (var camera in layers.Keys)
            if (camera.IsDestroyed) gone.Add(camera);
        foreach (var camera in gone)
        {
            layers[camera].Dispose();
            layers.Remove(camera);
        }
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values) layer.Dispose();
        batch.Dispose();
        textures.Dispose();
    }
}
