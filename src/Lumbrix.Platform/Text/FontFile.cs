using System.IO.MemoryMappedFiles;
using HarfBuzzSharp;

namespace Lumbrix.Platform.Text;

/// <summary>
/// One face of a TrueType/OpenType file (or of a collection), mapped into memory, so only the parts
/// that shaping and the glyphs touch are read (which matters for 20 MB collections), and opened by
/// HarfBuzz at the font's own units.
/// </summary>
internal sealed unsafe class FontFile : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly Blob blob;
    private readonly Face face;
    private byte* data;

    public FontFile(string path, int index)
    {
        Path = path;
        Index = index;
        long length = new FileInfo(path).Length;
        if (length < 12) throw new InvalidDataException("too short for a font");
        file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        try
        {
            view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref data);
            blob = new Blob((IntPtr)data, checked((int)length), MemoryMode.ReadOnly);
            if (index < 0 || index >= Math.Max(1, blob.FaceCount)) throw new InvalidDataException($"the file has no face {index}");
            face = new Face(blob, index);
            if (face.UnitsPerEm <= 0 || face.GlyphCount == 0) throw new InvalidDataException("no glyphs");
            Font = new Font(face);
            if (!Font.TryGetHorizontalFontExtents(out var extents) || extents.Ascender <= extents.Descender)
                throw new InvalidDataException("no usable vertical metrics");
            Ascender = extents.Ascender;
            UnitsPerEm = face.UnitsPerEm;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Path { get; }
    public int Index { get; }

    /// <summary>The face at its own units: shaping answers in font units.</summary>
    public Font Font { get; } = null!;

    public int UnitsPerEm { get; }

    /// <summary>How far the face's tallest letters reach above the baseline, in font units.</summary>
    public int Ascender { get; }

    /// <summary>The face's glyph for a character, or false when it has none.</summary>
    public bool HasGlyph(int codePoint) => Font.TryGetNominalGlyph(codePoint, out _);

    public void Dispose()
    {
        Font?.Dispose();
        face?.Dispose();
        blob?.Dispose();
        if (data != null) view.SafeMemoryMappedViewHandle.ReleasePointer();
        data = null;
        view?.Dispose();
        file.Dispose();
    }
}
