/*
 * Tests ReminderTexts.Load against a temporary assets folder that holds a copy of the English file
 * and whatever French file the test writes. The constructor fills the folder, points
 * Resources.Root at it and collects log lines. Each test then writes its file and loads it, and
 * Dispose takes the log sink and the folder away again.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Texts;

/// <summary>The reminder texts are read from the build's files, which must never expand a DTD.</summary>
public sealed class ReminderTextsTests : IDisposable
{
    // The texts are read from this world's assets folder, pointed at a copy the test can spoil.
    private readonly World world = new(new Lumbrix.Engine.Storage.MemoryKeyValueStore(), new SteppedTimeProvider(DateTimeOffset.UnixEpoch));
    /// <summary>
    /// Kept so the constructor can copy the shipped English file from the default folder before the
    /// root is changed.
    /// </summary>
    private readonly string previousRoot = Resources.DefaultRoot;
    private readonly string root = Directory.CreateTempSubdirectory("lumbrix-texts-").FullName;
    private readonly List<string> logged = new();

    public ReminderTextsTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Notifikacije"));
        File.Copy(Path.Combine(previousRoot, "Notifikacije", "Engleski.xml"), Path.Combine(root, "Notifikacije", "Engleski.xml"));
        Resources.Root = root;
        Log.SetSink(logged.Add);
    }

    public void Dispose()
    {
        // The sink is replaced by one that does nothing, so later log lines no longer reach this
        // instance's list.
        Log.SetSink(_ => { });
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_language_file_with_a_DTD_is_refused_and_the_English_texts_are_used()
    {
        // Each level multiplies the one below by ten: read with its DTD this is a billion "ha"s.
        File.WriteAllText(Path.Combine(root, "Notifikacije", "Francuski.xml"), """
            <?xml version="1.0"?>
            <!DOCTYPE Notifikacije [
              <!ENTITY a "ha">
              <!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;">
              <!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;">
              <!ENTITY d "&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;">
              <!ENTITY e "&d;&d;&d;&d;&d;&d;&d;&d;&d;&d;">
              <!ENTITY f "&e;&e;&e;&e;&e;&e;&e;&e;&e;&e;">
              <!ENTITY g "&f;&f;&f;&f;&f;&f;&f;&f;&f;&f;">
              <!ENTITY h "&g;&g;&g;&g;&g;&g;&g;&g;&g;&g;">
              <!ENTITY i "&h;&h;&h;&h;&h;&h;&h;&h;&h;&h;">
            ]>
            <Notifikacije><tekst>&i;</tekst></Notifikacije>
            """);

        // Entity a is "ha" and eight further levels multiply by ten, so expanding i would give
        // 10^8 copies, or 200 million characters. Load has to give up on the file before that and
        // take the English one.
        var texts = ReminderTexts.Load("Francuski");

        Assert.NotNull(texts);
        Assert.Equal("Your dog has a ball and nobody to throw it. Come and play!", texts[0]);
        Assert.Equal("Your dog is muddy from nose to tail. Bath time!", texts[9]);
        // The log line must name the file and mention the DTD, so a fallback for some other
        // reason, such as a missing file, would not pass.
        Assert.Contains(logged, line => line.StartsWith("Notifikacije/Francuski: not readable") && line.Contains("DTD"));
    }

    [Fact]
    public void A_language_file_without_a_DTD_is_read_entry_by_entry()
    {
        File.WriteAllText(Path.Combine(root, "Notifikacije", "Francuski.xml"),
            "<?xml version=\"1.0\"?><Notifikacije><tekst>Joue avec moi</tekst><tekst>J'ai faim &amp; soif</tekst></Notifikacije>");

        var texts = ReminderTexts.Load("Francuski")!;

        // The file has two entries, and the third reads as null. A short translation is therefore
        // not topped up with English, which applies when the file as a whole is refused. The
        // escaped ampersand comes back as a plain one.
        Assert.Equal(("Joue avec moi", "J'ai faim & soif", null), (texts[0], texts[1], texts[2]));
        Assert.Empty(logged);
    }
}
