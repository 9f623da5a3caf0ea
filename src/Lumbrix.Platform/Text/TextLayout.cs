using System.Globalization;
using System.Text;
using Lumbrix.Engine;

namespace Lumbrix.Platform.Text;

/// <summary>A glyph of a layout: its quad in line units from the block's top left (y down) and its place in the atlas.</summary>
internal struct PlacedGlyph
{
    public float X, Y, Width, Height;
    public float U0, V0, U1, V1;
    public uint Texture;
}

/// <summary>
/// A text laid out once, in line units (a line is 1 high), and kept until its text, settings or
/// fonts change. Lines break at "\n" only. Each character takes the face of its script; spaces and
/// punctuation stay in the face of their run. Right-to-left lines are put into display order unless
/// the text says it already is; combining marks (Thai vowels and tones above and below, accents
/// with no composed form) take no advance and sit over the letter before them.
/// </summary>
public sealed class TextLayout
{
    private PlacedGlyph[] glyphs = new PlacedGlyph[16];

    internal string Text { get; private set; } = "";
    internal string Font { get; private set; } = "";
    internal TextAlignment Alignment { get; private set; }
    internal float LineSpacing { get; private set; }
    internal bool Shaped { get; private set; }
    internal int Generation { get; private set; } = -1;
    internal int LastUsedFrame { get; set; }

    internal ReadOnlySpan<PlacedGlyph> Glyphs => glyphs.AsSpan(0, GlyphCount);
    public int GlyphCount { get; private set; }

    /// <summary>The widest line, in line units.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last, in line units.</summary>
    public float Height { get; private set; }

    /// <summary>True when the layout still shows the renderer's text with the current fonts.</summary>
    internal bool Matches(TextRenderer r, int generation)
    {
        if (Generation != generation || Alignment != r.Alignment || LineSpacing != r.LineSpacing || Shaped != r.RightToLeftShaped) return false;
        if (!ReferenceEquals(Font, r.Font) && Font != r.Font) return false;
        if (ReferenceEquals(Text, r.Text)) return true;
        if (Text != r.Text) return false;
        Text = r.Text;
        return true;
    }

    internal void Build(TextRenderer r, FontLibrary fonts, LayoutBuffers buffers)
    {
        Text = r.Text ?? "";
        Font = r.Font ?? "";
        Alignment = r.Alignment;
        LineSpacing = r.LineSpacing;
        Shaped = r.RightToLeftShaped;
        Generation = fonts.Generation;
        GlyphCount = 0;
        Width = 0;

        string text = FontLibrary.Normalize(Text);
        int line = 0, lineStart = 0;
        buffers.LineWidths.Clear();
        buffers.LineGlyphStarts.Clear();
        while (true)
        {
            int end = text.IndexOf('\n', lineStart);
            var lineText = end < 0 ? text.AsSpan(lineStart) : text.AsSpan(lineStart, end - lineStart);
            buffers.LineGlyphStarts.Add(GlyphCount);
            float width = LayOutLine(lineText, line * LineSpacing, fonts, buffers);
            buffers.LineWidths.Add(width);
            Width = Math.Max(Width, width);
            line++;
            if (end < 0) break;
            lineStart = end + 1;
        }
        Height = (line - 1) * LineSpacing + 1f;

        for (int l = 0; l < line; l++)
        {
            float shift = Alignment switch
            {
                TextAlignment.Center => (Width - buffers.LineWidths[l]) * 0.5f,
                TextAlignment.Right => Width - buffers.LineWidths[l],
                _ => 0f,
            };
            int stop = l + 1 < line ? buffers.LineGlyphStarts[l + 1] : GlyphCount;
            for (int g = buffers.LineGlyphStarts[l]; g < stop; g++) glyphs[g].X += shift;
        }
    }

    private float LayOutLine(ReadOnlySpan<char> lineText, float top, FontLibrary fonts, LayoutBuffers b)
    {
        int n = 0;
        foreach (var rune in lineText.EnumerateRunes())
        {
            // Joiners, direction marks and the byte-order mark have no picture.
            if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format || rune.Value == '\r') continue;
            b.EnsureCapacity(n + 1);
            b.CodePoints[n++] = rune.Value;
        }
        var cps = b.CodePoints.AsSpan(0, n);
        if (!Shaped && BidiOrder.HasRightToLeft(cps)) BidiOrder.Reorder(cps, b.Levels);

        float pen = 0, baseX = 0, baseAdvance = 0;
        FontFace? current = null;
        for (int i = 0; i < n; i++)
        {
            var (face, g) = fonts.Resolve(cps[i], current);
            current = face;
            ref readonly var glyph = ref face.Glyph(g);
            var rect = glyph.Rect;
            float scale = face.Scale;
            float w = rect.Width * scale;
            float offsetX = glyph.OffsetX * scale;
            float x;
            if (Scripts.IsCombiningMark(cps[i]))
            {
                // A mark drawn left of its origin is placed by the font over the letter before; others are centred on it.
                x = offsetX + w * 0.5f < 0 ? pen + offsetX : baseX + (baseAdvance - w) * 0.5f;
            }
            else
            {
                x = pen + offsetX;
                baseX = pen;
                baseAdvance = glyph.Advance * scale;
                pen += baseAdvance;
            }
            if (rect.Width <= 0 || rect.Height <= 0) continue;

            float y = top + FontFace.Baseline + glyph.OffsetY * scale - face.Ascent;
            float pad = face.GlyphPadding;
            if (GlyphCount == glyphs.Length) Array.Resize(ref glyphs, glyphs.Length * 2);
            glyphs[GlyphCount++] = new PlacedGlyph
            {
                X = x - pad * scale,
                Y = y - pad * scale,
                Width = (rect.Width + 2 * pad) * scale,
                Height = (rect.Height + 2 * pad) * scale,
                U0 = (rect.X - pad) / face.TextureWidth,
                V0 = (rect.Y - pad) / face.TextureHeight,
                U1 = (rect.X + rect.Width + pad) / face.TextureWidth,
                V1 = (rect.Y + rect.Height + pad) / face.TextureHeight,
                Texture = face.TextureId,
            };
        }
        return pen;
    }
}

/// <summary>Working arrays reused by every layout, so laying out a changed text allocates little.</summary>
internal sealed class LayoutBuffers
{
    public int[] CodePoints = new int[64];
    public byte[] Levels = new byte[64];
    public readonly List<float> LineWidths = new(4);
    public readonly List<int> LineGlyphStarts = new(4);

    public void EnsureCapacity(int n)
    {
        if (n <= CodePoints.Length) return;
        int size = Math.Max(n, CodePoints.Length * 2);
        Array.Resize(ref CodePoints, size);
        Array.Resize(ref Levels, size);
    }
}
