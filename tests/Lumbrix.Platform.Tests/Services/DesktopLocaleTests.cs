/*
 * Checks that DesktopLocale takes the first variable that is neither unset nor empty, and gives
 * null when none is left.
 */
using Lumbrix.Platform.Services;

namespace Lumbrix.Platform.Tests.Services;

public class DesktopLocaleTests
{
    [Theory]
    [InlineData("fr_FR.UTF-8", "de_DE.UTF-8", "it_IT.UTF-8", "fr_FR.UTF-8")]
    [InlineData("", "de_DE.UTF-8", "it_IT.UTF-8", "de_DE.UTF-8")]
    [InlineData(null, null, "it_IT.UTF-8", "it_IT.UTF-8")]
    [InlineData(null, "", "", null)]
    public void The_desktop_locale_is_LC_ALL_then_LC_MESSAGES_then_LANG(string? all, string? messages, string? lang, string? expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        // The indexer throws on other names, so asking for a fourth variable fails the test.
        Assert.Equal(expected, new DesktopLocale(n => variables[n]).Locale);
    }
}
