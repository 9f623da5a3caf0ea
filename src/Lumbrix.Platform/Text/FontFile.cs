using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;

namespace Lumbrix.Platform.Text;

/// <summary>
/// One face of a TrueType/OpenType file, mapped into memory (only the parts the glyphs touch are
/// read, which matters for 20 MB collections) and ready for stb_truetype, which reads a face at
/// offset 0 only: a face of a collection (.ttc) is made standalone in a private copy of the first page.
/// </summary>
internal sealed unsafe class FontFile : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private byte* data;

    public FontFile(string path, int index)
    {
        Length = checked((int)new FileInfo(path).Length);
        if (Length < 12) throw new InvalidDataException("too short for a font");
        file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.CopyOnWrite);
        try
        {
            view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.CopyOnWrite);
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref data);
            if (Tag(0) == "ttcf") MakeStandalone(index);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public byte* Data => data;
    public int Length { get; }

    /// <summary>
    /// Ascender and descender (negative) from the "hhea" table, as stb_truetype reads them, and the
    /// em from "head", all in font units.
    /// </summary>
    public (int Ascent, int Descent, int UnitsPerEm) VerticalMetrics()
    {
        int hhea = Table("hhea"), head = Table("head");
        int ascent = BinaryPrimitives.ReadInt16BigEndian(Span(hhea + 4, 2));
        int descent = BinaryPrimitives.ReadInt16BigEndian(Span(hhea + 6, 2));
        int unitsPerEm = U16(head + 18);
        if (ascent <= descent || unitsPerEm == 0) throw new InvalidDataException("no usable vertical metrics");
        return (ascent, descent, unitsPerEm);
    }

    private int Table(string tag)
    {
        int tables = U16(4);
        for (int t = 0; t < tables; t++)
        {
            int record = 12 + 16 * t;
            if (Tag(record) == tag) return (int)U32(record + 8);
        }
        throw new InvalidDataException($"no {tag} table");
    }

    // Table offsets in a collection count from the start of the file, so the face's table directory
    // copied to the front makes a whole font, as long as no table starts in front of its end.
    private void MakeStandalone(int index)
    {
        int faces = (int)U32(8);
        if (index < 0 || index >= faces) throw new InvalidDataException($"the collection has no face {index}");
        int directory = (int)U32(12 + 4 * index);
        int tables = U16(directory + 4);
        int length = 12 + 16 * tables;
        for (int t = 0; t < tables; t++)
            if (U32(directory + 12 + 16 * t + 8) < length) throw new InvalidDataException("a table overlaps the collection header");
        Span(directory, length).CopyTo(Span(0, length));
    }

    private Span<byte> Span(int at, int length)
    {
        if (at < 0 || at + length > Length) throw new InvalidDataException("a table lies outside the file");
        return new Span<byte>(data + at, length);
    }

    private string Tag(int at) => System.Text.Encoding.ASCII.GetString(Span(at, 4));
    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(Span(at, 4));
    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Span(at, 2));

    public void Dispose()
    {
        if (data != null) view.SafeMemoryMappedViewHandle.ReleasePointer();
        data = null;
        view?.Dispose();
        file.Dispose();
    }
}
