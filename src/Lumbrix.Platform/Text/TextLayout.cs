using Lumbrix.Engine;

namespace Lumbrix.Platform.Text;

/// <summary>A glyph of a layout: its quad in line units from the block's top left (y down) and its place in the atlas.</summary>
internal struct PlacedGlyph
{
    public float X, Y, Width, Height;
    public float U0, V0, U1, V1;
    public uint Texture;
}

/// <summary>A shaped glyph put on its line: the pen position of its origin on the baseline, in line units from the block's top left (y down), and the character its cluster starts at.</summary>
internal struct PositionedGlyph
{
    public int Slot;
    public uint Id;
    public int Cluster;
    public float X, Y;
}

/// <summary>
/// A text laid out in line units (a line is 1 high): shaped once per text (<see cref="TextShaper"/>),
/// broken into lines and fitted to the renderer's box whenever the text or its settings change, and
/// turned into atlas quads whenever the atlases change. Lines break at "\n", and also where a
/// paragraph box is too narrow; a text still too big for its box is drawn smaller by <see cref="Scale"/>.
/// </summary>
public sealed class TextLayout
{
    private const int MaxFitSteps = 40;
    private const float FitStep = 0.94f;

    private readonly ShapedText shaped = new();
    private readonly List<(int Start, int End, float Width)> lines = new(4);
    private readonly List<int> lineGlyphStarts = new(4);
    private PositionedGlyph[] positioned = new PositionedGlyph[16];
    private PlacedGlyph[] glyphs = new PlacedGlyph[16];
    private byte[] runLevels = new byte[8];
    private int[] runOrder = new int[8];
    private readonly List<ShapedRun> lineRuns = new(8);

    private string text = "", font = "";
    private TextAlignment alignment;
    private TextFit fit;
    private float lineSpacing, characterSize, boxWidth, boxHeight;
    private bool measured;

    internal int PlacedGeneration { get; private set; } = -1;
    internal int LastUsedFrame { get; set; }

    internal ReadOnlySpan<PlacedGlyph> Glyphs => glyphs.AsSpan(0, GlyphCount);
    public int GlyphCount { get; private set; }

    /// <summary>The shaped glyphs as placed on their lines, before any atlas is involved.</summary>
    internal ReadOnlySpan<PositionedGlyph> Positioned => positioned.AsSpan(0, PositionedCount);
    internal int PositionedCount { get; private set; }

    /// <summary>The widest line, in line units.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last, in line units.</summary>
    public float Height { get; private set; }

    /// <summary>How much smaller than its character size the text is drawn to fit its box (1 when it fits).</summary>
    public float Scale { get; private set; } = 1f;

    public int LineCount => lines.Count;

    /// <summary>True when the layout still measures the renderer's text with its settings.</summary>
    public bool IsCurrent(TextRenderer r)
    {
        if (!measured || alignment != r.Alignment || lineSpacing != r.LineSpacing || fit != r.Fit || characterSize != r.CharacterSize
            || boxWidth != r.BoxWidth || boxHeight != r.BoxHeight) return false;
        if (!ReferenceEquals(font, r.Font) && font != r.Font) return false;
        if (ReferenceEquals(text, r.Text)) return true;
        if (text != r.Text) return false;
        text = r.Text;
        return true;
    }

    /// <summary>Shapes the text if it changed, then breaks and fits it; leaves the atlas quads to <see cref="Place"/>.</summary>
    public void Update(TextRenderer r, TextShaper shaper)
    {
        string wanted = r.Text ?? "";
        if (!measured || wanted != text) shaper.Shape(TextShaper.Normalize(wanted), shaped);
        text = wanted;
        font = r.Font ?? "";
        alignment = r.Alignment;
        lineSpacing = r.LineSpacing;
        fit = r.Fit;
        characterSize = r.CharacterSize;
        boxWidth = r.BoxWidth;
        boxHeight = r.BoxHeight;
        measured = true;
        PlacedGeneration = -1;
        Fit();
        Position();
    }

    private void Fit()
    {
        bool sized = characterSize > 0;
        float maxWidth = sized && boxWidth > 0 ? boxWidth / characterSize : float.PositiveInfinity;
        float maxHeight = sized && boxHeight > 0 ? boxHeight / characterSize : float.PositiveInfinity;
        Scale = 1f;
        if (fit == TextFit.Shrink || float.IsPositiveInfinity(maxWidth))
        {
            BreakLines(float.PositiveInfinity);
            Scale = Math.Min(1f, Math.Min(maxWidth / Math.Max(Width, 1e-6f), maxHeight / Height));
            return;
        }
        // Wrapping at a smaller scale fits more on a line: shrink in steps until the wrapped block fits.
        for (int step = 0; step <= MaxFitSteps; step++)
        {
            BreakLines(maxWidth / Scale);
            float fits = Math.Min(maxWidth / Math.Max(Width, 1e-6f), maxHeight / Height);
            if (fits >= Scale) return;
            // The lines as broken fit at that scale; the last step takes it.
            Scale = step < MaxFitSteps ? Math.Max(fits, Scale * FitStep) : fits;
        }
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        foreach (var (start, end, _) in shaped.Paragraphs) LineBreaker.Break(shaped, start, end, maxWidth, lines);
        Width = 0;
        foreach (var line in lines) Width = Math.Max(Width, line.Width);
        Height = (lines.Count - 1) * lineSpacing + 1f;
    }

    private void Position()
    {
        PositionedCount = 0;
        lineGlyphStarts.Clear();
        for (int l = 0; l < lines.Count; l++)
        {
            var (start, end, width) = lines[l];
            lineGlyphStarts.Add(PositionedCount);
            float pen = alignment switch
            {
                TextAlignment.Center => (Width - width) * 0.5f,
                TextAlignment.Right => Width - width,
                _ => 0f,
            };
            float baseline = l * lineSpacing + FontFace.Baseline;

            lineRuns.Clear();
            foreach (var run in shaped.Runs)
                if (run.Start < end && run.End > start) lineRuns.Add(run);
            if (runLevels.Length < lineRuns.Count)
            {
                runLevels = new byte[lineRuns.Count * 2];
                runOrder = new int[lineRuns.Count * 2];
            }
            for (int i = 0; i < lineRuns.Count; i++) runLevels[i] = lineRuns[i].Level;
            BidiOrder.VisualOrder(runLevels.AsSpan(0, lineRuns.Count), runOrder);

            var all = shaped.Glyphs;
            for (int k = 0; k < lineRuns.Count; k++)
            {
                var run = lineRuns[runOrder[k]];
                for (int g = run.GlyphStart; g < run.GlyphEnd; g++)
                {
                    ref readonly var s = ref all[g];
                    if (s.Cluster < start || s.Cluster >= end) continue;
                    if (PositionedCount == positioned.Length) Array.Resize(ref positioned, positioned.Length * 2);
                    positioned[PositionedCount++] = new PositionedGlyph { Slot = s.Slot, Id = s.Id, Cluster = s.Cluster, X = pen + s.OffsetX, Y = baseline - s.OffsetY };
                    pen += s.Advance;
                }
            }
        }
    }

    /// <summary>Turns the positioned glyphs into quads of the current atlases; glyphs with no picture (spaces) are left out.</summary>
    internal void Place(FontLibrary fonts)
    {
        PlacedGeneration = fonts.Generation;
        GlyphCount = 0;
        foreach (ref readonly var p in Positioned)
        {
            if (fonts.Face(p.Slot) is not FontFace face || !face.TryGetGlyph(p.Id, out int index)) continue;
            var glyph = face.Glyph(index);
            var rect = glyph.Rect;
            if (rect.Width <= 0 || rect.Height <= 0) continue;
            float scale = face.Scale, pad = face.GlyphPadding;
            if (GlyphCount == glyphs.Length) Array.Resize(ref glyphs, glyphs.Length * 2);
            glyphs[GlyphCount++] = new PlacedGlyph
            {
                X = p.X + (glyph.Left - pad) * scale,
                Y = p.Y - (glyph.Top + pad) * scale,
                Width = (rect.Width + 2 * pad) * scale,
                Height = (rect.Height + 2 * pad) * scale,
                U0 = (rect.X - pad) / face.TextureWidth,
                V0 = (rect.Y - pad) / face.TextureHeight,
                U1 = (rect.X + rect.Width + pad) / face.TextureWidth,
                V1 = (rect.Y + rect.Height + pad) / face.TextureHeight,
                Texture = face.TextureId,
            };
        }
    }
}
