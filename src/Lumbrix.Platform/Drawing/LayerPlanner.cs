using Lumbrix.Engine;

namespace Lumbrix.Platform.Drawing;

/// <summary>Draws runs of renderers for the planner: one camera's renderers [from, to) into the batch as the layer set it up.</summary>
internal interface IRunPainter
{
    void DrawRun(IReadOnlyList<Renderer> order, Camera camera, in CameraView view, int from, int to);
}

/// <summary>One stretch of a camera's renderers in a frame: drawn as they are, or a layer laid down in their place.</summary>
internal readonly record struct Span(int Camera, int From, int To, StaticLayer? Layer);

/// <summary>
/// Chooses the frame's static layers. The frame's draw sequence is each camera in depth order
/// through the renderers it sees; a run is a stretch of it in which nothing changed for the last
/// frames (a hidden renderer counts only once it was shown or hidden lately, so a blinking one
/// stays out). A run may go on into the next camera when that one clears nothing, so the room's
/// décor over the pet and the interface above it make one layer; a run that opens with its
/// camera's clear ends with that camera and is copied rather than blended. The longest runs
/// become layers, up to <see cref="MaxLayers"/>: a layer that still holds is laid down again, one
/// whose run grew is painted again, and a new run is painted into a free layer. A renderer that
/// broke a layer twice within <see cref="RestlessFrames"/> frames (a meter that counts up, a
/// clock) stays out of the runs until it has been quiet that long, and so do the children of an
/// object whose children broke layers twice (a pool of drops, shown and hidden in turn), so the
/// layers form round them instead of being painted again and again.
/// </summary>
internal sealed class LayerPlanner : IDisposable
{
    /// <summary>Layers at most: each is a texture of the window's size.</summary>
    public const int MaxLayers = 4;

    /// <summary>A run with fewer drawn renderers than this is drawn as it is, not painted.</summary>
    public const int MinimumRun = 8;

    /// <summary>Frames within which a second break marks a renderer restless, and for which it then stays out.</summary>
    public const int RestlessFrames = 600;

    private readonly Dictionary<object, (int Breaks, int LastFrame)> restless = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> quiet = new(8);
    private int frame;

    private readonly StaticLayer[] layers = new StaticLayer[MaxLayers];
    private readonly List<Run> runs = new(16);
    private readonly List<StaticLayer> chosen = new(MaxLayers);
    private readonly bool[] taken = new bool[MaxLayers];

    public LayerPlanner()
    {
        for (int i = 0; i < MaxLayers; i++) layers[i] = new StaticLayer();
    }

    /// <summary>The frame's stretches, camera by camera, in drawing order.</summary>
    public List<Span> Spans { get; } = new(32);

    /// <summary>Times any layer was painted so far.</summary>
    public int Paints
    {
        get
        {
            int n = 0;
            foreach (var l in layers) n += l.Paints;
            return n;
        }
    }

    /// <summary>Plans the frame, painting the layers that need it, and fills <see cref="Spans"/>.</summary>
    /// <param name="settledSince">The change clock's reading a few frames ago: what changed after it has not settled.</param>
    /// <param name="restlessSince">Its reading <see cref="RestlessFrames"/> frames ago.</param>
    public void Plan(IReadOnlyList<Renderer> order, IReadOnlyList<Camera> cameras, CameraView[] views, long settledSince, long restlessSince,
        int width, int height, DrawBatch batch, IRunPainter painter)
    {
        frame++;
        foreach (var layer in layers)
        {
            if (!layer.InUse || layer.Holds(order, cameras, width, height, out var changed)) continue;
            layer.Drop();
            if (changed != null) Broke(changed);
        }
        Forget();
        FindRuns(order, cameras, settledSince, restlessSince);

        Array.Clear(taken);
        chosen.Clear();
        // The runs with the most drawn renderers first, while layers last.
        runs.Sort(static (a, b) => b.Drawn.CompareTo(a.Drawn));
        foreach (var run in runs)
        {
            if (run.Drawn < MinimumRun || chosen.Count == MaxLayers) break;
            int inside = -1, overlapping = -1;
            for (int i = 0; i < MaxLayers; i++)
            {
                var l = layers[i];
                if (!l.InUse || taken[i]) continue;
                if (l.Start >= run.Start && l.End <= run.End) inside = inside < 0 || l.Drawn > layers[inside].Drawn ? i : inside;
                else if (l.Start < run.End && run.Start < l.End) overlapping = i;
            }
            if (overlapping >= 0) continue;
            if (inside >= 0)
            {
                var held = layers[inside];
                taken[inside] = true;
                if (run.Drawn > held.Drawn) Paint(held, run, order, cameras, views, width, height, batch, painter);
                chosen.Add(held);
                continue;
            }
            int free = Array.FindIndex(layers, l => !l.InUse);
            if (free < 0) continue;
            taken[free] = true;
            Paint(layers[free], run, order, cameras, views, width, height, batch, painter);
            chosen.Add(layers[free]);
        }
        // A layer that holds but is not a settled run yet (it was painted moments ago) is laid down all the same.
        for (int i = 0; i < MaxLayers; i++)
        {
            if (taken[i] || !layers[i].InUse) continue;
            bool clash = false;
            foreach (var c in chosen) clash |= layers[i].Start < c.End && c.Start < layers[i].End;
            if (clash) layers[i].Drop();
            else chosen.Add(layers[i]);
        }
        chosen.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        Lay(order.Count, cameras.Count);
    }

    /// <summary>Every renderer drawn as it is: no layers this frame.</summary>
    public void PlanLive(int rendererCount, int cameraCount)
    {
        chosen.Clear();
        Lay(rendererCount, cameraCount);
    }

    private void Broke(Renderer r)
    {
        Count(r);
        if (r.GameObject.Parent is { } parent) Count(parent);
    }

    private void Count(object o)
    {
        var (breaks, last) = restless.TryGetValue(o, out var seen) ? seen : (0, 0);
        restless[o] = (frame - last <= RestlessFrames ? breaks + 1 : 1, frame);
    }

    /// <summary>Drops the renderers that have been quiet for long enough, now and then.</summary>
    private void Forget()
    {
        if (frame % 60 != 0 || restless.Count == 0) return;
        foreach (var (o, (_, last)) in restless)
            if (frame - last > RestlessFrames || o is Renderer { IsDestroyed: true } || o is GameObject { IsDestroyed: true }) quiet.Add(o);
        foreach (var o in quiet) restless.Remove(o);
        quiet.Clear();
    }

    /// <summary>Whether a renderer that changed lately is a restless one, or one of a restless object's children.</summary>
    private bool Restless(Renderer r) =>
        (restless.TryGetValue(r, out var own) && own.Breaks >= 2)
        || (r.GameObject.Parent is { } parent && restless.TryGetValue(parent, out var family) && family.Breaks >= 2);

    private void FindRuns(IReadOnlyList<Renderer> order, IReadOnlyList<Camera> cameras, long settledSince, long restlessSince)
    {
        runs.Clear();
        bool open = false, opaque = false;
        long start = 0;
        int drawn = 0;
        int cameraCount = Math.Min(cameras.Count, StaticLayer.MaxCameras);
        for (int k = 0; k < cameraCount; k++)
        {
            var camera = cameras[k];
            // A camera that clears cuts what came before it; an opaque run ends with its own camera.
            if (open && (camera.Clear == CameraClear.SolidColor || opaque))
            {
                Close(Spot.Of(k - 1, order.Count));
                open = false;
            }
            bool settledCamera = camera.LastChange <= settledSince, first = true;
            for (int i = 0; i < order.Count; i++)
            {
                var r = order[i];
                if (!camera.Sees(r.GameObject)) continue;
                bool visible = r.IsVisible;
                long changed = visible ? r.LastChange : r.ShownAt;
                bool settled = settledCamera && changed <= settledSince;
                if (settled && restless.Count > 0 && changed > restlessSince && Restless(r)) settled = false;
                if (settled && !open)
                {
                    open = true;
                    start = Spot.Of(k, i);
                    drawn = 0;
                    opaque = first && camera.Clear == CameraClear.SolidColor;
                }
                else if (!settled && open)
                {
                    Close(Spot.Of(k, i));
                    open = false;
                }
                if (settled && visible) drawn++;
                first = false;
            }
        }
        if (open) Close(Spot.Of(cameraCount - 1, order.Count));

        void Close(long end) => runs.Add(new Run(start, end, drawn, opaque));
    }

    private static void Paint(StaticLayer layer, Run run, IReadOnlyList<Renderer> order, IReadOnlyList<Camera> cameras, CameraView[] views,
        int width, int height, DrawBatch batch, IRunPainter painter)
    {
        layer.BeginPaint(run.Start, run.End, run.Opaque, width, height);
        for (int k = Spot.Camera(run.Start); k <= Spot.Camera(run.End); k++)
        {
            int from = k == Spot.Camera(run.Start) ? Spot.Index(run.Start) : 0;
            int to = k == Spot.Camera(run.End) ? Spot.Index(run.End) : order.Count;
            layer.BeginPart(batch, cameras[k], views[k], withClear: run.Opaque && k == Spot.Camera(run.Start));
            painter.DrawRun(order, cameras[k], views[k], from, to);
            layer.EndPart(batch, order, k, cameras[k], from, to);
        }
        layer.EndPaint();
    }

    /// <summary>Cuts each camera's renderers into stretches drawn as they are and layers laid down.</summary>
    private void Lay(int rendererCount, int cameraCount)
    {
        Spans.Clear();
        int next = 0;
        for (int k = 0; k < cameraCount; k++)
        {
            int i = 0;
            // A layer begun in an earlier camera covers this one's start.
            if (next > 0 && chosen[next - 1].End > Spot.Of(k, 0))
            {
                var covering = chosen[next - 1];
                if (Spot.Camera(covering.End) > k) continue;
                i = Spot.Index(covering.End);
            }
            while (next < chosen.Count && Spot.Camera(chosen[next].Start) == k)
            {
                var layer = chosen[next++];
                int at = Spot.Index(layer.Start);
                if (at > i) Spans.Add(new Span(k, i, at, null));
                Spans.Add(new Span(k, at, at, layer));
                if (Spot.Camera(layer.End) > k)
                {
                    i = rendererCount;
                    break;
                }
                i = Spot.Index(layer.End);
            }
            if (i < rendererCount) Spans.Add(new Span(k, i, rendererCount, null));
        }
    }

    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
    }

    private readonly record struct Run(long Start, long End, int Drawn, bool Opaque);
}
