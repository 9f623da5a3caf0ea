using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws <see cref="TextRenderer"/>s from layouts kept per renderer: a layout is made again only
/// when the text, its settings or the fonts change, so steady frames only emit quads.
/// <see cref="TextRenderer.CharacterSize"/> is the height of a line in local units; the anchor
/// places the measured block on the transform. Every font name draws with the faces of the
/// characters' scripts: the desktop has one family per script.
/// </summary>
internal sealed class TextDrawer(FontLibrary fonts)
{
    private const int KeepFrames = 600;

    private readonly Dictionary<TextRenderer, TextLayout> layouts = new(ReferenceEqualityComparer.Instance);
    private readonly LayoutBuffers buffers = new();

    /// <summary>Before drawing: announces the characters of every changed text, then loads the fonts that grew, once.</summary>
    public void Prepare(IReadOnlyList<Renderer> renderers)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not TextRenderer t || !t.IsVisible) continue;
            if (!layouts.TryGetValue(t, out var layout) || !layout.Matches(t, fonts.Generation)) fonts.RequireText(t.Text);
        }
        fonts.Apply();
    }

    public void Draw(DrawBatch batch, TextRenderer r, in Matrix4x4 view, float cutoff, int frame)
    {
        var layout = LayoutOf(r);
        layout.LastUsedFrame = frame;
        if (layout.GlyphCount == 0) return;

        float size = r.CharacterSize;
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
        if (!layouts.TryGetValue(r, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(r, layout);
        }
        if (!layout.Matches(r, fonts.Generation)) layout.Build(r, fonts, buffers);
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
