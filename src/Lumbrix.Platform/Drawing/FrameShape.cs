namespace Lumbrix.Platform.Drawing;

/// <summary>
/// What a frame's picture is made of, to tell whether the next can be drawn only where something
/// live changed: the window's size, the cameras and the layers with how often each was painted.
/// A frame can be drawn in part when it opens with an opaque layer under the whole window, the
/// other layers are see-through and no later camera clears, and everything else is as last frame.
/// </summary>
internal sealed class FrameShape
{
    private readonly List<Engine.Camera> cameras = new(4);
    private readonly List<(StaticLayer Layer, int Paints)> layers = new(LayerPlanner.MaxLayers);
    private int width, height;
    private bool valid;

    public bool Partable { get; private set; }

    public void Take(List<Span> spans, List<Engine.Camera> active, int windowWidth, int windowHeight)
    {
        width = windowWidth;
        height = windowHeight;
        cameras.Clear();
        foreach (var c in active) cameras.Add(c);
        layers.Clear();
        Partable = spans.Count > 0 && spans[0] is { Camera: 0, From: 0, Layer.Opaque: true };
        for (int k = 1; k < active.Count; k++)
            if (active[k].Clear == Engine.CameraClear.SolidColor) Partable = false;
        foreach (var span in spans)
        {
            if (span.Layer is not { } layer) continue;
            layers.Add((layer, layer.Paints));
            if (layer.Opaque && layers.Count > 1) Partable = false;
        }
        if (Partable && !spans[0].Layer!.CoversWindow(windowWidth, windowHeight)) Partable = false;
        valid = true;
    }

    public bool SameAs(FrameShape other)
    {
        if (!valid || !other.valid || width != other.width || height != other.height) return false;
        if (cameras.Count != other.cameras.Count || layers.Count != other.layers.Count) return false;
        for (int i = 0; i < cameras.Count; i++)
            if (!ReferenceEquals(cameras[i], other.cameras[i])) return false;
        for (int i = 0; i < layers.Count; i++)
            if (!ReferenceEquals(layers[i].Layer, other.layers[i].Layer) || layers[i].Paints != other.layers[i].Paints) return false;
        return true;
    }

    public void CopyFrom(FrameShape other)
    {
        width = other.width;
        height = other.height;
        cameras.Clear();
        cameras.AddRange(other.cameras);
        layers.Clear();
        layers.AddRange(other.layers);
        Partable = other.Partable;
        valid = other.valid;
    }

    public void Forget() => valid = false;
}
