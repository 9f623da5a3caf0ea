using System.Globalization;

namespace Lumbrix.Platform.Text;

/// <summary>The groups of characters that each get their own font.</summary>
public enum TextScript
{
    /// <summary>Latin, Greek, Cyrillic and everything no other font covers.</summary>
    Latin,
    Arabic,
    Thai,
    Chinese,
}

/// <summary>Which font a character needs, and how it behaves in a line.</summary>
public static class Scripts
{
    public const int Count = 4;

    /// <summary>The script whose font draws the character, or null for spaces, digits and punctuation, which follow their neighbours.</summary>
    public static TextScript? Of(int codePoint)
    {
        if (IsArabic(codePoint)) return TextScript.Arabic;
        if (codePoint is >= 0x0E00 and <= 0x0E7F) return TextScript.Thai;
        if (IsChinese(codePoint)) return TextScript.Chinese;
        if (IsNeutral(codePoint)) return null;
        return TextScript.Latin;
    }

    public static bool IsArabic(int c) =>
        c is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0x08A0 and <= 0x08FF)
            or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);

    public static bool IsChinese(int c) =>
        c is (>= 0x2E80 and <= 0x2FDF) or (>= 0x3000 and <= 0x303F) or (>= 0x3400 and <= 0x4DBF)
            or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Spaces, digits and punctuation of ASCII, Latin-1 and general punctuation.</summary>
    public static bool IsNeutral(int c) =>
        (c < 0x80 && !char.IsAsciiLetter((char)c)) || (c is >= 0xA0 and <= 0xBF) || c is 0xD7 or 0xF7
            || (c is >= 0x2000 and <= 0x206F);

    /// <summary>A mark drawn over or under the letter before it (Thai vowels and tones above and below, Arabic vowel signs, accents).</summary>
    public static bool IsCombiningMark(int c) =>
        c >= 0x0300 && CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    public static string Name(TextScript script) => script switch
    {
        TextScript.Latin => "Latin",
        TextScript.Arabic => "Arabic",
        TextScript.Thai => "Thai",
        _ => "Chinese",
    };
}
