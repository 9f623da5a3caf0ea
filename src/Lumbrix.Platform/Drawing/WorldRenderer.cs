using System.Numerics;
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
/// furniture and the interface's frames cost next to nothing a frame and only what moves is
/// drawn. A change in a run paints it again. Allocates nothing in a steady frame.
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
    private readonly List<Camera> active = new(4);
    private readonly long[] ticks = new long[SettleFrames];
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

        active.Clear();
        var cameras = world.Rendering.Cameras;
        for (int c = 0; c < cameras.Count; c++)
            if (cameras[c].IsActive) active.Add(cameras[c]);
        if (views.Length < active.Count) views = new CameraView[active.Count * 2];
        for (int k = 0; k < active.Count; k++) views[k] = new CameraView(active[k]);

        if (UseLayers && frame > SettleFrames) planner.Plan(renderers, active, views, settledSince, width, height, batch, this);
        else planner.PlanLive(renderers.Count, active.Count);

        var spans = planner.Spans;
        int s = 0;
        for (int k = 0; k < active.Count; k++)
        {
            var camera = active[k];
            ref readonly var view = ref views[k];
            bool copied = s < spans.Count && spans[s].Camera == k && spans[s].Layer is { Opaque: true } && spans[s].From == 0;
            view.Apply(camera, clear: !copied);
            for (; s < spans.Count && spans[s].Camera == k; s++)
            {
                var span = spans[s];
                if (span.Layer != null) span.Layer.Show(view);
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

        if (frame % SweepEvery == 0)
        {
            textures.Sweep(frame);
            texts.Sweep(frame);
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
