using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// Where sign-ups go: the service's address ("newsletterUrl", none by default) and the mailing
/// list by the player's language, nine languages with a list of their own and one list shared by
/// the others, each a setting "newsletterList" + stored language name (the shared one "newsletterListOther").
/// </summary>
public static class NewsletterLists
{
    public const string AddressSetting = "newsletterUrl";
    public const string ListSetting = "newsletterList";
    public const string SharedList = "Other";

    /// <summary>The languages with a list of their own.</summary>
    public static readonly string[] OwnLists =
        ["Arapski", "Engleski", "Francuski", "Portugalski", "Ruski", "Spanski", "Srpski", "Turski", "Vietnamski"];

    public static string ListFor(Settings settings, string language) =>
        settings.Get(ListSetting + (Array.IndexOf(OwnLists, language) >= 0 ? language : SharedList));

    /// <summary>The subscribe address, or null when no service is set (or the one set is not a safe address).</summary>
    public static Uri? Address(Settings settings) =>
        settings.Get(AddressSetting) is { Length: > 0 } address ? NewsletterRequest.SubscribeAddress(address) : null;
}
