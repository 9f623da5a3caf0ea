using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>Where a glyph sits in its atlas and how it is placed, in atlas pixels: its bitmap's left edge from the pen and its top above the baseline.</summary>
internal readonly record struct Glyph(Rectangle Rect, float Left, float Top);

/// <summary>
/// One face in video memory with the glyphs (by glyph id) the shaped texts use. The glyphs are
/// rasterised from their outlines and packed here; glyphs added later go beside them, so a glyph
/// keeps its place (and its pixels) for as long as the face lives. Every face is rasterised at the
/// same em, so scripts from different fonts match in size. Layout works in line units: a line is
/// <see cref="LineEms"/> em high and its baseline <see cref="BaselineEms"/> em below its top.
/// </summary>
internal sealed class FontFace : IDisposable
{
    public const float LineEms = 1.3f;
    public const float BaselineEms = 0.95f;

    /// <summary>Where every line's baseline sits, in line units from its top.</summary>
    public const float Baseline = BaselineEms / LineEms;

    /// <summary>Empty pixels around each glyph, so smoothing and mipmaps do not pull in a neighbour.</summary>
    private const int Padding = 4;

    /// <summary>The narrowest atlas, so later glyphs find room on its shelves.</summary>
    private const int MinimumWidth = 512;

    private readonly Dictionary<uint, int> glyphIndex;
    private readonly List<Glyph> glyphs;
    private readonly bool ownsTexture;
    private readonly int emPixels;
    private AtlasPacker? packer;
    private Texture2D texture;

    private FontFace(Texture2D texture, bool ownsTexture, Dictionary<uint, int> glyphIndex, List<Glyph> glyphs, int emPixels)
    {
        this.texture = texture;
        this.ownsTexture = ownsTexture;
        this.glyphIndex = glyphIndex;
        this.glyphs = glyphs;
        this.emPixels = emPixels;
        Scale = 1f / (emPixels * LineEms);
    }

    /// <summary>Line units per atlas pixel.</summary>
    public float Scale { get; }

    public uint TextureId => texture.Id;
    public float TextureWidth => texture.Width;
    public float TextureHeight => texture.Height;
    public int GlyphCount => glyphs.Count;

    /// <summary>Empty atlas pixels around each glyph's rectangle that belong to it.</summary>
    public int GlyphPadding => ownsTexture ? Padding : 0;

    /// <summary>An empty face of the file's glyphs with an em of <paramref name="emPixels"/>; <see cref="Add"/> fills it.</summary>
    public static FontFace Empty(int emPixels) => new(default, ownsTexture: true, [], [], emPixels);

    /// <summary>
    /// Rasterises those of <paramref name="ids"/> it lacks and uploads the atlas again; false when
    /// none of them has an outline (spaces), which leaves the face as it was.
    /// </summary>
    public bool Add(FontFile file, IEnumerable<uint> ids)
    {
        float pixelsPerUnit = (float)emPixels / file.UnitsPerEm;
        var drawn = new List<GlyphBitmap>();
        var drawnIds = new List<uint>();
        foreach (uint id in ids)
        {
            if (glyphIndex.ContainsKey(id) || GlyphRaster.Render(file, id, pixelsPerUnit) is not GlyphBitmap bitmap) continue;
            drawn.Add(bitmap);
            drawnIds.Add(id);
        }
        if (drawn.Count == 0) return false;

        packer ??= new AtlasPacker(AtlasPacker.WidthFor(drawn, Padding, MinimumWidth), Padding);
        var placed = packer.Add(drawn);
        for (int g = 0; g < drawn.Count; g++)
        {
            glyphIndex.Add(drawnIds[g], glyphs.Count);
            glyphs.Add(new Glyph(placed[g], drawn[g].Left, drawn[g].Top));
        }

        int height = 1;
        while (height < packer.Rows) height *= 2;
        var uploaded = AtlasImage.Upload(packer.Coverage, packer.Width, height);
        if (uploaded.Id == 0) throw new InvalidOperationException("the glyph atlas could not be uploaded");
        Raylib.SetTextureFilter(uploaded, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = uploaded;
        return true;
    }

    /// <summary>Raylib's built-in font (ASCII), for scripts with no font: its glyph ids are the characters.</summary>
    public static unsafe FontFace RaylibDefault()
    {
        var f = Raylib.GetFontDefault();
        float ascent = f.BaseSize * 0.8f;
        var index = new Dictionary<uint, int>(f.GlyphCount);
        var glyphs = new List<Glyph>(f.GlyphCount);
        for (int i = 0; i < f.GlyphCount; i++)
        {
            index.TryAdd((uint)f.Glyphs[i].Value, glyphs.Count);
            glyphs.Add(new Glyph(f.Recs[i], f.Glyphs[i].OffsetX, ascent - f.Glyphs[i].OffsetY));
        }
        return new FontFace(f.Texture, ownsTexture: false, index, glyphs, f.BaseSize);
    }

    public bool TryGetGlyph(uint id, out int index) => glyphIndex.TryGetValue(id, out index);

    public Glyph Glyph(int index) => glyphs[index];

    public void Dispose()
    {
        if (ownsTexture && texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
