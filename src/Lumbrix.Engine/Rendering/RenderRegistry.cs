namespace Lumbrix.Engine;

/// <summary>The cameras and renderers of a world, with the draw order kept sorted on demand.</summary>
public sealed class RenderRegistry
{
    private readonly List<Renderer> renderers = new(256);
    private readonly List<Camera> cameras = new(4);
    private long sequence;
    private bool orderDirty;
    private bool camerasDirty;

    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (camerasDirty)
            {
                cameras.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Sequence.CompareTo(b.Sequence));
                camerasDirty = false;
            }
            return cameras;
        }
    }

    /// <summary>All renderers in draw order: layer, then order in layer, then creation.</summary>
    public IReadOnlyList<Renderer> InDrawOrder
    {
        get
        {
            if (orderDirty)
            {
                renderers.Sort(static (a, b) =>
                    a.SortingLayer != b.SortingLayer ? a.SortingLayer.CompareTo(b.SortingLayer)
                    : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
                    : a.Sequence.CompareTo(b.Sequence));
                orderDirty = false;
            }
            return renderers;
        }
    }

    /// <summary>The <see cref="ChangeClock"/> tick of the last renderer that joined or left.</summary>
    public long MembershipChangedAt { get; private set; }

    internal void MarkOrderDirty() => orderDirty = true;
    internal void MarkCamerasDirty() => camerasDirty = true;

    internal void Add(Renderer r)
    {
        r.Sequence = ++sequence;
        renderers.Add(r);
        orderDirty = true;
        MembershipChangedAt = ChangeClock.Next();
    }

    internal void Remove(Renderer r)
    {
        renderers.Remove(r);
        MembershipChangedAt = ChangeClock.Next();
    }

    internal void Add(Camera c)
    {
        c.Sequence = ++sequence;
        cameras.Add(c);
        camerasDirty = true;
    }

    internal void Remove(Camera c) => cameras.Remove(c);
}
