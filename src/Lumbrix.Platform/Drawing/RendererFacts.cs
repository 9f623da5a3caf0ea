using Lumbrix.Engine;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// What the layer planner asks of each renderer in draw order, read once a frame into one array:
/// its object's layer bit, whether it is shown, its last change (of anything that decides its
/// pixels while shown, of its showing while hidden) and whether it is kept out of layers for
/// breaking them. The planner then walks the cameras' runs and its layers' members over this
/// array instead of through each renderer's objects again. Whether a renderer keeps breaking
/// layers is remembered at its place in the order until the planner's record of breaks changes
/// (a reparented renderer may be judged by its old parent until then: the verdict only steers
/// which runs become layers, never whether a layer shows what is there).
/// </summary>
internal sealed class RendererFacts
{
    private Fact[] facts = new Fact[1024];
    private Renderer?[] judged = new Renderer?[1024];
    private bool[] verdicts = new bool[1024];
    private int[] judgedIn = new int[1024];

    public int Count { get; private set; }

    public void Read(IReadOnlyList<Renderer> order)
    {
        if (facts.Length < order.Count)
        {
            int size = Math.Max(order.Count, facts.Length * 2);
            facts = new Fact[size];
            Array.Resize(ref judged, size);
            Array.Resize(ref verdicts, size);
            Array.Resize(ref judgedIn, size);
        }
        for (int i = 0; i < order.Count; i++)
        {
            var r = order[i];
            bool visible = r.IsVisible;
            facts[i] = new Fact(1 << r.GameObject.Layer, visible, visible ? r.LastChange : r.ShownAt, false);
        }
        Count = order.Count;
    }

    /// <summary>
    /// Marks the renderers that changed after <paramref name="since"/> and that <paramref name="restless"/>
    /// keeps out of layers, asking it again only where the renderer at a place or the record of breaks
    /// (<paramref name="breaksVersion"/>, a count that moves with every change to it) is new.
    /// </summary>
    public void MarkRestless(IReadOnlyList<Renderer> order, long since, int breaksVersion, Func<Renderer, bool> restless)
    {
        for (int i = 0; i < Count; i++)
        {
            if (facts[i].Changed <= since) continue;
            var r = order[i];
            if (judgedIn[i] != breaksVersion || !ReferenceEquals(judged[i], r))
            {
                judged[i] = r;
                judgedIn[i] = breaksVersion;
                verdicts[i] = restless(r);
            }
            if (verdicts[i]) facts[i] = facts[i] with { Restless = true };
        }
    }

    /// <summary>Whether the camera sees renderer <paramref name="i"/>.</summary>
    public bool Seen(Camera camera, int i) => (camera.CullingMask & facts[i].LayerBit) != 0;

    public bool Visible(int i) => facts[i].Visible;

    /// <summary>The last change to renderer <paramref name="i"/>: to its pixels when shown, to its showing when hidden.</summary>
    public long Changed(int i) => facts[i].Changed;

    /// <summary>Whether renderer <paramref name="i"/> changed lately and is one that keeps breaking layers.</summary>
    public bool Restless(int i) => facts[i].Restless;

    private readonly record struct Fact(int LayerBit, bool Visible, long Changed, bool Restless);
}
