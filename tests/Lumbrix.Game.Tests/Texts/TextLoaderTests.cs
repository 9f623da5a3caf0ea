/*
 * Tests the components that put localized text on screen, mostly on small hand-built objects in a
 * fresh World and once in a full house run. The usual path is a stored or machine language that
 * picks a file, an entry number that picks the text, and a renderer that receives words, font and
 * scale. Expected words are read from the same files through TextFile or LocalizationManager, so
 * rewording a translation does not break those tests. Several tests build an object inactive and
 * then activate it, as that is when the component acts.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Texts;

/// <summary>The text loaders on their own: the UI-text loader's list and scales, the consent texts' file by machine language, the volume prompt, the house loader's spare text, and draw order.</summary>
[Collection(GameStatics.Name)]
public class TextLoaderTests
{
    /// <summary>
    /// Makes a bare object with a renderer. A World has to be constructed beforehand, as the tests
    /// here do on their first line.
    /// </summary>
    private static TextRenderer Text(string name)
    {
        var o = new GameObject(name);
        return o.AddComponent<TextRenderer>();
    }

    /// <summary>
    /// Pins positions in the loader's own list, from the first index, 0, to the last, 20. The index
    /// is stored between sessions, so reordering the list would give an existing player another
    /// language.
    /// </summary>
    [Theory]
    [InlineData(0, "Engleski")]
    [InlineData(4, "Portugalski")]
    [InlineData(5, "Nemacki")]
    [InlineData(14, "Tajlandski")]
    [InlineData(20, "Grcki")]
    public void The_ui_text_loader_changes_by_its_own_list_and_stores_both_keys(int index, string language)
    {
        var world = new World();
        var loader = new GameObject("Tekstovi").AddComponent<uniqueLocalization>();
        var title = Text("Naslov");
        // A starting scale other than 1 shows whether the entry's scale is applied on top of the
        // object's own.
        title.Transform.LocalScale = new Vector3(2f);
        loader.Add(title, 19, "settings title");

        loader.ChangeLanguageByIndex(index);
        Assert.Equal(index, world.Store.GetInt(uniqueLocalization.IndexKey));
        Assert.Equal(language, world.Store.GetString(Languages.StoreKey));
        Assert.Equal(language, world.Store.GetString(uniqueLocalization.CopyKey));
        var entry = TextFile.Load("Lokalizacija/", language)![19]!.Value;
        Assert.Equal(entry.Text, title.Text);
        Assert.Equal(language == "Tajlandski" ? TextPlacement.ThaiFont : TextPlacement.NormalFont, title.Font);
        // The first size stays the base: changing twice does not multiply the scale.
        loader.ChangeLanguageByIndex(index);
        // With an entry scale of 0.8 the result must be 2 × 0.8 = 1.6 after both changes; scaling
        // the already scaled object would give 1.28. An entry without a scale counts as 1.
        Assert.Equal(new Vector3(2f * (entry.Scale ?? 1f)), title.Transform.LocalScale);
        Assert.Equal(entry.Scale ?? 1f, loader.VratiVelicinu(19));
    }

    [Fact]
    public void An_index_outside_the_list_changes_nothing()
    {
        var world = new World();
        world.Store.SetString(Languages.StoreKey, "Danski");
        var loader = new GameObject("Tekstovi").AddComponent<uniqueLocalization>();
        // 21 is one past the last valid index and -1 one below the first, so both borders are
        // tried.
        loader.ChangeLanguageByIndex(21);
        loader.ChangeLanguageByIndex(-1);
        Assert.Equal("Danski", world.Store.GetString(Languages.StoreKey));
        // The index key must stay absent as well, because a stored index without a matching
        // language would leave the two keys disagreeing.
        Assert.False(world.Store.HasKey(uniqueLocalization.IndexKey));
    }

    /// <summary>
    /// The code is the part before the underscore, in lower case: "de_DE.UTF-8" gives "de". A
    /// language without consent texts, the plain "C" locale, an empty string and null end at "en".
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("nb_NO", "nb")]
    [InlineData("sv", "sv")]
    [InlineData("EN_us", "en")]
    [InlineData("hr_HR", "en")]
    [InlineData("C", "en")]
    [InlineData("", "en")]
    [InlineData(null, "en")]
    public void The_consent_texts_follow_the_machine_language_code_and_else_English(string? locale, string code)
    {
        Assert.Equal(code, LocalizationManager.CodeFor(locale));
    }

    [Fact]
    public void A_code_outside_the_list_reads_the_English_consent_texts_and_builds_no_other_path()
    {
        _ = new World();
        var english = LocalizationManager.Load("en")!;
        Assert.True(english.Count >= 8);
        // The third value would lead to an existing file, the main English texts, if it were
        // joined into a path. Getting the consent text instead shows that the code is looked up in
        // the list first.
        foreach (var code in new[] { "xx", "hr", "../Lokalizacija/Engleski", "" })
            Assert.Equal(english[0]!.Value.Text, LocalizationManager.Load(code)![0]!.Value.Text);
        // German must differ from English, otherwise the comparisons in the loop would hold even
        // if the code were ignored.
        Assert.NotEqual(english[0]!.Value.Text, LocalizationManager.Load("de")![0]!.Value.Text);
    }

    [Fact]
    public void Each_consent_text_shows_its_entry_when_shown()
    {
        var world = new World();
        // The locale is registered before the manager is added, so it is in place whenever the
        // manager asks for the machine's language.
        world.Services.Register<IDeviceLocale>(new FixedLocale("fr_FR.UTF-8"));
        var screen = new GameObject("GdprEkran");
        var manager = screen.AddComponent<LocalizationManager>();
        var text = Text("Naslov");
        text.GameObject.Transform.SetParent(screen.Transform);
        var controller = text.GameObject.AddComponent<LocalizationObjectController>();
        controller.manager = manager;
        controller.indexInXml = 3;
        // The controller was added to an active object before it had its manager and entry number.
        // Hiding and showing it again makes it read its text with both set.
        text.GameObject.SetActive(false);
        text.GameObject.SetActive(true);
        Assert.Equal(LocalizationManager.Load("fr")![3]!.Value.Text, text.Text);
    }

    [Fact]
    public void The_volume_prompt_shows_its_interface_entry_in_the_thai_font_for_thai()
    {
        var world = new World();
        world.Store.SetString(Languages.StoreKey, "Tajlandski");
        var prompt = new GameObject("PumpEkranGame");
        // The prompt stays hidden while it is put together, so the text list is filled before the
        // component is first shown. The empty text checked below confirms that nothing was written
        // early.
        prompt.SetActive(false);
        var text = Text("Tekst");
        text.Transform.SetParent(prompt.Transform);
        prompt.AddComponent<XMLPump>().Tekstovi.Add(text);
        Assert.Equal("", text.Text);
        prompt.SetActive(true);
        Assert.Equal(TextFile.Load("MiniGames/", "TajlandskiInterfejs")![XMLPump.PromptEntry]!.Value.Text, text.Text);
        Assert.Equal(TextPlacement.ThaiFont, text.Font);
    }

    [Fact]
    public void The_house_loader_gives_its_spare_text_and_an_unknown_language_reads_English()
    {
        // The unknown language is put in the store before the house starts, since the loader picks
        // its file during start-up.
        var run = new HouseRun(store: s => s.SetString(Languages.StoreKey, "Klingonski"));
        var parser = run.World.FindAny(xmlParser.ObjectName)!.GetComponent<xmlParser>()!;
        Assert.Equal("Let's play!", parser.VratiTekst());
        Assert.Equal("Settings", parser.Tekstovi[0]!.Text);
        Assert.Equal("Level", xmlParser.LevelText);
    }

    [Fact]
    public void Draw_order_goes_on_at_creation_and_when_set()
    {
        _ = new World();
        SortingLayers.Define("Interfejs", "Dijalozi");
        var text = Text("Tekst");
        var layers = text.GameObject.AddComponent<textLayers>();
        Assert.Equal("Default", text.SortingLayerName);
        // Adding the component to an active object left the layer at Default; Set must reach the
        // renderer at once, with no tick or reactivation.
        layers.Set("Dijalozi", 7);
        Assert.Equal(("Dijalozi", 7), (text.SortingLayerName, text.SortingOrder));

        var other = Text("Drugi");
        // Here the fields are filled while the object is inactive and must be applied on
        // activation, the way values set up in advance would be.
        other.GameObject.SetActive(false);
        var set = other.GameObject.AddComponent<textLayers>();
        set.sortingID = "Interfejs";
        set.sortingLayer = 3;
        other.GameObject.SetActive(true);
        Assert.Equal(("Interfejs", 3), (other.SortingLayerName, other.SortingOrder));
    }
}
