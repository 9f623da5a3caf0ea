namespace Lumbrix.Platform.Text;

/// <summary>
/// The part of the bidirectional algorithm that game texts need, which shaping leaves to its
/// caller: each character's embedding level in a paragraph (0 left to right, 1 right to left,
/// 2 numbers and left-to-right words inside a right-to-left paragraph) and the display order of a
/// line's runs. HarfBuzz then shapes each run in its direction, mirroring brackets in right-to-left
/// runs. No explicit embeddings or isolates: the texts have none.
/// </summary>
public static class BidiOrder
{
    private const byte Neutral = 0, Left = 1, Right = 2, Number = 3;

    /// <summary>Fills <paramref name="levels"/> for the UTF-16 units of one paragraph; returns the paragraph's own level.</summary>
    public static byte Levels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        int n = text.Length;
        var cls = levels[..n];
        for (int i = 0; i < n; i++)
        {
            int c = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < n && char.IsLowSurrogate(text[i + 1]))
            {
                cls[i] = cls[i + 1] = ClassOf(char.ConvertToUtf32(text[i], text[i + 1]));
                i++;
                continue;
            }
            // A mark takes the direction of its letter.
            cls[i] = Scripts.IsCombiningMark(c) && i > 0 ? cls[i - 1] : ClassOf(c);
        }

        // The first letter decides; numbers do not.
        byte paragraph = Left;
        foreach (byte c in cls)
        {
            if (c is Left or Right)
            {
                paragraph = c;
                break;
            }
        }

        // A separator between two numbers and a percent or degree sign beside one belong to the number: "10.5", "3-4", "50%".
        for (int i = 0; i < n; i++)
        {
            if (cls[i] != Neutral) continue;
            bool numberBefore = i > 0 && cls[i - 1] == Number, numberAfter = i + 1 < n && cls[i + 1] == Number;
            if ((numberBefore && numberAfter && text[i] is '.' or ',' or ':' or '/' or '-' or '+')
                || ((numberBefore || numberAfter) && text[i] is '%' or '°' or '#' or '$' or '€' or '\u066A'))
                cls[i] = Number;
        }

        // Between two letters of one direction a space takes it; numbers count as right-to-left there.
        for (int i = 0; i < n;)
        {
            if (cls[i] != Neutral)
            {
                i++;
                continue;
            }
            int end = i;
            while (end < n && cls[end] == Neutral) end++;
            byte before = i > 0 ? Strong(cls[i - 1]) : paragraph;
            byte after = end < n ? Strong(cls[end]) : paragraph;
            cls[i..end].Fill(before == after ? before : paragraph);
            i = end;
        }

        for (int i = 0; i < n; i++)
            cls[i] = cls[i] == Right ? (byte)1 : paragraph == Right ? (byte)2 : (byte)0;
        return paragraph == Right ? (byte)1 : (byte)0;
    }

    /// <summary>
    /// The display order of a line's runs from their levels, left to right: from the highest level
    /// down to the lowest odd one, every stretch of runs at that level or above is reversed.
    /// </summary>
    public static void VisualOrder(ReadOnlySpan<byte> runLevels, Span<int> order)
    {
        int n = runLevels.Length;
        byte max = 0, minOdd = byte.MaxValue;
        for (int i = 0; i < n; i++)
        {
            order[i] = i;
            max = Math.Max(max, runLevels[i]);
            if ((runLevels[i] & 1) == 1) minOdd = Math.Min(minOdd, runLevels[i]);
        }
        for (int level = max; level >= minOdd && level > 0; level--)
        {
            for (int i = 0; i < n;)
            {
                if (runLevels[order[i]] < level)
                {
                    i++;
                    continue;
                }
                int end = i;
                while (end < n && runLevels[order[end]] >= level) end++;
                order[i..end].Reverse();
                i = end;
            }
        }
    }

    private static byte Strong(byte c) => c == Number ? Right : c;

    private static byte ClassOf(int c)
    {
        // The Arabic decimal and thousands separators (U+066B, U+066C) belong to the number they are in.
        if (c is (>= '0' and <= '9') or (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C or (>= 0x06F0 and <= 0x06F9)) return Number;
        if (Scripts.IsArabic(c)) return Right;
        return Scripts.IsNeutral(c) || c is '\n' ? Neutral : Left;
    }
}
