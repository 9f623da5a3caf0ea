/*
 * Holds the texts of the away card and the diary to one shape in all languages, and checks how
 * durations, numbers and dates are written in them. The English list is the yardstick for
 * placeholders, and the enum lengths in Families set the number of entries. The other tests go
 * through AwayTexts and LocalFormat with a language name, so they also cover the step from that
 * name to a culture.
 */
using System.Text.RegularExpressions;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Away;

/// <summary>The away card's and the diary's texts exist in every language, entry for entry, with the numbers' places kept.</summary>
public class AwayAndDiaryTextTests
{
    public static TheoryData<string, int> Families => new()
    {
        { AwayTexts.Family, Enum.GetValues<AwayText>().Length },
        { DiaryTexts.Family, Enum.GetValues<DiaryText>().Length },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_language_has_every_entry_with_words_and_the_same_placeholders(string family, int count)
    {
        var english = TextEntries.Read(family + Languages.Default)!;
        // The count is the enum's length, so a new enum value without its English text fails here,
        // before the other languages are compared.
        Assert.Equal(count, english.Count);
        foreach (var language in Languages.Names)
        {
            var entries = TextEntries.Read(family + language);
            Assert.True(entries != null, $"{family}{language} is missing");
            Assert.Equal(count, entries.Count);
            for (int i = 0; i < count; i++)
            {
                Assert.False(string.IsNullOrWhiteSpace(entries[i].Text), $"{family}{language}: entry {i} is empty");
                Assert.Equal(Placeholders(english[i].Text), Placeholders(entries[i].Text));
            }
        }
    }

    [Theory]
    [InlineData("Engleski", 125, "You were away 2 h 5 min")]
    [InlineData("Engleski", 11, "You were away 11 min")]
    [InlineData("Engleski", 3 * 24 * 60 + 61, "You were away 3 d 1 h")]
    [InlineData("Arapski", 125, "غبت لمدة ٢ ساعة ٥ دقيقة")]
    [InlineData("Kineski", 125, "你离开了2小时5分钟")]
    [InlineData("Nemacki", 25 * 60, "Du warst 1 T 1 Std weg")]
    public void Durations_read_in_the_language_with_its_own_digits(string language, int minutes, string expected)
    {
        // The 59 seconds must be dropped, not rounded up: 125 minutes and 59 seconds still read 2
        // h 5 min. Only two units are written, so 4381 minutes give 3 d 1 h and lose the last
        // minute.
        Assert.Equal(expected, new AwayTexts(language).AwayFor(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(59)));
    }

    [Theory]
    [InlineData("Engleski", 12345, "12,345")]
    [InlineData("Nemacki", 12345, "12.345")]
    [InlineData("Arapski", 12345, "١٢٬٣٤٥")]
    [InlineData("Kineski", 12345, "12,345")]
    [InlineData("NoSuchLanguage", 7, "7")]
    public void Numbers_follow_the_language(string language, int value, string expected) =>
        Assert.Equal(expected, LocalFormat.Number(value, LocalFormat.CultureOf(language)));

    public static TheoryData<string> AllLanguages => new(Languages.Names);

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_language_has_a_culture_that_writes_numbers_and_days(string language)
    {
        var culture = LocalFormat.CultureOf(language);
        Assert.NotEqual(System.Globalization.CultureInfo.InvariantCulture, culture);
        // Compared both ways: English must get en-GB, and a language that merely falls back to
        // en-GB fails.
        Assert.Equal(language == "Engleski", culture.Name == "en-GB");
        Assert.NotEmpty(LocalFormat.Number(1234567, culture));
        Assert.NotEmpty(LocalFormat.DayAndMonth(new DateTime(2026, 12, 24), culture));
    }

    /// <summary>
    /// Sorted, so a translation may put {1} before {0}, but duplicates stay in the list and a
    /// placeholder used twice must be used twice everywhere.
    /// </summary>
    private static List<string> Placeholders(string text) => Regex.Matches(text, @"\{\d\}").Select(m => m.Value).Order().ToList();
}
