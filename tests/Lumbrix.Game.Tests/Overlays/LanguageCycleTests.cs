/*
 * Presses the settings' language button and follows the change through the store, the shown name
 * and flag, the house's texts, their font and the word for level. InSettings starts the house with
 * a stored language and opens the settings, PressLanguage goes one step on, and Entry reads the
 * expected words from the language file. The order of Languages.Names decides which language
 * follows which, so tests that need a certain one start from the one before it. The tests share a
 * collection because texts such as xmlParser.LevelText are static.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>The settings' language button as a player presses it: the cycle, its names and flags, and what a change does to the house's texts.</summary>
[Collection(GameStatics.Name)]
public class LanguageCycleTests
{
    /// <summary>
    /// The language is stored before the house starts, so the start itself already reads it.
    /// </summary>
    private static HouseRun InSettings(string stored)
    {
        var run = OverlayRun.Start(s => s.SetString(Languages.StoreKey, stored));
        run.Run("tap DugmeSettings\nframes 2");
        return run;
    }

    private static void PressLanguage(HouseRun run) => run.Run("tap DuggmeJezik\nframes 2");

    /// <summary>
    /// Expected texts come from the language files and not from literals, so a reworded translation
    /// does not break the tests.
    /// </summary>
    private static TextEntry Entry(string language, int entry) => TextFile.Load("Lokalizacija/", language)![entry]!.Value;

    /// <summary>Only the flag of <paramref name="index"/> shows.</summary>
    private static void OnlyFlag(HouseRun run, int index) =>
        Assert.Equal([Languages.Names[index]], run.Language().IkoniceJezici.Where(f => f!.ActiveSelf).Select(f => f!.Name["Zastava".Length..]));

    /// <summary>
    /// Kineski is the last language and wraps to Engleski, the first; the last row is the step that
    /// reaches Kineski.
    /// </summary>
    [Theory]
    [InlineData("Kineski", "Engleski", "English")]
    [InlineData("Engleski", "Francuski", "Français")]
    [InlineData("Nemacki", "Portugalski", "Português")]
    [InlineData("Norveski", "Kineski", "中文")]
    public void The_button_goes_on_to_the_next_language_and_after_the_last_to_the_first(string stored, string next, string shown)
    {
        var run = InSettings(stored);
        PressLanguage(run);
        Assert.Equal(next, run.Store.GetString(Languages.StoreKey));
        Assert.Equal(shown, run.Language().ImeJezika!.Text);
        OnlyFlag(run, Languages.Names.ToList().IndexOf(next));
        // The house's texts follow at once: the settings' own title among them.
        Assert.Equal(Entry(next, 19).Text, run.Texts().Tekstovi[0]!.Text);
    }

    [Fact]
    public void A_stored_language_the_game_does_not_know_shows_the_first_until_the_button_is_pressed()
    {
        var run = InSettings("Klingonski");
        var settings = run.Language();
        Assert.Equal("English", settings.ImeJezika!.Text);
        // The unknown name falls back to index 0 for display only; the store still holds what was
        // there.
        Assert.Equal(0, settings.BrojJezik);
        OnlyFlag(run, 0);
        Assert.Equal("Klingonski", run.Store.GetString(Languages.StoreKey));
        Assert.Equal("Settings", run.Texts().Tekstovi[0]!.Text);

        // Closing and opening the settings again must not write the fallback to the store either.
        run.Run("key Back\nframes 2\ntap DugmeSettings\nframes 2");
        Assert.Equal("Klingonski", run.Store.GetString(Languages.StoreKey));

        // The step starts from the shown index 0, so the first press gives Francuski, the second
        // language, and not Engleski.
        PressLanguage(run);
        Assert.Equal("Francuski", run.Store.GetString(Languages.StoreKey));
        Assert.Equal("Français", settings.ImeJezika.Text);
    }

    [Fact]
    public void Every_language_is_shown_by_its_own_name_and_the_store_keeps_the_stored_names()
    {
        var run = InSettings("Engleski");
        var seen = new List<(string Stored, string Shown)>();
        // As many presses as there are languages: starting from the first, this visits each of the
        // others and ends on the first again.
        for (int i = 0; i < Languages.Names.Count; i++)
        {
            PressLanguage(run);
            seen.Add((run.Store.GetString(Languages.StoreKey), run.Language().ImeJezika!.Text));
        }
        // The store keeps the internal names, in the order of the list, with the first one moved
        // to the end.
        Assert.Equal([.. Languages.Names.Skip(1), Languages.Names[0]], seen.Select(s => s.Stored));
        Assert.Contains(("Ruski", "Русский"), seen);
        Assert.Contains(("Grcki", "Ελληνικά"), seen);
        Assert.Contains(("Turski", "Türkçe"), seen);
        Assert.Contains(("Danski", "Dansk"), seen);
        Assert.Contains(("Poljski", "Polski"), seen);
        Assert.Contains(("Kineski", "中文"), seen);
        // Every name in its own letters: no Latin capital standing in for a Cyrillic or Greek one.
        Assert.DoesNotContain(seen, s => s.Stored is "Ruski" or "Grcki" && s.Shown.Any(char.IsAsciiLetter));
    }

    [Fact]
    public void Thai_puts_the_Thai_font_on_every_text_of_the_house_and_the_name_and_another_language_takes_it_off()
    {
        // Danski stands right before Tajlandski, so one press gets to Thai.
        var run = InSettings("Danski");
        PressLanguage(run);
        Assert.Equal("Tajlandski", run.Store.GetString(Languages.StoreKey));
        // Some slots may be null and are skipped. The list is kept for the second press, so the
        // same objects are checked for both fonts.
        var texts = run.Texts().Tekstovi.Where(t => t != null).ToList();
        // Assert.All passes on an empty list, so the count makes sure there is something to check.
        Assert.True(texts.Count > 30);
        Assert.All(texts, t => Assert.Equal(TextPlacement.ThaiFont, t!.Font));
        // The language's name is checked by itself, beside the house's list of texts.
        Assert.Equal(TextPlacement.ThaiFont, run.Language().ImeJezika!.Font);
        Assert.Equal(Entry("Tajlandski", 22).Text, run.Texts().Tekstovi[2]!.Text);

        // The next language has to put the normal font back, or its texts would stay in the Thai
        // one.
        PressLanguage(run);
        Assert.All(texts, t => Assert.Equal(TextPlacement.NormalFont, t!.Font));
        Assert.Equal(TextPlacement.NormalFont, run.Language().ImeJezika!.Font);
    }

    [Fact]
    public void Greek_draws_its_name_smaller_and_the_next_language_at_full_size()
    {
        // Vietnamski comes right before Greek.
        var run = InSettings("Vietnamski");
        PressLanguage(run);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), run.Language().ImeJezika!.Transform.LocalScale);
        PressLanguage(run);
        // One text object shows every language's name, so Greek's 0.8 would stay on the next name
        // unless it is set back.
        Assert.Equal(Vector3.One, run.Language().ImeJezika!.Transform.LocalScale);
    }

    [Fact]
    public void A_change_puts_the_new_word_for_level_where_the_dress_up_screens_read_it()
    {
        var run = InSettings("Francuski");
        // Already right before any press, which shows that the start fills the static text and not
        // only a change.
        Assert.Equal(Entry("Francuski", 114).Text, xmlParser.LevelText);
        PressLanguage(run);
        Assert.Equal(Entry("Spanski", 114).Text, xmlParser.LevelText);
        // Makes sure the two words differ; if they were equal, the check above would pass without
        // any update.
        Assert.NotEqual(Entry("Francuski", 114).Text, xmlParser.LevelText);
    }

    [Fact]
    public void The_settings_own_row_follows_at_once_and_screens_opened_later_show_the_new_language()
    {
        var run = InSettings("Engleski");
        PressLanguage(run);
        // Index 4 is the kitchen's tile among the row's name texts. This screen was already open
        // during the change, so it has to be rewritten in place.
        var kitchen = run.Obj("SettingsEkran").GetComponentsInChildrenOf<TextRenderer>("DownloadIme")[4];
        // The tile may break its name over lines, so line breaks are turned back into spaces
        // before comparing.
        Assert.Equal(Entry("Francuski", 2).Text, kitchen.Text.Replace('\n', ' '));

        // This screen is opened only after the change and has to take its text from the new
        // language by itself.
        run.Run("tap DuggmmeHowToPlay\nframes 2\ntap ObjasnjenjeDuugmme\nframes 2");
        var ok = run.Obj("ObjashnjenjeEkran").GetComponentsInChildrenOf<TextRenderer>("OKNatpis")[0];
        Assert.Equal(Entry("Francuski", 5).Text, ok.Text);
    }
}
