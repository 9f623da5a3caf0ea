namespace Lumbrix.Platform.Text;

/// <summary>A glyph as shaping gave it: which font (slot) and glyph, the character its cluster starts at, and its advance and offsets in line units (offsets y up).</summary>
internal struct ShapedGlyph
{
    public int Slot;
    public uint Id;
    public int Cluster;
    public float Advance, OffsetX, OffsetY;
}

/// <summary>A stretch of one paragraph in one font and one direction, and its glyphs (in display order, as HarfBuzz gives them).</summary>
internal readonly record struct ShapedRun(int Start, int End, byte Level, int GlyphStart, int GlyphEnd);

/// <summary>
/// A whole text shaped, in logical order: its runs and glyphs, and for each UTF-16 unit whether a
/// cluster starts there and the advance of that cluster, so lines can be broken without shaping again.
/// </summary>
internal sealed class ShapedText
{
    private ShapedGlyph[] glyphs = new ShapedGlyph[32];
    private float[] advances = new float[32];
    private bool[] clusterStarts = new bool[32];
    private byte[] levels = new byte[32];

    public string Text { get; private set; } = "";
    public List<ShapedRun> Runs { get; } = new(4);

    /// <summary>Where each paragraph (a line of the text between "\n") starts and ends, and its own level.</summary>
    public List<(int Start, int End, byte Level)> Paragraphs { get; } = new(2);

    public int GlyphCount { get; private set; }
    public ReadOnlySpan<ShapedGlyph> Glyphs => glyphs.AsSpan(0, GlyphCount);
    public ReadOnlySpan<float> Advances => advances.AsSpan(0, Text.Length);
    public ReadOnlySpan<bool> ClusterStarts => clusterStarts.AsSpan(0, Text.Length);

    /// <summary>Scratch for the bidi levels of the text's units.</summary>
    public Span<byte> Levels => levels.AsSpan(0, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        Runs.Clear();
        Paragraphs.Clear();
        GlyphCount = 0;
        if (advances.Length < text.Length)
        {
            int size = Math.Max(text.Length, advances.Length * 2);
            advances = new float[size];
            clusterStarts = new bool[size];
            levels = new byte[size];
        }
        advances.AsSpan(0, text.Length).Clear();
        clusterStarts.AsSpan(0, text.Length).Clear();
    }

    public void Add(in ShapedGlyph glyph)
    {
        if (GlyphCount == glyphs.Length) Array.Resize(ref glyphs, glyphs.Length * 2);
        glyphs[GlyphCount++] = glyph;
        advances[glyph.Cluster] += glyph.Advance;
        clusterStarts[glyph.Cluster] = true;
    }
}
