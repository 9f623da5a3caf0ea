/*
 * Checks which language a tooltip speaks: the one stored under "jezik", one chosen during play,
 * and English when the stored name or its file is of no use. Some checks hover over buttons
 * through TooltipRun and read the text shown, others ask TooltipTexts directly. There, Load still
 * answers with English texts for a spoilt file, while Read gives null for a name it does not
 * accept.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Tooltips;

[Collection(GameStatics.Name)]
public class LanguageTests
{
    private static TextRenderer Label(TooltipRun run) => run.World.FindActive("TooltipTekst")!.GetComponent<TextRenderer>()!;

    [Theory]
    [InlineData("Francuski", "Cuisine", "normal")]
    [InlineData("Kineski", "厨房", "normal")]
    [InlineData("Arapski", "المطبخ", "normal")]
    [InlineData("Tajlandski", "ห้องครัว", "thai")]
    public void The_stored_language_names_the_button(string language, string kitchen, string font)
    {
        var run = new TooltipRun(store: s => s.SetString("jezik", language)).Hover("DugmeKuhinja");
        Assert.Equal(kitchen, run.Tip.ShownText);
        Assert.Equal(font, Label(run).Font);
    }

    [Fact]
    public void A_language_chosen_while_playing_shows_at_the_next_tooltip()
    {
        var run = new TooltipRun().Hover("DugmeKuhinja");
        Assert.Equal("Kitchen", run.Tip.ShownText);
        run.World.Store.SetString("jezik", "Nemacki");
        run.Hover("DugmeKupatilo");
        Assert.Equal("Badezimmer", run.Tip.ShownText);
        // Going back to a button already shown in English proves that its text is looked up again
        // and not kept from the first hover.
        run.Hover("DugmeKuhinja");
        Assert.Equal("Küche", run.Tip.ShownText);
    }

    /// <summary>
    /// Each case spoils the file differently: null deletes it, the Norwegian text never closes its
    /// Tip, and the Polish one is well-formed but declares an entity. If that entity were expanded,
    /// the label would read Kuchnia.
    /// </summary>
    [Theory]
    [InlineData("Danski", null)]
    [InlineData("Norveski", "<Tooltips><Tip name=\"DugmeKuhinja\" s=\"1\">Køkken</Tooltips>")]
    [InlineData("Poljski", "<!DOCTYPE Tooltips [<!ENTITY k \"Kuchnia\">]><Tooltips><Tip name=\"DugmeKuhinja\" s=\"1\">&k;</Tip></Tooltips>")]
    public void A_language_whose_file_is_missing_or_broken_shows_the_English_texts(string language, string? file)
    {
        var assets = Directory.CreateTempSubdirectory("lumbrix-assets-").FullName;
        try
        {
            CopyFolder(Resources.DefaultRoot, assets);
            string path = Path.Combine(assets, "Tooltips", language + ".xml");
            if (file == null) File.Delete(path);
            else File.WriteAllText(path, file);
            // A world of its own reads the spoilt copy of the assets; the others keep the build's.
            _ = new World(new Lumbrix.Engine.Storage.MemoryKeyValueStore()) { AssetRoot = assets };

            Assert.True(TooltipTexts.Load(language).TryGet("DugmeKuhinja", out var kitchen));
            Assert.Equal("Kitchen", kitchen.Text);
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }

    [Fact]
    public void A_stored_name_that_is_no_language_of_the_game_reads_no_file_of_its_own()
    {
        Assert.Null(TooltipTexts.Read("../Lokalizacija/Engleski"));
        Assert.Null(TooltipTexts.Read("Klingonski"));
        // From the Tooltips folder this path leads back to the French file, so a name used
        // unchecked would show Cuisine here.
        var run = new TooltipRun(store: s => s.SetString("jezik", "../Tooltips/Francuski")).Hover("DugmeKuhinja");
        Assert.Equal("Kitchen", run.Tip.ShownText);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create the target's parent folder.
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
