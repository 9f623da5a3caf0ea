using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>Where a glyph sits in its atlas and how it is placed, in atlas pixels: its bitmap's left edge from the pen and its top above the baseline.</summary>
internal readonly record struct Glyph(Rectangle Rect, float Left, float Top);

/// <summary>
/// One face in video memory with the glyphs (by glyph id) the shaped texts use. The glyphs are
/// rasterised from their outlines and packed here. Every face is rasterised at the same em, so
/// scripts from different fonts match in size. Layout works in line units: a line is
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

    private readonly Dictionary<uint, int> glyphIndex;
    private readonly Glyph[] glyphs;
    private readonly bool ownsTexture;
    private Texture2D texture;

    private FontFace(Texture2D texture, bool ownsTexture, Dictionary<uint, int> glyphIndex, Glyph[] glyphs, float emPixels)
    {
        this.texture = texture;
        this.ownsTexture = ownsTexture;
        this.glyphIndex = glyphIndex;
        this.glyphs = glyphs;
        Scale = 1f / (emPixels * LineEms);
    }

    /// <summary>Line units per atlas pixel.</summary>
    public float Scale { get; }

    public uint TextureId => texture.Id;
    public float TextureWidth => texture.Width;
    public float TextureHeight => texture.Height;
    public int GlyphCount => glyphs.Length;

    /// <summary>Empty atlas pixels around each glyph's rectangle that belong to it.</summary>
    public int GlyphPadding => ownsTexture ? Padding : 0;

    /// <summary>
    /// Rasterises the glyphs <paramref name="ids"/> of the file with an em of <paramref name="emPixels"/>;
    /// null when none of them has an outline or the atlas cannot be made.
    /// </summary>
    public static FontFace? Load(FontFile file, uint[] ids, int emPixels)
    {
        float pixelsPerUnit = (float)emPixels / file.UnitsPerEm;
        var drawn = new List<GlyphBitmap>(ids.Length);
        var drawnIds = new List<uint>(ids.Length);
        foreach (uint id in ids)
        {
            if (GlyphRaster.Render(file, id, pixelsPerUnit) is not GlyphBitmap bitmap) continue;
            drawn.Add(bitmap);
            drawnIds.Add(id);
        }
        if (drawn.Count == 0) return null;

        var placed = AtlasPacker.Pack(drawn, Padding, out int width, out int height);
        var texture = AtlasImage.Upload(drawn, placed, width, height);
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

        var index = new Dictionary<uint, int>(drawn.Count);
        var glyphs = new Glyph[drawn.Count];
        for (int g = 0; g < drawn.Count; g++)
        {
            glyphs[g] = new Glyph(placed[g], drawn[g].Left, drawn[g].Top);
            index.Add(drawnIds[g], g);
        }
        return new FontFace(texture, ownsTexture: true, index, glyphs, emPixels);
    }

    /// <summary>Raylib's built-in font (ASCII), for scripts with no font: its glyph ids are the characters.</summary>
    public static unsafe FontFace RaylibDefault()
    {
        var f = Raylib.GetFontDefault();
        float ascent = f.BaseSize * 0.8f;
        var index = new Dictionary<uint, int>(f.GlyphCount);
        var glyphs = new Glyph[f.GlyphCount];
        for (int i = 0; i < f.GlyphCount; i++)
        {
            glyphs[i] = new Glyph(f.Recs[i], f.Glyphs[i].OffsetX, ascent - f.Glyphs[i].OffsetY);
            index.TryAdd((uint)f.Glyphs[i].Value, i);
        }
        return new FontFace(f.Texture, ownsTexture: false, index, glyphs, f.BaseSize);
    }

    public bool TryGetGlyph(uint id, out int index) => glyphIndex.TryGetValue(id, out index);

    public ref readonly Glyph Glyph(int index) => ref glyphs[index];

    public void Dispose()
    {
        if (ownsTexture && texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
