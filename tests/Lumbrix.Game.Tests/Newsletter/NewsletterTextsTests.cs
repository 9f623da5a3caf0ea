/*
 * Compares each language's note file with the default language's, entry by entry. The count must
 * equal the number of NewsletterText values, because the form picks a note by the enum's number.
 */
using Lumbrix.Game.kit;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>The form's own notes exist in every language, in that language.</summary>
public class NewsletterTextsTests
{
    /// <summary>
    /// The default language is left out, as it would be compared with itself and fail.
    /// </summary>
    public static TheoryData<string> Others => new(Languages.Names.Where(l => l != Languages.Default));

    [Theory]
    [MemberData(nameof(Others))]
    public void Every_note_is_written_in_the_language(string language)
    {
        string path = EmailSubscription.TextFamily + language;
        var entries = TextEntries.Read(path) ?? throw new InvalidOperationException($"{path} is not readable");
        var english = TextEntries.Read(EmailSubscription.TextFamily + Languages.Default)!;
        Assert.Equal(Enum.GetValues<NewsletterText>().Length, english.Count);
        Assert.Equal(english.Count, entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            Assert.False(string.IsNullOrWhiteSpace(entries[i].Text), $"{language}: entry {i} is empty");
            // Text equal to the English one counts as not translated.
            Assert.NotEqual(english[i].Text, entries[i].Text);
        }
    }
}
