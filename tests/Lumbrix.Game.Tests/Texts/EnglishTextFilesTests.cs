/*
 * Holds the shipped English text files to two outside descriptions of them: the numbered tables in
 * the assets README and the entry constants used by game code. The Tables array pairs a file path
 * with its README heading and feeds both theories, so a new pair there is tested for words, scales
 * and entry count at once. The last test works from the other end, collecting the entry numbers
 * that code uses and checking that they lie inside the files.
 */
using System.Text.RegularExpressions;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Texts;

/// <summary>
/// The English text files the build ships: every entry has words and a scale, each file holds
/// exactly the entries the table in assets/README.md lists, and every entry the game reads is there.
/// </summary>
public partial class EnglishTextFilesTests
{
    /// <summary>Each English file with the heading of its table in assets/README.md.</summary>
    private static readonly (string Path, string Heading)[] Tables =
    [
        ("Lokalizacija/Engleski", "## Lokalizacija/<language>.xml"),
        ("MiniGames/EngleskiInterfejs", "## MiniGames/<language>Interfejs.xml"),
        ("Lokalizacija/Subscription/Engleski", "## Lokalizacija/Subscription/<language>.xml"),
        (ReminderTexts.Prefix + Languages.Default, "## Notifikacije/<language>.xml"),
        ("GdprLocalizations/en", "## GdprLocalizations/<code>.xml"),
        (AwayTexts.Family + Languages.Default, "## Desktop/Away/<language>.xml"),
        (DiaryTexts.Family + Languages.Default, "## Desktop/Diary/<language>.xml"),
    ];

    public static TheoryData<string> Files => new(Tables.Select(t => t.Path));

    /// <summary>
    /// Built in a loop because a two-column theory row needs both halves of the tuple, while Files
    /// passes the path alone.
    /// </summary>
    public static TheoryData<string, string> FilesAndTables
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var (path, heading) in Tables) data.Add(path, heading);
            return data;
        }
    }

    /// <summary>
    /// A null from TextEntries.Read becomes an exception carrying the path, so an unreadable file
    /// is named in the test result instead of surfacing as a null reference.
    /// </summary>
    private static List<TextEntry> Entries(string path) => TextEntries.Read(path) ?? throw new InvalidOperationException($"{path} is not readable");

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_entry_has_words_and_a_scale(string path)
    {
        var entries = Entries(path);
        // The entries are paired with their index first, so a failure can say which entry to look
        // up in the file.
        Assert.All(entries.Select((entry, index) => (entry, index)), e =>
        {
            Assert.False(string.IsNullOrWhiteSpace(e.entry.Text), $"{path}: entry {e.index} is empty");
            Assert.True(e.entry.Scale > 0, $"{path}: entry {e.index} has no scale");
        });
    }

    [Theory]
    [MemberData(nameof(FilesAndTables))]
    public void A_file_holds_exactly_the_entries_its_table_lists(string path, string heading)
    {
        var documented = DocumentedEntries(heading);
        // The listed numbers must run 0, 1, 2 and so on in order. A table listing 0, 1, 3 has
        // three rows and fails against 0, 1, 2, as does a repeated or swapped row. Once this
        // holds, comparing the counts on the next line is enough to match table and file.
        Assert.Equal(Enumerable.Range(0, documented.Count), documented);
        Assert.Equal(documented.Count, Entries(path).Count);
    }

    [Fact]
    public void Every_entry_the_game_reads_is_in_its_file()
    {
        var main = Entries("Lokalizacija/Engleski");
        // The numbers come from the constants and the song array that the game itself uses, so
        // moving an entry in code is checked here without editing the test.
        int[] read =
        [
            xmlPrvaScena.MicrophoneEntry, MicrophoneDialogs.TitleEntry, MicrophoneDialogs.OkEntry,
            MicrophoneDialogs.SwitchedOffEntry, MicrophoneDialogs.SettingsEntry, MicrophoneDialogs.HintEntry,
            .. new glavniEkran().brojkeZaPesme,
        ];
        Assert.All(read, entry => Assert.InRange(entry, 0, main.Count - 1));

        // The reminders draw some of their texts: enough draws to see every one.
        _ = new World();
        var reminders = Entries(ReminderTexts.Prefix + Languages.Default);
        // Reminder.None is skipped as it stands for no reminder. Fifty draws for each of the
        // others are merged into one sorted list without repeats.
        var drawn = Enum.GetValues<Reminder>().Where(r => r != Reminder.None)
            .SelectMany(r => Enumerable.Range(0, 50).Select(_ => ReminderPlan.TextIndex(r))).Distinct().Order().ToList();
        // The exact set is pinned, not just its range: entry 3 is absent, so a reminder that
        // started to draw it, or stopped drawing one of the nine, would fail here.
        Assert.Equal([0, 1, 2, 4, 5, 6, 7, 8, 9], drawn);
        Assert.All(drawn, entry => Assert.InRange(entry, 0, reminders.Count - 1));
    }

    /// <summary>The entry numbers of the table under <paramref name="heading"/>, in the order they are listed.</summary>
    private static List<int> DocumentedEntries(string heading)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.DefaultRoot, "README.md"));
        // The colon is part of the match, so the heading has to be followed by it directly.
        // FindIndex gives -1 when nothing matches, and without the assertion below Skip(0) would
        // then quietly read from the top of the README.
        int start = Array.FindIndex(lines, line => line.StartsWith(heading + ":", StringComparison.Ordinal));
        Assert.True(start >= 0, $"assets/README.md has no table \"{heading}\"");
        // Reading stops at the next second-level heading, which keeps rows of later tables out of
        // the count.
        return lines.Skip(start + 1).TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal))
            .Select(line => EntryRow().Match(line)).Where(m => m.Success).Select(m => int.Parse(m.Groups[1].Value)).ToList();
    }

    /// <summary>
    /// Matches a table row whose first cell is a bare number, such as "| 12 | Settings |", and
    /// captures the 12. The column titles and the dashed line under them have no digits there and
    /// are passed over.
    /// </summary>
    [GeneratedRegex(@"^\| (\d+) \|")]
    private static partial Regex EntryRow();
}
