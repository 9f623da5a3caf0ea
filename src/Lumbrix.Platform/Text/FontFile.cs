using System.Buffers.Binary;

namespace Lumbrix.Platform.Text;

/// <summary>
/// The bytes of one face of a TrueType/OpenType file, ready for stb_truetype (which reads a face
/// at offset 0 only), and the face's vertical metrics.
/// </summary>
internal static class FontFile
{
    /// <summary>Reads the face; a face of a collection (.ttc) is made standalone.</summary>
    public static byte[] ReadFace(string path, int index)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 12) throw new InvalidDataException("too short for a font");
        if (Tag(data, 0) != "ttcf") return data;

        int faces = (int)U32(data, 8);
        if (index < 0 || index >= faces) throw new InvalidDataException($"the collection has no face {index}");
        int directory = (int)U32(data, 12 + 4 * index);
        int length = 12 + 16 * U16(data, directory + 4);

        // Table offsets in a collection count from the start of the file, so the face's table
        // directory copied to the front makes a whole font, as long as no table starts in front of it.
        for (int t = 0; t < U16(data, directory + 4); t++)
            if (U32(data, directory + 12 + 16 * t + 8) < length) throw new InvalidDataException("a table overlaps the collection header");
        Buffer.BlockCopy(data, directory, data, 0, length);
        return data;
    }

    /// <summary>Ascender and descender (negative) in font units, from the "hhea" table that stb_truetype uses too.</summary>
    public static (int Ascent, int Descent) VerticalMetrics(byte[] face)
    {
        int tables = U16(face, 4);
        for (int t = 0; t < tables; t++)
        {
            int record = 12 + 16 * t;
            if (Tag(face, record) != "hhea") continue;
            int offset = (int)U32(face, record + 8);
            return (BinaryPrimitives.ReadInt16BigEndian(face.AsSpan(offset + 4)), BinaryPrimitives.ReadInt16BigEndian(face.AsSpan(offset + 6)));
        }
        throw new InvalidDataException("no hhea table");
    }

    private static string Tag(byte[] d, int at) => System.Text.Encoding.ASCII.GetString(d, at, 4);
    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at));
    private static int U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at));
}
