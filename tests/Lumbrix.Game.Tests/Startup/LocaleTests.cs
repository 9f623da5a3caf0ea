/*
 * Checks how a device locale becomes the language name kept under "jezik". The table calls
 * DeviceLanguage.For directly, while the second test starts whole runs and reads their stores,
 * which is why the class is in the GameStatics collection.
 */
using Lumbrix.Engine.Storage;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

[Collection(GameStatics.Name)]
public class LocaleTests
{
    [Theory]
    [InlineData("en_US.UTF-8", "Engleski")]
    [InlineData("fr_CA.UTF-8", "Francuski")]
    [InlineData("es_MX", "Spanski")]
    [InlineData("ru_RU.KOI8-R", "Ruski")]
    [InlineData("de_AT.UTF-8", "Nemacki")]
    [InlineData("pt_BR.UTF-8", "Portugalski")]
    [InlineData("ar_EG.UTF-8", "Arapski")]
    [InlineData("nl_BE", "Holandski")]
    [InlineData("sr_RS@latin", "Srpski")]
    [InlineData("hr_HR.UTF-8", "Hrvatski")]
    [InlineData("ms_MY", "Malezijski")]
    [InlineData("tr_TR.UTF-8", "Turski")]
    [InlineData("it_IT", "Italijanski")]
    [InlineData("id_ID.UTF-8", "Indonezanski")]
    [InlineData("vi_VN", "Vietnamski")]
    [InlineData("el_GR.UTF-8", "Grcki")]
    [InlineData("da_DK", "Danski")]
    [InlineData("th_TH.UTF-8", "Tajlandski")]
    [InlineData("pl_PL", "Poljski")]
    [InlineData("nb_NO.UTF-8", "Norveski")]
    [InlineData("nn_NO", "Norveski")]
    [InlineData("zh_TW.Big5", "Kineski")]
    [InlineData("DE", "Nemacki")]
    [InlineData("ja_JP.UTF-8", "Engleski")]
    [InlineData("C.UTF-8", "Engleski")]
    [InlineData("POSIX", "Engleski")]
    [InlineData("", "Engleski")]
    [InlineData(null, "Engleski")]
    public void Locales_map_to_the_stored_language_names(string? locale, string name)
    {
        // The language code decides and the region and encoding do not: "fr_CA.UTF-8" gives
        // "Francuski". Capitals match too ("DE"), nb and nn share one name, and ja, C, POSIX,
        // empty and null fall back to "Engleski".
        Assert.Equal(name, DeviceLanguage.For(locale));
        Assert.Contains(name, Languages.Names);
    }

    [Fact]
    public void The_device_language_is_stored_only_when_none_is()
    {
        var fresh = new GameRun(locale: "pt_PT.UTF-8").Begin();
        Assert.Equal("Portugalski", fresh.Store.GetString("jezik"));

        // The locale alone would give "Portugalski", as above, so "Kineski" surviving the start
        // proves a stored choice is not overwritten.
        var chosen = new MemoryKeyValueStore();
        chosen.SetString("jezik", "Kineski");
        Assert.Equal("Kineski", new GameRun(store: chosen, locale: "pt_PT.UTF-8").Begin().Store.GetString("jezik"));
    }
}
