namespace Lumbrix.Platform.Text;

/// <summary>
/// Puts one line of already shaped text (Arabic in presentation forms) into display order: the
/// right-to-left letters are reversed, numbers and left-to-right words inside them keep their
/// order, marks stay on their letter and brackets of right-to-left runs are mirrored. This is the
/// part of the bidirectional algorithm that single lines of game text need: no embeddings.
/// </summary>
public static class BidiOrder
{
    private const byte Neutral = 0, Left = 1, Right = 2;

    /// <summary>True when the line has a right-to-left letter, so it needs <see cref="Reorder"/>.</summary>
    public static bool HasRightToLeft(ReadOnlySpan<int> line)
    {
        foreach (int c in line)
            if (ClassOf(c) == Right) return true;
        return false;
    }

    /// <summary>Reorders <paramref name="line"/> in place; <paramref name="scratch"/> holds at least as many bytes.</summary>
    public static void Reorder(Span<int> line, Span<byte> scratch)
    {
        int n = line.Length;
        var level = scratch[..n];

        for (int i = 0; i < n; i++)
            level[i] = Scripts.IsCombiningMark(line[i]) ? (i > 0 ? level[i - 1] : Neutral) : ClassOf(line[i]);

        byte paragraph = Left;
        foreach (byte c in level)
            if (c != Neutral) { paragraph = c; break; }

        ResolveNeutrals(level, paragraph);

        // Right-to-left letters are level 1; left-to-right ones are level 0, or 2 inside a right-to-left line.
        byte maxLevel = 0;
        for (int i = 0; i < n; i++)
        {
            level[i] = level[i] == Right ? (byte)1 : paragraph == Right ? (byte)2 : (byte)0;
            if (level[i] > maxLevel) maxLevel = level[i];
        }

        // A letter and its marks are reversed an odd number of times below; turning them first keeps the marks after their letter.
        for (int i = 0; i < n;)
        {
            int end = i + 1;
            while (end < n && level[end] == level[i] && Scripts.IsCombiningMark(line[end])) end++;
            if ((level[i] & 1) == 1 && end - i > 1) line[i..end].Reverse();
            i = end;
        }

        for (int target = maxLevel; target >= 1; target--)
        {
            for (int i = 0; i < n;)
            {
                if (level[i] < target) { i++; continue; }
                int end = i;
                while (end < n && level[end] >= target) end++;
                line[i..end].Reverse();
                level[i..end].Reverse();
                i = end;
            }
        }

        for (int i = 0; i < n; i++)
            if ((level[i] & 1) == 1) line[i] = Mirror(line[i]);
    }

    // Spaces and punctuation between two letters of one direction take it; elsewhere the line's.
    private static void ResolveNeutrals(Span<byte> cls, byte paragraph)
    {
        int n = cls.Length;
        for (int i = 0; i < n;)
        {
            if (cls[i] != Neutral) { i++; continue; }
            int end = i;
            while (end < n && cls[end] == Neutral) end++;
            byte before = i > 0 ? cls[i - 1] : paragraph;
            byte after = end < n ? cls[end] : paragraph;
            cls[i..end].Fill(before == after ? before : paragraph);
            i = end;
        }
    }

    private static byte ClassOf(int c)
    {
        if (IsDigit(c)) return Left;
        if (Scripts.IsArabic(c)) return Right;
        return Scripts.IsNeutral(c) ? Neutral : Left;
    }

    private static bool IsDigit(int c) => c is (>= '0' and <= '9') or (>= 0x0660 and <= 0x0669) or (>= 0x06F0 and <= 0x06F9);

    private static int Mirror(int c) => c switch
    {
        '(' => ')', ')' => '(',
        '[' => ']', ']' => '[',
        '{' => '}', '}' => '{',
        '<' => '>', '>' => '<',
        0xAB => 0xBB, 0xBB => 0xAB,
        _ => c,
    };
}
