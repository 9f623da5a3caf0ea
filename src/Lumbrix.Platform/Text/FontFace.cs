using System.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>Where a glyph sits in its atlas and how it is placed, in atlas pixels.</summary>
internal readonly record struct Glyph(Rectangle Rect, float OffsetX, float OffsetY, float Advance);

/// <summary>
/// One face in video memory with the characters it was loaded with. Raylib rasterises the glyphs;
/// the atlas is packed here, because Raylib sizes its own atlas too small for a few tall glyphs
/// and then drops some. Every face is rasterised at the same em, so scripts from different fonts
/// match in size (Raylib's own sizing, by ascender minus descender, makes Thai and Arabic fonts,
/// with their tall line boxes, come out small). Layout works in line units: a line is
/// <see cref="LineEms"/> em high and its baseline <see cref="BaselineEms"/> em below its top.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    public const float LineEms = 1.3f;
    public const float BaselineEms = 0.95f;

    /// <summary>Where every line's baseline sits, in line units from its top.</summary>
    public const float Baseline = BaselineEms / LineEms;

    /// <summary>Empty pixels around each glyph, so smoothing and mipmaps do not pull in a neighbour.</summary>
    private const int Padding = 4;

    private readonly Dictionary<int, int> glyphIndex;
    private readonly Glyph[] glyphs;
    private readonly bool ownsTexture;
    private Texture2D texture;

    private FontFace(Texture2D texture, bool ownsTexture, Dictionary<int, int> glyphIndex, Glyph[] glyphs, float emPixels, float ascentPixels)
    {
        this.texture = texture;
        this.ownsTexture = ownsTexture;
        this.glyphIndex = glyphIndex;
        this.glyphs = glyphs;
        Scale = 1f / (emPixels * LineEms);
        Ascent = ascentPixels * Scale;
    }

    /// <summary>Line units per atlas pixel.</summary>
    public float Scale { get; }

    /// <summary>How far below the top of its own glyph boxes the face's baseline is, in line units (Raylib places glyphs from there).</summary>
    public float Ascent { get; }

    public uint TextureId => texture.Id;
    public float TextureWidth => texture.Width;
    public float TextureHeight => texture.Height;
    public int GlyphCount => glyphs.Length;

    /// <summary>Empty atlas pixels around each glyph's rectangle that belong to it.</summary>
    public int GlyphPadding => ownsTexture ? Padding : 0;

    /// <summary>
    /// Loads a face with an em of <paramref name="emPixels"/> and those of the characters it has;
    /// null when it has none of them or Raylib cannot read it.
    /// </summary>
    public static FontFace? Load(FontFile face, int[] codePoints, int emPixels)
    {
        var (ascent, descent, unitsPerEm) = face.VerticalMetrics();
        // Raylib scales ascender minus descender to the size it is given.
        int pixelSize = Math.Max(1, (int)MathF.Round((float)emPixels * (ascent - descent) / unitsPerEm));
        float scale = (float)pixelSize / (ascent - descent);
        GlyphInfo* infos;
        fixed (int* cps = codePoints)
            infos = Raylib.LoadFontData(face.Data, face.Length, pixelSize, cps, codePoints.Length, FontType.Default);
        if (infos == null) return null;
        try
        {
            // Spaces need no picture: they only move the pen.
            var found = new List<int>(codePoints.Length);
            float spaceAdvance = emPixels * 0.25f;
            for (int i = 0; i < codePoints.Length; i++)
            {
                if (codePoints[i] == ' ' && infos[i].AdvanceX > 0) spaceAdvance = infos[i].AdvanceX;
                if (infos[i].Image.Data != null && !Rune.IsWhiteSpace(new Rune(codePoints[i]))) found.Add(i);
            }
            if (found.Count == 0) return null;

            var placed = AtlasPacker.Pack(infos, found, Padding, out int width, out int height);
            var index = new Dictionary<int, int>(codePoints.Length);
            var glyphs = new List<Glyph>(codePoints.Length);
            for (int g = 0; g < found.Count; g++)
            {
                ref var info = ref infos[found[g]];
                glyphs.Add(new Glyph(placed[g], info.OffsetX, info.OffsetY, info.AdvanceX));
                index.TryAdd(info.Value, g);
            }
            // Raylib measures only the space and the ideographic space; other spaces (no-break, thin) take the space's width.
            for (int i = 0; i < codePoints.Length; i++)
            {
                if (!Rune.IsWhiteSpace(new Rune(codePoints[i]))) continue;
                index.Add(codePoints[i], glyphs.Count);
                glyphs.Add(new Glyph(default, 0, 0, infos[i].AdvanceX > 0 ? infos[i].AdvanceX : spaceAdvance));
            }

            var texture = AtlasImage.Upload(infos, found, placed, width, height);
            if (texture.Id == 0) return null;
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            // Raylib truncates the baseline to whole pixels when it places glyphs; match it.
            return new FontFace(texture, ownsTexture: true, index, [.. glyphs], unitsPerEm * scale, (int)(ascent * scale));
        }
        finally
        {
            Raylib.UnloadFontData(infos, codePoints.Length);
        }
    }

    /// <summary>Raylib's built-in font (ASCII), for scripts with no font.</summary>
    public static FontFace RaylibDefault()
    {
        var f = Raylib.GetFontDefault();
        var index = new Dictionary<int, int>(f.GlyphCount);
        var glyphs = new Glyph[f.GlyphCount];
        for (int i = 0; i < f.GlyphCount; i++)
        {
            var rect = f.Recs[i];
            // It stores no advance: its glyphs are as wide as their cells, a pixel apart.
            glyphs[i] = new Glyph(rect, f.Glyphs[i].OffsetX, f.Glyphs[i].OffsetY, f.Glyphs[i].AdvanceX != 0 ? f.Glyphs[i].AdvanceX : rect.Width + 1);
            index.TryAdd(f.Glyphs[i].Value, i);
        }
        return new FontFace(f.Texture, ownsTexture: false, index, glyphs, f.BaseSize, f.BaseSize * 0.8f);
    }

    public bool TryGetGlyph(int codePoint, out int index) => glyphIndex.TryGetValue(codePoint, out index);

    public ref readonly Glyph Glyph(int index) => ref glyphs[index];

    public void Dispose()
    {
        if (ownsTexture && texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
