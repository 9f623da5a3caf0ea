/*
 * Compares the translated XML files with their English counterparts, entry by entry, using a raw
 * XML reader of its own instead of the game's loaders. That way a badly written scale is seen as
 * it stands in the file, before any loader could replace it with a default. Files crosses the
 * language names with the four kinds of file, and the consent files, named by language code, have
 * their own theory. The last test checks that the entry numbers held in code fall inside the
 * English files.
 */
using System.Globalization;
using System.Xml;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Texts;

/// <summary>
/// Every language's text files against the English ones: as many entries, each with a decimal
/// first attribute, and words in every entry a screen shows.
/// </summary>
public class LanguageFilesTests
{
    /// <summary>The kinds of text file: the folder and name around the stored language name.</summary>
    private static readonly (string Prefix, string Suffix)[] Kinds =
        [("Lokalizacija/", ""), ("MiniGames/", "Interfejs"), ("Lokalizacija/Subscription/", ""), (ReminderTexts.Prefix, "")];

    /// <summary>
    /// Gives one row per language and kind. For "Nemacki" the second kind yields "MiniGames/" and
    /// "Interfejs", which the test joins to MiniGames/NemackiInterfejs.
    /// </summary>
    public static TheoryData<string, string, string> Files()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var language in Languages.Names)
            foreach (var (prefix, suffix) in Kinds) data.Add(language, prefix, suffix);
        return data;
    }

    /// <summary>
    /// Resources.Root is read at each call, and the extension is added here, so callers pass paths
    /// the way the game writes them.
    /// </summary>
    private static string PathOf(string relative) => Path.Combine(Resources.Root, relative + ".xml");

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_has_the_English_entries_each_with_a_decimal_scale_and_words_where_shown(string language, string prefix, string suffix)
    {
        string path = PathOf(prefix + language + suffix);
        Assert.True(File.Exists(path), $"{prefix}{language}{suffix} is missing");
        // English is compared with itself when its own turn comes; that row still checks its
        // scales and words.
        var english = Entries(PathOf(prefix + Languages.Default + suffix));
        var entries = Entries(path);
        Assert.Equal(english.Count, entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            var (scale, text) = entries[i];
            // AllowDecimalPoint with the invariant culture accepts "0.85" but refuses "0,85",
            // "-1", "1e2" and surrounding spaces. Zero parses, and is then turned down by the
            // comparison.
            Assert.True(float.TryParse(scale, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float value) && value > 0,
                $"{prefix}{language}{suffix}: entry {i} has the scale \"{scale}\"");
            // An entry whose English text is just the game's name may be left empty in a
            // translation; any other must have words.
            if (english[i].Text != "Lumbrix") Assert.False(string.IsNullOrWhiteSpace(text), $"{prefix}{language}{suffix}: entry {i} is empty");
        }
    }

    public static TheoryData<string> ConsentCodes() => new(LocalizationManager.Codes);

    [Theory]
    [MemberData(nameof(ConsentCodes))]
    public void A_consent_file_has_the_English_entries_with_words_in_each(string code)
    {
        string path = PathOf(LocalizationManager.Folder + code);
        Assert.True(File.Exists(path), $"{LocalizationManager.Folder}{code} is missing");
        // The fallback code's file is the yardstick, as it is the one the manager turns to for a
        // code it does not list.
        var english = Entries(PathOf(LocalizationManager.Folder + LocalizationManager.Fallback));
        var entries = Entries(path);
        Assert.Equal(english.Count, entries.Count);
        Assert.All(entries, e => Assert.False(string.IsNullOrWhiteSpace(e.Text), $"{code}: an entry is empty"));
        Assert.All(entries, e => Assert.True(float.TryParse(e.Scale, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _)));
    }

    [Fact]
    public void The_house_text_table_and_every_entry_the_overlays_read_are_in_the_main_file()
    {
        var main = Entries(PathOf("Lokalizacija/" + Languages.Default));
        // The length is pinned so that a number added to or dropped from the table is noticed. A
        // change here has to be made together with the table.
        Assert.Equal(117, xmlParser.brojkeZaTekstove.Length);
        Assert.All(xmlParser.brojkeZaTekstove, e => Assert.InRange(e, 0, main.Count - 1));
        // The question entries are represented by the one 19 places after the first, so the range
        // check below covers the far end of that block.
        int[] overlays = [CreditsBuilder.TitleEntry, FaqBuilder.FirstQuestionEntry + 19, FaqBuilder.HintEntry, DownloadRow.HeadingEntry, .. DownloadRow.NameEntries];
        Assert.All(overlays, e => Assert.InRange(e, 0, main.Count - 1));
        // Entries reading "Lumbrix" in English are excused from having words in other languages,
        // so an overlay that used one could show an empty line.
        Assert.All(overlays, e => Assert.NotEqual("Lumbrix", main[e].Text));
        var interfaceFile = Entries(PathOf("MiniGames/" + Languages.Default + "Interfejs"));
        Assert.All(xmlParser.InterfaceTexts, t => Assert.InRange(t.Entry, 0, interfaceFile.Count - 1));
        Assert.InRange(XMLPump.PromptEntry, 0, interfaceFile.Count - 1);
    }

    /// <summary>The entries as written: the first attribute's raw text and the inner text.</summary>
    private static List<(string Scale, string Text)> Entries(string path)
    {
        // XmlDocument drops the white space between elements by default, but a comment directly
        // under the root is a child node too. It would count as an entry with an empty scale and
        // shift the numbers after it.
        var document = new XmlDocument();
        document.Load(path);
        var entries = new List<(string, string)>();
        foreach (XmlNode node in document.DocumentElement!.ChildNodes)
            entries.Add((node.Attributes is { Count: > 0 } a ? a[0].Value : "", node.InnerText));
        return entries;
    }
}
