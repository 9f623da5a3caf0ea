using System.Globalization;
using System.Text;

namespace Lumbrix.Game.kit;

/// <summary>
/// How wide a one-line text draws, in line heights, estimated from the advances of the desktop's
/// usual sans-serif faces (a line is 1.3 em), for sizing a box around a text before it is drawn.
/// Latin is close; Greek, Cyrillic, Arabic and Thai are within a few percent; Chinese is one em a
/// character; marks drawn over a letter take no room.
/// </summary>
public static class TextWidthEstimate
{
    private const float EmsPerLine = 1.3f;
    private const float OtherLetter = 0.64f;

    // Advances of U+0020 to U+007E in thousandths of an em.
    private static ReadOnlySpan<short> Ascii =>
    [
        318, 401, 460, 838, 636, 950, 780, 275, 390, 390, 500, 838, 318, 361, 318, 337,
        636, 636, 636, 636, 636, 636, 636, 636, 636, 636, 337, 337, 838, 838, 838, 531,
        1000, 684, 686, 698, 770, 632, 575, 775, 752, 295, 295, 656, 557, 863, 748, 787,
        603, 787, 695, 635, 611, 732, 684, 989, 685, 611, 685, 390, 337, 390, 838, 500,
        500, 613, 635, 550, 635, 615, 352, 635, 634, 278, 278, 579, 278, 974, 634, 612,
        635, 635, 411, 521, 392, 634, 592, 818, 592, 592, 525, 636, 337, 636, 838,
    ];

    /// <summary>The width of one line of <paramref name="text"/> in line heights.</summary>
    public static float LineUnits(string text)
    {
        float ems = 0;
        foreach (var rune in text.Normalize(NormalizationForm.FormC).EnumerateRunes()) ems += Ems(rune);
        return ems / EmsPerLine;
    }

    private static float Ems(Rune rune)
    {
        int c = rune.Value;
        if (c is >= 0x20 and < 0x7F) return Ascii[c - 0x20] / 1000f;
        if (c == 0xA0) return Ascii[0] / 1000f;
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format) return 0;
        if (c is >= 0x0E00 and <= 0x0E7F) return Thai(c);
        if (c is >= 0x0600 and <= 0x06FF) return Arabic(c);
        if (c >= 0x2E80) return 1f;
        if (c is >= 0x0370 and <= 0x03FF) return Greek(c, category);
        if (c is >= 0x0400 and <= 0x04FF) return Cyrillic(c, category);
        return Latin(rune);
    }

    private static float Latin(Rune rune)
    {
        switch (rune.Value)
        {
            case 'æ' or 'Æ' or 'œ' or 'Œ': return 0.98f;
            case 'ß' or 'ø': return 0.62f;
            case 'Ø': return 0.79f;
            case 'ł' or 'ı' or 'ĺ' or 'ľ': return 0.28f;
        }
        // An accented letter is as wide as its letter.
        string decomposed = rune.ToString().Normalize(NormalizationForm.FormD);
        char first = decomposed[0];
        return char.IsAsciiLetter(first) ? Ascii[first - 0x20] / 1000f : OtherLetter;
    }

    private static float Greek(int c, UnicodeCategory category) => c switch
    {
        'ι' or 'ί' or 'ϊ' or 'ΐ' => 0.34f,
        'ω' or 'ώ' => 0.84f,
        _ => category == UnicodeCategory.UppercaseLetter ? 0.72f : 0.6f,
    };

    private static float Cyrillic(int c, UnicodeCategory category) => c switch
    {
        'ж' or 'ш' or 'щ' or 'ю' or 'ф' or 'ы' or 'м' => 0.87f,
        'Ж' or 'Ш' or 'Щ' or 'Ю' => 1.08f,
        _ => category == UnicodeCategory.UppercaseLetter ? 0.74f : 0.61f,
    };

    // Letters as drawn unjoined: the alef is a stroke, the seen family very wide.
    private static float Arabic(int c) => c switch
    {
        'ا' or 'آ' or 'أ' or 'إ' or 'ـ' => 0.28f,
        'د' or 'ذ' or 'ر' or 'ز' or 'و' or 'ؤ' or 'ء' or 'ة' or 'ه' or '،' => 0.48f,
        'س' or 'ش' or 'ص' or 'ض' => 1.22f,
        'ب' or 'ت' or 'ث' or 'ف' or 'ط' or 'ظ' => 0.95f,
        _ => 0.7f,
    };

    // The vowels and tones over and under a letter are marks, already counted as nothing.
    private static float Thai(int c) => c == 0x0E40 ? 0.34f : 0.63f;
}
