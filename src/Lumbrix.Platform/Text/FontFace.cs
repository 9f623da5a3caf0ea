using System.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>Where a glyph sits in its atlas and how it is placed, in atlas pixels.</summary>
internal readonly record struct Glyph(Rectangle Rect, float OffsetX, float OffsetY, float Advance);

/// <summary>
/// One face in video memory with the characters it was loaded with. Raylib rasterises the glyphs;
/// the atlas is packed here, because Raylib sizes its own atlas too small for a few tall glyphs
/// and then drops some. Layout works in line units: a line is 1 high (Raylib sizes a face so that
/// ascender minus descender is its pixel size).
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>Empty pixels around each glyph, so smoothing and mipmaps do not pull in a neighbour.</summary>
    private const int Padding = 4;

    private readonly Dictionary<int, int> glyphIndex;
    private readonly Glyph[] glyphs;
    private readonly bool ownsTexture;
    private Texture2D texture;

    private FontFace(Texture2D texture, bool ownsTexture, Dictionary<int, int> glyphIndex, Glyph[] glyphs, int pixelSize, float ascentPixels)
    {
        this.texture = texture;
        this.ownsTexture = ownsTexture;
        this.glyphIndex = glyphIndex;
        this.glyphs = glyphs;
        Scale = 1f / pixelSize;
        Ascent = ascentPixels * Scale;
    }

    /// <summary>Line units per atlas pixel.</summary>
    public float Scale { get; }

    /// <summary>The baseline below the top of the line, in line units.</summary>
    public float Ascent { get; }

    public uint TextureId => texture.Id;
    public float TextureWidth => texture.Width;
    public float TextureHeight => texture.Height;
    public int GlyphCount => glyphs.Length;

    /// <summary>Empty atlas pixels around each glyph's rectangle that belong to it.</summary>
    public int GlyphPadding => ownsTexture ? Padding : 0;

    /// <summary>
    /// Loads a face at <paramref name="pixelSize"/> with those of the characters it has; null when
    /// it has none of them or Raylib cannot read it.
    /// </summary>
    public static FontFace? Load(byte[] face, int[] codePoints, int pixelSize)
    {
        var (ascent, descent) = FontFile.VerticalMetrics(face);
        GlyphInfo* infos;
        fixed (byte* data = face)
        fixed (int* cps = codePoints)
            infos = Raylib.LoadFontData(data, face.Length, pixelSize, cps, codePoints.Length, FontType.Default);
        if (infos == null) return null;
        try
        {
            var found = new List<int>(codePoints.Length);
            for (int i = 0; i < codePoints.Length; i++)
                if (infos[i].Image.Data != null || infos[i].AdvanceX > 0) found.Add(i);
            if (found.Count == 0) return null;

            var placed = AtlasPacker.Pack(infos, found, Padding, out int width, out int height);
            var atlas = new byte[width * height * 2];
            for (int p = 0; p < atlas.Length; p += 2) atlas[p] = 255;
            var index = new Dictionary<int, int>(found.Count);
            var glyphs = new List<Glyph>(found.Count);
            float spaceAdvance = pixelSize * 0.25f;
            for (int g = 0; g < found.Count; g++)
            {
                ref var info = ref infos[found[g]];
                var rect = placed[g];
                var pixels = (byte*)info.Image.Data;
                for (int y = 0; y < info.Image.Height && pixels != null; y++)
                    for (int x = 0; x < info.Image.Width; x++)
                        atlas[(((int)rect.Y + y) * width + (int)rect.X + x) * 2 + 1] = pixels[y * info.Image.Width + x];
                glyphs.Add(new Glyph(rect, info.OffsetX, info.OffsetY, info.AdvanceX));
                index.TryAdd(info.Value, g);
                if (info.Value == ' ') spaceAdvance = info.AdvanceX;
            }
            // Raylib keeps no blank glyph but the space: other spaces (no-break, thin) take its width.
            foreach (int c in codePoints)
            {
                if (index.ContainsKey(c) || !Rune.IsWhiteSpace(new Rune(c))) continue;
                index.Add(c, glyphs.Count);
                glyphs.Add(new Glyph(default, 0, 0, spaceAdvance));
            }

            Texture2D texture;
            fixed (byte* pixels = atlas)
            {
                var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
                texture = Raylib.LoadTextureFromImage(image);
            }
            if (texture.Id == 0) return null;
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            // Raylib truncates the baseline to whole pixels when it places glyphs; match it.
            float ascentPixels = (int)((float)ascent * pixelSize / (ascent - descent));
            return new FontFace(texture, ownsTexture: true, index, [.. glyphs], pixelSize, ascentPixels);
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
