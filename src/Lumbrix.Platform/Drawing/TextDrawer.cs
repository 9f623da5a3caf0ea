using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws <see cref="TextRenderer"/>s from layouts kept per renderer: a text is shaped again only
/// when it changes, laid out again when its settings change and given new quads when the atlases
/// change, so steady frames only emit quads. <see cref="TextRenderer.CharacterSize"/> is the height
/// of a line in local units, times the layout's fit scale; the anchor places the measured block on the transform. Every font name draws with the faces of the
/// characters' scripts: the desktop has one family per script.
/// </summary>
internal sealed class TextDrawer(FontLibrary fonts)
{
    private const int KeepFrames = 600;

    private readonly Dictionary<TextRenderer, TextLayout> layouts = new(ReferenceEqualityComparer.Instance);

    /// <summary>Before drawing: lays out every changed text and announces its glyphs, then makes the atlases that grew, once.</summary>
    public void Prepare(IReadOnlyList<Renderer> renderers)
    {
        Measure(renderers);
        fonts.Apply();
    }

    /// <summary>Lays out the visible texts that changed since they were last laid out; needs no window.</summary>
    internal void Measure(IReadOnlyList<Renderer> renderers)
    {
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is TextRenderer t && t.IsVisible) Measured(t);
    }

    public void Draw(DrawBatch batch, TextRenderer r, in Matrix4x4 view, float cutoff, int frame)
    {
        var layout = LayoutOf(r);
        layout.LastUsedFrame = frame;
        if (layout.GlyphCount == 0) return;

        float size = r.CharacterSize * layout.Scale;
        var (fx, fy) = Fractions(r.Anchor);
        float left = -layout.Width * size * fx;
        float top = layout.Height * size * fy;
        var tint = Rgba.From(r.Color);

        foreach (ref readonly var g in layout.Glyphs)
        {
            float x0 = left + g.X * size;
            float y1 = top - g.Y * size;
            TexturedQuad.Emit(batch, g.Texture, view, x0, y1 - g.Height * size, x0 + g.Width * size, y1, g.U0, g.V0, g.U1, g.V1, tint, cutoff);
        }
    }

    /// <summary>
    /// Forgets the layouts of renderers that are gone, or hidden and not drawn for a while. A shown
    /// one keeps its layout even when a static layer holds it and it is not drawn each frame.
    /// </summary>
    public void Sweep(int frame)
    {
        foreach (var (renderer, layout) in layouts)
            if (renderer.IsDestroyed || (!renderer.IsVisible && frame - layout.LastUsedFrame > KeepFrames)) layouts.Remove(renderer);
    }

    private TextLayout LayoutOf(TextRenderer r)
    {
        var layout = Measured(r);
        if (layout.PlacedGeneration != fonts.Generation) layout.Place(fonts);
        return layout;
    }

    private TextLayout Measured(TextRenderer r)
    {
        if (!layouts.TryGetValue(r, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(r, layout);
        }
        if (!layout.IsCurrent(r))
        {
            layout.Update(r, fonts.Shaper);
            fonts.Require(layout);
        }
        return layout;
    }

    // How far across and down the block the anchor sits.
    private static (float X, float Y) Fractions(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
