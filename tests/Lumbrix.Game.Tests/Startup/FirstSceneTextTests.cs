/*
 * Tests the texts of the microphone dialogs and the files they come from. TextFile.Load takes a
 * folder and a language and gives entries that are read by position. Some tests compare these with
 * the renderers of a game that has begun; others register small XML assets in Resources to try the
 * fallback to English and the parsing. A run takes its language from the store key "jezik", which
 * has to be set before the game begins.
 */
using Lumbrix.Game.services;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

[Collection(GameStatics.Name)]
public class FirstSceneTextTests
{
    private static string TextOf(GameRun run, string dialog, string child) => Find(run.World.FindAny(dialog)!, child).Text;

    private static TextRenderer Find(GameObject root, string name)
    {
        var all = new List<TextRenderer>();
        // Inactive children are included, so a dialog can be read without being open. If no
        // renderer has the name, First throws and the test fails there.
        root.GetComponentsInChildren(all, includeInactive: true);
        return all.First(t => t.Name == name);
    }

    [Fact]
    public void The_dialogs_show_the_entries_of_the_main_text_file()
    {
        var run = new GameRun(MicrophonePreset.Ask).Begin();
        var file = TextFile.Load("Lokalizacija/", "Engleski")!;
        Assert.Equal(file[xmlPrvaScena.MicrophoneEntry]!.Value.Text, TextOf(run, "MikrofonEkranPrvaScenaAndroid", "Tekst"));
        // The comparison above would also pass if the constant pointed at a wrong entry, so a word
        // of the expected text is checked as well.
        Assert.Contains("microphone", TextOf(run, "MikrofonEkranPrvaScenaAndroid", "Tekst"));
        Assert.Equal(file[MicrophoneDialogs.TitleEntry]!.Value.Text, TextOf(run, "MikrofonEkranPrvaScenaAndroid2", "Naslov"));
        Assert.Equal(file[MicrophoneDialogs.SwitchedOffEntry]!.Value.Text, TextOf(run, "MikrofonEkranPrvaScenaAndroid2", "Tekst"));
        Assert.Equal(file[MicrophoneDialogs.SettingsEntry]!.Value.Text, TextOf(run, "MikrofonEkranPrvaScenaAndroid2", "Natpis"));
        Assert.Equal(file[MicrophoneDialogs.HintEntry]!.Value.Text, TextOf(run, "mikrofonEkran", "Tekst"));
        // A missing entry fails here too, since reading Value of null throws.
        Assert.All(new[] { 38, 44, 45, 46, 49, 50 }, i => Assert.NotEqual("", file[i]!.Value.Text));
    }

    [Fact]
    public void A_language_whose_text_file_is_missing_or_broken_reads_the_English_file()
    {
        Resources.Register("Proba/Engleski", () => new TextAsset("Engleski", "<r><a s=\"1\">Hello</a></r>"));
        // The inner element is never closed, so this is not well-formed XML and the English asset
        // must be used. Francuski below has no asset at all, and the folder Nema has not even an
        // English one, which gives null.
        Resources.Register("Proba/Nemacki", () => new TextAsset("Nemacki", "<r><a s=\"1\">Hallo</r>"));
        Assert.Equal("Hello", TextFile.Load("Proba/", "Nemacki")![0]!.Value.Text);
        Assert.Equal("Hello", TextFile.Load("Proba/", "Francuski")![0]!.Value.Text);
        Assert.Null(TextFile.Load("Nema/", "Nemacki"));
    }

    [Theory]
    [InlineData("Nemacki")]
    [InlineData("Kineski")]
    public void The_first_dialogs_are_never_blank_in_any_language(string language)
    {
        var store = new MemoryKeyValueStore();
        store.SetString("jezik", language);
        var run = new GameRun(MicrophonePreset.Ask, store).Begin();
        // Trimmed, so that a text of nothing but spaces counts as blank.
        Assert.NotEqual("", TextOf(run, "MikrofonEkranPrvaScenaAndroid", "Tekst").Trim());
        Assert.NotEqual("", TextOf(run, "MikrofonEkranPrvaScenaAndroid2", "Natpis").Trim());
        Assert.NotEqual("", TextOf(run, "mikrofonEkran", "Tekst").Trim());
    }

    [Fact]
    public void Thai_texts_take_the_Thai_font()
    {
        var store = new MemoryKeyValueStore();
        store.SetString("jezik", "Tajlandski");
        var run = new GameRun(MicrophonePreset.Ask, store).Begin();
        var body = Find(run.World.FindAny("MikrofonEkranPrvaScenaAndroid")!, "Tekst");
        Assert.Equal("thai", body.Font);
        Assert.Equal("thai", Find(run.World.FindAny("MikrofonEkranPrvaScenaAndroid")!, "Natpis").Font);
    }

    [Fact]
    public void Entries_count_every_child_node_and_carry_their_scale()
    {
        // Positions count the comment as well: nula is 0, the note 1, the element b 2 and c 3,
        // four in all. Skipping comments would shift each later entry by one.
        Resources.Register("Lokalizacija/Proba", () => new TextAsset("Proba",
            "<r><a s=\"0.8\">nula</a><!-- a note --><b s=\"1.25\" x=\"9\">dva\nreda</b><c>bez</c></r>"));
        var file = TextFile.Load("Lokalizacija/", "Proba")!;
        Assert.Equal(4, file.Count);
        Assert.Equal(new TextEntry("nula", 0.8f), file[0]);
        // The line break inside the text is kept, the scale comes from the attribute s, and x
        // plays no part.
        Assert.Equal(new TextEntry("dva\nreda", 1.25f), file[2]);
        Assert.Null(file[3]!.Value.Scale);
        // A position past the end gives null instead of throwing, whereas the entry at 3 exists
        // and lacks only its scale.
        Assert.Null(file[4]);
    }
}
