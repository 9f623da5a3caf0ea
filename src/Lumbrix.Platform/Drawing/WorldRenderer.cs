using Lumbrix.Engine;
using Lumbrix.Platform.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws a world: for each active camera from the lowest depth up, every visible renderer the
/// camera's culling mask lets through, in the engine's draw order, through its object's world
/// transform, all through one batch. Runs of renderers that settled (nothing in them changed for
/// <see cref="SettleFrames"/> frames) become static layers (<see cref="LayerPlanner"/>): painted
/// once, then laid down as one copy or a few quads while they hold, so a room's walls, floor and
/// furniture and the interface's frames cost next to nothing and only what moves is drawn.
/// Where the window keeps its back buffer between frames (<see cref="BackBufferProbe"/>) and the
/// layers are the same as last frame, only the tiles where something live was or is drawn are
/// drawn again: the bottom layer put back there, the live renderers and the layers above them.
/// Allocates nothing in a steady frame.
/// </summary>
public sealed class WorldRenderer : IDisposable, IRunPainter
{
    /// <summary>Frames a renderer must stay the same before it joins a static layer.</summary>
    public const int SettleFrames = 10;

    private const int SweepEvery = 120;

    private readonly TextureCache textures = new();
    private readonly SpriteDrawer sprites;
    private readonly TextDrawer texts;
    private readonly DrawBatch batch;
    private readonly LayerPlanner planner = new();
    private readonly BackBufferProbe probe = new();
    private readonly FrameShape last = new(), now = new();
    private readonly List<Camera> active = new(4);
    private readonly long[] ticks = new long[LayerPlanner.RestlessFrames];
    private TileMask live = new(), liveBefore = new();
    private readonly TileMask redraw = new();
    private CameraView[] views = new CameraView[4];
    private int frame;

    /// <summary>Needs the window's graphics context.</summary>
    public WorldRenderer(FontLibrary fonts)
    {
        sprites = new SpriteDrawer(textures);
        texts = new TextDrawer(fonts);
        batch = new DrawBatch();
    }

    /// <summary>Whether static layers are used; off, every renderer is drawn every frame.</summary>
    public bool UseLayers { get; set; } = true;

    /// <summary>Frames drawn so far, and of them those drawn only where something changed.</summary>
    public int Frames => frame;
    public int PartFrames { get; private set; }

    /// <summary>Quads and draw calls of the last frame, and how often a static layer was painted so far.</summary>
    public (int Quads, int DrawCalls, int LayerPaints) LastFrame { get; private set; }

    public void Draw(World world)
    {
        frame++;
        probe.BeforeDraw();
        // Anything stamped after the clock's reading SettleFrames frames ago has not settled yet.
        long settledSince = ticks[(frame + ticks.Length - SettleFrames) % ticks.Length];
        long restlessSince = ticks[frame % ticks.Length];
        ticks[frame % ticks.Length] = ChangeClock.Now;
        var renderers = world.Rendering.InDrawOrder;
        texts.Prepare(renderers);
        batch.ResetCounters();
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();

        active.Clear();
        var cameras = world.Rendering.Cameras;
        for (int c = 0; c < cameras.Count; c++)
            if (cameras[c].IsActive) active.Add(cameras[c]);
        if (views.Length < active.Count) views = new CameraView[active.Count * 2];
        for (int k = 0; k < active.Count; k++) views[k] = new CameraView(active[k]);

        if (UseLayers && frame > SettleFrames) planner.Plan(renderers, active, views, settledSince, restlessSince, width, height, batch, this);
        else planner.PlanLive(renderers.Count, active.Count);
        var spans = planner.Spans;

        now.Take(spans, active, width, height);
        bool part = probe.Keeps && now.Partable && now.SameAs(last);
        (live, liveBefore) = (liveBefore, live);
        if (probe.Keeps) Measure(renderers, spans, width, height);
        if (part)
        {
            redraw.Union(live, liveBefore);
            spans[0].Layer!.Target.DrawTiles(redraw, null, blend: false);
            PartFrames++;
        }
        else Raylib.ClearBackground(Raylib_cs.Color.Black);

        int s = 0;
        for (int k = 0; k < active.Count; k++)
        {
            var camera = active[k];
            ref readonly var view = ref views[k];
            bool covered = s < spans.Count && spans[s] is { From: 0, Layer.Opaque: true } && spans[s].Camera == k;
            view.Apply(camera, clear: !covered && !part);
            for (; s < spans.Count && spans[s].Camera == k; s++)
            {
                var span = spans[s];
                if (span.Layer is { } layer)
                {
                    // Drawn in part, the bottom layer is back already and the others are needed only where it was put back.
                    if (!part) layer.Show(view);
                    else if (!layer.Opaque) layer.Show(view, redraw);
                }
                else
                {
                    batch.Begin(view.Projection);
                    DrawRun(renderers, camera, view, span.From, span.To);
                    batch.End();
                }
            }
        }
        CameraView.End();
        LastFrame = (batch.QuadsDrawn, batch.DrawCalls, planner.Paints);
        // A frame that left the probe's pixel must be followed by a whole one.
        if (probe.AfterDraw(height)) last.Forget();
        else last.CopyFrom(now);

        if (frame % SweepEvery == 0)
        {
            textures.Sweep(frame);
            texts.Sweep(frame);
        }
    }

    /// <summary>Marks the tiles the frame's live renderers cover, by drawing them once without drawing.</summary>
    private void Measure(IReadOnlyList<Renderer> renderers, List<Span> spans, int width, int height)
    {
        live.Reset(width, height);
        foreach (var span in spans)
        {
            if (span.Layer != null) continue;
            batch.BeginMeasure(live, views[span.Camera]);
            DrawRun(renderers, active[span.Camera], views[span.Camera], span.From, span.To);
            batch.EndMeasure();
        }
    }

    void IRunPainter.DrawRun(IReadOnlyList<Renderer> order, Camera camera, in CameraView view, int from, int to) =>
        DrawRun(order, camera, view, from, to);

    /// <summary>Draws renderers [from, to) that the camera sees, as they are now, into the batch as it is set up.</summary>
    private void DrawRun(IReadOnlyList<Renderer> order, Camera camera, in CameraView view, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            var r = order[i];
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

    public void Dispose()
    {
        planner.Dispose();
        batch.Dispose();
        textures.Dispose();
    }
}
